using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>
/// A small house for the tutorial: the two cameras, a HUD with the kitchen and bathroom buttons, a pet's head
/// and belly and the toilet door in the room view, the router with the real speech bubbles, the need meters,
/// the level keeper and the tutorial as its builder makes it. The tutorial starts with <see cref="Pokreni"/>.
/// </summary>
public abstract class TutorialTest : GameTest
{
    public static readonly Vector2 KitchenOn = new(584f, 660f), BathroomOn = new(696f, 660f), HeadOn = new(640f, 260f),
        TummyOn = new(640f, 470f), DoorOn = new(1040f, 420f), EmptyWall = new(200f, 300f);

    protected TutorialTest(int sirina = 1280, int visina = 720)
    {
        Runtime.Screen.Resize(sirina, visina);
        Runtime.Scenes.Register(new SceneDefinition(5, "tutorijal", Build));
        Runtime.Scenes.Load(5);
    }

    public Camera Hud { get; private set; } = null!;
    public Camera Soba { get; private set; } = null!;
    public GameObject HudRoot { get; private set; } = null!;
    public GameObject Sve3D { get; private set; } = null!;
    public GameObject Glava { get; private set; } = null!;
    public GameObject Vrata { get; private set; } = null!;
    public KontrolaProtokaKrozEkrane Ruter { get; private set; } = null!;
    public KontrolaBubbles Bubbles { get; private set; } = null!;
    public KontrolaEnergija Energije { get; private set; } = null!;
    public LevelKontroler Level { get; private set; } = null!;
    public TutorijalGlavnaScena Tutorijal { get; private set; } = null!;

    private void Build(Scene scene)
    {
        Soba = SceneCameras.Room();
        Hud = SceneCameras.Hud();
        HudRoot = Objects.Root("Hud", SceneCameras.HudLayer);
        Buttons.Create("KuhinjaSobaDugme", KitchenOn, new Vector2(94f), HudRoot.Transform);
        Buttons.Create("KupatiloSobaDugme", BathroomOn, new Vector2(94f), HudRoot.Transform);
        Sve3D = new GameObject("Sve3D");
        Glava = Collider("GlavaKol", HeadOn, new Vector2(260f, 230f), Sve3D.Transform);
        Collider("StomakKol", TummyOn, new Vector2(150f, 136f), Sve3D.Transform);
        Vrata = Collider("Vrata", DoorOn, new Vector2(160f, 300f), null);
        Ruter = RouterBuilder.Build(Hud, null).Ruter;
        Bubbles = BubblesBuilder.Build(null, Hud);
        Ruter.kontrolaBubbles = Bubbles;
        Energije = new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>();
        Level = LevelsBuilder.Controller(null, Ruter);
        Tutorijal = TutorialBuilder.Build(new TutorialLinks(Hud, Soba, Sve3D, Ruter, Energije, Level));
    }

    /// <summary>What the router does on a first start: the flag is on and the tutorial's object is shown.</summary>
    public void Pokreni()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Tutorijal.GameObject.SetActive(true);
        Step();
    }

    public static GameObject Collider(string ime, Vector2 na, Vector2 size, Transform? parent)
    {
        var go = Objects.At(ime, na, parent);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(size.X), Design.ToWorldLength(size.Y), 0f));
        return go;
    }

    /// <summary>The one bubble shown, or -1.</summary>
    public int Bubble => One(Bubbles.bubbles);

    /// <summary>Which hand and which blockers are shown, each -1 for none.</summary>
    public (int Ruka, int Bloker2D, int Bloker3D) Shown => (One(Tutorijal.rukeTutorijal), One(Tutorijal.blokeri2D), One(Tutorijal.blokeri3D));

    public static int One(IReadOnlyList<GameObject?> lista)
    {
        var shown = Enumerable.Range(0, lista.Count).Where(i => lista[i] is { ActiveSelf: true }).ToArray();
        Assert.True(shown.Length <= 1, $"{shown.Length} shown at once");
        return shown.Length == 0 ? -1 : shown[0];
    }

    /// <summary>A design point as a pixel of the game view.</summary>
    public Vector2 Pixel(Vector2 design) => Design.ToScreen(design, Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>What a ray through a design point hits first: through the HUD camera on the HUD layer, or through the room camera on the others.</summary>
    public string Hit(Vector2 design, bool onHud)
    {
        int hud = LayerMasks.Of(SceneCameras.HudLayer);
        return ClickRay.NameUnder(onHud ? Hud : Soba, Pixel(design), layers: onHud ? hud : ~hud);
    }

    /// <summary>What the click ray of a dialog or panel hits: through the HUD camera, every layer.</summary>
    public string HitEverywhere(Vector2 design)
    {
        return ClickRay.NameUnder(Hud, Pixel(design));
    }

    /// <summary>Where the fingertip of the shown hand is, as a design point.</summary>
    public Vector2 Vrh(int ruka)
    {
        var pointer = Tutorijal.rukeTutorijal[ruka]!.GetComponent<TutorialHand>()!.pokazivac!;
        Assert.True(pointer.GameObject.ActiveInHierarchy, "the hand's pointer is hidden");
        return Design.ToDesign(pointer.Position);
    }

    public void Press(Vector2 design) => Runtime.Input.FingerDown(0, Pixel(design));
    public void Pusti(Vector2 design) => Runtime.Input.FingerUp(0, Pixel(design));
}
