using System.Globalization;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The game's 40 waves, easiest first: few wide runs on flat ground at first, then more and narrower runs on
/// ground that steps up and down, with a faster speed step. Each row is kept as the designer writes it: the run
/// lengths, each run's height as a step of <see cref="Heights"/>, the colour pair and the speed step.
/// </summary>
public static class ChickenLevels
{
    public const int Columns = 12;

    /// <summary>The speed every endless run starts at (the first level's), in thousandths of a unit a frame.</summary>
    public const float StartingSpeed = 50f;

    /// <summary>The ground heights a run may stand at, lowest first.</summary>
    public static readonly float[] Heights = { -3.4f, -3.05f, -2.7f, -2.35f };

    /// <summary>Two colours apart in hue and in lightness, so a child tells them apart at a glance.</summary>
    public static readonly (string First, string Second)[] ColourPairs =
    {
        ("#F2545B", "#2F9BE0"), // coral and sky blue
        ("#FFBE2E", "#8B6CE0"), // sun gold and lilac
        ("#4DB85C", "#FF8FC8"), // leaf green and pink
        ("#FF8A3D", "#2A6FDB"), // orange and deep blue
        ("#2F9BE0", "#FFD23F"), // sky blue and yellow
        ("#8B6CE0", "#8BD94A"), // lilac and lime
        ("#F2545B", "#36C9C6"), // coral and teal
        ("#FF8FC8", "#3FA34D"), // pink and green
    };

    // runs | height steps | colour pair | speed step
    private static readonly string[] Rows =
    {
        "6 6 | 1 1 | 0 | 10",
        "6 6 | 0 2 | 1 | 10",
        "4 4 4 | 1 1 1 | 2 | 11",
        "4 4 4 | 0 1 2 | 3 | 11",
        "5 2 5 | 1 2 1 | 4 | 12",
        "4 4 4 | 2 0 2 | 5 | 12",
        "3 6 3 | 0 1 0 | 6 | 13",
        "3 3 3 3 | 1 1 1 1 | 7 | 13",
        "3 3 3 3 | 0 1 2 3 | 0 | 14",
        "2 4 4 2 | 2 1 1 2 | 1 | 14",
        "4 2 4 2 | 1 2 1 2 | 2 | 15",
        "3 3 3 3 | 3 2 1 0 | 3 | 15",
        "5 1 5 1 | 1 3 1 3 | 4 | 16",
        "2 3 2 3 2 | 1 2 1 2 1 | 5 | 16",
        "3 2 2 2 3 | 0 1 2 1 0 | 6 | 17",
        "2 2 4 2 2 | 2 1 0 1 2 | 7 | 18",
        "1 4 2 4 1 | 3 1 0 1 3 | 0 | 18",
        "2 3 2 3 2 | 0 2 0 2 0 | 1 | 19",
        "3 1 4 1 3 | 1 3 0 3 1 | 2 | 20",
        "2 2 2 2 2 2 | 1 2 1 2 1 2 | 3 | 20",
        "1 3 1 3 1 3 | 2 0 2 0 2 0 | 4 | 21",
        "2 2 2 2 2 2 | 0 1 2 3 2 1 | 5 | 22",
        "3 1 2 2 1 3 | 1 3 0 0 3 1 | 6 | 23",
        "1 2 3 3 2 1 | 3 2 1 1 2 3 | 7 | 24",
        "2 1 3 1 3 2 | 0 3 1 2 0 2 | 0 | 25",
        "1 2 1 4 1 2 1 | 2 0 3 1 3 0 2 | 1 | 26",
        "2 1 2 2 2 1 2 | 1 3 0 2 0 3 1 | 2 | 27",
        "1 3 1 2 1 3 1 | 0 2 3 1 3 2 0 | 3 | 28",
        "2 2 1 2 1 2 2 | 3 1 0 2 0 1 3 | 4 | 29",
        "1 1 2 4 2 1 1 | 2 0 3 1 3 0 2 | 5 | 30",
        "2 1 1 2 2 1 1 2 | 0 2 3 1 1 3 2 0 | 6 | 31",
        "1 2 1 2 1 2 1 2 | 1 3 0 2 1 3 0 2 | 7 | 32",
        "1 1 3 1 1 3 1 1 | 2 0 1 3 2 0 1 3 | 0 | 33",
        "2 1 1 1 2 1 1 3 | 3 1 2 0 3 1 2 0 | 1 | 34",
        "1 2 1 1 2 1 1 2 1 | 0 2 1 3 0 2 1 3 0 | 2 | 35",
        "1 1 2 1 2 1 2 1 1 | 3 0 2 1 3 1 2 0 3 | 3 | 36",
        "2 1 1 1 1 1 1 1 1 2 | 1 3 0 2 1 3 0 2 1 3 | 4 | 37",
        "1 1 1 2 1 1 2 1 1 1 | 0 2 1 3 0 2 1 3 0 2 | 5 | 38",
        "1 1 1 1 1 2 1 1 1 1 1 | 3 1 2 0 3 1 2 0 3 1 2 | 6 | 39",
        "1 1 1 1 1 1 1 1 1 1 1 1 | 0 1 2 3 2 1 0 1 2 3 2 1 | 7 | 40",
    };

    /// <summary>A fresh copy of every level, in order (the scene's controller keeps its own list).</summary>
    public static List<LevelConfiguration> All() => Rows.Select(Parse).ToList();

    public static int Count => Rows.Length;

    private static LevelConfiguration Parse(string row, int index)
    {
        var parts = row.Split('|');
        int[] Numbers(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => int.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        var runs = Numbers(parts[0]);
        var heights = Numbers(parts[1]).Select(h => Heights[h]).ToArray();
        var (first, second) = ColourPairs[Numbers(parts[2])[0]];
        float step = Numbers(parts[3])[0];
        return new LevelConfiguration
        {
            nameOfLevel = "Level" + (index + 1).ToString(CultureInfo.InvariantCulture),
            levelConfig = runs,
            levelConfigYpositions = heights,
            firstColor = Color.FromHex(first),
            secondColor = Color.FromHex(second),
            firstChicken = (TypeOfChicken)(index % 7),
            secondChicken = (TypeOfChicken)((index + 3) % 7),
            background = (TypeOfBackground)(index / 5 % 8),
            type = TypeOfLevel.UnlimitedLevel,
            timeToLast = 30f + index,
            numberToReach = 20,
            startingSpeed = StartingSpeed + index,
            maxSpeed = 2f * (StartingSpeed + index),
            speedStep = step,
            difficulty = 50 + index,
        };
    }
}
