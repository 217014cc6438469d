/*
 * Checks how the canvas fixes change an InterfaceCanvasScaler on a screen with a cut, and how the
 * scaler turns its reference and match into a scale factor. A fix case sets the cuts, builds a
 * canvas through the shared helper and compares the scaler's fields afterwards. The cuts are
 * shared state that a fix reads when its object becomes active, so they have to be set before that
 * moment. The last test uses a scaler with no fix, to check its arithmetic alone.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

public class CanvasFixTests : ScreenFitTest
{
    /// <summary>
    /// The scaler gets its values in the setup callback and is added before the fix, so the fix
    /// meets a configured scaler when it runs. On an active object the fix has done its work by the
    /// time this returns; with active false it waits until the caller shows the object.
    /// </summary>
    private InterfaceCanvasScaler Canvas<TFix>(Vector2 reference, float match = 1f,
        InterfaceScaleMode mode = InterfaceScaleMode.ScaleWithScreenSize, bool active = true) where TFix : Component, new()
    {
        var go = new GameObject("Canvas");
        go.SetActive(active);
        var scaler = go.AddComponent<InterfaceCanvasScaler>(s =>
        {
            s.ScaleMode = mode;
            s.ReferenceResolution = reference;
            s.MatchWidthOrHeight = match;
        });
        go.AddComponent<TFix>();
        return scaler;
    }

    private static void Expect(InterfaceCanvasScaler scaler, Vector2 reference, float match)
    {
        Assert.Equal(reference, scaler.ReferenceResolution);
        Assert.Equal(match, scaler.MatchWidthOrHeight, 5);
    }

    /// <summary>
    /// The landscape fix widens the reference to twice its height and matches the width: 720 × 2 =
    /// 1440. The portrait fix takes 9/16 of the height, so 720 gives 405. The draw lines fix keeps
    /// the reference and changes only the match. Rows whose match stays 1 are the refusals: the
    /// other cut, a constant pixel scaler, or a reference too narrow for its height, such as 300 x
    /// 720.
    /// </summary>
    public static TheoryData<string, bool, bool, InterfaceScaleMode, Vector2, Vector2, float> Fixes => new()
    {
        // fix, landscape cut, portrait cut, scaler mode, reference before, reference after, match after (1 before)
        { "landscape", true, false, InterfaceScaleMode.ScaleWithScreenSize, new(1280, 720), new(1440, 720), 0f },
        { "landscape", true, false, InterfaceScaleMode.ScaleWithScreenSize, new(720, 1280), new(2560, 1280), 0f },
        { "landscape", true, false, InterfaceScaleMode.ScaleWithScreenSize, new(300, 720), new(300, 720), 1f },
        { "landscape", true, false, InterfaceScaleMode.ConstantPixelSize, new(1280, 720), new(1280, 720), 1f },
        { "landscape", false, true, InterfaceScaleMode.ScaleWithScreenSize, new(1280, 720), new(1280, 720), 1f },
        { "portrait", false, true, InterfaceScaleMode.ScaleWithScreenSize, new(720, 1280), new(720, 1280), 0f },
        { "portrait", false, true, InterfaceScaleMode.ScaleWithScreenSize, new(1280, 720), new(405, 720), 0f },
        { "portrait", false, true, InterfaceScaleMode.ScaleWithScreenSize, new(600, 1280), new(600, 1280), 1f },
        { "portrait", false, true, InterfaceScaleMode.ConstantPixelSize, new(720, 1280), new(720, 1280), 1f },
        { "portrait", true, false, InterfaceScaleMode.ScaleWithScreenSize, new(720, 1280), new(720, 1280), 1f },
        { "draw lines", false, true, InterfaceScaleMode.ScaleWithScreenSize, new(720, 1280), new(720, 1280), 0.617f },
        { "draw lines", false, true, InterfaceScaleMode.ConstantPixelSize, new(720, 1280), new(720, 1280), 1f },
        { "draw lines", true, false, InterfaceScaleMode.ScaleWithScreenSize, new(720, 1280), new(720, 1280), 1f },
    };

    [Theory]
    [MemberData(nameof(Fixes))]
    public void A_canvas_fix_refits_a_screen_scaled_canvas_only_after_its_own_cut(string fix, bool landscape, bool portrait,
        InterfaceScaleMode mode, Vector2 before, Vector2 after, float match)
    {
        // The cuts come first because the fix runs as soon as it is added to an active canvas; no
        // frame is stepped before the result is read.
        SetCuts(landscape, portrait);
        // Any name but the first two lands on the draw lines fix, so a new kind of fix needs its
        // own arm here.
        var scaler = fix switch
        {
            "landscape" => Canvas<FixIphoneXCanvas>(before, mode: mode),
            "portrait" => Canvas<FixIphoneXCanvasPortrait>(before, mode: mode),
            _ => Canvas<FixIphoneXCanvasDrawLines>(before, mode: mode),
        };
        Expect(scaler, after, match);
    }

    [Fact]
    public void A_canvas_fix_acts_when_the_canvas_is_shown_and_leaves_a_canvas_without_a_scaler_alone()
    {
        // Built inactive and before the cuts are set, so the 1440 expected below can only come
        // from showing the canvas later.
        var hidden = Canvas<FixIphoneXCanvas>(new Vector2(1280, 720), active: false);
        var bare = new GameObject("bare");
        bare.AddComponent<FixIphoneXCanvas>();
        bare.AddComponent<FixIphoneXCanvasPortrait>();
        bare.AddComponent<FixIphoneXCanvasDrawLines>();

        SetCuts(landscape: true, portrait: true);
        // These fixes were added to an active object, so it is switched off and on to let them
        // meet the cuts with no scaler beside them.
        bare.SetActive(false);
        bare.SetActive(true);
        hidden.GameObject.SetActive(true);

        Expect(hidden, new Vector2(1440, 720), 0f);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Fact]
    public void On_a_cut_wide_screen_the_fitted_canvas_keeps_its_design_height()
    {
        ScreenOf(2000, 1000);
        // SetCuts is not called here: the landscape cut has to come from the camera's own fix, so
        // the camera is made before the canvas.
        MakeCamera(setup: c => c.GameObject.AddComponent<FixIphoneXCameraLandscape>());
        var scaler = Canvas<FixIphoneXCanvas>(new Vector2(1280, 720), match: 1f);

        // The refitted reference is matched by width: 2000 / 1440 ≈ 1.389 pixels a unit, and 1000
        // / 1.389 gives back 720 units of height.
        Assert.Equal(2000f / 1440f, scaler.ScaleFactor, 4);
        Assert.Equal(new Vector2(1440, 720), scaler.Size);
    }

    // Screen, reference, match and mode, and the pixels per design unit.
    [Theory]
    [InlineData(1280, 720, 1280, 720, 0f, 1f)]
    [InlineData(2560, 1440, 1280, 720, 0.3f, 2f)]
    [InlineData(2560, 720, 1280, 720, 0f, 2f)]
    [InlineData(2560, 720, 1280, 720, 1f, 1f)]
    [InlineData(2560, 720, 1280, 720, 0.5f, 1.4142135f)] // half way is the geometric mean
    [InlineData(1280, 720, 0, 720, 0f, 1f)] // a broken reference keeps one pixel a unit
    public void The_canvas_scaler_blends_width_and_height_fits(int w, int h, float refW, float refH, float match, float factor)
    {
        ScreenOf(w, h);
        var scaler = new GameObject("Canvas").AddComponent<InterfaceCanvasScaler>(s =>
        {
            s.ReferenceResolution = new Vector2(refW, refH);
            s.MatchWidthOrHeight = match;
        });
        // For 2560 x 720 the width fit is 2560 / 1280 = 2 and the height fit 720 / 720 = 1, so
        // match 0 gives 2 and match 1 gives 1. When both fits are equal, as for 2560 x 1440, the
        // match makes no difference.
        Assert.Equal(factor, scaler.ScaleFactor, 4);
        Assert.Equal(w / factor, scaler.Size.X, 2);

        // Constant mode takes the factor from ConstantScale whatever the screen, and the change
        // shows at the next read without a frame step.
        scaler.ScaleMode = InterfaceScaleMode.ConstantPixelSize;
        scaler.ConstantScale = 1.5f;
        Assert.Equal(1.5f, scaler.ScaleFactor);
    }
}
