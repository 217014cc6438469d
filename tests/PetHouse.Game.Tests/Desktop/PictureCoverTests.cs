/*
 * Checks PictureCover.Measure, which splits a picture into rectangles to draw opaque, rectangles
 * to draw blended and areas to leave out. Pictures are described by an alpha function, and Rgba
 * turns one into the bytes that Measure reads. The first test goes over the pixels of the parts,
 * the second checks that the split saves enough drawing, and the third lists input for which
 * Measure gives null, meaning the picture is drawn whole.
 */
using PetHouse.Desktop.Drawing;

namespace PetHouse.Game.Tests.Desktop;

public class PictureCoverTests
{
    // Pictures as alpha at each pixel (x, y from the top left) of a width x height picture.
    private static readonly (string Name, int Width, int Height, Func<int, int, byte> Alpha)[] Pictures =
    [
        // A room's backdrop with a window cut out of it (the night sky shows through from behind).
        ("backdrop with a window", 640, 360, (x, y) => x is >= 400 and < 520 && y is >= 60 and < 200 ? (byte)0 : (byte)255),
        // A vignette: clear in an oval middle, darkening towards the edges.
        ("vignette", 700, 400, (x, y) =>
        {
            // Scaled so that r is 1 at the middle of a side and about 1.41 in a corner. Alpha
            // starts to rise at 0.7 and reaches 255 near r = 1.34, so just small patches in the
            // corners are fully opaque.
            double dx = (x - 350) / 350.0, dy = (y - 200) / 200.0, r = Math.Sqrt(dx * dx + dy * dy);
            return r < 0.7 ? (byte)0 : (byte)Math.Min(255, (r - 0.7) * 400);
        }),
        // Edges that fall between cells, and a soft edge of one pixel around an opaque block.
        ("odd sizes", 333, 301, (x, y) => x < 5 || y > 290 ? (byte)0 : x == 5 || x == 200 ? (byte)128 : (byte)255),
    ];

    /// <summary>
    /// The theory carries names and the test finds the picture again with Single, so a name used
    /// twice would throw.
    /// </summary>
    public static TheoryData<string> PictureNames => new(Pictures.Select(p => p.Name));

    private static byte[] Rgba(int width, int height, Func<int, int, byte> alpha)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                byte a = alpha(x, y);
                // Four bytes a pixel, row by row from the top, with alpha last.
                int i = (y * width + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = (byte)(a / 2); // premultiplied grey
                rgba[i + 3] = a;
            }
        return rgba;
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void Parts_cover_every_visible_pixel_once_and_opaque_parts_hold_only_opaque_ones(string name)
    {
        var (_, width, height, alpha) = Pictures.Single(p => p.Name == name);
        var cover = PictureCover.Measure(Rgba(width, height, alpha), width, height);
        Assert.NotNull(cover);

        // Holds 0 for a pixel in no part and k + 1 for one in part k, so that the first part
        // differs from none.
        var owner = new int[width * height];
        for (int k = 0; k < cover.Parts.Count; k++)
        {
            var part = cover.Parts[k];
            Assert.True(part.Width > 0 && part.Height > 0 && part.X + part.Width <= width && part.Y + part.Height <= height, $"{part}");
            for (int y = part.Y; y < part.Y + part.Height; y++)
                for (int x = part.X; x < part.X + part.Width; x++)
                {
                    Assert.True(owner[y * width + x] == 0, $"({x}, {y}) is in two parts");
                    owner[y * width + x] = k + 1;
                }
        }
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int k = owner[y * width + x];
                // Looking at the pixel alone is not enough: a linear filter also reads its
                // neighbours. A clear pixel beside a coloured one must still be drawn, and an
                // opaque one beside a softer one must be blended.
                if (k == 0) Assert.True(Ring(x, y).All(p => alpha(p.X, p.Y) == 0), $"({x}, {y}) is left out but a filter there reads colour");
                else if (cover.Parts[k - 1].Opaque) Assert.True(Ring(x, y).All(p => alpha(p.X, p.Y) == 255), $"({x}, {y}) is drawn opaque but a filter there reads clear");
            }

        // The pixel and its up to eight neighbours, cut off at the picture's border: a corner
        // pixel has four in all.
        IEnumerable<(int X, int Y)> Ring(int x, int y) =>
            from dy in new[] { -1, 0, 1 }
            from dx in new[] { -1, 0, 1 }
            let px = x + dx
            let py = y + dy
            where px >= 0 && py >= 0 && px < width && py < height
            select (px, py);
    }

    [Fact]
    public void The_backdrop_goes_mostly_unblended_and_the_vignette_mostly_undrawn()
    {
        static double Share(PictureCover cover, bool opaque, int width, int height) =>
            cover.Parts.Where(p => p.Opaque == opaque).Sum(p => (double)p.Width * p.Height) / (width * height);

        var backdrop = Pictures[0];
        var cover = PictureCover.Measure(Rgba(backdrop.Width, backdrop.Height, backdrop.Alpha), backdrop.Width, backdrop.Height)!;
        // The window takes 120 x 140 of 640 x 360 pixels, about 7%, so some 93% could go opaque.
        // The limit of 0.8 leaves room for blended parts around the window.
        Assert.True(Share(cover, opaque: true, backdrop.Width, backdrop.Height) > 0.8);

        var vignette = Pictures[1];
        cover = PictureCover.Measure(Rgba(vignette.Width, vignette.Height, vignette.Alpha), vignette.Width, vignette.Height)!;
        // The clear oval is about 38% of the picture, so at least some 62% has to be drawn. The
        // rest up to 0.75 allows for parts that cross the oval's edge.
        Assert.True(Share(cover, opaque: false, vignette.Width, vignette.Height) < 0.75);
        Assert.Equal(0, Share(cover, opaque: true, vignette.Width, vignette.Height));
    }

    [Fact]
    public void Small_pictures_and_ones_partly_clear_everywhere_are_drawn_whole()
    {
        // Fully opaque and still null, so here the size decides. The 512 x 512 picture below is
        // large enough but has no pixel that is clear or opaque, so a split would gain nothing.
        Assert.Null(PictureCover.Measure(Rgba(200, 200, (_, _) => 255), 200, 200));
        Assert.Null(PictureCover.Measure(Rgba(512, 512, (_, _) => 100), 512, 512));
        Assert.Null(PictureCover.Measure(new byte[16], 512, 512)); // fewer bytes than the size says
    }
}
