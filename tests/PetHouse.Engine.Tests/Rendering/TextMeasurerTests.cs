using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class TextMeasurerTests
{
    private static readonly AverageGlyphMeasurer Measurer = new() { GlyphWidth = 0.5f, LineHeight = 1f };

    // Text, font size, wrap width, line spacing; expected width, height and line count.
    [Theory]
    [InlineData("", 1f, 0f, 1f, 0f, 0f, 0)]
    [InlineData("abcd", 2f, 0f, 1f, 4f, 2f, 1)]
    [InlineData("ab\ncdef", 1f, 0f, 1f, 2f, 2f, 2)]
    [InlineData("ab cd ef", 1f, 2.6f, 1f, 2.5f, 2f, 2)]  // "ab cd" is 2.5 wide and fits; "ef" wraps
    [InlineData("ab cd ef", 1f, 1.2f, 1.5f, 1f, 4f, 3)]  // one word a line; spacing 1.5 between lines
    [InlineData("abcdefgh", 1f, 1f, 1f, 4f, 1f, 1)]      // a long word is not broken
    [InlineData("猫猫", 1f, 0f, 1f, 2f, 1f, 1)]            // wide glyphs take a full em
    public void The_stand_in_measure_counts_glyphs_and_wraps_at_spaces(string text, float size, float wrap, float spacing,
        float width, float height, int lines)
    {
        var metrics = Measurer.Measure(text, null, size, wrap, spacing);
        Assert.Equal(new TextMetrics(width, height, lines), metrics);
    }
}
