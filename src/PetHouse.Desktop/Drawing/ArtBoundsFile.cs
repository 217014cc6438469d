using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Storage;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// The measured bounds of the game's art, kept in a JSON file beside the raster cache so a second start need not
/// draw every element to find its edges. Read once at the start, written (beside, then renamed) when the game
/// pauses or ends. A file that cannot be read is moved aside with a log line and a fresh start; an oversized one keeps only what
/// this run used.
/// </summary>
internal sealed class ArtBoundsFile : IArtBoundsStore
{
    public const string FileName = "bounds.json";
    private const int MaxEntries = 20000;

    private readonly object _gate = new();
    private readonly Dictionary<string, Rect?> _known = new(StringComparer.Ordinal);
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);
    private bool _dirty;

    private ArtBoundsFile(string file) => File = file;

    public string File { get; }

    public int Count { get { lock (_gate) return _known.Count; } }

    public static ArtBoundsFile Open(string file)
    {
        var store = new ArtBoundsFile(file);
        store.Load();
        return store;
    }

    public bool TryGet(string key, out Rect? bounds)
    {
        lock (_gate)
        {
            if (!_known.TryGetValue(key, out bounds)) return false;
            _used.Add(key);
            return true;
        }
    }

    public void Put(string key, Rect? bounds)
    {
        lock (_gate)
        {
            if (_known.TryGetValue(key, out var old) && old == bounds) return;
            _known[key] = bounds;
            _used.Add(key);
            _dirty = true;
        }
    }

    public void Save()
    {
        JsonObject root;
        lock (_gate)
        {
            if (!_dirty) return;
            if (_known.Count > MaxEntries)
                foreach (string key in _known.Keys.Where(k => !_used.Contains(k)).ToList()) _known.Remove(key);
            var bounds = new JsonObject();
            foreach (var (key, rect) in _known)
                bounds[key] = rect is Rect r ? new JsonArray(r.X, r.Y, r.Width, r.Height) : null;
            root = new JsonObject { ["version"] = 1, ["bounds"] = bounds };
            _dirty = false;
        }
        string temporary = File + ".part";
        try
        {
            DurableFile.Replace(File, temporary, Encoding.UTF8.GetBytes(root.ToJsonString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the art bounds could not be saved to {File}: {e.Message}");
        }
    }

    private void Load()
    {
        if (!System.IO.File.Exists(File)) return;
        try
        {
            var root = JsonNode.Parse(System.IO.File.ReadAllText(File)) as JsonObject;
            if (root?["bounds"] is not JsonObject bounds) throw new JsonException("no bounds in it");
            foreach (var (key, value) in bounds)
            {
                if (value == null)
                {
                    _known[key] = null;
                    continue;
                }
                if (value is not JsonArray { Count: 4 } a) throw new JsonException($"bounds of {key} are not four numbers");
                float[] n = a.Select(v => v?.GetValue<float>() ?? float.NaN).ToArray();
                if (!n.All(float.IsFinite)) throw new JsonException($"bounds of {key} are not four finite numbers");
                _known[key] = new Rect(n[0], n[1], n[2], n[3]);
            }
        }
        // Only a cache: whatever a damaged file raises (the same key twice is an ArgumentException) means measuring again.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _known.Clear();
            MoveAside(e.Message);
        }
    }

    private void MoveAside(string why)
    {
        string aside = File + ".damaged";
        try
        {
            System.IO.File.Move(File, aside, overwrite: true);
            Log.Warning($"the art bounds file {File} could not be read ({why}); moved it to {aside} and measuring the art again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the art bounds file {File} could not be read ({why}) nor moved aside ({e.Message}); measuring the art again");
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{File} ({Count} bounds)");
}
