using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Economy.Levels;

public class LevelUpEkranTests : LevelsTest
{
    [Fact]
    public void Opening_silences_the_pet_hides_the_dialogs_pays_and_plays_its_sound()
    {
        // SoundsDuring notes what is already playing before it opens the screen, so the list holds
        // just the sounds that start from the opening on.
        var zvuci = SoundsDuring(0.1, () => OpenLevelUp(10));
        Assert.Contains(LevelUpEkran.OpeningSound, zvuci);
        Assert.Equal(new[] { "UgasiSlushanje", "ZaustaviCekanje True" }, Pet.Calls);
        Assert.Contains("UgasiSveDijalogeIzKrpelja", Ruter.Calls);
        Assert.Equal("10", Nagrade.levelNumber!.Text);
        Assert.Equal(130, Nagrade.paidCoins);
        Assert.False(Ekran.tapniZaDalje!.ActiveSelf);
    }

    [Fact]
    public void Taps_in_the_first_four_seconds_do_nothing_and_the_first_later_tap_leaves()
    {
        OpenLevelUp(3);
        // Lowered by hand because OpenLevelUp does not go through the level keeper; the later
        // check that it is true then shows that the tap raised it.
        Level.dozvoljenoPovecanjeLevela = false;
        StepSeconds(2);
        TapEmpty();
        Tap("Unlocked1");
        // The first departure is the opener's own UpaliLevelUp, so skipping one leaves what the
        // two early taps caused, which must be nothing.
        Assert.Empty(Ruter.Departures.Skip(1));
        Assert.False(Level.dozvoljenoPovecanjeLevela);

        // With the 2 seconds before it this makes 4.1, just past the wait, so the same tap that
        // was ignored now leaves.
        StepSeconds(2.1);
        Assert.True(Ekran.mozeKlik);
        Assert.True(Ekran.tapniZaDalje!.ActiveSelf);
        TapEmpty();
        Assert.Equal(new[] { "UpaliLevelUp", "UpaliPrethodnuSobu" }, Ruter.Departures);
        Assert.True(Level.dozvoljenoPovecanjeLevela);
        Assert.True(Konstante.posleLevelUp);
        Assert.False(Delovi.LevelUp.ActiveSelf);
    }

