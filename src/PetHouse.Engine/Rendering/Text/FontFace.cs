using PetHouse.Engine.Core;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFace = HarfBuzzSharp.Face;
using HbFont = HarfBuzzSharp.Font;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// One font file: its typeface for drawing and its HarfBuzz font for shaping. Faces are shared: loading the same
/// file twice gives the same face, so a large fallback face is read once however many fonts lean on it.
/// </summary>
public sealed class FontFace
{
    private static readonly Dictionary<string, FontFace> Loaded = new(StringComparer.Ordinal);
    private static readonly object Gate = new();
    private static FontFace? _system;

    private readonly Dictionary<int, bool> _coverage = new();
    private readonly SKFont _lookup;
    private HbFont? _shaper;
    private bool _unshapeable;

    private FontFace(string name, SKTypeface typeface)
    {
        Name = name;
        Typeface = typeface;
        FamilyName = typeface.FamilyName ?? name;
        Weight = typeface.FontWeight;
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        _lookup = new SKFont(typeface, UnitsPerEm);
        var m = _lookup.Metrics;
        bool measured = m.Descent - m.Ascent > 0;
        Ascent = measured ? -m.Ascent / UnitsPerEm : 0.8f; // a face with no data still gets lines of a sane height
        Descent = measured ? m.Descent / UnitsPerEm : 0.2f;
        Leading = measured ? m.Leading / UnitsPerEm : 0f;
    }

    /// <summary>The file's name without its extension ("NotoSans-Bold").</summary>
    public string Name { get; }
    public string FamilyName { get; }
    public int Weight { get; }
    public bool IsBold => Weight >= 600;

    /// <summary>Above and below the baseline, and the gap between lines, in ems.</summary>
    public float Ascent { get; }
    public float Descent { get; }
    public float Leading { get; }

    internal SKTypeface Typeface { get; }
    internal int UnitsPerEm { get; }

    /// <summary>The face of a font file; a missing or unreadable file is a log line and null.</summary>
    public static FontFace? FromFile(string file)
    {
        string full = Path.GetFullPath(file);
        lock (Gate)
        {
            if (Loaded.TryGetValue(full, out var known)) return known;
            var typeface = File.Exists(full) ? SKTypeface.FromFile(full, 0) : null;
            if (typeface == null || typeface.GlyphCount == 0)
            {
                Log.Error($"font file {file} could not be read");
                typeface?.Dispose();
                return null;
            }
            var face = new FontFace(Path.GetFileNameWithoutExtension(full), typeface);
            Loaded[full] = face;
            return face;
        }
    }

    /// <summary>Whatever face the system offers, for a font that has none of its own.</summary>
    internal static FontFace System
    {
        get
        {
            lock (Gate)
            {
                if (_system != null) return _system;
                _system = new FontFace("system", SKTypeface.CreateDefault());
                if (_system.Typeface.GlyphCount == 0) Log.Warning("the system offers no font; text without a packaged font shows boxes");
                return _system;
            }
        }
    }

    /// <summary>True when the face draws the code point (a real glyph, not the empty box).</summary>
    public bool HasGlyph(int codepoint)
    {
        lock (_coverage)
        {
            if (!_coverage.TryGetValue(codepoint, out bool has))
                _coverage[codepoint] = has = _lookup.ContainsGlyph(codepoint);
            return has;
        }
    }

    /// <summary>
    /// Shapes <c>text[start..start+length]</c> left to right (the text around it is context for joining) and
    /// appends the glyphs, in design units with y up as HarfBuzz gives them.
    /// </summary>
    internal void Shape(string text, int start, int length, List<ShapedGlyph> output)
    {
        using var buffer = new HbBuffer();
        buffer.AddUtf16(text, start, length);
        // Right-to-left text reaches us already in display order; shaping it right to left would reverse it again.
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaper = GetShaper();
        if (shaper == null)
        {
            // No font data to shape with: a box of half an em for each character, counted as missing.
            for (int i = start; i < start + length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
                output.Add(new ShapedGlyph(this, 0, i, UnitsPerEm / 2, 0, 0));
            return;
        }
        lock (shaper) shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var p = positions[i];
            output.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, p.XAdvance, p.XOffset, p.YOffset));
        }
    }

    private HbFont? GetShaper()
    {
        lock (_coverage)
        {
            if (_shaper != null || _unshapeable) return _shaper;
            var stream = Typeface.OpenStream(out int index);
            if (stream == null)
            {
                _unshapeable = true;
                return null;
            }
            using var blob = stream.ToHarfBuzzBlob(); // the blob owns the stream from here
            using var face = new HbFace(blob, index) { Index = index, UnitsPerEm = UnitsPerEm };
            var font = new HbFont(face);
            font.SetScale(UnitsPerEm, UnitsPerEm); // design units: one shaping serves every size
            font.SetFunctionsOpenType();
            return _shaper = font;
        }
    }

    public override string ToString() => Name;
}

/// <summary>A shaped glyph in design units (y up): its face, glyph id, the text index it came from, its advance and offset.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Glyph, int Cluster, int Advance, int OffsetX, int OffsetY);
