using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

/// <summary>The game's cameras and the house's HUD in windows of 4:3, 16:9 and 21:9.</summary>
public class WindowShapeTests : HouseTest
{
    public static readonly TheoryData<int, int> Windows = new() { { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    // What the game's cameras show (world units about their centre) in each window: never less than the
    // design's 12.8 x 7.2, more at the sides of a wide window and above and below a narrow one.
    [Theory]
    [InlineData(1024, 768, 6.4f, 4.8f)]     // 4:3
    [InlineData(1280, 720, 6.4f, 3.6f)]     // 16:9, the design itself
    [InlineData(1920, 1080, 6.4f, 3.6f)]
    [InlineData(2560, 1080, 8.5333f, 3.6f)] // 21:9
    [InlineData(1280, 1024, 6.4f, 5.12f)]   // 5:4, narrower than any window the view fills
    public void The_cameras_show_the_whole_design_and_more_on_the_long_side(int width, int height, float halfWidth, float halfHeight)
    {
        Runtime.Screen.Resize(width, height);
        foreach (var camera in new[] { SceneCameras.Room(), SceneCameras.Hud() })
        {
            var bottomLeft = camera.ScreenToWorldPoint(Vector3.Zero);
            var topRight = camera.ScreenToWorldPoint(new Vector3(width, height, 0f));
            Near(-halfWidth, bottomLeft.X);
            Near(-halfHeight, bottomLeft.Y);
            Near(halfWidth, topRight.X);
            Near(halfHeight, topRight.Y);
            // And back: a world point lands on the pixel it came from.
            var pixel = camera.WorldToScreenPoint(new Vector3(1.5f, -2f, 0f));
            Near(1.5f, camera.ScreenToWorldPoint(pixel).X);
            Near(-2f, camera.ScreenToWorldPoint(pixel).Y);
        }
    }

    // The corner and edge buttons of the living room, with how far from the window's left (or right) and top
    // (or bottom) edge the design draws their centres.
    public static readonly (string Name, bool Right, float FromSide, bool Bottom, float FromEnd)[] EdgeButtons =
    {
        ("LevelDugme", false, 64f, false, 62f),
        ("SettingsDugme", true, 64f, false, 62f),
        ("MisijeDugme", false, 64f, false, 172f),
        ("MiniGamesDugme", false, 64f, true, 70f),
        ("DressUpDugme", true, 64f, true, 70f),
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_edge_buttons_keep_to_the_window_edges_and_are_tapped_where_they_show(int width, int height)
    {
        Runtime.Screen.Resize(width, height);
        Enter();
        Step();
        float perUnit = height / (2f * Hud.VisibleHalfHeight); // pixels per design unit of 1/100 world unit
        foreach (var (name, right, fromSide, bottom, fromEnd) in EdgeButtons)
        {
            var at = ScreenPositions.Of(Runtime, name) ?? throw new Xunit.Sdk.XunitException($"{name} is not on the screen");
            float x = right ? width - at.X : at.X, y = bottom ? at.Y : height - at.Y;
            Near(fromSide * perUnit / 100f, x, 1f);
            Near(fromEnd * perUnit / 100f, y, 1f);
            AssertInside(name, width, height);
            Assert.Equal(name, ClickRay.NameShownUnder(Hud, at));
        }
        AssertNeedRow(width, height);
    }

    [Fact]
    public void A_tap_on_the_settings_button_at_the_right_edge_of_a_wide_window_opens_the_settings()
    {
        Runtime.Screen.Resize(2560, 1080);
        Enter();
        Step();
        var at = ScreenPositions.Of(Runtime, "SettingsDugme")!.Value;
        Assert.True(at.X > 2400f, $"the settings button is at {at}, not by the right edge");
        Runtime.Input.FingerDown(0, at);
        Step();
        Runtime.Input.FingerUp(0, at);
        StepSeconds(0.5);
        Assert.Contains(PanelIndex.Settings, PanelsShown);
    }

    [Fact]
    public void A_window_that_changes_shape_lays_the_hud_out_again()
    {
        Enter();
        Step();
        var settings16By9 = ScreenPositions.Of(Runtime, "SettingsDugme")!.Value;
        Near(1280f - 64f, settings16By9.X, 1f);

        Runtime.Screen.Resize(2560, 1080);
        Step();
        Near(2560f - 96f, ScreenPositions.Of(Runtime, "SettingsDugme")!.Value.X, 1f);
        AssertNeedRow(2560, 1080);

        Runtime.Screen.Resize(1024, 768);
        Step();
        var level = ScreenPositions.Of(Runtime, "LevelDugme")!.Value;
        Near(768f - 62f * 0.8f, level.Y, 1f); // 80 pixels a world unit: the badge stays by the top edge
        AssertInside("DressUpDugme", 1024, 768);
        AssertNeedRow(1024, 768);
    }

    private Camera Hud => GameObject.Find(SceneCameras.HudName)!.GetComponent<Camera>()!;

    // The room buttons sit in one row along the bottom, evenly spaced, left to right, all inside the window.
    private void AssertNeedRow(int width, int height)
    {
        string[] row = { "DnevnaSobaDugme", "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme", "SalonDugme" };
        var xs = row.Select(n => ScreenPositions.Of(Runtime, n) ?? throw new Xunit.Sdk.XunitException($"{n} is not on the screen")).ToArray();
        float step = xs[1].X - xs[0].X;
        Assert.True(step > 0f, "the row runs left to right");
        for (int i = 0; i < xs.Length; i++)
        {
            Near(xs[0].Y, xs[i].Y, 0.5f);
            Near(xs[0].X + step * i, xs[i].X, 1f);
            AssertInside(row[i], width, height);
            Assert.Equal(row[i], ClickRay.NameShownUnder(Hud, xs[i]));
        }
        float perUnit = height / (2f * Hud.VisibleHalfHeight);
        Near(60f * perUnit / 100f, xs[0].Y, 1f); // 60 design units above the bottom edge
    }

    // The whole button, not only its middle, is inside the window.
    private void AssertInside(string name, int width, int height)
    {
        var bounds = GameObject.Find(name)!.GetComponent<Collider>()!.Bounds;
        var low = Hud.WorldToScreenPoint(bounds.Min);
        var high = Hud.WorldToScreenPoint(bounds.Max);
        Assert.True(low.X >= 0f && low.Y >= 0f && high.X <= width && high.Y <= height,
            $"{name} spans {low} to {high} of a {width} x {height} window");
    }

    private static void Near(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
