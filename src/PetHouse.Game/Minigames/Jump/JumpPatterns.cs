namespace PetHouse.Game.Minigames.Jump;

/// <summary>The platform kinds a block may lay, one pool each.</summary>
public enum PlatformKind
{
    /// <summary>Plain, carries the item code.</summary>
    Obicna,
    /// <summary>Breaks under the poodle: no bounce.</summary>
    Lazna,
    /// <summary>Slides with the shared switch state.</summary>
    Prekidac,
    GoreDole,
    LevoDesno,
    /// <summary>The second left-right kind, faster each time it is reused.</summary>
    LevoDesno2,
    /// <summary>A fake platform that moves like the second left-right kind.</summary>
    Lazne2,
    /// <summary>Vanishes when landed on (and, with code 1, by itself).</summary>
    Nestajuca,
}

/// <summary>
/// One placement of a pattern: a kind, an x, a height above the block's base and a code for the pool. The x is a
/// fixed value, or a column of the six column positions drawn from <see cref="ColumnFrom"/> to
/// <see cref="ColumnTo"/> (one column when both are the same); the code is drawn among <see cref="Codes"/>.
/// </summary>
public sealed record Slot(PlatformKind Kind, float X, float Height, int[] Codes, int ColumnFrom = -1, int ColumnTo = -1)
{
    public bool ByColumn => ColumnFrom >= 0;

    public bool Equals(Slot? other) => other is not null && Kind == other.Kind && X == other.X && Height == other.Height &&
        ColumnFrom == other.ColumnFrom && ColumnTo == other.ColumnTo && Codes.SequenceEqual(other.Codes);

    public override int GetHashCode() => HashCode.Combine(Kind, X, Height, ColumnFrom, ColumnTo, Codes.Length);

    public override string ToString() =>
        $"{Kind}({(ByColumn ? (ColumnFrom == ColumnTo ? $"C{ColumnFrom}" : $"C{ColumnFrom}-{ColumnTo}") : X.ToString(System.Globalization.CultureInfo.InvariantCulture))}, {Height})[{string.Join("|", Codes)}]";
}

/// <summary>
/// Every pattern the platform generator lays, as data: the column positions, the start layout, the blocks with
/// random columns and the fixed shapes. The generator only resolves the draws and hands each placement to its pool.
/// </summary>
public static class JumpPatterns
{
    /// <summary>The six columns, evenly spaced and symmetric about the middle.</summary>
    public static readonly float[] Pozicije16_9 = { -2.342651f, -1.405591f, -0.4685303f, 0.4685303f, 1.405591f, 2.342651f };

    public const int StartRows = 24;
    public const float StartRowStep = 0.8f;

    // Short builders keep the tables below readable as the placements they are.
    private static Slot O(float x, float h, int code) => new(PlatformKind.Obicna, x, h, new[] { code });
    private static Slot OC(int column, float h, int code) => new(PlatformKind.Obicna, 0f, h, new[] { code }, column, column);
    private static Slot F(float x, float h) => new(PlatformKind.Lazna, x, h, Zero);
    private static Slot FC(int column, float h) => new(PlatformKind.Lazna, 0f, h, Zero, column, column);
    private static Slot S(float x, float h) => new(PlatformKind.Prekidac, x, h, Zero);
    private static Slot U(float x, float h) => new(PlatformKind.GoreDole, x, h, Zero);
    private static Slot UC(int column, float h) => new(PlatformKind.GoreDole, 0f, h, Zero, column, column);
    private static Slot L(float x, float h) => new(PlatformKind.LevoDesno, x, h, Zero);
    private static Slot LC(int column, float h) => new(PlatformKind.LevoDesno, 0f, h, Zero, column, column);
    private static Slot M(float x, float h) => new(PlatformKind.LevoDesno2, x, h, Zero);
    private static Slot G(float x, float h) => new(PlatformKind.Lazne2, x, h, Zero);
    private static Slot V(float x, float h, int code) => new(PlatformKind.Nestajuca, x, h, new[] { code });
    private static Slot VC(int column, float h, int code) => new(PlatformKind.Nestajuca, 0f, h, new[] { code }, column, column);
    private static Slot Any(PlatformKind kind, int from, int to, float h, params int[] codes) => new(kind, 0f, h, codes, from, to);
    private static readonly int[] Zero = { 0 };

