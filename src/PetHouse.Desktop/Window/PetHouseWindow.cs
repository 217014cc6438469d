using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input.Touch;
using PetHouse.Desktop.Audio;
using PetHouse.Desktop.Drawing;
using PetHouse.Desktop.Host;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;
using Color = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Window;

/// <summary>
/// The game in a desktop window. Each frame: the window's input goes to the runtime, the runtime runs one frame
/// with the real time since the last one and draws it into the game view, and the game view is shown in the
/// window (the whole of it for a landscape scene from 4:3 to 21:9, see <see cref="GameViewLayout"/>) with any
/// toast over it. Losing focus pauses the game (no frames run, sound
/// waits); closing the window, or the game asking to quit, ends it with the store saved.
/// </summary>
internal sealed class PetHouseWindow : Microsoft.Xna.Framework.Game, IScriptHost
{
    // A picture lives once, on the GPU (under a software GL that is ordinary memory): its own pixels are dropped
    // once uploaded, and it is read back from the disk cache should the GPU copy go. The GPU budget holds what a
    // round of the house's rooms and panels shows, so going round them uploads nothing again.
    private const long RasterMemoryBudget = 16L * 1024 * 1024;
    private const long GpuRasterBudget = 96L * 1024 * 1024;
    private const int MaxReportedErrors = 5;

    // Beside an upright game's column (or past the widest and narrowest windows the view fills): the game's own
    // dark ground rather than black.
    private static readonly Color BarColour = new(0x2B, 0x23, 0x50);

    private readonly LaunchOptions _options;
    private readonly string _dataFolder;
    private readonly GraphicsDeviceManager _graphics;
    private readonly WindowInput _input = new();
    private readonly RunStats _stats = new();
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = new();

    private GameRuntime? _runtime;
    private MonoGameAudioBackend? _audio;
    private DesktopHostActivity? _host;
    private FrameRenderer? _renderer;
    private GpuPixelReadback? _readback;
    private ToastOverlay? _toasts;
    private QuadBatch? _screenBatch;
    private ScriptRunner? _script;
    private ViewArea _view;
    private int _frames;
    private bool _shown;
    private double _lastTick = double.NaN;
    private bool _finished;
    private bool _resizing;
    private bool _onBackBuffer;
    private int _errors;

    private readonly Task<GameStartup> _starting;
    private readonly Task _artWarmup;
    private bool _adopted;
    private readonly ArtBoundsFile? _bounds;
    private readonly StartAhead? _ahead;

    public PetHouseWindow(LaunchOptions options, string dataFolder, Task<GameStartup> starting, Task artWarmup,
        ArtBoundsFile? bounds = null, StartAhead? ahead = null)
    {
        _ahead = ahead;
        _options = options;
        _starting = starting;
        _artWarmup = artWarmup;
        _bounds = bounds;
        _dataFolder = dataFolder;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferMultiSampling = false,
            // Frames are drawn back to front with no depth test: a depth buffer would be a screen's worth of
            // memory (ordinary memory, under a software GL) cleared every frame for nothing.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Pet House";
    }

    public int ExitCode { get; private set; }

    /// <summary>Where the window's raster cache keeps its pictures.</summary>
    public static string RasterFolder(string dataFolder) => Path.Combine(dataFolder, "cache", "raster");

    public GameRuntime Runtime => _runtime ?? throw new InvalidOperationException("the game has not started yet");

