using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Pins its object to the left edge of the screen. Runs when it starts, then on the repeat schedule if asked, and
/// again whenever the window changes size.
/// </summary>
public sealed class zalepiLevo : Component
{
    public Camera? GlavnaKamera;

    public bool repeat;

    public float xPoz;

    private SizeWatch _size;

    protected override void OnStart()
    {
        _size.Mark();
        SetUp();
        if (repeat) StartRoutine(FitSchedule.Repeat(FitSchedule.SetUpWaits, SetUp));
    }

    // The window can change size at any time on the desktop: the pin follows it.
    protected override void OnLateUpdate()
    {
        if (_size.Changed()) SetUp();
    }

    public void SetUp()
    {
        if (!FitPoints.Has(this, GlavnaKamera, nameof(GlavnaKamera))) return;
        xPoz = FitPoints.LeftEdge(GlavnaKamera);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
