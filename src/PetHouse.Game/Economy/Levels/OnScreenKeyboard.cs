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
        return new OnScreenKeyboard { text = text, active = true };
    }

    /// <summary>Takes this frame's typing; false once the keyboard is closed.</summary>
    public bool Citaj()
    {
        if (!active) return false;
        foreach (char c in Input.TypedText)
        {
            if (c == '\b')
            {
                if (text.Length > 0) text = text[..^1];
            }
            else if (c is '\n' or '\r')
            {
                Close();
                break;
            }
            else if (!char.IsControl(c)) text += c;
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
