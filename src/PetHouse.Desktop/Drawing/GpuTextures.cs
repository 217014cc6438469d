using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using EngineTexture2D = PetHouse.Engine.Rendering.Texture2D;
using RenderTexture = PetHouse.Engine.Rendering.RenderTexture;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// The GPU copies of what the game draws with: rasterised art and text (dropped when not drawn for a few seconds
/// or past a byte budget, see <see cref="TextureResidency{TKey}"/>; they can be uploaded again), the engine's pixel
/// textures (uploaded again when their version changes, dropped when not drawn for as long) and render textures
/// (kept while the game holds them, since their pixels live only here).
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private const int SweepEveryFrames = 30;
    public const int MaxSize = 4096;

    /// <summary>
    /// How long a picture that is not drawn keeps its GPU copy: long enough for a panel closed and opened again, or
    /// a room left for a moment, to find its pictures still there; short enough that the rooms and panels of the
    /// last minute are not all held at once.
    /// </summary>
    public static readonly TimeSpan KeepUnused = TimeSpan.FromSeconds(5);

    /// <summary>
    /// After a scene change, how long the new scene has to draw what it shows: the pictures of the scene that went
    /// and not drawn since then go at once, not a keep time later, so two scenes are never held together.
    /// </summary>
    public static readonly TimeSpan SceneSettle = TimeSpan.FromSeconds(1);

    private readonly GraphicsDevice _device;
    private readonly TextureResidency<RasterImage> _residency;
    private readonly Dictionary<RasterImage, Texture2D> _rasters = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture2D, PictureCover> _covers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Texture2D> _opaqueUploads = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<EngineTexture2D, UploadSlot> _uploads = new();
    private readonly List<UploadSlot> _uploadSlots = new();
    private readonly ConditionalWeakTable<RenderTexture, TargetSlot> _targets = new();
    private readonly List<TargetSlot> _targetSlots = new();
    private byte[] _scratch = Array.Empty<byte>();
    private double _now;
    private int _frame;
    private double? _sceneChangedAt;

    private sealed class UploadSlot(EngineTexture2D source)
    {
        public readonly WeakReference<EngineTexture2D> Source = new(source);
        public Texture2D? Texture;
        public int Version = int.MinValue;
        public double LastUsed;
    }

    private sealed class TargetSlot(RenderTexture source)
    {
        public readonly WeakReference<RenderTexture> Source = new(source);
        public RenderTarget2D? Target;
        public int Version = int.MinValue;
    }

    public GpuTextures(GraphicsDevice device, long rasterBudgetBytes)
    {
        _device = device;
        _residency = new TextureResidency<RasterImage>(rasterBudgetBytes, KeepUnused, ReferenceEqualityComparer.Instance);
        White = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        White.SetData(new[] { XnaColor.White });
    }

    /// <summary>One white pixel: plain colours are drawn with it.</summary>
    public Texture2D White { get; }

    public long RasterBytes => _residency.Bytes;
    public int RasterCount => _rasters.Count;

    /// <summary>
    /// Called once a frame, with the time in seconds on a steady clock: pictures not drawn for a while go, and the
    /// GPU copies of collected textures are freed.
    /// </summary>
    public void BeginFrame(double now)
    {
        _frame++;
        _now = now;
        _residency.BeginFrame(now);
        if (_frame % SweepEveryFrames != 0) return;
        TimeSpan? shorter = null;
        if (_sceneChangedAt is double changed && now - changed >= SceneSettle.TotalSeconds)
        {
            shorter = SceneSettle;
            _sceneChangedAt = null;
        }
        DropRasters(_residency.Sweep(shorter));
        double keep = (shorter ?? KeepUnused).TotalSeconds;
        for (int i = _uploadSlots.Count - 1; i >= 0; i--)
        {
            var slot = _uploadSlots[i];
            bool alive = slot.Source.TryGetTarget(out var source);
            if (alive && now - slot.LastUsed <= keep) continue;
            if (slot.Texture != null) _opaqueUploads.Remove(slot.Texture);
            slot.Texture?.Dispose();
            slot.Texture = null;
            slot.Version = int.MinValue;
            if (!alive) _uploadSlots.RemoveAt(i);
        }
        for (int i = _targetSlots.Count - 1; i >= 0; i--)
        {
            if (_targetSlots[i].Source.TryGetTarget(out _)) continue;
            _targetSlots[i].Target?.Dispose();
            _targetSlots.RemoveAt(i);
        }
    }

    /// <summary>A new scene has been loaded: see <see cref="SceneSettle"/>.</summary>
    public void SceneChanged() => _sceneChangedAt = _now;

    /// <summary>
    /// A premultiplied raster on the GPU; null for an empty one, or for one whose pixels were released and whose
    /// copy here is gone (the caller asks for the picture again). With <paramref name="releasePixels"/> the
    /// image's own pixels are dropped once copied here: under a software GL the copy is in ordinary memory too, and
    /// the caches can give the picture again (from disk, or drawn) should it be needed after this copy goes.
    /// </summary>
    public Texture2D? ForRaster(RasterImage image, bool releasePixels = false)
    {
        if (image.IsEmpty) return null;
        if (_rasters.TryGetValue(image, out var held))
        {
            _residency.Use(image);
            return held;
        }
        if (image.PixelsReleased) return null;
        if (image.Width > MaxSize || image.Height > MaxSize)
        {
            Log.Warning($"a {image.Width}x{image.Height} picture is larger than the GPU takes ({MaxSize}); it is not drawn");
            return null;
        }
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        if (PictureCover.Measure(image.Pixels, image.Width, image.Height) is { } cover) _covers[texture] = cover;
        if (releasePixels) image.ReleasePixels();
        _rasters[image] = texture;
        DropRasters(_residency.Add(image, image.ByteSize));
        return texture;
    }

    /// <summary>An engine texture on the GPU, uploaded again whenever its pixels changed.</summary>
    public Texture2D? ForTexture(EngineTexture2D source)
    {
        if (!_uploads.TryGetValue(source, out var slot))
        {
            slot = new UploadSlot(source);
            _uploads.Add(source, slot);
            _uploadSlots.Add(slot);
        }
        slot.LastUsed = _now;
        if (slot.Texture != null && slot.Version == source.Version) return slot.Texture;
        if (source.Width > MaxSize || source.Height > MaxSize) return null;
        if (slot.Texture == null || slot.Texture.Width != source.Width || slot.Texture.Height != source.Height)
        {
            if (slot.Texture != null) _opaqueUploads.Remove(slot.Texture);
            slot.Texture?.Dispose();
            slot.Texture = new Texture2D(_device, source.Width, source.Height, false, SurfaceFormat.Color);
        }
        slot.Texture.SetData(PremultipliedTopDown(source, out bool opaque));
        slot.Texture.Tag = NextStamp();
        if (opaque) _opaqueUploads.Add(slot.Texture);
        else _opaqueUploads.Remove(slot.Texture);
        slot.Version = source.Version;
        return slot.Texture;
    }

    private static long _stamps;

    /// <summary>
    /// Which contents a texture holds, so that two draws can tell whether they read the same texels: a picture's
    /// texture is written once; an engine texture's, uploaded again in place, carries a new number in its tag each
    /// time; a render target may change unseen (-1), unless its maker tags it as it draws it.
    /// </summary>
    public static long ContentStamp(Texture2D texture) => texture.Tag is long stamp ? stamp : texture is RenderTarget2D ? -1 : 0;

    /// <summary>A number no texture's contents had before, for its tag.</summary>
    public static object NextStamp() => Interlocked.Increment(ref _stamps);

    /// <summary>The render target behind a render texture, made (or made again, after a resize) on first use.</summary>
    public RenderTarget2D ForRenderTexture(RenderTexture source)
    {
        if (!_targets.TryGetValue(source, out var slot))
        {
            slot = new TargetSlot(source);
            _targets.Add(source, slot);
            _targetSlots.Add(slot);
        }
        if (slot.Target != null && slot.Version == source.Version) return slot.Target;
        slot.Target?.Dispose();
        int w = Math.Clamp(source.Width, 1, MaxSize), h = Math.Clamp(source.Height, 1, MaxSize);
        slot.Target = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        slot.Version = source.Version;
        // A new target starts clear, as a fresh render texture reads.
        var previous = _device.GetRenderTargets();
        _device.SetRenderTarget(slot.Target);
        _device.Clear(XnaColor.Transparent);
        _device.SetRenderTargets(previous);
        return slot.Target;
    }

    /// <summary>The target of a render texture if one was ever made.</summary>
    public RenderTarget2D? ExistingTarget(RenderTexture source) =>
        _targets.TryGetValue(source, out var slot) && slot.Version == source.Version ? slot.Target : null;

    private void DropRasters(List<RasterImage> images)
    {
        foreach (var image in images)
            if (_rasters.Remove(image, out var texture))
            {
                _covers.Remove(texture);
                texture.Dispose();
            }
    }

    /// <summary>
    /// Whether every pixel of a texture here is opaque: the white pixel, or an engine texture whose last upload had
    /// no see-through pixel. Drawn with an opaque tint, such a texture needs no blending and hides what is under it.
    /// </summary>
    public bool IsOpaque(Texture2D texture) => ReferenceEquals(texture, White) || _opaqueUploads.Contains(texture);

    /// <summary>Where a large raster on the GPU is clear, opaque or in between; null for one drawn whole.</summary>
    public PictureCover? CoverOf(Texture2D texture) => _covers.GetValueOrDefault(texture);

    // Engine textures are straight RGBA, bottom row first; the GPU copy is premultiplied, top row first.
    private byte[] PremultipliedTopDown(EngineTexture2D source, out bool opaque)
    {
        int lowest = 255;
        int w = source.Width, h = source.Height, rowBytes = w * 4;
        if (_scratch.Length != rowBytes * h) _scratch = new byte[rowBytes * h];
        var bytes = source.RawBytes;
        for (int row = 0; row < h; row++)
        {
            var from = bytes.Slice((h - 1 - row) * rowBytes, rowBytes);
            var to = _scratch.AsSpan(row * rowBytes, rowBytes);
            for (int i = 0; i < rowBytes; i += 4)
            {
                int a = from[i + 3];
                if (a < lowest) lowest = a;
                to[i] = (byte)((from[i] * a + 127) / 255);
                to[i + 1] = (byte)((from[i + 1] * a + 127) / 255);
                to[i + 2] = (byte)((from[i + 2] * a + 127) / 255);
                to[i + 3] = (byte)a;
            }
        }
        opaque = lowest == 255;
        return _scratch;
    }

    public void Dispose()
    {
        foreach (var texture in _rasters.Values) texture.Dispose();
        _rasters.Clear();
        _covers.Clear();
        _residency.Clear();
        _opaqueUploads.Clear();
        foreach (var slot in _uploadSlots) slot.Texture?.Dispose();
        _uploadSlots.Clear();
        foreach (var slot in _targetSlots) slot.Target?.Dispose();
        _targetSlots.Clear();
        White.Dispose();
    }
}
