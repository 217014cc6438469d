namespace PetHouse.Game.Economy.Rewards;

/// <summary>What one reward card pays.</summary>
public enum TipKarte
{
    Novcic = 0,
    Dijmanat = 1,
    Item = 2,
    Hrana = 3,
}

/// <summary>One card of a reward day or a chest: coins, diamonds, items or food.</summary>
public sealed class Karta
{
    /// <summary>The card's name; with its day's label it makes the key that records an item card as granted.</summary>
    public string imeKarte = "";

    public TipKarte tipKarte;
    public int brojNovcica;
    public int brojDijamanta;

    /// <summary>What an item card unlocks; the card shows the first one's icon.</summary>
    public Items[] itemi = [];

    /// <summary>What a food card gives.</summary>
    public TipoviHrane hrane = new();
}
