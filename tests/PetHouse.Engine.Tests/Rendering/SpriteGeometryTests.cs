/*
 * Checks the arithmetic that cuts a sprite into pieces for the sliced, tiled and filled drawing
 * modes. Slice and Tile produce patches that pair a rectangle on the quad, in world units, with a
 * rectangle of the art, as fractions from 0 to 1. FillPolygon instead gives the corner points of
 * the visible part on a unit square.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class SpriteGeometryTests
{
    /// <summary>
    /// The border is in pixels and equal on all four sides. With 100 pixels to both the art and the
    /// unit, 25 means 0.25 on the quad and 0.25 of the art.
    /// </summary>
    private static Sprite Framed(float border) =>
        Sprite.Create(new Texture2D(100, 100), new Rect(0, 0, 100, 100), null, 100f, new Vector4(border));

    [Fact]
    public void Slicing_keeps_the_corners_and_stretches_edges_and_centre()
    {
        // Nine slots hold the full grid of three by three. Patches run row by row from the bottom
        // left, so 4 is the centre and 8 the top right.
        var patches = new SpritePatch[9];
        int count = SpriteGeometry.Slice(Framed(25), new Vector2(3, 2), patches);

        Assert.Equal(9, count);
        Assert.Equal(new SpritePatch(new Rect(0, 0, 0.25f, 0.25f), new Rect(0, 0, 0.25f, 0.25f)), patches[0]);
        Assert.Equal(new SpritePatch(new Rect(0.25f, 0, 2.5f, 0.25f), new Rect(0.25f, 0, 0.5f, 0.25f)), patches[1]);
        // The centre takes what the borders leave: 3 - 0.5 = 2.5 by 2 - 0.5 = 1.5, stretched from
        // the middle half of the art.
        Assert.Equal(new SpritePatch(new Rect(0.25f, 0.25f, 2.5f, 1.5f), new Rect(0.25f, 0.25f, 0.5f, 0.5f)), patches[4]);
        Assert.Equal(new SpritePatch(new Rect(2.75f, 1.75f, 0.25f, 0.25f), new Rect(0.75f, 0.75f, 0.25f, 0.25f)), patches[8]);
    }

    [Fact]
    public void Borders_shrink_together_when_the_quad_is_smaller_than_they_are()
    {
        var patches = new SpritePatch[9];
        int count = SpriteGeometry.Slice(Framed(40), new Vector2(0.4f, 2f), patches);

        // 0.4 + 0.4 of border in 0.4 of width: each becomes 0.2 and the middle column vanishes.
        Assert.Equal(6, count);
        // Two columns by three rows remain. Only the first count entries belong to the result.
        Assert.All(patches[..count], p => Assert.True(p.Local.Width is > 0.199f and < 0.201f, $"{p}"));
        var corner = patches[count - 1].Source; // the top right corner still shows the art's whole corner
        Near.Equal(new Vector2(0.6f, 0.6f), corner.Min);
        // The corner is squeezed and not cropped: 0.2 of width on the quad still shows 0.4 of the
        // art.
        Near.Equal(new Vector2(0.4f, 0.4f), corner.Size);
    }

    [Fact]
    public void A_sprite_without_borders_slices_into_one_stretched_piece()
    {
        var patches = new SpritePatch[9];
        Assert.Equal(1, SpriteGeometry.Slice(Framed(0), new Vector2(5, 1), patches));
        Assert.Equal(new SpritePatch(new Rect(0, 0, 5, 1), new Rect(0, 0, 1, 1)), patches[0]);
    }

    [Fact]
    public void Tiling_repeats_from_the_bottom_left_and_cuts_the_last_tiles()
    {
        var patches = new List<SpritePatch>();
        SpriteGeometry.Tile(Framed(0), new Vector2(2.5f, 1.5f), patches);

        // Tiles of 1 by 1 need three columns for 2.5 and two rows for 1.5.
        Assert.Equal(6, patches.Count);
        Assert.Equal(new SpritePatch(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1)), patches[0]);
        // The source is cut by the same half as the tile, so the art keeps its scale at the edge.
        Assert.Equal(new SpritePatch(new Rect(2, 0, 0.5f, 1), new Rect(0, 0, 0.5f, 1)), patches[2]);
        Assert.Equal(new SpritePatch(new Rect(2, 1, 0.5f, 0.5f), new Rect(0, 0, 0.5f, 0.5f)), patches[5]);
    }

    [Fact]
    public void Tiling_with_borders_repeats_only_the_middle()
    {
        var patches = new List<SpritePatch>();
        SpriteGeometry.Tile(Framed(25), new Vector2(1.5f, 0.5f), patches);

        // Middle part is 0.5 wide: the 1.0 between the corners takes two repeats; the rows have no middle left.
        var bottom = patches.Where(p => p.Local.Y == 0).Select(p => p.Local).ToList();
        Assert.Equal(new[] { new Rect(0, 0, 0.25f, 0.25f), new Rect(0.25f, 0, 0.5f, 0.25f), new Rect(0.75f, 0, 0.5f, 0.25f), new Rect(1.25f, 0, 0.25f, 0.25f) }, bottom);
        // Two rows of corners and edges, each with four pieces; the height of 0.5 is used up by
        // the two borders of 0.25.
        Assert.Equal(8, patches.Count);
    }

    // Fill: method, origin, amount, clockwise; expected points (x y pairs) of the fan.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, true, "0 0, 0.3 0, 0.3 1, 0 1")]
    [InlineData(FillMethod.Horizontal, 1, 0.3f, true, "0.7 0, 1 0, 1 1, 0.7 1")]
    [InlineData(FillMethod.Vertical, 0, 0.5f, true, "0 0, 1 0, 1 0.5, 0 0.5")]
    [InlineData(FillMethod.Vertical, 1, 0.25f, true, "0 0.75, 1 0.75, 1 1, 0 1")]
    [InlineData(FillMethod.Radial360, 0, 0.25f, true, "0.5 0.5, 0.5 0, 0 0, 0 0.5")]
    [InlineData(FillMethod.Radial360, 0, 0.25f, false, "0.5 0.5, 0.5 0, 1 0, 1 0.5")]
    [InlineData(FillMethod.Radial360, 2, 0.125f, true, "0.5 0.5, 0.5 1, 1 1")]
    [InlineData(FillMethod.Radial360, 1, 0.5f, true, "0.5 0.5, 1 0.5, 1 0, 0 0, 0 0.5")]
    [InlineData(FillMethod.Radial360, 0, 1f, true, "0.5 0.5, 0.5 0, 0 0, 0 1, 1 1, 1 0, 0.5 0")]
    [InlineData(FillMethod.Radial360, 3, 0.1f, true, "0.5 0.5, 0 0.5, 0 0.8633")]
    [InlineData(FillMethod.Horizontal, 0, 0f, true, "")]
    public void Fill_polygons_cover_the_filled_part(FillMethod method, int origin, float amount, bool clockwise, string expected)
    {
        // Seven points are the longest fan here, for a full circle: the centre, the start, four
        // corners and the end, which repeats the start.
        Span<Vector2> points = stackalloc Vector2[7];
        // Radial origins 0 to 3 start at the middle of the bottom, right, top and left edges. For
        // origin 3 and 0.1 clockwise, the 36 degree turn goes up from (0, 0.5) and meets the left
        // edge at 0.5 + 0.5 * tan 36 = 0.8633.
        int count = SpriteGeometry.FillPolygon(new FillData(method, origin, amount, clockwise), points);

        // A case without points is handled apart, because splitting would still yield one piece
        // that cannot be parsed as numbers.
        var expectedPoints = expected.Length == 0
            ? Array.Empty<Vector2>()
            : expected.Split(", ").Select(p => p.Split(' ')).Select(p => new Vector2(float.Parse(p[0]), float.Parse(p[1]))).ToArray();
        Assert.Equal(expectedPoints.Length, count);
        // Points are compared in order, so the winding and the starting point matter as well as
        // the shape.
        for (int i = 0; i < count; i++) Near.Equal(expectedPoints[i], points[i]);
    }
}
