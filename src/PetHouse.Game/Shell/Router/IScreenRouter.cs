/*
 * Lets callers switch rooms, panels and dialogs without depending on the router class. Every call
 * returns void, so a caller is not told whether a screen opened. Main rooms record themselves in
 * Konstante.kojaSoba while views and panels leave it alone, which is how UpaliPrethodnuSobu finds
 * its way back.
 */
namespace PetHouse.Game.Shell.Router;

/// <summary>
/// What the rooms, panels and dialogs ask of the screen router (its own HUD taps read its switchers directly). <see cref="KontrolaProtokaKrozEkrane"/> is the one
/// router of the game; a test puts a stand-in in its place.
/// </summary>
public interface IScreenRouter
{
    void UpaliPrethodnuSobu();
    void UpaliSobuDnevnu();
    void UpaliSobuSpavacu();
    void UpaliDressUpSobu();
    void UpaliDecorSobuDnevnu();
    void UpaliDecorSobuKuhinju();
    void UpaliDecorSobuKupatilo();
    void UpaliDecorSobuSpavacu();
    void UpaliLevelUp();
    void UpaliLevelUpNovi();
    void UpaliShopZaCoins();
    /// <summary>
    /// Pays 500 coins on each call, so call it once per level gained.
    /// </summary>
    void UpaliBonusDijalog();
    void UpaliNotEnoughCoinsDijalog();
    void UpaliLockedUntilLevelDijalog();
    void UpaliToTiredDijalog();
    void UpaliRate2Dijalog();
    void UgasiSveDijaloge();
    void UgasiSveDijalogeIzKrpelja();
    void UpaliSobuKuhinju();
    void UpaliSobuKupatilo();
    void UpaliKupanjeSobu();
    void PranjeZubaSoba();
    /// <summary>
    /// Counts as a main room, unlike PranjeZubaSoba: a later UpaliPrethodnuSobu returns here.
    /// </summary>
    void SalonSoba();
    void UpaliSettings();
    void UpaliOdabirJezika();
    void UpaliHowToPlay();
    void UpaliCredits();
    void UpaliLeagalandSupport();
    void UpaliPrivacy();
    void UpaliSaveGameEkran();
    void UpaliLoadGameEkran();
    void GreskaUSnimanjuNaClaud();
    void UspesnoSnimljenoNaClaud();
    void UpaliMiniGames();
    void UpaliMisijeEkran();
    void UpaliLevelInfo();
    void UpaliDnevneNagradeEkran();
    /// <summary>
    /// Sets the coloring-book time and flag in Konstante even when the scene is absent and the
    /// house stays up.
    /// </summary>
    void UpaliBojanku();
    void UpaliShopZaDijamante();
    void UpaliShopZaPremium();
    void UpaliKupovinaPremiumDijalog();
    void UpaliFollowPonude();
    void UpaliSharePonude();
    void UpaliSubscribeEkran();
    void UpaliSubscribeDijalog();
    void UpaliSlikanjeKameromSobu();
    void UpaliShare();
    void UpaliQuitDijalog();
    void UpaliSleepTajmerDijalogNormal();
    void UpaliSleepTajmerDijalogBezDijamanta();
    void UgasiSveBubblove();
    void UpaliBubble(int i);
    void UpaliFrizider(int ekran);
    void UpaliKupovinaFarbeDijalog();
    void UpaliSkidanjeKrpelja();
    void UpaliLavirintIgru();
    void UgasiSve2di3DSobe();
    /// <summary>
    /// Pays as well as shows: (true, 200) adds 200 coins and displays "+200"; false pays diamonds.
    /// </summary>
    void PodesiRewardDijalog(bool coin, int vrednost);
}
