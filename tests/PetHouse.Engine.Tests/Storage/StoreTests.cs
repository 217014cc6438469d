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
        store.SetFloat("ukupnoVreme", 0.1f + 0.2f);
        store.SetString("jezik", "Srpski ćirilica Ђ");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var again = new KeyValueStore(_folder);
        Assert.Equal(999999, again.GetInt("brojKoina"));
        Assert.Equal(0.1f + 0.2f, again.GetFloat("ukupnoVreme"));
        Assert.Equal("Srpski ćirilica Ђ", again.GetString("jezik"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal(3, again.Count);
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("text")]
    public void Reading_a_value_as_another_kind_gives_the_default(string written)
    {
        var store = new KeyValueStore();
        if (written == "int") store.SetInt("k", 5);
        if (written == "float") store.SetFloat("k", 5f);
        if (written == "text") store.SetString("k", "5");
        Assert.Equal(written == "int" ? 5 : -1, store.GetInt("k", -1));
        Assert.Equal(written == "float" ? 5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(written == "text" ? "5" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_behind()
    {
        var store = new KeyValueStore(_folder);
        store.SetString("a", new string('x', 100_000));
        store.Save();
        store.SetString("a", "short");
        store.Save();

        Assert.Equal(new[] { "prefs.json" }, Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal("short", new KeyValueStore(_folder).GetString("a"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"version\":1}")]
    [InlineData("{\"version\":1,\"values\":{\"k\":{\"weird\":1}}}")]
    [InlineData("")]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(Path.Combine(_folder, "prefs.json"), content);
        using var log = new LogCapture();
        var store = new KeyValueStore(_folder);

        Assert.Equal(0, store.Count);
        var aside = Directory.GetFiles(_folder, "prefs.json.damaged-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("damaged"));

        store.SetInt("k", 1);
        store.Save();
        Assert.Equal(1, new KeyValueStore(_folder).GetInt("k"));
    }

    [Fact]
    public void Resources_load_by_path_without_extension_and_a_missing_one_is_null_with_a_log_line()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Lokalizacija", "Interfejs"));
        File.WriteAllText(Path.Combine(_folder, "Lokalizacija", "Interfejs", "Engleski.xml"), "\uFEFF<root><t s=\"1\">Hi</t></root>");
        var library = new ResourceLibrary(_folder);
        using var log = new LogCapture();

        var text = library.Load<TextAsset>("Lokalizacija/Interfejs/Engleski");
        Assert.Equal("<root><t s=\"1\">Hi</t></root>", text!.Text);
        Assert.Same(text, library.Load<TextAsset>("Lokalizacija/Interfejs/Engleski"));
        Assert.Null(library.Load<TextAsset>("Lokalizacija/Interfejs/Klingonski"));
        Assert.Null(library.Load<TextAsset>("../prefs"));
        Assert.Equal(2, log.Lines.Count);
        Assert.Equal(new[] { "Lokalizacija/Interfejs/Engleski" }, library.List("Lokalizacija"));
    }
}
