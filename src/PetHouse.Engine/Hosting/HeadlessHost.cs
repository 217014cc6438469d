using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Host;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Hosting;

/// <summary>What a headless run needs: where data and resources are, the clock, the host activity, the seed.</summary>
public sealed class HeadlessOptions
{
    public string? DataFolder { get; init; }
    public string ResourceRoot { get; init; } = ResourceLibrary.DefaultRoot;
    public int? Seed { get; init; }

    /// <summary>Where the game's clock starts (UTC); the system's current time when not given.</summary>
    public DateTime? StartTime { get; init; }
    public TimeZoneInfo? TimeZone { get; init; }
    public IHostActivity? Host { get; init; }
    public double FrameDelta { get; init; } = 1.0 / 60.0;
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
}

/// <summary>
/// Runs the real scenes without a window: frames of an exact delta, a clock that moves only with the frames (or
/// when told to), taps at an object's place on the screen, keys and typed text. What was drawn is the last frame's
/// draw list, what was played is on the recording audio backend, what went to the host activity is on the host.
/// </summary>
public sealed class HeadlessHost : IScriptHost, IDisposable
{
    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Options = options;
        Clock = new ManualClockSource(options.StartTime ?? DateTime.UtcNow, options.TimeZone ?? TimeZoneInfo.Local);
        Audio = new RecordingAudioBackend();
        Host = options.Host ?? new RecordingHostActivity();
        Runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            ResourceRoot = options.ResourceRoot,
            Seed = options.Seed,
            Clock = Clock,
            Host = Host,
            Audio = Audio,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
        });
        if (Host is RecordingHostActivity recording) recording.FrameSource = () => Runtime.Time.FrameCount;
    }

    public HeadlessOptions Options { get; }
    public GameRuntime Runtime { get; }
    public ManualClockSource Clock { get; }
    public RecordingAudioBackend Audio { get; }
    public IHostActivity Host { get; }
    public double FrameDelta => Options.FrameDelta;

    /// <summary>The last frame's draw list.</summary>
    public FrameDrawList LastFrame => Runtime.Rendering.Frame;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Runtime.HasQuit; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameDelta));
            Runtime.Tick(FrameDelta);
            if (Runtime.QuitRequested) Runtime.Quit();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameDelta - 1e-9));

    /// <summary>Moves the game's calendar clock (needs, sleep, rewards read it) without running frames.</summary>
    public void MoveClock(TimeSpan by) => Runtime.Clock.Move(by);

    /// <summary>Presses on the object of that name, runs a frame, releases, runs a frame. False when no active object has it.</summary>
    public bool Tap(string name)
    {
        if (ScreenPositionOf(name) is not Vector2 at) return false;
        Runtime.Input.FingerDown(0, at);
        Step();
        Runtime.Input.FingerUp(0, at);
        Step();
        return true;
    }

    public bool Press(string name)
    {
        if (ScreenPositionOf(name) is not Vector2 at) return false;
        Runtime.Input.FingerDown(0, at);
        Step();
        return true;
    }

    public void ReleaseAt(Vector2 pixel)
    {
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    /// <summary>Presses on the object, moves by (dx, dy) design pixels (y up) over a few frames, releases.</summary>
    public bool Drag(string name, float dx, float dy, int frames = 8)
    {
        if (ScreenPositionOf(name) is not Vector2 from) return false;
        float scale = Runtime.Screen.Height / 720f;
        var to = from + new Vector2(dx, dy) * scale;
        Runtime.Input.FingerDown(0, from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.FingerMove(0, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Runtime.Input.FingerUp(0, to);
        Step();
        return true;
    }

    public void Key(Input.Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.TypeText(text);
        Step();
    }

    /// <summary>Where on the screen (pixels, origin bottom left) a tap reaches the active object of that name.</summary>
    public Vector2? ScreenPositionOf(string name) => ScreenPositions.Of(Runtime, name);

    /// <summary>
    /// Draws the last frame with the software renderer and writes it as a PNG of the game view's size (folders
    /// made as needed); false, and a log line, when the file cannot be written.
    /// </summary>
    public bool CaptureScreenshot(string path)
    {
        _pictures ??= new SoftwareRenderer();
        _pictures.Draw(LastFrame);
        return _pictures.SavePng(path);
    }

    private SoftwareRenderer? _pictures;

    void IScriptHost.MoveClock(TimeSpan by) => MoveClock(by);

    public void Dispose()
    {
        _pictures?.Dispose();
        Runtime.Dispose();
    }
}

/// <summary>Finds where an object shows on the screen, for taps driven by scripts and tests.</summary>
public static class ScreenPositions
{
    public static Vector2? Of(GameRuntime runtime, string name)
    {
        runtime.MakeCurrent();
        var go = GameObject.Find(name);
        if (go == null) return null;

        // Aim at the collider when there is one, as the click ray looks for colliders; else at what is drawn.
        Bounds? bounds = null;
        foreach (var c in go.GetComponents<Collider>())
            if (c.Enabled) { bounds = c.Bounds; break; }
        if (bounds == null)
            foreach (var r in go.GetComponents<Renderer>())
                if (r.Enabled) { bounds = r.Bounds; break; }
        Vector3 world = bounds?.Center ?? go.Transform.Position;

        // The camera that draws the object's layer, the one in front first.
        foreach (var camera in Camera.AllCameras.Reverse())
        {
            if (camera.TargetTexture != null || (camera.CullingMask & (1 << go.Layer)) == 0) continue;
            Vector3 screen = camera.WorldToScreenPoint(world);
            var rect = camera.PixelRect;
            if (screen.Z > 0 && rect.Contains(new Vector2(screen.X, screen.Y))) return new Vector2(screen.X, screen.Y);
        }
        return null;
    }
}
