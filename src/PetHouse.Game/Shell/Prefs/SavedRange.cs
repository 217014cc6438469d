namespace PetHouse.Game.Shell.Prefs;

/// <summary>
/// Saved numbers read back inside their ranges: a damaged or edited save never brings a level, a balance or a
/// need meter the game cannot show or count on from (a level that overflows, a negative balance, a meter that is
/// not a number). A value outside its range is clamped, with a log line; NaN reads as the default. The store is
/// left as it is: the game writes the value back when it next saves it.
/// </summary>
public static class SavedRange
{
    public static int Int(string key, int defaultValue, int min, int max)
    {
        int value = PlayerPrefs.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        int kept = Math.Clamp(value, min, max);
        Log.Warning($"the saved \"{key}\" is {value}, outside {min} to {max}; it counts as {kept}");
        return kept;
    }

    public static float Float(string key, float defaultValue, float min, float max)
    {
        float value = PlayerPrefs.GetFloat(key, defaultValue);
        if (float.IsFinite(value) && value >= min && value <= max) return value;
        float kept = float.IsNaN(value) ? Math.Clamp(defaultValue, min, max) : Math.Clamp(value, min, max);
        Log.Warning($"the saved \"{key}\" is {value}, outside {min} to {max}; it counts as {kept}");
        return kept;
    }
}
