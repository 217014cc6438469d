/*
 * Drives the localisers through key presses and checks which language name ends up in PlayerPrefs.
 * Localiser builds one object of the asked kind and runs its first frame, then Pusti sends keys
 * and runs one frame per call. The cases count places in a ring of 26 languages, with Engleski at
 * 0 and Rumunski at 25.
 */
using PetHouse.Engine.Input;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Localisation;

/// <summary>The developers' Z and X keys on the localisers.</summary>
public class DeveloperKeysTests : LocalisationTest
{
    private Component Localiser(string kind)
    {
        var go = new GameObject(kind);
        Component c = kind switch
        {
            "screen" => go.AddComponent<xmlParser>(p => p.texts.Add(new xmlParser.Texts { textTransform = Tekst("t", go.Transform) })),
            "mini" => go.AddComponent<XMLJump>(j => j.Tekstovi = Tekstovi(15)),
            "hint" => go.AddComponent<hintText>(),
            _ => throw new ArgumentException(kind),
        };
        // The text child has to exist before the first frame runs.
        if (kind == "hint") Tekst("hint text", go.Transform);
        Step();
        return c;
    }

    [Theory]
    [InlineData("screen", "Z", 1, "Francuski")]
    [InlineData("screen", "X", 1, "Rumunski")]
    [InlineData("screen", "Z", 26, "Engleski")]
    [InlineData("screen", "X", 27, "Rumunski")]
    [InlineData("mini", "Z", 25, "Rumunski")]
    [InlineData("mini", "X", 2, "Madjarski")]
    [InlineData("mini", "ZX", 1, "Francuski")] // both in one frame: forward only
    [InlineData("hint", "ZX", 2, "Spanski")]
    [InlineData("hint", "X", 26, "Engleski")]
    public void Z_and_x_step_round_the_26_languages_and_store_the_one_reached(string kind, string keys, int times, string expected)
    {
        // The count starts at 0, so 26 presses of Z come back to Engleski, and 27 of X make a full
        // round and one step back to Rumunski. ZX twice moves two forward, to Spanski.
        Localiser(kind);
        var pressed = keys.Select(k => k == 'Z' ? Key.Z : Key.X).ToArray();

        for (int i = 0; i < times; i++) Pusti(pressed);

        Assert.Equal(expected, PlayerPrefs.GetString(SaveKeys.Language));
    }

    [Theory]
    [InlineData("screen")]
    [InlineData("mini")]
    [InlineData("hint")]
    public void Z_and_x_do_nothing_while_a_text_field_has_the_keyboard(string kind)
    {
        Localiser(kind);
        Runtime.Input.TextEntryActive = true;

        Pusti(Key.Z);
        Pusti(Key.X);

        Assert.False(PlayerPrefs.HasKey("jezik"));
    }

    [Fact]
    public void Each_localiser_counts_from_english_whatever_language_is_stored()
    {
        // Counting from the stored language would give Nemacki's neighbour; Francuski is place 1,
        // one step from English.
        Jezik("Nemacki");
        Localiser("screen");

        Pusti(Key.Z);

        Assert.Equal("Francuski", PlayerPrefs.GetString(SaveKeys.Language));
    }

    [Fact]
    public void A_key_applies_the_new_language_at_once()
    {
        var jump = (XMLJump)Localiser("mini");

        // Thai is place 14. No frame follows the last press, so the font must have changed in the
        // same frame as the key.
        for (int i = 0; i < 14; i++) Pusti(Key.Z);

        Assert.Equal(Languages.Tajlandski, PlayerPrefs.GetString(SaveKeys.Language));
        Assert.All(jump.Tekstovi, t => Assert.Equal(FontPar.ThaiFont, t!.Font?.Name));
    }

    [Fact]
    public void The_second_jigsaw_scene_moves_on_z_only()
    {
        var go = new GameObject("puzzle");
        go.AddComponent<xmlParserDrugaScena>(d => d.Tekstovi = Tekstovi(28));
        Step();

        // X must not write the preference at all, not even with the language already in use.
        Pusti(Key.X);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Language));

        Pusti(Key.Z);
        Assert.Equal("Francuski", PlayerPrefs.GetString(SaveKeys.Language));
    }
}
