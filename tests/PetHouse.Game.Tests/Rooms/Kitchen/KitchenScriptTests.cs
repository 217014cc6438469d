/*
 * Runs the game through its command line with a prepared save and a tap script in a temporary
 * folder, then judges the run by its exit code, its log and the save it leaves behind. The save
 * has to be written before the start, because the game takes its data from that folder.
 */
using System.Text.Json;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>The real game, headless, played by a script through the kitchen: in, to the shop, a purchase, back, a meal.</summary>
public class KitchenScriptTests
{
    /// <summary>
    /// The steps depend on each other: the empty plate opens the shop because nothing is in stock,
    /// and HranaDrinks0 can be dragged only after Hrana0 was bought there.
    /// </summary>
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 6
        tap KuhinjaSobaDugme
        wait 1
        tap prazanTanjirDugme
        wait 0.5
        tap Hrana0
        wait 1
        tap xDugmeFoodShop
        wait 1
        drag HranaDrinks0 -375 135 for 0.6
        wait 1
        tap DnevnaSobaDugme
        wait 0.5
        """;

    // A returning player with 100 coins and nothing in the kitchen.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 1 },
          "brojKoina": { "int": 100 }, "brojDijamanata": { "int": 0 }, "datumRodjenja": { "text": "12/29/2018" },
          "jezik": { "text": "Engleski" } } }
        """;

    [Fact]
    public void A_script_buys_a_drink_in_the_shop_and_feeds_it_to_the_pet()
    {
        string folder = Directory.CreateTempSubdirectory("pethouse-kitchen-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "kitchen.txt");
            File.WriteAllText(script, Skripta);

            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            // The log is passed as the failure message, so a failed run shows what the game
            // printed.
            Assert.True(code == 0, log);
            Assert.Contains("klik na Hrana0", log);
            Assert.Contains("PojeoHranuSaImenom HranaDrinks0", log);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            // Drink 0 costs 3, so 100 coins become 97.
            Assert.Equal(97, values.GetProperty("brojKoina").GetProperty("int").GetInt32());
            // One drink bought, one eaten: the saved count is back at zero.
            var blok = Convert.FromBase64String(values.GetProperty("brojHranaDrinks").GetProperty("text").GetString()!);
            Assert.Equal(new int[8], Enumerable.Range(0, 8).Select(i => BitConverter.ToInt32(blok, 1 + 4 * i)).ToArray());
        }
        finally
        {
            // A folder that is still in use must not turn the test's own result into a clean-up
            // error.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
