using System.Globalization;

namespace PetHouse.Game.Shell.Prefs;

/// <summary>
/// Every key the game saves or reads in the store, in one place. The texts are the saved format: players' saves
/// depend on each letter, so a key is never renamed here (typos included). An indexed key is its base followed by
/// the decimal index (<see cref="Indexed(string, int)"/>). Two families come from tables instead: each mission's
/// counter is saved under its own key from the mission table, and a daily reward card under its day label and card
/// name ("Dan1Karta1"). No other file of the game spells a key.
/// </summary>
public static class SaveKeys
{
    /// <summary>The key <paramref name="baseKey"/> followed by <paramref name="index"/> in decimal.</summary>
    public static string Indexed(string baseKey, int index) => baseKey + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The key <paramref name="baseKey"/> followed by two decimal indices, without separator.</summary>
    public static string Indexed(string baseKey, int first, int second) => Indexed(Indexed(baseKey, first), second);

    // The key registry the prefs keep of every key written (indexed from 0, "key###kind").
    public const string Registry = "LISTA";

    // Save slots: how many are filled, and the four descriptions of slot n (each key followed by n, 1 to 10).
    public const string SavedSlots = "brojSacuvanihProgresa";
    public const string SlotDevice = "imeUredjaja";
    public const string SlotTime = "VremeCuvanja";
    public const string SlotLevel = "TrenutniLevelZaLoadSave";
    public const string SlotCoins = "brojKoinaZaLoadSave";

    /// <summary>
    /// The slots' own list: it describes the slots rather than the game in them, so a loaded slot never brings
    /// back an older list that would hide the slots saved after it.
    /// </summary>
    public static bool IsSlotList(string key) =>
        key == SavedSlots || key.StartsWith(SlotDevice, StringComparison.Ordinal) || key.StartsWith(SlotTime, StringComparison.Ordinal)
        || key.StartsWith(SlotLevel, StringComparison.Ordinal) || key.StartsWith(SlotCoins, StringComparison.Ordinal);

    // The chest shop: chest n bought, for good ("KupioPaket" followed by 0 to 3).
    public const string ChestBought = "KupioPaket";

    // The coin and diamond shops: no follow offer left, no share offer left.
    public const string FollowOffersUsedUp = "iskoristioLajkove";
    public const string ShareOffersUsedUp = "iskoristioSherove";

    // The social offers: an offer taken ("ponuda" / "ponudaShare" followed by its number), the always-there key,
    // and the keys the host writes when the app an offer needs is on the device (with the social buttons' below).
    public const string FollowTaken = "ponuda";
    public const string ShareTaken = "ponudaShare";
    public const string DefaultShare = "DefaultShare";
    public const string HasVk = "imaVK";
    public const string HasViber = "imaViber";
    public const string HasInvite = "imaGoogleInvite";

    // The newsletter: signed up (the coloring book reads it too).
    public const string EmailSubscribed = "emailSubscribe";

    // Settings and the first start: language, sound, reminders, age answer, app starts.
    public const string Language = "jezik";
    public const string SoundOn = "MuzikaOn";
    public const string NotificationsOn = "NotificationOn";
    public const string Session = "Sesija";
    public const string FirstStart = "PrviPut";
    /// <summary>The main tutorial's last step while it runs, so a run cut short by closing can go on at the next start.</summary>
    public const string TutorialStep = "TutorijalKorak";
    public const string FirstEntryTime = "VremePrvogUlaza";
    public const string AgeUnder = "AgeSettedUnder";
    public const string IntroShown = "BioIntro";
    public const string TapTheColourTutorial = "TutorijalTapTheColor";

    // Entering the house: first entry, leave time, a pet left asleep, dialogs already shown.
    public const string HouseFirstEntry = "PrvuiPutPodesiVreme";
    public const string LeaveTime = "StaroVremeIzlaz";
    public const string LeftAsleep = "OstavljenDaSpava";
    public const string VolumeDialogShown = "PrikazaoVolumeDijalog";
    public const string NotificationDialogShown = "NotifDijalogPrikazan";

