/*
 * Checks KeyValueStore against real files, and ResourceLibrary in the last test. xUnit makes a new
 * instance of the class for each test case, so the constructor and Dispose give every case a
 * folder of its own. Most tests write with one store and read with a fresh one on the same folder,
 * so that the values must have passed through prefs.json. Trouble is staged with damaged content,
 * a file held open, or a directory placed where a file has to go.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Storage;

namespace PetHouse.Engine.Tests.Storage;

public class StoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pethouse-store-" + Guid.NewGuid().ToString("N"));

    public StoreTests()
    {
        Log.WriteToStandardError = false;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_save_and_a_fresh_read_exactly()
    {
        var store = new KeyValueStore(_folder);
        store.SetInt("brojKoina", 999999);
        // This sum is compared below without a tolerance, so the stored form must give back
        // exactly the same float.
        store.SetFloat("ukupnoVreme", 0.1f + 0.2f);
        store.SetString("jezik", "Srpski ćirilica Ђ");
        store.SetString("ime", "Rex🐶\uD83D");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var again = new KeyValueStore(_folder);
        Assert.Equal(999999, again.GetInt("brojKoina"));
        Assert.Equal(0.1f + 0.2f, again.GetFloat("ukupnoVreme"));
        Assert.Equal("Srpski ćirilica Ђ", again.GetString("jezik"));
        Assert.Equal("Rex🐶\uFFFD", again.GetString("ime")); // half an emoji never stops a save
        Assert.False(again.HasKey("gone"));
        Assert.Equal(4, again.Count);
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("text")]
    public void Reading_a_value_as_another_kind_gives_the_default(string written)
    {
        // Without a folder the store lives in memory only, which is enough here.
        var store = new KeyValueStore();
        if (written == "int") store.SetInt("k", 5);
        if (written == "float") store.SetFloat("k", 5f);
        if (written == "text") store.SetString("k", "5");
        // Kinds are not converted: the text "5" read as an int gives -1, and so does the float 5.
        Assert.Equal(written == "int" ? 5 : -1, store.GetInt("k", -1));
        Assert.Equal(written == "float" ? 5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(written == "text" ? "5" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void Held_saves_wait_for_the_release_and_a_quitting_game_still_writes()
    {
        var store = new KeyValueStore(_folder);
        store.HoldSaves();
        store.SetInt("session", 3);
        store.Save();
        // A second store reads the folder, not the first store's memory, so a missing key proves
        // that nothing was written.
        Assert.False(new KeyValueStore(_folder).HasKey("session"));
        // No Save follows, so the release itself must carry out the one that was held back.
        store.ReleaseSaves();
        Assert.Equal(3, new KeyValueStore(_folder).GetInt("session"));

        using (var runtime = new GameRuntime(new RuntimeOptions { DataFolder = _folder }))
        {
            // This hold is never released; the value must still be on disk once the runtime has
            // quit and been disposed.
            runtime.Store.HoldSaves();
            runtime.Store.SetInt("session", 4);
            runtime.Quit();
        }
        Assert.Equal(4, new KeyValueStore(_folder).GetInt("session"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_behind()
    {
        var store = new KeyValueStore(_folder);
        // The long value goes first, so writing the short one over it in place would leave a tail
        // of old text and a file that no longer parses.
        store.SetString("a", new string('x', 100_000));
        store.Save();
        store.SetString("a", "short");
        store.Save();

        Assert.Equal(new[] { "prefs.json" }, Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal("short", new KeyValueStore(_folder).GetString("a"));
    }

    /// <summary>
    /// One valid entry of each kind, placed beside a bad one in the rows below. A float is stored
    /// as text, so "1.5" in quotes is correct here, while an int in quotes is damage.
    /// </summary>
    private const string Good = "\"level\": {\"int\": 5}, \"name\": {\"text\": \"Rex\"}, \"time\": {\"float\": \"1.5\"}";

    /// <summary>
    /// Damaged files: what a wrong byte, a hand edit or an old build can leave. A file that is not a store at all
    /// is moved aside whole; a bad value inside a good file costs that value only, and a copy of the file is kept.
    /// </summary>
    public static TheoryData<string, bool> DamagedFiles => new()
    {
        { "{ not json", true },
        { "", true },
        { "[1, 2, 3]", true },
        { "{\"version\":1}", true },
        { "{\"version\":1,\"values\":[]}", true },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"float\": null}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"float\": \"lots\"}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"int\": \"5\"}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"int\": 1e20}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"int\": 2.5}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"text\": 7}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": {\"weird\": 1}}}", false },
        { "{\"version\":1,\"values\":{" + Good + ", \"bad\": 12}}", false },
        { "{\"version\":1,\"values\":{\"bad\": null, " + Good + "}}", false },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_what_reads_and_keeps_the_old_file_aside(string content, bool wholeFileDamaged)
    {
        string file = Path.Combine(_folder, "prefs.json");
        File.WriteAllText(file, content);
        using var log = new LogCapture();
        // Reading happens in the constructor, so the log capture has to be open before this line.
        var store = new KeyValueStore(_folder);

        if (wholeFileDamaged) Assert.Equal(0, store.Count);
        else
        {
            // The keys are sorted first, so the test does not depend on the order the store gives
            // them in.
            Assert.Equal(new[] { "level", "name", "time" }, store.Keys.Order());
            Assert.Equal(5, store.GetInt("level"));
            Assert.Equal("Rex", store.GetString("name"));
            Assert.Equal(1.5f, store.GetFloat("time"));
            // The error names the key that was lost, here "bad".
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("(bad)"));
        }
        // Both kinds of damage leave exactly one file aside, with the content as it was before the
        // store touched it.
        var aside = Directory.GetFiles(_folder, "prefs.json.damaged-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("damaged"));

        // Saving after damage must give a clean file: the new value is there, the good old ones
        // only if the file was partly readable, and the bad key is gone.
        store.SetInt("k", 1);
        store.Save();
        var again = new KeyValueStore(_folder);
        Assert.Equal(1, again.GetInt("k"));
        Assert.Equal(wholeFileDamaged ? 0 : 5, again.GetInt("level"));
        Assert.False(again.HasKey("bad"));
    }

    [Fact]
    public void A_file_the_game_may_not_open_is_a_log_line_and_a_start_from_defaults()
    {
        string file = Path.Combine(_folder, "prefs.json");
        File.WriteAllText(file, "{\"version\":1,\"values\":{" + Good + "}}");
        using var log = new LogCapture();
        // Declared outside the using block, so the store outlives the lock and can save once the
        // file is free again.
        KeyValueStore store;
        // Held open by another process: the read fails the way a file without read permission does.
        using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = new KeyValueStore(_folder);

        Assert.Equal(0, store.Count);
        // An unreadable file is logged differently from a damaged one, because nothing is known
        // about its content.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("could not be read"));
        store.SetInt("k", 1);
        store.Save();
        Assert.Equal(1, new KeyValueStore(_folder).GetInt("k"));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.tmp")]
    public void A_save_that_cannot_be_written_is_reported_once_and_the_values_stay(string blockedBy)
    {
        var store = new KeyValueStore(_folder);
        var reported = new List<string>();
        store.SavingFailed += reported.Add;
        // A directory with the file's name makes the write fail. It is created after the store, so
        // that opening the store is not disturbed.
        Directory.CreateDirectory(Path.Combine(_folder, blockedBy));
        using var log = new LogCapture();

        // Three failed saves must give one event and one error line, not three. The level goes 5,
        // 6, 7 and memory keeps the last.
        for (int i = 0; i < 3; i++)
        {
            store.SetInt("level", 5 + i);
            store.Save();
        }

        Assert.NotNull(store.SaveFailure);
        Assert.Single(reported);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(7, store.GetInt("level"));

        Directory.Delete(Path.Combine(_folder, blockedBy));
        // Nothing was set since the last failure, so the store must still know that it has unsaved
        // values.
        store.Save();
        Assert.Null(store.SaveFailure);
        Assert.Equal(7, new KeyValueStore(_folder).GetInt("level"));

        // Failing again after it worked is news again.
        Directory.CreateDirectory(Path.Combine(_folder, "prefs.json.tmp"));
        // By now prefs.json is a real file in both cases, so only the temporary name is free to be
        // blocked.
        store.SetInt("level", 8);
        store.Save();
        Assert.Equal(2, reported.Count);
    }

    [Fact]
    public void Resources_load_by_path_without_extension_and_a_missing_one_is_null_with_a_log_line()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Lokalizacija", "Interfejs"));
        // The file starts with a byte order mark, which must not appear in the loaded text.
        File.WriteAllText(Path.Combine(_folder, "Lokalizacija", "Interfejs", "Engleski.xml"), "\uFEFF<root><t s=\"1\">Hi</t></root>");
        var library = new ResourceLibrary(_folder);
        using var log = new LogCapture();

        var text = library.Load<TextAsset>("Lokalizacija/Interfejs/Engleski");
        Assert.Equal("<root><t s=\"1\">Hi</t></root>", text!.Text);
        // A second load returns the same object, so callers share one asset.
        Assert.Same(text, library.Load<TextAsset>("Lokalizacija/Interfejs/Engleski"));
        Assert.Null(library.Load<TextAsset>("Lokalizacija/Interfejs/Klingonski"));
        // A path that climbs out of the root gives null and a log line just like a missing file,
        // which makes the two lines counted next.
        Assert.Null(library.Load<TextAsset>("../prefs"));
        Assert.Equal(2, log.Lines.Count);
        // List gives paths in the form Load takes: from the root, with forward slashes and no
        // extension.
        Assert.Equal(new[] { "Lokalizacija/Interfejs/Engleski" }, library.List("Lokalizacija"));
    }
}
