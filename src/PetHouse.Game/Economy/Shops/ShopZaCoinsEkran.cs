using PetHouse.Game.Shell;
namespace PetHouse.Game.Economy.Shops;

/// <summary>The coin shop: its video and offers pay coins.</summary>
public sealed class ShopZaCoinsEkran : OfferShopScreen
{
    public const string ObjectName = "ShopZaCoinsEkran";

    protected override string OwnTab => CoinsTab;
    protected override bool Koini => true;
    protected override string VideoPlacement => "koini";
    protected override int VideoReward => Konstante.dobitakCoinShop.ElementAtOrDefault(1);
}
