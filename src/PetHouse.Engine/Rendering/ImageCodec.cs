/*
 * Converts between compressed image bytes and a plain pixel array, both ways using the same layout
 * of four bytes per pixel, and reports failure by a false or empty result.
 */
using SkiaSharp;

namespace PetHouse.Engine.Rendering;

/// <summary>PNG and JPEG through SkiaSharp. Pixels are straight (not premultiplied) RGBA, top row first.</summary>
internal static class ImageCodec
{
    public static bool TryDecode(byte[] data, out int width, out int height, out byte[] rgbaTopDown)
    {
        width = height = 0;
        rgbaTopDown = Array.Empty<byte>();
        if (data.Length == 0) return false;
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(skData);
        if (codec == null) return false;
        // Asking for this layout makes the codec convert the file's own pixel format, so a 2 by 3
        // image needs 2 * 3 * 4 = 24 bytes.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (info.Width <= 0 || info.Height <= 0) return false;
        var pixels = new byte[info.BytesSize];
        var result = codec.GetPixels(info, pixels);
        // A truncated file still gives the rows that arrived, as image viewers show them.
        if (result != SKCodecResult.Success && result != SKCodecResult.IncompleteInput) return false;
        // Set only after decoding worked, so a false return leaves zero sizes and an empty array.
        width = info.Width;
        height = info.Height;
        rgbaTopDown = pixels;
        return true;
    }

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgbaTopDown, SKEncodedImageFormat format, int quality)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, rgbaTopDown);
        using var encoded = image?.Encode(format, quality);
        // A null image or null encoding ends here as an empty array, so check the length.
        return encoded?.ToArray() ?? Array.Empty<byte>();
    }
}
