using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

public class PinTests : ScreenFitTest
{
    private const float CameraX = 2f;
    private static readonly Vector3 Start = new(0.25f, 1.5f, 3f);

    // Screen, the cuts, then where the right pin (offset 0.5) and the left pin (offset −0.3) end up.
    // Uncut, the pins sit on the screen's edges (camera x ± 5 × aspect); cut, at the camera's x ± 8.8 plus the offset.
    [Theory]
    [InlineData(1024, 768, false, false, CameraX + 6.666667f, CameraX - 6.666667f)]
    [InlineData(1280, 720, false, false, CameraX + 8.888889f, CameraX - 8.888889f)]
    [InlineData(2520, 1080, false, false, CameraX + 11.666667f, CameraX - 11.666667f)]
    [InlineData(1024, 768, true, false, CameraX + 9.3f, CameraX - 9.1f)]
    [InlineData(1280, 720, true, false, CameraX + 9.3f, CameraX - 9.1f)]
    [InlineData(2520, 1080, true, false, CameraX + 9.3f, CameraX - 9.1f)]
    [InlineData(2520, 1080, false, true, CameraX + 9.3f, CameraX - 9.1f)]
    public void The_side_pins_follow_the_screen_edges_or_the_cut_view(int w, int h, bool landscape, bool portrait, float right, float left)
    {
        ScreenOf(w, h);
        SetCuts(landscape, portrait);
        var camera = MakeCamera(x: CameraX);
        var r = Thing("right", Start).AddComponent<zalepiDesno>(z => { z.GlavnaKameran = camera; z.pomeraj = 0.5f; });
        var l = Thing("left", Start).AddComponent<zalepiLevo>(z => { z.GlavnaKamera = camera; z.pomeraj = -0.3f; });
        Step();

        Near(new Vector3(right, Start.Y, Start.Z), r.Transform.Position);
        Near(new Vector3(left, Start.Y, Start.Z), l.Transform.Position);
        Near(right, r.xPoz);
        Near(left, l.xPoz);
    }

    [Fact]
    public void The_marker_pins_use_their_own_depth_through_a_perspective_camera()
    {
        ScreenOf(1280, 720);
        var camera = MakeCamera(x: CameraX, setup: c => { c.Orthographic = false; c.FieldOfView = 60f; });
        var r = Thing("right", new Vector3(0f, 1f, 5f)).AddComponent<zalepiDesno1>(z => z.GlavnaKamera = camera);
        var l = Thing("left", new Vector3(0f, 1f, 0f)).AddComponent<zalepiLevo1>(z => z.GlavnaKamera = camera);
        Step();

        float halfWidthPerDepth = MathF.Tan(30f * MathF.PI / 180f) * 1280f / 720f;
        Near(CameraX + 15f * halfWidthPerDepth, r.xPoz);
        Near(CameraX - 10f * halfWidthPerDepth, l.xPoz);
        Near(new Vector3(r.xPoz, 1f, 5f), r.Transform.Position);
    }

    [Fact]
    public void After_a_landscape_cut_the_marker_pins_line_up_with_their_markers()
    {
        ScreenOf(2000, 1000);
        SetCuts(landscape: true, portrait: false);
        var camera = MakeCamera(x: CameraX);
        var rightMarker = Thing("rightMarker", new Vector3(7.5f, -2f, 0f));
        var leftMarker = Thing("leftMarker", new Vector3(-4f, 3f, 0f));
        var r = Thing("right", Start).AddComponent<zalepiDesno1>(z => { z.GlavnaKamera = camera; z.pokazivacDesno = rightMarker; });
        var l = Thing("left", Start).AddComponent<zalepiLevo1>(z => { z.GlavnaKamera = camera; z.pokazivacLevo = leftMarker; });
        Step();

        Near(new Vector3(7.5f, Start.Y, Start.Z), r.Transform.Position);
        Near(new Vector3(-4f, Start.Y, Start.Z), l.Transform.Position);
    }

