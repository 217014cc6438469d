/*
 * Builds the whole minigame scene in code, with no scene file behind it: Build creates the
 * objects, adds their components and hands the references from one to another. The order follows
 * those references, so the arcade frame and sounds come first, then the pools, the holder of
 * flying chickens, the ground pieces, the dropper and the HUD, and near the end the controller
 * that receives nearly all of them. Pool, Chicken and Piece make the field's objects, with Part
 * drawing one element of the art. Missing art is tolerated: the drawing steps are skipped, while
 * objects, colliders and scripts are still made.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The catch-the-chicken scene (build index 12), laid across the window: the farmyard, the row of 12 ground
/// columns, the six pools of chickens and the dropper over them, inside the arcade frame with the wave banner,
/// the first-run hint and the countdown after a pause.
/// </summary>
public static class CatchTheChickenBuilder
{
    public const int BuildIndex = 12;
    public const string SceneName = "CatchThePet";
    public const string ArtPath = "Art/Minigames/chicken";
    public const int Leaderboard = 12;

    /// <summary>
    /// The play field's units in the world: twice as wide, so the 12 columns span most of the window, and a
    /// little flatter, so a chicken released 10 units above the ground comes into sight at once and falls in view.
    /// </summary>
    public static readonly Vector3 FieldScale = new(2f, 0.7f, 1f);

    /// <summary>
    /// World height of the field's origin, which is also the height of the ground pieces. With the
    /// vertical scale of 0.7, a point 10 field units up lies at 10 * 0.7 - 0.4 = 6.6 in the world.
    /// </summary>
    public const float FieldY = -0.4f;

    /// <summary>Chickens of each width in each pool: more than can be in the air at once.</summary>
    public static readonly int[] PoolSizes = { 0, 7, 5, 5 };

    /// <summary>How much wider than a one-column chicken the body of a wider one is drawn.</summary>
    public static readonly float[] BodyStretch = { 0f, 1f, 2.1f, 3.2f };

    /// <summary>
    /// The common pivot, in design coordinates, for the elements of the chicken and ground art.
    /// Parts cut about the same point fit together when placed at the same position, and scaling a
    /// part leaves its feet on the ground line.
    /// </summary>
    private static readonly Vector2 Feet = new(640f, 400f);

    /// <summary>Half a one-column hen's body, in world units: how far a wing moves out per unit of extra width.</summary>
    private const float WingSide = 0.34f;
    /// <summary>
    /// The inverse of FieldScale, about (0.5, 1.43, 1). A child with this scale cancels the field's
    /// stretch, so pictures keep their proportions while positions in the field are still
    /// stretched. It is computed from FieldScale, so changing that keeps the two in step.
    /// </summary>
    private static Vector3 Unstretch => new(1f / FieldScale.X, 1f / FieldScale.Y, 1f);

    public static void Build(Scene scene)
    {
        // May be null, so each use below checks it or passes it to a method that does.
        var art = ArtSprites.Load(ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        // The frame calls back to draw the how-to picture, which uses art, so the art has to be
        // loaded before this.
        var frame = ArcadeFrameBuilder.Build(parent => HowToPicture(art, parent, ArcadeFrameBuilder.PanelOrder + 3), Leaderboard);
        // A copy, so that adding the banner's text under key 48 leaves the frame's own dictionary
        // as it was.
        var labels = new Dictionary<int, TextRenderer>(frame.Labels);
        frame.RoomCamera.BackgroundColor = Color.FromHex("#CDEEFF");

        // ---- the farmyard, and the designer's preview that can show any level's background ----
        SpriteRenderer? back = null;
        // When the resource is missing, back stays null and the PreviewDesign component further
        // down is not added.
        if (Assets.Load<VectorArt>(Backgrounds.ResourceOf(TypeOfBackground.EndlessTheme)) is { } farm)
            back = ArtSprites.Picture("Pozadina", farm, order: -100);
        else Log.Error("the farmyard background is missing");

        // ---- the play field ----
        var field = new GameObject("Polje");
        field.Transform.Position = new Vector3(0f, FieldY, 0f);
        field.Transform.LocalScale = FieldScale;

        // Made before the ground pieces, because each piece's FieldScript is given this sound
        // bank.
        var sounds = SoundBank(frame);
        var pools = new Dictionary<(int Width, bool Color1), DropObjectsPool>();
        foreach (bool color1 in new[] { true, false })
            for (int w = 1; w <= 3; w++)
                pools[(w, color1)] = Pool(art, field.Transform, w, color1);
        // One array shared by the holder and the ground pieces. ActiveObjectsHolder.SendHome
        // searches it by pool name, so a pool left out of it could not take its chickens back.
        var poolList = pools.Values.ToArray();
        var holderObject = new GameObject("ActiveObjects", field.Transform);
        var holder = holderObject.AddComponent<ActiveObjectsHolder>(h => h.pools = poolList);

        var color1Pieces = new ColorFieldPainting?[ChickenLevels.Columns];
        var color2Pieces = new ColorFieldPainting?[ChickenLevels.Columns];
        // Each column gets a piece of both colours, stored at the same index in the two arrays.
        // Both start hidden and parked away from the field.
        for (int i = 0; i < ChickenLevels.Columns; i++)
        {
            color1Pieces[i] = Piece(art, field.Transform, "Color1Field" + i, true, poolList, sounds);
            color2Pieces[i] = Piece(art, field.Transform, "Color2Field" + i, false, poolList, sounds);
        }

        var dropperObject = new GameObject("FallingControll", field.Transform);
        var dropper = dropperObject.AddComponent<FallingControll>(f =>
        {
            // Switched off from the start, so building the scene does not set the dropper going.
            f.Enabled = false;
            f.sizeOneObjectsColor1 = pools[(1, true)];
            f.sizeTwoObjectsColor1 = pools[(2, true)];
            f.sizeThreeObjectsColor1 = pools[(3, true)];
            f.sizeOneObjectsColor2 = pools[(1, false)];
            f.sizeTwoObjectsColor2 = pools[(2, false)];
            f.sizeThreeObjectsColor2 = pools[(3, false)];
            f.activeFallingObjects = holder;
        });
        // The holder and the dropper refer to each other. The holder is created first, so its half
        // of the link can only be set here; without it ReturnAllToParent would not lower the
        // dropper's count of fallen chickens.
        holder.fallControll = dropper;

        // ---- the HUD: the chicken beside the score, the hidden time of a timed level ----
        var hud = frame.Hud.Transform;
        frame.HudScore.GameObject.AddComponent<ScorePulse>();
        var chickenHud = Objects.At("ChickenHUD", new Vector2(560f, 62f), hud);
        if (art != null) HudChicken(art, chickenHud.Transform);
        var timedHud = Objects.At("TimedHUD", new Vector2(640f, 130f), hud);
        var time = Texts.Create("TimeLeft", "0.0", new Vector2(640f, 130f), 36f, ArcadeFrameBuilder.Ink, parent: timedHud.Transform,
            order: ArcadeFrameBuilder.HudOrder + 2);
        timedHud.SetActive(false);

        // ---- the wave banner, the first-run hint, the countdown, the time-limit effect ----
        var root = frame.HudRoot.Transform;
        var wave = Objects.At("Talas", new Vector2(640f, 218f), root);
        // Registered under text number 48 so that InTableOrder, which reads labels further down,
        // can include it. The text starts empty.
        labels[48] = Texts.Create("TalasTekst", "", new Vector2(640f, 222f), 54f, ArcadeFrameBuilder.Cream, parent: wave.Transform,
            order: ArcadeFrameBuilder.HudOrder + 12, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 6f);
        if (art != null && ArtSprites.ElementObject("Traka", art, "banner", wave.Transform, ArcadeFrameBuilder.HudOrder + 10) is { } ribbon)
            ribbon.Transform.Position = Design.ToWorld(new Vector2(640f, 218f), ribbon.Transform.Position.Z);
        wave.SetActive(false);

        var hint = Objects.At("TutorialMessage", new Vector2(640f, 400f), root);
        if (art != null)
        {
            // The hens take sorting orders from HudOrder + 10 to + 14, so the hand at + 20 is
            // drawn over them.
            HensOnTheirColours(art, hint.Transform, ArcadeFrameBuilder.HudOrder + 10, 440f);
            if (ArtSprites.ElementObject("Ruka", art, "hint-hand", hint.Transform, ArcadeFrameBuilder.HudOrder + 20) is { } hand)
                hand.Transform.Position = Design.ToWorld(new Vector2(850f, 420f), hand.Transform.Position.Z);
        }
        // Uses text 47, the same number as the how-to label in the pause menu, and goes into slot
        // 0 of the localiser's table.
        var hintText = Texts.Create("HintTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 47), new Vector2(640f, 585f), 46f,
            ArcadeFrameBuilder.Cream, parent: hint.Transform, order: ArcadeFrameBuilder.HudOrder + 12, outline: ArcadeFrameBuilder.Outline,
            outlineDesignWidth: 6f);
        hint.SetActive(false);

        var countdown = Objects.At("OdbrojavanjeGame", new Vector2(640f, 330f), root);
        var digits = Texts.Create("Broj", "3", new Vector2(640f, 330f), 150f, ArcadeFrameBuilder.Cream, parent: countdown.Transform,
            order: ArcadeFrameBuilder.PanelOrder, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 10f);
        countdown.AddComponent<CountingGame>(c => c.digits = digits);
        countdown.SetActive(false);

        var cleared = Objects.At("LevelCleared", new Vector2(640f, 330f), root);
        ArcadeFrameBuilder.Picture("Zvezda", frameArt, "star", new Vector2(640f, 330f), cleared.Transform, ArcadeFrameBuilder.HudOrder + 10, 2f);
        // AutoTurnOff hides the star again 3.2 seconds after it is shown, by that component's
        // default time, so whoever shows it need not hide it.
        cleared.AddComponent<AutoTurnOff>();
        cleared.SetActive(false);
        var preview = new GameObject("PreviewElements");
        preview.SetActive(false);

        // ---- the texts, the dialogs, the controller ----
        var xml = new GameObject(GeneralPreferences.LanguageReceiver);
        // Finds the label by the name HowToPicture gives it, so the two strings must match.
        // Without art that picture is not drawn, and this is null.
        var howToText = frame.HowToPage.Transform.Find("HowToTekst")?.GameObject.GetComponent<TextRenderer>();
        var table = ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlParserCatchTheChicken.Digits);
        // Slots 0 and 1 are filled by hand because these two texts are not in labels. It must come
        // after InTableOrder has built the table.
        table[0] = hintText;
        table[1] = howToText;
        var localiser = xml.AddComponent<xmlParserCatchTheChicken>(l => l.Tekstovi = table);

        var dialogsObject = new GameObject("GameplayDialogs");
        var dialogs = dialogsObject.AddComponent<GameplayDialogsControl>(d =>
        {
            // The slots are named by MainController's constants, so the panel order here must go
            // by those and not by the order of the lines.
            d.dialogs[MainController.OfferDialog] = frame.Offer;
            d.dialogs[MainController.EndDialog] = frame.EndPanel;
            d.dialogs[MainController.PauseDialogIndex] = frame.PauseMenu;
        });

        var mainObject = new GameObject(MainController.ObjectName);
        // Created this late because it takes references to the pools, pieces, dropper, HUD,
        // dialogs and localiser made above. The pause dialog, the revive offer and the preview
        // component need it in turn, so they follow.
        var main = mainObject.AddComponent<MainController>(m =>
        {
            m.HudCamera = frame.HudCamera;
            m.soundCtrl = sounds;
            m.levels = ChickenLevels.All();
            m.fallControll = dropper;
            m.numberOfCaughtText = frame.HudScore;
            m.timeElapsedText = time;
            m.previewElements = new GameObject?[] { preview };
            m.activeHolder = holder;
            m.timedHUD = timedHud;
            m.chickenHUD = chickenHud;
            m.color1DownObjects = color1Pieces;
            m.color2DownObjects = color2Pieces;
            m.size1Color1Pool = pools[(1, true)];
            m.size2Color1Pool = pools[(2, true)];
            m.size3Color1Pool = pools[(3, true)];
            m.size1Color2Pool = pools[(1, false)];
            m.size2Color2Pool = pools[(2, false)];
            m.size3Color2Pool = pools[(3, false)];
            m.gameDialogs = dialogs;
            m.lastScoreTXT = frame.EndScore;
            m.highScoreTXT = frame.EndBest;
            m.CoinsScoreTXT = frame.EndCoins;
            m.hud = frame.Hud;
            m.xmlParser = localiser;
            m.waveObject = wave;
            m.levelClearedEffect = cleared;
            m.tutorialMessage = hint;
            m.countingGame = countdown;
            m.newBest = frame.NewBest;
        });
        mainObject.AddComponent<VideoControllerCatchThePet>(v => v.mainControll = main);
        // The preview works on the background's renderer, so it is added to that object, and only
        // when there is one.
        if (back != null)
            back.GameObject.AddComponent<PreviewDesign>(p =>
            {
                p.main = main;
                p.backMaterial = back;
            });
        new GameObject("GeneralPreferences").AddComponent<GeneralPreferences>();

        frame.PauseMenu.AddComponent<PauseDialog>(p => p.mainControll = main);
        ArcadeFrameBuilder.AddOffers<ReviveDialog>(frame, o => o.mainControll = main);
    }

    // ---- pieces of the field ----

    private static DropObjectsPool Pool(VectorArt? art, Transform field, int width, bool color1)
    {
        // For example, width 1 in the first colour gives "Color1Drop", and width 3 in the second
        // gives "Color2DropSize3". Pool and chickens share this name: SendHome looks for the
        // chicken's name plus "Pool", so renaming a chicken later would leave it without a home.
        string name = "Color" + (color1 ? "1" : "2") + "Drop" + (width > 1 ? "Size" + width : "");
        var poolObject = new GameObject(ActiveObjectsHolder.PoolNameOf(name), field);
        var pool = poolObject.AddComponent<DropObjectsPool>();
        // PoolSizes is indexed by width, and its entry 0 only fills the gap. Widths 1, 2 and 3
        // give 7, 5 and 5 chickens per colour, 34 over the six pools.
        for (int i = 0; i < PoolSizes[width]; i++) Chicken(art, poolObject.Transform, name, width);
        return pool;
    }

    /// <summary>
    /// The root carries the physics and DropScript in field units, and the Model child carries the
    /// pictures with the stretch undone. Keep new colliders on the root and new sprites under
    /// Model, or their sizes will come out wrong.
    /// </summary>
    private static void Chicken(VectorArt? art, Transform pool, string name, int width)
    {
        var chicken = new GameObject(name, pool);
        // Kinematic, so gravity does not pull it down. The fall is controlled through DropScript,
        // whose activateFalling flag the holder sets and clears.
        chicken.AddComponent<Rigidbody2D>(b =>
        {
            b.IsKinematic = true;
            b.FixedRotation = true;
        });
        // Width of one ground column in field units, the units of the collider on the chicken's
        // root.
        float column = MainController.PlayFieldWidth / ChickenLevels.Columns;
        chicken.AddComponent<BoxCollider2D>(c =>
        {
            // A quarter of a column narrower than the columns it covers: 0.75, 1.75 or 2.75
            // columns. Centred over them, it leaves an eighth of a column free on either side and
            // so does not touch the neighbouring ground.
            c.Size = new Vector2(column * (width - 0.25f), 0.5f);
            // Half the height of 0.5, so the box's bottom edge lies at the chicken's own y, where
            // its feet are.
            c.Offset = new Vector2(0f, 0.25f);
        });
        chicken.AddComponent<DropScript>();
        var model = new GameObject("Model", chicken.Transform);
        model.Transform.LocalScale = Unstretch;
        var tinted = new List<SpriteRenderer?>();
        var dark = new List<SpriteRenderer?>();
        // Two poses under one model: wings up and feet dangling for the fall, wings down and feet
        // standing after it. The body and face hang on the model itself and serve both.
        var falling = new GameObject("Leti", model.Transform);
        var standing = new GameObject("Stoji", model.Transform);
        if (art != null)
        {
            // A wider hen is a rounder one: its body stretches across its columns and grows a little taller, and
            // its wings, feet and face keep their shape, the wings moving out to the body's sides.
            float across = BodyStretch[width], tall = 1f + 0.25f * (width - 1);
            var body = Part(art, "body", model.Transform, 30, across, tall);
            // Part returns null for a missing element, so this list and the dark one may hold null
            // entries.
            tinted.Add(body);
            if (body != null)
            {
                // A child of the body, so it takes on the body's stretch and needs only a scale of
                // 1 of its own.
                var glow = Part(art, "glow", body.Transform, 28, 1f);
                glow?.GameObject.AddComponent<ChildOfChicken>();
            }
            // The wings are scaled by tall about the feet, which already moves them out by that
            // factor, so only the rest of the body's widening is added. Width 1 gives 0; width 3
            // gives 0.34 * (3.2 - 1.5) = 0.578.
            float side = WingSide * (across - tall);
            // The wings of both poses go into the dark list, so colouring a chicken once covers
            // whichever pose is shown.
            foreach (var (look, parent) in new[] { ("up", falling.Transform), ("down", standing.Transform) })
            {
                dark.Add(Part(art, "wing-" + look + "-left", parent, 31, tall, tall, -side));
                dark.Add(Part(art, "wing-" + look + "-right", parent, 31, tall, tall, side));
            }
            // The feet widen less than the body: 1, 1.4 and 1.8 for the three widths.
            float feet = 1f + 0.4f * (width - 1);
            Part(art, "feet-dangle", falling.Transform, 29, feet, tall);
            Part(art, "feet-stand", standing.Transform, 29, feet, tall);
            Part(art, "face", model.Transform, 32, tall, tall);
        }
        model.AddComponent<ChickenScript>(c =>
        {
            c.fallingPart = falling;
            c.standingPart = standing;
            c.coloringParts = tinted.ToArray();
            c.darkColoringParts = dark.ToArray();
        });
        // A pooled chicken rests hidden, the same state SendHome returns it to.
        chicken.SetActive(false);
    }

    // One element of the chicken art about the feet, scaled across and up, and moved sideways (world units).
    private static SpriteRenderer? Part(VectorArt art, string element, Transform parent, int order, float across, float up = 1f, float dx = 0f)
    {
        // An element missing from the art gives no object at all, and callers have to accept null.
        if (ArtSprites.Element(art, element, Feet) is not { } sprite) return null;
        var go = new GameObject(element, parent);
        go.Transform.LocalScale = new Vector3(across, up, 1f);
        // The shift is not multiplied by the part's own scale, only by its parents'. Under Model
        // those cancel out, which is why dx can be given in world units.
        go.Transform.LocalPosition = new Vector3(dx, 0f, 0f);
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// The root is what gets placed in the row and carries ColorFieldPainting and GroundRise. Its
    /// child "Telo" holds the pictures, the trigger and FieldScript, and is the part GroundRise is
    /// given as its body.
    /// </summary>
    private static ColorFieldPainting Piece(VectorArt? art, Transform field, string name, bool color1, DropObjectsPool[] pools,
        SoundControlChicken sounds)
    {
        var piece = new GameObject(name, field);
        // Parked at FarX until it is given a place in the row.
        piece.Transform.LocalPosition = new Vector3(MainController.FarX, 0f, 0f);
        var body = new GameObject("Telo", piece.Transform);
        body.Transform.LocalScale = Unstretch;
        // The index is the variant: 0 left end, 1 and 2 middles, 3 right end. A slot stays null
        // when its art is missing, and the order must match the variants array below.
        var cubes = new GameObject?[4];
        if (art != null)
        {
            if (ArtSprites.Element(art, "ground-glow", Feet) is { } glow)
                body.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = glow;
                    r.SortingOrder = 8;
                });
            string[] variants = { "ground-left", "ground-mid", "ground-mid2", "ground-right" };
            for (int v = 0; v < variants.Length; v++)
            {
                var cube = Part(art, variants[v], body.Transform, 10, 1f);
                if (cube == null) continue;
                // Only the two end variants get a cap, moved 0.18 outwards: left for 0, right for
                // 3. As a child of its cube, it is shown and hidden with it.
                if (v is 0 or 3 && Part(art, "edge-cap", cube.Transform, 11, 1f) is { } cap)
                    cap.Transform.LocalPosition = new Vector3(v == 0 ? -0.18f : 0.18f, 0f, 0f);
                cubes[v] = cube.GameObject;
            }
        }
        // A trigger, so it reports a chicken without blocking it. Its height of 0.3 centred at
        // -0.15 puts the top edge at y 0, level with the piece, where a landing chicken's feet
        // arrive. Unlike the chicken's box, it sits under the undone stretch, so these are world
        // units.
        body.AddComponent<BoxCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector2(0.78f, 0.3f);
            c.Offset = new Vector2(0f, -0.15f);
        });
        body.AddComponent<FieldScript>(f =>
        {
            f.isColor1Field = color1;
            f.pools = pools;
            f.soundCtrl = sounds;
        });
        var painting = piece.AddComponent<ColorFieldPainting>(p => p.cubesAll = cubes);
        var rise = piece.AddComponent<GroundRise>(g =>
        {
            g.body = body.Transform;
            g.bar_goUp = false;
        });
        // Called once the body and the direction are set, and before the piece is hidden, so that
        // the piece does not start with a movement left to finish.
        rise.Snap();
        piece.SetActive(false);
        return painting;
    }

    // ---- sounds: 0 a tap, 1 to 3 a catch by width, 6 and 7 a wrong landing, 8 the ground up, 9 the start, 11 time up ----

    private static SoundControlChicken SoundBank(ArcadeFrameParts frame)
    {
        var bank = new GameObject("SoundControlChicken", frame.HudRoot.Transform);
        var t = bank.Transform;
        // The index is the sound's number, as listed above. Slots 4, 5 and 10 are not filled and
        // stay null.
        var sources = new AudioSource?[12];
        sources[MainController.TapSound] = ArcadeFrameBuilder.Sound("Tap", ArcadeSounds.ChickenSwap, t, volume: 0.7f);
        sources[1] = ArcadeFrameBuilder.Sound("Kokoska1", ArcadeSounds.ChickenCluck, t);
        sources[2] = ArcadeFrameBuilder.Sound("Kokoska2", ArcadeSounds.ChickenCluckWide, t);
        // The same clip as width 2, but a source of its own, so the catch sound can be picked
        // directly by the chicken's width.
        sources[3] = ArcadeFrameBuilder.Sound("Kokoska3", ArcadeSounds.ChickenCluckWide, t);
        sources[MainController.WrongSound] = ArcadeFrameBuilder.Sound("Pogresno", ArcadeSounds.ChickenSquawk, t);
        sources[MainController.AfterWrongSound] = ArcadeFrameBuilder.Sound("PosleGreske", ArcadeSounds.TimeUp, t, volume: 0.7f);
        sources[MainController.GroundSound] = ArcadeFrameBuilder.Sound("Zemlja", ArcadeSounds.ChickenGround, t, volume: 0.6f);
        sources[MainController.StartSound] = ArcadeFrameBuilder.Sound("Pocetak", ArcadeSounds.ChickenStart, t);
        sources[MainController.TimeUpSound] = ArcadeFrameBuilder.Sound("Vreme", ArcadeSounds.TimeUp, t);
        return bank.AddComponent<SoundControlChicken>(s => s.sfxSounds = sources);
    }

    // ---- pictures ----

    private static void HudChicken(VectorArt art, Transform parent)
    {
        // The second value shifts the sorting order around HudOrder + 4: feet behind the body,
        // wings before it, the face on top.
        foreach (var (element, order) in new[] { ("body", 0), ("wing-down-left", 1), ("wing-down-right", 1), ("feet-stand", -1), ("face", 2) })
        {
            var r = ArtSprites.ElementObject("Ikona" + element, art, element, parent, ArcadeFrameBuilder.HudOrder + 4 + order, Feet);
            if (r == null) continue;
            // The elements share the Feet pivot, so placing them all at one point puts the hen
            // together.
            r.Transform.Position = Design.ToWorld(new Vector2(545f, 88f), r.Transform.Position.Z);
            r.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            // Only the body and wings are tinted; the feet and face keep the colours of the art.
            if (element == "body") r.Color = Color.FromHex("#FFBE2E");
            if (element.StartsWith("wing", StringComparison.Ordinal)) r.Color = Color.FromHex("#E5923C");
        }
    }

    // Two ground columns in two colours with a chicken of each over its own colour, for the pause menu's how-to.
    private static void HowToPicture(VectorArt? art, Transform parent, int order)
    {
        // Without art the label is left out too, so Build finds no "HowToTekst" and leaves that
        // slot of the text table empty.
        if (art == null) return;
        HensOnTheirColours(art, parent, order, 440f);
        var text = ArcadeFrameBuilder.Label("HowToTekst", 47, new Vector2(640f, 578f), 36f, parent);
        // Above the hens, whose parts reach order + 4.
        text.SortingOrder = order + 6;
    }

    // The rule in a picture: each hen standing on ground of its own colour, the ground's top at design y groundY.
    private static void HensOnTheirColours(VectorArt art, Transform parent, int order, float groundY)
    {
        var (first, second) = ChickenLevels.ColourPairs[0];
        var colours = new[] { Color.FromHex(first), Color.FromHex(second) };
        for (int k = 0; k < 2; k++)
        {
            // Gives 560 and 720, a pair centred on x 640.
            float x = 560f + 160f * k;
            var ground = ArtSprites.ElementObject("PrimerZemlja" + k, art, "ground-mid", parent, order, Feet);
            if (ground != null)
            {
                ground.Transform.Position = Design.ToWorld(new Vector2(x, groundY), ground.Transform.Position.Z);
                ground.Transform.LocalScale = new Vector3(1.6f, 0.28f, 1f);
                ground.Color = colours[k];
            }
            // The third value is the brightness of the tint: 1 gives the body the ground's full
            // colour, 0.5 darkens the wings to half, and 0 leaves the feet and face untinted.
            foreach (var (element, o, tint) in new[] { ("body", 2, 1f), ("wing-down-left", 3, 0.5f), ("wing-down-right", 3, 0.5f), ("feet-stand", 1, 0f), ("face", 4, 0f) })
            {
                var r = ArtSprites.ElementObject("PrimerKokoska" + k + element, art, element, parent, order + o, Feet);
                if (r == null) continue;
                r.Transform.Position = Design.ToWorld(new Vector2(x, groundY - 2f), r.Transform.Position.Z);
                r.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
                // The alpha factor stays 1, so darkening the wings does not make them transparent.
                if (tint > 0f) r.Color = colours[k] * new Color(tint, tint, tint, 1f);
            }
        }
    }
}
