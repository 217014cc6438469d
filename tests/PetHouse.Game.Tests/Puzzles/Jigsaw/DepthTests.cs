using PetHouse.Game.Puzzles.Jigsaw;
namespace PetHouse.Game.Tests.Puzzles.Jigsaw;

/// <summary>The loose groups' depths over a long game: always in range, the lifted one always in front.</summary>
public class DepthTests : GameTest
{
    [Fact]
    public void However_many_lifts_a_game_has_the_pieces_stay_in_range_and_keep_their_order()
    {
        Runtime.MakeCurrent();
        var random = new Random(3);
        var groups = Enumerable.Range(0, 50).Select(k =>
        {
            var g = new GameObject("par_" + k);
            g.Transform.Position = new Vector3(0f, 0f, -1.1f - (float)random.NextDouble() * 1.8f);
            return g.Transform;
        }).ToList();
        float max = PieceDepths.Start;
        for (int lift = 0; lift < 5000; lift++)
        {
            var lifted = groups[random.Next(groups.Count)];
            var before = groups.Where(g => g != lifted).OrderBy(g => g.Position.Z).ToList();
            max = PieceDepths.Lift(max, groups, lifted);
            lifted.Position = lifted.Position with { Z = max };
            Assert.All(groups, g => Assert.InRange(g.Position.Z, PieceDepths.Nearest, PieceDepths.Farthest));
            Assert.All(groups.Where(g => g != lifted), g => Assert.True(g.Position.Z > lifted.Position.Z));
            // A repack keeps who is in front of whom.
            Assert.Equal(before, groups.Where(g => g != lifted).OrderBy(g => g.Position.Z).ToList());
        }
    }
}
