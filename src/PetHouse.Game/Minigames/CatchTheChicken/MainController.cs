/*
 * Runs one catch-the-chicken game as a state machine around currentStateofGame: OnStart holds
 * input back, SetLevelInTime lays a ground and opens play, and OnUpdate takes taps and counts time
 * only while the state is Active. A landing comes in through CaughtOneElement, which raises score
 * and speed and starts a new wave, or through ElementWasWrong, which stops the fall, sinks the
 * ground and leads to the bonus offer or to ShowGameOver. Score, speed and clock live in the
 * shared ChickenRun.Current, while ground pieces and flags belong to this component. Ground
 * changes are routines spread over time, so taps and pauses that arrive meanwhile are remembered
 * in flags and applied when the layout ends.
 */
using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// Catch-the-chicken: chickens of two colours fall onto a ground of runs in those colours; a tap anywhere swaps
/// the ground's colours. A chicken on its own colour is caught (a point and a coin), one on the other colour
/// ends the run. The run goes on in waves of 20 chickens, each on the ground of a level drawn at random, and
/// the fall speeds up with every fifth catch.
/// </summary>
public sealed class MainController : Component
{
    /// <summary>
    /// Find looks the controller up by this object name, so the scene object has to carry it.
    /// </summary>
    public const string ObjectName = "MainControll";
    public const string ScoreMessage = "ScoreZaChicken";
    public const string BestKey = SaveKeys.ChickenBest;
    public const string TutorialKey = SaveKeys.ChickenTutorial;
    public const string PauseButton = "PauseButton";
    public const float PlayFieldWidth = 4.83f;
    public const int OfferDialog = 3, EndDialog = 9, PauseDialogIndex = 10;
    public const int WaveText = 48, EndlessDifficulty = 50, RandomLevels = 40;
    /// <summary>
    /// DeathDelay leaves room for the sinking ground: with 12 pieces per colour RemoveDownStuff
    /// waits a nominal 24 * 0.02 + 0.1 = 0.58 s, so the dialog comes up after it.
    /// </summary>
    public const float CheckEvery = 0.1f, DeathDelay = 1f, UnpauseTime = 3.2f, WaveBannerTime = 2f, HintTime = 3f;
    public const float LevelSwitchDelay = 1f, PieceStep = 0.05f, SinkStep = 0.02f, SinkGap = 0.1f, FarX = 100f;

    /// <summary>Sounds of the bank: taps and buttons, the two of a death, the ground risen, the start, time up.</summary>
    public const int TapSound = 0, WrongSound = 6, AfterWrongSound = 7, GroundSound = 8, StartSound = 9, TimeUpSound = 11;

    public static ChickenRun Run => ChickenRun.Current;

    /// <summary>
    /// These properties only forward to ChickenRun.Current, so a write here changes the run that
    /// other readers of ChickenRun see; the controller keeps no copy.
    /// </summary>
    public static float s_mainSpeedOfFalling { get => Run.MainSpeedOfFalling; set => Run.MainSpeedOfFalling = value; }
    public static bool s_isEndlessLevel { get => Run.IsEndlessLevel; set => Run.IsEndlessLevel = value; }
    public static int s_activeLevel { get => Run.ActiveLevel; set => Run.ActiveLevel = value; }
    public static int s_numberOfCaughtElements { get => Run.NumberOfCaughtElements; set => Run.NumberOfCaughtElements = value; }
    public static float s_secondsPassed { get => Run.SecondsPassed; set => Run.SecondsPassed = value; }
    public static float s_secondsLeft { get => Run.SecondsLeft; set => Run.SecondsLeft = value; }
    public static int s_difficultyOfCurrentLevel { get => Run.DifficultyOfCurrentLevel; set => Run.DifficultyOfCurrentLevel = value; }

