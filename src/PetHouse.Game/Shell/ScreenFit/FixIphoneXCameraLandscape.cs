using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// On a landscape camera: a screen wider than 16:9 (aspect 1.79 and up) gets a centred 16:9 view with empty bars
/// left and right, and the whole process learns that the layout is cut (<see cref="pomerioKameru_Landscape"/>).
/// Runs once, when created.
/// </summary>
public sealed class FixIphoneXCameraLandscape : Component
{
    internal const float DesignAspect = 1.7777778f;
    internal const float WidestUncut = 1.79f;

    /// <summary>A landscape camera has been pillarboxed; stays set until the process ends.</summary>
    public static bool pomerioKameru_Landscape { get => GameState.Current.LandscapeCut; set => GameState.Current.LandscapeCut = value; }

    /// <summary>The screen size the first landscape fix of the process saw.</summary>
    public static int width { get => GameState.Current.LandscapeWidth; set => GameState.Current.LandscapeWidth = value; }
    public static int height { get => GameState.Current.LandscapeHeight; set => GameState.Current.LandscapeHeight = value; }

    public bool enableFix = true;

    /// <summary>Set: use the size stored by an earlier fix instead of the current one.</summary>
    public bool procitao;

    protected override void OnCreated()
    {
        PlayerPrefs.DeleteKey(SaveKeys.LandscapeCut);
        if (!enableFix) return;

        if (!procitao || height <= 0)
        {
            if (procitao) Log.Warning($"FixIphoneXCameraLandscape on {Name}: no stored screen size, using the current one");
            procitao = true;
            width = Screen.Width;
            height = Screen.Height;
        }
        float a = (float)width / height;
        Log.Info(FormattableString.Invariant($"windowaspect: {a} width : {Screen.Width} height : {Screen.Height}"));
        if (a < WidestUncut) return;

        float r = a / DesignAspect;
        pomerioKameru_Landscape = true;
        PlayerPrefs.SetString(SaveKeys.LandscapeCut, "asdasd");
        Log.Info("pillarbox: " + Name);

        var camera = GetComponent<Camera>();
        if (camera == null)
        {
            Log.Warning($"FixIphoneXCameraLandscape on {Name}: no camera to pillarbox");
            return;
        }
        camera.Rect = new Rect((1f - 1f / r) / 2f, 0f, 1f / r, 1f);
    }
}
