/*
 * Checks the level table and the pure rules of catch-the-chicken as plain calls, without playing a
 * run. The first tests walk the table and hold every level to the limits the ground and the run
 * rely on. The rest feed fixed numbers, including the random draws, to the rules for release
 * places, width and colour, waiting time, speed and landing, so each result can be worked out by
 * hand.
 */
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.CatchTheChicken;
namespace PetHouse.Game.Tests.Minigames.CatchTheChicken;

/// <summary>The game's data and formulas on their own: the level table, the release places, widths and waits.</summary>
public class ChickenRulesTests : GameTest
{
    /// <summary>
    /// One case per level, so a failure names the index of the level. It must be static for
    /// MemberData to reach it.
    /// </summary>
    public static TheoryData<int> LevelIndices() => new(Enumerable.Range(0, ChickenLevels.Count));

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void Every_level_can_be_laid_and_played(int index)
    {
        var level = ChickenLevels.All()[index];
        Assert.All(level.levelConfig, run => Assert.True(run >= 1));
        // The runs must fill the field exactly: fewer columns leave a hole in the ground, more
        // would run past its edge.
        Assert.Equal(ChickenLevels.Columns, level.levelConfig.Sum());
        // Each run takes its height from the same index in the second array.
        Assert.Equal(level.levelConfig.Length, level.levelConfigYpositions.Length);
        Assert.All(level.levelConfigYpositions, y => Assert.Contains(y, ChickenLevels.Heights));
        Assert.NotEqual(level.firstColor, level.secondColor);
        Assert.True(level.startingSpeed > 0f && level.maxSpeed >= level.startingSpeed);
        Assert.True(level.speedStep > 0f);
        // The endless run reads the type only to show a time limit; none of the waves has one.
        Assert.NotEqual(TypeOfLevel.TimedLevel, level.type);
        // The colours swap during play, so both arrangements are checked. A colour without any
        // column would make its chickens impossible to catch.
        foreach (bool first in new[] { true, false })
        {
            var (a, b) = level.ColumnsPerColour(first);
            Assert.True(a >= 1 && b >= 1, "both colours have ground to land on");
        }
    }

    [Fact]
    public void The_levels_grow_harder_and_the_first_starts_every_run_at_its_speed()
    {
        var levels = ChickenLevels.All();
        Assert.True(levels.Count >= 40);
        for (int i = 1; i < levels.Count; i++)
        {
            // Equal neighbours are allowed; a level may just never be easier than the one before
            // it, in speed step or in number of runs.
            Assert.True(levels[i].speedStep >= levels[i - 1].speedStep, $"speed step of level {i}");
            Assert.True(levels[i].levelConfig.Length >= levels[i - 1].levelConfig.Length, $"runs of level {i}");
        }
        // The table holds speeds in thousandths, so level 0 stores 50 for a falling speed of 0.05.
        Assert.Equal(0.05f, levels[0].startingSpeed * 0.001f, 5);
        // Colours a child can tell apart: neither pair is two shades of one colour.
        foreach (var l in levels) Assert.True(Distance(l.firstColor, l.secondColor) > 0.35f, l.nameOfLevel);
    }

    /// <summary>
    /// Straight distance between the red, green and blue parts, with alpha left out. Black to white
    /// gives about 1.73, so 0.35 is a fifth of the largest distance.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    [Theory]
    [InlineData(TypeOfBackground.MystickForest, "Pozadine/poz0")]
    [InlineData(TypeOfBackground.Garden, "Pozadine/poz1")]
    [InlineData(TypeOfBackground.Swamp, "Pozadine/poz2")]
    [InlineData(TypeOfBackground.Undredwater, "Pozadine/poz3")]
    [InlineData(TypeOfBackground.Jungle, "Pozadine/poz5")]
    [InlineData(TypeOfBackground.IceAge, "Pozadine/poz6")]
    [InlineData(TypeOfBackground.Mars, "Pozadine/poz4")]
    [InlineData(TypeOfBackground.SpookyCastle, "Pozadine/poz7")]
    [InlineData(TypeOfBackground.EndlessTheme, "Pozadine/poz8")]
    public void Each_background_has_its_picture(TypeOfBackground kind, string resource)
    {
        // The pictures do not follow one rising order in this list: Mars has poz4 while Jungle and
        // IceAge have poz5 and poz6.
        Assert.Equal(resource, Backgrounds.ResourceOf(kind));
        var art = Runtime.Resources.Load<VectorArt>(resource);
        Assert.NotNull(art);
        Assert.Equal(1280f, art!.ViewBox.Width);
    }

