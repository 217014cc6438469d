/*
 * Gives the rendering tests a real runtime without a window, plus tolerant comparisons in Near. A
 * test creates one RenderWorld, adds cameras and sprites, calls Step to run whole frames, and
 * reads the result from Frame. Disposing it closes the runtime and removes its data folder.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

/// <summary>A quiet runtime with a 1280x720 game view and helpers to build cameras and sprites.</summary>
internal sealed class RenderWorld : IDisposable
{
    public RenderWorld(int width = 1280, int height = 720)
    {
        Log.WriteToStandardError = false;
        Runtime = new GameRuntime(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height, Seed = 1 });
    }

    public GameRuntime Runtime { get; }
    public RenderSystem Rendering => Runtime.Rendering;
    public FrameDrawList Frame => Runtime.Rendering.Frame;

    public void Step(int frames = 1)
    {
        // Each tick is a fixed sixtieth of a second, so results do not depend on the machine's
        // speed.
        for (int i = 0; i < frames; i++) Runtime.Tick(1.0 / 60);
    }

    /// <summary>An orthographic camera at z = -10 looking along +z.</summary>
    public Camera Camera(string name = "Camera", float size = 5f, float depth = 0f, Action<Camera>? setup = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0, 0, -10);
        return go.AddComponent<Camera>(c =>
        {
            // The size is half the view's height: 5 shows y from -5 to 5 and, at 1280 by 720, x
            // from -8.89 to 8.89.
            c.OrthographicSize = size;
            c.Depth = depth;
            // Runs last, so a test can override the values above.
            setup?.Invoke(c);
        });
    }

    /// <summary>A 1x1 world-unit sprite (100 px at 100 px per unit), pivot in the centre.</summary>
    public static Sprite UnitSprite(Vector4 border = default, Vector2? pivot = null) =>
        Sprite.Create(new Texture2D(100, 100) { Name = "white" }, new Rect(0, 0, 100, 100), pivot, 100f, border);

    public SpriteRenderer SpriteAt(string name, Vector3 position, Action<SpriteRenderer>? setup = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = UnitSprite();
            setup?.Invoke(r);
        });
    }

    public void Dispose()
    {
        // The runtime is closed first, because a file still open in the folder could make the
        // delete fail.
        Runtime.Dispose();
        // Deleting a folder that does not exist would throw.
        if (Directory.Exists(Runtime.DataFolder)) Directory.Delete(Runtime.DataFolder, recursive: true);
    }
}

internal static class Near
{
    /// <summary>
    /// Compares the length of the difference, not each component; a NaN fails, since no comparison
    /// with it is true.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
