using System.Globalization;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;

namespace PetHouse.Tools.ScreenTour;

/// <summary>One picture: what to do from where the run stands, then a screenshot named <see cref="Name"/>.png.</summary>
/// <param name="Name">The picture's file name without ".png": lower case words joined by dashes.</param>
/// <param name="About">One line for the pictures' index.</param>
/// <param name="Steps">Script lines (see the game's --help) that bring the screen up and let it settle.</param>
public sealed record Stop(string Name, string About, IReadOnlyList<string> Steps)
{
    /// <summary>The full-screen panel this picture shows, when it shows one.</summary>
    public int? Panel { get; init; }

    /// <summary>The dialog slot this picture shows, when it shows one.</summary>
    public int? Slot { get; init; }
}

/// <summary>One start of the game window: the scene it opens in, the player's saved data, and the stops in order.</summary>
/// <param name="NewPlayer">True starts with no saved data at all, as a first start does; false with a returning player's.</param>
/// <param name="Setup">Script lines run once before the first stop (and again when a run is resumed after a failed stop).</param>
public sealed record TourRun(string Name, int Scene, bool NewPlayer, IReadOnlyList<string> Setup, IReadOnlyList<Stop> Stops)
{
    /// <summary>How many days ago the returning player last left the house.</summary>
    public int DaysAway { get; init; }
}

/// <summary>
/// Every screen of the game, run by run. A new panel, dialog slot or scene needs its stop here: a test compares
/// this list with the house's registries and the game's scenes.
/// </summary>
public static class Tour
{
    private const string Router = KontrolaProtokaKrozEkrane.ObjectName;
    private const string Dialogs = RouterBuilder.DialogName;

    // Long enough for a panel's or a dialog's opening animation and for pictures drawn on first show.
    private const string Settle = "wait 2";

    private static readonly Lazy<List<TourRun>> All = new(Build);

    public static IReadOnlyList<TourRun> Runs => All.Value;

    public static IEnumerable<Stop> AllStops => Runs.SelectMany(r => r.Stops);

    private static List<TourRun> Build() =>
    [
        new("first-start", 0, NewPlayer: true, [], FirstStart()),
        new("house", 2, NewPlayer: false, ["wait 5"], [.. Rooms(), .. Panels(), .. DialogStops(), .. Asleep()]),
        new("welcome-back", 2, NewPlayer: false, [], [WelcomeBack()]) { DaysAway = 8 },
        new("loader", 1, NewPlayer: false, [], [new("scene-01-loader", "The loader scene on its own", ["frames 3"])]),
        new("intro", 16, NewPlayer: true, [], [new("scene-16-intro", "The intro", ["wait 2"])]),
        .. Games(),
    ];

    private static Stop Shot(string name, string about, params string[] steps) => new(name, about, steps);

