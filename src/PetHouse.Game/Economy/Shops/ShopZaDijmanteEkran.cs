using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// The diamond shop: its video and offers pay diamonds. During the first-run tutorial the video gives way to a
/// free gift of diamonds, Back is ignored, and the tutorial hears of the gift and of the shop closing.
/// </summary>
public sealed class ShopZaDijmanteEkran : OfferShopScreen
{
    public const string ObjectName = "ShopZaDijmanteEkran";
    public const int FreeDiamonds = 20, GiftSound = 5;

    protected override string OwnTab => DiamondsTab;
    protected override bool Koini => false;
    protected override string VideoPlacement => "dijamanti";
    protected override int VideoReward => TutorialRunning ? FreeDiamonds : Konstante.dobitakDijmantiShop.ElementAtOrDefault(1);
    protected override bool FreeGift => TutorialRunning;

    public override void Tap(string name)
    {
        if (name == FreeDiamondsButton)
        {
            if (TutorialRunning) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.KupioFreeDiamondsTutorijal();
            kojiZvuk?.PustiZvuk(GiftSound);
            (kontrolaNovcica ?? GameObject.Find(nameof(Balances.CoinsKontroler))?.GetComponent<Balances.CoinsKontroler>())
                ?.PovecajBrojDijamanata(FreeDiamonds);
            return;
        }
        base.Tap(name);
    }

    protected override void OnBack()
    {
        if (TutorialRunning) return;
        base.OnBack();
    }

    protected override void BeforeNormalSleepDialog()
    {
        if (TutorialRunning) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZatvorioShopTutorijal();
    }
}
