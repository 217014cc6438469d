using System.Globalization;
using System.Text;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Art;

/// <summary>
/// A colour variant of a picture: new stops for named gradients (a fur dye recolours "coat" and "patch"), plain
/// colours swapped for others, and a tint multiplied over the result. Immutable; build it up with the With
/// methods. Two variants with the same changes have the same <see cref="Key"/>, which the raster cache uses.
/// </summary>
public sealed class ArtVariant
{
    public static readonly ArtVariant None = new(
        new SortedDictionary<string, IReadOnlyList<Color32>>(StringComparer.Ordinal),
        new SortedDictionary<uint, Color32>(), null);

    private readonly SortedDictionary<string, IReadOnlyList<Color32>> _gradients;
    private readonly SortedDictionary<uint, Color32> _colors;
    private string? _key;

    private ArtVariant(SortedDictionary<string, IReadOnlyList<Color32>> gradients, SortedDictionary<uint, Color32> colors, Color32? tint)
    {
        _gradients = gradients;
        _colors = colors;
        Tint = tint;
    }

    /// <summary>Gradient id → the colours of its stops, first to last.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<Color32>> Gradients => _gradients;

    /// <summary>A colour multiplied over every pixel, or null.</summary>
    public Color32? Tint { get; }

    public bool IsNone => _gradients.Count == 0 && _colors.Count == 0 && Tint == null;

    /// <summary>True when the variant changes the drawing itself (not only the tint over it).</summary>
    internal bool ChangesDrawing => _gradients.Count > 0 || _colors.Count > 0;

    /// <summary>
    /// Gives a gradient new stop colours. With as many colours as the gradient has stops, each stop keeps its
    /// offset; otherwise the stops are replaced by evenly spaced new ones. A colour's alpha is the stop's opacity.
    /// </summary>
    public ArtVariant WithGradient(string gradientId, params Color[] stops)
    {
        if (string.IsNullOrEmpty(gradientId) || stops.Length == 0) return this;
        var gradients = new SortedDictionary<string, IReadOnlyList<Color32>>(_gradients, StringComparer.Ordinal)
        {
            [gradientId] = stops.Select(c => (Color32)c).ToArray(),
        };
        return new ArtVariant(gradients, _colors, Tint);
    }

    /// <summary>Draws every fill, stroke and stop of exactly one colour in another.</summary>
    public ArtVariant WithColor(Color original, Color replacement)
    {
        var colors = new SortedDictionary<uint, Color32>(_colors) { [Pack(original)] = replacement };
        return new ArtVariant(_gradients, colors, Tint);
    }

    public ArtVariant WithTint(Color tint) => new(_gradients, _colors, tint);

    /// <summary>The same variant without its tint: what decides the drawing, before the tint is laid over.</summary>
    internal ArtVariant WithoutTint() => Tint == null ? this : new ArtVariant(_gradients, _colors, null);

    internal bool TryGetColorSwap(Color32 original, out Color32 replacement) => _colors.TryGetValue(Pack(original), out replacement);

    /// <summary>A stable text naming the changes, for cache keys.</summary>
    public string Key => _key ??= BuildKey();

    private string BuildKey()
    {
        if (IsNone) return "";
        var sb = new StringBuilder();
        foreach (var (id, stops) in _gradients)
            sb.Append("g:").Append(id).Append('=').AppendJoin(',', stops.Select(Hex)).Append(';');
        foreach (var (original, replacement) in _colors)
            sb.Append("c:").Append(original.ToString("X8", CultureInfo.InvariantCulture)).Append('=').Append(Hex(replacement)).Append(';');
        if (Tint is Color32 tint) sb.Append("t:").Append(Hex(tint));
        return sb.ToString();
    }

    private static uint Pack(Color32 c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | 255);

    private static string Hex(Color32 c) => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    public override string ToString() => IsNone ? "(no variant)" : Key;
}
