using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Decor;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>The bathroom as its builder made it: the 3D set, and its HUD layer, which carries the room's component.</summary>
public sealed record BathroomParts(GameObject Set, GameObject Hud, KupatiloSoba Soba, EfektiLavaboi Lavabo);

/// <summary>What the bathroom is linked to in the house.</summary>
/// <param name="Dugme">The bathroom's need button on the shared HUD.</param>
/// <param name="CommonClicks">The house's shared HUD tap handler, which stands down while the bathroom is shown.</param>
public sealed record BathroomLinks(IScreenRouter Ruter, KontrolaEnergija Energije, PetParts Ljubimac, Camera HudKamera,
    Camera RoomCamera, KontrolaZvuka Zvuk, DugmeSoba Dugme, DecorKupatilo? Decor, Component? CommonClicks);

/// <summary>
/// Builds the bathroom from Art/Bathroom/room: the tub with the soap, the window, the sink with its mirror and
/// the toilet's door with its sign, the door's puffs, the sink's sparkles and the hand at the door, and the
/// colliders the room's taps name; its HUD layer has the tooth brushing and bath buttons, the options menu and
/// the wardrobe. The pet's walk to the door and back are clips on its position node.
/// </summary>
public static class BathroomBuilder
{
    public const string Art = "Art/Bathroom/room", HudArt = "Art/Bathroom/hud";
    public const string SetName = "KupatiloSoba3D", HudName = "KupatiloSobaHUD";
    public const string WindowName = "prozorKupatila";

    /// <summary>Where the walk ends: at the toilet's door, in the room's units (the pet's own height and depth).</summary>
    public static readonly Vector3 AtTheDoor = new(0.19f, 0.279f, 0.15f);

    // Where the room's furniture answers a tap, design units (the art's shapes, a little generous), behind the pet.
    private static readonly (string Ime, Rect Mesto)[] Colliders =
    {
        (KupatiloSoba.Soap, new Rect(290f, 320f, 120f, 110f)),
        (KupatiloSoba.Door, new Rect(976f, 122f, 204f, 474f)),
        (KupatiloSoba.Sink, new Rect(796f, 136f, 176f, 324f)),
        (WindowName, new Rect(136f, 90f, 144f, 176f)),
    };

    private const float FurnitureDepth = 0.5f;

    // Sorting of the set: the room behind the pet (0 to 9); the door's puff in front of it.
    public const int PuffOrder = 320;

