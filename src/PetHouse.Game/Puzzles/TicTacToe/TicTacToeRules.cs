namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>A draw of the bot's chances: an integer from min up to, but not including, maxExclusive.</summary>
public delegate int DrawRange(int min, int maxExclusive);

/// <summary>The rules the bot may apply, in the order they are tried.</summary>
public enum BotRule { Attack, Defence, Centre, CornerOrEdge, Random }

/// <summary>
/// The board of tic-tac-toe and the bot's rules, free of scene objects so that every move can be checked with
/// a fixed sequence of draws. Cells are 3 × row + column; -1 empty, 0 the X mark, 1 the O mark.
/// </summary>
public static class TicTacToeRules
{
    public const int Empty = -1, X = 0, O = 1, Cells = 9;
    public const int Easy = 1, Medium = 2, Hard = 3, Expert = 4;

    /// <summary>The eight lines; their index is also the line object shown for a win.</summary>
    public static readonly int[][] Lines =
    {
        new[] { 0, 1, 2 }, new[] { 3, 4, 5 }, new[] { 6, 7, 8 },
        new[] { 0, 3, 6 }, new[] { 1, 4, 7 }, new[] { 2, 5, 8 },
        new[] { 0, 4, 8 }, new[] { 2, 4, 6 },
    };

    /// <summary>The order in which the bot looks for a line to complete or block: rows and columns alternate.</summary>
    public static readonly int[] BotScanOrder = { 0, 3, 1, 4, 2, 5, 6, 7 };

    /// <summary>
    /// The rules each difficulty tries, in order, with the highest draw (0 to 99) that makes the rule skip
    /// itself; -1 never skips. Random is the last resort and never skips.
    /// </summary>
    public static IReadOnlyList<(BotRule Rule, int SkipUpTo)> RulesOf(int difficulty) => difficulty switch
    {
        Easy => new[] { (BotRule.Attack, 39), (BotRule.Defence, 39), (BotRule.Random, -1) },
        Medium => new[] { (BotRule.Attack, 19), (BotRule.Defence, 19), (BotRule.Centre, 29), (BotRule.Random, -1) },
        Hard => new[] { (BotRule.Attack, 9), (BotRule.Defence, 9), (BotRule.Centre, 9), (BotRule.CornerOrEdge, 9), (BotRule.Random, -1) },
        Expert => new[] { (BotRule.Attack, -1), (BotRule.Defence, -1), (BotRule.Centre, 9), (BotRule.CornerOrEdge, -1), (BotRule.Random, -1) },
        _ => Array.Empty<(BotRule, int)>(),
    };

    /// <summary>The draw from which the corner rule turns to an edge when the player holds a whole diagonal's ends.</summary>
    public const int EdgeFrom = 31;

    public static int[] NewBoard() => Enumerable.Repeat(Empty, Cells).ToArray();

    /// <summary>The first line (in table order) whose three cells all hold <paramref name="side"/>, or -1.</summary>
    public static int WinningLine(IReadOnlyList<int> board, int side)
    {
        for (int l = 0; l < Lines.Length; l++)
            if (Lines[l].All(c => board[c] == side)) return l;
        return -1;
    }

    public static int MarksPlaced(IReadOnlyList<int> board) => board.Count(c => c != Empty);

    /// <summary>
    /// The cell the bot marks at this difficulty, or -1 when no rule places a mark (a difficulty outside 1 to 4,
    /// or a full board). Every rule reached makes one draw from 0 to 99; Random then makes one more.
    /// </summary>
    public static int BotMove(IReadOnlyList<int> board, int difficulty, DrawRange draw)
    {
        foreach (var (rule, skipUpTo) in RulesOf(difficulty))
        {
            if (rule == BotRule.Random)
            {
                int cell = RandomFree(board, draw);
                if (cell >= 0) return cell;
                continue;
            }
            int r = draw(0, 100);
            if (r <= skipUpTo) continue;
            int found = rule switch
            {
                BotRule.Attack => CompleteLine(board, O),
                BotRule.Defence => CompleteLine(board, X),
                BotRule.Centre => board[4] == Empty ? 4 : -1,
                _ => CornerOrEdge(board, r),
            };
            if (found >= 0) return found;
        }
        return -1;
    }

    /// <summary>The empty cell of the first line (bot's scan order) holding two marks of <paramref name="side"/> and no other.</summary>
    public static int CompleteLine(IReadOnlyList<int> board, int side)
    {
        foreach (int l in BotScanOrder)
        {
            int score = 0, empty = -1;
            foreach (int c in Lines[l])
            {
                if (board[c] == side) score++;
                else if (board[c] == Empty) empty = c;
                else score--;
            }
            if (score == 2 && empty >= 0) return empty;
        }
        return -1;
    }

    /// <summary>
    /// With a high draw against a player holding both ends of a diagonal the bot takes an edge (which the player
    /// cannot fork from); otherwise a corner, cell 8 first unless the player sits next to it on cell 5.
    /// </summary>
    public static int CornerOrEdge(IReadOnlyList<int> board, int r)
    {
        bool diagonalEnds = (board[0] == X && board[8] == X) || (board[2] == X && board[6] == X);
        if (r >= EdgeFrom && diagonalEnds) return FirstEmpty(board, 1, 3, 5, 7);
        if (board[8] == Empty && board[5] != X) return 8;
        return FirstEmpty(board, 2, 6, 0);
    }

    public static int RandomFree(IReadOnlyList<int> board, DrawRange draw)
    {
        var free = Enumerable.Range(0, Cells).Where(c => board[c] == Empty).ToArray();
        return free.Length == 0 ? -1 : free[draw(0, free.Length)];
    }

    private static int FirstEmpty(IReadOnlyList<int> board, params int[] cells)
    {
        foreach (int c in cells)
            if (board[c] == Empty) return c;
        return -1;
    }
}
