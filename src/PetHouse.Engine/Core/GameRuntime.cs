namespace PetHouse.Engine.Core;

using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Host;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Storage;

/// <summary>What a host gives the runtime: where data lives, the clock, the host activity, sound, the seed.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The data folder (store, pictures, caches). Null keeps the store in memory and uses a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public string ResourceRoot { get; init; } = ResourceLibrary.DefaultRoot;
    public int? Seed { get; init; }
    public IClockSource Clock { get; init; } = new SystemClockSource();
    public IHostActivity Host { get; init; } = new LoggingHostActivity();
    public IAudioBackend? Audio { get; init; }
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
}

/// <summary>
/// One running game: its scenes, objects, time, input, physics, animation, sound, store and resources. The host
/// calls <see cref="Tick"/> once per frame with the real time since the last one; everything runs on that one
/// thread in one fixed order:
/// host callbacks, input, physics steps, per-frame updates, routines and delayed calls, animation, late updates,
/// sound, drawing, end-of-frame routines, destruction, scene loads.
/// </summary>
public sealed class GameRuntime : IDisposable
{
    // Per thread: a runtime runs all of its frame on one thread, so several runtimes on several threads (tests
    // side by side) each see their own; a thread-static read stays cheap enough for every facade call.
    [ThreadStatic] private static GameRuntime? _current;
    private float _physicsBacklog;
    private object?[] _locals = new object?[LocalSlots.Count + 4];

    /// <summary>The runtime this thread last made current (built, ticked, or <see cref="MakeCurrent"/>).</summary>
    public static GameRuntime Current => _current ?? throw new InvalidOperationException("no game runtime is running");
    public static bool HasCurrent => _current != null;

    public GameRuntime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        _current = this;
        Options = options;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "PetHouse-" + Guid.NewGuid().ToString("N"));
        Store = options.DataFolder != null ? new KeyValueStore(options.DataFolder) : new KeyValueStore();
        Random = options.Seed is int seed ? new Random(seed) : new Random();
        Clock = new GameClock(options.Clock);
        Screen = new ScreenInfo();
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Time = new FrameTime();
        Input = new InputState();
        Resources = new ResourceLibrary(options.ResourceRoot);
        HostActivity = options.Host;
        HostCallbacks = new HostCallbacks();

        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCalls(this);
        Destruction = new Destruction(this);
        Copier = new Copier(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(this, options.Audio ?? new SilentAudioBackend());
        Rendering = new RenderSystem(this);

        HostActivity.Attach(HostCallbacks);
    }

    public RuntimeOptions Options { get; }
    public string DataFolder { get; }
    public KeyValueStore Store { get; }
    public Random Random { get; }
    public GameClock Clock { get; }
    public ScreenInfo Screen { get; }
    public FrameTime Time { get; }
    public InputState Input { get; }
    public ResourceLibrary Resources { get; }
    public IHostActivity HostActivity { get; }
    public HostCallbacks HostCallbacks { get; }
    public SceneManager Scenes { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public AudioSystem Audio { get; }
    public RenderSystem Rendering { get; }

    internal ObjectRegistry Objects { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal Destruction Destruction { get; }
    internal Copier Copier { get; }

    /// <summary>True while a frame runs; scene loads asked for then wait for the frame's end.</summary>
    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set when the game asks to end; the host then quits (see <see cref="Quit"/>) and stops its loop.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How many times game code has thrown into the engine; tests expect none.</summary>
    public int ErrorCount { get; private set; }

    public int ObjectCount => Objects.Count;

    internal void CountError() => ErrorCount++;

    /// <summary>Makes this runtime the one that the static facades (Time, Input, GameObject.Find...) speak to on this thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>
    /// This runtime's own instance of <typeparamref name="T"/>, made on first use: the home of state that a game
    /// shares across its scenes, so that it lives and dies with the runtime and a new runtime starts clean.
    /// </summary>
    public T Local<T>() where T : class, new()
    {
        int slot = LocalSlot<T>.Index;
        if (slot >= _locals.Length) Array.Resize(ref _locals, Math.Max(slot + 1, _locals.Length * 2));
        return (T)(_locals[slot] ??= new T());
    }

    /// <summary>
    /// Drops every shared instance made through <see cref="Local{T}"/>, so the next use makes each one afresh, as
    /// in a new process: for a game that starts over in place (a loaded save). Objects of the scene keep theirs.
    /// </summary>
    public void ResetLocals() => Array.Clear(_locals);

    private static class LocalSlots
    {
        private static int _count;
        public static int Count => Volatile.Read(ref _count);
        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }

    private static class LocalSlot<T>
    {
        public static readonly int Index = LocalSlots.Next();
    }

    /// <summary>Runs one frame. <paramref name="draw"/> runs where drawing belongs, before end-of-frame routines.</summary>
    public void Tick(double realDeltaSeconds, Action? draw = null)
    {
        MakeCurrent();
        if (HasQuit) return;
        InFrame = true;
        try
        {
            Time.BeginFrame(realDeltaSeconds);
            HostCallbacks.Deliver();
            Input.BeginFrame();
            Lifecycle.RunPendingStarts();

            if (Time.TimeScale > 0f)
            {
                _physicsBacklog += Time.DeltaTime;
                int steps = 0;
                while (_physicsBacklog >= Time.FixedDeltaTime - 1e-6f && steps < 10)
                {
                    Time.InFixedStep = true;
                    Lifecycle.RunFixedSteps();
                    Physics.Step(Time.FixedDeltaTime);
                    Time.FixedElapsed += Time.FixedDeltaTime;
                    Time.InFixedStep = false;
                    Routines.Resume(RoutineScheduler.Phase.FixedStep);
                    _physicsBacklog -= Time.FixedDeltaTime;
                    steps++;
                }
                if (steps == 10) _physicsBacklog = 0f; // a long stall is not caught up step by step
            }

            Lifecycle.RunPendingStarts();
            Lifecycle.RunUpdates();
            Routines.Resume(RoutineScheduler.Phase.Update);
            DelayedCalls.Run();
            Animation.Update();
            Lifecycle.RunLateUpdates();
            Audio.Update();
            Rendering.Prepare();
            draw?.Invoke();
            Rendering.FinishFrame();
            Routines.Resume(RoutineScheduler.Phase.EndOfFrame);
            Destruction.RunDue();
            Scenes.AdvanceBackgroundLoads();
            Scenes.RunPendingLoad();
        }
        finally
        {
            Time.InFixedStep = false;
            InFrame = false;
        }
    }

    /// <summary>The app went to the background (true) or came back (false). Going away saves the store.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused || HasQuit) return;
        IsPaused = paused;
        Lifecycle.BroadcastPause(paused);
        if (paused) Store.ReleaseSaves();
    }

    /// <summary>The game asks to end (for example, a quit button).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The app ends: every component hears it, then the store is saved.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (HasQuit) return;
        Lifecycle.BroadcastQuit();
        Store.ReleaseSaves();
        HasQuit = true;
    }

    public void Dispose()
    {
        if (!HasQuit) Store.ReleaseSaves();
        if (_current == this) _current = null;
    }
}

/// <summary>The running app, for game code.</summary>
public static class App
{
    private static GameRuntime R => GameRuntime.Current;

    public static bool IsPaused => R.IsPaused;

    /// <summary>The persistent data folder (pictures and saved files go below it).</summary>
    public static string DataPath => R.DataFolder;

    public static KeyValueStore Store => R.Store;

    /// <summary>Asks the host to end the app; the store is saved first.</summary>
    public static void Quit() => R.RequestQuit();
}
