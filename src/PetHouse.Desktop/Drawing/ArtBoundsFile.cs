using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// The measured bounds of the game's art, kept in a JSON file beside the raster cache so a second start need not
/// draw every element to find its edges. Read once at the start, written (beside, then renamed) when the game
/// pauses or ends. A file that cannot be read is a log line and a fresh start; an oversized one keeps only what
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
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
            System.IO.File.WriteAllText(temporary, root.ToJsonString());
            System.IO.File.Move(temporary, File, overwrite: true);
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
                _known[key] = new Rect(a[0]!.GetValue<float>(), a[1]!.GetValue<float>(), a[2]!.GetValue<float>(), a[3]!.GetValue<float>());
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException or NullReferenceException)
        {
            _known.Clear();
            Log.Warning($"the art bounds file {File} could not be read ({e.Message}); measuring the art again");
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{File} ({Count} bounds)");
}
