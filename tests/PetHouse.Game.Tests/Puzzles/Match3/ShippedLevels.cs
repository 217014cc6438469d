/*
 * Loads the numbered level files into a list and plays a level automatically against a seeded
 * board. Plays loops until the level is decided: Best asks the board for a long chain from each
 * square, Value scores it, and the winner is resolved before the limit is charged and AfterMove
 * runs. The board carries the state from move to move, while the remaining limit lives in Plays
 * alone. The seed feeds the board's draws, and the choice of chain adds no randomness of its own.
 */
using PetHouse.Engine.Resources;
using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>The level files the game ships, parsed in order as a visit reads them.</summary>
public static class ShippedLevels
{
    public static List<LevelData> All(ResourceLibrary library)
    {
        var levels = new List<LevelData>();
        LevelData? previous = null;
        // Numbering starts at 1 and the first number without a file ends the list, so a gap would
        // hide the levels after it. Each level is parsed with the one before it, so the order
        // matters.
        for (int n = 1; library.Load<TextAsset>(LevelFiles.Folder + n) is { } file; n++)
            levels.Add(previous = LevelParser.Parse(file.Text, previous));
        return levels;
    }
}

/// <summary>
/// A patient player for the level tests: each move it draws the chain worth most to the level's target (long
/// chains, chains over blocks and cages, of the asked colours, through bombs or under ingredients).
/// </summary>
public static class TestPlayer
{
    public const int SecondsPerMove = 3;

    /// <summary>Plays a level to its end; true when it is won.</summary>
    public static bool Plays(LevelData level, int seed, out string log)
    {
        var random = new Random(seed);
        var board = new Board(level, random.Next);
        board.PlaceBombs();
        int limit = level.Limit;
        int moves = 0;
        while (true)
        {
            var chain = Best(board, level);
            // A reshuffle costs neither a move nor any limit; the loop simply searches again until
            // some chain has three squares.
            if (chain.Count < 3)
            {
                board.Reshuffle();
                continue;
            }
            board.Resolve(chain);
            moves++;
            // A timed level with 10 left goes 7, 4, 1, -2, so the limit can end below zero.
            limit -= level.limitType == LIMIT.MOVES ? 1 : SecondsPerMove;
            board.AfterMove();
            log = $"moves {moves}, score {board.Score}, blocks {board.TargetBlocks}, cages {board.TargetCages}, " +
                  $"bombs {board.TargetBombs}, rest {board.GetRestIngredients()}";
            // The bomb is checked before the win rules, so an explosion loses even on a move that
            // meets the target.
            if (board.BombExploded) return false;
            var outcome = WinRules.CheckWinLose(level.target, WinRules.TargetReached(level, board), board.Score, level.star1, limit);
            if (outcome != Outcome.KeepPlaying) return outcome == Outcome.PreWin;
        }
    }

    public static List<Square> Best(Board board, LevelData level)
    {
        List<Square> best = new();
        int bestValue = int.MinValue;
        foreach (var s in board.Squares)
        {
            var chain = board.LongestFrom(s, 10);
            if (chain.Count < 3) continue;
            int value = Value(board, level, chain);
            // The strict comparison keeps the first square's chain on a tie, which keeps the
            // choice repeatable.
            if (value > bestValue) (best, bestValue) = (chain, value);
        }
        return best;
    }

    private static int Value(Board board, LevelData level, List<Square> chain)
    {
        int v = chain.Count;
        foreach (var s in chain)
        {
            if (s.blockLayers > 0) v += 4;
            if (s.cage) v += chain.Count >= s.cageHP ? 8 : 2;
            // Urgency raises the value: a timer of 1 adds 50 and a timer of 5 adds 26. The floor
            // of 1 avoids dividing by zero.
            if (s.item!.currentType == ItemsTypes.BOMB) v += 20 + 30 / Math.Max(1, s.item.bombTimer);
            if (s.item.IsExtraItem) v += 3;
            // Only slots with pieces still to collect count. The listed items are one above the
            // colour index, so item 3 matches colour 2.
            if (level.target == Target.ITEMS)
                for (int i = 0; i < board.Slots.Length; i++)
                    if (board.Slots[i] > 0 && (int)level.collectItems[i] - 1 == s.item.COLOR) v += 2;
            // Ingredients at lower row indexes in the same column count, each time a chain square
            // lies beyond them.
            if (level.target == Target.COLLECT)
                for (int r = 0; r < s.row; r++)
                    if (board.GetSquare(s.col, r)?.item?.currentType == ItemsTypes.INGREDIENT) v += 3;
            foreach (var n in new[] { board.GetSquare(s.col - 1, s.row), board.GetSquare(s.col + 1, s.row), board.GetSquare(s.col, s.row - 1), board.GetSquare(s.col, s.row + 1) })
                if (n?.IsHaveDestroybleObstacle() == true) v += 3;
        }
        return v;
    }
}
