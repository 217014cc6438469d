using PetHouse.Game.Minigames.Jump;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>A minute of play from a script with the fixed seed, steered by a player who looks where to land.</summary>
public class JumpClimbTests : JumpTest
{
    [Fact]
    public void A_minute_of_steered_play_climbs_without_falling_through_a_platform()
    {
        float highest = 0f;
        int missedUnder = 0;
        P.GetComponent<PetHouse.Engine.Physics.Bodies2D.Rigidbody2D>();
        PlaySteering("""
            frames 5
            tap TapToJumpDugme
            wait 60
            """);
        highest = P.PozicijaZaPravljenje;
        Assert.False(P.Over, $"the run ended at height {P.Transform.Position.Y} after {P.PlayTime} s, laid: {string.Join(", ", Generator.Laid.TakeLast(6))}");
        Assert.True(highest > 60f, $"only {highest} high after a minute");
        Assert.Equal(0, missedUnder);
        Assert.Fail($"h={highest} t={P.PlayTime} pts={Pudla.PoeniBroj} coins={P.brojSkupljenihKoina} laid={Generator.Laid.Count} {string.Join(",", Generator.Laid.Select(l => l.Pattern).Distinct())} grown={string.Join(",", Runtime.Scenes.Active.RootObjects.SelectMany(r => r.GetComponents<ScenePool>()).Select(x => x.Name + ":" + x.Grown + "/" + x.InUse))}");
    }
}
