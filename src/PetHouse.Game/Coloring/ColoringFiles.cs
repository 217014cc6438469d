using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms.LivingRoom;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's picture files under the game's data folder: the unpainted picture, the progress with and
/// without stickers, the undo steps, the finished pictures and the room-canvas picture. Every write reports
/// whether it reached the disk, so a caller can keep the player where they were when it did not.
/// </summary>
public static class ColoringFiles
{
    public const string OriginalFolder = "Original", ProgressFolder = "Progress", ProgressStickerFolder = "ProgressSticker",
        UndoFolder = "Undo", FinishedFolder = "Finished", ConsoleFolder = LivingRoomCanvas.ConsoleFolder, TestFolder = "Test";

    public static string Root => App.DataPath;

    public static string Photo(string folder, int n) =>
        Path.Combine(Root, folder, "Photo" + n.ToString(CultureInfo.InvariantCulture) + ".png");

    public static string Original(int n) => Photo(OriginalFolder, n);
    public static string Progress(int n) => Photo(ProgressFolder, n);
    public static string ProgressSticker(int n) => Photo(ProgressStickerFolder, n);
    public static string Undo(int step) => Photo(UndoFolder, step);
    public static string Finished(int k) => Photo(FinishedFolder, k);
    public static string Console(int n) => Photo(ConsoleFolder, n);

    /// <summary>Writes a picture's PNG, making its folder first; false (and a log line) when the disk refused it.</summary>
    public static bool TryWrite(string path, Texture2D picture) => TryWrite(path, picture.EncodeToPng());

    public static bool TryWrite(string path, byte[] png)
    {
        if (TryWriteQuietly(path, png, out string why)) return true;
        Log.Warning(why);
        return false;
    }

    /// <summary>The same without a log line (it may run off the game's thread): what went wrong comes back instead.</summary>
    public static bool TryWriteQuietly(string path, byte[] png, out string why)
    {
        why = "";
        if (png.Length == 0)
        {
            why = $"the picture for {path} could not be encoded; nothing was written";
            return false;
        }
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written beside it first, so a failed write never leaves half a picture where a good one was.
            File.WriteAllBytes(temporary, png);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            why = $"the picture {path} could not be written: {e.Message}";
            try { File.Delete(temporary); } catch (Exception) { /* nothing more to tidy */ }
            return false;
        }
    }

    /// <summary>Reads a saved picture into a texture; false (texture unchanged) when it is missing or not a picture.</summary>
    public static bool TryRead(string path, Texture2D into)
    {
        if (!File.Exists(path)) return false;
        var bytes = LivingRoomCanvas.ReadPicture(path, Root);
        return bytes != null && into.LoadImage(bytes);
    }

    public static void Delete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{path} could not be deleted: {e.Message}"); }
    }

    /// <summary>Removes every undo step; a folder that cannot be removed is logged and its steps are overwritten later.</summary>
    public static void DeleteUndoFolder()
    {
        // Steps still on their way would land in the emptied folder.
        UndoWriter.Shared.Flush();
        string folder = Path.Combine(Root, UndoFolder);
        try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"the undo steps could not be removed: {e.Message}"); }
    }

    /// <summary>The first k from 0 with no file in the folder (the numbering of finished pictures and gallery copies).</summary>
    public static int FirstFree(Func<int, string> pathOf)
    {
        int k = 0;
        while (File.Exists(pathOf(k))) k++;
        return k;
    }

    /// <summary>
    /// True only for a path that lies inside one of the coloring book's own folders: a stored path that was
    /// changed to point elsewhere is never opened.
    /// </summary>
    public static bool InsideColoringFolder(string? path, string folder)
    {
        if (string.IsNullOrEmpty(path)) return false;
        try
        {
            string full = Path.GetFullPath(path);
            string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(Root, folder))) + Path.DirectorySeparatorChar;
            return full.StartsWith(inside, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
