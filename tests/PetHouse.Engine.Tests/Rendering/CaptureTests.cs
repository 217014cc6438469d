/*
 * Checks how pixels get from the screen or a render texture into textures and image files. Each
 * test builds a RenderWorld and, where pixel values matter, plugs in PatternReadback, whose
 * colours encode the coordinates asked for. Texture reads finish within the call, while screen
 * captures are requested first and carried out during a later Step. PhotoTaker is the coroutine
 * that looks for the file at the end of the same frame.
 */
using System.Collections;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class CaptureTests
{
    /// <summary>Stands in for a host that drew something: each pixel tells where it came from.</summary>
    private sealed class PatternReadback : IPixelReadback
    {
        public List<(RenderTexture? Source, int X, int Y, int Width, int Height)> Reads { get; } = new();

        public bool Read(RenderTexture? source, int x, int y, int width, int height, Span<Color32> destination)
        {
            Reads.Add((source, x, y, width, height));
            byte tag = source == null ? (byte)0 : (byte)1;
            // Row 0 of the destination is the row at y, so rows run the same way as GetPixel32
            // counts them. Red and green are the source x and y cut to a byte, so they repeat
            // after 255.
            for (int row = 0; row < height; row++)
                for (int column = 0; column < width; column++)
                    destination[row * width + column] = new Color32((byte)(x + column), (byte)(y + row), tag, 255);
            return true;
        }
    }

    [Fact]
    public void Reading_pixels_copies_from_the_active_render_texture_into_place()
    {
        using var w = new RenderWorld();
        var readback = new PatternReadback();
        w.Rendering.PixelReadback = readback;
        var canvas = new RenderTexture(512, 512);
        var texture = new Texture2D(4, 4);

        RenderTexture.Active = canvas;
        texture.ReadPixels(new Rect(10, 20, 2, 2), 1, 1);
        // Active belongs to the type and not to this world; null is the value that means the
        // screen.
        RenderTexture.Active = null;

        Assert.Equal((canvas, 10, 20, 2, 2), readback.Reads.Single());
        Assert.Equal(new Color32(10, 20, 1, 255), texture.GetPixel32(1, 1));
        // Source pixel (11, 21) is one step from the rectangle's corner, so it lands one step from
        // the target (1, 1).
        Assert.Equal(new Color32(11, 21, 1, 255), texture.GetPixel32(2, 2));
        Assert.Equal(default, texture.GetPixel32(0, 0));
    }

    [Fact]
    public void Reading_past_the_edges_copies_only_the_part_that_exists()
    {
        using var w = new RenderWorld(width: 100, height: 50);
        var readback = new PatternReadback();
        w.Rendering.PixelReadback = readback;
        var texture = new Texture2D(8, 8);

        texture.ReadPixels(new Rect(96, 46, 8, 8), 0, 0); // the screen ends 4 pixels in

        // The rectangle is clipped before the host is asked: 100 - 96 and 50 - 46 leave 4 by 4 of
        // the 8 by 8.
        Assert.Equal((null as RenderTexture, 96, 46, 4, 4), readback.Reads.Single());
        Assert.Equal(new Color32(99, 49, 0, 255), texture.GetPixel32(3, 3));
        Assert.Equal(default, texture.GetPixel32(4, 4));
    }

    [Fact]
    public void Headless_reads_give_clear_pixels()
    {
        using var w = new RenderWorld();
        RenderTexture.Active = new RenderTexture(8, 8);
        var texture = new Texture2D(8, 8);
        // The fill makes the clearing visible, because a read that did nothing would leave the
        // nines in place.
        texture.Fill(new Color32(9, 9, 9));

        texture.ReadPixels(new Rect(0, 0, 8, 8), 0, 0);

        Assert.All(texture.GetPixels32(), p => Assert.Equal(default, p));
    }

    private sealed class PhotoTaker : Component
    {
        public string Path = "";
        public bool FileThereAtEndOfFrame;

        public IEnumerator TakePhoto()
        {
            ScreenCapture.CaptureToFile(Path);
            // The routine resumes after drawing but within the same tick, so the file must be
            // written before end-of-frame waiters run.
            yield return Wait.EndOfFrame;
            FileThereAtEndOfFrame = File.Exists(Path);
        }
    }

    [Fact]
    public void A_screen_capture_is_written_once_the_frame_is_drawn()
    {
        using var w = new RenderWorld(width: 64, height: 32);
        w.Rendering.PixelReadback = new PatternReadback();
        // The test makes no Brimlow folder itself; the capture has to arrive there all the same.
        string file = Path.Combine(w.Runtime.DataFolder, "Brimlow", "Photo01.png");
        var taker = new GameObject("Shots").AddComponent<PhotoTaker>(p => p.Path = file);
        taker.StartRoutine(taker.TakePhoto());
        Assert.False(File.Exists(file));

        w.Step();

        Assert.True(taker.FileThereAtEndOfFrame);
        var photo = Texture2D.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((64, 32), (photo.Width, photo.Height));
        // The far corner holds its own coordinates, so a picture flipped on the way through the
        // file would fail here.
        Assert.Equal(new Color32(63, 31, 0, 255), photo.GetPixel32(63, 31));
        Assert.False(File.Exists(file + ".part"));
    }

    [Fact]
    public void Captures_to_a_texture_and_to_a_relative_path_arrive_in_the_same_frame()
    {
        using var w = new RenderWorld(width: 20, height: 10);
        Texture2D? received = null;
        ScreenCapture.CaptureToTexture(t => received = t);
        ScreenCapture.CaptureToFile("Screen1.png");

        w.Step();

        Assert.NotNull(received);
        Assert.Equal((20, 10), (received.Width, received.Height));
        Assert.All(received.GetPixels32(), p => Assert.Equal(default, p)); // headless: nothing was drawn
        // A relative path is resolved against the runtime's data folder.
        Assert.True(File.Exists(Path.Combine(w.Runtime.DataFolder, "Screen1.png")));
    }

    [Fact]
    public void A_failing_capture_is_a_log_line()
    {
        using var w = new RenderWorld(width: 4, height: 4);
        using var log = new LogCapture();
        string blocker = Path.Combine(w.Runtime.DataFolder, "file");
        Directory.CreateDirectory(w.Runtime.DataFolder);
        // A plain file stands where the capture needs a folder, so writing shot.png below it must
        // fail.
        File.WriteAllText(blocker, "not a folder");
        ScreenCapture.CaptureToFile(Path.Combine(blocker, "shot.png"));
        ScreenCapture.CaptureToTexture(_ => throw new InvalidOperationException("boom"));

        // Both failures happen inside this tick, and neither may escape from it as an exception.
        w.Step();

        Assert.True(log.Contains("screen capture to"));
        Assert.True(log.Contains("screen capture callback failed"));
    }
}
