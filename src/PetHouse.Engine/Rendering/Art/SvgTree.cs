using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// The parsed XML of one SVG file, with what the art pipeline asks of it: the view box, the elements by id, the
/// bones and their pieces, and copies of the document cut down to one element or piece (everything else moved
/// into a hidden defs block, so references to gradients, filters and templates keep working) or recoloured.
/// </summary>
internal sealed class SvgTree
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    // Elements that draw where they stand; everything else (defs, gradients, filters, clip paths...) draws only
    // when referenced and stays put in every cut-down copy.
    private static readonly HashSet<string> Rendering = new(StringComparer.Ordinal)
    {
        "g", "a", "switch", "svg", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text",
        "use", "image", "foreignObject",
    };

    // Rendering elements whose children are split between pieces; the rest are drawn whole.
    private static readonly HashSet<string> Containers = new(StringComparer.Ordinal) { "g", "a" };

    private readonly XElement _root;
    private readonly Dictionary<XElement, int> _order = new();
    private readonly Dictionary<string, XElement> _byId = new(StringComparer.Ordinal);
    private readonly HashSet<string> _drawable;

    private SvgTree(XElement root, Rect viewBox, string hash)
    {
        _root = root;
        ViewBox = viewBox;
        ContentHash = hash;
        int i = 0;
        foreach (var e in root.DescendantsAndSelf())
        {
            _order[e] = i++;
            string? id = (string?)e.Attribute("id");
            if (!string.IsNullOrEmpty(id)) _byId.TryAdd(id, e);
        }
        DrawableIds = _byId.Where(p => Rendering.Contains(p.Value.Name.LocalName) && p.Value != root)
            .OrderBy(p => _order[p.Value]).Select(p => p.Key).ToArray();
        _drawable = new HashSet<string>(DrawableIds, StringComparer.Ordinal);
        AnalyseBones();
    }

    public Rect ViewBox { get; }

    /// <summary>A short hash of the file's bytes: a changed file never meets its old cached pictures.</summary>
    public string ContentHash { get; }

    /// <summary>Ids of the elements that draw something, in document order (templates in defs included).</summary>
    public IReadOnlyList<string> DrawableIds { get; }

    public IReadOnlyList<BoneInfo> Bones => _bones;
    public IReadOnlyList<PieceInfo> Pieces => _pieces;

    private readonly List<BoneInfo> _bones = new();
    private readonly List<PieceInfo> _pieces = new();

    /// <summary>Parses a file; a file that is not an SVG is a log line and null.</summary>
    public static SvgTree? Parse(string name, byte[] bytes)
    {
        XDocument doc;
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            doc = XDocument.Load(reader, LoadOptions.None);
        }
        catch (XmlException e)
        {
            Log.Error($"vector art {name} is not well-formed XML: {e.Message}");
            return null;
        }
        var root = doc.Root;
        if (root == null || root.Name.LocalName != "svg")
        {
            Log.Error($"vector art {name} has no <svg> root");
            return null;
        }
        string hash = Convert.ToHexString(Sha256.HashData(bytes), 0, 8).ToLowerInvariant();
        return new SvgTree(root, ReadViewBox(name, root), hash);
    }

    private static Rect ReadViewBox(string name, XElement root)
    {
        var box = ParseNumbers((string?)root.Attribute("viewBox"));
        if (box.Length == 4 && box[2] > 0 && box[3] > 0) return new Rect(box[0], box[1], box[2], box[3]);
        float w = ParseLength((string?)root.Attribute("width")), h = ParseLength((string?)root.Attribute("height"));
        if (w > 0 && h > 0) return new Rect(0, 0, w, h);
        Log.Warning($"vector art {name} has neither a view box nor a size; taking 300 x 150");
        return new Rect(0, 0, 300, 150);
    }

    /// <summary>True for an element with the id that draws something (not a gradient, filter or clip path).</summary>
    public bool IsDrawable(string id) => _drawable.Contains(id);

    public string? GetAttribute(string id, string attribute) =>
        _byId.TryGetValue(id, out var e) ? (string?)e.Attribute(attribute) : null;

    /// <summary>The <c>data-pivot</c> point of an element, if it has a readable one.</summary>
    public Vector2? GetPivot(string id)
    {
        var p = ParseNumbers(GetAttribute(id, "data-pivot"));
        return p.Length == 2 ? new Vector2(p[0], p[1]) : null;
    }

    private bool IsRendered(XElement e)
    {
        for (var x = e; x != null; x = x.Parent)
            if (!Rendering.Contains(x.Name.LocalName)) return false;
        return true;
    }

    // --- bones and pieces ---

    /// <summary>A named group in the drawing, or the drawing's root (name "").</summary>
    public sealed record BoneInfo(string Name, int Index, int ParentIndex, XElement Element);

    /// <summary>
    /// A bone's own drawing between two of its child bones, as the drawable elements ("atoms") it consists of.
    /// Pieces are contiguous in document order, so drawing them in <see cref="PieceInfo.DrawOrder"/> keeps the
    /// file's stacking.
    /// </summary>
    public sealed record PieceInfo(int BoneIndex, int IndexInBone, int DrawOrder, IReadOnlyList<XElement> Atoms);

    private void AnalyseBones()
    {
        _bones.Add(new BoneInfo("", 0, -1, _root));
        var pieces = new List<(int Bone, int Cut, List<XElement> Atoms)>();
        var cuts = new List<int> { 0 };

        void Visit(XElement element, int bone)
        {
            foreach (var child in element.Elements())
            {
                string kind = child.Name.LocalName;
                if (!Rendering.Contains(kind)) continue;
                string? id = (string?)child.Attribute("id");
                if (kind == "g" && !string.IsNullOrEmpty(id) && _byId[id] == child)
                {
                    int index = _bones.Count;
                    _bones.Add(new BoneInfo(id, index, bone, child));
                    cuts.Add(0);
                    Visit(child, index);
                    cuts[bone]++; // what the parent draws after this child is a new piece, stacked above it
                }
                else if (Containers.Contains(kind))
                {
                    Visit(child, bone);
                }
                else
                {
                    var last = pieces.Count > 0 ? pieces[^1] : default;
                    if (pieces.Count > 0 && last.Bone == bone && last.Cut == cuts[bone]) last.Atoms.Add(child);
                    else pieces.Add((bone, cuts[bone], new List<XElement> { child }));
                }
            }
        }

        Visit(_root, 0);
        var perBone = new int[_bones.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            var (bone, _, atoms) = pieces[i];
            _pieces.Add(new PieceInfo(bone, perBone[bone]++, i, atoms));
        }
    }

    // --- cut-down and recoloured copies ---

    /// <summary>The document's XML with only an element (or a piece) left to draw, and a variant applied.</summary>
    public string BuildXml(RasterTarget target, ArtVariant variant)
    {
        var originals = _root.DescendantsAndSelf().ToList();
        var copy = new XElement(_root);
        var copies = copy.DescendantsAndSelf().ToList();
        var map = new Dictionary<XElement, XElement>(originals.Count);
        for (int i = 0; i < originals.Count; i++) map[originals[i]] = copies[i];

        // Without a size the picture is exactly the view box, so art units map to it by a plain offset.
        copy.Attribute("width")?.Remove();
        copy.Attribute("height")?.Remove();
        copy.SetAttributeValue("preserveAspectRatio", "none");

        switch (target.Kind)
        {
            case RasterTargetKind.Element when _byId.TryGetValue(target.Id, out var element):
                if (IsRendered(element)) Isolate(copy, new[] { map[element] }, wholeAtoms: true);
                else
                {
                    Isolate(copy, Array.Empty<XElement>(), wholeAtoms: true);
                    copy.Add(new XElement(Svg + "use", new XAttribute(XLink + "href", "#" + target.Id), new XAttribute("href", "#" + target.Id)));
                }
                break;
            case RasterTargetKind.Piece when target.Piece >= 0 && target.Piece < _pieces.Count:
                Isolate(copy, _pieces[target.Piece].Atoms.Select(a => map[a]).ToArray(), wholeAtoms: false);
                break;
        }
        if (variant.ChangesDrawing) Recolour(copy, variant);
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Moves every drawn element that is not kept (nor holds a kept one) into a hidden defs block.</summary>
    private static void Isolate(XElement root, IReadOnlyCollection<XElement> kept, bool wholeAtoms)
    {
        var keep = new HashSet<XElement>(kept);
        var path = new HashSet<XElement>();
        foreach (var k in kept)
            for (var p = k.Parent; p != null; p = p.Parent) path.Add(p);
        var hidden = new XElement(Svg + "defs");
        var moves = new List<XElement>();

        void Walk(XElement container)
        {
            foreach (var child in container.Elements())
            {
                if (!Rendering.Contains(child.Name.LocalName)) continue;
                if (keep.Contains(child))
                {
                    if (!wholeAtoms && Containers.Contains(child.Name.LocalName)) Walk(child);
                    continue;
                }
                if (path.Contains(child)) Walk(child);
                else moves.Add(child);
            }
        }

        Walk(root);
        foreach (var m in moves)
        {
            m.Remove();
            hidden.Add(m);
        }
        root.Add(hidden);
    }

    private void Recolour(XElement root, ArtVariant variant)
    {
        foreach (var (gradientId, stops) in variant.Gradients)
        {
            var gradient = root.DescendantsAndSelf().FirstOrDefault(e => (string?)e.Attribute("id") == gradientId);
            if (gradient == null)
            {
                Log.Warning($"colour variant names gradient {gradientId}, which the art does not have");
                continue;
            }
            ReplaceStops(root, gradient, stops);
        }
        foreach (var e in root.DescendantsAndSelf())
        {
            foreach (var attribute in e.Attributes().ToList())
            {
                string name = attribute.Name.LocalName;
                if (attribute.Name.NamespaceName.Length == 0 && IsColourProperty(name))
                {
                    if (TryParseHex(attribute.Value, out var c) && variant.TryGetColorSwap(c, out var to))
                    {
                        attribute.Value = HexRgb(to);
                        if (to.A < 255) e.SetAttributeValue(OpacityFor(name), Fmt(to.A / 255f));
                    }
                }
                else if (name == "style")
                {
                    attribute.Value = RecolourStyle(attribute.Value, variant);
                }
            }
        }
    }

    private static void ReplaceStops(XElement root, XElement gradient, IReadOnlyList<Color32> colours)
    {
        var stops = gradient.Elements().Where(s => s.Name.LocalName == "stop").ToList();
        if (stops.Count == 0)
        {
            // A gradient may borrow its stops through href; give it its own copy to recolour.
            var source = FollowHref(root, gradient);
            if (source != null) stops = source.Elements().Where(s => s.Name.LocalName == "stop").Select(s => new XElement(s)).ToList();
            foreach (var s in stops) gradient.Add(s);
        }
        if (stops.Count != colours.Count)
        {
            foreach (var s in stops) s.Remove();
            stops.Clear();
            for (int i = 0; i < colours.Count; i++)
            {
                var s = new XElement(Svg + "stop", new XAttribute("offset", Fmt(colours.Count == 1 ? 0f : i / (float)(colours.Count - 1))));
                gradient.Add(s);
                stops.Add(s);
            }
        }
        for (int i = 0; i < stops.Count; i++)
        {
            var s = stops[i];
            var style = (string?)s.Attribute("style");
            if (style != null) s.SetAttributeValue("style", RemoveStyleProperties(style, "stop-color", "stop-opacity"));
            s.SetAttributeValue("stop-color", HexRgb(colours[i]));
            s.SetAttributeValue("stop-opacity", Fmt(colours[i].A / 255f));
        }
    }

    private static XElement? FollowHref(XElement root, XElement gradient)
    {
        var seen = new HashSet<XElement> { gradient };
        var current = gradient;
        while (true)
        {
            string? href = (string?)current.Attribute(XLink + "href") ?? (string?)current.Attribute("href");
            if (href == null || !href.StartsWith('#')) return null;
            var next = root.DescendantsAndSelf().FirstOrDefault(e => (string?)e.Attribute("id") == href[1..]);
            if (next == null || !seen.Add(next)) return null;
            if (next.Elements().Any(s => s.Name.LocalName == "stop")) return next;
            current = next;
        }
    }

    private static string RecolourStyle(string style, ArtVariant variant)
    {
        var parts = style.Split(';');
        for (int i = 0; i < parts.Length; i++)
        {
            int colon = parts[i].IndexOf(':');
            if (colon < 0) continue;
            string property = parts[i][..colon].Trim();
            if (IsColourProperty(property) && TryParseHex(parts[i][(colon + 1)..].Trim(), out var c) && variant.TryGetColorSwap(c, out var to))
                parts[i] = $"{property}:{HexRgb(to)}" + (to.A < 255 ? $";{OpacityFor(property)}:{Fmt(to.A / 255f)}" : "");
        }
        return string.Join(';', parts);
    }

    private static string RemoveStyleProperties(string style, params string[] properties) =>
        string.Join(';', style.Split(';').Where(p =>
        {
            int colon = p.IndexOf(':');
            return colon < 0 || !properties.Contains(p[..colon].Trim());
        }));

    private static bool IsColourProperty(string name) =>
        name is "fill" or "stroke" or "stop-color" or "flood-color" or "lighting-color" or "color";

    private static string OpacityFor(string property) => property switch
    {
        "fill" => "fill-opacity",
        "stroke" => "stroke-opacity",
        "stop-color" => "stop-opacity",
        "flood-color" => "flood-opacity",
        _ => "opacity",
    };

    // --- small parsers ---

    private static bool TryParseHex(string value, out Color32 colour)
    {
        colour = default;
        value = value.Trim();
        if (value.Length is not (4 or 7) || value[0] != '#') return false;
        foreach (char ch in value.AsSpan(1)) if (!char.IsAsciiHexDigit(ch)) return false;
        colour = Color.FromHex(value);
        return true;
    }

    private static string HexRgb(Color32 c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}";

    private static string Fmt(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);

    internal static float[] ParseNumbers(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return Array.Empty<float>();
        var parts = text.Split(new[] { ' ', ',', '\t', '\n', '\r' }, StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])) return Array.Empty<float>();
        return numbers;
    }

    private static float ParseLength(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return 0;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0;
    }
}

internal enum RasterTargetKind { Whole, Element, Piece }

/// <summary>What to draw of a picture: all of it, one element by id, or one piece of a bone.</summary>
internal readonly record struct RasterTarget(RasterTargetKind Kind, string Id, int Piece)
{
    public static readonly RasterTarget Whole = new(RasterTargetKind.Whole, "", -1);

    public static RasterTarget Element(string id) => new(RasterTargetKind.Element, id, -1);

    public static RasterTarget OfPiece(string bone, int piece) => new(RasterTargetKind.Piece, bone, piece);

    public string Key => Kind switch
    {
        RasterTargetKind.Whole => "*",
        RasterTargetKind.Element => "#" + Id,
        _ => $"piece:{Piece}:{Id}",
    };
}
