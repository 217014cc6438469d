using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>Glyphs of one face on one line: positions from the line's start, y from the baseline (y down).</summary>
public sealed class GlyphRun
{
    internal GlyphRun(FontFace face, ushort[] glyphs, Vector2[] positions, int[] clusters)
    {
        Face = face;
        Glyphs = glyphs;
        Positions = positions;
        Clusters = clusters;
    }

    public FontFace Face { get; }
    public ushort[] Glyphs { get; }
    public Vector2[] Positions { get; }

    /// <summary>For each glyph, the index in the text of the character it draws.</summary>
    public int[] Clusters { get; }
}

/// <summary>One line of a layout: which characters, how wide (trailing spaces left out), where its baseline is.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int length, float width, float baseline, IReadOnlyList<GlyphRun> runs)
    {
        Start = start;
        Length = length;
        Width = width;
        Baseline = baseline;
        Runs = runs;
    }

    public int Start { get; }
    public int Length { get; }
    public float Width { get; }

    /// <summary>Distance from the top of the layout to the line's baseline.</summary>
    public float Baseline { get; }

    public IReadOnlyList<GlyphRun> Runs { get; }
}

/// <summary>
/// A text shaped and broken into lines for a font, a pixel size, a wrap width (0: only at line breaks) and a
/// line spacing. Each character takes the first face of the font's chain that has it; runs of one face are
/// shaped with HarfBuzz left to right, so marks sit on their bases and text that arrives in display order (the
/// game's Arabic, already in presentation forms) stays as it is. Lines break at spaces, between Chinese,
/// Japanese and Korean characters, and inside a word only when the word alone is wider than the line.
/// Layouts are cached, so measuring the same text each frame costs a lookup.
/// </summary>
public sealed class TextLayout
{
    private readonly record struct Key(string Text, Font Font, float Size, float WrapWidth, float LineSpacing);

    private static readonly ByteBudgetCache<Key, TextLayout> Cache = new(8L * 1024 * 1024, l => l.ApproximateBytes);
    private static readonly object Gate = new();