    public Camera? HudCamera;
    public SoundControlChicken? soundCtrl;
    /// <summary>
    /// While true, a death leaves isFirstDeath set; when false, the first offer clears it and a
    /// later death goes straight to the end screen.
    /// </summary>
    public bool testRevive = true;
    public StateOfTheGame currentStateofGame = StateOfTheGame.NotStarted;
    public List<LevelConfiguration> levels = new();
    public FallingControll? fallControll;
    public Komunikacija? communication;
    public float startSeconds;
    public TextRenderer? numberOfCaughtText, timeElapsedText;
    public bool enablePreview;
    public int lvlForPreview = 1;
    public GameObject?[] previewElements = Array.Empty<GameObject?>();
    public ActiveObjectsHolder? activeHolder;
    public GameObject? timedHUD, chickenHUD;
    public TypeOfRevival revivalType = TypeOfRevival.WatchingVideo;
    public float widthOfPlayField = PlayFieldWidth, leftSideX, rightSideX, ofsetWidth;
    /// <summary>
    /// Each colour owns enough pieces for the whole row, so a tap can give either colour any share
    /// of the columns; the pieces left over are parked at FarX.
    /// </summary>
    public ColorFieldPainting?[] color1DownObjects = new ColorFieldPainting?[ChickenLevels.Columns];
    public ColorFieldPainting?[] color2DownObjects = new ColorFieldPainting?[ChickenLevels.Columns];
    /// <summary>
    /// True when the first run of the level takes colour 1; every tap flips it, and it carries over
    /// from one ground to the next.
    /// </summary>
    public bool isFirstColor = true;
    public DropObjectsPool? size1Color1Pool, size2Color1Pool, size3Color1Pool, size1Color2Pool, size2Color2Pool, size3Color2Pool;
    public bool isFirstDeath = true;
    public GameplayDialogsControl? gameDialogs;
    public TextRenderer? lastScoreTXT, highScoreTXT, CoinsScoreTXT;
    public GameObject? hud;
    public int brojUhvacenih;
    public bool jednomZapamti = true;
    public xmlParserCatchTheChicken? xmlParser;
    public GameObject? waveObject;
    public bool levelClearedShown;
    public GameObject? levelClearedEffect;
    public GameObject? tutorialMessage;
    public GameObject? countingGame;

    /// <summary>The end panel's mark for a new best.</summary>
    public GameObject? newBest;

    /// <summary>
    /// Built on first use with a function that reads HudCamera, so the camera may be assigned after
    /// this component is created.
    /// </summary>
    private Klik? _klik;
    /// <summary>
    /// Name of the button the current press began on, empty when there is none; the release is
    /// compared with it.
    /// </summary>
    private string _pressed = "";
    private bool _paid;
    /// <summary>
    /// True from SwitchLevel until the new ground is laid; Swap then only flips the flag, because
    /// moving pieces would collide with the running layout.
    /// </summary>
    private bool _laying;
    /// <summary>
    /// The value of isFirstColor the rising layout was started with, compared at its end to see
    /// whether taps changed the colours meanwhile.
    /// </summary>
    private bool _laidFirstColour;
    /// <summary>
    /// The dropper has to be switched on again when a pause ends: either it was on when the pause
    /// began, or a ground was finished during the pause.
    /// </summary>
    private bool _dropperDue;

    private Klik Ray => _klik ??= new Klik(() => HudCamera);

    /// <summary>The run's coins have gone into the balance and the end screen is up.</summary>
    public bool Paid => _paid;

    /// <summary>
    /// Needs at least one level: on an empty list Math.Clamp gets a maximum of -1 below its minimum
    /// of 0 and throws, which is why OnStart, Swap and CheckTime look at the count first.
    /// </summary>
    public LevelConfiguration Level => levels[Math.Clamp(s_activeLevel, 0, levels.Count - 1)];

    public static MainController? Find() => GameObject.Find(ObjectName)?.GetComponent<MainController>();

    /// <summary>Names the tap takes as a button rather than as a swap: the design's "Button" and the frame's "Dugme".</summary>
    public static bool IsButton(string name) =>
        name.Contains("Button", StringComparison.Ordinal) || name.Contains("Dugme", StringComparison.Ordinal);

