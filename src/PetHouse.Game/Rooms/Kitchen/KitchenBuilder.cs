using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>The kitchen as its builder made it: the 3D set, the HUD layer with the room's component, and the plate.</summary>
public sealed record KitchenParts(GameObject Set, GameObject Hud, KuhinjaSoba Soba, KontrolaHraneJedanTanjir2 Tanjir);

/// <summary>What the kitchen is linked to in the house.</summary>
/// <param name="CommonClicks">The house's shared HUD tap handler, which stands down while the kitchen is shown.</param>
public sealed record KitchenLinks(IScreenRouter Ruter, KontrolaEnergija Energije, PetParts Ljubimac, Camera HudKamera,
    Camera RoomCamera, KontrolaZvuka Zvuk, DugmeSoba Dugme, DecorKuhinja? Decor, FrizideriSvi? Prodavnica, Component? CommonClicks);

/// <summary>
/// Builds the kitchen: the room (Art/Rooms/kitchen) with the colliders its taps name, and its HUD layer: the
/// plate with the owned food, its count and arrows, the empty plate that leads to the shop, the shop button,
/// the options menu and the wardrobe. The 48 foods (Art/Kitchen/foods) wait parked under the plate's holder.
/// </summary>
public static class KitchenBuilder
{
    public const string RoomArt = "Art/Rooms/kitchen", HudArt = "Art/Kitchen/hud", ArtStola = "Art/Kitchen/room";

    /// <summary>The table stands in front of the pet, which sits behind it (the kitchen's pose puts it higher and larger).</summary>
    public const int StolaOrder = 320;
    public const string SetName = "KuhinjaSoba3D", HudName = "KuhinjaSobaHUD";
    public const string KuhinjeButton = "KuhinjaSobaDugme";

    // Sorting on the HUD layer: the plate, the food on it, the count badge over the food.
    public const int TanjiraOrder = 10, FoodOrder = 20, BrojaOrder = 30;

    /// <summary>The plate's middle, design units: on the counter at the right, clear of the pet.</summary>
    public static readonly Vector2 TanjiraSpot = new(1010f, 500f);

    public const float StrelicaSpacing = 150f, FoodSize = 120f;

    // Where the furniture answers a tap, design units (a little generous), behind the pet.
    private static readonly (string Ime, Rect Mesto)[] Colliders =
    {
        (KuhinjaSoba.Frizideri, new Rect(1085f, 145f, 170f, 330f)),
        (KuhinjaSoba.Elementi, new Rect(855f, 280f, 230f, 190f)),
        ("prozorKuhinje", new Rect(95f, 85f, 250f, 235f)),
        ("Stoljnjak", new Rect(300f, 470f, 940f, 150f)),
        ("NogareStola", new Rect(340f, 620f, 860f, 100f)),
    };

    private const float FurnitureDepth = 0.5f;

