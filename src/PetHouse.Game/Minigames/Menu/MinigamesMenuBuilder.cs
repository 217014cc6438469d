using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Menu;

/// <summary>What the menu panel's builder made, for the router that registers it and the scene that links it.</summary>
public sealed class MinigamesMenuParts
{
    internal MinigamesMenuParts(GameObject panel, MiniGamesEkran ekran, Camera kamera)
    {
        Panel = panel;
        Ekran = ekran;
        Kamera = kamera;
    }

    /// <summary>The full-screen panel object (built hidden); register it as panel 4.</summary>
    public GameObject Panel { get; }

    public MiniGamesEkran Ekran { get; }

    /// <summary>The panel's own camera, shown and hidden with it.</summary>
    public Camera Kamera { get; }

    /// <summary>The coin counter's number, for the balance keeper to drive; null when the counter has no text.</summary>
    public TextRenderer? CoinsTekst { get; internal set; }

    /// <summary>The title localiser on the box holder.</summary>
    public MiniIgreLokalizacija? Lokalizacija { get; internal set; }
}

/// <summary>
/// Builds the mini-games menu panel: the striped awning with the title, the close button and the coin counter
/// on top, the sky behind, and the scrolling holder of the grid with the header of the sibling-app section.
/// The panel stands 100 units right of the world's origin, away from the rooms, and brings its own camera,
/// which draws under the house's HUD camera so that dialogs still show over the menu.
/// </summary>
public static class MinigamesMenuBuilder
{
    public const string Ime = "MiniGamesEkran";
    public const string CameraName = "MiniGamesKamera";
    public const string Art = "MiniGames/Ekran";
    public const string BackgroundArt = "MiniGames/Pozadina";
    public const string CoinArt = "Art/hud";

    /// <summary>Where the panel stands in the world; the grid's column rule counts on it.</summary>
    public static readonly Vector3 Position = new(100f, 0f, 0f);

    /// <summary>Below the house's HUD camera (depth 1), above its room camera (depth 0).</summary>
    public const float CameraDepth = 0.5f;

    public const int TitleText = 81, HeaderText = 82;

    /// <summary>The sibling-app header, midway between the last row of games and the first row of apps.</summary>
    public const float HeaderHeight = -7.92f;

    // Scroll bounds: from the first row under the awning down to the last row above the bottom edge.
    public const float GranicaDole = 0f;
    public const float UpGameLimit = 3.5f;
    public const float UpAllLimit = 11.65f;

    // Depths from the camera's side: the awning and its buttons stand in front of the boxes (z -4), so a tap
    // on the awning never reaches a box scrolled under it.
    private const float ZTop = -5f, ZButton = -5.5f;

    // Drawing order in the panel: the sky, the grid, the awning and what is on it.
    public const int BackgroundOrder = -100, TopOrder = 50, ButtonOrder = 60, TextOrder = 65;

    private static readonly Color Belo = Color.White;
    private static readonly Color BrownEdge = Color.FromHex("#9A5120");
    private static readonly Color Ink = Color.FromHex("#4A2410");

    /// <summary>Builds the panel hidden, linked to the router and the sound table.</summary>
    public static MinigamesMenuParts Build(IScreenRouter? router, KontrolaZvuka? zvuk, Transform? parent = null)
    {
        // Built at the world's origin, where design points are panel points, then moved out of the rooms' way.
        var panel = new GameObject(Ime) { Layer = SceneCameras.HudLayer };
        panel.SetActive(false);
        var root = panel.Transform;

        var kamera = Kamera(root);
        var art = ArtSprites.Load(Art);

        if (ArtSprites.Load(BackgroundArt) is { } sky) ArtSprites.Picture("MiniGamesPozadina", sky, root, BackgroundOrder);

        var movement = Dete("SliderKretanje", root);
        var holder = Dete("SliderHolder", movement.Transform);
        var lokalizacija = holder.AddComponent<MiniIgreLokalizacija>();
        var header = Zaglavlje(art, movement.Transform, out var headerText);

        var top = Vrh(art, root, out var koini, out var naslov);

        // The title and the header follow the language the next time the menu opens, as the boxes' titles do.
        var tekstovi = panel.AddComponent<xmlParser>();
        tekstovi.texts.Add(new xmlParser.Texts { description = "title", textTransform = naslov, xmlIndex = TitleText });
        tekstovi.texts.Add(new xmlParser.Texts { description = "header", textTransform = headerText, xmlIndex = HeaderText });

        var ekran = panel.AddComponent<MiniGamesEkran>(e =>
        {
            e.sliderHolder = holder.Transform;
            e.sliderHolderKretanje = movement.Transform;
            e.granicaDole = GranicaDole;
            e.granicaGore = Konstante.disableMoreGamesAndBubbles ? UpGameLimit : UpAllLimit;
            e.HudCamera = kamera;
            e.kontrolaProtoka = router;
            e.kojiZvuk = zvuk;
            e.minigamesHeader = header;
        });

        root.Position = Position;
        if (parent != null) root.SetParent(parent, keepWorldPosition: true);
        return new MinigamesMenuParts(panel, ekran, kamera) { CoinsTekst = koini, Lokalizacija = lokalizacija };
    }

