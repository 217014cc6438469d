using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy;
using PetHouse.Game.Pet;
using PetHouse.Game.Ui.Dijalozi;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.Router;

/// <summary>
/// The house's screen router on the object "KontrolaProtokaKrozEkrane": one room (its 3D set and HUD layer) or
/// one full-screen panel at a time, one dialog at a time over either, and what the player sees first on entering
/// the house. It keeps no state of its own: the current main room is <c>Konstante.kojaSoba</c>.
/// </summary>
public sealed class KontrolaProtokaKrozEkrane : Component
{
    public const string ObjectName = "KontrolaProtokaKrozEkrane";

    // ---- links set in the scene ----

    public KontrolaEkrana3D? ekrani3d;
    public KontrolaEkranaHUD? hudEkrani;
    public KontrolaFullScreenEkrana? fullscreenEkrani;
    public KontrolaDijaloga? dijalozi;
    public KontrolaAnimacija? animacije;
    public KontrolaBubbles? kontrolaBubbles;
    public KontrolaZvuka? kojiZvuk;
    public CoinsKontroler? coinsKontroler;

    /// <summary>The daily rewards; asked by message ("PodesiDnevneNagrade") on every entry into the living room.</summary>
    public Component? kontrolaNagrada;

    public KontrolaZadataka? kontrolaMisija;

    /// <summary>The HUD part the five main rooms share.</summary>
    public GameObject? ZajednickoZaSobe;

    /// <summary>The first-run tutorial's root, shown when the tutorial runs.</summary>
    public GameObject? Tutorijal;

    /// <summary>The reward dialog's two amount texts.</summary>
    public TextRenderer? rewardText, rewardText2;

    /// <summary>The reward dialog's icons: entry 0 the coin, entry 1 the diamond.</summary>
    public List<GameObject?> rewardObjekti = new();

    // ---- main rooms ----

    public void UpaliSobuDnevnu() { }
    public void UpaliSobuKuhinju() { }
    public void UpaliSobuKupatilo() { }
    public void UpaliSobuSpavacu() { }
    public void SalonSoba() { }

    // ---- views opened from a room ----

    public void PranjeZubaSoba() { }
    public void UpaliDressUpSobu() { }
    public void UpaliDecorSobuDnevnu() { }
    public void UpaliDecorSobuKuhinju() { }
    public void UpaliDecorSobuKupatilo() { }
    public void UpaliDecorSobuSpavacu() { }
    public void UpaliKupanjeSobu() { }

    public void UpaliPrethodnuSobu() { }
    public void UgasiSobe(bool ugasiSveZvuke) { }
    public void UgasiSve2di3DSobe() { }

    // ---- panels ----

    public void UpaliSettings() { }
    public void UpaliHowToPlay() { }
    public void UpaliLevelUp() { }
    public void UpaliLevelInfo() { }
    public void UpaliMiniGames() { }
    public void UpaliLeagalandSupport() { }
    public void UpaliShare() { }
    public void UpaliOdabirJezika() { }
    public void UpaliPrivacy() { }
    public void UpaliCredits() { }
    public void UpaliLevelUpNovi() { }
    public void UpaliLoadGameEkran() { }
    public void UpaliSaveGameEkran() { }
    public void UpaliSubscribeEkran() { }
    public void UpaliMisijeEkran() { }
    public void UpaliFrizider(int ekran) { }
    public void UpaliDnevneNagradeEkran() { }

    public void UkljuciEkran(int ekran) { }
    public void UgasiSveEkrane() { }

    public void UpaliBojanku() { }

    public void UgasiSveBubblove() { }
    public void UpaliBubble(int i) { }

    public void UpaliShopZaCoins() { }
    public void UpaliShopZaDijamante() { }
    public void UpaliShopZaPremium() { }
    public void UpaliSlikanjeKameromSobu() { }

    // ---- dialogs ----

    public void PodesiPrePaljenjaDialoga(bool ugasiSveZvuke) { }

    public void UpaliRate1Dijalog() { }
    public void UpaliRate2Dijalog() { }
    public void UpaliToTiredDijalog() { }
    public void UpaliNotEnoughCoinsDijalog() { }
    public void UpaliLockedUntilLevelDijalog() { }
    public void UpaliWatchVideoDijalog() { }
    public void UpaliRewardDijalog() { }
    public void PodesiRewardDijalog(bool coin, int vrednost) { }
    public void UpaliVolumeDijalog() { }
    public void UpaliMikrofonEkranIOS() { }
    public void UpaliTryThese() { }
    public void UpaliRewardDijalogGames() { }
    public void GreskaUSnimanjuNaClaud() { }
    public void ProveriNetIliClaud() { }
    public void UspesnoSnimljenoNaClaud() { }
    public void UpaliPermisujuNotifikacijeDijalog() { }
    public void UpaliBolestanDijalog() { }
    public void UpaliSubscribeDijalog() { }
    public void UpaliSkidanjeKrpelja() { }
    public void UpaliLavirintIgru() { }
    public void UpaliQuitDijalog() { }
    public void UpaliSleepTajmerDijalogNormal() { }
    public void UpaliSleepTajmerDijalogBezDijamanta() { }
    public void UpaliFollowPonude() { }
    public void UpaliSharePonude() { }
    public void UpaliBonusDijalog() { }
    public void UpaliKupovinaFarbeDijalog() { }
    public void UpaliUpdateDostupanDialog() { }
    public void UpaliKupovinaPremiumDijalog() { }
    public void UpaliNoviRateDijalog() { }
    public void KameraPermisijaDijalog1() { }
    public void KameraPermisijaDijalog2() { }

    public void UgasiSveDijaloge() { }
    public void UgasiSveDijalogeIzKrpelja() { }

    public void UpaliZvukReward() { }
}
