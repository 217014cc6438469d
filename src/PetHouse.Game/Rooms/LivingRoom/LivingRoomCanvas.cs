using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Rooms.LivingRoom;

/// <summary>
/// The picture on the living room's wall canvas: the PNG the coloring book last wrote for it, the packaged
/// default picture until there is one, and a blank sheet when the file it named is gone.
/// </summary>
public static class LivingRoomCanvas
{
    public const string DefaultPicture = "ResourcesColoring/Default/0";

    /// <summary>Where the coloring book writes the pictures it hangs here, under the data folder.</summary>
    public const string ConsoleFolder = "ImageForConsole";

    /// <summary>The size a canvas texture is made at (a decoded picture takes its own size).</summary>
    public const int Size = 512;

    /// <summary>The largest picture file the canvas reads; the coloring book's pictures are far smaller.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    private static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    public static Texture2D Slika(string? putanja)
    {
        if (string.IsNullOrEmpty(putanja)) return Default() ?? new Texture2D(Size, Size);
        var texture = new Texture2D(Size, Size) { Name = putanja };
        if (!File.Exists(putanja)) return texture;
        // Only the coloring book's own room-canvas folder: a saved path changed to point elsewhere is not opened.
        if (ReadPicture(putanja, Path.Combine(App.DataPath, ConsoleFolder)) is { } bytes) texture.LoadImage(bytes);
        return texture;
    }

    /// <summary>
    /// The bytes of a saved picture, only when the path names a regular PNG file inside the data folder and of
    /// a sane size; anything else (a pipe that would block, a device that never ends, a file elsewhere) is
    /// refused with a log line, and the canvas stays blank.
    /// </summary>
    public static byte[]? ReadPicture(string path, string dataFolder)
    {
        try
        {
            string full = Path.GetFullPath(path);
            string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Path.DirectorySeparatorChar;
            if (!full.StartsWith(folder, StringComparison.Ordinal))
                return Refuse(path, "it is not inside the game's data folder");
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return Refuse(path, "it is not a PNG file");
            var info = new FileInfo(full);
            // A link could lead anywhere; pipes and devices report no length, and a PNG is never empty.
            if (info.LinkTarget != null) return Refuse(path, "it is a link");
            if (info.Length < PngSignature.Length) return Refuse(path, "it is not a regular picture file");
            if (info.Length > MaxFileBytes) return Refuse(path, $"it is larger than {MaxFileBytes} bytes");

            using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[info.Length];
            int read = 0, n;
            while (read < bytes.Length && (n = stream.Read(bytes, read, bytes.Length - read)) > 0) read += n;
            if (read < PngSignature.Length || !bytes.AsSpan(0, PngSignature.Length).SequenceEqual(PngSignature))
                return Refuse(path, "it does not start as a PNG file does");
            return read == bytes.Length ? bytes : bytes[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Info("the canvas picture could not be read: " + e.Message);
            return null;
        }
    }

    private static byte[]? Refuse(string path, string why)
    {
        Log.Warning($"the canvas picture \"{path}\" is not opened: {why}");
        return null;
    }

    /// <summary>The packaged default: a picture file, or drawn from its SVG at the canvas's size.</summary>
    public static Texture2D? Default()
    {
        if (Assets.Exists<Texture2D>(DefaultPicture)) return Assets.Load<Texture2D>(DefaultPicture);
        if (Assets.Load<VectorArt>(DefaultPicture) is not { Width: > 0f } art) return null;
        var slika = art.Rasterize(Size / art.Width);
        if (slika.IsEmpty) return null;
        return Texture2D.FromRaster(slika.Width, slika.Height, slika.Pixels);
    }
}
