/*
 * Checks Texture2D through its public surface: pixel addressing, wrap modes, the version counter,
 * PNG and JPEG conversion, resizing, deferred drawing and loading through the runtime's resources.
 * The tests use small textures made in memory, so that expected pixels can be worked out by hand.
 * Pixels lie row by row from the bottom left, at index y * width + x, and every expected array
 * follows that order. Refused calls are reported in the log rather than thrown, so the tests for
 * them open a LogCapture before the call.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using SkiaSharp;

namespace PetHouse.Engine.Tests.Rendering;

public class TextureTests
{
    private static readonly Color32 Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), White = new(255, 255, 255);

    [Fact]
    public void Pixels_count_from_the_bottom_left_and_blocks_come_bottom_row_first()
    {
        var t = new Texture2D(3, 2);
        t.SetPixel32(0, 0, Red);
        t.SetPixel(2, 1, Color.Blue);
        // A block one wide and two high at (1, 0): green goes to (1, 0) and white to (1, 1), which
        // are indexes 1 and 4 of the full array.
        t.SetPixels32(1, 0, 1, 2, new[] { Green, White });

        Assert.Equal(Red, t.Pixels[0]);
        // In a texture 3 wide, (2, 1) is index 1 * 3 + 2 = 5.
        Assert.Equal(Blue, t.Pixels[5]);
        Assert.Equal(Color.Blue, t.GetPixel(2, 1));
        Assert.Equal(new Color[] { Green, White }, t.GetPixels(1, 0, 1, 2));
        Assert.Equal(new Color32[] { Red, Green, default, default, White, Blue }, t.GetPixels32());
    }

    [Theory]
    [InlineData(TextureWrapMode.Clamp, -1, 0, 0, 0)]
    [InlineData(TextureWrapMode.Clamp, 5, 9, 3, 1)]
    [InlineData(TextureWrapMode.Repeat, -1, 0, 3, 0)]
    [InlineData(TextureWrapMode.Repeat, 5, 3, 1, 1)]
    public void Coordinates_outside_the_texture_clamp_or_wrap(TextureWrapMode mode, int x, int y, int expectedX, int expectedY)
    {
        var t = new Texture2D(4, 2) { WrapMode = mode };
        // Each pixel stores its own coordinates in red and green, so the colour read back tells
        // which pixel was really hit. With width 4, repeat turns x = -1 into 3 and x = 5 into 1,
        // while clamp stops at 0 and 3.
        for (int py = 0; py < 2; py++)
            for (int px = 0; px < 4; px++) t.SetPixel32(px, py, new Color32((byte)px, (byte)py, 0));

        Assert.Equal(new Color32((byte)expectedX, (byte)expectedY, 0), t.GetPixel32(x, y));
    }

    [Fact]
    public void Blocks_that_do_not_fit_are_refused_with_a_log_line()
    {
        using var log = new LogCapture();
        var t = new Texture2D(2, 2) { Name = "small" };
        // From (1, 1) only one column and one row are left, so a 2 by 2 block does not fit even
        // though its array has the right length.
        t.SetPixels32(1, 1, 2, 2, new Color32[4]);
        // Here the area fits but the array is one colour short of the four it needs.
        t.SetPixels(0, 0, 2, 2, new Color[3]);

        Assert.All(t.GetPixels32(), p => Assert.Equal(default, p));
        // A read that is too wide gives an empty array, not a cut-off row, and accounts for the
        // third error line.
        Assert.Empty(t.GetPixels(0, 0, 3, 1));
        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("small")));
    }

    [Fact]
    public void Apply_and_size_changes_move_the_version()
    {
        var t = new Texture2D(2, 2);
        int v0 = t.Version;
        // A pixel write alone leaves the version as it was; Apply, Resize and Reinitialize then
        // add one each, which makes the + 3 below.
        t.SetPixel32(0, 0, Red);
        Assert.Equal(v0, t.Version);
        t.Apply();
        t.Resize(4, 4);
        t.Reinitialize(8, 1);
        Assert.Equal(v0 + 3, t.Version);
        Assert.Equal((8, 1), (t.Width, t.Height));
        // Reinitialize clears the pixels, so nothing of the red written earlier may remain.
        Assert.All(t.GetPixels32(), p => Assert.Equal(default, p));
    }

    [Fact]
    public void Png_round_trip_keeps_every_pixel_and_puts_the_top_row_first_in_the_file()
    {
        var t = new Texture2D(3, 2);
        // White is index 3, the left end of the top row, which the check on the file's first pixel
        // relies on. The last two colours have partial and zero alpha: their red, green and blue
        // must survive too, which a trip through premultiplied colour would not allow.
        t.SetPixels32(new Color32[] { Red, Green, Blue, White, new(10, 20, 30, 40), new(1, 2, 3, 0) });

        byte[] png = t.EncodeToPng();
        var back = Texture2D.Decode(png)!;

        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(t.GetPixels32(), back.GetPixels32());
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(new SKColor(255, 255, 255, 255), bitmap.GetPixel(0, 0)); // the file's first row is the top one
    }

    [Fact]
    public void Jpeg_decodes_to_about_the_same_colours()
    {
        var t = new Texture2D(16, 16);
        t.Fill(new Color32(200, 100, 50));
        var back = Texture2D.Decode(t.EncodeToJpg(95))!;

        // JPEG is lossy, so each channel may be off by up to 5.
        var p = back.GetPixel32(8, 8);
        Assert.True(Math.Abs(p.R - 200) < 6 && Math.Abs(p.G - 100) < 6 && Math.Abs(p.B - 50) < 6, $"{p}");
    }

    [Fact]
    public void Loading_bytes_that_are_not_a_picture_keeps_the_texture_and_answers_false()
    {
        using var log = new LogCapture();
        var t = new Texture2D(512, 512) { Name = "canvas" };
        // Both failures must leave the size alone, so a bad file cannot shrink or empty a texture
        // already in use.
        Assert.False(t.LoadImage(new byte[] { 1, 2, 3, 4 }));
        Assert.False(t.LoadImage(Array.Empty<byte>()));
        Assert.Equal((512, 512), (t.Width, t.Height));
        Assert.True(log.Contains("canvas"));
    }

    [Fact]
    public void Loading_a_picture_takes_its_size()
    {
        var picture = new Texture2D(5, 7);
        // (4, 6) is the top right corner of a 5 by 7 picture, so finding red there shows that the
        // size and the row order both arrived.
        picture.SetPixel32(4, 6, Red);
        var t = new Texture2D(2, 2);
        Assert.True(t.LoadImage(picture.EncodeToPng()));
        Assert.Equal((5, 7), (t.Width, t.Height));
        Assert.Equal(Red, t.GetPixel32(4, 6));
    }

    [Fact]
    public void Bilinear_resize_of_two_by_two_blends_between_pixel_centres()
    {
        var t = new Texture2D(2, 2);
        t.SetPixels32(new Color32[] { new(0, 0, 0, 255), new(200, 0, 0, 255), new(0, 100, 0, 255), new(200, 100, 0, 255) });

        t.Resize(4, 4);

        // Sample points fall at -0.25, 0.25, 0.75 and 1.25 source pixels: edges clamp, the rest mix 3:1.
        byte[] rowReds = { 0, 50, 150, 200 };
        // At 0.25 red is 200 * 0.25 = 50 and at 0.75 it is 150; green runs the same way from 0 to
        // 100, giving 25 and 75.
        byte[] columnGreens = { 0, 25, 75, 100 };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                Assert.Equal(new Color32(rowReds[x], columnGreens[y], 0, 255), t.GetPixel32(x, y));

        // The single sample falls at 1.5 in the 4 by 4 result, midway between the two inner
        // pixels: (50 + 150) / 2 = 100 red and (25 + 75) / 2 = 50 green.
        t.Resize(1, 1);
        Assert.Equal(new Color32(100, 50, 0, 255), t.GetPixel32(0, 0));
    }

    [Fact]
    public void Raster_bytes_arrive_top_row_first_unless_told_otherwise()
    {
        byte[] rgba = { 255, 0, 0, 255, 0, 0, 255, 255 }; // one column of two pixels: red above blue
        Assert.Equal(Red, Texture2D.FromRaster(1, 2, rgba).GetPixel32(0, 1));
        // With topRowFirst off, the first row of the array becomes y = 0, so the same red lands at
        // the bottom.
        Assert.Equal(Red, Texture2D.FromRaster(1, 2, rgba, topRowFirst: false).GetPixel32(0, 0));
        // RawBytes keeps the texture's own order, bottom row first, so blue comes before red.
        Assert.Equal(new byte[] { 0, 0, 255, 255, 255, 0, 0, 255 }, Texture2D.FromRaster(1, 2, rgba).RawBytes.ToArray());
    }

    [Fact]
    public void A_deferred_texture_draws_its_pixels_once_when_they_are_first_needed()
    {
        int draws = 0;
        byte[] rgba = { 255, 0, 0, 255, 0, 0, 255, 255 }; // red above blue
        // Each entry is a different way to need the pixels. The write matters most: the picture
        // must be drawn before the new pixel is set, or a later draw would cover it.
        var reads = new (string What, Func<Texture2D, object> Read)[]
        {
            ("a pixel", t => t.GetPixel32(0, 1)),
            ("the upload's bytes", t => t.RawBytes.ToArray()),
            ("a write", t => { t.SetPixel32(0, 0, Green); return t.GetPixel32(0, 1); }),
            ("a resize", t => { t.Resize(1, 1); return t.Width; }),
        };
        foreach (var (what, read) in reads)
        {
            draws = 0;
            var t = Texture2D.Deferred(1, 2, () => { draws++; return rgba; });
            // Size and state can be asked without causing a draw, which the count of 0 confirms.
            Assert.True(t.IsDeferred, what);
            Assert.Equal((1, 2), (t.Width, t.Height));
            Assert.Equal(0, draws);

            // The second call must work from the pixels already stored, so the count stays at 1.
            read(t);
            read(t);
            Assert.False(t.IsDeferred, what);
            Assert.Equal(1, draws);
        }

        var drawn = Texture2D.Deferred(1, 2, () => rgba);
        Assert.Equal(Texture2D.FromRaster(1, 2, rgba).RawBytes.ToArray(), drawn.RawBytes.ToArray());
        // Nothing to draw leaves it clear; a new size before any read never draws the old one.
        Assert.Equal(default, Texture2D.Deferred(2, 2, () => null).GetPixel32(1, 1));
        // The callback throws, so the test fails if Reinitialize or the read after it still asks
        // for the old picture.
        var replaced = Texture2D.Deferred(1, 2, () => throw new InvalidOperationException("drawn for nothing"));
        replaced.Reinitialize(3, 3);
        Assert.Equal(default, replaced.GetPixel32(2, 2));
    }

    [Fact]
    public void Bilinear_sampling_honours_the_wrap_mode()
    {
        var t = new Texture2D(2, 1);
        t.SetPixels32(new Color32[] { new(0, 0, 0), new(200, 0, 0) });
        // On a texture 2 wide, 0.5 falls at 0.5 * 2 - 0.5 = 0.5, halfway between the pixels. The
        // next line needs repeat as the wrap mode a new texture starts with.
        Assert.Equal(100f / 255, t.GetPixelBilinear(0.5f, 0.5f).R, 3);
        Assert.Equal(100f / 255, t.GetPixelBilinear(1f, 0.5f).R, 3); // repeat: halfway back to the first pixel
        t.WrapMode = TextureWrapMode.Clamp;
        // The sample at 1.5 now mixes the last pixel with itself, giving the full 200.
        Assert.Equal(200f / 255, t.GetPixelBilinear(1f, 0.5f).R, 3);
    }

    [Fact]
    public void Textures_load_as_resources_by_path()
    {
        string root = Path.Combine(Path.GetTempPath(), "pethouse-tex-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Skinovi"));
        try
        {
            var skin = new Texture2D(3, 3);
            skin.Fill(Green);
            File.WriteAllBytes(Path.Combine(root, "Skinovi", "Textura2.png"), skin.EncodeToPng());
            Log.WriteToStandardError = false;
            // Declared inside the try, so the runtime is disposed before the finally block deletes
            // the folder it reads from.
            using var runtime = new GameRuntime(new RuntimeOptions { ResourceRoot = root });

            var loaded = runtime.Resources.Load<Texture2D>("Skinovi/Textura2");
            Assert.NotNull(loaded);
            Assert.Equal(("Skinovi/Textura2", Green), (loaded.Name, loaded.GetPixel32(1, 1)));
            Assert.Null(runtime.Resources.Load<Texture2D>("Skinovi/Textura9"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