    private static Camera Kamera(Transform root)
    {
        var go = Dete(CameraName, root, new Vector3(0f, 0f, Design.CameraZ));
        return go.AddComponent<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = Design.CameraSize;
            c.MinimumAspect = SceneCameras.DesignAspect;
            c.Depth = CameraDepth;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = SceneCameras.Background;
            c.CullingMask = 1 << SceneCameras.HudLayer;
            c.NearClipPlane = 0.3f;
            c.FarClipPlane = 100f;
        });
    }

    // The awning across the top: its collider keeps taps off the boxes beneath, and it carries the title,
    // the close button and the coin counter. Built while the panel stands at the origin, so world is panel space.
    private static GameObject Vrh(VectorArt? art, Transform root, out TextRenderer? koini, out TextRenderer naslov)
    {
        var top = Dete("MiniGamesVrh", root, new Vector3(0f, 0f, ZTop));
        if (art != null && ArtSprites.Element(art, "vrh", Vector2.Zero) is { } awning && art.GetBounds("vrh") is Rect bounds)
        {
            // The awning's sprite turns about the canvas's top-left corner, so the object sits there.
            top.Transform.LocalPosition = Design.ToWorld(Vector2.Zero, ZTop);
            top.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = awning;
                r.SortingOrder = TopOrder;
            });
            top.AddComponent<BoxCollider>(c =>
            {
                c.Center = Design.ToWorldOffset(bounds.Center);
                c.Size = new Vector3(Design.ToWorldLength(bounds.Width), Design.ToWorldLength(bounds.Height), 0f);
            });
        }
        else Log.Warning($"the menu art {Art} has no awning");

        naslov = Texts.Create("MiniGamesNaslov", Tekst(TitleText), new Vector2(640f, 56f), 44f, Belo,
            parent: top.Transform, order: TextOrder, outline: BrownEdge, outlineDesignWidth: 5f);
        OnZ(naslov.GameObject, ZButton);

        if (art != null)
            OnZ(Buttons.Round(MiniGamesEkran.ClosingName, art, "dugme-x", new Vector2(1216f, 62f), top.Transform, ButtonOrder), ZButton);

        // The coin counter is the room HUD's, where the rooms show it; a tap on it asks for the coin shop.
        koini = null;
        var centre = new Vector2(248f, 54f);
        var dugme = Buttons.Create(MiniGamesEkran.CoinCounterName, centre, new Vector2(240f, 88f), top.Transform);
        OnZ(dugme, ZButton);
        if (ArtSprites.Load(CoinArt) is { } hud && ArtSprites.Element(hud, "coin-counter", centre) is { } pill)
        {
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = pill;
                r.SortingOrder = ButtonOrder;
            });
            koini = Texts.Create("CoinsTekst", Konstante.brojKoina.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(264f, 52f), 26f, Ink, parent: dugme.Transform, order: TextOrder);
        }
        return top;
    }

    // The header of the sibling apps' section: a ribbon that scrolls with the grid.
    private static GameObject Zaglavlje(VectorArt? art, Transform movement, out TextRenderer tekst)
    {
        var header = Dete("MiniGamesHeader", movement, new Vector3(0f, HeaderHeight, -4f));
        if (art != null && ArtSprites.Element(art, "zaglavlje") is { } strip)
            header.AddComponent<SpriteRenderer>(r => r.Sprite = strip);
        tekst = Texts.Create("MiniGamesHeaderTekst", Tekst(HeaderText), Vector2.Zero, 36f, Belo,
            parent: header.Transform, order: 1, outline: BrownEdge, outlineDesignWidth: 4f);
        tekst.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        return header;
    }

    private static string Tekst(int input) => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, input);

    private static void OnZ(GameObject go, float z)
    {
        var p = go.Transform.Position;
        go.Transform.Position = new Vector3(p.X, p.Y, z);
    }

    private static GameObject Dete(string ime, Transform parent, Vector3 spot = default)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = spot;
        return go;
    }
}
