using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Marks its object as a 2D-interface canvas and says how big one design unit is on the screen. The interface
/// is laid out for <see cref="ReferenceResolution"/>; in <see cref="InterfaceScaleMode.ScaleWithScreenSize"/> the
/// scale follows the screen's width (<see cref="MatchWidthOrHeight"/> 0), its height (1) or a blend between
/// them, so a screen of another shape shows the layout wider or taller rather than distorted.
/// Code that builds a canvas reads <see cref="ScaleFactor"/> or <see cref="Size"/>; the canvas fixes change the
/// reference and the match when the screen is cut.
/// </summary>
public sealed class InterfaceCanvasScaler : Component
{
    private float _match;

    public InterfaceScaleMode ScaleMode { get; set; } = InterfaceScaleMode.ScaleWithScreenSize;

    /// <summary>The size the interface was designed for, in design units.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(Design.Width, Design.Height);

    /// <summary>0 follows the width, 1 the height; values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = GameMath.Clamp01(value);
    }

    /// <summary>Pixels per design unit in <see cref="InterfaceScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScale { get; set; } = 1f;

    /// <summary>Screen pixels per design unit on the current screen.</summary>
    public float ScaleFactor
    {
        get
        {
            if (ScaleMode == InterfaceScaleMode.ConstantPixelSize) return ConstantScale > 0f ? ConstantScale : 1f;
            var reference = ReferenceResolution;
            if (reference.X <= 0f || reference.Y <= 0f) return 1f;
            // Blended in log space, so half way between a 2x and a 0.5x fit is 1x, not 1.25x.
            float byWidth = MathF.Log2(Screen.Width / reference.X);
            float byHeight = MathF.Log2(Screen.Height / reference.Y);
            return MathF.Pow(2f, byWidth + (byHeight - byWidth) * _match);
        }
    }

    /// <summary>The screen's size in design units: the area the canvas lays its interface out in.</summary>
    public Vector2 Size
    {
        get
        {
            float s = ScaleFactor;
            return new Vector2(Screen.Width / s, Screen.Height / s);
        }
    }
}
