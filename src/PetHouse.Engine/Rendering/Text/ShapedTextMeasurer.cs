namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// Measures texts with the real shaper, so bounds, wrapping and culling match what the host draws. It lays the
/// text out at a fixed pixel size and scales the result to the requested world size (layout is linear in size).
/// </summary>
public sealed class ShapedTextMeasurer : ITextMeasurer
{
    private const float ReferencePixels = 100f;
    private readonly Func<Font?> _defaultFont;
    private readonly ITextMeasurer _fallback = new AverageGlyphMeasurer();

    public ShapedTextMeasurer(Func<Font?> defaultFont) => _defaultFont = defaultFont;

    public TextMetrics Measure(string text, Font? font, float fontSize, float wrapWidth, float lineSpacing)
    {
        font ??= _defaultFont();
        if (font == null || string.IsNullOrEmpty(text) || fontSize <= 0f) return _fallback.Measure(text, font, fontSize, wrapWidth, lineSpacing);
        float toPixels = ReferencePixels / fontSize;
        var style = new TextStyle(font, ReferencePixels) { WrapWidth = wrapWidth * toPixels, LineSpacing = lineSpacing };
        var m = TextRasterizer.Measure(text, style);
        return new TextMetrics(m.Width / toPixels, m.Height / toPixels, m.LineCount);
    }
}
