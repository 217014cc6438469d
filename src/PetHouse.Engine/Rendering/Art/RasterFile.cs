using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using PetHouse.Engine.Core;
using SkiaSharp;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// One cached picture as a PNG file. The premultiplied bytes are stored exactly as they are (the PNG calls them
/// straight alpha), so reading gives back the very same bytes with no rounding; a private chunk after the header
/// holds the cache key and the picture's placement. A file that is cut short, garbled or made for another key
/// reads as null.
/// </summary>
internal static class RasterFile
{
    private static readonly byte[] Signature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
    private static readonly byte[] ChunkType = "ptHr"u8.ToArray(); // ancillary, private, safe to copy
    private const int HeaderEnd = 8 + 8 + 13 + 4; // signature, then the IHDR chunk

    public static byte[] Encode(RasterImage image, string key)
    {
        byte[] png;
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), image.Width * 4);
            // Fast compression: the file is read back far more often than it is written, and inflating is
            // quick whatever the level, but deflating hard costs several times the drawing itself.
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))
                ?? throw new InvalidOperationException("PNG encoding failed");
            png = data.ToArray();
        }
        finally
        {
            pin.Free();
        }

        var b = image.Bounds;
        string meta = string.Join('\n', key, string.Join(' ',
            new[] { b.X, b.Y, b.Width, b.Height, image.Scale }.Select(v => v.ToString("R", CultureInfo.InvariantCulture))),
            image.Width.ToString(CultureInfo.InvariantCulture), image.Height.ToString(CultureInfo.InvariantCulture));
        byte[] chunk = MakeChunk(Encoding.UTF8.GetBytes(meta));

        var file = new byte[png.Length + chunk.Length];
        png.AsSpan(0, HeaderEnd).CopyTo(file);
        chunk.CopyTo(file.AsSpan(HeaderEnd));
        png.AsSpan(HeaderEnd).CopyTo(file.AsSpan(HeaderEnd + chunk.Length));
        return file;
    }

    /// <summary>The picture in a file's bytes, or null when the file is damaged or holds another key.</summary>
    /// <summary>The key a file was written for and its picture (null when it is damaged), whatever the key.</summary>
    public static (string? Key, RasterImage? Image) DecodeAny(byte[] file) =>
        TryReadMeta(file, out string? key, out _, out _, out _, out _) && key != null ? (key, Decode(file, key)) : (null, null);

    public static RasterImage? Decode(byte[] file, string key)
    {
        if (!TryReadMeta(file, out string? storedKey, out var bounds, out float scale, out int width, out int height)) return null;
        if (storedKey != key || width <= 0 || height <= 0 || (long)width * height > int.MaxValue / 4) return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.Width != width || codec.Info.Height != height) return null;
        var pixels = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        SKCodecResult result;
        try
        {
            result = codec.GetPixels(info, pin.AddrOfPinnedObject());
        }
        finally
        {
            pin.Free();
        }
        return result == SKCodecResult.Success ? new RasterImage(width, height, pixels, bounds, scale) : null;
    }

    private static bool TryReadMeta(byte[] file, out string? key, out Rect bounds, out float scale, out int width, out int height)
    {
        key = null;
        bounds = default;
        scale = 0;
        width = height = 0;
        if (file.Length < HeaderEnd + 12 || !file.AsSpan(0, 8).SequenceEqual(Signature)) return false;
        var span = file.AsSpan(HeaderEnd);
        int length = BinaryPrimitives.ReadInt32BigEndian(span);
        if (length < 0 || length > span.Length - 12 || !span.Slice(4, 4).SequenceEqual(ChunkType)) return false;
        uint crc = BinaryPrimitives.ReadUInt32BigEndian(span.Slice(8 + length));
        if (crc != Crc32.Compute(span.Slice(4, 4 + length))) return false;

        string[] lines = Encoding.UTF8.GetString(span.Slice(8, length)).Split('\n');
        if (lines.Length != 4) return false;
        var numbers = lines[1].Split(' ');
        var v = new float[5];
        if (numbers.Length != 5) return false;
        for (int i = 0; i < 5; i++)
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])) return false;
        if (!int.TryParse(lines[2], NumberStyles.None, CultureInfo.InvariantCulture, out width) ||
            !int.TryParse(lines[3], NumberStyles.None, CultureInfo.InvariantCulture, out height)) return false;
        key = lines[0];
        bounds = new Rect(v[0], v[1], v[2], v[3]);
        scale = v[4];
        return true;
    }

    private static byte[] MakeChunk(byte[] payload)
    {
        var chunk = new byte[12 + payload.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, payload.Length);
        ChunkType.CopyTo(chunk, 4);
        payload.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + payload.Length), Crc32.Compute(chunk.AsSpan(4, 4 + payload.Length)));
        return chunk;
    }

    /// <summary>The CRC-32 that PNG chunks carry.</summary>
    private static class Crc32
    {
        private static readonly uint[] Table = MakeTable();

        private static uint[] MakeTable()
        {
            var table = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                uint c = n;
                for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                table[n] = c;
            }
            return table;
        }

        public static uint Compute(ReadOnlySpan<byte> bytes)
        {
            uint c = 0xFFFFFFFFu;
            foreach (byte b in bytes) c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
            return c ^ 0xFFFFFFFFu;
        }
    }
}
