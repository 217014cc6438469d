using PetHouse.Engine.Host;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Tests;

/// <summary>
/// A fresh game process for one test: a new runtime with its own data folder and a fixed clock. The game's shared
/// state belongs to the runtime, so it starts as in a new process, and tests run side by side.
/// </summary>
public class GameTest : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public GameTest(DateTime? utcStart = null, TimeZoneInfo? zone = null, string? dataFolder = null, string? resourceRoot = null,
        PetHouse.Engine.Audio.IAudioBackend? audio = null)
    {
        Log.WriteToStandardError = false;
        Folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "pethouse-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        ClockSource = new ManualClockSource(utcStart ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc), zone);
        Host = new RecordingHostActivity();
        Runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = Folder,
            Seed = 7,
            Clock = ClockSource,
            Host = Host,
            Audio = audio,
            ResourceRoot = resourceRoot ?? PetHouse.Engine.Resources.ResourceLibrary.DefaultRoot,
        });
        Host.FrameSource = () => Runtime.Time.FrameCount;
    }

    public GameRuntime Runtime { get; }
    public ManualClockSource ClockSource { get; }
    public RecordingHostActivity Host { get; }
    public string Folder { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            ClockSource.Advance(TimeSpan.FromSeconds(Frame));
            Runtime.Tick(Frame);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / Frame));

    public virtual void Dispose()
    {
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
