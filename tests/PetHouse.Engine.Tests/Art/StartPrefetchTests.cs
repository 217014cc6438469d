/*
 * Checks that art parsed and pictures decoded ahead of time go to the first load that asks for
 * them, match what is made on demand, and are refused for names outside their folder.
 * StartPrefetch keeps its results and its recording in static state: a test fills that state, then
 * a new ResourceLibrary or RasterCache takes from it, and Waiting tells how much has not been
 * taken. Because the state outlives a test, Dispose empties it before deleting the temporary
 * folder that the test worked in.
 */
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Art;

[Collection(ProcessWide.Name)]
public sealed class StartPrefetchTests : IDisposable
{
    // A resource folder of its own, so no other test's loads meet what these make ahead.
    private readonly string _root = Path.Combine(Path.GetTempPath(), "PetHouse-ahead-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The constructor only builds this path and does not create the folder; tests list its files
    /// after a RasterCache has drawn into it.
    /// </summary>
    private readonly string _rasters;

    public StartPrefetchTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Art"));
        foreach (string name in new[] { "dog", "living-room" })
        {
            string from = Path.Combine(Root, "Art", name + ".svg");
            File.Copy(from, Path.Combine(_root, "Art", name + ".svg"));
            // The .bounds file beside the art is copied where there is one. The dog's has to come
            // along, since a test below expects HasPackagedBounds of the copy.
            if (File.Exists(from + ".bounds")) File.Copy(from + ".bounds", Path.Combine(_root, "Art", name + ".svg.bounds"));
        }
        _rasters = Path.Combine(_root, "cache");
    }

    public void Dispose()
    {
        // What still waits and a recording left on by a failed assertion would both reach the next
        // test in the process, so both are ended here, also for tests that started neither.
        StartPrefetch.Clear();
        StartPrefetch.StopRecording(_root, null);
        Directory.Delete(_root, recursive: true);
    }

