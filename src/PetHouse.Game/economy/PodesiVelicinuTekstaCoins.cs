namespace PetHouse.Game.Economy;

/// <summary>Shrinks a coin counter's text as the balance gains digits.</summary>
public sealed class PodesiVelicinuTekstaCoins : Component
{
    /// <summary>The balance the size was last set for.</summary>
    public int trenutnibrojCoina;

    public void PodesiVelicinuTeksta(int brojKaraktera) { }
}