    // Runs, width: how many places, and the first place's x.
    [Theory]
    [InlineData("1 1 1 1 1 1 1 1 1 1 1 1", 1, 12, -2.21375f)]
    [InlineData("1 1 1 1 1 1 1 1 1 1 1 1", 2, 0, 0f)]
    [InlineData("1 1 1 1 1 1 1 1 1 1 1 1", 3, 0, 0f)]
    [InlineData("3 1 1 1 1 1 1 1 1 1", 2, 2, -2.0125f)]
    [InlineData("3 1 1 1 1 1 1 1 1 1", 3, 1, -1.81125f)]
    [InlineData("4 4 4", 2, 9, -2.0125f)]
    [InlineData("4 4 4", 3, 6, -1.81125f)]
    [InlineData("6 6", 3, 8, -1.81125f)]
    public void Release_places_lie_over_columns_borders_and_middles_of_one_run(string runs, int width, int count, float firstX)
    {
        // A run of l columns offers l places for width 1, l - 1 borders for width 2 and l - 2
        // middles for width 3, never below zero. So 4 4 4 gives 3 * 3 = 9 places for width 2 and 3
        // * 2 = 6 for width 3.
        var lengths = runs.Split(' ').Select(int.Parse).ToArray();
        // Each run gets its own height, so a height taken from the wrong run would show.
        var heights = lengths.Select((_, i) => -3f + 0.1f * i).ToArray();
        var (xs, ys) = DropPositions.For(width, lengths, heights, MainController.PlayFieldWidth);
        Assert.Equal(count, xs.Count);
        Assert.Equal(count, ys.Count);
        if (count > 0) Assert.Equal(firstX, xs[0], 4);
        // Chickens start 10 above the ground of their run. With no places at all the default
        // equals the expected value, and the check passes.
        Assert.Equal(heights[0] + 10f, ys.FirstOrDefault(heights[0] + 10f), 4);
        float column = MainController.PlayFieldWidth / 12f;
        // Every place of a wide chicken has its whole width over one run.
        int before = 0;
        // The left and right edge of each run, built up from the number of columns before it.
        var runOf = new List<(float From, float To)>();
        foreach (int l in lengths)
        {
            runOf.Add((-2.415f + column * before, -2.415f + column * (before + l)));
            before += l;
        }
        // Half the width on either side must stay inside a single run. A chicken over a border
        // between runs would touch both colours, which no swap could make right.
        foreach (float x in xs)
            Assert.Contains(runOf, r => x - width * column / 2f >= r.From - 1e-4f && x + width * column / 2f <= r.To + 1e-4f);
    }

    // Allowed widths and the three draws, the width and colour they give.
    [Theory]
    [InlineData(true, true, 60, 2, 10, 1, true)]
    [InlineData(true, true, 61, 0, 49, 1, true)]
    [InlineData(true, true, 61, 1, 50, 2, false)]
    [InlineData(true, true, 99, 2, 99, 3, false)]
    [InlineData(false, true, 99, 2, 0, 1, true)]
    [InlineData(true, false, 0, 1, 0, 2, true)]
    [InlineData(true, false, 99, 0, 0, 1, true)]
    [InlineData(false, false, 99, 2, 70, 1, false)]
    public void Width_and_colour_follow_the_draws(bool width2, bool width3, int a, int split, int colour, int width, bool color1)
    {
        // With both wide sizes allowed, a first draw up to 60 gives width 1; above that the split
        // decides, with 0, 1 and 2 giving widths 1, 2 and 3. With only width 2 allowed the first
        // draw is ignored and the split alone decides. Without width 2 the result is always 1,
        // even where width 3 is allowed. A colour draw below 50 gives colour 1.
        Assert.Equal((width, color1), DropPositions.Choose(width2, width3, a, split, colour));
    }

