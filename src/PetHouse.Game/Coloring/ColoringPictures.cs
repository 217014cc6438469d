using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The 20 line-art pictures ("ResourcesColoring/SmallImages/0" to "19", SVG) drawn at the canvas's 512 pixels, and
/// their library settings. A missing picture is a blank sheet with a log line, so the book still opens.
/// </summary>
public static class ColoringPictures
{
    public const int Count = 20;
    public const int Size = 512;
    public const string SmallImages = "ResourcesColoring/SmallImages/";

    /// <summary>
    /// The library's settings, picture by picture: eight open from the start, six that open at a level, six sold
    /// for coins; later pictures ask more.
    /// </summary>
    public static readonly LibraryScreen.PodesavanjeSlika[] Slike = Enumerable.Range(0, Count).Select(i => i switch
    {
        < 8 => new LibraryScreen.PodesavanjeSlika(LibraryScreen.KljuceviSlike.otvorena, 0, 0),
        < 14 => new LibraryScreen.PodesavanjeSlika(LibraryScreen.KljuceviSlike.otkljucavaSe, 2 + (i - 8) * 2, 0),
        _ => new LibraryScreen.PodesavanjeSlika(LibraryScreen.KljuceviSlike.obicna, 0, 60 + (i - 14) * 20),
    }).ToArray();

    public static string PathOf(int n) => SmallImages + n.ToString(CultureInfo.InvariantCulture);

    public static VectorArt? Art(int n)
    {
        string path = PathOf(n);
        if (Assets.Exists<VectorArt>(path) && Assets.Load<VectorArt>(path) is { Width: > 0f } art) return art;
        Log.Error($"the coloring picture {path} is missing; a blank sheet is painted instead");
        return null;
    }

    /// <summary>The picture's line art as a new 512 × 512 texture with straight (not premultiplied) colours.</summary>
    public static Texture2D LineArt(int n)
    {
        var art = Art(n);
        var texture = new Texture2D(Size, Size) { Name = PathOf(n), WrapMode = TextureWrapMode.Clamp };
        if (art == null)
        {
            texture.Fill(new Color32(255, 255, 255, 255));
            return texture;
        }
        var raster = art.Rasterize(Size / MathF.Max(art.Width, art.Height));
        var bytes = (byte[])raster.Pixels.Clone();
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            if (a is 0 or 255) continue;
            for (int c = 0; c < 3; c++) bytes[i + c] = (byte)Math.Min(255, (bytes[i + c] * 255 + a / 2) / a);
        }
        if (raster.Width == Size && raster.Height == Size) return FromBytes(texture, bytes);
        var drawn = Texture2D.FromRaster(raster.Width, raster.Height, bytes);
        drawn.Resize(Size, Size);
        texture.SetPixels32(drawn.Pixels);
        return texture;
    }

    private static Texture2D FromBytes(Texture2D texture, byte[] topDown)
    {
        var raster = Texture2D.FromRaster(Size, Size, topDown);
        texture.SetPixels32(raster.Pixels);
        return texture;
    }

    /// <summary>
    /// The thresholding of a picture's first opening: every pixel of average brightness at most 0.85 turns opaque
    /// black, so faint anti-aliased edges become line and cannot leak a fill.
    /// </summary>
    public static void Threshold(Span<Color32> pixels)
    {
        const int limit = (int)(3 * 255 * 0.85f);
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (p.R + p.G + p.B <= limit) pixels[i] = new Color32(0, 0, 0, 255);
        }
    }
}
