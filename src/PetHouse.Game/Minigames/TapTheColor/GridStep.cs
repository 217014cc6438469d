namespace PetHouse.Game.Minigames.TapTheColor;

/// <summary>One row of the grid table: the step's columns and frogs per column (lower bound in, upper out) and its coins.</summary>
public readonly record struct GridStep(int MinColumns, int MaxColumns, int MinRows, int MaxRows, int Coins, bool NewColours = false);
