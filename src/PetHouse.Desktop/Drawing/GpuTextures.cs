using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;
using EngineTexture2D = PetHouse.Engine.Rendering.Texture2D;
using RenderTexture = PetHouse.Engine.Rendering.RenderTexture;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// The GPU copies of what the game draws with: rasterised art and text (dropped when unused for a while or past a
/// byte budget; they can be uploaded again), the engine's pixel textures (uploaded again when their version
/// changes) and render textures (kept while the game holds them, since their pixels live only here).
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private const int SweepEveryFrames = 60;
    private const int KeepUnusedFrames = 300;
    public const int MaxSize = 4096;

    private readonly GraphicsDevice _device;
    private readonly long _rasterBudget;
    private readonly Dictionary<RasterImage, RasterSlot> _rasters = new(ReferenceEqualityComparer.Instance);
    private readonly ConditionalWeakTable<EngineTexture2D, UploadSlot> _uploads = new();
    private readonly List<UploadSlot> _uploadSlots = new();
    private readonly ConditionalWeakTable<RenderTexture, TargetSlot> _targets = new();
    private readonly List<TargetSlot> _targetSlots = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;

    private sealed class RasterSlot(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public int LastUsed;
    }

    private sealed class UploadSlot(EngineTexture2D source)
    {
        public readonly WeakReference<EngineTexture2D> Source = new(source);
        public Texture2D? Texture;
        public int Version = int.MinValue;
        public int LastUsed;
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
        _rasterBudget = rasterBudgetBytes;
        White = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        White.SetData(new[] { XnaColor.White });
    }

    /// <summary>One white pixel: plain colours are drawn with it.</summary>
    public Texture2D White { get; }

    public long RasterBytes { get; private set; }
    public int RasterCount => _rasters.Count;

    /// <summary>Called once a frame: old rasters go, and the GPU copies of collected textures are freed.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames != 0) return;
        foreach (var (image, slot) in _rasters.ToArray())
            if (_frame - slot.LastUsed > KeepUnusedFrames) DropRaster(image, slot);
        for (int i = _uploadSlots.Count - 1; i >= 0; i--)
        {
            var slot = _uploadSlots[i];
            bool alive = slot.Source.TryGetTarget(out var source);
            if (alive && _frame - slot.LastUsed <= KeepUnusedFrames) continue;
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

    /// <summary>
    /// A premultiplied raster on the GPU; null for an empty one, or for one whose pixels were released and whose
    /// copy here is gone (the caller asks for the picture again). With <paramref name="releasePixels"/> the
    /// image's own pixels are dropped once copied here: under a software GL the copy is in ordinary memory too, and
    /// the caches can give the picture again (from disk, or drawn) should it be needed after this copy goes.
    /// </summary>
    public Texture2D? ForRaster(RasterImage image, bool releasePixels = false)
    {
        if (image.IsEmpty) return null;
        if (_rasters.TryGetValue(image, out var slot))
        {
            slot.LastUsed = _frame;
            return slot.Texture;
        }
        if (image.PixelsReleased) return null;
        if (image.Width > MaxSize || image.Height > MaxSize)
        {
            Log.Warning($"a {image.Width}x{image.Height} picture is larger than the GPU takes ({MaxSize}); it is not drawn");
            return null;
        }
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        if (releasePixels) image.ReleasePixels();
        slot = new RasterSlot(texture) { LastUsed = _frame };
        _rasters[image] = slot;
        RasterBytes += image.ByteSize;
        if (RasterBytes > _rasterBudget) TrimRasters();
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
        slot.LastUsed = _frame;
        if (slot.Texture != null && slot.Version == source.Version) return slot.Texture;
        if (source.Width > MaxSize || source.Height > MaxSize) return null;
        if (slot.Texture == null || slot.Texture.Width != source.Width || slot.Texture.Height != source.Height)
        {
            slot.Texture?.Dispose();
            slot.Texture = new Texture2D(_device, source.Width, source.Height, false, SurfaceFormat.Color);
        }
        slot.Texture.SetData(PremultipliedTopDown(source));
        slot.Version = source.Version;
        return slot.Texture;
    }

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

    private void TrimRasters()
    {
        foreach (var (image, slot) in _rasters.OrderBy(p => p.Value.LastUsed).ToArray())
        {
            if (RasterBytes <= _rasterBudget * 3 / 4 || slot.LastUsed == _frame) break;
            DropRaster(image, slot);
        }
    }

    private void DropRaster(RasterImage image, RasterSlot slot)
    {
        slot.Texture.Dispose();
        _rasters.Remove(image);
        RasterBytes -= image.ByteSize;
    }

    // Engine textures are straight RGBA, bottom row first; the GPU copy is premultiplied, top row first.
    private byte[] PremultipliedTopDown(EngineTexture2D source)
    {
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
                to[i] = (byte)((from[i] * a + 127) / 255);
                to[i + 1] = (byte)((from[i + 1] * a + 127) / 255);
                to[i + 2] = (byte)((from[i + 2] * a + 127) / 255);
                to[i + 3] = (byte)a;
            }
        }
        return _scratch;
    }

    public void Dispose()
    {
        foreach (var slot in _rasters.Values) slot.Texture.Dispose();
        _rasters.Clear();
        foreach (var slot in _uploadSlots) slot.Texture?.Dispose();
        _uploadSlots.Clear();
        foreach (var slot in _targetSlots) slot.Target?.Dispose();
        _targetSlots.Clear();
        White.Dispose();
    }
}
