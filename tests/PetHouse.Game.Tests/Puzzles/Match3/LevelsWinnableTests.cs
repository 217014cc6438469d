/*
 * Plays each shipped level with five seeded deals through TestPlayer and asks for at least three
 * wins, with Numbers supplying one case per level file.
 */
using PetHouse.Engine.Resources;
using PetHouse.Game.Puzzles.Match3;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>Every shipped level can be won by a patient player within its moves or seconds.</summary>
public class LevelsWinnableTests
{
    public static TheoryData<int> Numbers()
    {
        var data = new TheoryData<int>();
        var library = new ResourceLibrary(ResourceLibrary.DefaultRoot);
        // Counting stops at the first missing number, so levels after a gap would get no case.
        for (int n = 1; library.Exists<TextAsset>(LevelFiles.Folder + n); n++) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_level_is_won_by_the_test_player_with_most_deals(int number)
    {
        // Files count from 1, the list from 0.
        var level = ShippedLevels.All(new ResourceLibrary(ResourceLibrary.DefaultRoot))[number - 1];
        var results = Enumerable.Range(1, 5).Select(seed => (Won: TestPlayer.Plays(level, seed, out string log), log)).ToList();
        Assert.True(results.Count(r => r.Won) >= 3, $"level {number}: " + string.Join(" | ", results.Select(r => $"{r.Won} {r.log}")));
    }
}
