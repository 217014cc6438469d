/*
 * Starts the game as a separate process with a prepared save and a script of taps, then reads the
 * saved file back. The save and the script must be on disk before the process starts, and the file
 * is read after it has ended. The test thus covers the way from a tap to the disk, which the
 * in-process tests do not.
 */
using System.Text.Json;
namespace PetHouse.Game.Tests.Ui.Settings;

/// <summary>The real game, headless, walked by a script through the settings: both switches, a language, how to play, the credits, out.</summary>
public class SettingsScriptTests
{
    /// <summary>
    /// The waits let each screen open before the next tap. Settings is left twice, by its button
    /// and by the Back key, and the last tap needs the room to be back on screen.
    /// </summary>
    private const string Skripta = """
        wait 7
        tap ContinueDugme
        wait 6
        tap SettingsDugme
        wait 1
        tap ZvuciDugme
        wait 0.5
        tap NotifDugme
        wait 0.5
        tap JezikDugme
        wait 1
        tap JezikDugme5
        wait 0.5
        tap backDugmeJezikEkran
        wait 1
        tap HowToDugme
        wait 1
        tap xDugmeHowToPlay
        wait 1
        tap CreditsDugme
        wait 1
        tap xDugmeCredits
        wait 1
        tap xSettingsDugme
        wait 1
        tap SettingsDugme
        wait 1
        key Back
        wait 1
        tap KuhinjaSobaDugme
        wait 0.5
        """;

    // A returning player, in English, with sound and reminders on.
    private const string Saved = """
        { "version": 1, "values": {
          "PrviPut": { "text": "sad" }, "BioIntro": { "text": "sss" }, "PrikazaoVolumeDijalog": { "text": "ssss" }, "PrvuiPutPodesiVreme": { "text": "sss" },
          "OstavljenDaSpava": { "text": "ne" }, "Sesija": { "int": 1 }, "TrenutniLevel": { "int": 1 },
          "brojKoina": { "int": 100 }, "brojDijamanata": { "int": 0 }, "datumRodjenja": { "text": "12/29/2018" },
          "jezik": { "text": "Engleski" }, "MuzikaOn": { "int": 1 }, "NotificationOn": { "int": 1 } } }
        """;

    [Fact]
    public void A_script_walks_the_settings_and_its_choices_are_saved()
    {
        // A fresh folder for each run keeps the game away from any other save.
        string folder = Directory.CreateTempSubdirectory("pethouse-settings-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), Saved);
            string script = Path.Combine(folder, "settings.txt");
            File.WriteAllText(script, Skripta);

            var (code, log) = GameProcess.Run("--headless", "--script", script, "--data-dir", folder);

            // The game's log is the failure message, so a script that stops shows where.
            Assert.True(code == 0, log);
            Assert.Contains("Menja jezik na: Nemacki", log);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            var values = prefs.RootElement.GetProperty("values");
            // Both switches were saved as 1, so 2 means a single tap turned them off and was
            // stored.
            Assert.Equal(2, values.GetProperty("MuzikaOn").GetProperty("int").GetInt32());
            Assert.Equal(2, values.GetProperty("NotificationOn").GetProperty("int").GetInt32());
            Assert.Equal("Nemacki", values.GetProperty("jezik").GetProperty("text").GetString());
        }
        finally
        {
            // A folder that is still in use is left behind; its IOException must not hide the
            // test's own result.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
