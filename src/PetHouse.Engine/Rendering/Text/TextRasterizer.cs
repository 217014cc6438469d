using System.Numerics;
using System.Runtime.InteropServices;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using SkiaSharp;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// Draws laid-out text into premultiplied RGBA pixels, and keeps what it drew (least recently used dropped first,
/// within a byte budget), so a HUD that shows the same counters every frame draws them once. The image's
/// <see cref="RasterImage.Bounds"/> are pixels from the top-left of the text box (the wrap width, or the widest
/// line, by the layout's height): a margin for outline and shadow lies around it, at negative coordinates on the
/// left and top. One thread only.
/// </summary>
public sealed class TextRasterizer
{
    public const long DefaultMemoryBudget = 32L * 1024 * 1024;

    private readonly ByteBudgetCache<(string Text, TextStyle Style), RasterImage> _cache;

    public TextRasterizer(long memoryBudgetBytes = DefaultMemoryBudget) =>
        _cache = new ByteBudgetCache<(string, TextStyle), RasterImage>(memoryBudgetBytes, i => i.ByteSize);

    /// <summary>A rasterizer for whoever needs one and has none of their own.</summary>
    public static TextRasterizer Shared { get; } = new();

    public int CachedCount => _cache.Count;
    public long CachedBytes => _cache.Bytes;

    /// <summary>
    /// A text's picture, drawn now or found among those drawn before; with <paramref name="needPixels"/>, one
    /// found whose pixels were released is drawn again.
    /// </summary>
    public RasterImage Render(string? text, TextStyle style, bool needPixels = false)
    {
        text ??= "";
        if (_cache.TryGet((text, style), out var known) && !(needPixels && known.PixelsReleased)) return known;
        var image = Draw(TextLayout.Create(text, style.Font, style.Size, style.WrapWidth, style.LineSpacing), style);
        _cache.Add((text, style), image);
        return image;
    }

    /// <summary>Width, height and line count of a text in a style (no drawing).</summary>
    public static TextMetrics Measure(string? text, TextStyle style) =>
        TextLayout.Measure(text, style.Font, style.Size, style.WrapWidth, style.LineSpacing);

    public void Clear() => _cache.Clear();

    /// <summary>Draws a layout, uncached.</summary>
    public static RasterImage Draw(TextLayout layout, TextStyle style)
    {
        float outline = style.EffectiveOutlineWidth;
        float shadowReach = style.ShadowColor == null ? 0
            : MathF.Max(MathF.Abs(style.ShadowOffset.X), MathF.Abs(style.ShadowOffset.Y)) + style.ShadowBlur * 3 + outline;
        // Glyphs may reach a little past their advance and the font's ascent (accents on capitals, swashes).
        float margin = MathF.Ceiling(MathF.Max(outline + style.OutlineSoftness * 3, shadowReach) + layout.Size * 0.15f + 1);
        float boxWidth = layout.BoxWidth, boxHeight = layout.Height;
        if (layout.Lines.Count == 0 || boxHeight <= 0) return RasterImage.Empty(Vector2.Zero, 1f);

        int width = (int)MathF.Ceiling(boxWidth + 2 * margin), height = (int)MathF.Ceiling(boxHeight + 2 * margin);
        if ((long)width * height > PicturePainter.MaxPixels)
        {
            Log.Error($"refusing to draw a text of {width} x {height} pixels");
            return RasterImage.Empty(Vector2.Zero, 1f);
        }
        var pixels = new byte[width * height * 4];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), width * 4);
            if (surface == null)
            {
                Log.Error($"could not make a {width} x {height} drawing surface for text");
                return RasterImage.Empty(Vector2.Zero, 1f);
            }
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            var blobs = MakeBlobs(layout, style.Align);
            try
            {
                if (style.ShadowColor is Color shadow)
                {
                    using var paint = Paint(shadow, SKPaintStyle.StrokeAndFill, outline * 2, style.ShadowBlur);
                    foreach (var blob in blobs) canvas.DrawText(blob, style.ShadowOffset.X, style.ShadowOffset.Y, paint);
                }
                if (style.OutlineColor is Color line)
                {
                    using var paint = Paint(line, SKPaintStyle.StrokeAndFill, outline * 2, style.OutlineSoftness);
                    foreach (var blob in blobs) canvas.DrawText(blob, 0, 0, paint);
                }
                using (var fill = Paint(style.Color, SKPaintStyle.Fill, 0, 0))
                    foreach (var blob in blobs) canvas.DrawText(blob, 0, 0, fill);
            }
            finally
            {
                foreach (var blob in blobs) blob.Dispose();
            }
            canvas.Flush();
        }
        finally
        {
            pin.Free();
        }
        return new RasterImage(width, height, pixels, new Rect(-margin, -margin, width, height), 1f);
    }

    private static List<SKTextBlob> MakeBlobs(TextLayout layout, TextAlignment align)
    {
        var blobs = new List<SKTextBlob>();
        foreach (var line in layout.Lines)
        {
            if (line.Runs.Count == 0) continue;
            float x = layout.LineOffset(line, align);
            using var builder = new SKTextBlobBuilder();
            foreach (var run in line.Runs)
            {
                using var font = new SKFont(run.Face.Typeface, layout.Size)
                {
                    Edging = SKFontEdging.Antialias,
                    Subpixel = true,
                    Hinting = SKFontHinting.None, // HarfBuzz placed the glyphs unhinted; draw them the same way
                    LinearMetrics = true,
                    // A bold text whose fallback face has no bold (the CJK one) is thickened so it keeps its weight.
                    Embolden = layout.Font.Face.IsBold && !run.Face.IsBold,
                };
                var buffer = builder.AllocatePositionedRun(font, run.Glyphs.Length);
                buffer.SetGlyphs(run.Glyphs);
                var points = new SKPoint[run.Positions.Length];
                for (int i = 0; i < points.Length; i++)
                    points[i] = new SKPoint(x + run.Positions[i].X, line.Baseline + run.Positions[i].Y);
                buffer.SetPositions(points);
            }
            var blob = builder.Build();
            if (blob != null) blobs.Add(blob);
        }
        return blobs;
    }

    private static SKPaint Paint(Color color, SKPaintStyle style, float strokeWidth, float blur)
    {
        Color32 c = color;
        var paint = new SKPaint
        {
            Color = new SKColor(c.R, c.G, c.B, c.A),
            IsAntialias = true,
            Style = strokeWidth > 0 ? style : SKPaintStyle.Fill,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }
}
