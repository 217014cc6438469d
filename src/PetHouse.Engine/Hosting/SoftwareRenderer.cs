using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using SkiaSharp;

namespace PetHouse.Engine.Hosting;

/// <summary>
/// Draws a frame's draw list on the CPU with SkiaSharp, the way the desktop draws it on the GPU, so that a
/// headless run, a test or a script can look at a frame. Passes draw in the list's order into the game view or
/// their render textures, each clipped to its viewport and cleared as its camera asks. Every quad is mapped
/// from its projected corners, which is exact for orthographic cameras and for flat quads seen in perspective
/// (a quad crossing the camera plane is left out). Vector sprites are rasterised at the scale they have on the
/// screen, texts at their pixel size. It also answers pixel reads, as the desktop's readback does.
/// </summary>
public sealed class SoftwareRenderer : IPixelReadback, IDisposable
{
    private const int MaxRasterSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Blocky = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private readonly RasterCache _rasters;
    private readonly TextRasterizer _texts;
    private readonly ConditionalWeakTable<RasterImage, SKImage> _rasterImages = new();
    private readonly ConditionalWeakTable<Texture2D, Upload> _uploads = new();
    private readonly ConditionalWeakTable<RenderTexture, SKBitmap> _targets = new();
    private readonly List<SpritePatch> _patches = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private SKBitmap? _screen;

    /// <param name="rasters">Where vector art is rasterised and kept; by default one cache shared in the process.</param>
    /// <param name="texts">Where texts are drawn and kept; by default the shared text rasterizer.</param>
    public SoftwareRenderer(RasterCache? rasters = null, TextRasterizer? texts = null)
    {
        _rasters = rasters ?? SharedRasters;
        _texts = texts ?? TextRasterizer.Shared;
    }

    /// <summary>Art drawn by any software renderer of this process (keyed by content, so runtimes may share it).</summary>
    public static RasterCache SharedRasters { get; } = new(null);

    /// <summary>The game view as last drawn (premultiplied RGBA, top row first); null before the first frame.</summary>
    public SKBitmap? Screen => _screen;

    public int Width => _screen?.Width ?? 0;
    public int Height => _screen?.Height ?? 0;

    // ---- drawing ----

    /// <summary>Draws every pass of <paramref name="frame"/>; the game view starts black, render textures keep what they had.</summary>
    public void Draw(FrameDrawList frame)
    {
        int width = Math.Max(1, frame.ScreenWidth), height = Math.Max(1, frame.ScreenHeight);
        if (_screen == null || _screen.Width != width || _screen.Height != height)
        {
            _screen?.Dispose();
            _screen = NewBitmap(width, height);
        }
        _screen.Erase(SKColors.Black);
        foreach (var pass in frame.Passes) DrawPass(pass);
    }

    private void DrawPass(RenderPass pass)
    {
        var bitmap = pass.Target == null ? _screen! : TargetOf(pass.Target);
        using var canvas = new SKCanvas(bitmap);
        var view = new View(pass, bitmap.Height);
        var vp = pass.Viewport;
        canvas.ClipRect(SKRect.Create(vp.X, bitmap.Height - vp.YMax, vp.Width, vp.Height));
        if (pass.ClearMode == CameraClearMode.SolidColor) canvas.Clear(ToSk(pass.ClearColor));
        for (int i = 0; i < pass.Count; i++)
        {
            ref readonly var command = ref pass.Get(i);
            if (command.Kind == DrawKind.Mesh)
            {
                canvas.Save();
                try
                {
                    DrawMesh(canvas, command, view);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    DrawFailures.Report(command.Renderer, "drawn", e);
                }
                canvas.Restore();
                continue;
            }
            if (!view.TryMapQuad(command, out var quad)) continue;
            canvas.Save();
            try
            {
                DrawCommand(canvas, command, quad);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                DrawFailures.Report(command.Renderer, "drawn", e);
            }
            canvas.Restore();
        }
    }