    // Each game from its own scene: its first screen, a moment of play, and its end where a short run reaches it.
    private static IEnumerable<TourRun> Games() =>
    [
        new("flappy", 3, false, [], [
            Shot("game-03-flappy-start", "Flappy Pet, before the first tap", "frames 20"),
            Shot("game-03-flappy-play", "Flappy Pet, flying", "key Space", "wait 0.35", "key Space", "wait 0.35", "key Space", "wait 0.2"),
            Shot("game-03-flappy-pause", "The arcade games' pause menu", "tap PauzaDugme", "wait 1"),
            Shot("game-03-flappy-end", "The arcade games' end screen", "tap ResumeDugme", "wait 6")]),
        new("tic-tac-toe", 4, false, [], [
            Shot("game-04-tic-tac-toe-start", "Tic-tac-toe", "frames 5", "wait 1"),
            Shot("game-04-tic-tac-toe-play", "Tic-tac-toe, a few moves in", "tap Polje4", "wait 0.7", "tap Polje2", "wait 0.7"),
            Shot("game-04-tic-tac-toe-end", "Tic-tac-toe, a draw", "tap Polje3", "wait 0.7", "tap Polje1", "wait 0.7", "tap Polje8", "wait 2.5")]),
        new("spikes", 5, false, [], [
            Shot("game-05-spikes-start", "Spikes, before the first tap", "frames 10", "wait 1"),
            Shot("game-05-spikes-play", "Spikes, flying", "key Space", "wait 0.4", "key Space", "wait 0.4", "key Space", "wait 0.2"),
            Shot("game-05-spikes-end", "Spikes, the end", "wait 5")]),
        new("snake", 6, false, [], [
            Shot("game-06-snake-start", "Snake, before the first tap", "frames 10", "wait 1"),
            Shot("game-06-snake-play", "Snake, moving", "tap Tabla", "wait 1.5"),
            Shot("game-06-snake-end", "Snake, the end", "key Up", "key Left", "key Down", "wait 1.5")]),
        new("smash", 7, false, [], [
            Shot("game-07-smash-start", "Zombie Smash, its start screen", "frames 5", "wait 1"),
            Shot("game-07-smash-play", "Zombie Smash, the first wave", "tap StartDugme", "wait 4.5", "key 1", "key 2", "wait 0.3"),
            Shot("game-07-smash-end", "Zombie Smash, the end", "key 3", "key 4", "key 5", "wait 14")]),
        new("jump", 8, false, [], [
            Shot("game-08-jump-start", "Puppy Jump, before the first tap", "frames 10", "wait 1"),
            Shot("game-08-jump-play", "Puppy Jump, climbing", "tap TapToJumpDugme", "wait 2.5")]),
        new("watch-out", 9, false, [], [
            Shot("game-09-watch-out-start", "Watch Out!, before the first tap", "frames 5", "wait 1"),
            Shot("game-09-watch-out-play", "Watch Out!, dodging", "tap Belo", "tap Belo", "wait 0.5"),
            Shot("game-09-watch-out-end", "Watch Out!, the end", "tap Belo", "tap Belo", "key Left", "wait 3")]),
        new("monkeys", 10, false, [], [
            Shot("game-10-monkeys-start", "Monkey Cannon, its how-to screen", "frames 5", "wait 1"),
            Shot("game-10-monkeys-play", "Monkey Cannon, shooting", "tap xDugmeTutEkran", "wait 0.3", "key Space", "wait 0.8", "key Space", "wait 0.5")]),
        new("red-hands", 11, false, [], [
            Shot("game-11-red-hands-start", "Red Hands, its start screen", "frames 5", "wait 1"),
            Shot("game-11-red-hands-play", "Red Hands, a match", "tapany PlayDugme xDugmeTutEkran", "wait 1.5", "key W", "wait 1.2", "key S", "wait 0.5")]),
        new("catch-the-chicken", 12, false, [], [
            Shot("game-12-chicken-start", "Catch the Chicken, its first screen", "wait 2"),
            Shot("game-12-chicken-play", "Catch the Chicken, catching", "tap Pozadina", "wait 1.5"),
            Shot("game-12-chicken-end", "Catch the Chicken, the end", "wait 18")]),
        new("coloring", 13, false, [], [
            Shot("game-13-coloring-library", "The coloring book's pictures", "wait 2"),
            Shot("game-13-coloring-paint", "The coloring book, a picture to paint", "tap PaintsBoxes0", "wait 1.5"),
            Shot("game-13-coloring-painted", "The coloring book, a few colours in", "tap Pen1", "drag PaintPlaneCol 0 66", "tap Pen9",
                "drag PaintPlaneCol -264 264", "wait 1")]),
        new("tap-the-color", 14, false, [], [
            Shot("game-14-tap-the-color-start", "Tap the Color, its how-to", "frames 10", "wait 1"),
            Shot("game-14-tap-the-color-play", "Tap the Color, playing", "tap Objasnjenje", "frames 10", "tap Zaba0", "wait 0.5"),
            Shot("game-14-tap-the-color-end", "Tap the Color, the end", "wait 12")]),
        new("jigsaw-gallery", 17, false, [], [
            Shot("game-17-jigsaw-gallery", "The jigsaw's pictures", "wait 2")]),
        new("jigsaw", 18, false, [], [
            Shot("game-18-jigsaw-start", "The jigsaw, its pieces", "wait 2.5")]),
        new("match3", 19, false, [], [
            Shot("game-19-match3-start", "Connect 3, a level", "wait 3"),
            Shot("game-19-match3-pause", "Connect 3, paused", "tap PlayDugme", "wait 2", "tap PauzaDugme", "wait 1")]),
    ];

    // A first start as a child sees it: the first scene, the intro, then the house with the tutorial's first step.
    private static List<Stop> FirstStart() =>
    [
        new("start-0-first-scene", "The first scene of a first start, loading", ["wait 1.5"]),
        new("start-1-continue", "The first scene, ready to go on", ["wait 7"]),
        new("start-2-intro", "The intro: the pet comes up the garden path", ["tap ContinueDugme", "wait 4"]),
        new("start-3-intro-waving", "The intro, waiting for a tap", ["wait 9"]),
        new("start-4-house-tutorial", "The house at a first start, the tutorial's first step", ["tap Pozadina", "wait 8"]),
    ];

    // Back to the living room with nothing over it, the state every house stop starts from.
    private static readonly string[] Home = [$"send {Router} UgasiSveDijaloge", $"send {Router} UpaliSobuDnevnu", "wait 0.5"];

