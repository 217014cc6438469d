using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the top edge of the screen. Runs when it starts and again whenever the window changes size.</summary>
public sealed class ZalepiGore : Component
{
    public Camera? GlavnaKameran;

    private SizeWatch _size;

    protected override void OnStart()
    {
        _size.Mark();
        SetUp();
    }

    protected override void OnLateUpdate()
    {
        if (_size.Changed()) SetUp();
    }

    public void SetUp()
    {
        if (!FitPoints.Has(this, GlavnaKameran, nameof(GlavnaKameran))) return;
        FitPoints.SetWorldY(Transform, FitPoints.WorldY(GlavnaKameran, 0f, Screen.Height));
    }
}
