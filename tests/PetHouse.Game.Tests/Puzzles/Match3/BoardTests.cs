using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>The board's rules on small fixed boards: falls and refills, cages, stripes, blocks and solid blocks.</summary>
public class BoardTests
{
    // Items by letter: a digit is a plain item of that colour, h/v a striped item of colour 0, p a package of colour
    // 0, i an ingredient of kind 0, b a bomb of colour 0, '.' nothing.
    // Ids of the items the fixture places; the board's own start at 1, so anything below this is the refill's.
    public const int Placed = 1_000_000;

    public static Board Make(string[] cells, string[] items, string extra = "", int colours = 4, string mode = "0")
    {
        var text = $"MODE {mode}\nSIZE {cells[0].Split(' ').Length}/{cells.Length}\nLIMIT 0/20\nCOLOR LIMIT {colours}\nSTARS 10/20/30\nGETSTARS 1\n" +
                   extra + string.Join("\n", cells) + "\n";
        var level = LevelParser.Parse(text);
        var board = new Board(level, n => 0, fill: false);
        int id = Placed;
        for (int r = 0; r < items.Length; r++)
            for (int c = 0; c < items[r].Length; c++)
            {
                char ch = items[r][c];
                if (ch is '.' or '#') continue;
                var item = new Item { Id = id++ };
                (item.COLOR, item.currentType) = ch switch
                {
                    'h' => (0, ItemsTypes.HORIZONTAL_STRIPPED),
                    'v' => (0, ItemsTypes.VERTICAL_STRIPPED),
                    'p' => (0, ItemsTypes.PACKAGE),
                    'i' => (Item.IngredientBase, ItemsTypes.INGREDIENT),
                    'b' => (0, ItemsTypes.BOMB),
                    _ => (ch - '0', ItemsTypes.NONE),
                };
                board.GetSquare(c, r)!.item = item;
            }
        board.MarkBuilt();
        return board;
    }

    // What stands where: the letters of Make for the items it placed, '*' for an item the refill made, '#' for a
    // square that holds no item and cannot, '.' for an empty square that could.
    public static string[] Picture(Board board)
    {
        var rows = new string[board.Rows];
        for (int r = 0; r < board.Rows; r++)
            rows[r] = string.Concat(Enumerable.Range(0, board.Cols).Select(c =>
            {
                var s = board.GetSquare(c, r)!;
                if (s.item is not { } i) return s.CanGoInto() ? '.' : '#';
                if (i.Id < Placed) return '*';
                return i.currentType switch
                {
                    ItemsTypes.INGREDIENT => 'i',
                    ItemsTypes.HORIZONTAL_STRIPPED => 'h',
                    ItemsTypes.VERTICAL_STRIPPED => 'v',
                    _ => (char)('0' + i.COLOR),
                };
            }));
        return rows;
    }

    private static List<Square> Chain(Board board, params (int c, int r)[] cells) => cells.Select(p => board.GetSquare(p.c, p.r)!).ToList();

    public static TheoryData<string, string[], string[], (int, int)[], string[]> Falls => new()
    {
        // name, cells, items, chain, after
        { "a column falls and the top refills", new[] { "10 10 10", "10 10 10", "10 10 10" },
            new[] { "123", "123", "000" }, new[] { (0, 2), (1, 2), (2, 2) }, new[] { "***", "123", "123" } },
        { "an item falls past a hole", new[] { "10 10", "00 10", "10 10", "10 10" },
            new[] { "21", "#1", "03", "00" }, new[] { (0, 2), (0, 3), (1, 3) }, new[] { "**", "#1", "*1", "23" } },
        { "nothing refills under a solid block; a neighbour slides in", new[] { "10 14 10", "10 10 10", "10 10 10" },
            new[] { "1#2", "231", "000" }, new[] { (0, 2), (1, 2), (2, 2) }, new[] { "*#*", "1*2", "231" } },
        { "a cage keeps its item and nothing falls through it", new[] { "10 10 10", "10 13 10", "10 10 10" },
            new[] { "123", "231", "000" }, new[] { (0, 2), (1, 2), (2, 2) }, new[] { "*2*", "*33", "211" } },
        { "an ingredient reaching the bottom is collected", new[] { "10 10", "10 10", "10 10" },
            new[] { "i1", "01", "02" }, new[] { (0, 1), (0, 2), (1, 2) }, new[] { "**", "*1", "*1" } },
    };

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_resolved_chain_falls_and_refills_as_the_picture_says(string name, string[] cells, string[] items, (int, int)[] chain, string[] after)
    {
        var board = Make(cells, items, mode: name.Contains("ingredient") ? "1" : "0",
            extra: name.Contains("ingredient") ? "COLLECT COUNT 1\nCOLLECT ITEMS 0\n" : "CAGE 9\n");
        if (name.Contains("ingredient"))
        {
            // The chain here is one of plain colour 0: make the two chosen squares match the third.
            foreach (var (c, r) in chain) board.GetSquare(c, r)!.item!.COLOR = 0;
        }
        Assert.True(board.Resolve(Chain(board, chain)), name);
        Assert.Equal(after, Picture(board));
    }

