using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// The pet's speech bubbles on the HUD: a cream bubble with its words, kept at the pet's head. The numbers are
/// the ones the tutorial shows; number 3 says nothing and stays empty. Every bubble is built hidden.
/// </summary>
public static class BubblesBuilder
{
    public const string RootName = "KontrolaBubbles";
    public const string Art = "Art/Tutorial/bubble";
    public const string Desno = "bubble-right", Levo = "bubble-left";

    /// <summary>One past the highest bubble number.</summary>
    public const int Broj = 9;

    /// <summary>The interface text each bubble says, by bubble number.</summary>
    public static readonly IReadOnlyDictionary<int, int> Tekstovi = new Dictionary<int, int>
    {
        [0] = 140, [1] = 141, [2] = 142, [4] = 143, [5] = 144, [6] = 145, [7] = 146, [8] = 147,
    };

    /// <summary>Over the room's HUD buttons, under the dialogs and the tutorial's hands.</summary>
    public const int Red = 30;

    public const float TextSize = 30f;

    public static readonly Color Ink = Color.FromHex("#4A2410");

    public static string BubbleName(int i) => "Bubble" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The bubbles and their keeper, on the object "KontrolaBubbles".</summary>
    public static KontrolaBubbles Build(KontrolaAnimacija? animacije, Camera? hudKamera = null)
    {
        var root = new GameObject(RootName) { Layer = SceneCameras.HudLayer };
        var kontrola = root.AddComponent<KontrolaBubbles>(b => b.animacije = animacije);
        var localiser = root.AddComponent<xmlParser>();
        var art = ArtSprites.Load(Art);
        for (int i = 0; i < Broj; i++)
            kontrola.bubbles.Add(Tekstovi.TryGetValue(i, out int input) ? Bubble(i, input, art, root.Transform, hudKamera, localiser) : null);
        return kontrola;
    }

    private static GameObject Bubble(int broj, int input, VectorArt? art, Transform root, Camera? kamera, xmlParser localiser)
    {
        var bubble = new GameObject(BubbleName(broj), root) { Layer = SceneCameras.HudLayer };
        bubble.SetActive(false);
        GameObject? desno = null, levo = null;
        if (art != null)
        {
            desno = Shape("OblacicDesno", art, Desno, bubble.Transform);
            levo = Shape("OblacicLevo", art, Levo, bubble.Transform);
        }
        var tekst = Texts.Create("BubbleTekst", XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, input), Vector2.Zero, TextSize, Ink,
            parent: bubble.Transform, order: Red + 1);
        tekst.Transform.LocalScale = new Vector3(XmlTexts.ScaleOrDefault(XmlTexts.Interfejs, input));
        localiser.texts.Add(new xmlParser.Texts { description = "bubble " + broj, textTransform = tekst, xmlIndex = input });
        bubble.AddComponent<BubbleBesideHead>(p =>
        {
            p.kamera = kamera;
            p.desno = desno;
            p.levo = levo;
            p.tekst = tekst.Transform;
        });
        return bubble;
    }

    // The bubble's picture hangs from its tail's tip, the bubble's own point.
    private static GameObject? Shape(string ime, VectorArt art, string element, Transform bubble)
    {
        var sprite = ArtSprites.Element(art, element, Vector2.Zero);
        if (sprite == null) return null;
        var go = new GameObject(ime, bubble) { Layer = SceneCameras.HudLayer };
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = Red;
        });
        return go;
    }
}