    protected override void LoadContent()
    {
        base.LoadContent();
        var rasters = new RasterCache(RasterFolder(_dataFolder), RasterMemoryBudget);
        _renderer = new FrameRenderer(GraphicsDevice, rasters, TextRasterizer.Shared, () => _runtime?.Rendering.DefaultFont, GpuRasterBudget)
        {
            DrawToBackBuffer = true,
        };
        // The game is most often still being built: meanwhile the pictures the last start showed first are uploaded
        // (read and decoded ahead, they draw nothing, so they need neither the game nor the art warm-up), and the
        // GL readied for the ways a frame draws while there is time.
        _renderer.UploadPrefetched();
        _renderer.WarmUpDrawing(() => _starting.IsCompleted);

        // Built beside the window's opening; from here the game is this thread's.
        var game = _starting.GetAwaiter().GetResult();
        _adopted = true;
        _audio = game.Audio;
        _toasts = game.Toasts;
        _host = game.Host;
        _runtime = game.Runtime;
        _runtime.MakeCurrent();
        // What the start decisions save (values, reminders) is written once the first frame is on screen.
        _runtime.Store.HoldSaves();
        _host.Reminders.HoldSaves();
        _runtime.Scenes.Loaded += _ =>
        {
            _renderer?.Textures.SceneChanged();
            NativeMemory.ReleaseAfterSceneChange();
        };
        _artWarmup.Wait(); // the drawing code is the game's alone from here
        _readback = new GpuPixelReadback(_renderer);
        _runtime.Rendering.PixelReadback = _readback;
        _screenBatch = new QuadBatch(GraphicsDevice);

        if (_options.Script != null) _script = ScriptRunner.FromFile(_options.Script, this);

        SdlMouseButtons.Install();
        Window.ClientSizeChanged += (_, _) => OnResized();
        Window.TextInput += (_, e) => _input.OnTextInput(e.Character);
        Window.KeyDown += (_, e) => _input.OnKeyDown(e.Key);
        Window.KeyUp += (_, e) => _input.OnKeyUp(e.Key);
        OnResized();
        _clock.Start();
    }

    // ---- the frame ----

    protected override void Update(GameTime gameTime)
    {
        base.Update(gameTime);
        if (_finished || _runtime == null || _renderer == null) return;
        // MonoGame updates once before its loop and again before it first draws: the game frame made in the first
        // update is the one shown first, rather than a second one made before anything is on the screen.
        if (_frames == 1 && !_shown) return;
        double now = _clock.Elapsed.TotalSeconds;
        double delta = double.IsNaN(_lastTick) ? 1.0 / 60.0 : now - _lastTick;
        _lastTick = now;

        _host!.Poll();
        if (_runtime.IsPaused) return;

        FitView();
        _input.Update(_runtime.Input, _view);
        if (_script != null && !_script.BeforeFrame())
        {
            Finish(_script.ExitCode);
            return;
        }
        _stats.BeginWork();
        try
        {
            _runtime.Tick(delta, () => _onBackBuffer = _renderer.Draw(_runtime.Rendering.Frame));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (++_errors <= MaxReportedErrors) Log.Error($"frame {_runtime.Time.FrameCount} failed: {e}");
        }
        _frames++;

        if (_runtime.QuitRequested) Finish(0);
        else if (_options.Frames is int frames && _frames >= frames) Finish(0);
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        device.SetRenderTarget(null);
        var bounds = new Viewport(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        device.Viewport = bounds;
        var toClip = WindowToClip(bounds.Width, bounds.Height);
        if (_onBackBuffer)
        {
            // This frame's update drew the game straight onto the window: only the toasts go over it.
            _onBackBuffer = false;
            if (_screenBatch != null) _toasts?.Draw(_screenBatch, _renderer!.Textures, _view, toClip);
        }
        else
        {
            device.Clear(BarColour);
            if (_renderer?.LastFrameView() is RenderTarget2D view && _screenBatch != null)
            {
                device.SetRenderTarget(null);
                device.Viewport = bounds;
                _screenBatch.Begin(toClip, BlendState.Opaque);
                float x0 = _view.X, y0 = _view.Y, x1 = _view.Right, y1 = _view.Bottom;
                _screenBatch.Quad(view, SamplerState.LinearClamp,
                    new Vector3(x0, y0, 0), new Vector3(x1, y0, 0), new Vector3(x1, y1, 0), new Vector3(x0, y1, 0),
                    new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1), Color.White);
                _screenBatch.Flush();
                _toasts?.Draw(_screenBatch, _renderer.Textures, _view, toClip);
            }
        }
        _stats.EndWork();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _stats.Presented();
        _pacer.Presented();
        if (!_shown && _frames > 0)
        {
            _shown = true;
            SettleStart();
        }
    }

    /// <summary>
    /// The first game frame is on the screen: what the start held back is done now, before the next frame (the
    /// lists of what it used kept for the next start, its garbage collected in one pause, its saves written).
    /// </summary>
    private void SettleStart()
    {
        _ahead?.End();
        StartHeap.Release();
        StartHeap.CollectStart();
        _runtime?.Store.ReleaseSaves();
        _host?.Reminders.ReleaseSaves();
    }

