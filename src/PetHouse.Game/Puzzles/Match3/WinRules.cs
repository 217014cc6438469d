namespace PetHouse.Game.Puzzles.Match3;

/// <summary>What the end of a move, a second or a landing decides for the level.</summary>
public enum Outcome { KeepPlaying, PreWin, GameOver }

/// <summary>
/// The win and lose rules: a score level is won the moment its score is reached; any other level needs its target
/// and the first star's score, and is lost when the moves or seconds run out before both hold.
/// </summary>
public static class WinRules
{
    public static bool TargetReached(LevelData level, Board board) => level.target switch
    {
        Target.SCORE => board.Score >= level.GetScoresOfTargetStars(),
        Target.COLLECT or Target.ITEMS => board.GetRestIngredients() == 0,
        Target.BLOCKS => board.TargetBlocks == 0,
        Target.CAGES => board.TargetCages == 0,
        Target.BOMBS => board.TargetBombs >= level.bombsCollect,
        _ => false,
    };

    public static Outcome CheckWinLose(Target target, bool reached, int score, int star1, int limit)
    {
        bool enoughScore = target == Target.SCORE || score >= star1;
        if (limit >= 1) return reached && enoughScore ? Outcome.PreWin : Outcome.KeepPlaying;
        return reached && enoughScore ? Outcome.PreWin : Outcome.GameOver;
    }

    /// <summary>Stars reached by a score (never fewer than before).</summary>
    public static int Stars(LevelData level, int score, int before) =>
        Math.Max(before, score >= level.star3 ? 3 : score >= level.star2 ? 2 : score >= level.star1 ? 1 : 0);

    /// <summary>The fill of the score bar: the star marks stand at 24, 60 and 97 per cent.</summary>
    public static float Bar(LevelData level, int score)
    {
        float fill = score < level.star1 ? 0.24f * score / Math.Max(1, level.star1)
            : score < level.star2 ? 0.60f * score / Math.Max(1, level.star2)
            : 0.97f * score / Math.Max(1, level.star3);
        return Math.Clamp(fill, 0f, 1f);
    }

    /// <summary>Seconds as the time counter shows them: 75 is "1:15".</summary>
    public static string Clock(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60}:{seconds % 60:00}";
    }
}
