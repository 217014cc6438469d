using System.Globalization;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>A level file that cannot be played; the message says which line and why, for the log.</summary>
public sealed class LevelFormatException(string message) : Exception(message);

/// <summary>
/// Reads a level file: key lines (MODE, SIZE, LIMIT, COLOR LIMIT, STARS, COLLECT COUNT, COLLECT ITEMS, CAGE, BOMBS,
/// GETSTARS) and grid rows of two-digit cell codes. A file that cannot be played throws
/// <see cref="LevelFormatException"/> instead of leaving a half-read board behind.
/// </summary>
public static class LevelParser
{
    /// <summary>The ingredient kinds a COLLECT level can ask for (the treats the items turn into).</summary>
    public static readonly string[] Ingredients = { "bone", "cupcake" };

    // Tested in this order; the first prefix that matches decides (so "COLOR LIMIT" is not taken for "LIMIT").
    private static readonly (string Prefix, string Removed)[] Keys =
    {
        ("MODE", "MODE"), ("SIZE ", "SIZE"), ("LIMIT", "LIMIT"), ("COLOR LIMIT ", "COLOR LIMIT"), ("STARS", "STARS"),
        ("COLLECT COUNT ", "COLLECT COUNT"), ("COLLECT ITEMS ", "COLLECT ITEMS"), ("CAGE ", "CAGE "), ("BOMBS ", "BOMBS "),
        ("GETSTARS ", "GETSTARS "),
    };