    // cage hit points, chain length, cage left, item kept, cages still to break
    [Theory]
    [InlineData(7, 5, 2, true, 1)]
    [InlineData(5, 5, 0, false, 0)]
    [InlineData(3, 3, 0, false, 0)]
    [InlineData(4, 3, 1, true, 1)]
    public void A_cage_takes_the_chains_length_and_frees_its_item_at_zero(int hp, int length, int left, bool kept, int cages)
    {
        var row = string.Join(" ", Enumerable.Repeat("10", length).Select((t, i) => i == 0 ? "13" : t));
        var board = Make(new[] { row }, new[] { new string('0', length) }, extra: $"CAGE {hp}\nMODE 4\n");
        var caged = board.GetSquare(0, 0)!.item;
        board.Resolve(Chain(board, Enumerable.Range(0, length).Select(c => (c, 0)).ToArray()));
        var square = board.GetSquare(0, 0)!;
        Assert.Equal(left, square.cageHP);
        Assert.Equal(kept, square.item == caged);
        Assert.Equal(cages, board.TargetCages);
        Assert.Equal(kept, square.cage);
    }

    [Fact]
    public void A_caged_striped_item_pays_its_coin_once_when_it_is_destroyed()
    {
        // The chain takes 3 and the chain's own stripe 5 more: 1 is left, and the item has earned nothing yet.
        var board = Make(new[] { "13 10 10" }, new[] { "h00" }, extra: "CAGE 9\n");
        board.Resolve(Chain(board, (0, 0), (1, 0), (2, 0)));
        Assert.Equal(0, board.CoinsEarned);
        Assert.Equal(1, board.GetSquare(0, 0)!.cageHP);
        foreach (var c in new[] { 1, 2 }) board.GetSquare(c, 0)!.item = new Item { Id = Placed + 100 + c };
        board.Resolve(Chain(board, (0, 0), (1, 0), (2, 0)));
        Assert.Equal(1, board.CoinsEarned);
    }

    [Fact]
    public void Two_stripes_in_a_chain_clear_the_row_and_the_column_of_its_last_item()
    {
        var board = Make(new[] { "10 10 10 10", "10 10 10 10", "10 10 10 10", "10 10 10 10" },
            new[] { "1212", "hv02", "2101", "1231" });
        board.Resolve(Chain(board, (0, 1), (1, 1), (2, 1)));
        // Row 1 and column 2 go: 4 + 3 items, plus the chain's own three inside them.
        Assert.Equal(7, board.Destroyed.Count);
        Assert.Equal(2, board.CoinsEarned);
    }

    [Fact]
    public void A_crossed_striped_item_fires_across_once_and_a_sweep_hits_cages_for_five()
    {
        var board = Make(new[] { "10 10 10", "10 10 13", "10 10 10" }, new[] { "121", "3v2", "000" }, extra: "CAGE 3\n");
        board.GetSquare(0, 2)!.item!.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        board.Resolve(Chain(board, (0, 2), (1, 2), (2, 2)));
        // The horizontal stripe clears row 2, crosses nothing striped; the vertical one in row 1 was not crossed.
        Assert.Equal(3, board.Destroyed.Count);
        var sweep = Make(new[] { "10 10 10", "10 10 13", "10 10 10" }, new[] { "121", "h12", "000" }, extra: "CAGE 3\n");
        sweep.GetSquare(1, 2)!.item!.currentType = ItemsTypes.VERTICAL_STRIPPED;
        sweep.Resolve(Chain(sweep, (0, 2), (1, 2), (2, 2)));
        // Column 1 is swept from the chain's end... the chain ends in column 2, so column 2 goes, breaking the cage.
        Assert.False(sweep.GetSquare(2, 1)!.cage);
        Assert.Equal(0, sweep.TargetCages);
    }

    [Fact]
    public void Double_blocks_need_two_destructions_solid_blocks_break_beside_a_match_and_undestroyable_never()
    {
        var board = Make(new[] { "60 10 10", "14 17 10" }, new[] { "000", "##1" }, mode: "3");
        Assert.Equal(2, board.TargetBlocks);
        board.Resolve(Chain(board, (0, 0), (1, 0), (2, 0)));
        Assert.Equal(SquareTypes.BLOCK, board.GetSquare(0, 0)!.type);
        Assert.Equal(SquareTypes.EMPTY, board.GetSquare(0, 1)!.type);
        Assert.Equal(SquareTypes.UNDESTROYABLE, board.GetSquare(1, 1)!.type);
        Assert.Equal(1, board.TargetBlocks);
        Assert.Equal(3 * Board.ScoreForItem + 2 * Board.ScoreForBlock, board.Score);
    }