    private static Stop Room(string name, string about, string operation, params string[] more) =>
        new(name, about, [.. Home, $"send {Router} {operation}", .. more, Settle]);

    private static List<Stop> Rooms() =>
    [
        Room("room-living", "The living room", "UpaliSobuDnevnu"),
        Room("room-kitchen", "The kitchen", "UpaliSobuKuhinju"),
        Room("room-bathroom", "The bathroom", "UpaliSobuKupatilo"),
        Room("room-bedroom", "The bedroom", "UpaliSobuSpavacu"),
        Room("room-salon", "The salon", "SalonSoba"),
        Room("room-wardrobe", "The wardrobe (dress-up)", "UpaliDressUpSobu"),
        Room("room-bath", "The bath", "UpaliKupanjeSobu"),
        Room("room-teeth", "Tooth brushing", "PranjeZubaSoba"),
        Room("decor-living", "The living room's decor screen", "UpaliDecorSobuDnevnu"),
        Room("decor-kitchen", "The kitchen's decor screen", "UpaliDecorSobuKuhinju"),
        Room("decor-bathroom", "The bathroom's decor screen", "UpaliDecorSobuKupatilo"),
        Room("decor-bedroom", "The bedroom's decor screen", "UpaliDecorSobuSpavacu"),
    ];

    /// <summary>A panel's picture: its name, and how it opens when the router's plain opening would show it empty.</summary>
    public sealed record PanelPicture(int Panel, string Name, string About, params string[] Open);

    /// <summary>Every panel number with a screen.</summary>
    public static readonly IReadOnlyList<PanelPicture> PanelPictures =
    [
        new(PanelIndex.Settings, "settings", "Settings"),
        new(PanelIndex.HowTo, "how-to-play", "How to play"),
        new(PanelIndex.LevelUp, "level-up", "Level up, once its reveal is over", $"send {Router} UgasiSobe true", $"send {Router} UkljuciEkran {PanelIndex.LevelUp}", "wait 4"),
        new(PanelIndex.LevelInfo, "level-info", "Level info and the pet's name"),
        new(PanelIndex.MiniGames, "mini-games", "The mini-games menu"),
        new(PanelIndex.LegalSupport, "legal-support", "Legal and support"),
        new(PanelIndex.Share, "photos", "The photo gallery, after a photo of the living room", "send ScreenShotKontroler Slikaj", "wait 2"),
        new(PanelIndex.Jezik, "language", "The language screen"),
        new(PanelIndex.Privacy, "privacy", "The privacy page"),
        new(PanelIndex.Credits, "credits", "Credits"),
        new(PanelIndex.LevelUpNew, "level-up-max", "Level up at the highest level, once its reveal is over", $"send {Router} UgasiSobe true", $"send {Router} UkljuciEkran {PanelIndex.LevelUpNew}", "wait 4"),
        new(PanelIndex.LoadGame, "load-game", "Load a saved game, after a save into the first slot",
            $"send {Router} UgasiSobe true", $"send {Router} UkljuciEkran {PanelIndex.SaveGame}", "wait 0.5", "send SaveGameEkran SnimiProgress 1",
            "wait 1.5", $"send {Router} UgasiSveDijaloge", $"send {Router} UkljuciEkran {PanelIndex.LoadGame}"),
        new(PanelIndex.SaveGame, "save-game", "Save the game"),
        new(PanelIndex.Subscribe, "newsletter", "The newsletter form"),
        new(PanelIndex.Missions, "missions", "Missions"),
        new(PanelIndex.FoodShop, "food-shop", "The kitchen's food shop"),
        new(PanelIndex.DnevneNagrade, "daily-rewards", "Daily rewards, two days claimed and the third on offer"),
        new(PanelIndex.CoinShop, "coin-shop", "The coin shop"),
        new(PanelIndex.DiamondShop, "diamond-shop", "The diamond shop"),
        new(PanelIndex.ChestShop, "chest-shop", "The chest shop"),
    ];

    // As the router opens a panel: the rooms go, then the panel shows.
    private static IEnumerable<Stop> Panels() => PanelPictures.Select(p =>
        new Stop($"panel-{p.Panel:00}-{p.Name}", p.About,
            [.. Home, .. p.Open.Length > 0 ? p.Open : [$"send {Router} UgasiSobe true", $"send {Router} UkljuciEkran {p.Panel}"], Settle])
        { Panel = p.Panel });

    /// <summary>A dialog slot's picture: its name, the room it opens over, and what the screen that opens it would fill in.</summary>
    public sealed record DialogPicture(int Slot, string Name, string About, string? Room = null, params string[] After)
    {
        /// <summary>Steps that open the dialog as the player does, in place of the registry's plain opening.</summary>
        public string[]? Open { get; init; }
    }

