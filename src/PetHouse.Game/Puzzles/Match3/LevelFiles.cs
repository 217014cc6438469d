using PetHouse.Engine.Resources;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>The shipped level files, "Connect3/Levels/1" onwards.</summary>
public static class LevelFiles
{
    public const string Folder = "Connect3/Levels/";

    public static bool Exists(int number) => number >= 1 && Assets.Exists<TextAsset>(Folder + number);

    /// <summary>
    /// The level parsed onto the last one's values; null with the reason when there is no such file or it cannot
    /// be played, so the game can say so and offer the way back instead of a stalled board.
    /// </summary>
    public static LevelData? Load(int number, LevelData? previous, out string? failure)
    {
        failure = null;
        if (!Exists(number))
        {
            failure = $"there is no level file {Folder}{number}";
            return null;
        }
        try
        {
            return LevelParser.Parse(Assets.Load<TextAsset>(Folder + number)!.Text, previous);
        }
        catch (LevelFormatException e)
        {
            failure = $"level file {Folder}{number}: {e.Message}";
            return null;
        }
    }
}
