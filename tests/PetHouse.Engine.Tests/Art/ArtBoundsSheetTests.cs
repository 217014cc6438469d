/*
 * Checks the bounds sheets that spare a picture from being drawn just to measure its parts. The
 * first class works on a small inline SVG: it measures a sheet, passes it through JSON, hands it
 * to a new VectorArt and watches PartsMeasured to see whether bounds came from the sheet or from
 * drawing. A sheet counts only for the content whose hash it carries. The second class holds the
 * sheets packaged with the game to the same standard, so editing a picture without measuring it
 * again fails there.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Engine.Tests.Art;

public class ArtBoundsSheetTests
{
    // A bone with two pieces (its shapes before and after a child bone), a stroked element and one that draws nothing.
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 80">
          <g id="arm" data-pivot="10 10">
            <rect id="upper" x="10" y="10" width="30" height="10" fill="#c84"/>
            <g id="hand"><circle cx="50" cy="15" r="6" fill="#fc8"/></g>
            <rect x="10" y="30" width="20" height="20" fill="#a62" stroke="#000" stroke-width="4"/>
          </g>
          <rect id="hidden" x="0" y="0" width="10" height="10" fill="none"/>
        </svg>
        """;

    /// <summary>
    /// Without a sheet the art has to measure its bounds by drawing; with one it can take them from
    /// there if the hash fits.
    /// </summary>
    private static VectorArt Art(string svg = Svg, ArtBoundsSheet? sheet = null) =>
        VectorArt.FromBytes("test.svg", System.Text.Encoding.UTF8.GetBytes(svg), sheet)!;

    private static ArtBoundsSheet Sheet(string json) => ArtBoundsSheet.Parse(json, "test.svg.bounds")!;

    [Fact]
    public void A_sheet_holds_every_part_as_measured_and_reads_back_the_same()
    {
        // Measured bounds are forgotten through a static call, not per picture, so it comes first
        // to keep results of earlier tests out of this one.
        VectorArt.ForgetMeasuredBounds();
        var measuring = Art();
        var sheet = ArtBoundsSheet.Measure(measuring);

        var art = Art(sheet: Sheet(sheet.ToJson()));

        Assert.True(art.HasPackagedBounds);
        Assert.Contains("*", sheet.Parts);
        Assert.Contains("#upper", sheet.Parts);
        // The child bone "hand" splits the arm's own shapes: "upper" lies in the layer before it
        // and the stroked rectangle in the one after.
        Assert.Equal(2, art.Rig.Find("arm")!.Layers.Count);
        foreach (string id in new[] { "arm", "upper", "hand" }) Assert.Equal(measuring.GetBounds(id), art.GetBounds(id));
        Assert.Null(art.GetBounds("hidden"));
        Assert.Equal(measuring.DrawingBounds, art.DrawingBounds);
        Assert.Equal(measuring.Rig.Layers.Select(l => l.Bounds), art.Rig.Layers.Select(l => l.Bounds));
        Assert.All(art.Rig.Find("arm")!.Layers, l => Assert.NotNull(l.Bounds));
        var stroked = art.GetBounds("arm")!.Value;
        // The rectangle ends at 30 + 20 = 50 and half of its stroke of 4 adds 2.
        Assert.Equal(52f, stroked.YMax, 0.2f); // the stroke's outer half counts
        // Read after all the lookups above, so it shows that none of them had to draw.
        Assert.Equal(0, art.PartsMeasured);
        Assert.True(sheet.IsCurrentFor(art));
    }

    [Fact]
    public void The_sheet_answers_without_drawing_anything()
    {
        string hash = Art().ContentHash;
        // The planted numbers are deliberately not the real bounds (10, 10, 30, 10), so getting
        // them back proves they were read. With three dollar signs only triple braces interpolate,
        // and the JSON's own braces stay literal.
        var planted = Sheet($$$"""{"version":{{{ArtBoundsSheet.MeasureVersion}}},"hash":"{{{hash}}}","bounds":{"#upper":[1,2,3,4]}}""");
        VectorArt.ForgetMeasuredBounds();

        var art = Art(sheet: planted);

        Assert.Equal(new Rect(1, 2, 3, 4), art.GetBounds("upper"));
        Assert.Equal(0, art.PartsMeasured);
        // A matching hash is enough for the sheet to be used, but being current also asks for
        // every part.
        Assert.False(planted.IsCurrentFor(art)); // the other parts are missing from it
        Assert.NotNull(art.GetBounds("hand")); // and are measured when asked for
        Assert.Equal(1, art.PartsMeasured);
    }

    [Fact]
    public void A_sheet_of_other_content_is_not_used()
    {
        VectorArt.ForgetMeasuredBounds();
        var sheet = ArtBoundsSheet.Measure(Art());
        // The pattern fits only "upper", since the other rectangle at x 10 has y 30. Changing that
        // one number gives the picture a new hash.
        string moved = Svg.Replace("x=\"10\" y=\"10\" width=\"30\"", "x=\"20\" y=\"10\" width=\"30\"");

        var art = Art(moved, sheet);

        Assert.False(art.HasPackagedBounds);
        Assert.False(sheet.IsCurrentFor(art));
        Assert.Equal(20f, art.GetBounds("upper")!.Value.X, 0.2f);
        Assert.True(art.PartsMeasured > 0);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"version":1,"bounds":{}}""")]
    [InlineData("""{"version":99,"hash":"x","bounds":{}}""")]
    [InlineData("""{"version":1,"hash":"x","bounds":{"#a":[1,2,3]}}""")]
    [InlineData("""{"version":1,"hash":"x","bounds":{"#a":"wide"}}""")]
    [InlineData("""{"version":1,"hash":"x","bounds":{"#a":[1,2,3,"four"]}}""")]
    public void A_damaged_sheet_is_not_read(string json)
    {
        Log.WriteToStandardError = false;
        // Parse answers null for bad syntax, a wrong root, a missing hash, an unknown version and
        // malformed bounds alike, and throws for none of them.
        Assert.Null(ArtBoundsSheet.Parse(json, "test.svg.bounds"));
    }

    [Fact]
    public void A_sheet_with_no_picture_beside_it_is_none()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pethouse-sheet-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string svg = Path.Combine(folder, "a.svg");
            // First no sheet exists, then an unreadable one does; both give null. The extension is
            // added to the full name, after ".svg".
            Assert.Null(ArtBoundsSheet.ReadBeside(svg));
            File.WriteAllText(svg + ArtBoundsSheet.Extension, "not json");
            Assert.Null(ArtBoundsSheet.ReadBeside(svg));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

public class PackagedArtBoundsTests
{
    public static TheoryData<string> PackagedArt()
    {
        var data = new TheoryData<string>();
        // Sorted by ordinal value because the file system promises no order. Relative paths keep
        // the machine's folders out of the test names.
        foreach (string file in Directory.EnumerateFiles(PackagedResources.Root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(PackagedResources.Root, file));
        return data;
    }

    // What CI's `tools/ArtBounds --check` tells too: a changed picture needs its bounds measured again.
    [Theory]
    [MemberData(nameof(PackagedArt))]
    public void Every_packaged_picture_has_its_bounds_beside_it(string file)
    {
        string path = Path.Combine(PackagedResources.Root, file);
        var art = VectorArt.FromBytes(file, File.ReadAllBytes(path));
        var sheet = ArtBoundsSheet.ReadBeside(path);

        Assert.NotNull(art);
        // A missing sheet and an outdated one fail with the same message, as the same command
        // cures both.
        Assert.True(sheet != null && sheet.IsCurrentFor(art), $"{file}: run dotnet run --project tools/ArtBounds");
    }

    [Theory]
    [InlineData("Art/dog")]
    [InlineData("Art/living-room")]
    public void Packaged_bounds_are_what_measuring_gives(string path)
    {
        var packaged = PackagedResources.LoadArt(path);
        // Forgotten before the second art is built, so that it really measures and the packaged
        // numbers are not compared with remembered ones.
        VectorArt.ForgetMeasuredBounds();
        var fresh = VectorArt.FromBytes(path, File.ReadAllBytes(Path.Combine(PackagedResources.Root, path + ".svg")))!;

        Assert.True(packaged.HasPackagedBounds);
        Assert.Equal(fresh.DrawingBounds, packaged.DrawingBounds);
        foreach (string id in fresh.ElementIds) Assert.Equal(fresh.GetBounds(id), packaged.GetBounds(id));
        Assert.Equal(fresh.Rig.Layers.Select(l => l.Bounds), packaged.Rig.Layers.Select(l => l.Bounds));
        Assert.True(fresh.PartsMeasured > 0);
        // Checked last, once every element and layer has been asked for, so a part missing from
        // the sheet would show up here.
        Assert.Equal(0, packaged.PartsMeasured);
    }
}
