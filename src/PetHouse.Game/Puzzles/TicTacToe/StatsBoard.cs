using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>The statistics panel: wins, losses and draws per difficulty and of two players, as saved.</summary>
public sealed class StatsBoard : Component
{
    /// <summary>Rows easy, medium, hard, expert, two players; columns X wins, O wins, draws.</summary>
    public TextRenderer?[] Cells = new TextRenderer?[15];

    protected override void OnShown()
    {
        var keys = SaveKeys.TicTacToeStats.Skip(3).Concat(SaveKeys.TicTacToeTwoPlayerStats).ToArray();
        for (int i = 0; i < Cells.Length && i < keys.Length; i++)
            if (Cells[i] != null) Cells[i]!.Text = PlayerPrefs.GetInt(keys[i], 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