    protected override void OnStart()
    {
        jednomZapamti = true;
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        RunFrame.ApplySound();
        communication = RunFrame.Bridge;
        RunFrame.CheckVideo();
        Konstante.odgledaoVideoMiniIgre = false;

        s_secondsPassed = 0f;
        startSeconds = levels.Count > 0 ? Level.timeToLast : 0f;
        s_secondsLeft = startSeconds;
        InvokeRepeating(nameof(CheckTime), CheckEvery, CheckEvery);

        // Taps, catches and wrong landings are ignored in this state; SetLevelInTime turns it to
        // Active once the first ground stands.
        currentStateofGame = StateOfTheGame.ClickDisabled;
        enablePreview = false;
        foreach (var p in previewElements) p?.SetActive(false);
        soundCtrl?.PustiZvuk(StartSound);

        if (!PlayerPrefs.HasKey(TutorialKey))
        {
            // Only the presence of the key is tested, so the text stored does not matter; the hint
            // is shown once per saved profile.
            PlayerPrefs.SetString(TutorialKey, "aaa");
            PlayerPrefs.Save();
            tutorialMessage?.SetActive(true);
        }
        Invoke(nameof(HideTutorial), HintTime);

        // The score is drawn after this call because StartEndless sets it back to zero.
        if (s_isEndlessLevel) StartEndless();
        ShowScore();
    }

    private void StartEndless()
    {
        ShowWave(1);
        s_activeLevel = 0;
        s_numberOfCaughtElements = 0;
        // The counter starts at 50 rather than 0, so speed steps and release waits, which multiply
        // by it, have an effect from the first catches.
        s_difficultyOfCurrentLevel = EndlessDifficulty;
        // Level speeds are written in thousandths of the falling speed. This is the only place
        // that takes the speed from a level; later waves keep the speed already reached.
        if (levels.Count > 0) s_mainSpeedOfFalling = levels[0].startingSpeed * 0.001f;
        timedHUD?.SetActive(false);
        chickenHUD?.SetActive(true);
        SwitchLevel(0);
    }

    public void HideTutorial() => tutorialMessage?.SetActive(false);

    protected override void OnUpdate()
    {
        // While this flag is set the clock stands still as well, since the return comes before the
        // time is added.
        if (Konstante.Chartboost) return;
        if (currentStateofGame != StateOfTheGame.Active) return;
        // Time is added only in the Active state, so pauses, the countdown and the first ground's
        // rise do not use up a timed level.
        s_secondsPassed += Time.DeltaTime;
        s_secondsLeft = startSeconds - s_secondsPassed;

        if (Input.GetKeyUp(Key.Back))
        {
            PauseTheGame();
            // Leaves at once so that a tap in the same frame cannot swap the ground of a game that
            // has just been paused.
            return;
        }
        if (Input.GetKeyUp(Key.Space)) Swap();

        // A swap acts on the press, for the quickest response, while a button acts on the release,
        // so that sliding off it can cancel.
        if (Input.GetMouseButtonDown(0))
        {
            string name = Ray.RaycastFunct2DCamera(Input.MousePosition);
            if (IsButton(name))
            {
                _pressed = name;
                Ray.AnimacijaDugmeta(name, 0);
            }
            else
            {
                soundCtrl?.PustiZvuk(TapSound);
                Swap();
            }
        }
        else if (Input.GetMouseButtonUp(0) && _pressed.Length > 0)
        {
            string pressed = _pressed;
            _pressed = "";
            Ray.AnimacijaDugmeta(pressed, 1);
            // The release must be over the same button as the press; otherwise only the release
            // animation plays and nothing is triggered.
            if (Ray.RaycastFunct2DCamera(Input.MousePosition) != pressed) return;
            Log.Info("klik na " + pressed);
            soundCtrl?.PustiZvuk(TapSound);
            if (pressed is PauseButton or "PauzaDugme") PauseTheGame();
        }
    }

