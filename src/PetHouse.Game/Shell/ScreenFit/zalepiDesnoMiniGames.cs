using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the right edge of the screen as the mini-game's HUD camera sees it. Runs when it starts.</summary>
public sealed class zalepiDesnoMiniGames : Component
{
    internal const string HudCameraName = "HudKamera";

    public Camera? GlavnaKameran;
    public float xPoz;

    protected override void OnStart()
    {
        GlavnaKameran = GameObject.Find(HudCameraName)?.GetComponent<Camera>();
        if (!FitPoints.Has(this, GlavnaKameran, HudCameraName)) return;
        xPoz = FitPoints.RightEdge(GlavnaKameran);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