    /// <summary>One row of the start layout: a platform on the left half and one on the right, both with code 1.</summary>
    public static Slot[] StartRow(float h) => new[] { Any(PlatformKind.Obicna, 0, 2, h, 1), Any(PlatformKind.Obicna, 3, 5, h, 1) };

    /// <summary>Every named pattern, in placement order.</summary>
    public static readonly IReadOnlyDictionary<string, Slot[]> All = new Dictionary<string, Slot[]>
    {
        // ---- random columns ----
        ["GenerishiObicneDokLeti"] = new[] { Any(PlatformKind.Obicna, 0, 5, 0f, 1), Any(PlatformKind.Obicna, 0, 5, 1.5f, 1), Any(PlatformKind.Obicna, 0, 5, 3f, 1) },
        ["GenerishiGusteObicne"] = Enumerable.Range(0, 5).SelectMany(k => new[]
        {
            Any(PlatformKind.Obicna, 0, 1, k, -1, 0), Any(PlatformKind.Obicna, 2, 3, k, -1), Any(PlatformKind.Obicna, 4, 5, k, -1, 0),
        }).ToArray(),
        ["GenerishiNormalObicne"] = Enumerable.Range(0, 5).SelectMany(k => new[]
        {
            Any(PlatformKind.Obicna, 0, 2, k, k + 1), Any(PlatformKind.Obicna, 3, 5, k, k + 1),
        }).ToArray(),
        ["GenerishiHardObicne"] = new[] { Any(PlatformKind.Obicna, 0, 5, 0f, 7), Any(PlatformKind.Obicna, 0, 5, 1.5f, 7), Any(PlatformKind.Obicna, 0, 5, 3f, 7) },
        ["GenerishiUltraObicne"] = new[] { Any(PlatformKind.Obicna, 0, 5, 0f, 1), Any(PlatformKind.Obicna, 0, 5, 2f, 5), Any(PlatformKind.Obicna, 0, 5, 4f, 8) },
        ["GenerisiLazneSpec1"] = new[]
        {
            Any(PlatformKind.Obicna, 0, 5, 0f, 0), Any(PlatformKind.Lazna, 0, 5, 1f, 0), Any(PlatformKind.Obicna, 0, 5, 2f, 0),
            Any(PlatformKind.Lazna, 0, 5, 3f, 0), Any(PlatformKind.Obicna, 0, 5, 4f, 0),
        },
        ["GenerishiGoreDoleRandom"] = new[] { Any(PlatformKind.GoreDole, 0, 5, 0.5f, 0), Any(PlatformKind.GoreDole, 0, 5, 2.5f, 0) },
        ["GenerishiLevoDesnoObicne"] = new[] { Any(PlatformKind.LevoDesno, 1, 4, 0f, 0), Any(PlatformKind.LevoDesno, 1, 4, 2.5f, 0) },
        ["GenerishiNestajajuceSpec1"] = Enumerable.Range(0, 9)
            .Select(i => Any(PlatformKind.Nestajuca, 0, 5, 0.5f * i, i is 1 or 4 or 7 ? 1 : 0)).ToArray(),
        ["GenerishiNestajajuceSpec2"] = Enumerable.Range(0, 5)
            .Select(i => Any(PlatformKind.Nestajuca, 0, 5, i, i == 2 ? 1 : 0)).ToArray(),

        // ---- fixed shapes ----
        ["ObicneKvadrat"] = new[] { O(0, 0, 0), O(0, 4, 0), OC(0, 1.33f, 0), OC(5, 2.66f, 0) },
        ["ObicneKvadrat2"] = new[] { O(0, 0, 0), O(0, 4, 0), FC(0, 1.33f), FC(5, 2.66f), OC(5, 1.33f, 0), OC(0, 2.66f, 0) },
        ["ObicneKvadrat3"] = new[] { OC(0, 0, 0), OC(5, 4, 0), L(0, 2) },
        ["ObicneKvadrat4"] = new[] { OC(0, 0, 0), OC(5, 4, 0), O(0, 2, 0), FC(0, 2), FC(5, 2) },
        ["ObicneKvadrat5"] = new[] { OC(0, 0, 0), OC(5, 4, 0), OC(0, 4, 0), O(0, 2, 0), FC(0, 2), FC(5, 2), FC(5, 0) },
        ["ObicneKvadrat6"] = new[] { O(0, 4, 0), O(0, 2, 0), S(0, 0) },
        ["ObicneShiljak"] = new[]
        {
            OC(0, 0, 29), FC(1, 0.5f), OC(2, 1, 1), FC(3, 1.5f), OC(4, 2, 1), FC(5, 2.5f), OC(4, 3, 1), FC(3, 3.5f), OC(2, 4, 1), FC(1, 4.5f),
        },
        ["ObicneSrce"] = new[] { O(0, 0, 29), O(-1, 1, 0), O(1, 1, 0), O(-1.6f, 2, 0), O(1.6f, 2, 0), O(-1, 2.8f, 30), O(1, 2.8f, 0), O(0, 2.2f, 0) },
        ["ObicneX"] = new[] { O(2, 0, 29), O(-1, 1, 0), O(1, 1, 0), O(0, 2, 0), O(-1, 3, 0), O(1, 3, 0), O(-2, 4, 29) },
        ["GenerisiLazneSpec3"] = new[] { O(0, 0, 0), F(-1, 1), F(1, 1), O(-1.6f, 2, 30), O(1.6f, 2, 30), F(-1, 2.8f), O(1, 2.8f, 1), F(0, 2.2f) },
        ["GenerisiLazneSpec4"] = new[] { O(-2, 0, 30), O(2, 0, 21), F(-1, 1), F(1, 1), O(0, 2, 21), F(-1, 3), F(1, 3), O(-2, 4, 21), O(2, 4, 30) },
        ["GenerishiPrekidaciRandom"] = new[] { S(0, 0), S(0, 1.5f), S(0, 3) },
        ["GenerishiPrekidaciSpec1"] = new[] { S(-2, 0), S(2, 1), S(0, 2), S(-2, 3), S(2, 4) },
        ["GenerishiPrekidaciSpec2"] = new[] { S(-2, 0), U(0, 2), S(2, 4) },
        ["GenerishiGoreDoleSpec1"] = new[] { U(0, 0), U(-2, 0), U(2, 0), U(0, 2), U(-2, 2), U(2, 2) },
        ["GenerishiGoreDoleSpec2"] = new[] { L(0, 0), UC(0, 2.5f), UC(5, 2.5f) },
        ["GenerishiGoreDoleSpec3"] = new[] { U(0, 0), U(-2, 0.5f), U(2, 1), U(-1, 1.5f), U(1, 2), U(0, 2.5f), U(-2, 3), U(2, 3.5f) },
        ["GenerishiGoreDoleSpec4"] = new[] { U(-2, 0), U(2, 0), U(-1, 0.75f), U(1, 0.75f), U(0, 1.5f), U(-1, 2.25f), U(1, 2.25f), U(-2, 3), U(2, 3) },
        ["GenerishiGoreDoleSpec5"] = new[] { U(0, 0), U(-1, 1), U(1, 1), U(-1.6f, 2), U(1.6f, 2), U(-1, 2.8f), U(1, 2.8f), U(0, 2.2f) },
        ["GenerishiGoreDoleSpec6"] = new[] { U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(0, 2), U(-2, 2), U(2, 2) },
        ["GenerishiGoreDoleSpec7"] = new[] { U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(2, 1), U(0, 2), U(-2, 2), U(2, 2) },
        ["GenerishiGoreDoleSpec8"] = new[] { U(0, 0), U(-2, 0), U(2, 0), U(-2, 1), U(-2, 2) },
        ["GenerishiLevoDesnoSpec1"] = new[] { LC(2, 0), LC(3, 0), LC(1, 1), LC(4, 1), LC(0, 2), LC(5, 2), LC(1, 3), LC(4, 3), LC(2, 4), LC(3, 4) },
        ["GenerishiLevoDesnoSpec2"] = new[] { LC(2, 0), LC(3, 0), LC(1, 1), LC(4, 1), LC(1, 3), LC(4, 3), LC(2, 4), LC(3, 4) },
        ["GenerishiLevoDesnoSpec3"] = new[] { L(0, 0), L(0, 2), L(0, 4) },
        ["GenLevoDesno2"] = new[] { M(0, 0), M(0, 2), M(0, 4) },
        ["GenLevoDesno2SaLazne"] = new[] { M(0, 0), M(0, 2), M(0, 4), G(0, 1), G(0, 3) },
        ["GenerishiNestajajuceSpec3"] = new[]
        {
            VC(0, 0, 0), VC(1, 0, 0), VC(2, 0, 1), VC(3, 0, 1), VC(4, 0, 0), VC(5, 0, 0), VC(0, 4, 1), VC(1, 4, 1), VC(2, 4, 0), VC(3, 4, 0),
            VC(4, 4, 1), VC(5, 4, 1), VC(0, 1.33f, 0), VC(5, 1.33f, 1), VC(0, 2.66f, 1), VC(5, 2.66f, 0),
        },
        ["GenerishiNestajajuceSpec4"] = new[] { V(0, 0, 0), V(-1, 1, 1), V(1, 1, 0), V(-1.6f, 2, 0), V(1.6f, 2, 1), V(-1, 2.8f, 0), V(1, 2.8f, 1), V(0, 2.2f, 1) },
        ["GenerishiNestajajuceSpec5"] = new[] { V(-2, 0, 0), V(2, 0, 1), V(-1, 1, 1), V(1, 1, 0), V(0, 2, 0), V(-1, 3, 1), V(1, 3, 0), V(-2, 4, 0), V(2, 4, 1) },
        ["GenerishiNestajajuceSpec6"] = new[]
        {
            VC(0, 0, 0), FC(1, 0.5f), VC(2, 1, 0), FC(3, 1.5f), VC(4, 2, 0), FC(5, 2.5f), VC(4, 3, 1), FC(3, 3.5f), VC(2, 4, 0), FC(1, 4.5f),
        },
    };

