/*
 * Feeds short level texts to LevelParser.Parse and checks the level that comes back, or the
 * LevelFormatException thrown in its place. Tests about the grid append their rows to the header
 * in Base, while the others write out the keys they need. Parse works from the text alone unless
 * an earlier level is passed as its second argument, which one test does on purpose. Two tests
 * reach past the parser: one builds a Board from the parsed cells, and one loads the shipped
 * levels through ResourceLibrary.
 */
using PetHouse.Engine.Resources;
using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>The level file format: keys, grid codes, the counts derived from the board, and the files that fail.</summary>
public class LevelFileTests
{
    /// <summary>
    /// SIZE 3/2 means rows of three cells and room for two of them. The text ends in a line break
    /// so that a test can append its grid rows directly.
    /// </summary>
    private const string Base = "MODE 0\nSIZE 3/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 100/200/300\nGETSTARS 1\n";

    [Fact]
    public void Keys_are_read_by_their_exact_prefix_and_columns_come_first()
    {
        var level = LevelParser.Parse("MODE 2\nSIZE 7/8\nLIMIT 1/75\nCOLOR LIMIT 5\nSTARS 500/1000/1500\n" +
                                      "COLLECT COUNT 10/15\nCOLLECT ITEMS 0/3\nCAGE 4\nBOMBS 3/9\nGETSTARS 2\n");
        // The size is deliberately not square: 7 and 8 would come out swapped if rows were read
        // first.
        Assert.Equal((Target.ITEMS, 7, 8), (level.target, level.maxCols, level.maxRows));
        Assert.Equal((LIMIT.TIME, 75, 5), (level.limitType, level.Limit, level.colorLimit));
        Assert.Equal((500, 1000, 1500), (level.star1, level.star2, level.star3));
        Assert.Equal(new[] { 10, 15 }, level.ingrTarget.Select(s => s.count));
        // The file counts colours from 0 and the enum's items from 1, so 0/3 gives Item1 and
        // Item4.
        Assert.Equal(new[] { CollectItems.Item1, CollectItems.Item4 }, level.collectItems.Take(2));
        Assert.Equal((4, 3, 9, CollectStars.STARS_2), (level.cageHP, level.bombsCollect, level.bombTimer, level.starsTargetCount));
        // The text has no grid rows, yet the cell array already has its full size from SIZE: 7 * 8
        // = 56.
        Assert.Equal(56, level.levelSquaresFile.Length);
    }

    [Fact]
    public void A_collect_level_takes_its_slots_from_the_catalogue_in_the_order_of_its_kinds()
    {
        var level = LevelParser.Parse("MODE 1\nSIZE 3/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 1/2/3\nCOLLECT COUNT 3/2\nCOLLECT ITEMS 1/0\n");
        // Counts and kinds pair up by position: 3 goes with kind 1 and 2 with kind 0, and the
        // slots stay in the file's order rather than being sorted by kind.
        Assert.Equal(new[] { (3, 1, true), (2, 0, true) }, level.ingrTarget.Select(s => (s.count, s.kind, s.check)));
        Assert.Equal(new[] { "bone", "cupcake" }, LevelParser.Ingredients);
    }

    [Fact]
    public void Keys_a_file_leaves_out_keep_the_last_levels_values_but_the_slots_start_empty()
    {
        var first = LevelParser.Parse("MODE 2\nSIZE 3/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 1/2/3\nCOLLECT COUNT 5\nCOLLECT ITEMS 2\nCAGE 6\n");
        // Passing the first level in is what lets this text do without SIZE, LIMIT and COLOR
        // LIMIT.
        var second = LevelParser.Parse("MODE 0\nGETSTARS 1\n", first);
        Assert.Equal((6, 4, 20, 3), (second.cageHP, second.colorLimit, second.Limit, second.maxCols));
        Assert.Empty(second.ingrTarget);
    }

    // grid row, block layers asked, cages counted
    [Theory]
    [InlineData("10 20 60", 3, 0)]
    [InlineData("13 23 63", 3, 3)]
    [InlineData("43 33 93", 0, 0)] // these codes show plain squares: no cage is built, so none is asked for
    [InlineData("99 14 15", 0, 0)]
    public void The_targets_count_what_the_board_builds(string row, int blocks, int cages)
    {
        // Traced for "13 23 63": the first digits 1, 2 and 6 ask for 0 + 1 + 2 = 3 block layers,
        // and the three obstacle digits 3 each add a cage. The second row is plain and adds
        // nothing to either count.
        var level = LevelParser.Parse(Base + row + "\n10 10 10\n");
        Assert.Equal((blocks, cages), (level.TargetBlocks, level.TargetCages));
    }

