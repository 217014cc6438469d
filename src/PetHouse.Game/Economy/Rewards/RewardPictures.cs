using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// What the rewards' builders share: the art files, pictures of single art elements placed by their middle (or
/// their data-pivot) at a local point in world units, children that keep their parent's layer, and texts bound
/// to an interface entry through a localiser so that they follow the language.
/// </summary>
public static class RewardPictures
{
    public const string PanelArt = "Art/Rewards/panel";
    public const string KovceziArt = "Art/Rewards/chests";
    public const string KartaArt = "Art/Rewards/card";
    public const string DeloviArt = "Art/Rewards/parts";

    public static readonly Color Mastilo = Color.FromHex("#7A3F17");
    public static readonly Color Zlato = Color.FromHex("#FFD23F");
    public static readonly Color ZlatoIvica = Color.FromHex("#9A5120");
    public static readonly Color Koral = Color.FromHex("#9E2530");

    /// <summary>An empty child at a local point (world units), on its parent's layer.</summary>
    public static GameObject Dete(string ime, Transform roditelj, Vector2 lokalno = default, float z = 0f)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        go.Transform.LocalPosition = new Vector3(lokalno, z);
        return go;
    }

    /// <summary>The sprite of one element, turning about its data-pivot or, without one, its middle.</summary>
    public static Sprite? Sprajt(VectorArt? art, string element)
    {
        if (art == null) return null;
        return ArtSprites.Element(art, element, art.GetPivot(element));
    }

    /// <summary>A child drawing one element with its pivot at a local point.</summary>
    public static GameObject Slika(string ime, VectorArt? art, string element, Transform roditelj, Vector2 lokalno, int red, float skala = 1f)
    {
        var go = Dete(ime, roditelj, lokalno);
        if (skala != 1f) go.Transform.LocalScale = new Vector3(skala, skala, 1f);
        if (Sprajt(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return go;
    }

    /// <summary>Where an element's pivot lies relative to a design point, in world units (y up).</summary>
    public static Vector2 OdTacke(VectorArt? art, string element, Vector2 tacka)
    {
        if (art == null) return Vector2.Zero;
        Vector2 pivot = art.GetPivot(element) ?? (art.GetBounds(element) is Rect r ? r.Center : tacka);
        return new Vector2(Design.ToWorldLength(pivot.X - tacka.X), -Design.ToWorldLength(pivot.Y - tacka.Y));
    }

    /// <summary>A text at a local point (world units); one em is <paramref name="velicina"/> design units.</summary>
    public static TextRenderer Tekst(string ime, string tekst, Transform roditelj, Vector2 lokalno, float velicina, Color boja, int red,
        Color? ivica = null, float sirinaIvice = 0f, TextAnchor sidro = TextAnchor.MiddleCenter)
    {
        var t = Texts.Create(ime, tekst, Vector2.Zero, velicina, boja, sidro, roditelj, red, ivica, sirinaIvice);
        t.GameObject.Layer = roditelj.GameObject.Layer;
        t.Transform.LocalPosition = new Vector3(lokalno, 0f);
        return t;
    }

    /// <summary>The text of an interface entry now; an entry that cannot be read shows nothing.</summary>
    public static string Unos(int unos)
    {
        try
        {
            return XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, unos);
        }
        catch (Exception e)
        {
            Log.Warning($"rewards: interface text {unos} cannot be read: {e.Message}");
            return "";
        }
    }

    /// <summary>Binds a text to an interface entry through the localiser on <paramref name="koren"/> (one per screen).</summary>
    public static TextRenderer PoUnosu(GameObject koren, TextRenderer tekst, int unos, string opis)
    {
        var lokalizator = koren.GetComponent<xmlParser>() ?? koren.AddComponent<xmlParser>();
        lokalizator.texts.Add(new xmlParser.Texts { description = opis, textTransform = tekst, xmlIndex = unos });
        tekst.Text = Unos(unos);
        return tekst;
    }
}
