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
/// <param name="ZajednickiKlikovi">The house's shared HUD tap handler, which stands down while the kitchen is shown.</param>
public sealed record KitchenLinks(IScreenRouter Ruter, KontrolaEnergija Energije, PetParts Ljubimac, Camera HudKamera,
    Camera SobnaKamera, KontrolaZvuka Zvuk, DugmeSoba Dugme, DecorKuhinja? Decor, FrizideriSvi? Prodavnica, Component? ZajednickiKlikovi);

/// <summary>
/// Builds the kitchen: the room (Art/Rooms/kitchen) with the colliders its taps name, and its HUD layer: the
/// plate with the owned food, its count and arrows, the empty plate that leads to the shop, the shop button,
/// the options menu and the wardrobe. The 48 foods (Art/Kitchen/foods) wait parked under the plate's holder.
/// </summary>
public static class KitchenBuilder
{
    public const string ArtSobe = "Art/Rooms/kitchen", ArtHuda = "Art/Kitchen/hud", ArtStola = "Art/Kitchen/room";

    /// <summary>The table stands in front of the pet, which sits behind it (the kitchen's pose puts it higher and larger).</summary>
    public const int RedStola = 320;
    public const string ImeSeta = "KuhinjaSoba3D", ImeHuda = "KuhinjaSobaHUD";
    public const string DugmeKuhinje = "KuhinjaSobaDugme";

    // Sorting on the HUD layer: the plate, the food on it, the count badge over the food.
    public const int RedTanjira = 10, RedHrane = 20, RedBroja = 30;

    /// <summary>The plate's middle, design units: on the counter at the right, clear of the pet.</summary>
    public static readonly Vector2 MestoTanjira = new(1010f, 500f);

    public const float RazmakStrelica = 150f, VelicinaHrane = 120f;

    // Where the furniture answers a tap, design units (a little generous), behind the pet.
    private static readonly (string Ime, Rect Mesto)[] Kolajderi =
    {
        (KuhinjaSoba.Frizideri, new Rect(1085f, 145f, 170f, 330f)),
        (KuhinjaSoba.Elementi, new Rect(855f, 280f, 230f, 190f)),
        ("prozorKuhinje", new Rect(95f, 85f, 250f, 235f)),
        ("Stoljnjak", new Rect(300f, 470f, 940f, 150f)),
        ("NogareStola", new Rect(340f, 620f, 860f, 100f)),
    };

    private const float DubinaNamestaja = 0.5f;

