using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>What both controllers do the same way with the board's objects and their saved results.</summary>
public static class BoardMarks
{
    public const string CellPrefix = "Polje";

    /// <summary>Every X and O mark shown exactly where the board holds it.</summary>
    public static void Refresh(int[] board, GameObject?[] xMarks, GameObject?[] oMarks)
    {
        for (int i = 0; i < board.Length; i++)
        {
            if (i < xMarks.Length) xMarks[i]?.SetActive(board[i] == TicTacToeRules.X);
            if (i < oMarks.Length) oMarks[i]?.SetActive(board[i] == TicTacToeRules.O);
        }
    }

    public static void Clear(int[] board, GameObject?[] xMarks, GameObject?[] oMarks, GameObject?[] lines)
    {
        Array.Fill(board, TicTacToeRules.Empty);
        Refresh(board, xMarks, oMarks);
        foreach (var line in lines) line?.SetActive(false);
    }

    /// <summary>True when <paramref name="side"/> holds a line; its line object is then shown.</summary>
    public static bool HoldsLine(int[] board, int side, GameObject?[] lines)
    {
        int l = TicTacToeRules.WinningLine(board, side);
        if (l < 0) return false;
        if (l < lines.Length) lines[l]?.SetActive(true);
        return true;
    }

    /// <summary>The cell under a name "Polje0" to "Polje8", or -1.</summary>
    public static int CellOf(string name) =>
        name.StartsWith(CellPrefix, StringComparison.Ordinal) && name.Length == CellPrefix.Length + 1
        && name[^1] is >= '0' and <= '8' ? name[^1] - '0' : -1;

    /// <summary>Reads the results; when the first key is missing all of them are written as 0 instead.</summary>
    public static void Load(IReadOnlyList<string> keys, int[] values)
    {
        if (PlayerPrefs.HasKey(keys[0]))
        {
            for (int i = 0; i < keys.Count; i++) values[i] = PlayerPrefs.GetInt(keys[i], 0);
            return;
        }
        Array.Fill(values, 0);
        Save(keys, values);
    }

    public static void Save(IReadOnlyList<string> keys, int[] values)
    {
        for (int i = 0; i < keys.Count; i++) PlayerPrefs.SetInt(keys[i], values[i]);
        PlayerPrefs.Save();
    }

    public static void ShowTotals(TextRenderer?[] texts, int x, int o, int draws)
    {
        int[] totals = { x, o, draws };
        for (int i = 0; i < texts.Length && i < 3; i++)
            if (texts[i] != null) texts[i]!.Text = totals[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
