using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Desktop;

/// <summary>
/// What a start needs, made side by side while the window opens (see <see cref="StartPrefetch"/>): the art files the
/// last start into the same scene loaded before its first frame, and the pictures it read from the raster cache,
/// are listed in the data folder's cache, and each start writes the lists again for the next. A missing or
/// unreadable list only means this start makes its things as it goes.
/// </summary>
internal sealed class StartAhead
{
    private const int MaxLines = 4000;

    private readonly string _artList, _rasterList, _resources, _rasters;
    private readonly IReadOnlyList<string> _previousArt, _previousRasters;
    private bool _ended;

    private StartAhead(string artList, string rasterList, string resources, string rasters,
        IReadOnlyList<string> previousArt, IReadOnlyList<string> previousRasters)
    {
        _artList = artList;
        _rasterList = rasterList;
        _resources = resources;
        _rasters = rasters;
        _previousArt = previousArt;
        _previousRasters = previousRasters;
    }

    /// <summary>
    /// Starts making what the last start into this scene (null: the game's first scene) used, and notes what this
    /// one uses. <paramref name="rasterFolder"/> is the raster cache's folder.
    /// </summary>
    public static StartAhead Begin(string dataFolder, int? scene, string resources, string rasterFolder)
    {
        string name = scene is int s ? s.ToString(System.Globalization.CultureInfo.InvariantCulture) : "first";
        string cache = Path.Combine(dataFolder, "cache");
        string artList = Path.Combine(cache, $"start-art-{name}.txt");
        string rasterList = Path.Combine(cache, $"start-pictures-{name}.txt");
        var art = Read(artList);
        var rasters = Read(rasterList);
        int threads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        StartPrefetch.Art(resources, art, threads);
        StartPrefetch.Rasters(rasterFolder, rasters, threads);
        StartPrefetch.StartRecording();
        return new StartAhead(artList, rasterList, resources, rasterFolder, art, rasters);
    }

    /// <summary>The first frame is drawn: what was made for nothing goes, and the lists are kept for the next start.</summary>
    public void End()
    {
        if (_ended) return;
        _ended = true;
        var (art, rasters) = StartPrefetch.StopRecording(_resources, _rasters);
        StartPrefetch.Clear();
        Write(_artList, art, _previousArt);
        Write(_rasterList, rasters, _previousRasters);
    }

    private static void Write(string list, IReadOnlyList<string> used, IReadOnlyList<string> previous)
    {
        if (used.Count == 0 || used.SequenceEqual(previous, StringComparer.Ordinal)) return;
        string temp = list + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(list)!);
            File.WriteAllLines(temp, used.Take(MaxLines));
            File.Move(temp, list, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"the list of what a start uses could not be kept: {e.Message}");
        }
    }

    private static IReadOnlyList<string> Read(string list)
    {
        try
        {
            if (!File.Exists(list)) return Array.Empty<string>();
            return File.ReadLines(list).Select(l => l.Trim()).Where(l => l.Length > 0).Take(MaxLines).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"the list of what a start uses could not be read: {e.Message}");
            return Array.Empty<string>();
        }
    }
}
