using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Localisation;

namespace PetHouse.Game.Shell;

/// <summary>
/// Everything the game shares across its scenes, one per running game: a new runtime starts from the defaults
/// written here, and two games on two threads never see each other's. Callers reach it through the static fronts
/// that keep the game's names (<see cref="Konstante"/>, <c>Komunikacija.instance</c>, <c>LevelManager.THIS</c>...);
/// the meaning of each value is told there.
/// </summary>
public sealed class GameState
{
    /// <summary>The state of the game running on this thread.</summary>
    public static GameState Current => GameRuntime.Current.Local<GameState>();

    // ---- the values behind Konstante, under its names ----

    // balances, level and prices
    public int brojKoina = 1000;
    public int brojDijamanata = 100;
    public int level = 1;
    public int dobitakVideo = 200;
    public int brojDijamanataZaBudjenje;
    public int konacnoVremePovecanjaSpavanja = 9;
    public int paket1 = 500, paket2 = 1100, paket3 = 2900, paket4 = 4800;
    public int[] dobitakCoinShop = { 0, 200 };
    public int[] dobitakDijmantiShop = { 0, 5 };

    // the pet's needs and state (the need meters alone write the eight need flags)
    public bool gladanJe, prljavJe, prljaviZubi, umoranJe, smorenJe, pishkiMuSe, imaBuve, imaKrpelje;
    public bool spavaAvatar;
    public bool mazisAvatara;
    public bool zabranaKlika;
    public bool kadZavrsisSalon, posleLevelUp, promenioOutFit, promenioDecorSobe;

    // rooms, modes and dialogs
    public int kojaSoba;
    public bool aktivanModZaKupanje, aktivanModZaPranjeZuba, aktivanModZaSalon, aktivanModZaDressUp;
    public bool dialogActive;

    // facts passed between screens and scenes
    public bool izMiniIgrica;
    public bool poceoMiniIgricu;
    public bool odigraoMiniIgricu;
    public bool igraoBojankice;
    public float vremePaljenjaMiniIgrice;
    public float vremePaljenjaBojankice;
    public int brojacPartijaMiniGames;
    public bool odgledaoVideoMiniIgre;
    public bool pustioVideoMiniIgre;
    public int randomSplash;
    public bool prviPutNePodesavajSplash = true;
    public bool upaliVolumeEkran;
    public bool imaUpdate;
    public bool shopIzFrizidera;
    public bool vratiMeNaDijalogSpavanja;
    public bool upaliShopIzBojanke;
    public bool KoinPonuda;
    public bool vracaIzLegalSupport;
    public bool vracaIzJezikEkrana;

    // settings mirrors and availability
    public bool muzika = true;
    public bool notifDozvojene = true;
    public bool moguNotifikacije;
    public bool ageUnder_13;
    public bool ImaNet = true;
    public bool imaVideoReklame;
    public bool Chartboost;
    public bool blokirajSlusanjeZbogVidea;
    public bool testMode;
    public bool disableMoreGamesAndBubbles = true;
    public bool treceDugmeUSettings = true;
    public int indexScenaTutorial = 1;

    // the pet's pose per room (positions and scales in room units, rotations in euler degrees)
    public Vector3 PozAvataraDnevnaSoba = new(0f, 0.279f, 0.19f);
    public Vector3 PozAvataraKuhinjaSoba = new(0f, 0.353f, -0.05f);
    public Vector3 ScaleAvataraKuhinjaSoba = new(1.3f, 1.3f, 1.3f);
    public Vector3 PozAvataraKupatiloSoba = new(0f, 0.279f, 0.15f);
    public Vector3 PozAvataraSpavacaSoba = new(0.118f, 0.278f, -0.055f);
    public Vector3 RotAvataraSpavacaSoba = new(16.2f, -254.5f, -76.8f);
    public Vector3 ScaleAvataraSpavacaSoba = new(0.6f, 0.6f, 0.6f);
    public Vector3 ScaleAvataraDefault = new(1f, 1f, 1f);
    public Vector3 RotAvataraDefault = new(0f, -180f, -90f);
    public Vector3 PozAvataraDokPisa = new(200f, 0.279f, 0f);
    public Vector3 PozAvataraSobaKupanje = new(0.055f, 0.279f, -0.065f);
    public Vector3 ScaleAvataraKupanje = new(0.9f, 0.9f, 0.9f);

    // ---- single instances and process facts of the shell ----
    public Komunikacija? Bridge;
    public bool BridgeEnteredOnce;
    public IapApplicationQuitTempFix? QuitFix;
    public int NextLoaderScene = 2;

    /// <summary>Every key written by the game in this run, in order of first write.</summary>
    public readonly List<PrefsPodatak> PrefsRegistry = new();

    // ---- single instances and settings of the rooms, the tutorial and the interface ----
    public TutorijalGlavnaScena? Tutorial;
    public bool TutorialActive;
    public bool OutfitBoys, OutfitGirls;
    public Puzzles.Match3.LevelManager? Match3Levels;
    public GameObject? MiniGamesSoundButton;

    /// <summary>The coins each arcade game's bonus-offer screens show, written by the game just before it opens them.</summary>
    public int FlappyOfferCoins, TapTheColorOfferCoins, WatchOutOfferCoins, SpikesOfferCoins;

    // The jump game: the run's points, the frozen flag and the flying flag (all reset when a run starts), the
    // offer screen's coins and the switch platforms' shared state, which stays for the whole session.
    public float JumpPoints;
    public bool JumpFrozen, JumpFlying;
    public int JumpOfferCoins, JumpSwitchState, JumpBones;

    // The spikes game: its run-over flag, the trail gate, the colour pair of the fade and the walls' spike orders.
    public bool SpikesOver;
    public bool SpikesTrail;
    public bool SpikesObstaclesFade;
    public int SpikesColourFrom, SpikesColourTo = 1;
    public int SpikesFirstIndex;
    public int[] SpikesRightOrder = { 0, 6, 2, 5, 1, 3, 4, 7, 8, 9, 10 };
    public int[] SpikesLeftOrder = { 5, 0, 4, 2, 6, 1, 3, 7, 8, 9, 10 };
    public string ScreenLocaliserFolder = XmlTexts.Interfejs;
    public string HintFolder = XmlTexts.Interfejs;
    public string ParserFolder = XmlTexts.Interfejs, ParserFolder2 = XmlTexts.Items, ParserFolder3 = XmlTexts.Misije;

    /// <summary>Dialogs of the dialog pattern now shown, and dialogs outside it that hold the open-dialog flag.</summary>
    public readonly List<DialogPattern> ShownDialogs = new();
    public readonly List<Component> OtherShownDialogs = new();

    /// <summary>The save screen's time text of the latest save asked for (" " before the first).</summary>
    public string SaveRequestTime = " ";
}
