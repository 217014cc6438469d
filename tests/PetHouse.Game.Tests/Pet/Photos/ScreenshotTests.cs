/*
 * Exercises photo taking in the running house, from the tap on Slikaj to the numbered file and the
 * gallery that opens on it. The capture is spread over several frames, so the tests step the house
 * before they look at the HUD, the files or the panels. The saved counter and the files on disk
 * together decide the next number. Cropping and the naming of the developer's capture are checked
 * by direct calls, without taking a picture.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Photos;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Pet.Photos;

/// <summary>The photo taker in the house: numbered files, the HUD out of the picture, the gallery after.</summary>
public class ScreenshotTests : HouseTest
{
    private ScreenShotKontroler Taker => GameObject.FindFirst<ScreenShotKontroler>()!;

    [Fact]
    public void A_photo_hides_the_hud_while_it_is_taken_then_opens_the_gallery_on_it()
    {
        Enter();
        Assert.True(Common);
        Taker.Slikaj();
        // One frame is enough to hide the HUD; the three after it cover the capture, the file and
        // the opening of the gallery.
        Step();
        Assert.False(Common); // the frame being captured has no HUD
        Step(3);

        Assert.True(File.Exists(PhotoFiles.PathOf(1)));
        Assert.Equal(1, PlayerPrefs.GetInt(SaveKeys.PhotoCounter));
        Assert.True(Taker.mozeSlika);
        Assert.Equal(new[] { PanelIndex.Share }, PanelsShown);
        var gallery = GameObject.FindFirst<ShareSlikeEkran>()!;
        Assert.Equal(1, gallery.trenutnoPrikazan);
        Assert.True(gallery.slika!.Odnos > 0f);

        // Leaving the gallery must bring back both the common HUD and the room the photo was taken
        // in.
        Ruter.UpaliPrethodnuSobu();
        Step();
        Assert.True(Common);
        Assert.Equal(new[] { RoomIndex.Dnevna }, HudShown);
    }

    [Fact]
    public void Two_quick_taps_make_one_photo_and_a_photo_never_overwrites_an_older_one()
    {
        Enter();
        PhotoFiles.EnsureFolder();
        PlayerPrefs.SetInt(SaveKeys.PhotoCounter, 5);
        // The counter says 5 while files 6 and 7 already exist, so the next free number is 8. The
        // bytes of 7 are kept to show that it was not written over.
        foreach (int k in new[] { 6, 7 }) File.WriteAllBytes(PhotoFiles.PathOf(k), new Texture2D(4, 4).EncodeToPng());
        byte[] older = File.ReadAllBytes(PhotoFiles.PathOf(7));

        Taker.Slikaj();
        // Comes before any frame has passed. A second photo would have become number 9, whose
        // absence is checked below.
        Taker.Slikaj();
        Step(5);

        Assert.Equal(8, PlayerPrefs.GetInt(SaveKeys.PhotoCounter));
        Assert.True(File.Exists(PhotoFiles.PathOf(8)));
        Assert.False(File.Exists(PhotoFiles.PathOf(9)));
        Assert.Equal(older, File.ReadAllBytes(PhotoFiles.PathOf(7)));
        Assert.EndsWith(Path.Combine(PhotoFiles.FolderName, "Photo08.png"), Taker.putanja);
    }

    [Fact]
    public void A_photo_that_cannot_be_written_gives_the_hud_back_and_the_next_tap_tries_again()
    {
        Enter();
        using var log = new LogCapture();
        if (Directory.Exists(PhotoFiles.Folder)) Directory.Delete(PhotoFiles.Folder, recursive: true);
        // A plain file now sits where the folder belongs, so the folder cannot be created and the
        // photo has nowhere to go.
        File.WriteAllText(PhotoFiles.Folder, "not a folder");

        Taker.Slikaj();
        Step(5);

        Assert.True(Common);
        Assert.True(Taker.mozeSlika);
        Assert.Empty(PanelsShown);
        Assert.Contains(log.Lines, l => l.Message.Contains("photo folder", StringComparison.Ordinal));
        // The failure is logged, but below the error level.
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void On_a_pillarboxed_screen_the_photo_is_the_centred_sixteen_by_nine_part()
    {
        // At a height of 1080 a 16:9 picture is 1920 wide, which leaves (2400 - 1920) / 2 = 240
        // columns on each side. Columns 240 to 2159 are kept: red marks the first, green the last,
        // and blue at 239 lies just outside.
        var wide = new Texture2D(2400, 1080);
        wide.SetPixel32(240, 10, new Color32(255, 0, 0, 255));
        wide.SetPixel32(2159, 20, new Color32(0, 255, 0, 255));
        wide.SetPixel32(239, 30, new Color32(0, 0, 255, 255));

        var cut = ScreenShotKontroler.Crop(wide);

        Assert.Equal((1920, 1080), (cut.Width, cut.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), cut.GetPixel32(0, 10));
        Assert.Equal(new Color32(0, 255, 0, 255), cut.GetPixel32(1919, 20));
        Assert.DoesNotContain(cut.GetPixels32(), p => p.B == 255);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_developers_q_capture_works_only_in_a_debug_build_and_names_its_file_without_separators(bool debugBuild, int files)
    {
        Enter();
        PetHouse.Game.Ui.Localisation.DeveloperKeys.DebugKeysOn = debugBuild;
        Runtime.Input.KeyDown(Key.Q);
        Step();
        Runtime.Input.KeyUp(Key.Q);
        Step(2);

        var written = Directory.GetFiles(Folder, "Screen*.png");
        Assert.Equal(files, written.Length);
        string name = ScreenShot.FileName(new DateTime(2026, 12, 29, 14, 5, 9));
        Assert.Equal("Screen2026-12-29_14-05-09.png", name);
        // The time is written with dashes, since a colon is not allowed in Windows file names.
        Assert.Equal(-1, name.IndexOfAny([':', '/', '\\', ' ']));
    }
}
