namespace PetHouse.Game.Economy.Rewards;

/// <summary>What a view needs to show one card: its kind (as <see cref="TipKarte"/>), its amount or its icon.</summary>
public sealed class ElementiDnevihZadataka
{
    public int brojKarata;
    public int tipKarte;
    public int dobitak;
    public int ikonicaHrana;
    public int ikonicaItema;
}
