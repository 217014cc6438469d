using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The bedroom as its builder made it: the 3D set, and its HUD layer, which carries the room's component.</summary>
public sealed record BedroomParts(GameObject Set, GameObject Hud, SpavacaSoba Soba, Blanket Blanket);

/// <summary>What the bedroom is linked to in the house.</summary>
/// <param name="Dugme">The bedroom's need button on the shared HUD.</param>
/// <param name="CommonClicks">The house's shared HUD tap handler, which stands down while the bedroom is shown.</param>
public sealed record BedroomLinks(KontrolaProtokaKrozEkrane Ruter, KontrolaEnergija Energije, KontrolaAnimacija Animacije,
    Camera HudKamera, Camera RoomCamera, KontrolaZvuka Zvuk, CoinsKontroler Balance, DugmeSoba Dugme, DecorSpavaca Decor,
    Component CommonClicks);

/// <summary>
/// Builds the bedroom from Art/Bedroom/soba: the room behind the pet (wardrobe, shelf with toys, chest of
/// drawers, rug, the window with its day and night skies, the bed with its pillow and folded blanket, the lamp),
/// the blanket and the footboard over the lying pet, the night over everything and the sleep stars above it, and
/// the colliders the room's taps name. Its HUD layer has the options menu and the wardrobe. The sleep timer and
/// its dialogs come from <see cref="SleepTimerBuilder"/>; <see cref="Install"/> puts the lot into a built house.
/// </summary>
public static class BedroomBuilder
{
    public const string Art = "Art/Bedroom/soba";
    public const string HudArt = "Art/Bedroom/hud";
    public const string SetName = "SpavacaSoba3D", HudName = "SpavacaSobaHUD";

    /// <summary>The window's collider (the room's rule hears any name with "prozor" in it).</summary>
    public const string WindowName = "prozorSpavaceSobe";

    // Sorting: the room under the pet (0 to 9), the pet (100 to about 300), the blanket and footboard over it,
    // the night over all that, the sleep stars over the night.
    public const int BlanketOrder = 310, LegOrder = 315, DarkOrder = 400, StarOrder = 420;

    /// <summary>Where the sleep stars float, in design units: over the bed and the window.</summary>
    public static readonly Vector2[] StarSpots =
    {
        new(790f, 420f), new(862f, 362f), new(1018f, 372f), new(1100f, 300f), new(716f, 330f), new(960f, 430f),
    };

    // Where the room's furniture answers a tap, in design units (the art's shapes, a little generous).
    private static readonly (string Ime, Rect Mesto)[] Colliders =
    {
        (SpavacaSoba.Lampa, new Rect(1128f, 370f, 130f, 150f)),
        (SpavacaSoba.Krevet, new Rect(736f, 500f, 384f, 196f)),
        (WindowName, new Rect(760f, 60f, 290f, 280f)),
        (SpavacaSoba.Dresser, new Rect(292f, 350f, 308f, 224f)),
        (SpavacaSoba.Orman, new Rect(26f, 120f, 246f, 454f)),
    };

    // The room's colliders stand behind the pet, so a tap on the pet in front of the bed is the pet's.
    private const float FurnitureDepth = 0.5f;

