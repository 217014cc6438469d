using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Storage;

namespace PetHouse.Desktop.Host;

/// <summary>A reminder the game asked for: its text and when it comes due (UTC).</summary>
public sealed record Reminder(int Id, string Text, DateTime DueUtc);

/// <summary>
/// The reminders waiting to be shown, kept in one JSON file (id → text and due time in UTC) so they outlast the
/// process. Every change rewrites the whole file beside it and renames it into place, so a crash leaves the old
/// file or the new one, never half of one. A file that cannot be read is moved aside and the store starts empty.
/// </summary>
public sealed class ReminderStore
{
    public const string FileName = "reminders.json";

    private const string SavedForm = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    private readonly SortedDictionary<int, Reminder> _reminders = new();
    private bool _saveFailing;
    private bool _held, _heldSave;

    public ReminderStore(string file)
    {
        File = file;
        Load();
    }

    public string File { get; }

    public IReadOnlyCollection<Reminder> All => _reminders.Values;

    /// <summary>The earliest due time, or null when nothing waits.</summary>
    public DateTime? NextDue => _reminders.Count == 0 ? null : _reminders.Values.Min(r => r.DueUtc);

    /// <summary>Keeps a reminder; one with the same id is replaced.</summary>
    public void Set(Reminder reminder)
    {
        _reminders[reminder.Id] = reminder with { DueUtc = DateTime.SpecifyKind(reminder.DueUtc, DateTimeKind.Utc) };
        Save();
    }

    /// <summary>Removes and answers the reminders due at <paramref name="nowUtc"/>, earliest first.</summary>
    public IReadOnlyList<Reminder> TakeDue(DateTime nowUtc)
    {
        var due = _reminders.Values.Where(r => r.DueUtc <= nowUtc).OrderBy(r => r.DueUtc).ToList();
        if (due.Count == 0) return due;
        foreach (var reminder in due) _reminders.Remove(reminder.Id);
        Save();
        return due;
    }

    public void Clear()
    {
        if (_reminders.Count == 0 && !System.IO.File.Exists(File)) return;
        _reminders.Clear();
        Save();
    }

    private void Load()
    {
        if (!System.IO.File.Exists(File)) return;
        try
        {
            var root = JsonNode.Parse(System.IO.File.ReadAllText(File)) as JsonObject
                ?? throw new JsonException("the file is not a JSON object");
            foreach (var (key, value) in root)
            {
                if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || value is not JsonObject entry)
                    throw new JsonException($"entry \"{key}\" is not a reminder");
                string text = entry["text"]?.GetValue<string>() ?? throw new JsonException($"reminder {key} has no text");
                string dueText = entry["dueUtc"]?.GetValue<string>() ?? throw new JsonException($"reminder {key} has no due time");
                if (!TryParseSaved(dueText, out var due) &&
                    !DateTime.TryParse(dueText, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out due))
                    throw new JsonException($"reminder {key} has a due time that is not a date: {dueText}");
                _reminders[id] = new Reminder(id, text, DateTime.SpecifyKind(due, DateTimeKind.Utc));
            }
        }
        // ArgumentException: the same id twice.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            _reminders.Clear();
            MoveAside(e.Message);
        }
    }

    // The form Save writes, read by hand: the culture's date parsers build their tables on first use, tens of
    // milliseconds of the start. Anything else goes to the general parser.
    private static bool TryParseSaved(string text, out DateTime due)
    {
        due = default;
        var t = text.AsSpan();
        if (t.Length != 20 || t[4] != '-' || t[7] != '-' || t[10] != 'T' || t[13] != ':' || t[16] != ':' || t[19] != 'Z') return false;
        if (!Number(t[..4], out int year) || !Number(t.Slice(5, 2), out int month) || !Number(t.Slice(8, 2), out int day) ||
            !Number(t.Slice(11, 2), out int hour) || !Number(t.Slice(14, 2), out int minute) || !Number(t.Slice(17, 2), out int second))
            return false;
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month) || hour > 23 || minute > 59 || second > 59)
            return false;
        due = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }

    private static bool Number(ReadOnlySpan<char> digits, out int value)
    {
        value = 0;
        foreach (char c in digits)
        {
            if (c is < '0' or > '9') return false;
            value = value * 10 + (c - '0');
        }
        return true;
    }

    private void MoveAside(string why)
    {
        string aside = File + ".damaged";
        try
        {
            System.IO.File.Move(File, aside, overwrite: true);
            Log.Warning($"the reminders file was damaged ({why}); it was moved to {aside} and the reminders start empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the reminders file was damaged ({why}) and could not be moved aside: {e.Message}");
        }
    }

    /// <summary>
    /// Changes from here are written only at <see cref="ReleaseSaves"/>: a start's first frame does not wait for a
    /// disk write that its game's start asks for.
    /// </summary>
    public void HoldSaves() => _held = true;

    /// <summary>Ends a <see cref="HoldSaves"/>: what changed meanwhile is written now.</summary>
    public void ReleaseSaves()
    {
        _held = false;
        if (!_heldSave) return;
        _heldSave = false;
        Save();
    }

    private void Save()
    {
        if (_held)
        {
            _heldSave = true;
            return;
        }
        var root = new JsonObject();
        foreach (var reminder in _reminders.Values)
            root[reminder.Id.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["text"] = reminder.Text,
                ["dueUtc"] = reminder.DueUtc.ToString(SavedForm, CultureInfo.InvariantCulture),
            };
        string temporary = File + ".tmp";
        try
        {
            DurableFile.Replace(File, temporary, Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
            _saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once while it goes on failing (a read-only data folder), not at every reminder.
            if (!_saveFailing) Log.Warning($"the reminders could not be saved to {File}: {e.Message}");
            _saveFailing = true;
        }
    }
}
