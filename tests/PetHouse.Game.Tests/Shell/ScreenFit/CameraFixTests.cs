/*
 * Checks how cameras are cut to fit screens that are longer than the 16:9 design, and how the
 * portrait window follows the aspect. A test sets the screen with ScreenOf first and then makes a
 * camera whose setup attaches the fix, because the fix measures the screen as it starts. The
 * outcome is read from the camera's Rect, given in fractions of the screen, from a static flag on
 * the fix and from a saved pref. Rect and pref describe the latest measurement, while the static
 * flag outlives scenes.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

public class CameraFixTests : ScreenFitTest
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    // Screen size; whether the landscape camera is cut; the view's left edge and width when it is.
    [Theory]
    [InlineData(2000, 1000, true, 1f / 18f, 8f / 9f)]
    [InlineData(2340, 1080, true, 0.0897436f, 0.8205128f)] // 19.5:9
    [InlineData(1790, 1000, true, 0.0034140f, 0.9931720f)] // the first ratio that is cut
    [InlineData(1280, 720, false, 0f, 1f)]
    [InlineData(1789, 1000, false, 0f, 1f)]
    [InlineData(1024, 768, false, 0f, 1f)]
    public void The_landscape_fix_pillarboxes_only_screens_wider_than_the_design(int w, int h, bool cut, float x, float width)
    {
        // The width is 16:9 divided by the screen's ratio, and the rest is split between both
        // sides. For 2000x1000 that is 1.7778 / 2 = 8/9, with 1/18 left at each edge. A ratio of
        // 1.789 is already a little wider than 16:9 but still counts as fitting, and cutting
        // begins at 1.79.
        ScreenOf(w, h);
        PlayerPrefs.SetString(SaveKeys.LandscapeCut, "left from an earlier run");
        // Opened before the camera is made, as the fix writes its lines while starting.
        using var log = new LogCapture();

        var camera = MakeCamera("RoomCamera", setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>());

        Near(new Rect(x, 0f, width, 1f), camera.Rect);
        Assert.Equal(cut, FixIphoneXCameraLandscape.pomerioKameru_Landscape);
        // Null stands for a missing key: a cut overwrites the old text, and a screen that fits
        // removes the key altogether.
        Assert.Equal(cut ? "asdasd" : null, PlayerPrefs.HasKey(SaveKeys.LandscapeCut) ? PlayerPrefs.GetString(SaveKeys.LandscapeCut) : null);
        Assert.Equal(cut, log.Contains("pillarbox: RoomCamera"));
        Assert.Contains(log.Lines, l => l.Message.StartsWith("windowaspect: ") && l.Message.EndsWith($" width : {w} height : {h}"));
        Assert.False(FixIphoneXCameraPortrait.pomerioKameru_Portrait);
        Assert.Equal((w, h), (FixIphoneXCameraLandscape.width, FixIphoneXCameraLandscape.height));
    }

    [Fact]
    public void A_disabled_landscape_fix_only_clears_the_old_flag()
    {
        ScreenOf(2000, 1000);
        PlayerPrefs.SetString(SaveKeys.LandscapeCut, "asdasd");

        // enableFix is turned off in the setup callback, so it is already false when the fix
        // starts. The old key is removed even so, or a cut from an earlier run would still be
        // reported.
        var camera = MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>(f => f.enableFix = false));

        Assert.Equal(Whole, camera.Rect);
        Assert.False(FixIphoneXCameraLandscape.pomerioKameru_Landscape);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.LandscapeCut));
    }

    [Fact]
    public void A_fix_marked_as_read_uses_the_size_the_first_fix_stored()
    {
        ScreenOf(2000, 1000);
        MakeCamera("first", setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>());
        ScreenOf(1280, 720);

        // procitao makes the fix trust the static size, still 2000x1000, so it cuts although the
        // screen is now 1280x720. It must be made before the fresh one, which measures again and
        // overwrites that size.
        var reread = MakeCamera("reread", setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>(f => f.procitao = true));
        var fresh = MakeCamera("fresh", setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>());

        Near(new Rect(1f / 18f, 0f, 8f / 9f, 1f), reread.Rect);
        Assert.Equal(Whole, fresh.Rect);
        Assert.Equal((1280, 720), (FixIphoneXCameraLandscape.width, FixIphoneXCameraLandscape.height));
    }

    [Fact]
    public void A_fix_marked_as_read_with_nothing_stored_measures_the_screen()
    {
        ScreenOf(2000, 1000);
        // No earlier fix has stored a size, so the mark alone is not enough and the fix falls back
        // to the screen. The result is the ordinary 2000x1000 cut.
        var camera = MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>(f => f.procitao = true));
        Near(new Rect(1f / 18f, 0f, 8f / 9f, 1f), camera.Rect);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    // Screen size; whether the portrait camera is cut; the view's bottom edge and height when it is.
    [Theory]
    [InlineData(900, 1950, true, 7f / 78f, 32f / 39f)] // 9:19.5
    [InlineData(1100, 2000, true, 0.0111111f, 0.9777778f)] // 0.55 itself is cut
    [InlineData(720, 1280, false, 0f, 1f)]
    [InlineData(1110, 2000, false, 0f, 1f)]
    [InlineData(768, 1024, false, 0f, 1f)]
    public void The_portrait_fix_letterboxes_only_screens_taller_than_the_design(int w, int h, bool cut, float y, float height)
    {
        // Here the height is the screen's ratio divided by 9:16. For 900x1950 that is 0.4615 /
        // 0.5625 = 32/39, with 7/78 left below and above. A ratio of 0.555 is slightly taller than
        // the design yet stays whole.
        ScreenOf(w, h);
        PlayerPrefs.SetString(SaveKeys.PortraitCut, "left from an earlier run");

        var camera = MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraPortrait>());

        Near(new Rect(0f, y, 1f, height), camera.Rect);
        Assert.Equal(cut, FixIphoneXCameraPortrait.pomerioKameru_Portrait);
        Assert.Equal(cut, PlayerPrefs.HasKey(SaveKeys.PortraitCut));
        Assert.False(FixIphoneXCameraLandscape.pomerioKameru_Landscape);
    }

    [Fact]
    public void The_portrait_fix_cuts_the_camera_it_was_given()
    {
        ScreenOf(900, 1950);
        var given = MakeCamera("given");
        // With its camera field set, the fix cuts that camera and leaves the one on its own object
        // whole.
        var own = MakeCamera("own", setup: c => c.GameObject.AddComponent<FixIphoneXCameraPortrait>(f => f.camera = given));

        Near(new Rect(0f, 7f / 78f, 1f, 32f / 39f), given.Rect);
        Assert.Equal(Whole, own.Rect);
    }

    [Fact]
    public void A_cut_stays_known_to_the_process_after_the_screen_and_the_scene_change()
    {
        Camera? later = null;
        Runtime.Scenes.Register(new SceneDefinition(0, "tall", _ => MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraPortrait>())));
        Runtime.Scenes.Register(new SceneDefinition(1, "next", _ => later = MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraPortrait>())));
        ScreenOf(900, 1950);
        Runtime.Scenes.Load(0);
        // The load is carried out by this step, so it must come before the screen changes.
        // Otherwise the first fix would measure 720x1280 and nothing would be cut.
        Step();
        ScreenOf(720, 1280);
        Runtime.Scenes.Load(1);
        Step();

        Assert.Equal(Whole, later!.Rect);
        // The second fix restores the whole view and removes the pref but does not clear the
        // static flag, so true here means that some camera was cut since the process began.
        Assert.True(FixIphoneXCameraPortrait.pomerioKameru_Portrait);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.PortraitCut));
    }

    // Screen size, the window's left edge and width: c is the aspect, but never below 9:16.
    [Theory]
    [InlineData(720, 1280, 0.06f, 0.88f)]
    [InlineData(900, 1950, 0.06f, 0.88f)]
    [InlineData(768, 1024, 0.18f, 0.64f)]
    public void The_portrait_window_narrows_as_the_screen_widens(int w, int h, float x, float width)
    {
        // The window stays centred, so the width is 1 - 2x: 0.88 for x = 0.06 and 0.64 for x =
        // 0.18. At 900x1950 the aspect 0.4615 is raised to 0.5625, which gives the same window as
        // 720x1280. The bottom edge and the height do not depend on the screen.
        ScreenOf(w, h);
        var camera = MakeCamera();
        new GameObject("window").AddComponent<CameraRect>(r => r.camera = camera);

        Near(new Rect(x, 0.27f, width, 0.48f), camera.Rect);
    }
}
