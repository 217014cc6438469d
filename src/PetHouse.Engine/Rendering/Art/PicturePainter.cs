using System.Numerics;
using System.Runtime.InteropServices;
using PetHouse.Engine.Core;
using SkiaSharp;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// Draws a recorded picture into premultiplied RGBA bytes. The pixel grid is tied to the art's origin (pixel
/// column i covers art x from origin + i / scale), so pieces drawn apart line up exactly when put back together.
/// </summary>
internal static class PicturePainter
{
    /// <summary>The largest picture drawn at all (8192 x 8192): beyond it a scale is surely a mistake.</summary>
    public const long MaxPixels = 8192L * 8192;

    /// <summary>The pixels <see cref="Paint"/> draws <paramref name="area"/> into, before any trimming.</summary>
    public static (int X0, int Y0, int Width, int Height) PixelArea(Vector2 origin, Rect area, float scale)
    {
        int x0 = (int)MathF.Floor((area.X - origin.X) * scale + 1e-3f);
        int y0 = (int)MathF.Floor((area.Y - origin.Y) * scale + 1e-3f);
        int x1 = (int)MathF.Ceiling((area.XMax - origin.X) * scale - 1e-3f);
        int y1 = (int)MathF.Ceiling((area.YMax - origin.Y) * scale - 1e-3f);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// Draws the part of <paramref name="picture"/> inside <paramref name="area"/> (art units) at a scale, with
    /// an optional tint multiplied over it. <paramref name="origin"/> is the art point at the picture's (0, 0).
    /// With <paramref name="trim"/>, fully clear rows and columns at the edges are cut off.
    /// </summary>
    public static RasterImage Paint(SKPicture picture, Vector2 origin, Rect area, float scale, Color32? tint, bool trim)
    {
        var (x0, y0, width, height) = PixelArea(origin, area, scale);
        if (width == 0 || height == 0) return RasterImage.Empty(area.Min, scale);
        if ((long)width * height > MaxPixels)
        {
            Log.Error($"refusing to draw a {width} x {height} picture (scale {scale})");
            return RasterImage.Empty(area.Min, scale);
        }

        var pixels = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), width * 4);
            if (surface == null)
            {
                Log.Error($"could not make a {width} x {height} drawing surface");
                return RasterImage.Empty(area.Min, scale);
            }
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-x0, -y0);
            canvas.Scale(scale);
            if (tint is Color32 t)
            {
                using var filter = SKColorFilter.CreateBlendMode(new SKColor(t.R, t.G, t.B, t.A), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.DrawPicture(picture, paint);
            }
            else
            {
                canvas.DrawPicture(picture);
            }
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }

        var image = new RasterImage(width, height, pixels,
            new Rect(origin.X + x0 / scale, origin.Y + y0 / scale, width / scale, height / scale), scale);
        return trim ? Trim(image) : image;
    }

    /// <summary>Cuts off the clear rows and columns around the drawing; an image with nothing drawn becomes empty.</summary>
    public static RasterImage Trim(RasterImage image)
    {
        int w = image.Width, h = image.Height;
        byte[] px = image.Pixels;
        int top = 0, bottom = h - 1, left = w, right = -1;
        while (top < h && RowClear(px, w, top)) top++;
        if (top == h) return RasterImage.Empty(image.Bounds.Min, image.Scale);
        while (bottom > top && RowClear(px, w, bottom)) bottom--;
        for (int y = top; y <= bottom; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < left; x++)
                if (px[row + x * 4 + 3] != 0) { left = x; break; }
            for (int x = w - 1; x > right; x--)
                if (px[row + x * 4 + 3] != 0) { right = x; break; }
        }
        int nw = right - left + 1, nh = bottom - top + 1;
        if (nw == w && nh == h) return image;
        var cut = new byte[nw * nh * 4];
        for (int y = 0; y < nh; y++)
            Buffer.BlockCopy(px, ((top + y) * w + left) * 4, cut, y * nw * 4, nw * 4);
        float s = image.Scale;
        var b = image.Bounds;
        return new RasterImage(nw, nh, cut, new Rect(b.X + left / s, b.Y + top / s, nw / s, nh / s), s);
    }

    private static bool RowClear(byte[] px, int width, int y)
    {
        int start = y * width * 4 + 3, end = start + width * 4;
        for (int i = start; i < end; i += 4)
            if (px[i] != 0) return false;
        return true;
    }
}
