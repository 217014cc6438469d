/*
 * Checks that bounds measured for vector art are kept in a file between runs, and that a damaged
 * file costs only a new measurement. A new run is imitated by forgetting the bounds held in memory
 * and giving VectorArt a freshly opened ArtBoundsFile as its store. GetBounds then takes what the
 * store knows and measures the rest, and Save writes the file. The store is static, so Dispose
 * takes it away again.
 */
using PetHouse.Desktop.Drawing;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Game.Tests.Desktop;

// The bounds store and the measured bounds are shared by every picture of the process.
[Collection(ProcessWide.Name)]
public class ArtBoundsFileTests : IDisposable
{
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\">" +
        "<rect id=\"box\" x=\"10\" y=\"20\" width=\"30\" height=\"40\" fill=\"#F2545B\"/></svg>";

    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-bounds-").FullName;

    public ArtBoundsFileTests() => Log.WriteToStandardError = false;

    /// <summary>
    /// Hides System.IO.File within this class, which is why that one is written out in full.
    /// </summary>
    private string File => Path.Combine(_folder, ArtBoundsFile.FileName);

    [Fact]
    public void Bounds_measured_in_one_run_are_read_in_the_next_instead_of_measured()
    {
        var first = ArtBoundsFile.Open(File);
        // Without this, a box measured earlier in the process could be answered from memory and
        // never reach the file.
        VectorArt.ForgetMeasuredBounds();
        VectorArt.BoundsStore = first;
        var measured = VectorArt.FromSvg("Art/box", Svg)!.GetBounds("box");
        first.Save();
        Assert.Equal(new Rect(10, 20, 30, 40), measured);

        // The next run reads what the file says; a changed value shows that nothing was measured.
        System.IO.File.WriteAllText(File, System.IO.File.ReadAllText(File).Replace("[10,20,30,40]", "[1,2,3,4]"));
        VectorArt.ForgetMeasuredBounds();
        VectorArt.BoundsStore = ArtBoundsFile.Open(File);
        Assert.Equal(new Rect(1, 2, 3, 4), VectorArt.FromSvg("Art/box", Svg)!.GetBounds("box"));

        // Other content is another key: an edited picture is measured afresh.
        var edited = VectorArt.FromSvg("Art/box", Svg.Replace("width=\"30\"", "width=\"50\""))!;
        Assert.Equal(new Rect(10, 20, 50, 40), edited.GetBounds("box"));
    }

    /// <summary>
    /// The rows range from text that is not JSON to a single bad entry: too few numbers, a key
    /// given twice, 1e999, which overflows, or null among the numbers. One bad entry rejects the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"version\": 1}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": [1, 2]}}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": \"wide\"}}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": [1, 2, 3, 4], \"k\": [1, 2, 3, 4]}}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": [1, 2, 3, 1e999]}}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": [1, null, 3, 4]}}")]
    [InlineData("{\"version\": 1, \"bounds\": {\"k\": [1, \"NaN\", 3, 4]}}")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_file_is_a_log_line_and_the_art_is_measured_again(string damaged)
    {
        System.IO.File.WriteAllText(File, damaged);
        using var log = new LogCapture();

        var store = ArtBoundsFile.Open(File);
        VectorArt.ForgetMeasuredBounds();
        VectorArt.BoundsStore = store;

        Assert.True(log.Contains("could not be read"));
        // The unreadable text is kept beside the file, so saving new bounds does not lose it.
        Assert.Equal(damaged, System.IO.File.ReadAllText(File + ".damaged"));
        Assert.Equal(new Rect(10, 20, 30, 40), VectorArt.FromSvg("Art/box", Svg)!.GetBounds("box"));
        store.Save();
        // The box alone is in the new file; had the entry k survived, the count would be 2.
        Assert.Equal(1, ArtBoundsFile.Open(File).Count);
    }

    public void Dispose()
    {
        VectorArt.BoundsStore = null;
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
