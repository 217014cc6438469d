using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the top edge of the screen. Runs when it starts.</summary>
public sealed class ZalepiGore : Component
{
    public Camera? GlavnaKameran;

    protected override void OnStart()
    {
        if (!FitPoints.Has(this, GlavnaKameran, nameof(GlavnaKameran))) return;
        FitPoints.SetWorldY(Transform, FitPoints.WorldY(GlavnaKameran, 0f, Screen.Height));
    }
}
