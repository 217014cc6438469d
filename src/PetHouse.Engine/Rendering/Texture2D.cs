using System.Runtime.InteropServices;
using SkiaSharp;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// A texture whose pixels the game can read and write: 8-bit RGBA, pixel (0, 0) at the bottom left, rows stored
/// bottom row first. Writes change only this copy; <see cref="Apply"/> tells the host to upload it.
/// Coordinates outside the texture wrap or clamp by <see cref="Texture.WrapMode"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    private Color32[]? _store;
    private Func<byte[]?>? _fill;

    public Texture2D(int width, int height) : base(width, height) => _store = new Color32[Width * Height];

    private Texture2D(int width, int height, Func<byte[]?> fill) : base(width, height) => _fill = fill;

    /// <summary>
    /// A texture whose pixels <paramref name="draw"/> makes (RGBA bytes, top row first, as a rasteriser gives them;
    /// null leaves it transparent) when something first reads, writes or uploads them: a picture on a screen that
    /// is built hidden costs nothing until it is shown.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Func<byte[]?> draw) => new(width, height, draw);

    /// <summary>True until a deferred texture's pixels have been made.</summary>
    public bool IsDeferred => _fill != null;

    private Color32[] PixelStore
    {
        get
        {
            if (_fill is { } fill)
            {
                _fill = null;
                _store = new Color32[Width * Height];
                if (fill() is { } rgba) CopyRows(rgba, topRowFirst: true);
            }
            return _store!;
        }
        set
        {
            _fill = null;
            _store = value;
        }
    }

    /// <summary>A texture from raw RGBA bytes, as a rasteriser or decoder gives them (top row first by default).</summary>
    public static Texture2D FromRaster(int width, int height, ReadOnlySpan<byte> rgba, bool topRowFirst = true)
    {
        var texture = new Texture2D(width, height);
        texture.CopyRows(rgba, topRowFirst);
        return texture;
    }

    /// <summary>Decodes PNG or JPEG bytes; null (and a log line) when they are not a picture.</summary>
    public static Texture2D? Decode(byte[] data, string name = "")
    {
        var texture = new Texture2D(1, 1) { Name = name };
        return texture.LoadImage(data) ? texture : null;
    }

    /// <summary>All pixels, bottom row first, for bulk work; call <see cref="Apply"/> after writing.</summary>
    public Span<Color32> Pixels => PixelStore;

    /// <summary>The pixels as RGBA bytes, bottom row first, for the host to upload.</summary>
    public ReadOnlySpan<byte> RawBytes => MemoryMarshal.AsBytes(PixelStore.AsSpan());

    /// <summary>Marks the pixels as changed, so the host uploads them before the next draw.</summary>
    public void Apply() => Version++;

    // ---- single pixels ----

    public Color32 GetPixel32(int x, int y) => PixelStore[Index(x, y)];
    public Color GetPixel(int x, int y) => PixelStore[Index(x, y)];
    public void SetPixel32(int x, int y, Color32 color) => PixelStore[Index(x, y)] = color;
    public void SetPixel(int x, int y, Color color) => PixelStore[Index(x, y)] = color;

    /// <summary>Bilinear sample at texture coordinates (0..1, origin bottom left), wrapping by the wrap mode.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * Width - 0.5f, fy = v * Height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        return Bilinear(GetPixel(x0, y0), GetPixel(x0 + 1, y0), GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx, ty);
    }

    // ---- blocks ----

    public Color32[] GetPixels32() => (Color32[])PixelStore.Clone();

    public void GetPixels32(Span<Color32> destination) => PixelStore.AsSpan().CopyTo(destination);

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, bottom row first; the block must lie inside the texture.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        if (!CheckBlock(x, y, blockWidth, blockHeight, "GetPixels")) return Array.Empty<Color>();
        var result = new Color[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
        {
            var source = PixelStore.AsSpan((y + row) * Width + x, blockWidth);
            for (int i = 0; i < blockWidth; i++) result[row * blockWidth + i] = source[i];
        }
        return result;
    }

    public void SetPixels32(ReadOnlySpan<Color32> colors) => SetPixels32(0, 0, Width, Height, colors);

    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color32> colors)
    {
        if (!CheckBlock(x, y, blockWidth, blockHeight, "SetPixels32") || !CheckLength(colors.Length, blockWidth * blockHeight)) return;
        for (int row = 0; row < blockHeight; row++)
            colors.Slice(row * blockWidth, blockWidth).CopyTo(PixelStore.AsSpan((y + row) * Width + x, blockWidth));
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color> colors)
    {
        if (!CheckBlock(x, y, blockWidth, blockHeight, "SetPixels") || !CheckLength(colors.Length, blockWidth * blockHeight)) return;
        for (int row = 0; row < blockHeight; row++)
        {
            var target = PixelStore.AsSpan((y + row) * Width + x, blockWidth);
            var source = colors.Slice(row * blockWidth, blockWidth);
            for (int i = 0; i < blockWidth; i++) target[i] = source[i];
        }
    }

    public void Fill(Color32 color) => PixelStore.AsSpan().Fill(color);

    // ---- size ----

    /// <summary>A new size with every pixel cleared (transparent black).</summary>
    public void Reinitialize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        PixelStore = new Color32[Width * Height];
        Version++;
    }

    /// <summary>Scales the picture to a new size with bilinear filtering (edges clamped, whatever the wrap mode).</summary>
    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        var resized = new Color32[width * height];
        float sx = (float)Width / width, sy = (float)Height / height;
        for (int y = 0; y < height; y++)
        {
            float fy = Math.Clamp((y + 0.5f) * sy - 0.5f, 0f, Height - 1);
            int y0 = (int)fy, y1 = Math.Min(y0 + 1, Height - 1);
            float ty = fy - y0;
            for (int x = 0; x < width; x++)
            {
                float fx = Math.Clamp((x + 0.5f) * sx - 0.5f, 0f, Width - 1);
                int x0 = (int)fx, x1 = Math.Min(x0 + 1, Width - 1);
                float tx = fx - x0;
                resized[y * width + x] = Bilinear(PixelStore[y0 * Width + x0], PixelStore[y0 * Width + x1],
                    PixelStore[y1 * Width + x0], PixelStore[y1 * Width + x1], tx, ty);
            }
        }
        PixelStore = resized;
        Width = width;
        Height = height;
        Version++;
    }

    // ---- files ----

    /// <summary>
    /// Replaces size and pixels with a decoded PNG or JPEG. On bytes that are not a picture it logs, keeps the
    /// texture as it was and answers false.
    /// </summary>
    public bool LoadImage(byte[] data)
    {
        if (!ImageCodec.TryDecode(data, out int width, out int height, out byte[] rgba))
        {
            Log.Warning($"texture {Name}: the data is not a PNG or JPEG picture ({data.Length} bytes)");
            return false;
        }
        Width = width;
        Height = height;
        PixelStore = new Color32[width * height];
        CopyRows(rgba, topRowFirst: true);
        Version++;
        return true;
    }

    public byte[] EncodeToPng() => ImageCodec.Encode(Width, Height, TopDownBytes(), SKEncodedImageFormat.Png, 100);

    public byte[] EncodeToJpg(int quality = 75) =>
        ImageCodec.Encode(Width, Height, TopDownBytes(), SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    // ---- reading back what was drawn ----

    /// <summary>
    /// Copies a block of what was last drawn into <see cref="RenderTexture.Active"/> (or the screen, when none is
    /// active) into this texture at (<paramref name="destX"/>, <paramref name="destY"/>). Call Apply afterwards.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY) =>
        ReadPixels((int)MathF.Round(source.X), (int)MathF.Round(source.Y), (int)MathF.Round(source.Width), (int)MathF.Round(source.Height), destX, destY);

    public void ReadPixels(int x, int y, int blockWidth, int blockHeight, int destX, int destY)
    {
        var rendering = GameRuntime.Current.Rendering;
        var active = rendering.ActiveRenderTexture;
        int sourceWidth = active?.Width ?? rendering.ScreenWidth, sourceHeight = active?.Height ?? rendering.ScreenHeight;
        // Only the part that lies inside both the source and this texture is copied.
        int x0 = Math.Max(Math.Max(x, 0), x - destX), y0 = Math.Max(Math.Max(y, 0), y - destY);
        int x1 = Math.Min(Math.Min(x + blockWidth, sourceWidth), x + Width - destX);
        int y1 = Math.Min(Math.Min(y + blockHeight, sourceHeight), y + Height - destY);
        if (x1 <= x0 || y1 <= y0)
        {
            Log.Warning($"ReadPixels into {Name}: the block ({x}, {y}, {blockWidth}, {blockHeight}) reads nothing");
            return;
        }
        int w = x1 - x0, h = y1 - y0;
        var block = new Color32[w * h];
        if (!rendering.PixelReadback.Read(active, x0, y0, w, h, block))
            block.AsSpan().Clear();
        SetPixels32(destX + (x0 - x), destY + (y0 - y), w, h, block);
    }

    // ---- helpers ----

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            if (WrapMode == TextureWrapMode.Clamp)
            {
                x = Math.Clamp(x, 0, Width - 1);
                y = Math.Clamp(y, 0, Height - 1);
            }
            else
            {
                x = ((x % Width) + Width) % Width;
                y = ((y % Height) + Height) % Height;
            }
        }
        return y * Width + x;
    }

    private static Color32 Bilinear(Color32 a, Color32 b, Color32 c, Color32 d, float tx, float ty)
    {
        static byte Mix(byte p, byte q, byte r, byte s, float tx, float ty)
        {
            float bottom = p + (q - p) * tx, top = r + (s - r) * tx;
            return (byte)Math.Clamp((int)MathF.Round(bottom + (top - bottom) * ty), 0, 255);
        }
        return new Color32(Mix(a.R, b.R, c.R, d.R, tx, ty), Mix(a.G, b.G, c.G, d.G, tx, ty),
            Mix(a.B, b.B, c.B, d.B, tx, ty), Mix(a.A, b.A, c.A, d.A, tx, ty));
    }

    private bool CheckBlock(int x, int y, int w, int h, string what)
    {
        if (x >= 0 && y >= 0 && w >= 0 && h >= 0 && x + w <= Width && y + h <= Height) return true;
        Log.Error($"{what} on {Name}: block ({x}, {y}, {w}, {h}) lies outside the {Width}x{Height} texture");
        return false;
    }

    private bool CheckLength(int length, int needed)
    {
        if (length >= needed) return true;
        Log.Error($"texture {Name}: {length} colours given where {needed} are needed");
        return false;
    }

    private void CopyRows(ReadOnlySpan<byte> rgba, bool topRowFirst)
    {
        int rowBytes = Width * 4;
        if (rgba.Length < rowBytes * Height)
        {
            Log.Error($"texture {Name}: {rgba.Length} bytes given for a {Width}x{Height} raster");
            return;
        }
        var target = MemoryMarshal.AsBytes(PixelStore.AsSpan());
        for (int row = 0; row < Height; row++)
        {
            int sourceRow = topRowFirst ? Height - 1 - row : row;
            rgba.Slice(sourceRow * rowBytes, rowBytes).CopyTo(target.Slice(row * rowBytes, rowBytes));
        }
    }

    private byte[] TopDownBytes()
    {
        int rowBytes = Width * 4;
        var bytes = new byte[rowBytes * Height];
        var source = RawBytes;
        for (int row = 0; row < Height; row++)
            source.Slice((Height - 1 - row) * rowBytes, rowBytes).CopyTo(bytes.AsSpan(row * rowBytes, rowBytes));
        return bytes;
    }
}
