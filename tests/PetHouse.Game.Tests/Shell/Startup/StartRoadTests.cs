/*
 * Plays the game twice on one data folder, from the first scene to the house, and checks the
 * scenes passed through and the values saved. Start builds a host whose activity answers the
 * game's start message, and records the name of each scene as it loads. StepUntil moves simulated
 * time on until a condition holds. The first run has to end before the second begins, because the
 * second takes what the first saved as its own past.
 */
using System.Text.Json;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Host;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Shell.Startup;

/// <summary>The road from a fresh start to the house, played as a player plays it, through the real scenes.</summary>
public class StartRoadTests : IDisposable
{
    /// <summary>
    /// Shared by both runs in the test, which is what makes the second one a returning player.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pethouse-road-" + Guid.NewGuid().ToString("N"));

    public StartRoadTests() => Log.WriteToStandardError = false;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>One run of the game on the shared data folder, with a host that answers the start like a desktop.</summary>
    private HeadlessHost Start(List<string> scenes)
    {
        var activity = new RecordingHostActivity();
        // Sends three messages back to the bridge object when the game asks. The language among
        // them is the one found under jezik in the saved file.
        activity.On("PokrenutZentorZaPaljenjeIgre", (_, back) =>
        {
            back.Send(Komunikacija.ObjectName, "PodesiJezik", "Engleski");
            back.Send(Komunikacija.ObjectName, "NemaPermisiju", "microphone");
            back.Send(Komunikacija.ObjectName, "UpaliIgru", "pali");
        });
        var host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = _folder,
            Seed = 3,
            StartTime = new DateTime(2026, 4, 2, 9, 0, 0, DateTimeKind.Utc),
            TimeZone = TimeZoneInfo.Utc,
            Host = activity,
        });
        GameScenes.Configure(host.Runtime);
        // Subscribed before the first load, so that PrvaScena itself gets into the list.
        host.Runtime.Scenes.Loaded += s => scenes.Add(s.Name);
        host.Runtime.Scenes.Load(GameScenes.FirstScene);
        return host;
    }

    private static void StepUntil(HeadlessHost host, Func<bool> done, double maxSeconds)
    {
        // Counts simulated seconds, not real ones. The condition is tested before every step, so
        // one that already holds costs no frame, and once more after the loop, so that running out
        // of time fails with the name of the scene it stuck in.
        for (double t = 0; t < maxSeconds && !done(); t += host.FrameDelta) host.Step();
        Assert.True(done(), $"not reached within {maxSeconds} s (scene {host.Runtime.Scenes.Active.Name})");
    }

    [Fact]
    public void The_first_run_goes_through_the_loader_and_the_intro_and_the_second_skips_the_intro()
    {
        var scenes = new List<string>();
        using (var host = Start(scenes))
        {
            StepUntil(host, () => GameObject.Find("ContinueDugme") != null, 8);
            Assert.True(host.Tap("ContinueDugme"));
            StepUntil(host, () => host.Runtime.Scenes.Active.Name == "IntroScena", 5);

            // The intro ignores taps during its first twelve seconds; half a second more puts the
            // tap past that limit.
            host.StepSeconds(12.5);
            host.Runtime.Input.FingerDown(0, new Vector2(640, 360));
            host.Step();
            host.Runtime.Input.FingerUp(0, new Vector2(640, 360));
            StepUntil(host, () => host.Runtime.Scenes.Active.Name == "GlavnaScena", 5);
            Assert.Equal(0, host.Runtime.ErrorCount);
            host.Runtime.Quit();
        }
        // MedjuScena stands twice: once on the way to the intro and once on the way to the house.
        Assert.Equal(new[] { "PrvaScena", "MedjuScena", "IntroScena", "MedjuScena", "GlavnaScena" }, scenes);

        // Read after the first host has quit and been disposed, and before the second starts, so
        // these are the values the first run left behind.
        using (var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(_folder, "prefs.json"))))
        {
            var values = saved.RootElement.GetProperty("values");
            Assert.Equal(1, values.GetProperty("Sesija").GetProperty("int").GetInt32());
            Assert.Equal("sad", values.GetProperty("PrviPut").GetProperty("text").GetString());
            Assert.Equal(999999, values.GetProperty("brojKoina").GetProperty("int").GetInt32());
            Assert.Equal(999999, values.GetProperty("brojDijamanata").GetProperty("int").GetInt32());
            Assert.Equal(1, values.GetProperty("TrenutniLevel").GetProperty("int").GetInt32());
            Assert.Equal(1, values.GetProperty("MuzikaOn").GetProperty("int").GetInt32());
            Assert.Equal(1, values.GetProperty("NotificationOn").GetProperty("int").GetInt32());
            Assert.Equal("ne", values.GetProperty("OstavljenDaSpava").GetProperty("text").GetString());
            Assert.Equal("Engleski", values.GetProperty("jezik").GetProperty("text").GetString());
            Assert.Equal("sss", values.GetProperty("BioIntro").GetProperty("text").GetString());
            // Just the presence of the birth date is checked, not its value.
            Assert.True(values.TryGetProperty("datumRodjenja", out _));
        }

        // The second run appends to the same list, so the first run's names must go.
        scenes.Clear();
        using (var host = Start(scenes))
        {
            StepUntil(host, () => GameObject.Find("ContinueDugme") != null, 8);
            Assert.True(host.Tap("ContinueDugme"));
            StepUntil(host, () => host.Runtime.Scenes.Active.Name == "GlavnaScena", 5);
            // The first run left the session at 1; reaching 2 shows that this run read the same
            // store and counted on from it.
            Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.Session));
            Assert.Equal(0, host.Runtime.ErrorCount);
        }
        Assert.Equal(new[] { "PrvaScena", "MedjuScena", "GlavnaScena" }, scenes);
    }
}
