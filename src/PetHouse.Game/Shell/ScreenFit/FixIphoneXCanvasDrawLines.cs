namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// On the drawing screen's canvas, after a portrait cut: leans the canvas's match a little towards the height,
/// which keeps that screen's pieces on the letterboxed view. Runs whenever the canvas becomes active.
/// </summary>
public sealed class FixIphoneXCanvasDrawLines : Component
{
    internal const float CutMatch = 0.617f;

    protected override void OnShown()
    {
        var scaler = CanvasFits.ScalerToFit(this, FixIphoneXCameraPortrait.pomerioKameru_Portrait);
        if (scaler != null) scaler.MatchWidthOrHeight = CutMatch;
    }
}
