using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;
using Color = PetHouse.Engine.Core.Color;
using EngineTexture2D = PetHouse.Engine.Rendering.Texture2D;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Draws the engine's frame description with the GPU: each pass into its target (the game view, or the render
/// target of a render texture), clipped to the pass's viewport and cleared as the pass says, then its commands in
/// the order given (already back to front), each as textured triangles placed by its world matrix and seen
/// through the pass's view-projection, so orthographic and perspective cameras both work. Vector art and text are
/// rasterised at the size they have on screen, so they stay sharp at any window size.
/// </summary>
internal sealed partial class FrameRenderer : IDisposable
{
    // Art is never drawn larger than this many pixels across, however far a camera zooms in.
    // Under the GPU's largest texture, with room for the strokes and soft edges an element draws past its box.
    private const float MaxRasterPixels = GpuTextures.MaxSize - 256f;

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly RasterCache _rasters;
    private readonly TextRasterizer _text;
    private readonly Func<Font?> _defaultFont;
    private readonly ConditionalWeakTable<Sprite, SpriteRaster> _spriteRasters = new();
    private readonly SpritePatch[] _patches = new SpritePatch[9];
    private readonly List<SpritePatch> _tiles = new();
    private readonly Vector2[] _fillPoints = new Vector2[7];
    private readonly Vector3[] _fanPositions = new Vector3[7];
    private readonly Vector2[] _fanUvs = new Vector2[7];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    // The pass being drawn.
    private Matrix4x4 _viewProjection;
    private Vector2 _viewportSize;

    // The picture a sprite was last drawn with. Held weakly: the raster cache and the GPU copies decide how long
    // pictures stay in memory, not the many sprites a scene may keep around.
    private sealed class SpriteRaster
    {
        public float Scale;
        public readonly WeakReference<RasterImage?> Image = new(null);
        // The scale the sprite last needed, and the frame that changed it (a zoom or a pop in progress).
        public float Needed;
        public int NeededSince = int.MinValue / 2;
    }

    // A sprite whose size on screen changed within this many frames is animating: it reuses a picture up to half
    // as large again as it needs, or gets one on a ladder of half octaves, rather than one at each step of a zoom (a
    // panel popping open would draw its art some fifty times over, filling memory with pictures shown once). Once
    // it holds still, it gets its picture at its exact size again.
    private const int SettleFrames = 20;
    private int _frameNumber;

    /// <summary>Where one picture's pixels are and how a point of the sprite finds them.</summary>
    private readonly struct Picture
    {
        public readonly Texture2D Texture;
        public readonly SamplerState Sampler;
        // Sprite fractions (origin bottom left) map to texture coordinates as u = U0 + fx * Du, v = V0 + fy * Dv.
        public readonly float U0, Du, V0, Dv;

        public Picture(Texture2D texture, SamplerState sampler, float u0, float du, float v0, float dv)
        {
            Texture = texture;
            Sampler = sampler;
            U0 = u0;
            Du = du;
            V0 = v0;
            Dv = dv;
        }

        public Vector2 Uv(float fx, float fy) => new(U0 + fx * Du, V0 + fy * Dv);

        // The sprite fractions that fall inside the texture (a raster may cover a little less than the sprite).
        public float FxMin => Du > 0 ? -U0 / Du : (1 - U0) / Du;
        public float FxMax => Du > 0 ? (1 - U0) / Du : -U0 / Du;
        public float FyMin => Dv > 0 ? -V0 / Dv : (1 - V0) / Dv;
        public float FyMax => Dv > 0 ? (1 - V0) / Dv : -V0 / Dv;
    }

    public FrameRenderer(GraphicsDevice device, RasterCache rasters, TextRasterizer text, Func<Font?> defaultFont, long gpuRasterBudget)
    {
        _device = device;
        _rasters = rasters;
        _text = text;
        _defaultFont = defaultFont;
        _batch = new QuadBatch(device) { Stamp = GpuTextures.ContentStamp };
        Textures = new GpuTextures(device, gpuRasterBudget);
    }

    public GpuTextures Textures { get; }

    /// <summary>Uploads the pictures decoded ahead for this start (see <see cref="RasterCache.HoldPrefetched"/>).</summary>
    public void UploadPrefetched() => _rasters.HoldPrefetched(image => Textures.ForRaster(image, releasePixels: true));

    // The ways frames draw, the commonest first.
    private static readonly (BlendState Blend, SamplerState Sampler)[] DrawingWays =
    {
        (BlendState.AlphaBlend, SamplerState.LinearClamp), (BlendState.AlphaBlend, SamplerState.LinearWrap),
        (BlendState.AlphaBlend, SamplerState.PointClamp), (BlendState.Opaque, SamplerState.PointClamp),
        (BlendState.AlphaBlend, SamplerState.PointWrap), (BlendState.Opaque, SamplerState.LinearClamp),
    };

    /// <summary>
    /// Draws one pixel onto the back buffer in each way frames draw (every frame clears it first), until
    /// <paramref name="stop"/> says so: a software GL compiles its shaders for each blend and sampler on first use,
    /// which would otherwise fall to the first frame.
    /// </summary>
    public void WarmUpDrawing(Func<bool> stop)
    {
        _device.SetRenderTarget(null);
        int width = Math.Max(1, _device.PresentationParameters.BackBufferWidth);
        int height = Math.Max(1, _device.PresentationParameters.BackBufferHeight);
        _device.Viewport = new Viewport(0, 0, width, height);
        float right = -1 + 2f / width, top = -1 + 2f / height;
        foreach (var (blend, sampler) in DrawingWays)
        {
            if (stop()) break;
            _batch.Begin(Matrix4x4.Identity, blend);
            _batch.Quad(Textures.White, sampler,
                new Vector3(-1, -1, 0.5f), new Vector3(right, -1, 0.5f), new Vector3(right, top, 0.5f), new Vector3(-1, top, 0.5f),
                Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY, XnaColor.Transparent);
            _batch.Flush();
        }
        _batch.ResetStats();
    }

    /// <summary>The game view: everything the cameras draw to the screen lands here first.</summary>
    public RenderTarget2D? GameView { get; private set; }

    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Time spent getting vector art's pictures (drawn now, or read from the cache on disk).</summary>
    public TimeSpan ArtTime { get; private set; }

    /// <summary>Time spent getting texts' pictures.</summary>
    public TimeSpan TextTime { get; private set; }

    public RasterCacheStats ArtStats => _rasters.Stats;

