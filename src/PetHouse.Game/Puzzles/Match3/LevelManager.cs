using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The match-3 run: prepares each level from its file, lets the player draw chains, resolves them on the
/// <see cref="Board"/>, counts moves or seconds down, judges the level, and leads from a won level to the next and
/// from a lost one to the end screen. A level that cannot be loaded says so and offers the way home.
/// </summary>
public sealed partial class LevelManager : Component
{
    public const string ObjectName = "LevelManager";
    public const float AppearSeconds = 0.8f, PraiseSeconds = 1.1f;

    // Interface texts of the game.
    public static readonly int[] PraiseTexts = { 226, 224, 220 };
    public const int ShuffleText = 222, OutOfMovesText = 223, TimeUpText = 227, BombText = 228, BrokenLevelText = 229,
        AllDoneText = 231;

    // Mini-game texts: the limit words, the level word, the target descriptions.
    public const int KeepGoingText = 236;

    /// <summary>What one continue after a failure gives: moves on a moves level, seconds on a time level.</summary>
    public const int ContinueMoves = 5, ContinueSeconds = 20;

    public const int MovesText = 75, TimeText = 76, LevelText = 79, CompleteText = 78, PlayText = 35;

    /// <summary>The level manager of the scene, once it exists.</summary>
    public static LevelManager? THIS
    {
        get => Shell.GameState.Current.Match3Levels;
        set => Shell.GameState.Current.Match3Levels = value;
    }

    /// <summary>What a level asks, one description per target kind, in the language of the scene's start.</summary>
    public string[] targetDiscriptions = Enumerable.Repeat("", TargetSlots).ToArray();

    // The slots of the descriptions: 0 is the general goal no level shows.
    public const int TargetSlots = 8, BlocksSlot = 1, CollectSlot = 2, ItemsSlot = 3, CagesSlot = 4, BombsSlot = 5, ScoreSlot = 6,
        OneStarSlot = 7;

    // ---- set in the scene ----
    public Camera? mainCam, HudCamera;
    public VectorArt? Art;
    public Transform? GameField, ChainLayer, TargetIcons;
    public GameObject? ContinueButton;
    public TextRenderer? ContinueAmount;
    public GameObject? Hud, PauseMenu, MenuComplete, MenuFailed, MenuNoLevel, NoMoreMatches, EndPanel, NewBest;
    public TextRenderer? ScoreText, CoinsWonText, LevelLabel, LimitLabel, LimitText, TargetDescription, PraiseText;
    public TextRenderer? CompleteScore, FailText, NoLevelText, EndScore, EndBest, EndCoins;
    public SpriteRenderer? BarFill;
    public GameObject?[] StarMarks = Array.Empty<GameObject?>();
    public GameObject?[] CompleteStars = Array.Empty<GameObject?>();
    public TipsManager? Tips;
    public TutorialManager? Tutorial;
    public GameObject? MenuPlay, TutorialPager, Offer, MissedBonus;
    public Transform? Fireworks;
    public Transform? PlayTargets;
    public TextRenderer? PlayLevel, PlayDescription;
    public AudioSource? CollectSound, SwishSound;
    public readonly HighlightManager Highlights = new();
    public AudioSource? Music, Click, SelectSound, PopSound, CoinSound, CompleteSound, FailSound, ShuffleSound, StarSound, StripeSound, AlertSound;

    /// <summary>Random source of the boards; the scene's unless a test sets one.</summary>
    public Func<int, int> Random = n => GameRandom.Range(0, n);

    // ---- the run ----
    public GameState GameStatus { get; private set; }
    public LevelData? Level;
    public Board? board;
    public BoardView? View;
    public int currentLevel, Limit, stars, moveID, passLevelCounter, GlobalScore, CoinsWon;
    public bool dragBlocked;

    /// <summary>The player has used this level's one continue.</summary>
    public bool keepGaming;
    public readonly List<Square> destroyAnyway = new();
    public string? LoadFailure;

    private Klik? _klik;
    private Klik Buttons => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
    private float _second, _praise;
    private bool _alerted;
    private float _lastTimeOut = -30f;
    private readonly List<GameObject> _chainObjects = new();
    private readonly List<GameObject> _hintObjects = new();