    [Theory]
    [InlineData(50, 0, 0.7f, 1f)]
    [InlineData(58, 40, -0.228f, 0.9884f)]
    [InlineData(100, 100, -3.3f, 0.95f)]
    public void The_wait_is_drawn_from_a_range_that_narrows_with_difficulty_times_score(int d, int c, float low, float high)
    {
        // Both ends fall with the product of the two numbers: for 58 and 40 it is 2320, so the low
        // end is 0.7 - 2320 * 0.0004 = -0.228 and the high end 1 - 2320 * 0.000005 = 0.9884. The
        // low end may go below zero, because the clamp comes later.
        var range = ReleaseTiming.DrawRange(d, c);
        Assert.Equal(low, range.Low, 4);
        Assert.Equal(high, range.High, 4);
    }

    // Difficulty, score, width, where in the range the draw falls: the wait to the next chicken.
    [Theory]
    [InlineData(50, 0, 1, 0f, 0.77f)]
    [InlineData(50, 0, 3, 1f, 1.2f)]
    [InlineData(50, 0, 2, 0.5f, 0.95f)]
    [InlineData(58, 40, 1, 0f, 0.47f)]
    [InlineData(58, 40, 2, 0.5f, 0.5f)]
    [InlineData(58, 40, 1, 1f, 1.0584f)]
    [InlineData(100, 100, 3, 1f, 1.15f)]
    public void The_wait_is_clamped_and_leaves_room_after_a_wide_chicken(int d, int c, int width, float draw, float wait)
    {
        // A draw below 0.4 is raised to 0.4, then 0.07, 0.1 or 0.2 is added for width 1, 2 or 3.
        // For 58 and 40 with width 2, the middle of the range is 0.3802, so the wait is 0.4 + 0.1
        // = 0.5.
        Assert.Equal(wait, ReleaseTiming.Next(1f, d, c, width, draw, 1f / 60f), 4);
    }

    // Speed before, speed step, difficulty after the fifth catch: the speed after it.
    [Theory]
    [InlineData(0.05f, 10f, 51, 0.05153f)]
    [InlineData(0.05f, 40f, 60, 0.0572f)]
    [InlineData(0.08f, 0f, 70, 0.08f)]
    public void Every_fifth_catch_adds_the_speed_step_times_the_difficulty(float speed, float step, int d, float after)
    {
        // The step is scaled by 0.000003: 0.05 + 10 * 51 * 0.000003 = 0.05153. A step of zero
        // leaves the speed alone at any difficulty.
        Assert.Equal(after, ReleaseTiming.SpeedAfterStep(speed, step, d), 5);
    }

    // Chicken, ground of colour 1: whether it is caught, and the catch sound it would make.
    [Theory]
    [InlineData("Color1Drop", true, true, 1)]
    [InlineData("Color1DropSize2", true, true, 2)]
    [InlineData("Color1DropSize3", false, false, 3)]
    [InlineData("Color2Drop", false, true, 1)]
    [InlineData("Color2DropSize2", true, false, 2)]
    [InlineData("Color2DropSize3", false, true, 3)]
    public void A_chicken_is_caught_on_its_own_colour_and_clucks_by_its_width(string chicken, bool color1Field, bool caught, int sound)
    {
        // Both answers come from the chicken's name alone: the number after Color must match the
        // ground, and the size ending picks the sound, with no ending meaning 1.
        Assert.Equal(caught, FieldScript.IsGoodLanding(chicken, color1Field));
        Assert.Equal(sound, FieldScript.SoundOf(chicken));
    }
}
