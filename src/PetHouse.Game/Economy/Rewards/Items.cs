namespace PetHouse.Game.Economy.Rewards;

/// <summary>The manager that owns a reward item: the four rooms' decor and the wardrobe.</summary>
public enum Soba
{
    dnevna = 0,
    kuhinja = 1,
    kupatilo = 2,
    spavaca = 3,
    dressup = 4,
}

/// <summary>One element an item card unlocks, by room, category and element, and the icon the card shows for it.</summary>
public sealed class Items
{
    public Soba kojaSoba;
    public int brojKategorijeItema;
    public int brojItema;
    public int ikonicaItemi;
}