    /// <summary>Keeps the game view at the size the runtime draws at.</summary>
    public void EnsureGameView(int width, int height)
    {
        if (GameView != null && GameView.Width == width && GameView.Height == height) return;
        GameView?.Dispose();
        GameView = new RenderTarget2D(_device, Math.Max(1, width), Math.Max(1, height), false, SurfaceFormat.Color,
            DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    /// <summary>
    /// Lets a frame that covers the whole window go straight onto the window's back buffer instead of the game
    /// view. Under a software GL, copying a 2560 x 1440 view onto the window costs as much as a whole empty frame.
    /// </summary>
    public bool DrawToBackBuffer { get; set; }

    /// <summary>
    /// Draws one frame, onto the back buffer when <see cref="DrawToBackBuffer"/> allows and the frame fills it
    /// (true), else into the game view (false). The device draws to the back buffer afterwards.
    /// </summary>
    public bool Draw(FrameDrawList frame)
    {
        _lastFrame = frame;
        var pp = _device.PresentationParameters;
        bool direct = DrawToBackBuffer && frame.ScreenWidth == pp.BackBufferWidth && frame.ScreenHeight == pp.BackBufferHeight;
        Render(frame, direct);
        return direct;
    }

    /// <summary>
    /// The game view holding the last frame drawn, or null before any; a frame that went to the back buffer is
    /// drawn into it now (a screenshot, a read of the screen's pixels, a paused window showing its last frame).
    /// </summary>
    public RenderTarget2D? LastFrameView()
    {
        if (_lastFrame != null && _viewFrame != _lastFrame.Frame) Render(_lastFrame, direct: false);
        return GameView;
    }

    private FrameDrawList? _lastFrame;
    private int _viewFrame = -1;
    private int _screenWidth, _screenHeight;

    private void Render(FrameDrawList frame, bool direct)
    {
        RenderTarget2D? screen = null;
        if (direct)
        {
            _screenWidth = _device.PresentationParameters.BackBufferWidth;
            _screenHeight = _device.PresentationParameters.BackBufferHeight;
        }
        else
        {
            EnsureGameView(frame.ScreenWidth, frame.ScreenHeight);
            screen = GameView;
            _screenWidth = GameView!.Width;
            _screenHeight = GameView.Height;
        }
        Textures.BeginFrame(Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        _batch.ResetStats();
        _frameNumber++;
        _screen = screen;
        _device.SetRenderTarget(screen);
        _device.Viewport = new Viewport(0, 0, _screenWidth, _screenHeight);
        _device.Clear(XnaColor.Black);
        _stillPasses = 0;
        StillCommandsDrawn = 0;
        foreach (var pass in frame.Passes) DrawPass(pass);
        ResolveStill();
        DropUnusedStillLayers();
        _device.SetRenderTarget(null);
        _viewFrame = direct ? -1 : frame.Frame;
    }

    // Where the passes without a render texture of their own go: the game view, or null for the back buffer.
    private RenderTarget2D? _screen;

    private void DrawPass(RenderPass pass)
    {
        RenderTarget2D? target = pass.Target != null ? Textures.ForRenderTexture(pass.Target) : _screen;
        _device.SetRenderTarget(target);
        var viewport = target != null
            ? ToViewport(pass.Viewport, target.Width, target.Height)
            : ToViewport(pass.Viewport, _screenWidth, _screenHeight);
        if (viewport.Width <= 0 || viewport.Height <= 0) return;
        bool continues = ContinuesStill(target, viewport, pass.ClearMode);
        if (!continues)
        {
            ResolveStill();
            _device.SetRenderTarget(target);
        }
        _device.Viewport = viewport;
        _viewportSize = new Vector2(viewport.Width, viewport.Height);
        _passTarget = target;
        _passViewport = viewport;

        _viewProjection = pass.ViewProjection;
        // What lies under an opaque picture over the whole viewport (a room's backdrop) is never seen: a software
        // GL would still pay for every pixel of it.
        int first = FirstSeen(pass);
        if (pass.ClearMode == CameraClearMode.SolidColor && first < 0)
        {
            int targetWidth = target?.Width ?? _screenWidth, targetHeight = target?.Height ?? _screenHeight;
            if (viewport.X == 0 && viewport.Y == 0 && viewport.Width == targetWidth && viewport.Height == targetHeight)
            {
                // A device clear costs a fraction of a quad over every pixel; it ignores the viewport, so only here.
                _device.Clear(Premultiply(pass.ClearColor));
            }
            else
            {
                // A quad over the viewport alone.
                _batch.Begin(Matrix4x4.Identity, BlendState.Opaque);
                _batch.Quad(Textures.White, SamplerState.PointClamp,
                    new Vector3(-1, -1, 0.5f), new Vector3(1, -1, 0.5f), new Vector3(1, 1, 0.5f), new Vector3(-1, 1, 0.5f),
                    Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, Premultiply(pass.ClearColor));
                _batch.Flush();
            }
        }

        // What later opaque pictures and quads will paint over is left out of what is drawn under them (a room's
        // backdrop under its wall and floor, the wall under the furniture, a menu's backdrop under its cards).
        CollectOccluders(pass, Math.Max(first, 0));

        // A still lead can be kept where the pass paints all of its viewport anew: from an opaque picture over it,
        // or from its clear colour.
        bool cleared = first < 0 && pass.ClearMode == CameraClearMode.SolidColor;
        if (continues) RecordStill(pass, Math.Max(first, 0));
        else if ((first >= 0 || cleared) && StillLayerFor(viewport) is { } still)
        {
            BeginStill(still, target, viewport, cleared ? Premultiply(pass.ClearColor) : XnaColor.Black);
            RecordStill(pass, Math.Max(first, 0));
        }
        else DrawCommands(pass, Math.Max(first, 0), null);
        _occluders.Clear();
        _batch.Flush();
    }

    // The pass's commands from this one on, each in a slot of its own when recorded.
    private void DrawCommands(RenderPass pass, int from, StillLayer? slots)
    {
        _batch.Begin(_viewProjection, BlendState.AlphaBlend);
        for (int i = from; i < pass.Count; i++)
        {
            ref readonly var command = ref pass.Get(i);
            _command = i;
            _cuttable = Square(command);
            slots?.BeginSlot(i);
            try
            {
                if (OverlayPair(pass, i))
                {
                    i++;
                    slots?.ExtendSlot(i);
                    continue;
                }
                DrawCommand(command);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                DrawFailures.Report(command.Renderer, "drawn", e);
            }
        }
    }

    // ---- see-through overlays ----

    // Two see-through pictures over the whole viewport one after the other (a room's edge shadow, then its
    // vignette) cost a software GL two blends of each pixel they cover. Made into one picture, drawn once, they give
    // the same pixels (to a rounding) for one; that picture is made only once the pair has held still for a frame,
    // so a pair that fades or moves is drawn as it is.
    private RenderTarget2D? _overlay;
    private PictureCover? _overlayCover;
    private OverlayKey? _overlayKey, _pairKey;
    private int _pairFrame;
    private RenderTarget2D? _passTarget;
    private Viewport _passViewport;

    private readonly record struct OverlayKey(Texture2D A, Texture2D B, Matrix4x4 WorldA, Matrix4x4 WorldB,
        Vector4 BoxA, Vector4 BoxB, Color TintA, Color TintB, bool FlipsA, bool FlipsB, Matrix4x4 ViewProjection, Vector2 Viewport);

    // Draws the commands at i and i + 1 as one picture when they are such a pair and it held still; false to draw
    // them as they are.
    private bool OverlayPair(RenderPass pass, int i)
    {
        if (i + 1 >= pass.Count) return false;
        ref readonly var a = ref pass.Get(i);
        ref readonly var b = ref pass.Get(i + 1);
        if (!Overlay(a, out var textureA) || !Overlay(b, out var textureB)) return false;
        var key = new OverlayKey(textureA, textureB, a.World, b.World, new Vector4(a.Offset, a.Size.X, a.Size.Y),
            new Vector4(b.Offset, b.Size.X, b.Size.Y), Tint(a), Tint(b), a.FlipX || a.FlipY, b.FlipX || b.FlipY, _viewProjection, _viewportSize);
        bool still = _pairKey == key && _pairFrame == _frameNumber - 1;
        _pairKey = key;
        _pairFrame = _frameNumber;
        if (!still) return false;
        if (_overlayKey != key && !MakeOverlay(pass, i, key)) return false;
        DrawOverlay();
        return true;
    }

    // A sprite over the whole viewport, square to it, whose picture is large and partly see-through.
    private bool Overlay(in DrawCommand command, out Texture2D texture)
    {
        texture = null!;
        if (command.Kind != DrawKind.Sprite || !Square(command) || !Spans(command, 0, 0, 1, 1)) return false;
        if (SpritePicture(command, sliced: false) is not Picture picture || Textures.CoverOf(picture.Texture) is not { } cover) return false;
        if (cover.Parts.All(p => p.Opaque)) return false;
        texture = picture.Texture;
        return true;
    }

    // Draws the pair into a target of the viewport's size, clear to begin with, and measures where it is see-through.
    private bool MakeOverlay(RenderPass pass, int i, OverlayKey key)
    {
        int width = _passViewport.Width, height = _passViewport.Height;
        _batch.Flush();
        if (_overlay == null || _overlay.Width != width || _overlay.Height != height)
        {
            _overlay?.Dispose();
            _overlay = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        _overlayKey = null;
        // Drawn now, whether or not the pass is being recorded.
        var (recording, whole) = (_batch.Recording, _batch.Whole);
        _batch.Recording = _batch.Whole = null;
        _device.SetRenderTarget(_overlay);
        _device.Viewport = new Viewport(0, 0, width, height);
        _device.Clear(XnaColor.Transparent);
        bool cuttable = _cuttable;
        _cuttable = false; // what hides the pair now need not hide it later
        try
        {
            _batch.Begin(_viewProjection, BlendState.AlphaBlend);
            DrawCommand(pass.Get(i));
            DrawCommand(pass.Get(i + 1));
            _batch.Flush();
            var pixels = new byte[width * height * 4];
            _overlay.GetData(pixels);
            _overlayCover = PictureCover.Measure(pixels, width, height);
            _overlayKey = key;
            _overlay.Tag = GpuTextures.NextStamp();
        }
        finally
        {
            (_batch.Recording, _batch.Whole) = (recording, whole);
            _cuttable = cuttable;
            _device.SetRenderTarget(_passTarget);
            _device.Viewport = _passViewport;
            _batch.Begin(_viewProjection, BlendState.AlphaBlend);
        }
        return true;
    }

    // The pair's picture texel for pixel over the viewport: its see-through parts blended, its clear ones left out.
    private void DrawOverlay()
    {
        var overlay = _overlay!;
        float width = overlay.Width, height = overlay.Height;
        _batch.Begin(Matrix4x4.Identity, BlendState.AlphaBlend);
        if (_overlayCover is { } cover)
        {
            foreach (var part in cover.Parts)
            {
                _batch.SetBlend(part.Opaque ? BlendState.Opaque : BlendState.AlphaBlend);
                OverlayPart(overlay, part.X, part.Y, part.Width, part.Height);
            }
        }
        else
        {
            OverlayPart(overlay, 0, 0, overlay.Width, overlay.Height);
        }
        _batch.Begin(_viewProjection, BlendState.AlphaBlend);

        // Pixels from the top left of the picture, to clip space (y up) and texture coordinates (y down).
        void OverlayPart(Texture2D texture, int x, int y, int w, int h)
        {
            float x0 = x / width * 2 - 1, x1 = (x + w) / width * 2 - 1, yTop = 1 - y / height * 2, yBottom = 1 - (y + h) / height * 2;
            float u0 = x / width, u1 = (x + w) / width, v0 = y / height, v1 = (y + h) / height;
            _batch.Quad(texture, SamplerState.PointClamp,
                new Vector3(x0, yBottom, 0.5f), new Vector3(x1, yBottom, 0.5f), new Vector3(x1, yTop, 0.5f), new Vector3(x0, yTop, 0.5f),
                new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0), XnaColor.White);
        }
    }

    /// <summary>A rectangle of viewport pixels, from the bottom left.</summary>
    internal readonly record struct Box(float X0, float Y0, float X1, float Y1);

    // The pixels each command of the pass being drawn paints opaque, as whole pixels a pixel inside its edges; the
    // command being drawn, and whether it lies square to the screen, so that what it draws can be cut.
    private readonly List<(int Command, Box Box)> _occluders = new();
    private readonly List<Box> _hiders = new();
    private readonly List<Box> _shown = new();
    private int _command;
    private bool _cuttable;

    // Pieces smaller than this many pixels are drawn whole: cutting them would save too little.
    private const float MinCutPixels = 128 * 128;

    private void CollectOccluders(RenderPass pass, int from)
    {
        _occluders.Clear();
        for (int i = from + 1; i < pass.Count; i++)
        {
            ref readonly var command = ref pass.Get(i);
            try
            {
                AddOccluders(i, command);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                DrawFailures.Report(command.Renderer, "drawn", e);
            }
        }
    }

    // What a command paints opaque: an opaque plain quad, or the opaque parts of a large picture (drawn unblended,
    // see InParts).
    private void AddOccluders(int index, in DrawCommand command)
    {
        if (command.Size.X <= 0 || command.Size.Y <= 0 || !Square(command) || Premultiply(Tint(command)).A != 255) return;
        if (command.Kind == DrawKind.Quad)
        {
            if (QuadTexture(command, out _) is { } texture && Textures.IsOpaque(texture)) AddOccluder(index, command, 0, 0, 1, 1);
        }
        // Small sprites (most of a scene) have no parts, and would hide too little to pay for finding their pictures.
        else if (command.Kind == DrawKind.Sprite && PixelBox(command, 0, 0, 1, 1) is var (min, max) &&
                 (max.X - min.X) * (max.Y - min.Y) >= MinCutPixels &&
                 SpritePicture(command, sliced: false) is Picture picture && Textures.CoverOf(picture.Texture) is { } cover)
        {
            float width = picture.Texture.Width, height = picture.Texture.Height;
            foreach (var part in cover.Parts)
            {
                if (!part.Opaque) continue;
                var (fx0, fy0, fx1, fy1) = Fractions(picture, part, width, height);
                if (fx1 > fx0 && fy1 > fy0) AddOccluder(index, command, fx0, fy0, fx1, fy1);
            }
        }
    }

    private void AddOccluder(int index, in DrawCommand command, float fx0, float fy0, float fx1, float fy1)
    {
        if (PixelBox(command, fx0, fy0, fx1, fy1) is not var (min, max)) return;
        var hidden = Hidden(new Box(min.X, min.Y, max.X, max.Y), _viewportSize.X, _viewportSize.Y);
        if (hidden.X1 > hidden.X0 && hidden.Y1 > hidden.Y0 && hidden.X1 > 0 && hidden.Y1 > 0 &&
            hidden.X0 < _viewportSize.X && hidden.Y0 < _viewportSize.Y)
            _occluders.Add((index, hidden));
    }

    /// <summary>
    /// The whole pixels an opaque rectangle certainly paints in a viewport of this size: those a full pixel inside
    /// its edges, so that what is drawn around them reaches under the edges and no pixel is left out whatever way
    /// the GL rounds them. An edge at or past the viewport's stays there, where the viewport cuts everything alike.
    /// </summary>
    internal static Box Hidden(Box painted, float width, float height)
    {
        if (!float.IsFinite(painted.X0) || !float.IsFinite(painted.Y0) || !float.IsFinite(painted.X1) || !float.IsFinite(painted.Y1))
            return default;
        return new(painted.X0 <= 0 ? 0 : MathF.Ceiling(painted.X0) + 1, painted.Y0 <= 0 ? 0 : MathF.Ceiling(painted.Y0) + 1,
            painted.X1 >= width ? width : MathF.Floor(painted.X1) - 1, painted.Y1 >= height ? height : MathF.Floor(painted.Y1) - 1);
    }

    /// <summary>
    /// The parts of <paramref name="area"/> outside every one of the <paramref name="hidden"/> rectangles, as
    /// rectangles that do not overlap: bands between the hidden rectangles' top and bottom edges, each cut across
    /// where they lie, with a band going on into the next while its cuts are the same.
    /// </summary>
    internal static void Uncovered(Box area, List<Box> hidden, List<Box> shown)
    {
        shown.Clear();
        Span<float> edges = stackalloc float[2 * hidden.Count + 2];
        int n = 0;
        edges[n++] = area.Y0;
        edges[n++] = area.Y1;
        hidden.RemoveAll(h => !(h.X1 > h.X0 && h.Y1 > h.Y0));
        foreach (var h in hidden)
        {
            if (h.Y0 > area.Y0 && h.Y0 < area.Y1) edges[n++] = h.Y0;
            if (h.Y1 > area.Y0 && h.Y1 < area.Y1) edges[n++] = h.Y1;
        }
        edges = edges[..n];
        edges.Sort();
        var spans = new List<(float X0, float X1)>();
        var last = new List<(float X0, float X1)>();
        var runs = new List<(float X0, float X1)>();
        int open = 0; // where the rectangles of the band going on start in shown
        for (int k = 0; k + 1 < edges.Length; k++)
        {
            float y0 = edges[k], y1 = edges[k + 1];
            if (y1 <= y0) continue;
            // The hidden runs across this band, merged, then what is left between them.
            runs.Clear();
            foreach (var h in hidden)
                if (h.Y0 <= y0 && h.Y1 >= y1 && h.X1 > area.X0 && h.X0 < area.X1) runs.Add((MathF.Max(h.X0, area.X0), MathF.Min(h.X1, area.X1)));
            runs.Sort();
            spans.Clear();
            float at = area.X0;
            foreach (var (x0, x1) in runs)
            {
                if (x0 > at) spans.Add((at, x0));
                at = MathF.Max(at, x1);
            }
            if (at < area.X1) spans.Add((at, area.X1));
            if (spans.SequenceEqual(last) && shown.Count - open == spans.Count && spans.Count > 0 && shown[^1].Y1 == y0)
            {
                for (int j = open; j < shown.Count; j++) shown[j] = shown[j] with { Y1 = y1 };
                continue;
            }
            open = shown.Count;
            foreach (var (x0, x1) in spans) shown.Add(new Box(x0, y0, x1, y1));
            last.Clear();
            last.AddRange(spans);
        }
    }

    /// <summary>
    /// The last of the pass's commands that draws an opaque picture over all of the viewport, from where the pass
    /// is drawn on (nothing before it shows, the clear included); -1 when there is none.
    /// </summary>
    private int FirstSeen(RenderPass pass)
    {
        for (int i = pass.Count - 1; i >= 0; i--)
        {
            ref readonly var command = ref pass.Get(i);
            if (command.Kind != DrawKind.Sprite || !Spans(command, 0, 0, 1, 1)) continue;
            try
            {
                if (SpritePicture(command, sliced: false) is not Picture picture || Textures.CoverOf(picture.Texture) is not { } cover ||
                    Premultiply(Tint(command)).A != 255 || !Square(command))
                    continue;
                float width = picture.Texture.Width, height = picture.Texture.Height;
                foreach (var part in cover.Parts)
                {
                    if (!part.Opaque) continue;
                    var (fx0, fy0, fx1, fy1) = Fractions(picture, part, width, height);
                    if (Spans(command, fx0, fy0, fx1, fy1)) return i;
                }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                DrawFailures.Report(command.Renderer, "drawn", e);
            }
        }
        return -1;
    }

    // Whether the part of the sprite between these fractions covers every pixel of the viewport.
    private bool Spans(in DrawCommand command, float fx0, float fy0, float fx1, float fy1) =>
        PixelBox(command, fx0, fy0, fx1, fy1) is var (min, max) && min.X <= 0 && min.Y <= 0 && max.X >= _viewportSize.X && max.Y >= _viewportSize.Y;

    // The viewport pixels (from the bottom left) between which the part of the sprite between these fractions lies.
    private (Vector2 Min, Vector2 Max)? PixelBox(in DrawCommand command, float fx0, float fy0, float fx1, float fy1)
    {
        var size = command.Size;
        var o = command.Offset;
        if (command.FlipX) (fx0, fx1) = (1 - fx1, 1 - fx0);
        if (command.FlipY) (fy0, fy1) = (1 - fy1, 1 - fy0);
        if (ToPixels(Vector3.Transform(new Vector3(o.X + fx0 * size.X, o.Y + fy0 * size.Y, 0), command.World)) is not Vector2 a ||
            ToPixels(Vector3.Transform(new Vector3(o.X + fx1 * size.X, o.Y + fy1 * size.Y, 0), command.World)) is not Vector2 b)
            return null;
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // Pass viewports count from the bottom left; the device's from the top left of its target.
    internal static Viewport ToViewport(Rect rect, int targetWidth, int targetHeight)
    {
        int x0 = Math.Clamp((int)MathF.Round(rect.X), 0, targetWidth);
        int y0 = Math.Clamp((int)MathF.Round(rect.Y), 0, targetHeight);
        int x1 = Math.Clamp((int)MathF.Round(rect.XMax), 0, targetWidth);
        int y1 = Math.Clamp((int)MathF.Round(rect.YMax), 0, targetHeight);
        return new Viewport(x0, targetHeight - y1, x1 - x0, y1 - y0);
    }

    private void DrawCommand(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                if (SpritePicture(command, sliced: false) is Picture whole)
                {
                    whole = PixelForPixel(command, whole);
                    if (!InParts(command, whole)) Piece(command, whole, 0, 0, command.Size.X, command.Size.Y, 0, 0, 1, 1);
                }
                break;
            case DrawKind.Sliced:
                if (command.Sprite != null && SpritePicture(command, sliced: true) is Picture sliced)
                {
                    int n = SpriteGeometry.Slice(command.Sprite, command.Size, _patches);
                    for (int k = 0; k < n; k++) Patch(command, sliced, _patches[k]);
                }
                break;
            case DrawKind.Tiled:
                if (command.Sprite != null && SpritePicture(command, sliced: true) is Picture tiled)
                {
                    _tiles.Clear();
                    SpriteGeometry.Tile(command.Sprite, command.Size, _tiles);
                    foreach (var patch in _tiles) Patch(command, tiled, patch);
                }
                break;
            case DrawKind.Filled:
                if (SpritePicture(command, sliced: false) is Picture filled) Filled(command, filled);
                break;
            case DrawKind.Text:
                Text(command);
                break;
            case DrawKind.Quad:
                Quad(command);
                break;
            case DrawKind.Mesh:
                Mesh(command);
                break;
        }
    }

    // ---- meshes ----

    private Vector3[] _meshPoints = Array.Empty<Vector3>();
    private Vector2[] _meshUvs = Array.Empty<Vector2>();

    // The main texture through the mesh's coordinates (or the tint alone), then the decal over it.
    private void Mesh(in DrawCommand command)
    {
        var mesh = command.Mesh;
        if (mesh == null) return;
        int n = mesh.Vertices.Length;
        if (_meshPoints.Length < n)
        {
            _meshPoints = new Vector3[n];
            _meshUvs = new Vector2[n];
        }
        var world = command.World;
        for (int k = 0; k < n; k++)
        {
            var p = mesh.Vertices[k];
            _meshPoints[k] = Vector3.Transform(new Vector3(p.X, p.Y, 0f), world);
        }
        var material = command.Material;
        var colour = Premultiply(Tint(command));
        if (material?.MainTexture is not EngineTexture2D main)
        {
            for (int k = 0; k < n; k++) _meshUvs[k] = Vector2.Zero;
            _batch.Triangles(Textures.White, SamplerState.PointClamp, _meshPoints.AsSpan(0, n), _meshUvs.AsSpan(0, n), mesh.Triangles, colour);
            return;
        }
        Layer(main, material.MainTextureScale, material.MainTextureOffset);
        if (material.GetTexture(MeshRenderer.DecalTextureProperty) is EngineTexture2D decal)
            Layer(decal, material.GetTextureScale(MeshRenderer.DecalTextureProperty), material.GetTextureOffset(MeshRenderer.DecalTextureProperty));

        void Layer(EngineTexture2D texture, Vector2 tiling, Vector2 offset)
        {
            var gpu = Textures.ForTexture(texture);
            if (gpu == null) return;
            // Texture coordinates count from the bottom left; the GPU copy from the top left.
            for (int k = 0; k < n; k++)
            {
                var uv = mesh.UvOf(k) * tiling + offset;
                _meshUvs[k] = new Vector2(uv.X, 1f - uv.Y);
            }
            _batch.Triangles(gpu, Sampler(texture, clamp: false), _meshPoints.AsSpan(0, n), _meshUvs.AsSpan(0, n), mesh.Triangles, colour);
        }
    }

    // ---- sprites ----

    /// <summary>
    /// The scale to draw a stretched sprite's art at, from the pixels per art unit along each axis: the larger, so
    /// the picture stays crisp, except that a piece stretched far more along one axis than the other (a dialog
    /// frame's edge) is the same all along that axis, so twice the finer axis's scale looks the same and costs a
    /// fraction of the memory.
    /// </summary>
    internal static float StretchedScale(float scaleX, float scaleY) =>
        MathF.Min(MathF.Max(scaleX, scaleY), 2f * MathF.Min(scaleX, scaleY));

    private Picture? SpritePicture(in DrawCommand command, bool sliced)
    {
        var sprite = command.Sprite;
        if (sprite == null) return null;
        if (sprite.Texture is EngineTexture2D texture)
        {
            var gpu = Textures.ForTexture(texture);
            if (gpu == null) return null;
            var r = sprite.Rect;
            float tw = texture.Width, th = texture.Height;
            // Engine textures count rows from the bottom; the GPU copy from the top.
            return new Picture(gpu, Sampler(texture, clamp: true), r.X / tw, r.Width / tw, 1f - r.Y / th, -r.Height / th);
        }
        if (sprite.Art is not VectorArt art) return null;

        var (perX, perY) = PixelsPerLocalUnit(command);
        var rect = sprite.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        // Pixels per art unit: a stretched sprite spreads its art over the quad; sliced and tiled ones keep the
        // art's own size per world unit at the borders.
        float scale = sliced
            ? MathF.Max(perX, perY) / sprite.PixelsPerUnit
            : StretchedScale(perX * command.Size.X / rect.Width, perY * command.Size.Y / rect.Height);
        if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
        float longest = MathF.Max(rect.Width, rect.Height);
        scale = MathF.Min(scale, MaxRasterPixels / longest);
        float quantized = RasterCache.QuantizeScale(scale);
        // Steps round up, which could carry a picture at the cap past the largest texture the GPU takes.
        if (quantized * longest > MaxRasterPixels) quantized = RasterCache.QuantizeScaleDown(scale);

        var slot = _spriteRasters.GetOrCreateValue(sprite);
        if (slot.Needed != quantized)
        {
            if (slot.Needed > 0) slot.NeededSince = _frameNumber;
            slot.Needed = quantized;
        }
        bool held = slot.Image.TryGetTarget(out var image) && image != null;
        float wanted = quantized;
        if (_frameNumber - slot.NeededSince < SettleFrames)
        {
            float rung = MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(quantized) - 1e-4f) / 2f);
            if (held && slot.Scale >= quantized && slot.Scale <= 1.5f * quantized) wanted = slot.Scale;
            else if (rung * longest <= MaxRasterPixels) wanted = rung;
        }
        if (!held || image == null || slot.Scale != wanted)
        {
            long started = Stopwatch.GetTimestamp();
            image = _rasters.Get(sprite, wanted); // its rig layer, its element or the whole art, in its colours
            slot.Image.SetTarget(image);
            slot.Scale = wanted;
            ArtTime += Stopwatch.GetElapsedTime(started);
        }
        var gpuRaster = Textures.ForRaster(image, releasePixels: true);
        if (gpuRaster == null && image.PixelsReleased)
        {
            // Its GPU copy went, and with it the only pixels: read or draw the picture again.
            long started = Stopwatch.GetTimestamp();
            image = _rasters.Get(sprite, wanted, needPixels: true);
            slot.Image.SetTarget(image);
            ArtTime += Stopwatch.GetElapsedTime(started);
            gpuRaster = Textures.ForRaster(image, releasePixels: true);
        }
        if (gpuRaster == null) return null;
        var b = image.Bounds;
        if (b.Width <= 0 || b.Height <= 0) return null;
        // A whole-art sprite's rect counts from the view box's corner (a picture whose origin is between the pet's
        // feet starts at negative art units); an element's or a rig layer's is where it lies in the file.
        if (sprite.ElementId == null && sprite.Layer == null)
            rect = rect with { X = rect.X + art.ViewBox.X, Y = rect.Y + art.ViewBox.Y };
        // Art units run y down: the sprite's bottom (fy = 0) is the rect's YMax.
        return new Picture(gpuRaster, SamplerState.LinearClamp,
            (rect.X - b.X) / b.Width, rect.Width / b.Width,
            (rect.YMax - b.Y) / b.Height, -rect.Height / b.Height);
    }

    /// <summary>
    /// Draws a large sprite as its picture's parts (see <see cref="PictureCover"/>): the opaque ones without
    /// blending, the partly clear ones blended, the clear ones not at all; the pixels are the same as drawing it
    /// whole. Only where the sprite lies square to a flat camera's screen, so parts meet edge to edge; false to draw
    /// it whole.
    /// </summary>
    private bool InParts(in DrawCommand command, in Picture picture)
    {
        if (Textures.CoverOf(picture.Texture) is not { } cover) return false;
        if (!Square(command)) return false;
        // A see-through tint blends even the opaque parts; those go first, unblended, when it does not.
        bool solid = Premultiply(Tint(command)).A == 255;
        float width = picture.Texture.Width, height = picture.Texture.Height, sx = command.Size.X, sy = command.Size.Y;
        foreach (bool unblended in solid ? new[] { true, false } : new[] { false })
        {
            _batch.SetBlend(unblended ? BlendState.Opaque : BlendState.AlphaBlend);
            foreach (var part in cover.Parts)
            {
                if (solid && part.Opaque != unblended) continue;
                var (fx0, fy0, fx1, fy1) = Fractions(picture, part, width, height);
                if (fx1 <= fx0 || fy1 <= fy0) continue;
                Piece(command, picture, fx0 * sx, fy0 * sy, fx1 * sx, fy1 * sy, fx0, fy0, fx1, fy1);
            }
        }
        _batch.SetBlend(BlendState.AlphaBlend);
        return true;
    }

    /// <summary>
    /// The picture sampled texel for pixel where it lies on the screen exactly so (drawn at its own size, on whole
    /// pixels, as the art mostly is): filtering would read each texel at its centre and give the same colour, at a
    /// good part more of a software GL's time.
    /// </summary>
    private Picture PixelForPixel(in DrawCommand command, in Picture picture)
    {
        if (!ReferenceEquals(picture.Sampler, SamplerState.LinearClamp) || command.FlipX || command.FlipY || !Square(command) ||
            command.Size.X <= 0 || command.Size.Y <= 0)
            return picture;
        var o = command.Offset;
        if (ToPixels(Vector3.Transform(new Vector3(o.X, o.Y, 0), command.World)) is not Vector2 a ||
            ToPixels(Vector3.Transform(new Vector3(o.X + command.Size.X, o.Y + command.Size.Y, 0), command.World)) is not Vector2 b)
            return picture;
        const float Slack = 1e-3f;
        float width = picture.Texture.Width, height = picture.Texture.Height;
        float spanX = b.X - a.X, spanY = b.Y - a.Y;
        // Texels the whole sprite spans, and where the texture's first texel edge falls on the screen.
        if (MathF.Abs(MathF.Abs(spanX) - MathF.Abs(picture.Du) * width) > Slack || MathF.Abs(MathF.Abs(spanY) - MathF.Abs(picture.Dv) * height) > Slack)
            return picture;
        float edgeX = a.X - picture.U0 / picture.Du * spanX, edgeY = a.Y - picture.V0 / picture.Dv * spanY;
        if (MathF.Abs(edgeX - MathF.Round(edgeX)) > Slack || MathF.Abs(edgeY - MathF.Round(edgeY)) > Slack) return picture;
        return new Picture(picture.Texture, SamplerState.PointClamp, picture.U0, picture.Du, picture.V0, picture.Dv);
    }

    // The sprite lies square to a flat camera's screen.
    private bool Square(in DrawCommand command)
    {
        var w = command.World;
        var v = _viewProjection;
        return w.M12 == 0 && w.M21 == 0 && w.M13 == 0 && w.M23 == 0 && w.M14 == 0 && w.M24 == 0 &&
               v.M12 == 0 && v.M21 == 0 && v.M14 == 0 && v.M24 == 0 && v.M34 == 0;
    }

    // A part's pixels as the sprite's fractions (the picture may run either way), within the sprite.
    private static (float X0, float Y0, float X1, float Y1) Fractions(in Picture picture, PictureCover.Part part, float width, float height)
    {
        float fx0 = (part.X / width - picture.U0) / picture.Du, fx1 = ((part.X + part.Width) / width - picture.U0) / picture.Du;
        float fy0 = (part.Y / height - picture.V0) / picture.Dv, fy1 = ((part.Y + part.Height) / height - picture.V0) / picture.Dv;
        if (fx0 > fx1) (fx0, fx1) = (fx1, fx0);
        if (fy0 > fy1) (fy0, fy1) = (fy1, fy0);
        return (Math.Max(fx0, 0f), Math.Max(fy0, 0f), Math.Min(fx1, 1f), Math.Min(fy1, 1f));
    }

    private void Patch(in DrawCommand command, in Picture picture, SpritePatch patch)
    {
        var l = patch.Local;
        var s = patch.Source;
        Piece(command, picture, l.X, l.Y, l.XMax, l.YMax, s.X, s.Y, s.XMax, s.YMax);
    }

    /// <summary>
    /// Part of a quad (x, y from its bottom-left corner, world units) showing part of the sprite (fractions, origin
    /// bottom left); the part of it that the picture does not cover is left out rather than smeared.
    /// </summary>
    private void Piece(in DrawCommand command, in Picture picture, float x0, float y0, float x1, float y1,
        float fx0, float fy0, float fx1, float fy1)
    {
        if (!Clip(ref x0, ref x1, ref fx0, ref fx1, picture.FxMin, picture.FxMax)) return;
        if (!Clip(ref y0, ref y1, ref fy0, ref fy1, picture.FyMin, picture.FyMax)) return;
        var size = command.Size;
        if (command.FlipX) { x0 = size.X - x0; x1 = size.X - x1; }
        if (command.FlipY) { y0 = size.Y - y0; y1 = size.Y - y1; }
        var world = command.World;
        var o = command.Offset;
        var p0 = Vector3.Transform(new Vector3(o.X + x0, o.Y + y0, 0), world);
        var p1 = Vector3.Transform(new Vector3(o.X + x1, o.Y + y0, 0), world);
        var p2 = Vector3.Transform(new Vector3(o.X + x1, o.Y + y1, 0), world);
        var p3 = Vector3.Transform(new Vector3(o.X + x0, o.Y + y1, 0), world);
        Vector2 uv0 = picture.Uv(fx0, fy0), uv1 = picture.Uv(fx1, fy0), uv2 = picture.Uv(fx1, fy1), uv3 = picture.Uv(fx0, fy1);
        Emit(picture.Texture, picture.Sampler, p0, p1, p2, p3, uv0, uv1, uv2, uv3, Premultiply(Tint(command)));
    }

    /// <summary>
    /// One quad of the command being drawn (p0 to p1 along its bottom edge, p0 to p3 up its side), without what
    /// later opaque pictures of the pass paint over, when it lies square to the screen and is large enough to pay.
    /// The rest is drawn as slices of it with the same texture coordinates where they lie, so the same pixels.
    /// </summary>
    private void Emit(Texture2D texture, SamplerState sampler, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, XnaColor colour)
    {
        if (_cuttable && _occluders.Count > 0 && ToPixels(p0) is Vector2 a && ToPixels(p2) is Vector2 c && a.X != c.X && a.Y != c.Y)
        {
            var area = new Box(MathF.Max(MathF.Min(a.X, c.X), 0), MathF.Max(MathF.Min(a.Y, c.Y), 0),
                MathF.Min(MathF.Max(a.X, c.X), _viewportSize.X), MathF.Min(MathF.Max(a.Y, c.Y), _viewportSize.Y));
            if (area.X1 <= area.X0 || area.Y1 <= area.Y0) return; // wholly off the viewport
            if ((area.X1 - area.X0) * (area.Y1 - area.Y0) >= MinCutPixels)
            {
                _hiders.Clear();
                foreach (var (index, box) in _occluders)
                    if (index > _command && box.X0 < area.X1 && box.X1 > area.X0 && box.Y0 < area.Y1 && box.Y1 > area.Y0) _hiders.Add(box);
                if (_hiders.Count > 0)
                {
                    _batch.BeginSlices(texture, sampler, p0, p1, p2, p3, uv0, uv1, uv2, uv3, colour);
                    Uncovered(area, _hiders, _shown);
                    foreach (var r in _shown)
                    {
                        // Where the slice's corners fall along the quad's bottom edge (s) and up its side (t).
                        float s0 = (r.X0 - a.X) / (c.X - a.X), s1 = (r.X1 - a.X) / (c.X - a.X);
                        float t0 = (r.Y0 - a.Y) / (c.Y - a.Y), t1 = (r.Y1 - a.Y) / (c.Y - a.Y);
                        _batch.Quad(texture, sampler,
                            At(p0, p1, p3, s0, t0), At(p0, p1, p3, s1, t0), At(p0, p1, p3, s1, t1), At(p0, p1, p3, s0, t1),
                            At(uv0, uv1, uv3, s0, t0), At(uv0, uv1, uv3, s1, t0), At(uv0, uv1, uv3, s1, t1), At(uv0, uv1, uv3, s0, t1),
                            colour);
                    }
                    _batch.EndSlices();
                    return;
                }
            }
        }
        _batch.Quad(texture, sampler, p0, p1, p2, p3, uv0, uv1, uv2, uv3, colour);
    }

    private static Vector3 At(Vector3 p0, Vector3 p1, Vector3 p3, float s, float t) => p0 + (p1 - p0) * s + (p3 - p0) * t;
    private static Vector2 At(Vector2 p0, Vector2 p1, Vector2 p3, float s, float t) => p0 + (p1 - p0) * s + (p3 - p0) * t;

    // Cuts the span [a0, a1] (showing fractions [f0, f1]) to the fractions in [min, max].
    private static bool Clip(ref float a0, ref float a1, ref float f0, ref float f1, float min, float max)
    {
        const float Slack = 1e-4f;
        float span = f1 - f0;
        if (span <= 0) return false;
        if (f0 < min - Slack)
        {
            a0 += (a1 - a0) * (min - f0) / span;
            f0 = min;
        }
        if (f1 > max + Slack)
        {
            a1 -= (a1 - a0) * (f1 - max) / (f1 - f0);
            f1 = max;
        }
        return f1 > f0 && a1 != a0;
    }

    private void Filled(in DrawCommand command, in Picture picture)
    {
        int n = SpriteGeometry.FillPolygon(command.Fill, _fillPoints);
        if (n < 3) return;
        var world = command.World;
        for (int k = 0; k < n; k++)
        {
            var p = _fillPoints[k];
            _fanPositions[k] = Vector3.Transform(new Vector3(command.Offset + p * command.Size, 0), world);
            _fanUvs[k] = picture.Uv(p.X, p.Y);
        }
        _batch.Fan(picture.Texture, picture.Sampler, _fanPositions.AsSpan(0, n), _fanUvs.AsSpan(0, n), Premultiply(Tint(command)));
    }

    // ---- texts ----

    private void Text(in DrawCommand command)
    {
        if (command.Text == null) return;
        var font = command.Text.Font ?? _defaultFont();
        if (font == null)
        {
            Report("text", "there is no font to draw texts with");
            return;
        }
        var (_, perY) = PixelsPerLocalUnit(command);
        if (!TextPlacement.TryPlace(command, font, perY, Tint(command), out var placement)) return;
        long started = Stopwatch.GetTimestamp();
        var image = _text.Render(command.Text.Text, placement.Style);
        TextTime += Stopwatch.GetElapsedTime(started);
        var texture = Textures.ForRaster(image, releasePixels: true);
        if (texture == null && image.PixelsReleased)
        {
            // Its GPU copy went, and with it the only pixels: draw the text again.
            started = Stopwatch.GetTimestamp();
            image = _text.Render(command.Text.Text, placement.Style, needPixels: true);
            TextTime += Stopwatch.GetElapsedTime(started);
            texture = Textures.ForRaster(image, releasePixels: true);
        }
        if (texture == null) return;

        var r = placement.PictureRect(image.Bounds);
        var world = command.World;
        var fade = Premultiply(new Color(1, 1, 1, placement.Opacity));
        _batch.Quad(texture, SamplerState.LinearClamp,
            Vector3.Transform(new Vector3(r.X, r.Y, 0), world),
            Vector3.Transform(new Vector3(r.XMax, r.Y, 0), world),
            Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), world),
            Vector3.Transform(new Vector3(r.X, r.YMax, 0), world),
            new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0), fade);
    }

    // ---- plain quads ----

    // The texture a plain quad shows (the white pixel for a plain colour), and how it is sampled.
    private Texture2D? QuadTexture(in DrawCommand command, out SamplerState sampler)
    {
        switch (command.Material?.MainTexture)
        {
            case EngineTexture2D t:
                sampler = Sampler(t, clamp: false);
                return Textures.ForTexture(t);
            case RenderTexture rt:
                sampler = Sampler(rt, clamp: false);
                return Textures.ForRenderTexture(rt);
            default:
                sampler = SamplerState.PointClamp;
                return Textures.White;
        }
    }

    private void Quad(in DrawCommand command)
    {
        var material = command.Material;
        var texture = QuadTexture(command, out var sampler);
        if (texture == null) return;
        Vector2 scale = Vector2.One, offset = Vector2.Zero;
        if (material?.MainTexture is EngineTexture2D or RenderTexture)
        {
            scale = material.MainTextureScale;
            offset = material.MainTextureOffset;
        }
        // Texture coordinates count from the bottom left; the GPU copies (and render targets) from the top left.
        var picture = new Picture(texture, sampler, offset.X, scale.X, 1f - offset.Y, -scale.Y);
        var o = command.Offset;
        var s = command.Size;
        var world = command.World;
        var colour = Premultiply(Tint(command));
        // An opaque texture under an opaque tint gives the same pixels unblended, for less (a room's wall, its floor).
        bool solid = colour.A == 255 && Textures.IsOpaque(texture);
        if (solid) _batch.SetBlend(BlendState.Opaque);
        Emit(texture, sampler,
            Vector3.Transform(new Vector3(o.X, o.Y, 0), world),
            Vector3.Transform(new Vector3(o.X + s.X, o.Y, 0), world),
            Vector3.Transform(new Vector3(o.X + s.X, o.Y + s.Y, 0), world),
            Vector3.Transform(new Vector3(o.X, o.Y + s.Y, 0), world),
            picture.Uv(0, 0), picture.Uv(1, 0), picture.Uv(1, 1), picture.Uv(0, 1),
            colour);
        if (solid) _batch.SetBlend(BlendState.AlphaBlend);
    }

    // ---- helpers ----

    private static Color Tint(in DrawCommand command) =>
        command.Material is Material m && m.HasColor(Material.ColorProperty) ? command.Color * m.Color : command.Color;

    internal static XnaColor Premultiply(Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private static SamplerState Sampler(PetHouse.Engine.Rendering.Texture texture, bool clamp)
    {
        bool point = texture.FilterMode == FilterMode.Point;
        if (clamp || texture.WrapMode == TextureWrapMode.Clamp) return point ? SamplerState.PointClamp : SamplerState.LinearClamp;
        return point ? SamplerState.PointWrap : SamplerState.LinearWrap;
    }

    /// <summary>Screen pixels per unit of the quad's local x and y, in the pass being drawn.</summary>
    private (float PerX, float PerY) PixelsPerLocalUnit(in DrawCommand command)
    {
        var size = command.Size;
        if (size.X <= 0 || size.Y <= 0) return (0, 0);
        if (ToPixels(command.WorldCorner(0)) is not Vector2 p0 || ToPixels(command.WorldCorner(1)) is not Vector2 p1 ||
            ToPixels(command.WorldCorner(3)) is not Vector2 p3)
            return (0, 0);
        return (Vector2.Distance(p0, p1) / size.X, Vector2.Distance(p0, p3) / size.Y);
    }

    private Vector2? ToPixels(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), _viewProjection);
        if (clip.W <= 1e-6f) return null;
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * _viewportSize.X, (clip.Y / clip.W + 1f) * 0.5f * _viewportSize.Y);
    }

    private void Report(string what, string problem)
    {
        if (_reported.Add(what + problem)) Log.Warning($"{what}: {problem}");
    }

    public void Dispose()
    {
        GameView?.Dispose();
        _overlay?.Dispose();
        foreach (var layer in _stillLayers) layer.Dispose();
        Textures.Dispose();
        _batch.Dispose();
    }
}