    /// <summary>How many categories are drawn from, by checkpoint height; 0 means the category is fixed at 13.</summary>
    public static readonly (float Below, int Count)[] CategoryCounts =
    {
        (75, 1), (125, 2), (166, 3), (200, 5), (270, 7), (350, 8), (400, 10), (450, 11), (550, 12), (570, 0), (float.PositiveInfinity, 14),
    };

    /// <summary>The draw of a category at a checkpoint height; null for the band that always lays category 13.</summary>
    public static int? CategoryCount(float h)
    {
        foreach (var (below, count) in CategoryCounts)
            if (h < below) return count == 0 ? null : count;
        return 14;
    }

    /// <summary>One band of a block selector: from this base height on, draw in [From, To) and pick by sub-range.</summary>
    public sealed record Band(float FromY, int From, int To, (int Below, string Pattern)[] Picks);

    /// <summary>"shape" in a pick stands for the shape selector's own draw.</summary>
    public const string Shape = "shape";

    private static readonly (int, string)[] ObicneUpTo150 =
        { (25, "GenerishiGusteObicne"), (50, "GenerishiNormalObicne"), (75, "GenerishiHardObicne"), (100, "GenerishiUltraObicne"), (int.MaxValue, Shape) };

    private static readonly (int, string)[] GoreDole =
    {
        (50, "GenerishiGoreDoleRandom"), (100, "GenerishiGoreDoleSpec1"), (200, "GenerishiGoreDoleSpec2"), (250, "GenerishiGoreDoleSpec3"),
        (300, "GenerishiGoreDoleSpec4"), (350, "GenerishiGoreDoleSpec5"), (400, "GenerishiGoreDoleSpec6"), (450, "GenerishiGoreDoleSpec7"),
        (500, "GenerishiGoreDoleSpec8"),
    };

