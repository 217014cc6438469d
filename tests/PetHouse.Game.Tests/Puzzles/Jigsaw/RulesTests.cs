/*
 * Tests the jigsaw's pure calculations mostly without a page: side shapes, edge codes, row counts,
 * scales, texture coordinates, names and neighbour relations. Sides are dealt for a whole board,
 * turned into four-letter codes and looked up in the atlas table, whose cells are then compared
 * with the drawn outlines. Random boards use fixed seeds, so a failure repeats. Pieces are
 * numbered row by row from the top left, while texture v grows upwards, which is why the row
 * formulas subtract from 1.
 */
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Puzzles.Jigsaw;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Tests.Puzzles.Jigsaw;

/// <summary>The board's rules: sides that fit over whole boards, edge codes and their outline cells, rows, names, neighbours.</summary>
public class RulesTests : GameTest
{
    /// <summary>
    /// Columns, rows and seed. The sizes include boards of two rows, where every piece touches the
    /// top or the bottom border.
    /// </summary>
    public static TheoryData<int, int, int> Boards() => new()
    {
        { 3, 3, 1 }, { 3, 3, 2 }, { 5, 10, 3 }, { 5, 10, 4 }, { 5, 5, 5 }, { 3, 6, 6 }, { 3, 2, 7 }, { 5, 2, 8 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Over_a_whole_board_every_pair_of_neighbours_fits_and_only_the_border_is_flat(int columns, int rows, int seed)
    {
        var random = new Random(seed);
        var atlas = new Dictionary<string, Vector2>();
        JigsawRules.FillAtlasMap(atlas);
        for (int round = 0; round < 20; round++)
        {
            // The callback is the coin toss between tab and blank; the rules may use it only for
            // inner edges, as the border must stay flat.
            var sides = JigsawRules.Sides(columns, rows, () => random.Next(2) == 0);
            Assert.Equal(columns * rows, sides.Length);
            for (int j = 0; j < rows; j++)
                for (int i = 0; i < columns; i++)
                {
                    // Row-major index: column 2 of row 1 on a three-column board is piece 5.
                    var s = sides[j * columns + i];
                    Assert.Equal(j == 0, s.Gore == Strana.ravno);
                    Assert.Equal(j == rows - 1, s.Dole == Strana.ravno);
                    Assert.Equal(i == 0, s.Levo == Strana.ravno);
                    Assert.Equal(i == columns - 1, s.Desno == Strana.ravno);
                    // Only the left and upper neighbours are compared, which still covers each
                    // shared edge once.
                    if (i > 0) Assert.Equal(JigsawRules.Opposite(sides[j * columns + i - 1].Desno), s.Levo);
                    if (j > 0) Assert.Equal(JigsawRules.Opposite(sides[(j - 1) * columns + i].Dole), s.Gore);
                    if (i > 0) Assert.NotEqual(sides[j * columns + i - 1].Desno, s.Levo); // never two tabs, never two blanks
                    // The code's letters go clockwise from the top: top, right, bottom, left.
                    Assert.True(atlas.ContainsKey(JigsawRules.EdgeCode(s.Gore, s.Desno, s.Dole, s.Levo)));
                }
        }
    }

    [Fact]
    public void The_atlas_table_holds_each_of_the_64_codes_once_at_the_cell_its_shape_is_drawn_in()
    {
        var atlas = new Dictionary<string, Vector2>();
        JigsawRules.FillAtlasMap(atlas);
        // Each axis has 3 x 3 pairs of sides, less the one with both flat, which no board of at
        // least two rows and columns needs. That leaves 8 x 8 = 64.
        Assert.Equal(64, atlas.Count);
        Assert.Equal(new Vector2(0, 0), atlas["IIII"]);
        Assert.Equal(new Vector2(1, 0), atlas["UUUU"]);
        Assert.Equal(new Vector2(2, 0), atlas["RIIR"]);   // a top-left corner
        Assert.Equal(new Vector2(5, 3), atlas["URRU"]);   // a bottom-right corner
        Assert.Equal(new Vector2(7, 7), atlas["UUUR"]);
        Assert.Equal(new Vector2(0, 4), atlas["RIII"]);

        // The art draws each code's outline inside its own cell of the 2048-unit atlas (256 units a cell).
        Runtime.MakeCurrent();
        var art = Assets.Load<VectorArt>(JigsawPictures.AtlasPath);
        Assert.NotNull(art);
        foreach (var (code, cell) in atlas)
        {
            var bounds = art!.GetBounds("o-" + code);
            Assert.True(bounds.HasValue, code);
            var centre = bounds!.Value.Center;
            // Dividing the centre by 256 and cutting off the fraction gives the cell: a centre at
            // 640 is 2.5 cells in, so cell 2.
            Assert.Equal((int)cell.X, (int)(centre.X / 256f));
            Assert.Equal((int)cell.Y, (int)(centre.Y / 256f));
            // The body takes the middle half of a cell, 128 units, so an outline much narrower
            // than that is wrong; one wider than 256 would spill into the next cell.
            Assert.InRange(bounds.Value.Width, 120f, 256f);
        }
    }

    [Fact]
    public void Every_code_a_board_of_two_or_more_rows_can_ask_for_is_in_the_table_and_all_64_are_used()
    {
        var atlas = new Dictionary<string, Vector2>();
        JigsawRules.FillAtlasMap(atlas);
        var seen = new HashSet<string>();
        var random = new Random(11);
        // Small and large boards are mixed, and 200 rounds of each give the rare corner codes time
        // to turn up.
        foreach (var (columns, rows) in new[] { (3, 2), (3, 3), (5, 5), (5, 10) })
            for (int round = 0; round < 200; round++)
                foreach (var s in JigsawRules.Sides(columns, rows, () => random.Next(2) == 0))
                    seen.Add(JigsawRules.EdgeCode(s.Gore, s.Desno, s.Dole, s.Levo));
        Assert.Subset(atlas.Keys.ToHashSet(), seen);
        // Together with the subset check, 64 distinct codes mean that the table has no entry left
        // unused.
        Assert.Equal(64, seen.Count);
    }

    /// <summary>
    /// The expected counts agree with columns x height / width rounded up: 3 x 600 / 800 is 2.25,
    /// so 3 rows. A width of zero must give the minimum of 2 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(3, 600, 600, 3)]
    [InlineData(5, 600, 600, 5)]
    [InlineData(3, 300, 600, 6)]
    [InlineData(5, 300, 600, 10)]
    [InlineData(3, 800, 600, 3)]
    [InlineData(5, 800, 600, 4)]
    [InlineData(3, 1200, 600, 2)]
    [InlineData(3, 1800, 300, 2)]   // one row would need codes the atlas has not: two rows at least
    [InlineData(3, 0, 600, 2)]
    public void Rows_follow_the_picture_and_never_drop_to_one(int columns, int width, int height, int rows) =>
        Assert.Equal(rows, JigsawRules.Rows(columns, width, height));

    /// <summary>
    /// The expected scale is the fitted picture's width divided by columns x 16.2. For a square
    /// picture on a 1 by 1 background that is 1 / 48.6, about 0.0206.
    /// </summary>
    [Theory]
    [InlineData(3, 600, 600, 1f, 1f, 1f / (3 * 16.2f))]
    [InlineData(5, 300, 600, 1f, 1f, 0.69f / (5 * 16.2f))]   // the aspect is raised to 0.69, not left at 0.5
    [InlineData(3, 1200, 600, 4f, 3f, 4f / (3 * 16.2f))]     // wider than the background: fitted to its width
    public void The_piece_scale_fits_the_picture_to_the_background(int columns, int width, int height, float bx, float by, float scale) =>
        Assert.Equal(scale, JigsawRules.Scale(columns, width, height, bx, by), 5);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 9)]
    public void A_piece_body_maps_to_its_own_cell_of_the_picture_and_the_middle_half_of_its_outline_cell(int i, int j)
    {
        const int columns = 5, rows = 10;
        // The body's corners lie at -10 and 10. For piece (2, 1) they map to u 0.4 to 0.6 and v
        // 0.8 to 0.9.
        var bottomLeft = JigsawRules.TextureCoordinate(-10f, -10f, i, j, columns, rows);
        var topRight = JigsawRules.TextureCoordinate(10f, 10f, i, j, columns, rows);
        Assert.Equal((float)i / columns, bottomLeft.X, 5);
        Assert.Equal(1f - (j + 1f) / rows, bottomLeft.Y, 5);
        Assert.Equal((i + 1f) / columns, topRight.X, 5);
        Assert.Equal(1f - (float)j / rows, topRight.Y, 5);

        var cell = new Vector2(6, 3);
        var scale = JigsawRules.DecalScale(columns, rows);
        var offset = JigsawRules.DecalOffset(cell, i, j, rows);
        // The outline lookup reuses the picture coordinates through a scale and an offset. A body
        // is 1/5 by 1/10 of the picture and must cover 1/16 of the atlas each way, so the scale
        // comes to 5/16 by 10/16.
        var decalMin = bottomLeft * scale + offset;
        var decalMax = topRight * scale + offset;
        // Cell (6, 3) from the texture's top spans u 6/8..7/8 and v 1 - 4/8..1 - 3/8; its middle half is a quarter in.
        Assert.Equal(6f / 8f + 1f / 32f, decalMin.X, 5);
        Assert.Equal(7f / 8f - 1f / 32f, decalMax.X, 5);
        Assert.Equal(1f - 4f / 8f + 1f / 32f, decalMin.Y, 5);
        Assert.Equal(1f - 3f / 8f - 1f / 32f, decalMax.Y, 5);
    }

