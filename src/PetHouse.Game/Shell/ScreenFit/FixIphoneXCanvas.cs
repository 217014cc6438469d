namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// On a canvas, after a landscape cut: lays the interface out on a 2:1 reference matched by width, so it keeps
/// to the pillarboxed view. Runs whenever the canvas becomes active.
/// </summary>
public sealed class FixIphoneXCanvas : Component
{
    protected override void OnShown()
    {
        var scaler = CanvasFits.ScalerToFit(this, FixIphoneXCameraLandscape.pomerioKameru_Landscape);
        if (scaler == null) return;
        float h = scaler.ReferenceResolution.Y;
        if (h < 2f * scaler.ReferenceResolution.X)
        {
            scaler.ReferenceResolution = new Vector2(2f * h, h);
            scaler.MatchWidthOrHeight = 0f;
        }
    }
}