    /// <summary>The 3D set and the HUD layer, both hidden; the room's component still needs <see cref="Link"/>.</summary>
    public static BedroomParts Build(Transform? parent3D = null, Transform? parentHud = null)
    {
        // The room's component goes on its HUD layer, which only the bedroom shows: the 3D set is also the
        // backdrop of the bedroom's decor screen, which must not run the bedroom.
        var hud = new GameObject(HudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<SpavacaSoba>();
        BuildHud(hud.Transform, soba);

        var set = new GameObject(SetName, parent3D);
        set.SetActive(false);
        var art = ArtSprites.Load(Art);
        var blanket = new GameObject("PratiPokrivac", set.Transform).AddComponent<Blanket>();
        if (art != null) BuildRoom(art, set.Transform, soba, blanket);
        foreach (var (ime, spot) in Colliders) Collider(ime, spot, set.Transform);
        return new BedroomParts(set, hud, soba, blanket);
    }

    /// <summary>Links the room and its timer dialogs to the house.</summary>
    public static void Link(BedroomParts delovi, SleepDialogs dijalozi, BedroomLinks links)
    {
        var soba = delovi.Soba;
        soba.Model = links.Animacije.Transform;
        soba.animacije = links.Animacije;
        soba.HudCamera = links.HudKamera;
        soba.MainCamera = links.RoomCamera;
        soba.kontrolaProtoka = links.Ruter;
        soba.kontrolaTajmeraSpavanje = dijalozi.Tajmer;
        soba.energije = links.Energije;
        soba.zvuci = links.Zvuk;
        soba.stanjeDugmeta = links.Dugme;
        soba.logicSpavaca = links.Decor;
        soba.commonClicks = links.CommonClicks;
        delovi.Blanket.animacije = links.Animacije;
        links.Energije.spavacaSoba = soba.GameObject;
        SleepTimerBuilder.Link(dijalozi, soba, links);
    }

    /// <summary>
    /// Puts the bedroom into a built house in place of its stand-ins: the room's set and HUD layer in the router's
    /// switchers, the two timer dialogs in slots 24 and 25, every link made. At the end of the house's build, or
    /// into a loaded house.
    /// </summary>
    public static (BedroomParts Soba, SleepDialogs Tajmer) Install(BedroomLinks links, DialogLinks dialogsLinks)
    {
        var router = links.Ruter;
        var ekrani3D = router.ekrani3d;
        var hudEkrani = router.hudEkrani;
        var delovi = Build(ekrani3D?.Transform, hudEkrani?.Transform);
        Swap(ekrani3D?.sobe3D, RoomIndex.Spavaca, delovi.Set);
        Swap(hudEkrani?.sobe2D, RoomIndex.Spavaca, delovi.Hud);

        var registry = router.dijalozi;
        var dijalozi = SleepTimerBuilder.Build(dialogsLinks, registry?.Transform);
        Swap(registry?.dijaloziSvi, Slotovi.SleepTimer, dijalozi.Normal.GameObject);
        Swap(registry?.dijaloziSvi, Slotovi.SleepTajmerBezDijamanata, dijalozi.WithoutDiamonds.GameObject);

        Link(delovi, dijalozi, links);
        return (delovi, dijalozi);
    }

    /// <summary>The bedroom's need button on the shared HUD.</summary>
    public const string BedroomButton = "SpavacaSobaDugme";

    // ---- the room ----

    private static void BuildRoom(VectorArt art, Transform set, SpavacaSoba soba, Blanket blanket)
    {
        Slika("Pozadina", art, "pozadina", set, 0);
        var dan = Slika("ProzorDan", art, "prozor-dan", set, 1);
        var night = Slika("ProzorNoc", art, "prozor-noc", set, 1);
        soba.pozProzora.Add(dan?.GameObject);
        soba.pozProzora.Add(night?.GameObject);
        Slika("ProzorOkvir", art, "prozor-okvir", set, 2);
        Slika("Krevet", art, "krevet", set, 3);
        var folded = Slika("PokrivacSlozen", art, "pokrivac-slozen", set, 4);
        Slika("Lampa", art, "lampa", set, 5);
        var shines = Slika("LampaSija", art, "lampa-sija", set, 6);
        Slika("SenkaIvica", art, "senka-ivica", set, 7);

        var over = Slika("Pokrivac", art, "pokrivac", set, BlanketOrder);
        Slika("KrevetNogar", art, "krevet-nogar", set, LegOrder);
        blanket.over = over;
        blanket.slozen = folded?.GameObject;

        var dark = Slika("Mrak", art, "mrak", set, DarkOrder);
        soba.light = set.GameObject.AddComponent<RoomLight>(s =>
        {
            s.mrak = dark;
            s.lampShine = shines;
        });
        dark?.GameObject.SetActive(false);

        var stars = new GameObject("ZvezdiceSpavanje", set);
        if (ArtSprites.Element(art, "zvezdica") is { } star)
            for (int i = 0; i < StarSpots.Length; i++)
            {
                var go = Objects.At("Zvezdica" + i, StarSpots[i], stars.Transform);
                float size = i % 2 == 0 ? 1f : 0.75f;
                go.Transform.LocalScale = new Vector3(size, size, 1f);
                go.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = star;
                    r.SortingOrder = StarOrder;
                });
            }
        stars.AddComponent<SleepStars>();
        stars.SetActive(false);
        soba.zvezdiceSpavanje = stars;
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform parent, int red) =>
        ArtSprites.ElementObject(ime, art, element, parent, red);

    private static void Collider(string ime, Rect spot, Transform parent)
    {
        var go = Objects.At(ime, spot.Center, parent);
        go.Transform.LocalPosition += new Vector3(0f, 0f, FurnitureDepth);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(spot.Width), Design.ToWorldLength(spot.Height), 0f));
    }

    // ---- the HUD layer ----

    /// <summary>Where the options menu unfolds its buttons, above the options button (world units from it).</summary>
    public static readonly (string Dugme, string Slika, Vector2 Mesto)[] OptionItems =
    {
        (SpavacaSoba.ScreenshotButton, "slikaj", new(0f, 1.10f)),
        (SpavacaSoba.CameraButton, "kamera", new(0f, 2.14f)),
        (SpavacaSoba.DecorButton, "dekor", new(0f, 3.18f)),
    };

    public static readonly Vector2 OptionSpot = new(64f, 650f);
    public const float OptionDuration = 0.25f;

    private static void BuildHud(Transform hud, SpavacaSoba soba)
    {
        var art = ArtSprites.Load(HudArt);
        if (art != null) soba.OptionsDugme = Opcije(art, hud);
        // The wardrobe button is the living room's own, from the house's HUD art.
        if (ArtSprites.Load(HudBuilder.Art) is { } homeHud) Buttons.Round(SpavacaSoba.DressUpButton, homeHud, "dress-up", new Vector2(1216f, 650f), hud);
    }

    // The options button, and under it the menu: its first child's first child carries the clips that unfold
    // and fold the three buttons; closed, they are hidden, so nothing taps them.
    public static GameObject Opcije(VectorArt art, Transform hud)
    {
        var dugme = Buttons.Round(SpavacaSoba.OptionsButton, art, "opcije", OptionSpot, hud);
        var menu = new GameObject("Meni", dugme.Transform) { Layer = SceneCameras.HudLayer };
        var items = new GameObject("Stavke", menu.Transform) { Layer = SceneCameras.HudLayer };
        var opening = new AnimationClip(SpavacaSoba.ClipOption, OptionDuration, WrapMode.Once);
        var rests = new AnimationClip(SpavacaSoba.ClipOptionStill, 0.01f, WrapMode.Once);
        for (int i = 0; i < OptionItems.Length; i++)
        {
            var (ime, slika, spot) = OptionItems[i];
            var item = Buttons.Round(ime, art, slika, OptionSpot - new Vector2(0f, spot.Y * Design.UnitsPerWorldUnit), items.Transform, order: 1);
            item.Transform.LocalPosition = new Vector3(spot, 0f);
            item.SetActive(false);
            // Each button leaves a little after the one below it and springs past its place.
            float start = i * 0.04f, kraj = OptionDuration - (OptionItems.Length - 1 - i) * 0.02f;
            opening.Active(ime, new Key<bool>(0f, false), new Key<bool>(0.001f, true));
            opening.LocalPosition(ime, new Key<Vector3>(0f, Vector3.Zero), new Key<Vector3>(start, Vector3.Zero),
                new Key<Vector3>(kraj * 0.8f, new Vector3(spot * 1.06f, 0f)), new Key<Vector3>(kraj, new Vector3(spot, 0f)));
            opening.LocalScale(ime, new Key<Vector3>(0f, new Vector3(0.3f, 0.3f, 1f)), new Key<Vector3>(start, new Vector3(0.3f, 0.3f, 1f)),
                new Key<Vector3>(kraj, Vector3.One));
            rests.Active(ime, new Key<bool>(0f, false));
            rests.LocalPosition(ime, new Key<Vector3>(0f, Vector3.Zero));
        }
        var animacija = items.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = SpavacaSoba.ClipOptionStill;
            a.UseUnscaledTime = true;
        });
        animacija.AddClip(opening);
        animacija.AddClip(rests);
        animacija.DefaultClip = SpavacaSoba.ClipOptionStill;
        return dugme;
    }

    private static void Swap(List<GameObject?>? lista, int spot, GameObject fresh)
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
