using PetHouse.Game.Minigames.Jump;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>A minute of play from a script with the fixed seed, steered by a player who looks where to land.</summary>
public class JumpClimbTests : JumpTest
{
    [Fact]
    public void A_minute_of_steered_play_climbs_and_never_falls_through_a_platform_under_the_poodle()
    {
        var missed = new List<string>();
        // Two physics steps back: a landing's bounce comes in the step after the touch.
        Vector3 before = P.Transform.Position, last = before;
        float vyBefore = 0f, vyLast = 0f, steppedAt = -1f;
        PlaySteering("""
            frames 5
            tap TapToJumpDugme
            wait 60
            """, () =>
        {
            var now = P.Transform.Position;
            float vy = Body.Velocity.Y;
            if (P.PlayTime == steppedAt) return;
            steppedAt = P.PlayTime;
            // Falling all through two steps: no bounce happened, so no solid platform may have been crossed
            // squarely under the poodle's feet (its collider's bottom is 0.4 below its middle).
            if (!Pudla.Mrtav && vyBefore < 0f && vyLast < 0f && vy < 0f && !P.MovementPowerUp && MathF.Abs(last.X - before.X) < 1f)
                foreach (var c in SolidPlatforms())
                {
                    var at = c.Transform.Position;
                    float top = at.Y + 0.13f;
                    if (top <= before.Y - 0.4f && top > last.Y - 0.4f + 0.05f && MathF.Abs(at.X - last.X) < 0.45f &&
                        MathF.Abs(at.X - before.X) < 0.45f)
                        missed.Add($"{c.Name} at {at} crossed from {before} to {last} vy {vyBefore}->{vy} t {P.PlayTime}");
                }
            (before, vyBefore) = (last, vyLast);
            (last, vyLast) = (now, vy);
        });

        Assert.True(missed.Count == 0, string.Join("\n", missed));
        Assert.False(P.Over, $"the run ended at height {P.Transform.Position.Y} after {P.PlayTime} s, monster {P.UbioGaMonster}, last blocks {string.Join(", ", Generator.Laid.TakeLast(4))}, rocket {P.RaketaAktivna} {P.ElisaUkljucena}");
        Assert.InRange(P.PlayTime, 59.9f, 60.1f);
        Assert.True(P.PozicijaZaPravljenje > 100f, $"only {P.PozicijaZaPravljenje} high after a minute");
        Assert.True(Generator.Laid.Count > 20);
        Assert.All(Runtime.Scenes.Active.RootObjects.SelectMany(r => r.GetComponents<ScenePool>()), pool => Assert.Equal(0, pool.Grown));
    }
}
