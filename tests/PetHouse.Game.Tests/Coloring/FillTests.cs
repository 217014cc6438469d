/*
 * Checks ScanlineFill on pictures small enough to draw in text. Fixture turns rows of characters
 * into pixels, a test fills them from a seed, and Show turns the result back into characters. Fill
 * paints into the array it is given, yet the ScanlineFill still knows the lines and greys it was
 * built from. It must therefore be built on the unpainted picture, before the first fill, and be
 * kept for the later ones.
 */
using PetHouse.Game.Coloring;
namespace PetHouse.Game.Tests.Coloring;

/// <summary>The region fill on small line-art fixtures: '#' a line, '.' white paper, 'g' a light grey the fill shades.</summary>
public class FillTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255);

    /// <summary>A fixture's pixels, bottom row first as textures keep them; rows are given top first.</summary>
    private static (Color32[] Pixels, int W, int H) Fixture(params string[] rows)
    {
        // The rows are turned upside down: with w = 5 and h = 3 the first character of the top row
        // goes to index (3 - 1 - 0) * 5 = 10.
        int h = rows.Length, w = rows[0].Length;
        var pixels = new Color32[w * h];
        for (int row = 0; row < h; row++)
            for (int x = 0; x < w; x++)
                pixels[(h - 1 - row) * w + x] = rows[row][x] switch
                {
                    '#' => new Color32(0, 0, 0, 255),
                    'g' => new Color32(200, 200, 200, 255),
                    _ => new Color32(255, 255, 255, 255),
                };
        return (pixels, w, h);
    }

    /// <summary>The painted fixture as rows (top first): 'R' red, 'B' blue, '#' line, '.' untouched, '?' anything else.</summary>
    private static string[] Show(Color32[] pixels, int w, int h) => Enumerable.Range(0, h).Select(row =>
        new string(Enumerable.Range(0, w).Select(x => pixels[(h - 1 - row) * w + x] switch
        {
            { R: 255, G: 0, B: 0 } => 'R',
            { R: 0, G: 0, B: 255 } => 'B',
            { R: 0, G: 0, B: 0 } => '#',
            { R: 255, G: 255, B: 255 } => '.',
            _ => '?',
        }).ToArray())).ToArray();

    /// <summary>
    /// Seeds outside the picture are allowed: (5, 1) in a picture 5 wide fills its right-hand
    /// region, and (1, 3) in one 3 high fills the top row. In the last case pixels that touch only
    /// at a corner are not joined, so the fill from the bottom left stays under the diagonal and
    /// paints 6 pixels.
    /// </summary>
    public static TheoryData<string, string[], int, int, string[]> Cases => new()
    {
        // name, fixture, seed x, seed y (from the bottom), expected
        { "a closed box keeps the fill inside", new[] { ".....", ".###.", ".#.#.", ".###.", "....." }, 2, 2,
            new[] { ".....", ".###.", ".#R#.", ".###.", "....." } },
        { "the paper round a box is one region", new[] { ".....", ".###.", ".#.#.", ".###.", "....." }, 0, 0,
            new[] { "RRRRR", "R###R", "R#.#R", "R###R", "RRRRR" } },
        { "a seed on a line fills the region left of it", new[] { "..#..", "..#..", "..#.." }, 2, 1,
            new[] { "RR#..", "RR#..", "RR#.." } },
        { "a seed past the last column stays in the picture", new[] { "..#..", "..#..", "..#.." }, 5, 1,
            new[] { "..#RR", "..#RR", "..#RR" } },
        { "a seed past the last row stays in the picture", new[] { "....", "####", "...." }, 1, 3,
            new[] { "RRRR", "####", "...." } },
        { "a seed on the very corner", new[] { "...", ".#.", "..." }, 3, -1,
            new[] { "RRR", "R#R", "RRR" } },
        { "diagonal gaps do not leak", new[] { "#...", ".#..", "..#.", "...#" }, 0, 0,
            new[] { "#...", "R#..", "RR#.", "RRR#" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fill_colours_exactly_the_region_of_its_seed(string name, string[] rows, int x, int y, string[] expected)
    {
        var (pixels, w, h) = Fixture(rows);
        var fill = new ScanlineFill(pixels, w, h);
        fill.Fill(pixels, x, y, Red, FillKind.Tint);
        // The message carries the case's name and the painted rows, so a failure can be read as a
        // picture.
        Assert.True(expected.SequenceEqual(Show(pixels, w, h)), name + ":\n" + string.Join("\n", Show(pixels, w, h)));
    }

    [Fact]
    public void A_refill_replaces_the_colour_and_painted_regions_never_stop_a_fill()
    {
        var (pixels, w, h) = Fixture("..#..", "..#..", ".....");
        var fill = new ScanlineFill(pixels, w, h);
        // Fill returns how many pixels it painted: 15 in the fixture less the 2 of the line. The
        // second fill returns 13 again, since pixels that are already red count too.
        Assert.Equal(13, fill.Fill(pixels, 0, 2, Red, FillKind.Tint));
        // The blue fill runs through the red: only lines bound it, and it takes the paper's colour, not the red's.
        Assert.Equal(13, fill.Fill(pixels, 4, 0, Blue, FillKind.Tint));
        Assert.Equal(new[] { "BB#BB", "BB#BB", "BBBBB" }, Show(pixels, w, h));
    }

    [Fact]
    public void Greys_of_the_line_art_shade_the_colour_and_erasing_gives_them_back()
    {
        var (pixels, w, h) = Fixture("g..");
        var fill = new ScanlineFill(pixels, w, h);
        fill.Fill(pixels, 1, 0, new Color32(100, 200, 50, 255), FillKind.Tint);
        // Each channel is the colour times the grey over 255, rounded: 100 * 200 / 255 = 78.4
        // gives 78, 156.9 gives 157 and 39.2 gives 39. White paper, at 255, leaves the colour as
        // it is.
        Assert.Equal(new Color32(78, 157, 39, 255), pixels[0]);
        Assert.Equal(new Color32(100, 200, 50, 255), pixels[2]);
        // Erasing is a tint with white: 255 * 200 / 255 gives the grey of 200 back, because the
        // shade comes from the line art and not from the painted pixel.
        fill.Fill(pixels, 1, 0, new Color32(255, 255, 255, 255), FillKind.Tint);
        Assert.Equal(new Color32(200, 200, 200, 255), pixels[0]);
    }

    [Fact]
    public void A_see_through_fill_makes_the_region_as_clear_as_it_is_bright()
    {
        var (pixels, w, h) = Fixture("g.#");
        var fill = new ScanlineFill(pixels, w, h);
        // Red has no effect in this kind: the pixels keep their own grey and only alpha changes,
        // to 255 less the brightness. The grey of 200 gets 55, white gets 0, and the line stays
        // opaque.
        fill.Fill(pixels, 0, 0, Red, FillKind.SeeThrough);
        Assert.Equal(new Color32(200, 200, 200, 55), pixels[0]);
        Assert.Equal(new Color32(255, 255, 255, 0), pixels[1]);
        Assert.Equal(new Color32(0, 0, 0, 255), pixels[2]);
    }

    [Fact]
    public void A_whole_canvas_region_fills_every_pixel()
    {
        var paper = Enumerable.Repeat(new Color32(255, 255, 255, 255), 512 * 512).ToArray();
        var fill = new ScanlineFill(paper, 512, 512);
        // The seed is the last pixel of the array, so the fill has to work its way back to the
        // first and count all 262,144.
        Assert.Equal(512 * 512, fill.Fill(paper, 511, 511, Red, FillKind.Tint));
        Assert.All(paper, p => Assert.Equal(Red, p));
    }

    /// <summary>
    /// Three tenths of 255 is 76.5, so an average of 76 is a line and 77 is not. The red cases show
    /// that the average is not rounded first: 229 / 3 = 76.33 is a line, while 230 / 3 = 76.67 is
    /// already paper.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(76, 76, 76, true)]
    [InlineData(77, 77, 77, false)]
    [InlineData(229, 0, 0, true)]
    [InlineData(230, 0, 0, false)]
    public void Lines_are_line_art_pixels_of_average_brightness_at_most_three_tenths(byte r, byte g, byte b, bool wall) =>
        Assert.Equal(wall, new ScanlineFill(new[] { new Color32(r, g, b, 255) }, 1, 1).IsWall(0, 0));
}
