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
/// Where the game view sits in the window. A landscape scene fills the whole window at any shape from 4:3 to
/// 21:9 (its cameras show more at the sides or above and below, and its HUD keeps to the edges); only a window
/// narrower or wider than that gets bars, on the long side. An upright game keeps the 9:16 shape its play field
/// is drawn for (its walls and lanes stand at that column's edges), with bars at its sides in a wider window.
/// </summary>
public static class GameViewLayout
{
    public const int DesignWidth = 1280, DesignHeight = 720;

    /// <summary>The shapes (width over height) a landscape view fills: 4:3 to 2560 x 1080's 21:9.</summary>
    public const double NarrowestLandscape = 4.0 / 3.0, WidestLandscape = 64.0 / 27.0;

    /// <summary>The shape of an upright view.</summary>
    public const double NarrowestPortrait = 9.0 / 16.0, WidestPortrait = 9.0 / 16.0;

    public static ViewArea Fit(int windowWidth, int windowHeight, ScreenOrientation orientation)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        (double narrowest, double widest) = orientation == ScreenOrientation.Portrait
            ? (NarrowestPortrait, WidestPortrait)
            : (NarrowestLandscape, WidestLandscape);
        double aspect = (double)windowWidth / windowHeight;
        int width = windowWidth, height = windowHeight;
        // Half a pixel of slack, so a window of exactly a limit's shape is not given a one-pixel bar.
        if (aspect > widest + 0.5 / windowHeight) width = Math.Clamp((int)Math.Round(windowHeight * widest), 1, windowWidth);
        else if (aspect < narrowest - 0.5 / windowHeight) height = Math.Clamp((int)Math.Round(windowWidth / narrowest), 1, windowHeight);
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
