using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>
/// The real house headless with the needs a test asks for, and a finger that presses, moves and lets go at
/// design points, so the bathroom, the bath and the brushing are played as a child plays them.
/// </summary>
public sealed class BathroomHouse : IDisposable
{
    private readonly LivingRoomScene _house;

    /// <param name="bath">The toilet meter (0 to 50).</param>
    /// <param name="clean">The cleanliness meter (0 to 25).</param>
    /// <param name="teeth">The teeth meter (0 to 25).</param>
    public BathroomHouse(int bath = 40, int clean = 20, int teeth = 22, bool hintsSeen = true, Action? beforeLoad = null)
    {
        _house = new LivingRoomScene(beforeLoad: () =>
        {
            PlayerPrefs.SetInt(SaveKeys.EnergyBathroom, bath);
            PlayerPrefs.SetInt(SaveKeys.Cleanliness, clean);
            PlayerPrefs.SetInt(SaveKeys.Teeth, teeth);
            PlayerPrefs.SetInt(SaveKeys.Coins, 100);
            if (hintsSeen)
            {
                PlayerPrefs.SetString(SaveKeys.FirstBath, "sss");
                PlayerPrefs.SetString(SaveKeys.FirstBrushing, "sss");
            }
            beforeLoad?.Invoke();
        });
        Runtime.MakeCurrent();
        Ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        Energije = GameObject.Find("KontrolaEnergija")!.GetComponent<KontrolaEnergija>()!;
        Soba = Ruter.hudEkrani!.sobe2D[RoomIndex.Kupatilo]!.GetComponent<KupatiloSoba>()!;
        Kupanje = Ruter.hudEkrani.sobe2D[RoomIndex.Bathing]!.GetComponent<KupatiloSobaTusiranje>()!;
        Pranje = Ruter.hudEkrani.sobe2D[RoomIndex.PranjeZuba]!.GetComponent<PranjeZubaSoba>()!;
    }

    public HeadlessHost Host => _house.Host;
    public GameRuntime Runtime => _house.Runtime;
    public LogCapture Lines => _house.Lines;
    public KontrolaProtokaKrozEkrane Ruter { get; }
    public KontrolaEnergija Energije { get; }
    public KupatiloSoba Soba { get; }
    public KupatiloSobaTusiranje Kupanje { get; }
    public PranjeZubaSoba Pranje { get; }

    public GameObject Get(string name) => _house.Get(name);

    public void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    public void Tap(string name)
    {
        Runtime.MakeCurrent();
        Assert.True(Host.Tap(name), $"{name} is not on the screen");
    }

    public void ToBathroom()
    {
        Tap("KupatiloSobaDugme");
        StepSeconds(0.5);
    }

    public void ToBath()
    {
        ToBathroom();
        Tap(KupatiloSoba.BathButton);
        StepSeconds(0.5);
    }

    public void ToBrushing()
    {
        ToBathroom();
        Tap(KupatiloSoba.TeethButton);
        StepSeconds(0.5);
    }

    public static Vector2 Pixel(Vector2 design) => LivingRoomScene.Pixel(design);

    /// <summary>Where an object is, in design units.</summary>
    public static Vector2 DesignOf(Transform t) => Design.ToDesign(t.Position);

    public void Press(Vector2 design)
    {
        Runtime.Input.FingerDown(0, Pixel(design));
        Step();
    }

    /// <summary>The held finger moves from where it is to <paramref name="to"/> over <paramref name="frames"/> frames.</summary>
    public void Move(Vector2 from, Vector2 to, int frames)
    {
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.FingerMove(0, Pixel(Vector2.Lerp(from, to, i / (float)frames)));
            Step();
        }
    }

    /// <summary>The finger goes back and forth between two points, <paramref name="times"/> times.</summary>
    public void Scrub(Vector2 a, Vector2 b, int times, int framesEach = 10)
    {
        for (int i = 0; i < times; i++)
        {
            Move(a, b, framesEach);
            Move(b, a, framesEach);
        }
    }

    public void Release(Vector2 design)
    {
        Runtime.Input.FingerUp(0, Pixel(design));
        Step();
    }

    /// <summary>Writes a picture of the screen when PETHOUSE_SHOTS names a folder.</summary>
    public void Shot(string ime)
    {
        string dir = Environment.GetEnvironmentVariable("PETHOUSE_SHOTS") ?? "";
        if (dir.Length > 0) Host.CaptureScreenshot(Path.Combine(dir, ime + ".png"));
    }

    public void Dispose() => _house.Dispose();
}
