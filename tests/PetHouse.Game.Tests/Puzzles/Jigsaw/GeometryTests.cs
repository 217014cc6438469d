/*
 * Checks the piece meshes numerically, by adding up triangle areas and by comparing vertex
 * positions. The edge templates come first, each measured against its own outline. Whole pieces
 * are then built from four templates and a grid position, and their areas and neighbouring edges
 * compared. Piece coordinates centre on the body, which runs from -10 to 10 on both axes.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Jigsaw;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Tests.Puzzles.Jigsaw;

/// <summary>A piece's mesh from the edge templates: whole triangles, tabs and blanks of one shape, the right coordinates.</summary>
public class GeometryTests : GameTest
{
    /// <summary>
    /// Half the absolute cross product per triangle, so winding does not matter. Overlaps count
    /// twice, which is why a match with the outline's own area is meaningful.
    /// </summary>
    private static float Area(Mesh mesh)
    {
        float sum = 0f;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[t]];
            var b = mesh.Vertices[mesh.Triangles[t + 1]];
            var c = mesh.Vertices[mesh.Triangles[t + 2]];
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2f;
        }
        return sum;
    }

    [Fact]
    public void Each_template_is_cut_into_triangles_that_cover_it_exactly()
    {
        Runtime.MakeCurrent();
        foreach (var kind in new[] { Strana.ravno, Strana.ispupcenje, Strana.udubljenje })
        {
            var outline = EdgeTemplates.Outline(kind);
            var mesh = EdgeTemplates.For(kind);
            // A simple polygon of n points cuts into n - 2 triangles of three indices each: 4
            // points give 6 indices.
            Assert.Equal((outline.Length - 2) * 3, mesh.Triangles.Length);
            Assert.Equal(MathF.Abs(EdgeTemplates.Area(outline)), Area(mesh), 4);
        }
    }

    [Fact]
    public void A_tab_adds_what_a_blank_takes_away_so_pieces_fill_the_picture_without_gaps()
    {
        Runtime.MakeCurrent();
        float flat = Area(CombineSides.Build(EdgeTemplates.For(Strana.ravno), EdgeTemplates.For(Strana.ravno),
            EdgeTemplates.For(Strana.ravno), EdgeTemplates.For(Strana.ravno), 3, 3, 0, 0));
        Assert.Equal(400f, flat, 2);   // the body square, 20 by 20 piece units
        float tabs = Area(CombineSides.Build(EdgeTemplates.For(Strana.ispupcenje), EdgeTemplates.For(Strana.ispupcenje),
            EdgeTemplates.For(Strana.ispupcenje), EdgeTemplates.For(Strana.ispupcenje), 3, 3, 1, 1));
        float blanks = Area(CombineSides.Build(EdgeTemplates.For(Strana.udubljenje), EdgeTemplates.For(Strana.udubljenje),
            EdgeTemplates.For(Strana.udubljenje), EdgeTemplates.For(Strana.udubljenje), 3, 3, 1, 1));
        Assert.True(tabs > 400f + 4f * 5f);
        // With t as one tab's area, 400 + 4t and 400 - 4t must sum to 800.
        Assert.Equal(800f, tabs + blanks, 1);
    }

    [Fact]
    public void A_right_tab_lies_exactly_on_its_neighbours_left_blank()
    {
        Runtime.MakeCurrent();
        var left = CombineSides.Build(EdgeTemplates.For(Strana.ravno), EdgeTemplates.For(Strana.ravno),
            EdgeTemplates.For(Strana.ravno), EdgeTemplates.For(Strana.ispupcenje), 3, 3, 0, 0);
        var right = CombineSides.Build(EdgeTemplates.For(Strana.ravno), EdgeTemplates.For(Strana.ravno),
            EdgeTemplates.For(Strana.udubljenje), EdgeTemplates.For(Strana.ravno), 3, 3, 1, 0);
        // The tab's points beyond the left piece's body, and the blank's inside the right piece's body one spacing on.
        var tab = left.Vertices.Where(v => v.X > 10.01f).Select(v => (MathF.Round(v.X, 3), MathF.Round(v.Y, 3))).ToHashSet();
        var blank = right.Vertices.Where(v => v.X < -10f + 3.5f && v.X > -9.99f).Select(v => (MathF.Round(v.X + 20f, 3), MathF.Round(v.Y, 3))).ToHashSet();
        // An empty set would pass the subset check below without proving anything.
        Assert.NotEmpty(tab);
        // The superset comes first: the blank may hold further points, but no tab point may lack a
        // partner.
        Assert.Subset(blank, tab);
        // Where the tab reaches into the neighbour's cell, it shows the neighbour's part of the picture.
        int far = Array.FindIndex(left.Vertices, v => v.X > 12f);
        // Column 0 of three ends at u = 1/3, so a vertex past the body must sample beyond it.
        Assert.True(left.Uv[far].X > 1f / 3f);
    }
}
