namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// One piece of the board: its colour (0 to 5; 1000 + k for ingredient k; 555 for a colour bomb) and kind. The
/// board moves it from square to square; the view follows it by its <see cref="Id"/>.
/// </summary>
public sealed class Item
{
    public const int ChocoColour = 555, IngredientBase = 1000;

    public int Id;
    public int COLOR;
    public ItemsTypes currentType;
    public int bombTimer;

    /// <summary>A striped item fires once per chain reaction.</summary>
    public bool extraChecked;

    public bool destroying;

    /// <summary>A flower is on its way to make this item striped; no second flower picks it.</summary>
    public ItemsTypes nextType;

    public bool IsExtraItem => currentType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED;

    /// <summary>Whether the player may link it: ingredients and colour bombs have no colour to link by.</summary>
    public bool Linkable => currentType is not (ItemsTypes.INGREDIENT or ItemsTypes.CHOCOBOMB);
}
