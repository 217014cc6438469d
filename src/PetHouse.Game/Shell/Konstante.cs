namespace PetHouse.Game.Shell;

/// <summary>
/// The game-wide state every scene shares. It is never saved as a whole and a scene load never resets it: each
/// value that must outlast the process is loaded and saved by its owner under its own key. The values live in the
/// running game's <see cref="GameState"/>, so a new runtime starts from the defaults written there.
/// </summary>
public static class Konstante
{
    private static GameState S => GameState.Current;

    // ---- balances, level and prices ----

    /// <summary>Coin balance; the balance keeper loads it from "brojKoina" and keeps it current.</summary>
    public static int brojKoina { get => S.brojKoina; set => S.brojKoina = value; }
    public static int brojDijamanata { get => S.brojDijamanata; set => S.brojDijamanata = value; }
    public static int level { get => S.level; set => S.level = value; }
    public const int maksimalniLevel = 51;

    /// <summary>Coins the coloring book pays for a watched video or its newsletter sign-up.</summary>
    public static int dobitakVideo { get => S.dobitakVideo; set => S.dobitakVideo = value; }

    /// <summary>Diamonds that waking the sleeping pet now costs (set by the bedroom's sleep timer).</summary>
    public static int brojDijamanataZaBudjenje { get => S.brojDijamanataZaBudjenje; set => S.brojDijamanataZaBudjenje = value; }

    /// <summary>Seconds per point of the sleep meter while the pet sleeps (the need meters overwrite it).</summary>
    public static int konacnoVremePovecanjaSpavanja { get => S.konacnoVremePovecanjaSpavanja; set => S.konacnoVremePovecanjaSpavanja = value; }

    public static int paket1 { get => S.paket1; set => S.paket1 = value; }
    public static int paket2 { get => S.paket2; set => S.paket2 = value; }
    public static int paket3 { get => S.paket3; set => S.paket3 = value; }
    public static int paket4 { get => S.paket4; set => S.paket4 = value; }

    /// <summary>Entry 1 is the reward-video amount of the coin shop (coins) and of the diamond shop (diamonds).</summary>
    public static int[] dobitakCoinShop { get => S.dobitakCoinShop; set => S.dobitakCoinShop = value; }
    public static int[] dobitakDijmantiShop { get => S.dobitakDijmantiShop; set => S.dobitakDijmantiShop = value; }

    // ---- the pet's needs and state (the need meters alone write the eight need flags) ----

    public static bool gladanJe { get => S.gladanJe; set => S.gladanJe = value; }
    public static bool prljavJe { get => S.prljavJe; set => S.prljavJe = value; }
    public static bool prljaviZubi { get => S.prljaviZubi; set => S.prljaviZubi = value; }
    public static bool umoranJe { get => S.umoranJe; set => S.umoranJe = value; }
    public static bool smorenJe { get => S.smorenJe; set => S.smorenJe = value; }
    public static bool pishkiMuSe { get => S.pishkiMuSe; set => S.pishkiMuSe = value; }
    public static bool imaBuve { get => S.imaBuve; set => S.imaBuve = value; }
    public static bool imaKrpelje { get => S.imaKrpelje; set => S.imaKrpelje = value; }

    public static bool spavaAvatar { get => S.spavaAvatar; set => S.spavaAvatar = value; }
    public static bool mazisAvatara { get => S.mazisAvatara; set => S.mazisAvatara = value; }

    /// <summary>Taps on the pet are ignored while a blocking reaction plays.</summary>
    public static bool zabranaKlika { get => S.zabranaKlika; set => S.zabranaKlika = value; }

    // One-shot flags: the next room that opens plays the matching reaction and clears them.
    public static bool kadZavrsisSalon { get => S.kadZavrsisSalon; set => S.kadZavrsisSalon = value; }
    public static bool posleLevelUp { get => S.posleLevelUp; set => S.posleLevelUp = value; }
    public static bool promenioOutFit { get => S.promenioOutFit; set => S.promenioOutFit = value; }
    public static bool promenioDecorSobe { get => S.promenioDecorSobe; set => S.promenioDecorSobe = value; }

    // ---- rooms, modes and dialogs ----

    public static int kojaSoba { get => S.kojaSoba; set => S.kojaSoba = value; }
    public static bool aktivanModZaKupanje { get => S.aktivanModZaKupanje; set => S.aktivanModZaKupanje = value; }
    public static bool aktivanModZaPranjeZuba { get => S.aktivanModZaPranjeZuba; set => S.aktivanModZaPranjeZuba = value; }
    public static bool aktivanModZaSalon { get => S.aktivanModZaSalon; set => S.aktivanModZaSalon = value; }
    public static bool aktivanModZaDressUp { get => S.aktivanModZaDressUp; set => S.aktivanModZaDressUp = value; }
    public static bool dialogActive { get => S.dialogActive; set => S.dialogActive = value; }

    // ---- facts passed between screens and scenes ----

    public static bool izMiniIgrica { get => S.izMiniIgrica; set => S.izMiniIgrica = value; }

    /// <summary>A mini-game was started and has not been counted by the need meters yet.</summary>
    public static bool poceoMiniIgricu { get => S.poceoMiniIgricu; set => S.poceoMiniIgricu = value; }
    public static bool odigraoMiniIgricu { get => S.odigraoMiniIgricu; set => S.odigraoMiniIgricu = value; }
    public static bool igraoBojankice { get => S.igraoBojankice; set => S.igraoBojankice = value; }
    public static float vremePaljenjaMiniIgrice { get => S.vremePaljenjaMiniIgrice; set => S.vremePaljenjaMiniIgrice = value; }
    public static float vremePaljenjaBojankice { get => S.vremePaljenjaBojankice; set => S.vremePaljenjaBojankice = value; }
    public static int brojacPartijaMiniGames { get => S.brojacPartijaMiniGames; set => S.brojacPartijaMiniGames = value; }
    public static bool odgledaoVideoMiniIgre { get => S.odgledaoVideoMiniIgre; set => S.odgledaoVideoMiniIgre = value; }

