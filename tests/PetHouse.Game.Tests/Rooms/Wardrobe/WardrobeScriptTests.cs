/*
 * Starts the game as a separate process with a temporary data folder, lets a tap script play it,
 * and then reads the prefs file the game leaves behind. The folder must hold the saved player and
 * the script before the process starts, and the checks wait until it has ended. The save is read
 * as raw JSON, so the test also pins the key names and the layout a later start depends on.
 */
using System.Text.Json;
namespace PetHouse.Game.Tests.Rooms.Wardrobe;

/// <summary>The real game, headless, played by a script: into the wardrobe, a T-shirt bought, a hat put on, back home.</summary>
public class WardrobeScriptTests
{
    /// <summary>
    /// The waits give each screen time to react before the next tap. btn_Kape is tapped twice
    /// because the first tap only leaves the boys' outfits for the hats, and the second moves on to
    /// hat 0, which btnSelect then puts on.
    /// </summary>
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 6
        tap DressUpDugme
        wait 1
        tap btn3_KostimiBoys
        wait 0.5
        tap btnRight
        wait 0.5
        tap btnSelect
        wait 0.5
        tap btn_Kape
        wait 0.5
        tap btn_Kape
        wait 0.5
        tap btnSelect
        wait 0.5
        tap btnExit
        wait 1
        """;

    // A returning player with 500 coins and nothing in the wardrobe.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 1 },
          "brojKoina": { "int": 500 }, "brojDijamanata": { "int": 0 }, "datumRodjenja": { "text": "12/29/2018" },
          "jezik": { "text": "Engleski" } } }
        """;

    [Fact]
    public void A_script_dresses_the_pet_and_the_look_is_saved_for_the_next_start()
    {
        string folder = Directory.CreateTempSubdirectory("pethouse-wardrobe-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "wardrobe.txt");
            File.WriteAllText(script, Skripta);

            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            // The log is passed as the failure message, since it is the only trace of what
            // happened inside the other process.
            Assert.True(code == 0, log);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            // Throws when the key is missing, so a value that was never saved fails the test and
            // does not pass as 0.
            int Int(string key) => values.GetProperty(key).GetProperty("int").GetInt32();
            Assert.Equal(400, Int("brojKoina"));         // the T-shirt's 100; the party hat is free
            Assert.Equal(1, Int("characterActive3"));   // the T-shirt
            Assert.Equal(0, Int("characterActive0"));   // the party hat
            Assert.Equal(0, Int("costumeSelected"));
            var bought = Convert.FromBase64String(values.GetProperty("boughtCharacter3").GetProperty("text").GetString()!);
            // Flag 1 is bit 1 of byte 5: the flags begin at that byte, lowest bit first, so the
            // mask is 0b10.
            Assert.True((bought[5] & 0b10) != 0);       // flag 1 of the boys' outfits
            // An error can be logged while the game still exits with 0, so the exit code alone is
            // not enough.
            Assert.DoesNotContain("[error", log);
        }
        finally
        {
            // An exception thrown here would replace the test's own failure, so a folder that
            // cannot be deleted yet is left behind.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