    private static readonly (int, string)[] LevoDesno =
        { (25, "GenerishiLevoDesnoObicne"), (50, "GenerishiLevoDesnoSpec1"), (75, "GenerishiLevoDesnoSpec2"), (100, "GenerishiLevoDesnoSpec3") };

    private static readonly (int, string)[] Nestajajuce =
    {
        (25, "GenerishiNestajajuceSpec1"), (50, "GenerishiNestajajuceSpec2"), (75, "GenerishiNestajajuceSpec3"), (150, "GenerishiNestajajuceSpec4"),
        (250, "GenerishiNestajajuceSpec5"), (300, "GenerishiNestajajuceSpec6"),
    };

    /// <summary>The block selectors by name, each a list of bands by the block's base height (the last band that starts at or below it holds).</summary>
    public static readonly IReadOnlyDictionary<string, Band[]> Selectors = new Dictionary<string, Band[]>
    {
        ["GenerishiObicne"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 25, ObicneUpTo150), new(100, 0, 75, ObicneUpTo150), new(155, 25, 100, ObicneUpTo150),
            new(250, 25, 150, ObicneUpTo150), new(300, 50, 200, ObicneUpTo150), new(350, 50, 300, ObicneUpTo150),
        },
        ["GenerishiSpecijalkeObicne"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 9, new (int, string)[]
            {
                (1, "ObicneKvadrat"), (2, "ObicneSrce"), (3, "ObicneX"), (4, "ObicneShiljak"), (5, "ObicneKvadrat2"), (6, "ObicneKvadrat3"),
                (7, "ObicneKvadrat4"), (8, "ObicneKvadrat5"), (9, "ObicneKvadrat6"),
            }),
        },
        ["GenerishiLazne"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 75, new (int, string)[] { (25, "GenerisiLazneSpec1"), (50, "GenerisiLazneSpec4"), (75, "GenerisiLazneSpec3") }),
        },
        ["GenerishiPrekidaci"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 1, new (int, string)[] { (1, "GenerishiPrekidaciRandom") }),
            new(200, 0, 2, new (int, string)[] { (1, "GenerishiPrekidaciRandom"), (2, "GenerishiPrekidaciSpec1") }),
            new(350, 0, 3, new (int, string)[] { (1, "GenerishiPrekidaciRandom"), (2, "GenerishiPrekidaciSpec1"), (3, "GenerishiPrekidaciSpec2") }),
        },
        ["GenerishiGoreDole"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 50, GoreDole), new(275, 0, 75, GoreDole), new(315, 0, 100, GoreDole), new(350, 0, 250, GoreDole),
            new(400, 0, 350, GoreDole), new(450, 0, 500, GoreDole),
        },
        ["GenerishiLevoDesno"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 25, LevoDesno), new(175, 10, 50, LevoDesno), new(215, 40, 100, LevoDesno),
        },
        ["GenerishiLevoDesno2"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 100, new (int, string)[] { (50, "GenLevoDesno2"), (100, "GenLevoDesno2SaLazne") }),
        },
        ["GenerishiNestajajuce"] = new Band[]
        {
            new(float.NegativeInfinity, 0, 50, Nestajajuce), new(75, 0, 75, Nestajajuce), new(215, 0, 100, Nestajajuce),
            new(250, 0, 150, Nestajajuce), new(300, 0, 200, Nestajajuce), new(350, 0, 300, Nestajajuce),
        },
    };

    /// <summary>The band of a selector for a base height.</summary>
    public static Band BandFor(string selector, float y0)
    {
        var bands = Selectors[selector];
        var band = bands[0];
        foreach (var b in bands)
            if (y0 >= b.FromY) band = b;
        return band;
    }

    /// <summary>The pattern a draw picks in a band.</summary>
    public static string PickFor(Band band, int draw)
    {
        foreach (var (below, pattern) in band.Picks)
            if (draw < below) return pattern;
        return band.Picks[^1].Pattern;
    }
}
