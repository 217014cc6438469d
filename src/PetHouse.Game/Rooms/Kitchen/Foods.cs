using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The six food categories of the kitchen (0 drinks to 5 vegetables, eight foods each) and the potions: the name
/// prefix of each food's object, where its index starts in the name, and the saved key of its owned count array.
/// </summary>
public static class Foods
{
    public const int Drinks = 0, FastFood = 1, Fruits = 2, Meals = 3, Sweets = 4, Veggies = 5, Potions = 6;
    public const int Categories = 6, PerCategory = 8, PotionCount = 4;

    public const string PrefixPotions = "HranaPotions";

    /// <summary>The name prefixes by category, in the order a name is tested against them.</summary>
    public static readonly string[] Prefixes =
        { "HranaDrinks", "HranaFast", "HranaFruits", "HranaMeals", "HranaSweet", "HranaVeggies" };

    /// <summary>The owned-count keys by category.</summary>
    public static IReadOnlyList<string> StockKeys => SaveKeys.FoodCounts;

    /// <summary>The art's element names by category ("drinks-0" ... "veggies-7"; potions "potions-0" ...).</summary>
    public static readonly string[] ArtNames = { "drinks", "fast", "fruits", "meals", "sweets", "veggies", "potions" };

    /// <summary>The object name of a food: its category's prefix and its index.</summary>
    public static string Name(int category, int index) =>
        (category == Potions ? PrefixPotions : Prefixes[category]) + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string ArtElement(int category, int index) =>
        ArtNames[category] + "-" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The category and index of a food's object name: the first prefix (in category order) the name contains,
    /// and the number after it. False for a potion or any other name.
    /// </summary>
    public static bool TryParse(string name, out int category, out int index)
    {
        index = 0;
        for (category = 0; category < Prefixes.Length; category++)
        {
            string prefix = Prefixes[category];
            if (!name.Contains(prefix, StringComparison.Ordinal)) continue;
            // The number stands right after the prefix in every food name; a clone's suffix is not part of it.
            int start = name.IndexOf(prefix, StringComparison.Ordinal) + prefix.Length;
            int end = start;
            while (end < name.Length && char.IsAsciiDigit(name[end])) end++;
            return end > start && int.TryParse(name.AsSpan(start, end - start), out index) && index is >= 0 and < PerCategory;
        }
        category = -1;
        return false;
    }

    public static bool IsPotion(string name) => name.Contains(PrefixPotions, StringComparison.Ordinal);

    /// <summary>
    /// One category's owned counts: eight entries, whatever is saved. A saved array that is short or damaged
    /// (a negative count) keeps what it can, and the missing or wrong entries start at zero, with a log line.
    /// </summary>
    public static int[] ReadStock(int category) => ReadCounts(StockKeys[category], PerCategory);

    public static void WriteStock(int category, int[] counts) => ArrayPrefs.SetIntArray(StockKeys[category], counts);

    /// <summary>A count array of <paramref name="length"/> entries under <paramref name="key"/>, mended as <see cref="ReadStock"/> says.</summary>
    public static int[] ReadCounts(string key, int length, int start = 0)
    {
        var saved = ArrayPrefs.GetIntArray(key, start, length);
        if (saved.Length == length && Array.TrueForAll(saved, c => c >= 0)) return saved;
        var counts = new int[length];
        for (int i = 0; i < length; i++) counts[i] = i < saved.Length && saved[i] >= 0 ? saved[i] : start;
        Log.Warning($"the saved food counts \"{key}\" held {saved.Length} entries ({string.Join(",", saved)}); " +
                    $"the missing or wrong ones start at {start}");
        return counts;
    }
}
