namespace PetHouse.Game.Shell;

/// <summary>
/// The process-wide game state every scene shares. It is never saved as a whole and a scene load never resets it:
/// each value that must outlast the process is loaded and saved by its owner under its own key.
/// </summary>
public static class Konstante
{
    // ---- balances, level and prices ----

    /// <summary>Coin balance; the balance keeper loads it from "brojKoina" and keeps it current.</summary>
    public static int brojKoina = 1000;
    public static int brojDijamanata = 100;
    public static int level = 1;
    public const int maksimalniLevel = 51;

    /// <summary>Coins the coloring book pays for a watched video or its newsletter sign-up.</summary>
    public static int dobitakVideo = 200;

    /// <summary>Diamonds that waking the sleeping pet now costs (set by the bedroom's sleep timer).</summary>
    public static int brojDijamanataZaBudjenje;

    /// <summary>Seconds per point of the sleep meter while the pet sleeps (the need meters overwrite it).</summary>
    public static int konacnoVremePovecanjaSpavanja = 9;

    public static int paket1 = 500, paket2 = 1100, paket3 = 2900, paket4 = 4800;

    /// <summary>Entry 1 is the reward-video amount of the coin shop (coins) and of the diamond shop (diamonds).</summary>
    public static int[] dobitakCoinShop = { 0, 200 };
    public static int[] dobitakDijmantiShop = { 0, 5 };

    // ---- the pet's needs and state (the need meters alone write the eight need flags) ----

    public static bool gladanJe, prljavJe, prljaviZubi, umoranJe, smorenJe, pishkiMuSe, imaBuve, imaKrpelje;

    public static bool spavaAvatar;
    public static bool mazisAvatara;

    /// <summary>Taps on the pet are ignored while a blocking reaction plays.</summary>
    public static bool zabranaKlika;

    // One-shot flags: the next room that opens plays the matching reaction and clears them.
    public static bool kadZavrsisSalon, posleLevelUp, promenioOutFit, promenioDecorSobe;

    // ---- rooms, modes and dialogs ----

    public static int kojaSoba;
    public static bool aktivanModZaKupanje, aktivanModZaPranjeZuba, aktivanModZaSalon, aktivanModZaDressUp;
    public static bool dialogActive;

    // ---- facts passed between screens and scenes ----

    public static bool izMiniIgrica;

    /// <summary>A mini-game was started and has not been counted by the need meters yet.</summary>
    public static bool poceoMiniIgricu;
    public static bool odigraoMiniIgricu;
    public static bool igraoBojankice;
    public static float vremePaljenjaMiniIgrice;
    public static float vremePaljenjaBojankice;
    public static int brojacPartijaMiniGames;
    public static bool odgledaoVideoMiniIgre;

    /// <summary>The splash picture ("Splash/" + number) the next loading screen shows.</summary>
    public static int randomSplash;

    /// <summary>The first in-between loading of the process shows splash 0 and clears this.</summary>
    public static bool prviPutNePodesavajSplash = true;

    public static bool upaliVolumeEkran;
    public static bool imaUpdate;
    public static bool shopIzFrizidera;
    public static bool vratiMeNaDijalogSpavanja;
    public static bool upaliShopIzBojanke;
    public static bool KoinPonuda;
    public static bool vracaIzLegalSupport;
    public static bool vracaIzJezikEkrana;

    // ---- settings mirrors and availability ----

    public static bool muzika = true;
    public static bool notifDozvojene = true;

    /// <summary>Reminders may be scheduled now (both this and <see cref="notifDozvojene"/> must hold).</summary>
    public static bool moguNotifikacije;

    public static bool ageUnder_13;
    public static bool ImaNet = true;
    public static bool imaVideoReklame;

    /// <summary>An advertisement covers the screen: the click ray reports no hit. Nothing in the game sets it.</summary>
    public static bool Chartboost;

    public static bool blokirajSlusanjeZbogVidea;
    public static bool testMode;
    public static bool disableMoreGamesAndBubbles = true;
    public static bool treceDugmeUSettings = true;

    /// <summary>The build index the how-to screen's tutorial button loads: the in-between loader.</summary>
    public static int indexScenaTutorial = 1;

    // ---- the pet's pose per room (positions and scales in room units, rotations in euler degrees) ----

    public static Vector3 PozAvataraDnevnaSoba = new(0f, 0.279f, 0.19f);
    public static Vector3 PozAvataraKuhinjaSoba = new(0f, 0.353f, -0.05f);
    public static Vector3 ScaleAvataraKuhinjaSoba = new(1.3f, 1.3f, 1.3f);
    public static Vector3 PozAvataraKupatiloSoba = new(0f, 0.279f, 0.15f);
    public static Vector3 PozAvataraSpavacaSoba = new(0.118f, 0.278f, -0.055f);
    public static Vector3 RotAvataraSpavacaSoba = new(16.2f, -254.5f, -76.8f);
    public static Vector3 ScaleAvataraSpavacaSoba = new(0.6f, 0.6f, 0.6f);
    public static Vector3 ScaleAvataraDefault = new(1f, 1f, 1f);
    public static Vector3 RotAvataraDefault = new(0f, -180f, -90f);
    public static Vector3 PozAvataraDokPisa = new(200f, 0.279f, 0f);
    public static Vector3 PozAvataraSobaKupanje = new(0.055f, 0.279f, -0.065f);
    public static Vector3 ScaleAvataraKupanje = new(0.9f, 0.9f, 0.9f);

    // ---- mini-game tables ----

    /// <summary>Entries of the mini-games menu: own games and sibling apps together.</summary>
    public const int ukupanBrojSvihMiniIgrica = 20;

    /// <summary>Own mini-games: menu ids 0 to 12 are games, 13 to 19 sibling apps.</summary>
    public const int ukupanBrojMiniIgrica = 13;

    /// <summary>The menu order: slot i of the grid shows the game whose id is entry i.</summary>
    public static readonly int[] nizSortiranjeMiniIgre = { 12, 11, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 18, 19, 15, 16, 17, 13, 14 };

    /// <summary>Key letters that the catalogue appends to the saved names of its entries, one per language.</summary>
    public static readonly string[] sigNizZaMiniIgre =
    {
        "q", "w", "e", "r", "t", "y", "u", "i", "o", "p", "a", "s", "d", "f", "g", "h", "j", "k", "l", "z", "x", "c", "v", "b", "n", "m",
    };
}
