using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Missions;

/// <summary>What the missions screen builder makes: the panel for the router's list, its screen and the controller.</summary>
public sealed record MissionScreen(GameObject Panel, MisijaEkran Screen, KontrolaZadataka Controller);

/// <summary>
/// Builds the mission counter, the missions panel with its column of mission buttons, the HUD badges and the
/// banner. A mission button is laid out in the column's own units (<see cref="RowUnit"/> design units each), the
/// units its screen-shape fitting is written in.
/// </summary>
public static class MissionsBuilder
{
    public const string PanelArt = "Art/Missions/panel";
    public const string RowArt = "Art/Missions/row";
    public const string PanelName = MisijaEkran.ObjectName;
    public const string ColumnName = "SliderHolder";
    public const string ContentName = "Sadrzaj";

    /// <summary>Sorting order of a row's lowest piece: above the panel's own art.</summary>
    private const int RowOrder = 50;

    /// <summary>Design units in one unit of the mission column.</summary>
    public const float RowUnit = 3.8f;

    /// <summary>Where the column's origin stands on the panel (design units); the rows hang below it.</summary>
    public static readonly Vector2 ColumnAt = new(640f, 18f);

    public const int HintText = 276;

    private static readonly Color Ink = Color.FromHex("#4A2410");
    private static readonly Color Shadow = Color.FromHex("#2B2350").WithAlpha(0.25f);
    private static readonly Color GreenInk = Color.FromHex("#2E8A43");

    // Built once per running game: a controller remembers which warnings it has given, and one game's must not
    // silence another's.
    private sealed class Controllers
    {
        public AnimatorController? Row, Collect;
    }

    /// <summary>The kept object "AchCounter" with the mission table; one that already exists (from an earlier load) is reused.</summary>
    public static AchCounter BuildCounter()
    {
        if (GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>() is { } existing) return existing;
        return new GameObject(AchCounter.ObjectName).AddComponent<AchCounter>(a => a.spisakZadataka = MissionTable.Build());
    }

    /// <summary>
    /// The missions panel (hidden, for panel 20 of the router) on the HUD layer, and the object
    /// "KontrolaZadatakaMisija" that stays active beside it.
    /// </summary>
    public static MissionScreen BuildScreen(Transform? parent, Camera? hudCamera, KontrolaZvuka? zvuk, IScreenRouter? router,
        CoinsKontroler? balance, xmlParserText? xml)
    {
        var panel = Objects.At(PanelName, new Vector2(Design.Width / 2f, Design.Height / 2f), parent);
        if (parent == null) panel.Layer = SceneCameras.HudLayer;
        panel.SetActive(false);

        var art = ArtSprites.Load(PanelArt);
        if (art != null)
        {
            ArtSprites.ElementObject("Pozadina", art, "backdrop", panel.Transform, order: 40);
            ArtSprites.ElementObject("Naslov", art, "title-ribbon", panel.Transform, order: 41);
            ArtSprites.ElementObject("Tabla", art, "clipboard", panel.Transform, order: 41);
            Buttons.Round("xDugmeMisije", art, "close-button", new Vector2(1060f, 74f), panel.Transform, order: 45);
        }
        // Under the board, inside the part of the panel that a 4:3 screen still shows.
        var hint = Texts.Create("HintTekst", Tekst(XmlTexts.Interfejs, HintText), new Vector2(272f, 562f), 24f, Color.White,
            parent: panel.Transform, order: 42, outline: Color.FromHex("#5B45B0"), outlineDesignWidth: 4f);
        hint.WrapWidth = Design.ToWorldLength(210f);
        FitWidth.U(hint, 186f); // a long line would run under the mission cards

        var column = Objects.At(ColumnName, ColumnAt, panel.Transform);
        column.Transform.LocalScale = new Vector3(RowUnit / Design.UnitsPerWorldUnit, RowUnit / Design.UnitsPerWorldUnit, 1f);

        var controller = new GameObject(KontrolaZadataka.ObjectName).AddComponent<KontrolaZadataka>(k =>
        {
            k.kontrolaNovcica = balance;
            k.xmlParser = xml;
            k.sliderHolder = column.Transform;
        });
        var screen = panel.AddComponent<MisijaEkran>(m =>
        {
            m.kamera = hudCamera;
            m.kojiZvuk = zvuk;
            m.kontrolaProtoka = router;
            m.kontrolaZadataka = controller;
        });
        return new MissionScreen(panel, screen, controller);
    }

