using PetHouse.Engine.Input;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The developers' language keys: releasing Z picks the next language and X the one before, wrapping round the
/// list, and stores it as the player's language. Each localiser keeps its own place in the list.
/// </summary>
internal static class DeveloperKeys
{
    /// <summary>
    /// Whether the developers' other keys (the need meters' A, S, D, F and the level preview's M) act: only in a
    /// debug build, so a player's keyboard never changes the needs.
    /// </summary>
    public static bool DebugKeysOn
    {
        get => GameRuntime.Current.Local<Switch>().On;
        internal set => GameRuntime.Current.Local<Switch>().On = value;
    }

    // One per running game, so a test that plays a release build changes no other.
    private sealed class Switch
    {
        public bool On =
#if DEBUG
            true;
#else
            false;
#endif
    }

    /// <summary>No developer key acts while a text field has the keyboard: the letters are the player's typing.</summary>
    public static bool KeysFree => !GameRuntime.Current.Input.TextEntryActive;

    /// <summary>Whether a debug-only key may act this frame.</summary>
    public static bool DebugKeysFree => DebugKeysOn && KeysFree;

    /// <summary>True when a key moved <paramref name="brojPom"/> this frame (the new language is stored by then).</summary>
    public static bool Move(ref int brojPom, string[] names, bool withX = true)
    {
        if (names.Length == 0 || !KeysFree) return false;
        if (Input.GetKeyUp(Key.Z)) brojPom = brojPom + 1 >= names.Length ? 0 : brojPom + 1;
        else if (withX && Input.GetKeyUp(Key.X)) brojPom = brojPom - 1 < 0 ? names.Length - 1 : brojPom - 1;
        else return false;
        if ((uint)brojPom >= (uint)names.Length) brojPom = 0; // a place set from outside the list
        PlayerPrefs.SetString(SaveKeys.Language, names[brojPom]);
        return true;
    }
}
