using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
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
public sealed class LevelManager : Component
{
    public const string ObjectName = "LevelManager";
    public const float AppearSeconds = 0.8f, HintAfter = 4f, FirstHintAfter = 1f, PraiseSeconds = 1.1f;

    // Interface texts of the game.
    public static readonly int[] PraiseTexts = { 226, 224, 220 };
    public const int ShuffleText = 222, OutOfMovesText = 223, TimeUpText = 227, BombText = 228, BrokenLevelText = 229,
        AllDoneText = 231;

    // Mini-game texts: the limit words, the level word, the target descriptions.
    public const int KeepGoingText = 236;

    /// <summary>What one continue after a failure gives: moves on a moves level, seconds on a time level.</summary>
    public const int ContinueMoves = 5, ContinueSeconds = 20;

    public const int MovesText = 75, TimeText = 76, LevelText = 79, CompleteText = 78;
    public static readonly int[] TargetTexts = { 86, 82, 83, 81, 84, 85 };
    public const int OneStarText = 99;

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
    private float _second, _idle, _praise;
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
                    _idle = 0f;
                    break;
                case GameState.GameOver: GameOver(); break;
                case GameState.PreWinAnimations: StartRoutine(PreWin()); break;
                case GameState.Win: Win(); break;
                case GameState.WaitForPopup: StartRoutine(Appear()); break;
            }
        }
    }

    protected override void OnStart()
    {
        RunFrame.ApplySound();
        RunFrame.CheckVideo();
        if (RunFrame.SoundOn) Music?.Play();
        gameStatus = GameState.PrepareGame;
    }

    // Every visit starts again at level 1, also after the window was closed during a level.
    protected override void OnDestroyed() => PlayerPrefs.DeleteKey(SaveKeys.ConnectOpenLevel);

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
        ClearHint();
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
        if (GameStatus == GameState.WaitForPopup) gameStatus = GameState.Playing;
    }

    protected override void OnUpdate()
    {
        HandleButtons();
        if (Input.GetKeyUp(Key.Back) && GameStatus == GameState.Playing && PauseMenu is { ActiveSelf: false })
            OpenPause();
        float dt = Time.DeltaTime;
        View?.Animate(dt);
        MoveHand(dt);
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
        if (dragBlocked)
        {
            if (View.Settled) FinishMove();
            return;
        }
#if DEBUG
        if (DevelopmentKeys()) return;
#endif
        Drag();
        // The first level shows its hint soon: it is the game's whole lesson.
        float hintAfter = currentLevel == 1 && moveID == 0 ? FirstHintAfter : HintAfter;
        if (destroyAnyway.Count == 0 && (_idle += dt) >= hintAfter && _hintObjects.Count == 0) ShowHint();
    }