    /// <summary>
    /// One mission button (what the resource "Misije/DugmeMisije" holds) in the column's units, its texts empty:
    /// the missions controller names and fills it.
    /// </summary>
    public static GameObject MissionButton(Transform? parent)
    {
        var root = new GameObject("DugmeMisije", parent);
        if (parent != null) root.Layer = parent.GameObject.Layer;
        var content = Child(ContentName, root.Transform, Vector2.Zero);
        content.Transform.LocalScale = new Vector3(0f, 0f, 1f); // the entering animation brings it in
        var art = ArtSprites.Load(RowArt);

        // The row: a fixed left cap, a body that stretches to the right, a cap that follows the right edge.
        // Shadows only touch, as overlapping shades would show darker seams; the caps overlap the body a little.
        Piece("LevoSenka", art, "row-cap-left-shadow", content, new Vector2(RowLeft, -1.6f), new Vector2(1f, 0.5f), 0);
        Piece("Levo", art, "row-cap-left", content, new Vector2(RowLeft + CapOverlap, 0f), new Vector2(1f, 0.5f), 2);
        var bodyShadow = Piece("PozadinaSenka", art, "row-body-shadow", content, new Vector2(0f, -1.6f), new Vector2(0.5f, 0.5f), 0);
        var body = Piece("Pozadina", art, "row-body", content, Vector2.Zero, new Vector2(0.5f, 0.5f), 1);
        var rightShadow = Piece("DesnoSenka", art, "row-cap-right-shadow", content, new Vector2(0f, -1.6f), CapPivot(art, "row-cap-right-shadow", RightGap), 0);
        var right = Piece("Desno", art, "row-cap-right", content, Vector2.Zero, CapPivot(art, "row-cap-right", RightGap - CapOverlap), 2);
        var gloss = Piece("SredinaGore", art, "row-gloss", content, new Vector2(0f, 12.6f), new Vector2(0.5f, 0.5f), 3);
        var band = Piece("SredinaDole", art, "row-band", content, new Vector2(0f, -10.5f), new Vector2(0.5f, 0.5f), 3);

        // Name and progress on the left.
        var name = RowText("ImeMisije", content.Transform, new Vector2(-58f, 12.3f), 20f, Ink, TextAnchor.UpperLeft, 6);
        var name2 = RowText("ImeMisijeSenka", content.Transform, new Vector2(-58f, 12.0f), 20f, Shadow, TextAnchor.UpperLeft, 5);
        Piece("Traka", art, "bar-track", content, new Vector2(-36f, -8.5f), new Vector2(0.5f, 0.5f), 4);
        FilledImage? rest = null;
        if (RowSprite(art, "bar-rest", new Vector2(0.5f, 0.5f)) is { } restSprite)
            rest = Child("TrakaOstatak", content.Transform, new Vector2(-36f, -8.5f)).AddComponent<FilledImage>(f =>
            {
                f.Sprite = restSprite;
                f.FillMethod = FillMethod.Horizontal;
                f.FillOrigin = (int)OriginHorizontal.Right;
                f.FillAmount = 1f;
                f.SortingOrder = RowOrder + 5;
            });
        var ratio = RowText("Odnos", content.Transform, new Vector2(-36f, -8.5f), 17f, Ink, TextAnchor.MiddleCenter, 7);
        var ratio2 = RowText("OdnosSenka", content.Transform, new Vector2(-36f, -8.8f), 17f, Color.White, TextAnchor.MiddleCenter, 6);

        // The reward: its label over the diamond and the count.
        // Its parts stand right of the reward's point, clear of a long name on a narrow screen.
        var reward = Child("DesnoNagrada", content.Transform, Vector2.Zero);
        const float r = 8f;
        var rewardText = RowText("Nagrada", reward.Transform, new Vector2(r, 8f), 17f, Ink, TextAnchor.MiddleCenter, 6);
        var rewardText2 = RowText("NagradaSenka", reward.Transform, new Vector2(r, 7.7f), 17f, Shadow, TextAnchor.MiddleCenter, 5);
        Piece("Dijamant", art, "gem", reward, new Vector2(r - 5.5f, -4f), new Vector2(0.5f, 0.5f), 6);
        var count = RowText("BrojDijamanata", reward.Transform, new Vector2(r + 0.5f, -4f), 24f, Color.FromHex("#1F73A8"), TextAnchor.MiddleLeft, 7);
        var count2 = RowText("BrojDijamanataSenka", reward.Transform, new Vector2(r + 0.5f, -4.4f), 24f, Color.White, TextAnchor.MiddleLeft, 6);

        // The right-hand end: the collect button when the reward waits, an hourglass while the mission runs.
        var rightEnd = Child("DugmeDesno", content.Transform, Vector2.Zero);
        var ready = Child("NagradaSpremna", rightEnd.Transform, Vector2.Zero);
        Piece("Iskre", art, "collect-sparkles", ready, Vector2.Zero, null, 8, new Vector2(480f, 400f));
        var collect = Child("CollectDugme", ready.Transform, Vector2.Zero);
        collect.AddComponent<BoxCollider>(c => c.Size = new Vector3(104f / RowUnit, 84f / RowUnit, 0f));
        collect.AddComponent<Animator>(a => a.Controller = CollectController);
        if (RowSprite(art, "collect-button", null, new Vector2(480f, 400f)) is { } collectSprite)
            collect.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = collectSprite;
                r.SortingOrder = RowOrder + 7;
            });
        var collectText = RowText("Pokupi", collect.Transform, new Vector2(0f, 2.6f), 19f, Color.White, TextAnchor.MiddleCenter, 10,
            GreenInk, 3.5f);
        var collectText2 = RowText("PokupiSenka", collect.Transform, new Vector2(0f, 2.1f), 19f, Shadow, TextAnchor.MiddleCenter, 9);
        Piece("MaliDijamant", art, "collect-gem", collect, new Vector2(-2.6f, -4.6f), null, 10, new Vector2(480f, 416f));
        var small = RowText("BrojNaDugmetu", collect.Transform, new Vector2(0.4f, -4.6f), 17f, Color.White, TextAnchor.MiddleLeft, 10,
            GreenInk, 3f);
        var small2 = RowText("BrojNaDugmetuSenka", collect.Transform, new Vector2(0.4f, -5.0f), 17f, Shadow, TextAnchor.MiddleLeft, 9);
        var waiting = Child("UToku", rightEnd.Transform, Vector2.Zero);
        Piece("Pescanik", art, "waiting", waiting, Vector2.Zero, null, 7, new Vector2(640f, 400f));

        root.AddComponent<Animator>(a => a.Controller = RowController);
        root.AddComponent<PodesiDugmeZaMisije>(v =>
        {
            v.grafikaNijeUzetaNagrada = ready;
            v.grafikaUzetaNagrada = waiting;
            v.loaderBar = rest;
            v.imeMisijeTXT = name;
            v.imeMisije2TXT = name2;
            v.loaderOdnosTXT = ratio;
            v.loaderOdnos2TXT = ratio2;
            v.rewardTXT = rewardText;
            v.reward1TXT = rewardText2;
            v.collectTXT = collectText;
            v.collect1TXT = collectText2;
            v.brojDijamanataTXT = count;
            v.countDiamonds2TXT = count2;
            v.countDiamonds3TXT = small;
            v.brojDijamanata4TXT = small2;
            v.collectDugme = collect;
        });
        root.AddComponent<PodesiGrafikuDugmeta>(g =>
        {
            g.desnoElementiPoz = new[] { right?.Transform, rightShadow?.Transform };
            g.dugmeDesno = rightEnd.Transform;
            g.DesnoNagrada = reward.Transform;
            g.pozadinaPoz = body?.Transform;
            g.pozadinaPoz2 = bodyShadow?.Transform;
            g.SredinaGore = gloss?.Transform;
            g.SredinaDole = band?.Transform;
        });
        // Laid out for 16:9 until the button starts and fits itself to the real screen.
        root.GetComponent<PodesiGrafikuDugmeta>()!.Arrange(16f / 9f);
        return root;
    }

    /// <summary>A badge on a HUD button (hidden until a done mission waits); the controller shows and hides it.</summary>
    public static GameObject AddBadge(KontrolaZadataka controller, Transform parent, Vector2 designAt)
    {
        var art = ArtSprites.Load(RowArt);
        var badge = art != null
            ? ArtSprites.ElementObject("MisijeBadge", art, "badge", parent, order: 30)?.GameObject
            : null;
        badge ??= Objects.At("MisijeBadge", designAt, parent);
        badge.Transform.Position = Design.ToWorld(designAt, parent.Position.Z);
        badge.SetActive(false);
        controller.brojNeSakupljenihMisija = controller.brojNeSakupljenihMisija.Append(badge).ToArray();
        return badge;
    }

    /// <summary>The banner "MisijeNotifikacija", waiting above the top edge; its trigger "spustiAnim" drops it down for two seconds.</summary>
    public static GameObject Banner(Transform parent)
    {
        var art = ArtSprites.Load(RowArt);
        var banner = art != null
            ? ArtSprites.ElementObject(AchCounter.BannerName, art, "banner", parent, order: 90, designPivot: new Vector2(640f, 600f))?.GameObject
            : null;
        banner ??= Objects.At(AchCounter.BannerName, new Vector2(640f, 600f), parent);
        var up = parent.InverseTransformPoint(Design.ToWorld(BannerUp, parent.Position.Z));
        var down = parent.InverseTransformPoint(Design.ToWorld(BannerDown, parent.Position.Z));
        banner.Transform.LocalPosition = up;
        banner.AddComponent<Animator>(a => a.Controller = BannerController(up, down));
        return banner;
    }

    /// <summary>The banner's centre at rest (above the screen) and when down, in design units.</summary>
    public static readonly Vector2 BannerUp = new(640f, -70f), BannerDown = new(640f, 84f);

    public const float BannerSeconds = 2.7f;

    // ---- pieces in the column's units ----

    /// <summary>Where the stretched body begins: it keeps this left end on every screen.</summary>
    private const float RowLeft = -63.95f;

    /// <summary>How far the body ends right of the right caps' point, on any screen from 4:3 to 16:9 (within 0.05).</summary>
    private const float RightGap = 0.62f;

    private const float CapOverlap = 1f;

    /// <summary>Design units left out at the left and right of a piece (the art runs on past them).</summary>
    private static readonly Dictionary<string, (float Left, float Right)> Trim = new()
    {
        ["row-body"] = (2f, 2f),
        ["row-body-shadow"] = (2f, 2f),
        ["row-cap-left-shadow"] = (0f, 2f),
        ["row-cap-right-shadow"] = (2f, 0f),
    };

    /// <summary>A right cap's pivot that puts its left edge <paramref name="gap"/> units right of its point.</summary>
    private static Vector2 CapPivot(VectorArt? art, string elementId, float gap)
    {
        float trimmed = Trim.TryGetValue(elementId, out var t) ? t.Left + t.Right : 0f;
        float width = art?.GetBounds(elementId) is Rect r ? (r.Width - trimmed) / RowUnit : 1f;
        return new Vector2(-gap / width, 0.5f);
    }

    private static GameObject Child(string name, Transform parent, Vector2 at)
    {
        var go = new GameObject(name, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go;
    }

    /// <summary>A sprite of the row art at a point of the row, with a pivot given in the sprite (0..1) or as a design point of the art.</summary>
    private static SpriteRenderer? Piece(string name, VectorArt? art, string elementId, GameObject parent, Vector2 at, Vector2? pivot,
        int order, Vector2? designPivot = null)
    {
        var sprite = RowSprite(art, elementId, pivot, designPivot);
        if (sprite == null) return null;
        return Child(name, parent.Transform, at).AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = RowOrder + order;
        });
    }

    private static Sprite? RowSprite(VectorArt? art, string elementId, Vector2? pivot, Vector2? designPivot = null)
    {
        if (art == null) return null;
        if (art.GetBounds(elementId) is not Rect bounds)
        {
            Log.Error($"the art {art.Path} has no element {elementId} to draw");
            return null;
        }
        // Pieces that meet a stretched neighbour are drawn a little short of their shape, so their edge there is solid.
        var (left, right) = Trim.TryGetValue(elementId, out var t) ? t : (0f, 0f);
        var rect = new Rect(bounds.X + left, bounds.Y, bounds.Width - left - right, bounds.Height);
        var p = pivot ?? (designPivot is { } d ? new Vector2((d.X - rect.X) / rect.Width, (rect.YMax - d.Y) / rect.Height) : new Vector2(0.5f, 0.5f));
        return Sprite.CreateFromArt(art, elementId, rect, p, RowUnit, name: elementId);
    }

    private static TextRenderer RowText(string name, Transform parent, Vector2 at, float designSize, Color color, TextAnchor anchor,
        int order, Color? outline = null, float outlineDesign = 0f)
    {
        var go = Child(name, parent, at);
        return go.AddComponent<TextRenderer>(t =>
        {
            t.FontSize = designSize / RowUnit;
            t.Anchor = anchor;
            t.Alignment = ((int)anchor % 3) switch { 0 => TextAlignment.Left, 2 => TextAlignment.Right, _ => TextAlignment.Center };
            t.Color = color;
            t.OutlineColor = outline;
            t.OutlineWidth = outlineDesign / RowUnit;
            t.SortingOrder = RowOrder + order;
        });
    }

    private static string Tekst(string folder, int i)
    {
        try
        {
            return XmlTexts.TextOrPlaceholder(folder, i);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            Log.Error($"text {folder}{i}: {e.Message}");
            return "";
        }
    }

    // ---- animations ----

    private static AnimatorController RowController => GameRuntime.Current.Local<Controllers>().Row ??= BuildRowController();

    private static AnimatorController CollectController => GameRuntime.Current.Local<Controllers>().Collect ??= BuildCollectController();

    private static AnimatorController BuildRowController()
    {
        var hidden = new Vector3(0f, 0f, 1f);
        var big = new Vector3(1.06f, 1.06f, 1f);
        var c = new AnimatorController("mission button");
        c.AddBool(KontrolaZadataka.ShowButton);
        var off = c.AddState("Skriven", new AnimationClip("skriven").LocalScale(ContentName, (0f, hidden)));
        var enter = c.AddState("Ulazak", new AnimationClip("ulazak").LocalScale(ContentName, (0f, hidden), (0.18f, big), (0.26f, Vector3.One)));
        var shown = c.AddState("Prikazan", new AnimationClip("prikazan").LocalScale(ContentName, (0f, Vector3.One)));
        var leave = c.AddState("Izlazak", new AnimationClip("izlazak").LocalScale(ContentName, (0f, Vector3.One), (0.08f, big), (0.25f, hidden)));
        off.AddTransition(enter).WhenTrue(KontrolaZadataka.ShowButton);
        enter.AddTransition(leave).WhenFalse(KontrolaZadataka.ShowButton);
        enter.AddTransition(shown).AtExitTime();
        shown.AddTransition(leave).WhenFalse(KontrolaZadataka.ShowButton);
        leave.AddTransition(enter).WhenTrue(KontrolaZadataka.ShowButton);
        return c;
    }

    private static AnimatorController BuildCollectController()
    {
        var squashed = new Vector3(Buttons.PressedScale, Buttons.PressedScale, 1f);
        var c = new AnimatorController("collect button");
        c.AddBool(Buttons.PressedFlag);
        c.AddBool(MisijaEkran.DugmeCollectPritisnuto);
        var rest = c.AddState("Rest", new AnimationClip("rest").LocalScale("", (0f, Vector3.One)));
        var pressed = c.AddState("Pressed", new AnimationClip("pressed").LocalScale("", (0f, Vector3.One), (Buttons.PressSeconds, squashed)));
        var released = c.AddState("Released", new AnimationClip("released").LocalScale("", (0f, squashed), (Buttons.PressSeconds, Vector3.One)));
        var taken = c.AddState("Pokupljeno", new AnimationClip("pokupljeno").LocalScale("", (0f, Vector3.One), (0.12f, new Vector3(1.18f, 1.18f, 1f)),
            (0.4f, new Vector3(0.2f, 0.2f, 1f))));
        rest.AddTransition(pressed).WhenTrue(Buttons.PressedFlag);
        pressed.AddTransition(released).WhenFalse(Buttons.PressedFlag);
        released.AddTransition(pressed).WhenTrue(Buttons.PressedFlag);
        released.AddTransition(rest).AtExitTime();
        c.AddAnyStateTransition(taken).WhenTrue(MisijaEkran.DugmeCollectPritisnuto);
        return c;
    }

    private static AnimatorController BannerController(Vector3 up, Vector3 down)
    {
        var c = new AnimatorController("missions banner");
        c.AddTrigger(AchCounter.BannerTrigger);
        var rest = c.AddState("Gore", new AnimationClip("gore").LocalPosition("", (0f, up)));
        var drop = c.AddState("Spusta", new AnimationClip("spusta").LocalPosition("",
            (0f, up), (0.35f, down), (BannerSeconds - 0.35f, down), (BannerSeconds, up)));
        rest.AddTransition(drop).WhenTrigger(AchCounter.BannerTrigger);
        drop.AddTransition(rest).AtExitTime();
        return c;
    }
}
