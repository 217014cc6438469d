using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

/// <summary>A game process with a screen of a chosen size and cameras like the scenes' own (size 5, at z −10).</summary>
public abstract class ScreenFitTest : GameTest
{
    protected const float Size = 5f;

    protected void ScreenOf(int width, int height) => Runtime.Screen.Resize(width, height);

    /// <summary>An orthographic camera at (x, y, −10) showing 2 × <see cref="Size"/> units of height.</summary>
    protected static Camera MakeCamera(string name = "Camera", float x = 0f, float y = 0f, Action<Camera>? setup = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, -10f);
        return go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = Size;
            setup?.Invoke(c);
        });
    }

    /// <summary>An object at a given place, to pin.</summary>
    protected static GameObject Thing(string name, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = position;
        return go;
    }

    protected static void Near(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    protected static void Near(Rect expected, Rect actual)
    {
        Near(expected.X, actual.X);
        Near(expected.Y, actual.Y);
        Near(expected.Width, actual.Width);
        Near(expected.Height, actual.Height);
    }

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= 1e-4f, $"expected {expected}, got {actual}");
}
