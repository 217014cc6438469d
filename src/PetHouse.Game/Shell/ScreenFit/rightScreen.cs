using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the right edge of the screen. Runs whenever it becomes active, and again whenever the window changes size.</summary>
public sealed class rightScreen : Component
{
    public Camera? mainCamera;
    public float xPoz;

    private SizeWatch _size;

    protected override void OnLateUpdate()
    {
        if (_size.Changed()) OnShown();
    }

    protected override void OnShown()
    {
        _size.Mark();
        if (!FitPoints.Has(this, mainCamera, nameof(mainCamera))) return;
        xPoz = FitPoints.RightEdge(mainCamera);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
