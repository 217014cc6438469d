/*
 * Checks the cache that keeps rasterized art in memory and, when given a folder, as PNG files.
 * Most tests draw parts of the packaged dog, then ask again through the same RasterCache to see
 * memory at work, or through a new one on the same folder to see the disk at work.
 * RasterCacheStats tells where the pictures came from; its four numbers are memory hits, disk
 * hits, pictures drawn and damaged files. Each test has a folder of its own, removed in Dispose.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using static PetHouse.Engine.Tests.Art.PackagedResources;

namespace PetHouse.Engine.Tests.Art;

public sealed class RasterCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name keeps their files apart.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "PetHouse-raster-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that use memory alone may never create the folder, and deleting a missing one
        // would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The pixels must match byte for byte. Size, bounds and scale are compared first, so a
    /// mismatch there gives a clearer message than "pixels differ".
    /// </summary>
    private static void AssertSamePicture(RasterImage expected, RasterImage actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.Equal(expected.Bounds, actual.Bounds);
        Assert.Equal(expected.Scale, actual.Scale);
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(actual.Pixels), "pixels differ");
    }

    [Fact]
    public void A_second_start_reads_the_very_same_pixels_from_disk()
    {
        var dog = Dog;
        var dye = ArtVariant.None.WithGradient("coat", Color.FromHex("#CFE6FF"), Color.FromHex("#4A78C8"));
        var layer = dog.Rig.Find("head")!.Layers[0];

        var first = new RasterCache(_folder);
        var drawn = first.Get(dog, "head", 1.5f, dye);
        var drawnLayer = first.Get(layer, 1.5f);
        Assert.Same(drawn, first.Get(dog, "head", 1.5f, dye));
        // The head and the layer were drawn once each, and the repeated request for the head came
        // from memory.
        Assert.Equal(new RasterCacheStats(1, 0, 2, 0), first.Stats);

        // A new cache starts with empty memory, so both pictures have to come from the files of
        // the first.
        var second = new RasterCache(_folder);
        AssertSamePicture(drawn, second.Get(dog, "head", 1.5f, dye));
        AssertSamePicture(drawnLayer, second.Get(layer, 1.5f));
        Assert.Equal(new RasterCacheStats(0, 2, 0, 0), second.Stats);
        Assert.Equal(2, Directory.GetFiles(_folder, "*.png").Length);
    }

    [Theory]
    [InlineData(true)]  // with its file: read back from disk
    [InlineData(false)] // memory only: drawn again
    public void A_picture_whose_pixels_were_released_is_given_again_with_them_when_asked(bool onDisk)
    {
        var cache = new RasterCache(onDisk ? _folder : null);
        var sprite = Sprite.Create(Dog, "head");
        var held = cache.Get(sprite, 1.5f);
        // Cloned before the release, which leaves Pixels empty and nothing to compare with.
        var copy = new RasterImage(held.Width, held.Height, (byte[])held.Pixels.Clone(), held.Bounds, held.Scale);
        long size = held.ByteSize;

        held.ReleasePixels(); // as the window does once the picture is on the GPU

        Assert.True(held.PixelsReleased);
        Assert.Empty(held.Pixels);
        // The reported size survives the release.
        Assert.Equal(size, held.ByteSize);
        Assert.Same(held, cache.Get(sprite, 1.5f)); // still the picture whose GPU copy may be in use
        var again = cache.Get(sprite, 1.5f, needPixels: true);
        Assert.False(again.PixelsReleased);
        AssertSamePicture(copy, again);
        // The picture that has its pixels again is kept, so asking twice does not load or draw it
        // twice.
        Assert.Same(again, cache.Get(sprite, 1.5f, needPixels: true));
    }

    /// <summary>
    /// Each entry differs from the head at 1.5 without a variant in one respect. The last one is
    /// close: the head element includes its eyes and mouth, while the layer holds only the bone's
    /// own shapes.
    /// </summary>
    public static TheoryData<string, Func<VectorArt, RasterCache, RasterImage>> Neighbours => new()
    {
        { "another scale", (art, c) => c.Get(art, "head", 2f) },
        { "another element", (art, c) => c.Get(art, "body", 1.5f) },
        { "a dye", (art, c) => c.Get(art, "head", 1.5f, ArtVariant.None.WithGradient("coat", Color.FromHex("#FFFFFF"))) },
        { "a tint", (art, c) => c.Get(art, "head", 1.5f, ArtVariant.None.WithTint(new Color(1, 0.5f, 0.5f))) },
        { "the whole picture", (art, c) => c.Get(art, 1.5f) },
        { "the head's own layer", (art, c) => c.Get(art.Rig.Find("head")!.Layers[0], 1.5f) },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Pictures_differing_in_one_part_of_the_key_are_kept_apart(string change, Func<VectorArt, RasterCache, RasterImage> get)
    {
        var dog = Dog;
        var cache = new RasterCache(_folder);
        var head = cache.Get(dog, "head", 1.5f);

        var other = get(dog, cache);

        // Two drawings mean that the neighbour was not answered with the head's picture.
        Assert.Equal(2, cache.Stats.Rasterized);
        Assert.False(head.Pixels.AsSpan().SequenceEqual(other.Pixels), $"{change} gave the same picture");
        // Read through a new cache to show that the neighbour did not overwrite the head's file
        // either.
        var reread = new RasterCache(_folder).Get(dog, "head", 1.5f);
        AssertSamePicture(head, reread);
    }

    /// <summary>
    /// The functions spoil a copy of the file's bytes. XOR with a value other than zero is sure to
    /// change a byte, whatever it held.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "empty", _ => Array.Empty<byte>() },
        { "cut in half", b => b[..(b.Length / 2)] },
        { "garbled image data", b => { var c = (byte[])b.Clone(); for (int i = c.Length / 2; i < c.Length / 2 + 64; i++) c[i] ^= 0x5A; return c; } },
        { "garbled key", b => { var c = (byte[])b.Clone(); c[45] ^= 0x01; return c; } },
        { "not a PNG", b => "hello"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_ignored_and_written_again(string damage, Func<byte[], byte[]> spoil)
    {
        var dog = Dog;
        var original = new RasterCache(_folder).Get(dog, "tail", 1f);
        string file = Directory.GetFiles(_folder, "*.png").Single();
        File.WriteAllBytes(file, spoil(File.ReadAllBytes(file)));

        using var log = new LogCapture();
        var cache = new RasterCache(_folder);
        var redrawn = cache.Get(dog, "tail", 1f);

        // The damaged file counts as damaged and not as a disk hit, and the picture is drawn once.
        Assert.Equal(new RasterCacheStats(0, 0, 1, 1), cache.Stats);
        Assert.True(log.Contains("damaged"), damage);
        AssertSamePicture(original, redrawn);
        // A third cache finds the picture on disk, which proves that the spoilt file was replaced.
        var healed = new RasterCache(_folder);
        AssertSamePicture(original, healed.Get(dog, "tail", 1f));
        Assert.Equal(1, healed.Stats.DiskHits);
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(1.01f, 1.0442737f, 1f)]
    [InlineData(1.04f, 1.0442737f, 1f)]
    [InlineData(1.05f, 1.0905077f, 1.0442737f)]
    public void Scales_round_to_sixteen_steps_an_octave_up_or_for_a_capped_picture_down(float asked, float up, float down)
    {
        // The steps are 2^(k/16), so step 1 is 1.0442737 and step 2 is 1.0905077. A scale of 1.05
        // lies between them and goes up to step 2 or down to step 1, while exact steps such as
        // 0.5, 1 and 2 stay as they are.
        Assert.Equal(up, RasterCache.QuantizeScale(asked), 5);
        Assert.Equal(down, RasterCache.QuantizeScaleDown(asked), 5);
    }

    [Fact]
    public void Nearby_scales_share_one_picture_drawn_at_the_rounded_scale()
    {
        var cache = new RasterCache(null);

        var a = cache.Get(Dog, "nose", 1.01f);
        var b = cache.Get(Dog, "nose", 1.03f);

        Assert.Same(a, b);
        // Both 1.01 and 1.03 round up to 1.0442737, and the picture carries that scale, not the
        // one asked for.
        Assert.Equal(RasterCache.QuantizeScale(1.01f), a.Scale);
        Assert.Equal(1, cache.Stats.Rasterized);
    }

    [Fact]
    public void Memory_stays_within_its_budget_dropping_the_least_recently_used()
    {
        var dog = Dog;
        long tail = dog.Rasterize("tail", 1f).ByteSize, nose = dog.Rasterize("nose", 1f).ByteSize, brows = dog.Rasterize("brows", 1f).ByteSize;
        var cache = new RasterCache(null, memoryBudgetBytes: tail + nose + brows - 1); // any two fit, not all three

        cache.Get(dog, "tail", 1f);
        cache.Get(dog, "nose", 1f);
        cache.Get(dog, "tail", 1f);  // the tail is now the more recent
        cache.Get(dog, "brows", 1f); // something must go: the nose
        cache.Get(dog, "tail", 1f);
        cache.Get(dog, "nose", 1f);

        Assert.True(cache.MemoryBytes <= cache.MemoryBudget);
        // Tail, nose and brows are drawn, then the nose again after it was dropped: four drawings.
        // The two hits are the repeated requests for the tail; dropping the oldest picture instead
        // of the least recently used would have lost the second.
        Assert.Equal(new RasterCacheStats(2, 0, 4, 0), cache.Stats);
    }
}
