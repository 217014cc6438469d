/*
 * Checks how FrameRenderer leaves out the parts of a picture that later opaque pictures paint
 * over. Hidden turns an opaque box into the area it surely covers within a viewport, and Uncovered
 * fills a list with the boxes of the picture still to be drawn. One test walks the pixels of
 * several layouts and compares those boxes with what the opaque pictures paint; the other pins the
 * exact strip left in a room.
 */
using PetHouse.Desktop.Drawing;
using Box = PetHouse.Desktop.Drawing.FrameRenderer.Box;

namespace PetHouse.Game.Tests.Desktop;

/// <summary>What the window leaves out of a picture under later opaque ones, and what it still draws of it.</summary>
public class OcclusionTests
{
    // A picture's rectangle on screen and the rectangles later opaque pictures paint (viewport pixels).
    public static TheoryData<string, (float, float, float, float), (float, float, float, float)[]> Layouts => new()
    {
        { "nothing over it", (0, 0, 100, 60), [] },
        { "a room: floor and wall across it, a skirting between", (0, 0, 100, 60), [(0, 0, 100, 25), (0, 28, 100, 60)] },
        { "cards on a menu", (0, 0, 100, 60), [(5, 5, 30, 50), (35, 5, 60, 50), (65, 10, 95, 40)] },
        { "edges between pixels", (0.5f, 0.25f, 80.5f, 50.75f), [(10.4f, 12.6f, 40.2f, 30.7f), (39.5f, 20.5f, 70.5f, 45.5f)] },
        { "overlapping, past the edges", (0, 0, 100, 60), [(-10, -10, 50, 70), (40, 20, 120, 40), (45, 35, 55, 65)] },
        { "too thin to hide a whole pixel", (0, 0, 50, 50), [(10, 10, 11.5f, 40), (20, 20, 40, 22)] },
        { "wholly outside", (0, 0, 50, 50), [(60, 0, 90, 50), (0, -30, 50, -1)] },
        { "broken numbers", (0, 0, 50, 50), [(float.NaN, 0, 50, 50), (0, float.NegativeInfinity, 50, 20)] },
    };

    private static Box ToBox((float X0, float Y0, float X1, float Y1) b) => new(b.X0, b.Y0, b.X1, b.Y1);

    /// <summary>
    /// Strict on all four sides, so a centre lying on an edge is outside. A NaN side makes every
    /// comparison with it false, so such a box holds no point.
    /// </summary>
    private static bool Inside(Box b, float x, float y) => x > b.X0 && x < b.X1 && y > b.Y0 && y < b.Y1;

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_pixel_is_drawn_once_or_painted_over_by_an_opaque_picture(string name, (float, float, float, float) picture,
        (float, float, float, float)[] painted)
    {
        var area = ToBox(picture);
        var opaque = painted.Select(ToBox).ToArray();
        // The picture's own rectangle is the viewport.
        var hidden = opaque.Select(b => FrameRenderer.Hidden(b, area.X1, area.Y1)).ToList();
        var shown = new List<Box>();
        FrameRenderer.Uncovered(area, hidden, shown);

        // The GL fills a pixel whose centre is inside a rectangle.
        for (int y = (int)MathF.Floor(area.Y0); y < area.Y1; y++)
            for (int x = (int)MathF.Floor(area.X0); x < area.X1; x++)
            {
                // Rounding the loop outwards can reach pixels the picture does not fill. With X0
                // at 0.5, x = 0 has its centre on the edge and is skipped.
                float cx = x + 0.5f, cy = y + 0.5f;
                if (!Inside(area, cx, cy)) continue;
                int drawn = shown.Count(b => Inside(b, cx, cy));
                bool paintedOver = opaque.Any(b => Inside(b, cx, cy));
                // A covered pixel may still be drawn, since hiding less than possible costs time
                // but not correctness. Two boxes over one pixel would blend it twice, and none
                // without an opaque picture there would leave a hole.
                Assert.True(drawn == 1 || (drawn == 0 && paintedOver), $"{name}: pixel ({x}, {y}) drawn {drawn} times, painted over {paintedOver}");
                Assert.False(hidden.Any(h => Inside(h, cx, cy)) && !paintedOver, $"{name}: ({x}, {y}) counted hidden but not painted");
            }
        Assert.All(shown, b => Assert.True(b.X0 >= area.X0 && b.X1 <= area.X1 && b.Y0 >= area.Y0 && b.Y1 <= area.Y1, $"{name}: {b} outside {area}"));
    }

    [Fact]
    public void A_room_keeps_only_the_rows_between_its_floor_and_wall_and_under_their_edges()
    {
        var shown = new List<Box>();
        FrameRenderer.Uncovered(new Box(0, 0, 2560, 1440),
            [FrameRenderer.Hidden(new Box(0, 0, 2560, 476), 2560, 1440), FrameRenderer.Hidden(new Box(0, 536, 2560, 1440), 2560, 1440)], shown);
        // The gap runs from row 476 to 536 and the strip is one row larger at both ends, because
        // Hidden gives up a row at an edge inside the viewport. Edges on the viewport's border
        // lose nothing, so no slivers remain at the sides.
        Assert.Equal([new Box(0, 475, 2560, 537)], shown);
    }
}
