using PetHouse.Desktop.Host;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Tests.Desktop;

/// <summary>The answers the host sent, as the receiving objects heard them, in order.</summary>
internal sealed class HeardAnswers : Component
{
    public List<string> Heard = new();

    public void PodesiJezik(string argument) => Heard.Add($"{GameObject.Name}.PodesiJezik({argument})");
    public void ImaPermisiju(string argument) => Heard.Add($"{GameObject.Name}.ImaPermisiju({argument})");
    public void NemaPermisiju(string argument) => Heard.Add($"{GameObject.Name}.NemaPermisiju({argument})");
    public void UpaliIgru(string argument) => Heard.Add($"{GameObject.Name}.UpaliIgru({argument})");
    public void JezikUredjaja(string argument) => Heard.Add($"{GameObject.Name}.JezikUredjaja({argument})");
}

/// <summary>
/// The desktop host activity in a game runtime, with every side effect recorded: the browser goes through a
/// recording process launcher (so the argument list shows), notifications and toasts are recorded, the clock is
/// moved by hand, and the bridge and age-screen objects hear the answers.
/// </summary>
public class HostFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    private GameRuntime? _runtime;

    public HostFixture()
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-host-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Launcher.Installed.Add(XdgBrowser.Program);
    }

    public string Folder { get; }
    public ManualClockSource Clock { get; } = new(Start);
    public RecordingLauncher Launcher { get; } = new();
    public RecordingNotifier Notifier { get; } = new();
    public RecordingToasts Toasts { get; } = new();
    public List<string> Microphones { get; } = new();
    public string Language { get; set; } = "Francuski";
    public List<string> Heard { get; } = new();
    public string RemindersFile => Path.Combine(Folder, ReminderStore.FileName);

    /// <summary>An activity as a new start of the game makes it, links from the game's own settings file unless given.</summary>
    public DesktopHostActivity NewActivity(WebLinks? links = null) => new(new DesktopHostOptions
    {
        DataFolder = Folder,
        Clock = Clock,
        Browser = new XdgBrowser(Launcher),
        Notifier = Notifier,
        Toasts = Toasts,
        Microphones = () => Microphones,
        Links = links ?? WebLinks.Load(ResourceLibrary.DefaultRoot),
        Language = () => Language,
    });

    /// <summary>Starts a runtime on the activity (which attaches it) with the objects that hear the answers.</summary>
    public DesktopHostActivity StartGame(WebLinks? links = null)
    {
        var activity = NewActivity(links);
        _runtime?.Dispose();
        _runtime = new GameRuntime(new RuntimeOptions { DataFolder = Folder, Clock = Clock, Host = activity });
        new GameObject(DesktopHostActivity.BridgeObject).AddComponent<HeardAnswers>(h => h.Heard = Heard);
        new GameObject(DesktopHostActivity.AgeScreenObject).AddComponent<HeardAnswers>(h => h.Heard = Heard);
        Step();
        return activity;
    }

    /// <summary>Runs a frame, which delivers the host's answers.</summary>
    public void Step() => _runtime!.Tick(1.0 / 60);

    public void Dispose()
    {
        _runtime?.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
