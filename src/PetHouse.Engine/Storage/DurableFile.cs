namespace PetHouse.Engine.Storage;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, reach the disk, and only then is it renamed
/// over the old one. A crash or a power loss leaves the old file or the new one, never an empty or half one.
/// </summary>
public static class DurableFile
{
    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/> through <paramref name="temporary"/>; throws what the file system throws.</summary>
    public static void Replace(string path, string temporary, ReadOnlySpan<byte> bytes)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
