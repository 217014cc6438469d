using System.Text.Json;
namespace PetHouse.Game.Tests.Rooms.Bathroom;

/// <summary>
/// The real game, headless, played by a script through the bathroom: the toilet trip, the bath soaped and
/// showered clean, the teeth brushed, each to its end; what they filled and paid is saved when the game closes.
/// </summary>
public class BathroomScriptTests
{
    // The brush's drags each run from its resting place through one food bit (or a row of them) and on.
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 4
        tap KupatiloSobaDugme
        wait 1
        tap Vrata
        wait 12
        tap KupanjeDugme
        wait 1
        drag SapunCeo 634 106 for 5
        wait 0.3
        drag TUSSS -500 0 for 3
        drag TUSSS -300 -20 for 3
        drag TUSSS -420 -40 for 3
        drag TUSSS -560 -20 for 3
        wait 0.5
        tap CloseDuggme
        wait 1
        tap PranjeZubaDugme
        wait 1
        drag PastaKol 770 218 for 4
        wait 0.3
        drag CetkicaKol -312 140 for 1.6
        drag CetkicaKol -346 138 for 1.6
        drag CetkicaKol -380 132 for 1.6
        drag CetkicaKol -412 130 for 1.6
        drag CetkicaKol -445 133 for 1.6
        drag CetkicaKol -479 131 for 1.6
        drag CetkicaKol -479 34 for 1.6
        drag CetkicaKol -339 35 for 1.6
        drag CetkicaKol -439 30 for 1.6
        wait 1
        wait 2
        tap CloseDugme
        wait 1
        """;

    // A returning player whose pet must pee, is filthy and has very dirty teeth; the hint hands still to come.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 1 },
          "brojKoina": { "int": 100 }, "brojDijamanata": { "int": 0 }, "datumRodjenja": { "text": "12/29/2018" },
          "jezik": { "text": "Engleski" }, "EnergijaKupatilo": { "int": 5 }, "trenutnaVrednostCistoce": { "int": 3 },
          "trenutnaVrednostCistoceZuba": { "int": 4 } } }
        """;

    [Fact]
    public void A_script_takes_the_pet_to_the_toilet_bathes_it_clean_and_brushes_its_teeth()
    {
        string folder = Directory.CreateTempSubdirectory("pethouse-bathroom-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "bathroom.txt");
            File.WriteAllText(script, Skripta);

            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            Assert.True(code == 0, log);
            Assert.Contains("Poceo PISANJE", log);
            // The soaping and the rinse each paid once, and the brushing once the teeth were full.
            Assert.Equal(2, log.Split("Nagrada posle tusiranja ili sapunjanja").Length - 1);
            Assert.Contains("********** OpraoZube **********", log);
            Assert.DoesNotContain("[error]", log);

            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            int Int(string key) => values.GetProperty(key).GetProperty("int").GetInt32();
            Assert.Equal(100 + 7 + 7 + 10, Int("brojKoina"));
            // Full after the toilet, the bath and the brushing; the meters fall a little in the minute since.
            Assert.InRange(Int("EnergijaKupatilo"), 40, 50);
            Assert.InRange(Int("trenutnaVrednostCistoce"), 20, 25);
            Assert.InRange(Int("trenutnaVrednostCistoceZuba"), 20, 25);
            Assert.True(values.TryGetProperty("prviUlazKupanje", out _));
            Assert.True(values.TryGetProperty("prviUlazPranjeZuba", out _));
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
