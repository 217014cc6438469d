/*
 * Stands in for the router that shops and offers call, and keeps a list of the calls in order.
 * Each override notes its name first; then it passes the call to the base class, sends a panel
 * number to Next, or stops there. Tests compare the list with exact strings, so renaming a method
 * changes the expected text.
 */
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Economy.Shops;

/// <summary>Writes down the router calls the shops and offers make, and passes the panel ones on to the house's router.</summary>
public sealed class ShopRouterRecorder : ScreenRouterStandIn
{
    public readonly List<string> Calls = new();

    private void Note(string call) => Calls.Add(call);

    public override void UpaliPrethodnuSobu() { Note(nameof(UpaliPrethodnuSobu)); base.UpaliPrethodnuSobu(); }
    /// <summary>
    /// The one call noted with its argument, as in "UpaliFrizider 21".
    /// </summary>
    public override void UpaliFrizider(int ekran) { Note(nameof(UpaliFrizider) + " " + ekran); base.UpaliFrizider(ekran); }
    /// <summary>
    /// This call and the two sleep dialogs below are only noted, so the house does not change.
    /// </summary>
    public override void UpaliBojanku() => Note(nameof(UpaliBojanku));
    public override void UpaliSleepTajmerDijalogNormal() => Note(nameof(UpaliSleepTajmerDijalogNormal));
    public override void UpaliSleepTajmerDijalogBezDijamanta() => Note(nameof(UpaliSleepTajmerDijalogBezDijamanta));
    /// <summary>
    /// Goes to Next and not through this class's own UpaliFrizider, which would add a second entry.
    /// With no Next the call is just noted.
    /// </summary>
    public override void UpaliShopZaCoins() { Note(nameof(UpaliShopZaCoins)); Next?.UpaliFrizider(PanelIndex.CoinShop); }
    public override void UpaliShopZaDijamante() { Note(nameof(UpaliShopZaDijamante)); Next?.UpaliFrizider(PanelIndex.DiamondShop); }
    public override void UpaliShopZaPremium() { Note(nameof(UpaliShopZaPremium)); Next?.UpaliFrizider(PanelIndex.ChestShop); }
    public override void UpaliFollowPonude() { Note(nameof(UpaliFollowPonude)); base.UpaliFollowPonude(); }
    public override void UpaliSharePonude() { Note(nameof(UpaliSharePonude)); base.UpaliSharePonude(); }
    public override void UpaliSubscribeEkran() { Note(nameof(UpaliSubscribeEkran)); Next?.UpaliFrizider(PanelIndex.Subscribe); }
    public override void UpaliSubscribeDijalog() { Note(nameof(UpaliSubscribeDijalog)); base.UpaliSubscribeDijalog(); }
    public override void UgasiSveDijaloge() { Note(nameof(UgasiSveDijaloge)); base.UgasiSveDijaloge(); }
}
