namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>How a 2D-interface canvas turns its design units into screen pixels.</summary>
public enum InterfaceScaleMode
{
    /// <summary>A fixed number of pixels per unit, whatever the screen.</summary>
    ConstantPixelSize,
    /// <summary>The reference resolution is stretched to the screen, by its width, its height or a blend.</summary>
    ScaleWithScreenSize,
}