    public static KitchenParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<KuhinjaSoba>();
        var tanjir = BuildTanjir(hud.Transform, soba);
        BuildButtons(hud.Transform, soba);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        if (ArtSprites.Load(RoomArt) is { } art) ArtSprites.Picture("KuhinjaSobaSlika", art, set.Transform);
        if (ArtSprites.Load(ArtStola) is { } sto)
        {
            soba.pozProzora.Add(ArtSprites.ElementObject("ProzorDan", sto, "prozor-dan", set.Transform, 1)?.GameObject);
            soba.pozProzora.Add(ArtSprites.ElementObject("ProzorNoc", sto, "prozor-noc", set.Transform, 1)?.GameObject);
            ArtSprites.ElementObject("ProzorOkvir", sto, "prozor-okvir", set.Transform, 2);
            ArtSprites.ElementObject("NogareSlika", sto, "nogare", set.Transform, StolaOrder);
            ArtSprites.ElementObject("StoljnjakSlika", sto, "stoljnjak", set.Transform, StolaOrder + 1);
        }
        foreach (var (ime, spot) in Colliders)
        {
            var go = Objects.At(ime, spot.Center, set.Transform);
            go.Transform.LocalPosition += new Vector3(0f, 0f, FurnitureDepth);
            go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(spot.Width), Design.ToWorldLength(spot.Height), 0f));
        }
        return new KitchenParts(set, hud, soba, tanjir);
    }

    public static void Link(KitchenParts delovi, KitchenLinks links)
    {
        var soba = delovi.Soba;
        soba.Model = links.Ljubimac.Model.Transform;
        soba.pozicijaUsta = links.Ljubimac.PozicijaUsta;
        soba.avatarAnim = links.Ljubimac.Animator;
        soba.animacije = links.Ljubimac.Kontrola;
        soba.energije = links.Energije;
        soba.HudCamera = links.HudKamera;
        soba.MainCamera = links.RoomCamera;
        soba.kontrolaProtoka = links.Ruter;
        soba.zvuci = links.Zvuk;
        soba.stanjeDugmeta = links.Dugme;
        soba.logicKuhinja = links.Decor;
        soba.frizideriHrana = links.Prodavnica;
        soba.commonClicks = links.CommonClicks;
        soba.kontrolaHrane = delovi.Tanjir;
    }

    /// <summary>Puts the kitchen into a built house in place of its stand-ins and links it.</summary>
    public static KitchenParts Install(KontrolaProtokaKrozEkrane router, KitchenLinks links)
    {
        var delovi = Build(router.ekrani3d?.Transform, router.hudEkrani?.Transform);
        Swap(router.ekrani3d?.sobe3D, RoomIndex.Kuhinja, delovi.Set);
        Swap(router.hudEkrani?.sobe2D, RoomIndex.Kuhinja, delovi.Hud);
        Link(delovi, links);
        return delovi;
    }

    // ---- the plate ----

    private static KontrolaHraneJedanTanjir2 BuildTanjir(Transform hud, KuhinjaSoba soba)
    {
        var art = ArtSprites.Load(HudArt);
        var root = Objects.At("Tanjir", TanjiraSpot, hud);
        var tanjir = root.AddComponent<KontrolaHraneJedanTanjir2>();
        if (art != null) Slika("TanjirSlika", art, "tanjir", TanjiraSpot, root.Transform, TanjiraOrder);

        var slot = Objects.At("SlotZaHranu", TanjiraSpot - new Vector2(0f, 44f), root.Transform);
        var parking = Objects.At("ParkiraneHrane", TanjiraSpot, root.Transform);
        tanjir.slotZaHranu = slot.Transform;
        tanjir.prazanSlot = parking.Transform;
        for (int k = 0; k < Foods.Categories; k++)
            for (int i = 0; i < Foods.PerCategory; i++)
                tanjir.sveHrane.Add(Hrana(Foods.Name(k, i), k, i, TanjiraSpot, parking.Transform, FoodOrder).Transform);

        // The count badge at the plate's upper right.
        var badge = TanjiraSpot + new Vector2(78f, -70f);
        var badgeObject = Objects.At("BrojHrane", badge, root.Transform);
        if (art != null) Slika("BrojHraneBedz", art, "brojac", badge, badgeObject.Transform, BrojaOrder);
        tanjir.foodBadgeCount = badgeObject;
        tanjir.brojHranaText = Texts.Create("BrojHranaText", "0", badge, 30f, Color.White, parent: badgeObject.Transform,
            order: BrojaOrder + 1, outline: Color.FromHex("#9A5120"), outlineDesignWidth: 4f);

        var strelice = new GameObject("Strelice", root.Transform) { Layer = SceneCameras.HudLayer };
        if (art != null)
        {
            Buttons.Round(KuhinjaSoba.LeftButton, art, "strelica-levo", TanjiraSpot - new Vector2(StrelicaSpacing, 0f), strelice.Transform, TanjiraOrder);
            Buttons.Round(KuhinjaSoba.DugmeDesno, art, "strelica-desno", TanjiraSpot + new Vector2(StrelicaSpacing, 0f), strelice.Transform, TanjiraOrder);
        }
        tanjir.strelice = strelice;

        var empty = new GameObject("PrazanTanjir", root.Transform) { Layer = SceneCameras.HudLayer };
        var dugme = art != null
            ? Buttons.Round(KuhinjaSoba.EmptyTanjirButton, art, "prazan-tanjir", TanjiraSpot, empty.Transform, FoodOrder, 190f)
            : Buttons.Create(KuhinjaSoba.EmptyTanjirButton, TanjiraSpot, new Vector2(190f), empty.Transform);
        empty.SetActive(false);
        tanjir.prazanTanjir = empty;

        // The munch's sparkle over the pet's mouth, hiding itself.
        var efekat = Objects.At("EfekatHrana", new Vector2(640f, 170f), hud);
        if (art != null) Slika("EfekatSlika", art, "efekat", new Vector2(640f, 170f), efekat.Transform, BrojaOrder);
        efekat.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 0.8f);
        efekat.SetActive(false);
        soba.efekatHrana = efekat;
        return tanjir;
    }

    /// <summary>A food the finger can take: its picture, a collider the click ray names, hidden until it is shown.</summary>
    public static GameObject Hrana(string ime, int kategorija, int indeks, Vector2 spot, Transform parent, int red)
    {
        var go = Objects.At(ime, spot, parent);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(FoodSize), Design.ToWorldLength(FoodSize), 0f));
        if (FlyingFoods.Slika(kategorija, indeks) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        go.SetActive(false);
        return go;
    }

    private static void BuildButtons(Transform hud, KuhinjaSoba soba)
    {
        if (ArtSprites.Load(HudArt) is { } art)
            Buttons.Round(KuhinjaSoba.PotionsButton, art, "prodavnica", new Vector2(1216f, 420f), hud);
        if (ArtSprites.Load(BedroomBuilder.HudArt) is { } options) soba.OptionsDugme = BedroomBuilder.Opcije(options, hud);
        if (ArtSprites.Load(HudBuilder.Art) is { } homeHud) Buttons.Round(KuhinjaSoba.DressUpButton, homeHud, "dress-up", new Vector2(1216f, 650f), hud);
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Vector2 spot, Transform parent, int red)
    {
        var sprite = art.GetBounds(element) is Rect r ? ArtSprites.Element(art, element, r.Center) : null;
        if (sprite == null) return null;
        var go = Objects.At(ime, spot, parent);
        return go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = sprite;
            s.SortingOrder = red;
        });
    }

    internal static void Swap(List<GameObject?>? lista, int spot, GameObject fresh)
    {
        if (lista == null)
        {
            Log.Warning($"no list to put {fresh.Name} in");
            return;
        }
        while (lista.Count <= spot) lista.Add(null);
        if (lista[spot] is { IsAlive: true } star && star != fresh) GameObject.Destroy(star);
        lista[spot] = fresh;
    }
}
