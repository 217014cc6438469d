/*
 * Types into the pet's name field in a complete living room scene and checks what reaches the
 * saved preferences. OpenNameField must come first in the tests that use the panel, because it
 * brings up the panel and starts text entry. The cases cover characters made of several code
 * units, lone halves of surrogate pairs, and letters whose keys also have developer functions.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Pet.Needs;

namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>The pet's name typed in the real house: whole characters at a time, and the keyboard is the player's only.</summary>
public class NameFieldTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with a fresh house, which
    /// Dispose then takes down.
    /// </summary>
    private readonly LivingRoomScene _kuca = new();

    public void Dispose() => _kuca.Dispose();

    private void OpenNameField()
    {
        Assert.True(_kuca.Host.Tap("LevelDugme"));
        // The panel gets a second to appear before its name button is tapped; the last check makes
        // sure that later typing has a field to go to.
        _kuca.Host.StepSeconds(1);
        Assert.True(_kuca.Host.Tap(LevelInfoEkran.NameButton));
        Assert.True(_kuca.Runtime.Input.TextEntryActive);
    }

    private void Type(string text)
    {
        _kuca.Host.Type(text);
        _kuca.Host.Step(2);
    }

    // What is typed after the name is cleared, and the name left: Backspace takes a whole emoji, flag or accented letter.
    [Theory]
    [InlineData("Rex🐶\b", "Rex")]
    [InlineData("Rex👨‍👩‍👧‍👦\b", "Rex")]
    [InlineData("Rex🇷🇸\b", "Rex")]
    [InlineData("Rexe\u0301\b", "Rex")]
    [InlineData("Re👍🏽x\b\b", "Re")]
    [InlineData("🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶", "🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶🐶")] // 13 letters, however many code units
    public void Backspace_removes_a_whole_character_and_no_half_emoji_reaches_the_name_or_the_store(string typed, string name)
    {
        OpenNameField();
        // Ten Backspaces are more than the six letters of the starting name Pindro; the surplus
        // ones meet an empty field and must do nothing.
        Type(new string('\b', 10));
        Type(typed);

        Assert.Equal(name, PlayerPrefs.GetString(SaveKeys.PetName));
        Assert.False(HasLoneSurrogate(PlayerPrefs.GetString(SaveKeys.PetName)));
        _kuca.Host.Step(5); // and the name is drawn
        Assert.Equal(0, _kuca.Runtime.ErrorCount);
    }

    [Fact]
    public void Half_an_emoji_typed_on_its_own_is_never_taken()
    {
        OpenNameField();
        Type(new string('\b', 10));
        // The high half is followed by a letter and the low half stands at the end, so neither
        // forms a pair and both must be dropped while R, e and x stay.
        Type("R" + '\ud83d' + "ex" + '\udc36');
        Assert.Equal("Rex", PlayerPrefs.GetString(SaveKeys.PetName));
    }

    [Fact]
    public void A_saved_name_with_half_an_emoji_is_edited_without_it()
    {
        // The keyboard is opened directly here, not through the panel, so this house's runtime is
        // made the current one first.
        _kuca.Runtime.MakeCurrent();
        var keyboard = OnScreenKeyboard.Open("Rex\ud83d");
        Assert.Equal("Rex", keyboard.text);
        keyboard.Close();
    }

    [Fact]
    public void Typing_letters_that_are_developer_keys_changes_neither_the_language_nor_the_needs()
    {
        // The meters and the language are read before typing, so the checks compare against this
        // house's own values.
        var meters = _kuca.Get("KontrolaEnergija").GetComponent<KontrolaEnergija>()!;
        int fun = meters.energijaDnevnaSoba, food = meters.energijaKuhinjaSoba;
        string language = PlayerPrefs.GetString("jezik", "Engleski");
        OpenNameField();

        // As the window's keyboard sends them: the letters typed, and their keys pressed and released.
        foreach (var (letter, key) in new[] { ('x', Key.X), ('z', Key.Z), ('a', Key.A), ('s', Key.S), ('d', Key.D), ('f', Key.F), ('m', Key.M) })
        {
            // Both the text and the key press are sent, since a shortcut listens to the key and
            // would not notice text alone.
            _kuca.Runtime.Input.TypeText(letter.ToString());
            _kuca.Runtime.Input.KeyDown(key);
            _kuca.Host.Step();
            _kuca.Runtime.Input.KeyUp(key);
            _kuca.Host.Step();
        }

        // All seven letters follow the six of Pindro, so none was swallowed as a shortcut.
        Assert.Equal("Pindroxzasdfm", PlayerPrefs.GetString(SaveKeys.PetName));
        Assert.Equal(language, PlayerPrefs.GetString("jezik", "Engleski"));
        Assert.Equal(fun, meters.energijaDnevnaSoba);
        Assert.Equal(food, meters.energijaKuhinjaSoba);
    }

    private static bool HasLoneSurrogate(string text)
    {
        // A high half followed by a low half is a pair and is stepped over whole. Any other half
        // is alone: in "Rex" plus a high half, index 3 has no next character, so the second branch
        // returns true.
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return true;
        }
        return false;
    }
}
