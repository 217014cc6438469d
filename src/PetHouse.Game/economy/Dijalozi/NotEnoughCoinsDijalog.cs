using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Economy.Dijalozi;

/// <summary>"Not enough coins" (slot 3), after a refused purchase: go to the coin shop, or close.</summary>
public sealed class NotEnoughCoinsDijalog : ObrazacDijaloga
{
    public const string DugmeX = "xDugmeNotEnough";
    public const string DugmeGo = "GoDugme";

    /// <summary>The outcome that opens the coin shop.</summary>
    public const string IshodShop = "sads";

    protected override void NaDugme(string ime) { }
}
