namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The hint: looks for three linkable items of one colour in one of 22 shapes or the cross, and makes them wiggle
/// while the player thinks (about every three seconds). A board with none is dealt again.
/// </summary>
public sealed class TipsManager : Component
{
    public LevelManager? Manager;

    /// <summary>A hint is being shown (the bomb placing waits for it to clear).</summary>
    public bool gotTip;

    public bool allowShowTip;
    public int tipID, corCount;
    public List<Item> nextMoveItems = new();

    /// <summary>Starts the search (after a second), ending any search or display still running.</summary>
    public void CheckPossibleCombines()
    {
        StopAllRoutines();
        corCount = 0;
        StartRoutine(Search());
    }

    /// <summary>No hint while a move resolves; the end of the move starts the search again.</summary>
    public void Stop()
    {
        StopAllRoutines();
        corCount = 0;
        gotTip = false;
    }

    private IEnumerator Search()
    {
        yield return Wait.Seconds(1f);
        allowShowTip = true;
        gotTip = false;
        while (Manager is not { GameStatus: GameState.Playing, dragBlocked: false, board: not null }) yield return null;
        var found = Find(Manager.board!);
        if (found != null)
        {
            nextMoveItems = found.Select(s => s.item!).ToList();
            StartRoutine(showTip(nextMoveItems));
            yield break;
        }
        nextMoveItems = new List<Item>();
        if (!Manager.dragBlocked && Manager.GameStatus == GameState.Playing && !gotTip) Manager.NoMatches();
    }

    private IEnumerator showTip(List<Item> items)
    {
        yield return Wait.Seconds(1f);
        gotTip = true;
        if (++corCount > 1)
        {
            corCount--;
            yield break;
        }
        var manager = Manager!;
        if (!manager.dragBlocked || allowShowTip)
        {
            tipID = manager.moveID;
            yield return Wait.Seconds(1f);
        }
        bool ended = manager.dragBlocked && !allowShowTip && tipID != manager.moveID;
        var board = manager.board;
        if (!ended && board != null && items.All(i => board.SquareOf(i) != null && !i.destroying))
        {
            manager.View?.Wiggle(items);
            yield return null;
            corCount--;
            StartRoutine(Search());
            yield break;
        }
        corCount--;
    }

    // The shapes of three: which cell is tried with its cage test (the first), and the other two, as (row, column)
    // offsets from the square searched, each with the condition on the board's size.
    private static readonly (Func<int, int, int, int, bool> When, (int R, int C)[] Cells)[] Patterns =
    {
        ((r, c, rows, cols) => c > 1 && r < rows - 1, new[] { (1, 0), (0, -1), (0, -2) }),
        ((r, c, rows, cols) => c > 1 && r != 0, new[] { (-1, 0), (0, -1), (0, -2) }),
        ((r, c, rows, cols) => c < cols - 2 && r < rows - 1, new[] { (1, 0), (0, 1), (0, 2) }),
        ((r, c, rows, cols) => r != 0 && c < cols - 2, new[] { (-1, 0), (0, 1), (0, 2) }),
        ((r, c, rows, cols) => r > 1 && c < cols - 1, new[] { (0, 1), (-1, 0), (-2, 0) }),
        ((r, c, rows, cols) => c < cols - 1 && r < rows - 2, new[] { (0, 1), (1, 0), (2, 0) }),
        ((r, c, rows, cols) => c != 0 && r > 1, new[] { (0, -1), (-1, 0), (-2, 0) }),
        ((r, c, rows, cols) => c != 0 && r < rows - 2, new[] { (0, -1), (1, 0), (2, 0) }),
        ((r, c, rows, cols) => c <= cols - 2, new[] { (0, 0), (0, 1), (0, 2) }),
        ((r, c, rows, cols) => c > 1 && c <= cols - 1, new[] { (0, 0), (0, -1), (0, -2) }),
        ((r, c, rows, cols) => r <= rows - 2, new[] { (0, 0), (1, 0), (2, 0) }),
        ((r, c, rows, cols) => r > 1 && r <= rows - 1, new[] { (0, 0), (-1, 0), (-2, 0) }),
        ((r, c, rows, cols) => c != 0 && r < rows - 1, new[] { (1, 0), (0, 0), (0, -1) }),
        ((r, c, rows, cols) => c > 1 && r != 0, new[] { (-1, 0), (0, 0), (0, -1) }),
        ((r, c, rows, cols) => c < cols - 2 && r < rows - 1, new[] { (1, 0), (0, 0), (0, 1) }),
        ((r, c, rows, cols) => r != 0 && c < cols - 2, new[] { (-1, 0), (0, 0), (0, 1) }),
        ((r, c, rows, cols) => r > 1 && c < cols - 1, new[] { (0, 1), (0, 0), (-1, 0) }),
        ((r, c, rows, cols) => c < cols - 1 && r < rows - 2, new[] { (0, 1), (0, 0), (1, 0) }),
        ((r, c, rows, cols) => c != 0 && r > 1, new[] { (0, -1), (0, 0), (-1, 0) }),
        ((r, c, rows, cols) => c != 0 && r < rows - 2, new[] { (0, -1), (0, 0), (1, 0) }),
        ((r, c, rows, cols) => c < cols - 2 && r < rows - 2, new[] { (0, 0), (1, 1), (2, 2) }),
        ((r, c, rows, cols) => r > 1 && c < cols - 2, new[] { (0, 0), (-1, 1), (-2, 2) }),
    };

