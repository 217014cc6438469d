using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Wardrobe;

/// <summary>What the wardrobe screen is linked to in the house.</summary>
/// <param name="CommonClicks">The house's shared HUD tap handler, which stands down while the wardrobe is shown.</param>
/// <param name="Locked">The locked-until-level dialog, which asks the wardrobe to buy early and shows its price.</param>
public sealed record WardrobeLinks(IScreenRouter Ruter, DressCharacter Catalogue, PetParts? Ljubimac, Camera HudKamera, KontrolaZvuka Zvuk,
    CoinsKontroler? Balance, Component? CommonClicks, LockedUntilLevelDijalog? Locked);

/// <summary>
/// Builds the wardrobe: its catalogue (<see cref="Build"/>), the clothes on the pet's bones (<see cref="WardrobeArt.Dress"/>)
/// and the dress-up screen, room 6 (<see cref="Install"/>): the category buttons down the left, the arrows either
/// side of the pet, the name of the element on preview under it, the select button at the lower right, the coins
/// at the top and the close button at the upper right.
/// </summary>
public static class WardrobeBuilder
{
    public const string ImeObjekta = nameof(DressCharacter);
    public const string HudArt = "Art/Wardrobe/hud", IconArt = "Art/Items/unlocks";
    public const string HudName = "DressUpSobaHUD";
    public const string RoomBadgeName = "DressUpBadge";

    /// <summary>The category buttons' objects, by category index (the screen's field names).</summary>
    public static readonly string[] CategoryButtons =
        { "btn_Kape", "btn_Oci", "btn_Naocare", "btn3_KostimiBoys", "btn3_KostimiFunny", "btn3_KostimiGirls", "btn3_KostimiAnimals" };

    public const float ButtonSize = 88f;

    /// <summary>Where the category buttons sit, one under the other down the left edge.</summary>
    public static Vector2 CategorySpot(int c) => new(72f, 98f + c * ButtonSize);

    public static readonly Vector2 LeftSpot = new(372f, 380f), RightSpot = new(908f, 380f), ExitSpot = new(1216f, 62f),
        SelectSpot = new(1090f, 646f), NameSpot = new(640f, 672f), NewSpot = new(418f, 672f), CoinsText = new(264f, 52f);

    // The dresser in the room's picture, where a tap clinks its drawer.
    private static readonly Rect Dresser = new(950f, 450f, 260f, 64f);

    private static readonly Color Ink = Color.FromHex("#4A2410");

    /// <param name="badge">The new-clothes badge on the rooms' wardrobe button, and its count text, if the HUD has them.</param>
    public static DressCharacter Build(GameObject? badge = null, TextRenderer? badgeCount = null, Transform? parent = null) =>
        new GameObject(ImeObjekta, parent).AddComponent<DressCharacter>(d =>
        {
            d.catArray = DressCharacter.Catalogue();
            d.MainDressUpBadge = badge;
            d.newElementsCountBadge = badgeCount;
        });

