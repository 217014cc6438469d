using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// Where the photos live: the data folder's "Brimlow" folder, photo k as "Photo0" + k + ".png" (so photo 12 is
/// Photo012.png). Names made only of letters and digits, valid on every desktop system.
/// </summary>
public static class PhotoFiles
{
    public const string FolderName = "Brimlow";
    public const string Prefix = "Photo0";

    /// <summary>The largest photo file read back; a capture of a big screen is a few megabytes.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    public static string Folder => Path.Combine(App.DataPath, FolderName);

    public static string PathOf(int number) => Path.Combine(Folder, Prefix + number + ".png");

    public static bool Exists(int number) => number >= 0 && File.Exists(PathOf(number));

    /// <summary>Makes the folder when it is missing; false, with a log line, when it cannot be made.</summary>
    public static bool EnsureFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the photo folder {Folder} cannot be made: {e.Message}");
            return false;
        }
    }

    /// <summary>A photo decoded into a texture; null, with a log line, when the file is gone, too big or not a picture.</summary>
    public static Texture2D? Load(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > MaxFileBytes)
            {
                Log.Warning($"photo {path} is larger than {MaxFileBytes} bytes; not shown");
                return null;
            }
            var texture = Texture2D.Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
            if (texture == null) Log.Warning($"photo {path} is not a picture the game can read");
            return texture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"photo {path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes a photo; false, with a log line, when it cannot be.</summary>
    public static bool Delete(int number)
    {
        try
        {
            File.Delete(PathOf(number));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"photo {PathOf(number)} cannot be deleted: {e.Message}");
            return false;
        }
    }
}
