using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Window;

/// <summary>A rectangle of window pixels, origin at the top left.</summary>
public readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public bool Contains(float x, float y) => x >= X && x < Right && y >= Y && y < Bottom;
}

/// <summary>
/// Where the game view sits in the window: the design space (1280 x 720, or 720 x 1280 for a portrait scene)
/// scaled to fit, centred, with bars on the long side.
/// </summary>
public static class GameViewLayout
{
    public const int DesignWidth = 1280, DesignHeight = 720;

    public static ViewArea Fit(int windowWidth, int windowHeight, ScreenOrientation orientation)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        (int w, int h) = orientation == ScreenOrientation.Portrait ? (DesignHeight, DesignWidth) : (DesignWidth, DesignHeight);
        double scale = Math.Min((double)windowWidth / w, (double)windowHeight / h);
        int width = Math.Clamp((int)Math.Round(w * scale), 1, windowWidth);
        int height = Math.Clamp((int)Math.Round(h * scale), 1, windowHeight);
        return new ViewArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// A window pixel (top left origin) as a pixel of the game view (bottom left origin, y up); null outside it.
    /// </summary>
    public static System.Numerics.Vector2? ToGameView(ViewArea view, float windowX, float windowY)
    {
        if (!view.Contains(windowX, windowY)) return null;
        return ToGameViewClamped(view, windowX, windowY);
    }

    /// <summary>As <see cref="ToGameView"/>, but a point outside is held at the view's edge (a drag that leaves it).</summary>
    public static System.Numerics.Vector2 ToGameViewClamped(ViewArea view, float windowX, float windowY)
    {
        // Mouse positions name whole pixels; the game gets the pixel's centre.
        float x = Math.Clamp(windowX - view.X + 0.5f, 0f, view.Width);
        float y = Math.Clamp(view.Bottom - windowY - 0.5f, 0f, view.Height);
        return new System.Numerics.Vector2(x, y);
    }
}
