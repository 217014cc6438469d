/*
 * Builds the coloring book's object tree in code and wires its parts together. Build makes the
 * cameras, the sounds and the ScreensControl that the screens share; private methods then make the
 * library, painting and share screens, while ColoringOffersBuilder supplies the newsletter, the
 * decor offer and the low-memory dialog. Parts that refer to each other are joined once both
 * exist, so the order of calls in Build matters. Layout is written in design units with y running
 * down from the top, and goes through Design where world units are needed.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's scene (build index 13), laid out for a wide window: the picture library (a grid of the
/// 20 pictures), and the painting screen with its tools on the left, the canvas in the middle and the palette on
/// the right; the reset question; the scene's sounds.
/// </summary>
public static class ColoringSceneBuilder
{
    public const int BuildIndex = 13;
    public const string SceneName = "Bojanka";
    public const string ArtPath = "Art/Coloring/coloring";

    /// <summary>
    /// Seven columns and the three rows of RowY give room for 21 cards. A 22nd picture would make
    /// CardCentre read past the end of RowY, so a larger ColoringPictures.Count needs another row
    /// here first.
    /// </summary>
    public const int Columns = 7;
    /// <summary>
    /// Cards have tap areas 170 across, so a spacing of 176 leaves 6 units between neighbours, and
    /// the full row's centres run from 112 to 1168. A thumbnail 146 wide leaves 12 units of card on
    /// either side.
    /// </summary>
    public const float CardSpacing = 176f, ThumbnailDesign = 146f;
    /// <summary>
    /// Rows lie 180 apart, which leaves 10 units between tap areas 170 high.
    /// </summary>
    public static readonly float[] RowY = { 212f, 392f, 572f };

    /// <summary>The canvas: its centre and side in design units.</summary>
    public static readonly Vector2 CanvasCentre = new(540f, 392f);
    /// <summary>
    /// Around the centre (540, 392) this side covers x 240 to 840 and y 92 to 692. The tap area,
    /// the canvas camera's view and its window on the screen are computed from it and follow a
    /// change; the canvas-frame picture is drawn at a fixed scale and does not.
    /// </summary>
    public const float CanvasDesign = 600f;

    /// <summary>
    /// An entry number in the XmlTexts.Interfejs texts, shared by the painting screen's SaveFailed
    /// notice and the share screen's CopyFailed notice.
    /// </summary>
    public const int InterfaceSaveFailed = 205;

    /// <summary>
    /// The canvas has a camera of its own that shows only its layer inside the frame, so a magnified picture
    /// never spills over the tools; what must lie over it (the celebration, dialogs, notices) has a layer and a
    /// camera above both.
    /// </summary>
    public const int CanvasLayer = 8, OverLayer = 9;

    private static readonly Color Ink = ArcadeFrameBuilder.Ink, Cream = ArcadeFrameBuilder.Cream, Outline = ArcadeFrameBuilder.Outline;

    /// <summary>The design centre of picture k's card.</summary>
    public static Vector2 CardCentre(int k)
    {
        // The last row may be short, so each row is centred on x 640 by its own number of cards.
        // With 20 pictures, row 2 holds 20 - 14 = 6: card 14 lands at 640 - 2.5 × 176 = 200 and
        // card 19 at 1080. In a full row, card 0 lands at 640 - 3 × 176 = 112.
        int row = k / Columns, inRow = Math.Min(Columns, ColoringPictures.Count - row * Columns);
        return new Vector2(640f + (k % Columns - (inRow - 1) / 2f) * CardSpacing, RowY[row]);
    }

    /// <summary>
    /// Cameras, sounds and ScreensControl come first because the screens take them as arguments.
    /// The roots are then listed in ScreensControl by position, so the null at 4 keeps the decor
    /// offer at number 6, and the library stands at both 0 and 5. Inserting a screen in the middle
    /// would renumber the ones after it.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Orientation = ScreenOrientation.Landscape;
        var art = ArtSprites.Load(ArtPath);
        var frame = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var camera = SceneCameras.Hud(overRoom: false);
        camera.BackgroundColor = Color.FromHex("#E3F6FF");
        // The main camera leaves out bits 8 and 9, which belong to the canvas camera and the over
        // camera. Without this the magnified canvas would also be drawn here, unclipped by the
        // frame.
        camera.CullingMask = ~((1 << CanvasLayer) | (1 << OverLayer));
        var over = SceneCameras.Hud(overRoom: true, name: "OverCamera");
        // Must stay above the canvas camera's depth of 2, so that the celebration, notices and
        // dialogs are drawn over the picture.
        over.Depth = 3f;
        over.CullingMask = 1 << OverLayer;

        // The bridge is filled in step by step below: the screens now, the two dialogs once they
        // are built. The library also gets a reference to it.
        var bridge = new GameObject(CommunicationColoringPages.ObjectName).AddComponent<CommunicationColoringPages>();
        var sounds = Sounds();
        var screensObject = new GameObject(ScreensControl.ObjectName);
        var screens = screensObject.AddComponent<ScreensControl>(s => s.soundCtrl = sounds);
        bridge.scrControl = screens;

        // Built before the painting screen, so the library has no paint logic yet; it is assigned
        // further down.
        var (libraryRoot, library) = Library(art, frame, camera, screens, sounds);
        var (paintRoot, paint, logic) = Painting(art, frame, camera, screens, sounds);
        CanvasCamera(camera);
        // The dialogs need the finished painting screen and the painting screen needs the dialogs,
        // so the second half of that pair is set on the next line.
        var (dialogs, question, lowMemory) = Dialogs(frame, camera, paint, sounds);
        paint.dialogCon = dialogs;
        // The question goes in before the low-memory dialog, the same order as in DialogsControl's
        // own list. Keep the two lists alike.
        bridge.dijalozi.Add(question);
        bridge.dijalozi.Add(lowMemory);
        library.paintControl = logic;
        library.com = bridge;
        screens.paintControl = logic;
        var shareRoot = Share(art, frame, camera, screens, paint, sounds);
        // Backdrop is private to this class, so it is passed as a function together with the art
        // already loaded, and the offer screens get the same background.
        var (newsletterRoot, form) = ColoringOffersBuilder.Newsletter(art, frame, camera, screens, sounds, t => Backdrop(art, t));
        var (decorRoot, _) = ColoringOffersBuilder.DecorOffer(art, frame, camera, paint, screens, sounds, t => Backdrop(art, t));
        // By number: the library, painting, sharing, the newsletter, (none), where the newsletter returns, the decor offer.
        screens.screens.AddRange(new[] { libraryRoot, paintRoot, shareRoot, newsletterRoot, null, libraryRoot, decorRoot });
        // Comes last because it takes the finished roots, the dialogs' object, the library and the
        // newsletter form.
        ColoringLocalisers.Place(screensObject, libraryRoot, paintRoot, shareRoot, dialogs.GameObject, newsletterRoot, decorRoot, library, form);
    }

    // ---- the library ----

    private static (GameObject, LibraryScreen) Library(VectorArt? art, VectorArt? frame, Camera camera, ScreensControl screens, SoundControl sounds)
    {
        // The header and coin pill are drawn at orders 20 and up, above the cards, whose parts use
        // orders 1 to 7. The LibraryScreen is added at the end, when the cards and buttons it
        // refers to exist.
        var root = Objects.Root(LibraryScreen.ObjectName, SceneCameras.HudLayer);
        Backdrop(art, root.Transform);
        Pic("Naslov", art, "header", new Vector2(640f, 66f), root.Transform, 20);
        Texts.Create("NaslovTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 49), new Vector2(640f, 62f), 44f, Cream,
            parent: root.Transform, order: 22, outline: Outline, outlineDesignWidth: 4f);
        ArcadeFrameBuilder.Button(LibraryScreen.BackName, frame, "btn-home", new Vector2(76f, 66f), root.Transform, 30);
        var coins = CoinPill(LibraryScreen.CoinsName, frame, new Vector2(1150f, 66f), root.Transform, screens);
        var (newsletter, videoLooks) = LibraryOffers(frame, root.Transform);

        // A box's place in this list is its picture number, the same k that names the card and
        // chooses its art, so one is added for each picture even when its art is missing.
        var boxes = new List<LibraryScreen.Box>();
        for (int k = 0; k < ColoringPictures.Count; k++)
        {
            var at = CardCentre(k);
            var card = Buttons.Create(LibraryScreen.BoxPrefix + k, at, new Vector2(170f), root.Transform);
            Pic("Okvir", art, "card", at, card.Transform, 1);
            var thumb = Objects.At("Slika", at, card.Transform);
            SpriteRenderer? renderer = null;
            // Art logs a missing picture and returns null. The card is then still built, with a
            // null Thumbnail in its box.
            if (ColoringPictures.Art(k) is { } lineArt)
            {
                // Dividing the art's width by the wanted world width makes the thumbnail 146
                // design units wide whatever size the drawing has; its height follows the
                // drawing's proportions.
                var sprite = Sprite.Create(lineArt, pixelsPerUnit: lineArt.Width / Design.ToWorldLength(ThumbnailDesign));
                renderer = thumb.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = sprite;
                    r.SortingOrder = 2;
                });
            }
            var veil = Pic("Veo", art, "veil", at, card.Transform, 3, 0.93f);
            var badgeAt = at + new Vector2(0f, 60f);
            // Both kinds of lock are built on each card, whatever the picture's setting, and this
            // method hides neither. The box hands both groups to LibraryScreen.
            var level = Objects.At("LevelLock", at, card.Transform);
            Pic("Katanac", art, "lock", at + new Vector2(0f, -8f), level.Transform, 4, 1.2f);
            Pic("Bedz", art, "badge", badgeAt, level.Transform, 5);
            var price = Objects.At("PriceLock", at, card.Transform);
            Pic("Katanac", art, "lock", at + new Vector2(0f, -8f), price.Transform, 4, 1.2f);
            Pic("Bedz", art, "badge", badgeAt, price.Transform, 5);
            Pic("Novcic", frame, "coin", badgeAt + new Vector2(-40f, 0f), price.Transform, 6, 0.55f);
            // One label serves both badges: it hangs on the card instead of on either lock group
            // and starts empty. At order 7 it lies over the badge and the coin.
            var label = Texts.Create("Natpis", "", badgeAt + new Vector2(0f, 1f), 26f, Cream, parent: card.Transform, order: 7,
                outline: Outline, outlineDesignWidth: 3f);
            if (veil != null)
            {
                // Each lock group gets a veil of its own, the first one moved from the card and a
                // second one made for the price, so a veil is shown and hidden together with its
                // lock.
                veil.SetParent(level.Transform);
                var second = Pic("Veo", art, "veil", at, price.Transform, 3, 0.93f);
                second?.SetParent(price.Transform);
            }
            boxes.Add(new LibraryScreen.Box
            {
                LevelBadge = level, PriceBadge = price, Label = label, Thumbnail = renderer,
                ThumbnailSize = Design.ToWorldLength(ThumbnailDesign),
            });
        }
        var library = root.AddComponent<LibraryScreen>(l =>
        {
            l.HudCamera = camera;
            l.screenControl = screens;
            l.soundCtrl = sounds;
            l.boxes = boxes;
            l.newsletterButton = newsletter;
            l.videoLooks = videoLooks;
        });
        // Registers this pill's number with ScreensControl, as the painting screen does with its
        // own, so that one list holds both balances.
        screens.coinsNum.Add(coins);
        return (root, library);
    }

    // The newsletter's envelope beside the home button, and the free-coins video beside the coins.
    private static (GameObject, List<GameObject?>) LibraryOffers(VectorArt? frame, Transform parent)
    {
        var offers = ArtSprites.Load(ColoringOffersBuilder.NewsletterArt);
        var shop = ArtSprites.Load(PetHouse.Game.Economy.Shops.ShopsBuilder.Art);
        var envelope = Buttons.Create(LibraryScreen.NewsletterName, new Vector2(180f, 66f), new Vector2(100f, 90f), parent);
        ArcadeFrameBuilder.Picture("Pismo", offers, "pismo", new Vector2(178f, 66f), envelope.Transform, 30, 0.48f);
        ArcadeFrameBuilder.Picture("Novcic", frame, "coin", new Vector2(214f, 92f), envelope.Transform, 31, 0.4f);
        // Both looks of the video offer share one spot and start hidden: the green WatchName look
        // at index 0, the grey one at index 1. LibraryScreen receives the list in that order.
        var looks = new List<GameObject?>();
        foreach (var (name, pill, text, edge) in new[]
                 {
                     (LibraryScreen.WatchName, "pilula-zelena", 261, Color.FromHex("#2C7F43")),
                     ("NemaVidea", "pilula-siva", 178, Color.FromHex("#5B6472")),
                 })
        {
            var at = new Vector2(304f, 66f);
            // The green look is made as a button with a tap area of 136 by 60; the grey one is a
            // plain object with pictures and text.
            var look = name == LibraryScreen.WatchName ? Buttons.Create(name, at, new Vector2(136f, 60f), parent) : Objects.At(name, at, parent);
            ArcadeFrameBuilder.Picture("Pilula", shop, pill, at, look.Transform, 30, 0.62f);
            ArcadeFrameBuilder.Picture("Ikona", shop, "ikona-video", at + new Vector2(-46f, 0f), look.Transform, 31, 0.3f);
            FitWidth.U(Texts.Create("Rec", XmlTexts.TextWithoutEnter(XmlTexts.Interfejs, text), at + new Vector2(14f, 1f), 18f, Color.White,
                parent: look.Transform, order: 32, outline: edge, outlineDesignWidth: 4f), 84f);
            look.SetActive(false);
            looks.Add(look);
        }
        return (envelope, looks);
    }

    // ---- the painting screen ----

    private static (GameObject, PaintScreen, PaintControlLogic) Painting(VectorArt? art, VectorArt? frame, Camera camera,
        ScreensControl screens, SoundControl sounds)
    {
        var root = Objects.Root(PaintScreen.ObjectName, SceneCameras.HudLayer);
        Backdrop(art, root.Transform);
        Pic("OkvirPlatna", art, "canvas-frame", CanvasCentre, root.Transform, 0);

        // The plane moves and scales for zoom and pan about its holder, which stays in the frame.
        // The tap area stays the frame's size however the picture is magnified.
        var holder = Objects.At(PaintControlLogic.PlaneCollider, CanvasCentre, root.Transform);
        // The side in world units, used for both the tap area and the logic's WorldSize, so the
        // two always agree on how large the canvas is.
        float side = Design.ToWorldLength(CanvasDesign);
        // The collider sits on the holder and not on the plane below it, because scaling the plane
        // would scale the tap area as well.
        holder.AddComponent<BoxCollider>(c => c.Size = new Vector3(side, side, 0f));
        var plane = Objects.At("Plane", CanvasCentre, holder.Transform);
        // The picture and the stickers are both children of the plane, so they zoom and pan
        // together. Both are also put on CanvasLayer, since one left on another layer would not be
        // seen by the canvas camera and would not be cut off at the frame.
        var canvasObject = Objects.At("Platno", CanvasCentre, plane.Transform);
        canvasObject.Layer = CanvasLayer;
        var canvas = canvasObject.AddComponent<SpriteRenderer>(r => r.SortingOrder = 2);
        var stickers = Objects.At("StickerContainer", CanvasCentre, plane.Transform);
        stickers.Layer = CanvasLayer;

        var finish = Objects.At("FinishEffect", CanvasCentre, root.Transform);
        // The celebration belongs on OverLayer because the canvas camera draws after the main one
        // and would cover it.
        finish.Layer = OverLayer;
        var cheer = Texts.Create("Bravo", XmlTexts.Tekst(XmlTexts.MiniIgrice, 65), CanvasCentre + new Vector2(0f, -220f), 64f, Cream,
            parent: finish.Transform, order: 60, outline: Outline, outlineDesignWidth: 6f);
        foreach (var (x, y, s) in new[] { (-250f, -250f, 1.2f), (230f, -240f, 1f), (-240f, 230f, 1f), (250f, 240f, 1.3f), (0f, 260f, 0.9f) })
            Pic("Konfete", art, "confetti", CanvasCentre + new Vector2(x, y), finish.Transform, 58, s);
        foreach (var (x, y) in new[] { (-190f, -200f), (190f, -200f) })
            Pic("Zvezda", frame, "star", CanvasCentre + new Vector2(x, y), finish.Transform, 59, 1.2f);
        _ = cheer;

        // Tools on the left, the chosen one on a sunny halo.
        var halo = Pic("Oreol", art, "tool-halo", new Vector2(80f, ToolY(0)), root.Transform, 8, 0.66f);
        ArcadeFrameBuilder.Button("BackButton", frame, "btn-home", new Vector2(80f, 64f), root.Transform, 10, 0.86f);
        (string Button, string Art, int Text)[] toolList =
        {
            ("BucketButton", "btn-bucket", 89), ("BrushButton", "btn-brush", 90), (PaintScreen.WaterColorButton, "btn-watercolour", 91),
            ("PatternButton", "btn-pattern", 92), ("StickerButton", "btn-sticker", 93), ("EraseButton", "btn-eraser", 94),
        };
        // Keeps the order of toolList, top to bottom, and goes to PaintScreen as toolButtons.
        // Moving an entry changes both its place in the column and its index.
        var tools = new List<GameObject?>();
        for (int i = 0; i < toolList.Length; i++)
        {
            var (button, picture, text) = toolList[i];
            tools.Add(ArcadeFrameBuilder.Button(button, art, picture, new Vector2(80f, ToolY(i)), root.Transform, 10, 0.66f));
            // The caption's object takes its name from the button's, so BucketButton gives
            // BucketTekst, and it sits 37 units below the button's centre.
            Label(button.Replace("Button", "Tekst", StringComparison.Ordinal), XmlTexts.Interfejs, text, new Vector2(80f, ToolY(i) + 37f),
                root.Transform, 17f);
        }
        ArcadeFrameBuilder.Button("UndoButton", art, "btn-undo", new Vector2(48f, 664f), root.Transform, 10, 0.58f);
        ArcadeFrameBuilder.Button("ResetButton", art, "btn-reset", new Vector2(118f, 664f), root.Transform, 10, 0.58f);

        // The palette on the right: ten swatches, the page arrows, and a lock over a page still for sale.
        Pic("Paleta", art, "palette-board", new Vector2(1090f, 390f), root.Transform, 0);
        // These five lists run parallel, one entry per slot. A picture that could not be made is
        // added as null instead of being skipped, or the later slots would no longer match.
        var pens = new List<SpriteRenderer?>();
        var dots = new List<GameObject?>();
        var buttons = new List<GameObject?>();
        var patterns = new List<SpriteRenderer?>();
        var chosen = new List<GameObject?>();
        for (int slot = 0; slot < PaintScreen.ColoursPerPage; slot++)
        {
            // Even slots go left and odd ones right, and the integer division moves down a row
            // after each pair. Slot 3 lands at (1150, 170 + 1 × 94 = 264), slot 9 at (1150, 546).
            var at = new Vector2(slot % 2 == 0 ? 1030f : 1150f, 170f + slot / 2 * 94f);
            var pen = Buttons.Create("Pen" + slot, at, new Vector2(88f), root.Transform);
            buttons.Add(pen);
            Pic("Prsten", art, "swatch-ring", at, pen.Transform, 11);
            // Groups the colour dot with its shine, so one object in penDots switches both. The
            // dot's renderer goes separately into pens, where it can be tinted without touching
            // the shine.
            var look = Objects.At("Izgled", at, pen.Transform);
            var dot = Pic("Boja", art, "swatch-dot", at, look.Transform, 12);
            Pic("Sjaj", art, "swatch-shine", at + new Vector2(-6f, -6f), look.Transform, 13);
            dots.Add(look);
            var tile = Objects.At("Sara", at, pen.Transform);
            patterns.Add(tile.AddComponent<SpriteRenderer>(r =>
            {
                // The slot number doubles as the pattern number here, so the palette starts with
                // the first page of patterns, each tile 60 design units wide. It shares order 12
                // and its position with the colour dot.
                r.Sprite = ColoringPatterns.Sprite(slot, Design.ToWorldLength(60f));
                r.SortingOrder = 12;
            }));
            chosen.Add(Pic("Izabrana", art, "swatch-chosen", at, pen.Transform, 14)?.GameObject);
            pens.Add(dot?.GetComponent<SpriteRenderer>());
        }
        var pageLock = Objects.At("PageLock", new Vector2(1090f, 360f), root.Transform);
        pageLock.Transform.Position = Design.ToWorld(new Vector2(1090f, 360f), -0.5f);
        var dim = Pic("Veo", frame, "dim", new Vector2(1090f, 362f), pageLock.Transform, 20);
        // Squeezes the full-screen dim to 290 by 480 units around (1090, 362), which is x 945 to
        // 1235 and y 122 to 602. That covers the swatch centres from 170 to 546 and leaves out the
        // arrows' centres at 640, by which the page is changed.
        if (dim != null) dim.LocalScale = new Vector3(290f / 1280f, 480f / 720f, 1f);
        Pic("Katanac", art, "lock", new Vector2(1090f, 300f), pageLock.Transform, 21, 2.2f);
        Pic("Cena", frame, "pill", new Vector2(1100f, 420f), pageLock.Transform, 21, 1.1f);
        Pic("Novcic", frame, "coin", new Vector2(1030f, 420f), pageLock.Transform, 22, 0.9f);
        var price = Texts.Create("CenaTekst", "", new Vector2(1110f, 422f), 38f, Ink, parent: pageLock.Transform, order: 23);
        ArcadeFrameBuilder.Button("LeftArrowButton", art, "btn-left", new Vector2(1010f, 640f), root.Transform, 10);
        ArcadeFrameBuilder.Button("RightArrowButton", art, "btn-right", new Vector2(1170f, 640f), root.Transform, 10);
        var pageNumber = Texts.Create("Strana", "1/10", new Vector2(1090f, 641f), 32f, Ink, parent: root.Transform, order: 10);

        ArcadeFrameBuilder.Button("ShareButton", art, "btn-hang", new Vector2(985f, 52f), root.Transform, 10, 0.7f);
        var music = ArcadeFrameBuilder.Button("MusicButton", frame, "btn-sound", new Vector2(900f, 52f), root.Transform, 10, 0.7f);
        var musicOff = Pic("ZvukIskljucen", frame, "sound-off", new Vector2(900f, 52f), music.Transform, 11, 0.7f);
        var soundSwitch = music.AddComponent<PetHouse.Game.Ui.Sound.MiniGamesSoundButton>(b => b.SoundOFFLabel = musicOff?.GameObject);
        var coins = CoinPill("Novcici", frame, new Vector2(1150f, 52f), root.Transform, screens);
        screens.coinsNum.Add(coins);

        var notice = Objects.At("SaveFailed", new Vector2(540f, 660f), root.Transform);
        notice.Layer = OverLayer;
        var pill = Pic("Podloga", frame, "pill", new Vector2(540f, 660f), notice.Transform, 70);
        // Replaces the scale outright and stretches the pill sideways to fit a sentence; the text
        // is a sibling and keeps its proportions.
        if (pill != null) pill.LocalScale = new Vector3(2.8f, 1.1f, 1f);
        Texts.Create("SaveFailedTekst", XmlTexts.Tekst(XmlTexts.Interfejs, InterfaceSaveFailed), new Vector2(540f, 662f), 28f, Ink,
            parent: notice.Transform, order: 71);

        var logic = new GameObject(PaintControlLogic.ObjectName, root.Transform).AddComponent<PaintControlLogic>(p =>
        {
            p.mainCam = camera;
            p.plane = plane.Transform;
            p.canvas = canvas;
            p.soundCtrl = sounds;
            p.FinishEffect = finish;
            // Must be the unmagnified side of the canvas, the same length as the holder's
            // collider.
            p.WorldSize = side;
        });
        var paint = root.AddComponent<PaintScreen>(p =>
        {
            p.HudCamera = camera;
            p.screenControl = screens;
            p.paintControl = logic;
            p.soundCtrl = sounds;
            p.pens = pens;
            p.penDots = dots;
            p.penButtons = buttons;
            p.StickerContainer = stickers.Transform;
            p.penPatterns = patterns;
            p.penChosen = chosen;
            p.pageLock = pageLock;
            p.pagePrice = price;
            p.pageNumber = pageNumber;
            p.toolHalo = halo?.GameObject;
            p.toolButtons = tools;
            p.saveFailed = notice;
            p.musicOnOff = soundSwitch;
        });
        // The logic and the screen refer to each other. The logic is made first and handed to the
        // screen, so its own link back can be set only now.
        logic.paintScreen = paint;
        return (root, paint, logic);
    }

    // ---- the share screen ----

    private static GameObject Share(VectorArt? art, VectorArt? frame, Camera camera, ScreensControl screens, PaintScreen paint, SoundControl sounds)
    {
        var root = Objects.Root(ShareScreen.ObjectName, SceneCameras.HudLayer);
        Backdrop(art, root.Transform);
        Pic("Naslov", art, "header", new Vector2(640f, 66f), root.Transform, 20);
        Texts.Create("NaslovTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 62), new Vector2(640f, 62f), 40f, Cream,
            parent: root.Transform, order: 22, outline: Outline, outlineDesignWidth: 4f);
        var at = new Vector2(440f, 410f);
        // The canvas-frame art is drawn for a canvas of 600, so it shrinks by 520 / 600, about
        // 0.87, to fit the smaller picture here.
        Pic("Okvir", art, "canvas-frame", at, root.Transform, 0, 520f / 600f);
        var plane = Objects.At("SharePlane", at, root.Transform);
        // The same 520 as in the frame's scale above, in world units; change both together or the
        // picture no longer fills its frame.
        float side = Design.ToWorldLength(520f);
        var picture = plane.AddComponent<SpriteRenderer>(r => r.SortingOrder = 2);

        void Labelled(string name, VectorArt? a, string element, Vector2 where, int? text, float scale = 1.1f)
        {
            ArcadeFrameBuilder.Button(name, a, element, where, root.Transform, 10, scale);
            // A null entry makes a button without a caption, as for the back, home and next
            // buttons.
            if (text is { } entry) Label(name + "Tekst", XmlTexts.Interfejs, entry, where + new Vector2(0f, 72f), root.Transform);
        }
        Labelled("SaveShareButton", art, "btn-save", new Vector2(900f, 210f), 208);
        Labelled("SetAsRoomDecorButton", art, "btn-hang", new Vector2(1100f, 210f), 181);
        Labelled("BackButton", art, "btn-left", new Vector2(860f, 590f), null, 1.5f);
        Labelled("HomeButton", frame, "btn-home", new Vector2(1000f, 590f), null, 0.95f);
        Labelled("NextButton", art, "btn-right", new Vector2(1140f, 590f), null, 1.5f);

        // The share row: the host's share, then the social apps the host reports; the screen spreads the shown ones.
        var shareRow = new List<GameObject?>();
        foreach (var (name, element) in new[]
                 {
                     ("DefaultShareButton", "btn-share"), ("FaceShareButton", "btn-like"), ("TwitterShareButton", "btn-bird"),
                     ("InstagramButton", "btn-camera"), ("VKShareButton", "btn-share"),
                 })
            shareRow.Add(ArcadeFrameBuilder.Button(name, art, element, new Vector2(1000f, 400f), root.Transform, 10, 0.85f));
        Label("ShareTekst", XmlTexts.Interfejs, 151, new Vector2(1000f, 460f), root.Transform, 22f);

        GameObject Notice(string name, int entry)
        {
            // The three notices share one place under the picture, so two shown at once would
            // overlap.
            var notice = Objects.At(name, new Vector2(440f, 675f), root.Transform);
            notice.Layer = OverLayer;
            var pill = Pic("Podloga", frame, "pill", new Vector2(440f, 675f), notice.Transform, 70);
            if (pill != null) pill.LocalScale = new Vector3(2.8f, 1.1f, 1f);
            Texts.Create(name + "Tekst", XmlTexts.Tekst(XmlTexts.Interfejs, entry), new Vector2(440f, 677f), 28f, Ink, parent: notice.Transform, order: 71);
            return notice;
        }
        var saved = Notice("SavedNotice", 206);
        var failed = Notice("CopyFailed", InterfaceSaveFailed);
        var room = Notice("RoomNotice", 207);
        root.AddComponent<ShareScreen>(s =>
        {
            s.HudCamera = camera;
            s.screenControl = screens;
            s.paintScreen = paint;
            s.soundCtrl = sounds;
            s.sharePlane = picture;
            s.planeWorldSize = side;
            s.savedNotice = saved;
            s.failedNotice = failed;
            s.roomNotice = room;
            s.Buttons = shareRow;
        });
        return root;
    }

    // ---- dialogs, sounds, pieces ----

    private static (DialogsControl, GameObject, GameObject) Dialogs(VectorArt? frame, Camera camera, PaintScreen paint, SoundControl sounds)
    {
        // Orders from 400 up keep the question above the notices and the celebration, which share
        // OverLayer and stay at 71 or below.
        var root = new GameObject(DialogsControl.ObjectName) { Layer = OverLayer };
        var question = Objects.At("AreYouSureDialog", new Vector2(640f, 360f), root.Transform);
        question.Transform.Position = Design.ToWorld(new Vector2(640f, 360f), -3f);
        Pic("Dim", frame, "dim", new Vector2(640f, 360f), question.Transform, 400);
        var cover = Objects.At("DialogZaklon", new Vector2(640f, 360f), question.Transform);
        // A collider of 12.8 by 7.2 world units, the 1280 by 720 layout at a hundredth, spans the
        // whole screen so that taps beside the buttons land on it and not on the tools behind.
        cover.AddComponent<BoxCollider>(c => c.Size = new Vector3(12.8f, 7.2f, 0f));
        Pic("Panel", frame, "panel", new Vector2(640f, 360f), question.Transform, 401);
        var top = Objects.At("Dugmad", new Vector2(640f, 360f), question.Transform);
        // Half a unit further forward than the question's -3, so the buttons lie in front of the
        // full-screen collider and can be tapped.
        top.Transform.Position = Design.ToWorld(new Vector2(640f, 360f), -3.5f);
        Texts.Create("Naslov", XmlTexts.Tekst(XmlTexts.MiniIgrice, 64), new Vector2(640f, 148f), 42f, Cream,
            parent: top.Transform, order: 404, outline: Outline, outlineDesignWidth: 4f);
        Texts.Create("Tekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 63), new Vector2(640f, 300f), 40f, Ink, parent: top.Transform, order: 404);
        ArcadeFrameBuilder.Button("YesButton", frame, "btn-yes", new Vector2(540f, 470f), top.Transform, 403, 1.2f);
        ArcadeFrameBuilder.Button("NoButton", frame, "btn-no", new Vector2(740f, 470f), top.Transform, 403, 1.2f);
        Texts.Create("YesTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 26), new Vector2(540f, 550f), 30f, Ink, parent: top.Transform, order: 404);
        Texts.Create("NoTekst", XmlTexts.Tekst(XmlTexts.MiniIgrice, 28), new Vector2(740f, 550f), 30f, Ink, parent: top.Transform, order: 404);
        var control = root.AddComponent<DialogsControl>(d =>
        {
            d.HudCamera = camera;
            d.paintScreen = paint;
            d.soundCtrl = sounds;
            d.dialogs.Add(question);
        });
        var lowMemory = ColoringOffersBuilder.LowMemory(frame, root.Transform);
        // Added after the control exists, which puts it second, behind the question.
        control.dialogs.Add(lowMemory);
        // Hidden once it is complete; the question is part of the scene from the start and is
        // switched on when needed.
        question.SetActive(false);
        return (control, question, lowMemory);
    }

    private static void CanvasCamera(Camera screen)
    {
        var camera = SceneCameras.Hud(overRoom: true, name: "CanvasCamera");
        // This camera's window is a square part of the screen, so a minimum aspect meant for a
        // wide view must not apply; zero sets no limit.
        camera.MinimumAspect = 0f;
        camera.Depth = 2f;
        camera.CullingMask = 1 << CanvasLayer;
        // The orthographic size is half the visible height, so 300 design units show exactly the
        // 600 of the canvas.
        camera.OrthographicSize = Design.ToWorldLength(CanvasDesign) / 2f;
        var centre = Design.ToWorld(CanvasCentre, Design.CameraZ);
        camera.Transform.Position = centre;
        // The window is given in fractions of the screen from the bottom left, while design y runs
        // down, hence the subtraction from the height. On a 1280 by 720 layout it is x 240 / 1280
        // = 0.1875, y 28 / 720 ≈ 0.039, width 0.469 and height 0.833.
        camera.Rect = new Rect((CanvasCentre.X - CanvasDesign / 2f) / Design.Width, (Design.Height - CanvasCentre.Y - CanvasDesign / 2f) / Design.Height,
            CanvasDesign / Design.Width, CanvasDesign / Design.Height);
        // Gets the main screen camera and the canvas's centre and side from the same constants as
        // the window above, so the two descriptions agree.
        camera.GameObject.AddComponent<CanvasView>(v =>
        {
            v.screenCamera = screen;
            v.centre = Design.ToWorld(CanvasCentre);
            v.side = Design.ToWorldLength(CanvasDesign);
        });
    }

    private static SoundControl Sounds()
    {
        var holder = new GameObject(SoundControl.ObjectName);
        // A clip's position is its sound number, which SoundControl's constants such as Music and
        // BrushLoop refer to. The nulls at 2 and 7 are silent numbers that hold their place;
        // removing one would shift the sounds after it.
        string?[] clips = { "click", "tick_pop", null, "sparkle_clean", "tune_shop", "refused", "card_open", null, "fanfare2", "brush_loop", "dye_loop" };
        var list = new List<AudioSource?>();
        for (int i = 0; i < clips.Length; i++)
            list.Add(clips[i] is { } clip
                ? ArcadeFrameBuilder.Sound("Zvuk" + i, clip, holder.Transform, loop: i is SoundControl.Music or SoundControl.BrushLoop or SoundControl.WaterLoop,
                    volume: i == SoundControl.Music ? 0.3f : 0.9f)
                : null);
        var control = holder.AddComponent<SoundControl>(s => s.Sounds = list);
        return control;
    }

    private static void Backdrop(VectorArt? art, Transform parent)
    {
        var back = Pic("Pozadina", art, "backdrop", new Vector2(640f, 360f), parent, -100);
        // Pushed back to z 5, behind the rest of the screen, besides having the lowest drawing
        // order. Without art there is no picture to move.
        if (back != null) back.Position = Design.ToWorld(new Vector2(640f, 360f), 5f);
    }

    private static TextRenderer CoinPill(string name, VectorArt? frame, Vector2 at, Transform parent, ScreensControl screens)
    {
        // The pill is a button with the balance at build time written on it. It returns the text,
        // not the button, and both callers add that text to ScreensControl.coinsNum.
        var pill = Buttons.Create(name, at, new Vector2(200f, 70f), parent);
        Pic("Pilula", frame, "pill", at, pill.Transform, 30);
        Pic("Novcic", frame, "coin", at + new Vector2(-78f, 0f), pill.Transform, 31);
        return Texts.Create("BrojKoina", ScreensControl.Balance().ToString(System.Globalization.CultureInfo.InvariantCulture),
            at + new Vector2(14f, 2f), 34f, Ink, parent: pill.Transform, order: 32);
    }

    /// <summary>
    /// Order 12 puts the caption above buttons drawn at order 10, and the cream outline keeps the
    /// dark ink readable where the two overlap.
    /// </summary>
    private static void Label(string name, string folder, int entry, Vector2 at, Transform parent, float size = 19f) =>
        FitWidth.U(Texts.Create(name, XmlTexts.TextWithoutEnter(folder, entry), at, size, Ink, parent: parent, order: 12, outline: Cream,
            outlineDesignWidth: 3f), 150f);

    /// <summary>The design height of tool i in the column on the left.</summary>
    public static float ToolY(int i) => 150f + i * 84f;

    /// <summary>
    /// Passes on null when no picture was made, so callers that change the transform afterwards
    /// must check it first.
    /// </summary>
    private static Transform? Pic(string name, VectorArt? art, string element, Vector2 at, Transform parent, int order, float scale = 1f) =>
        ArcadeFrameBuilder.Picture(name, art, element, at, parent, order, scale)?.Transform;
}
