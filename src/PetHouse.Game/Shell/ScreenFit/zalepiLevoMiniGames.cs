using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>Pins its object to the left edge of the screen as the mini-game's HUD camera sees it. Runs when it starts.</summary>
public sealed class zalepiLevoMiniGames : Component
{
    public Camera? GlavnaKamera;
    public float xPoz;

    protected override void OnStart()
    {
        GlavnaKamera = GameObject.Find(zalepiDesnoMiniGames.HudCameraName)?.GetComponent<Camera>();
        if (!FitPoints.Has(this, GlavnaKamera, zalepiDesnoMiniGames.HudCameraName)) return;
        xPoz = FitPoints.LeftEdge(GlavnaKamera);
        FitPoints.SetWorldX(Transform, xPoz);
    }
}
