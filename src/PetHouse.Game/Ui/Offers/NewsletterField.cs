using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Levels;
namespace PetHouse.Game.Ui.Offers;

/// <summary>A one-line text field of the newsletter form: the typed text, its placeholder, and the keyboard while it is edited.</summary>
public sealed class NewsletterField
{
    public const int MaxLetters = 64;

    public TextRenderer? tekst, placeholder;
    public string text = "";
    private OnScreenKeyboard? _keyboard;

    public bool isFocused => _keyboard is { active: true };

    /// <summary>Starts editing; the other field's keyboard is closed by the caller.</summary>
    public void Select() => _keyboard = OnScreenKeyboard.Open(text);

    public void Close()
    {
        _keyboard?.Close();
        Show();
    }

    /// <summary>Takes this frame's typing; true when Enter has just ended the editing.</summary>
    public bool Read()
    {
        if (_keyboard is not { active: true } keyboard) return false;
        keyboard.Read();
        if (OnScreenKeyboard.Letters(keyboard.text) > MaxLetters) keyboard.text = OnScreenKeyboard.WithoutLastElement(keyboard.text);
        text = keyboard.text;
        if (tekst != null) tekst.Text = text + (keyboard.active ? "|" : "");
        if (keyboard.active) return false;
        _keyboard = null;
        return true;
    }

    /// <summary>Writes the text afresh (after the form was shown again).</summary>
    public void Show()
    {
        if (tekst != null) tekst.Text = text;
    }
}
