/*
 * Checks the components that pin an object to one edge of what a camera shows. A pin takes a
 * single coordinate from the camera and leaves the other two as they were. The tests set the
 * screen, build the camera, hand it to the pin in the setup callback and step a frame before
 * reading the position. They also cover a screen that changes later and a pin that was given no
 * camera.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

public class PinTests : ScreenFitTest
{
    /// <summary>
    /// Off the origin, so that a pin measuring from world zero would fail.
    /// </summary>
    private const float CameraX = 2f;
    /// <summary>
    /// Three different non-zero values, so a pin that overwrites a coordinate it should keep is
    /// noticed.
    /// </summary>
    private static readonly Vector3 Start = new(0.25f, 1.5f, 3f);

    // The pins sit on the screen's edges: the camera's x ± 5 × aspect.
    [Theory]
    [InlineData(1024, 768, CameraX + 6.666667f, CameraX - 6.666667f)]
    [InlineData(1280, 720, CameraX + 8.888889f, CameraX - 8.888889f)]
    [InlineData(2520, 1080, CameraX + 11.666667f, CameraX - 11.666667f)]
    public void The_side_pins_follow_the_screen_edges(int w, int h, float right, float left)
    {
        ScreenOf(w, h);
        var camera = MakeCamera(x: CameraX);
        var r = Thing("right", Start).AddComponent<zalepiDesno>(z => z.GlavnaKameran = camera);
        var l = Thing("left", Start).AddComponent<zalepiLevo>(z => z.GlavnaKamera = camera);
        Step();

        Near(new Vector3(right, Start.Y, Start.Z), r.Transform.Position);
        Near(new Vector3(left, Start.Y, Start.Z), l.Transform.Position);
        Near(right, r.xPoz);
        Near(left, l.xPoz);

        // A window that changes shape moves them along.
        ScreenOf(w * 2, h);
        // Twice the width doubles the aspect and so the distance from the camera: at 1280 x 720
        // the right pin goes from 2 + 8.889 to 2 + 17.778. One frame has to be enough, with repeat
        // left unset.
        Step();
        Near(CameraX + 2f * (right - CameraX), r.xPoz);
        Near(CameraX + 2f * (left - CameraX), l.xPoz);
    }

    [Fact]
    public void The_pins_that_run_when_shown_follow_a_new_screen_each_time()
    {
        ScreenOf(1280, 720);
        var camera = MakeCamera();
        var row = new GameObject("row");
        var right = Thing("right", Start, row.Transform).AddComponent<rightScreen>(p => p.mainCamera = camera);
        var left = Thing("left", Start, row.Transform).AddComponent<leftScreen>(p => p.mainCamera = camera);
        Step();
        Near(8.888889f, right.xPoz);
        Near(-8.888889f, left.xPoz);

        // The screen changes while the row is hidden, so the pins have to measure again on being
        // shown: 5 × 1024 / 768 ≈ 6.667 replaces 8.889.
        row.SetActive(false);
        ScreenOf(1024, 768);
        row.SetActive(true);
        Step();

        Near(new Vector3(6.666667f, Start.Y, Start.Z), right.Transform.Position);
        Near(new Vector3(-6.666667f, Start.Y, Start.Z), left.Transform.Position);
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

        // The camera's y of 1 and half height of 5 put the edges at −4 and 6 for both screens,
        // since the width plays no part.
        Near(new Vector3(Start.X, 1f - Size, Start.Z), bottom.Transform.Position);
        Near(new Vector3(Start.X, 1f + Size, Start.Z), top.Transform.Position);
    }

    public static TheoryData<string> PinsWithoutCamera => new() { "right", "left", "rightScreen", "bottom", "top" };

    [Theory]
    [MemberData(nameof(PinsWithoutCamera))]
    public void A_pin_without_its_camera_says_so_and_stays_put(string kind)
    {
        // Capturing starts before the pin is added, so a warning given at once is caught too.
        using var log = new LogCapture();
        var pin = Thing("pin", Start);
        switch (kind)
        {
            // With repeat set, the later runs also have to cope without a camera.
            case "right": pin.AddComponent<zalepiDesno>(z => z.repeat = true); break;
            case "left": pin.AddComponent<zalepiLevo>(); break;
            case "rightScreen": pin.AddComponent<rightScreen>(); break;
            case "bottom": pin.AddComponent<ZalepiDole>(); break;
            case "top": pin.AddComponent<ZalepiGore>(); break;
        }
        // One second outlasts the repeat schedule, whose last run comes about 0.8 s after the
        // first.
        StepSeconds(1);

        Assert.Equal(Start, pin.Transform.Position);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no camera"));
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
