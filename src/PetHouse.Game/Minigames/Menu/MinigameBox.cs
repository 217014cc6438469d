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

    public const string ImeLica = "Lice";
    public const int DeteIkonice = 0, DeteKartice = 1, DeteMarkera = 2, DeteSenke = 3, DeteNaslova = 4;

    /// <summary>The card's size in world units; the grid's columns are 2.55 apart and its rows 3.15.</summary>
    public static readonly Vector2 Velicina = new(2.32f, 2.92f);

    // Where the card's middle is on the art's canvas, which has room around it for the shadow.
    private static readonly Vector2 SredinaNaPlatnu = new(120f, 150f);

    // The icon (a 256-unit picture) is drawn 2 world units wide, in the card's upper square.
    private const float IkonicaPoJedinici = 128f;
    private static readonly Vector3 MestoIkonice = new(0f, 0.30f, 0f);
    private static readonly Vector3 MestoNaslova = new(0f, -1.07f, 0f);
    private const float VelicinaNaslova = 25f;

    public static readonly Color Mastilo = Color.FromHex("#4A2410");
    private static readonly Color Senka = Color.FromHex("#E5923C").WithAlpha(0.35f);

    // Drawing order inside a box: card, icon, marker, title shadow, title.
    public const int RedKartice = 0, RedIkonice = 1, RedMarkera = 2, RedSenke = 3, RedNaslova = 4;

    /// <summary>A new box under <paramref name="roditelj"/>, named "Igra"; the menu renames and places it.</summary>
    public static GameObject Build(Transform roditelj)
    {
        var art = Assets.Load<VectorArt>(Art);
        if (art == null) Log.Warning($"the box art {Art} is missing; the boxes are blank");

        var box = new GameObject(MiniGamesEkran.PrefiksKutije, roditelj) { Layer = roditelj.GameObject.Layer };
        box.AddComponent<BoxCollider>(c => c.Size = new Vector3(Velicina, 0f));
        box.AddComponent<Animator>(a => a.Controller = Buttons.PressController);

        var lice = Dete(ImeLica, box.Transform);
        Dete("Ikonica", lice.Transform, MestoIkonice).AddComponent<SpriteRenderer>(r => r.SortingOrder = RedIkonice);
        Slika(Dete("Kartica", lice.Transform), art, "kartica", RedKartice);
        var marker = Dete("NijeInstalirana", lice.Transform);
        Slika(marker, art, "marker", RedMarkera);
        marker.SetActive(false);
        Naslov(Dete("NaslovSenka", lice.Transform, MestoNaslova + new Vector3(0f, -0.025f, 0f)), Senka, RedSenke);
        Naslov(Dete("Naslov", lice.Transform, MestoNaslova), Mastilo, RedNaslova);
        return box;
    }

    /// <summary>Shows the icon at <paramref name="putanja"/> on the box; a missing icon leaves it empty.</summary>
    public static void PostaviIkonicu(GameObject box, string putanja)
    {
        if (Dete(box, DeteIkonice)?.GetComponent<SpriteRenderer>() is not { } ikonica) return;
        var art = Assets.Load<VectorArt>(putanja);
        ikonica.Sprite = art == null ? null : Sprite.Create(art, pixelsPerUnit: IkonicaPoJedinici);
    }

    /// <summary>The face's child <paramref name="indeks"/> of a box, or null when the box is not laid out so.</summary>
    public static GameObject? Dete(GameObject box, int indeks)
    {
        if (box.Transform.ChildCount == 0) return null;
        var lice = box.Transform.GetChild(0);
        return indeks < lice.ChildCount ? lice.GetChild(indeks).GameObject : null;
    }

    public static GameObject? Marker(GameObject box) => Dete(box, DeteMarkera);

    /// <summary>The two title texts of a box (shadow, face), or null when the box is not laid out so.</summary>
    public static (TextRenderer Senka, TextRenderer Naslov)? Naslovi(GameObject box)
    {
        var senka = Dete(box, DeteSenke)?.GetComponent<TextRenderer>();
        var naslov = Dete(box, DeteNaslova)?.GetComponent<TextRenderer>();
        return senka != null && naslov != null ? (senka, naslov) : null;
    }

    private static GameObject Dete(string ime, Transform roditelj, Vector3 mesto = default)
    {
        var go = new GameObject(ime, roditelj) { Layer = roditelj.GameObject.Layer };
        go.Transform.LocalPosition = mesto;
        return go;
    }

    private static void Slika(GameObject go, VectorArt? art, string element, int red)
    {
        if (art == null || !art.HasElement(element) || art.GetBounds(element) is not Rect rect)
        {
            if (art != null) Log.Warning($"the box art has no element {element}");
            return;
        }
        var pivot = new Vector2((SredinaNaPlatnu.X - rect.X) / rect.Width, (rect.YMax - SredinaNaPlatnu.Y) / rect.Height);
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
            t.FontSize = Design.ToWorldLength(VelicinaNaslova);
            t.Anchor = TextAnchor.MiddleCenter;
            t.Alignment = TextAlignment.Center;
            t.Color = boja;
            t.SortingOrder = red;
        });
}
