namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Rendering.Text;

/// <summary>The size a text block takes, in world units.</summary>
public readonly record struct TextMetrics(float Width, float Height, int LineCount)
{
    public static readonly TextMetrics Empty = new(0f, 0f, 0);
}

/// <summary>Measures laid-out text: what renderer bounds and culling need before the host draws it.</summary>
public interface ITextMeasurer
{
    /// <param name="fontSize">World units of one em.</param>
    /// <param name="wrapWidth">Lines break at spaces to stay within this width; 0 never wraps.</param>
    /// <param name="lineSpacing">Line advance as a multiple of the font's normal line height.</param>
    TextMetrics Measure(string text, Font? font, float fontSize, float wrapWidth, float lineSpacing);
}

/// <summary>
/// A stand-in measure for when no real shaper is plugged in: every glyph is an average width (wide East Asian
/// glyphs a full em), lines are a fixed height, wrapping is greedy at spaces.
/// </summary>
public sealed class AverageGlyphMeasurer : ITextMeasurer
{
    /// <summary>Advance of an ordinary glyph, in ems.</summary>
    public float GlyphWidth { get; init; } = 0.55f;

    /// <summary>Height of one line, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public TextMetrics Measure(string text, Font? font, float fontSize, float wrapWidth, float lineSpacing)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f) return TextMetrics.Empty;
        float wrapEms = wrapWidth > 0f ? wrapWidth / fontSize : float.PositiveInfinity;
        float widest = 0f;
        int lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            float line = -1f; // no word on the line yet
            foreach (var word in paragraph.TrimEnd('\r').Split(' '))
            {
                float w = WidthOf(word);
                if (line < 0f) line = w;
                else if (line + GlyphWidth + w > wrapEms)
                {
                    widest = MathF.Max(widest, line);
                    lines++;
                    line = w;
                }
                else line += GlyphWidth + w;
            }
            widest = MathF.Max(widest, line);
            lines++;
        }
        float height = LineHeight * (1f + (lines - 1) * MathF.Max(0f, lineSpacing));
        return new TextMetrics(widest * fontSize, height * fontSize, lines);
    }

    private float WidthOf(string word)
    {
        float width = 0f;
        foreach (char c in word)
            if (!char.IsLowSurrogate(c)) width += IsWide(c) ? 1f : GlyphWidth;
        return width;
    }

    private static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3' or
            >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6' ||
        char.IsHighSurrogate(c);
}
