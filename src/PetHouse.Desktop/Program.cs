using PetHouse.Desktop.Drawing;
using PetHouse.Desktop.Window;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Storage;
using PetHouse.Game.Decor;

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

        var bounds = ArtBoundsFile.Open(Path.Combine(PetHouseWindow.RasterFolder(dataFolder), ArtBoundsFile.FileName));
        VectorArt.BoundsStore = bounds;
        try
        {
            return Run(options, dataFolder, bounds);
        }
        finally
        {
            bounds.Save();
        }
    }

    private static int Run(LaunchOptions options, string dataFolder, ArtBoundsFile bounds)
    {
        if (options.Headless) return HeadlessRun.Run(options, dataFolder);
        if (DisplayCheck.Missing() is { } why)
        {
            Console.Error.WriteLine($"PetHouse: {why}");
            return FailedExitCode;
        }

        try
        {
            NativeMemory.TrimNowAndThen();
            StartHeap.HoldCollections();
            DecorPatterns.CacheFolder = PetHouseWindow.RasterFolder(dataFolder);
            var ahead = StartAhead.Begin(dataFolder, options.Scene, ResourceLibrary.DefaultRoot, PetHouseWindow.RasterFolder(dataFolder));
            var warmup = Warmup.Start(ResourceLibrary.DefaultRoot);
            var starting = GameStartup.Begin(options, dataFolder, warmup);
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
