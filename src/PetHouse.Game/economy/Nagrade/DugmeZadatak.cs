namespace PetHouse.Game.Economy.Nagrade;

/// <summary>One day marker of the calendar strip: collected, today or upcoming, each a child picture.</summary>
public sealed class DugmeZadatak : Component
{
    public const int Pokupljen = 1, Danas = 2, Predstoji = 3;

    public void SetujAktivnoStanje(int stanje) { }
}
