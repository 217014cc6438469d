namespace PetHouse.Engine.Core;

/// <summary>
/// The game view in pixels: the area the scene is drawn into (inside any bars), which touches and cameras use.
/// The host keeps it up to date when the window changes.
/// </summary>
public sealed class ScreenInfo
{
    public int Width { get; internal set; } = 1280;
    public int Height { get; internal set; } = 720;
    public float Dpi { get; internal set; } = 96f;
    public bool KeepAwake { get; set; }

    /// <summary>The orientation the game asked for; the active scene's own orientation wins when it has one.</summary>
    public ScreenOrientation RequestedOrientation { get; set; } = ScreenOrientation.Landscape;

    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>Counts the changes of size, so what is laid out by the screen's edges can tell it must lay out again.</summary>
    public int SizeChanges { get; private set; }

    public void Resize(int width, int height, float dpi = 96f)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width != Width || height != Height) SizeChanges++;
        Width = width;
        Height = height;
        Dpi = dpi;
    }
}

/// <summary>The game view's size, for game code.</summary>
public static class Screen
{
    private static ScreenInfo S => GameRuntime.Current.Screen;

    public static int Width => S.Width;
    public static int Height => S.Height;
    public static float Dpi => S.Dpi;
    public static float Aspect => S.Aspect;

    /// <summary>How many times the view has changed size; compare with an earlier value to see whether it has.</summary>
    public static int SizeChanges => S.SizeChanges;

    public static bool KeepAwake
    {
        get => S.KeepAwake;
        set => S.KeepAwake = value;
    }

    public static ScreenOrientation Orientation
    {
        get => S.RequestedOrientation;
        set => S.RequestedOrientation = value;
    }
}
