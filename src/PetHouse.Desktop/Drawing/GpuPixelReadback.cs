using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Reads back what was drawn: the game view or a render texture, from its render target. Targets hold
/// premultiplied colours with the top row first; the engine wants straight colours, bottom row first.
/// </summary>
internal sealed class GpuPixelReadback(FrameRenderer renderer) : IPixelReadback
{
    private XnaColor[] _buffer = Array.Empty<XnaColor>();

    public bool Read(RenderTexture? source, int x, int y, int width, int height, Span<Color32> destination)
    {
        RenderTarget2D? target = source != null ? renderer.Textures.ExistingTarget(source) : renderer.LastFrameView();
        if (target == null || width <= 0 || height <= 0) return false;
        if (x < 0 || y < 0 || x + width > target.Width || y + height > target.Height) return false;
        int count = width * height;
        if (_buffer.Length < count) _buffer = new XnaColor[count];
        target.GetData(0, new Rectangle(x, target.Height - y - height, width, height), _buffer, 0, count);
        for (int row = 0; row < height; row++)
        {
            int from = (height - 1 - row) * width, to = row * width;
            for (int i = 0; i < width; i++) destination[to + i] = Straight(_buffer[from + i]);
        }
        return true;
    }

    /// <summary>The whole game view as an engine texture (bottom row first), or null before anything was drawn.</summary>
    public PetHouse.Engine.Rendering.Texture2D? CaptureGameView()
    {
        var view = renderer.LastFrameView();
        if (view == null) return null;
        var picture = new PetHouse.Engine.Rendering.Texture2D(view.Width, view.Height) { Name = "screenshot" };
        if (!Read(null, 0, 0, view.Width, view.Height, picture.Pixels)) return null;
        picture.Apply();
        return picture;
    }

    /// <summary>Writes the last frame as a PNG (beside, then renamed into place); false and a log line when it cannot.</summary>
    public bool SavePng(string file)
    {
        var picture = CaptureGameView();
        if (picture == null)
        {
            Log.Warning($"screenshot {file}: nothing has been drawn yet");
            return false;
        }
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            string temporary = file + ".part";
            File.WriteAllBytes(temporary, picture.EncodeToPng());
            File.Move(temporary, file, overwrite: true);
            Log.Info($"screenshot written to {file} ({picture.Width}x{picture.Height})");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot {file} could not be written: {e.Message}");
            return false;
        }
    }

    private static Color32 Straight(XnaColor c)
    {
        int a = c.A;
        if (a == 255) return new Color32(c.R, c.G, c.B, 255);
        if (a == 0) return default;
        return new Color32(Un(c.R, a), Un(c.G, a), Un(c.B, a), (byte)a);
    }

    private static byte Un(byte v, int a) => (byte)Math.Min(255, (v * 255 + a / 2) / a);
}
