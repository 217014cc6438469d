/*
 * Shared helpers for engine tests. TestRuntime wraps a GameRuntime whose time moves only as the
 * test says: Load brings in a scene, then Step ticks frames. Recorder components placed in that
 * scene write their life-cycle calls to a list, which the test can compare with the expected
 * order.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests;

/// <summary>A runtime for one test: a fresh data folder, a fixed clock and seed, quiet logs.</summary>
public sealed class TestRuntime : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    /// <summary>
    /// The runtime gets the data folder only when persistent is true, but Folder exists either way
    /// and Dispose removes it. Without a resourceRoot, resources are looked for in a "res" folder
    /// that is not created here.
    /// </summary>
    public TestRuntime(bool persistent = false, string? resourceRoot = null)
    {
        Log.WriteToStandardError = false;
        Folder = Path.Combine(Path.GetTempPath(), "pethouse-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Clock = new ManualClockSource(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc));
        Runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = persistent ? Folder : null,
            ResourceRoot = resourceRoot ?? Path.Combine(Folder, "res"),
            Seed = 1,
            Clock = Clock,
        });
    }

    public GameRuntime Runtime { get; }
    public ManualClockSource Clock { get; }
    public string Folder { get; }

    public void Step(int frames = 1, double delta = Frame)
    {
        for (int i = 0; i < frames; i++) Runtime.Tick(delta);
    }

    /// <summary>Registers a scene made by <paramref name="build"/> and loads it now.</summary>
    public Scene Load(string name, Action<Scene> build, int index = 0)
    {
        // The builder is registered only if the index is free. A second call with the same index
        // loads the first scene again and ignores the new name and builder.
        if (!Runtime.Scenes.Exists(index)) Runtime.Scenes.Register(new SceneDefinition(index, name, build));
        Runtime.Scenes.Load(index);
        return Runtime.Scenes.Active;
    }

    public void Dispose()
    {
        // The runtime goes first, so that it no longer uses the folder when it is deleted. A
        // failed delete must not fail the test.
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>A component that writes each life-cycle call into a shared journal.</summary>
public class Recorder : Component
{
    public List<string>? Journal;
    public string Label = "";

    /// <summary>
    /// Gives entries such as "Dog.start". An empty Label falls back to the component's Name, and
    /// without a Journal nothing is recorded.
    /// </summary>
    private void Note(string what) => Journal?.Add($"{(Label == "" ? Name : Label)}.{what}");

    protected internal override void OnCreated() => Note("created");
    protected internal override void OnShown() => Note("shown");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected internal override void OnHidden() => Note("hidden");
    protected internal override void OnDestroyed() => Note("destroyed");
    protected internal override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");
    protected internal override void OnAppQuit() => Note("quit");
}
