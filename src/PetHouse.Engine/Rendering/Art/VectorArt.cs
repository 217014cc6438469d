using System.Numerics;
using System.Text;
using PetHouse.Engine.Core;
using SkiaSharp;
using Svg.Skia;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// A packaged SVG picture, drawn at whatever size it takes on screen. Art units are the SVG's own user units
/// (y down, as in the file). Any element with an id can be drawn alone, keeping its transforms and the
/// document's gradients and filters; every group with an id is also a bone of the picture's <see cref="Rig"/>.
/// Drawing never throws: an unknown id or a broken file is a log line and an empty image.
/// </summary>
public sealed class VectorArt
{
    // Recorded pictures kept per art, the least recently used dropped first: one is needed again only when the
    // same part is drawn at another scale (an animation), and making it again costs a parse of its document.
    internal const int MaxPictures = 48;
    private const float ProbeScale = 8f;
    private const int RoughProbePixels = 256;

    private readonly SvgTree? _tree;
    private readonly Dictionary<string, LinkedListNode<(string Key, SKPicture? Picture)>> _pictures = new(StringComparer.Ordinal);
    private readonly LinkedList<(string Key, SKPicture? Picture)> _pictureOrder = new();
    private readonly Dictionary<string, Rect?> _bounds = new(StringComparer.Ordinal);
    private Rig? _rig;
    private readonly ArtBoundsSheet? _sheet;

    /// <summary>An art with nothing drawn in it, of a given size.</summary>
    public VectorArt(string path, float width, float height)
    {
        Path = path;
        ViewBox = new Rect(0, 0, width, height);
        ContentHash = "empty";
    }

    private VectorArt(string path, SvgTree tree, ArtBoundsSheet? sheet)
    {
        Path = path;
        _tree = tree;
        ViewBox = tree.ViewBox;
        ContentHash = tree.ContentHash;
        if (sheet != null && sheet.ContentHash != ContentHash)
        {
            Log.Warning($"the art bounds beside {path} are for another version of it; measuring its parts as they are used");
            sheet = null;
        }
        _sheet = sheet;
    }

    /// <summary>
    /// Reads an SVG file's bytes; a file that is not an SVG is a log line and null. The bounds measured when the
    /// art was made, when given, answer <see cref="GetBounds"/> without drawing anything.
    /// </summary>
    public static VectorArt? FromBytes(string path, byte[] bytes, ArtBoundsSheet? bounds = null)
    {
        var tree = SvgTree.Parse(path, bytes);
        return tree == null ? null : new VectorArt(path, tree, bounds);
    }

    /// <summary>True when the art came with bounds measured for its content (see <see cref="ArtBoundsSheet"/>).</summary>
    public bool HasPackagedBounds => _sheet != null;

    /// <summary>Parts of this art measured by drawing them, in this process (not answered by a sheet or a store).</summary>
    public int PartsMeasured { get; private set; }

    /// <summary>Pictures of this art drawn in this process (whole or in parts, at any scale), cached ones not counted.</summary>
    public int PicturesDrawn { get; private set; }

    public static VectorArt? FromSvg(string path, string svg) => FromBytes(path, Encoding.UTF8.GetBytes(svg));

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>Size in the SVG's own units (its view box).</summary>
    public float Width => ViewBox.Width;
    public float Height => ViewBox.Height;

    /// <summary>The view box: the area that <see cref="Rasterize(float, ArtVariant?)"/> draws.</summary>
    public Rect ViewBox { get; }

    /// <summary>A short hash of the file's content.</summary>
    public string ContentHash { get; }

    /// <summary>Ids of the elements that draw something, in document order (templates in defs included).</summary>
    public IReadOnlyList<string> ElementIds => _tree?.DrawableIds ?? Array.Empty<string>();

    /// <summary>True when an element with the id draws something (gradients and filters do not count).</summary>
    public bool HasElement(string id) => _tree?.IsDrawable(id) == true;

    /// <summary>The value of an attribute of the element with an id, or null.</summary>
    public string? GetAttribute(string id, string attribute) => _tree?.GetAttribute(id, attribute);

