using PetHouse.Desktop.Audio;
using PetHouse.Desktop.Drawing;
using PetHouse.Desktop.Host;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

namespace PetHouse.Desktop.Window;

/// <summary>
/// The part of a start that needs no GPU: the sound, the host, the runtime and the first scene, made on another
/// thread while the window and its GL context open (a quarter of a second under a software GL, as long as the
/// house takes to build). The window takes them over once its device exists; from then on the game runs on the
/// window's thread alone.
/// </summary>
internal sealed class GameStartup
{
    private GameStartup(MonoGameAudioBackend audio, ToastOverlay toasts, DesktopHostActivity host, GameRuntime runtime)
    {
        Audio = audio;
        Toasts = toasts;
        Host = host;
        Runtime = runtime;
    }

    public MonoGameAudioBackend Audio { get; }
    public ToastOverlay Toasts { get; }
    public DesktopHostActivity Host { get; }
    public GameRuntime Runtime { get; }

    /// <summary>
    /// Starts building the game for a game view of the window's starting size. Its scene waits for the warm-ups
    /// (given once the art's stores are ready; cancelled, the game ends unbuilt), then for the text warm-up to end
    /// (the scene lays out texts); the art warm-up may go on beside it, as the scene is built without drawing any art.
    /// </summary>
    public static Task<GameStartup> Begin(LaunchOptions options, string dataFolder, Task<Warmup.Running> warmups) =>
        Task.Run(() => Build(options, dataFolder, warmups));

    private static GameStartup Build(LaunchOptions options, string dataFolder, Task<Warmup.Running> warmups)
    {
        var audio = new MonoGameAudioBackend();
        IAudioBackend sound = options.Microphone != null && RecordedMicrophone.Load(options.Microphone) is { } sample
            ? new RecordedMicrophoneBackend(audio, sample)
            : audio;
        GameRuntime? built = null;
        var toasts = new ToastOverlay(() => built?.Rendering.DefaultFont, TextRasterizer.Shared);
        var launcher = new SystemProcessLauncher();
        var host = new DesktopHostActivity(new DesktopHostOptions
        {
            DataFolder = dataFolder,
            Browser = new XdgBrowser(launcher),
            Notifier = new NotifySendNotifier(launcher),
            Toasts = toasts,
            Microphones = () => sound.MicrophoneDevices,
            PicturesFolder = PhotoCopies.DefaultPicturesFolder,
            Links = WebLinks.Load(ResourceLibrary.DefaultRoot),
        });

        var view = GameViewLayout.Fit(options.WindowWidth, options.WindowHeight, ScreenOrientation.Landscape);
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = dataFolder,
            Seed = options.Seed,
            Host = host,
            Audio = sound,
            ScreenWidth = view.Width,
            ScreenHeight = view.Height,
        });
        built = runtime;
        runtime.Rendering.RasterCacheFolder = PetHouseWindow.RasterFolder(dataFolder);
        try
        {
            // The webcam library loads only when the camera photo first asks for it.
            WebCams.Use(Camera.OpenCvWebCams.TryCreate);
            warmups.GetAwaiter().GetResult().Text.Wait();
            GameStart.Begin(runtime, options.Scene);
        }
        catch
        {
            runtime.Dispose();
            audio.Dispose();
            throw;
        }
        return new GameStartup(audio, toasts, host, runtime);
    }

    /// <summary>A start the window never took over (it could not open): its game is ended as a closed window ends it.</summary>
    public static void Abandon(Task<GameStartup> starting)
    {
        try
        {
            var game = starting.GetAwaiter().GetResult();
            game.Runtime.MakeCurrent();
            game.Runtime.Quit();
            game.Runtime.Dispose();
            game.Audio.Dispose();
        }
        catch (OperationCanceledException)
        {
            // The start failed before its scene: the game was never built.
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info($"the game started beside a window that did not open could not end cleanly: {e.Message}");
        }
    }
}
