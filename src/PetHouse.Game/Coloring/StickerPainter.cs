using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Coloring;

/// <summary>
/// Draws placed stickers into a picture of the canvas (the library's thumbnail, a finished picture): each
/// sticker's art, as big and as turned as it is shown, blended over the picture's pixels.
/// </summary>
public static class StickerPainter
{
    private const int SheetScale = 2;

    private sealed class Cache
    {
        public RasterImage? Sheet;
        public bool Tried;
    }

    private static RasterImage? Sheet()
    {
        var cache = GameRuntime.Current.Local<Cache>();
        if (cache.Tried) return cache.Sheet;
        cache.Tried = true;
        if (Assets.Exists<VectorArt>(StickerControl.ArtPath) && Assets.Load<VectorArt>(StickerControl.ArtPath) is { Width: > 0f } art)
            cache.Sheet = art.Rasterize(SheetScale);
        return cache.Sheet;
    }

    /// <param name="canvasWorldSize">The canvas's side in world units at full view (its pixels cover it).</param>
    public static void Draw(Texture2D picture, StickerControl sticker, float canvasWorldSize)
    {
        var sheet = Sheet();
        if (sheet == null || sheet.IsEmpty) return;
        int size = picture.Width;
        float pixelsPerWorld = size / canvasWorldSize;
        var t = sticker.Transform;
        float scale = t.LocalScale.X;
        float angle = MathF.Atan2(2f * (t.LocalRotation.W * t.LocalRotation.Z), 1f - 2f * t.LocalRotation.Z * t.LocalRotation.Z);
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        // The sticker's centre in canvas pixels, and its half-side there (a 100-unit tile is one world unit).
        float cx = (t.LocalPosition.X + canvasWorldSize / 2f) * pixelsPerWorld;
        float cy = (t.LocalPosition.Y + canvasWorldSize / 2f) * pixelsPerWorld;
        float half = scale * pixelsPerWorld / 2f;
        float reach = half * 1.42f;
        int k = sticker.number;
        int tileX = k % StickerControl.PerPage * StickerControl.ArtSize * SheetScale, tileY = k / StickerControl.PerPage * StickerControl.ArtSize * SheetScale;
        float tilePixels = StickerControl.ArtSize * SheetScale;
        var pixels = picture.Pixels;
        for (int y = Math.Max(0, (int)(cy - reach)); y <= Math.Min(size - 1, (int)(cy + reach)); y++)
            for (int x = Math.Max(0, (int)(cx - reach)); x <= Math.Min(size - 1, (int)(cx + reach)); x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                // Into the sticker's own frame: turn back, then to 0..1 across its tile (v down, as the art is).
                float lx = (dx * cos + dy * sin) / (2f * half) + 0.5f, ly = 0.5f - (-dx * sin + dy * cos) / (2f * half);
                if (lx < 0f || lx >= 1f || ly < 0f || ly >= 1f) continue;
                var s = sheet.GetPixel(tileX + (int)(lx * tilePixels), tileY + (int)(ly * tilePixels));
                if (s.A == 0) continue;
                int at = y * size + x;
                var p = pixels[at];
                int rest = 255 - s.A;
                // The sheet is premultiplied: the sticker's colour plus what shows through it.
                pixels[at] = new Color32((byte)Math.Min(255, s.R + p.R * rest / 255), (byte)Math.Min(255, s.G + p.G * rest / 255),
                    (byte)Math.Min(255, s.B + p.B * rest / 255), (byte)Math.Min(255, s.A + p.A * rest / 255));
            }
    }
}
