using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Photos;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Pet.Photos;

public sealed class GalleryRouter : ScreenRouterStandIn
{
    /// <summary>
    /// Counts the gallery's requests to go back to the previous room, which is how a test sees that
    /// it closed itself.
    /// </summary>
    public int Closed;
    public override void UpaliPrethodnuSobu() => Closed++;
}

/// <summary>The gallery on its own, with photo files written by the test into the photo folder.</summary>
public class GalleryTests : GameTest
{
    private readonly GalleryRouter _router;
    private readonly PhotosParts _photos;

    public GalleryTests()
    {
        _router = new GameObject("Ruter").AddComponent<GalleryRouter>();
        _photos = PhotosBuilder.Build(new PhotosLinks(SceneCameras.Hud(), SceneSounds.Build(), _router, null, []));
        PhotoFiles.EnsureFolder();
    }

    private ShareSlikeEkran Gallery => _photos.Gallery;

    internal static void WritePhoto(int number, int width = 64, int height = 36)
    {
        var t = new Texture2D(width, height);
        t.Fill(new Color32(200, 120, 40, 255));
        File.WriteAllBytes(PhotoFiles.PathOf(number), t.EncodeToPng());
    }

    /// <summary>
    /// The first argument is the counter's value, not how many photos there are; the rest are the
    /// numbers whose files get written. Open(5, 1, 2, 5) therefore leaves gaps at 3 and 4.
    /// </summary>
    private void Open(int brojka, params int[] existing)
    {
        foreach (int k in existing) WritePhoto(k);
        PlayerPrefs.SetInt(SaveKeys.PhotoCounter, brojka);
        _photos.Panel.SetActive(true);
        Step();
    }

    /// <summary>
    /// False as soon as one arrow is hidden, so a test that needs both gone has to check each by
    /// itself.
    /// </summary>
    private bool ArrowsShown => Gallery.StrelicaLevo!.ActiveSelf && Gallery.StrelicaDesno!.ActiveSelf;

    /// <summary>
    /// Notes the number after each tap, so the photo shown at the start is not in the list.
    /// </summary>
    private List<int> Browse(string button, int times)
    {
        var seen = new List<int>();
        for (int i = 0; i < times; i++)
        {
            Gallery.KlikNa2DObjekat(button);
            seen.Add(Gallery.trenutnoPrikazan);
        }
        return seen;
    }

    [Fact]
    public void Photos_with_gaps_are_browsed_older_to_the_left_newer_to_the_right_both_wrapping()
    {
        Open(5, 1, 2, 5);
        Assert.Equal(5, Gallery.trenutnoPrikazan);
        Assert.True(ArrowsShown);
        // Starting at 5, left skips the missing 4 and 3 to reach 2, then 1, then wraps to 5 and
        // ends on 2. The right-hand run below starts from that 2.
        Assert.Equal(new[] { 2, 1, 5, 2 }, Browse(ShareSlikeEkran.LeftButton, 4));
        Assert.Equal(new[] { 5, 1, 2, 5 }, Browse(ShareSlikeEkran.RightButton, 4));
        Assert.True(ArrowsShown);
    }

    [Fact]
    public void A_single_photo_shows_no_arrows()
    {
        Open(3, 3);
        Assert.Equal(3, Gallery.trenutnoPrikazan);
        Assert.False(Gallery.StrelicaLevo!.ActiveSelf);
        Assert.False(Gallery.StrelicaDesno!.ActiveSelf);
    }

    [Fact]
    public void Deleting_shows_another_photo_then_the_last_delete_closes_the_gallery_and_numbers_never_go_back()
    {
        Open(2, 1, 2);
        Gallery.KlikNa2DObjekat(ShareSlikeEkran.DeleteButton);
        Assert.False(File.Exists(PhotoFiles.PathOf(2)));
        Assert.Equal(1, Gallery.trenutnoPrikazan);
        Assert.False(ArrowsShown);
        Assert.Equal(0, _router.Closed);

        Gallery.KlikNa2DObjekat(ShareSlikeEkran.DeleteButton);
        Assert.False(File.Exists(PhotoFiles.PathOf(1)));
        Assert.Equal(1, _router.Closed);
        // The counter stays at 2 although both files are gone, so the number of a deleted photo is
        // not handed out again.
        Assert.Equal(2, PlayerPrefs.GetInt(SaveKeys.PhotoCounter));
    }

