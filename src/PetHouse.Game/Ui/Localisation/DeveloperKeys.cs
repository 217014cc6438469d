using PetHouse.Engine.Input;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The developers' language keys: releasing Z picks the next language and X the one before, wrapping round the
/// list, and stores it as the player's language. Each localiser keeps its own place in the list.
/// </summary>
internal static class DeveloperKeys
{
    /// <summary>True when a key moved <paramref name="brojPom"/> this frame (the new language is stored by then).</summary>
    public static bool Pomeri(ref int brojPom, string[] imena, bool saX = true)
    {
        if (imena.Length == 0) return false;
        if (Input.GetKeyUp(Key.Z)) brojPom = brojPom + 1 >= imena.Length ? 0 : brojPom + 1;
        else if (saX && Input.GetKeyUp(Key.X)) brojPom = brojPom - 1 < 0 ? imena.Length - 1 : brojPom - 1;
        else return false;
        if ((uint)brojPom >= (uint)imena.Length) brojPom = 0; // a place set from outside the list
        PlayerPrefs.SetString("jezik", imena[brojPom]);
        return true;
    }
}
