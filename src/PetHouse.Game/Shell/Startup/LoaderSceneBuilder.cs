using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// Scene 1: a splash picture over the whole screen, the logo, the bar that follows the load, and a hint for the
/// player on a small plate while they wait.
/// </summary>
public static class LoaderSceneBuilder
{
    public const string HintArt = "Art/Start/hint";

    /// <summary>Where the logo sits: the upper middle of the screen, over the splash.</summary>
    public static readonly Rect LogoRect = new(440f, 24f, 400f, 173f);

    /// <summary>The middle of the hint plate: on the wall by the window, clear of the pet and the bar.</summary>
    public static readonly Vector2 HintAt = new(1040f, 262f);

    /// <summary>The plate's half-height between its caps, in world units: room for two lines of hint.</summary>
    public const float HintHalfHeight = 0.4f;

    public const int HintOrder = 20;
    private static readonly Color HintInk = Color.FromHex("#7A3F17");

    public static void Build(Scene scene)
    {
        SceneCameras.Hud(overRoom: false);
        var root = Objects.Root("MedjuScena");
        var splash = Objects.At("Splash", new Vector2(640f, 360f), root.Transform).AddComponent<SpriteRenderer>();
        var logo = Objects.At("Logo", LogoRect.Center, root.Transform).AddComponent<SpriteRenderer>(r => r.SortingOrder = 5);
        // The logo art is 600 units wide; shown at the width of its place.
        logo.Transform.LocalScale = new Vector3(LogoRect.Width / 600f, LogoRect.Width / 600f, 1f);
        Transform? bar = null;
        if (ArtSprites.Load(FirstSceneBuilder.LoaderArt) is { } art) bar = FirstSceneBuilder.Bar(art, root.Transform, MedjuScenaLoader.FullBar);
        root.AddComponent<MedjuScenaLoader>(m =>
        {
            m.splash = splash;
            m.logo = logo;
            m.loader_bar = bar;
        });
        Hint(root.Transform);
    }

    /// <summary>
    /// The hint: its text on the first child (a new hint each time the screen shows), drawn in front of the plate, in
    /// the language's font; the plate is a three-part frame held at the hint's height.
    /// </summary>
    public static GameObject Hint(Transform parent)
    {
        var hint = Objects.At("Hint", HintAt, parent);
        var text = Texts.Create("HintTekst", "", HintAt, 30f, HintInk, parent: hint.Transform);
        text.GameObject.AddComponent<textLayers>(l => l.sortingLayer = HintOrder + 3);

        if (ArtSprites.Load(HintArt) is { } art)
        {
            var plate = Objects.At("Okvir", HintAt, hint.Transform);
            var top = Piece("Gore", art, "plate-top", new Vector2(640f, 130f), plate.Transform);
            var middle = Piece("Sredina", art, "plate-middle", null, plate.Transform);
            var bottom = Piece("Dole", art, "plate-bottom", new Vector2(640f, 300f), plate.Transform);
            plate.AddComponent<PodesavanjeDijaloga>(f =>
            {
                f.gore = top;
                f.sredina = middle;
                f.dole = bottom;
                f.visina = HintHalfHeight;
                f.podesi = true;
            });
            // The bulb sits on the plate's upper left corner.
            if (ArtSprites.Element(art, "bulb") is { } bulb)
                Objects.At("Sijalica", HintAt + new Vector2(-170f, -HintHalfHeight * Design.UnitsPerWorldUnit - 20f), plate.Transform)
                    .AddComponent<SpriteRenderer>(r => { r.Sprite = bulb; r.SortingOrder = HintOrder + 2; });
        }

        hint.AddComponent<hintText>();
        hint.AddComponent<xmlParserUIText>(x =>
            x.texts.Add(new xmlParserUIText.Texts { description = "hint, font only", textTransform = text, samoFont = true }));
        return hint;
    }

    private static Transform? Piece(string name, VectorArt art, string element, Vector2? pivot, Transform parent)
    {
        var sprite = ArtSprites.Element(art, element, pivot);
        if (sprite == null) return null;
        var go = new GameObject(name, parent);
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = HintOrder; });
        return go.Transform;
    }
}
