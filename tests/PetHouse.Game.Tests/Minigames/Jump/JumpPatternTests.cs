/*
 * Checks the static tables of JumpPatterns without loading a scene or drawing a random number.
 * Spell turns a pattern's slots into a short text, which is compared with the expected layouts.
 * The later tests follow the generator's choice from the other end: CategoryCount limits the
 * category by height, BandFor finds a selector's band for a base height, and PickFor turns a draw
 * within that band into a pattern name. Draws are passed in as plain numbers, so the results are
 * the same on each run.
 */
using PetHouse.Game.Minigames.Jump;
using static PetHouse.Game.Minigames.Jump.PlatformKind;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>The generator's tables as data: the shapes, the random-column blocks, the selectors and the category draw.</summary>
public class JumpPatternTests
{
    // A compact spelling of a placement: kind letter, x (or Ck for a column), height, code.
    private static string Spell(Slot s)
    {
        // Nestajuca has no arm of its own and falls to the last one, so a new kind would also be
        // spelled V until it gets a letter here.
        string kind = s.Kind switch
        {
            Obicna => "O", Lazna => "F", Prekidac => "S", GoreDole => "U", LevoDesno => "L", LevoDesno2 => "M", Lazne2 => "G", _ => "V",
        };
        // A slot placed by column shows one number when its range is a single column, as in C5,
        // and both ends when the column is drawn, as in C0-5. Other slots show their x, with a
        // decimal point whatever the machine's culture.
        string x = s.ByColumn ? (s.ColumnFrom == s.ColumnTo ? $"C{s.ColumnFrom}" : $"C{s.ColumnFrom}-{s.ColumnTo}")
            : s.X.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string h = s.Height.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Codes are spelled for plain and vanishing platforms alone, so a code on another kind
        // would go unnoticed by these tests.
        bool coded = s.Kind is Obicna or Nestajuca;
        // A plain platform in column 0 at height 1.33 with code 0 becomes O(C0,1.33)[0]; several
        // codes are joined by a bar, as in [-1|0].
        return coded ? $"{kind}({x},{h})[{string.Join("|", s.Codes)}]" : $"{kind}({x},{h})";
    }

    /// <summary>
    /// Throws for a name that is not in the table, so a misspelled row fails instead of comparing
    /// with an empty text.
    /// </summary>
    private static string Spell(string pattern) => string.Join(" ", JumpPatterns.All[pattern].Select(Spell));

