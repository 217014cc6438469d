using System.Text.Json;
namespace PetHouse.Game.Tests.Decor;

/// <summary>The real game, headless, played by a script: the living room redecorated and the look kept.</summary>
public class DecorScriptTests
{
    // In from the options menu, the floor's new element bought and recoloured with the button, the new rug bought, out again.
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 6
        tap OptionsDugme
        wait 1
        tap DecorDugme
        wait 1
        tap btn_Pod_Dugme
        wait 0.5
        tap SelectButtons
        wait 0.5
        tap BojaDuggme
        wait 0.5
        tap btn_Tepih_Dugme
        wait 0.5
        tap SelectButtons
        wait 0.5
        tap DecorStrelicaDesno
        wait 0.5
        tap DecorStrelicaLevo
        wait 0.5
        tap DecorZatvoriDugme
        wait 1
        """;

    // A returning player of level 5 with 1000 coins.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 5 },
          "brojKoina": { "int": 1000 }, "brojDijamanata": { "int": 0 }, "datumRodjenja": { "text": "12/29/2018" },
          "jezik": { "text": "Engleski" } } }
        """;

    [Fact]
    public void A_script_buys_and_colours_a_floor_and_buys_a_rug_and_the_room_keeps_them()
    {
        string folder = Directory.CreateTempSubdirectory("pethouse-decor-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "decor.txt");
            File.WriteAllText(script, Skripta);

            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[error]", log);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            int Int(string key) => values.GetProperty(key).GetProperty("int").GetInt32();
            // the floor of level 2 (190 coins), new at level 5, is the one the floor button goes to
            Assert.Equal(10, Int("dnevnaActive2"));
            Assert.Equal(1000 - 190 - 250, Int("brojKoina"));
            Assert.Equal(4, Int("colorActiveDnevnaC2E10")); // its own colour 3, one tap on
            Assert.Equal(8, Int("dnevnaActive4")); // the new rug of level 5 bought (250); the arrows browse away and back
            Assert.True(values.TryGetProperty("boughtDnevna2", out _));
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
