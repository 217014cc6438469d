/*
 * Opens the router's panels in a real house and reads back what is left on: the panel, the current
 * room, the dialogs and the sounds. The constructor calls Enter, and xUnit builds a new instance
 * for every test case, so a case begins in a freshly entered house. Tests then act through Ruter
 * and compare PanelsShown, DialogsShown and the static Konstante with what they expect. Sounds are
 * started just before the call under test, because silence afterwards proves something only if
 * they were playing.
 */
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Shell.Router;

public class RouterPanelTests : HouseTest
{
    public RouterPanelTests() => Enter();

    // Opener, its panel, and whether it stops every sound (all openers stop the pet's sounds).
    public static TheoryData<string, int, bool> Otvaraci => new()
    {
        { nameof(KontrolaProtokaKrozEkrane.UpaliSettings), PanelIndex.Settings, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliHowToPlay), PanelIndex.HowTo, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLevelUp), PanelIndex.LevelUp, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLevelInfo), PanelIndex.LevelInfo, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliMiniGames), PanelIndex.MiniGames, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLeagalandSupport), PanelIndex.LegalSupport, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliShare), PanelIndex.Share, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliOdabirJezika), PanelIndex.Jezik, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliPrivacy), PanelIndex.Privacy, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliCredits), PanelIndex.Credits, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLevelUpNovi), PanelIndex.LevelUpNew, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLoadGameEkran), PanelIndex.LoadGame, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSaveGameEkran), PanelIndex.SaveGame, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSubscribeEkran), PanelIndex.Subscribe, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliMisijeEkran), PanelIndex.Missions, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliDnevneNagradeEkran), PanelIndex.DnevneNagrade, false },
    };

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Each_opener_shows_its_panel_alone_in_place_of_the_rooms(string opener, int panel, bool sviZvuci)
    {
        // The kitchen is not the room that a plain entry opens, so the last check can tell an
        // untouched kojaSoba from one that was reset. The food shop panel on top gives the opener
        // another panel to replace.
        Ruter.UpaliSobuKuhinju();
        Ruter.UpaliFrizider(PanelIndex.FoodShop);
        PlaySounds();

        // Type.EmptyTypes picks the overload without parameters. GetMethod finds public methods
        // only and returns null otherwise, so an opener made private fails here with an exception.
        typeof(KontrolaProtokaKrozEkrane).GetMethod(opener, Type.EmptyTypes)!.Invoke(Ruter, null);

        SeePanel(panel);
        Assert.False(Zvuk(PetSound).IsPlaying);
        // The flag is inverted: true in the table means that every sound stops, so the music must
        // be silent. With false, only the pet's sound does.
        Assert.Equal(!sviZvuci, Zvuk(Muzika).IsPlaying);
        // A panel leaves the current room alone, for the way back.
        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(23)]
    [InlineData(20)]
    [InlineData(29)]
    public void The_fridge_opener_reaches_any_panel_and_keeps_the_music(int panel)
    {
        PlaySounds();
        // The argument is itself the panel index: passing 21 must leave exactly panel 21 showing,
        // with no mapping in between.
        Ruter.UpaliFrizider(panel);
        Assert.Equal(new[] { panel }, PanelsShown);
        Assert.True(Zvuk(Muzika).IsPlaying);
    }

    [Fact]
    public void The_fridge_ring_and_the_daily_rewards_share_panel_23()
    {
        Ruter.UpaliFrizider(23);
        var prvi = PanelsShown;
        // Going to the living room between the two openers makes the second one bring up the panel
        // itself.
        Ruter.UpaliSobuDnevnu();
        Ruter.UpaliDnevneNagradeEkran();
        Assert.Equal(prvi, PanelsShown);
    }

    [Fact]
    public void A_panel_opened_while_a_dialog_is_up_leaves_the_dialog_and_hides_the_speech_bubbles()
    {
        var bubble = new GameObject("Bubble0");
        Ruter.kontrolaBubbles!.bubbles.Add(bubble);
        Ruter.UpaliBubble(0);
        Ruter.UpaliQuitDijalog();
        // The bubble is asked for again once the dialog is up, so the final check does not rest on
        // what opening the dialog did to it.
        Ruter.UpaliBubble(0);

        Ruter.UpaliSettings();

        Assert.False(bubble.ActiveSelf);
        Assert.Equal(new[] { Slotovi.Quit }, DialogsShown);
    }

    [Fact]
    public void The_coloring_book_loads_its_scene_directly_and_leaves_the_time_it_began()
    {
        var loaded = new List<int>();
        Runtime.Scenes.Loaded += s => loaded.Add(s.BuildIndex);
        // Two seconds of play move the clock off zero, so a start time that was left unset cannot
        // match by chance.
        StepSeconds(2);
        float now = Time.Elapsed;

        Ruter.UpaliBojanku();
        // The scene change is carried out by a step, not inside the call. The time was read before
        // both, so the stored one must come from the moment of the call.
        Step();

        Assert.Equal(new[] { KontrolaProtokaKrozEkrane.ColoringScene }, loaded);
        Assert.True(Konstante.igraoBojankice);
        Assert.Equal(now, Konstante.vremePaljenjaBojankice, 3);
    }

    private const int GameScenesMain = Scenes.GameScenes.MainScene;
}
