using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Pins its object to the left edge of the screen; on a cut screen, to the left edge of the design view
/// (the camera's x − 8.8) plus <see cref="pomeraj"/>. Runs when it starts, then on the repeat schedule if asked.
/// </summary>
public sealed class zalepiLevo : Component
{
    public Camera? GlavnaKamera;

    /// <summary>Offset from the design view's edge, used on a cut screen.</summary>
    public float pomeraj;

    public bool repeat;

    public float xPoz;

    protected override void OnStart()
    {
        SetUp();
        if (repeat) StartRoutine(FitSchedule.Repeat(FitSchedule.SetUpWaits, SetUp));
    }

    public void SetUp()
    {
        if (!FitPoints.Has(this, GlavnaKamera, nameof(GlavnaKamera))) return;
        xPoz = FitPoints.AnyCut
            ? pomeraj + (GlavnaKamera.Transform.Position.X - zalepiDesno.DesignHalfWidth)
            : FitPoints.LeftEdge(GlavnaKamera);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
