/*
 * Gives router doubles in tests a body for every IScreenRouter operation, so a subclass writes
 * just the overrides it needs. A call travels down the Next links until an override keeps it or a
 * null link drops it without an error. An override that also calls its base method watches the
 * call and still passes it on. For example, if A overrides UpaliSettings and A.Next is B, then
 * A.UpaliShare() reaches B, while A.UpaliSettings() stops at A. The links must not form a ring,
 * because an operation that nobody overrides would then call itself until the stack overflows.
 */
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Shell.Router;

/// <summary>
/// The screen router's operations for a test's stand-in, which overrides the ones it watches; the others go on to
/// <see cref="Next"/>, when a test chains two stand-ins, or do nothing.
/// </summary>
public abstract class ScreenRouterStandIn : Component, IScreenRouter
{
    public IScreenRouter? Next;

    /// <summary>
    /// No room is remembered here: after UpaliSobuKuhinju this does not lead back anywhere by
    /// itself. A test that needs the way back must override both or link a router that keeps track.
    /// </summary>
    public virtual void UpaliPrethodnuSobu() => Next?.UpaliPrethodnuSobu();
    public virtual void UpaliSobuDnevnu() => Next?.UpaliSobuDnevnu();
    public virtual void UpaliSobuSpavacu() => Next?.UpaliSobuSpavacu();
    public virtual void UpaliDressUpSobu() => Next?.UpaliDressUpSobu();
    public virtual void UpaliDecorSobuDnevnu() => Next?.UpaliDecorSobuDnevnu();
    public virtual void UpaliDecorSobuKuhinju() => Next?.UpaliDecorSobuKuhinju();
    public virtual void UpaliDecorSobuKupatilo() => Next?.UpaliDecorSobuKupatilo();
    public virtual void UpaliDecorSobuSpavacu() => Next?.UpaliDecorSobuSpavacu();
    /// <summary>
    /// The two level-up operations open different panels in the real router (LevelUp and
    /// LevelUpNew), so a test that watches one does not notice a call to the other.
    /// </summary>
    public virtual void UpaliLevelUp() => Next?.UpaliLevelUp();
    public virtual void UpaliLevelUpNovi() => Next?.UpaliLevelUpNovi();
    public virtual void UpaliShopZaCoins() => Next?.UpaliShopZaCoins();
    public virtual void UpaliBonusDijalog() => Next?.UpaliBonusDijalog();
    public virtual void UpaliNotEnoughCoinsDijalog() => Next?.UpaliNotEnoughCoinsDijalog();
    public virtual void UpaliLockedUntilLevelDijalog() => Next?.UpaliLockedUntilLevelDijalog();
    public virtual void UpaliToTiredDijalog() => Next?.UpaliToTiredDijalog();
    public virtual void UpaliRate2Dijalog() => Next?.UpaliRate2Dijalog();
    /// <summary>
    /// Closing all dialogs and closing them through the Krpelja variant are forwarded apart.
    /// Neither calls the other, so a test counting closed dialogs has to override both.
    /// </summary>
    public virtual void UgasiSveDijaloge() => Next?.UgasiSveDijaloge();
    public virtual void UgasiSveDijalogeIzKrpelja() => Next?.UgasiSveDijalogeIzKrpelja();
    public virtual void UpaliSobuKuhinju() => Next?.UpaliSobuKuhinju();
    public virtual void UpaliSobuKupatilo() => Next?.UpaliSobuKupatilo();
    public virtual void UpaliKupanjeSobu() => Next?.UpaliKupanjeSobu();
    public virtual void PranjeZubaSoba() => Next?.PranjeZubaSoba();
    public virtual void SalonSoba() => Next?.SalonSoba();
    public virtual void UpaliSettings() => Next?.UpaliSettings();
    public virtual void UpaliOdabirJezika() => Next?.UpaliOdabirJezika();
    public virtual void UpaliHowToPlay() => Next?.UpaliHowToPlay();
    public virtual void UpaliCredits() => Next?.UpaliCredits();
    public virtual void UpaliLeagalandSupport() => Next?.UpaliLeagalandSupport();
    public virtual void UpaliPrivacy() => Next?.UpaliPrivacy();
    public virtual void UpaliSaveGameEkran() => Next?.UpaliSaveGameEkran();
    public virtual void UpaliLoadGameEkran() => Next?.UpaliLoadGameEkran();
    public virtual void GreskaUSnimanjuNaClaud() => Next?.GreskaUSnimanjuNaClaud();
    public virtual void UspesnoSnimljenoNaClaud() => Next?.UspesnoSnimljenoNaClaud();
    public virtual void UpaliMiniGames() => Next?.UpaliMiniGames();
    public virtual void UpaliMisijeEkran() => Next?.UpaliMisijeEkran();
    public virtual void UpaliLevelInfo() => Next?.UpaliLevelInfo();
    public virtual void UpaliDnevneNagradeEkran() => Next?.UpaliDnevneNagradeEkran();
    /// <summary>
    /// The real router loads the coloring scene here. With Next null nothing is loaded, so the test
    /// stays in its own scene.
    /// </summary>
    public virtual void UpaliBojanku() => Next?.UpaliBojanku();
    public virtual void UpaliShopZaDijamante() => Next?.UpaliShopZaDijamante();
    public virtual void UpaliShopZaPremium() => Next?.UpaliShopZaPremium();
    public virtual void UpaliKupovinaPremiumDijalog() => Next?.UpaliKupovinaPremiumDijalog();
    public virtual void UpaliFollowPonude() => Next?.UpaliFollowPonude();
    public virtual void UpaliSharePonude() => Next?.UpaliSharePonude();
    public virtual void UpaliSubscribeEkran() => Next?.UpaliSubscribeEkran();
    public virtual void UpaliSubscribeDijalog() => Next?.UpaliSubscribeDijalog();
    public virtual void UpaliSlikanjeKameromSobu() => Next?.UpaliSlikanjeKameromSobu();
    public virtual void UpaliShare() => Next?.UpaliShare();
    public virtual void UpaliQuitDijalog() => Next?.UpaliQuitDijalog();
    /// <summary>
    /// The caller picks between the two sleep timer dialogs by the method it calls, as no argument
    /// tells them apart. Override both to see which was chosen.
    /// </summary>
    public virtual void UpaliSleepTajmerDijalogNormal() => Next?.UpaliSleepTajmerDijalogNormal();
    public virtual void UpaliSleepTajmerDijalogBezDijamanta() => Next?.UpaliSleepTajmerDijalogBezDijamanta();
    public virtual void UgasiSveBubblove() => Next?.UgasiSveBubblove();
    /// <summary>
    /// The index is passed on unchecked, and with no Next even one outside the list of bubbles does
    /// no harm.
    /// </summary>
    public virtual void UpaliBubble(int i) => Next?.UpaliBubble(i);
    /// <summary>
    /// One method serves many panels, so an override must look at ekran to know which was asked
    /// for, such as PanelIndex.FoodShop or 23.
    /// </summary>
    public virtual void UpaliFrizider(int ekran) => Next?.UpaliFrizider(ekran);
    public virtual void UpaliKupovinaFarbeDijalog() => Next?.UpaliKupovinaFarbeDijalog();
    public virtual void UpaliSkidanjeKrpelja() => Next?.UpaliSkidanjeKrpelja();
    public virtual void UpaliLavirintIgru() => Next?.UpaliLavirintIgru();
    public virtual void UgasiSve2di3DSobe() => Next?.UgasiSve2di3DSobe();
    /// <summary>
    /// The coin flag and the amount go on in the same order and are not kept. A test that checks a
    /// reward must override this and store them itself.
    /// </summary>
    public virtual void PodesiRewardDijalog(bool coin, int vrednost) => Next?.PodesiRewardDijalog(coin, vrednost);
}