    public GameState gameStatus
    {
        get => GameStatus;
        set
        {
            GameStatus = value;
            Log.Info("Setovao status na:" + value);
            switch (value)
            {
                case GameState.PrepareGame: PrepareGame(); break;
                case GameState.Playing:
                    Time.TimeScale = 1f;
                    Tips?.CheckPossibleCombines();
                    break;
                case GameState.GameOver: GameOver(); break;
                case GameState.PreWinAnimations: StartRoutine(PreWin()); break;
                case GameState.Win: Win(); break;
                case GameState.WaitForPopup: StartRoutine(Appear()); break;
            }
        }
    }

    protected override void OnCreated() => THIS = this;

    protected override void OnStart()
    {
        xmlParserConnect.SetUpMissions();
        RunFrame.ApplySound();
        RunFrame.CheckVideo();
        if (RunFrame.SoundOn) Music?.Play();
        FillFlowerPool();
        if (Tips != null) Tips.Manager = this;
        if (Tutorial != null) Tutorial.Manager = this;
        gameStatus = GameState.PrepareGame;
    }

    // Every visit starts again at level 1, also after the window was closed during a level.
    protected override void OnDestroyed()
    {
        PlayerPrefs.DeleteKey(SaveKeys.ConnectOpenLevel);
        if (THIS == this) THIS = null;
    }

    protected override void OnAppQuit() => PlayerPrefs.DeleteKey(SaveKeys.ConnectOpenLevel);

