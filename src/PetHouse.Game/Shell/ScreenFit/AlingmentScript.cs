using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the left (or the right) edge of the screen through the main camera. Runs when it starts.</summary>
public sealed class AlingmentScript : Component
{
    public bool alignLeft = true;

    protected override void OnStart()
    {
        var camera = Camera.Main;
        if (!FitPoints.Has(this, camera, "the main camera")) return;
        FitPoints.SetWorldX(Transform, alignLeft ? FitPoints.LeftEdge(camera) : FitPoints.RightEdge(camera));
    }
}
