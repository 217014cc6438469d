/*
 * Covers the level info panel: the name, birthday and level it shows, renaming the pet through the
 * keyboard, and the ways of closing it. The tests open it through a router that records each
 * request, let time pass, and then read the panel's texts, the saved preferences and the recorded
 * departures. Name and birthday live in PlayerPrefs and the level in Konstante, so a test that
 * needs other values sets them before opening.
 */
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Levels;

public class LevelInfoTests : LevelsTest
{
    /// <summary>
    /// The second of running time lets the opening finish before a test taps or types.
    /// </summary>
    private void Otvori()
    {
        Ruter.UpaliLevelInfo();
        StepSeconds(1);
    }

    [Fact]
    public void It_opens_with_the_pets_name_its_birthday_and_the_level()
    {
        Konstante.level = 9;
        // Opened inside the recorder and not through Otvori, so that the sound made on opening is
        // caught.
        var zvuci = SoundsDuring(1, () => Ruter.UpaliLevelInfo());
        Assert.Contains(LevelInfoEkran.OpeningSound, zvuci);
        Assert.Equal("Pindro", Info.ime_karaktera_tekst!.Text);
        Assert.Equal("Pindro", Info.ime_karaktera_tekst_iza!.Text);
        Assert.Equal("Birthday: 14.11.2016.", Info.textRodjenjePande!.Text);
        Assert.Equal(Info.textRodjenjePande.Text, Info.textRodjenjePandeIza!.Text);
        Assert.Equal("Level 9", Info.levelText!.Text);
        Assert.True(Info.animator!.GetBool(LevelInfoEkran.OpenFlag));
    }

    [Fact]
    public void The_saved_name_and_birthday_are_shown()
    {
        PlayerPrefs.SetString(SaveKeys.PetName, "Bolt");
        PlayerPrefs.SetString(SaveKeys.BirthDate, "3.2.2026.");
        Otvori();
        Assert.Equal("Bolt", Info.ime_karaktera_tekst!.Text);
        Assert.Equal("Birthday: 3.2.2026.", Info.textRodjenjePande!.Text);
    }

    [Fact]
    public void The_pencil_opens_the_keyboard_on_the_name_and_each_keystroke_renames_the_pet_at_once()
    {
        Otvori();
        Tap(LevelInfoEkran.NameButton);
        Assert.True(Runtime.Input.TextEntryActive);
        Assert.True(Info.kursor!.ActiveSelf);
        // Six backspaces clear "Pindro" and the R follows in the same burst. The field may pass
        // through empty while typing, although an empty name is not taken; otherwise the result
        // would be "PR".
        Type("\b\b\b\b\b\bR");
        Assert.Equal("R", Info.ime_karaktera_tekst!.Text);
        Type("ex");
        Assert.Equal("Rex", Info.ime_karaktera_tekst.Text);
        Assert.Equal("Rex", Info.ime_karaktera_tekst_iza!.Text);
        Assert.Equal("Rex", PlayerPrefs.GetString(SaveKeys.PetName));

        Type("\n");
        Assert.False(Runtime.Input.TextEntryActive);
        Assert.False(Info.kursor.ActiveSelf);
        // Once Enter has ended the entry, further keys must not reach the saved name.
        Type("y");
        Assert.Equal("Rex", PlayerPrefs.GetString(SaveKeys.PetName));
    }

    /// <summary>
    /// In the first row "n" would be the 14th letter and is refused; in the second the backspace
    /// would leave no letters, so "A" stays. Screen and save must agree in both.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijklm", "n", "Abcdefghijklm")]
    [InlineData("A", "\b", "A")]
    public void A_name_of_more_than_13_letters_or_of_none_keeps_the_last_name_taken(string start, string further, string stays)
    {
        Otvori();
        Tap(LevelInfoEkran.NameButton);
        Type("\b\b\b\b\b\b" + start);
        Type(further);
        Assert.Equal(stays, Info.ime_karaktera_tekst!.Text);
        Assert.Equal(stays, PlayerPrefs.GetString(SaveKeys.PetName));
    }

    [Fact]
    public void The_close_button_and_the_back_key_shrink_it_away_to_the_room_and_close_the_keyboard()
    {
        Otvori();
        Tap(LevelInfoEkran.NameButton);
        // Clears what opening the panel and the keyboard left playing, so the list that follows
        // holds the closing sounds.
        SilenceAll();
        var zvuci = SoundsDuring(0.5, () => Tap(LevelInfoEkran.CloseButton));
        // The filter drops other sounds that may play in that half second; the order, click before
        // closing, is part of the check.
        Assert.Equal(new[] { LevelInfoEkran.ClickSound, LevelInfoEkran.ClosingSound }, zvuci.Where(z => z is 0 or 15));
        Assert.Equal("UpaliPrethodnuSobu", Ruter.Departures.Last());
        Assert.False(Delovi.LevelInfo.ActiveSelf);
        Assert.False(Runtime.Input.TextEntryActive);

        Otvori();
        Nazad();
        StepSeconds(0.5);
        // The back key must leave by the same request as the button, once for each opening.
        Assert.Equal(new[] { "UpaliLevelInfo", "UpaliPrethodnuSobu", "UpaliLevelInfo", "UpaliPrethodnuSobu" }, Ruter.Departures);
    }

    [Fact]
    public void A_router_that_keeps_the_panel_leaves_it_open_to_taps_so_it_can_be_closed_again()
    {
        Ruter.Keep = true;
        Otvori();
        Tap(LevelInfoEkran.CloseButton);
        StepSeconds(1);
        Assert.True(Delovi.LevelInfo.ActiveSelf);
        // The panel blocks taps while it closes. If the router leaves it on show, the block must
        // be lifted, or the second close tap below would do nothing.
        Assert.False(Info.blokirajKlik);

        Ruter.Keep = false;
        Tap(LevelInfoEkran.CloseButton);
        StepSeconds(0.5);
        Assert.False(Delovi.LevelInfo.ActiveSelf);
    }

    [Fact]
    public void Under_an_advertisement_the_back_key_asks_the_bridge_to_take_it_away()
    {
        var most = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeRecordStandIn>();
        Otvori();
        Konstante.Chartboost = true;
        Nazad();
        Assert.Equal(1, most.removal);
        // The back key is spent on the advertisement, so the panel beneath must not close as well.
        Assert.True(Delovi.LevelInfo.ActiveSelf);
    }

    [Fact]
    public void An_empty_saved_name_becomes_the_default_when_the_panel_goes()
    {
        PlayerPrefs.SetString(SaveKeys.PetName, "");
        Otvori();
        // Switched off directly, without the close button, so the default name has to be written
        // by the panel's own deactivation.
        Delovi.LevelInfo.SetActive(false);
        Assert.Equal("Pindro", PlayerPrefs.GetString(SaveKeys.PetName));
    }
}

/// <summary>
/// Counts requests to take an advertisement away. It shares no type with the real bridge, so a call
/// reaches it through the object's name and the method's name; renaming either breaks the test.
/// </summary>
public sealed class BridgeRecordStandIn : Component
{
    public int removal;
    public void SkloniChartboost() => removal++;
}