    /// <summary>Reads "OpenLevel" (absent is level 1, and stored back) and that level's file onto the last level's values.</summary>
    public bool LoadLevel()
    {
        int n = PlayerPrefs.GetInt(SaveKeys.ConnectOpenLevel, 0);
        if (n <= 0)
        {
            n = 1;
            PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, n);
        }
        currentLevel = n;
        var level = LevelFiles.Load(n, Level, out LoadFailure);
        if (level == null)
        {
            Log.Warning("match-3: " + LoadFailure);
            return false;
        }
        Level = level;
        return true;
    }

    private void PrepareGame()
    {
        stars = 0;
        moveID = 0;
        keepGaming = false;
        dragBlocked = false;
        destroyAnyway.Clear();
        ClearChain();
        Tips?.Stop();
        if (Tips != null) Tips.nextMoveItems = new List<Item>();
        ingredientFly = 0;
        _flyingTo.Clear();
        _iconAt.Clear();
        if (Tutorial != null) Tutorial.items = new List<Item>();
        if (GameField != null)
            foreach (var child in GameField.Children.ToArray()) GameObject.Destroy(child.GameObject);
        foreach (var m in StarMarks) m?.SetActive(false);
        if (!LoadLevel())
        {
            ShowNoLevel();
            return;
        }
        var level = Level!;
        board = new Board(level, Random);
        var centre = new Vector2(Match3Builder.BoardCentreX, Match3Builder.BoardCentreY);
        float cell = MathF.Min(Match3Builder.BoardWidth / level.maxCols, Match3Builder.BoardHeight / level.maxRows);
        cell = MathF.Min(cell, Match3Builder.LargestCell);
        View = new BoardView(Art, board, GameField!, centre, cell);
        board.PlaceBombs();
        Limit = level.Limit;
        _alerted = false;
        _second = 0f;
        InitTargets();
        // The board waits off to the right while the level-start panel shows what the level asks.
        if (GameField != null) GameField.Position = new Vector3(Design.ToWorldLength(900f), 0f, 0f);
        View.Sync();
        OpenMenuPlay();
    }

    private void OpenMenuPlay()
    {
        if (MenuPlay == null)
        {
            gameStatus = GameState.WaitForPopup;
            return;
        }
        SwishSound?.Play();
        if (PlayLevel != null) PlayLevel.Text = LevelLabel?.Text ?? "";
        if (PlayDescription != null) PlayDescription.Text = Description(Level!);
        if (PlayTargets != null)
        {
            foreach (var child in PlayTargets.Children.ToArray()) GameObject.Destroy(child.GameObject);
            var icons = Icons(Level!).ToList();
            var counts = TargetCounts().ToList();
            for (int i = 0; i < icons.Count; i++)
            {
                var at = Design.ToDesign(PlayTargets.Position) + new Vector2(i * 140f - (icons.Count - 1) * 70f, 0f);
                View!.Picture("Ingr" + i, "icon-back", at, ArcadeFrameBuilder.PanelOrder + 3, 1.3f, PlayTargets);
                View.Picture("Image", icons[i], at, ArcadeFrameBuilder.PanelOrder + 4, 1.2f, PlayTargets);
                if (Level!.target == Target.BOMBS) View.Picture("Fitilj", "fuse", at, ArcadeFrameBuilder.PanelOrder + 5, 1.2f, PlayTargets);
                string count = Level.target == Target.BOMBS ? RunFrame.Number(Level.bombsCollect)
                    : Level.target == Target.SCORE ? RunFrame.Number(Level.GetScoresOfTargetStars()) : i < counts.Count ? counts[i] : "";
                Texts.Create("CountIngrForMenu", count, at + new Vector2(0f, 84f), 34f, ArcadeFrameBuilder.Ink, parent: PlayTargets,
                    order: ArcadeFrameBuilder.PanelOrder + 6);
            }
        }
        MenuPlay.SetActive(true);
    }

    /// <summary>The level-start panel's Play: the board slides in and the level starts.</summary>
    public void Play()
    {
        if (MenuPlay is not { ActiveSelf: true } || GameStatus != GameState.PrepareGame) return;
        Click?.Play();
        SwishSound?.Play();
        MenuPlay.SetActive(false);
        gameStatus = GameState.WaitForPopup;
    }

    // The board slides in from the right, then play starts.
    private IEnumerator Appear()
    {
        View!.Sync();
        if (GameField != null)
        {
            float t = 0f;
            while (t < AppearSeconds)
            {
                t += Time.DeltaTime;
                float k = MathF.Min(1f, t / AppearSeconds);
                float ease = 1f - (1f - k) * (1f - k) * (1f - k);
                GameField.Position = new Vector3(Design.ToWorldLength(900f * (1f - ease)), 0f, 0f);
                yield return null;
            }
            GameField.Position = Vector3.Zero;
        }
        if (GameStatus == GameState.WaitForPopup)
        {
            gameStatus = GameState.Playing;
            Tutorial?.OnLevelLoaded();
        }
    }

    protected override void OnUpdate()
    {
        HandleButtons();
        if (Input.GetKeyUp(Key.Back))
        {
            if (TutorialPager is { ActiveSelf: true }) ClosePager();
            else if (GameStatus == GameState.PrepareGame && MenuPlay is { ActiveSelf: true }) Play();
            else if (GameStatus == GameState.Playing && PauseMenu is { ActiveSelf: false }) OpenPause();
        }
        float dt = Time.DeltaTime;
        View?.Animate(dt);
        UpdateShake(dt);
        UpdateHud();
        if (_praise > 0f && (_praise -= dt) <= 0f) PraiseText?.GameObject.SetActive(false);
        if (GameStatus != GameState.Playing || board == null || View == null) return;
        if (PauseMenu is { ActiveSelf: true }) return;

        if (Level!.limitType == LIMIT.TIME && !dragBlocked && (_second += dt) >= 1f)
        {
            _second -= 1f;
            Limit--;
            if (Limit <= 0) CheckWinLose();
            if (GameStatus != GameState.Playing) return;
        }
        if (dragBlocked) return;
#if DEBUG
        if (DevelopmentKeys()) return;
#endif
        Drag();
    }

#if DEBUG
    // Keys for trying levels out: Space deals the board again, W wins the level, L leaves one move or second.
    private bool DevelopmentKeys()
    {
        if (Input.GetKeyDown(Key.Space)) NoMatches();
        else if (Input.GetKeyDown(Key.W)) gameStatus = GameState.PreWinAnimations;
        else if (Input.GetKeyDown(Key.L)) Limit = 1;
        else return false;
        return true;
    }
