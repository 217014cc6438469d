using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Stretches a full-screen picture (a panel's backdrop, a dim, a room's shade), laid out for the 16:9 design view,
/// over the camera's whole view, so a 4:3 or 21:9 window shows no edge of it. Fits when it starts and again
/// whenever the window changes size.
/// </summary>
public sealed class CoverView : Component
{
    public Camera? camera;

    /// <summary>The view the picture was laid out for, in world units.</summary>
    public Vector2 designView;

    /// <summary>Stretches only across: a bar along the top or bottom keeps its height.</summary>
    public bool acrossOnly;

    private Vector3 _ownScale;
    private SizeWatch _size;

    protected override void OnCreated() => _ownScale = Transform.LocalScale;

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
        if (!FitPoints.Has(this, camera, nameof(camera)) || designView.X <= 0f || designView.Y <= 0f) return;
        float w = FitPoints.RightEdge(camera) - FitPoints.LeftEdge(camera);
        float h = FitPoints.TopEdge(camera) - FitPoints.BottomEdge(camera);
        // Never smaller than laid out: a view narrower than the design still shows the design's whole width.
        float sx = MathF.Max(1f, w / designView.X), sy = acrossOnly ? 1f : MathF.Max(1f, h / designView.Y);
        Transform.LocalScale = new Vector3(_ownScale.X * sx, _ownScale.Y * sy, _ownScale.Z);
    }
}
