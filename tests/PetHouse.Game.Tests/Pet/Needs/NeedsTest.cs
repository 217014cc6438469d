using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Needs;

/// <summary>
/// A main scene reduced to the need meters and stand-ins for their neighbours. Frames here are 0.25 s, which a
/// float holds exactly, so timer steps and game-time sums come out the same on every run.
/// </summary>
public abstract class NeedsTest : GameTest
{
    public const double Korak = 0.25;

    protected readonly LevelStandIn Level;
    protected readonly BedroomStandIn Bedroom;
    protected readonly SchedulerStandIn Scheduler;
    protected readonly BarStandIn[] Bars;
    protected readonly Material Fur = new("avatarMat", "Fur");
    protected readonly GameObject Flies, Fleas, Ticks, SleepEffect, HungryEffect, SizeEffect;

    protected KontrolaEnergija Meters = null!;

    protected NeedsTest()
    {
        Level = new GameObject("LevelKontroler").AddComponent<LevelStandIn>();
        Bedroom = new GameObject("SpavacaSoba").AddComponent<BedroomStandIn>();
        Scheduler = new GameObject("KontrolaNotifikacija").AddComponent<SchedulerStandIn>();
        Bars = new[] { "Dnevna", "Kuhinja", "Kupatilo", "Spavaca", "Krzno" }
            .Select(n => new GameObject(n + "SobaDugme").AddComponent<BarStandIn>()).ToArray();
        Flies = Hidden("Muve");
        Fleas = Hidden("Buve");
        Ticks = Hidden("Krpelji");
        SleepEffect = Hidden("SleepEfekat");
        HungryEffect = Hidden("HungryEfekat");
        SizeEffect = Hidden("SizeEfekat");
    }

    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    protected IReadOnlyList<int> Points => Level.Points;

    /// <summary>Builds the meters with every link set; with <paramref name="start"/> one frame runs, so they start and catch up.</summary>
    protected KontrolaEnergija Build(Action<KontrolaEnergija>? setup = null, bool start = true)
    {
        Meters = new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(k =>
        {
            k.avatarMat = Fur;
            k.levelKontroler = Level.GameObject;
            k.spavacaSoba = Bedroom.GameObject;
            k.kontrolaNotif = Scheduler.GameObject;
            k.dnevnaDugme = Bars[0].GameObject;
            k.kuhinjaDugme = Bars[1].GameObject;
            k.kupatiloDugme = Bars[2].GameObject;
            k.spavacaDugme = Bars[3].GameObject;
            k.krznoDugme = Bars[4].GameObject;
            k.muve = Flies;
            k.buve = Fleas;
            k.krpelji = Ticks;
            k.sleepEfekat = SleepEffect;
            k.hungryEfekat = HungryEffect;
            k.sizeEfekat = SizeEffect;
            setup?.Invoke(k);
        });
        if (start) Runtime.Tick(Korak); // the clock stays put: the catch-up sees exactly the time away set up
        return Meters;
    }

    /// <summary>Every period set to the same number of seconds.</summary>
    protected static Action<KontrolaEnergija> AllPeriods(int seconds) => k =>
    {
        k.sekundeZaSmanjenjeDnevna = k.sekundeZaPovecanjeDnevna = k.sekundeZaSmanjenjeKuhinja = seconds;
        k.sekundeZaSmanjenjeKupatilo = k.sekundeZaSmanjenjeSpavaca = k.sekundeZaPovecanjeSpavaca = seconds;
        k.sekundeZaPovecanjeKrzna = seconds;
    };

    /// <summary>Runs the game for that many seconds of game time and of the clock, in 0.25 s frames.</summary>
    protected void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds / Korak);
        for (int i = 0; i < frames; i++)
        {
            ClockSource.Advance(TimeSpan.FromSeconds(Korak));
            Runtime.Tick(Korak);
        }
    }

    /// <summary>Saves the leave time as if the player left <paramref name="ago"/> before now (negative: in the future).</summary>
    protected void LeftAgo(TimeSpan ago) => PlayerPrefs.SetString(SaveKeys.LeaveTime, StoredTime.Encode(ClockSource.UtcNow - ago));

    protected static void Save(string key, float value)
    {
        if (key == SaveKeys.EnergyBedroom) PlayerPrefs.SetFloat(key, value);
        else PlayerPrefs.SetInt(key, (int)value);
    }

    /// <summary>A meter field by name, as a number.</summary>
    protected float Meter(string field) => Convert.ToSingle(typeof(KontrolaEnergija).GetField(field)!.GetValue(Meters));

    protected void SetMeter(string field, float value)
    {
        var f = typeof(KontrolaEnergija).GetField(field)!;
        f.SetValue(Meters, f.FieldType == typeof(float) ? value : (object)(int)value);
    }

    public static readonly string[] FlagNames =
        { "smorenJe", "gladanJe", "pishkiMuSe", "umoranJe", "prljavJe", "prljaviZubi", "imaBuve", "imaKrpelje" };

    protected static bool Flag(string name) => (bool)typeof(Konstante).GetProperty(name)!.GetValue(null)!;

    protected static string[] FlagsSet() => FlagNames.Where(Flag).ToArray();

    /// <summary>The nine meters in table order: fun, fullness, toilet, energy, fur, cleanliness, teeth, fleas, ticks.</summary>
    protected float[] AllMeters() => new[]
    {
        Meters.energijaDnevnaSoba, Meters.energijaKuhinjaSoba, Meters.energijaKupatiloSoba, Meters.energijaSpavacaSoba,
        Meters.energijaKrznoSoba, Meters.trenutnaVrednostCistoce, Meters.trenutnaVrednostCistoceZuba,
        Meters.trenutnaVrednostBuve, Meters.trenutnaVrednostKrpelji,
    };

    public static readonly string[] Keys =
    {
        SaveKeys.EnergyLivingRoom, SaveKeys.EnergyKitchen, SaveKeys.EnergyBathroom,
        SaveKeys.EnergyBedroom, SaveKeys.Fur, SaveKeys.Cleanliness,
        SaveKeys.Teeth, SaveKeys.Fleas, SaveKeys.Ticks,
    };
}
