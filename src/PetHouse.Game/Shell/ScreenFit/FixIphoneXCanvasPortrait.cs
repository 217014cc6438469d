namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// On a canvas, after a portrait cut: lays the interface out on a 9:16 reference matched by width, so it keeps
/// to the letterboxed view. Runs whenever the canvas becomes active, then on the repeat schedule if asked.
/// </summary>
public sealed class FixIphoneXCanvasPortrait : Component
{
    public bool repeatSetUp;

    protected override void OnShown()
    {
        SetUpCanvas();
        if (repeatSetUp) StartRoutine(FitSchedule.Repeat(FitSchedule.SetUpWaits, SetUpCanvas));
    }

    public void SetUpCanvas()
    {
        var scaler = CanvasFits.ScalerToFit(this, FixIphoneXCameraPortrait.pomerioKameru_Portrait);
        if (scaler == null) return;
        float h = scaler.ReferenceResolution.Y;
        if (h < 2f * scaler.ReferenceResolution.X)
        {
            scaler.ReferenceResolution = new Vector2(FixIphoneXCameraPortrait.DesignAspect * h, h);
            scaler.MatchWidthOrHeight = 0f;
        }
    }
}
