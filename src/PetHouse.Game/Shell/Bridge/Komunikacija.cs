using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.Bridge;

/// <summary>
/// The bridge to the host activity, on the object "Komunikacija" of the first scene. It runs the start of the
/// process (counting starts, first-start defaults, greeting the host, going on alone after 3 s of silence), calls
/// host methods by name and receives the host's answers as messages by name. It lives across scene loads; other
/// scenes reach it by its object name or through <see cref="instance"/>.
/// Many operations at the end only accept reports (adverts, analytics, leaderboards, sharing) and forward nothing.
/// </summary>
public sealed class Komunikacija : Component
{
    public const string ObjectName = "Komunikacija";

    public static Komunikacija? instance { get => GameState.Current.Bridge; set => GameState.Current.Bridge = value; }

    /// <summary>The main scene has been entered once in this process.</summary>
    public static bool inicijalnoProsao { get => GameState.Current.BridgeEnteredOnce; set => GameState.Current.BridgeEnteredOnce = value; }

    public bool poceoUcitavanjeScene;
    public bool pauza;

    // Links set in the first scene; they lose their objects when that scene unloads.
    public GameObject? xmlObjekat;
    public GameObject? loaderLazni;
    public GameObject? loaderBar;
    public GameObject? continueDugme;
    public GameObject? loader;
    public GameObject? mikrofonEkranAndroid;
    public GameObject? mikrofonEkranAndroid2;

    private Action<Scene>? _sceneLoaded;

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        GameObject.KeepAcrossLoads(GameObject);
        Screen.KeepAwake = true;
        pauza = true;

        // Count the start; 4 stays 4 until the rate dialog has been shown (it writes 5).
        int s = PlayerPrefs.GetInt(SaveKeys.Session, 0);
        if (s != 4) PlayerPrefs.SetInt(SaveKeys.Session, s + 1);

        PodesiNaPocetku();

        Konstante.notifDozvojene = PlayerPrefs.GetInt(SaveKeys.NotificationsOn, 1) == 1;
        SoundSwitch.Apply(PlayerPrefs.GetInt(SaveKeys.SoundOn, 1));

        Invoke(nameof(UcitajGlavnuScenuIzZentor), 3f);
        CallHost("PokrenutZentorZaPaljenjeIgre", Konstante.ageUnder_13 ? "True" : "False");

        if (!PlayerPrefs.HasKey(SaveKeys.FirstEntryTime)) StoredTime.WriteNow(SaveKeys.FirstEntryTime);