    /// <summary>Every dialog slot with a dialog but the reward, which the welcome back shows with its amount.</summary>
    public static readonly IReadOnlyList<DialogPicture> DialogPictures =
    [
        new(Slotovi.Rate1, "rate-1", "Rate the game, first question"),
        new(Slotovi.Rate2, "rate-2", "Rate the game, second question"),
        new(Slotovi.ToTired, "too-tired", "The pet is too tired to play"),
        new(Slotovi.NotEnoughCoins, "not-enough-coins", "Not enough coins"),
        new(Slotovi.LockedUntilLevel, "locked-until-level", "Locked until a level, with its early price", "UpaliDecorSobuDnevnu",
            "send LockedUntilLevelDijalog SetPrice 650"),
        new(Slotovi.WatchVideo, "watch-video", "Watch a video for coins"),
        new(Slotovi.Volume, "volume", "Turn the sound up"),
        new(Slotovi.Microphone, "microphone", "The microphone"),
        new(Slotovi.TryThese, "try-these", "Try these games"),
        new(Slotovi.RewardGames, "reward-games", "A reward from the games"),
        new(Slotovi.ErrorRecording, "save-error", "Saving failed"),
        new(Slotovi.ProveriNet, "check-connection", "Check the connection"),
        new(Slotovi.SuccessfullyRecorded, "save-done", "Saved"),
        new(Slotovi.NotifPermission, "reminder-permission", "May the game send reminders"),
        new(Slotovi.Sick, "sick", "The pet is sick"),
        new(Slotovi.Subscribe, "newsletter-thanks", "Thanks for subscribing"),
        new(Slotovi.Krpelji, "ticks", "The flea hunt", "SalonSoba"),
        new(Slotovi.Lavirint, "maze", "The tick maze", "SalonSoba"),
        new(Slotovi.Quit, "quit", "Quit the game"),
        new(Slotovi.FollowPonude, "follow-offers", "Follow us for diamonds"),
        new(Slotovi.SharePonude, "share-offers", "Share for diamonds"),
        new(Slotovi.Thanks, "thanks", "The level-up gift"),
        new(Slotovi.PurchasePaints, "buy-dye", "Buy the fur dye", "SalonSoba"),
        new(Slotovi.Update, "update", "An update is out"),
        new(Slotovi.PurchasePremium, "chest", "Buy a chest: the small chest tapped in the chest shop")
        {
            Open = [$"send {Router} UgasiSobe true", $"send {Router} UkljuciEkran {PanelIndex.ChestShop}", "wait 1", "tap Paket0Dugme"],
        },
        new(Slotovi.NewRate, "rate-new", "Rate the game"),
        new(Slotovi.CameraPermission1, "camera-1", "The camera, first question"),
        new(Slotovi.CameraPermission2, "camera-2", "The camera, second question"),
    ];

    private static Stop DialogStop(DialogPicture d, bool fromHome = true) =>
        new($"dialog-{d.Slot:00}-{d.Name}", d.About,
        [
            .. fromHome ? Home : Array.Empty<string>(),
            .. d.Room is string room ? [$"send {Router} {room}", "wait 1"] : Array.Empty<string>(),
            .. d.Open ?? [$"send {Router} PodesiPrePaljenjaDialoga true", string.Create(CultureInfo.InvariantCulture, $"send {Dialogs} PrikaziDijalog {d.Slot}")],
            .. d.After,
            Settle,
        ]) { Slot = d.Slot };

    // As the router opens a dialog: the pet and bubbles quiet, then the slot shows (over its own room where it has one).
    private static IEnumerable<Stop> DialogStops() => DialogPictures.Select(d => DialogStop(d));

    // Last in the house, as the pet stays asleep: the bedroom in the dark, and the sleep timers over it.
    private static IEnumerable<Stop> Asleep() =>
    [
        new("room-bedroom-asleep", "The pet falls asleep: the light goes off and the sleep timer comes up",
            [.. Home, $"send {Router} UpaliSobuSpavacu", "wait 1", "tap PLANES_Lampe", "wait 5"]),
        DialogStop(new(Slotovi.SleepTimer, "sleep-timer", "The sleep timer, to wake the pet early"), fromHome: false),
        DialogStop(new(Slotovi.SleepTajmerBezDijamanata, "sleep-timer-no-diamonds", "The sleep timer without diamonds enough"), fromHome: false),
    ];

    // A player back after more than a week: the welcome-back coins in the reward dialog.
    private static Stop WelcomeBack() =>
        new("dialog-06-reward", "A reward: the coins for coming back after a week", ["wait 4"]) { Slot = Slotovi.Reward };
}
