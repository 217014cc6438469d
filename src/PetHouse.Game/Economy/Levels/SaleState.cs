using PetHouse.Game.Shell;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// What the buy or select button of a decor or wardrobe element offers, from its unlock level (0 only from a
/// reward), its price in coins and whether it was bought, at the current level.
/// </summary>
public static class SaleState
{
    /// <summary>Before its level and not bought; a price below 0 is never shown as locked.</summary>
    public static bool Zakljucan(bool bought, int price, int unlockingLevel) =>
        Konstante.level < unlockingLevel && price >= 0 && !bought;

    /// <summary>Bought, or free once its level (not a reward-only one) is reached.</summary>
    public static bool ForChoice(bool bought, int price, int unlockingLevel) =>
        bought || (unlockingLevel != 0 && Konstante.level >= unlockingLevel && price <= 0);

    /// <summary>Priced, not bought, and its level (not a reward-only one) reached.</summary>
    public static bool ForPurchase(bool bought, int price, int unlockingLevel) =>
        price > 0 && !bought && unlockingLevel != 0 && Konstante.level >= unlockingLevel;
}
