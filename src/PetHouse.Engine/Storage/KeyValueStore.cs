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
/// aside (<c>prefs.json.damaged-&lt;UTC time&gt;</c>) and the game starts from defaults; a value that cannot be
/// read is dropped alone, and a copy of the old file is kept aside the same way.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, (StoredKind Kind, object Value)> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private bool _dirty;
    private bool _held;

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
    // Half an emoji could not be written as JSON: it is kept as U+FFFD.
    public void SetString(string key, string value) => Set(key, StoredKind.Text, TextElements.WithoutLoneSurrogates(value ?? ""));

    public void DeleteKey(string key) { if (_values.Remove(key)) _dirty = true; }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    private void Set(string key, StoredKind kind, object value)
    {
        _values[TextElements.WithoutLoneSurrogates(key)] = (kind, value);
        _dirty = true;
    }

    /// <summary>
    /// Why the last write failed (a read-only data folder, a directory where the file should be), or null while
    /// writes succeed. The values stay in memory and the next save tries again.
    /// </summary>
    public string? SaveFailure { get; private set; }

    /// <summary>
    /// Raised with the reason when a write fails after the last one succeeded (or none was tried), so the game can
    /// tell the player once rather than at every save.
    /// </summary>
    public event Action<string>? SavingFailed;

    /// <summary>
    /// Saves asked for from here only wait, until <see cref="ReleaseSaves"/>: a start's first frame is not kept off
    /// the screen by a disk write that its game's start decisions ask for.
    /// </summary>
    public void HoldSaves() => _held = true;

    /// <summary>Ends any <see cref="HoldSaves"/> and writes what changed, held or not (the app goes away, say).</summary>
    public void ReleaseSaves()
    {
        _held = false;
        Save();
    }

    /// <summary>Writes the store to disk when anything changed since the last write (or, held, once released).</summary>
    public void Save()
    {
        if (_path == null || !_dirty || _held) return;
        try
        {
            DurableFile.Replace(_path, _path + ".tmp", Serialize());
            _dirty = false;
            if (SaveFailure != null) Log.Info($"saving {_path} works again");
            SaveFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line and one event when saving starts to fail, not one at every save while it goes on failing.
            bool first = SaveFailure == null;
            SaveFailure = e.Message;
            if (!first) return;
            Log.Error($"saving {_path} failed, the values stay in memory: {e.Message}");
            SavingFailed?.Invoke(e.Message);
        }
    }

    /// <summary>The store's format version, written into every file; a file of a later version is not read as a snapshot.</summary>
    public const int FormatVersion = 1;

    /// <summary>Every value as the store's own file would hold it now, for a copy kept elsewhere (a save slot).</summary>
    public byte[] ToBytes() => Serialize();

    /// <summary>
    /// Reads a copy made by <see cref="ToBytes"/>. Unlike the store's own file, a copy is taken whole or not at all:
    /// a damaged copy, one of a later format, or one with a single unreadable value is refused with the reason.
    /// </summary>
    public static bool TryReadSnapshot(ReadOnlySpan<byte> bytes, out StoreSnapshot snapshot, out string reason)
    {
        snapshot = StoreSnapshot.Empty;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes.ToArray());
        }
        catch (JsonException e)
        {
            reason = $"it is not a store file ({e.Message})";
            return false;
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("version", out var version) || !version.TryGetInt32(out int v) || v < 1)
            {
                reason = "it has no format version";
                return false;
            }
            if (v > FormatVersion)
            {
                reason = $"it was written by a newer game (format {v}, this game reads {FormatVersion})";
                return false;
            }
            if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            {
                reason = "it holds no values";
                return false;
            }
            var read = new Dictionary<string, (StoredKind, object)>(StringComparer.Ordinal);
            foreach (var entry in values.EnumerateObject())
            {
                if (!TryRead(entry.Value, out var value))
                {
                    reason = $"the value \"{entry.Name}\" cannot be read";
                    return false;
                }
                read[entry.Name] = value;
            }
            snapshot = new StoreSnapshot(read);
            reason = "";
            return true;
        }
    }

    /// <summary>
    /// Puts the snapshot's values in place of the store's, except the keys <paramref name="keepCurrent"/> names,
    /// which keep what the store holds now (present or absent). Written at the next <see cref="Save"/>.
    /// </summary>
    public void ReplaceWith(StoreSnapshot snapshot, Func<string, bool> keepCurrent)
    {
        var kept = _values.Where(p => keepCurrent(p.Key)).ToList();
        _values.Clear();
        foreach (var (key, value) in snapshot.Values)
            if (!keepCurrent(key)) _values[key] = value;
        foreach (var (key, value) in kept) _values[key] = value;
        _dirty = true;
    }

    internal byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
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
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(_path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            MoveAside(e.Message);
            return;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("values", out var values)
                || values.ValueKind != JsonValueKind.Object)
            {
                MoveAside("it holds no values");
                return;
            }
            // One bad value costs that value only: the rest of the player's progress reads as it was saved.
            var bad = new List<string>();
            foreach (var entry in values.EnumerateObject())
            {
                if (TryRead(entry.Value, out var value)) _values[entry.Name] = value;
                else bad.Add(entry.Name);
            }
            if (bad.Count > 0) KeepCopyAside(bad);
        }
    }

    private static bool TryRead(JsonElement body, out (StoredKind Kind, object Value) value)
    {
        value = default;
        if (body.ValueKind != JsonValueKind.Object) return false;
        if (body.TryGetProperty("int", out var i))
        {
            if (i.ValueKind != JsonValueKind.Number || !i.TryGetInt32(out int number)) return false;
            value = (StoredKind.Int, number);
            return true;
        }
        if (body.TryGetProperty("float", out var f))
        {
            if (f.ValueKind != JsonValueKind.String
                || !float.TryParse(f.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)) return false;
            value = (StoredKind.Float, number);
            return true;
        }
        if (body.TryGetProperty("text", out var t))
        {
            if (t.ValueKind is not (JsonValueKind.String or JsonValueKind.Null)) return false;
            value = (StoredKind.Text, t.GetString() ?? "");
            return true;
        }
        return false;
    }

    private string AsideName() => $"{_path}.damaged-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}";

    private void MoveAside(string why)
    {
        string aside = AsideName();
        try
        {
            File.Move(_path!, aside, overwrite: true);
            Log.Error($"{_path} could not be read ({why}); moved it to {aside} and started from defaults");
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_path} could not be read ({why}) nor moved aside ({moveError.Message}); starting from defaults");
        }
    }

    private void KeepCopyAside(List<string> bad)
    {
        string aside = AsideName();
        string keys = string.Join(", ", bad);
        // The next save writes the file without the bad values; the copy keeps what was there.
        _dirty = true;
        try
        {
            File.Copy(_path!, aside, overwrite: true);
            Log.Error($"{_path}: dropped the values that could not be read ({keys}), kept the rest; the old file is in {aside}");
        }
        catch (Exception copyError) when (copyError is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_path}: dropped the values that could not be read ({keys}), kept the rest; the old file could not be kept aside: {copyError.Message}");
        }
    }
}
