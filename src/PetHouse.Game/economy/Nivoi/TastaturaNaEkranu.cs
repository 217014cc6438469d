namespace PetHouse.Game.Economy.Nivoi;

/// <summary>
/// A keyboard opened for one line of text. On the desktop it is the real keyboard: what is typed while it is open
/// edits <see cref="text"/>; Enter closes it.
/// </summary>
public sealed class TastaturaNaEkranu
{
    /// <summary>Whether this device can type into a keyboard opened by the game.</summary>
    public static bool isSupported => true;

    public string text = "";
    public bool active;

    public static TastaturaNaEkranu Open(string text) => new() { text = text, active = true };

    public void Close() => active = false;
}
