using System.Text;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>How often a raster cache found what it was asked for, and where.</summary>
public readonly record struct RasterCacheStats(int MemoryHits, int DiskHits, int Rasterized, int DamagedFiles);

/// <summary>
/// Drawn art kept for reuse: in memory (least recently used dropped first, within a byte budget) and as PNG
/// files in a folder the game gives (its data folder's <c>cache/raster</c>), so a second start reads pictures
/// instead of drawing them. A picture is known by the SVG's content hash, what was drawn of it (all, an element,
/// a rig layer), the scale and the colour variant. Scales are rounded up to steps of 1/16 octave (about 4 %),
/// so resizing a window reuses pictures instead of filling the cache; the image's <see cref="RasterImage.Scale"/>
/// says which scale it was drawn at. A damaged file is ignored and written again. One thread only.
/// </summary>
public sealed class RasterCache
{
    public const long DefaultMemoryBudget = 256L * 1024 * 1024;
    public const long DefaultDiskBudget = 512L * 1024 * 1024;
    public const int StepsPerOctave = 16;

    private readonly ByteBudgetCache<string, RasterImage> _memory;
    private readonly Dictionary<string, string> _heldAhead = new(StringComparer.Ordinal); // key to file, until first used
    private int _memoryHits, _diskHits, _rasterized, _damaged;
    private bool _diskPruned;

    /// <param name="folder">Where the PNG files go; null keeps pictures in memory only.</param>
    public RasterCache(string? folder, long memoryBudgetBytes = DefaultMemoryBudget, long diskBudgetBytes = DefaultDiskBudget)
    {
        Folder = string.IsNullOrWhiteSpace(folder) ? null : folder;
        DiskBudget = diskBudgetBytes;
        _memory = new ByteBudgetCache<string, RasterImage>(memoryBudgetBytes, image => image.ByteSize, StringComparer.Ordinal);
    }

    /// <summary>A cache in a data folder's <c>cache/raster</c>, where the game keeps its drawn art.</summary>
    public static RasterCache InDataFolder(string dataFolder, long memoryBudgetBytes = DefaultMemoryBudget) =>
        new(Path.Combine(dataFolder, "cache", "raster"), memoryBudgetBytes);

    public string? Folder { get; }
    public long MemoryBudget => _memory.Budget;
    public long MemoryBytes => _memory.Bytes;
    public int MemoryCount => _memory.Count;

    /// <summary>When the folder grows past this, the files used longest ago go first (checked once a run).</summary>
    public long DiskBudget { get; }

    public RasterCacheStats Stats => new(_memoryHits, _diskHits, _rasterized, _damaged);

    /// <summary>The scale a picture is really drawn at: <paramref name="scale"/> rounded up to the next step.</summary>
    public static float QuantizeScale(float scale) => (float)Math.Pow(2, ScaleStep(scale) / (double)StepsPerOctave);

    /// <summary><paramref name="scale"/> rounded down to the step under it, for a picture that must stay under a size.</summary>
    public static float QuantizeScaleDown(float scale) =>
        (float)Math.Pow(2, Math.Floor(Math.Log2(Math.Clamp(scale, 1e-3f, 1e3f)) * StepsPerOctave + 1e-4) / StepsPerOctave);

    private static int ScaleStep(float scale) =>
        (int)Math.Ceiling(Math.Log2(Math.Clamp(scale, 1e-3f, 1e3f)) * StepsPerOctave - 1e-4);

    /// <summary>The whole view box of an art.</summary>
    public RasterImage Get(VectorArt art, float scale, ArtVariant? variant = null) =>
        Get(art, RasterTarget.Whole, scale, variant);

    /// <summary>One element of an art, cut to what it draws.</summary>
    public RasterImage Get(VectorArt art, string elementId, float scale, ArtVariant? variant = null)
    {
        if (art.HasElement(elementId)) return Get(art, RasterTarget.Element(elementId), scale, variant);
        Log.Warning($"vector art {art.Path} has no element {elementId}");
        return RasterImage.Empty(System.Numerics.Vector2.Zero, scale);
    }

    /// <summary>One layer of a rig.</summary>
    public RasterImage Get(RigLayer layer, float scale, ArtVariant? variant = null) =>
        Get(layer.Bone.Rig.Art, layer.Target, scale, variant);

    /// <summary>
    /// What a vector sprite shows (its rig layer, its element or the whole art), in the sprite's colours. With
    /// <paramref name="needPixels"/>, a picture held in memory whose pixels were released is read or drawn again.
    /// </summary>
    public RasterImage Get(Sprite sprite, float scale, bool needPixels = false)
    {
        if (sprite.Art == null) return RasterImage.Empty(System.Numerics.Vector2.Zero, scale);
        if (sprite.Layer != null) return Get(sprite.Layer.Bone.Rig.Art, sprite.Layer.Target, scale, sprite.Variant, needPixels);
        if (sprite.ElementId != null)
        {
            if (sprite.Art.HasElement(sprite.ElementId))
                return Get(sprite.Art, RasterTarget.Element(sprite.ElementId), scale, sprite.Variant, needPixels);
            return Get(sprite.Art, sprite.ElementId, scale, sprite.Variant); // logs the missing element
        }
        return Get(sprite.Art, RasterTarget.Whole, scale, sprite.Variant, needPixels);
    }

