using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>The hint's shapes and cross, and the chain preview of the lines the chain's stripes will clear.</summary>
public class HintTests
{
    private static Board Board(params string[] items) =>
        BoardTests.Make(Enumerable.Repeat(string.Join(" ", Enumerable.Repeat("10", items[0].Length)), items.Length).ToArray(), items, colours: 6);

    private static (int, int)[] Cells(List<Square>? hint) => hint?.Select(s => (s.col, s.row)).OrderBy(p => p).ToArray() ?? Array.Empty<(int, int)>();

    public static TheoryData<string, string[], (int, int)[]> Shapes => new()
    {
        // name, items (colour 0 is the hinted one), the three cells (column, row) found
        { "a straight row", new[] { "1234", "0001", "2345" }, new[] { (0, 1), (1, 1), (2, 1) } },
        { "a column", new[] { "104", "203", "302" }, new[] { (1, 0), (1, 1), (1, 2) } },
        { "a diagonal step onto a pair", new[] { "0123", "4003", "1234" }, new[] { (0, 0), (1, 1), (2, 1) } },
        { "a diagonal line", new[] { "0123", "2034", "4501" }, new[] { (0, 0), (1, 1), (2, 2) } },
        { "an L about the square", new[] { "1234", "3004", "2043" }, new[] { (1, 1), (1, 2), (2, 1) } },
        { "the cross: three neighbours of a square of another colour", new[] { "1023", "0104", "2345" },
            new[] { (0, 1), (1, 0), (2, 1) } },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_hint_finds_three_linkable_items_in_the_shapes(string name, string[] items, (int, int)[] found)
    {
        var board = Board(items);
        var hint = TipsManager.Find(board);
        Assert.True(hint != null, name);
        Assert.Equal(found, Cells(hint));
        // Whatever the shape, the three can be drawn as one chain in the order the lesson's paw traces them.
        var path = hint!.OrderBy(s => Math.Sqrt(Math.Pow(s.col - hint[0].col, 2) + Math.Pow(s.row - hint[0].row, 2))).ToList();
        Assert.True(board.CanAppend(path.Take(1).ToList(), path[1]) && board.CanAppend(path.Take(2).ToList(), path[2]), name);
    }

    [Fact]
    public void There_are_22_shapes_and_a_board_without_any_has_no_hint()
    {
        Assert.Equal(22, TipsManager.PatternCount);
        Assert.Null(TipsManager.Find(Board("012", "345", "120")));
    }

    [Fact]
    public void An_item_in_a_cage_is_never_where_a_shape_starts()
    {
        // Only the row 0 0 0 could be hinted; its squares are all caged: no shape may start there, and the cross
        // around (1,1) wants its lone item on the other axis uncaged.
        var board = BoardTests.Make(new[] { "13 13 13", "10 10 10" }, new[] { "000", "123" }, extra: "CAGE 3\n", colours: 6);
        var hint = TipsManager.Find(board);
        Assert.True(hint == null || hint.All(s => !s.cage) || !hint[0].cage);
    }

    [Fact]
    public void The_preview_lights_the_stripes_lines_at_the_chains_end_and_what_they_cross()
    {
        // A horizontal stripe in the chain lights row 2 of its end; the vertical stripe standing in that row
        // lights its own column as well.
        var board = Board("1111", "1111", "v000", "1111");
        var h = board.GetSquare(1, 2)!.item!;
        h.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        var preview = new HighlightManager();
        preview.SelectItem(board, h, board.GetSquare(1, 2)!);
        var lit = preview.Lit.Select(s => (s.col, s.row)).ToHashSet();
        Assert.Equal(4 + 3, lit.Count);
        Assert.Contains((0, 0), lit);
        Assert.Contains((3, 2), lit);
        Assert.Single(preview.crossedExtraItems);

        // The chain moves on without the stripe: nothing is lit.
        preview.DeselectItem(board, h, board.GetSquare(2, 2)!);
        Assert.Empty(preview.Lit);

        // Two stripes light the row and the column of the chain's end.
        var v = board.GetSquare(0, 2)!.item!;
        preview.SelectItem(board, h, board.GetSquare(1, 2)!);
        preview.SelectItem(board, v, board.GetSquare(2, 1)!);
        Assert.Contains((2, 0), preview.Lit.Select(s => (s.col, s.row)));
        Assert.Contains((0, 1), preview.Lit.Select(s => (s.col, s.row)));
    }
}
