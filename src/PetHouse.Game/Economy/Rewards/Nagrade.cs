namespace PetHouse.Game.Economy.Rewards;

/// <summary>One entry of the reward table: a day of the calendar or the contents of a chest.</summary>
public sealed class Nagrade
{
    /// <summary>The entry's label, the first part of its item cards' keys.</summary>
    public string kojiDan = "";

    /// <summary>The cards in the order they are shown and paid.</summary>
    public Karta[] sveKarte = [];
}
