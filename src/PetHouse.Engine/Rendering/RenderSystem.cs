using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// Cameras and renderers of one runtime, and the draw list the host draws each frame. The engine draws nothing
/// itself: after the late updates it describes the frame as a <see cref="FrameDrawList"/>, the host draws it, and
/// then pending screen captures are answered from the host's <see cref="PixelReadback"/>.
/// </summary>
public sealed class RenderSystem
{
    private readonly GameRuntime _runtime;

    // Shown renderers and cameras; a hidden one leaves a gap that is closed before the next frame is prepared.
    private readonly List<Renderer?> _renderers = new();
    private readonly List<Camera?> _cameras = new();
    private bool _rendererGaps, _cameraGaps;
    private long _serial;

    // Reused every frame.
    private readonly FrameDrawList _frame = new();
    private readonly List<Camera> _sortedCameras = new();
    private readonly List<Camera> _passCameras = new();
    private DrawCommand[] _commands = new DrawCommand[256];
    private Vector3[] _corners = new Vector3[256 * 4];
    private SortEntry[] _entries = new SortEntry[256];
    private int[] _order = new int[256];
    private readonly List<(Renderer Renderer, bool Visible)> _visibilityChanges = new();
    private readonly List<(string? Path, Action<Texture2D>? Callback)> _captures = new();
    private readonly List<IVisibilityHandler> _handlers = new();

    private static readonly Comparison<SortEntry> BackToFront = CompareEntries;

    internal RenderSystem(GameRuntime runtime)
    {
        _runtime = runtime;
        SortingLayers = new SortingLayerRegistry();
        TextMeasurer = new Text.ShapedTextMeasurer(() => DefaultFont);
        Sprite.ElementBounds ??= (art, id) => art.GetBounds(id);
    }

    public SortingLayerRegistry SortingLayers { get; }

    /// <summary>Measures texts for their bounds: the real shaper, with the default font for texts that name none.</summary>
    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>The font of texts that name none (the game sets it when it starts).</summary>
    public Text.Font? DefaultFont { get; set; }

    /// <summary>
    /// Where the host keeps drawn art between starts (its raster cache folder), for pictures the game draws itself
    /// (decor patterns); null, as headless, keeps none.
    /// </summary>
    public string? RasterCacheFolder { get; set; }

    /// <summary>Reads back what the host drew; the default answers clear pixels, as a headless host has nothing drawn.</summary>
    public IPixelReadback PixelReadback { get; set; } = new ClearPixelReadback();

    /// <summary>The last frame prepared.</summary>
    public FrameDrawList Frame => _frame;

    /// <summary>The render texture that pixel reads come from; null for the game view.</summary>
    public RenderTexture? ActiveRenderTexture { get; set; }

    public int ScreenWidth => _runtime.Screen.Width;
    public int ScreenHeight => _runtime.Screen.Height;

    /// <summary>Renderers that are enabled on active objects.</summary>
    public int RendererCount => _renderers.Count(r => r != null);

