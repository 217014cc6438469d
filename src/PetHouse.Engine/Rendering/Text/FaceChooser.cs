using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// Picks the face for each text element of a paragraph. The text is first cut into runs of one script (spaces,
/// digits and punctuation join the run they stand in), and each run takes the first face of the chain that is
/// made for that script and has all of the run; failing that, the first that has all of it. So a Chinese face
/// that happens to hold three Korean syllables never draws those three among Korean ones from another face.
/// Elements that no single face covers fall back one by one.
/// </summary>
internal static class FaceChooser
{
    private enum Script { Common, Alphabetic, Arabic, Hebrew, Thai, Hangul, ChineseJapanese, Other }

    private static readonly Dictionary<(FontFace, Script), bool> Support = new();

    public static FontFace[] Choose(Font font, string text, IReadOnlyList<int> elements, int end)
    {
        int count = elements.Count;
        var scripts = new Script[count];
        for (int e = 0; e < count; e++) scripts[e] = ScriptOf(TextElements.CodePointAt(text, elements[e]));

        // Common elements take the script before them, or after them at the start of the paragraph.
        Script last = Script.Common;
        for (int e = 0; e < count; e++)
            if (scripts[e] == Script.Common) scripts[e] = last;
            else last = scripts[e];
        Script following = Script.Common;
        for (int e = count - 1; e >= 0; e--)
            if (scripts[e] == Script.Common) scripts[e] = following;
            else following = scripts[e];

        var faces = new FontFace[count];
        for (int s = 0; s < count;)
        {
            int r = s;
            while (r < count && scripts[r] == scripts[s]) r++;
            ChooseForRun(font, scripts[s], text, elements, end, s, r, faces);
            s = r;
        }
        return faces;
    }

    private static void ChooseForRun(Font font, Script script, string text, IReadOnlyList<int> elements, int end, int from, int to, FontFace[] faces)
    {
        var texts = new string[to - from];
        for (int e = from; e < to; e++)
            texts[e - from] = text[elements[e]..(e + 1 < elements.Count ? elements[e + 1] : end)];

        // A face made for the script with all of the run; else any face with all of it; else the one with most.
        FontFace? best = font.Chain.FirstOrDefault(f => Supports(f, script) && texts.All(t => Font.Covers(f, t)));
        if (best == null)
        {
            int bestCovered = -1;
            foreach (var face in font.Chain)
            {
                int covered = texts.Count(t => Font.Covers(face, t));
                if (covered > bestCovered)
                {
                    best = face;
                    bestCovered = covered;
                }
                if (covered == texts.Length) break;
            }
        }
        best ??= font.Face;
        for (int e = from; e < to; e++)
        {
            string t = texts[e - from];
            faces[e] = Font.Covers(best, t) ? best : font.FaceFor(t) ?? best;
        }
    }

    /// <summary>True when a face holds nearly all of a sample of the script's letters.</summary>
    private static bool Supports(FontFace face, Script script)
    {
        lock (Support)
        {
            if (Support.TryGetValue((face, script), out bool known)) return known;
            var sample = Sample(script).ToArray();
            bool supports = sample.Length == 0 || sample.Count(face.HasGlyph) >= sample.Length * 9 / 10;
            Support[(face, script)] = supports;
            return supports;
        }
    }

    private static IEnumerable<int> Sample(Script script)
    {
        static IEnumerable<int> Span(int first, int last, int step = 1)
        {
            for (int c = first; c <= last; c += step) yield return c;
        }
        return script switch
        {
            Script.Alphabetic => Span('A', 'Z').Concat(Span('a', 'z')).Concat(Span(0x0410, 0x044F, 3)),
            Script.Arabic => Span(0x0627, 0x064A).Concat(Span(0xFE80, 0xFEF4, 4)),
            Script.Hebrew => Span(0x05D0, 0x05EA),
            Script.Thai => Span(0x0E01, 0x0E3A).Concat(Span(0x0E40, 0x0E4E)),
            Script.Hangul => Span(0xAC00, 0xD7A3, 101),
            Script.ChineseJapanese => Span(0x4E00, 0x9FA5, 211).Concat(Span(0x3041, 0x3093, 3)).Concat(Span(0x30A1, 0x30F3, 3)),
            _ => Array.Empty<int>(),
        };
    }

    private static Script ScriptOf(int cp) => cp switch
    {
        < 0x30 or (>= 0x3A and <= 0x40) or (>= 0x5B and <= 0x60) or (>= 0x7B and <= 0xBF) or 0xD7 or 0xF7 => Script.Common,
        >= 0x0300 and <= 0x036F => Script.Common, // combining marks on their own
        < 0x0590 => Script.Alphabetic,            // Latin, Greek, Cyrillic, Armenian
        <= 0x05FF => Script.Hebrew,
        <= 0x06FF or (>= 0x0750 and <= 0x077F) or (>= 0x08A0 and <= 0x08FF) => Script.Arabic,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        >= 0x1100 and <= 0x11FF => Script.Hangul,
        >= 0x1E00 and <= 0x1FFF => Script.Alphabetic, // Latin and Greek extended (Vietnamese)
        >= 0x2000 and <= 0x2BFF => Script.Common,     // punctuation, symbols, arrows
        >= 0x2C60 and <= 0x2C7F or (>= 0xA720 and <= 0xA7FF) => Script.Alphabetic,
        >= 0x2E80 and <= 0x2FFF => Script.ChineseJapanese,
        >= 0x3000 and <= 0x303F => Script.ChineseJapanese, // CJK punctuation
        >= 0x3040 and <= 0x30FF or (>= 0x31F0 and <= 0x31FF) => Script.ChineseJapanese,
        >= 0x3130 and <= 0x318F => Script.Hangul,
        >= 0x3100 and <= 0x9FFF => Script.ChineseJapanese,
        >= 0xA960 and <= 0xA97F or (>= 0xAC00 and <= 0xD7FF) => Script.Hangul,
        >= 0xF900 and <= 0xFAFF => Script.ChineseJapanese,
        >= 0xFB50 and <= 0xFDFF or (>= 0xFE70 and <= 0xFEFE) => Script.Arabic, // presentation forms
        >= 0xFB1D and <= 0xFB4F => Script.Hebrew,
        >= 0xFF00 and <= 0xFFEF => Script.ChineseJapanese, // full-width forms, half-width kana
        >= 0x20000 and <= 0x3FFFF => Script.ChineseJapanese,
        _ => Script.Other,
    };
}