    /// <summary>
    /// Pattern name and its spelled placements. Heights count from the block's base:
    /// GenerishiObicneDokLeti has 0, 1.5 and 3, so at a base of 315 its platforms lie at 315, 316.5
    /// and 318. For drawn columns the text holds the range, not a result, which keeps the
    /// comparison fixed.
    /// </summary>
    public static TheoryData<string, string> Shapes() => new()
    {
        { "ObicneKvadrat", "O(0,0)[0] O(0,4)[0] O(C0,1.33)[0] O(C5,2.66)[0]" },
        { "ObicneKvadrat2", "O(0,0)[0] O(0,4)[0] F(C0,1.33) F(C5,2.66) O(C5,1.33)[0] O(C0,2.66)[0]" },
        { "ObicneKvadrat3", "O(C0,0)[0] O(C5,4)[0] L(0,2)" },
        { "ObicneKvadrat4", "O(C0,0)[0] O(C5,4)[0] O(0,2)[0] F(C0,2) F(C5,2)" },
        { "ObicneKvadrat5", "O(C0,0)[0] O(C5,4)[0] O(C0,4)[0] O(0,2)[0] F(C0,2) F(C5,2) F(C5,0)" },
        { "ObicneKvadrat6", "O(0,4)[0] O(0,2)[0] S(0,0)" },
        { "ObicneShiljak", "O(C0,0)[29] F(C1,0.5) O(C2,1)[1] F(C3,1.5) O(C4,2)[1] F(C5,2.5) O(C4,3)[1] F(C3,3.5) O(C2,4)[1] F(C1,4.5)" },
        { "ObicneSrce", "O(0,0)[29] O(-1,1)[0] O(1,1)[0] O(-1.6,2)[0] O(1.6,2)[0] O(-1,2.8)[30] O(1,2.8)[0] O(0,2.2)[0]" },
        { "ObicneX", "O(2,0)[29] O(-1,1)[0] O(1,1)[0] O(0,2)[0] O(-1,3)[0] O(1,3)[0] O(-2,4)[29]" },
        { "GenerisiLazneSpec3", "O(0,0)[0] F(-1,1) F(1,1) O(-1.6,2)[30] O(1.6,2)[30] F(-1,2.8) O(1,2.8)[1] F(0,2.2)" },
        { "GenerisiLazneSpec4", "O(-2,0)[30] O(2,0)[21] F(-1,1) F(1,1) O(0,2)[21] F(-1,3) F(1,3) O(-2,4)[21] O(2,4)[30]" },
        { "GenerishiPrekidaciRandom", "S(0,0) S(0,1.5) S(0,3)" },
        { "GenerishiPrekidaciSpec1", "S(-2,0) S(2,1) S(0,2) S(-2,3) S(2,4)" },
        { "GenerishiPrekidaciSpec2", "S(-2,0) U(0,2) S(2,4)" },
        { "GenerishiGoreDoleSpec1", "U(0,0) U(-2,0) U(2,0) U(0,2) U(-2,2) U(2,2)" },
        { "GenerishiGoreDoleSpec2", "L(0,0) U(C0,2.5) U(C5,2.5)" },
        { "GenerishiGoreDoleSpec3", "U(0,0) U(-2,0.5) U(2,1) U(-1,1.5) U(1,2) U(0,2.5) U(-2,3) U(2,3.5)" },
        { "GenerishiGoreDoleSpec4", "U(-2,0) U(2,0) U(-1,0.75) U(1,0.75) U(0,1.5) U(-1,2.25) U(1,2.25) U(-2,3) U(2,3)" },
        { "GenerishiGoreDoleSpec5", "U(0,0) U(-1,1) U(1,1) U(-1.6,2) U(1.6,2) U(-1,2.8) U(1,2.8) U(0,2.2)" },
        { "GenerishiGoreDoleSpec6", "U(0,0) U(-2,0) U(2,0) U(-2,1) U(0,2) U(-2,2) U(2,2)" },
        { "GenerishiGoreDoleSpec7", "U(0,0) U(-2,0) U(2,0) U(-2,1) U(2,1) U(0,2) U(-2,2) U(2,2)" },
        { "GenerishiGoreDoleSpec8", "U(0,0) U(-2,0) U(2,0) U(-2,1) U(-2,2)" },
        { "GenerishiLevoDesnoSpec1", "L(C2,0) L(C3,0) L(C1,1) L(C4,1) L(C0,2) L(C5,2) L(C1,3) L(C4,3) L(C2,4) L(C3,4)" },
        { "GenerishiLevoDesnoSpec2", "L(C2,0) L(C3,0) L(C1,1) L(C4,1) L(C1,3) L(C4,3) L(C2,4) L(C3,4)" },
        { "GenerishiLevoDesnoSpec3", "L(0,0) L(0,2) L(0,4)" },
        { "GenLevoDesno2", "M(0,0) M(0,2) M(0,4)" },
        { "GenLevoDesno2SaLazne", "M(0,0) M(0,2) M(0,4) G(0,1) G(0,3)" },
        { "GenerishiNestajajuceSpec3", "V(C0,0)[0] V(C1,0)[0] V(C2,0)[1] V(C3,0)[1] V(C4,0)[0] V(C5,0)[0] V(C0,4)[1] V(C1,4)[1] V(C2,4)[0] " +
            "V(C3,4)[0] V(C4,4)[1] V(C5,4)[1] V(C0,1.33)[0] V(C5,1.33)[1] V(C0,2.66)[1] V(C5,2.66)[0]" },
        { "GenerishiNestajajuceSpec4", "V(0,0)[0] V(-1,1)[1] V(1,1)[0] V(-1.6,2)[0] V(1.6,2)[1] V(-1,2.8)[0] V(1,2.8)[1] V(0,2.2)[1]" },
        { "GenerishiNestajajuceSpec5", "V(-2,0)[0] V(2,0)[1] V(-1,1)[1] V(1,1)[0] V(0,2)[0] V(-1,3)[1] V(1,3)[0] V(-2,4)[0] V(2,4)[1]" },
        { "GenerishiNestajajuceSpec6", "V(C0,0)[0] F(C1,0.5) V(C2,1)[0] F(C3,1.5) V(C4,2)[0] F(C5,2.5) V(C4,3)[1] F(C3,3.5) V(C2,4)[0] F(C1,4.5)" },
        // The blocks with drawn columns: the column range and the codes each placement draws among.
        { "GenerishiObicneDokLeti", "O(C0-5,0)[1] O(C0-5,1.5)[1] O(C0-5,3)[1]" },
        { "GenerishiHardObicne", "O(C0-5,0)[7] O(C0-5,1.5)[7] O(C0-5,3)[7]" },
        { "GenerishiUltraObicne", "O(C0-5,0)[1] O(C0-5,2)[5] O(C0-5,4)[8]" },
        { "GenerisiLazneSpec1", "O(C0-5,0)[0] F(C0-5,1) O(C0-5,2)[0] F(C0-5,3) O(C0-5,4)[0]" },
        { "GenerishiGoreDoleRandom", "U(C0-5,0.5) U(C0-5,2.5)" },
        { "GenerishiLevoDesnoObicne", "L(C1-4,0) L(C1-4,2.5)" },
        { "GenerishiNestajajuceSpec1", "V(C0-5,0)[0] V(C0-5,0.5)[1] V(C0-5,1)[0] V(C0-5,1.5)[0] V(C0-5,2)[1] V(C0-5,2.5)[0] V(C0-5,3)[0] " +
            "V(C0-5,3.5)[1] V(C0-5,4)[0]" },
        { "GenerishiNestajajuceSpec2", "V(C0-5,0)[0] V(C0-5,1)[0] V(C0-5,2)[1] V(C0-5,3)[0] V(C0-5,4)[0]" },
    };