    // Reminders: the no-reminder window, the last reminder, the time the app was last entered.
    public const string NotificationBan = "ZabranaNotifikacije";
    public const string LastNotification = "VremeNotifikacije";
    public const string EntryTime = "VremeUlazaNotifikacije";

    // Balances.
    public const string Coins = "brojKoina";

    // The arcade mini-games: best scores, the spikes game's last score, how-to flags, the control scheme.
    public const string FlappyBest = "HighScoreFlappy";
    public const string ConnectBest = "ConnectHighScore";
    // The match-3 level to play next; deleted when the game is left, so each visit starts at level 1.
    public const string ConnectOpenLevel = "OpenLevel";
    public const string TapTheColourBest = "scoreTapTheColor";
    public const string SnakeBest = "highscoreZmija";
    public const string WatchOutBest = "HighScoreWatch";
    public const string WatchOutTutorial = "tutWatch";
    public const string SpikesBest = "score";
    public const string SpikesLastScore = "trenutniSkor";
    public const string SmashBest = "Score";
    public const string MonkeysBest = "ScoreMajmuni";
    public const string ChickenBest = "ScoreChicken";
    public const string ChickenTutorial = "tutorialShown";

    // Catch-the-chicken's own start flag and its unlocked worlds ("worldUnlocked" followed by 0 to 7).
    public const string ChickenStartedBefore = "gameWasStartedBefore";
    public const string ChickenWorldUnlocked = "worldUnlocked";
    public const string ControlScheme = "tipKontrola";
    public const string Diamonds = "brojDijamanata";

    // The jump game: its best, its play statistics, the first-run layout flag, the power-up levels.
    public const string JumpBest = "PoeniBroj";
    public const string JumpLongestPlay = "LongestPlayTime";
    public const string JumpGamesPlayed = "TotalGamesPlayed";
    public const string JumpTotalPlay = "TotalPlayTime";
    public const string JumpLastPlay = "LastPlayTime";
    public const string JumpAverageScore = "AverageScore";
    public const string JumpMonsterEnds = "JumpedInMonster";
    public const string JumpFallEnds = "MissedPlatform";
    public const string JumpTutorial = "TutorijalJump";
    public static readonly IReadOnlyList<string> JumpPowerUpLevels = Array.AsReadOnly(
        ["NivoMega", "NivoStit", "NivoMagnet", "NivoDupli", "NivoElisa", "NivoRaketa"]);

    // Tic-tac-toe's results: player (X) wins, bot (O) wins and draws over all difficulties, then per difficulty in
    // the order easy, medium, hard, expert; the two-player results apart.
    public static readonly IReadOnlyList<string> TicTacToeStats = Array.AsReadOnly(
        ["brojPobedaX", "brojPobedaO", "brojNereseno",
            "brojPobedaXEasy", "brojPobedaOEasy", "brojNeresenoEasy",
            "brojPobedaXMedium", "brojPobedaOMedium", "brojNeresenoMedium",
            "brojPobedaXHard", "brojPobedaOHard", "brojNeresenoHard",
            "brojPobedaXExpert", "brojPobedaOExpert", "brojNeresenoExpert"]);
    public static readonly IReadOnlyList<string> TicTacToeTwoPlayerStats = Array.AsReadOnly(
        ["brojPobedaXMulti", "brojPobedaOMulti", "brojNeresenoMulti"]);

    // The jigsaw: the picture chosen (its index as text), easy (0) or hard, and a yes-flag per solved picture.
    public const string PuzzlePicture = "NazivSlike";
    public const string PuzzleMode = "puzzleMode";
    public const string PuzzleSolvedBase = "puzzleSolved";
    public static string PuzzleSolved(string picture) => PuzzleSolvedBase + picture;
    public static string PuzzleSolved(int picture) => Indexed(PuzzleSolvedBase, picture);

    // Level and the pet's card: points, level, name, birth date, fur.
    public const string LevelPoints = "TrenutniPoeni";
    public const string Level = "TrenutniLevel";
    public const string PetName = "imeLjubimca";
    public const string BirthDate = "datumRodjenja";
    public const string FurTexture = "glavnatekstura";

