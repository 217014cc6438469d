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
/// <param name="ZajednickiKlikovi">The house's shared HUD tap handler, which stands down while the bedroom is shown.</param>
public sealed record BedroomLinks(KontrolaProtokaKrozEkrane Ruter, KontrolaEnergija Energije, KontrolaAnimacija Animacije,
    Camera HudKamera, Camera SobnaKamera, KontrolaZvuka Zvuk, CoinsKontroler Balans, DugmeSoba Dugme, DecorSpavaca Decor,
    Component ZajednickiKlikovi);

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
    public const string ArtHuda = "Art/Bedroom/hud";
    public const string ImeSeta = "SpavacaSoba3D", ImeHuda = "SpavacaSobaHUD";

    /// <summary>The window's collider (the room's rule hears any name with "prozor" in it).</summary>
    public const string ImeProzora = "prozorSpavaceSobe";

    // Sorting: the room under the pet (0 to 9), the pet (100 to about 300), the blanket and footboard over it,
    // the night over all that, the sleep stars over the night.
    public const int RedPokrivaca = 310, RedNogara = 315, RedMraka = 400, RedZvezdica = 420;

    /// <summary>Where the sleep stars float, in design units: over the bed and the window.</summary>
    public static readonly Vector2[] MestaZvezdica =
    {
        new(790f, 420f), new(862f, 362f), new(1018f, 372f), new(1100f, 300f), new(716f, 330f), new(960f, 430f),
    };

    // Where the room's furniture answers a tap, in design units (the art's shapes, a little generous).
    private static readonly (string Ime, Rect Mesto)[] Kolajderi =
    {
        (SpavacaSoba.Lampa, new Rect(1128f, 370f, 130f, 150f)),
        (SpavacaSoba.Krevet, new Rect(736f, 500f, 384f, 196f)),
        (ImeProzora, new Rect(760f, 60f, 290f, 280f)),
        (SpavacaSoba.Komoda, new Rect(292f, 350f, 308f, 224f)),
        (SpavacaSoba.Orman, new Rect(26f, 120f, 246f, 454f)),
    };

    // The room's colliders stand behind the pet, so a tap on the pet in front of the bed is the pet's.
    private const float DubinaNamestaja = 0.5f;

    /// <summary>The 3D set and the HUD layer, both hidden; the room's component still needs <see cref="Link"/>.</summary>
    public static BedroomParts Build(Transform? roditelj3D = null, Transform? roditeljHuda = null)
    {
        // The room's component goes on its HUD layer, which only the bedroom shows: the 3D set is also the
        // backdrop of the bedroom's decor screen, which must not run the bedroom.
        var hud = new GameObject(ImeHuda, roditeljHuda) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);
        var soba = hud.AddComponent<SpavacaSoba>();
        NapraviHud(hud.Transform, soba);

        var set = new GameObject(ImeSeta, roditelj3D);
        set.SetActive(false);
        var art = ArtSprites.Load(Art);
        var pokrivac = new GameObject("PratiPokrivac", set.Transform).AddComponent<Blanket>();
        if (art != null) NapraviSobu(art, set.Transform, soba, pokrivac);
        foreach (var (ime, mesto) in Kolajderi) Kolajder(ime, mesto, set.Transform);
        return new BedroomParts(set, hud, soba, pokrivac);
    }

    /// <summary>Links the room and its timer dialogs to the house.</summary>
    public static void Link(BedroomParts delovi, SleepDialogs dijalozi, BedroomLinks veze)
    {
        var soba = delovi.Soba;
        soba.Model = veze.Animacije.Transform;
        soba.animacije = veze.Animacije;
        soba.HudCamera = veze.HudKamera;
        soba.MainCamera = veze.SobnaKamera;
        soba.kontrolaProtoka = veze.Ruter;
        soba.kontrolaTajmeraSpavanje = dijalozi.Tajmer;
        soba.energije = veze.Energije;
        soba.zvuci = veze.Zvuk;
        soba.stanjeDugmeta = veze.Dugme;
        soba.logicSpavaca = veze.Decor;
        soba.zajednickiKlikovi = veze.ZajednickiKlikovi;
        delovi.Blanket.animacije = veze.Animacije;
        veze.Energije.spavacaSoba = soba.GameObject;
        SleepTimerBuilder.Link(dijalozi, soba, veze);
    }

    /// <summary>
    /// Puts the bedroom into a built house in place of its stand-ins: the room's set and HUD layer in the router's
    /// switchers, the two timer dialogs in slots 24 and 25, every link made. At the end of the house's build, or
    /// into a loaded house.
    /// </summary>
    public static (BedroomParts Soba, SleepDialogs Tajmer) Install(BedroomLinks veze, DialogLinks dijaloziVeze)
    {
        var ruter = veze.Ruter;
        var ekrani3D = ruter.ekrani3d;
        var hudEkrani = ruter.hudEkrani;
        var delovi = Build(ekrani3D?.Transform, hudEkrani?.Transform);
        Zameni(ekrani3D?.sobe3D, RoomIndex.Spavaca, delovi.Set);
        Zameni(hudEkrani?.sobe2D, RoomIndex.Spavaca, delovi.Hud);

        var registar = ruter.dijalozi;
        var dijalozi = SleepTimerBuilder.Build(dijaloziVeze, registar?.Transform);
        Zameni(registar?.dijaloziSvi, Slotovi.SleepTajmer, dijalozi.Normal.GameObject);
        Zameni(registar?.dijaloziSvi, Slotovi.SleepTajmerBezDijamanata, dijalozi.BezDijamanata.GameObject);

        Link(delovi, dijalozi, veze);
        return (delovi, dijalozi);
    }

    /// <summary>The bedroom's need button on the shared HUD.</summary>
    public const string DugmeSpavace = "SpavacaSobaDugme";

    // ---- the room ----

    private static void NapraviSobu(VectorArt art, Transform set, SpavacaSoba soba, Blanket pokrivac)
    {
        Slika("Pozadina", art, "pozadina", set, 0);
        var dan = Slika("ProzorDan", art, "prozor-dan", set, 1);
        var noc = Slika("ProzorNoc", art, "prozor-noc", set, 1);
        soba.pozProzora.Add(dan?.GameObject);
        soba.pozProzora.Add(noc?.GameObject);
        Slika("ProzorOkvir", art, "prozor-okvir", set, 2);
        Slika("Krevet", art, "krevet", set, 3);
        var slozen = Slika("PokrivacSlozen", art, "pokrivac-slozen", set, 4);
        Slika("Lampa", art, "lampa", set, 5);
        var sija = Slika("LampaSija", art, "lampa-sija", set, 6);
        Slika("SenkaIvica", art, "senka-ivica", set, 7);

        var preko = Slika("Pokrivac", art, "pokrivac", set, RedPokrivaca);
        Slika("KrevetNogar", art, "krevet-nogar", set, RedNogara);
        pokrivac.preko = preko;
        pokrivac.slozen = slozen?.GameObject;

        var mrak = Slika("Mrak", art, "mrak", set, RedMraka);
        soba.svetlo = set.GameObject.AddComponent<RoomLight>(s =>
        {
            s.mrak = mrak;
            s.sjajLampe = sija;
        });
        mrak?.GameObject.SetActive(false);

        var zvezde = new GameObject("ZvezdiceSpavanje", set);
        if (ArtSprites.Element(art, "zvezdica") is { } zvezda)
            for (int i = 0; i < MestaZvezdica.Length; i++)
            {
                var go = Objects.At("Zvezdica" + i, MestaZvezdica[i], zvezde.Transform);
                float velicina = i % 2 == 0 ? 1f : 0.75f;
                go.Transform.LocalScale = new Vector3(velicina, velicina, 1f);
                go.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = zvezda;
                    r.SortingOrder = RedZvezdica;
                });
            }
        zvezde.AddComponent<SleepStars>();
        zvezde.SetActive(false);
        soba.zvezdiceSpavanje = zvezde;
    }

    private static SpriteRenderer? Slika(string ime, VectorArt art, string element, Transform roditelj, int red) =>
        ArtSprites.ElementObject(ime, art, element, roditelj, red);

    private static void Kolajder(string ime, Rect mesto, Transform roditelj)
    {
        var go = Objects.At(ime, mesto.Center, roditelj);
        go.Transform.LocalPosition += new Vector3(0f, 0f, DubinaNamestaja);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(mesto.Width), Design.ToWorldLength(mesto.Height), 0f));
    }

    // ---- the HUD layer ----

    /// <summary>Where the options menu unfolds its buttons, above the options button (world units from it).</summary>
    public static readonly (string Dugme, string Slika, Vector2 Mesto)[] StavkeOpcija =
    {
        (SpavacaSoba.DugmeScreenshot, "slikaj", new(0f, 1.10f)),
        (SpavacaSoba.DugmeKamera, "kamera", new(0f, 2.14f)),
        (SpavacaSoba.DugmeDecor, "dekor", new(0f, 3.18f)),
    };

    public static readonly Vector2 MestoOpcija = new(64f, 650f);
    public const float TrajanjeOpcija = 0.25f;

    private static void NapraviHud(Transform hud, SpavacaSoba soba)
    {
        var art = ArtSprites.Load(ArtHuda);
        if (art != null) soba.OptionsDugme = Opcije(art, hud);
        // The wardrobe button is the living room's own, from the house's HUD art.
        if (ArtSprites.Load(HudBuilder.Art) is { } kucniHud) Buttons.Round(SpavacaSoba.DugmeDressUp, kucniHud, "dress-up", new Vector2(1216f, 650f), hud);
    }

    // The options button, and under it the menu: its first child's first child carries the clips that unfold
    // and fold the three buttons; closed, they are hidden, so nothing taps them.
    private static GameObject Opcije(VectorArt art, Transform hud)
    {
        var dugme = Buttons.Round(SpavacaSoba.DugmeOpcije, art, "opcije", MestoOpcija, hud);
        var meni = new GameObject("Meni", dugme.Transform) { Layer = SceneCameras.HudLayer };
        var stavke = new GameObject("Stavke", meni.Transform) { Layer = SceneCameras.HudLayer };
        var otvaranje = new AnimationClip(SpavacaSoba.ClipOpcija, TrajanjeOpcija, WrapMode.Once);
        var miruje = new AnimationClip(SpavacaSoba.ClipOpcijaMiruje, 0.01f, WrapMode.Once);
        for (int i = 0; i < StavkeOpcija.Length; i++)
        {
            var (ime, slika, mesto) = StavkeOpcija[i];
            var stavka = Buttons.Round(ime, art, slika, MestoOpcija - new Vector2(0f, mesto.Y * Design.UnitsPerWorldUnit), stavke.Transform, order: 1);
            stavka.Transform.LocalPosition = new Vector3(mesto, 0f);
            stavka.SetActive(false);
            // Each button leaves a little after the one below it and springs past its place.
            float pocetak = i * 0.04f, kraj = TrajanjeOpcija - (StavkeOpcija.Length - 1 - i) * 0.02f;
            otvaranje.Active(ime, new Key<bool>(0f, false), new Key<bool>(0.001f, true));
            otvaranje.LocalPosition(ime, new Key<Vector3>(0f, Vector3.Zero), new Key<Vector3>(pocetak, Vector3.Zero),
                new Key<Vector3>(kraj * 0.8f, new Vector3(mesto * 1.06f, 0f)), new Key<Vector3>(kraj, new Vector3(mesto, 0f)));
            otvaranje.LocalScale(ime, new Key<Vector3>(0f, new Vector3(0.3f, 0.3f, 1f)), new Key<Vector3>(pocetak, new Vector3(0.3f, 0.3f, 1f)),
                new Key<Vector3>(kraj, Vector3.One));
            miruje.Active(ime, new Key<bool>(0f, false));
            miruje.LocalPosition(ime, new Key<Vector3>(0f, Vector3.Zero));
        }
        var animacija = stavke.AddComponent<LegacyAnimation>(a =>
        {
            a.DefaultClip = SpavacaSoba.ClipOpcijaMiruje;
            a.UseUnscaledTime = true;
        });
        animacija.AddClip(otvaranje);
        animacija.AddClip(miruje);
        animacija.DefaultClip = SpavacaSoba.ClipOpcijaMiruje;
        return dugme;
    }

    private static void Zameni(List<GameObject?>? lista, int mesto, GameObject novi)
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
