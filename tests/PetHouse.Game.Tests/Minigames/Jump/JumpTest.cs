using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>The jump scene loaded as on any run after the first (the start layout, not the first-run staircase).</summary>
public class JumpTest : ArcadeTest
{
    public JumpTest(bool firstRun = false) : base(JumpBuilder.BuildIndex)
    {
        if (firstRun) return;
        PlayerPrefs.SetString(SaveKeys.JumpTutorial, "aaa");
        Runtime.Scenes.Load(JumpBuilder.BuildIndex);
        Step();
    }

    public Pudla P => GameObject.FindFirst<Pudla>()!;
    public KontrolaPlatformi Generator => GameObject.FindFirst<KontrolaPlatformi>()!;
    public Rigidbody2D Body => P.GetComponent<Rigidbody2D>()!;

    public void StartPlay()
    {
        Tap(HudSkripta.TapToJump);
        Assert.False(P.taptojump);
    }

    /// <summary>
    /// A player who looks where to land: while the poodle is in the air it steers (by tilt) towards the highest
    /// platform it can still reach and that carries no monster.
    /// </summary>
    public void Steer()
    {
        var p = P;
        if (p.taptojump || Pudla.Mrtav)
        {
            Runtime.Input.Acceleration = new Vector3(0f, 0f, -1f);
            return;
        }
        var me = p.Transform.Position;
        var v = Body.Velocity;
        float apex = me.Y + (v.Y > 0f ? v.Y * v.Y / 40f : 0f);
        var monsters = GameObject.FindFirst<MonsteriSve>()!.Transform.Children.Where(m => m.GameObject.ActiveSelf).Select(m => m.Position).ToList();
        float? best = null, nearest = null;
        float bestY = float.NegativeInfinity;
        foreach (var c in Runtime.Scenes.Active.RootObjects.SelectMany(r => r.GetComponentsInChildren<BoxCollider2D>()))
        {
            string n = c.Name;
            if (!n.StartsWith("Platforma") || n == "PlatformaLazna" || !c.Enabled) continue;
            var at = c.Transform.Position;
            // A platform that moves up and down counts at the top of its swing, to be sure of reaching it.
            float rise = c.Transform.Parent?.GetComponent<PlatformSway>() is { } sway ? MathF.Abs(sway.Reach.Y) : 0f;
            if (at.Y + rise > apex - 0.45f || at.Y < me.Y - 4.5f) continue;
            float dx = Wrapped(at.X - me.X, p.Granica);
            if (at.Y < me.Y - 0.4f && (nearest is not float near || MathF.Abs(dx) < MathF.Abs(near))) nearest = dx;
            if (monsters.Any(m => MathF.Abs(m.X - at.X) < 0.5f && m.Y > at.Y && m.Y - at.Y < 0.8f)) continue;
            if (c.Transform.Parent?.GetComponent<PlatformaKojaNestaje>() is { Vanishing: true }) continue;
            // Time until the poodle comes down to that height, and how far it can move meanwhile.
            float fall = apex - at.Y - 0.45f;
            float t = (v.Y > 0f ? v.Y / 20f : 0f) + MathF.Sqrt(2f * MathF.Max(fall, 0f) / 20f);
            if (MathF.Abs(dx) > t * 7.5f + 0.3f) continue;
            if (at.Y > bestY)
            {
                bestY = at.Y;
                best = dx;
            }
        }
        float a = (best ?? nearest) is float d ? Math.Clamp(d * 2.5f, -1f, 1f) : 0f;
        Runtime.Input.Acceleration = new Vector3(a, 0f, -1f);
    }

    /// <summary>The solid platforms now in play: their colliders, enabled and not fake.</summary>
    public IEnumerable<BoxCollider2D> SolidPlatforms() =>
        Runtime.Scenes.Active.RootObjects.SelectMany(r => r.GetComponentsInChildren<BoxCollider2D>())
            .Where(c => c.Enabled && c.Name.StartsWith("Platforma") && c.Name != "PlatformaLazna");

    private static float Wrapped(float dx, float edge)
    {
        float width = -2f * edge;
        if (dx > width / 2f) dx -= width;
        else if (dx < -width / 2f) dx += width;
        return dx;
    }

    /// <summary>Plays a script as the headless game does, with the steering player at the tilt.</summary>
    public void PlaySteering(string script, Action? afterFrame = null)
    {
        var runner = new ScriptRunner(script.Split('\n'), this);
        while (runner.BeforeFrame())
        {
            Steer();
            Step();
            afterFrame?.Invoke();
        }
        Assert.True(runner.ExitCode == 0, runner.Failure);
    }
}
