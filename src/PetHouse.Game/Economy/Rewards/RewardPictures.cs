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
    public const string ChestArt = "Art/Rewards/chests";
    public const string CardArt = "Art/Rewards/card";
    public const string ArtParts = "Art/Rewards/parts";

    public static readonly Color Ink = Color.FromHex("#7A3F17");
    public static readonly Color Gold = Color.FromHex("#FFD23F");
    public static readonly Color GoldEdge = Color.FromHex("#9A5120");
    public static readonly Color Coral = Color.FromHex("#9E2530");

    /// <summary>An empty child at a local point (world units), on its parent's layer.</summary>
    public static GameObject Dete(string ime, Transform parent, Vector2 lokalno = default, float z = 0f)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = new Vector3(lokalno, z);
        return go;
    }

    /// <summary>The sprite of one element, turning about its data-pivot or, without one, its middle.</summary>
    public static Sprite? SpriteOf(VectorArt? art, string element)
    {
        if (art == null) return null;
        return ArtSprites.Element(art, element, art.GetPivot(element));
    }

    /// <summary>A child drawing one element with its pivot at a local point.</summary>
    public static GameObject Slika(string ime, VectorArt? art, string element, Transform parent, Vector2 lokalno, int red, float scale = 1f)
    {
        var go = Dete(ime, parent, lokalno);
        if (scale != 1f) go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (SpriteOf(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        return go;
    }

    /// <summary>Where an element's pivot lies relative to a design point, in world units (y up).</summary>
    public static Vector2 FromPoint(VectorArt? art, string element, Vector2 point)
    {
        if (art == null) return Vector2.Zero;
        Vector2 pivot = art.GetPivot(element) ?? (art.GetBounds(element) is Rect r ? r.Center : point);
        return new Vector2(Design.ToWorldLength(pivot.X - point.X), -Design.ToWorldLength(pivot.Y - point.Y));
    }

    /// <summary>A text at a local point (world units); one em is <paramref name="size"/> design units.</summary>
    public static TextRenderer Tekst(string ime, string tekst, Transform parent, Vector2 lokalno, float size, Color boja, int red,
        Color? edge = null, float edgeWidth = 0f, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var t = Texts.Create(ime, tekst, Vector2.Zero, size, boja, anchor, parent, red, edge, edgeWidth);
        t.GameObject.Layer = parent.GameObject.Layer;
        t.Transform.LocalPosition = new Vector3(lokalno, 0f);
        return t;
    }

    /// <summary>The text of an interface entry now; an entry that cannot be read shows nothing.</summary>
    public static string Input(int input)
    {
        try
        {
            return XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, input);
        }
        catch (Exception e)
        {
            Log.Warning($"rewards: interface text {input} cannot be read: {e.Message}");
            return "";
        }
    }

    /// <summary>Binds a text to an interface entry through the localiser on <paramref name="root"/> (one per screen).</summary>
    public static TextRenderer ByInput(GameObject root, TextRenderer tekst, int input, string description)
    {
        var localiser = root.GetComponent<xmlParser>() ?? root.AddComponent<xmlParser>();
        localiser.texts.Add(new xmlParser.Texts { description = description, textTransform = tekst, xmlIndex = input });
        tekst.Text = Input(input);
        return tekst;
    }
}
