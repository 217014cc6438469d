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
    public const string ImeKamere = "MiniGamesKamera";
    public const string Art = "MiniGames/Ekran";
    public const string ArtPozadine = "MiniGames/Pozadina";
    public const string ArtKoina = "Art/hud";

    /// <summary>Where the panel stands in the world; the grid's column rule counts on it.</summary>
    public static readonly Vector3 Polozaj = new(100f, 0f, 0f);

    /// <summary>Below the house's HUD camera (depth 1), above its room camera (depth 0).</summary>
    public const float DubinaKamere = 0.5f;

    public const int TekstNaslova = 81, TekstZaglavlja = 82;

    /// <summary>The sibling-app header, midway between the last row of games and the first row of apps.</summary>
    public const float VisinaZaglavlja = -7.92f;

    // Scroll bounds: from the first row under the awning down to the last row above the bottom edge.
    public const float GranicaDole = 0f;
    public const float GranicaGoreIgre = 3.5f;
    public const float GranicaGoreSve = 11.65f;

    // Depths from the camera's side: the awning and its buttons stand in front of the boxes (z -4), so a tap
    // on the awning never reaches a box scrolled under it.
    private const float ZVrha = -5f, ZDugmica = -5.5f;

    // Drawing order in the panel: the sky, the grid, the awning and what is on it.
    public const int RedPozadine = -100, RedVrha = 50, RedDugmica = 60, RedTeksta = 65;

    private static readonly Color Belo = Color.White;
    private static readonly Color SmedjaIvica = Color.FromHex("#9A5120");
    private static readonly Color Mastilo = Color.FromHex("#4A2410");

    /// <summary>Builds the panel hidden, linked to the router and the sound table.</summary>
    public static MinigamesMenuParts Build(IScreenRouter? ruter, KontrolaZvuka? zvuk, Transform? roditelj = null)
    {
        // Built at the world's origin, where design points are panel points, then moved out of the rooms' way.
        var panel = new GameObject(Ime) { Layer = SceneCameras.HudLayer };
        panel.SetActive(false);
        var koren = panel.Transform;

        var kamera = Kamera(koren);
        var art = ArtSprites.Load(Art);

        if (ArtSprites.Load(ArtPozadine) is { } nebo) ArtSprites.Picture("MiniGamesPozadina", nebo, koren, RedPozadine);

        var kretanje = Dete("SliderKretanje", koren);
        var drzac = Dete("SliderHolder", kretanje.Transform);
        var lokalizacija = drzac.AddComponent<MiniIgreLokalizacija>();
        var zaglavlje = Zaglavlje(art, kretanje.Transform, out var tekstZaglavlja);

        var vrh = Vrh(art, koren, out var koini, out var naslov);

        // The title and the header follow the language the next time the menu opens, as the boxes' titles do.
        var tekstovi = panel.AddComponent<xmlParser>();
        tekstovi.texts.Add(new xmlParser.Texts { description = "title", textTransform = naslov, xmlIndex = TekstNaslova });
        tekstovi.texts.Add(new xmlParser.Texts { description = "header", textTransform = tekstZaglavlja, xmlIndex = TekstZaglavlja });

        var ekran = panel.AddComponent<MiniGamesEkran>(e =>
        {
            e.sliderHolder = drzac.Transform;
            e.sliderHolderKretanje = kretanje.Transform;
            e.granicaDole = GranicaDole;
            e.granicaGore = Konstante.disableMoreGamesAndBubbles ? GranicaGoreIgre : GranicaGoreSve;
            e.HudCamera = kamera;
            e.kontrolaProtoka = ruter;
            e.kojiZvuk = zvuk;
            e.minigamesHeader = zaglavlje;
        });

        koren.Position = Polozaj;
        if (roditelj != null) koren.SetParent(roditelj, keepWorldPosition: true);
        return new MinigamesMenuParts(panel, ekran, kamera) { CoinsTekst = koini, Lokalizacija = lokalizacija };
    }

    private static Camera Kamera(Transform koren)
    {
        var go = Dete(ImeKamere, koren, new Vector3(0f, 0f, Design.CameraZ));
        return go.AddComponent<Camera>(c =>
        {
            c.Orthographic = true;
            c.OrthographicSize = Design.CameraSize;
            c.Depth = DubinaKamere;
            c.ClearMode = CameraClearMode.SolidColor;
            c.BackgroundColor = SceneCameras.Background;
            c.CullingMask = 1 << SceneCameras.HudLayer;
            c.NearClipPlane = 0.3f;
            c.FarClipPlane = 100f;
        });
    }

    // The awning across the top: its collider keeps taps off the boxes beneath, and it carries the title,
    // the close button and the coin counter. Built while the panel stands at the origin, so world is panel space.
    private static GameObject Vrh(VectorArt? art, Transform koren, out TextRenderer? koini, out TextRenderer naslov)
    {
        var vrh = Dete("MiniGamesVrh", koren, new Vector3(0f, 0f, ZVrha));
        if (art != null && ArtSprites.Element(art, "vrh", Vector2.Zero) is { } tenda && art.GetBounds("vrh") is Rect granice)
        {
            // The awning's sprite turns about the canvas's top-left corner, so the object sits there.
            vrh.Transform.LocalPosition = Design.ToWorld(Vector2.Zero, ZVrha);
            vrh.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = tenda;
                r.SortingOrder = RedVrha;
            });
            vrh.AddComponent<BoxCollider>(c =>
            {
                c.Center = Design.ToWorldOffset(granice.Center);
                c.Size = new Vector3(Design.ToWorldLength(granice.Width), Design.ToWorldLength(granice.Height), 0f);
            });
        }
        else Log.Warning($"the menu art {Art} has no awning");

        naslov = Texts.Create("MiniGamesNaslov", Tekst(TekstNaslova), new Vector2(640f, 56f), 44f, Belo,
            parent: vrh.Transform, order: RedTeksta, outline: SmedjaIvica, outlineDesignWidth: 5f);
        NaZ(naslov.GameObject, ZDugmica);

        if (art != null)
            NaZ(Buttons.Round(MiniGamesEkran.ImeZatvaranja, art, "dugme-x", new Vector2(1216f, 62f), vrh.Transform, RedDugmica), ZDugmica);

        // The coin counter is the room HUD's, where the rooms show it; a tap on it asks for the coin shop.
        koini = null;
        var centar = new Vector2(248f, 54f);
        var dugme = Buttons.Create(MiniGamesEkran.ImeBrojacaKoina, centar, new Vector2(240f, 88f), vrh.Transform);
        NaZ(dugme, ZDugmica);
        if (ArtSprites.Load(ArtKoina) is { } hud && ArtSprites.Element(hud, "coin-counter", centar) is { } pill)
        {
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = pill;
                r.SortingOrder = RedDugmica;
            });
            koini = Texts.Create("CoinsTekst", Konstante.brojKoina.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(264f, 52f), 26f, Mastilo, parent: dugme.Transform, order: RedTeksta);
        }
        return vrh;
    }

    // The header of the sibling apps' section: a ribbon that scrolls with the grid.
    private static GameObject Zaglavlje(VectorArt? art, Transform kretanje, out TextRenderer tekst)
    {
        var zaglavlje = Dete("MiniGamesHeader", kretanje, new Vector3(0f, VisinaZaglavlja, -4f));
        if (art != null && ArtSprites.Element(art, "zaglavlje") is { } traka)
            zaglavlje.AddComponent<SpriteRenderer>(r => r.Sprite = traka);
        tekst = Texts.Create("MiniGamesHeaderTekst", Tekst(TekstZaglavlja), Vector2.Zero, 36f, Belo,
            parent: zaglavlje.Transform, order: 1, outline: SmedjaIvica, outlineDesignWidth: 4f);
        tekst.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        return zaglavlje;
    }

    private static string Tekst(int unos) => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, unos);

    private static void NaZ(GameObject go, float z)
    {
        var p = go.Transform.Position;
        go.Transform.Position = new Vector3(p.X, p.Y, z);
    }

    private static GameObject Dete(string ime, Transform roditelj, Vector3 mesto = default)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        go.Transform.LocalPosition = mesto;
        return go;
    }
}