    public static LevelData Parse(string text, LevelData? previous = null)
    {
        var level = previous?.Carry() ?? new LevelData();
        level.ingrTarget = new List<CollectedIngredients>();
        int gridRow = 0;
        bool sized = false;
        int lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            // A file saved with Windows line ends is the same file: its carriage returns are not data.
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            string where = $"line {lineNumber}";
            var key = Keys.FirstOrDefault(k => line.StartsWith(k.Prefix, StringComparison.Ordinal));
            if (key.Prefix == null)
            {
                if (!sized) throw new LevelFormatException($"{where}: a grid row before the SIZE line");
                ReadGridRow(level, line, gridRow++, where);
                continue;
            }
            string value = line.Replace(key.Removed, "", StringComparison.Ordinal).Trim();
            switch (key.Prefix)
            {
                case "MODE":
                    level.target = Enum<Target>(Number(value, where), where);
                    break;
                case "SIZE ":
                {
                    var cr = List(value, where, 2);
                    if (cr[0] < 1 || cr[1] < 1 || cr[0] > LevelData.MaxSide || cr[1] > LevelData.MaxSide)
                        throw new LevelFormatException($"{where}: a board of {cr[0]} by {cr[1]} does not fit (1 to {LevelData.MaxSide})");
                    level.maxCols = cr[0];
                    level.maxRows = cr[1];
                    level.levelSquaresFile = LevelData.NewGrid(cr[0], cr[1]);
                    sized = true;
                    gridRow = 0;
                    break;
                }
                case "LIMIT":
                {
                    var tn = List(value, where, 2);
                    level.limitType = Enum<LIMIT>(tn[0], where);
                    level.Limit = tn[1];
                    break;
                }
                case "COLOR LIMIT ":
                    level.colorLimit = Number(value, where);
                    break;
                case "STARS":
                {
                    var s = List(value, where, 3);
                    (level.star1, level.star2, level.star3) = (s[0], s[1], s[2]);
                    break;
                }
                case "COLLECT COUNT ":
                    CollectCount(level, List(value, where));
                    break;
                case "COLLECT ITEMS ":
                    CollectKinds(level, List(value, where), where);
                    break;
                case "CAGE ":
                    level.cageHP = Number(value, where);
                    break;
                case "BOMBS ":
                {
                    var nt = List(value, where, 2);
                    (level.bombsCollect, level.bombTimer) = (nt[0], nt[1]);
                    break;
                }
                case "GETSTARS ":
                    level.starsTargetCount = (CollectStars)Number(value, where);
                    break;
            }
        }
        Check(level);
        Count(level);
        return level;
    }

    /// <summary>
    /// The counts the targets start from. Only cells whose block digit builds an obstacle (1, 2 and 6) get a cage,
    /// so only those count as cages: a "43" shows a plain square and must not leave a cage level unwinnable.
    /// </summary>
    public static void Count(LevelData level)
    {
        level.TargetBlocks = 0;
        level.TargetCages = 0;
        foreach (var cell in level.levelSquaresFile)
        {
            if (cell.block == SquareTypes.DOUBLEBLOCK) level.TargetBlocks += 2;
            else if (cell.block == SquareTypes.BLOCK) level.TargetBlocks++;
            if (cell.obstacle == SquareTypes.WIREBLOCK && BuildsObstacle(cell.block)) level.TargetCages++;
        }
    }

    /// <summary>Whether a cell's block digit lets its obstacle digit build anything.</summary>
    public static bool BuildsObstacle(SquareTypes block) =>
        block is SquareTypes.EMPTY or SquareTypes.BLOCK or SquareTypes.DOUBLEBLOCK;

    private static void ReadGridRow(LevelData level, string line, int row, string where)
    {
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return;
        if (row >= level.maxRows) throw new LevelFormatException($"{where}: more grid rows than the SIZE line gives ({level.maxRows})");
        if (tokens.Length > level.maxCols)
            throw new LevelFormatException($"{where}: {tokens.Length} cells in a row of {level.maxCols}");
        for (int j = 0; j < tokens.Length; j++)
        {
            string t = tokens[j];
            if (t.Length < 2 || !char.IsAsciiDigit(t[0]) || !char.IsAsciiDigit(t[1]))
                throw new LevelFormatException($"{where}: \"{t}\" is not a two-digit cell code");
            // A block digit 9 is a plain square whose obstacle digit is not used, as for 3, 4, 5, 7 and 8.
            level.levelSquaresFile[row * level.maxCols + j] = t[0] == '9'
                ? new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE)
                : new SquareBlocks(Code(t[0]), Code(t[1]));
        }
    }

    // An obstacle digit 9 gives no obstacle.
    private static SquareTypes Code(char digit) => digit == '9' ? SquareTypes.NONE : (SquareTypes)(digit - '0');

    private static void CollectCount(LevelData level, int[] counts)
    {
        for (int i = 0; i < counts.Length; i++)
        {
            if (level.target == Target.COLLECT && i >= Ingredients.Length) break;
            var slot = level.target == Target.COLLECT
                ? new CollectedIngredients { name = Ingredients[i], kind = i }
                : new CollectedIngredients();
            slot.count = counts[i];
            level.ingrTarget.Add(slot);
        }
    }

    private static void CollectKinds(LevelData level, int[] kinds, string where)
    {
        if (level.target == Target.ITEMS)
        {
            if (kinds.Length > LevelData.ColourCount) throw new LevelFormatException($"{where}: more than six colours");
            for (int i = 0; i < kinds.Length; i++)
            {
                if (kinds[i] < 0 || kinds[i] >= LevelData.ColourCount) throw new LevelFormatException($"{where}: no colour {kinds[i]}");
                level.collectItems[i] = (CollectItems)(kinds[i] + 1);
            }
        }
        else if (level.target == Target.COLLECT)
        {
            for (int i = 0; i < kinds.Length && i < level.ingrTarget.Count; i++)
            {
                if (kinds[i] < 0 || kinds[i] >= Ingredients.Length) throw new LevelFormatException($"{where}: no ingredient {kinds[i]}");
                var slot = level.ingrTarget[i];
                slot.kind = kinds[i];
                slot.name = Ingredients[kinds[i]];
                slot.check = true;
            }
        }
    }

    // What the flow needs to run the level at all; a file without it would stall the board.
    private static void Check(LevelData level)
    {
        if (level.colorLimit < 2 || level.colorLimit > LevelData.ColourCount)
            throw new LevelFormatException($"COLOR LIMIT {level.colorLimit}: a board needs 2 to 6 colours");
        if (level.Limit < 1) throw new LevelFormatException($"LIMIT {level.Limit}: the player needs at least one move or second");
        if (level.target == Target.SCORE && !System.Enum.IsDefined(level.starsTargetCount))
            throw new LevelFormatException($"GETSTARS {(int)level.starsTargetCount}: a score level must ask for 1, 2 or 3 stars");
        if (level.target == Target.BOMBS && level.bombsCollect < 1)
            throw new LevelFormatException("BOMBS: a bomb level must ask for at least one bomb");
        if (level.target is Target.COLLECT or Target.ITEMS && level.ingrTarget.All(s => s.count <= 0))
            throw new LevelFormatException("COLLECT COUNT: the level asks for nothing");
        if (level.target == Target.ITEMS && level.ingrTarget.Count > LevelData.ColourCount)
            throw new LevelFormatException("COLLECT COUNT: more than six slots");
        if (level.target == Target.ITEMS)
            for (int i = 0; i < level.ingrTarget.Count; i++)
                if (level.collectItems[i] == CollectItems.None || (int)level.collectItems[i] > level.colorLimit)
                    throw new LevelFormatException($"COLLECT ITEMS: slot {i} names no colour of the board");
    }

    private static int Number(string value, string where) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new LevelFormatException($"{where}: \"{value}\" is not a whole number");

    private static int[] List(string value, string where, int? exactly = null)
    {
        var numbers = value.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(p => Number(p.Trim(), where)).ToArray();
        if (exactly is int n && numbers.Length != n) throw new LevelFormatException($"{where}: expected {n} numbers split by /");
        return numbers;
    }

    private static T Enum<T>(int code, string where) where T : struct, System.Enum =>
        System.Enum.IsDefined(typeof(T), code) ? (T)(object)code : throw new LevelFormatException($"{where}: no {typeof(T).Name} {code}");
}
