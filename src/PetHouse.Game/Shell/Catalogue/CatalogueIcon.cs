using System.Buffers.Binary;
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Shell.Catalogue;

/// <summary>
/// A downloaded catalogue icon, checked before it is decoded: a whole PNG file (signature, header first, end
/// last), of a modest size in bytes and pixels, so a damaged, foreign or huge download never reaches the decoder.
/// What passes is decoded and written again as our own PNG.
/// </summary>
public static class CatalogueIcon
{
    /// <summary>The icons are drawn at 256 by 256; anything up to twice that is taken as it is.</summary>
    public const int LargestSide = 512;

    public const int LargestFile = 512 * 1024;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> End => [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <summary>Why <paramref name="data"/> is not an icon to keep, or null when it is one.</summary>
    public static string? Check(ReadOnlySpan<byte> data)
    {
        if (data.Length > LargestFile) return $"the icon is larger than {LargestFile} bytes";
        // Signature, then the header chunk: its length (13), its name, width and height.
        if (data.Length < 8 + 8 + 13 + 4 + End.Length || !data[..8].SequenceEqual(Signature)) return "the icon is not a PNG file";
        if (BinaryPrimitives.ReadUInt32BigEndian(data[8..]) != 13 || !data[12..16].SequenceEqual("IHDR"u8)) return "the icon's PNG header is damaged";
        uint width = BinaryPrimitives.ReadUInt32BigEndian(data[16..]), height = BinaryPrimitives.ReadUInt32BigEndian(data[20..]);
        if (width == 0 || height == 0 || width > LargestSide || height > LargestSide)
            return $"the icon is {width} by {height} pixels, not within {LargestSide} by {LargestSide}";
        if (!data[^End.Length..].SequenceEqual(End)) return "the icon's PNG file is cut short";
        return null;
    }

    /// <summary>The icon decoded and encoded again as PNG, or null with the reason when it cannot be.</summary>
    public static byte[]? Reencode(byte[] data, out string why)
    {
        why = Check(data) ?? "";
        if (why.Length > 0) return null;
        var texture = Texture2D.Decode(data, "catalogue icon");
        if (texture == null)
        {
            why = "the icon's PNG file cannot be decoded";
            return null;
        }
        var png = texture.EncodeToPng();
        if (png.Length == 0) why = "the icon could not be encoded again";
        return png.Length > 0 ? png : null;
    }
}