    /// <summary>A tap: the ground's colours change places at once.</summary>
    public void Swap()
    {
        // The flag flips even while a ground is being laid, so two taps during the rise cancel out
        // and no second layout is needed.
        isFirstColor = !isFirstColor;
        // While a new ground is rising the layout finishes with the flag it started with, then follows the tap.
        if (_laying || levels.Count == 0) return;
        SetDownTheme(Level.levelConfig, isFirstColor, s_activeLevel);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && currentStateofGame == StateOfTheGame.Active) PauseTheGame();
    }

    // ---- catches and waves ----

    public void CaughtOneElement()
    {
        // A chicken landing during a pause or after a death scores nothing.
        if (currentStateofGame != StateOfTheGame.Active) return;
        int score = ++s_numberOfCaughtElements;
        if (score % 5 == 0)
        {
            // The counter is raised before it is used: the first step, at catch 5, works with 51
            // and adds speedStep * 51 * 0.000003 = speedStep * 0.000153. Steps therefore grow
            // slowly through a run.
            s_difficultyOfCurrentLevel++;
            s_mainSpeedOfFalling = ReleaseTiming.SpeedAfterStep(s_mainSpeedOfFalling, Level.speedStep, s_difficultyOfCurrentLevel);
        }
        // Catch 20 passes both tests: first the speed rises by the step of the wave just finished,
        // then wave 20 / 20 + 1 = 2 is announced and a new level replaces the old one.
        if (s_isEndlessLevel && score % FallingControll.WaveSize == 0)
        {
            ShowWave(score / FallingControll.WaveSize + 1);
            // The draw covers at most the first 40 levels, or fewer if the list is shorter, and
            // does not exclude the current one, so a ground can come twice in a row.
            s_activeLevel = GameRandom.Range(0, Math.Min(RandomLevels, levels.Count));
            SwitchLevel(s_activeLevel);
        }
        ShowScore();
        numberOfCaughtText?.GetComponent<ScorePulse>()?.Pulse();
    }

    private void ShowScore()
    {
        if (numberOfCaughtText != null) numberOfCaughtText.Text = RunFrame.Number(s_numberOfCaughtElements);
        // The coin figure shows the catch count itself, because a catch is worth one coin.
        if (hud != null && hud.Transform.Find("Coins")?.GameObject.GetComponent<TextRenderer>() is { } coins)
            coins.Text = RunFrame.Number(s_numberOfCaughtElements);
    }

    public void ShowWave(int wave)
    {
        if (waveObject == null) return;
        string word = xmlParser != null ? xmlParser.VratiTextCatchTheChicken(WaveText) : XmlTexts.Tekst(XmlTexts.MiniIgrice, WaveText);
        if (waveObject.Transform.ChildCount > 0 && waveObject.Transform.GetChild(0).GameObject.GetComponent<TextRenderer>() is { } text)
        {
            string number = wave.ToString(CultureInfo.InvariantCulture);
            // The shaped Arabic word is laid out left to right, so its number goes before it to read after it.
            text.Text = Languages.Current == Languages.Arapski ? number + " " + word : word + " " + number;
        }
        waveObject.SetActive(true);
        // Drops the hide still pending from an earlier banner, which would otherwise cut this one
        // short of its 2 seconds.
        CancelInvoke(nameof(HideWave));
        Invoke(nameof(HideWave), WaveBannerTime);
    }

    public void HideWave() => waveObject?.SetActive(false);

    public void CheckTime()
    {
        if (levels.Count == 0 || Level.type != TypeOfLevel.TimedLevel) return;
        if (timeElapsedText == null) return;
        // Below zero the display is held at 0.0. This branch is then reached at each check, ten
        // times a second, so the effect guards itself against repeating.
        if (s_secondsLeft >= 0f)
        {
            timeElapsedText.Text = s_secondsLeft.ToString("0.0", CultureInfo.InvariantCulture);
            return;
        }
        timeElapsedText.Text = "0.0";
        timeElapsedText.Color = Color.FromHex("#3FA34D");
        ShowLevelClearedRightNow();
    }

    public void ShowLevelClearedRightNow()
    {
        if (levelClearedShown) return;
        levelClearedShown = true;
        levelClearedEffect?.SetActive(true);
        soundCtrl?.PustiZvuk(TimeUpSound);
    }

    /// <summary>
    /// The inner Max keeps the upper bound at 0 for an empty list, so this call yields index 0
    /// where Level would throw.
    /// </summary>
    public void SetLevel(int index) => s_activeLevel = Math.Clamp(index, 0, Math.Max(0, levels.Count - 1));

    /// <summary>The endless run keeps its one background.</summary>
    public void SetBackground(TypeOfBackground kind) { }

    // ---- a wrong landing and the end of a run ----

    public void ElementWasWrong(bool color1Field)
    {
        // Two wrong chickens in one step are one death.
        if (currentStateofGame != StateOfTheGame.Active) return;
        soundCtrl?.PustiZvuk(WrongSound);
        Invoke(nameof(PlayAfterWrong), 0.5f);
        // The dropper stops before the falling chickens are halted and returned, so no new one is
        // released into a field being cleared.
        fallControll?.SwitchOn(false);
        activeHolder?.DisableFalling();
        activeHolder?.ReturnAllToParent();

        // The offer doubles the run's coins, so it is made only with a video available and at
        // least one catch; in other cases the run ends directly.
        if (isFirstDeath && Konstante.imaVideoReklame && s_numberOfCaughtElements > 0)
        {
            revivalType = TypeOfRevival.WatchingVideo;
            currentStateofGame = StateOfTheGame.Revival;
            if (!testRevive) isFirstDeath = false;
            StartRoutine(RemoveDownStuff(color1Field, toGameOver: false));
            // Must be written before the dialog opens, since ReviveDialog takes its coin amount
            // from here.
            ReviveDialog.brojOsvojenihnovcica = s_numberOfCaughtElements;
            Invoke(nameof(ShowReviveDialog), DeathDelay);
            return;
        }
        Invoke(nameof(ShowGameOver), DeathDelay);
        currentStateofGame = StateOfTheGame.ClickDisabled;
        StartRoutine(RemoveDownStuff(color1Field, toGameOver: true));
    }

    public void PlayAfterWrong() => soundCtrl?.PustiZvuk(AfterWrongSound);

    public void ShowReviveDialog()
    {
        // The run may have been finished during the delay; an offer opened now would cover the end
        // screen.
        if (_paid) return;
        gameDialogs?.EnableDialog(OfferDialog);
    }

    /// <summary>
    /// Finishes the run: the missions, the best score, the coins and the end screen. The delayed call after a death,
    /// the offer's decline and the host's video answers all lead here; the run pays once.
    /// </summary>
    public void ShowGameOver()
    {
        if (_paid) return;
        _paid = true;
        // Withdraws both delayed calls, so that neither a second finish nor a late offer follows
        // when the run is ended early.
        CancelInvoke(nameof(ShowGameOver));
        CancelInvoke(nameof(ShowReviveDialog));
        int score = s_numberOfCaughtElements;
        if (jednomZapamti)
        {
            jednomZapamti = false;
            brojUhvacenih = score;
            RunFrame.Mission(12, brojUhvacenih, 12);
            RunFrame.Mission(62, brojUhvacenih, 62);
        }
        hud?.SetActive(false);
        int best = PlayerPrefs.GetInt(BestKey, 0);
        // Equalling the old best does not count as a new one: 30 against a best of 30 leaves the
        // mark hidden.
        bool beaten = score > best;
        if (beaten)
        {
            best = score;
            PlayerPrefs.SetInt(BestKey, best);
        }
        if (lastScoreTXT != null) lastScoreTXT.Text = RunFrame.Number(score);
        if (highScoreTXT != null) highScoreTXT.Text = RunFrame.Number(best);
        if (CoinsScoreTXT != null) CoinsScoreTXT.Text = RunFrame.Number(score);
        newBest?.SetActive(beaten);
        RunFrame.PayCoins(score);
        // The bridge is given the best score, not the score of this run.
        RunFrame.ToBridge(ScoreMessage, best);
        // After a death without an offer the state is still ClickDisabled if the ground is
        // sinking, and RemoveDownStuff sets GameOver itself at its end. After an offer that
        // routine leaves the state at Revival, so it is closed here.
        if (currentStateofGame is not StateOfTheGame.ClickDisabled) currentStateofGame = StateOfTheGame.GameOver;
        gameDialogs?.EnableDialog(EndDialog);
    }

    // ---- pause ----

    public void PauseTheGame()
    {
        if (currentStateofGame != StateOfTheGame.Active) return;
        currentStateofGame = StateOfTheGame.Paused;
        // Has to be read before the next line switches the dropper off, or the pause would forget
        // that chickens were still to come.
        _dropperDue |= fallControll?.IsOn ?? false;
        fallControll?.SwitchOn(false);
        activeHolder?.DisableFalling();
        gameDialogs?.EnableDialog(PauseDialogIndex);
    }

    /// <summary>Back from the pause dialog: a countdown, then the chickens fall again.</summary>
    public void UnPauseTheGame()
    {
        if (currentStateofGame != StateOfTheGame.Paused) return;
        // Set before the dialogs close: hiding the pause dialog calls this method again through
        // PauseDialog.OnHidden, and the changed state makes that second call return at once.
        currentStateofGame = StateOfTheGame.Unpausing;
        gameDialogs?.TurnOffAllDialogs();
        countingGame?.SetActive(true);
        Invoke(nameof(FinishUnpause), UnpauseTime);
    }

    public void FinishUnpause()
    {
        if (currentStateofGame != StateOfTheGame.Unpausing) return;
        countingGame?.SetActive(false);
        currentStateofGame = StateOfTheGame.Active;
        // Chickens already in the air resume first; whether new ones are released is decided
        // separately below.
        activeHolder?.EnableFalling();
        // Only a wave with chickens still to come starts the dropper again; a finished wave waits for its ground.
        if (_dropperDue) fallControll?.SwitchOn(true);
        _dropperDue = false;
    }

    // ---- the ground ----

    private IEnumerable<ColorFieldPainting> AllPieces => color1DownObjects.Concat(color2DownObjects).OfType<ColorFieldPainting>();

    private static GroundRise? RiseOf(ColorFieldPainting piece) => piece.GetComponent<GroundRise>();

    /// <summary>The ground sinks; a second later the level's ground rises, piece by piece.</summary>
    public void SwitchLevel(int level)
    {
        foreach (var piece in AllPieces)
            if (RiseOf(piece) is { } rise) rise.bar_goUp = false;
        // Stops a layout still under way, so two routines never move the same pieces. The routine
        // is started by name for this reason.
        StopRoutine(nameof(SetLevelInTime));
        // Set here as well as in the routine, so a tap that comes before the routine's first step
        // is already held back.
        _laying = true;
        StartRoutine(nameof(SetLevelInTime), level);
    }

    public IEnumerator SetLevelInTime(int level)
    {
        _laying = true;
        // Gives the old ground time to sink before its pieces are repainted and hidden.
        yield return Wait.Seconds(LevelSwitchDelay);
        var conf = levels[Math.Clamp(level, 0, levels.Count - 1)];
        for (int i = 0; i < ChickenLevels.Columns; i++)
        {
            if (color1DownObjects[i] is { } a)
            {
                a.PaintFields(conf.firstColor);
                a.GameObject.SetActive(false);
            }
            if (color2DownObjects[i] is { } b)
            {
                b.PaintFields(conf.secondColor);
                b.GameObject.SetActive(false);
            }
        }
        SetUpperTheme1(conf.firstColor, conf.firstChicken);
        SetUpperTheme2(conf.secondColor, conf.secondChicken);
        _laidFirstColour = isFirstColor;
        yield return SetDownThemeInTime(conf.levelConfig, isFirstColor, level);
        _laying = false;
        // An odd number of taps during the rise leaves the flag different from the one laid, so
        // the row is laid once more at once; an even number needs nothing.
        if (_laidFirstColour != isFirstColor) SetDownTheme(conf.levelConfig, isFirstColor, level);

        if (fallControll != null)
        {
            // The dropper gets its own array, so changes it makes cannot reach the level, which
            // may be drawn again later.
            fallControll.levelSetup = (int[])conf.levelConfig.Clone();
            // Heights beyond the number of runs are cut off; if there are fewer heights than runs,
            // the array is simply shorter.
            fallControll.configYPositions = conf.levelConfigYpositions.Take(conf.levelConfig.Length).ToArray();
        }
        // A ground finished during a pause must not start the chickens, so the start is left to
        // FinishUnpause. ClickDisabled is the state of the opening ground and becomes Active here;
        // in the remaining states the dropper is left alone.
        switch (currentStateofGame)
        {
            case StateOfTheGame.Paused or StateOfTheGame.Unpausing:
                _dropperDue = true;
                break;
            case StateOfTheGame.Active or StateOfTheGame.ClickDisabled:
                currentStateofGame = StateOfTheGame.Active;
                fallControll?.SwitchOn(true);
                break;
        }
    }

    public void SetUpperTheme1(Color colour, TypeOfChicken kind)
    {
        // One pool for each chicken width of this colour; a pool that is not assigned is skipped.
        foreach (var pool in new[] { size1Color1Pool, size2Color1Pool, size3Color1Pool }) pool?.SetColorOfChildren(colour, kind);
    }

    public void SetUpperTheme2(Color colour, TypeOfChicken kind)
    {
        foreach (var pool in new[] { size1Color2Pool, size2Color2Pool, size3Color2Pool }) pool?.SetColorOfChildren(colour, kind);
    }

    private void Geometry()
    {
        leftSideX = -widthOfPlayField / 2f;
        rightSideX = widthOfPlayField / 2f;
        // With the default width and 12 columns a column is 4.83 / 12 = 0.4025 wide, the row
        // reaches from -2.415 to 2.415, and ColumnX(0) is -2.415 + 0.20125 = -2.21375.
        ofsetWidth = widthOfPlayField / ChickenLevels.Columns;
    }

    /// <summary>The x of the column laid k-th, counted over the whole row.</summary>
    public float ColumnX(int k) => -widthOfPlayField / 2f + widthOfPlayField / ChickenLevels.Columns * (0.5f + k);

    /// <summary>Every piece the layout places, in order: the piece, its column, its run's height and variant.</summary>
    public IEnumerable<(ColorFieldPainting Piece, int Column, float Y, string Variant)> Layout(int[] runs, bool firstIsColor1, int level)
    {
        var heights = levels[Math.Clamp(level, 0, levels.Count - 1)].levelConfigYpositions;
        // Pieces are counted per colour but columns over the whole row. Runs 4 and 8 with colour 1
        // first use its pieces 0 to 3 on columns 0 to 3 and colour 2's pieces 0 to 7 on columns 4
        // to 11; after a tap the colours trade these shares.
        int used1 = 0, used2 = 0, column = 0;
        for (int i = 0; i < runs.Length; i++)
        {
            bool color1 = (i % 2 == 0) == firstIsColor1;
            for (int j = 0; j < runs[i]; j++, column++)
            {
                var piece = color1 ? (used1 < color1DownObjects.Length ? color1DownObjects[used1++] : null)
                    : (used2 < color2DownObjects.Length ? color2DownObjects[used2++] : null);
                // The column still advances, so an empty slot leaves a gap instead of shifting the
                // rest of the row.
                if (piece == null) continue;
                // The left edge is tested first, so a run of one column gets the left edge alone;
                // a run of two gets left and right, a run of three left, middle and right.
                string variant = j == 0 ? ColorFieldPainting.LeftEdge : j == runs[i] - 1 ? ColorFieldPainting.RightEdge : ColorFieldPainting.Middle;
                // A run without a height of its own lies at 0.
                yield return (piece, column, i < heights.Length ? heights[i] : 0f, variant);
            }
        }
    }

    private void Place((ColorFieldPainting Piece, int Column, float Y, string Variant) spot)
    {
        spot.Piece.SetTheCube(spot.Variant);
        spot.Piece.Transform.LocalPosition = new Vector3(ColumnX(spot.Column), spot.Y, 0f);
    }

    public IEnumerator SetDownThemeInTime(int[] runs, bool firstIsColor1, int level)
    {
        yield return null;
        Geometry();
        var used = new HashSet<ColorFieldPainting>();
        // Layout is lazy and this loop waits between pieces, so the list is fixed beforehand;
        // later changes to the piece arrays or the level cannot disturb a row half laid.
        foreach (var spot in Layout(runs, firstIsColor1, level).ToList())
        {
            // Placed before being activated, so a piece does not flash up where it last stood.
            Place(spot);
            used.Add(spot.Piece);
            spot.Piece.GameObject.SetActive(true);
            if (RiseOf(spot.Piece) is { } rise) rise.bar_goUp = true;
            // Twelve pieces take a nominal 12 * 0.05 = 0.6 s to appear from left to right.
            yield return Wait.Seconds(PieceStep);
        }
        soundCtrl?.PustiZvuk(GroundSound);
        foreach (var piece in AllPieces.Where(p => !used.Contains(p)))
        {
            piece.Transform.LocalPosition = new Vector3(FarX, 0f, 0f);
            piece.GameObject.SetActive(true);
            // The parked pieces are raised too: a later tap brings them in through SetDownTheme,
            // which only moves and activates them, so they would otherwise arrive sunk.
            if (RiseOf(piece) is { } rise) rise.bar_goUp = true;
        }
    }

    /// <summary>The same layout at once, after a tap: no wait, no sound, no rise.</summary>
    public void SetDownTheme(int[] runs, bool firstIsColor1, int level)
    {
        Geometry();
        var used = new HashSet<ColorFieldPainting>();
        foreach (var spot in Layout(runs, firstIsColor1, level).ToList())
        {
            Place(spot);
            used.Add(spot.Piece);
        }
        // When the runs of the two colours differ in total, a swap needs more pieces of one and
        // fewer of the other: newcomers are shown and spare ones go out of view.
        foreach (var piece in AllPieces)
        {
            if (used.Contains(piece)) piece.GameObject.SetActive(true);
            else piece.Transform.LocalPosition = new Vector3(FarX, 0f, 0f);
        }
    }

    /// <summary>The ground sinks, the colour the wrong chicken touched first.</summary>
    public IEnumerator RemoveDownStuff(bool color1First, bool toGameOver)
    {
        // color1First says whose field the wrong chicken touched, so the sinking starts at the
        // mistake.
        var first = color1First ? color1DownObjects : color2DownObjects;
        var second = color1First ? color2DownObjects : color1DownObjects;
        foreach (var piece in first.OfType<ColorFieldPainting>())
        {
            if (RiseOf(piece) is { } rise) rise.bar_goUp = false;
            yield return Wait.Seconds(SinkStep);
        }
        yield return Wait.Seconds(SinkGap);
        foreach (var piece in second.OfType<ColorFieldPainting>())
        {
            if (RiseOf(piece) is { } rise) rise.bar_goUp = false;
            yield return Wait.Seconds(SinkStep);
        }
        // With an offer pending the state stays at Revival, and ShowGameOver closes it later.
        if (toGameOver) currentStateofGame = StateOfTheGame.GameOver;
    }
}
