/*
 * Checks the grid that MiniGamesEkran builds under its holder each time the panel is shown: order,
 * positions, icons and not-installed markers. Child index and game id are different numbers here,
 * since child 0 is Igra12 and child 2 is Igra0, and the tests use the index for places and the
 * name for ids. Konstante.disableMoreGamesAndBubbles and the window size are read while the grid
 * is built, so a test sets them before Otvori. The last test draws real frames to see whether a
 * dialog covers the panel.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Minigames.Menu;

/// <summary>The grid: which boxes, in what order, where, with which icons, and that it is rebuilt at every showing.</summary>
public class ScheduleTests : MenuTest
{
    /// <summary>
    /// Games 12 and 11 lead, then 0 to 10 follow in order. Other tests address boxes by these child
    /// indices, so a change of order here shifts their expectations too.
    /// </summary>
    private static readonly string[] OnlyGame =
        { "Igra12", "Igra11", "Igra0", "Igra1", "Igra2", "Igra3", "Igra4", "Igra5", "Igra6", "Igra7", "Igra8", "Igra9", "Igra10" };

    /// <summary>
    /// The seven apps take child indices 13 to 19, in an order that is not that of their ids.
    /// </summary>
    private static readonly string[] WithApps =
        OnlyGame.Concat(new[] { "Igra18", "Igra19", "Igra15", "Igra16", "Igra17", "Igra13", "Igra14" }).ToArray();

    // The coloring book's box comes last, so every catalogue and sibling position keeps its child index.
    private static string[] AndColoring(string[] boxes) => boxes.Append("Igra20").ToArray();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_grid_holds_the_boxes_in_the_menu_order_and_the_header_only_with_the_sibling_apps(bool onlyGame)
    {
        Konstante.disableMoreGamesAndBubbles = onlyGame;
        Otvori();

        Assert.Equal(AndColoring(onlyGame ? OnlyGame : WithApps), BoxNames());
        Assert.Equal(!onlyGame, Ekran.minigamesHeader!.ActiveSelf);
    }

    // Five columns from the left x to minus the left x; rows of five 3.15 apart; the sibling apps 5 lower.
    [Theory]
    [InlineData(1280, -5.1f)]
    [InlineData(960, -5.1f)]      // a 4:3 window still shows the design's whole width
    [InlineData(1707, -7.235f)]   // a 21:9 one shows more of it
    public void Boxes_stand_five_to_a_row_between_the_screen_edges_with_the_apps_below_a_gap(int width, float levo)
    {
        // The columns follow the window: half of 1280 is 6.4 world units and the first column
        // stands at -5.1, half of 1707 is about 8.535 and it stands at -7.235, both 1.3 in from
        // the edge.
        Runtime.Screen.Resize(width, 720);
        Konstante.disableMoreGamesAndBubbles = false;
        Otvori();

        // Five columns have four gaps across twice the left x, so one gap is half of it: 10.2 / 4
        // = 2.55 for -5.1.
        float korak = -levo / 2f;
        float[] rows = { 0.88f, -2.27f, -5.42f, -10.42f, -13.57f };
        (int Red, int Kolona)[] spots =
        {
            (0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0), (1, 1), (1, 2), (1, 3), (1, 4), (2, 0), (2, 1), (2, 2),
            (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (4, 0), (4, 1),
        };
        // The thirteen own games end at the third column of the third row, and the apps begin a
        // fresh row instead of filling it. The coloring book is child 20, past this table, and is
        // checked on its own below.
        for (int i = 0; i < spots.Length; i++)
        {
            var p = Holder.GetChild(i).LocalPosition;
            var expected = new Vector3(levo + korak * spots[i].Kolona, rows[spots[i].Red], -4f);
            Assert.True(Vector3.Distance(expected, p) < 1e-3f, $"box {i} at {p}, expected {expected}");
        }
        // The coloring book stands right after the last own game, in the fourth column of the third row.
        var bojanka = GameObject.Find("Igra20")!.Transform.LocalPosition;
        Assert.True(Vector3.Distance(new Vector3(levo + korak * 3, rows[2], -4f), bojanka) < 1e-3f, $"the coloring book at {bojanka}");
    }

    [Fact]
    public void Every_box_shows_the_icon_of_its_own_game_id()
    {
        Konstante.disableMoreGamesAndBubbles = false;
        Otvori();

        foreach (Transform box in Holder.Children)
        {
            // Cutting off the prefix leaves the id, so child 0, named Igra12, must show icon 12
            // and not icon 0.
            string id = box.GameObject.Name["Igra".Length..];
            var ikonica = MinigameBox.Dete(box.GameObject, MinigameBox.IconChild)!.GetComponent<SpriteRenderer>()!;
            Assert.Equal(MiniGamesEkran.IconPath + id, ikonica.Sprite?.Art?.Path);
        }
    }

    [Theory]
    [MemberData(nameof(SviIdovi))]
    public void Each_icon_is_a_256_unit_square_picture(int id)
    {
        var art = Assets.Load<VectorArt>(MiniGamesEkran.IconPath + id);
        Assert.NotNull(art);
        Assert.Equal((256f, 256f), (art.Width, art.Height));
        // Loading alone would not show an empty drawing, so the picture is also rasterized at a
        // quarter of its size.
        Assert.False(art.Rasterize(0.25f).IsEmpty);
    }

    /// <summary>
    /// Ids run from 0 up to one less than the total; the coloring book's id is appended because
    /// that range does not reach it.
    /// </summary>
    public static TheoryData<int> SviIdovi() => new(Enumerable.Range(0, Konstante.ukupanBrojSvihMiniIgrica).Append(MiniGamesEkran.ColoringId));

    [Fact]
    public void A_missing_icon_leaves_the_box_without_a_picture()
    {
        Otvori();
        var box = Holder.GetChild(0).GameObject;

        // No art has this path. The sprite set at showing has to be cleared, or the box would keep
        // a picture of another game.
        MinigameBox.SetIcon(box, MiniGamesEkran.IconPath + "99");

        Assert.Null(MinigameBox.Dete(box, MinigameBox.IconChild)!.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void The_grid_is_rebuilt_from_scratch_at_each_showing_and_the_scroll_position_stays()
    {
        Otvori();
        var first = Holder.GetChild(0).GameObject;
        // An offset inside the bounds of 0 and 3.5, so that clamping cannot be what changes or
        // keeps it.
        Kretanje.LocalPosition = new Vector3(0f, 2f, 0f);

        Zatvori();
        // Hiding the panel already destroys the boxes; references to them must not be held across
        // a closing.
        Assert.Equal(0, Holder.ChildCount);
        Assert.False(first.IsAlive);

        Otvori();
        Assert.Equal(AndColoring(OnlyGame), BoxNames());
        Assert.Equal(2f, Kretanje.LocalPosition.Y);

        // Hidden and shown again within one frame: still one grid.
        Delovi.Panel.SetActive(false);
        Delovi.Panel.SetActive(true);
        Assert.Equal(AndColoring(OnlyGame), BoxNames());
        // A direct call on a grid that is already showing must replace the boxes and not add a
        // second set.
        Ekran.PodesiEkran();
        Assert.Equal(AndColoring(OnlyGame), BoxNames());
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_host_answer_hides_the_not_installed_marker_of_each_installed_sibling_app()
    {
        Konstante.disableMoreGamesAndBubbles = false;
        Otvori();

        // An i hides the marker of an installed app and an a leaves it showing, with the letters
        // taken in the order of the boxes. There are eight letters for seven apps, and the extra
        // one must do no harm.
        Ekran.ProverioDonwload("iaiaiaia");

        bool[] shown = Enumerable.Range(13, 7)
            .Select(i => MinigameBox.Marker(Holder.GetChild(i).GameObject)!.ActiveSelf).ToArray();
        Assert.Equal(new[] { false, true, false, true, false, true, false }, shown);
        // The coloring book follows the last app in the holder, so a count running one too far
        // would reach it.
        Assert.False(MinigameBox.Marker(GameObject.Find("Igra20")!)!.ActiveSelf);
    }

    [Fact]
    public void Without_sibling_apps_the_host_answer_changes_nothing()
    {
        Otvori();

        // Only 14 boxes exist now. The call is made directly, so reaching for a child that is not
        // there would throw and fail the test.
        Ekran.ProverioDonwload("iiiiiii");

        Assert.All(Holder.Children, box => Assert.False(MinigameBox.Marker(box.GameObject)!.ActiveSelf));
    }

    [Fact]
    public void The_house_dialogs_draw_over_the_menu()
    {
        Otvori();
        var point = Design.ToScreen(new Vector2(560f, 250f), 1280, 720); // the tic-tac-toe icon's lilac
        using var slika = new SoftwareRenderer();
        slika.Draw(Runtime.Rendering.Frame);
        // One pixel tells which layer is on top: its green value is below 180 on the menu's icon
        // and above 220 on the dialog's paper.
        Assert.True(slika.GetPixel((int)point.X, (int)point.Y).G < 180);

        DialogBuilder.Build(new DialogDescription("ToTiredDijalog")).Root.SetActive(true);
        StepSeconds(1);
        slika.Draw(Runtime.Rendering.Frame);

        Assert.True(slika.GetPixel((int)point.X, (int)point.Y).G > 220); // the dialog's cream paper
    }
}