    public static BathroomParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<KupatiloSoba>();
        BuildHud(hud.Transform, soba);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        var lavabo = set.AddComponent<EfektiLavaboi>();
        soba.efekti = lavabo;
        if (ArtSprites.Load(Art) is { } art) BuildRoom(art, set.Transform, soba, lavabo);
        foreach (var (ime, spot) in Colliders)
        {
            var go = Objects.At(ime, spot.Center, set.Transform);
            go.Transform.LocalPosition += new Vector3(0f, 0f, FurnitureDepth);
            go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(spot.Width), Design.ToWorldLength(spot.Height), 0f));
        }
        return new BathroomParts(set, hud, soba, lavabo);
    }

    public static void Link(BathroomParts delovi, BathroomLinks links)
    {
        var soba = delovi.Soba;
        var pet = links.Ljubimac;
        soba.Model = pet.Model.Transform;
        soba.pozicijaUsta = pet.PozicijaUsta;
        soba.avatarAnim = pet.Animator;
        soba.animacije = pet.Kontrola;
        soba.Muve = pet.Muve;
        soba.energije = links.Energije;
        soba.HudCamera = links.HudKamera;
        soba.MainCamera = links.RoomCamera;
        soba.kontrolaProtoka = links.Ruter;
        soba.zvuci = links.Zvuk;
        soba.stanjeDugmeta = links.Dugme;
        soba.logicKupatilo = links.Decor;
        soba.commonClicks = links.CommonClicks;
        WalkClips(pet.Pozicija.GameObject);
    }

    /// <summary>Puts the bathroom into a built house in place of its stand-ins and links it.</summary>
    public static BathroomParts Install(KontrolaProtokaKrozEkrane router, BathroomLinks links)
    {
        var delovi = Build(router.ekrani3d?.Transform, router.hudEkrani?.Transform);
        KitchenBuilder.Swap(router.ekrani3d?.sobe3D, RoomIndex.Kupatilo, delovi.Set);
        KitchenBuilder.Swap(router.hudEkrani?.sobe2D, RoomIndex.Kupatilo, delovi.Hud);
        Link(delovi, links);
        return delovi;
    }

    /// <summary>The walk to the toilet's door and back, on the pet's position node.</summary>
    public static LegacyAnimation WalkClips(GameObject pozicija)
    {
        var walk = pozicija.GetComponent<LegacyAnimation>() ?? pozicija.AddComponent<LegacyAnimation>(a => a.PlayAutomatically = false);
        float length = KupatiloSoba.PisanjeWaits[1];
        var place = Shell.Konstante.PozAvataraKupatiloSoba;
        if (walk.GetClip(KupatiloSoba.ClipToToilet) == null)
            walk.AddClip(new AnimationClip(KupatiloSoba.ClipToToilet, length, WrapMode.ClampForever)
                .LocalPosition("", new Key<Vector3>(0f, place), new Key<Vector3>(length, AtTheDoor)));
        if (walk.GetClip(KupatiloSoba.ClipFromToilet) == null)
            walk.AddClip(new AnimationClip(KupatiloSoba.ClipFromToilet, length, WrapMode.ClampForever)
                .LocalPosition("", new Key<Vector3>(0f, AtTheDoor), new Key<Vector3>(length, place)));
        return walk;
    }

    // ---- the room ----

    private static void BuildRoom(VectorArt art, Transform set, KupatiloSoba soba, EfektiLavaboi lavabo)
    {
        Slika("Pozadina", art, "pozadina", set, 0);
        soba.pozProzora.Add(Slika("ProzorDan", art, "prozor-dan", set, 1)?.GameObject);
        soba.pozProzora.Add(Slika("ProzorNoc", art, "prozor-noc", set, 1)?.GameObject);
        Slika("ProzorOkvir", art, "prozor-okvir", set, 2);
        Slika("Sapun", art, "sapun", set, 3);
        Slika("Lavabo", art, "lavabo", set, 3);
        Slika("VrataSlika", art, "vrata", set, 3);
        soba.znakSlobodno = Slika("ZnakSlobodno", art, "znak-slobodno", set, 4)?.GameObject;
        soba.znakZauzeto = Slika("ZnakZauzeto", art, "znak-zauzeto", set, 4)?.GameObject;
        soba.znakZauzeto?.SetActive(false);

        soba.breakDoorEffect = Puff("EfekatVrata", art, set);
        soba.breakDoorEffect2 = Puff("EfekatVrata2", art, set);

        if (Slika("EfekatLavabo", art, "efekat-lavabo", set, 5) is { } sparkles)
        {
            sparkles.GameObject.AddComponent<Pulse>(p =>
            {
                p.drawing = sparkles;
                p.period = 1.1f;
                p.growth = 0.08f;
            });
            sparkles.GameObject.SetActive(false);
            lavabo.efekti.Add(sparkles.GameObject);
        }
        soba.rukaTutVrata = HintHand.Pointing("RukaTutVrata", new Vector2(1034f, 412f), set);
        soba.rukaTutVrata?.SetActive(false);
    }

    // The door's puff: a short-lived cloud that swells as it shows.
    private static GameObject? Puff(string ime, VectorArt art, Transform set)
    {
        if (Slika(ime, art, "efekat-vrata", set, PuffOrder) is not { } puff) return null;
        puff.GameObject.AddComponent<Pulse>(p =>
        {
            p.drawing = puff;
            p.period = 0.6f;
            p.growth = 0.15f;
        });
        puff.GameObject.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 0.9f);
        puff.GameObject.SetActive(false);
        return puff.GameObject;
    }

    // ---- the HUD layer ----

    public static readonly Vector2 TeethSpot = new(1216f, 300f), BathSpot = new(1216f, 410f);

    private static void BuildHud(Transform hud, KupatiloSoba soba)
    {
        if (ArtSprites.Load(HudArt) is { } art)
        {
            Buttons.Round(KupatiloSoba.TeethButton, art, "zubi-dugme", TeethSpot, hud);
            Buttons.Round(KupatiloSoba.BathButton, art, "kupanje-dugme", BathSpot, hud);
        }
        if (ArtSprites.Load(BedroomBuilder.HudArt) is { } options) soba.OptionsDugme = BedroomBuilder.Opcije(options, hud);
        if (ArtSprites.Load(HudBuilder.Art) is { } homeHud) Buttons.Round(KupatiloSoba.DressUpButton, homeHud, "dress-up", new Vector2(1216f, 650f), hud);
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform parent, int red) =>
        ArtSprites.ElementObject(ime, art, element, parent, red);
}
