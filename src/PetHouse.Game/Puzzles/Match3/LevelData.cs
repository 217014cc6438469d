namespace PetHouse.Game.Puzzles.Match3;

/// <summary>
/// One level as its file describes it. A key that a file leaves out keeps the value the level before left, so a
/// parse starts from a copy of the previous level (or of these defaults).
/// </summary>
public sealed class LevelData
{
    /// <summary>The largest board the screen has room for.</summary>
    public const int MaxSide = 9;

    public const int ColourCount = 6;

    public Target target;
    public int maxCols = 7, maxRows = 8;
    public SquareBlocks[] levelSquaresFile = NewGrid(7, 8);
    public LIMIT limitType;
    public int Limit = 30;
    public int colorLimit = 5;
    public int star1, star2, star3;
    public List<CollectedIngredients> ingrTarget = new();
    public CollectItems[] collectItems = new CollectItems[ColourCount];
    public int cageHP = 1;
    public int bombsCollect, bombTimer = 10;
    public CollectStars starsTargetCount = CollectStars.STAR_1;
    public int TargetBlocks, TargetCages;
    public int NumIngredients => ingrTarget.Count;

    public SquareBlocks Cell(int col, int row) => levelSquaresFile[row * maxCols + col];

    public static SquareBlocks[] NewGrid(int cols, int rows) =>
        Enumerable.Repeat(new SquareBlocks(SquareTypes.EMPTY, SquareTypes.NONE), cols * rows).ToArray();

    /// <summary>The score threshold a SCORE level asks for.</summary>
    public int GetScoresOfTargetStars() => starsTargetCount switch
    {
        CollectStars.STARS_2 => star2,
        CollectStars.STARS_3 => star3,
        _ => star1,
    };

    /// <summary>A copy to parse the next level onto (the grid and the target slots are the parse's own anyway).</summary>
    public LevelData Carry() => new()
    {
        target = target, maxCols = maxCols, maxRows = maxRows, levelSquaresFile = (SquareBlocks[])levelSquaresFile.Clone(),
        limitType = limitType, Limit = Limit, colorLimit = colorLimit, star1 = star1, star2 = star2, star3 = star3,
        collectItems = (CollectItems[])collectItems.Clone(), cageHP = cageHP, bombsCollect = bombsCollect,
        bombTimer = bombTimer, starsTargetCount = starsTargetCount,
    };
}
