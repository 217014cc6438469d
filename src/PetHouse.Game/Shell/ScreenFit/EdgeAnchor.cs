using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Keeps a HUD piece as far from the screen's edges as the 16:9 layout put it: a button drawn 64 units from the
/// left edge stays 64 units from the left edge of a 21:9 window, one near the bottom stays near the bottom of a
/// 4:3 one. Fits when it starts and again whenever the window changes size.
/// </summary>
public sealed class EdgeAnchor : Component
{
    public Camera? camera;

    /// <summary>-1 keeps to the left edge, 1 to the right one, 0 leaves x alone.</summary>
    public int horizontal;

    /// <summary>-1 keeps to the bottom edge, 1 to the top one, 0 leaves y alone.</summary>
    public int vertical;

    /// <summary>Its world distance from those edges as laid out, signed (x from the left or right edge, y likewise).</summary>
    public Vector2 fromEdge;

    private SizeWatch _size;

    /// <summary>
    /// Anchors <paramref name="piece"/> to the edges it lies within <paramref name="reach"/> world units of (across, up), in the
    /// design view <paramref name="designHalf"/> about the camera (the view the layout was drawn for); null when it
    /// is near no edge.
    /// </summary>
    public static EdgeAnchor? Attach(GameObject piece, Camera camera, Vector2 designHalf, Vector2 reach)
    {
        var p = piece.Transform.Position - camera.Transform.Position;
        int h = p.X <= -designHalf.X + reach.X ? -1 : p.X >= designHalf.X - reach.X ? 1 : 0;
        int v = p.Y <= -designHalf.Y + reach.Y ? -1 : p.Y >= designHalf.Y - reach.Y ? 1 : 0;
        if (h == 0 && v == 0) return null;
        return piece.AddComponent<EdgeAnchor>(a =>
        {
            a.camera = camera;
            a.horizontal = h;
            a.vertical = v;
            a.fromEdge = new Vector2(p.X - h * designHalf.X, p.Y - v * designHalf.Y);
        });
    }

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
        if (!FitPoints.Has(this, camera, nameof(camera))) return;
        var p = Transform.Position;
        float x = p.X, y = p.Y;
        if (horizontal != 0) x = (horizontal < 0 ? FitPoints.LeftEdge(camera) : FitPoints.RightEdge(camera)) + fromEdge.X;
        if (vertical != 0) y = (vertical < 0 ? FitPoints.BottomEdge(camera) : FitPoints.TopEdge(camera)) + fromEdge.Y;
        Transform.Position = new Vector3(x, y, p.Z);
    }
}