    [Fact]
    public void Cell_codes_name_block_and_obstacle_and_nine_is_plain()
    {
        var level = LevelParser.Parse(Base + "65 23 9\u0039\n00 13 14\n");
        Assert.Equal(new SquareBlocks(SquareTypes.DOUBLEBLOCK, SquareTypes.DOUBLESOLIDBLOCK), level.Cell(0, 0));
        Assert.Equal(new SquareBlocks(SquareTypes.BLOCK, SquareTypes.WIREBLOCK), level.Cell(1, 0));
        Assert.Equal(new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE), level.Cell(2, 0));
        Assert.Equal(SquareTypes.NONE, level.Cell(0, 1).block);
        var board = new Board(level, _ => 0);
        // The board turns a DOUBLESOLIDBLOCK cell into type SOLIDBLOCK with two layers, so code
        // that looks at a square has to read solidLayers to tell double from single.
        Assert.Equal(SquareTypes.SOLIDBLOCK, board.GetSquare(0, 0)!.type);
        Assert.Equal(2, board.GetSquare(0, 0)!.solidLayers);
        Assert.Equal(SquareTypes.WIREBLOCK, board.GetSquare(1, 1)!.type);
        Assert.Null(board.GetSquare(0, 0)!.item);
    }

    [Fact]
    public void Windows_line_ends_and_blank_carriage_return_lines_read_as_the_same_file()
    {
        var unix = LevelParser.Parse(Base + "13 20 10\n10 10 60\n");
        // The replacement also hits the blank line, which ends up holding nothing but carriage
        // returns. Taken for a grid row, it would break the three-cell rule, so it has to be
        // skipped.
        var windows = LevelParser.Parse((Base + "13 20 10\n\r\n10 10 60\n").Replace("\n", "\r\n"));
        Assert.Equal(unix.levelSquaresFile, windows.levelSquaresFile);
        Assert.Equal((unix.TargetBlocks, unix.TargetCages), (windows.TargetBlocks, windows.TargetCages));
    }

    /// <summary>
    /// Each entry pairs a faulty text with a fragment of the message it must produce. Rewording a
    /// message in the parser means changing the fragment here too.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "MODE x\nSIZE 3/2\n", "not a whole number" },
        { "MODE 0\n10 10 10\n", "before the SIZE line" },
        { Base + "10 10 10 10\n", "4 cells in a row of 3" },
        { Base + "10 10 10\n10 10 10\n10 10 10\n", "more grid rows" },
        { Base + "1 10 10\n", "not a two-digit cell code" },
        { Base + "1a 10 10\n", "not a two-digit cell code" },
        { Base + "SIZE 12/4\n", "does not fit" },
        { "MODE 9\n", "no Target 9" },
        { "MODE 0\nSIZE 3/2\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 1/2/3\nGETSTARS 5\n", "GETSTARS 5" },
        { "MODE 0\nSIZE 3/2\nLIMIT 0/0\nCOLOR LIMIT 4\nSTARS 1/2/3\nGETSTARS 1\n", "LIMIT 0" },
        { "MODE 0\nSIZE 3/2\nLIMIT 0/9\nCOLOR LIMIT 9\nSTARS 1/2/3\nGETSTARS 1\n", "COLOR LIMIT 9" },
        { "MODE 2\nSIZE 3/2\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 1/2/3\nCOLLECT COUNT 1/1/1/1/1/1/1\nCOLLECT ITEMS 0/1/2/3/0/1/2\n", "more than six" },
        { "MODE 2\nSIZE 3/2\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 1/2/3\nCOLLECT COUNT 4\nCOLLECT ITEMS 5\n", "names no colour" },
        { "MODE 1\nSIZE 3/2\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 1/2/3\nCOLLECT COUNT 4\nCOLLECT ITEMS 7\n", "no ingredient 7" },
        { "MODE 5\nSIZE 3/2\nLIMIT 0/9\nCOLOR LIMIT 4\nSTARS 1/2/3\nBOMBS 0/5\n", "at least one bomb" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_cannot_be_played_fails_with_a_reason(string text, string reason)
    {
        // Assert.Throws accepts exactly this type, so a FormatException or an index error escaping
        // from the parser fails the test as well.
        var failure = Assert.Throws<LevelFormatException>(() => LevelParser.Parse(text));
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void Every_shipped_level_loads_and_uses_every_target_limit_and_obstacle()
    {
        var library = new ResourceLibrary(ResourceLibrary.DefaultRoot);
        var levels = ShippedLevels.All(library);
        Assert.True(levels.Count >= 30);
        // Comparing whole sets means that a new Target or LIMIT value fails here until some
        // shipped level uses it.
        Assert.Equal(Enum.GetValues<Target>().ToHashSet(), levels.Select(l => l.target).ToHashSet());
        Assert.Equal(Enum.GetValues<LIMIT>().ToHashSet(), levels.Select(l => l.limitType).ToHashSet());
        // Blocks and obstacles go into one set, because a SquareTypes value may turn up in either
        // half of a cell.
        var codes = levels.SelectMany(l => l.levelSquaresFile).SelectMany(c => new[] { c.block, c.obstacle }).ToHashSet();
        foreach (var kind in Enum.GetValues<SquareTypes>()) Assert.Contains(kind, codes);
    }
}
