namespace PetHouse.Game.Puzzles.Match3;

/// <summary>What a level asks of the player; the numbers are the codes of the level files' MODE line.</summary>
public enum Target { SCORE = 0, COLLECT = 1, ITEMS = 2, BLOCKS = 3, CAGES = 4, BOMBS = 5 }

/// <summary>What the limit number counts: moves left or seconds left.</summary>
public enum LIMIT { MOVES = 0, TIME = 1 }

/// <summary>Cell codes of the level files (first digit: block, second: obstacle) and the kinds of squares in play.</summary>
public enum SquareTypes
{
    NONE = 0, EMPTY = 1, BLOCK = 2, WIREBLOCK = 3, SOLIDBLOCK = 4, DOUBLESOLIDBLOCK = 5, DOUBLEBLOCK = 6,
    UNDESTROYABLE = 7, THRIVING = 8,
}

/// <summary>Colour of an ITEMS target, 1-based: K stands for item colour K - 1.</summary>
public enum CollectItems { None = 0, Item1 = 1, Item2 = 2, Item3 = 3, Item4 = 4, Item5 = 5, Item6 = 6 }

/// <summary>Which star a SCORE level asks for.</summary>
public enum CollectStars { STAR_1 = 1, STARS_2 = 2, STARS_3 = 3 }

/// <summary>Kinds of pieces on the board.</summary>
public enum ItemsTypes
{
    NONE = 0, VERTICAL_STRIPPED = 1, HORIZONTAL_STRIPPED = 2, PACKAGE = 3, CHOCOBOMB = 4, INGREDIENT = 5, BOMB = 6,
}

/// <summary>States of the level flow.</summary>
public enum GameState
{
    Map = 0, PrepareGame = 1, PrepareBoosts = 2, Playing = 3, Highscore = 4, GameOver = 5, Pause = 6,
    PreWinAnimations = 7, Win = 8, WaitForPopup = 9, WaitAfterClose = 10, BlockedGame = 11, Tutorial = 12,
    PreTutorial = 13, WaitForPotion = 14, PreFailed = 15, PreFailedBomb = 16, RegenLevel = 17,
}

/// <summary>The record of one cell as the level file describes it.</summary>
public record struct SquareBlocks(SquareTypes block, SquareTypes obstacle);

/// <summary>One target slot of a COLLECT or ITEMS level: the ingredient kind (or empty) and how many are still to go.</summary>
public sealed class CollectedIngredients
{
    public string name = "";
    public int kind = -1;
    public bool check;
    public int count;
}
