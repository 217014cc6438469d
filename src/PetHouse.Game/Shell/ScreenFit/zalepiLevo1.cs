using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Pins its object to the left edge of the screen at its own depth; after a landscape cut, level with the
/// marker <see cref="pokazivacLevo"/> instead. Runs when it starts.
/// </summary>
public sealed class zalepiLevo1 : Component
{
    public Camera? GlavnaKamera;

    /// <summary>Stands where the left edge is on a cut screen.</summary>
    public GameObject? pokazivacLevo;

    public float xPoz;

    protected override void OnStart()
    {
        if (!FitPoints.Has(this, GlavnaKamera, nameof(GlavnaKamera))) return;
        xPoz = MarkerPins.EdgeX(this, GlavnaKamera, pokazivacLevo, 0f);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
