/*
 * Exercises the particle system through its public surface: emission, ageing, movement, drawing
 * and the collision reports it sends. A test usually places a box with Target, builds a system
 * with Emitter, calls Emit, advances the runtime with Step and reads back hit and alive counts. A
 * step lasts 1/60 s, so a drop at 6 m/s covers 0.1 m a step and meets a box one metre down after
 * about nine steps. The last theory calls the segment test directly, with no simulation.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestRuntime _t = new();

    public void Dispose() => _t.Dispose();

    private sealed class Counter : Component, IParticleCollisionReceiver
    {
        public int Hits;
        public bool DestroyOnFirst;

        public void OnParticleCollision(ParticleSystem system)
        {
            Hits++;
            if (DestroyOnFirst) GameObject.Destroy(GameObject);
        }
    }

    private static ParticleSystem Emitter(Vector3 at, Action<ParticleSystem> set)
    {
        var go = new GameObject("Emitter");
        go.Transform.Position = at;
        return go.AddComponent<ParticleSystem>(p =>
        {
            // Continuous emission goes off before the caller's settings run, so a test gets
            // exactly the particles it emits by hand, yet its callback can still turn Emitting
            // back on.
            p.Emitting = false;
            set(p);
        });
    }

    private static Counter Target(string name, Vector3 at, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>(b => b.Size = size);
        return go.AddComponent<Counter>();
    }

    [Theory]
    // A flat box in front of the drops' depth, one behind and one at the same depth: the view plane ignores depth.
    [InlineData(ParticleCollisionMode.ViewPlane, -2f, true)]
    [InlineData(ParticleCollisionMode.ViewPlane, 3f, true)]
    [InlineData(ParticleCollisionMode.World, 3f, false)]
    [InlineData(ParticleCollisionMode.World, 0f, true)]
    [InlineData(ParticleCollisionMode.None, 0f, false)]
    public void FallingDropsReportTheColliderTheyMeet(ParticleCollisionMode mode, float targetZ, bool hit)
    {
        // Outside World mode the box has zero depth. In World mode it is 1 deep: at z 3 it spans
        // 2.5 to 3.5 and misses drops falling at z 0, while at z 0 it spans -0.5 to 0.5 and is
        // hit.
        var target = Target("Blob", new Vector3(0f, -1f, targetZ), new Vector3(1f, 0.2f, mode == ParticleCollisionMode.World ? 1f : 0f));
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Collision = mode;
            p.StartVelocity = new Vector3(0f, -6f, 0f);
            p.Lifetime = 2f;
        });
        drops.Emit(5);

        // Thirty steps are 0.5 s, or 3 m of fall: well past the box but short of the 2 s lifetime,
        // so a drop that is gone died by collision and not of age.
        _t.Step(30);

        Assert.Equal(hit ? 5 : 0, target.Hits);
        Assert.Equal(hit ? 5 : 0, drops.CollisionCount);
        // A drop that hit is gone; the others fall on until their time is up.
        Assert.Equal(hit ? 0 : 5, drops.AliveCount);
    }

    [Fact]
    public void AFastDropDoesNotSkipAThinColliderBetweenFrames()
    {
        var target = Target("Thin", new Vector3(0f, -2f, 0f), new Vector3(1f, 0.01f, 0f));
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Collision = ParticleCollisionMode.ViewPlane;
            p.StartVelocity = new Vector3(0f, -60f, 0f); // a metre a frame
        });
        drops.Emit(1);

        _t.Step(5);

        Assert.Equal(1, target.Hits);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void HiddenMaskedOrPassThroughTargets(bool onOtherLayer, int expectedAlive)
    {
        var target = Target("Blob", new Vector3(0f, -1f, 0f), new Vector3(1f, 0.2f, 0f), layer: onOtherLayer ? 5 : 0);
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Collision = ParticleCollisionMode.ViewPlane;
            // The first case puts target and mask on layer 5 and lets drops die, leaving 0 alive;
            // the second uses layer 0 and lets them pass through, leaving 2.
            p.CollidesWith = onOtherLayer ? 1 << 5 : 1 << 0;
            p.DieOnCollision = onOtherLayer;
            p.StartVelocity = new Vector3(0f, -6f, 0f);
            p.Lifetime = 2f;
        });
        drops.Emit(2);

        _t.Step(30);

        // On the mask either way; a pass-through drop reports once per step it spends inside the box.
        Assert.True(target.Hits >= 2);
        Assert.Equal(expectedAlive, drops.AliveCount);

        // The layer still matches the mask, so the unchanged count has to come from the target
        // being inactive.
        target.GameObject.SetActive(false);
        int before = target.Hits;
        drops.Emit(2);
        _t.Step(30);
        Assert.Equal(before, target.Hits);
    }

    [Fact]
    public void AReceiverMayDestroyItsObjectWhenHit()
    {
        var target = Target("Blob", new Vector3(0f, -1f, 0f), new Vector3(1f, 0.2f, 0f));
        target.DestroyOnFirst = true;
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Collision = ParticleCollisionMode.ViewPlane;
            p.StartVelocity = new Vector3(0f, -6f, 0f);
            p.Lifetime = 2f;
        });
        drops.Emit(3);

        _t.Step(30);

        // All three reach it in the same step, before the object goes at the frame's end; then nothing is left to hit.
        Assert.Equal(3, target.Hits);
        Assert.True(target.IsDestroyed);
        // The first three drops died on impact, so the three alive at the end are this new batch,
        // falling through the empty spot.
        drops.Emit(3);
        _t.Step(30);
        Assert.Equal(3, drops.AliveCount);
    }

    [Fact]
    public void EmissionFollowsTheRateAndStopsAtTheCap()
    {
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Emitting = true;
            p.Rate = 60f;
            p.Lifetime = 100f;
            p.MaxParticles = 25;
        });

        _t.Step(10);
        Assert.Equal(10, drops.AliveCount);

        // The rate of 60 a second gives one particle a step. Uncapped, 610 would be out by now
        // with none near its 100 s lifetime, so the cap alone explains 25.
        _t.Step(600);
        Assert.Equal(25, drops.AliveCount);
        drops.Emit(10);
        Assert.Equal(25, drops.AliveCount);
    }

    [Fact]
    public void ParticlesAgeOutFallWithGravityAndGoWhenHidden()
    {
        var drops = Emitter(new Vector3(1f, 2f, 3f), p =>
        {
            p.Lifetime = 0.5f;
            p.Gravity = new Vector3(0f, -10f, 0f);
        });
        drops.Emit(4);

        // These 15 steps are 0.25 s, half the lifetime; the 20 that follow bring the age to about
        // 0.58 s, past the limit.
        _t.Step(15);
        Assert.Equal(4, drops.AliveCount);
        Assert.All(drops.Positions, p =>
        {
            Assert.Equal(1f, p.X, 4);
            Assert.True(p.Y < 2f);
            Assert.Equal(3f, p.Z, 4);
        });

        _t.Step(20);
        Assert.Equal(0, drops.AliveCount);

        drops.Emit(4);
        // No step runs between hiding and the check, so deactivation itself has to remove the
        // particles.
        drops.GameObject.SetActive(false);
        Assert.Equal(0, drops.AliveCount);
    }

    [Fact]
    public void EveryLiveParticleIsDrawnByOneShownChild()
    {
        var drops = Emitter(Vector3.Zero, p =>
        {
            p.Sprite = Sprite.Create(new Texture2D(4, 4));
            p.Lifetime = 10f;
            p.StartVelocity = new Vector3(1f, 0f, 0f);
        });
        drops.Emit(6);
        _t.Step(1);

        var shown = drops.GetComponentsInChildren<SpriteRenderer>();
        Assert.Equal(6, shown.Length);
        // One step at 1 m/s moves a particle about 0.017 m, so a positive X shows that the
        // renderers follow their particles instead of staying at the emitter.
        Assert.All(shown, r => Assert.True(r.Transform.Position.X > 0f));

        drops.Clear();
        Assert.Empty(drops.GetComponentsInChildren<SpriteRenderer>());
    }

    [Theory]
    [InlineData(0f, 0f, 2f, 0f, 1f, -1f, 1.5f, 1f, true, 0.5f)]
    [InlineData(0f, 0f, 2f, 2f, 3f, -1f, 4f, 1f, false, 0f)]
    [InlineData(0.5f, 0f, 0.6f, 0f, 0f, -1f, 1f, 1f, true, 0f)] // starts inside
    [InlineData(0f, 5f, 0f, 0f, -1f, 0.9f, 1f, 1.1f, true, 0.78f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 2f, 2f, false, 0f)] // no movement, outside
    public void SegmentAgainstRectangle(float x0, float y0, float x1, float y1, float minX, float minY, float maxX, float maxY,
        bool expected, float expectedT)
    {
        // t is the fraction of the segment covered at entry: going from y 5 to 0 against a top
        // edge at 1.1 gives (5 - 1.1) / 5 = 0.78. A start inside gives 0, and after a miss t is
        // not checked.
        bool hit = ParticleSystem.SegmentEntersRect(new(x0, y0), new(x1, y1), new(minX, minY), new(maxX, maxY), out float t);
        Assert.Equal(expected, hit);
        if (expected) Assert.Equal(expectedT, t, 2);
    }
}