#endif

    // ---- chains ----

    private void Drag()
    {
        if (Input.GetMouseButton(0))
        {
            Tutorial?.OnStartPlay();
            var world = mainCam?.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)) ?? Vector3.Zero;
            var s = View!.SquareAt(Design.ToDesign(world));
            if (s == null) return;
            if (destroyAnyway.Count >= 2 && s == destroyAnyway[^2])
            {
                var removed = destroyAnyway[^1];
                destroyAnyway.RemoveAt(destroyAnyway.Count - 1);
                if (removed.item != null) Highlights.DeselectItem(board!, removed.item, destroyAnyway[^1]);
                DrawChain();
            }
            else if (board!.CanAppend(destroyAnyway, s))
            {
                destroyAnyway.Add(s);
                Highlights.SelectItem(board, s.item!, s);
                if (SelectSound != null)
                {
                    SelectSound.Pitch = 1f + 0.08f * Math.Min(destroyAnyway.Count - 1, 9);
                    SelectSound.Play();
                }
                DrawChain();
            }
            return;
        }
        if (destroyAnyway.Count == 0) return;
        if (destroyAnyway.Count < 3)
        {
            ClearChain();
            return;
        }
        var chain = destroyAnyway.ToList();
        ClearChain();
        Release(chain);
    }

    private void Praise(int length)
    {
        int entry = length > 11 ? 2 : length >= 9 ? 1 : length >= 6 ? 0 : -1;
        if (entry < 0 || PraiseText == null) return;
        PraiseText.Text = XmlTexts.Tekst(XmlTexts.Interfejs, PraiseTexts[entry]);
        PraiseText.GameObject.SetActive(true);
        _praise = PraiseSeconds;
    }

    private void DrawChain()
    {
        foreach (var go in _chainObjects) GameObject.Destroy(go);
        _chainObjects.Clear();
        if (View == null || ChainLayer == null) return;
        for (int i = 0; i < destroyAnyway.Count; i++)
        {
            var at = View.CentreOf(destroyAnyway[i]);
            if (View.Picture("Glow", "glow", at, BoardView.GlowOrder, View.Scale, ChainLayer) is { } glow) _chainObjects.Add(glow);
            // Every sixth piece of a chain will send a flower: it shows one while the chain is drawn.
            if ((i + 1) % Board.ExtraItemEvery == 0 && !destroyAnyway[i].cage
                && View.Picture("BombSelection", "flower", at + new Vector2(View.Cell * 0.3f, -View.Cell * 0.3f), BoardView.HintOrder, View.Scale * 0.55f,
                    ChainLayer) is { } bonus)
                _chainObjects.Add(bonus);
            if (i == 0) continue;
            var from = View.CentreOf(destroyAnyway[i - 1]);
            var mid = (from + at) / 2f;
            if (View.Picture("Link", "link", mid, BoardView.LinkOrder, View.Scale, ChainLayer) is not { } link) continue;
            float length = Vector2.Distance(from, at);
            link.Transform.LocalScale = new Vector3(length / 100f, View.Scale, 1f);
            float angle = MathF.Atan2(-(at.Y - from.Y), at.X - from.X);
            link.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            _chainObjects.Add(link);
        }
        PreviewStripes();
        View.Lift(destroyAnyway.Select(s => s.item!).Where(i => i != null));
    }

    // The rows and columns the chain's stripes will clear blink grey, and move with its end.
    private void PreviewStripes() => View?.HighLight(Highlights.Lit);

    private void ClearChain()
    {
        destroyAnyway.Clear();
        Highlights.StopAndClearAll();
        View?.HighLight(Highlights.Lit);
        foreach (var go in _chainObjects) GameObject.Destroy(go);
        _chainObjects.Clear();
        View?.Lift(Array.Empty<Item>());
    }

    /// <summary>No chain is left: a word and a sound, and a second later the board is dealt again.</summary>
    public void NoMatches()
    {
        if (board == null || GameStatus != GameState.Playing) return;
        ShuffleSound?.Play();
        NoMoreMatches?.SetActive(true);
        Invoke(nameof(HideShuffle), 1.2f);
        gameStatus = GameState.RegenLevel;
        StartRoutine(ReGen(board));
    }

    private IEnumerator ReGen(Board dealt)
    {
        yield return Wait.Seconds(1f);
        if (board != dealt || GameStatus != GameState.RegenLevel) yield break;
        ReGenLevel();
    }

    /// <summary>The board's plain items are dealt again and play goes on.</summary>
    public void ReGenLevel()
    {
        if (board == null) return;
        dragBlocked = true;
        board.Reshuffle();
        View?.Sync();
        dragBlocked = false;
        gameStatus = GameState.Playing;
    }

    public void HideShuffle() => NoMoreMatches?.SetActive(false);

    // ---- judging ----

    /// <summary>The win and lose rules after a move or a second.</summary>
    public void CheckWinLose()
    {
        if (board == null || Level == null || GameStatus != GameState.Playing) return;
        var outcome = WinRules.CheckWinLose(Level.target, WinRules.TargetReached(Level, board), board.Score, Level.star1, Limit);
        if (Limit <= 0) Limit = 0;
        if (outcome == Outcome.PreWin) gameStatus = GameState.PreWinAnimations;
        else if (outcome == Outcome.GameOver) Fail(Level.limitType == LIMIT.TIME ? TimeUpText : OutOfMovesText);
    }

    /// <summary>Seconds between the flowers the moves left become, and the rest after each special fired.</summary>
    public const float PreWinFlowerGap = 0.5f, PreWinSpecialRest = 0.3f;

    // The moves left (at most 8; 3 on a time level) fly off the counter as flowers that stripe the board, every
    // special left goes off, then the level-complete panel.
    private IEnumerator PreWin()
    {
        CompleteSound?.Play();
        ClearChain();
        Tips?.Stop();
        Tutorial?.End();
        yield return Wait.Until(() => !dragBlocked);
        yield return Wait.Seconds(1f);
        var from = LimitText != null ? Design.ToDesign(LimitText.Transform.Position) : new Vector2(Match3Builder.PanelCentreX, 456f);
        int n = Level!.limitType == LIMIT.MOVES ? Math.Clamp(Limit, 0, 8) : 3;
        for (int i = 0; i < n; i++)
        {
            if (Level.limitType == LIMIT.MOVES) Limit--;
            GetFlowerFromPool()?.StartFly(from);
            yield return Wait.Seconds(PreWinFlowerGap);
        }
        Limit = 0;
        while (CheckFlowerStillFly()) yield return Wait.Seconds(0.3f);
        for (int guard = 0; guard < 200 && board!.HasSpecial; guard++)
        {
            board.BeginMove();
            board.FireSpecial();
            Show(true);
            yield return Wait.Seconds(0.1f);
            yield return FindMatches();
            yield return Wait.Seconds(PreWinSpecialRest);
        }
        yield return Wait.Until(() => !dragBlocked && ingredientFly == 0);
        yield return Wait.Seconds(0.4f);
        ShowComplete();
    }

    private void ShowComplete()
    {
        stars = WinRules.Stars(Level!, board!.Score, stars);
        foreach (var star in CompleteStars) star?.SetActive(false);
        if (CompleteScore != null) CompleteScore.Text = RunFrame.Number(board.Score);
        MenuComplete?.SetActive(true);
        SwishSound?.Play();
        StartRoutine(EarnStars());
    }

    // The score counts up, the level's stars land one by one, half a second apart, each with its chime.
    private IEnumerator EarnStars()
    {
        int score = board?.Score ?? 0, step = Math.Max(10, score / 40);
        for (int shown = 0; shown < score && CompleteScore != null; shown += step)
        {
            CompleteScore.Text = RunFrame.Number(shown);
            yield return null;
        }
        if (CompleteScore != null) CompleteScore.Text = RunFrame.Number(score);
        for (int i = 0; i < stars && i < CompleteStars.Length; i++)
        {
            yield return Wait.Seconds(0.5f);
            CompleteStars[i]?.SetActive(true);
            StarSound?.Play();
        }
        StartRoutine(Firework());
    }

    // Two bursts of sparks over the panel, each moving to a new random place every half second, ten times.
    private IEnumerator Firework()
    {
        if (Fireworks == null || View == null) yield break;
        var bursts = new List<GameObject>();
        string[] colours = { "spark-gold", "spark-coral" };
        for (int i = 0; i < 20 && MenuComplete is { ActiveSelf: true }; i++)
        {
            var at = new Vector2(640f + GameRandom.Range(-420f, 420f), 360f + GameRandom.Range(-250f, 150f));
            if (View.Picture("Firework", colours[i % 2], at, ArcadeFrameBuilder.PanelOrder + 8, 0.3f, Fireworks) is { } b)
            {
                bursts.Add(b);
                StartRoutine(Burst(b));
            }
            if (i % 2 == 1) StarSound?.Play();
            yield return Wait.Seconds(0.25f);
        }
    }

    private static IEnumerator Burst(GameObject burst)
    {
        for (float t = 0f; t < 0.9f && burst.IsAlive; t += Time.DeltaTime)
        {
            float k = t / 0.9f, s = 0.3f + 1.6f * (1f - (1f - k) * (1f - k));
            burst.Transform.LocalScale = new Vector3(s, s, 1f);
            if (burst.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(1f, 1f, 1f, 1f - k * k);
            yield return null;
        }
        GameObject.Destroy(burst);
    }

    /// <summary>The level is won: counted, "OpenLevel" moves on, and the next level is prepared.</summary>
    private void Win()
    {
        passLevelCounter++;
        GlobalScore += board?.Score ?? 0;
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, currentLevel + 1);
        MenuComplete?.SetActive(false);
        if (!LevelFiles.Exists(currentLevel + 1))
        {
            // The last level is won: the run ends on the end screen, with its own word first.
            if (NoLevelText != null) NoLevelText.Text = XmlTexts.Tekst(XmlTexts.Interfejs, AllDoneText);
            MenuNoLevel?.SetActive(true);
            GameStatus = GameState.GameOver;
            return;
        }
        gameStatus = GameState.PrepareGame;
    }

    private void Fail(int text)
    {
        ClearChain();
        Tips?.Stop();
        Tutorial?.End();
        FailSound?.Play();
        if (FailText != null) FailText.Text = XmlTexts.Tekst(XmlTexts.Interfejs, text);
        if (ContinueAmount != null)
            ContinueAmount.Text = "+" + RunFrame.Number(Level!.limitType == LIMIT.TIME ? ContinueSeconds : ContinueMoves);
        ContinueButton?.SetActive(!keepGaming);
        MenuFailed?.SetActive(true);
        GameStatus = GameState.PreFailed;
    }

    /// <summary>
    /// One continue per level: exactly the moves or seconds the button shows, and on a bomb level every bomb left
    /// waits the level's full count again.
    /// </summary>
    public void GoOnFailed()
    {
        if (keepGaming || board == null || Level == null || GameStatus != GameState.PreFailed) return;
        keepGaming = true;
        Limit = Math.Max(0, Limit) + (Level.limitType == LIMIT.TIME ? ContinueSeconds : ContinueMoves);
        if (board.BombExploded)
        {
            board.BombExploded = false;
            foreach (var item in board.GetItems().Where(i => i.currentType == ItemsTypes.BOMB))
                item.bombTimer = Math.Max(1, Level.bombTimer);
            // The bomb that went off comes back, waiting the level's full count.
            board.PlaceBombs();
            View?.Sync();
        }
        _second = 0f;
        MenuFailed?.SetActive(false);
        gameStatus = GameState.Playing;
    }

    private void GameOver()
    {
        Music?.Stop();
        GlobalScore += board?.Score ?? 0;
        PlayerPrefs.SetInt(SaveKeys.ConnectOpenLevel, 1);
        MenuFailed?.SetActive(false);
        // A run that earned coins is offered a video for twice as many, when the host has one to show.
        RunFrame.CheckVideo();
        if (RunFrame.OfferBonus(CoinsWon) && Offer != null)
        {
            Hud?.SetActive(false);
            Offer.SetActive(true);
            return;
        }
        ShowEnd();
    }

    /// <summary>
    /// The host's answer to a watched video: the end screen pays the run's coins a second time. Only while the
    /// offer is up, so a late or repeated answer pays nothing.
    /// </summary>
    public void OdgledaoVideoConncet()
    {
        if (Offer is not { ActiveSelf: true } && MissedBonus is not { ActiveSelf: true }) return;
        Konstante.odgledaoVideoMiniIgre = true;
        ShowEnd();
    }

    /// <summary>The end screen: the run's score, the best (kept), and the coins the run already paid.</summary>
    public void ShowEnd()
    {
        if (EndPanel is { ActiveSelf: true }) return;
        Offer?.SetActive(false);
        MissedBonus?.SetActive(false);
        MenuFailed?.SetActive(false);
        MenuNoLevel?.SetActive(false);
        Hud?.SetActive(false);
        int best = PlayerPrefs.GetInt(SaveKeys.ConnectBest, 0);
        bool record = GlobalScore > best;
        if (record)
        {
            best = GlobalScore;
            PlayerPrefs.SetInt(SaveKeys.ConnectBest, best);
        }
        ConnectBridge.Send(ConnectBridge.Score, GlobalScore);
        if (EndScore != null) EndScore.Text = RunFrame.Number(GlobalScore);
        if (EndBest != null) EndBest.Text = RunFrame.Number(best);
        if (EndCoins != null) EndCoins.Text = RunFrame.Number(CoinsWon);
        NewBest?.SetActive(record);
        EndPanel?.SetActive(true);
    }

    private void ShowNoLevel()
    {
        if (NoLevelText != null) NoLevelText.Text = XmlTexts.Tekst(XmlTexts.Interfejs, BrokenLevelText);
        MenuNoLevel?.SetActive(true);
    }

    // ---- the screen ----

    private void InitTargets()
    {
        var level = Level!;
        if (TargetIcons != null)
            foreach (var child in TargetIcons.Children.ToArray()) GameObject.Destroy(child.GameObject);
        if (LevelLabel != null) LevelLabel.Text = xmlParserConnect.VratiMiTekst(LevelText) + " " + RunFrame.Number(currentLevel);
        if (LimitLabel != null)
        {
            int word = level.limitType == LIMIT.TIME ? TimeText : MovesText;
            float s = xmlParserConnect.VratiMiVelicinu(word);
            LimitLabel.Text = xmlParserConnect.VratiMiTekst(word);
            LimitLabel.Transform.LocalScale = new Vector3(s, s, s);
        }
        if (TargetDescription != null) TargetDescription.Text = Description(level);
        if (TargetIcons == null || View == null) return;
        var icons = Icons(level).ToList();
        // About the holder where it stands now: a wide window has carried the level's card to its left edge.
        var centre = Design.ToDesign(TargetIcons.Position);
        for (int i = 0; i < icons.Count; i++)
        {
            var at = centre + new Vector2(i * 96f - (icons.Count - 1) * 48f, 0f);
            _iconAt.Add(at);
            View.Picture("Ingr" + i, icons[i], at, ArcadeFrameBuilder.HudOrder + 2, 0.8f, TargetIcons);
            View.Picture("Check" + i, "check", at + new Vector2(0f, 46f), ArcadeFrameBuilder.HudOrder + 4, 0.7f, TargetIcons)?.SetActive(false);
            if (level.target == Target.BOMBS) View.Picture("Fitilj", "fuse", at, ArcadeFrameBuilder.HudOrder + 3, 0.8f, TargetIcons);
            Texts.Create("CountIngr" + i, "", at + new Vector2(0f, 46f), 28f, ArcadeFrameBuilder.Ink, parent: TargetIcons,
                order: ArcadeFrameBuilder.HudOrder + 3);
        }
    }

    private static IEnumerable<string> Icons(LevelData level) => level.target switch
    {
        Target.SCORE => new[] { "star-on" },
        Target.BLOCKS => new[] { "block" },
        Target.CAGES => new[] { "cage" },
        Target.BOMBS => new[] { "item-0" },
        Target.COLLECT => level.ingrTarget.Select(s => "ingr-" + s.kind),
        _ => level.ingrTarget.Select((s, i) => "item-" + ((int)level.collectItems[i] - 1)),
    };

    /// <summary>What the level asks: its kind's description, a score level's with its points and stars put in.</summary>
    public string Description(LevelData level)
    {
        int slot = level.target switch
        {
            Target.BLOCKS => BlocksSlot,
            Target.COLLECT => CollectSlot,
            Target.ITEMS => ItemsSlot,
            Target.CAGES => CagesSlot,
            Target.BOMBS => BombsSlot,
            _ => level.starsTargetCount == CollectStars.STAR_1 ? OneStarSlot : ScoreSlot,
        };
        string text = slot < targetDiscriptions.Length ? targetDiscriptions[slot] ?? "" : "";
        return text.Replace("%n", RunFrame.Number(level.GetScoresOfTargetStars()))
            .Replace("%s", RunFrame.Number((int)level.starsTargetCount));
    }

    /// <summary>The counts each target icon shows: what is still to do (a piece in the air counts until it lands).</summary>
    public IEnumerable<string> TargetCounts() => TargetLeft().Select(RunFrame.Number);

    /// <summary>What each target icon still asks for; 0 shows its check mark.</summary>
    public IEnumerable<int> TargetLeft()
    {
        if (board == null || Level == null) yield break;
        switch (Level.target)
        {
            case Target.SCORE: yield return Math.Max(0, Level.GetScoresOfTargetStars() - board.Score); break;
            case Target.BLOCKS: yield return board.TargetBlocks + InFlight(0); break;
            case Target.CAGES: yield return board.TargetCages; break;
            case Target.BOMBS: yield return Math.Max(0, Level.bombsCollect - board.TargetBombs + InFlight(0)); break;
            default:
                for (int i = 0; i < board.Slots.Length; i++) yield return Math.Max(0, board.Slots[i]) + InFlight(i);
                break;
        }
    }

    private void UpdateHud()
    {
        if (board == null || Level == null) return;
        if (ScoreText != null) ScoreText.Text = RunFrame.Number(GlobalScore + board.Score);
        if (CoinsWonText != null) CoinsWonText.Text = RunFrame.Number(CoinsWon);
        if (LimitText != null)
            LimitText.Text = Level.limitType == LIMIT.TIME ? WinRules.Clock(Limit) : RunFrame.Number(Math.Max(0, Limit));
        // Five moves left warns once (again after a continue); the last 30 seconds warn once every 30 seconds.
        if (Level.limitType == LIMIT.MOVES)
        {
            if (Limit <= 5 && !_alerted && GameStatus == GameState.Playing)
            {
                _alerted = true;
                AlertSound?.Play();
            }
            if (Limit > 5) _alerted = false;
        }
        else if (Limit <= 30 && GameStatus == GameState.Playing && Time.Elapsed - _lastTimeOut >= 30f)
        {
            _lastTimeOut = Time.Elapsed;
            AlertSound?.Play();
        }
        var left = TargetLeft().ToList();
        for (int i = 0; i < left.Count; i++)
        {
            // A met target trades its count for a check mark.
            var count = TargetIcons?.Find("CountIngr" + i)?.GameObject;
            if (count?.GetComponent<TextRenderer>() is { } t) t.Text = RunFrame.Number(left[i]);
            count?.SetActive(left[i] > 0);
            var check = TargetIcons?.Find("Check" + i)?.GameObject;
            if (check != null && check.ActiveSelf != (left[i] == 0))
            {
                check.SetActive(left[i] == 0);
                if (left[i] == 0 && GameStatus == GameState.Playing) StarSound?.Play();
            }
        }
        float fill = WinRules.Bar(Level, board.Score);
        if (BarFill != null)
        {
            BarFill.Transform.LocalScale = new Vector3(Match3Builder.BarScale * Math.Max(0.001f, fill), Match3Builder.BarScale, 1f);
        }
        int now = WinRules.Stars(Level, board.Score, stars);
        if (now > stars && GameStatus == GameState.Playing) StarSound?.Play();
        stars = now;
        for (int i = 0; i < StarMarks.Length; i++) StarMarks[i]?.SetActive(i < stars);
    }

    private void OpenPause()
    {
        Time.TimeScale = 0f;
        PauseMenu?.SetActive(true);
    }

    private void ClosePager()
    {
        TutorialPager?.SetActive(false);
        if (GameStatus == GameState.PrepareGame) MenuPlay?.SetActive(true);
    }

    private void HandleButtons()
    {
        if (!Buttons.Proveri(out string name)) return;
        switch (name)
        {
            case "PlayDugme" when TutorialPager is not { ActiveSelf: true }:
                Play();
                break;
            case "InfoDugme" when MenuPlay is { ActiveSelf: true } && TutorialPager != null:
                Click?.Play();
                // The level-start panel steps aside, so that its buttons are not under the pages'.
                MenuPlay.SetActive(false);
                TutorialPager.SetActive(true);
                break;
            case "TutorialNextDugme":
                Click?.Play();
                TutorialPager?.GetComponent<Tutorial>()?.Next();
                break;
            case "TutorialBackDugme":
                Click?.Play();
                TutorialPager?.GetComponent<Tutorial>()?.Back();
                break;
            case "TutorialCloseDugme":
                Click?.Play();
                ClosePager();
                break;
            case "PauzaDugme" when GameStatus == GameState.Playing:
                Click?.Play();
                OpenPause();
                break;
            case "NextDugme" when GameStatus == GameState.PreWinAnimations:
                Click?.Play();
                ConnectBridge.Send(ConnectBridge.Ads, "KrajMiniIgrice" + RunFrame.SceneName);
                gameStatus = GameState.Win;
                break;
            case "GoOnDugme" when GameStatus == GameState.PreFailed:
                Click?.Play();
                GoOnFailed();
                break;
            case "FailOkDugme" when GameStatus == GameState.PreFailed:
                Click?.Play();
                gameStatus = GameState.GameOver;
                break;
            case "NoLevelDugme":
                Click?.Play();
                if (GameStatus == GameState.GameOver) ShowEnd();
                else
                {
                    GameStatus = GameState.GameOver;
                    ShowEnd();
                }
                break;
        }
    }
}