    /// <summary>
    /// The whole text must match, so a missing, extra or reordered placement fails as surely as a
    /// changed height or code.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_pattern_lays_its_placements_in_order(string pattern, string placements) =>
        Assert.Equal(placements, Spell(pattern));

    [Fact]
    public void The_rows_of_the_dense_and_normal_blocks_and_the_start_layout()
    {
        // Five rows one unit apart, each with three platforms drawn from separate column pairs, so
        // two of a row never share a column. That makes the 15 platforms the generator test counts
        // at the first checkpoint. The outer two draw their code from -1 and 0, while the middle
        // one has -1.
        var dense = Enumerable.Range(0, 5).Select(k => $"O(C0-1,{k})[-1|0] O(C2-3,{k})[-1] O(C4-5,{k})[-1|0]");
        Assert.Equal(string.Join(" ", dense), Spell("GenerishiGusteObicne"));
        // Two platforms a row, one from each half of the columns, with a code that rises with the
        // row from 1 at the bottom to 5 at the top.
        var normal = Enumerable.Range(0, 5).Select(k => $"O(C0-2,{k})[{k + 1}] O(C3-5,{k})[{k + 1}]");
        Assert.Equal(string.Join(" ", normal), Spell("GenerishiNormalObicne"));
        // A start row has the same two halves, and 24 such rows give the 48 platforms of a later
        // run.
        Assert.Equal("O(C0-2,0)[1] O(C3-5,0)[1]", string.Join(" ", JumpPatterns.StartRow(0f).Select(Spell)));
        // Six columns about 0.937 apart and symmetrical around 0; the C numbers in the spellings
        // are indexes into this array, so C0 is the leftmost and C5 the rightmost.
        Assert.Equal(new[] { -2.342651f, -1.405591f, -0.4685303f, 0.4685303f, 1.405591f, 2.342651f }, JumpPatterns.Pozicije16_9);
    }

    [Fact]
    public void Every_pattern_a_selector_names_exists_and_every_pattern_is_named_by_one()
    {
        // A pattern may be picked in several bands, and the set keeps it once. Shape is left out
        // because it is not a key of the pattern table.
        var named = JumpPatterns.Selectors.Values.SelectMany(b => b).SelectMany(b => b.Picks).Select(p => p.Pattern)
            .Where(p => p != JumpPatterns.Shape).ToHashSet();
        // Laid at checkpoints while the poodle flies, so it is added by hand and not expected from
        // a selector.
        named.Add("GenerishiObicneDokLeti");
        // Works both ways: a misspelled pick appears on the right alone, and a pattern that no
        // selector can reach appears on the left alone.
        Assert.Equal(JumpPatterns.All.Keys.Order(), named.Order());
        // No block is taller than 4.5, so blocks laid at checkpoints at least 5 apart never overlap.
        Assert.All(JumpPatterns.All.Values, p => Assert.InRange(p.Max(s => s.Height), 0f, 4.5f));
    }

    // Selector, base height, draw, the pattern it picks.
    public static TheoryData<string, float, int, string> Picks() => new()
    {
        { "GenerishiObicne", 15f, 24, "GenerishiGusteObicne" },
        { "GenerishiObicne", 100f, 25, "GenerishiNormalObicne" },
        { "GenerishiObicne", 100f, 74, "GenerishiHardObicne" },
        { "GenerishiObicne", 200f, 99, "GenerishiUltraObicne" },
        { "GenerishiObicne", 260f, 149, JumpPatterns.Shape },
        { "GenerishiObicne", 400f, 299, JumpPatterns.Shape },
        { "GenerishiSpecijalkeObicne", 0f, 3, "ObicneShiljak" },
        { "GenerishiSpecijalkeObicne", 0f, 8, "ObicneKvadrat6" },
        { "GenerishiLazne", 0f, 49, "GenerisiLazneSpec4" },
        { "GenerishiLazne", 0f, 50, "GenerisiLazneSpec3" },
        { "GenerishiPrekidaci", 360f, 2, "GenerishiPrekidaciSpec2" },
        { "GenerishiGoreDole", 280f, 74, "GenerishiGoreDoleSpec1" },
        { "GenerishiGoreDole", 360f, 199, "GenerishiGoreDoleSpec2" },
        { "GenerishiGoreDole", 460f, 450, "GenerishiGoreDoleSpec8" },
        { "GenerishiLevoDesno", 180f, 24, "GenerishiLevoDesnoObicne" },
        { "GenerishiLevoDesno", 220f, 75, "GenerishiLevoDesnoSpec3" },
        { "GenerishiLevoDesno2", 0f, 50, "GenLevoDesno2SaLazne" },
        { "GenerishiNestajajuce", 260f, 149, "GenerishiNestajajuceSpec4" },
        { "GenerishiNestajajuce", 310f, 150, "GenerishiNestajajuceSpec5" },
        { "GenerishiNestajajuce", 400f, 299, "GenerishiNestajajuceSpec6" },
    };

