namespace PetHouse.Game.Economy.Rewards;

/// <summary>The six food types of the kitchen, in the order of their count arrays.</summary>
public enum TipHrane
{
    Drinks = 0,
    FastFood = 1,
    Fruits = 2,
    Meals = 3,
    Sweets = 4,
    Veggies = 5,
}

/// <summary>What a food card gives: how many of which food, and the icon the card shows.</summary>
public sealed class TipoviHrane
{
    public TipHrane kojaHrana;

    /// <summary>The food within its type, 0 to 7.</summary>
    public int redBrojHrane;

    public int kolicinaHrane;
    public int ikonicaHrana;
}
