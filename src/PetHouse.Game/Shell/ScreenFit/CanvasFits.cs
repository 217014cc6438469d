namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>What the canvas fixes check before they touch a canvas.</summary>
internal static class CanvasFits
{
    /// <summary>
    /// The canvas scaler of the fix's own object, when the screen was cut and the canvas scales with the screen;
    /// otherwise null and the canvas is left as it is.
    /// </summary>
    public static InterfaceCanvasScaler? ScalerToFit(Component fix, bool cut)
    {
        if (!cut) return null;
        var scaler = fix.GetComponent<InterfaceCanvasScaler>();
        return scaler is { ScaleMode: InterfaceScaleMode.ScaleWithScreenSize } ? scaler : null;
    }
}