    /// <summary>Every enabled camera on an active object, by depth (then creation order); a fresh array each time.</summary>
    public IReadOnlyList<Camera> Cameras
    {
        get
        {
            _sortedCameras.Clear();
            foreach (var camera in _cameras)
                if (camera != null) _sortedCameras.Add(camera);
            SortByDepth(_sortedCameras);
            return _sortedCameras.ToArray();
        }
    }

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in _cameras)
            {
                if (camera == null || camera.Tag != Camera.MainCameraTag) continue;
                if (main == null || Before(camera, main)) main = camera;
            }
            return main;
        }
    }

    // ---- registration ----

    internal long NextSerial() => ++_serial;

    internal void Register(Renderer renderer)
    {
        if (renderer.RegistrySlot >= 0) return;
        renderer.RegistrySlot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Unregister(Renderer renderer)
    {
        if (renderer.RegistrySlot < 0) return;
        _renderers[renderer.RegistrySlot] = null;
        renderer.RegistrySlot = -1;
        _rendererGaps = true;
        renderer.VisibleMask = 0;
        if (renderer.SeenByAnyCamera)
        {
            renderer.SeenByAnyCamera = false;
            NotifyVisibility(renderer, visible: false);
        }
    }

    internal void AddCamera(Camera camera)
    {
        if (camera.RegistrySlot >= 0) return;
        camera.RegistrySlot = _cameras.Count;
        _cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera)
    {
        if (camera.RegistrySlot < 0) return;
        _cameras[camera.RegistrySlot] = null;
        camera.RegistrySlot = -1;
        _cameraGaps = true;
    }

    // ---- the frame ----

    /// <summary>Builds this frame's draw list: passes, culling, sorting, then the visibility callbacks.</summary>
    internal void Prepare()
    {
        if (_rendererGaps) { Compact(_renderers, (r, slot) => r.RegistrySlot = slot); _rendererGaps = false; }
        if (_cameraGaps) { Compact(_cameras, (c, slot) => c.RegistrySlot = slot); _cameraGaps = false; }

        _frame.Begin(_runtime.Time.FrameCount, ScreenWidth, ScreenHeight);
        int commandCount = BuildCommands();
        CollectPassCameras();

        for (int p = 0; p < _passCameras.Count; p++)
        {
            var camera = _passCameras[p];
            var (targetWidth, targetHeight) = camera.TargetSize;
            var pass = _frame.AddPass(camera);
            pass.Begin(camera, _commands, targetWidth, targetHeight);
            camera.PassIndex = p;
            pass.SetOrder(Cull(camera, pass.ViewProjection, p, commandCount));
        }

        UpdateVisibility();
    }

    /// <summary>Answers the screen captures asked for this frame, once the host has drawn it.</summary>
    internal void FinishFrame()
    {
        if (_captures.Count == 0) return;
        var requests = _captures.ToArray();
        _captures.Clear();
        foreach (var (path, callback) in requests)
        {
            var picture = ReadScreen();
            if (path != null) WritePicture(picture, path);
            if (callback == null) continue;
            try
            {
                callback(picture);
            }
            catch (Exception e)
            {
                Log.Error($"screen capture callback failed: {e}");
                _runtime.CountError();
            }
        }
    }

    internal void RequestCapture(string? path, Action<Texture2D>? callback) => _captures.Add((path, callback));

    private int BuildCommands()
    {
        int count = _renderers.Count;
        if (_commands.Length < count)
        {
            int size = Math.Max(count, _commands.Length * 2);
            _commands = new DrawCommand[size];
            _corners = new Vector3[size * 4];
            _entries = new SortEntry[size];
            _order = new int[size];
        }

        int n = 0;
        for (int i = 0; i < count; i++)
        {
            var renderer = _renderers[i]!;
            renderer.VisibleMask = 0;
            ref var command = ref _commands[n];
            command = default;
            Vector2 offset, size;
            try
            {
                if (!renderer.TryGetQuad(out offset, out size)) continue;
                command.Renderer = renderer;
                if (!renderer.Describe(ref command)) { command = default; continue; }
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                command = default;
                DrawFailures.Report(renderer, "laid out", e);
                continue;
            }
            var world = renderer.Transform.LocalToWorld;
            command.World = world;
            command.Offset = offset;
            command.Size = size;
            command.Material = renderer.SharedMaterial;
            int c = n * 4;
            _corners[c] = Vector3.Transform(new Vector3(offset, 0f), world);
            _corners[c + 1] = Vector3.Transform(new Vector3(offset.X + size.X, offset.Y, 0f), world);
            _corners[c + 2] = Vector3.Transform(new Vector3(offset + size, 0f), world);
            _corners[c + 3] = Vector3.Transform(new Vector3(offset.X, offset.Y + size.Y, 0f), world);
            n++;
        }
        // Drop references left over from a bigger frame, so they do not keep destroyed renderers alive.
        if (n < _commands.Length && _commands[n].Renderer != null) Array.Clear(_commands, n, _commands.Length - n);
        return n;
    }

    // The cameras that draw this frame: those with a target texture first, then by depth.
    private void CollectPassCameras()
    {
        _passCameras.Clear();
        foreach (var camera in _cameras)
        {
            if (camera == null) continue;
            camera.PassIndex = -1;
            var r = camera.PixelRect;
            if (r.Width < 0.5f || r.Height < 0.5f) continue;
            if (camera.Orthographic ? camera.OrthographicSize <= 0f : camera.FieldOfView <= 0f) continue;
            _passCameras.Add(camera);
        }
        SortByDepth(_passCameras);
        // Stable partition: cameras drawing into textures first, each group still by depth.
        int write = 0;
        for (int read = 0; read < _passCameras.Count; read++)
        {
            var camera = _passCameras[read];
            if (camera.TargetTexture == null) continue;
            _passCameras.RemoveAt(read);
            _passCameras.Insert(write++, camera);
        }
    }

    private ReadOnlySpan<int> Cull(Camera camera, Matrix4x4 viewProjection, int passIndex, int commandCount)
    {
        int mask = camera.CullingMask;
        bool orthographic = camera.Orthographic;
        Vector3 position = camera.Transform.Position, forward = camera.Transform.Forward;
        ulong bit = passIndex < 64 ? 1UL << passIndex : 0UL;
        int count = 0;
        for (int i = 0; i < commandCount; i++)
        {
            var renderer = _commands[i].Renderer;
            if ((mask & (1 << (renderer.GameObject.Layer & 31))) == 0) continue;
            if (!InView(i * 4, viewProjection)) continue;

            Vector3 centre = (_corners[i * 4] + _corners[i * 4 + 2]) * 0.5f;
            float distance = orthographic ? Vector3.Dot(centre - position, forward) : Vector3.DistanceSquared(centre, position);
            _entries[count++] = new SortEntry(SortingLayers.OrderOf(renderer.SortingLayerId), renderer.SortingOrder, distance,
                renderer.Serial, i);
            renderer.VisibleMask |= bit;
            renderer.SeenNow = true;
        }
        var entries = _entries.AsSpan(0, count);
        entries.Sort(BackToFront);
        for (int i = 0; i < count; i++) _order[i] = entries[i].Command;
        return _order.AsSpan(0, count);
    }

    // A quad is out of view only when all four corners lie outside the same side of the clip volume.
    private bool InView(int firstCorner, Matrix4x4 viewProjection)
    {
        int outside = 0b111111;
        for (int k = 0; k < 4; k++)
        {
            var p = Vector4.Transform(new Vector4(_corners[firstCorner + k], 1f), viewProjection);
            int flags = 0;
            if (p.X < -p.W) flags |= 1;
            if (p.X > p.W) flags |= 2;
            if (p.Y < -p.W) flags |= 4;
            if (p.Y > p.W) flags |= 8;
            if (p.Z < 0f) flags |= 16;
            if (p.Z > p.W) flags |= 32;
            outside &= flags;
            if (outside == 0) return true;
        }
        return false;
    }

    private void UpdateVisibility()
    {
        _visibilityChanges.Clear();
        foreach (var renderer in _renderers)
        {
            if (renderer == null) continue;
            bool seen = renderer.SeenNow;
            renderer.SeenNow = false;
            if (seen != renderer.SeenByAnyCamera) _visibilityChanges.Add((renderer, seen));
        }
        // Handlers may show, hide or destroy things, so they run after the frame is complete; a renderer hidden
        // by an earlier handler has already had its last word.
        foreach (var (renderer, visible) in _visibilityChanges)
        {
            if (renderer.RegistrySlot < 0 || !renderer.IsAlive || renderer.SeenByAnyCamera == visible) continue;
            renderer.SeenByAnyCamera = visible;
            NotifyVisibility(renderer, visible);
        }
        _visibilityChanges.Clear();
    }

    private void NotifyVisibility(Renderer renderer, bool visible)
    {
        _handlers.Clear();
        foreach (var component in renderer.GameObject.Components)
            if (component is IVisibilityHandler handler && component.Enabled && component.IsCreated && !component.IsDestroyed)
                _handlers.Add(handler);
        if (_handlers.Count == 0) return;
        foreach (var handler in _handlers.ToArray())
        {
            var component = (Component)handler;
            if (visible) _runtime.Lifecycle.Guard(component, handler.OnBecameVisible, nameof(IVisibilityHandler.OnBecameVisible));
            else _runtime.Lifecycle.Guard(component, handler.OnBecameInvisible, nameof(IVisibilityHandler.OnBecameInvisible));
        }
    }

    // ---- captures ----

    private Texture2D ReadScreen()
    {
        int width = ScreenWidth, height = ScreenHeight;
        var picture = new Texture2D(width, height) { Name = "screen capture" };
        if (!PixelReadback.Read(null, 0, 0, width, height, picture.Pixels)) picture.Pixels.Clear();
        picture.Apply();
        return picture;
    }

    private void WritePicture(Texture2D picture, string path)
    {
        string file = Path.IsPathRooted(path) ? path : Path.Combine(_runtime.DataFolder, path);
        try
        {
            string? folder = Path.GetDirectoryName(file);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            // Written beside and renamed, so whoever waits for the file never sees half of it.
            string temporary = file + ".part";
            File.WriteAllBytes(temporary, picture.EncodeToPng());
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screen capture to {file} failed: {e.Message}");
        }
    }

    // ---- helpers ----

    private static bool Before(Camera a, Camera b) => a.Depth < b.Depth || (a.Depth == b.Depth && a.Serial < b.Serial);

    // Insertion sort: there are only a few cameras, and it keeps equal depths in creation order.
    private static void SortByDepth(List<Camera> cameras)
    {
        for (int i = 1; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            int j = i - 1;
            while (j >= 0 && Before(camera, cameras[j]))
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = camera;
        }
    }

    private static void Compact<T>(List<T?> list, Action<T, int> setSlot) where T : class
    {
        int write = 0;
        for (int read = 0; read < list.Count; read++)
        {
            var item = list[read];
            if (item == null) continue;
            list[write] = item;
            setSlot(item, write);
            write++;
        }
        list.RemoveRange(write, list.Count - write);
    }

    private static int CompareEntries(SortEntry a, SortEntry b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        if (a.Distance != b.Distance) return a.Distance > b.Distance ? -1 : 1; // farther first
        return a.Serial.CompareTo(b.Serial);
    }

    private readonly record struct SortEntry(int Layer, int Order, float Distance, long Serial, int Command);
}
