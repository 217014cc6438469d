using PetHouse.Engine.Animation;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>The bath as its builder made it: the 3D set, and its HUD layer, which carries the screen's component.</summary>
public sealed record BathParts(GameObject Set, GameObject Hud, KupatiloSobaTusiranje Kupanje, ParticleSystem Voda);

/// <summary>What the bath is linked to in the house.</summary>
/// <param name="Wardrobe">The wardrobe's catalogue, which takes the pet's clothes off and puts them back.</param>
public sealed record BathLinks(IScreenRouter Ruter, KontrolaEnergija Energije, PetParts Ljubimac, Camera HudKamera,
    Camera RoomCamera, KontrolaZvuka Zvuk, CoinsKontroler Balance, Component? Wardrobe);

/// <summary>
/// Builds the bath from Art/Bathroom/bath: the tiles and the window, the tub's back behind the pet and its front
/// with the water over the pet's legs, the sponge in its basket and the shower on its holder, whose drops fly
/// from its head and wash the foam off (they hit only the foam's layer), the three foam blobs the sponge copies,
/// the coin, the hint hand, and the close button on its HUD layer.
/// </summary>
public static class BathBuilder
{
    public const string Art = "Art/Bathroom/bath";
    public const string SetName = "KupanjeSoba3D", HudName = "KupanjeSobaHUD";
    public const string WindowName = "prozorKupanja";

    /// <summary>The layer of the foam: the shower's drops hit nothing else.</summary>
    public const int FoamLayer = 8;

    // Sorting: the room and the tub's back under the pet (0 to 9), the foam and the drops over it, the tub's
    // front over them, the tools over everything but the hand.
    public const int FoamOrder = 305, DropOrder = 310, TubFrontOrder = 320, ToolOrder = 400, CoinOrder = 450;

    /// <summary>Where the shower's drops leave its head, from the head's middle, design units.</summary>
    public static readonly Vector2 Nozzle = new(-6f, 26f);

    public static readonly Vector2 CloseSpot = new(1200f, 70f);

    public static BathParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var kupanje = hud.AddComponent<KupatiloSobaTusiranje>();
        HintHand.CloseButton(KupatiloSobaTusiranje.CloseButton, CloseSpot, hud.Transform);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        var holder = new GameObject("DrzacPene", set.Transform);
        holder.Transform.LocalPosition = new Vector3(0f, 0f, 0.2f);
        kupanje.drzacPene = holder.Transform;
        var templates = new GameObject("SabloniPene", set.Transform);
        templates.SetActive(false);

        ParticleSystem? voda = null;
        if (ArtSprites.Load(Art) is { } art)
        {
            Slika("Pozadina", art, "pozadina", set.Transform, 0);
            kupanje.pozProzora.Add(Slika("ProzorDan", art, "prozor-dan", set.Transform, 1)?.GameObject);
            kupanje.pozProzora.Add(Slika("ProzorNoc", art, "prozor-noc", set.Transform, 1)?.GameObject);
            Slika("ProzorOkvir", art, "prozor-okvir", set.Transform, 2);
            Slika("KadaZadnja", art, "kada-zadnja", set.Transform, 3);
            Slika("KadaPrednja", art, "kada-prednja", set.Transform, TubFrontOrder);

            var sapun = Tool(KupatiloSobaTusiranje.SpongeName, art, "sundjer", set.Transform, new Vector2(130f, 100f));
            kupanje.SapunCeoTransform = sapun?.Transform;
            var tus = Tool(KupatiloSobaTusiranje.ShowerName, art, "tus", set.Transform, new Vector2(130f, 130f));
            kupanje.TusCeoTransform = tus?.Transform;
            if (tus != null) voda = Water(art, tus.Transform);

            for (int i = 0; i < 3; i++)
                if (FoamTemplate("PenaMiljan" + i, art, "pena" + i, templates.Transform) is { } blob) kupanje.PenaMiljan.Add(blob);

            var coin = Slika("NovcicEfekat", art, "novcic", set.Transform, CoinOrder);
            if (coin != null)
            {
                coin.GameObject.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 1.4f);
                coin.GameObject.SetActive(false);
                kupanje.novcicEfekat = coin.GameObject;
            }

