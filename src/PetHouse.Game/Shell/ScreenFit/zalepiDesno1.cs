using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Pins its object to the right edge of the screen at its own depth; after a landscape cut, level with the
/// marker <see cref="pokazivacDesno"/> instead. Runs whenever it becomes active.
/// </summary>
public sealed class zalepiDesno1 : Component
{
    public Camera? GlavnaKamera;

    /// <summary>Stands where the right edge is on a cut screen.</summary>
    public GameObject? pokazivacDesno;

    public float xPoz;

    protected override void OnShown()
    {
        if (!FitPoints.Has(this, GlavnaKamera, nameof(GlavnaKamera))) return;
        xPoz = MarkerPins.EdgeX(this, GlavnaKamera, pokazivacDesno, Screen.Width);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
