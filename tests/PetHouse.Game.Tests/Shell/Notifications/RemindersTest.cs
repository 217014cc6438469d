using System.Globalization;
using PetHouse.Engine.Host;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Texts;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>A reminder as the host was given it.</summary>
public sealed record ReminderRecord(int Id, int Seconds, string Tekst);

/// <summary>
/// Stands in for the pet's need meters: the fields the scheduler reads, and what the real meters do on leaving
/// (schedule after saving) and on coming back (entry time, the right to schedule, and, unless told not to, the cancel).
/// </summary>
public sealed class TestMeters : Component, INeedMeters
{
    public int fun = 100, glad = 100, toilet = 100, cleanliness = 100, teeth = 100;
    public float sleep = 100f;

    // Far enough that only the need a test sets comes first.
    public int periodFun = 1_000_000, periodGlad = 1_000_000, periodToilet = 1_000_000, periodSleep = 9;

    public KontrolaNotifikacija? kontrola;
    public bool reportsReturn = true;

    int INeedMeters.energijaDnevnaSoba => fun;
    int INeedMeters.energijaKuhinjaSoba => glad;
    int INeedMeters.energijaKupatiloSoba => toilet;
    float INeedMeters.energijaSpavacaSoba => sleep;
    int INeedMeters.trenutnaVrednostCistoce => cleanliness;
    int INeedMeters.trenutnaVrednostCistoceZuba => teeth;
    int INeedMeters.sekundeZaSmanjenjeDnevna => periodFun;
    int INeedMeters.sekundeZaSmanjenjeKuhinja => periodGlad;
    int INeedMeters.sekundeZaSmanjenjeKupatilo => periodToilet;
    int INeedMeters.sekundeZaPovecanjeSpavaca => periodSleep;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            kontrola?.ZakaziSveNotifikacije();
            return;
        }
        StoredTime.WriteNow(SaveKeys.EntryTime);
        Konstante.moguNotifikacije = true;
        if (reportsReturn) kontrola?.ObrishiStareNotifikacije();
    }
}

/// <summary>
/// The main scene's scheduler and a stand-in for the need meters, in a time zone two hours east of UTC, with a
/// way to leave the game at a given local time and read back what the host was given.
/// </summary>
public abstract class RemindersTest : GameTest
{
    public static readonly TimeZoneInfo Zone =
        TimeZoneInfo.CreateCustomTimeZone("pethouse test +2", TimeSpan.FromHours(2), "test +2", "test +2");

    // Reminder ids and the text entries that may go with each.
    public static readonly IReadOnlyDictionary<int, int[]> TextsForId = new Dictionary<int, int[]>
    {
        [116] = new[] { 0, 1, 2, 3 }, [117] = new[] { 4 }, [118] = new[] { 5 }, [114] = new[] { 6, 7 },
        [112] = new[] { 8 }, [113] = new[] { 9 }, [111] = new[] { 10 }, [115] = new[] { 11 },
        [110] = new[] { 12, 13 }, [107] = new[] { 14 }, [108] = new[] { 15 },
    };

    public static readonly int[] IdFun = { 116, 117, 118 };

    protected RemindersTest(string? resourceRoot = null) : base(zone: Zone, resourceRoot: resourceRoot)
    {
        XmlTexts.Forget(); // parsed texts are kept per game; these tests may bring their own
        Konstante.moguNotifikacije = true;
        Meters = new GameObject("KontrolaEnergija").AddComponent<TestMeters>();
        Kontrola = RemindersBuilder.Kontrola(kontrolEnergija: Meters);
        Meters.kontrola = Kontrola;
        Step();
        Host.Clear();
    }

    public override void Dispose()
    {
        XmlTexts.Forget();
        base.Dispose();
    }

    protected TestMeters Meters { get; }
    protected KontrolaNotifikacija Kontrola { get; }

    protected static DateTime Lokalno(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Sets the clock to a local time, exactly (no frame runs after it).</summary>
    protected void Now(DateTime lokalno) => ClockSource.UtcNow = TimeZoneInfo.ConvertTimeToUtc(lokalno, Zone);

    protected void Now(string lokalno) => Now(Lokalno(lokalno));

    /// <summary>The player leaves at that local time: one pass of the scheduler.</summary>
    protected void Leave(string lokalno)
    {
        Now(lokalno);
        Kontrola.ZakaziSveNotifikacije();
    }

    /// <summary>Every reminder handed to the host so far, in order.</summary>
    protected List<ReminderRecord> Scheduled() =>
        Host.CallsTo(KontrolaNotifikacija.HostMethod).Select(AsReminder).ToList();

    protected int Cancelling() => Host.CallsTo(KontrolaNotifikacija.CancelMessage).Count();

    /// <summary>What a host that keeps reminders by id and drops them all on a cancel still holds.</summary>
    protected Dictionary<int, ReminderRecord> HostCode() => HostCode(Host.Calls);

    public static Dictionary<int, ReminderRecord> HostCode(IEnumerable<HostCall> calls)
    {
        var held = new Dictionary<int, ReminderRecord>();
        foreach (var call in calls)
        {
            if (call.Method == KontrolaNotifikacija.CancelMessage) held.Clear();
            else if (call.Method == KontrolaNotifikacija.HostMethod)
            {
                var p = AsReminder(call);
                held[p.Id] = p;
            }
        }
        return held;
    }

    public static ReminderRecord AsReminder(HostCall call)
    {
        Assert.Equal(3, call.Arguments.Length);
        Assert.IsType<string>(call.Arguments[0]);
        Assert.IsType<int>(call.Arguments[1]);
        Assert.IsType<int>(call.Arguments[2]);
        return new ReminderRecord((int)call.Arguments[1]!, (int)call.Arguments[2]!, (string)call.Arguments[0]!);
    }

    /// <summary>The English text of a reminder entry, read from the packaged file apart from the game's lookup.</summary>
    protected static string Engleski(int entry) => TextInventory.Entries(XmlTexts.Notifikacije)[entry]!.InnerText;

    /// <summary>The reminder carries its id's text (one of them, where an id has several).</summary>
    protected static void HasTextForId(ReminderRecord p) =>
        Assert.Contains(p.Tekst, TextsForId[p.Id].Select(Engleski));
}