    // The grooming salon: a bought dye waiting for the brush, and the hints its screens show once.
    public const string BoughtDye = "KupljenaFarba";
    public const string SalonTutorialDone = "tutorijalSalon";
    public const string DyeDialogShown = "kupovinaFarbePrviPut";
    public const string TickHandDone = "tutoijalKrpelji";
    public const string TickFirstCatch = "krpeljiPrviPut";
    public const string TickFirstShown = "prviPutKrpelj";
    public const string MazeShown = "lavirintPrviPut";

    // Need meters and the time spent in the app.
    public const string EnergyLivingRoom = "EnergijaSobaIgra";
    public const string EnergyKitchen = "EnergijaKuhinja";
    public const string EnergyBathroom = "EnergijaKupatilo";
    public const string EnergyBedroom = "EnergijaSpavacaSoba";
    public const string Fur = "trenutnaVrednostKrzna";
    public const string Cleanliness = "trenutnaVrednostCistoce";
    public const string Teeth = "trenutnaVrednostCistoceZuba";
    public const string Fleas = "trenutnaVrednostBuve";
    public const string Ticks = "trenutnaVrednostKrpelji";
    public const string TotalTime = "ukupnoVremeUApplikaciji";

    // The bath's and the tooth brushing's first-visit hands, once shown.
    public const string FirstBath = "prviUlazKupanje";
    public const string FirstBrushing = "prviUlazPranjeZuba";

    // Missions, indexed by mission number: fulfilled, reward collected.
    public const string MissionDone = "zadatak";
    public const string MissionCollected = "pokupioNagradu";

    // Daily rewards: day reached, its time, first start, days collected (indexed by day), all done.
    public const string RewardDay = "kojiDanUsao";
    public const string RewardTime = "StaroVremeDnevniZadatak";
    public const string RewardFirstTime = "PrviPutSetujVreme";
    public const string RewardCollected = "PokupioDnevnuNagradu";
    public const string RewardsFinished = "ZavrsioSaNagradama";

    // The kitchen's food count arrays, one per food type in its order; the energy potions of the tired dialog.
    public static readonly IReadOnlyList<string> FoodCounts = Array.AsReadOnly(
        ["brojHranaDrinks", "brojHranaFast", "brojHranaFruits", "brojHranaMeals", "brojHranaSweet", "brojHranaVeggies"]);
    public const string Potions = "kolicinaNamirnicaPotions";

    // The alternative food carousels' own counts, one per food type in its order (the potions above).
    public static readonly IReadOnlyList<string> CarouselCounts = Array.AsReadOnly(
        ["kolicinaNamirnicaDrinks", "kolicinaNamirnicaFastFood", "kolicinaNamirnicaFruits", "kolicinaNamirnicaMeals",
            "kolicinaNamirnicaSweets", "kolicinaNamirnicaVeggies"]);

    // Decor of each room, indexed by category: active element, seen flags, bought flags.
    public const string LivingRoomActive = "dnevnaActive";
    public const string LivingRoomSeen = "DnevnaSeen";
    public const string LivingRoomBought = "boughtDnevna";
    public const string KitchenActive = "kuhinjaActive";
    public const string KitchenSeen = "KuhinjaSeen";
    public const string KitchenBought = "boughtKuhinja";
    public const string BathroomActive = "bathActive";
    public const string BathroomSeen = "BathroomSeen";
    public const string BathroomBought = "boughtBathroom";
    public const string BedroomActive = "spavacaActive";
    public const string BedroomSeen = "SpavacaSeen";
    public const string BedroomBought = "boughtSpavaca";

    // Decor colours, one a room element: the room's key, the category, "E", the element ("colorActiveSpavacaC6E12").
    public const string LivingRoomColour = "colorActiveDnevnaC";
    public const string KitchenColour = "colorActiveKuhinjaC";
    public const string BathroomColour = "colorActiveBathC";
    public const string BedroomColour = "colorActiveSpavacaC";

