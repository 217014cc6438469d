using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.Hud;

/// <summary>What the house's HUD builder made, for the balance keeper and the router.</summary>
public sealed record HudParts(GameObject Common, TextRenderer? Koini, TextRenderer? Dijamanti, IReadOnlyList<DugmeSoba> DugmadSoba);

/// <summary>
/// The HUD of hud.svg, where the art puts it: the part the main rooms share (level, coins and diamonds, settings,
/// the four need buttons) and the living room's own layer (games and wardrobe). Numbers are texts over the art.
/// </summary>
public static class HudBuilder
{
    /// <summary>The HUD's art, which every room's buttons are drawn from.</summary>
    public const string Art = "Art/hud";

    /// <summary>What the counters show until the balances are read.</summary>
    public const string CounterText = "999999";

    /// <summary>The light fill of the need buttons, tinted by how full the need is.</summary>
    public const string LightFill = "need-fill-plain";

    /// <summary>A need's colour from empty to full: red while low, gold around half, green when nearly full.</summary>
    public static readonly Color[] NeedColours =
    {
        Color.FromHex("#EE5A62"), Color.FromHex("#EE5A62"), Color.FromHex("#FFC93A"), Color.FromHex("#5CC46A"), Color.FromHex("#5CC46A"),
    };

    public const string CommonName = "ZajednickoZaSobe";

    private static readonly Color Ink = Color.FromHex("#4A2410");

    /// <summary>The part of the HUD the five main rooms share, under <paramref name="parent"/>.</summary>
    public static HudParts Common(VectorArt? art, Transform parent)
    {
        var root = new GameObject(CommonName, parent) { Layer = SceneCameras.HudLayer };
        if (art == null) return new HudParts(root, null, null, Array.Empty<DugmeSoba>());
        var t = root.Transform;

        var level = Buttons.Round("LevelDugme", art, "level-badge", new Vector2(64f, 62f), t);
        Texts.Create("LevelTekst", "7", new Vector2(63f, 58.5f), 41f, Color.White, parent: level.Transform, order: 5);
        var koini = Brojac("Koini", art, "coin-counter", new Vector2(264f, 52f), t);
        var dijamanti = Brojac("Dijamanti", art, "diamond-counter", new Vector2(504f, 52f), t);
        Buttons.Round("SettingsDugme", art, "settings", new Vector2(1216f, 62f), t);

        var buttons = RoomButtonsBuilder.Red(art, t, NeedColours);
        return new HudParts(root, koini, dijamanti, buttons);
    }

    /// <summary>The living room's own HUD layer: the mini-games and the wardrobe with its badge.</summary>
    public static GameObject DnevnaSoba(VectorArt? art, string ime, Transform parent)
    {
        var layer = new GameObject(ime, parent) { Layer = SceneCameras.HudLayer };
        if (art == null) return layer;
        Buttons.Round("MiniGamesDugme", art, "mini-games", new Vector2(64f, 650f), layer.Transform);
        var dressUp = Buttons.Round("DressUpDugme", art, "dress-up", new Vector2(1216f, 650f), layer.Transform);
        Texts.Create("DressUpBroj", "3", new Vector2(1182f, 615.5f), 21f, Color.White, parent: dressUp.Transform, order: 5);
        return layer;
    }

    // A cream pill with its icon, and the number written on it.
    private static TextRenderer Brojac(string ime, VectorArt art, string element, Vector2 textOn, Transform parent)
    {
        var pill = ArtSprites.ElementObject(ime + "Brojac", art, element, parent);
        return Texts.Create(ime + "Tekst", HudBuilder.CounterText, textOn, 26f, Ink, parent: pill?.Transform ?? parent, order: 5);
    }
}
