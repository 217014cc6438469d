using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

namespace PetHouse.Engine.Tests.Art;

/// <summary>The game's packaged art and fonts, read from the source tree, and small helpers to look at pixels.</summary>
internal static class PackagedResources
{
    private static readonly Lazy<string> RootFolder = new(FindRoot);
    // One per thread: a library and the art it loads are a game's, used from that game's one thread, and test
    // classes run side by side.
    private static readonly ThreadLocal<ResourceLibrary> SharedLibrary = new(() =>
    {
        Log.WriteToStandardError = false; // missing-element warnings are expected by some tests
        return new ResourceLibrary(Root);
    });

    public static string Root => RootFolder.Value;

    /// <summary>One library for the tests of a thread, so each art and font is parsed once there.</summary>
    public static ResourceLibrary Library => SharedLibrary.Value!;

    public static VectorArt LoadArt(string path) =>
        Library.Load<VectorArt>(path) ?? throw new InvalidOperationException($"no art {path}");

    public static VectorArt Dog => LoadArt("Art/dog");

    public static Font Font(string path) => Library.Load<Font>(path) ?? throw new InvalidOperationException($"no font {path}");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "PetHouse.Game", "Resources");
            if (File.Exists(Path.Combine(dir.FullName, "PetHouse.slnx")) && Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("the game's Resources folder was not found above the test binaries");
    }

    /// <summary>Lays images over each other (premultiplied "over") on a canvas covering an area at a scale.</summary>
    public static byte[] Composite(IEnumerable<RasterImage> images, Rect area, float scale, out int width, out int height)
    {
        width = (int)MathF.Round(area.Width * scale);
        height = (int)MathF.Round(area.Height * scale);
        var canvas = new byte[width * height * 4];
        foreach (var image in images)
        {
            if (image.IsEmpty) continue;
            int ox = (int)MathF.Round((image.Bounds.X - area.X) * scale), oy = (int)MathF.Round((image.Bounds.Y - area.Y) * scale);
            for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                int cx = ox + x, cy = oy + y;
                if ((uint)cx >= (uint)width || (uint)cy >= (uint)height) continue;
                int s = (y * image.Width + x) * 4, d = (cy * width + cx) * 4;
                int alpha = image.Pixels[s + 3];
                for (int c = 0; c < 4; c++)
                    canvas[d + c] = (byte)Math.Min(255, image.Pixels[s + c] + (canvas[d + c] * (255 - alpha) + 127) / 255);
            }
        }
        return canvas;
    }

    public static Color32 PixelAt(byte[] rgba, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    public static int Distance(Color32 a, Color32 b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));
}