    /// <summary>The element's <c>data-pivot</c> point in art units, or null when it has none.</summary>
    public Vector2? GetPivot(string id) => _tree?.GetPivot(id);

    /// <summary>
    /// The area an element covers when drawn, strokes included, in art units (found by drawing its edges finely, to
    /// an eighth of a unit); null for an unknown id or an element that draws nothing. A template in defs is
    /// measured where a plain reference to it would draw it.
    /// </summary>
    public Rect? GetBounds(string id)
    {
        if (!HasElement(id)) return null;
        return MeasureBounds(RasterTarget.Element(id));
    }

    /// <summary>The area the whole drawing covers, which may reach past the view box.</summary>
    public Rect? DrawingBounds => MeasureBounds(RasterTarget.Whole);

    /// <summary>The picture's bones, pivots and pieces, for drawing it in parts.</summary>
    public Rig Rig => _rig ??= new Rig(this, _tree);

    /// <summary>Draws the view box at a scale (pixels per art unit).</summary>
    public RasterImage Rasterize(float scale, ArtVariant? variant = null) =>
        Render(RasterTarget.Whole, scale, variant ?? ArtVariant.None);

    /// <summary>The size in pixels of the whole picture drawn at <paramref name="scale"/>, without drawing it.</summary>
    public (int Width, int Height) RasterSize(float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) return (0, 0);
        var (_, _, width, height) = PicturePainter.PixelArea(ViewBox.Min, ViewBox, scale);
        return (width, height);
    }

    /// <summary>
    /// Draws one element at a scale, with its transforms and the document's defs; the image is cut to what it
    /// draws and <see cref="RasterImage.Bounds"/> tells where that lies in art units.
    /// </summary>
    public RasterImage Rasterize(string elementId, float scale, ArtVariant? variant = null)
    {
        if (!HasElement(elementId))
        {
            Log.Warning($"vector art {Path} has no element {elementId}");
            return RasterImage.Empty(Vector2.Zero, scale);
        }
        return Render(RasterTarget.Element(elementId), scale, variant ?? ArtVariant.None);
    }

    internal RasterImage Render(RasterTarget target, float scale, ArtVariant variant)
    {
        if (!(scale > 0) || float.IsInfinity(scale))
        {
            Log.Warning($"vector art {Path} asked to draw at scale {scale}");
            return RasterImage.Empty(ViewBox.Min, 1f);
        }
        var picture = GetPicture(target, variant.WithoutTint());
        if (picture == null) return RasterImage.Empty(ViewBox.Min, scale);
        PicturesDrawn++;
        if (target.Kind == RasterTargetKind.Whole)
            return PicturePainter.Paint(picture, ViewBox.Min, ViewBox, scale, variant.Tint, trim: false);

        // Draw only around the element (found once, finely), then cut to the exact pixels it covers. The margin is
        // generous on purpose: Skia anti-aliases a path that touches the edge of the surface a little differently,
        // and pieces drawn apart must match the whole picture.
        var bounds = MeasureBounds(target);
        if (bounds is not Rect b) return RasterImage.Empty(ViewBox.Min, scale);
        float margin = 2f + 8f / scale;
        var area = new Rect(b.X - margin, b.Y - margin, b.Width + 2 * margin, b.Height + 2 * margin);
        return PicturePainter.Paint(picture, ViewBox.Min, area, scale, variant.Tint, trim: true);
    }

    /// <summary>Keeps measured bounds between runs (the desktop sets one beside its raster cache); null keeps them in memory only.</summary>
    public static IArtBoundsStore? BoundsStore { get; set; }

    // Bounds depend only on the file's content and the element, so every load of the same file in this process
    // shares them (each runtime loads its own copy of an art).
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Rect?> ProcessBounds = new();

    /// <summary>Forgets the bounds this process has measured (a tool that edits art while it runs; tests).</summary>
    public static void ForgetMeasuredBounds() => ProcessBounds.Clear();

    internal Rect? MeasureBounds(RasterTarget target, bool usePackaged = true)
    {
        if (usePackaged && _sheet != null && _sheet.TryGet(target.Key, out var packaged)) return packaged;
        if (_bounds.TryGetValue(target.Key, out var known)) return known;
        string storeKey = ContentHash + "|" + target.Key;
        if (ProcessBounds.TryGetValue(storeKey, out var shared))
        {
            _bounds[target.Key] = shared;
            return shared;
        }
        var store = BoundsStore;
        if (store != null && store.TryGet(storeKey, out var stored))
        {
            _bounds[target.Key] = stored;
            ProcessBounds[storeKey] = stored;
            return stored;
        }
        Rect? result = null;
        var picture = GetPicture(target, ArtVariant.None);
        if (picture != null)
        {
            PartsMeasured++;
            // First roughly, over the view box and a quarter beyond it (a floor's lines run off the edges); then
            // each edge finely, in a thin strip about where the rough pass found it. Anti-aliasing marks any pixel
            // a shape touches at all, so the true edge lies within the rough pixel.
            var box = ViewBox;
            var area = new Rect(box.X - box.Width / 4, box.Y - box.Height / 4, box.Width * 1.5f, box.Height * 1.5f);
            float rough = RoughProbePixels / MathF.Max(area.Width, area.Height);
            var found = PicturePainter.Paint(picture, ViewBox.Min, area, rough, null, trim: true);
            if (!found.IsEmpty)
            {
                var b = found.Bounds;
                float px = 1f / rough;
                float tall = b.Height + 2 * px, wide = b.Width + 2 * px;
                Rect Edge(Rect strip)
                {
                    var e = PicturePainter.Paint(picture, ViewBox.Min, strip, ProbeScale, null, trim: true);
                    return e.IsEmpty ? b : e.Bounds;
                }
                float left = Edge(new Rect(b.X - px, b.Y - px, 3 * px, tall)).X;
                float right = Edge(new Rect(b.XMax - 2 * px, b.Y - px, 3 * px, tall)).XMax;
                float top = Edge(new Rect(b.X - px, b.Y - px, wide, 3 * px)).Y;
                float bottom = Edge(new Rect(b.X - px, b.YMax - 2 * px, wide, 3 * px)).YMax;
                result = Rect.FromMinMax(new Vector2(left, top), new Vector2(right, bottom));
            }
        }
        _bounds[target.Key] = result;
        if (picture != null)
        {
            ProcessBounds[storeKey] = result;
            store?.Put(storeKey, result);
        }
        return result;
    }

    /// <summary>Recorded pictures this art holds now (at most <see cref="MaxPictures"/>).</summary>
    internal int PicturesHeld => _pictures.Count;

    private SKPicture? GetPicture(RasterTarget target, ArtVariant variant)
    {
        if (_tree == null) return null;
        string key = target.Key + "|" + variant.Key;
        if (_pictures.TryGetValue(key, out var node))
        {
            _pictureOrder.Remove(node);
            _pictureOrder.AddFirst(node);
            return node.Value.Picture;
        }
        while (_pictures.Count >= MaxPictures && _pictureOrder.Last is { } oldest)
        {
            _pictureOrder.RemoveLast();
            _pictures.Remove(oldest.Value.Key);
            oldest.Value.Picture?.Dispose();
        }
        var picture = Load(_tree.BuildXml(target, variant));
        _pictures[key] = _pictureOrder.AddFirst((key, picture));
        return picture;
    }

    // Only the recorded picture is kept: the parsed document and its drawing model behind it are many times its
    // size and are not needed to draw it again.
    private SKPicture? Load(string xml)
    {
        using var svg = new SKSvg();
        try
        {
            if (svg.FromSvg(xml) is { } recorded) return Detach(recorded);
            Log.Error($"vector art {Path} could not be drawn");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"vector art {Path} could not be drawn: {e.Message}");
        }
        return null;
    }

    // A picture of the recorded one that outlives the document it came from (Skia shares the recorded drawing).
    private static SKPicture Detach(SKPicture recorded)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(recorded.CullRect);
        canvas.DrawPicture(recorded);
        return recorder.EndRecording();
    }

    public override string ToString() => $"{Path} ({Width} x {Height})";
}
