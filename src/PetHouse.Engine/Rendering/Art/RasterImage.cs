using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// Pixels ready to upload: premultiplied RGBA, one byte a channel, rows from the top. <see cref="Bounds"/> says
/// where the picture sits in the units it was drawn from (art units of an SVG, y down as in the file; pixels for
/// text), and <see cref="Scale"/> how many pixels one of those units became.
/// </summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] pixels, Rect bounds, float scale)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "negative image size");
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        Width = width;
        Height = height;
        _pixels = pixels;
        Bounds = bounds;
        Scale = scale;
    }

    /// <summary>A picture with nothing in it, placed at a point.</summary>
    public static RasterImage Empty(Vector2 at, float scale) => new(0, 0, Array.Empty<byte>(), new Rect(at.X, at.Y, 0, 0), scale);

    public int Width { get; }
    public int Height { get; }

    private byte[] _pixels;

    /// <summary>
    /// Premultiplied RGBA bytes, <c>Width * Height * 4</c> of them (none once <see cref="ReleasePixels"/> dropped
    /// them). Shared: do not write into it.
    /// </summary>
    public byte[] Pixels => _pixels;

    /// <summary>True once the pixels were dropped: the picture lives on only where they were copied to.</summary>
    public bool PixelsReleased { get; private set; }

    /// <summary>
    /// Drops the pixels once they are copied where they are drawn from (a GPU texture), so a picture is not kept
    /// twice. Whoever needs them again asks its cache for the picture with its pixels.
    /// </summary>
    public void ReleasePixels()
    {
        if (IsEmpty) return;
        _pixels = Array.Empty<byte>();
        PixelsReleased = true;
    }

    /// <summary>The area the pixels cover, in source units (y down).</summary>
    public Rect Bounds { get; }

    /// <summary>Pixels per source unit.</summary>
    public float Scale { get; }

    public bool IsEmpty => Width == 0 || Height == 0;

    /// <summary>The size of the pixels, also after they were released (where they were copied to, they still are).</summary>
    public long ByteSize => (long)Width * Height * 4;

    /// <summary>Where the image's top-left corner lies from a point (a bone's pivot, say), in source units.</summary>
    public Vector2 OffsetFrom(Vector2 point) => Bounds.Min - point;

    /// <summary>
    /// A point as a fraction of the image, measured from its bottom-left corner: what a y-up sprite takes as its
    /// pivot. (0.5, 0) is the middle of the bottom edge.
    /// </summary>
    public Vector2 NormalizedPivot(Vector2 point) => new(
        Bounds.Width > 0 ? (point.X - Bounds.X) / Bounds.Width : 0.5f,
        Bounds.Height > 0 ? (Bounds.YMax - point.Y) / Bounds.Height : 0.5f);

    /// <summary>The premultiplied pixel at a column and row (row 0 is the top); clear outside the image.</summary>
    public Color32 GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return default;
        int i = (y * Width + x) * 4;
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>The pixel that covers a point given in source units.</summary>
    public Color32 GetPixelAt(Vector2 point) =>
        GetPixel((int)MathF.Floor((point.X - Bounds.X) * Scale), (int)MathF.Floor((point.Y - Bounds.Y) * Scale));

    public override string ToString() => $"{Width}x{Height} at {Bounds} ({Scale} px/unit)";
}
