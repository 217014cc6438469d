namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>The tic-tac-toe scene's sounds ("Zvuci/" + name + ".wav"), all from the house's packaged set.</summary>
public static class TicTacToeSounds
{
    public const string Mark = "tick_pop";
    public const string Won = "fanfare1";
    public const string Lost = "pet_no";
    public const string Easy = "soft_tone";
    public const string Medium = "success";
    public const string Hard = "levelup_open";
}
