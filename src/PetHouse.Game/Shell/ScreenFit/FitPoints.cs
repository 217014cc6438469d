using System.Diagnostics.CodeAnalysis;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// The small sums every screen-fit member shares: the screen's shape, where a screen point lands in the world,
/// and moving an object along one axis only.
/// </summary>
internal static class FitPoints
{
    /// <summary>The world x of a screen pixel through a camera, <paramref name="depth"/> in front of it.</summary>
    public static float WorldX(Camera camera, float px, float py, float depth = 0f) =>
        camera.ScreenToWorldPoint(new Vector3(px, py, depth)).X;

    public static float WorldY(Camera camera, float px, float py, float depth = 0f) =>
        camera.ScreenToWorldPoint(new Vector3(px, py, depth)).Y;

    /// <summary>The world x of the screen's left edge (bottom-left pixel).</summary>
    public static float LeftEdge(Camera camera) => WorldX(camera, 0f, 0f);

    /// <summary>The world x of the screen's right edge (bottom-right pixel).</summary>
    public static float RightEdge(Camera camera) => WorldX(camera, Screen.Width, 0f);

    /// <summary>The world y of the screen's bottom edge (bottom-left pixel).</summary>
    public static float BottomEdge(Camera camera) => WorldY(camera, 0f, 0f);

    /// <summary>The world y of the screen's top edge.</summary>
    public static float TopEdge(Camera camera) => WorldY(camera, 0f, Screen.Height);

    public static void SetWorldX(Transform t, float x)
    {
        var p = t.Position;
        t.Position = new Vector3(x, p.Y, p.Z);
    }

    public static void SetWorldY(Transform t, float y)
    {
        var p = t.Position;
        t.Position = new Vector3(p.X, y, p.Z);
    }

    /// <summary>
    /// The camera a member was given in the scene. A missing one is logged and the member leaves its object
    /// where the scene put it.
    /// </summary>
    public static bool Has(Component owner, [NotNullWhen(true)] Camera? camera, string field)
    {
        if (camera != null) return true;
        Log.Warning($"{owner.GetType().Name} on {owner.Name}: no camera in {field}, the object stays where it is");
        return false;
    }
}
