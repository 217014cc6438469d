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
    public static readonly Vector2 KuhinjaNa = new(584f, 660f), KupatiloNa = new(696f, 660f), GlavaNa = new(640f, 260f),
        StomakNa = new(640f, 470f), VrataNa = new(1040f, 420f), PrazanZid = new(200f, 300f);

    protected TutorialTest(int sirina = 1280, int visina = 720)
    {
        Runtime.Screen.Resize(sirina, visina);
        Runtime.Scenes.Register(new SceneDefinition(5, "tutorijal", Build));
        Runtime.Scenes.Load(5);
    }

    public Camera Hud { get; private set; } = null!;
    public Camera Soba { get; private set; } = null!;
    public GameObject HudKoren { get; private set; } = null!;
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
        HudKoren = Objects.Root("Hud", SceneCameras.HudLayer);
        Buttons.Create("KuhinjaSobaDugme", KuhinjaNa, new Vector2(94f), HudKoren.Transform);
        Buttons.Create("KupatiloSobaDugme", KupatiloNa, new Vector2(94f), HudKoren.Transform);
        Sve3D = new GameObject("Sve3D");
        Glava = Kolajder("GlavaKol", GlavaNa, new Vector2(260f, 230f), Sve3D.Transform);
        Kolajder("StomakKol", StomakNa, new Vector2(150f, 136f), Sve3D.Transform);
        Vrata = Kolajder("Vrata", VrataNa, new Vector2(160f, 300f), null);
        Ruter = RouterBuilder.Build(Hud, null).Ruter;
        Bubbles = BubblesBuilder.Build(null, Hud);
        Ruter.kontrolaBubbles = Bubbles;
        Energije = new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>();
        Level = LevelsBuilder.Kontroler(null, Ruter);
        Tutorijal = TutorialBuilder.Build(new TutorialLinks(Hud, Soba, Sve3D, Ruter, Energije, Level));
    }

    /// <summary>What the router does on a first start: the flag is on and the tutorial's object is shown.</summary>
    public void Pokreni()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Tutorijal.GameObject.SetActive(true);
        Step();
    }

    public static GameObject Kolajder(string ime, Vector2 na, Vector2 velicina, Transform? roditelj)
    {
        var go = Objects.At(ime, na, roditelj);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(velicina.X), Design.ToWorldLength(velicina.Y), 0f));
        return go;
    }

    /// <summary>The one bubble shown, or -1.</summary>
    public int Bubble => Jedan(Bubbles.bubbles);

    /// <summary>Which hand and which blockers are shown, each -1 for none.</summary>
    public (int Ruka, int Bloker2D, int Bloker3D) Prikazano => (Jedan(Tutorijal.rukeTutorijal), Jedan(Tutorijal.blokeri2D), Jedan(Tutorijal.blokeri3D));

    public static int Jedan(IReadOnlyList<GameObject?> lista)
    {
        var shown = Enumerable.Range(0, lista.Count).Where(i => lista[i] is { ActiveSelf: true }).ToArray();
        Assert.True(shown.Length <= 1, $"{shown.Length} shown at once");
        return shown.Length == 0 ? -1 : shown[0];
    }

    /// <summary>A design point as a pixel of the game view.</summary>
    public Vector2 Piksel(Vector2 design) => Design.ToScreen(design, Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>What a ray through a design point hits first: through the HUD camera on the HUD layer, or through the room camera on the others.</summary>
    public string Pogodak(Vector2 design, bool naHudu)
    {
        int hud = LayerMasks.Of(SceneCameras.HudLayer);
        return ClickRay.NameUnder(naHudu ? Hud : Soba, Piksel(design), layers: naHudu ? hud : ~hud);
    }

    /// <summary>What the click ray of a dialog or panel hits: through the HUD camera, every layer.</summary>
    public string PogodakSvuda(Vector2 design)
    {
        return ClickRay.NameUnder(Hud, Piksel(design));
    }

    /// <summary>Where the fingertip of the shown hand is, as a design point.</summary>
    public Vector2 Vrh(int ruka)
    {
        var pokazivac = Tutorijal.rukeTutorijal[ruka]!.GetComponent<TutorialHand>()!.pokazivac!;
        Assert.True(pokazivac.GameObject.ActiveInHierarchy, "the hand's pointer is hidden");
        return Design.ToDesign(pokazivac.Position);
    }

    public void Pritisni(Vector2 design) => Runtime.Input.FingerDown(0, Piksel(design));
    public void Pusti(Vector2 design) => Runtime.Input.FingerUp(0, Piksel(design));
}
