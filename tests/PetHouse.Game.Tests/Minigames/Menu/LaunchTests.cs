/*
 * Drives taps on the mini-game menu and checks which outcome follows: a scene load, a router call,
 * a toast or a hand-over to the bridge. A test sets the Konstante flags and registers the scenes
 * that should count as built, shows the panel with Otvori, brings a low box into view with Show
 * and presses it with Tap, which also waits out the menu's delay. Results are read from the active
 * scene, Ruter.Calls, the host's recorded calls and the same Konstante flags. ColoringEntryTests
 * repeats one tap inside the whole house instead of the panel alone.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Minigames.Menu;

/// <summary>What a tap on a box does: start a game, refuse while the pet is tired, say a game is coming, open an app.</summary>
public class LaunchTests : MenuTest
{
    // Game id, its build index (the scene the menu loads).
    public static TheoryData<int, int> Igre() => new()
    {
        { 0, 4 }, { 1, 12 }, { 2, 10 }, { 3, 9 }, { 4, 8 }, { 5, 5 }, { 6, 3 }, { 7, 7 }, { 8, 6 }, { 9, 11 }, { 10, 14 },
        { 11, 17 }, { 12, 19 },
    };

    [Theory]
    [MemberData(nameof(Igre))]
    public void A_tap_on_a_built_game_notes_the_run_and_loads_its_scene(int id, int scene)
    {
        // Registering is what makes a game count as built; without it the tap would end in the
        // coming-soon toast.
        RegisterScene(scene);
        Konstante.moguNotifikacije = true;
        Otvori();
        Show("Igra" + id);

        Tap("Igra" + id);

        Assert.Equal(scene, Runtime.Scenes.Active.BuildIndex);
        // The registered scene creates this object, so finding it proves that the scene's content
        // was built and not only its index set.
        Assert.NotNull(GameObject.Find("IgraPocela"));
        Assert.True(Konstante.izMiniIgrica);
        Assert.True(Konstante.odigraoMiniIgricu);
        Assert.True(Konstante.poceoMiniIgricu);
        Assert.False(Konstante.moguNotifikacije);
        Assert.InRange(Konstante.randomSplash, 0, 4);
        // The start time has to be written during this run: a value left at zero falls under the
        // lower bound, and one past the present clock over the upper.
        Assert.InRange(Konstante.vremePaljenjaMiniIgrice, 0.05f, Time.Elapsed);
    }

    [Fact]
    public void The_loading_picture_is_any_of_the_five_splashes()
    {
        RegisterScene(4);
        var seen = new HashSet<int>();
        // If the five pictures are equally likely, 60 draws miss a given one with a chance of
        // 0.8^60, about 1.5 in a million, so a failure here points to the range and not to luck.
        for (int i = 0; i < 60; i++)
        {
            Ekran.UpaliIgru(0);
            seen.Add(Konstante.randomSplash);
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, seen.Order());
    }

    [Fact]
    public void A_tired_pet_gets_the_too_tired_dialog_and_no_game_though_reminders_stop()
    {
        RegisterScene(4);
        Konstante.umoranJe = true;
        Konstante.moguNotifikacije = true;
        Konstante.randomSplash = 3;
        Otvori();

        Tap("Igra0");

        Assert.Equal(new[] { "UpaliToTiredDijalog" }, Ruter.Calls);
        // -1 is the index while no registered scene has been loaded.
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.False(Konstante.izMiniIgrica);
        Assert.False(Konstante.odigraoMiniIgricu);
        Assert.Equal(3, Konstante.randomSplash);
        Assert.False(Konstante.moguNotifikacije);
        // The refused tap still leaves its box name behind, which is what UpaliMiniIgruPoslePotion
        // later starts from.
        Assert.Equal("Igra0", Ekran.imeIgre);
    }

    [Fact]
    public void After_a_potion_the_last_tapped_game_starts_and_before_any_tap_nothing_does()
    {
        RegisterScene(4);
        Otvori();
        // No box has been tapped yet, so there is no remembered name to start; the Step gives a
        // wrongly requested load the chance to show.
        Ekran.UpaliMiniIgruPoslePotion();
        Step();
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);

        // The tired tap only stores the name. Tiredness is then lifted by hand, so the next call
        // starts game 0, which is scene 4.
        Konstante.umoranJe = true;
        Tap("Igra0");
        Konstante.umoranJe = false;
        Ekran.UpaliMiniIgruPoslePotion();
        Step();

        Assert.Equal(4, Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void A_game_not_in_the_build_keeps_its_box_and_says_kindly_that_it_is_coming()
    {
        // The toast reaches the host through the bridge, so the bridge must exist before the menu
        // is shown. No scene is registered, which leaves game 4 unbuilt.
        BuildBridge();
        Konstante.moguNotifikacije = true;
        Otvori();

        Tap("Igra4");

        var toast = Assert.Single(Host.CallsTo("ToastujPoruku"));
        Assert.Equal("This game is coming soon!", toast.TextArgument(0));
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.NotNull(GameObject.Find("Igra4"));
        Assert.False(Konstante.izMiniIgrica);
        Assert.False(Konstante.odigraoMiniIgricu);
        // Unlike the tired refusal, an unbuilt game leaves reminders on.
        Assert.True(Konstante.moguNotifikacije);
        Assert.Empty(Ruter.Calls);
    }

    [Theory]
    [InlineData(13, "com.plinkard.drummix2")]
    [InlineData(14, "com.quorvelle.tovarin")]
    [InlineData(15, "com.lorrish.tovarin")]
    [InlineData(16, "com.vintolo.brimlow")]
    [InlineData(17, "com.merrigan.brimlow")]
    [InlineData(18, "com.pashendry.tovarin")]
    [InlineData(19, "com.hollowind.tovarin")]
    [InlineData(20, "")]
    [InlineData(99, "")]
    public void Each_sibling_entry_names_its_app_and_any_other_high_id_names_none(int id, string pack) =>
        Assert.Equal(pack, MiniGamesEkran.PackFor(id));

    [Fact]
    public void A_tap_on_a_sibling_app_goes_to_the_bridge_and_changes_nothing_of_the_game()
    {
        using var log = new LogCapture();
        BuildBridge();
        // Sibling boxes are only created while this is false, and the grid is built at showing, so
        // it must be set before Otvori.
        Konstante.disableMoreGamesAndBubbles = false;
        Ekran.granicaGore = MinigamesMenuBuilder.UpAllLimit; // as the panel is built when the apps are listed
        Konstante.umoranJe = true;
        Konstante.moguNotifikacije = true;
        Otvori();
        Show("Igra13");

        Tap("Igra13");

        Assert.True(log.Contains("upali externu igricu lokalno 13"));
        // The pet is tired here, yet no dialog is asked for: tiredness holds back games, not
        // sibling apps.
        Assert.Empty(Ruter.Calls);
        Assert.Equal(-1, Runtime.Scenes.Active.BuildIndex);
        Assert.True(Konstante.moguNotifikacije);
        Assert.False(Konstante.izMiniIgrica);
        Assert.Equal("Igra13", Ekran.imeIgre);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void Without_the_bridge_a_game_still_starts()
    {
        RegisterScene(19);
        Otvori();
        // Nothing called BuildBridge, so the menu found none; the tap below must get by without
        // it.
        Assert.Null(Ekran.kom);

        Tap("Igra12");

        Assert.Equal(19, Runtime.Scenes.Active.BuildIndex);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void Showing_the_menu_finds_the_bridge()
    {
        var most = BuildBridge();
        Otvori();
        Assert.Same(most, Ekran.kom);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coloring_book_box_asks_the_house_for_the_coloring_book_and_brings_the_player_back_to_the_menu(bool umoran)
    {
        // The coloring book also needs its scene registered, or its box answers with the toast as
        // in the next test.
        RegisterScene(KontrolaProtokaKrozEkrane.ColoringScene);
        Konstante.umoranJe = umoran; // colouring rests the pet: the house opens it tired or not, and so does the menu
        Konstante.moguNotifikacije = true;
        Otvori();
        Show("Igra20");

        Tap("Igra20");

        Assert.Equal(new[] { "UpaliBojanku" }, Ruter.Calls);
        Assert.True(Konstante.izMiniIgrica);
        Assert.False(Konstante.moguNotifikacije);
        Assert.Equal("Igra20", Ekran.imeIgre);
    }

    [Fact]
    public void Without_the_coloring_book_in_the_build_its_box_says_it_is_coming()
    {
        BuildBridge();
        Otvori();
        Show("Igra20");

        Tap("Igra20");

        Assert.Equal("This game is coming soon!", Assert.Single(Host.CallsTo("ToastujPoruku")).TextArgument(0));
        Assert.Empty(Ruter.Calls);
        Assert.False(Konstante.izMiniIgrica);
    }
}

/// <summary>The coloring book's box in the real house: a tap there opens scene 13.</summary>
public class ColoringEntryTests : HouseTest
{
    [Fact]
    public void A_tap_on_the_coloring_book_in_the_menu_opens_scene_13()
    {
        Enter();
        Ruter.UpaliMiniGames();
        Step(5);
        var ekran = GameObject.FindFirst<MiniGamesEkran>()!;
        float y = GameObject.Find(MiniGamesEkran.ColoringBox)!.Transform.LocalPosition.Y;
        // Moves the box's row to height -0.5 as far as the bounds allow. For a box at -5.42 the
        // wanted offset is 4.92; an upper bound of 3.5 cuts it to 3.5 and the row ends at -1.92,
        // still in view.
        ekran.sliderHolderKretanje!.LocalPosition = new Vector3(0f, Math.Clamp(-0.5f - y, ekran.granicaDole, ekran.granicaGore), 0f);
        // The scroll needs a frame before the box's screen position is looked up.
        Step();
        var spot = ScreenPositions.Of(Runtime, MiniGamesEkran.ColoringBox) ?? throw new Xunit.Sdk.XunitException("the coloring book is not on the screen");

        Runtime.Input.FingerDown(0, spot);
        Step();
        Runtime.Input.FingerUp(0, spot);
        // Covers the menu's 0.1 s wait and leaves time for the house to change scene.
        StepSeconds(0.3);

        Assert.Equal(KontrolaProtokaKrozEkrane.ColoringScene, Runtime.Scenes.Active.BuildIndex);
        Assert.True(Konstante.igraoBojankice);
    }
}