#if DEBUG
    // Keys for trying levels out: Space deals the board again, W wins the level, L leaves one move or second.
    private bool DevelopmentKeys()
    {
        if (Input.GetKeyDown(Key.Space)) Reshuffle();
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
            _idle = 0f;
            ClearHint();
            var world = mainCam?.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)) ?? Vector3.Zero;
            var s = View!.SquareAt(Design.ToDesign(world));
            if (s == null) return;
            if (destroyAnyway.Count >= 2 && s == destroyAnyway[^2])
            {
                destroyAnyway.RemoveAt(destroyAnyway.Count - 1);
                DrawChain();
            }
            else if (board!.CanAppend(destroyAnyway, s))
            {
                destroyAnyway.Add(s);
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

    /// <summary>A released chain of three or more: one move, then the board resolves while input waits.</summary>
    public void Release(IReadOnlyList<Square> chain)
    {
        if (board == null || chain.Count < 3 || !board.Resolve(chain)) return;
        dragBlocked = true;
        if (Level!.limitType == LIMIT.MOVES) Limit--;
        moveID++;
        PopSound?.Play();
        if (board.Destroyed.Any(d => d.Item.IsExtraItem)) StripeSound?.Play();
        Praise(chain.Count);
        AfterResolve();
    }

    private void AfterResolve()
    {
        Pay();
        View!.Sync();
    }

    // Striped items pay their coin straight into the balance as they go.
    private void Pay()
    {
        if (board == null || board.CoinsEarned == 0) return;
        CoinsWon += board.CoinsEarned;
        RunFrame.PayCoins(board.CoinsEarned);
        board.CoinsEarned = 0;
        CoinSound?.Play();
    }

    private void FinishMove()
    {
        dragBlocked = false;
        var striped = board!.AfterMove();
        View!.Sync();
        if (striped.Count > 0) StarSound?.Play();
        if (board.BombExploded)
        {
            Fail(BombText);
            return;
        }
        CheckWinLose();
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

    // The rows and columns the chain's stripes will clear light up at its end, and move with it.
    private void PreviewStripes()
    {
        if (destroyAnyway.Count == 0 || board == null || View == null) return;
        var types = destroyAnyway.Where(s => s.item?.IsExtraItem == true).Select(s => s.item!.currentType).ToList();
        if (types.Count == 0) return;
        var end = destroyAnyway[^1];
        bool row = types.Count >= 2 || types.Contains(ItemsTypes.HORIZONTAL_STRIPPED);
        bool column = types.Count >= 2 || types.Contains(ItemsTypes.VERTICAL_STRIPPED);
        foreach (var s in board.Squares)
        {
            if (s.hole || !((row && s.row == end.row) || (column && s.col == end.col))) continue;
            if (View.Picture("Preview", "glow", View.CentreOf(s), BoardView.GlowOrder - 1, View.Scale * 0.9f, ChainLayer) is not { } glow) continue;
            if (glow.GetComponent<SpriteRenderer>() is { } r) r.Color = new Color(1f, 1f, 1f, 0.5f);
            _chainObjects.Add(glow);
        }
    }

    private void ClearChain()
    {
        destroyAnyway.Clear();
        foreach (var go in _chainObjects) GameObject.Destroy(go);
        _chainObjects.Clear();
        View?.Lift(Array.Empty<Item>());
    }

    private void ShowHint()
    {
        var hint = board!.FindHint();
        if (hint == null)
        {
            Reshuffle();
            return;
        }
        foreach (var s in hint)
            if (View!.Picture("Hint", "hint", View.CentreOf(s), BoardView.HintOrder, View.Scale, ChainLayer) is { } ring)
                _hintObjects.Add(ring);
        // Until the first chain of the run, a paw traces the hint to show how a chain is drawn.
        if (passLevelCounter == 0 && moveID == 0 && View!.Picture("HandTutorial", "hand", View.CentreOf(hint[0]), BoardView.HintOrder + 5, 1f,
                ChainLayer) is { } hand)
        {
            _hintObjects.Add(hand);
            _handPath = hint.Select(s => View.CentreOf(s)).ToList();
            _handTime = 0f;
            _hand = hand;
        }
    }

    private GameObject? _hand;
    private List<Vector2> _handPath = new();
    private float _handTime;

    /// <summary>Seconds the paw takes from one hinted piece to the next; it rests a moment at the end.</summary>
    public const float HandStep = 0.45f;

    private void MoveHand(float dt)
    {
        if (_hand is not { IsAlive: true } || _handPath.Count < 2) return;
        _handTime = (_handTime + dt) % (HandStep * (_handPath.Count + 1));
        float k = MathF.Min(_handTime / HandStep, _handPath.Count - 1);
        int i = Math.Min((int)k, _handPath.Count - 2);
        var at = Vector2.Lerp(_handPath[i], _handPath[i + 1], k - i);
        // The paw is drawn about its fingertip; it rests a little below the piece's middle.
        _hand.Transform.LocalPosition = Design.ToWorld(at + new Vector2(0f, 8f));
    }

    private void ClearHint()
    {
        foreach (var go in _hintObjects) GameObject.Destroy(go);
        _hintObjects.Clear();
    }

    /// <summary>No chain is left: the board is dealt again, with a word and a sound.</summary>
    public void Reshuffle()
    {
        if (board == null) return;
        ShuffleSound?.Play();
        board.Reshuffle();
        View?.Sync();
        NoMoreMatches?.SetActive(true);
        Invoke(nameof(HideShuffle), 1.2f);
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

    // The moves left (at most 8; 3 on a time level) become stripes, every special left fires, then the banner.
    private IEnumerator PreWin()
    {
        CompleteSound?.Play();
        ClearChain();
        ClearHint();
        yield return Wait.Seconds(0.6f);
        int n = Level!.limitType == LIMIT.MOVES ? Math.Clamp(Limit, 0, 8) : 3;
        for (int i = 0; i < n; i++)
        {
            if (Level.limitType == LIMIT.MOVES) Limit--;
            board!.MakeStriped();
            View!.Sync();
            StarSound?.Play();
            yield return Wait.Seconds(0.25f);
        }
        Limit = 0;
        while (board!.FireOneSpecial())
        {
            StripeSound?.Play();
            AfterResolve();
            yield return Wait.Until(() => View!.Settled);
            yield return Wait.Seconds(0.15f);
        }
        yield return Wait.Seconds(0.4f);
        ShowComplete();
    }

    private void ShowComplete()
    {
        stars = WinRules.Stars(Level!, board!.Score, stars);
        foreach (var star in CompleteStars) star?.SetActive(false);
        if (CompleteScore != null) CompleteScore.Text = RunFrame.Number(board.Score);
        MenuComplete?.SetActive(true);
        StartRoutine(EarnStars());
    }

    // The level's stars land one by one, half a second apart, each with its chime.
    private IEnumerator EarnStars()
    {
        for (int i = 0; i < stars && i < CompleteStars.Length; i++)
        {
            yield return Wait.Seconds(0.5f);
            CompleteStars[i]?.SetActive(true);
            StarSound?.Play();
        }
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
        ClearHint();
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
        ShowEnd();
    }

    /// <summary>The end screen: the run's score, the best (kept), and the coins the run already paid.</summary>
    public void ShowEnd()
    {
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
        RunFrame.Bridge?.ScoreZaConnect(GlobalScore);
        if (EndScore != null) EndScore.Text = RunFrame.Number(GlobalScore);
        if (EndBest != null) EndBest.Text = RunFrame.Number(best);
        if (EndCoins != null) EndCoins.Text = RunFrame.Number(CoinsWon);
        NewBest?.SetActive(record);
        EndPanel?.SetActive(true);
        GlobalScore = 0;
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
        if (LevelLabel != null) LevelLabel.Text = XmlTexts.Tekst(XmlTexts.MiniIgrice, LevelText) + " " + RunFrame.Number(currentLevel);
        if (LimitLabel != null) LimitLabel.Text = XmlTexts.Tekst(XmlTexts.MiniIgrice, level.limitType == LIMIT.TIME ? TimeText : MovesText);
        if (TargetDescription != null) TargetDescription.Text = Description(level);
        if (TargetIcons == null || View == null) return;
        var icons = Icons(level).ToList();
        float x0 = Match3Builder.PanelCentreX - (icons.Count - 1) * 48f;
        for (int i = 0; i < icons.Count; i++)
        {
            var at = new Vector2(x0 + i * 96f, Match3Builder.TargetIconY);
            View.Picture("Ingr" + i, icons[i], at, ArcadeFrameBuilder.HudOrder + 2, 0.8f, TargetIcons);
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

    /// <summary>What the level asks, in the player's language.</summary>
    public static string Description(LevelData level)
    {
        if (level.target == Target.SCORE && level.starsTargetCount == CollectStars.STAR_1)
            return XmlTexts.Tekst(XmlTexts.MiniIgrice, OneStarText);
        string text = XmlTexts.Tekst(XmlTexts.MiniIgrice, TargetTexts[(int)level.target]);
        return text.Replace("%n", RunFrame.Number(level.GetScoresOfTargetStars()))
            .Replace("%s", RunFrame.Number((int)level.starsTargetCount));
    }

    /// <summary>The counts each target icon shows: what is still to do.</summary>
    public IEnumerable<string> TargetCounts()
    {
        if (board == null || Level == null) yield break;
        switch (Level.target)
        {
            case Target.SCORE: yield return RunFrame.Number(Math.Max(0, Level.GetScoresOfTargetStars() - board.Score)); break;
            case Target.BLOCKS: yield return RunFrame.Number(board.TargetBlocks); break;
            case Target.CAGES: yield return RunFrame.Number(board.TargetCages); break;
            case Target.BOMBS: yield return RunFrame.Number(Math.Max(0, Level.bombsCollect - board.TargetBombs)); break;
            default:
                foreach (int n in board.Slots) yield return RunFrame.Number(Math.Max(0, n));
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
        var counts = TargetCounts().ToList();
        for (int i = 0; i < counts.Count; i++)
            if (TargetIcons?.Find("CountIngr" + i)?.GameObject.GetComponent<TextRenderer>() is { } t) t.Text = counts[i];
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

    private void HandleButtons()
    {
        if (!Buttons.Proveri(out string name)) return;
        switch (name)
        {
            case "PauzaDugme" when GameStatus == GameState.Playing:
                Click?.Play();
                OpenPause();
                break;
            case "NextDugme" when GameStatus == GameState.PreWinAnimations:
                Click?.Play();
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
