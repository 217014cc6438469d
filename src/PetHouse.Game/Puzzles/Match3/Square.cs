namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// One cell of the board with the obstacles of its level code: block layers under the item, a cage over it, or a
/// solid, unbreakable or growing block in its place. Its kind is the kind of its topmost obstacle.
/// </summary>
public sealed class Square
{
    public int col, row;
    public bool hole;
    public int blockLayers;
    public int solidLayers;
    public bool undestroyable;
    public bool thriving;
    public bool cage;
    public int cageHP;
    public Item? item;

    public SquareTypes type =>
        hole ? SquareTypes.NONE
        : solidLayers > 0 ? SquareTypes.SOLIDBLOCK
        : undestroyable ? SquareTypes.UNDESTROYABLE
        : thriving ? SquareTypes.THRIVING
        : cage ? SquareTypes.WIREBLOCK
        : blockLayers > 0 ? SquareTypes.BLOCK
        : SquareTypes.EMPTY;

    /// <summary>May hold an item.</summary>
    public bool CanGoInto() => type is not (SquareTypes.NONE or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING);

    /// <summary>Its item may leave it (a cage keeps its item).</summary>
    public bool CanGoOut() => type != SquareTypes.WIREBLOCK;

    /// <summary>A falling item may come in.</summary>
    public bool CanFallInto() => CanGoInto() && type != SquareTypes.WIREBLOCK;

    public bool IsNone() => hole;

    public bool IsHaveDestroybleObstacle() => type is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING;

    /// <summary>Blocks refill from the top of the column: a cage, solid, unbreakable or growing block.</summary>
    public bool Stops => type is SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING;
}