    /// <summary>
    /// The rows sit mostly at the edges of the sub-ranges, where an error by one would show. For
    /// GenerishiObicne, draw 24 at base 15 is still the dense block, while at base 100 draw 25 is
    /// the normal block and 74 the hard one. For GenerishiLazne the change comes between 49 and 50.
    /// </summary>
    [Theory]
    [MemberData(nameof(Picks))]
    public void A_draw_picks_the_pattern_of_its_sub_range(string selector, float y0, int draw, string pattern) =>
        Assert.Equal(pattern, JumpPatterns.PickFor(JumpPatterns.BandFor(selector, y0), draw));

    // Selector, base height, the draw's range.
    public static TheoryData<string, float, int, int> Bands() => new()
    {
        { "GenerishiObicne", 99.9f, 0, 25 }, { "GenerishiObicne", 100f, 0, 75 }, { "GenerishiObicne", 155f, 25, 100 },
        { "GenerishiObicne", 250f, 25, 150 }, { "GenerishiObicne", 300f, 50, 200 }, { "GenerishiObicne", 350f, 50, 300 },
        { "GenerishiPrekidaci", 199f, 0, 1 }, { "GenerishiPrekidaci", 200f, 0, 2 }, { "GenerishiPrekidaci", 350f, 0, 3 },
        { "GenerishiGoreDole", 274f, 0, 50 }, { "GenerishiGoreDole", 275f, 0, 75 }, { "GenerishiGoreDole", 315f, 0, 100 },
        { "GenerishiGoreDole", 350f, 0, 250 }, { "GenerishiGoreDole", 400f, 0, 350 }, { "GenerishiGoreDole", 450f, 0, 500 },
        { "GenerishiLevoDesno", 174f, 0, 25 }, { "GenerishiLevoDesno", 175f, 10, 50 }, { "GenerishiLevoDesno", 215f, 40, 100 },
        { "GenerishiNestajajuce", 74f, 0, 50 }, { "GenerishiNestajajuce", 75f, 0, 75 }, { "GenerishiNestajajuce", 215f, 0, 100 },
        { "GenerishiNestajajuce", 250f, 0, 150 }, { "GenerishiNestajajuce", 300f, 0, 200 }, { "GenerishiNestajajuce", 350f, 0, 300 },
    };

    /// <summary>
    /// A band starts at its own lower edge: base 99.9 still has 0 to 25, and 100 has 0 to 75. The
    /// start can rise as well as the end: from 155 the plain selector begins at 25, so draw 24,
    /// which gives the dense block at base 15, can no longer come up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bands))]
    public void Each_selector_draws_in_the_range_of_its_height(string selector, float y0, int from, int to)
    {
        // The height is the block's base, 15 above the checkpoint, so the band that starts at 100
        // is first used by a checkpoint at 85.
        var band = JumpPatterns.BandFor(selector, y0);
        Assert.Equal((from, to), (band.From, band.To));
    }

    /// <summary>
    /// The count is how many categories the draw chooses among, starting from 0: 1 leaves category
    /// 0 alone, and 2 from height 75 adds category 1. Null from 550 to just under 570 means there
    /// is no draw; the generator test finds category 13 at 555. From 570 the count is 14 and is
    /// still 14 at 5000.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(74.9f, 1)]
    [InlineData(75f, 2)]
    [InlineData(125f, 3)]
    [InlineData(166f, 5)]
    [InlineData(200f, 7)]
    [InlineData(270f, 8)]
    [InlineData(350f, 10)]
    [InlineData(400f, 11)]
    [InlineData(450f, 12)]
    [InlineData(549f, 12)]
    [InlineData(550f, null)]
    [InlineData(569.9f, null)]
    [InlineData(570f, 14)]
    [InlineData(5000f, 14)]
    public void The_category_draw_grows_with_height(float h, int? count) => Assert.Equal(count, JumpPatterns.CategoryCount(h));
}