    private void DrawCommand(SKCanvas canvas, in DrawCommand command, QuadMap quad)
    {
        Color tint = command.Material is { } material ? command.Color * material.Color : command.Color;
        switch (command.Kind)
        {
            case DrawKind.Sprite:
            case DrawKind.Filled:
                if (command.Sprite == null) return;
                if (command.Kind == DrawKind.Filled)
                {
                    Span<Vector2> points = stackalloc Vector2[7];
                    int count = SpriteGeometry.FillPolygon(command.Fill, points);
                    if (count < 3) return;
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(points[0].X, 1f - points[0].Y);
                    for (int k = 1; k < count; k++) builder.LineTo(points[k].X, 1f - points[k].Y);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.SetMatrix(quad.Matrix);
                    canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
                }
                DrawSprite(canvas, command, quad, tint, null);
                break;
            case DrawKind.Sliced:
            case DrawKind.Tiled:
                if (command.Sprite == null) return;
                _patches.Clear();
                if (command.Kind == DrawKind.Tiled) SpriteGeometry.Tile(command.Sprite, command.Size, _patches);
                else
                {
                    Span<SpritePatch> nine = stackalloc SpritePatch[9];
                    int n = SpriteGeometry.Slice(command.Sprite, command.Size, nine);
                    for (int k = 0; k < n; k++) _patches.Add(nine[k]);
                }
                DrawSprite(canvas, command, quad, tint, _patches);
                break;
            case DrawKind.Text:
                DrawText(canvas, command, quad, tint);
                break;
            case DrawKind.Quad:
                DrawQuad(canvas, command, quad, tint);
                break;
        }
    }

    // Draws a sprite's picture over the whole quad, or the given patches of it.
    private void DrawSprite(SKCanvas canvas, in DrawCommand command, QuadMap quad, Color tint, List<SpritePatch>? patches)
    {
        var sprite = command.Sprite!;
        bool stretched = command.Kind is DrawKind.Sprite or DrawKind.Filled;
        if (!TryPicture(sprite, quad, command.Size, stretched, out var image, out var pictureRect, out bool blocky)) return;

        using var paint = TintPaint(tint);
        canvas.SetMatrix(SKMatrix.Concat(quad.Matrix, Flip(command.FlipX, command.FlipY)));
        var sampling = blocky ? Blocky : Smooth;
        if (patches == null)
        {
            DrawPart(canvas, image, pictureRect, new SKRect(0f, 0f, 1f, 1f), sampling, paint);
            return;
        }
        foreach (var patch in patches)
        {
            // Where the patch goes, in quad fractions from the top left, and what it shows, in picture pixels.
            var destination = new SKRect(patch.Local.X / command.Size.X, 1f - patch.Local.YMax / command.Size.Y,
                patch.Local.XMax / command.Size.X, 1f - patch.Local.Y / command.Size.Y);
            var source = new SKRect(
                pictureRect.Left + patch.Source.X * pictureRect.Width,
                pictureRect.Top + (1f - patch.Source.YMax) * pictureRect.Height,
                pictureRect.Left + patch.Source.XMax * pictureRect.Width,
                pictureRect.Top + (1f - patch.Source.Y) * pictureRect.Height);
            DrawPart(canvas, image, source, destination, sampling, paint);
        }
    }

