using PetHouse.Desktop.Drawing;
using PetHouse.Desktop.Window;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Storage;

namespace PetHouse.Desktop;

/// <summary>The entry point: reads the command line, then runs the game in its window or headless.</summary>
internal static class Program
{
    private const int FailedExitCode = 1;

    private static int Main(string[] args)
    {
        NativeMemory.ReturnLargeBlocks();
        var options = CommandLine.Parse(args, out string? error);
        if (options == null)
        {
            Console.Error.WriteLine($"PetHouse: {error}");
            Console.Error.WriteLine("Try --help for the options.");
            return CommandLine.UsageExitCode;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.HelpText);
            return 0;
        }

        string dataFolder = options.DataFolder ?? DataFolder.Default();
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"PetHouse: the data folder {dataFolder} cannot be made: {e.Message}");
            return FailedExitCode;
        }

        if (!options.Headless && DisplayCheck.Missing() is { } why)
        {
            Console.Error.WriteLine($"PetHouse: {why}");
            return FailedExitCode;
        }

        // A window's game starts building first of all: until its scene it needs no art, and its scene waits until
        // the art's stores below are ready.
        var early = options.Headless ? null : EarlyStart.Begin(options, dataFolder);
        var bounds = ArtBoundsFile.Open(Path.Combine(PetHouseWindow.RasterFolder(dataFolder), ArtBoundsFile.FileName));
        VectorArt.BoundsStore = bounds;
        try
        {
            return early == null ? HeadlessRun.Run(options, dataFolder) : RunWindow(options, dataFolder, bounds, early);
        }
        finally
        {
            early?.SceneMayLoad.TrySetCanceled(); // a start that failed before its window: its game ends unbuilt
            bounds.Save();
        }
    }

    /// <summary>What a windowed start begins before anything else: the text's warm-up and the game's build.</summary>
    private sealed record EarlyStart(Task Text, TaskCompletionSource<Warmup.Running> SceneMayLoad, Task<GameStartup> Starting)
    {
        public static EarlyStart Begin(LaunchOptions options, string dataFolder)
        {
            StartHeap.HoldCollections();
            var text = Warmup.StartText(ResourceLibrary.DefaultRoot);
            var sceneMayLoad = new TaskCompletionSource<Warmup.Running>(TaskCreationOptions.RunContinuationsAsynchronously);
            return new EarlyStart(text, sceneMayLoad, GameStartup.Begin(options, dataFolder, sceneMayLoad.Task));
        }
    }

    private static int RunWindow(LaunchOptions options, string dataFolder, ArtBoundsFile bounds, EarlyStart early)
    {
        try
        {
            NativeMemory.TrimNowAndThen();
            var ahead = StartAhead.Begin(dataFolder, options.Scene, ResourceLibrary.DefaultRoot, PetHouseWindow.RasterFolder(dataFolder));
            var warmup = Warmup.Start(early.Text);
            early.SceneMayLoad.SetResult(warmup);
            var starting = early.Starting;
            PetHouseWindow made;
            try
            {
                made = new PetHouseWindow(options, dataFolder, starting, warmup.Art, bounds, ahead);
            }
            catch
            {
                // The game built beside a window that could not open ends as a closed window ends it.
                GameStartup.Abandon(starting);
                throw;
            }
            using var window = made;
            window.Run();
            return window.ExitCode;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"the game window could not run: {e.GetType().Name}: {e.Message}");
            return FailedExitCode;
        }
    }
}
