using PetHouse.Engine.Core;

namespace PetHouse.Engine.Rendering.Text;

/// <summary>
/// Where a line may end: after spaces, and between Chinese, Japanese and Korean characters (but not before a
/// closing mark such as "。" or "」", nor after an opening one), always at a text element boundary.
/// </summary>
internal static class LineBreaks
{
    private const string NoBreakBefore =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー）］｝」』】〕〉》〙〗〟’”｠»ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!%),.:;?]}";
    private const string NoBreakAfter = "（［｛「『【〔〈《〘〖〝‘“｟«([{";

    /// <summary>Break positions in <c>(start, end]</c>, ascending; <paramref name="end"/> is always one.</summary>
    public static List<int> Find(string text, int start, int end, IReadOnlyList<int> elements)
    {
        var breaks = new List<int>();
        for (int e = 1; e < elements.Count; e++)
        {
            int at = elements[e];
            char before = text[at - 1];
            char after = text[at];
            bool allowed;
            if (TextLayout.IsSpace(after)) allowed = false; // break after the last of the spaces
            else if (TextLayout.IsSpace(before)) allowed = !NoBreakBefore.Contains(after); // "Bonjour !" keeps its "!"
            else
            {
                int b = CodePointBefore(text, at), a = TextElements.CodePointAt(text, at);
                allowed = (IsIdeographic(b) || IsIdeographic(a)) && !NoBreakBefore.Contains(after) && !NoBreakAfter.Contains(before);
            }
            if (allowed) breaks.Add(at);
        }
        breaks.Add(end);
        return breaks;
    }

    private static int CodePointBefore(string text, int at) =>
        at >= 2 && char.IsSurrogatePair(text[at - 2], text[at - 1]) ? char.ConvertToUtf32(text[at - 2], text[at - 1]) : text[at - 1];

    /// <summary>Scripts written without spaces between words, where a line may break between any two characters.</summary>
    internal static bool IsIdeographic(int cp) =>
        cp is >= 0x1100 and <= 0x11FF      // Hangul jamo
        or >= 0x2E80 and <= 0x2FFF         // CJK radicals
        or >= 0x3000 and <= 0x303F         // CJK punctuation
        or >= 0x3040 and <= 0x30FF         // hiragana, katakana
        or >= 0x3100 and <= 0x31FF         // bopomofo, compatibility jamo, katakana extensions
        or >= 0x3200 and <= 0x33FF         // enclosed and compatibility forms
        or >= 0x3400 and <= 0x4DBF         // ideographs, extension A
        or >= 0x4E00 and <= 0x9FFF         // ideographs
        or >= 0xA960 and <= 0xA97F         // Hangul jamo extended
        or >= 0xAC00 and <= 0xD7AF         // Hangul syllables
        or >= 0xF900 and <= 0xFAFF         // compatibility ideographs
        or >= 0xFF00 and <= 0xFFEF         // full-width forms
        or >= 0x20000 and <= 0x3FFFF;      // ideographs, supplementary planes
}