    /// <summary>
    /// The picture of a sprite and the rectangle of it (in its pixels, which may reach past the image) that
    /// the sprite's rect covers.
    /// </summary>
    private bool TryPicture(Sprite sprite, QuadMap quad, Vector2 size, bool stretched, out SKImage image, out SKRect rect, out bool blocky)
    {
        image = null!;
        rect = default;
        blocky = false;
        var r = sprite.Rect;
        if (r.Width <= 0f || r.Height <= 0f) return false;
        if (sprite.Texture is Texture2D texture)
        {
            image = UploadOf(texture);
            rect = new SKRect(r.X, texture.Height - r.YMax, r.XMax, texture.Height - r.Y);
            blocky = texture.FilterMode == FilterMode.Point;
            return true;
        }
        if (sprite.Art is not VectorArt art) return false;

        // Pixels per art unit on the screen: a stretched sprite fills its quad, a sliced or tiled one keeps its
        // corners at their own size.
        float scale = stretched
            ? MathF.Max(quad.WidthPixels / r.Width, quad.HeightPixels / r.Height)
            : MathF.Max(quad.WidthPixels / size.X, quad.HeightPixels / size.Y) / sprite.PixelsPerUnit;
        scale = MathF.Min(scale, MaxRasterSide / MathF.Max(r.Width, r.Height));
        if (!(scale > 0f)) return false;
        var raster = _rasters.Get(sprite, scale);
        if (raster.IsEmpty) return false;
        image = ImageOf(raster);

        // The whole art's rect counts from the view box's corner; an element's or a layer's in file coordinates.
        Vector2 origin = sprite.ElementId == null && sprite.Layer == null ? art.ViewBox.Min : Vector2.Zero;
        float k = raster.Scale;
        var b = raster.Bounds;
        rect = new SKRect((origin.X + r.X - b.X) * k, (origin.Y + r.Y - b.Y) * k,
            (origin.X + r.XMax - b.X) * k, (origin.Y + r.YMax - b.Y) * k);
        return true;
    }

    // Draws source (picture pixels) onto destination (current canvas units), cut to the part the picture has.
    private static void DrawPart(SKCanvas canvas, SKImage image, SKRect source, SKRect destination, SKSamplingOptions sampling, SKPaint paint)
    {
        var bounds = new SKRect(0, 0, image.Width, image.Height);
        var cut = SKRect.Intersect(source, bounds);
        if (cut.Width <= 0f || cut.Height <= 0f || source.Width <= 0f || source.Height <= 0f) return;
        float sx = destination.Width / source.Width, sy = destination.Height / source.Height;
        var target = new SKRect(
            destination.Left + (cut.Left - source.Left) * sx, destination.Top + (cut.Top - source.Top) * sy,
            destination.Left + (cut.Right - source.Left) * sx, destination.Top + (cut.Bottom - source.Top) * sy);
        canvas.DrawImage(image, cut, target, sampling, paint);
    }

