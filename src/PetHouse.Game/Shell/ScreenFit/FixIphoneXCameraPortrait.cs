using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// On a portrait camera: a screen taller than 9:16 (aspect 0.55 and below) gets a centred 9:16 view with bars
/// above and below, and the process learns that the layout is cut (<see cref="pomerioKameru_Portrait"/>).
/// Runs when created, then on the repeat schedule if <see cref="repeatCameraSetUp"/> is set.
/// </summary>
public sealed class FixIphoneXCameraPortrait : Component
{
    internal const float DesignAspect = 0.5625f;
    internal const float TallestUncut = 0.55f;

    /// <summary>A portrait camera has been letterboxed; stays set until the process ends.</summary>
    public static bool pomerioKameru_Portrait { get => GameState.Current.PortraitCut; set => GameState.Current.PortraitCut = value; }

    /// <summary>The camera to cut; its own camera when the scene gives none.</summary>
    public Camera? camera;

    public bool repeatCameraSetUp;

    protected override void OnCreated()
    {
        camera ??= GetComponent<Camera>();
        FixCamera();
        if (repeatCameraSetUp) StartRoutine(FitSchedule.Repeat(FitSchedule.SetUpWaits, FixCamera));
    }

    public void FixCamera()
    {
        PlayerPrefs.DeleteKey(SaveKeys.PortraitCut);
        float a = FitPoints.Aspect;
        Log.Info(FormattableString.Invariant($"windowaspect: {a} width : {Screen.Width} height : {Screen.Height}"));
        if (a > TallestUncut) return;

        float r = a / DesignAspect;
        pomerioKameru_Portrait = true;
        PlayerPrefs.SetString(SaveKeys.PortraitCut, "asdasd");
        if (camera == null)
        {
            Log.Warning($"FixIphoneXCameraPortrait on {Name}: no camera to letterbox");
            return;
        }
        camera.Rect = new Rect(0f, (1f - r) / 2f, 1f, r);
    }
}