    /// <summary>
    /// On an empty spot or the title, level 2 goes to the bonus dialog and level 3 to the previous
    /// room, both with the greeting. A card tapped at level 2 still goes to the bonus dialog but
    /// without the greeting. While the tutorial runs, a card counts as a plain tap: level 3 goes to
    /// the bonus dialog and the greeting stays on.
    /// </summary>
    public static TheoryData<int, bool, string, string, bool> Taps => new()
    {
        // level reached, tutorial running, what is tapped, where the player goes, the rooms greet the new level
        { 2, false, "", "UpaliBonusDijalog", true },
        { 2, false, "Unlocked1", "UpaliBonusDijalog", false },
        { 3, false, "", "UpaliPrethodnuSobu", true },
        { 3, false, "Naslov", "UpaliPrethodnuSobu", true },
        { 3, true, "", "UpaliBonusDijalog", true },
        { 3, true, "Unlocked2", "UpaliBonusDijalog", true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Each_tap_re_arms_the_level_ups_and_goes_where_the_level_and_the_tutorial_say(int level, bool tutorijal, string what,
        string where, bool greeting)
    {
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        OpenLevelUp(level);
        Level.dozvoljenoPovecanjeLevela = false;
        StepSeconds(4.1);
        if (what.Length == 0) TapEmpty();
        else Tap(what);
        // The last departure is read because the opener stands first in the same list.
        Assert.Equal(where, Ruter.Departures.Last());
        Assert.Equal(greeting, Konstante.posleLevelUp);
        Assert.True(Level.dozvoljenoPovecanjeLevela);
    }

    [Fact]
    public void A_tap_on_an_unlock_opens_the_screen_of_its_kind()
    {
        OpenLevelUp(8);
        StepSeconds(4.1);
        // The list counts from zero and the cards from one, so the card Unlocked3 shows entry 2.
        var lista = Nagrade.CheckAllElementsOnLevel(8);
        Tap("Unlocked3");
        Assert.Equal(Soba((int)lista[2].typeOfElement), Ruter.Departures.Last());
        Assert.False(Konstante.posleLevelUp);
    }

    [Theory]
    [InlineData(0, "UpaliDressUpSobu")]
    [InlineData(6, "UpaliDressUpSobu")]
    [InlineData(7, "UpaliDecorSobuDnevnu")]
    [InlineData(11, "UpaliDecorSobuDnevnu")]
    [InlineData(13, "UpaliDecorSobuKuhinju")]
    [InlineData(17, "UpaliDecorSobuKupatilo")]
    [InlineData(21, "UpaliDecorSobuKupatilo")]
    [InlineData(22, "UpaliDecorSobuSpavacu")]
    [InlineData(29, "UpaliDecorSobuSpavacu")]
    [InlineData(30, "UpaliBojanku")]
    public void An_entry_leads_to_the_screen_that_sells_its_kind(int kind, string where)
    {
        // The card is given its kind and clicked directly, without opening the panel or waiting,
        // so just the mapping from kind to screen is under test. The second check holds the Soba
        // helper to the same table, since another test relies on it.
        var input = Ekran.dugmiciElementi[0]!;
        input.SetElement(kind, "x");
        input.KliknutoNaTebe();
        Assert.Equal(where, Ruter.Calls.Last());
        Assert.Equal(where, Soba(kind));
    }

    /// <summary>
    /// Arms are tried from the top: 13 fails the test for 11 and stops at 16, giving the kitchen.
    /// Kind 30 needs its own arm ahead of the last one, which would send it to the bedroom.
    /// </summary>
    private static string Soba(int kind) => kind switch
    {
        <= 6 => "UpaliDressUpSobu",
        30 => "UpaliBojanku",
        <= 11 => "UpaliDecorSobuDnevnu",
        <= 16 => "UpaliDecorSobuKuhinju",
        <= 21 => "UpaliDecorSobuKupatilo",
        _ => "UpaliDecorSobuSpavacu",
    };

    [Fact]
    public void After_the_last_level_the_short_screen_leaves_to_the_room_on_a_tap()
    {
        // Level 52 is above maksimalniLevel, so OpenLevelUp asks for the short panel instead of
        // the usual one.
        OpenLevelUp(52);
        Assert.True(Delovi.LevelUpMax.ActiveSelf);
        Assert.Equal(540, Nagrade.paidCoins);
        StepSeconds(4.1);
        TapEmpty();
        Assert.Equal("UpaliPrethodnuSobu", Ruter.Departures.Last());
        Assert.False(Delovi.LevelUpMax.ActiveSelf);
    }

    [Fact]
    public void Back_leaves_like_a_tap_and_one_pressed_during_the_reveal_is_answered_when_it_ends()
    {
        OpenLevelUp(3);
        StepSeconds(1);
        // Escape comes one second into the reveal: the panel must stay, yet the press is
        // remembered. After 3.1 more seconds the panel leaves with no second press.
        Nazad();
        Assert.True(Delovi.LevelUp.ActiveSelf);
        StepSeconds(3.1);
        Assert.Equal("UpaliPrethodnuSobu", Ruter.Departures.Last());
        Assert.False(Delovi.LevelUp.ActiveSelf);

        OpenLevelUp(4);
        StepSeconds(4.1);
        Nazad();
        // Exactly two openings and two exits show that the remembered press was answered once and
        // did not carry over to the second screen.
        Assert.Equal(new[] { "UpaliLevelUp", "UpaliPrethodnuSobu", "UpaliLevelUp", "UpaliPrethodnuSobu" }, Ruter.Departures);
    }

    [Fact]
    public void A_screen_taken_away_before_any_tap_does_not_block_the_next_level_up()
    {
        Add(250);
        Assert.True(Delovi.LevelUp.ActiveSelf);
        Assert.False(Level.dozvoljenoPovecanjeLevela);
        // The panel is switched off directly, with no tap and no router call, so hiding it must be
        // enough to allow level-ups again. Without that the next 250 points could not reach level
        // 3.
        Delovi.LevelUp.SetActive(false);
        Assert.True(Level.dozvoljenoPovecanjeLevela);

        Add(250);
        Assert.Equal(3, Konstante.level);
    }

    [Fact]
    public void Points_gathered_during_the_screen_level_up_again_right_after_the_tap()
    {
        Add(201);
        // These points arrive while level-ups are held back, so the level stays 2 through the
        // whole reveal. The tap lifts the hold, and three frames are enough for the keeper to act
        // on them.
        Level.PovecajPoene(250);
        StepSeconds(4.1);
        Assert.Equal(2, Konstante.level);
        TapEmpty();
        Step(3);
        Assert.Equal(3, Konstante.level);
        Assert.True(Delovi.LevelUp.ActiveSelf);
        Assert.Equal("3", Nagrade.levelNumber!.Text);
    }

    [Fact]
    public void The_pet_on_the_screen_wears_its_fur_and_a_fur_that_is_missing_leaves_it_bare()
    {
        // The material starts with a texture, so a null afterwards proves that opening the screen
        // cleared it.
        var mat = new Material("koza") { MainTexture = new Texture2D(2, 2) };
        Ekran.avatarMat = mat;
        PlayerPrefs.SetInt(SaveKeys.FurTexture, 77);
        OpenLevelUp(3);
        Assert.Null(mat.MainTexture);
    }
}
