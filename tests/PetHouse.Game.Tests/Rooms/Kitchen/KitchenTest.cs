/*
 * Prepares a runtime whose saved keys describe a returning player, and gives the kitchen tests
 * their way in. Enter loads the main scene and fills the properties, which are null until then;
 * InKuhinju calls it and goes on into the kitchen by a tap. The input helpers step a frame after
 * each finger event, so the game sees press, movement and release in separate frames.
 */
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>The house on a fresh runtime, entered by a returning player, with helpers to reach the kitchen and its shop.</summary>
public abstract class KitchenTest : GameTest
{
    /// <summary>
    /// The keys are written here, before Enter loads the scene that reads them. The time zone is
    /// fixed to UTC, so a given start time is also the local hour.
    /// </summary>
    protected KitchenTest(string? folder = null, DateTime? utcStart = null) : base(utcStart, TimeZoneInfo.Utc, dataFolder: folder)
    {
        GameScenes.Configure(Runtime);
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        PlayerPrefs.SetString(SaveKeys.VolumeDialogShown, "ssss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
    }

    public KontrolaProtokaKrozEkrane Ruter { get; private set; } = null!;
    public KontrolaEnergija Energije { get; private set; } = null!;
    public KuhinjaSoba Soba { get; private set; } = null!;
    /// <summary>
    /// Looked up through the room at each use, so it works only after Enter.
    /// </summary>
    public KontrolaHraneJedanTanjir2 Tanjir => Soba.kontrolaHrane!;
    public FrizideriSvi Prodavnica => Soba.frizideriHrana!;

    public void Enter()
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        Ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        Energije = GameObject.Find("KontrolaEnergija")!.GetComponent<KontrolaEnergija>()!;
        Soba = Ruter.hudEkrani!.sobe2D[RoomIndex.Kuhinja]!.GetComponent<KuhinjaSoba>()!;
        Step();
    }

    public void InKuhinju()
    {
        Enter();
        Touch(KitchenBuilder.KuhinjeButton);
        StepSeconds(0.5);
    }

    public void Touch(string ime)
    {
        // A missing target fails the test by name here, rather than later as a tap that hit
        // nothing.
        var spot = ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");
        Runtime.Input.FingerDown(0, spot);
        Step();
        Runtime.Input.FingerUp(0, spot);
        Step();
    }

    /// <summary>Takes the food on the plate and lets it go <paramref name="untilMouth"/> world units right of the pet's mouth.</summary>
    public void Nahrani(string hrana, float untilMouth = 0f)
    {
        var od = ScreenPositions.Of(Runtime, hrana) ?? throw new Xunit.Sdk.XunitException($"{hrana} is not on the plate");
        var hud = Soba.HudCamera!;
        var usta = Soba.pozicijaUsta!.Position + new Vector3(untilMouth, 0f, 0f);
        var s = hud.WorldToScreenPoint(usta);
        var target = new Vector2(s.X, s.Y);
        Runtime.Input.FingerDown(0, od);
        Step();
        // Ten even moves, one per frame: over 200 pixels the finger advances 20 at a time, and the
        // tenth lands exactly on the target where it is then lifted.
        for (int i = 1; i <= 10; i++)
        {
            Runtime.Input.FingerMove(0, Vector2.Lerp(od, target, i / 10f));
            Step();
        }
        Runtime.Input.FingerUp(0, target);
        Step();
    }

    /// <summary>
    /// Fewer than eight numbers may be given; the missing counts read back as zero.
    /// </summary>
    public static void Save(int kategorija, params int[] numbers) => ArrayPrefs.SetIntArray(Foods.StockKeys[kategorija], numbers);

    /// <summary>
    /// The setter changes the live balance and the saved one together, so the two cannot disagree
    /// when a purchase starts.
    /// </summary>
    public static int Koini { get => Konstante.brojKoina; set { Konstante.brojKoina = value; PlayerPrefs.SetInt(SaveKeys.Coins, value); } }
}
