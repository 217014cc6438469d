using PetHouse.Game.Shell;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The price of an element bought before its unlock level: 500 coins more for each missing level, at most 5000,
/// but never less than the element's own price (a dear element must not get cheaper by being bought early).
/// </summary>
public static class EarlyPrice
{
    public const int PoNivou = 500;
    public const int Najvise = 5000;

    public static int Izracunaj(int cena, int nivoOtkljucavanja) => Izracunaj(cena, nivoOtkljucavanja, Konstante.level);

    public static int Izracunaj(int cena, int nivoOtkljucavanja, int nivo)
    {
        if (nivo >= nivoOtkljucavanja) return cena;
        long rana = cena + (long)PoNivou * (nivoOtkljucavanja - nivo);
        return Math.Max(cena, (int)Math.Min(rana, Najvise));
    }
}