            // The hand: from the sponge onto the pet, and from the shower over its head.
            var body = new Vector2(760f, 330f);
            kupanje.rukaTutorija = HintHand.Sliding("RukaTutorija", set.Transform,
                (KupatiloSobaTusiranje.ClipSoap, Center(art, "sundjer") + new Vector2(0f, 20f), body),
                (KupatiloSobaTusiranje.ClipShower, Center(art, "tus") + new Vector2(0f, 20f), new Vector2(760f, 140f)));
        }
        var window = Objects.At(WindowName, new Vector2(495f, 149f), set.Transform);
        window.Transform.LocalPosition += new Vector3(0f, 0f, 0.5f);
        window.AddComponent<BoxCollider>(c => c.Size = new Vector3(1.5f, 1.3f, 0f));

        voda ??= new GameObject("VodaTus", set.Transform).AddComponent<ParticleSystem>();
        kupanje.vodaTus = voda.GameObject;
        voda.GameObject.SetActive(false);
        return new BathParts(set, hud, kupanje, voda);
    }

    public static void Link(BathParts delovi, BathLinks links)
    {
        var k = delovi.Kupanje;
        k.Model = links.Ljubimac.Model.Transform;
        k.animacije = links.Ljubimac.Kontrola;
        k.avatarAnim = links.Ljubimac.Animator;
        k.energije = links.Energije;
        k.HudCamera = links.HudKamera;
        k.MainCamera = links.RoomCamera;
        k.kontrolaProtoka = links.Ruter;
        k.zvuci = links.Zvuk;
        k.kontrolaNovcica = links.Balance;
        k.logicScript = links.Wardrobe;
    }

    public static BathParts Install(KontrolaProtokaKrozEkrane router, BathLinks links)
    {
        var delovi = Build(router.ekrani3d?.Transform, router.hudEkrani?.Transform);
        KitchenBuilder.Swap(router.ekrani3d?.sobe3D, RoomIndex.Bathing, delovi.Set);
        KitchenBuilder.Swap(router.hudEkrani?.sobe2D, RoomIndex.Bathing, delovi.Hud);
        Link(delovi, links);
        return delovi;
    }

    // A tool the finger takes: its picture about its middle and a collider the click ray names, in front of the pet.
    private static GameObject? Tool(string ime, VectorArt art, string element, Transform set, Vector2 size)
    {
        var slika = Slika(ime, art, element, set, ToolOrder);
        if (slika == null) return null;
        slika.Transform.LocalPosition += new Vector3(0f, 0f, -1f);
        slika.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(size.X), Design.ToWorldLength(size.Y), 0f));
        return slika.GameObject;
    }

    // The shower's water: drops from its head, falling into the tub; only foam stops them.
    private static ParticleSystem Water(VectorArt art, Transform tus)
    {
        var go = new GameObject("VodaTus", tus);
        go.Transform.LocalPosition = Design.ToWorldOffset(Nozzle);
        var drop = ArtSprites.Element(art, "kap");
        return go.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = drop;
            p.SortingOrder = DropOrder;
            p.Rate = 240f;
            p.MaxParticles = 320;
            p.Lifetime = 0.62f;
            p.LifetimeSpread = 0.1f;
            p.StartVelocity = new Vector3(0f, -5.5f, 0f);
            p.VelocitySpread = new Vector3(1.3f, 0.8f, 0f);
            p.StartSpread = new Vector3(0.35f, 0.03f, 0f);
            p.Gravity = new Vector3(0f, -7f, 0f);
            p.Size = 0.45f;
            p.Collision = ParticleCollisionMode.ViewPlane;
            p.CollidesWith = 1 << FoamLayer;
        });
    }

    // A foam blob to copy: the blob on the foam's layer with its collider and shrinking clip, its picture its first child.
    private static GameObject? FoamTemplate(string ime, VectorArt art, string element, Transform parent)
    {
        var sprite = ArtSprites.Element(art, element);
        if (sprite == null) return null;
        var blob = new GameObject(ime, parent) { Layer = FoamLayer };
        var picture = new GameObject("Slika", blob.Transform) { Layer = FoamLayer };
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = FoamOrder;
        });
        blob.AddComponent<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.45f, 0f));
        blob.AddComponent<proveraKolizijePena>();
        var clip = new AnimationClip(proveraKolizijePena.ClipShrink, proveraKolizijePena.Linger, WrapMode.ClampForever)
            .LocalScale("", new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(proveraKolizijePena.Linger, new Vector3(0.1f, 0.1f, 1f)));
        blob.AddComponent<LegacyAnimation>(a => a.PlayAutomatically = false).AddClip(clip);
        return blob;
    }

    private static Vector2 Center(VectorArt art, string element) => art.GetBounds(element) is Rect r ? r.Center : Vector2.Zero;

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform parent, int red) =>
        ArtSprites.ElementObject(ime, art, element, parent, red);
}