    [Fact]
    public void Each_photo_keeps_its_own_shape_on_the_mat()
    {
        WritePhoto(1, 40, 40);
        WritePhoto(2, 320, 180);
        WritePhoto(3, 90, 160);
        // No file numbers are passed, because Open would write those photos again at 64 × 36 and
        // lose the shapes under test.
        Open(3);
        var sizes = new Dictionary<int, Vector2>();
        for (int i = 0; i < 3; i++)
        {
            // The gallery has two picture holders and prikazanPrimarni tells which one is in view.
            // Sizes are read before each left tap, giving 3, 2 and 1.
            var shown = Gallery.prikazanPrimarni ? Gallery.slika! : Gallery.slika2!;
            sizes[Gallery.trenutnoPrikazan] = shown.slika!.Size;
            Gallery.KlikNa2DObjekat(ShareSlikeEkran.LeftButton);
        }
        Assert.Equal(1f, sizes[1].X / sizes[1].Y, 3);
        Assert.Equal(16f / 9f, sizes[2].X / sizes[2].Y, 3);
        Assert.Equal(9f / 16f, sizes[3].X / sizes[3].Y, 3);
        var frame = Gallery.slika!.okvir;
        Assert.All(sizes.Values, s => Assert.True(s.X <= frame.X + 1e-4f && s.Y <= frame.Y + 1e-4f));
    }

    [Fact]
    public void A_damaged_photo_file_shows_an_empty_mat_and_the_gallery_goes_on()
    {
        using var log = new LogCapture();
        Open(2, 1);
        // The counter already says 2 but only photo 1 was written. These three bytes are no PNG,
        // and switching the panel off and on makes the gallery open again on number 2.
        File.WriteAllBytes(PhotoFiles.PathOf(2), [1, 2, 3]);
        _photos.Panel.SetActive(false);
        _photos.Panel.SetActive(true);
        Step();
        Assert.Equal(2, Gallery.trenutnoPrikazan);
        Assert.Equal(0f, Gallery.slika!.Odnos);
        Gallery.KlikNa2DObjekat(ShareSlikeEkran.LeftButton);
        Assert.Equal(1, Gallery.trenutnoPrikazan);
        Assert.Contains(log.Lines, l => l.Message.Contains("not a picture", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 163)]
    [InlineData(false, 164)]
    public void Save_hands_the_photo_in_view_to_the_host_and_tells_the_player_how_it_went(bool hostSaved, int toast)
    {
        new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        Host.BoolAnswers[ShareSlikeEkran.SaveCopyAction] = hostSaved;
        Open(4, 3, 4);
        // Moves from 4 to 3, so the path checked below proves that the photo in view is saved, not
        // the newest one.
        Gallery.KlikNa2DObjekat(ShareSlikeEkran.LeftButton);
        Gallery.KlikNa2DObjekat(ShareSlikeEkran.ShareButton);
        // The tap alone does not reach the host yet; the call is made at some point in the 0.6 s
        // that follow.
        Assert.Empty(Host.CallsTo(ShareSlikeEkran.SaveCopyAction));
        StepSeconds(0.6);

        var call = Assert.Single(Host.CallsTo(ShareSlikeEkran.SaveCopyAction));
        Assert.Equal(PhotoFiles.PathOf(3), call.TextArgument(0));
        var shown = Assert.Single(Host.CallsTo("ToastujPoruku"));
        Assert.Equal(PetHouse.Game.Ui.Localisation.XmlTexts.TextOrPlaceholder(PetHouse.Game.Ui.Localisation.XmlTexts.Interfejs, toast), shown.TextArgument(0));
    }
}