    public static int PatternCount => Patterns.Length;

    /// <summary>
    /// The first hint in search order: colour by colour, column by column from the left, row by row from the top,
    /// the 22 shapes and then the cross. Null when the board has none.
    /// </summary>
    public static List<Square>? Find(Board board)
    {
        for (int k = 0; k < LevelData.ColourCount; k++)
            for (int c = 0; c < board.Cols; c++)
                for (int r = 0; r < board.Rows; r++)
                    if (FindAt(board, k, r, c) is { } hint) return hint;
        return null;
    }

    /// <summary>The hint of one colour around one square, or null.</summary>
    public static List<Square>? FindAt(Board board, int k, int r, int c)
    {
        var square = board.GetSquare(c, r);
        if (square == null || square.cage || square.item == null) return null;
        var found = new List<Square>();
        foreach (var (when, cells) in Patterns)
        {
            if (!when(r, c, board.Rows, board.Cols)) continue;
            found.Clear();
            for (int i = 0; i < cells.Length; i++)
                CheckSquare(found, board.GetSquare(c + cells[i].C, r + cells[i].R), k, moveThis: i == 0);
            if (found.Count == 3 && square.CanGoInto()) return found.ToList();
        }
        // The cross: three of the four neighbours of one square.
        found.Clear();
        int v = 0, h = 0;
        foreach (var (dr, dc, vertical) in new[] { (1, 0, true), (-1, 0, true), (0, -1, false), (0, 1, false) })
        {
            int count = found.Count;
            CheckSquare(found, board.GetSquare(c + dc, r + dr), k, moveThis: false);
            if (found.Count > count) _ = vertical ? v++ : h++;
        }
        if (found.Count != 3 || !square.CanGoInto() || square.cage) return null;
        var minority = v > h ? found[2] : found[0];
        if (minority.cage) return null;
        // In the order a finger draws them: the lone item on the other axis comes between the two.
        var pair = found.Where(s => s != minority).ToList();
        return new List<Square> { pair[0], minority, pair[1] };
    }

    /// <summary>Adds the square when its item has the colour; the first cell of a shape must not be caged.</summary>
    public static void CheckSquare(List<Square> found, Square? square, int colour, bool moveThis)
    {
        if (square?.item is not { } item || item.COLOR != colour || !item.Linkable) return;
        if (moveThis && square.cage) return;
        found.Add(square);
    }
}
