/*
 * Feeds CatalogueIcon.Reencode byte arrays and checks the PNG it returns, or null together with
 * the reason. Good pictures must come back with the same size and colour. Each refused one must
 * fail for its own reason, which also fixes the order of the checks.
 */
using System.Buffers.Binary;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Catalogue;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>Which downloads are kept as icons: whole PNG files of a sensible size, checked before decoding.</summary>
public class CatalogueIconTests : GameTest
{
    [Theory]
    [InlineData(256, 256)]
    [InlineData(512, 128)]
    [InlineData(1, 1)]
    public void A_png_icon_is_decoded_and_written_again_as_a_png_of_its_own_size(int width, int height)
    {
        var png = CatalogueIcon.Reencode(CatalogueMaker.Png(width, height), out string why);

        Assert.Equal("", why);
        var back = Texture2D.Decode(png!)!;
        Assert.Equal((width, height), (back.Width, back.Height));
        // 200 is CatalogueMaker's default shade; PNG is lossless, so it must return exactly.
        Assert.Equal(200, back.GetPixel32(0, 0).R);
    }

    public static TheoryData<string, byte[], string> NotIcons()
    {
        var png = CatalogueMaker.Png();
        var claimsHuge = (byte[])png.Clone();
        // Byte 16 is the big-endian width, after the 8-byte signature, the chunk length and its
        // type. The height stays 256.
        BinaryPrimitives.WriteUInt32BigEndian(claimsHuge.AsSpan(16), 40000); // a header that claims a huge picture
        var noHeader = (byte[])png.Clone();
        // Byte 12 is the first letter of the chunk type IHDR.
        noHeader[12] = (byte)'X';
        // The oversized array is all zeros and no PNG, so "larger than" shows that size is checked
        // before the signature.
        return new TheoryData<string, byte[], string>
        {
            { "a JPEG", CatalogueMaker.Jpeg(), "not a PNG" },
            { "a GIF", "GIF89a\u0001\u0000\u0001\u0000"u8.ToArray(), "not a PNG" },
            { "text", "<html>not found</html>"u8.ToArray(), "not a PNG" },
            { "nothing", Array.Empty<byte>(), "not a PNG" },
            { "a PNG cut short", png[..(png.Length / 2)], "cut short" },
            { "a PNG of 1024 by 1024", CatalogueMaker.Png(1024, 1024), "1024 by 1024" },
            { "a header claiming 40000 pixels", claimsHuge, "40000 by 256" },
            { "a damaged header", noHeader, "header is damaged" },
            { "over half a megabyte", new byte[CatalogueIcon.LargestFile + 1], "larger than" },
        };
    }

    [Theory]
    [MemberData(nameof(NotIcons))]
    public void Anything_but_a_whole_png_of_a_sensible_size_is_refused_before_decoding(string what, byte[] data, string reason)
    {
        Assert.Null(CatalogueIcon.Reencode(data, out string why));
        Assert.True(why.Contains(reason, StringComparison.Ordinal), $"{what}: {why}");
    }
}