    /// <summary>A reward video was started from a mini-game; the end screens clear it.</summary>
    public static bool pustioVideoMiniIgre { get => S.pustioVideoMiniIgre; set => S.pustioVideoMiniIgre = value; }

    /// <summary>The splash picture ("Splash/" + number) the next loading screen shows.</summary>
    public static int randomSplash { get => S.randomSplash; set => S.randomSplash = value; }

    /// <summary>The first in-between loading of the process shows splash 0 and clears this.</summary>
    public static bool prviPutNePodesavajSplash { get => S.prviPutNePodesavajSplash; set => S.prviPutNePodesavajSplash = value; }

    public static bool upaliVolumeEkran { get => S.upaliVolumeEkran; set => S.upaliVolumeEkran = value; }
    public static bool imaUpdate { get => S.imaUpdate; set => S.imaUpdate = value; }
    public static bool shopIzFrizidera { get => S.shopIzFrizidera; set => S.shopIzFrizidera = value; }
    public static bool vratiMeNaDijalogSpavanja { get => S.vratiMeNaDijalogSpavanja; set => S.vratiMeNaDijalogSpavanja = value; }
    public static bool upaliShopIzBojanke { get => S.upaliShopIzBojanke; set => S.upaliShopIzBojanke = value; }
    public static bool KoinPonuda { get => S.KoinPonuda; set => S.KoinPonuda = value; }
    public static bool vracaIzLegalSupport { get => S.vracaIzLegalSupport; set => S.vracaIzLegalSupport = value; }
    public static bool vracaIzJezikEkrana { get => S.vracaIzJezikEkrana; set => S.vracaIzJezikEkrana = value; }

    // ---- settings mirrors and availability ----

    public static bool muzika { get => S.muzika; set => S.muzika = value; }
    public static bool notifDozvojene { get => S.notifDozvojene; set => S.notifDozvojene = value; }

    /// <summary>Reminders may be scheduled now (both this and <see cref="notifDozvojene"/> must hold).</summary>
    public static bool moguNotifikacije { get => S.moguNotifikacije; set => S.moguNotifikacije = value; }

    public static bool ageUnder_13 { get => S.ageUnder_13; set => S.ageUnder_13 = value; }
    public static bool ImaNet { get => S.ImaNet; set => S.ImaNet = value; }
    public static bool imaVideoReklame { get => S.imaVideoReklame; set => S.imaVideoReklame = value; }

    /// <summary>An advertisement covers the screen: the click ray reports no hit. Nothing in the game sets it.</summary>
    public static bool Chartboost { get => S.Chartboost; set => S.Chartboost = value; }

    public static bool blokirajSlusanjeZbogVidea { get => S.blokirajSlusanjeZbogVidea; set => S.blokirajSlusanjeZbogVidea = value; }
    public static bool testMode { get => S.testMode; set => S.testMode = value; }
    public static bool disableMoreGamesAndBubbles { get => S.disableMoreGamesAndBubbles; set => S.disableMoreGamesAndBubbles = value; }
    public static bool treceDugmeUSettings { get => S.treceDugmeUSettings; set => S.treceDugmeUSettings = value; }

    /// <summary>The build index the how-to screen's tutorial button loads: the in-between loader.</summary>
    public static int indexScenaTutorial { get => S.indexScenaTutorial; set => S.indexScenaTutorial = value; }

    // ---- the pet's pose per room (positions and scales in room units, rotations in euler degrees) ----

    public static Vector3 PozAvataraDnevnaSoba { get => S.PozAvataraDnevnaSoba; set => S.PozAvataraDnevnaSoba = value; }
    public static Vector3 PozAvataraKuhinjaSoba { get => S.PozAvataraKuhinjaSoba; set => S.PozAvataraKuhinjaSoba = value; }
    public static Vector3 ScaleAvataraKuhinjaSoba { get => S.ScaleAvataraKuhinjaSoba; set => S.ScaleAvataraKuhinjaSoba = value; }
    public static Vector3 PozAvataraKupatiloSoba { get => S.PozAvataraKupatiloSoba; set => S.PozAvataraKupatiloSoba = value; }
    public static Vector3 PozAvataraSpavacaSoba { get => S.PozAvataraSpavacaSoba; set => S.PozAvataraSpavacaSoba = value; }
    public static Vector3 RotAvataraSpavacaSoba { get => S.RotAvataraSpavacaSoba; set => S.RotAvataraSpavacaSoba = value; }
    public static Vector3 ScaleAvataraSpavacaSoba { get => S.ScaleAvataraSpavacaSoba; set => S.ScaleAvataraSpavacaSoba = value; }
    public static Vector3 ScaleAvataraDefault { get => S.ScaleAvataraDefault; set => S.ScaleAvataraDefault = value; }
    public static Vector3 RotAvataraDefault { get => S.RotAvataraDefault; set => S.RotAvataraDefault = value; }
    public static Vector3 PozAvataraDokPisa { get => S.PozAvataraDokPisa; set => S.PozAvataraDokPisa = value; }
    public static Vector3 PozAvataraSobaKupanje { get => S.PozAvataraSobaKupanje; set => S.PozAvataraSobaKupanje = value; }
    public static Vector3 ScaleAvataraKupanje { get => S.ScaleAvataraKupanje; set => S.ScaleAvataraKupanje = value; }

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
