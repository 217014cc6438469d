using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>What the living room's builder made: its 3D set, its HUD panel and the room's component on that panel.</summary>
public sealed record LivingRoomParts(GameObject Set, GameObject Hud, DnevnaSoba Soba);

/// <summary>What the living room links to, once the house has made it. Only the pet and the screenshot taker may be
/// absent: a house whose pet art failed to load still opens, and there is no screenshot taker yet.</summary>
public sealed record LivingRoomLinks(Camera HudCamera, Camera MainCamera, KontrolaProtokaKrozEkrane Ruter, KontrolaZvuka Zvuk,
    PetParts? Pet, DugmeSoba DugmeSobe, DecorDnevna Decor, DressCharacter Garderoba)
{
    /// <summary>The screenshot taker; it is asked by the name of its operation.</summary>
    public Component? Screenshot { get; init; }
}

/// <summary>
/// Builds the living room as the art lays it out:
/// <code>
/// DnevnaSoba3D          the room's picture, the window's day and night looks over its window ("prozor" to tap),
///                       the wall canvas "Kanvasi" with the last coloring picture, the two walk hints on the floor
/// DnevnaSobaHUD         DnevnaSoba; the room's own buttons: missions, balloon, play and games on the left, the
///                       options menu (decor, screenshot) and the wardrobe on the right
/// </code>
/// Both are built hidden: the screen router shows them. The shared HUD (level, balances, settings, the four room
/// buttons) is not here; <see cref="Link"/> links the room to it and to the pet once the house has them.
/// </summary>
public static class LivingRoomBuilder
{
    public const string ImeSeta = "DnevnaSoba3D", ImeHuda = "DnevnaSobaHUD";

    /// <summary>The room's picture, behind the pet.</summary>
    public const string ArtSobe = "Art/living-room";

    public const string ImeSlike = "Soba", ImeProzoraDan = "ProzorDan", ImeProzoraNoc = "ProzorNoc", ImeProzora = "prozor";
    public const string ArtProzora = "Art/DnevnaSoba/prozor", ArtHuda = "Art/DnevnaSoba/hud", ArtPointera = "Art/DnevnaSoba/pointeri";
    public const string ImeMenija = "OptionsMeni", ImePadajuceg = "Padajuci", ImeStavki = "Stavke", ImePozadineMenija = "OptionsPozadina";

    /// <summary>Where the canvas hangs: the middle of the picture frame in the room's art, and the frame's small tilt.</summary>
    public static readonly Vector2 SredinaPlatna = new(305.2f, 194f);
    public const float NagibPlatna = 2f;
    public static readonly Vector2 Ram = new(170f, 130f), Platno = new(142f, 102f);
    public static readonly Color BojaPapira = Color.FromHex("#FFFDF6");

    /// <summary>The window's part of the picture, for the tap.</summary>
    public static readonly Rect OkvirProzora = new(820f, 98f, 332f, 280f);

    /// <summary>Where the walk hints point: left of the pet (while it stands right) and right of it.</summary>
    public static readonly Vector2[] MestaPointera = { new(400f, 566f), new(880f, 566f) };

    public const float VremeMenija = 0.28f;

    // Sorting orders in the room: the picture, the looks laid over it, the hints; the pet draws above them all.
    private const int RedSlike = 0, RedPrekoSlike = 1, RedPlatna = 2, RedPointera = 5;

    public static LivingRoomParts Build(Transform? roditelj3D = null, Transform? roditeljHuda = null,
        string imeSeta = ImeSeta, string imeHuda = ImeHuda)
    {
        var set = new GameObject(imeSeta, roditelj3D);
        set.SetActive(false);
        var hud = new GameObject(imeHuda, roditeljHuda) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);