    /// <summary>The dress-up screen's HUD layer, hidden, with its component.</summary>
    public static DressUpSoba BuildScreen(Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<DressUpSoba>();
        var art = ArtSprites.Load(HudArt);
        var icons = ArtSprites.Load(IconArt);
        var t = hud.Transform;

        for (int c = 0; c < CategoryButtons.Length; c++)
        {
            var spot = CategorySpot(c);
            var glow = Picture("Aktivan" + c, art, "highlight", spot, t, 1);
            glow.SetActive(false);
            soba.activeButtons.Add(glow);
            var button = PictureButton(CategoryButtons[c], art, "disc-" + c, spot, t, 5);
            if (icons != null) Picture("Ikona", icons, "kind-" + c, spot, button.Transform, 6).Transform.LocalScale = new Vector3(0.95f, 0.95f, 1f);
            var badge = Objects.At("NovoBedz" + c, spot + new Vector2(30f, -30f), t);
            Picture("Krug", art, "badge", spot + new Vector2(30f, -30f), badge.Transform, 8);
            Texts.Create("Broj", "1", spot + new Vector2(30f, -31.5f), 20f, Color.White, parent: badge.Transform, order: 9);
            badge.SetActive(false);
            soba.newItemBadges.Add(badge);
        }
        soba.btn_Kape = t.Find(CategoryButtons[0])?.GameObject;
        soba.btn_Oci = t.Find(CategoryButtons[1])?.GameObject;
        soba.btn_Naocare = t.Find(CategoryButtons[2])?.GameObject;
        soba.btn3_KostimiBoys = t.Find(CategoryButtons[3])?.GameObject;
        soba.btn3_KostimiFunny = t.Find(CategoryButtons[4])?.GameObject;
        soba.btn3_KostimiGirls = t.Find(CategoryButtons[5])?.GameObject;
        soba.btn3_KostimiAnimals = t.Find(CategoryButtons[6])?.GameObject;

        soba.btnLeft = PictureButton("btnLeft", art, "arrow-left", LeftSpot, t, 5, 110f);
        soba.btnRight = PictureButton("btnRight", art, "arrow-right", RightSpot, t, 5, 110f);
        soba.btnExit = PictureButton("btnExit", art, "exit", ExitSpot, t, 5);

        // The name plate under the pet, with the name twice: a soft shadow and the front.
        soba.namePlate = Picture("ImePlocica", art, "name-plate", NameSpot, t, 2);
        soba.ElementName = Texts.Create("ElementName", "", NameSpot + new Vector2(0f, 2.5f), 30f, Color.FromHex("#E8C9A0"), parent: t, order: 3);
        soba.ElementNameFront = Texts.Create("ElementNameFront", "", NameSpot, 30f, Ink, parent: t, order: 4);
        soba.newItemDugme = Picture("NoviElement", art, "new-marker", NewSpot, t, 6);
        soba.newItemDugme.SetActive(false);

        soba.btnSelect = SelectButton(art, t);

        // The coins, where every room shows them; a tap there only ends the preview.
        if (ArtSprites.Load(HudBuilder.Art) is { } homeHud && ArtSprites.ElementObject("btnCoins", homeHud, "coin-counter", t, 5) is { } coins)
        {
            var go = coins.GameObject;
            go.AddComponent<BoxCollider>(b => b.Size = new Vector3(Design.ToWorldLength(230f), Design.ToWorldLength(70f), 0f));
            go.AddComponent<Animator>(a => a.Controller = Buttons.PressController);
            Texts.Create("KoiniTekst", HudBuilder.CounterText, CoinsText, 26f, Ink, parent: go.Transform, order: 6);
            soba.btnCoins = go;
        }

        var dresser = Objects.At(DressUpSoba.DresserName, Dresser.Center, t);
        dresser.AddComponent<BoxCollider>(b => b.Size = new Vector3(Design.ToWorldLength(Dresser.Width), Design.ToWorldLength(Dresser.Height), 0f));
        dresser.Transform.LocalPosition += new Vector3(0f, 0f, 0.5f);
        return soba;
    }

    public static void Link(DressUpSoba soba, WardrobeLinks links)
    {
        soba.logicScript = links.Catalogue;
        soba.Model = links.Ljubimac?.Model.Transform;
        soba.animacije = links.Ljubimac?.Kontrola;
        soba.HUDCamera = links.HudKamera;
        soba.soundScript = links.Zvuk;
        soba.ControlFlow = links.Ruter;
        soba.ControlCoins = links.Balance?.GameObject;
        soba.commonClicks = links.CommonClicks;
        if (links.Balance != null && soba.btnCoins?.Transform.Find("KoiniTekst")?.GameObject.GetComponent<TextRenderer>() is { } coins)
            BalancesBuilder.DriveCounters(links.Balance, coins, null);
        if (links.Locked is { } locked)
        {
            locked.decorDressUp = soba;
            soba.SkupljaCenaTxt = locked.priceText;
            soba.SkupljaCenaTxt2 = locked.priceText2;
        }
    }

