/*
 * Creates the match-3 scene's objects in code and wires them together by reference. Build loads
 * the art, lets ArcadeFrameBuilder make the shared frame, then adds the side card, the panels, the
 * how-to pages, the effects and the sounds. These references go to one LevelManager, which is why
 * it is created near the end, followed by the end screen, the offers and the localiser that depend
 * on it or on the frame. Positions are design coordinates, and draw order is counted up from the
 * frame's HUD and panel orders. The screens start hidden, so play begins when other code activates
 * one.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// The match-3 scene (build index 19): a garden with the wooden board on the right, the level's panel on the left
/// (level, goal, moves or time, the star bar), the shared arcade frame's HUD, pause and end screens, and the
/// level-complete, failed and no-level panels.
/// </summary>
public static class Match3Builder
{
    public const int BuildIndex = 19;
    public const string SceneName = "23.Connect3";
    public const string ArtPath = "Art/Puzzles/match3";
    /// <summary>
    /// Goes to the arcade frame and to the end screen's KojaIgrica. It is a separate constant from
    /// BuildIndex although both are 19, so changing one does not change the other.
    /// </summary>
    public const int Leaderboard = 19;

    /// <summary>
    /// Centre and size together place the board at x 380 to 1220 and y 110 to 700, which leaves the
    /// left side to the card centred on PanelCentreX.
    /// </summary>
    public const float BoardCentreX = 800f, BoardCentreY = 405f, BoardWidth = 840f, BoardHeight = 590f, LargestCell = 72f;
    /// <summary>
    /// BarScale sizes the bar's back and also enters the sums for its left end, its fill height and
    /// its star marks, so these stay aligned when it changes.
    /// </summary>
    public const float PanelCentreX = 180f, TargetIconY = 300f, BarY = 548f, BarScale = 0.6f;

    /// <summary>
    /// Moves a centred panel over the board, clear of the level's card on the left; its dim stays where it covers
    /// the whole screen.
    /// </summary>
    public static void OverBoard(GameObject screen)
    {
        // The shift is the distance from the middle of the screen to the middle of the board, with
        // no vertical part. For a design width of 1280 that is 800 - 640 = 160 units to the right.
        var shift = Design.ToWorldOffset(new Vector2(BoardCentreX - Design.Width / 2f, 0f));
        foreach (var child in screen.Transform.Children)
            if (child.GameObject.Name != "Dim") child.Position += shift;
    }

    /// <summary>
    /// Runs as one long sequence in which later steps use objects from earlier ones. Keep three
    /// orders: art before the frame, all panel children before OverBoard, and LevelManager before
    /// the components that take it as Manager.
    /// </summary>
    public static void Build(Scene scene)
    {
        // This may be null. Pic accepts that and returns a nullable object, so results taken from
        // this art are used with ?. or a null check.
        var art = ArtSprites.Load(ArtPath);
        // The how-to callback captures art, so the art has to be loaded before the frame is built.
        var frame = ArcadeFrameBuilder.Build(parent => HowTo(art, parent), Leaderboard);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        frame.RoomCamera.BackgroundColor = Color.FromHex("#7FD0FA");
        // These are the bases of the draw order: each picture and text below adds a small offset
        // to one of them, and a higher sum is drawn on top.
        int hud = ArcadeFrameBuilder.HudOrder, panel = ArcadeFrameBuilder.PanelOrder;
        var cream = ArcadeFrameBuilder.Cream;
        var ink = ArcadeFrameBuilder.Ink;
        var outline = ArcadeFrameBuilder.Outline;

        var backdrop = new GameObject("Pozadina");
        Pic("Backdrop", art, "backdrop", new Vector2(640f, 360f), backdrop.Transform, -100);
        // GameField and Chain are roots of their own and not children of the HUD. The field is
        // left empty here and handed to LevelManager, while Chain also carries the lesson's cover
        // and hand.
        var field = new GameObject("GameField");
        var chain = new GameObject("Chain");

        // ---- the level's panel ----
        var side = Objects.At("Level", new Vector2(PanelCentreX, 360f), frame.Hud.Transform);
        Pic("SidePanel", art, "side-panel", new Vector2(180f, 353f), side.Transform, hud);
        // The text starts empty, as do the other texts that depend on the level. LevelManager
        // receives the references and not the strings.
        var level = Texts.Create("LevelLabel", "", new Vector2(PanelCentreX, 162f), 40f, cream, parent: side.Transform, order: hud + 2,
            outline: outline, outlineDesignWidth: 5f);
        var description = Texts.Create("TargetDescription1", "", new Vector2(PanelCentreX, 222f), 23f, ink, parent: side.Transform,
            order: hud + 2);
        var icons = Objects.At("TargetIngr", new Vector2(PanelCentreX, TargetIconY), side.Transform);
        var limitLabel = Texts.Create("MovesLabel", "", new Vector2(PanelCentreX, 400f), 28f, ink, parent: side.Transform, order: hud + 2);
        var limit = Texts.Create("Limit", "", new Vector2(PanelCentreX, 456f), 68f, cream, parent: side.Transform, order: hud + 2,
            outline: outline, outlineDesignWidth: 6f);
        Pic("BarBack", art, "bar-back", new Vector2(PanelCentreX, BarY), side.Transform, hud + 1, BarScale);
        // The usable bar is 388 art units long, so half of it is 194. Scaled by 0.6, the left end
        // lies at 180 - 116.4 = 63.6.
        float barLeft = PanelCentreX - BarScale * 194f;
        SpriteRenderer? fill = null;
        // Without the art or its "bar-fill" element there is no fill object and fill stays null,
        // which LevelManager then receives as BarFill.
        if (art != null && ArtSprites.Element(art, "bar-fill", new Vector2(446f, 38f)) is { } fillSprite)
        {
            var go = Objects.At("ProgressBar", new Vector2(barLeft, BarY), side.Transform);
            // The fill starts almost without width while its height already matches the bar's
            // back, so the bar looks empty until its X scale is raised.
            go.Transform.LocalScale = new Vector3(0.001f, BarScale, 1f);
            fill = go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = fillSprite;
                r.SortingOrder = hud + 2;
            });
        }
        var marks = new GameObject?[3];
        // Fractions of the bar's length at which the three stars stand. The bar is 0.6 * 388 =
        // 232.8 long, so they land at about x 119.5, 203.3 and 289.4.
        float[] at = { 0.24f, 0.60f, 0.97f };
        for (int i = 0; i < 3; i++)
        {
            var p = new Vector2(barLeft + BarScale * 388f * at[i], BarY);
            Pic("StarOff" + (i + 1), art, "star-off", p, side.Transform, hud + 3, 0.8f);
            // The lit star lies exactly over the unlit one and one order higher. Activating it is
            // enough to cover the unlit star, which never needs hiding.
            marks[i] = Pic("Star" + (i + 1), art, "star-on", p, side.Transform, hud + 4, 0.8f);
            marks[i]?.SetActive(false);
        }

        // ---- words over the board ----
        var praise = Texts.Create("GratzWord", "", new Vector2(BoardCentreX, 330f), 84f, Color.FromHex("#FFD23F"), parent: frame.HudRoot.Transform,
            order: hud + 20, outline: outline, outlineDesignWidth: 8f);
        praise.GameObject.SetActive(false);
        // The pill and its text are children of this object, so one SetActive call shows or hides
        // both.
        var noMatches = Objects.At("NoMoreMatches", new Vector2(BoardCentreX, 395f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Pilula", frameArt, "pill", new Vector2(BoardCentreX, 395f), noMatches.Transform, hud + 19, 2.6f);
        Texts.Create("Tekst", XmlTexts.Tekst(XmlTexts.Interfejs, LevelManager.ShuffleText), new Vector2(BoardCentreX, 397f), 34f, ink,
            parent: noMatches.Transform, order: hud + 20);
        noMatches.SetActive(false);

        // ---- the level-complete panel ----
        var complete = Objects.At("MenuComplete", new Vector2(640f, 360f), frame.HudRoot.Transform);
        // The panels share one layering: dim at the base, panel picture at +1, and contents from
        // +2 upwards. A new element needs at least +2 or the panel picture can cover it.
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), complete.Transform, panel);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), complete.Transform, panel + 1);
        var completeTitle = ArcadeFrameBuilder.Label("Naslov", LevelManager.CompleteText, new Vector2(640f, 150f), 44f, complete.Transform, cream);
        var bigStars = new GameObject?[3];
        for (int i = 0; i < 3; i++)
        {
            // The stars stand at x 500, 640 and 780. The middle one is set 20 units off the line
            // of the others and drawn larger, at 0.75 against 0.6.
            var p = new Vector2(500f + 140f * i, i == 1 ? 255f : 275f);
            float s = i == 1 ? 0.75f : 0.6f;
            Pic("StarPrazna" + (i + 1), art, "big-star-off", p, complete.Transform, panel + 2, s);
            // Unlike the marks on the bar, these are left active. The hidden panel keeps them out
            // of sight, and LevelManager gets them as CompleteStars.
            bigStars[i] = Pic("Star" + (i + 1), art, "big-star", p, complete.Transform, panel + 3, s);
        }
        ArcadeFrameBuilder.Label("ScoreNaslov", FrameTexts.Score, new Vector2(640f, 370f), 30f, complete.Transform);
        var completeScore = Texts.Create("Score", "0", new Vector2(640f, 420f), 60f, ink, parent: complete.Transform, order: panel + 3);
        ArcadeFrameBuilder.Button("NextDugme", frameArt, "btn-play", new Vector2(640f, 530f), complete.Transform, panel + 2, 1.2f);
        complete.SetActive(false);

        // ---- the failed panel ----
        var failed = Objects.At("MenuFailed", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), failed.Transform, panel);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), failed.Transform, panel + 1);
        // Empty because the wording is supplied through LevelManager.FailText.
        var failText = Texts.Create("FailText", "", new Vector2(640f, 160f), 46f, cream, parent: failed.Transform, order: panel + 4,
            outline: outline, outlineDesignWidth: 4f);
        Pic("Tuzno", art, "item-0", new Vector2(530f, 320f), failed.Transform, panel + 3, 1.3f);
        Pic("Tuzno2", art, "item-1", new Vector2(640f, 300f), failed.Transform, panel + 3, 1.3f);
        Pic("Tuzno3", art, "item-3", new Vector2(750f, 320f), failed.Transform, panel + 3, 1.3f);
        ArcadeFrameBuilder.Button("FailOkDugme", frameArt, "btn-home", new Vector2(500f, 500f), failed.Transform, panel + 2, 1.2f);
        // The amount and the "keep going" words are children of this button, so hiding it as
        // ContinueButton takes them away too and leaves the home button alone on the panel.
        var goOn = ArcadeFrameBuilder.Button("GoOnDugme", frameArt, "btn-play", new Vector2(760f, 480f), failed.Transform, panel + 2, 1.2f);
        var goOnAmount = Texts.Create("ContinueAmount", "+5", new Vector2(820f, 430f), 40f, cream, parent: goOn.Transform, order: panel + 6,
            outline: outline, outlineDesignWidth: 5f);
        Texts.Create("KeepGoing", XmlTexts.Tekst(XmlTexts.Interfejs, LevelManager.KeepGoingText), new Vector2(760f, 565f), 28f, ink,
            parent: goOn.Transform, order: panel + 4);
        failed.SetActive(false);

        // ---- no level to play ----
        var noLevel = Objects.At("MenuNoLevel", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), noLevel.Transform, panel);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), noLevel.Transform, panel + 1);
        var noLevelText = Texts.Create("NoLevelText", "", new Vector2(640f, 260f), 38f, ink, parent: noLevel.Transform, order: panel + 4);
        // This button's picture comes from the game's own art and not from the frame's, as do
        // "btn-back" and the closing button of the how-to pages.
        ArcadeFrameBuilder.Button("NoLevelDugme", art, "btn-ok", new Vector2(640f, 480f), noLevel.Transform, panel + 2, 1.2f);
        noLevel.SetActive(false);

        // ---- the level-start panel ----
        var menuPlay = Objects.At("MenuPlay", new Vector2(640f, 360f), frame.HudRoot.Transform);
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), menuPlay.Transform, panel);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), menuPlay.Transform, panel + 1);
        // The names "Level", "TargetDescription1" and "TargetIngr" also occur on the side card, so
        // a name alone does not tell the two sets apart. LevelManager is given each as a separate
        // reference.
        var playLevel = Texts.Create("Level", "", new Vector2(640f, 150f), 46f, cream, parent: menuPlay.Transform, order: panel + 4,
            outline: outline, outlineDesignWidth: 5f);
        var playDescription = Texts.Create("TargetDescription1", "", new Vector2(640f, 232f), 30f, ink, parent: menuPlay.Transform,
            order: panel + 4);
        var playTargets = Objects.At("TargetIngr", new Vector2(640f, 330f), menuPlay.Transform);
        ArcadeFrameBuilder.Button("PlayDugme", frameArt, "btn-play", new Vector2(640f, 507f), menuPlay.Transform, panel + 2, 1.3f);
        var playWord = ArcadeFrameBuilder.Label("PlayTekst", LevelManager.PlayText, new Vector2(640f, 593f), 28f, menuPlay.Transform);
        ArcadeFrameBuilder.Button("InfoDugme", frameArt, "btn-howto", new Vector2(430f, 510f), menuPlay.Transform, panel + 2, 0.9f);
        menuPlay.SetActive(false);

        // ---- the how-to pages ----
        var pager = Objects.At("Tutorial", new Vector2(640f, 360f), frame.HudRoot.Transform);
        // The pager starts at panel + 10, above the highest order the other panels pass here
        // (panel + 6), so it can open on top of the level-start panel.
        ArcadeFrameBuilder.Picture("Dim", frameArt, "dim", new Vector2(640f, 360f), pager.Transform, panel + 10);
        ArcadeFrameBuilder.Picture("Panel", frameArt, "panel", new Vector2(640f, 360f), pager.Transform, panel + 11);
        // The pages use orders from panel + 12 to panel + 16, which keeps them in front of the
        // pager's own panel picture at panel + 11.
        var pages = TutorialPages(art, pager.Transform, panel + 12);
        var next = ArcadeFrameBuilder.Button("TutorialNextDugme", frameArt, "btn-play", new Vector2(850f, 520f), pager.Transform, panel + 12, 0.9f);
        var back = ArcadeFrameBuilder.Button("TutorialBackDugme", art, "btn-back", new Vector2(430f, 520f), pager.Transform, panel + 12, 0.9f);
        ArcadeFrameBuilder.Button("TutorialCloseDugme", art, "btn-ok", new Vector2(640f, 530f), pager.Transform, panel + 12, 1f);
        pager.AddComponent<Tutorial>(t =>
        {
            t.sprites = pages;
            t.NextButton = next;
            t.BackButton = back;
        });
        pager.SetActive(false);

        // This has to come after the last child is added, since a child added later would stay
        // centred on the screen. Run it once per screen: a second call would shift the children
        // again. The pager is not in the list and keeps the screen's centre.
        foreach (var screen in new[] { frame.PauseMenu, menuPlay, complete, failed, noLevel }) OverBoard(screen);

        // ---- flights, fireworks, the shake and the first level's lesson ----
        var flights = Objects.At("Flights", new Vector2(640f, 360f), frame.HudRoot.Transform);
        // Replaces the position just given to Objects.At, so this layer's origin is the HUD root's
        // own and local positions under both count from the same point. Fireworks is treated
        // likewise.
        flights.Transform.LocalPosition = Vector3.Zero;
        var fireworks = Objects.At("Fireworks", new Vector2(640f, 360f), frame.HudRoot.Transform);
        fireworks.Transform.LocalPosition = Vector3.Zero;
        // The shake is given the room camera's transform and not the HUD camera's. Its object
        // starts inactive, so activating it is what sets the shake going.
        var shaker = new GameObject("CameraShake").AddComponent<CameraShake>(c => c.camTransform = frame.RoomCamera.Transform);
        shaker.GameObject.SetActive(false);
        // The cover and the hand take their orders from BoardView and not from the HUD bases,
        // because they have to fit between the layers of the board.
        var cover = Pic("TutorialCover", art, "cover", new Vector2(640f, 360f), chain.Transform, BoardView.CoverOrder, 1.1f);
        cover?.SetActive(false);
        var hand = Pic("HandTutorial", art, "hand", new Vector2(640f, 360f), chain.Transform, BoardView.RaisedOrder + 5);
        // The lesson and the hand refer to each other, so the lesson is made first and its Hand is
        // filled in afterwards. Without the art, cover is null and Hand is left unset.
        var lesson = new GameObject("TutorialManager").AddComponent<TutorialManager>(t => t.tutorial = cover);
        if (hand != null)
        {
            lesson.Hand = hand.AddComponent<HandTutorial>(h => h.tutorialManager = lesson);
            hand.SetActive(false);
        }
        var tips = new GameObject("TipsManager").AddComponent<TipsManager>();

        // ---- sounds ----
        var sounds = frame.HudRoot.Transform;
        // The same source is later given to LevelManager, the frame's end component and the pause
        // component, so all three act on one piece of music.
        AudioSourceFor(out var music, "PozadinskaMuzika", "tune_shop", sounds, loop: true, volume: 0.4f);

        // Hands over every object the manager drives. A new label or panel has to be created above
        // this point and assigned here. BarFill, StarMarks and CompleteStars may hold null when
        // art is missing.
        var manager = new GameObject(LevelManager.ObjectName).AddComponent<LevelManager>(m =>
        {
            m.mainCam = frame.RoomCamera;
            m.HudCamera = frame.HudCamera;
            m.Art = art;
            m.GameField = field.Transform;
            m.ChainLayer = chain.Transform;
            m.TargetIcons = icons.Transform;
            m.Hud = frame.Hud;
            m.PauseMenu = frame.PauseMenu;
            m.MenuComplete = complete;
            m.MenuFailed = failed;
            m.ContinueButton = goOn;
            m.ContinueAmount = goOnAmount;
            m.MenuNoLevel = noLevel;
            m.NoMoreMatches = noMatches;
            m.EndPanel = frame.EndPanel;
            m.NewBest = frame.NewBest;
            m.ScoreText = frame.HudScore;
            m.CoinsWonText = frame.HudCoins;
            m.LevelLabel = level;
            m.LimitLabel = limitLabel;
            m.LimitText = limit;
            m.TargetDescription = description;
            m.PraiseText = praise;
            m.CompleteScore = completeScore;
            m.FailText = failText;
            m.NoLevelText = noLevelText;
            m.EndScore = frame.EndScore;
            m.EndBest = frame.EndBest;
            m.EndCoins = frame.EndCoins;
            m.BarFill = fill;
            m.StarMarks = marks;
            m.CompleteStars = bigStars;
            m.Music = music;
            m.MenuPlay = menuPlay;
            m.PlayLevel = playLevel;
            m.PlayDescription = playDescription;
            m.PlayTargets = playTargets.Transform;
            m.TutorialPager = pager;
            m.Flights = flights.Transform;
            m.Fireworks = fireworks.Transform;
            m.Shaker = shaker;
            m.Tips = tips;
            m.Tutorial = lesson;
            // The sound objects are created while the manager is being set up and are parented to
            // the HUD root. Those without a volume argument use the default of
            // ArcadeFrameBuilder.Sound.
            m.CollectSound = ArcadeFrameBuilder.Sound("CollectZvuk", ArcadeSounds.Match3Collect, sounds, volume: 0.6f);
            m.FlowerSound = ArcadeFrameBuilder.Sound("FlowerZvuk", ArcadeSounds.Match3Flower, sounds, volume: 0.6f);
            m.BoomSound = ArcadeFrameBuilder.Sound("BombZvuk", ArcadeSounds.Match3Boom, sounds, volume: 0.9f);
            m.CrackSound = ArcadeFrameBuilder.Sound("IceCrackZvuk", ArcadeSounds.JumpCrack, sounds, volume: 0.6f);
            m.SwishSound = ArcadeFrameBuilder.Sound("SwishZvuk", ArcadeSounds.Swish, sounds, volume: 0.5f);
            m.Click = frame.Click;
            m.SelectSound = ArcadeFrameBuilder.Sound("SelectZvuk", ArcadeSounds.Match3Link, sounds, volume: 0.7f);
            m.PopSound = ArcadeFrameBuilder.Sound("PopZvuk", ArcadeSounds.Match3Pop, sounds);
            m.CoinSound = ArcadeFrameBuilder.Sound("CoinZvuk", "coin", sounds, volume: 0.7f);
            m.CompleteSound = ArcadeFrameBuilder.Sound("CompleteZvuk", ArcadeSounds.GameWon, sounds);
            m.FailSound = ArcadeFrameBuilder.Sound("GameOverZvuk", ArcadeSounds.GameLost, sounds);
            m.ShuffleSound = ArcadeFrameBuilder.Sound("NoMatchZvuk", "card_open", sounds);
            m.StarSound = ArcadeFrameBuilder.Sound("StarZvuk", "sparkle_clean", sounds, volume: 0.6f);
            m.AlertSound = ArcadeFrameBuilder.Sound("AlertZvuk", "soft_tone", sounds, volume: 0.8f);
            m.StripeSound = ArcadeFrameBuilder.Sound("StripeZvuk", ArcadeSounds.Match3Stripe, sounds, volume: 0.7f);
        });
        frame.End.pozadinskiZvuk = music;
        // The run's end screen is the game's own on the frame's panel: its coins were paid during play.
        frame.End.Enabled = false;
        // Shares the panel with the frame's disabled end component. Disabling does not clear that
        // component's fields, so doubleCoins can still be read from it here.
        frame.EndPanel.AddComponent<KrajIgriceConnect>(k =>
        {
            k.KlikZvuk = frame.Click;
            k.KojaIgrica = Leaderboard;
            k.loader = frame.Loader;
            k.doubleCoins = frame.End.doubleCoins;
            k.brojKoina = frame.EndCoins;
            k.HudCamera = frame.HudCamera;
            k.Manager = manager;
        });
        ArcadeFrameBuilder.AddOffers<DoubleCoinsScriptConnect>(frame, o => o.Manager = manager);
        // Offer and MissedBonus are read at this moment, after AddOffers has worked on the frame.
        // Moving these lines above that call would hand over whatever the frame held before it.
        manager.Offer = frame.Offer;
        manager.MissedBonus = frame.MissedBonus;
        frame.Pause.pozZvuk = music;

        // The game's own words and the frame's, in the localiser's order.
        var words = new Dictionary<int, TextRenderer>(frame.Labels)
        {
            [LevelManager.CompleteText] = completeTitle,
            [LevelManager.PlayText] = playWord,
        };
        // The dictionary is a copy, so the frame's own Labels stay as they were, and an existing
        // key would be replaced rather than throw. Texts made with XmlTexts.Tekst already have
        // their words and are not in this list.
        frame.HudRoot.AddComponent<xmlParserConnect>(l =>
            l.Tekstovi = ArcadeFrameBuilder.InTableOrder(words, MinigameLocaliserTable.xmlParserConnect.Digits));
    }

    private static void AudioSourceFor(out PetHouse.Engine.Audio.AudioSource source, string name, string clip, Transform parent,
        bool loop, float volume) => source = ArcadeFrameBuilder.Sound(name, clip, parent, loop, volume);

    // The how-to page: three pieces of one colour joined by a chain.
    private static void HowTo(VectorArt? art, Transform parent)
    {
        // Three layers are used from here: glow at the base, links at +1 and pieces at +2, so the
        // links run over the glows but under the pieces.
        int order = ArcadeFrameBuilder.PanelOrder + 3;
        var points = new[] { new Vector2(520f, 360f), new Vector2(640f, 300f), new Vector2(760f, 360f) };
        foreach (var (p, i) in points.Select((p, i) => (p, i)))
        {
            Pic("Sjaj" + i, art, "glow", p, parent, order, 1.4f);
            Pic("Komad" + i, art, "item-3", p, parent, order + 2, 1.4f);
        }
        // The link sits halfway between the first two pieces, at (580, 330). They are 120 apart
        // across and 60 apart in height, and atan(60 / 120) is about 0.46 radians. The second link
        // mirrors it with a negative angle.
        Pic("Veza", art, "link", new Vector2(580f, 330f), parent, order + 1, 1.2f)?.Transform.SetLocalRotationZ(0.46f);
        Pic("Veza2", art, "link", new Vector2(700f, 330f), parent, order + 1, 1.2f)?.Transform.SetLocalRotationZ(-0.46f);
        ArcadeFrameBuilder.Label("Tekst", 83, new Vector2(640f, 470f), 36f, parent);
    }

    /// <summary>The how-to texts, one a page.</summary>
    public static readonly int[] TutorialTexts = { 36, 37, 38, 39 };

    // The how-to pages: a chain of three; a long chain grows a flower; a stripe clears its line; the goal is met.
    private static GameObject?[] TutorialPages(VectorArt? art, Transform parent, int order)
    {
        // The number of pages follows TutorialTexts. A fifth text would add a page that shows the
        // pictures of the default case, unless it gets a case of its own.
        var pages = new GameObject?[TutorialTexts.Length];
        for (int p = 0; p < pages.Length; p++)
        {
            // The pages lie on the same spot and are left active here. Their parent, the pager, is
            // hidden by Build, and Tutorial receives the array in reading order.
            var page = Objects.At("Strana" + (p + 1), new Vector2(640f, 360f), parent);
            var t = page.Transform;
            switch (p)
            {
                case 0:
                    for (int i = 0; i < 3; i++)
                    {
                        // The pieces stand at (520, 310), (640, 270) and (760, 310). The links
                        // below sit at the midpoints, and their angle is atan(40 / 120), about
                        // 0.32 radians, so moving a piece means working both out again.
                        var at = new Vector2(520f + 120f * i, i == 1 ? 270f : 310f);
                        Pic("Sjaj" + i, art, "glow", at, t, order, 1.3f);
                        Pic("Komad" + i, art, "item-1", at, t, order + 2, 1.3f);
                    }
                    Pic("Veza", art, "link", new Vector2(580f, 290f), t, order + 1, 1.1f)?.Transform.SetLocalRotationZ(0.32f);
                    Pic("Veza2", art, "link", new Vector2(700f, 290f), t, order + 1, 1.1f)?.Transform.SetLocalRotationZ(-0.32f);
                    Pic("Ruka", art, "hand", new Vector2(770f, 330f), t, order + 3, 1f);
                    break;
                case 1:
                    // Six pieces 64 units apart, from x 440 to x 760, which leaves room on the
                    // right for the flower and the striped piece.
                    for (int i = 0; i < 6; i++) Pic("Komad" + i, art, "item-4", new Vector2(440f + 64f * i, 300f), t, order + 2, 0.85f);
                    Pic("Cvet", art, "flower", new Vector2(800f, 230f), t, order + 3, 1.3f);
                    Pic("Prugasti", art, "item-2", new Vector2(860f, 300f), t, order + 2, 1.1f);
                    // The stripes are a separate picture at the same point and scale as the piece,
                    // one order higher, so the two must be moved together.
                    Pic("Pruge", art, "stripes-h", new Vector2(860f, 300f), t, order + 3, 1.1f);
                    break;
                case 2:
                    // The beam is stretched in width alone and lies one order below the pieces, so
                    // it shows as a line running behind the row.
                    Pic("Zrak", art, "beam", new Vector2(640f, 300f), t, order + 1, 1f)?.Transform.ScaleX(5.2f);
                    // The pieces run from x 448 to x 832 and i % 3 + 1 gives the pictures 1, 2, 3,
                    // 1, 2. The third piece stands at x 640, where the stripes are laid over it.
                    for (int i = 0; i < 5; i++)
                        Pic("Komad" + i, art, "item-" + (i % 3 + 1), new Vector2(448f + 96f * i, 300f), t, order + 2, 1f);
                    Pic("Pruge", art, "stripes-h", new Vector2(640f, 300f), t, order + 3, 1f);
                    break;
                default:
                    Pic("Meta", art, "item-3", new Vector2(560f, 290f), t, order + 2, 1.3f);
                    Pic("Kvacica", art, "check", new Vector2(600f, 330f), t, order + 3, 1f);
                    Pic("Zvezda", art, "big-star", new Vector2(740f, 290f), t, order + 2, 0.6f);
                    break;
            }
            // The words are looked up once, while the page is built, and p picks both the text and
            // the pictures, so the order of TutorialTexts has to match the cases above.
            Texts.Create("Tekst", XmlTexts.Tekst(XmlTexts.Interfejs, TutorialTexts[p]), new Vector2(640f, 420f), 30f,
                ArcadeFrameBuilder.Ink, parent: t, order: order + 4);
            pages[p] = page;
        }
        return pages;
    }

    /// <summary>
    /// Sets the width rather than multiplying it: the X scale given by Pic is lost, the height is
    /// kept and Z becomes 1.
    /// </summary>
    private static void ScaleX(this Transform t, float x) => t.LocalScale = new Vector3(x, t.LocalScale.Y, 1f);

    /// <summary>
    /// Shortens the calls to ArcadeFrameBuilder.Picture and supplies a scale of 1 by default. The
    /// result can be null, so callers that go on to use it need ?. or a check.
    /// </summary>
    private static GameObject? Pic(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f) =>
        ArcadeFrameBuilder.Picture(name, art, element, at, parent, order, scale);

    /// <summary>
    /// Replaces the whole local rotation with a turn about Z, so an earlier rotation is not added
    /// to. The angle is in radians, and a positive one tilts the right end of a picture upwards.
    /// </summary>
    private static void SetLocalRotationZ(this Transform t, float radians) =>
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
}