    /// <summary>A decor colour's key: <paramref name="roomKey"/>, the category, "E", the element, in decimal.</summary>
    public static string DecorColour(string roomKey, int category, int element) =>
        Indexed(roomKey, category) + "E" + element.ToString(CultureInfo.InvariantCulture);

    // Wardrobe, indexed by category: active element, seen flags, bought flags.
    public const string WardrobeActive = "characterActive";
    public const string WardrobeSeen = "characterSeen";
    public const string WardrobeBought = "boughtCharacter";

    // The coloring book, each indexed by picture number N unless told: a progress file, the unpainted picture
    // saved, the celebration played, shared at least once, picture open; the bought pages of the colour,
    // pattern and sticker rows (indexed by page); the last share's finished file; the last tool's flag.
    public const string ColoringProgress = "progres";
    public const string ColoringSavedOriginal = "SavedOriginal";
    public const string ColoringCelebrated = "CheckFinish";
    public const string ColoringShared = "finishedTex";
    public const string ColoringUnlocked = "unlocked";
    public const string ColoringColourPage = "PalletBPS";
    public const string ColoringPatternPage = "Pattern";
    public const string ColoringStickerPage = "Sticker";
    public const string ColoringShareNumber = "ImageNumForShare";
    public static readonly IReadOnlyList<string> ColoringTools = Array.AsReadOnly(["bucketMode", "patternMode", "brushMode", "sprejMode", "stikerMode"]);

    /// <summary>The sticker positions of coloring picture N: the bare number is the key.</summary>
    public static string ColoringStickers(int picture) => Indexed("", picture);

    /// <summary>The photo gallery's counter, which the coloring book's gallery copy moves too.</summary>
    public const string PhotoCounter = "brojka";

    // Wardrobe: whether the look in use is a full costume (1) and which costume category it is; an element's colour.
    public const string WardrobeCostumeSelected = "costumeSelected";
    public const string WardrobeCostumeCategory = "categoryCostume";
    public const string WardrobeColour = "colorActiveCharacterC";

    /// <summary>The colour key of one wardrobe element: category, "E", element.</summary>
    public static string WardrobeColourOf(int category, int element) => Indexed(WardrobeColour, category) + "E" + element.ToString(CultureInfo.InvariantCulture);

    // The living room's console picture.
    public const string ConsolePicture = "PutanjaSlikeZaKonzolu";

    // The camera photo's help has been shown once.
    public const string CameraPhotoHelp = "TutSlikanjeKamerom";

    // Screen fit: the social buttons to show.
    public static readonly IReadOnlyList<string> SocialButtons = Array.AsReadOnly(["ImaInstagram", "ImaTwitter", "ImaFacebook"]);

    // The mini-game catalogue, indexed by entry (and language): its kind, key and link, its titles, the newest
    // app version already announced, the catalogue version whose icons are complete, and the completion mark.
    public const string GamesType = "GamesType";
    public const string GamesKey = "GamesKey";
    public const string GamesLink = "GamesLink";
    public const string GameNames = "GameNames";
    public const string GameNamesExt = "GameNamesExt";
    public const string UpdateAnnounced = "dostupanUpdate";
    public const string CatalogueVersion = "versionMiniGames";
    public const string CatalogueComplete = "OsveziJsonZvobNovihMiniIgrica";

    /// <summary>
    /// The title of catalogue entry <paramref name="entry"/> in language <paramref name="language"/>: the entry,
    /// the language and the entry's letter (<paramref name="letter"/>), so that no two entries share a key. Own
    /// games ("mini") and outside apps keep their two families.
    /// </summary>
    public static string CatalogueTitle(bool mini, int entry, int language, string letter) =>
        Indexed(mini ? GameNames : GameNamesExt, entry, language) + letter;

    /// <summary>
    /// The outside apps' titles as saves before the letter was added have them. Entry 1 in language 12 and entry
    /// 11 in language 2 both wrote "GameNamesExt112"; these are only read back when no lettered title exists.
    /// </summary>
    public static string CatalogueTitleUnlettered(int entry, int language) => Indexed(GameNamesExt, entry, language);
}
