/*
 * Runs the jsonTest component against answers put on the shared CatalogueServer, then checks what
 * it left in PlayerPrefs, the icon folder, the log and the Konstante flags. A test publishes a
 * document and its icons, calls Fetch, which steps the game until the component is idle, and often
 * opens the menu with Otvori to read the titles shown. The server outlives a single test, so each
 * test works under its own random path prefix. Answers must be in place before the fetch starts,
 * and serving a path again replaces its earlier answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Catalogue;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Menu;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>
/// The catalogue fetched from a real local server into a fresh game, and the menu that shows it: stored titles,
/// icon files, the update notice, and the clean ends of missing, slow, failing and damaged answers.
/// </summary>
public class CatalogueFetchTests : MenuTest, IClassFixture<CatalogueServer>
{
    private readonly CatalogueServer _server;
    /// <summary>
    /// xUnit builds a new instance for each test, so the prefix, and with it the answers and
    /// request counts below it, belongs to one test alone.
    /// </summary>
    private readonly string _prefix = "/" + Guid.NewGuid().ToString("N");
    private readonly LogCapture _log = new();

    public CatalogueFetchTests(CatalogueServer server) => _server = server;

    public override void Dispose()
    {
        _log.Dispose();
        base.Dispose();
    }

    /// <summary>Serves a catalogue at prefix/BrimJson.json and good icons for each of its entries.</summary>
    private Uri Publish(JsonArray document, int icons = 20)
    {
        // Each icon gets its own shade, 100 + j, so a test can tell from a pixel which icon was
        // stored: icon 19 has red 119.
        for (int j = 0; j < icons; j++) _server.Serve($"{_prefix}/icon{j}.png", CatalogueMaker.Png(shade: (byte)(100 + j)));
        return _server.Serve(_prefix + "/BrimJson.json", document.ToJsonString());
    }

    /// <summary>
    /// An update of 3 is no newer than the game, so the default announces nothing; tests that want
    /// the notice pass 4 or more.
    /// </summary>
    private JsonArray Document(int count = 20, int version = 1, int update = 3) =>
        CatalogueMaker.Document(_server.Address, _prefix, count, version, update);

    /// <summary>A catalogue component as the house has one, started and run until its fetch and downloads are over.</summary>
    private jsonTest Fetch(Uri? address, TimeSpan? limit = null)
    {
        // The fields are set in the callback, before the first Step, because the component begins
        // its fetch by itself once the game steps; a null address leaves it idle.
        var catalogue = new GameObject(CatalogueBuilder.ObjectName).AddComponent<jsonTest>(c =>
        {
            c.gameName = CatalogueBuilder.GameName;
            c.adresa = address;
            c.client = new CatalogueClient { Client = new HttpClient { Timeout = limit ?? TimeSpan.FromSeconds(30) } };
        });
        Step();
        RunOut(catalogue);
        return catalogue;
    }

    /// <summary>
    /// Sleeping gives the server and the HTTP client real time, while Step lets the game take up
    /// what has arrived. 3000 rounds of 10 ms allow at least thirty seconds before the wait is
    /// given up and the test fails.
    /// </summary>
    private void RunOut(jsonTest catalogue)
    {
        for (int i = 0; i < 3000 && catalogue.Busy; i++)
        {
            Thread.Sleep(10);
            Step();
        }
        Assert.False(catalogue.Busy, "the catalogue never finished");
        Step(70); // the second before the icons are counted
    }

    /// <summary>
    /// Reads the texts from the open menu, not from the saved values, so Otvori must come first. A
    /// field without titles throws here and fails the test.
    /// </summary>
    private string[] Titles(params int[] fields) => fields.Select(k => MinigameBox.Titles(Holder.GetChild(k).GameObject)!.Value.Naslov.Text).ToArray();

    /// <summary>
    /// The count runs over the whole test and is not reset between fetches, so two full downloads
    /// of 20 icons read as 40. The document lies outside the "/icon" prefix and is not counted.
    /// </summary>
    private int IconRequests => _server.HitsUnder(_prefix + "/icon");

    [Fact]
    public void A_fresh_game_has_no_address_and_asks_nobody()
    {
        var catalogue = CatalogueBuilder.Build();
        Assert.Null(catalogue.adresa);
        Step(20);

        Assert.False(catalogue.Busy);
        Assert.True(_log.Contains("has no address; nothing is fetched"));
        Assert.False(Directory.Exists(Path.Combine(App.DataPath, jsonTest.IconFolder)));
    }

    [Fact]
    public void A_good_catalogue_stores_every_title_and_icon_marks_itself_complete_and_the_menu_shows_it()
    {
        Konstante.disableMoreGamesAndBubbles = false;
        Fetch(Publish(Document(version: 2)));

        Assert.Equal(20, jsonTest.IconCount());
        // Decoding the stored file checks that icon 19 holds its own picture, at full size, and
        // not that of another position.
        var icon = Texture2D.Decode(File.ReadAllBytes(jsonTest.IconPath(19)))!;
        Assert.Equal((256, 256, 119), (icon.Width, icon.Height, (int)icon.GetPixel32(0, 0).R));
        Assert.Equal("sss", PlayerPrefs.GetString(SaveKeys.CatalogueComplete));
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.CatalogueVersion));
        Assert.Equal(new[] { "mini", "k0", "https://store.example.org/app0" },
            new[] { SaveKeys.GamesType, SaveKeys.GamesKey, SaveKeys.GamesLink }.Select(k => PlayerPrefs.GetString(SaveKeys.Indexed(k, 0))));
        // Position 13 is the first outside app, since CatalogueMaker makes entries 0 to 12 "mini".
        Assert.Equal("app", PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.GamesType, 13)));
        Assert.False(Konstante.imaUpdate); // version 3 is no newer than the game

        Otvori();
        Assert.True(Delovi.Lokalizacija!.saNeta);
        // The fields on both sides of the change from "mini" to "app" are checked. Field 20 lies
        // past the 20 entries and keeps the menu's own title.
        Assert.Equal(new[] { "Game 0 in 0", "Game 12 in 0", "Game 13 in 0", "Game 19 in 0", "Coloring Book" }, Titles(0, 12, 13, 19, 20));
        Assert.DoesNotContain(_log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void The_same_catalogue_on_the_next_start_downloads_nothing_and_a_newer_one_everything_again()
    {
        var address = Publish(Document(version: 4));
        Fetch(address);
        Assert.Equal(20, IconRequests);

        // Versions are equal, so the document is read again but the icon count must stay at 20.
        // The later step from 4 to 5 brings it to 40.
        Fetch(address);
        Assert.Equal(20, IconRequests);
        Assert.True(_log.Contains("names and icons are current"));

        address = Publish(Document(version: 5));
        Fetch(address);
        Assert.Equal(40, IconRequests);
        Assert.Equal(5, PlayerPrefs.GetInt(SaveKeys.CatalogueVersion));
    }

    [Fact]
    public void A_newer_game_version_is_announced_once()
    {
        // Publish is called for its icons; the document it serves is replaced below at the same
        // path by one that starts with the mark's three bytes.
        Publish(Document(update: 4));
        // Saved by an editor that writes a byte-order mark first.
        var address = _server.Serve(_prefix + "/BrimJson.json", new CatalogueServer.Answer(
            [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(Document(update: 4).ToJsonString())], ContentType: "application/json"));
        Fetch(address);
        Assert.True(Konstante.imaUpdate);
        Assert.Equal(4, PlayerPrefs.GetInt(SaveKeys.UpdateAnnounced));

        Konstante.imaUpdate = false; // the house's router shows the dialog and clears the flag
        // The document still says 4, but UpdateAnnounced already holds 4, so the flag must stay
        // down.
        Fetch(address);
        Assert.False(Konstante.imaUpdate);
    }

    [Fact]
    public void A_catalogue_without_this_game_announces_nothing_and_stores_nothing()
    {
        // The first entry is another app's, with a newer version: it is not this game's to announce.
        var list = new JsonArray { CatalogueMaker.Entry(0, new Uri(_server.Address, "/x.png"), 9, 9, CatalogueMaker.OtherApp) };
        // No answer is set for /x.png, but the server counts requests before it looks for an
        // answer, so an attempted download would still show in Hits.
        Fetch(_server.Serve(_prefix + "/BrimJson.json", list.ToJsonString()));

        Assert.False(Konstante.imaUpdate);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.UpdateAnnounced));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.GamesType, 0)));
        Assert.True(_log.Contains("has no entry of PetHouse"));
        Assert.Equal(0, _server.Hits("/x.png"));
    }

    public static TheoryData<string> BadAnswers() => new() { "broken", "failing", "slow", "trickle", "huge", "latin1", "closed" };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_damaged_slow_failing_or_missing_answer_is_a_log_line_and_keeps_what_was_stored(string kind)
    {
        // A title stored beforehand shows whether a failed fetch clears or overwrites earlier
        // data.
        PlayerPrefs.SetString(SaveKeys.CatalogueTitle(true, 0, 0, "q"), "Kept");
        string path = _prefix + "/BrimJson.json";
        var good = System.Text.Encoding.UTF8.GetBytes(Document(update: 8).ToJsonString());
        // The JSON carries update 8, so accepting it by mistake would raise imaUpdate. "broken" is
        // cut after 200 characters and "failing" has a good body under status 500. "huge" is valid
        // JSON behind legal spaces, so only its size speaks against it. "latin1" holds 0xE9
        // followed by a bracket, which is not valid UTF-8.
        Uri address = kind switch
        {
            "broken" => _server.Serve(path, Document(update: 8).ToJsonString()[..200]),
            "failing" => _server.Serve(path, Document(update: 8).ToJsonString(), status: 500),
            "slow" => _server.Serve(path, new CatalogueServer.Answer(good, Delay: TimeSpan.FromSeconds(5))),
            "trickle" => _server.Serve(path, new CatalogueServer.Answer(good, Trickle: true)),
            "huge" => _server.Serve(path, new string(' ', CatalogueClient.LargestCatalogue) + Document(update: 8).ToJsonString()),
            "latin1" => _server.Serve(path, new CatalogueServer.Answer(new byte[] { (byte)'[', 0xE9, (byte)']' })),
            _ => ClosedPort(),
        };

        // One second is shorter than the 5 second delay of "slow". "trickle" sends a byte about
        // every 100 ms, so only some ten bytes arrive in that time and the limit has to hold while
        // the body is being read.
        Fetch(address, limit: TimeSpan.FromSeconds(1));

        Assert.False(Konstante.imaUpdate);
        Assert.Equal("Kept", PlayerPrefs.GetString(SaveKeys.CatalogueTitle(true, 0, 0, "q")));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.GamesType, 0)));
        Assert.Equal(0, IconRequests);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && (l.Message.Contains("ERROR: ") || l.Message.Contains("is not used")));
        Assert.DoesNotContain(_log.Lines, l => l.Level == LogLevel.Error);
    }

    private static Uri ClosedPort()
    {
        // Port 0 lets the system pick a free port. Once the listener is stopped nothing answers
        // there, so the connection is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/BrimJson.json");
    }

    [Fact]
    public void Icons_that_are_not_small_pngs_are_counted_as_failures_and_leave_the_catalogue_unmarked()
    {
        var address = Publish(Document());
        // Served after Publish so that these four replace the good icons: a JPEG, a PNG of too
        // many pixels, a body twice the allowed size and a missing file.
        _server.Serve($"{_prefix}/icon3.png", CatalogueMaker.Jpeg());
        _server.Serve($"{_prefix}/icon7.png", CatalogueMaker.Png(2048, 2048));
        _server.Serve($"{_prefix}/icon11.png", new CatalogueServer.Answer(new byte[CatalogueIcon.LargestFile * 2], ContentType: "image/png"));
        _server.Serve($"{_prefix}/icon15.png", new CatalogueServer.Answer([], Status: 404));

        Fetch(address);

        // IconCount gives the unbroken run from position 0: icons 0, 1 and 2 are there and 3 is
        // not, so it is 3 although 16 files exist.
        Assert.Equal(3, jsonTest.IconCount());
        Assert.Equal(16, Enumerable.Range(0, 20).Count(k => File.Exists(jsonTest.IconPath(k))));
        Assert.True(_log.Contains("Greska JSON: 4"));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.CatalogueComplete));
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataPath, jsonTest.IconFolder), "*.part"));

        Otvori();
        Assert.False(Delovi.Lokalizacija!.saNeta);
        // Without the complete mark the menu keeps its own titles, even for position 0, whose icon
        // arrived.
        Assert.Equal("Connect 3", Titles(0)[0]);
    }

    [Fact]
    public void Outside_apps_at_positions_1_and_11_keep_their_own_titles_in_languages_12_and_2()
    {
        // Without the entry's letter both titles would be saved as "GameNamesExt112".
        var list = Document();
        ((JsonObject)list[2]!)["type"] = "app";
        ((JsonObject)list[2]!)["key"] = "";
        ((JsonObject)list[2]!)["jez12"] = "Satu";
        ((JsonObject)list[13]!)["jez2"] = "Once";
        Fetch(Publish(list));

        PlayerPrefs.SetString(SaveKeys.Language, Languages.ImenaLok[12]);
        Otvori();
        Assert.Equal("Satu", Titles(1)[0]);
        Zatvori();

        PlayerPrefs.SetString(SaveKeys.Language, Languages.ImenaLok[2]);
        Otvori();
        Assert.Equal("Once", Titles(11)[0]);
    }

    [Fact]
    public void Titles_saved_without_their_letter_are_still_shown_and_the_next_fetch_stores_them_again_lettered()
    {
        // An older save: complete, current, its app title under the unlettered key.
        Konstante.disableMoreGamesAndBubbles = false;
        // The icons, the complete mark and version 1 are all needed for the save to count as
        // complete and current.
        Directory.CreateDirectory(Path.Combine(App.DataPath, jsonTest.IconFolder));
        for (int k = 0; k < 20; k++) File.WriteAllBytes(jsonTest.IconPath(k), CatalogueMaker.Png(4, 4));
        PlayerPrefs.SetString(SaveKeys.CatalogueComplete, "sss");
        PlayerPrefs.SetInt(SaveKeys.CatalogueVersion, 1);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.GamesType, 13), "app");
        PlayerPrefs.SetString(SaveKeys.CatalogueTitleUnlettered(13, 0), "Old Drums");
        Otvori();
        Assert.Equal("Old Drums", Titles(13)[0]);
        Zatvori();

        // The version equals the stored one, which would normally leave the names alone; here the
        // title under the unlettered key must still cause them to be stored again and that key to
        // be removed.
        Fetch(Publish(Document(version: 1)));

        Assert.False(PlayerPrefs.HasKey(SaveKeys.CatalogueTitleUnlettered(13, 0)));
        Assert.Equal(CatalogueMaker.Title(13, 0), PlayerPrefs.GetString(SaveKeys.CatalogueTitle(false, 13, 0, Konstante.sigNizZaMiniIgre[13])));
        Otvori();
        Assert.Equal("Game 13 in 0", Titles(13)[0]);
    }

    [Fact]
    public void Downloaded_titles_are_shaped_for_arabic_like_every_other_text()
    {
        var list = Document();
        ((JsonObject)list[1]!)["jez6"] = "لعبة";
        // list[1] is entry 0, shown in field 0, and its changed title is the one the menu takes
        // for Arabic. The closing NotEqual makes sure that shaping really alters this word, or the
        // first check would prove nothing.
        Fetch(Publish(list));

        PlayerPrefs.SetString(SaveKeys.Language, Languages.Arapski);
        Otvori();

        Assert.Equal(ArabicShaper.Shape("لعبة"), Titles(0)[0]);
        Assert.NotEqual("لعبة", Titles(0)[0]);
    }

    [Fact]
    public void Fetching_again_while_a_fetch_runs_calls_the_first_off()
    {
        var slowIcons = Document();
        var address = Publish(slowIcons);
        // The delay holds the first fetch among its icons long enough for the second call to
        // interrupt it.
        _server.Serve($"{_prefix}/icon0.png", new CatalogueServer.Answer(CatalogueMaker.Png(), ContentType: "image/png", Delay: TimeSpan.FromSeconds(1)));
        // A null address gives an idle component, so the test can start both fetches itself.
        var catalogue = Fetch(null);
        catalogue.adresa = address;
        catalogue.UcitajMiniIgre();
        // Into the icons: the catalogue is in and the first icon is on its way.
        for (int i = 0; i < 500 && _server.Hits($"{_prefix}/icon0.png") == 0; i++)
        {
            Thread.Sleep(10);
            Step();
        }
        Assert.True(catalogue.Busy);
        catalogue.UcitajMiniIgre();
        RunOut(catalogue);

        Assert.Equal(20, jsonTest.IconCount());
        Assert.Equal("sss", PlayerPrefs.GetString(SaveKeys.CatalogueComplete));
        // Two requests for the document show that the second call began afresh, and the mark above
        // that the abandoned run did not spoil its result.
        Assert.Equal(2, _server.Hits(_prefix + "/BrimJson.json"));
    }
}