    public static KitchenParts Build(Transform? roditelj3D = null, Transform? roditeljHuda = null)
    {
        var hud = new GameObject(ImeHuda, roditeljHuda) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<KuhinjaSoba>();
        var tanjir = NapraviTanjir(hud.Transform, soba);
        NapraviDugmad(hud.Transform, soba);

        var set = new GameObject(ImeSeta, roditelj3D);
        set.SetActive(false);
        if (ArtSprites.Load(ArtSobe) is { } art) ArtSprites.Picture("KuhinjaSobaSlika", art, set.Transform);
        if (ArtSprites.Load(ArtStola) is { } sto)
        {
            soba.pozProzora.Add(ArtSprites.ElementObject("ProzorDan", sto, "prozor-dan", set.Transform, 1)?.GameObject);
            soba.pozProzora.Add(ArtSprites.ElementObject("ProzorNoc", sto, "prozor-noc", set.Transform, 1)?.GameObject);
            ArtSprites.ElementObject("ProzorOkvir", sto, "prozor-okvir", set.Transform, 2);
            ArtSprites.ElementObject("NogareSlika", sto, "nogare", set.Transform, RedStola);
            ArtSprites.ElementObject("StoljnjakSlika", sto, "stoljnjak", set.Transform, RedStola + 1);
        }
        foreach (var (ime, mesto) in Kolajderi)
        {
            var go = Objects.At(ime, mesto.Center, set.Transform);
            go.Transform.LocalPosition += new Vector3(0f, 0f, DubinaNamestaja);
            go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(mesto.Width), Design.ToWorldLength(mesto.Height), 0f));
        }
        return new KitchenParts(set, hud, soba, tanjir);
    }

    public static void Link(KitchenParts delovi, KitchenLinks veze)
    {
        var soba = delovi.Soba;
        soba.Model = veze.Ljubimac.Model.Transform;
        soba.pozicijaUsta = veze.Ljubimac.PozicijaUsta;
        soba.avatarAnim = veze.Ljubimac.Animator;
        soba.animacije = veze.Ljubimac.Kontrola;
        soba.energije = veze.Energije;
        soba.HudCamera = veze.HudKamera;
        soba.MainCamera = veze.SobnaKamera;
        soba.kontrolaProtoka = veze.Ruter;
        soba.zvuci = veze.Zvuk;
        soba.stanjeDugmeta = veze.Dugme;
        soba.logicKuhinja = veze.Decor;
        soba.frizideriHrana = veze.Prodavnica;
        soba.zajednickiKlikovi = veze.ZajednickiKlikovi;
        soba.kontrolaHrane = delovi.Tanjir;
    }

    /// <summary>Puts the kitchen into a built house in place of its stand-ins and links it.</summary>
    public static KitchenParts Install(KontrolaProtokaKrozEkrane ruter, KitchenLinks veze)
    {
        var delovi = Build(ruter.ekrani3d?.Transform, ruter.hudEkrani?.Transform);
        Zameni(ruter.ekrani3d?.sobe3D, RoomIndex.Kuhinja, delovi.Set);
        Zameni(ruter.hudEkrani?.sobe2D, RoomIndex.Kuhinja, delovi.Hud);
        Link(delovi, veze);
        return delovi;
    }

    // ---- the plate ----

    private static KontrolaHraneJedanTanjir2 NapraviTanjir(Transform hud, KuhinjaSoba soba)
    {
        var art = ArtSprites.Load(ArtHuda);
        var koren = Objects.At("Tanjir", MestoTanjira, hud);
        var tanjir = koren.AddComponent<KontrolaHraneJedanTanjir2>();
        if (art != null) Slika("TanjirSlika", art, "tanjir", MestoTanjira, koren.Transform, RedTanjira);

        var slot = Objects.At("SlotZaHranu", MestoTanjira - new Vector2(0f, 44f), koren.Transform);
        var parking = Objects.At("ParkiraneHrane", MestoTanjira, koren.Transform);
        tanjir.slotZaHranu = slot.Transform;
        tanjir.prazanSlot = parking.Transform;
        for (int k = 0; k < Foods.Categories; k++)
            for (int i = 0; i < Foods.PerCategory; i++)
                tanjir.sveHrane.Add(Hrana(Foods.Name(k, i), k, i, MestoTanjira, parking.Transform, RedHrane).Transform);

        // The count badge at the plate's upper right.
        var bedz = MestoTanjira + new Vector2(78f, -70f);
        var bedzObjekat = Objects.At("BrojHrane", bedz, koren.Transform);
        if (art != null) Slika("BrojHraneBedz", art, "brojac", bedz, bedzObjekat.Transform, RedBroja);
        tanjir.brojHranaBedz = bedzObjekat;
        tanjir.brojHranaText = Texts.Create("BrojHranaText", "0", bedz, 30f, Color.White, parent: bedzObjekat.Transform,
            order: RedBroja + 1, outline: Color.FromHex("#9A5120"), outlineDesignWidth: 4f);

        var strelice = new GameObject("Strelice", koren.Transform) { Layer = SceneCameras.HudLayer };
        if (art != null)
        {
            Buttons.Round(KuhinjaSoba.DugmeLevo, art, "strelica-levo", MestoTanjira - new Vector2(RazmakStrelica, 0f), strelice.Transform, RedTanjira);
            Buttons.Round(KuhinjaSoba.DugmeDesno, art, "strelica-desno", MestoTanjira + new Vector2(RazmakStrelica, 0f), strelice.Transform, RedTanjira);
        }
        tanjir.strelice = strelice;

        var prazan = new GameObject("PrazanTanjir", koren.Transform) { Layer = SceneCameras.HudLayer };
        var dugme = art != null
            ? Buttons.Round(KuhinjaSoba.DugmePrazanTanjir, art, "prazan-tanjir", MestoTanjira, prazan.Transform, RedHrane, 190f)
            : Buttons.Create(KuhinjaSoba.DugmePrazanTanjir, MestoTanjira, new Vector2(190f), prazan.Transform);
        prazan.SetActive(false);
        tanjir.prazanTanjir = prazan;

        // The munch's sparkle over the pet's mouth, hiding itself.
        var efekat = Objects.At("EfekatHrana", new Vector2(640f, 170f), hud);
        if (art != null) Slika("EfekatSlika", art, "efekat", new Vector2(640f, 170f), efekat.Transform, RedBroja);
        efekat.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 0.8f);
        efekat.SetActive(false);
        soba.efekatHrana = efekat;
        return tanjir;
    }

    /// <summary>A food the finger can take: its picture, a collider the click ray names, hidden until it is shown.</summary>
    public static GameObject Hrana(string ime, int kategorija, int indeks, Vector2 mesto, Transform roditelj, int red)
    {
        var go = Objects.At(ime, mesto, roditelj);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(VelicinaHrane), Design.ToWorldLength(VelicinaHrane), 0f));
        if (FlyingFoods.Slika(kategorija, indeks) is { } sprite)
            go.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = red;
            });
        go.SetActive(false);
        return go;
    }

    private static void NapraviDugmad(Transform hud, KuhinjaSoba soba)
    {
        if (ArtSprites.Load(ArtHuda) is { } art)
            Buttons.Round(KuhinjaSoba.DugmePotions, art, "prodavnica", new Vector2(1216f, 420f), hud);
        if (ArtSprites.Load(BedroomBuilder.ArtHuda) is { } opcije) soba.OptionsDugme = BedroomBuilder.Opcije(opcije, hud);
        if (ArtSprites.Load(HudBuilder.Art) is { } kucniHud) Buttons.Round(KuhinjaSoba.DugmeDressUp, kucniHud, "dress-up", new Vector2(1216f, 650f), hud);
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Vector2 mesto, Transform roditelj, int red)
    {
        var sprite = art.GetBounds(element) is Rect r ? ArtSprites.Element(art, element, r.Center) : null;
        if (sprite == null) return null;
        var go = Objects.At(ime, mesto, roditelj);
        return go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = sprite;
            s.SortingOrder = red;
        });
    }

    internal static void Zameni(List<GameObject?>? lista, int mesto, GameObject novi)
    {
        if (lista == null)
        {
            Log.Warning($"no list to put {novi.Name} in");
            return;
        }
        while (lista.Count <= mesto) lista.Add(null);
        if (lista[mesto] is { IsAlive: true } star && star != novi) GameObject.Destroy(star);
        lista[mesto] = novi;
    }
}