        _sceneLoaded = OnSceneLoaded;
        GameRuntime.Current.Scenes.Loaded += _sceneLoaded;
    }

    protected override void OnDestroyed()
    {
        if (_sceneLoaded != null) GameRuntime.Current.Scenes.Loaded -= _sceneLoaded;
        if (instance == this) instance = null;
    }

    /// <summary>
    /// First-start defaults: the tutorial runs on the first start, and again at a later start only when the game
    /// was closed before it ended (it then goes on from where it can, see <see cref="TutorijalGlavnaScena"/>).
    /// </summary>
    public void PodesiNaPocetku()
    {
        if (PlayerPrefs.HasKey(SaveKeys.FirstStart))
        {
            bool unfinished = TutorijalGlavnaScena.Unfinished;
            TutorijalGlavnaScena.tutorijalAktivan = unfinished;
            // The tutorial is shown only when the house opens in the living room: a pet left asleep wakes for it.
            if (unfinished) PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
            return;
        }
        TutorijalGlavnaScena.tutorijalAktivan = true;
        PlayerPrefs.SetString(SaveKeys.FirstStart, "sad");
        PlayerPrefs.SetInt(SaveKeys.Level, 1);
        PlayerPrefs.SetInt(SaveKeys.SoundOn, 1);
        PlayerPrefs.SetInt(SaveKeys.NotificationsOn, 1);
        PlayerPrefs.SetString(SaveKeys.BirthDate, Clock.Now.ToString("d", System.Globalization.CultureInfo.CurrentCulture));
        PlayerPrefs.SetInt(SaveKeys.Coins, 999999);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 999999);
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "ne");
        PlayerPrefs.Save();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex != 2 || inicijalnoProsao) return;
        inicijalnoProsao = true;
        Log.Warning("OtvorioGlavnuScenu");
        CallHost("PokrenutZentor", "ssss");
    }

    /// <summary>The start fallback, 3 s after the start: go on in English when the host has not answered.</summary>
    public void UcitajGlavnuScenuIzZentor()
    {
        if (poceoUcitavanjeScene) return;
        Log.Info("the host did not answer the start; starting on our own");
        PodesiJezik("Engleski");
        UpaliIgru("sama");
        loaderLazni?.SetActive(true);
    }

    // ---- host callbacks ----

    /// <summary>The host's language; a stored language is never replaced here.</summary>
    public void PodesiJezik(string jezik)
    {
        poceoUcitavanjeScene = true;
        if (!PlayerPrefs.HasKey(SaveKeys.Language))
        {
            // The text goes into resource paths: only the game's own language names are taken.
            if (Languages.IsLanguage(jezik)) PlayerPrefs.SetString(SaveKeys.Language, jezik);
            else
            {
                Log.Warning($"the host's language \"{jezik}\" is not one of the game's; keeping Engleski");
                PlayerPrefs.SetString(SaveKeys.Language, "Engleski");
            }
        }
        xmlObjekat?.SetActive(true);
    }

    public void UpaliIgru(string pom)
    {
        poceoUcitavanjeScene = true;
        Konstante.moguNotifikacije = true;
        if (pom == "pali" && PlayerPrefs.GetInt(SaveKeys.Session) != 1) Konstante.upaliVolumeEkran = true;
    }

    public void PrikaziMic(string arg) => poceoUcitavanjeScene = true;
    public void PrikaziMicGlavnaScena(string arg) => poceoUcitavanjeScene = true;

    public void ImaPermisiju(string arg)
    {
        Log.Info("ImaPermisiju: " + arg);
        if (arg == "microphone") loaderLazni?.SetActive(true);
    }

    public void NemaPermisiju(string arg)
    {
        Log.Info("NemaPermisiju: " + arg);
        if (arg == "microphone") loaderLazni?.SetActive(true);
    }

    public void PrikaziPrviDijalog(string arg)
    {
        Log.Info("PrikaziPrviDijalog: " + arg);
        if (arg == "microphone") mikrofonEkranAndroid?.SetActive(true);
    }

    public void PrikaziDrugiDijalog(string arg)
    {
        Log.Info("PrikaziDrugiDijalog: " + arg);
        if (arg == "microphone") mikrofonEkranAndroid2?.SetActive(true);
    }

    // ---- working operations ----

    /// <summary>The host's answer whether the microphone may be used; the pet listens only when it is true.</summary>
    public static bool CheckMicPermision() => GameRuntime.Current.HostActivity.CallBool("CheckMicPermision", "aaa");

    public void Toastuj(string text) => CallHost("ToastujPoruku", text);

    /// <summary>A named host action (rate, contact, privacy...); it also ends the right to schedule reminders now.</summary>
    public void RazneFunkcije(string action)
    {
        Konstante.moguNotifikacije = false;
        CallHost("RazneFunkcije", action, PlayerPrefs.GetString(SaveKeys.Language, "Engleski"));
    }

    public void PozoviPermisijuMicrophone() => RazneFunkcije(nameof(PozoviPermisijuMicrophone));
    public void GoToSettingsMicrophone() => RazneFunkcije(nameof(GoToSettingsMicrophone));
    public void PozoviPermisijuExternalStorage() => RazneFunkcije(nameof(PozoviPermisijuExternalStorage));
    public void GoToSettingsExternalStorage() => RazneFunkcije(nameof(GoToSettingsExternalStorage));
    public void ProveriPermisijuExternalStorage() => RazneFunkcije(nameof(ProveriPermisijuExternalStorage));

    /// <summary>The timed loader's bar is full: the continue button takes its place.</summary>
    public void UpaliContinueDugmePosleLoadera()
    {
        loaderBar?.SetActive(false);
        continueDugme?.SetActive(true);
    }

    public void PodesiPosleLoadera()
    {
        Log.Info("PodesiPosleLoadera");
        continueDugme?.SetActive(false);
        loaderLazni?.SetActive(false);
        loader?.SetActive(true);
    }

    /// <summary>Withdraws every reminder scheduled with the host (the reminder scheduler and the settings send it).</summary>
    public void OtkaziNotifikacije() => CallHost("OtkaziNotifikacije");

    /// <summary>Calls a host method with one text argument.</summary>
    public void PozoviEclipse(string imeFunkcije, string parametar) => CallHost(imeFunkcije, parametar);

    private static void CallHost(string method, params object?[] arguments) =>
        GameRuntime.Current.HostActivity.Call(method, arguments);

    // ---- operations that accept a report and forward nothing ----

    public void UcitajReklameZbogOrjentacije(string scene) { }
    public void Reklame(string spot) { }
    public void ProveriVideoReklame(string spot) { }
    public void PustiVideoReklame(string spot) { }
    public void SkloniChartboost() { }
    public void UpaliBaner() { }
    public void UgasiBaner() { }
    public void UpaliBanerBojanke() { }
    public void UgasiBanerBojanke() { }
    public void LogujFlurryDogadjaj(string eventName) { }
    public void ScoreZaJump(int score) { }
    public void ScoreZaChicken(int score) { }
    public void ScoreZaSmash(int score) { }
    public void ScoreZaSpikes(int score) { }
    public void ScoreZaMajmune(int score) { }
    public void ScoreZaWatchOut(int score) { }
    public void ScoreZaSnakes(int score) { }
    public void ScoreZaFlappy(int score) { }
    public void ScoreZaTapTheColor(int score) { }
    public void ScoreZaConnect(int score) { }
    public void OtvoriLeaderBoard(int igra) { }
    public void FaceShareSlike(string putanja) { }
    public void TwitterShareSlike(string putanja) { }
    public void InstagramShareSlike(string putanja) { }
    public void DefaultShareSlike(string putanja) { }
    public void PodesiTekstZaShare(string tekst) { }
    public void OsveziGaleriju(string putanja) { }
    public void PozoviGoogleInvite() { }
    public void OtvoriExternuIgru(string pack) { }
    public void ProveriDownload(string tekst) { }
    public void ProveriDownloadObican(string tekst) { }
    public void VratiNakonProvere(string tekst) { }
    public void PozoviSnimanje() { }

    // ---- callbacks the host may send that change nothing ----

    public void Prikazan_Chartboost(string s) { }
    public void ChurnReklamaUcitana(string s) { }
    public void PrikaziOstaleReklame(string s) { }
    public void PrikazanaReklameVreme(string s) { }
    public void ImaAdMobVideo(string s) { }
    public void ProverioVideoReklame(string s) { }
    public void OdgledaoVideoReklame(string s) { }
    public void UgasiZvukZaVideoReklame(string s) { }
    public void UpaliZvukZaVideoReklame(string s) { }
    public void UspesanGoogleInvite(string s) { }
    public void PodesavamAkoNemaInstalirane(string s) { }
    public void PodesavamAkoImaInstalirane(string s) { }
    public void ProveriDownload2(string s) { }
    public void VracaNakonProvere(string s) { }
    public void ImaTavro(string s) { }
    public void NemaTavro(string s) { }
    public void ImaNelko(string s) { }
    public void NemaNelko(string s) { }
    public void ImaRuvi(string s) { }
    public void NemaRuvi(string s) { }
    public void ImaFenwit(string s) { }
    public void NemaFenwit(string s) { }
    public void UpaliPrviKameraPermisijaDijalog(string s) { }
    public void UpaliDrugiKameraPermisijaDijalog(string s) { }
    public void PokreniSelfieSekvencu(string s) { }
    public void ProveriSnimanje(string s) { }
    public void ProverioSnimanje(string s) { }
    public void ZavrsenoSnimanjeVidea(string s) { }
    public void PodesavamABTest(string s) { }
    public void PodesiShopInstalirane() { }
    public void ProveriUpdate() { }
    public void ProverioUpdate() { }
    public void ProveriNet() { }
    public void OnemoguciResume() { }
    public void PrikaziBanerSigurno() { }
    public void AddWatermark(string putanja) { }
}
