/*
 * Checks which text a scheduled reminder carries, and how a scheduling pass ends when a text is
 * missing or the host fails. The constructor builds a private resource folder and hands it to the
 * base class, so a test can rewrite the English file without changing the game's own. The tests
 * set a language, meters or a host handler, call Leave to run a pass, and read the outcome through
 * Scheduled. Host.Clear between two passes keeps the first one's calls out of the second result.
 */
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>Reminder texts from a resource folder of the test's own: Arabic, a short English file, a failing host.</summary>
public class TextsTests : RemindersTest
{
    // Sixteen reminders in Arabic, written in reading order; the last one has a number in it.
    private static readonly string[] Arapski =
    {
        "جروك يشعر بالملل", "هيا نلعب معا", "جروك يريد اللعب", "جروك عنده فكرة", "وقت المرح", "جروك ينتظرك",
        "جروك جائع", "حان وقت الطعام", "جروك نام جيدا", "جروك نعسان", "جروك متسخ", "جروك يحتاج الحمام",
        "نظف أسنان جروك", "أسنان لامعة", "جروك ينتظر رؤيتك", "جروك يشتاق إليك منذ 7 أيام",
    };

    private readonly string _root;

    /// <summary>
    /// The folder must exist before the base constructor receives it, and an instance field cannot
    /// be passed to that call. So the root is built here and goes through the private constructor,
    /// which also keeps it for Dispose.
    /// </summary>
    public TextsTests() : this(BuildRoot()) { }

    private TextsTests(string root) : base(root) => _root = root;

    public override void Dispose()
    {
        // The base is disposed while its resource folder still exists. A folder that then cannot
        // be deleted because of an IOException does not fail the test.
        base.Dispose();
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    private static string BuildRoot()
    {
        string root = Path.Combine(Path.GetTempPath(), "pethouse-reminder-texts-" + Guid.NewGuid().ToString("N"));
        string folder = Path.Combine(root, "Lokalizacija", "Notifikacije");
        Directory.CreateDirectory(folder);
        // English is a copy of the game's real file, while the Arabic file is written from the
        // array, so entry n of that file is Arapski[n].
        File.Copy(Path.Combine(ResourceLibrary.DefaultRoot, XmlTexts.Notifikacije, Languages.Engleski + ".xml"),
            Path.Combine(folder, Languages.Engleski + ".xml"));
        File.WriteAllText(Path.Combine(folder, Languages.Arapski + ".xml"),
            "<texts>" + string.Concat(Arapski.Select(t => $"<t s=\"1\">{t}</t>")) + "</texts>");
        return root;
    }

    private void ShortenEnglish(int input)
    {
        string file = Path.Combine(_root, XmlTexts.Notifikacije, Languages.Engleski + ".xml");
        // The entry's number is part of its text, so a reminder reading "text 14" proves which
        // entry was used.
        File.WriteAllText(file, "<texts>" + string.Concat(Enumerable.Range(0, input).Select(i => $"<t s=\"1\">text {i}</t>")) + "</texts>");
        // Comes after the write, so that texts read earlier do not stand in for the new file.
        XmlTexts.Forget();
    }

    [Fact]
    public void Arabic_reminders_are_shaped_for_display_with_arabic_indic_digits()
    {
        PlayerPrefs.SetString(SaveKeys.Language, Languages.Arapski);
        Meters.sleep = 5f;
        Meters.toilet = 1;
        Meters.periodToilet = 600;

        Leave("2026-03-11 10:00:00");

        var tekstovi = Scheduled().ToDictionary(p => p.Id, p => p.Tekst);
        // The index is the text's place in the file, not the reminder's id: 115 reads entry 11,
        // 113 entry 9, 107 entry 14 and 108 entry 15.
        Assert.Equal(ArabicShaper.Shape(Arapski[11]), tekstovi[115]);
        Assert.Equal(ArabicShaper.Shape(Arapski[9]), tekstovi[113]);
        Assert.Equal(ArabicShaper.Shape(Arapski[14]), tekstovi[107]);
        Assert.Equal(ArabicShaper.Shape(Arapski[15]), tekstovi[108]);
        Assert.NotEqual(Arapski[15], tekstovi[108]);
        Assert.Contains('٧', tekstovi[108]);
        Assert.DoesNotContain('7', tekstovi[108]);
    }

    [Fact]
    public void Each_reminder_reads_the_language_stored_at_that_moment()
    {
        Leave("2026-03-11 10:00:00");
        Assert.Equal(Engleski(15), Scheduled().Single(p => p.Id == 108).Tekst);

        Host.Clear();
        // Only the stored language changes between the two passes; the scheduler stays the same,
        // so a language remembered from the first pass would fail here.
        PlayerPrefs.SetString(SaveKeys.Language, Languages.Arapski);
        Leave("2026-03-11 11:00:00");
        Assert.Equal(ArabicShaper.Shape(Arapski[15]), Scheduled().Single(p => p.Id == 108).Tekst);
    }

    [Fact]
    public void A_missing_text_ends_the_pass_at_that_reminder_without_an_error()
    {
        ShortenEnglish(15); // entries 0 to 14: the week-later text is missing
        Meters.toilet = 1;
        Meters.periodToilet = 600;

        Leave("2026-03-11 10:00:00");

        // The pass asks for 115, then 108, then 107. Entry 14, the text of 107, is in the file,
        // but the missing entry 15 stops the pass at 108 before 107 is reached.
        Assert.Equal(new[] { 115 }, Scheduled().Select(p => p.Id)); // no week-later and so no evening reminder
        Assert.Equal(0, Runtime.ErrorCount);

        // A single call later stands on its own again.
        Host.Clear();
        Kontrola.ZakaziFinalnuNotifikacijuBezUslova(14, 100, 107);
        Assert.Equal(new ReminderRecord(107, 100, "text 14"), Assert.Single(Scheduled()));
    }

    [Fact]
    public void A_failing_host_call_ends_the_pass_and_the_next_pass_runs_in_full()
    {
        // The handler captures this variable, not its value, so setting it to false later repairs
        // the host without registering a new handler.
        bool fault = true;
        Host.On(KontrolaNotifikacija.HostMethod, (call, _) =>
        {
            if (fault && (int)call.Arguments[1]! == 108) throw new InvalidOperationException("the host is gone");
        });

        Leave("2026-03-11 10:00:00");
        // 108 is listed although its call threw: the recording keeps the call that failed.
        Assert.Equal(new[] { 110, 108 }, Scheduled().Select(p => p.Id)); // the evening reminder is not asked for

        fault = false;
        Host.Clear();
        Leave("2026-03-11 10:00:00");
        Assert.Equal(new[] { 110, 108, 107 }, Scheduled().Select(p => p.Id));
    }
}
