using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Host;

/// <summary>
/// Sharing a photo on a desktop: a copy goes into the player's pictures folder (under "Pet House"), never over
/// an older copy, and that folder is opened so the player sees it. Only the game's own photos are copied: the
/// path the game hands over must name a PNG file inside the photo folder of its data folder.
/// </summary>
public sealed class PhotoCopies(string dataFolder, Func<string> picturesFolder, IBrowser browser)
{
    public const string PhotoFolder = "Brimlow";
    public const string CopiesFolder = "Pet House";

    /// <summary>The desktop's pictures folder; the home folder's "Pictures" where the system names none.</summary>
    public static string DefaultPicturesFolder()
    {
        string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (!string.IsNullOrEmpty(pictures)) return pictures;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }

    /// <summary>Copies the photo; false, with a log line, when it is not one of the game's photos or cannot be copied.</summary>
    public bool SaveCopy(string? path)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(path)) return Refuse("(none)", "no photo was named");
            string full = Path.GetFullPath(path);
            string photos = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(dataFolder, PhotoFolder))) + Path.DirectorySeparatorChar;
            if (!full.StartsWith(photos, StringComparison.Ordinal)) return Refuse(path, "it is not in the game's photo folder");
            if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return Refuse(path, "it is not a PNG picture");
            var info = new FileInfo(full);
            if (!info.Exists || info.LinkTarget != null) return Refuse(path, "it is not a photo file");

            string folder = Path.Combine(picturesFolder(), CopiesFolder);
            Directory.CreateDirectory(folder);
            string name = Path.GetFileNameWithoutExtension(full);
            string target = Path.Combine(folder, name + ".png");
            for (int i = 2; File.Exists(target); i++) target = Path.Combine(folder, $"{name}-{i}.png");
            File.Copy(full, target);
            Log.Info($"photo copied to {target}");
            browser.Open(new Uri(folder + Path.DirectorySeparatorChar));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"photo {path} could not be copied: {e.Message}");
            return false;
        }
    }

    private static bool Refuse(string path, string why)
    {
        Log.Warning($"photo {path} is not copied: {why}");
        return false;
    }
}