        var soba = hud.AddComponent<DnevnaSoba>();
        Soba(set.Transform, soba);
        Hud(hud.Transform, soba);
        // The pet's controller shows the stars after a fall only while the living room's HUD is up.
        new GameObject(KontrolaAnimacija.HudDnevneSobe, hud.Transform) { Layer = SceneCameras.HudLayer };
        return new LivingRoomParts(set, hud, soba);
    }

    /// <summary>Links the room to the cameras, the router, the sounds, the pet and its room button.</summary>
    public static void Link(LivingRoomParts delovi, LivingRoomLinks veze)
    {
        var s = delovi.Soba;
        s.HudCamera = veze.HudCamera;
        s.MainCamera = veze.MainCamera;
        s.kontrolaProtoka = veze.Ruter;
        s.zvuci = veze.Zvuk;
        s.stanjeDugmeta = veze.DugmeSobe;
        s.logicDnevna = veze.Decor;
        s.logicDressUp = veze.Garderoba;
        s.screenShootKontroler = veze.Screenshot;
        if (veze.Pet is not { } pas) return;
        s.Model = pas.Model.Transform;
        s.pozicijaUsta = pas.PozicijaUsta;
        s.avatarAnim = pas.Animator;
        s.animacije = pas.Kontrola;
        s.poza2D = pas.Poza;
    }

    // ---- the room ----

    private static void Soba(Transform set, DnevnaSoba soba)
    {
        if (ArtSprites.Load(LivingRoomBuilder.ArtSobe) is { } art) ArtSprites.Picture(ImeSlike, art, set, RedSlike);

        var prozor = ArtSprites.Load(ArtProzora);
        soba.pozProzora.Add(Izgled(ImeProzoraDan, prozor, "prozor-dan", set));
        soba.pozProzora.Add(Izgled(ImeProzoraNoc, prozor, "prozor-noc", set));
        var dodir = Objects.At(ImeProzora, OkvirProzora.Center, set);
        dodir.AddComponent<BoxCollider>(c => c.Size = Velicina(OkvirProzora.Size));

        soba.matPlatna = Kanvas(set);

        var pointeri = ArtSprites.Load(ArtPointera);
        soba.pointeri.Add(Pointer("Pointer0", pointeri, "pointer-levo", MestaPointera[0], set));
        soba.pointeri.Add(Pointer("Pointer1", pointeri, "pointer-desno", MestaPointera[1], set));
    }

    private static GameObject? Izgled(string ime, VectorArt? art, string element, Transform set) =>
        art == null ? null : ArtSprites.ElementObject(ime, art, element, set, RedPrekoSlike)?.GameObject;

    // The canvas in the picture frame: a sheet of paper with the picture over it, the frame's size to tap.
    private static Material Kanvas(Transform set)
    {
        var kanvas = Objects.At(DnevnaSoba.ImeObjektaKanvasa, SredinaPlatna, set);
        kanvas.Transform.LocalEulerAngles = new Vector3(0f, 0f, NagibPlatna);
        kanvas.AddComponent<BoxCollider>(c => c.Size = Velicina(Ram));
        var papir = new GameObject("PapirPlatna", kanvas.Transform);
        papir.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Platno.X), Design.ToWorldLength(Platno.Y));
            q.Color = BojaPapira;
            q.SortingOrder = RedPlatna;
        });
        var material = new Material("Platno");
        var slika = new GameObject("SlikaPlatna", kanvas.Transform);
        slika.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Platno.X), Design.ToWorldLength(Platno.Y));
            q.SharedMaterial = material;
            q.SortingOrder = RedPlatna + 1;
        });
        return material;
    }

    // A hint: paw prints towards a ring that swells and shrinks.
    private static GameObject Pointer(string ime, VectorArt? art, string element, Vector2 mesto, Transform set)
    {
        var pointer = Objects.At(ime, mesto, set);
        if (art != null)
        {
            ArtSprites.ElementObject("Tragovi", art, element + "-tragovi", pointer.Transform, RedPointera);
            var krug = ArtSprites.ElementObject("Krug", art, element + "-krug", pointer.Transform, RedPointera - 1, mesto);
            krug?.GameObject.AddComponent<LegacyAnimation>(a =>
            {
                var clip = new AnimationClip("pulsiranje", 1.2f, WrapMode.Loop)
                    .LocalScale("", (0f, new Vector3(0.8f, 0.8f, 1f)), (0.6f, new Vector3(1.15f, 1.15f, 1f)), (1.2f, new Vector3(0.8f, 0.8f, 1f)));
                a.AddClip(clip);
            });
        }
        pointer.SetActive(false);
        return pointer;
    }

    // ---- the HUD ----

    private static void Hud(Transform hud, DnevnaSoba soba)
    {
        if (ArtSprites.Load(HudBuilder.Art) is { } deljeni)
        {
            Buttons.Round("MiniGamesDugme", deljeni, "mini-games", new Vector2(64f, 650f), hud);
            var dressUp = Buttons.Round("DressUpDugme", deljeni, "dress-up", new Vector2(1216f, 650f), hud);
            Texts.Create("DressUpBroj", "3", new Vector2(1182f, 615.5f), 21f, Color.White, parent: dressUp.Transform, order: 5);
        }
        if (ArtSprites.Load(ArtHuda) is not { } art) return;
        Buttons.Round("MisijeDugme", art, "missions", new Vector2(64f, 172f), hud);
        Buttons.Round("LetenjeDugme", art, "balloon", new Vector2(64f, 430f), hud);
        Buttons.Round("IgranjeDugme", art, "play", new Vector2(64f, 540f), hud);
        soba.OptionsDugme = Options(art, hud);
    }

    /// <summary>The options button and the tray below it that its first child's first child unfolds.</summary>
    private static GameObject Options(VectorArt art, Transform hud)
    {
        var centar = new Vector2(1216f, 172f);
        var dugme = Buttons.Round(DnevnaSoba.DugmeOptions, art, "options", centar, hud, order: 2);
        var meni = Objects.At(ImeMenija, centar, dugme.Transform);
        var padajuci = Objects.At(ImePadajuceg, centar, meni.Transform);
        var stavke = Objects.At(ImeStavki, centar, padajuci.Transform);
        ArtSprites.ElementObject(ImePozadineMenija, art, "options-tray", stavke.Transform, order: 0, designPivot: centar);

        var stavkeMenija = new[] { ("DecorDugme", "decor"), (DnevnaSoba.DugmeScreenshot, "screenshot") };
        var mesta = new string[stavkeMenija.Length];
        for (int i = 0; i < stavkeMenija.Length; i++)
        {
            var naMestu = centar + new Vector2(0f, 110f * (i + 1));
            var mesto = Objects.At("Mesto" + i, naMestu, stavke.Transform);
            Buttons.Round(stavkeMenija[i].Item1, art, stavkeMenija[i].Item2, naMestu, mesto.Transform, order: 1);
            mesta[i] = ImeStavki + "/" + mesto.Name;
        }
        padajuci.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.AddClip(Otvaranje(mesta), DnevnaSoba.KlipOptions);
            a.AddClip(Sklopljen(mesta), DnevnaSoba.KlipOptionsIdle);
        });
        stavke.SetActive(false);
        return dugme;
    }

    // The tray unfolds downwards from under the button and the buttons slide out to their places with a little bounce.
    private static AnimationClip Otvaranje(string[] mesta)
    {
        var clip = new AnimationClip(DnevnaSoba.KlipOptions, VremeMenija, WrapMode.Once)
            .Active(ImeStavki, new Key<bool>(0f, false, Step: true), new Key<bool>(0.001f, true, Step: true))
            .LocalScale(ImeStavki + "/" + ImePozadineMenija, (0f, new Vector3(1f, 0.3f, 1f)), (0.2f, new Vector3(1f, 1.04f, 1f)), (VremeMenija, Vector3.One));
        for (int i = 0; i < mesta.Length; i++)
        {
            float dole = 1.1f * (i + 1);
            clip.LocalPosition(mesta[i], (0f, Vector3.Zero), (0.2f, new Vector3(0f, -dole - 0.05f, 0f)), (VremeMenija, new Vector3(0f, -dole, 0f)))
                .LocalScale(mesta[i], (0f, new Vector3(0.3f, 0.3f, 1f)), (0.2f, new Vector3(1.05f, 1.05f, 1f)), (VremeMenija, Vector3.One));
        }
        return clip;
    }

    private static AnimationClip Sklopljen(string[] mesta)
    {
        var clip = new AnimationClip(DnevnaSoba.KlipOptionsIdle, 0.01f, WrapMode.Once)
            .Active(ImeStavki, new Key<bool>(0f, false, Step: true));
        foreach (var mesto in mesta) clip.LocalPosition(mesto, (0f, Vector3.Zero));
        return clip;
    }

    private static Vector3 Velicina(Vector2 dizajn) => new(Design.ToWorldLength(dizajn.X), Design.ToWorldLength(dizajn.Y), 0f);
}