    /// <summary>
    /// Holds in memory, as far as the memory budget goes, the pictures of this folder decoded ahead for this start
    /// (<see cref="StartPrefetch"/>), each handed to <paramref name="taking"/> first: the window uploads them while
    /// it waits for its game, and its first frame finds them here. Each counts as read from its file when first used.
    /// </summary>
    public void HoldPrefetched(Action<RasterImage> taking)
    {
        if (Folder == null) return;
        StartPrefetch.TakeRasters((file, key, image) =>
        {
            if (FileFor(key) is not { } own || Path.GetFullPath(own) != file) return false;
            if (_memory.TryGet(key, out _) || _memory.Bytes + image.ByteSize > _memory.Budget) return false;
            taking(image);
            _memory.Add(key, image);
            _heldAhead[key] = file;
            return true;
        });
    }

    /// <summary>Forgets what is held in memory (the files stay).</summary>
    public void ClearMemory() => _memory.Clear();

    private RasterImage Get(VectorArt art, RasterTarget target, float scale, ArtVariant? variant, bool needPixels = false)
    {
        variant ??= ArtVariant.None;
        if (!(scale > 0) || float.IsInfinity(scale)) return art.Render(target, scale, variant); // logs and gives nothing
        int step = ScaleStep(scale);
        string key = $"{art.ContentHash}|{target.Key}|{step}|{variant.Key}";
        if (_memory.TryGet(key, out var image))
        {
            _heldAhead.Remove(key, out string? aheadFile);
            if (!(needPixels && image.PixelsReleased))
            {
                if (aheadFile == null)
                {
                    _memoryHits++;
                    return image;
                }
                _diskHits++;
                StartPrefetch.NoteRaster(aheadFile);
                Touch(aheadFile);
                return image;
            }
            _memory.Remove(key);
        }

        string? file = FileFor(key);
        if (file != null && TryRead(file, key) is { } stored)
        {
            _diskHits++;
            _memory.Add(key, stored);
            return stored;
        }

        image = art.Render(target, QuantizeScale(scale), variant);
        _rasterized++;
        _memory.Add(key, image);
        if (file != null && !image.IsEmpty) Write(file, image, key);
        return image;
    }

    private string? FileFor(string key)
    {
        if (Folder == null) return null;
        var hash = Sha256.HashData(Encoding.UTF8.GetBytes(key));
        return Path.Combine(Folder, Convert.ToHexString(hash, 0, 20).ToLowerInvariant() + ".png");
    }

    private RasterImage? TryRead(string file, string key)
    {
        var image = StartPrefetch.TakeRaster(file, key); // decoded while the game started, if it was
        if (image == null)
        {
            byte[] bytes;
            try
            {
                if (!File.Exists(file)) return null;
                bytes = File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"raster cache could not read {file}: {e.Message}");
                return null;
            }
            image = RasterFile.Decode(bytes, key);
        }
        if (image == null)
        {
            _damaged++;
            Log.Warning($"raster cache file {Path.GetFileName(file)} is damaged; drawing it again");
            return null;
        }
        Touch(file);
        return image;
    }

    private static void Touch(string file)
    {
        try { File.SetLastWriteTimeUtc(file, DateTime.UtcNow); } // what is read stays longest when the folder is pruned
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* only bookkeeping */ }
    }

    private void Write(string file, RasterImage image, string key)
    {
        string temp = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder!);
            if (!_diskPruned) Prune();
            File.WriteAllBytes(temp, RasterFile.Encode(image, key));
            File.Move(temp, file, overwrite: true); // whole or not at all, should the game stop mid-write
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"raster cache could not write {file}: {e.Message}");
            try { File.Delete(temp); } catch (Exception) { /* best effort */ }
        }
    }

    private void Prune()
    {
        _diskPruned = true;
        var files = new DirectoryInfo(Folder!).GetFiles("*.png").OrderByDescending(f => f.LastWriteTimeUtc).ToList();
        long total = 0;
        foreach (var f in files)
        {
            total += f.Length;
            if (total <= DiskBudget) continue;
            try { f.Delete(); } catch (IOException) { /* in use: next time */ }
        }
        foreach (var stale in Directory.EnumerateFiles(Folder!, "*.tmp"))
            try { File.Delete(stale); } catch (IOException) { /* next time */ }
    }
}
