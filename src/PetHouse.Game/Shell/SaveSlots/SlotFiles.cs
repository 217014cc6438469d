using PetHouse.Engine.Storage;
namespace PetHouse.Game.Shell.SaveSlots;

/// <summary>
/// The slot files beside the store: <c>slots/slotN.json</c>, each a whole copy of the store in its own format,
/// written the way the store writes itself (a temporary file, flushed, then renamed over the old one).
/// </summary>
public sealed class SlotFiles
{
    public const string FolderName = "slots";
    public const int Count = 10;

    private readonly string? _folder;

    /// <param name="storeFile">The store's file; without one (a store in memory) there is nowhere to keep slots.</param>
    public SlotFiles(string? storeFile) =>
        _folder = storeFile != null ? Path.Combine(Path.GetDirectoryName(storeFile) ?? ".", FolderName) : null;

    /// <summary>The slot files of the store this game runs on.</summary>
    public static SlotFiles ForThisGame() => new(App.Store.FilePath);

    public string? PathOf(int slot) => _folder != null ? Path.Combine(_folder, $"slot{slot}.json") : null;

    public static bool IsSlot(int slot) => slot is >= 1 and <= Count;

    /// <summary>Writes a copy of the store as slot <paramref name="slot"/>; false with the reason when it could not be written whole.</summary>
    public bool TryWrite(int slot, KeyValueStore store, out string reason)
    {
        reason = "";
        if (!IsSlot(slot)) { reason = $"there is no slot {slot}"; return false; }
        string? path = PathOf(slot);
        if (path == null) { reason = "the game keeps no data folder"; return false; }
        try
        {
            Directory.CreateDirectory(_folder!);
            DurableFile.Replace(path, path + ".tmp", store.ToBytes());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return false;
        }
    }

    /// <summary>Reads slot <paramref name="slot"/> whole; false with the reason for a missing, damaged or newer one.</summary>
    public bool TryRead(int slot, out StoreSnapshot snapshot, out string reason)
    {
        snapshot = StoreSnapshot.Empty;
        string? path = IsSlot(slot) ? PathOf(slot) : null;
        if (path == null) { reason = $"there is no slot {slot}"; return false; }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e is FileNotFoundException or DirectoryNotFoundException ? "its file is missing" : e.Message;
            return false;
        }
        return KeyValueStore.TryReadSnapshot(bytes, out snapshot, out reason);
    }
}