    [Fact]
    public void Names_carry_the_numbers_the_pieces_and_groups_are_found_by()
    {
        // Number, column and row are padded with zeros to three, two and two digits.
        Assert.Equal("pp_r007_x02_y01", JigsawRules.PieceName(7, 2, 1));
        Assert.Equal("par_042", JigsawRules.GroupName(42));
        Assert.True(JigsawRules.TryPieceNumber("pp_r007_x02_y01", out int n));
        Assert.Equal(7, n);
        Assert.True(JigsawRules.TryGroupAnchor("par_042", out int a));
        Assert.Equal(42, a);
        // A name of another kind is answered with false, not an exception, so names can be tried
        // without checking them first.
        Assert.False(JigsawRules.TryPieceNumber("Settings", out _));
        Assert.False(JigsawRules.TryGroupAnchor("Komadici", out _));
    }

    // r dropped at (dx, dy) from q on a 3-column board.
    [Theory]
    [InlineData(0, 1, -1.0f, 0.1f, true, -1, 0)]    // left of its right neighbour
    [InlineData(1, 0, 1.0f, -0.2f, true, 1, 0)]     // right of its left neighbour
    [InlineData(2, 3, -1.0f, 0f, false, -1, 0)]     // 2 and 3 differ by one but lie in two rows
    [InlineData(0, 3, 0.1f, 1.0f, true, 0, 1)]      // above its lower neighbour
    [InlineData(0, 3, 1.0f, 0.3f, false, 1, 0)]     // beside rather than above it: no side relation holds
    [InlineData(4, 1, 0f, -1.0f, true, 0, -1)]      // below its upper neighbour
    [InlineData(0, 4, -1.0f, 0f, false, -1, 0)]     // not a neighbour at all
    public void The_neighbour_test_asks_the_side_the_piece_lies_on(int r, int q, float dx, float dy, bool neighbour, int ex, int ey)
    {
        // The offset is r's position minus q's, with y upwards. The larger component picks the
        // side, and the direction is reported even when the answer is no: for (1.0, 0.3) the x
        // part wins, and 0 and 3 are not side by side.
        Assert.Equal(neighbour, JigsawRules.IsNeighbour(r, q, dx, dy, 3, out var direction));
        Assert.Equal(new Vector2(ex, ey), direction);
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("23", 24)]
    [InlineData("24", 0)]
    [InlineData("x", 1)]
    public void The_next_picture_follows_and_wraps_after_the_last(string current, int next) =>
        Assert.Equal(next, ClickControl.SledecaSlika(current == "x" ? "0" : current));

    [Fact]
    public void Pictures_0_8_and_24_have_no_sibling_app_and_the_others_have_one()
    {
        // Scans the 25 valid indices, 0 to 24.
        var none = Enumerable.Range(0, 25).Where(k => ClickControl.SiblingOf(k) == null).ToArray();
        Assert.Equal(new[] { 0, 8, 24 }, none);
        Assert.Equal("com.sandrift.tamblewick", ClickControl.SiblingOf(14)!.Value.Pack);
        // An index past the last picture gives null as well, the same answer as for a picture
        // without an app.
        Assert.Null(ClickControl.SiblingOf(25));
    }

    /// <summary>
    /// Card names count from 1 and pictures from 0, so slika25 is picture 24. A number past the
    /// last picture, or no number at all, falls back to picture 0.
    /// </summary>
    [Theory]
    [InlineData("slika1", 0)]
    [InlineData("slika25", 24)]
    [InlineData("slika26", 0)]
    [InlineData("slikaX", 0)]
    public void A_gallery_card_names_its_picture(string name, int index) => Assert.Equal(index, GalleryScene.IndexOf(name));
}
