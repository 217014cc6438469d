using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Coloring;

/// <summary>
/// Keeps the canvas camera's picture exactly over the canvas frame, whatever the window's shape: the frame is
/// laid out by the screen's camera (which shows more at the sides of a wide window, more above and below on a
/// narrow one), so the canvas camera's part of the window follows where the frame really appears.
/// </summary>
public sealed class CanvasView : Component
{
    public Camera? screenCamera;

    /// <summary>The canvas's centre and side in world units.</summary>
    public Vector3 centre;
    public float side;

    private SizeWatch _size;

    protected override void OnStart()
    {
        _size.Mark();
        Fit();
    }

    protected override void OnLateUpdate()
    {
        if (_size.Changed()) Fit();
    }

    public void Fit()
    {
        var canvas = GameObject.GetComponent<Camera>();
        if (canvas == null || screenCamera == null || side <= 0f) return;
        float half = side / 2f;
        var low = screenCamera.WorldToViewportPoint(centre - new Vector3(half, half, 0f));
        var high = screenCamera.WorldToViewportPoint(centre + new Vector3(half, half, 0f));
        canvas.Rect = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        // A square part of the window shows exactly the canvas: no widening for the window's shape.
        canvas.MinimumAspect = 0f;
        canvas.OrthographicSize = half;
    }
}
