/*
 * Builds the jigsaw's game scene in code, together with the hidden piece that boards are made
 * from. Build works from back to front: backdrop, tray and pieces, then the top bar, the end
 * screen, the dialogs and the sounds. Puzzle receives the board's objects and the end screen, and
 * ClickControl, added after it, receives the buttons, the dialogs and the Puzzle itself. Depth
 * settles what covers what, with the end screen behind the top bar and the dialogs in front of it.
 * No picture is chosen here: the sprite renderers for the preview and the final photo are left
 * empty.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw's game page (build index 18): the board tray in the middle with the pieces scattered either side,
/// a top bar with the way back, the picture's preview, the sibling app, the hint and the settings; the quit and
/// settings dialogs and the end screen with the reward.
/// </summary>
public static class JigsawPageBuilder
{
    /// <summary>Where the board's middle is, and how large the solved picture is, in design units.</summary>
    public static readonly Vector2 BoardCentre = new(640f, 392f);
    /// <summary>
    /// The tray's scale, BackgroundScale and the board's half width passed to Puzzle are worked out
    /// from this value, so they change together.
    /// </summary>
    public const float PictureSize = 480f;

    /// <summary>The board background's scale, so that the solved picture is <see cref="PictureSize"/> across.</summary>
    public static float BackgroundScale => Design.ToWorldLength(PictureSize) * 16.2f / JigsawRules.Razmak;

    public static void Build(Scene scene)
    {
        var art = ArtSprites.Load(JigsawParts.ArtPath);
        var frameArt = ArtSprites.Load(ArcadeFrameBuilder.ArtPath);
        var camera = SceneCameras.Hud(overRoom: false);
        camera.BackgroundColor = Color.FromHex("#E9E0FF");
        var root = Objects.Root("GamePage", SceneCameras.HudLayer);
        var centre = JigsawParts.Centre;
        // Keyed by entry number in the MiniIgrice texts. JigsawParts.Settings adds its own entries
        // to the same dictionary, so a number used twice would replace the earlier renderer and
        // leave it out of localisation.
        var labels = new Dictionary<int, TextRenderer>();

        var page = Objects.At("Igra", centre, root.Transform);
        var back = JigsawParts.Pic("Pozadina", art, "backdrop", centre, page.Transform, -100);
        if (back != null) back.Transform.Position = Design.ToWorld(centre, JigsawParts.BackdropZ);
        var tray = JigsawParts.Pic("Tabla", art, "board", new Vector2(640f, 380f), page.Transform, JigsawParts.BoardOrder, PictureSize / 484f);
        // Overrides the point given to Pic, so the tray ends up centred on BoardCentre, like
        // pozadina2, and at board depth behind the loose pieces.
        if (tray != null) tray.Transform.Position = Design.ToWorld(BoardCentre, JigsawParts.BoardZ);
        var background = Objects.At("pozadina2", BoardCentre, page.Transform);
        background.Transform.Position = Design.ToWorld(BoardCentre, JigsawParts.BoardZ);
        background.Transform.LocalScale = new Vector3(BackgroundScale, BackgroundScale, 1f);
        var pieces = Objects.At("Komadici", centre, page.Transform);
        // Moves the parent to the world origin, so that the pieces' local positions are not
        // shifted by the design centre.
        pieces.Transform.Position = Vector3.Zero;
        var template = PieceTemplate.Create("komadic", page.Transform);

        // ---- the top bar ----
        var hud = Objects.At("Traka", centre, page.Transform);
        // Brings the bar well in front of the board and the pieces, so a piece lying beneath it
        // does not take the taps meant for its buttons.
        hud.Transform.Position = Design.ToWorld(centre, JigsawParts.HudZ);
        var h = hud.Transform;
        int o = JigsawParts.HudOrder;
        JigsawParts.Button("Exit", frameArt, "btn-home", new Vector2(70f, 68f), h, o);
        JigsawParts.Pic("PregledOkvir", art, "preview", new Vector2(184f, 68f), h, o);
        var preview = Objects.At("SlikaPomoc", new Vector2(184f, 68f), h).AddComponent<SpriteRenderer>(r => r.SortingOrder = o + 1);
        // The sprite is not known yet, so the scale is fixed instead of measured as in the
        // gallery: a picture 600 units wide shows at 100.
        preview.Transform.LocalScale = new Vector3(100f / 600f, 100f / 600f, 1f);
        JigsawParts.Pic("Naslov", art, "title", new Vector2(640f, 64f), h, o);
        labels[87] = JigsawParts.Label("NaslovTekst", 87, new Vector2(640f, 62f), 44f, h, o + 2, ArcadeFrameBuilder.Cream);
        // Groups the icon and both buttons under one parent, which ClickControl receives as
        // siblingCard and can show or hide as a whole.
        var sibling = Objects.At("DrugaIgra", centre, h);
        var icon = JigsawParts.Pic("Ikonica", art, "app", new Vector2(900f, 64f), sibling.Transform, o, 0.7f);
        var download = JigsawParts.Button("DownloadGame", art, "btn-get", new Vector2(986f, 62f), sibling.Transform, o, 0.8f);
        labels[96] = JigsawParts.Label("DownloadTekst", 96, new Vector2(986f, 116f), 20f, download.Transform, o + 2);
        var open = JigsawParts.Button("OpenGame", art, "btn-open", new Vector2(986f, 62f), sibling.Transform, o, 0.8f);
        labels[97] = JigsawParts.Label("OpenTekst", 97, new Vector2(986f, 116f), 20f, open.Transform, o + 2);
        // Shares its place at (986, 62) with the download button, so only one of the two should be
        // showing; the page starts with download.
        open.SetActive(false);
        JigsawParts.Button("HintDugme", art, "btn-hint", new Vector2(1094f, 68f), h, o);
        JigsawParts.Button("Settings", art, "btn-settings", new Vector2(1210f, 68f), h, o);

        // ---- the end screen: behind the top bar, which still leads back ----
        var end = JigsawParts.Dialog("EkranZaKraj", root.Transform, frameArt, z: JigsawParts.HudZ + 1f);
        var e = end.Transform;
        int d = JigsawParts.DialogOrder;
        // Comes from the Puzzle texts, not MiniIgrice, so it stays out of labels, where its entry
        // number 1 would mean a different text.
        Texts.Create("BravoTekst", XmlTexts.Tekst(XmlTexts.Puzzle, 1), new Vector2(640f, 148f), 44f, ArcadeFrameBuilder.Cream,
            parent: e, order: d + 4, outline: ArcadeFrameBuilder.Outline, outlineDesignWidth: 4f);
        JigsawParts.Pic("SlikaOkvir", art, "preview", new Vector2(640f, 305f), e, d + 2, 1.8f);
        var photo = Objects.At("GallerySetPhoto", new Vector2(640f, 305f), e).AddComponent<SpriteRenderer>(r => r.SortingOrder = d + 3);
        // Fixed in advance like the preview's scale: a picture 600 units wide shows at 180.
        photo.Transform.LocalScale = new Vector3(180f / 600f, 180f / 600f, 1f);
        var reward = Objects.At("Nagrada", new Vector2(640f, 458f), e);
        JigsawParts.Pic("NagradaKoin", frameArt, "coin", new Vector2(590f, 458f), reward.Transform, d + 3, 1.1f);
        // A dark copy set 4 units right and down, one order below the main text, which gives it a
        // shadow. Puzzle receives both renderers, and the two must carry the same words or the
        // shadow will not match.
        var rewardShadow = Texts.Create("NagradaTekst2", "+5", new Vector2(634f, 462f), 52f, ArcadeFrameBuilder.Outline, TextAnchor.MiddleLeft,
            reward.Transform, d + 3);
        var rewardText = Texts.Create("NagradaTekst1", "+5", new Vector2(630f, 458f), 52f, ArcadeFrameBuilder.Ink, TextAnchor.MiddleLeft,
            reward.Transform, d + 4, outline: ArcadeFrameBuilder.Cream, outlineDesignWidth: 5f);
        // Hidden apart from the end screen, so showing that screen does not by itself show the
        // reward; Puzzle holds it as nagradaAnim.
        reward.SetActive(false);
        JigsawParts.Button("HomeOptionButton", art, "btn-gallery", new Vector2(540f, 545f), e, d + 2);
        JigsawParts.Button("NextGame", art, "btn-next", new Vector2(740f, 545f), e, d + 2);
        labels[35] = JigsawParts.Label("NextTekst", 35, new Vector2(820f, 548f), 30f, e, d + 4, anchor: TextAnchor.MiddleLeft);

        // ---- dialogs ----
        var (settings, control) = JigsawParts.Settings(root.Transform, art, frameArt, labels);
        // Uses the default DialogZ, nearer than the top bar, so unlike the end screen its cover
        // also keeps taps off the bar.
        var quit = JigsawParts.Dialog("QuitDialog", root.Transform, frameArt);
        labels[88] = JigsawParts.Label("PitanjeTekst", 88, new Vector2(640f, 148f), 40f, quit.Transform, d + 4, ArcadeFrameBuilder.Cream);
        JigsawParts.Pic("PitanjeSlika", art, "btn-gallery", new Vector2(640f, 300f), quit.Transform, d + 2, 1.4f);
        JigsawParts.Button("YesDugme", art, "btn-ok", new Vector2(540f, 470f), quit.Transform, d + 2, 1.2f);
        labels[26] = JigsawParts.Label("YesTekst", 26, new Vector2(540f, 555f), 28f, quit.Transform, d + 4);
        JigsawParts.Button("NoDugme", frameArt, "btn-no", new Vector2(740f, 470f), quit.Transform, d + 2, 1.2f);
        labels[28] = JigsawParts.Label("NoTekst", 28, new Vector2(740f, 555f), 28f, quit.Transform, d + 4);

        // ---- sounds and controllers ----
        var sounds = root.Transform;
        var click = JigsawParts.Sound("DugmeZvuk", "click", sounds);
        var win = JigsawParts.Sound("WinZvuk", "fanfare2", sounds);
        var fireworks = JigsawParts.Sound("VatrometZvuk", "success", sounds);

        // Made with the plain constructor, so the layer is copied from the root by hand. The name
        // comes from Puzzle.ObjectName so that it stays the same wherever that constant is used.
        var level = new GameObject(Puzzle.ObjectName, root.Transform) { Layer = root.Layer };
        var puzzle = level.AddComponent<Puzzle>(p =>
        {
            p.komadic = template;
            // The same JigsawRules.Razmak sizes the piece's collider and divides BackgroundScale;
            // a different value here would put the pieces out of step with both.
            p.razmak = JigsawRules.Razmak;
            p.pozadina2 = background;
            p.piecesRoot = pieces.Transform;
            p.winSound = win;
            p.vatrometZvuk = fireworks;
            p.ekranZaKraj = end;
            p.nagradaAnim = reward;
            p.nagradaTxt1 = rewardText;
            p.nagradaTxt2 = rewardShadow;
            p.HudCamera = camera;
            // Half the picture plus a 24 unit margin: 240 + 24 = 264 design units, converted to
            // world length.
            p.boardHalfWidth = Design.ToWorldLength(PictureSize / 2f + 24f);
        });
        root.AddComponent<ClickControl>(c =>
        {
            c.HudCamera = camera;
            c.slikaIzapomoc = preview;
            c.ekranZaKraj = end;
            // The loader is given page, not root, as the object to hide, since it hangs under root
            // itself and would vanish with it.
            c.loader = JigsawParts.Loader(root.Transform, page);
            c.settingsDialog = settings;
            c.quitDialog = quit;
            c.btnZvuk = click;
            c.puzzleDialogControl = control;
            c.ikonica = icon;
            c.ikonica2 = null;
            c.downloadButton = download;
            c.openButton = open;
            c.siblingCard = sibling;
            c.puzzle = puzzle;
        });
        // Needs the finished dictionary, so it comes after the last label. The table's Digits set
        // the order in which the localiser gets the renderers.
        root.AddComponent<xmlParserDrugaScena>(l => l.Tekstovi =
            ArcadeFrameBuilder.InTableOrder(labels, MinigameLocaliserTable.xmlParserDrugaScena.Digits));
    }
}

/// <summary>The piece every board copies: its mesh drawer, its collider over the body, its snap sound and its behaviour.</summary>
public static class PieceTemplate
{
    /// <summary>
    /// Puts together one inactive piece for Puzzle to copy, taking its layer from the parent, or
    /// layer 0 without one.
    /// </summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var piece = new GameObject(name, parent) { Layer = parent?.GameObject.Layer ?? 0 };
        piece.AddComponent<MeshRenderer>(r => r.SortingOrder = JigsawParts.PieceOrder);
        // A flat square one Razmak wide, so parts of the outline that stick out beyond the body do
        // not catch taps.
        piece.AddComponent<BoxCollider>(c => c.Size = new Vector3(JigsawRules.Razmak, JigsawRules.Razmak, 0f));
        string path = PetHouse.Game.Ui.Sound.SoundTable.Folder + "tick_pop";
        // Checks before loading, so a missing sound costs only a warning and the piece is still
        // built with an empty clip.
        var clip = Assets.Exists<AudioClip>(path) ? Assets.Load<AudioClip>(path) : null;
        if (clip == null) Log.Warning($"the sound {path} is missing; the pieces snap silently");
        piece.AddComponent<AudioSource>(s =>
        {
            s.Clip = clip;
            s.Volume = 0.9f;
        });
        piece.AddComponent<CombineSides>();
        piece.AddComponent<PuzzlePiece>();
        // Keeps the template itself from showing or taking taps on the board. Code that copies it
        // has to make sure the copies are active.
        piece.SetActive(false);
        return piece;
    }
}
