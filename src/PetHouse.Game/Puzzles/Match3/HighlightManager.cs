namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The chain preview: the rows and columns the chain's striped items will clear at its end are greyed and blink,
/// and a striped item standing in a lit line lights its own line too (a vertical one its column, a horizontal
/// one its row), as it will when the stripe crosses it.
/// </summary>
public sealed class HighlightManager
{
    /// <summary>Striped items of the chain.</summary>
    public readonly List<Item> extraItems = new();

    /// <summary>Striped items a lit line crosses.</summary>
    public readonly List<Item> crossedExtraItems = new();

    /// <summary>The squares lit now.</summary>
    public readonly HashSet<Square> Lit = new();

    private Board? _board;

    /// <summary>An item joined the chain, which now ends at it.</summary>
    public void SelectItem(Board board, Item item, Square last)
    {
        ClearHighlight();
        _board = board;
        if (item.IsExtraItem && !extraItems.Contains(item)) extraItems.Add(item);
        LightItem(last);
    }

    /// <summary>The chain lost its last item and now ends at <paramref name="last"/>.</summary>
    public void DeselectItem(Board board, Item removed, Square? last)
    {
        ClearHighlight();
        _board = board;
        extraItems.Remove(removed);
        if (last != null) LightItem(last);
    }

    public void StopAndClearAll()
    {
        extraItems.Clear();
        ClearHighlight();
    }

    public void ClearHighlight()
    {
        crossedExtraItems.Clear();
        Lit.Clear();
    }

    private void LightItem(Square last)
    {
        if (extraItems.Count == 0) return;
        if (extraItems.Count >= 2)
        {
            LightRow(last);
            LightColumn(last);
        }
        else if (extraItems[0].currentType == ItemsTypes.HORIZONTAL_STRIPPED) LightRow(last);
        else LightColumn(last);
    }

    private void LightRow(Square at)
    {
        for (int c = 0; c < _board!.Cols; c++) Light(_board.GetSquare(c, at.row)!);
    }

    private void LightColumn(Square at)
    {
        for (int r = 0; r < _board!.Rows; r++) Light(_board.GetSquare(at.col, r)!);
    }

    private void Light(Square s)
    {
        if (s.hole) return;
        Lit.Add(s);
        if (s.item is not { IsExtraItem: true } item || extraItems.Contains(item) || crossedExtraItems.Contains(item)) return;
        crossedExtraItems.Add(item);
        if (item.currentType == ItemsTypes.VERTICAL_STRIPPED) LightColumn(s);
        else LightRow(s);
    }
}
