namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>A board cell's number; the controllers read the cell from its name.</summary>
public sealed class Polje : Component
{
    public int BrojPolja;
}