    /// <summary>
    /// Puts the wardrobe into a built house: the clothes on the pet, the screen in place of room 6's stand-in, and a
    /// badge of new clothes on every room's wardrobe button (the living room's is the catalogue's own).
    /// </summary>
    public static DressUpSoba Install(KontrolaProtokaKrozEkrane router, WardrobeLinks links)
    {
        WardrobeArt.Dress(links.Catalogue, links.Ljubimac);
        var soba = BuildScreen(router.hudEkrani?.Transform);
        KitchenBuilder.Swap(router.hudEkrani?.sobe2D, RoomIndex.DressUp, soba.GameObject);
        Link(soba, links);
        LinkBadges(links.Catalogue, router.hudEkrani?.sobe2D);
        return soba;
    }

    /// <summary>A badge with the count of new clothes on each room's wardrobe button ("DressUpDugme").</summary>
    public static void LinkBadges(DressCharacter catalogue, IEnumerable<GameObject?>? layers)
    {
        var art = ArtSprites.Load(HudArt);
        if (layers == null) return;
        foreach (var layer in layers)
        {
            if (layer?.Transform.Find("DressUpDugme") is not { } button) continue;
            var spot = new Vector2(1182f, 616f);
            var badge = Objects.At(RoomBadgeName, spot, button);
            Picture("Krug", art, "room-badge", spot, badge.Transform, 4);
            // A count the HUD already wrote moves onto the badge, so it comes and goes with it.
            var count = button.Find("DressUpBroj")?.GameObject.GetComponent<TextRenderer>();
            if (count != null) count.Transform.SetParent(badge.Transform, keepWorldPosition: true);
            else count = Texts.Create("DressUpBroj", "0", new Vector2(1182f, 615.5f), 21f, Color.White, parent: badge.Transform, order: 5);
            if (catalogue.MainDressUpBadge == null && layer.Name == RoomSetBuilder.Sve[RoomIndex.Dnevna].HudName)
            {
                catalogue.MainDressUpBadge = badge;
                catalogue.newElementsCountBadge = count;
            }
            else catalogue.otherBadges.Add((badge, count));
        }
        catalogue.SetNewElementsBadgeMainInterface();
    }

    // ---- the select button: one face per state ----

    private static GameObject SelectButton(VectorArt? art, Transform parent)
    {
        var button = Buttons.Create("btnSelect", SelectSpot, new Vector2(250f, 96f), parent);
        var select = button.AddComponent<WardrobeSelectButton>();
        string[] faces = { "face-selected", "face-locked", "face-select", "face-buy" };
        string[] names = { "Selected", "LockedUntilLevel", "Select", "Buy" };
        for (int i = 0; i < faces.Length; i++)
        {
            var face = Picture(names[i], art, faces[i], SelectSpot, button.Transform, 10);
            face.AddComponent<Animator>(a => a.Controller = Buttons.PressController);
            select.faces.Add(face);
            face.SetActive(i == 0);
        }
        select.lockedUntilText = Texts.Create("LevelTekst", "lvl 2", SelectSpot + new Vector2(22f, 0f), 34f, Color.White,
            parent: select.faces[1]!.Transform, order: 12, outline: Color.FromHex("#553A9E"), outlineDesignWidth: 4f);
        select.priceText = Texts.Create("CenaTekst", "100", SelectSpot + new Vector2(22f, 0f), 36f, Color.White,
            parent: select.faces[3]!.Transform, order: 12, outline: Color.FromHex("#B9800F"), outlineDesignWidth: 4f);
        return button;
    }

    // ---- helpers ----

    private static GameObject PictureButton(string name, VectorArt? art, string element, Vector2 spot, Transform parent, int order, float size = ButtonSize)
    {
        var button = Buttons.Create(name, spot, new Vector2(size), parent);
        if (art != null && ArtSprites.Element(art, element) is { } sprite)
            button.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        return button;
    }

    /// <summary>An object drawing one element about its middle, placed at <paramref name="spot"/>.</summary>
    private static GameObject Picture(string name, VectorArt? art, string element, Vector2 spot, Transform parent, int order)
    {
        var go = Objects.At(name, spot, parent);
        if (art != null && ArtSprites.Element(art, element) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = order;
            });
        return go;
    }
}
