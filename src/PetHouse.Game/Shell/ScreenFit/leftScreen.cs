using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the left edge of the screen. Runs whenever it becomes active.</summary>
public sealed class leftScreen : Component
{
    public Camera? mainCamera;
    public float xPoz;

    protected override void OnShown()
    {
        if (!FitPoints.Has(this, mainCamera, nameof(mainCamera))) return;
        xPoz = FitPoints.LeftEdge(mainCamera);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
