using PetHouse.Engine.Storage;
using PetHouse.Game.Shell.Prefs;

namespace PetHouse.Tools.RandomPlay;

/// <summary>
/// The ranges the saved progress must stay in, whatever the player did: the level, the balances and each need
/// meter; and no saved number anywhere may be NaN or infinite.
/// </summary>
public static class SavedRanges
{
    public static readonly IReadOnlyList<(string Key, double Min, double Max)> Ranges = new (string, double, double)[]
    {
        (SaveKeys.Level, 1, 51),
        (SaveKeys.Coins, 0, 999_999),
        (SaveKeys.Diamonds, 0, 999_999),
        (SaveKeys.EnergyLivingRoom, 0, 100),          // fun
        (SaveKeys.EnergyKitchen, 0, 100),           // fullness
        (SaveKeys.EnergyBathroom, 0, 50),           // toilet
        (SaveKeys.EnergyBedroom, 0, 100),       // energy
        (SaveKeys.Fur, 0, 100),     // fur
        (SaveKeys.Cleanliness, 0, 25),    // cleanliness
        (SaveKeys.Teeth, 0, 25),// teeth
        (SaveKeys.Fleas, 0, 50),       // fleas
        (SaveKeys.Ticks, 0, 50),    // ticks
    };

    /// <summary>Every value of the store that is out of its range, as one line each.</summary>
    public static List<string> Check(KeyValueStore store)
    {
        var faults = new List<string>();
        foreach (var (key, min, max) in Ranges)
        {
            var kind = store.KindOf(key);
            if (kind is null or StoredKind.Text) continue;
            double value = kind == StoredKind.Float ? store.GetFloat(key) : store.GetInt(key);
            if (!double.IsFinite(value) || value < min || value > max)
                faults.Add($"\"{key}\" is {value}, outside {min}..{max}");
        }
        foreach (string key in store.Keys)
        {
            if (store.KindOf(key) != StoredKind.Float) continue;
            float value = store.GetFloat(key);
            if (!float.IsFinite(value)) faults.Add($"\"{key}\" is {value}, not a finite number");
        }
        return faults;
    }
}
