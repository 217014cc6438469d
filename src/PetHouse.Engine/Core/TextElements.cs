using System.Globalization;
using System.Text;

namespace PetHouse.Engine.Core;

/// <summary>
/// Text edited as a player sees it: by text elements (a letter with its marks, a whole emoji, a flag), never by
/// UTF-16 units, so deleting a letter never leaves half an emoji behind. Half of a surrogate pair that still
/// comes in (from an old save, say) becomes U+FFFD, which every part of the game can show and save.
/// </summary>
public static class TextElements
{
    public const char Replacement = '\uFFFD';

    /// <summary>The text with every lone surrogate replaced by U+FFFD; the same instance when there is none.</summary>
    public static string WithoutLoneSurrogates(string text)
    {
        int bad = FirstLoneSurrogate(text);
        if (bad < 0) return text;
        var result = new StringBuilder(text.Length);
        result.Append(text, 0, bad);
        for (int i = bad; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                result.Append(c).Append(text[++i]);
            }
            else result.Append(char.IsSurrogate(c) ? Replacement : c);
        }
        return result.ToString();
    }

    /// <summary>The code point at <paramref name="index"/>: U+FFFD for a lone surrogate, where char.ConvertToUtf32 throws.</summary>
    public static int CodePointAt(string text, int index)
    {
        char c = text[index];
        if (!char.IsSurrogate(c)) return c;
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
            return char.ConvertToUtf32(c, text[index + 1]);
        return Replacement;
    }

    /// <summary>How many text elements the text has: the length a player counts.</summary>
    public static int Count(string text) => new StringInfo(WithoutLoneSurrogates(text)).LengthInTextElements;

    /// <summary>The text without its last text element (what Backspace deletes).</summary>
    public static string RemoveLast(string text)
    {
        text = WithoutLoneSurrogates(text);
        if (text.Length == 0) return text;
        int last = 0;
        for (int i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text.AsSpan(i))) last = i;
        return text[..last];
    }

    /// <summary>The first <paramref name="count"/> text elements of the text.</summary>
    public static string Truncate(string text, int count)
    {
        text = WithoutLoneSurrogates(text);
        int at = 0;
        for (int n = 0; n < count && at < text.Length; n++) at += StringInfo.GetNextTextElementLength(text.AsSpan(at));
        return text[..at];
    }

    /// <summary>
    /// A frame's typing applied to a text field: "\b" deletes the last text element, Enter ("\n" or "\r") ends the
    /// typing (<paramref name="entered"/>, and what follows it is left), other control characters are ignored.
    /// At most <paramref name="maxElements"/> text elements are kept when it is given.
    /// </summary>
    public static string ApplyTyping(string text, string typed, out bool entered, int? maxElements = null)
    {
        entered = false;
        var result = new StringBuilder(WithoutLoneSurrogates(text));
        foreach (char c in typed)
        {
            if (c == '\b')
            {
                string shorter = RemoveLast(result.ToString());
                result.Clear().Append(shorter);
            }
            else if (c is '\n' or '\r')
            {
                entered = true;
                break;
            }
            else if (!char.IsControl(c)) result.Append(c);
        }
        string edited = WithoutLoneSurrogates(result.ToString());
        return maxElements is int max ? Truncate(edited, max) : edited;
    }

    private static int FirstLoneSurrogate(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { i++; continue; }
            return i;
        }
        return -1;
    }
}
