using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PetHouse.Engine.Storage;

using PetHouse.Engine.Core;

public enum StoredKind { Int, Float, Text }

/// <summary>
/// The key-value store: int, float and text values by key, kept in memory and written to <c>prefs.json</c> in
/// the data folder on <see cref="Save"/>, on pause and on quit. A write goes to a temporary file that is flushed
/// and then renamed over the old one, so a crash never leaves half a store. A file that cannot be read is moved
/// aside (<c>prefs.json.damaged-&lt;UTC time&gt;</c>) and the game starts from defaults.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, (StoredKind Kind, object Value)> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private bool _dirty;

    /// <summary>A store kept in memory only.</summary>
    public KeyValueStore() { }

    /// <summary>A store backed by <c>prefs.json</c> in <paramref name="folder"/>; reads what is there now.</summary>
    public KeyValueStore(string folder)
    {
        _path = Path.Combine(folder, FileName);
        LoadFromDisk();
    }

    public string? FilePath => _path;
    public int Count => _values.Count;
    public IEnumerable<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public StoredKind? KindOf(string key) => _values.TryGetValue(key, out var v) ? v.Kind : null;

    // A value read as another kind than it was written gives the default, so a mistaken read never crashes.
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? (int)v.Value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? (float)v.Value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Text ? (string)v.Value : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredKind.Int, value);
    public void SetFloat(string key, float value) => Set(key, StoredKind.Float, value);
    public void SetString(string key, string value) => Set(key, StoredKind.Text, value ?? "");

    public void DeleteKey(string key) { if (_values.Remove(key)) _dirty = true; }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    private void Set(string key, StoredKind kind, object value)
    {
        _values[key] = (kind, value);
        _dirty = true;
    }

    /// <summary>Writes the store to disk when anything changed since the last write.</summary>
    public void Save()
    {
        if (_path == null || !_dirty) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            string temporary = _path + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = Serialize();
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, _path, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"saving {_path} failed, the values stay in memory: {e.Message}");
        }
    }

    internal byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", 1);
            writer.WriteStartObject("values");
            foreach (var (key, (kind, value)) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (kind)
                {
                    case StoredKind.Int: writer.WriteNumber("int", (int)value); break;
                    // Round-trip text, so a float reads back bit for bit.
                    case StoredKind.Float: writer.WriteString("float", ((float)value).ToString("R", CultureInfo.InvariantCulture)); break;
                    default: writer.WriteString("text", (string)value); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void LoadFromDisk()
    {
        if (_path == null || !File.Exists(_path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(_path));
            var values = document.RootElement.GetProperty("values");
            foreach (var entry in values.EnumerateObject())
            {
                var body = entry.Value;
                if (body.TryGetProperty("int", out var i)) _values[entry.Name] = (StoredKind.Int, i.GetInt32());
                else if (body.TryGetProperty("float", out var f))
                    _values[entry.Name] = (StoredKind.Float, float.Parse(f.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture));
                else if (body.TryGetProperty("text", out var t)) _values[entry.Name] = (StoredKind.Text, t.GetString() ?? "");
                else throw new FormatException($"value {entry.Name} has no kind");
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or IOException or OverflowException)
        {
            _values.Clear();
            string aside = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}";
            try
            {
                File.Move(_path, aside, overwrite: true);
                Log.Error($"{_path} could not be read ({e.Message}); moved it to {aside} and started from defaults");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{_path} could not be read ({e.Message}) nor moved aside ({moveError.Message}); starting from defaults");
            }
        }
    }
}
