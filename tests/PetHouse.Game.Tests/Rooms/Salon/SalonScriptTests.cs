/*
 * Runs the whole game once from a written script and judges the run by what it leaves behind. A
 * starting save and the script go into a temporary folder, GameProcess.Run plays them, and the
 * exit code, the log and the rewritten prefs.json are then checked. The same folder serves as
 * input and output, so the save must be written before the run and read only after it. The coin
 * total ties the steps together: a paying step that silently fails shifts the sum.
 */
using System.Text.Json;
namespace PetHouse.Game.Tests.Rooms.Salon;

/// <summary>
/// The real game, headless, played by a script through a first salon visit with its tutorial: the tweezers open
/// the tick maze and pull the tick out, the magnifier opens the flea hunt and every flea is caught, a dye is
/// bought and painted on, the pet is soaped, showered, dried and given a haircut, and the salon is left.
/// </summary>
public class SalonScriptTests
{
    /// <summary>
    /// One command a line, with waits between steps so that dialogs and rooms have time to change.
    /// The numbers after PincetaKol are the legs that the tweezers test in TickGamesTests drags
    /// through the first maze, so a change to that maze needs both changed. The tapany line names
    /// all 24 flea spots and stands twelve times, because the fleas do not come up together: the
    /// first hunt starts with one and its catch brings four more, so one pass could not finish it.
    /// </summary>
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 6
        tap SalonDugme
        wait 1
        drag PincetaKol -420 50 for 0.8
        wait 1
        trace PincetaKol 208 330 0 -320 160 0 0 320 160 0 0 -320 160 0 0 320 160 0 0 -320 150 0 for 10
        wait 1.3
        tap ColectDugme
        wait 1.5
        drag LupaKol -456 -150 for 0.8
        wait 1
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        tapany Krpelj0 Krpelj1 Krpelj2 Krpelj3 Krpelj4 Krpelj5 Krpelj6 Krpelj7 Krpelj8 Krpelj9 Krpelj10 Krpelj11 Krpelj12 Krpelj13 Krpelj14 Krpelj15 Krpelj16 Krpelj17 Krpelj18 Krpelj19 Krpelj20 Krpelj21 Krpelj22 Krpelj23
        wait 1.5
        tap ColectDugme
        wait 1.5
        tap CetkicaKol
        wait 1
        tap DugmeFarba6
        wait 0.5
        trace CetkicaKol 500 0 60 0 -60 0 60 0 -60 0 60 0 -60 0 60 0 -60 0 for 3
        wait 0.5
        trace SapunCeo 330 100 60 -40 -60 -40 60 40 -60 40 60 -40 -60 -40 for 3
        wait 0.5
        trace TUSSS 480 200 60 0 -60 0 60 0 -60 0 for 2
        wait 0.5
        trace FenKol -300 0 -60 10 60 -10 -60 10 60 -10 -60 10 60 -10 for 3
        wait 0.5
        trace MakazeKol 420 -160 60 0 -60 0 60 0 -60 0 60 0 -60 0 60 0 -60 0 60 0 -60 0 60 0 -60 0 for 4
        wait 0.5
        tap CloseDugme
        wait 1
        """;

    // A returning player with 500 coins whose pet has fleas and ticks, on the first visit to the salon.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 3 },
          "brojKoina": { "int": 500 }, "brojDijamanata": { "int": 20 }, "datumRodjenja": { "text": "12/29/2018" },
          "trenutnaVrednostBuve": { "int": 2 }, "trenutnaVrednostKrpelji": { "int": 3 }, "trenutnaVrednostKrzna": { "int": 100 },
          "jezik": { "text": "Engleski" } } }
        """;

    /// <summary>
    /// One long test instead of one for each tool, because the steps share a single save: the dye
    /// is paid from the same balance that the two games add to, and the final total is 502 only if
    /// each of them paid once.
    /// </summary>
    [Fact]
    public void A_script_grooms_the_pet_and_plays_both_tick_games()
    {
        // A new folder with a unique name for each run, so that no save from an earlier or
        // parallel run can leak in.
        string folder = Directory.CreateTempSubdirectory("pethouse-salon-").FullName;
        try
        {
            // The expected values below start from this save: 500 coins, fleas at 2, ticks at 3
            // and fur at 100. The two games pay only for a pet that has fleas and ticks, so full
            // meters here would lose 30 coins.
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "salon.txt");
            File.WriteAllText(script, Skripta);

            // Both paths are absolute, so the result does not depend on the working directory.
            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            // The log is passed as the failure message, so a bad exit shows what the game wrote.
            Assert.True(code == 0, log);
            Assert.DoesNotContain("[error]", log);
            // Shows that the flea hunt was played to its end and not just opened. The comparison
            // is case-sensitive, so the text must match the game's log line letter for letter.
            Assert.Contains("Broj OStalih Krpelja: 0", log);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            // Throws when the key or its "int" field is missing, so a value the game did not save
            // fails the test instead of passing as zero.
            int Int(string key) => values.GetProperty(key).GetProperty("int").GetInt32();
            // 15 from the maze, 15 from the hunt, 45 for the dye, 5 soap, 5 shower, 7 for the haircut.
            Assert.Equal(500 + 15 + 15 - 45 + 5 + 5 + 7, Int("brojKoina"));
            // The number of the dye button tapped in the script, DugmeFarba6: the painted dye has
            // become the saved skin.
            Assert.Equal(6, Int("glavnatekstura"));
            // The key must be gone, not merely zero, because a dye that is still stored would
            // count as bought and waiting to be painted.
            Assert.False(values.TryGetProperty("KupljenaFarba", out _));
            // A meter at 50 means no fleas, and the check leaves one point of slack below it. The
            // same holds for the ticks.
            Assert.True(Int("trenutnaVrednostBuve") >= 49);
            Assert.True(Int("trenutnaVrednostKrpelji") >= 49);
            Assert.True(Int("trenutnaVrednostKrzna") <= 1);
            // The save above has no such key, so the value was written during this run.
            Assert.Equal("sss", values.GetProperty("tutorijalSalon").GetProperty("text").GetString());
        }
        finally
        {
            // An IOException here, for example from a file still held open, is swallowed so that
            // cleaning up cannot hide the test's own result.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