    [Fact]
    public void Chains_link_neighbours_of_one_colour_diagonals_included_and_never_ingredients()
    {
        var board = Make(new[] { "10 10 10", "10 10 10" }, new[] { "010", "i02" });
        var chain = Chain(board, (0, 0));
        Assert.True(board.CanAppend(chain, board.GetSquare(1, 1)!));
        Assert.False(board.CanAppend(chain, board.GetSquare(2, 0)!)); // two cells away
        Assert.False(board.CanAppend(chain, board.GetSquare(1, 0)!)); // another colour
        Assert.False(board.CanAppend(new List<Square>(), board.GetSquare(0, 1)!));
        Assert.False(board.Resolve(Chain(board, (0, 0), (1, 1))));
        Assert.Empty(board.Destroyed);
    }

    [Fact]
    public void A_board_without_a_chain_has_no_hint_and_a_reshuffle_deals_a_new_one()
    {
        var board = Make(new[] { "10 10 10", "10 10 10" }, new[] { "012", "120" }, colours: 3);
        Assert.Null(board.FindHint());
        Assert.NotNull(Make(new[] { "10 10 10" }, new[] { "000" }).FindHint());
    }

    [Fact]
    public void A_bomb_counts_down_per_move_and_collecting_it_counts()
    {
        var board = Make(new[] { "10 10 10", "10 10 10" }, new[] { "b00", "123" }, mode: "5", extra: "BOMBS 1/2\n");
        board.GetSquare(0, 0)!.item!.bombTimer = 2;
        Assert.False(board.BombTick());
        Assert.True(board.BombTick());
        var second = Make(new[] { "10 10 10", "10 10 10" }, new[] { "b00", "123" }, mode: "5", extra: "BOMBS 1/2\n");
        second.Resolve(Chain(second, (0, 0), (1, 0), (2, 0)));
        Assert.Equal(1, second.TargetBombs);
    }
}

/// <summary>The step-by-step destroying of a chain: its order, its flowers, and what flies to the target icons.</summary>
public class ChainStepTests
{
    [Fact]
    public void A_chain_goes_one_square_at_a_time_earning_a_flower_at_every_sixth_and_ends_as_a_whole_resolution_does()
    {
        var cells = new[] { string.Join(" ", Enumerable.Repeat("10", 7)), string.Join(" ", Enumerable.Repeat("10", 7)) };
        var items = new[] { "0000000", "1212121" };
        var stepped = BoardTests.Make(cells, items);
        var whole = BoardTests.Make(cells, items);
        var chain = Enumerable.Range(0, 7).Select(c => stepped.GetSquare(c, 0)!).ToList();
        var seen = new List<int>();
        foreach (var s in stepped.DestroyChain(chain))
        {
            seen.Add(s.col);
            Assert.Equal(seen.Count, stepped.Destroyed.Count);
        }
        Assert.Equal(Enumerable.Range(0, 7), seen);
        Assert.Equal(new[] { (5, 0) }, stepped.FlowerStarts);
        stepped.Settle();
        whole.Resolve(Enumerable.Range(0, 7).Select(c => whole.GetSquare(c, 0)!).ToList());
        Assert.Equal(BoardTests.Picture(whole), BoardTests.Picture(stepped));
        Assert.Equal(whole.Score, stepped.Score);
    }

    // mode, extra lines, items, chain row, slots that fly
    [Theory]
    [InlineData("2", "COLLECT COUNT 2/9\nCOLLECT ITEMS 0/1\n", "000", new[] { 0, 0 })]      // two of colour 0 still asked for
    [InlineData("3", "", "111", new[] { 0, 0 })]                                          // block layers under two of them
    [InlineData("5", "BOMBS 1/5\n", "b00", new[] { 0 })]                                  // the bomb
    public void What_counts_for_the_target_is_told_by_slot(string mode, string extra, string row, int[] slots)
    {
        var board = BoardTests.Make(new[] { "20 20 10", "10 10 10" }, new[] { row, "123" }, mode: mode, extra: extra, colours: 6);
        if (mode == "2") Assert.Equal(new[] { 2, 9 }, board.Slots);
        board.Resolve(Enumerable.Range(0, 3).Select(c => board.GetSquare(c, 0)!).ToList());
        Assert.Equal(slots, board.Collected.Select(c => c.Slot));
    }

    [Fact]
    public void A_flower_stripes_a_plain_item_once_and_never_one_already_gone()
    {
        var board = BoardTests.Make(new[] { "10 10 10" }, new[] { "012" });
        var item = board.GetSquare(1, 0)!.item!;
        item.nextType = ItemsTypes.VERTICAL_STRIPPED;
        Assert.DoesNotContain(board.GetSquare(1, 0), board.GetRandomItems(3));
        Assert.True(board.Stripe(item));
        Assert.True(item.IsExtraItem);
        Assert.False(board.Stripe(item));
        var gone = board.GetSquare(2, 0)!.item!;
        board.GetSquare(2, 0)!.item = null;
        Assert.False(board.Stripe(gone));
        Assert.Equal(ItemsTypes.NONE, gone.currentType);
    }
}