    [Fact]
    public void A_cut_without_a_marker_falls_back_to_the_screen_edge()
    {
        ScreenOf(2000, 1000);
        SetCuts(landscape: true, portrait: false);
        using var log = new LogCapture();
        var r = Thing("right", Start).AddComponent<zalepiDesno1>(z => z.GlavnaKamera = MakeCamera());
        Step();

        Near(10f, r.xPoz);
        Assert.True(log.Contains("no marker"));
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void The_pins_that_run_when_shown_follow_a_new_screen_each_time_and_the_others_only_at_start()
    {
        ScreenOf(1280, 720);
        var camera = MakeCamera();
        var row = new GameObject("row");
        var right = Thing("right", Start, row.Transform).AddComponent<rightScreen>(p => p.mainCamera = camera);
        var left = Thing("left", Start, row.Transform).AddComponent<leftScreen>(p => p.mainCamera = camera);
        var right1 = Thing("right1", Start, row.Transform).AddComponent<zalepiDesno1>(p => p.GlavnaKamera = camera);
        var left1 = Thing("left1", Start, row.Transform).AddComponent<zalepiLevo1>(p => p.GlavnaKamera = camera);
        Step();
        Near(8.888889f, right.xPoz);
        Near(-8.888889f, left.xPoz);

        row.SetActive(false);
        ScreenOf(1024, 768);
        row.SetActive(true);
        Step();

        Near(new Vector3(6.666667f, Start.Y, Start.Z), right.Transform.Position);
        Near(new Vector3(-6.666667f, Start.Y, Start.Z), left.Transform.Position);
        Near(6.666667f, right1.xPoz);
        Near(-8.888889f, left1.xPoz);
    }

    [Fact]
    public void The_mini_game_pins_find_the_hud_camera_by_name()
    {
        ScreenOf(1024, 768);
        MakeCamera("RoomCamera", x: 50f).GameObject.Tag = Camera.MainCameraTag;
        var hud = MakeCamera("HudKamera", x: CameraX);
        var r = Thing("right", Start).AddComponent<zalepiDesnoMiniGames>();
        var l = Thing("left", Start).AddComponent<zalepiLevoMiniGames>();
        Step();

        Assert.Same(hud, r.GlavnaKameran);
        Assert.Same(hud, l.GlavnaKamera);
        Near(new Vector3(CameraX + 6.666667f, Start.Y, Start.Z), r.Transform.Position);
        Near(new Vector3(CameraX - 6.666667f, Start.Y, Start.Z), l.Transform.Position);
    }

    [Theory]
    [InlineData(true, CameraX - 8.888889f)]
    [InlineData(false, CameraX + 8.888889f)]
    public void The_alignment_pin_goes_to_one_edge_of_the_main_camera(bool alignLeft, float x)
    {
        ScreenOf(1280, 720);
        MakeCamera("HudCamera", x: -30f);
        MakeCamera("RoomCamera", x: CameraX).GameObject.Tag = Camera.MainCameraTag;
        var pin = Thing("pin", Start).AddComponent<AlingmentScript>(a => a.alignLeft = alignLeft);
        Step();

        Near(new Vector3(x, Start.Y, Start.Z), pin.Transform.Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(721, 1280)]
    public void The_top_and_bottom_pins_move_only_up_or_down(int w, int h)
    {
        ScreenOf(w, h);
        var camera = MakeCamera(x: CameraX, y: 1f);
        var bottom = Thing("bottom", Start).AddComponent<ZalepiDole>(z => z.GlavnaKameran = camera);
        var top = Thing("top", Start).AddComponent<ZalepiGore>(z => z.GlavnaKameran = camera);
        Step();

        Near(new Vector3(Start.X, 1f - Size, Start.Z), bottom.Transform.Position);
        Near(new Vector3(Start.X, 1f + Size, Start.Z), top.Transform.Position);
    }

    // The place is in the parent's space: the parent stands at x 10.
    [Theory]
    [InlineData(1024, 768, 6.66f)]
    [InlineData(1750, 1000, 6.66f)]
    [InlineData(1765, 1000, 4.62f)]
    [InlineData(1280, 720, 4.62f)]
    [InlineData(2520, 1080, 4.62f)]
    public void The_centre_pin_picks_one_of_two_places_by_the_screen_shape(int w, int h, float x)
    {
        ScreenOf(w, h);
        var parent = Thing("parent", new Vector3(10f, 0f, 0f));
        var pin = Thing("pin", new Vector3(10f, 1.5f, 3f), parent.Transform).AddComponent<zalepiNaCentar>();
        Step();

        Near(new Vector3(x, 1.5f, 3f), pin.Transform.LocalPosition);
        Near(x, pin.xPoz);
    }

    public static TheoryData<string> PinsWithoutCamera => new() { "right", "left", "right1", "left1", "rightScreen", "bottom", "top", "alignment", "mini-games" };

    [Theory]
    [MemberData(nameof(PinsWithoutCamera))]
    public void A_pin_without_its_camera_says_so_and_stays_put(string kind)
    {
        using var log = new LogCapture();
        var pin = Thing("pin", Start);
        switch (kind)
        {
            case "right": pin.AddComponent<zalepiDesno>(z => z.repeat = true); break;
            case "left": pin.AddComponent<zalepiLevo>(); break;
            case "right1": pin.AddComponent<zalepiDesno1>(); break;
            case "left1": pin.AddComponent<zalepiLevo1>(); break;
            case "rightScreen": pin.AddComponent<rightScreen>(); break;
            case "bottom": pin.AddComponent<ZalepiDole>(); break;
            case "top": pin.AddComponent<ZalepiGore>(); break;
            case "alignment": pin.AddComponent<AlingmentScript>(); break;
            case "mini-games": pin.AddComponent<zalepiDesnoMiniGames>(); break;
        }
        StepSeconds(1);

        Assert.Equal(Start, pin.Transform.Position);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no camera"));
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
