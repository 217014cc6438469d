using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the bottom edge of the screen. Runs when it starts.</summary>
public sealed class ZalepiDole : Component
{
    public Camera? GlavnaKameran;

    protected override void OnStart()
    {
        if (!FitPoints.Has(this, GlavnaKameran, nameof(GlavnaKameran))) return;
        FitPoints.SetWorldY(Transform, FitPoints.WorldY(GlavnaKameran, Screen.Width / 2, 0f));
    }
}
