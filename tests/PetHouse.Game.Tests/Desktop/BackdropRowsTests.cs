/*
 * Checks which pixel rows of the backdrop FrameRenderer.VisibleRows leaves to be drawn under
 * opaque bands, as ranges that include From and stop before To.
 */
using PetHouse.Desktop.Drawing;

namespace PetHouse.Game.Tests.Desktop;

public class BackdropRowsTests
{
    // Opaque bands over a 100-row viewport (pixel heights from the bottom) and the rows of the backdrop still drawn.
    public static TheoryData<string, (float, float)[], (int, int)[]> Cases => new()
    {
        { "nothing over it", [], [(0, 100)] },
        { "a room: floor and wall with a skirting between", [(0f, 40f), (46f, 100f)], [(0, 1), (39, 47), (99, 100)] },
        { "bands past the edges hide the edge rows", [(-5f, 40f), (46f, 130f)], [(39, 47)] },
        { "edges between pixels keep the rows they cut", [(10.4f, 20.6f)], [(0, 12), (19, 100)] },
        { "overlapping bands, in any order", [(50f, 90f), (20f, 60f), (70f, 80f)], [(0, 21), (89, 100)] },
        { "a band too thin to hide a whole row", [(30f, 31.5f), (60f, 62f)], [(0, 100)] },
        { "a band wholly outside", [(120f, 200f), (-50f, -1f)], [(0, 100)] },
        { "a broken band is ignored", [(float.NaN, 50f), (float.NegativeInfinity, 10f)], [(0, 100)] },
    };

    /// <summary>
    /// A band hides the whole rows it covers, less one at either end. From 10.4 to 20.6 the whole
    /// rows are 11 to 19, so 12 to 18 are hidden and the ranges (0, 12) and (19, 100) remain. A
    /// band from 60 to 62 covers two rows and hides none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_rows_a_full_pixel_inside_an_opaque_band_are_left_out(string name, (float, float)[] bands, (int, int)[] expected)
    {
        var rows = new List<(int From, int To)>();
        FrameRenderer.VisibleRows(bands.Select(b => (b.Item1, b.Item2)).ToList(), 100, rows);
        Assert.True(expected.SequenceEqual(rows.Select(r => (r.From, r.To))), $"{name}: {string.Join(", ", rows)}");
    }
}
