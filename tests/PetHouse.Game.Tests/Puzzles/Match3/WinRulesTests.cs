using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>The win and lose matrix, the stars, the bar and the time counter.</summary>
public class WinRulesTests
{
    // target, reached, score, star 1, limit left, outcome
    [Theory]
    [InlineData(Target.SCORE, true, 500, 900, 3, Outcome.PreWin)]   // a score level needs no star besides its own
    [InlineData(Target.SCORE, false, 400, 100, 3, Outcome.KeepPlaying)]
    [InlineData(Target.SCORE, false, 400, 100, 0, Outcome.GameOver)]
    [InlineData(Target.BLOCKS, true, 200, 300, 3, Outcome.KeepPlaying)] // target met below the first star: play on
    [InlineData(Target.BLOCKS, true, 200, 300, 0, Outcome.GameOver)]
    [InlineData(Target.BLOCKS, true, 300, 300, 0, Outcome.PreWin)]
    [InlineData(Target.CAGES, true, 400, 300, 5, Outcome.PreWin)]
    [InlineData(Target.BOMBS, false, 900, 300, 0, Outcome.GameOver)]
    [InlineData(Target.COLLECT, false, 900, 300, 1, Outcome.KeepPlaying)]
    [InlineData(Target.ITEMS, true, 900, 300, -2, Outcome.PreWin)]
    public void The_end_of_a_move_decides_as_the_matrix_says(Target target, bool reached, int score, int star1, int limit, Outcome outcome) =>
        Assert.Equal(outcome, WinRules.CheckWinLose(target, reached, score, star1, limit));

    [Theory]
    [InlineData(75, "1:15")]
    [InlineData(60, "1:00")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    [InlineData(-3, "0:00")]
    public void Time_shows_minutes_and_seconds(int seconds, string shown) => Assert.Equal(shown, WinRules.Clock(seconds));

    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(50, 0, 0, 0.12f)]
    [InlineData(100, 0, 1, 0.3f)]
    [InlineData(300, 1, 3, 0.97f)]
    [InlineData(100, 2, 2, 0.3f)] // stars never go down
    public void Stars_and_the_bar_follow_the_thresholds(int score, int before, int stars, float bar)
    {
        var level = new LevelData { star1 = 100, star2 = 200, star3 = 300 };
        Assert.Equal(stars, WinRules.Stars(level, score, before));
        Assert.Equal(bar, WinRules.Bar(level, score), 3);
    }
}
