/*
 * Checks where a text's lines land in the world and how large a picture is drawn for them. Place
 * puts a TextRenderer into a small scene, steps a frame, takes the draw command that comes out and
 * hands it to TextPlacement.TryPlace. Tests then read the placement or place the same command
 * again at another scale or tint. World Y grows upwards here, so the top of a block has the larger
 * Y.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Tests.Rendering;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Text;

/// <summary>
/// Where a text command's lines land. The camera shows 10 units over 720 pixels, so one unit is 72 pixels; the
/// text's object is at the origin, so its block runs from the anchor's point.
/// </summary>
public class TextPlacementTests
{
    private const float PixelsPerUnit = 72f;
    /// <summary>
    /// Half a unit, which is 36 pixels at 72 pixels to the unit.
    /// </summary>
    private const float FontSize = 0.5f;
    private static Font Bold => Font("Fonts/NotoSans-Bold");

    /// <summary>
    /// The text goes through a real frame, so the size in the command is the one the renderer
    /// measured. The world is disposed on return, but the command is still used afterwards to place
    /// the text at other scales.
    /// </summary>
    private static (DrawCommand Command, TextPlacement Placement) Place(string text, TextAnchor anchor,
        TextAlignment alignment, float wrapWidth = 0f, Color? tint = null)
    {
        using var w = new RenderWorld();
        w.Camera();
        new GameObject("Label").AddComponent<TextRenderer>(t =>
        {
            t.Text = text;
            t.Font = Bold;
            t.FontSize = FontSize;
            t.Anchor = anchor;
            t.Alignment = alignment;
            t.WrapWidth = wrapWidth;
        });
        // The command exists only after the step. Single and the index 0 rely on the scene holding
        // one camera and one label.
        w.Step();
        var command = w.Frame.Passes.Single()[0];
        Assert.True(TextPlacement.TryPlace(command, Bold, PixelsPerUnit, tint ?? Color.White, out var placement));
        return (command, placement);
    }

    public static TheoryData<TextAnchor, TextAlignment, float> AnchorsAlignmentsAndWraps()
    {
        var cases = new TheoryData<TextAnchor, TextAlignment, float>();
        foreach (var anchor in Enum.GetValues<TextAnchor>())
        foreach (var alignment in Enum.GetValues<TextAlignment>())
        foreach (float wrap in new[] { 0f, 12f })
            cases.Add(anchor, alignment, wrap);
        return cases;
    }

    [Theory]
    [MemberData(nameof(AnchorsAlignmentsAndWraps))]
    public void Lines_line_up_in_the_block_by_alignment_and_the_block_sits_by_its_anchor(TextAnchor anchor, TextAlignment alignment, float wrap)
    {
        const string Text = "Hello there\nHi";
        var (command, placement) = Place(Text, anchor, alignment, wrap);

        // The block: the measured size, its anchor point at the object.
        float width = command.Size.X, height = command.Size.Y;
        // Anchors are numbered row by row from the upper left. Value 4 gives column 1 and row 1,
        // so left is minus half the width and top is half the height. Value 0 puts the block's
        // upper left corner at the origin, with the block hanging below it.
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float left = -width * column / 2f, top = height * row / 2f;

        // Each line measured alone, at the picture's size, back in units.
        var style = placement.Style;
        // Divides by the placement's own pixels per unit and not by the constant, since the
        // picture may be drawn a little larger than it appears. Wrapping is switched off so that
        // the line is measured bare.
        float WidthOf(string line) => TextRasterizer.Measure(line, style with { WrapWidth = 0 }).Width / placement.PixelsPerUnit;
        var lines = Text.Split('\n');
        Assert.Equal(lines.Length, placement.Layout.Lines.Count);
        // The block is as wide as its longest line, "Hello there", even when a wrap width of 12
        // units would leave more room.
        Assert.Equal(WidthOf(lines[0]), width, 0.02f);
        for (int i = 0; i < lines.Length; i++)
        {
            float lineWidth = WidthOf(lines[i]);
            float expected = alignment switch
            {
                TextAlignment.Left => left,
                TextAlignment.Center => left + (width - lineWidth) / 2f,
                _ => left + width - lineWidth,
            };
            Assert.Equal(expected, placement.LineStart(i).X, 0.02f);
        }

        // The first baseline a little under the block's top, the last a little over its bottom.
        float first = placement.LineStart(0).Y, last = placement.LineStart(lines.Length - 1).Y;
        // With a font size of 0.5 the first baseline lies 0.3 to 0.6 units below the top, and the
        // last one 0.05 to 0.2 above the bottom.
        Assert.InRange(top - first, 0.6f * FontSize, 1.2f * FontSize);
        Assert.InRange(last - (top - height), 0.1f * FontSize, 0.4f * FontSize);
        Assert.True(first > last);
    }

    [Fact]
    public void A_text_is_drawn_near_its_screen_size_in_steps_and_scaled_back_to_its_size()
    {
        var (command, _) = Place("1250", TextAnchor.MiddleCenter, TextAlignment.Center);
        var sizes = new HashSet<float>();
        for (int i = 0; i <= 100; i++)
        {
            float onScreen = PixelsPerUnit * (1f + i / 1000f); // a text zooming in by a tenth
            Assert.True(TextPlacement.TryPlace(command, Bold, onScreen, Color.White, out var placement));
            // The picture is at least as large as the text on screen and at most 4.5% larger, so
            // it is shrunk when drawn and not blown up.
            Assert.InRange(placement.Style.Size, FontSize * onScreen - 0.01f, FontSize * onScreen * 1.045f);
            Assert.Equal(FontSize, placement.Style.Size / placement.PixelsPerUnit, 0.0001f);
            sizes.Add(placement.Style.Size);
        }
        // Text growing from 36 to 39.6 pixels over 101 frames may use only two to four picture
        // sizes. A size for each frame would mean a new picture for each frame.
        Assert.InRange(sizes.Count, 2, 4);

        // Asks for 5000 pixels. The picture stops at the maximum, and its pixels per unit drop
        // with it, so the text still covers half a unit.
        Assert.True(TextPlacement.TryPlace(command, Bold, 10_000f, Color.White, out var huge));
        Assert.Equal(TextPlacement.MaxPixelSize, huge.Style.Size, 1f);
        Assert.Equal(FontSize, huge.Style.Size / huge.PixelsPerUnit, 0.0001f);
    }

    [Fact]
    public void A_text_too_small_to_see_or_without_a_quad_is_not_placed()
    {
        var (command, _) = Place("1250", TextAnchor.MiddleCenter, TextAlignment.Center);

        Assert.False(TextPlacement.TryPlace(command, Bold, 0.5f, Color.White, out _)); // a quarter of a pixel
        // Scales of zero and infinity are answered with false, so a caller can skip the text
        // without checking the scale first.
        Assert.False(TextPlacement.TryPlace(command, Bold, 0f, Color.White, out _));
        Assert.False(TextPlacement.TryPlace(command, Bold, float.PositiveInfinity, Color.White, out _));
        Assert.False(TextPlacement.TryPlace(default, Bold, PixelsPerUnit, Color.White, out _));
    }

    [Fact]
    public void A_fading_text_keeps_its_picture_and_is_drawn_less_opaque()
    {
        var (command, solid) = Place("1250", TextAnchor.MiddleCenter, TextAlignment.Center, tint: new Color(0.3f, 0.2f, 0.1f, 1f));
        Assert.True(TextPlacement.TryPlace(command, Bold, PixelsPerUnit, new Color(0.3f, 0.2f, 0.1f, 0.25f), out var faded));

        // The tint's alpha is taken out of the style and returned as Opacity, so the style keeps
        // an opaque colour. Equal styles mean the cached picture serves the whole fade.
        Assert.Equal(solid.Style, faded.Style);
        Assert.Equal((1f, 0.25f), (solid.Opacity, faded.Opacity));
        Assert.Equal(new Color(0.3f, 0.2f, 0.1f, 1f), faded.Style.Color);
    }
}
