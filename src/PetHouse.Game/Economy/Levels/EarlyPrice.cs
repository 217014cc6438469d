using PetHouse.Game.Shell;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The price of an element bought before its unlock level: 500 coins more for each missing level, at most 5000,
/// but never less than the element's own price (a dear element must not get cheaper by being bought early).
/// </summary>
public static class EarlyPrice
{
    public const int ByLevel = 500;
    public const int Most = 5000;

    public static int Compute(int price, int unlockingLevel) => Compute(price, unlockingLevel, Konstante.level);

    public static int Compute(int price, int unlockingLevel, int nivo)
    {
        if (nivo >= unlockingLevel) return price;
        long early = price + (long)ByLevel * (unlockingLevel - nivo);
        return Math.Max(price, (int)Math.Min(early, Most));
    }
}
