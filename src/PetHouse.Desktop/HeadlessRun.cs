using PetHouse.Desktop.Host;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Resources;

namespace PetHouse.Desktop;

/// <summary>
/// The game without a window: the headless host steps exact frames, and the desktop host activity answers the game
/// as in the window, but with recording stand-ins, so nothing is opened in a browser or notified on the desktop.
/// </summary>
internal static class HeadlessRun
{
    public static int Run(LaunchOptions options, string dataFolder)
    {
        var clock = new ClockRelay();
        HeadlessHost? headless = null;
        var activity = new DesktopHostActivity(new DesktopHostOptions
        {
            DataFolder = dataFolder,
            Clock = clock,
            Microphones = () => headless?.Audio.MicrophoneDevices ?? Array.Empty<string>(),
            Links = WebLinks.Load(ResourceLibrary.DefaultRoot),
        });
        headless = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            Seed = options.Seed,
            Host = activity,
            // The game view is what the window would show at that size: the whole window for a landscape scene.
            ScreenWidth = options.WindowWidth,
            ScreenHeight = options.WindowHeight,
        });
        clock.Source = headless.Clock;
        using (headless)
        {
            var runtime = headless.Runtime;
            GameStart.Begin(runtime, options.Scene);
            var sample = options.Microphone != null ? Audio.RecordedMicrophone.Load(options.Microphone) : null;
            if (sample != null) headless.Audio.AddMicrophone(Audio.RecordedMicrophone.DeviceName, sample.Rate, sample.Rate);
            bool listening = false;
            var script = options.Script != null ? ScriptRunner.FromFile(options.Script, headless) : null;
            int limit = options.Frames ?? (script == null ? CommandLine.DefaultHeadlessFrames : int.MaxValue);
            for (int frame = 0; frame < limit && !runtime.HasQuit; frame++)
            {
                if (script != null && !script.BeforeFrame()) break;
                if (sample != null) FeedMicrophone(headless, sample, ref listening);
                headless.Step();
                activity.Poll();
            }
            if (options.Screenshot != null) headless.CaptureScreenshot(options.Screenshot);
            runtime.Quit();
            Log.Info($"headless run ended after {runtime.Time.FrameCount} frames");
            return script?.ExitCode ?? 0;
        }
    }

    // The recorded sample, a frame's worth before each frame, from its start each time the game opens it.
    private static void FeedMicrophone(HeadlessHost headless, Audio.RecordedMicrophone sample, ref bool listening)
    {
        bool open = headless.Audio.Capturing.Contains(Audio.RecordedMicrophone.DeviceName);
        if (open && !listening) sample.Restart();
        listening = open;
        if (open) headless.Audio.FeedMicrophone(Audio.RecordedMicrophone.DeviceName, sample.Next(headless.FrameDelta));
    }
}
