using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// How a text draw command lands in its quad: the style its picture is drawn in and where that picture goes.
/// The window and the headless renderer both place texts through this, so a text fitted on a headless
/// screenshot sits in the same place in the window.
/// <list type="bullet">
/// <item>The picture is drawn at the text's size on the screen, in steps of about 4 % (so a text that pulses or
/// zooms is drawn a few times, not every frame) and at most <see cref="MaxPixelSize"/>; the quad then scales it
/// by <see cref="PixelsPerUnit"/>.</item>
/// <item>The text box (the wrap width, or the widest line) lines up with the measured block by the alignment:
/// its left edge on the block's left, its middle on the block's middle or its right edge on the block's right;
/// its top is the block's top.</item>
/// <item>The picture keeps the fill's hue; its opacity (and fades) is <see cref="Opacity"/>, applied to the whole
/// picture when it is drawn, so an outline fades with its text and a fade draws no new picture.</item>
/// </list>
/// </summary>
public readonly struct TextPlacement
{
    /// <summary>The largest pixel size a text's picture is drawn at; a larger text is that picture scaled up.</summary>
    public const float MaxPixelSize = 1024f;

    /// <summary>Texts smaller than this on the screen are left out.</summary>
    public const float MinPixelSize = 0.5f;

    private TextPlacement(TextStyle style, TextLayout layout, float pixelsPerUnit, Vector2 boxTopLeft, float opacity)
    {
        Style = style;
        Layout = layout;
        PixelsPerUnit = pixelsPerUnit;
        BoxTopLeft = boxTopLeft;
        Opacity = opacity;
    }

    /// <summary>What the picture is drawn with (sizes in picture pixels).</summary>
    public TextStyle Style { get; }

    /// <summary>The text laid out in <see cref="Style"/>: the lines the picture shows.</summary>
    public TextLayout Layout { get; }

    /// <summary>Picture pixels per unit of the quad's local space.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The text box's top-left corner, in the quad's local space (y up).</summary>
    public Vector2 BoxTopLeft { get; }

    /// <summary>How opaque the whole picture is drawn, 0 to 1.</summary>
    public float Opacity { get; }

    /// <summary>
    /// Places a text command. <paramref name="screenPixelsPerUnit"/> is how many screen pixels one unit of the
    /// quad's local y covers in the pass being drawn; <paramref name="tint"/> the command's colour with its
    /// material's. False when there is nothing to draw (no text, no size, too small to see).
    /// </summary>
    public static bool TryPlace(in DrawCommand command, Font font, float screenPixelsPerUnit, Color tint, out TextPlacement placement)
    {
        placement = default;
        var data = command.Text;
        var size = command.Size;
        if (data == null || !(data.FontSize > 0f) || !(size.X > 0f) || !(size.Y > 0f)) return false;
        if (!(screenPixelsPerUnit > 0f) || float.IsInfinity(screenPixelsPerUnit)) return false;
        float onScreen = data.FontSize * screenPixelsPerUnit;
        if (!(onScreen >= MinPixelSize)) return false;

        float pixelSize = RasterCache.QuantizeScale(MathF.Min(onScreen, MaxPixelSize));
        float perUnit = pixelSize / data.FontSize;
        var renderer = command.Renderer as TextRenderer;
        var style = new TextStyle(font, pixelSize)
        {
            Color = new Color(tint.R, tint.G, tint.B, 1f),
            Align = data.Alignment,
            WrapWidth = data.WrapWidth * perUnit,
            LineSpacing = data.LineSpacing,
            OutlineColor = renderer?.OutlineColor,
            OutlineWidth = (renderer?.OutlineWidth ?? 0f) * perUnit,
            ShadowColor = renderer?.ShadowColor,
            // The renderer's shadow offset counts y up, the picture's y down.
            ShadowOffset = renderer == null ? Vector2.Zero : new Vector2(renderer.ShadowOffset.X, -renderer.ShadowOffset.Y) * perUnit,
        };
        var layout = TextLayout.Create(data.Text, font, style.Size, style.WrapWidth, style.LineSpacing);

        // The box as the picture has it, not as the command measured it: a measurer that is only an estimate
        // still leaves a centred text centred.
        float boxWidth = layout.BoxWidth / perUnit;
        float shift = data.Alignment switch
        {
            TextAlignment.Center => (size.X - boxWidth) / 2f,
            TextAlignment.Right => size.X - boxWidth,
            _ => 0f,
        };
        var topLeft = new Vector2(command.Offset.X + shift, command.Offset.Y + size.Y);
        placement = new TextPlacement(style, layout, perUnit, topLeft, Math.Clamp(tint.A, 0f, 1f));
        return true;
    }

    /// <summary>
    /// Where a picture drawn in <see cref="Style"/> goes, in the quad's local space (y up), from its bounds
    /// (pixels from the top-left of the text box, y down, as <see cref="TextRasterizer"/> gives them).
    /// </summary>
    public Rect PictureRect(Rect bounds)
    {
        float k = 1f / PixelsPerUnit;
        float left = BoxTopLeft.X + bounds.X * k, top = BoxTopLeft.Y - bounds.Y * k;
        return new Rect(left, top - bounds.Height * k, bounds.Width * k, bounds.Height * k);
    }

    /// <summary>Where a line's baseline starts, in the quad's local space (y up).</summary>
    public Vector2 LineStart(int line)
    {
        var l = Layout.Lines[line];
        return BoxTopLeft + new Vector2(Layout.LineOffset(l, Style.Align), -l.Baseline) / PixelsPerUnit;
    }
}