    private static void AssertSamePixels(RasterImage expected, RasterImage actual)
    {
        // Size and bounds are compared along with the pixels, since equal pixels could still be
        // placed elsewhere.
        Assert.Equal((expected.Width, expected.Height, expected.Bounds), (actual.Width, actual.Height, actual.Bounds));
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(actual.Pixels), "pixels differ");
    }

    [Fact]
    public async Task Art_parsed_ahead_goes_to_the_first_load_alone_and_draws_as_art_parsed_then()
    {
        await StartPrefetch.Art(_root, new[] { "Art/dog.svg" }, threads: 2);
        Assert.Equal(1, StartPrefetch.Waiting);

        var first = new ResourceLibrary(_root).Load<VectorArt>("Art/dog")!;
        // The first load takes the one waiting entry, so the count falls from 1 to 0 and the
        // second load has to parse the file itself.
        Assert.Equal(0, StartPrefetch.Waiting);
        var second = new ResourceLibrary(_root).Load<VectorArt>("Art/dog")!;

        Assert.NotSame(first, second); // another game's library parses its own
        Assert.Equal("Art/dog", first.Path);
        Assert.True(first.HasPackagedBounds);
        // The second art was parsed on demand, so it gives the expected picture for the one parsed
        // ahead.
        AssertSamePixels(second.Rasterize("head", 1.5f), first.Rasterize("head", 1.5f));
    }

    [Fact]
    public void A_start_notes_what_it_loaded_and_read_once_each_in_order_and_nothing_outside_its_folders()
    {
        var cache = new RasterCache(_rasters);
        var dog = new ResourceLibrary(_root).Load<VectorArt>("Art/dog")!;
        cache.Get(dog, "head", 1f); // drawn and written: the next start reads it
        // The cache chooses the file name, so it is read back from the folder; Single also fails
        // if the draw wrote no file or several.
        string picture = Path.GetFileName(Directory.GetFiles(_rasters, "*.png").Single());

        StartPrefetch.StartRecording();
        var library = new ResourceLibrary(_root);
        library.Load<VectorArt>("Art/living-room");
        library.Load<VectorArt>("Art/dog");
        // A repeated load must not add an entry: the living room stays listed once, at the place
        // of its first load.
        new ResourceLibrary(_root).Load<VectorArt>("Art/living-room");
        new ResourceLibrary(Root).Load<VectorArt>("Art/hud"); // another folder: not this start's to list
        // A new cache has no picture in memory, so this Get goes to the png written above, and
        // that read is what the recording notes.
        new RasterCache(_rasters).Get(dog, "head", 1f);
        // The two folders given here decide what is listed. Art comes back relative to the first,
        // with forward slashes and its extension, which is the form StartPrefetch.Art takes.
        var (art, rasters) = StartPrefetch.StopRecording(_root, _rasters);

        Assert.Equal(new[] { "Art/living-room.svg", "Art/dog.svg" }, art);
        Assert.Equal(new[] { picture }, rasters);
        new ResourceLibrary(_root).Load<VectorArt>("Art/dog");
        Assert.Empty(StartPrefetch.StopRecording(_root, _rasters).Art); // no longer noting
    }

    [Fact]
    public async Task A_picture_decoded_ahead_is_the_cached_one_and_is_not_used_for_another_key()
    {
        var dog = new ResourceLibrary(_root).Load<VectorArt>("Art/dog")!;
        // This draw gives the expected picture and also writes the png that is decoded ahead
        // below.
        var drawn = new RasterCache(_rasters).Get(dog, "head", 1f);
        string name = Path.GetFileName(Directory.GetFiles(_rasters, "*.png").Single());

        await StartPrefetch.Rasters(_rasters, new[] { name }, threads: 2);
        var cache = new RasterCache(_rasters);
        AssertSamePixels(drawn, cache.Get(dog, "head", 1f));
        Assert.Equal(new RasterCacheStats(0, 1, 0, 0), cache.Stats);
        Assert.Equal(0, StartPrefetch.Waiting);

        // The same file renamed to stand for another picture: its key does not match, so it is drawn anew.
        var other = new RasterCache(_rasters);
        var tail = other.Get(dog, "tail", 1f);
        // The tail's png is the only file besides the head's. The head's bytes then go over it, so
        // the name fits the tail but the content does not.
        string tailFile = Directory.GetFiles(_rasters, "*.png").Single(f => Path.GetFileName(f) != name);
        File.Copy(Path.Combine(_rasters, name), tailFile, overwrite: true);
        await StartPrefetch.Rasters(_rasters, new[] { Path.GetFileName(tailFile) }, threads: 1);
        var again = new RasterCache(_rasters);
        AssertSamePixels(tail, again.Get(dog, "tail", 1f));
        // The count shows that the tail was drawn again and not taken from the file of that name.
        Assert.Equal(1, again.Stats.Rasterized);
    }

    /// <summary>
    /// Parent steps at the start and in the middle, a rooted path, a backslash, an empty name and
    /// an empty path segment. Two of them resemble the dog's real path, so it is their form that
    /// must be refused.
    /// </summary>
    public static TheoryData<string> Outside => new() { "../outside.svg", "/etc/passwd.svg", "Art/../../x.svg", "Art\\dog.svg", "", "Art//dog.svg" };

    [Theory]
    [MemberData(nameof(Outside))]
    public async Task A_list_naming_files_outside_its_folder_makes_nothing_of_them(string entry)
    {
        await StartPrefetch.Art(_root, new[] { entry }, threads: 1);
        await StartPrefetch.Rasters(_rasters, new[] { entry, "sub/x.png" }, threads: 1);
        // A missing art file inside the folder does count as waiting, as the next test shows, so
        // zero here means that the entry itself was turned down.
        Assert.Equal(0, StartPrefetch.Waiting);
    }

    [Fact]
    public async Task What_no_load_took_is_dropped_and_a_missing_file_is_the_load_s_to_report()
    {
        await StartPrefetch.Art(_root, new[] { "Art/dog.svg", "Art/gone.svg" }, threads: 2);
        // Two, because the failed attempt on gone.svg is held as well until a load asks for it or
        // Clear drops it.
        Assert.Equal(2, StartPrefetch.Waiting);
        StartPrefetch.Clear();
        Assert.Equal(0, StartPrefetch.Waiting);

        await StartPrefetch.Art(_root, new[] { "Art/gone.svg" }, threads: 1);
        // The capture starts after the prefetch, so the line it holds comes from the load.
        using var log = new PetHouse.Engine.Core.LogCapture();
        Assert.Null(new ResourceLibrary(_root).Load<VectorArt>("Art/gone"));
        Assert.True(log.Contains("missing resource Art/gone"));
    }
}
