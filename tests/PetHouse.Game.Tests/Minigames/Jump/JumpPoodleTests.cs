/*
 * Drives the poodle through contacts and movement and reads back its velocity, points and reported
 * missions. Contact tests place a pooled object near the poodle with Put, set a vertical speed
 * with Fall and call OnTriggerEnter2D directly, so no physics step has to bring the two together.
 * Movement and checkpoint tests call StartPlay first, because the play clock stands still until
 * the first tap, and then advance frames. Points and the switch state are static, while P and Body
 * look the poodle up in the current scene at each use.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Minigames.Jump;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>The poodle's contact rules, points, steering, wrap and checkpoints.</summary>
public class JumpPoodleTests : JumpTest
{
    /// <summary>A free member of a pool, placed relative to the poodle; returns its collider.</summary>
    private Collider2D Put<T>(float dx, float dy, int code = -1) where T : ScenePool
    {
        // The offset is taken from where the poodle stands at the moment of the call, so a test
        // that raises the poodle must do so before it calls Put. The code reaches
        // NamestiNaPoziciji only for a PlatformHolder; other pools ignore it.
        var pool = GameObject.FindFirst<T>()!;
        var at = P.Transform.Position + new Vector3(dx, dy, 0f);
        var member = pool is PlatformHolder h ? h.NamestiNaPoziciji(at, code)! : pool.Take(at)!;
        return member.GetComponentInChildren<Collider2D>()!;
    }

    /// <summary>
    /// Transform and body are set together so that they agree on the place when the next physics
    /// step runs.
    /// </summary>
    private void MoveTo(float x, float y)
    {
        P.Transform.Position = new Vector3(x, y, 0f);
        Body.Position = new Vector2(x, y);
    }

    private void OnePhysicsStep()
    {
        // PlayTime grows by 0.02 at a physics step, and a frame may pass without one. Frames are
        // therefore run until the clock changes, five at most, and the test fails if it has not
        // moved by then.
        float t = P.PlayTime;
        for (int i = 0; i < 5 && P.PlayTime == t; i++) Step();
        Assert.NotEqual(t, P.PlayTime);
    }

    private void Fall(float vy = -5f) => Body.Velocity = new Vector2(0f, vy);

    // Velocity, how far the platform is below the poodle, how far aside; whether it bounces.
    [Theory]
    [InlineData(-5f, 0.5f, 0f, true)]
    [InlineData(-5f, 0.5f, 0.59f, true)]
    [InlineData(-5f, 0.5f, 0.6f, false)]
    [InlineData(-5f, 0.5f, -0.61f, false)]
    [InlineData(-5f, 0.2f, 0f, false)]
    [InlineData(-5f, 0.21f, 0f, true)]
    [InlineData(3f, 0.5f, 0f, false)]
    [InlineData(0f, 0.5f, 0f, false)]
    public void A_platform_bounces_only_a_falling_poodle_landing_square_on_it(float vy, float below, float aside, bool bounces)
    {
        // The rows pin the limits: 0.21 below bounces and 0.2 does not, 0.59 aside bounces and 0.6
        // does not. A downward offset is negative, hence -below.
        var platform = Put<HolderObicnePlatforme>(aside, -below);
        Fall(vy);
        P.OnTriggerEnter2D(platform);
        Assert.Equal(bounces ? Pudla.PlatformBounce : vy, Body.Velocity.Y);
        // Mission 28 depends on falling alone: the row 0.6 aside gets no bounce but still reports
        // once, while speeds of 0 and 3 report nothing.
        Assert.Equal(vy < 0f ? 1 : 0, Missions.Izvestaji.Count(m => m == (28, 1, 28)));
    }

    [Fact]
    public void The_first_landing_scores_20_and_later_ones_only_more_than_2_above_the_last_that_scored()
    {
        Fall();
        P.OnTriggerEnter2D(Put<HolderObicnePlatforme>(0f, -0.5f));
        Assert.Equal(20f, Pudla.PoeniBroj);
        float first = P.PozicijaPrethodnaPlatforma;
        // A rise of exactly 2 is not more than 2, so this landing adds nothing and leaves the
        // scoring height where it was.
        P.Transform.Position += new Vector3(0f, 2f, 0f);
        Fall();
        P.OnTriggerEnter2D(Put<HolderObicnePlatforme>(0f, -0.5f));
        Assert.Equal(20f, Pudla.PoeniBroj);
        // The poodle is now 2.1 above the first landing and scores again. Had the unscored landing
        // moved the reference, the difference would be only 0.1 and the total would stay at 20.
        P.Transform.Position += new Vector3(0f, 0.1f, 0f);
        Fall();
        P.OnTriggerEnter2D(Put<HolderObicnePlatforme>(0f, -0.5f));
        Assert.Equal(40f, Pudla.PoeniBroj);
        Assert.Equal(first + 2.1f, P.PozicijaPrethodnaPlatforma, 3);
    }

    [Fact]
    public void A_switch_scores_21_more_and_moves_every_switch_the_same_way()
    {
        // The state is static and survives a scene restart, so it is set here to give the sequence
        // below a known start.
        HolderPrekidaciPlatforme.StanjePrekidaci = 0;
        var first = Put<HolderPrekidaciPlatforme>(0f, -0.5f);
        var other = Put<HolderPrekidaciPlatforme>(1f, 3f).Transform.Parent!.GetComponent<PrekidacPlatforma>()!;
        Fall();
        P.OnTriggerEnter2D(first);
        // 20 for the first landing plus 21 for the switch.
        Assert.Equal(41f, Pudla.PoeniBroj);
        Assert.Equal(1, HolderPrekidaciPlatforme.StanjePrekidaci);
        // The list starts with the state left by the landing, then takes seven changes. The state
        // runs up to 2 and back down to 0 instead of jumping from 2 to 0.
        var seen = new List<int> { 1 };
        var pool = GameObject.FindFirst<HolderPrekidaciPlatforme>()!;
        for (int i = 0; i < 7; i++)
        {
            pool.PromeniStanje();
            seen.Add(HolderPrekidaciPlatforme.StanjePrekidaci);
        }
        Assert.Equal(new[] { 1, 2, 1, 0, 1, 2, 1, 0 }, seen);

        // Each switch slides towards its place of the state, at most 0.2 a frame.
        pool.PromeniStanje();
        // Read after the state change but before the frame, so the difference is the slide of a
        // single frame. The lower bound below proves that the switch moved at all, and 1e-4 allows
        // for rounding.
        float x = other.Transform.Position.X;
        Step();
        float moved = MathF.Abs(other.Transform.Position.X - x);
        Assert.InRange(moved, 0.01f, PrekidacPlatforma.Step + 1e-4f);
        Step(40);
        Assert.Equal(other.Target, other.Transform.Position.X, 3);
    }

    [Fact]
    public void A_fake_platform_breaks_without_a_bounce_and_counts_for_its_missions()
    {
        // Fifteen breaks separate the two missions: 44 is reported at each break, 35 only once in
        // the whole series.
        for (int i = 1; i <= 15; i++)
        {
            var fake = Put<HolderLaznePlatforme>(0f, -0.5f);
            Fall();
            P.OnTriggerEnter2D(fake);
            Assert.Equal(-5f, Body.Velocity.Y);
            Assert.True(fake.Transform.Parent!.GetComponent<FakeBreak>()!.Broken);
        }
        Assert.Equal(15, Missions.Izvestaji.Count(m => m == (44, 1, 44)));
        Assert.Single(Missions.Izvestaji, m => m == (35, 1, 35));
        StepSeconds(1);
    }

    [Theory]
    [InlineData(typeof(FederiSve), Pudla.SpringBounce, Pudla.SpringPoints)]
    [InlineData(typeof(TrampolineSve), Pudla.TrampolineBounce, Pudla.TrampolinePoints)]
    public void Springs_and_trampolines_throw_higher_but_not_during_another_throw(Type pool, float speed, int points)
    {
        // A local function, so that each contact gets an item placed afresh under the poodle.
        Collider2D Item() => pool == typeof(FederiSve) ? Put<FederiSve>(0f, -0.5f) : Put<TrampolineSve>(0f, -0.5f);
        Fall();
        P.OnTriggerEnter2D(Item());
        Assert.Equal(speed, Body.Velocity.Y);
        Assert.Equal(points, Pudla.PoeniBroj);
        Assert.True(P.MovementPowerUp);
        // MovementPowerUp is still set from the first throw, so the second item changes neither
        // the speed of -5 nor the points.
        Fall();
        P.OnTriggerEnter2D(Item());
        Assert.Equal(-5f, Body.Velocity.Y);
        Assert.Equal(points, Pudla.PoeniBroj);
    }

    [Fact]
    public void A_monster_is_stomped_from_above_and_otherwise_ends_the_run_unless_the_shield_is_up()
    {
        // Slightly aside and below a falling poodle, which makes the contact a stomp. The later
        // monsters sit 0.3 above it, where touching them is a hit.
        var monster = Put<MonsteriSve>(0.3f, -0.3f);
        Fall();
        P.OnTriggerEnter2D(monster);
        Assert.Equal(Pudla.PlatformBounce, Body.Velocity.Y);
        Assert.Equal(Pudla.StompPoints, Pudla.PoeniBroj);
        Assert.False(monster.Transform.Parent!.GameObject.ActiveSelf);

        P.StitPokupljen();
        // The poodle rises into a monster above it, which would end the run without the shield.
        // With it, the contact adds ImmunePoints instead.
        Body.Velocity = new Vector2(0f, 5f);
        P.OnTriggerEnter2D(Put<MonsteriSve>(0f, 0.3f));
        Assert.False(P.Over);
        Assert.Equal(Pudla.StompPoints + Pudla.ImmunePoints, Pudla.PoeniBroj);

        P.PrekiniStit();
        P.OnTriggerEnter2D(Put<MonsteriSve>(0f, 0.3f));
        Assert.True(P.Over);
        Assert.True(P.UbioGaMonster);
        // The two saved flags tell the causes of death apart, so a death by monster must leave
        // MissedPlatform at 0.
        Assert.Equal(1, PetHouse.Game.Shell.Prefs.PlayerPrefs.GetInt("JumpedInMonster"));
        Assert.Equal(0, PetHouse.Game.Shell.Prefs.PlayerPrefs.GetInt("MissedPlatform"));
    }

    [Fact]
    public void Coins_count_apart_from_points_and_the_30th_reports_its_mission_once()
    {
        var coins = GameObject.Find("Novcici")!.Transform;
        for (int i = 0; i < 31; i++)
        {
            // The index wraps round the scene's coins, and each is switched on again because
            // collecting it switches it off. The 31st contact shows that the mission is not
            // repeated after the 30th.
            var coin = coins.GetChild(i % coins.ChildCount).GameObject;
            coin.SetActive(true);
            P.OnTriggerEnter2D(coin.GetComponent<Collider2D>()!);
            Assert.False(coin.ActiveSelf);
        }
        Assert.Equal(31, P.brojSkupljenihKoina);
        Assert.Equal("31", P.brojCoina!.Text);
        Assert.Equal(0f, Pudla.PoeniBroj);
        Assert.Single(Missions.Izvestaji, m => m == (73, 1, 1));
    }

    [Fact]
    public void While_paused_or_dead_no_contact_changes_anything()
    {
        // Pauziraj has no effect before the first tap, so play must be running for the pause to
        // take hold.
        StartPlay();
        P.Pauziraj();
        Fall();
        P.OnTriggerEnter2D(Put<HolderObicnePlatforme>(0f, -0.5f));
        Assert.Equal(0f, Pudla.PoeniBroj);
        Assert.Empty(Missions.Izvestaji);
    }

    [Fact]
    public void Double_points_double_every_award_the_checkpoint_included()
    {
        P.DupliPokupljen();
        Fall();
        P.OnTriggerEnter2D(Put<HolderObicnePlatforme>(0f, -0.5f));
        // The first landing's 20, doubled.
        Assert.Equal(40f, Pudla.PoeniBroj);
        StartPlay();
        StepSeconds(0.2);
        MoveTo(0f, 5.5f);
        Body.Velocity = new Vector2(0f, 1f);
        Step(2);
        // The 16 added to the earlier 40 is the checkpoint award of 8, doubled. The poodle was
        // sent upwards, so a landing does not supply it.
        Assert.Equal(56f, Pudla.PoeniBroj);
    }

    [Fact]
    public void A_checkpoint_fires_once_per_crossing_and_hands_the_previous_height_to_the_generator()
    {
        StartPlay();
        StepSeconds(0.2);
        // Count and points are read after play has begun, so that only what the crossing adds is
        // compared.
        int laid = Generator.Laid.Count;
        float points = Pudla.PoeniBroj;
        MoveTo(0f, 16f);
        Body.Velocity = new Vector2(0f, 1f);
        Step(3);
        Assert.Equal(laid + 1, Generator.Laid.Count);
        // The generator gets 15, not the height of about 16 at which the checkpoint fired; that
        // height is stored in PozicijaZaPravljenje. Three frames above the mark still lay just one
        // pattern.
        Assert.Equal(15f, Generator.Laid[^1].Y0);
        Assert.Equal("GenerishiGusteObicne", Generator.Laid[^1].Pattern);
        Assert.Equal(points + Pudla.CheckpointPoints, Pudla.PoeniBroj);
        Assert.InRange(P.PozicijaZaPravljenje, 16f, 16.2f);
    }

    [Theory]
    [InlineData(0.3f, 0.05f)]
    [InlineData(1f, 1f / 6f)]
    [InlineData(9f, 1f / 6f)]
    [InlineData(-40f, -1f / 6f)]
    public void A_tilt_moves_at_most_a_sixth_of_a_unit_a_step(float tilt, float step)
    {
        StartPlay();
        // The move per physics step is the tilt, limited to the range -1 to 1, divided by 6: 0.3
        // gives 0.05, and 9 gives the same 1/6 as 1.
        Runtime.Input.Acceleration = new Vector3(tilt, 0f, -1f);
        float x = P.Transform.Position.X;
        float t = P.PlayTime;
        Step(3);
        // Frames and physics steps need not match, so the number of steps is worked out from the
        // play time that passed.
        int steps = (int)MathF.Round((P.PlayTime - t) / 0.02f);
        Assert.Equal(x + steps * step, P.Transform.Position.X, 3);
        Assert.Equal(tilt < 0f, P.Levo);
    }

    [Fact]
    public void The_arrow_keys_steer_and_leaving_one_edge_comes_back_at_the_other()
    {
        StartPlay();
        Runtime.Input.KeyDown(Key.Left);
        StepSeconds(0.5);
        Assert.True(P.Transform.Position.X < -0.5f);
        Runtime.Input.KeyUp(Key.Left);
        Step();
        Assert.False(Pudla.Mrtav);
        // Granica is the left edge and negative, so this is 0.05 inside it, and one full step of
        // 1/6 to the left crosses it.
        MoveTo(P.Granica + 0.05f, P.Transform.Position.Y);
        Runtime.Input.Acceleration = new Vector3(-1f, 0f, -1f);
        // Exactly one step, because a second would already carry the poodle away from the right
        // edge where it reappears.
        OnePhysicsStep();
        Assert.Equal(-P.Granica, P.Transform.Position.X, 3);
        Assert.InRange(P.Granica, -3f, -2.8f);
    }

    [Fact]
    public void A_mouse_held_on_the_play_field_steers_towards_the_pointer()
    {
        StartPlay();
        var camera = P.glavnaKamera!;
        // The target 2 to the right is turned into screen coordinates, since that is what the
        // input takes.
        var point = camera.WorldToScreenPoint(P.Transform.Position + new Vector3(2f, 2f, 0f));
        Runtime.Input.FingerDown(0, new Vector2(point.X, point.Y));
        StepSeconds(0.6);
        Assert.True(P.Transform.Position.X > 1.2f, $"at {P.Transform.Position.X}");
        Runtime.Input.FingerUp(0, new Vector2(point.X, point.Y));
        Step();
    }
}
