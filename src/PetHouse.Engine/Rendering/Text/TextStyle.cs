using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// How a text is drawn: font and pixel size, colour, alignment, wrap width in pixels (0: no wrapping), line
/// spacing, and an optional outline and drop shadow. A value: equal styles share cached pictures.
/// </summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;
    public TextAlignment Align { get; init; } = TextAlignment.Left;
    public float WrapWidth { get; init; }
    public float LineSpacing { get; init; } = 1f;

    /// <summary>A line drawn round every glyph, under the fill; null for none.</summary>
    public Color? OutlineColor { get; init; }

    /// <summary>How far the outline reaches past the glyph's edge, in pixels (0: a tenth of the size).</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Blur of the outline in pixels, for a soft glow rather than a hard edge.</summary>
    public float OutlineSoftness { get; init; }

    /// <summary>The text again, offset and blurred, under everything; null for none.</summary>
    public Color? ShadowColor { get; init; }

    /// <summary>Where the shadow falls, in pixels (y down).</summary>
    public Vector2 ShadowOffset { get; init; } = new(0, 2);

    public float ShadowBlur { get; init; } = 1.5f;

    internal float EffectiveOutlineWidth => OutlineColor == null ? 0 : OutlineWidth > 0 ? OutlineWidth : Size / 10f;
}
