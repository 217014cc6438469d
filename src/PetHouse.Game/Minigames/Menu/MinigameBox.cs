using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Minigames.Menu;

/// <summary>
/// One game box of the menu, drawn from the art "MiniGames/Box": a cream card that squashes when pressed. The
/// menu relies on its layout: child 0 is the face; of the face's children, 0 shows the icon, 1 is the card,
/// 2 the not-installed marker of a sibling app (hidden until the host says otherwise), 3 and 4 the title
/// (its soft shadow and its face).
/// </summary>
public static class MinigameBox
{
    public const string Art = "MiniGames/Box";

    public const string FaceName = "Lice";
    public const int IconChild = 0, CardChild = 1, MarkerChild = 2, ShadowChild = 3, TitleChild = 4;

    /// <summary>The card's size in world units; the grid's columns are 2.55 apart and its rows 3.15.</summary>
    public static readonly Vector2 Size = new(2.32f, 2.92f);

    // Where the card's middle is on the art's canvas, which has room around it for the shadow.
    private static readonly Vector2 MiddleOnCanvas = new(120f, 150f);

    // The icon (a 256-unit picture) is drawn 2 world units wide, in the card's upper square.
    private const float IconByUnit = 128f;
    private static readonly Vector3 IconSpot = new(0f, 0.30f, 0f);
    private static readonly Vector3 TitleSpot = new(0f, -1.07f, 0f);
    private const float TitleSize = 25f;

    public static readonly Color Ink = Color.FromHex("#4A2410");
    private static readonly Color Senka = Color.FromHex("#E5923C").WithAlpha(0.35f);

    // Drawing order inside a box: card, icon, marker, title shadow, title.
    public const int CardOrder = 0, IconOrder = 1, MarkerOrder = 2, ShadowOrder = 3, TitleOrder = 4;

    /// <summary>A new box under <paramref name="parent"/>, named "Igra"; the menu renames and places it.</summary>
    public static GameObject Build(Transform parent)
    {
        var art = Assets.Load<VectorArt>(Art);
        if (art == null) Log.Warning($"the box art {Art} is missing; the boxes are blank");

        var box = new GameObject(MiniGamesEkran.BoxPrefix, parent) { Layer = parent.GameObject.Layer };
        box.AddComponent<BoxCollider>(c => c.Size = new Vector3(Size, 0f));
        box.AddComponent<Animator>(a => a.Controller = Buttons.PressController);

        var face = Dete(FaceName, box.Transform);
        Dete("Ikonica", face.Transform, IconSpot).AddComponent<SpriteRenderer>(r => r.SortingOrder = IconOrder);
        Slika(Dete("Kartica", face.Transform), art, "kartica", CardOrder);
        var marker = Dete("NijeInstalirana", face.Transform);
        Slika(marker, art, "marker", MarkerOrder);
        marker.SetActive(false);
        Naslov(Dete("NaslovSenka", face.Transform, TitleSpot + new Vector3(0f, -0.025f, 0f)), Senka, ShadowOrder);
        Naslov(Dete("Naslov", face.Transform, TitleSpot), Ink, TitleOrder);
        return box;
    }

    /// <summary>Shows the icon at <paramref name="putanja"/> on the box; a missing icon leaves it empty.</summary>
    public static void SetIcon(GameObject box, string putanja)
    {
        if (Dete(box, IconChild)?.GetComponent<SpriteRenderer>() is not { } ikonica) return;
        var art = Assets.Load<VectorArt>(putanja);
        ikonica.Sprite = art == null ? null : Sprite.Create(art, pixelsPerUnit: IconByUnit);
    }

    /// <summary>The face's child <paramref name="indeks"/> of a box, or null when the box is not laid out so.</summary>
    public static GameObject? Dete(GameObject box, int indeks)
    {
        if (box.Transform.ChildCount == 0) return null;
        var face = box.Transform.GetChild(0);
        return indeks < face.ChildCount ? face.GetChild(indeks).GameObject : null;
    }

    public static GameObject? Marker(GameObject box) => Dete(box, MarkerChild);

    /// <summary>The two title texts of a box (shadow, face), or null when the box is not laid out so.</summary>
    public static (TextRenderer Senka, TextRenderer Naslov)? Titles(GameObject box)
    {
        var shadow = Dete(box, ShadowChild)?.GetComponent<TextRenderer>();
        var naslov = Dete(box, TitleChild)?.GetComponent<TextRenderer>();
        return shadow != null && naslov != null ? (shadow, naslov) : null;
    }

    private static GameObject Dete(string ime, Transform parent, Vector3 spot = default)
    {
        var go = new GameObject(ime, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = spot;
        return go;
    }

    private static void Slika(GameObject go, VectorArt? art, string element, int red)
    {
        if (art == null || !art.HasElement(element) || art.GetBounds(element) is not Rect rect)
        {
            if (art != null) Log.Warning($"the box art has no element {element}");
            return;
        }
        var pivot = new Vector2((MiddleOnCanvas.X - rect.X) / rect.Width, (rect.YMax - MiddleOnCanvas.Y) / rect.Height);
        var sprite = Sprite.CreateFromArt(art, element, rect, pivot, Design.UnitsPerWorldUnit, name: element);
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = red;
        });
    }

    private static void Naslov(GameObject go, Color boja, int red) =>
        go.AddComponent<TextRenderer>(t =>
        {
            t.FontSize = Design.ToWorldLength(TitleSize);
            t.Anchor = TextAnchor.MiddleCenter;
            t.Alignment = TextAlignment.Center;
            t.Color = boja;
            t.SortingOrder = red;
        });
}
