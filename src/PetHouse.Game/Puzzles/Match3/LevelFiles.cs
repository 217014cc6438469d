using PetHouse.Engine.Resources;
namespace PetHouse.Game.Puzzles.Match3;

/// <summary>The shipped level files, "Connect3/Levels/1" onwards.</summary>
public static class LevelFiles
{
    public const string Folder = "Connect3/Levels/";

    public static bool Exists(int number)
    {
        string path = PathOf(number);
        return number >= 1 && Assets.Exists<TextAsset>(path);
    }

    public static string PathOf(int number) => Folder + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The level parsed onto the last one's values; null with the reason when there is no such file or it cannot
    /// be played, so the game can say so and offer the way back instead of a stalled board.
    /// </summary>
    public static LevelData? Load(int number, LevelData? previous, out string? failure)
    {
        failure = null;
        if (!Exists(number))
        {
            failure = "there is no level file " + PathOf(number);
            return null;
        }
        try
        {
            string path = PathOf(number);
            return LevelParser.Parse(Assets.Load<TextAsset>(path)!.Text, previous);
        }
        catch (LevelFormatException e)
        {
            failure = "level file " + PathOf(number) + ": " + e.Message;
            return null;
        }
    }
}
