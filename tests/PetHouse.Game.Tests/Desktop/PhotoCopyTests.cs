/*
 * Checks that PhotoCopies copies the game's photos to a pictures folder, opens that folder and
 * refuses other paths. The tests work in a temporary root with a data and a pictures folder, and a
 * recording browser notes what would have been opened. The last test takes the same route through
 * DesktopHostActivity, as the game's own call does.
 */
using PetHouse.Desktop.Host;

namespace PetHouse.Game.Tests.Desktop;

public class PhotoCopyTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("pethouse-copies-").FullName;
    private readonly RecordingBrowser _browser = new();

    public void Dispose()
    {
        // A folder that can't be removed must not fail a test that has passed, so an IOException
        // is swallowed.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    private string Data => Path.Combine(_root, "data");
    private string Pictures => Path.Combine(_root, "pictures");
    /// <summary>
    /// Builds a new PhotoCopies at each read, so two saves in one test share no instance and the
    /// second must find the first copy by other means, such as the files on disk.
    /// </summary>
    private PhotoCopies Copies => new(Data, () => Pictures, _browser);

    private string Photo(string name = "Photo03.png")
    {
        string folder = Path.Combine(Data, PhotoCopies.PhotoFolder);
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name);
        File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        return path;
    }

    [Fact]
    public void A_copy_goes_into_the_pictures_folder_never_over_an_older_copy_and_the_folder_opens()
    {
        string photo = Photo();
        // The same photo is saved twice to force a name clash: the first copy keeps Photo03.png
        // and the second becomes Photo03-2.png.
        Assert.True(Copies.SaveCopy(photo));
        Assert.True(Copies.SaveCopy(photo));

        string folder = Path.Combine(Pictures, PhotoCopies.CopiesFolder);
        Assert.Equal(new[] { "Photo03-2.png", "Photo03.png" }, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(File.ReadAllBytes(photo), File.ReadAllBytes(Path.Combine(folder, "Photo03.png")));
        Assert.Equal(2, _browser.Opened.Count);
        Assert.True(_browser.Opened[0].IsFile);
    }

    public static TheoryData<string> NotPhotos => new()
    {
        "",
        "/etc/passwd",
        "../../etc/passwd",
        "data/Brimlow/../../secret.png",
        "data/Brimlow/Photo01.txt",
        "data/Brimlow/Missing.png",
        "data/other/Photo01.png",
    };

    [Theory]
    [MemberData(nameof(NotPhotos))]
    public void Only_the_games_own_photos_are_copied(string path)
    {
        Photo();
        Directory.CreateDirectory(Path.Combine(Data, "other"));
        // Real files wait at several of the refused paths, so the refusal there has to come from
        // the path or the extension and not from a missing file.
        File.WriteAllBytes(Path.Combine(Data, "other", "Photo01.png"), [1]);
        File.WriteAllBytes(Path.Combine(_root, "secret.png"), [1]);
        File.WriteAllBytes(Path.Combine(Data, PhotoCopies.PhotoFolder, "Photo01.txt"), [1]);
        using var log = new LogCapture();

        string full = path.StartsWith("data", StringComparison.Ordinal) ? Path.Combine(_root, path) : path;
        Assert.False(Copies.SaveCopy(full));
        // A refusal comes before any work: not even the pictures folder is created.
        Assert.False(Directory.Exists(Pictures));
        Assert.Empty(_browser.Opened);
        Assert.Contains(log.Lines, l => l.Message.Contains("not copied", StringComparison.Ordinal));
    }

    [Fact]
    public void The_host_answers_the_games_save_call_and_headless_copies_stay_in_the_data_folder()
    {
        string photo = Photo();
        // The options name no pictures folder, and the copy then lands under shared in the data
        // folder.
        var host = new DesktopHostActivity(new DesktopHostOptions { DataFolder = Data, Browser = _browser });
        Assert.True(host.CallBool("SacuvajKopijuSlike", photo));
        Assert.True(File.Exists(Path.Combine(Data, "shared", PhotoCopies.CopiesFolder, "Photo03.png")));
        Assert.False(host.CallBool("SacuvajKopijuSlike", "/etc/hostname"));
    }
}
