using System.Collections.Concurrent;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// What a start needs, read and decoded ahead on other threads while the game is busy with something else (its
/// window opening): the vector art its scene loads (parsed SVG files) and the pictures its first frame reads from
/// the raster cache (decoded PNG files). A start needs the same ones every time, so the desktop notes which were
/// used before its first frame (<see cref="StartRecording"/>, <see cref="StopRecording"/>) and has them made side
/// by side at the next start. Each thing made ahead is handed to the first use of its file only, so no two runtimes
/// ever share one; what nobody took is dropped when the game says so (<see cref="Clear"/>). Whatever was not made
/// ahead is made when it is used, as always.
/// </summary>
public static class StartPrefetch
{
    private const string ArtExtension = ".svg";

    private static readonly Ahead<VectorArt?> Arts = new();
    private static readonly Ahead<(string? Key, RasterImage? Image)> Pictures = new();

    /// <summary>Parses these art files (paths below <paramref name="root"/>, with their extension) on up to <paramref name="threads"/> threads.</summary>
    public static Task Art(string root, IEnumerable<string> files, int threads) =>
        Arts.Start(files.Where(f => f.EndsWith(ArtExtension, StringComparison.OrdinalIgnoreCase) && IsPlain(f)).Select(relative =>
        {
            string file = Path.GetFullPath(Path.Combine(root, relative));
            string path = relative[..^ArtExtension.Length];
            return (file, (Func<VectorArt?>)(() => ParseArt(path, file)));
        }), threads);

    /// <summary>Decodes these raster cache files (names inside <paramref name="folder"/>) on up to <paramref name="threads"/> threads.</summary>
    public static Task Rasters(string folder, IEnumerable<string> names, int threads) =>
        Pictures.Start(names.Where(n => IsPlain(n) && !n.Contains('/')).Select(name =>
        {
            string file = Path.GetFullPath(Path.Combine(folder, name));
            return (file, (Func<(string?, RasterImage?)>)(() => RasterFile.DecodeAny(File.ReadAllBytes(file))));
        }), threads);

    /// <summary>How many things made ahead wait for their use.</summary>
    public static int Waiting => Arts.Count + Pictures.Count;

    /// <summary>Drops what nobody took (the start is over; later uses make their own).</summary>
    public static void Clear()
    {
        Arts.Clear();
        Pictures.Clear();
    }

    /// <summary>Starts noting every art file loaded and every raster cache file read, until <see cref="StopRecording"/>.</summary>
    public static void StartRecording()
    {
        Arts.StartRecording();
        Pictures.StartRecording();
    }

    /// <summary>
    /// Stops noting; gives the art files loaded (relative to <paramref name="root"/>) and the raster cache files read
    /// (names in <paramref name="rasterFolder"/>) since <see cref="StartRecording"/>, each once, in order of use.
    /// </summary>
    public static (IReadOnlyList<string> Art, IReadOnlyList<string> Rasters) StopRecording(string root, string? rasterFolder)
    {
        var arts = Relative(Arts.StopRecording(), root);
        IReadOnlyList<string> rasters = rasterFolder == null ? Array.Empty<string>() : Relative(Pictures.StopRecording(), rasterFolder).Where(n => !n.Contains('/')).ToList();
        return (arts, rasters);
    }

    /// <summary>The art of one file: the one parsed ahead (waiting for it if it is being parsed just now), else parsed here.</summary>
    public static VectorArt? LoadArt(string path, string file)
    {
        string full = Path.GetFullPath(file);
        Arts.Note(full);
        return Arts.TryTake(full, out var art) ? art : ParseArt(path, full);
    }

    /// <summary>A raster cache file decoded ahead, if it was and holds the picture of <paramref name="key"/>.</summary>
    internal static RasterImage? TakeRaster(string file, string key)
    {
        string full = Path.GetFullPath(file);
        Pictures.Note(full);
        try
        {
            return Pictures.TryTake(full, out var ahead) && ahead.Key == key ? ahead.Image : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // the cache reads the file itself and reports what it meets
        }
    }

    /// <summary>
    /// Offers each raster cache file decoded ahead (waiting for those still being decoded) to <paramref name="take"/>
    /// with its full path, key and picture; those it takes are no longer waiting for their use, the rest still are.
    /// </summary>
    internal static void TakeRasters(Func<string, string, RasterImage, bool> take)
    {
        foreach (var (file, made) in Pictures.Waiting())
        {
            (string? Key, RasterImage? Image) ahead;
            try
            {
                ahead = made.Value;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue; // left for its use, which reads the file itself and reports what it meets
            }
            if (ahead is { Key: { } key, Image: { } image } && take(file, key, image)) Pictures.TryTake(file, out _);
        }
    }

    /// <summary>Notes the use of a raster cache file whose picture was taken ahead of its use.</summary>
    internal static void NoteRaster(string file) => Pictures.Note(Path.GetFullPath(file));

    private static VectorArt? ParseArt(string path, string file) =>
        VectorArt.FromBytes(path, File.ReadAllBytes(file), ArtBoundsSheet.ReadBeside(file));

    private static List<string> Relative(IReadOnlyList<string> files, string folder)
    {
        string full = Path.GetFullPath(folder);
        return files.Select(f => Path.GetRelativePath(full, f).Replace('\\', '/')).Where(IsPlain).Distinct(StringComparer.Ordinal).ToList();
    }

    // A list read from the data folder names files inside the folder it is for, and nothing else.
    private static bool IsPlain(string relative) =>
        !string.IsNullOrEmpty(relative) && !Path.IsPathRooted(relative) && !relative.Contains('\\') &&
        !relative.Split('/').Any(part => part is ".." or "." or "") && relative.IndexOf('\0') < 0;

    /// <summary>Things made ahead by file, each taken once; and the files used while recording.</summary>
    private sealed class Ahead<T>
    {
        private readonly ConcurrentDictionary<string, Lazy<T>> _made = new(StringComparer.Ordinal);
        private readonly object _gate = new();
        private List<string>? _recorded;

        public int Count => _made.Count;

        public Task Start(IEnumerable<(string File, Func<T> Make)> items, int threads)
        {
            var work = new List<Lazy<T>>();
            foreach (var (file, make) in items)
            {
                var lazy = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);
                if (_made.TryAdd(file, lazy)) work.Add(lazy);
            }
            if (work.Count == 0) return Task.CompletedTask;
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) };
            return Task.Run(() => Parallel.ForEach(work, options, lazy =>
            {
                try
                {
                    _ = lazy.Value;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Whoever takes it meets the same error where it is handled.
                }
            }));
        }

        // Waits for one being made just now; makes it here if no thread has started on it yet.
        public bool TryTake(string file, out T value)
        {
            if (_made.TryRemove(file, out var lazy))
            {
                value = lazy.Value;
                return true;
            }
            value = default!;
            return false;
        }

        public void Clear() => _made.Clear();

        public List<(string File, Lazy<T> Made)> Waiting() => _made.Select(p => (p.Key, p.Value)).ToList();

        public void StartRecording()
        {
            lock (_gate) _recorded = new List<string>();
        }

        public IReadOnlyList<string> StopRecording()
        {
            lock (_gate)
            {
                var recorded = _recorded ?? new List<string>();
                _recorded = null;
                return recorded;
            }
        }

        public void Note(string file)
        {
            lock (_gate) _recorded?.Add(file);
        }
    }
}