    // Window pixels (origin top left) to clip space.
    private static Matrix4x4 WindowToClip(int width, int height) => new(
        2f / width, 0, 0, 0,
        0, -2f / height, 0, 0,
        0, 0, 0, 0,
        -1, 1, 0.5f, 1);

    // ---- window size and orientation ----

    private void OnResized()
    {
        if (_resizing) return;
        var client = Window.ClientBounds;
        if (client.Width <= 0 || client.Height <= 0) return; // minimised
        _resizing = true;
        try
        {
            if (_graphics.PreferredBackBufferWidth != client.Width || _graphics.PreferredBackBufferHeight != client.Height)
            {
                _graphics.PreferredBackBufferWidth = client.Width;
                _graphics.PreferredBackBufferHeight = client.Height;
                _graphics.ApplyChanges();
            }
            TouchPanel.DisplayWidth = client.Width;
            TouchPanel.DisplayHeight = client.Height;
        }
        finally
        {
            _resizing = false;
        }
        FitView();
    }

    /// <summary>Keeps the game view fitted to the window and the active scene's orientation, and the runtime told its size.</summary>
    private void FitView()
    {
        if (_runtime == null) return;
        var pp = GraphicsDevice.PresentationParameters;
        var orientation = _runtime.Scenes.Active?.Orientation ?? ScreenOrientation.Landscape;
        _view = GameViewLayout.Fit(pp.BackBufferWidth, pp.BackBufferHeight, orientation);
        if (_runtime.Screen.Width != _view.Width || _runtime.Screen.Height != _view.Height)
            _runtime.Screen.Resize(_view.Width, _view.Height);
    }

    // ---- focus ----

    protected override void OnActivated(object? sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        if (_runtime == null || !_runtime.IsPaused) return;
        _runtime.SetPaused(false);
        _audio?.SetSuspended(false);
        _lastTick = double.NaN; // the time away is not one long frame
    }

    protected override void OnDeactivated(object? sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        if (_runtime == null || _runtime.IsPaused || _finished) return;
        _input.ReleaseAll(_runtime.Input, _view);
        _runtime.SetPaused(true);
        _audio?.SetSuspended(true);
        _host?.Reminders.ReleaseSaves();
        _bounds?.Save();
    }

    // ---- the end ----

    private void Finish(int exitCode)
    {
        if (_finished) return;
        _finished = true;
        ExitCode = exitCode;
        End();
        Exit();
    }

    protected override void OnExiting(object? sender, ExitingEventArgs args)
    {
        End();
        base.OnExiting(sender, args);
    }

    private bool _ended;

    private void End()
    {
        if (_ended || _runtime == null) return;
        _ended = true;
        if (_options.Screenshot != null) _readback?.SavePng(_options.Screenshot);
        _runtime.Quit();
        _host?.Reminders.ReleaseSaves();
        _bounds?.Save();
        if (_options.Stats && _renderer != null)
        {
            var art = _renderer.ArtStats;
            _stats.Print(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"art: {art.Rasterized} pictures drawn, {art.DiskHits} read from the cache folder, {art.MemoryHits} from memory, " +
                $"{_renderer.ArtTime.TotalMilliseconds:F0} ms in all; texts {_renderer.TextTime.TotalMilliseconds:F0} ms; " +
                $"{_renderer.DrawCalls} draw calls in the last frame; {_renderer.Textures.RasterCount} pictures on the GPU ({_renderer.Textures.RasterBytes / 1048576.0:F0} MB)"));
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            if (!_adopted) GameStartup.Abandon(_starting);
            _runtime?.Dispose();
            _renderer?.Dispose();
            _screenBatch?.Dispose();
            _audio?.Dispose();
        }
        base.Dispose(disposing);
    }

    // ---- what scripts drive ----

    public Vector2? ScreenPositionOf(string name) => ScreenPositions.Of(Runtime, name);

    public bool CaptureScreenshot(string path) => _readback?.SavePng(Path.GetFullPath(path)) == true;

    public void MoveClock(TimeSpan by) => Runtime.Clock.Move(by);
}
