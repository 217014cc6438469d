/*
 * Checks the pictures that TextRasterizer draws from a text and a TextStyle, and the cache that
 * hands them out again. Render gives a RasterImage whose Bounds are measured from the corner of
 * the text box, so the margin for outlines and shadows lies at negative coordinates. Ink reduces
 * an image to the edges of its visible pixels, and the tests compare those edges with the widths
 * from Measure or with another style's edges.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Text;

public class TextRasterizerTests
{
    private static TextStyle Style(float size = 32) => new(Font("Fonts/NotoSans-Bold"), size) { Color = Color.FromHex("#4A2410") };

    /// <summary>Left, right, top and bottom of the pixels with any ink, in the image's own units.</summary>
    private static (float Left, float Right, float Top, float Bottom) Ink(RasterImage image, byte threshold = 0)
    {
        // Starts inside out, so the first inked pixel sets all four edges. An image without ink
        // gives a right edge left of its left one.
        int left = image.Width, right = -1, top = image.Height, bottom = -1;
        for (int y = 0; y < image.Height; y++)
        for (int x = 0; x < image.Width; x++)
        {
            // The threshold decides what counts as ink: 0 takes in the faintest smoothed edge,
            // while 127 takes only pixels at least half opaque.
            if (image.GetPixel(x, y).A <= threshold) continue;
            left = Math.Min(left, x);
            right = Math.Max(right, x);
            top = Math.Min(top, y);
            bottom = Math.Max(bottom, y);
        }
        // The +1 gives the far side of the last pixel, so right minus left is the width. With
        // Bounds.X at -4, ink in columns 3 to 7 gives -1 to 4, five pixels wide.
        return (image.Bounds.X + left, image.Bounds.X + right + 1, image.Bounds.Y + top, image.Bounds.Y + bottom + 1);
    }

    [Fact]
    public void A_steady_text_is_drawn_once_and_any_change_of_style_draws_anew()
    {
        var rasterizer = new TextRasterizer();
        var style = Style();

        var first = rasterizer.Render("999999", style);

        // An empty "with" makes a new object with equal values, which shows that the cache
        // compares styles by value and not by reference.
        Assert.Same(first, rasterizer.Render("999999", style with { }));
        Assert.NotSame(first, rasterizer.Render("999999", style with { Color = Color.White }));
        Assert.NotSame(first, rasterizer.Render("999998", style));
        Assert.NotSame(first, rasterizer.Render("999999", style with { Align = TextAlignment.Right }));
        // The first picture and the three variants. The repeated request added none.
        Assert.Equal(4, rasterizer.CachedCount);
    }

    [Fact]
    public void A_text_whose_pixels_were_released_is_drawn_again_only_when_its_pixels_are_needed()
    {
        var rasterizer = new TextRasterizer();
        var style = Style();
        var first = rasterizer.Render("Hello", style);
        // Copied before the release, because afterwards the first image no longer has pixels to
        // compare with.
        var pixels = (byte[])first.Pixels.Clone();

        first.ReleasePixels();

        // Without needPixels the released image is still the right answer: a caller that only
        // wants the same picture object does not cause a new drawing.
        Assert.Same(first, rasterizer.Render("Hello", style));
        var again = rasterizer.Render("Hello", style, needPixels: true);
        Assert.NotSame(first, again);
        Assert.Equal(pixels, again.Pixels);
        Assert.Same(again, rasterizer.Render("Hello", style));
        // The redrawn image took the place of the released one under the same key, so the cache
        // did not grow.
        Assert.Equal(1, rasterizer.CachedCount);
    }

    [Theory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Center)]
    [InlineData(TextAlignment.Right)]
    public void Lines_are_placed_in_the_wrap_box_by_alignment(TextAlignment align)
    {
        var style = Style() with { WrapWidth = 400, Align = align };
        var metrics = TextRasterizer.Measure("Hi", style);

        var ink = Ink(new TextRasterizer().Render("Hi", style));

        // The spare room is 400 minus the text's width: none of it goes before a left-aligned
        // line, half before a centred one and all of it before a right-aligned one.
        float expectedLeft = align switch { TextAlignment.Left => 0, TextAlignment.Center => (400 - metrics.Width) / 2, _ => 400 - metrics.Width };
        Assert.InRange(ink.Left, expectedLeft - 1, expectedLeft + 6); // "H" has a little side bearing
        Assert.InRange(ink.Right, expectedLeft + metrics.Width - 6, expectedLeft + metrics.Width + 1);
    }

    [Fact]
    public void The_image_covers_the_text_box_with_a_margin_and_the_fill_has_the_style_colour()
    {
        var style = Style(64);
        var metrics = TextRasterizer.Measure("I", style);

        var image = new TextRasterizer().Render("I", style);

        Assert.True(image.Bounds.X < 0 && image.Bounds.Y < 0);
        Assert.True(image.Bounds.XMax >= metrics.Width && image.Bounds.YMax >= metrics.Height);
        var ink = Ink(image);
        // The middle of the "I" lies well inside its stem, where a pixel is fully covered. Near an
        // edge, smoothing would mix in transparency and the exact colour would not match.
        var stem = new Vector2((ink.Left + ink.Right) / 2, (ink.Top + ink.Bottom) / 2);
        Assert.Equal((Color32)Color.FromHex("#4A2410"), image.GetPixelAt(stem));
    }

    [Fact]
    public void An_outline_surrounds_the_glyphs_and_a_shadow_falls_below_them()
    {
        var plain = Style(48);
        var outlined = plain with { OutlineColor = Color.White, OutlineWidth = 4 };
        var shadowed = plain with { ShadowColor = new Color(0, 0, 0, 0.5f), ShadowOffset = new Vector2(0, 6), ShadowBlur = 1 };
        var r = new TextRasterizer();

        var a = Ink(r.Render("Ok", plain), 127);
        var b = Ink(r.Render("Ok", outlined), 127);
        // The shadow is at most half opaque and blurred besides, so the threshold of 127 used for
        // the glyphs would lose most of it.
        var c = Ink(r.Render("Ok", shadowed), 20);

        // An outline of 4 must reach about 4 pixels beyond the glyph on each side, give or take
        // one for smoothing.
        Assert.InRange(a.Left - b.Left, 3f, 5f);
        Assert.InRange(b.Right - a.Right, 3f, 5f);
        Assert.InRange(b.Bottom - a.Bottom, 3f, 5f);
        // The offset of 6 plus a little blur moves the bottom edge, while the top stays where the
        // glyphs put it.
        Assert.InRange(c.Bottom - a.Bottom, 5f, 9f);
        Assert.Equal(a.Top, c.Top, 1f);
        var image = r.Render("Ok", outlined);
        // Two pixels out is the middle of the 4-pixel outline, clear of both of its smoothed
        // edges.
        var justOutside = new Vector2(a.Left - 2, (a.Top + a.Bottom) / 2); // left of the "O"
        Assert.Equal((Color32)Color.White, image.GetPixelAt(justOutside));
    }

    [Fact]
    public void Empty_text_gives_an_empty_image()
    {
        var image = new TextRasterizer().Render("", Style());

        Assert.True(image.IsEmpty);
    }
}
