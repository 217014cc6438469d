using System.Globalization;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// A keyboard opened for one line of text. On the desktop it is the real keyboard: while it is open the game
/// takes the typing (Backspace deletes a letter instead of going back), each frame's typed text edits
/// <see cref="text"/>, and Enter closes it.
/// </summary>
public sealed class OnScreenKeyboard
{
    /// <summary>Whether this device can type into a keyboard opened by the game.</summary>
    public static bool isSupported => true;

    public string text = "";
    public bool active;

    public static OnScreenKeyboard Open(string text)
    {
        GameRuntime.Current.Input.TextEntryActive = true;
        return new OnScreenKeyboard { text = WithoutLoneSurrogates(text), active = true };
    }

    /// <summary>The text with any half of a surrogate pair that stands alone (a damaged saved name) left out.</summary>
    public static string WithoutLoneSurrogates(string text)
    {
        var kept = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) kept.Append(text, i++, 2);
            else if (!char.IsSurrogate(text[i])) kept.Append(text[i]);
        }
        return kept.ToString();
    }

    /// <summary>Takes this frame's typing; false once the keyboard is closed.</summary>
    public bool Read()
    {
        if (!active) return false;
        // By whole characters as the reader sees them (an emoji, a letter with its accent, a flag), so that
        // Backspace never leaves half of one behind.
        var typed = StringInfo.GetTextElementEnumerator(Input.TypedText);
        while (typed.MoveNext())
        {
            string element = typed.GetTextElement();
            if (element == "\b") text = WithoutLastElement(text);
            else if (element is "\n" or "\r" or "\r\n")
            {
                Close();
                break;
            }
            else if (Typeable(element)) text += element;
        }
        return true;
    }

    /// <summary>The text without its last text element (the whole emoji or accented letter).</summary>
    public static string WithoutLastElement(string text)
    {
        if (text.Length == 0) return text;
        int[] starts = StringInfo.ParseCombiningCharacters(text);
        return text[..starts[^1]];
    }

    /// <summary>How many characters a reader counts in <paramref name="text"/>.</summary>
    public static int Letters(string text) => new StringInfo(text).LengthInTextElements;

    // No control characters, and no half of a surrogate pair that arrived on its own.
    private static bool Typeable(string element)
    {
        if (element.Length == 1) return !char.IsControl(element[0]) && !char.IsSurrogate(element[0]);
        for (int i = 0; i < element.Length; i++)
        {
            if (char.IsHighSurrogate(element[i]) && i + 1 < element.Length && char.IsLowSurrogate(element[i + 1])) i++;
            else if (char.IsSurrogate(element[i]) || char.IsControl(element[i])) return false;
        }
        return true;
    }

    public void Close()
    {
        if (!active) return;
        active = false;
        GameRuntime.Current.Input.TextEntryActive = false;
    }
}