    private TextLayout(string text, Font font, float size, float wrapWidth, float lineSpacing)
    {
        Text = text;
        Font = font;
        Size = size;
        WrapWidth = wrapWidth;
        LineSpacing = lineSpacing;
        var builder = new Builder(this);
        Lines = builder.Build();
        Ascent = builder.Ascent;
        Descent = builder.Descent;
        LineAdvance = builder.LineAdvance;
        MissingGlyphs = builder.Missing;
        Width = Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);
        Height = Lines.Count == 0 ? 0 : Ascent + Descent + (Lines.Count - 1) * LineAdvance;
    }

    /// <summary>Lays out a text (cached by text, font, size, wrap width and spacing).</summary>
    public static TextLayout Create(string? text, Font font, float size, float wrapWidth = 0, float lineSpacing = 1)
    {
        // Half an emoji (a lone surrogate) shows as U+FFFD instead of breaking the layout.
        text = TextElements.WithoutLoneSurrogates(text ?? "");
        size = size > 0 && float.IsFinite(size) ? size : 1;
        wrapWidth = wrapWidth > 0 && float.IsFinite(wrapWidth) ? wrapWidth : 0;
        lineSpacing = lineSpacing > 0 && float.IsFinite(lineSpacing) ? lineSpacing : 1;
        var key = new Key(text, font, size, wrapWidth, lineSpacing);
        lock (Gate)
        {
            if (Cache.TryGet(key, out var known)) return known;
            var layout = new TextLayout(text, font, size, wrapWidth, lineSpacing);
            Cache.Add(key, layout);
            return layout;
        }
    }

    /// <summary>Width, height and line count of a text: what a renderer needs to place it.</summary>
    public static TextMetrics Measure(string? text, Font font, float size, float wrapWidth = 0, float lineSpacing = 1) =>
        Create(text, font, size, wrapWidth, lineSpacing).Metrics;

    public string Text { get; }
    public Font Font { get; }
    public float Size { get; }
    public float WrapWidth { get; }
    public float LineSpacing { get; }
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Above the first baseline and below the last, over every face the text uses (pixels).</summary>
    public float Ascent { get; }
    public float Descent { get; }

    /// <summary>From one baseline to the next.</summary>
    public float LineAdvance { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>The width lines are aligned in: the wrap width, or the widest line when there is none.</summary>
    public float BoxWidth => WrapWidth > 0 ? WrapWidth : Width;

    /// <summary>Glyphs no face of the chain has (drawn as boxes); 0 for every supported language.</summary>
    public int MissingGlyphs { get; }

    public TextMetrics Metrics => new(Width, Height, Lines.Count);

    /// <summary>Where a line starts from the left of the box for an alignment.</summary>
    public float LineOffset(TextLine line, TextAlignment align) => align switch
    {
        TextAlignment.Center => (BoxWidth - line.Width) / 2f,
        TextAlignment.Right => BoxWidth - line.Width,
        _ => 0f,
    };

    private long ApproximateBytes => 256 + Text.Length * 2L + Lines.Sum(l => l.Runs.Sum(r => r.Glyphs.Length * 16L) + 64);

    /// <summary>Does the work for one layout: per paragraph, faces, shaping, breaking, lines.</summary>
    private sealed class Builder
    {
        private readonly TextLayout _layout;
        private readonly HashSet<FontFace> _facesUsed = new();
        private readonly List<(int Start, int Length, float Width, List<GlyphRun> Runs)> _lines = new();

        public Builder(TextLayout layout) => _layout = layout;

        public float Ascent, Descent, LineAdvance;
        public int Missing;

        public List<TextLine> Build()
        {
            string text = _layout.Text;
            _facesUsed.Add(_layout.Font.Face);
            if (text.Length > 0)
            {
                int start = 0;
                while (true)
                {
                    int end = text.IndexOf('\n', start);
                    int stop = end < 0 ? text.Length : end;
                    int trimmed = stop > start && text[stop - 1] == '\r' ? stop - 1 : stop;
                    LayParagraph(start, trimmed - start);
                    if (end < 0) break;
                    start = end + 1;
                }
            }
            float size = _layout.Size;
            Ascent = _facesUsed.Max(f => f.Ascent) * size;
            Descent = _facesUsed.Max(f => f.Descent) * size;
            var face = _layout.Font.Face;
            // Lines step by the font's own line height, whatever fallback faces they use: a face whose metrics
            // leave room for stacked marks (Arabic's reach twice an em) would otherwise spread a paragraph far
            // past the box it was set for. The block's first ascent and last descent still make room for them.
            LineAdvance = (face.Ascent + face.Descent + face.Leading) * size * _layout.LineSpacing;
            return _lines.Select((l, i) => new TextLine(l.Start, l.Length, l.Width, Ascent + i * LineAdvance, l.Runs)).ToList();
        }

        private void LayParagraph(int offset, int length)
        {
            if (length == 0)
            {
                _lines.Add((offset, 0, 0, new List<GlyphRun>()));
                return;
            }
            string text = _layout.Text;
            int end = offset + length;

            // Text elements (a base with its marks) and the face each takes.
            var elements = new List<int>();
            for (int i = offset; i < end; i += StringInfo.GetNextTextElementLength(text.AsSpan(i, end - i)))
                elements.Add(i);
            var faces = FaceChooser.Choose(_layout.Font, text, elements, end);

            // Shape each run of one face, with the whole paragraph as context.
            var glyphs = new List<ShapedGlyph>();
            for (int r = 0; r < faces.Length;)
            {
                int s = r;
                while (r < faces.Length && faces[r] == faces[s]) r++;
                int runStart = elements[s], runEnd = r < elements.Count ? elements[r] : end;
                faces[s].Shape(text, runStart, runEnd - runStart, glyphs);
                _facesUsed.Add(faces[s]);
            }

            // Pixel advances, summed per character so any span's width is a subtraction.
            float size = _layout.Size;
            var pen = new float[glyphs.Count + 1];
            var prefix = new float[length + 1];
            for (int g = 0; g < glyphs.Count; g++)
            {
                var glyph = glyphs[g];
                float advance = glyph.Advance * size / glyph.Face.UnitsPerEm;
                pen[g + 1] = pen[g] + advance;
                prefix[Math.Clamp(glyph.Cluster - offset, 0, length - 1) + 1] += advance;
                if (glyph.Glyph == 0 && !IsBlank(text[glyph.Cluster].ToString())) Missing++;
            }
            for (int i = 0; i < length; i++) prefix[i + 1] += prefix[i];

            float Width(int from, int to)
            {
                while (to > from && IsSpace(text[to - 1])) to--;
                return prefix[to - offset] - prefix[from - offset];
            }

            var breaks = LineBreaks.Find(text, offset, end, elements);
            float wrap = _layout.WrapWidth;
            int lineStart = offset, next = 0, glyphAt = 0;
            while (lineStart < end)
            {
                int lineEnd = end;
                if (wrap > 0)
                {
                    int best = -1;
                    while (next < breaks.Count && breaks[next] <= lineStart) next++;
                    for (int j = next; j < breaks.Count; j++)
                    {
                        if (Width(lineStart, breaks[j]) > wrap + 0.01f) break;
                        best = breaks[j];
                    }
                    if (best < 0) best = BreakInsideWord(lineStart, elements, end, Width, wrap);
                    lineEnd = best;
                }
                glyphAt = AddLine(lineStart, lineEnd, Width(lineStart, lineEnd), glyphs, pen, glyphAt);
                lineStart = lineEnd;
            }
        }

        /// <summary>The furthest text element boundary that fits, and at least one element.</summary>
        private static int BreakInsideWord(int start, List<int> elements, int end, Func<int, int, float> width, float wrap)
        {
            int i = elements.BinarySearch(start);
            if (i < 0) i = ~i;
            int best = i + 1 < elements.Count ? elements[i + 1] : end;
            for (int j = i + 2; j <= elements.Count; j++)
            {
                int boundary = j < elements.Count ? elements[j] : end;
                if (width(start, boundary) > wrap + 0.01f) break;
                best = boundary;
            }
            return best;
        }

        private int AddLine(int start, int end, float width, List<ShapedGlyph> glyphs, float[] pen, int first)
        {
            while (first < glyphs.Count && glyphs[first].Cluster < start) first++;
            int last = first;
            while (last < glyphs.Count && glyphs[last].Cluster < end) last++;
            var runs = new List<GlyphRun>();
            float size = _layout.Size;
            for (int s = first; s < last;)
            {
                var face = glyphs[s].Face;
                int e = s;
                while (e < last && glyphs[e].Face == face) e++;
                float k = size / face.UnitsPerEm;
                var ids = new ushort[e - s];
                var positions = new Vector2[e - s];
                var clusters = new int[e - s];
                for (int g = s; g < e; g++)
                {
                    var glyph = glyphs[g];
                    ids[g - s] = glyph.Glyph;
                    positions[g - s] = new Vector2(pen[g] - pen[first] + glyph.OffsetX * k, -glyph.OffsetY * k);
                    clusters[g - s] = glyph.Cluster;
                }
                runs.Add(new GlyphRun(face, ids, positions, clusters));
                s = e;
            }
            _lines.Add((start, end - start, width, runs));
            return last;
        }
    }

    internal static bool IsSpace(char c) => char.IsWhiteSpace(c) && c is not ('\u00A0' or '\u202F' or '\u2007');

    private static bool IsBlank(string element) => element.All(c => IsSpace(c) || Font.IsIgnorable(c));
}
