using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Salon;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.Bedroom;
namespace PetHouse.Game.Tests.Rooms.Salon;

/// <summary>
/// The house with the salon in it, on a fresh runtime: a returning player with coins and, as a test says, fleas and
/// ticks. The missions counter is a stand-in that keeps what reaches it.
/// </summary>
public abstract class SalonTest : GameTest
{
    protected SalonTest()
    {
        GameScenes.Configure(Runtime);
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        PlayerPrefs.SetInt(SaveKeys.Coins, 200);
    }

    public KontrolaProtokaKrozEkrane Ruter { get; private set; } = null!;
    public KontrolaEnergija Energije { get; private set; } = null!;
    public SalonSoba Soba { get; private set; } = null!;
    public MissionRecorder Missions { get; private set; } = null!;

    public KupovinaFarbeDijalog Farbe => Slot<KupovinaFarbeDijalog>(Slotovi.PurchasePaints);
    public KrpeljiEkran Krpelji => Slot<KrpeljiEkran>(Slotovi.Krpelji);
    public LavirintEkran Lavirint => Slot<LavirintEkran>(Slotovi.Lavirint);

    private T Slot<T>(int slot) where T : Component => Ruter.dijalozi!.dijaloziSvi[slot]!.GetComponent<T>()!;
    public Material Mat => Soba.avatarMat!;

    /// <summary>What the player left: the flea and tick meters (50 is none), the skin, a finished salon tutorial or not.</summary>
    public void Leave(int fleas = 50, int ticks = 50, bool tutorialDone = true)
    {
        PlayerPrefs.SetInt(SaveKeys.Fleas, fleas);
        PlayerPrefs.SetInt(SaveKeys.Ticks, ticks);
        if (tutorialDone) PlayerPrefs.SetString(SaveKeys.SalonTutorialDone, "sss");
    }

    /// <summary>Enters the house and opens the salon.</summary>
    public void EnterSalon()
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        Ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        Energije = GameObject.Find("KontrolaEnergija")!.GetComponent<KontrolaEnergija>()!;
        var ach = GameObject.Find("AchCounter");
        if (ach != null) ach.Name = "AchCounterPravi";
        Missions = new GameObject("AchCounter").AddComponent<MissionRecorder>();
        Step();
        Ruter.SalonSoba();
        Soba = Ruter.hudEkrani!.sobe2D[RoomIndex.Salon]!.GetComponent<SalonSoba>()!;
        StepSeconds(0.3);
    }

    public bool InSalon => Soba.GameObject.ActiveInHierarchy;

    public int Coins => Konstante.brojKoina;

    public int[] Dialogs => Enumerable.Range(0, Ruter.dijalozi!.dijaloziSvi.Count)
        .Where(i => Ruter.dijalozi.dijaloziSvi[i] is { ActiveSelf: true }).ToArray();

    /// <summary>A tap on the object of that name where it shows: press, a frame, release, a frame.</summary>
    public void Touch(string ime)
    {
        var spot = ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");
        Runtime.Input.FingerDown(0, spot);
        Step();
        Runtime.Input.FingerUp(0, spot);
        Step();
    }

    /// <summary>A finger down on an object, moved by design offsets (y up) over some seconds, and up.</summary>
    public void Drag(string ime, float seconds, params Vector2[] legs)
    {
        var at = ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");
        float scale = Runtime.Screen.Height / 720f;
        Runtime.Input.FingerDown(0, at);
        Step();
        int perLeg = Math.Max(1, (int)(seconds / Frame / legs.Length));
        foreach (var leg in legs)
        {
            var from = at;
            at += leg * scale;
            for (int i = 1; i <= perLeg; i++)
            {
                Runtime.Input.FingerMove(0, Vector2.Lerp(from, at, i / (float)perLeg));
                Step();
            }
        }
        Runtime.Input.FingerUp(0, at);
        Step();
    }
}
