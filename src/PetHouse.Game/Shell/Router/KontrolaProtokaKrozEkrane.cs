using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.Router;

/// <summary>
/// The house's screen router on the object "KontrolaProtokaKrozEkrane": one room (its 3D set and HUD layer) or
/// one full-screen panel at a time, one dialog at a time over either, and what the player sees first on entering
/// the house. It keeps no state of its own: the current main room is <c>Konstante.kojaSoba</c>, which only the
/// main rooms write, so a view or a panel always returns to the main room it was opened from.
/// </summary>
public sealed class KontrolaProtokaKrozEkrane : Component, IScreenRouter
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

    /// <summary>The daily rewards, asked to refresh their state on every entry into the living room.</summary>
    public IDailyRewards? kontrolaNagrada;

    public KontrolaZadataka? kontrolaMisija;

    /// <summary>The HUD part the five main rooms share.</summary>
    public GameObject? ZajednickoZaSobe;

    /// <summary>The first-run tutorial's root, shown when the tutorial runs.</summary>
    public GameObject? Tutorijal;

    /// <summary>The reward dialog's two amount texts.</summary>
    public TextRenderer? rewardText, rewardText2;

    /// <summary>The reward dialog's icons: entry 0 the coin, entry 1 the diamond.</summary>
    public List<GameObject?> rewardObjekti = new();


    // ---- main rooms: they alone write Konstante.kojaSoba ----

    public void UpaliSobuDnevnu() => ShowMainRoom(RoomIndex.Dnevna);
    public void UpaliSobuKuhinju() => ShowMainRoom(RoomIndex.Kuhinja);
    public void UpaliSobuKupatilo() => ShowMainRoom(RoomIndex.Kupatilo);
    public void UpaliSobuSpavacu() => ShowMainRoom(RoomIndex.Spavaca);

    public void SalonSoba()
    {
        UgasiSlushanje();
        ZaustaviCekanje();
        ShowMainRoom(RoomIndex.Salon);
    }

    // ---- views opened from a room: they leave Konstante.kojaSoba alone ----

    public void PranjeZubaSoba() => ShowView(RoomIndex.PranjeZuba);
    public void UpaliDressUpSobu() => ShowView(RoomIndex.DressUp);
    public void UpaliDecorSobuDnevnu() => ShowView(RoomIndex.DecorDnevna);
    public void UpaliDecorSobuKuhinju() => ShowView(RoomIndex.DecorKuhinja);
    public void UpaliDecorSobuKupatilo() => ShowView(RoomIndex.DecorKupatilo);
    public void UpaliDecorSobuSpavacu() => ShowView(RoomIndex.DecorSpavaca);
    public void UpaliKupanjeSobu() => ShowView(RoomIndex.Bathing);

    /// <summary>Back to the current main room after a panel or a view. The pet keeps listening and the daily rewards are not asked.</summary>
    public void UpaliPrethodnuSobu()
    {
        kojiZvuk?.ZaustaviZvukeZaAnimacije();
        UgasiSveEkrane();
        int soba = Konstante.kojaSoba;
        if (soba < RoomIndex.PranjeZuba || soba == RoomIndex.Salon) ZajednickoZaSobe?.SetActive(true);
        Log.Info(" Prethodna SOBA JE  " + soba);
        PromeniSobu(soba);
    }

    /// <summary>Leaves the rooms for a panel: the pet's sounds (or every sound) stop, the pet stops listening and waiting, every room goes.</summary>
    public void UgasiSobe(bool ugasiSveZvuke)
    {
        kojiZvuk?.ZaustaviZvukeZaAnimacije();
        if (ugasiSveZvuke) kojiZvuk?.ZaustaviSveZvuke();
        UgasiSlushanje();
        ZaustaviCekanje();
        UgasiSveBubblove();
        ZajednickoZaSobe?.SetActive(false);
        ekrani3d?.UgasiSve();
        hudEkrani?.UgasiSve();
    }

    /// <summary>Hides every 3D set and HUD layer and nothing else (the salon's tick games open over it).</summary>
    public void UgasiSve2di3DSobe()
    {
        ekrani3d?.UgasiSve();
        hudEkrani?.UgasiSve();
    }

    // ---- panels ----

    public void UpaliSettings() => ShowPanel(PanelIndex.Settings, false);
    public void UpaliHowToPlay() => ShowPanel(PanelIndex.HowTo, true);
    public void UpaliLevelUp() => ShowPanel(PanelIndex.LevelUp, true);
    public void UpaliLevelInfo() => ShowPanel(PanelIndex.LevelInfo, false);
    public void UpaliMiniGames() => ShowPanel(PanelIndex.MiniGames, false);
    public void UpaliLeagalandSupport() => ShowPanel(PanelIndex.LegalSupport, false);
    public void UpaliShare() => ShowPanel(PanelIndex.Share, false);
    public void UpaliOdabirJezika() => ShowPanel(PanelIndex.Jezik, false);
    public void UpaliPrivacy() => ShowPanel(PanelIndex.Privacy, true);
    public void UpaliCredits() => ShowPanel(PanelIndex.Credits, true);
    public void UpaliLevelUpNovi() => ShowPanel(PanelIndex.LevelUpNew, true);
    public void UpaliLoadGameEkran() => ShowPanel(PanelIndex.LoadGame, true);
    public void UpaliSaveGameEkran() => ShowPanel(PanelIndex.SaveGame, true);
    public void UpaliSubscribeEkran() => ShowPanel(PanelIndex.Subscribe, false);
    public void UpaliMisijeEkran() => ShowPanel(PanelIndex.Missions, true);

    /// <summary>Any panel by number; the kitchen's fridge ring steps through 21 to 26 with it.</summary>
    public void UpaliFrizider(int ekran) => ShowPanel(ekran, false);

    /// <summary>The daily rewards: the same panel as the fridge ring's 23.</summary>
    public void UpaliDnevneNagradeEkran() => ShowPanel(PanelIndex.DnevneNagrade, false);

    /// <summary>Shows panel <paramref name="ekran"/> (before hiding the others, so it never blinks).</summary>
    public void UkljuciEkran(int ekran) => fullscreenEkrani?.UkljuciEkran(ekran);

    public void UgasiSveEkrane() => fullscreenEkrani?.UgasiSveEkrane();

    /// <summary>Starts the coloring book by a plain load of its scene; the need meters read when it began.</summary>
    public void UpaliBojanku()
    {
        Konstante.vremePaljenjaBojankice = Time.Elapsed;
        Konstante.igraoBojankice = true;
        if (!GameRuntime.Current.Scenes.Exists(ColoringScene))
        {
            Log.Warning($"the coloring book (scene {ColoringScene}) is not in the game; staying in the house");
            return;
        }
        GameRuntime.Current.Scenes.Load(ColoringScene);
    }

    public const int ColoringScene = 13;

    public void UgasiSveBubblove() => kontrolaBubbles?.UgasiSveBubbles();

    public void UpaliBubble(int i) => kontrolaBubbles?.UpaliBubble(i);

    // The shops and the camera-photo view have no screen to open: these leave the screen as it was.
    public void UpaliShopZaCoins() { }
    public void UpaliShopZaDijamante() { }
    public void UpaliShopZaPremium() { }
    public void UpaliSlikanjeKameromSobu() { }

    // ---- dialogs ----

    /// <summary>Before a dialog: the pet stops listening and waiting, the bubbles go and, for most dialogs, every sound stops.</summary>
    public void PodesiPrePaljenjaDialoga(bool ugasiSveZvuke)
    {
        UgasiSlushanje();
        ZaustaviCekanje();
        UgasiSveBubblove();
        if (ugasiSveZvuke) kojiZvuk?.ZaustaviSveZvuke();
    }

    public void UpaliRate1Dijalog() => OpenDialog(Slotovi.Rate1, true);
    public void UpaliRate2Dijalog() => OpenDialog(Slotovi.Rate2, true);
    public void UpaliToTiredDijalog() => OpenDialog(Slotovi.ToTired, true);
    public void UpaliNotEnoughCoinsDijalog() => OpenDialog(Slotovi.NotEnoughCoins, false);
    public void UpaliLockedUntilLevelDijalog() => OpenDialog(Slotovi.LockedUntilLevel, true);
    public void UpaliWatchVideoDijalog() => OpenDialog(Slotovi.WatchVideo, false);
    public void UpaliRewardDijalog() => OpenDialog(Slotovi.Reward, true);
    public void UpaliVolumeDijalog() => OpenDialog(Slotovi.Volume, true);
    public void UpaliMikrofonEkranIOS() => OpenDialog(Slotovi.Microphone, true);
    public void UpaliTryThese() => OpenDialog(Slotovi.TryThese, true);
    public void UpaliRewardDijalogGames() => OpenDialog(Slotovi.RewardGames, true);
    public void GreskaUSnimanjuNaClaud() => OpenDialog(Slotovi.ErrorRecording, true);
    public void ProveriNetIliClaud() => OpenDialog(Slotovi.ProveriNet, true);
    public void UspesnoSnimljenoNaClaud() => OpenDialog(Slotovi.SuccessfullyRecorded, true);
    public void UpaliBolestanDijalog() => OpenDialog(Slotovi.Sick, true);
    public void UpaliSubscribeDijalog() => OpenDialog(Slotovi.Subscribe, true);
    public void UpaliSkidanjeKrpelja() => OpenDialog(Slotovi.Krpelji, false);
    public void UpaliLavirintIgru() => OpenDialog(Slotovi.Lavirint, false);
    public void UpaliQuitDijalog() => OpenDialog(Slotovi.Quit, true);
    public void UpaliSleepTajmerDijalogNormal() => OpenDialog(Slotovi.SleepTimer, false);
    public void UpaliSleepTajmerDijalogBezDijamanta() => OpenDialog(Slotovi.SleepTajmerBezDijamanata, false);
    public void UpaliFollowPonude() => OpenDialog(Slotovi.FollowPonude, false);
    public void UpaliSharePonude() => OpenDialog(Slotovi.SharePonude, false);
    public void UpaliKupovinaFarbeDijalog() => OpenDialog(Slotovi.PurchasePaints, false);
    public void UpaliUpdateDostupanDialog() => OpenDialog(Slotovi.Update, true);
    public void UpaliKupovinaPremiumDijalog() => OpenDialog(Slotovi.PurchasePremium, false);
    public void UpaliNoviRateDijalog() => OpenDialog(Slotovi.NewRate, true);
    public void KameraPermisijaDijalog1() => OpenDialog(Slotovi.CameraPermission1, false);
    public void KameraPermisijaDijalog2() => OpenDialog(Slotovi.CameraPermission2, false);

    /// <summary>Grants <paramref name="vrednost"/> coins (or diamonds) at once and shows the reward dialog with its icon and amount.</summary>
    public void PodesiRewardDijalog(bool coin, int vrednost)
    {
        SetActive(rewardObjekti, 0, coin);
        SetActive(rewardObjekti, 1, !coin);
        string amount = "+" + vrednost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rewardText != null) rewardText.Text = amount;
        if (rewardText2 != null) rewardText2.Text = amount;
        if (coinsKontroler == null) Log.Warning($"no balance keeper: a reward of {vrednost} is shown but not granted");
        else if (coin) coinsKontroler.PovecajBrojKoina(vrednost);
        else coinsKontroler.PovecajBrojDijamanata(vrednost);
        OpenDialog(Slotovi.Reward, true);
    }

    /// <summary>The level-up bonus: 500 coins each time, with the thanks dialog over no panel.</summary>
    public void UpaliBonusDijalog()
    {
        UgasiSveEkrane();
        PodesiPrePaljenjaDialoga(true);
        coinsKontroler?.PovecajBrojKoina(BonusForLevel);
        dijalozi?.PrikaziDijalog(Slotovi.Thanks);
    }

    public const int BonusForLevel = 500;

    /// <summary>
    /// Quiets everything in any case; the permission dialog itself comes a second later, and only until the player
    /// has once confirmed it.
    /// </summary>
    public void UpaliPermisujuNotifikacijeDijalog()
    {
        PodesiPrePaljenjaDialoga(true);
        if (!PlayerPrefs.HasKey(SaveKeys.NotificationDialogShown)) StartRoutine(ShowNotifDialog());
    }

    private IEnumerator ShowNotifDialog()
    {
        yield return Wait.Seconds(1f);
        dijalozi?.PrikaziDijalog(Slotovi.NotifPermission);
    }

    /// <summary>Hides every dialog, puts the game back to normal speed and lets the pet idle.</summary>
    public void UgasiSveDijaloge() => dijalozi?.UgasiDijaloge();

    /// <summary>Hides every dialog and nothing more, for a dialog that hands over to a screen of its own.</summary>
    public void UgasiSveDijalogeIzKrpelja() => dijalozi?.UgasiDijalogeIzKrpelja();

    public void UpaliZvukReward() => kojiZvuk?.PustiZvuk(RewardSound);

    public const int RewardSound = 24;

    // ---- entering the house ----

    /// <summary>Whole days away from which the welcome-back reward is paid, and how many coins it is.</summary>
    public const int DaysForReward = 7;
    public const int RewardForReturn = 200;

    /// <summary>The app start at which the new rate dialog asks, and what <see cref="SaveKeys.Session"/> becomes once it has.</summary>
    public const int SessionForRate = 4;
    public const int SessionAfterRate = 5;

    // The very first entry into the house counts zero days away.
    protected override void OnCreated()
    {
        if (PlayerPrefs.HasKey(SaveKeys.HouseFirstEntry)) return;
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
    }

    protected override void OnStart() => DecideOnStart();

    /// <summary>What the player sees first: the menu after a mini-game, the bedroom for a sleeping pet, else the living room and its welcome.</summary>
    public void DecideOnStart()
    {
        Konstante.odgledaoVideoMiniIgre = false;
        Screen.Orientation = ScreenOrientation.Landscape;
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.UcitajReklameZbogOrjentacije("glavna");
        Screen.KeepAwake = true;
        Konstante.moguNotifikacije = true;
        int absenceDays = AbsenceDays();

        if (Konstante.izMiniIgrica)
        {
            Assets.ReleaseUnused();
            Konstante.izMiniIgrica = false;
            UpaliMiniGames();
        }
        else if (PlayerPrefs.GetString(SaveKeys.LeftAsleep) == "da")
        {
            Konstante.spavaAvatar = true;
            UpaliSobuSpavacu();
        }
        else
        {
            UpaliSobuDnevnu();
            LivingRoomWelcome(absenceDays);
        }

        StartRoutine(SetMissionsLater());
        Konstante.upaliVolumeEkran = false;
    }

    /// <summary>Whole days (fraction dropped) since the player last left; a missing time is now.</summary>
    public static int AbsenceDays() => StoredTime.Since(SaveKeys.LeaveTime).Days;

    // The tutorial, else at most one welcome, then the update dialog over whatever came.
    private void LivingRoomWelcome(int absenceDays)
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) Tutorijal?.SetActive(true);
        else if (!Konstante.upaliShopIzBojanke)
        {
            if (absenceDays >= DaysForReward) PodesiRewardDijalog(true, RewardForReturn);
            else if (PlayerPrefs.GetInt(SaveKeys.Session) == SessionForRate)
            {
                UpaliNoviRateDijalog();
                PlayerPrefs.SetInt(SaveKeys.Session, SessionAfterRate);
            }
            else if (Konstante.upaliVolumeEkran && !PlayerPrefs.HasKey(SaveKeys.VolumeDialogShown))
            {
                PlayerPrefs.SetString(SaveKeys.VolumeDialogShown, "ssss");
                UpaliVolumeDijalog();
            }
        }

        if (Konstante.imaUpdate)
        {
            Konstante.imaUpdate = false;
            UpaliUpdateDostupanDialog();
        }
    }

    private IEnumerator SetMissionsLater()
    {
        yield return Wait.Seconds(1f);
        if (kontrolaMisija is { IsAlive: true }) kontrolaMisija.PodesiMisije();
        else Log.Warning("no missions controller to set the missions up");
    }

    // ---- the steps the operations share ----

    // Rooms 0 to 3 and the salon: no panel, the shared HUD, the room written as current, its set and HUD layer.
    private void ShowMainRoom(int soba)
    {
        UgasiSveEkrane();
        ZajednickoZaSobe?.SetActive(true);
        Konstante.kojaSoba = soba;
        PromeniSobu(soba);
        if (soba == RoomIndex.Dnevna && kontrolaNagrada is Component { IsAlive: true }) kontrolaNagrada.PodesiDnevneNagrade();
    }

    // A view over the current room: no panel, the pet quiet (teeth: only its listening), no shared HUD.
    private void ShowView(int soba)
    {
        UgasiSveEkrane();
        UgasiSlushanje();
        if (soba != RoomIndex.PranjeZuba) ZaustaviCekanje();
        ZajednickoZaSobe?.SetActive(false);
        PromeniSobu(soba);
    }

    private void ShowPanel(int panel, bool ugasiSveZvuke)
    {
        UgasiSobe(ugasiSveZvuke);
        UkljuciEkran(panel);
    }

    private void OpenDialog(int slot, bool ugasiSveZvuke)
    {
        PodesiPrePaljenjaDialoga(ugasiSveZvuke);
        if (dijalozi == null) Log.Warning($"no dialog registry to show slot {slot}");
        else dijalozi.PrikaziDijalog(slot);
    }

    private void PromeniSobu(int soba)
    {
        ekrani3d?.PromeniSobu(soba);
        hudEkrani?.PromeniSobu(soba);
    }

    private void UgasiSlushanje() => animacije?.UgasiSlushanje();

    private void ZaustaviCekanje() => animacije?.ZaustaviCekanje(true);

    private static void SetActive(List<GameObject?> objects, int i, bool active)
    {
        if (i < objects.Count && objects[i] is { IsAlive: true } objekat) objekat.SetActive(active);
    }
}
