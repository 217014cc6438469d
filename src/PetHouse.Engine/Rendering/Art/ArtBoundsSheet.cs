using System.Globalization;
using System.Text;
using System.Text.Json;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// The bounds of every part of one picture (the whole drawing, each element, each rig piece), measured when the
/// art is made and kept beside it as <c>NAME.svg.bounds</c>, so building a scene never draws art to find its
/// edges. A sheet names the content it was measured from: beside a changed file it is not used (the parts are
/// measured as they are asked for), and <c>tools/ArtBounds --check</c> fails until it is made again.
/// </summary>
public sealed class ArtBoundsSheet
{
    /// <summary>What a sheet's file name adds to its art's.</summary>
    public const string Extension = ".bounds";

    /// <summary>The way bounds are measured; a sheet of another version is measured again.</summary>
    public const int MeasureVersion = 1;

    private readonly Dictionary<string, Rect?> _bounds;

    private ArtBoundsSheet(string contentHash, Dictionary<string, Rect?> bounds)
    {
        ContentHash = contentHash;
        _bounds = bounds;
    }

    /// <summary>The content hash of the art it was measured from.</summary>
    public string ContentHash { get; }

    /// <summary>Parts measured (the whole drawing is <c>*</c>, an element <c>#id</c>, a rig piece <c>piece:N:bone</c>).</summary>
    public IReadOnlyCollection<string> Parts => _bounds.Keys;

    public bool TryGet(string part, out Rect? bounds) => _bounds.TryGetValue(part, out bounds);

    /// <summary>Measures every part of an art now (the slow, exact way: drawing each part's edges finely).</summary>
    public static ArtBoundsSheet Measure(VectorArt art)
    {
        var bounds = new Dictionary<string, Rect?>(StringComparer.Ordinal);
        foreach (var target in PartsOf(art)) bounds[target.Key] = art.MeasureBounds(target, usePackaged: false);
        return new ArtBoundsSheet(art.ContentHash, bounds);
    }

    /// <summary>True when the sheet was measured from this content, the current way, and holds each of its parts.</summary>
    public bool IsCurrentFor(VectorArt art) =>
        ContentHash == art.ContentHash && PartsOf(art).All(t => _bounds.ContainsKey(t.Key));

    private static IEnumerable<RasterTarget> PartsOf(VectorArt art)
    {
        yield return RasterTarget.Whole;
        foreach (string id in art.ElementIds) yield return RasterTarget.Element(id);
        foreach (var layer in art.Rig.Layers) yield return layer.Target;
    }

    /// <summary>The sheet as its file holds it: one part a line, in document order, so a change reads as a small diff.</summary>
    public string ToJson()
    {
        var text = new StringBuilder();
        text.Append("{\"version\":").Append(MeasureVersion).Append(",\"hash\":").Append(JsonSerializer.Serialize(ContentHash)).Append(",\"bounds\":{\n");
        int n = 0;
        foreach (var (part, rect) in _bounds)
        {
            if (n++ > 0) text.Append(",\n");
            text.Append(JsonSerializer.Serialize(part)).Append(':');
            if (rect is Rect r)
                text.Append('[').Append(Number(r.X)).Append(',').Append(Number(r.Y)).Append(',')
                    .Append(Number(r.Width)).Append(',').Append(Number(r.Height)).Append(']');
            else text.Append("null");
        }
        return text.Append("\n}}\n").ToString();
    }

    private static string Number(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Reads a sheet; a damaged one, or one measured another way, is a log line and null.</summary>
    public static ArtBoundsSheet? Parse(string json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            int version = root.GetProperty("version").GetInt32();
            if (version != MeasureVersion)
            {
                Log.Info($"art bounds {source} were measured another way (version {version}); measuring the art's parts as they are used");
                return null;
            }
            string hash = root.GetProperty("hash").GetString() ?? throw new FormatException("no hash");
            var bounds = new Dictionary<string, Rect?>(StringComparer.Ordinal);
            foreach (var part in root.GetProperty("bounds").EnumerateObject())
            {
                if (part.Value.ValueKind == JsonValueKind.Null)
                {
                    bounds[part.Name] = null;
                    continue;
                }
                if (part.Value.GetArrayLength() != 4) throw new FormatException($"the bounds of {part.Name} are not four numbers");
                var v = part.Value;
                bounds[part.Name] = new Rect(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle(), v[3].GetSingle());
            }
            return new ArtBoundsSheet(hash, bounds);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or IndexOutOfRangeException)
        {
            Log.Warning($"art bounds {source} could not be read ({e.Message}); measuring the art's parts as they are used");
            return null;
        }
    }

    /// <summary>The sheet beside an art file, or null when there is none (or it cannot be read).</summary>
    public static ArtBoundsSheet? ReadBeside(string artFile)
    {
        string file = artFile + Extension;
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllText(file), file) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"art bounds {file} could not be read ({e.Message}); measuring the art's parts as they are used");
            return null;
        }
    }
}
