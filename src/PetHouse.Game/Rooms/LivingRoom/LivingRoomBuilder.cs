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
    PetParts? Pet, DugmeSoba RoomButton, DecorDnevna Decor, DressCharacter Wardrobe)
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
    public const string SetName = "DnevnaSoba3D", HudName = "DnevnaSobaHUD";

    /// <summary>The room's picture, behind the pet.</summary>
    public const string RoomArt = "Art/living-room";

    public const string PictureName = "Soba", DayWindowName = "ProzorDan", NightWindowName = "ProzorNoc", WindowName = "prozor";
    public const string WindowArt = "Art/DnevnaSoba/prozor", HudArt = "Art/DnevnaSoba/hud", ArtPointer = "Art/DnevnaSoba/pointeri";
    public const string MenuName = "OptionsMeni", FallingName = "Padajuci", ItemName = "Stavke", MenuBackgroundName = "OptionsPozadina";

    /// <summary>Where the canvas hangs: the middle of the picture frame in the room's art, and the frame's small tilt.</summary>
    public static readonly Vector2 CanvasMiddle = new(305.2f, 194f);
    public const float TiltCanvas = 2f;
    public static readonly Vector2 FrameSize = new(170f, 130f), Platno = new(142f, 102f);
    public static readonly Color PaperColour = Color.FromHex("#FFFDF6");

    /// <summary>The window's part of the picture, for the tap.</summary>
    public static readonly Rect WindowFrame = new(820f, 98f, 332f, 280f);

    /// <summary>Where the walk hints point: left of the pet (while it stands right) and right of it.</summary>
    public static readonly Vector2[] PointerSpots = { new(400f, 566f), new(880f, 566f) };

    public const float MenuTime = 0.28f;

    // Sorting orders in the room: the picture, the looks laid over it, the hints; the pet draws above them all.
    private const int PictureOrder = 0, OrderOverPictures = 1, CanvasOrder = 2, PointerOrder = 5;

    public static LivingRoomParts Build(Transform? parent3D = null, Transform? parentHud = null,
        string setName = SetName, string hudName = HudName)
    {
        var set = new GameObject(setName, parent3D);
        set.SetActive(false);
        var hud = new GameObject(hudName, parentHud) { Layer = SceneCameras.HudLayer };
        hud.SetActive(false);

        var soba = hud.AddComponent<DnevnaSoba>();
        Soba(set.Transform, soba);
        Hud(hud.Transform, soba);
        // The pet's controller shows the stars after a fall only while the living room's HUD is up.
        new GameObject(KontrolaAnimacija.LivingRoomHud, hud.Transform) { Layer = SceneCameras.HudLayer };
        return new LivingRoomParts(set, hud, soba);
    }

    /// <summary>Links the room to the cameras, the router, the sounds, the pet and its room button.</summary>
    public static void Link(LivingRoomParts delovi, LivingRoomLinks links)
    {
        var s = delovi.Soba;
        s.HudCamera = links.HudCamera;
        s.MainCamera = links.MainCamera;
        s.kontrolaProtoka = links.Ruter;
        s.zvuci = links.Zvuk;
        s.stanjeDugmeta = links.RoomButton;
        s.logicDnevna = links.Decor;
        s.logicDressUp = links.Wardrobe;
        s.screenShootKontroler = links.Screenshot;
        if (links.Pet is not { } dog) return;
        s.Model = dog.Model.Transform;
        s.pozicijaUsta = dog.PozicijaUsta;
        s.avatarAnim = dog.Animator;
        s.animacije = dog.Kontrola;
        s.poza2D = dog.Pose;
    }

    // ---- the room ----

    private static void Soba(Transform set, DnevnaSoba soba)
    {
        if (ArtSprites.Load(LivingRoomBuilder.RoomArt) is { } art) ArtSprites.Picture(PictureName, art, set, PictureOrder);

        var prozor = ArtSprites.Load(WindowArt);
        soba.pozProzora.Add(Look(DayWindowName, prozor, "prozor-dan", set));
        soba.pozProzora.Add(Look(NightWindowName, prozor, "prozor-noc", set));
        var touch = Objects.At(WindowName, WindowFrame.Center, set);
        touch.AddComponent<BoxCollider>(c => c.Size = Size(WindowFrame.Size));

        soba.matPlatna = Canvas(set);

        var pointeri = ArtSprites.Load(ArtPointer);
        soba.pointeri.Add(Pointer("Pointer0", pointeri, "pointer-levo", PointerSpots[0], set));
        soba.pointeri.Add(Pointer("Pointer1", pointeri, "pointer-desno", PointerSpots[1], set));
    }

    private static GameObject? Look(string ime, VectorArt? art, string element, Transform set) =>
        art == null ? null : ArtSprites.ElementObject(ime, art, element, set, OrderOverPictures)?.GameObject;

    // The canvas in the picture frame: a sheet of paper with the picture over it, the frame's size to tap.
    private static Material Canvas(Transform set)
    {
        var canvas = Objects.At(DnevnaSoba.CanvasObjectName, CanvasMiddle, set);
        canvas.Transform.LocalEulerAngles = new Vector3(0f, 0f, TiltCanvas);
        canvas.AddComponent<BoxCollider>(c => c.Size = Size(FrameSize));
        var paper = new GameObject("PapirPlatna", canvas.Transform);
        paper.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Platno.X), Design.ToWorldLength(Platno.Y));
            q.Color = PaperColour;
            q.SortingOrder = CanvasOrder;
        });
        var material = new Material("Platno");
        var slika = new GameObject("SlikaPlatna", canvas.Transform);
        slika.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Platno.X), Design.ToWorldLength(Platno.Y));
            q.SharedMaterial = material;
            q.SortingOrder = CanvasOrder + 1;
        });
        return material;
    }

    // A hint: paw prints towards a ring that swells and shrinks.
    private static GameObject Pointer(string ime, VectorArt? art, string element, Vector2 spot, Transform set)
    {
        var pointer = Objects.At(ime, spot, set);
        if (art != null)
        {
            ArtSprites.ElementObject("Tragovi", art, element + "-tragovi", pointer.Transform, PointerOrder);
            var krug = ArtSprites.ElementObject("Krug", art, element + "-krug", pointer.Transform, PointerOrder - 1, spot);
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
        if (ArtSprites.Load(HudBuilder.Art) is { } shared)
        {
            Buttons.Round("MiniGamesDugme", shared, "mini-games", new Vector2(64f, 650f), hud);
            var dressUp = Buttons.Round("DressUpDugme", shared, "dress-up", new Vector2(1216f, 650f), hud);
            Texts.Create("DressUpBroj", "3", new Vector2(1182f, 615.5f), 21f, Color.White, parent: dressUp.Transform, order: 5);
        }
        if (ArtSprites.Load(HudArt) is not { } art) return;
        Buttons.Round("MisijeDugme", art, "missions", new Vector2(64f, 172f), hud);
        Buttons.Round("LetenjeDugme", art, "balloon", new Vector2(64f, 430f), hud);
        Buttons.Round("IgranjeDugme", art, "play", new Vector2(64f, 540f), hud);
        soba.OptionsDugme = Options(art, hud);
    }

    /// <summary>The options button and the tray below it that its first child's first child unfolds.</summary>
    private static GameObject Options(VectorArt art, Transform hud)
    {
        var centre = new Vector2(1216f, 172f);
        var dugme = Buttons.Round(DnevnaSoba.OptionsButton, art, "options", centre, hud, order: 2);
        var menu = Objects.At(MenuName, centre, dugme.Transform);
        var falling = Objects.At(FallingName, centre, menu.Transform);
        var items = Objects.At(ItemName, centre, falling.Transform);
        ArtSprites.ElementObject(MenuBackgroundName, art, "options-tray", items.Transform, order: 0, designPivot: centre);

        var menuItems = new[] { ("DecorDugme", "decor"), (DnevnaSoba.ScreenshotButton, "screenshot") };
        var spots = new string[menuItems.Length];
        for (int i = 0; i < menuItems.Length; i++)
        {
            var onSpot = centre + new Vector2(0f, 110f * (i + 1));
            var spot = Objects.At("Mesto" + i, onSpot, items.Transform);
            Buttons.Round(menuItems[i].Item1, art, menuItems[i].Item2, onSpot, spot.Transform, order: 1);
            spots[i] = ItemName + "/" + spot.Name;
        }
        falling.AddComponent<LegacyAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.AddClip(Otvaranje(spots), DnevnaSoba.ClipOptions);
            a.AddClip(Folded(spots), DnevnaSoba.ClipOptionsIdle);
        });
        items.SetActive(false);
        return dugme;
    }

    // The tray unfolds downwards from under the button and the buttons slide out to their places with a little bounce.
    private static AnimationClip Otvaranje(string[] spots)
    {
        var clip = new AnimationClip(DnevnaSoba.ClipOptions, MenuTime, WrapMode.Once)
            .Active(ItemName, new Key<bool>(0f, false, Step: true), new Key<bool>(0.001f, true, Step: true))
            .LocalScale(ItemName + "/" + MenuBackgroundName, (0f, new Vector3(1f, 0.3f, 1f)), (0.2f, new Vector3(1f, 1.04f, 1f)), (MenuTime, Vector3.One));
        for (int i = 0; i < spots.Length; i++)
        {
            float dole = 1.1f * (i + 1);
            clip.LocalPosition(spots[i], (0f, Vector3.Zero), (0.2f, new Vector3(0f, -dole - 0.05f, 0f)), (MenuTime, new Vector3(0f, -dole, 0f)))
                .LocalScale(spots[i], (0f, new Vector3(0.3f, 0.3f, 1f)), (0.2f, new Vector3(1.05f, 1.05f, 1f)), (MenuTime, Vector3.One));
        }
        return clip;
    }

    private static AnimationClip Folded(string[] spots)
    {
        var clip = new AnimationClip(DnevnaSoba.ClipOptionsIdle, 0.01f, WrapMode.Once)
            .Active(ItemName, new Key<bool>(0f, false, Step: true));
        foreach (var spot in spots) clip.LocalPosition(spot, (0f, Vector3.Zero));
        return clip;
    }

    private static Vector3 Size(Vector2 design) => new(Design.ToWorldLength(design.X), Design.ToWorldLength(design.Y), 0f);
}
