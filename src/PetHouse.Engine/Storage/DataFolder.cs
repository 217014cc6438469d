namespace PetHouse.Engine.Storage;

/// <summary>The folder where the game keeps what must outlast the process: the store, pictures, the raster cache.</summary>
public static class DataFolder
{
    public const string AppFolderName = "PetHouse";

    /// <summary><c>$XDG_DATA_HOME/PetHouse</c>, or <c>~/.local/share/PetHouse</c> when that is not set.</summary>
    public static string Default()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseFolder = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseFolder, AppFolderName);
    }
}
