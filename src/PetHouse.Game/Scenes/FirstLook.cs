using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Ui.Kit;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The living room as the player first sees it: the room of living-room.svg, the pet of dog.svg on the rug,
/// and the HUD of hud.svg (level, coins and diamonds, settings, games, wardrobe, the four needs), each piece
/// where the art puts it on the 1280 x 720 canvas. Numbers are real texts and need buttons real fills.
/// </summary>
public static class FirstLook
{
    public const string RoomArt = "Art/living-room";
    public const string HudArt = "Art/hud";

    /// <summary>What the counters show until the balances are read.</summary>
    public const string CounterText = "999999";

    private static readonly Color Ink = Color.FromHex("#4A2410");

    /// <summary>The room buttons, left to right: object name, dish, fill colour, icon, how full, centre.</summary>
    public static readonly (string Name, string Dish, string Fill, float Amount, float X)[] NeedButtons =
    {
        ("DnevnaSobaDugme", "need-fun", "need-fill-full", 0.86f, 472f),
        ("KuhinjaSobaDugme", "need-food", "need-fill-half", 0.48f, 584f),
        ("KupatiloSobaDugme", "need-bath", "need-fill-low", 0.20f, 696f),
        ("SpavacaSobaDugme", "need-sleep", "need-fill-full", 0.86f, 808f),
    };

    public const float NeedButtonsY = 660f;

    public static void Build(Scene scene)
    {
        SceneCameras.Room();
        SceneCameras.Hud();

        var room = ArtSprites.Load(RoomArt);
        if (room != null) ArtSprites.Picture("Soba", room);
        PetPuppet.Build();

        var hud = ArtSprites.Load(HudArt);
        if (hud != null) BuildHud(hud);
    }

    private static void BuildHud(VectorArt art)
    {
        var root = Objects.Root("Hud", SceneCameras.HudLayer).Transform;

        var level = Buttons.Round("LevelDugme", art, "level-badge", new Vector2(64f, 62f), root);
        Texts.Create("LevelTekst", "7", new Vector2(63f, 58.5f), 41f, Color.White, parent: level.Transform, order: 5);

        Counter("Koini", art, "coin-counter", new Vector2(264f, 52f), root);
        Counter("Dijamanti", art, "diamond-counter", new Vector2(504f, 52f), root);

        Buttons.Round("SettingsDugme", art, "settings", new Vector2(1216f, 62f), root);
        Buttons.Round("MiniGamesDugme", art, "mini-games", new Vector2(64f, 650f), root);
        var dressUp = Buttons.Round("DressUpDugme", art, "dress-up", new Vector2(1216f, 650f), root);
        Texts.Create("DressUpBroj", "3", new Vector2(1182f, 615.5f), 21f, Color.White, parent: dressUp.Transform, order: 5);

        foreach (var (name, dish, fill, amount, x) in NeedButtons)
        {
            var centre = new Vector2(x, NeedButtonsY);
            var button = Buttons.Round(name, art, dish, centre, root);
            if (ArtSprites.Element(art, fill, Vector2.Zero) is { } colour)
                Bars.Create("Ispuna", colour, centre, amount, FillMethod.Vertical, (int)OriginVertical.Bottom, button.Transform, order: 1);
            ArtSprites.ElementObject(dish + "-icon", art, dish + "-icon", button.Transform, order: 2, designPivot: centre);
        }
    }

    // A cream pill with its icon, and the number written on it.
    private static void Counter(string name, VectorArt art, string elementId, Vector2 textAt, Transform root)
    {
        var pill = ArtSprites.ElementObject(name + "Brojac", art, elementId, root);
        Texts.Create(name + "Tekst", CounterText, textAt, 26f, Ink, parent: pill?.Transform ?? root, order: 5);
    }
}