    private void DrawText(SKCanvas canvas, in DrawCommand command, QuadMap quad, Color tint)
    {
        var data = command.Text;
        if (data == null) return;
        var font = data.Font ?? command.Renderer.Runtime.Rendering.DefaultFont;
        if (font == null)
        {
            Report("nofont", "software renderer: a text names no font and the game set no default font; texts are left out");
            return;
        }
        var size = command.Size;
        if (!(size.Y > 0f) || !TextPlacement.TryPlace(command, font, quad.HeightPixels / size.Y, tint, out var placement)) return;
        var raster = _texts.Render(data.Text, placement.Style, needPixels: true);
        if (raster.IsEmpty) return;

        // The quad map takes fractions of the quad from its top left.
        var r = placement.PictureRect(raster.Bounds);
        var origin = command.Offset;
        float Across(float x) => (x - origin.X) / size.X;
        float Down(float y) => (origin.Y + size.Y - y) / size.Y;
        var destination = new SKRect(Across(r.X), Down(r.YMax), Across(r.XMax), Down(r.Y));
        canvas.SetMatrix(quad.Matrix);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)MathF.Round(placement.Opacity * 255f)) };
        canvas.DrawImage(ImageOf(raster), new SKRect(0, 0, raster.Width, raster.Height), destination, Smooth, paint);
    }

    private void DrawQuad(SKCanvas canvas, in DrawCommand command, QuadMap quad, Color tint)
    {
        canvas.SetMatrix(quad.Matrix);
        var unit = new SKRect(0f, 0f, 1f, 1f);
        SKImage? image = command.Material?.MainTexture switch
        {
            Texture2D texture => UploadOf(texture),
            RenderTexture target => _targets.TryGetValue(target, out var drawn) ? SKImage.FromBitmap(drawn) : null,
            _ => null,
        };
        if (image == null)
        {
            using var fill = new SKPaint { Color = ToSk(tint), IsAntialias = true };
            canvas.DrawRect(unit, fill);
            return;
        }

        // Texture coordinates run 0..1 up the quad, with the material's tiling; the picture's rows run down.
        var picture = command.Material!.MainTexture!;
        Vector2 tiling = command.Material.MainTextureScale, offset = command.Material.MainTextureOffset;
        if (tiling.X == 0f || tiling.Y == 0f) return;
        float w = image.Width, h = image.Height;
        var toQuad = new SKMatrix(
            1f / (w * tiling.X), 0f, -offset.X / tiling.X,
            0f, 1f / (h * tiling.Y), 1f - (1f - offset.Y) / tiling.Y,
            0f, 0f, 1f);
        var mode = picture.WrapMode == TextureWrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var shader = image.ToShader(mode, mode, picture.FilterMode == FilterMode.Point ? Blocky : Smooth, toQuad);
        using var paint = TintPaint(tint);
        paint.Shader = shader;
        paint.IsAntialias = true;
        canvas.DrawRect(unit, paint);
        if (command.Material.MainTexture is RenderTexture) image.Dispose();
    }

    // A mesh's triangles, projected vertex by vertex: the main texture (or the tint alone), then the decal.
    private void DrawMesh(SKCanvas canvas, in DrawCommand command, View view)
    {
        var mesh = command.Mesh;
        if (mesh == null) return;
        var local = mesh.Vertices;
        var positions = new SKPoint[local.Length];
        for (int k = 0; k < local.Length; k++)
            if (!view.Project(Vector3.Transform(new Vector3(local[k].X, local[k].Y, 0f), command.World), out positions[k])) return;
        var indices = new ushort[mesh.Triangles.Length];
        for (int k = 0; k < indices.Length; k++) indices[k] = checked((ushort)mesh.Triangles[k]);
        canvas.ResetMatrix();

        Color tint = command.Material is { } material ? command.Color * material.Color : command.Color;
        var main = command.Material?.MainTexture as Texture2D;
        if (main == null)
        {
            using var flat = new SKPaint { Color = ToSk(tint) };
            using var plain = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, null, indices);
            canvas.DrawVertices(plain, SKBlendMode.Dst, flat);
            return;
        }
        Layer(main, command.Material!.MainTextureScale, command.Material.MainTextureOffset, tint);
        if (command.Material.GetTexture(MeshRenderer.DecalTextureProperty) is Texture2D decal)
            Layer(decal, command.Material.GetTextureScale(MeshRenderer.DecalTextureProperty),
                command.Material.GetTextureOffset(MeshRenderer.DecalTextureProperty), tint);

        void Layer(Texture2D texture, Vector2 tiling, Vector2 offset, Color colour)
        {
            var image = UploadOf(texture);
            var texs = new SKPoint[positions.Length];
            for (int k = 0; k < texs.Length; k++)
            {
                var uv = mesh.UvOf(k) * tiling + offset;
                texs[k] = new SKPoint(uv.X * image.Width, (1f - uv.Y) * image.Height);
            }
            var mode = texture.WrapMode == TextureWrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            using var shader = image.ToShader(mode, mode, texture.FilterMode == FilterMode.Point ? Blocky : Smooth);
            using var paint = TintPaint(colour);
            paint.Shader = shader;
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texs, null, indices);
            canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
        }
    }

    // ---- reading back ----

    /// <summary>A pixel of the game view (origin bottom left, as screen points are), unpremultiplied; clear outside.</summary>
    public Color32 GetPixel(int x, int y)
    {
        if (_screen == null || (uint)x >= (uint)_screen.Width || (uint)y >= (uint)_screen.Height) return default;
        return Unpremultiply(_screen.GetPixelSpan(), (_screen.Height - 1 - y) * _screen.Width + x);
    }

    public bool Read(RenderTexture? source, int x, int y, int width, int height, Span<Color32> destination)
    {
        SKBitmap? bitmap = source == null ? _screen : _targets.TryGetValue(source, out var drawn) ? drawn : null;
        destination.Clear();
        if (bitmap == null) return true; // nothing drawn there yet: clear, as a fresh target is
        var pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
        {
            int sy = y + row;
            if ((uint)sy >= (uint)bitmap.Height) continue;
            int top = bitmap.Height - 1 - sy;
            for (int column = 0; column < width; column++)
            {
                int sx = x + column;
                if ((uint)sx >= (uint)bitmap.Width) continue;
                destination[row * width + column] = Unpremultiply(pixels, top * bitmap.Width + sx);
            }
        }
        return true;
    }

    /// <summary>The game view as PNG bytes (empty before the first frame).</summary>
    public byte[] EncodePng()
    {
        if (_screen == null) return Array.Empty<byte>();
        using var data = _screen.Encode(SKEncodedImageFormat.Png, 100);
        return data?.ToArray() ?? Array.Empty<byte>();
    }

    /// <summary>Writes the game view as a PNG (folders made as needed); false, and a log line, when it cannot.</summary>
    public bool SavePng(string path)
    {
        var bytes = EncodePng();
        if (bytes.Length == 0)
        {
            Log.Error($"screenshot {path}: nothing has been drawn yet");
            return false;
        }
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            string temporary = path + ".part";
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot {path} could not be written: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        _screen?.Dispose();
        _screen = null;
    }

    // ---- helpers ----

    private SKBitmap TargetOf(RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var bitmap) && bitmap.Width == texture.Width && bitmap.Height == texture.Height)
            return bitmap;
        if (bitmap != null) _targets.Remove(texture);
        bitmap = NewBitmap(texture.Width, texture.Height);
        bitmap.Erase(SKColors.Transparent);
        _targets.Add(texture, bitmap);
        return bitmap;
    }

    private SKImage ImageOf(RasterImage raster)
    {
        if (_rasterImages.TryGetValue(raster, out var known)) return known;
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, raster.Pixels, raster.Width * 4)
                    ?? throw new InvalidOperationException("could not make an image of a raster");
        _rasterImages.Add(raster, image);
        return image;
    }

    // An engine texture as the picture it is now: uploaded again only after its pixels changed.
    private SKImage UploadOf(Texture2D texture)
    {
        if (_uploads.TryGetValue(texture, out var upload) && upload.Version == texture.Version &&
            upload.Image.Width == texture.Width && upload.Image.Height == texture.Height)
            return upload.Image;
        int rowBytes = texture.Width * 4;
        var source = texture.RawBytes;
        var topDown = new byte[rowBytes * texture.Height];
        for (int row = 0; row < texture.Height; row++)
            source.Slice((texture.Height - 1 - row) * rowBytes, rowBytes).CopyTo(topDown.AsSpan(row * rowBytes, rowBytes));
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = SKImage.FromPixelCopy(info, topDown, rowBytes) ?? throw new InvalidOperationException("could not upload a texture");
        if (upload != null) _uploads.Remove(texture);
        _uploads.Add(texture, new Upload(texture.Version, image));
        return image;
    }

    private static SKBitmap NewBitmap(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private static SKPaint TintPaint(Color tint)
    {
        var paint = new SKPaint { IsAntialias = true };
        if (tint != Color.White)
            paint.ColorFilter = SKColorFilter.CreateColorMatrix(new[]
            {
                tint.R, 0f, 0f, 0f, 0f,
                0f, tint.G, 0f, 0f, 0f,
                0f, 0f, tint.B, 0f, 0f,
                0f, 0f, 0f, tint.A, 0f,
            });
        return paint;
    }

    // Mirrors the picture inside the quad (quad fractions, 0..1).
    private static SKMatrix Flip(bool x, bool y) => new(x ? -1f : 1f, 0f, x ? 1f : 0f, 0f, y ? -1f : 1f, y ? 1f : 0f, 0f, 0f, 1f);

    private static SKColor ToSk(Color color)
    {
        Color32 c = color;
        return new SKColor(c.R, c.G, c.B, c.A);
    }

    private static Color32 Unpremultiply(ReadOnlySpan<byte> pixels, int index)
    {
        int i = index * 4;
        byte a = pixels[i + 3];
        if (a == 0) return default;
        if (a == 255) return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], 255);
        static byte Channel(byte v, byte a) => (byte)Math.Min(255, (v * 255 + a / 2) / a);
        return new Color32(Channel(pixels[i], a), Channel(pixels[i + 1], a), Channel(pixels[i + 2], a), a);
    }

    private void Report(string key, string message)
    {
        if (_reported.Add(key)) Log.Warning(message);
    }

    private sealed record Upload(int Version, SKImage Image);

    /// <summary>
    /// How a quad lands on the target: <see cref="Matrix"/> takes quad fractions (s right, t down from the top
    /// left corner, 0..1) to target pixels (top-left origin).
    /// </summary>
    private readonly record struct QuadMap(SKMatrix Matrix, float WidthPixels, float HeightPixels);

    /// <summary>A pass's projection from world space to the pixels of its target.</summary>
    private readonly struct View(RenderPass pass, int targetHeight)
    {
        public bool TryMapQuad(in DrawCommand command, out QuadMap map)
        {
            map = default;
            // Corners 0..3 are bottom left, bottom right, top right, top left.
            if (!Project(command.WorldCorner(3), out var topLeft) || !Project(command.WorldCorner(2), out var topRight) ||
                !Project(command.WorldCorner(1), out var bottomRight) || !Project(command.WorldCorner(0), out var bottomLeft))
                return false;
            if (!SquareToQuad(topLeft, topRight, bottomRight, bottomLeft, out var matrix)) return false;
            float width = MathF.Max(SKPoint.Distance(topLeft, topRight), SKPoint.Distance(bottomLeft, bottomRight));
            float height = MathF.Max(SKPoint.Distance(topLeft, bottomLeft), SKPoint.Distance(topRight, bottomRight));
            map = new QuadMap(matrix, width, height);
            return true;
        }

        public bool Project(Vector3 world, out SKPoint point)
        {
            var clip = Vector4.Transform(new Vector4(world, 1f), pass.ViewProjection);
            point = default;
            if (clip.W <= 1e-6f) return false;
            var vp = pass.Viewport;
            float x = clip.X / clip.W, y = clip.Y / clip.W;
            point = new SKPoint(vp.X + (x + 1f) * 0.5f * vp.Width, targetHeight - (vp.Y + (y + 1f) * 0.5f * vp.Height));
            return true;
        }

        /// <summary>The projective map taking the unit square's corners (0,0), (1,0), (1,1), (0,1) to p0..p3.</summary>
        private static bool SquareToQuad(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, out SKMatrix matrix)
        {
            matrix = default;
            float sx = p0.X - p1.X + p2.X - p3.X, sy = p0.Y - p1.Y + p2.Y - p3.Y;
            float g = 0f, h = 0f;
            if (MathF.Abs(sx) > 1e-4f || MathF.Abs(sy) > 1e-4f)
            {
                float dx1 = p1.X - p2.X, dx2 = p3.X - p2.X, dy1 = p1.Y - p2.Y, dy2 = p3.Y - p2.Y;
                float den = dx1 * dy2 - dx2 * dy1;
                if (MathF.Abs(den) < 1e-9f) return false;
                g = (sx * dy2 - dx2 * sy) / den;
                h = (dx1 * sy - sx * dy1) / den;
            }
            float a = p1.X - p0.X + g * p1.X, b = p3.X - p0.X + h * p3.X;
            float d = p1.Y - p0.Y + g * p1.Y, e = p3.Y - p0.Y + h * p3.Y;
            if (MathF.Abs(a * e - b * d) < 1e-9f) return false; // seen edge-on: nothing to draw
            matrix = new SKMatrix(a, b, p0.X, d, e, p0.Y, g, h, 1f);
            return true;
        }
    }
}
