using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Fits a portrait game's HUD to the screen: the right-hand piece to the right edge, the coin and score counters
/// to the left edge, and the pause button and counters scaled with the aspect (1 on 3:4, 0.75 on 9:16).
/// Runs when it starts, then again over the first two seconds while the window settles.
/// </summary>
public sealed class SkalirajHud : Component
{
    private const float ThreeByFourScale = 1.3333334f;

    public Camera? GlavnaKamera;
    public GameObject? ZalepiDesno;
    public GameObject? ZalepiLevoCoins;
    public GameObject? ZalepiLevoScore;
    public GameObject? PauzaSkale;

    public float xPozDesno, xPozLevo;

    protected override void OnStart()
    {
        PodesiHudEkran();
        StartRoutine(FitSchedule.Repeat(FitSchedule.HudWaits, PodesiHudEkran));
    }

    public void PodesiHudEkran()
    {
        if (FitPoints.Has(this, GlavnaKamera, nameof(GlavnaKamera)))
        {
            xPozDesno = FitPoints.RightEdge(GlavnaKamera);
            if (ZalepiDesno != null) FitPoints.SetWorldX(ZalepiDesno.Transform, xPozDesno);
            xPozLevo = FitPoints.LeftEdge(GlavnaKamera);
            if (ZalepiLevoCoins != null) FitPoints.SetWorldX(ZalepiLevoCoins.Transform, xPozLevo);
            if (ZalepiLevoScore != null) FitPoints.SetWorldX(ZalepiLevoScore.Transform, xPozLevo);
        }

        float s = FitPoints.Aspect * ThreeByFourScale;
        var scale = new Vector3(s, s, 1f);
        if (PauzaSkale != null) PauzaSkale.Transform.LocalScale = scale;
        if (ZalepiLevoCoins != null) ZalepiLevoCoins.Transform.LocalScale = scale;
        if (ZalepiLevoScore != null) ZalepiLevoScore.Transform.LocalScale = scale;
    }
}
