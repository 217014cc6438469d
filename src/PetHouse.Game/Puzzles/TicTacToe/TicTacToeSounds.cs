using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>The tic-tac-toe scene's sounds ("Zvuci/" + name + ".wav"): its own three and some of the house's.</summary>
public static class TicTacToeSounds
{
    public const string Mark = ArcadeSounds.MarkPlaced;
    public const string Won = ArcadeSounds.GameWon;
    public const string Lost = ArcadeSounds.GameLost;
    public const string Easy = "soft_tone";
    public const string Medium = "success";
    public const string Hard = "levelup_open";
}
