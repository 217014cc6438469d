using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Particles;

/// <summary>A component told when a particle of some system ran into a collider on its object.</summary>
public interface IParticleCollisionReceiver
{
    void OnParticleCollision(ParticleSystem system);
}

/// <summary>How particles meet the 3D colliders.</summary>
public enum ParticleCollisionMode
{
    /// <summary>They pass through everything.</summary>
    None,
    /// <summary>A particle hits what its path crosses in 3D (rays along each step).</summary>
    World,
    /// <summary>
    /// A particle hits what its path crosses as the camera looking along +z sees it: depth is ignored, so flat
    /// colliders facing the camera are hit by particles flying in front of or behind them.
    /// </summary>
    ViewPlane,
}

/// <summary>
/// Small sprites flung from the object: emitted at a rate (or in bursts) with a random start velocity, pulled by
/// gravity, gone after their lifetime. Particles fly in world space, so moving the emitter leaves the flying ones
/// where they are. With collisions on, a particle that runs into a collider on the mask reports it to every
/// <see cref="IParticleCollisionReceiver"/> on the collider's object (and to <see cref="Collided"/>) and, by
/// default, dies there. The live count never passes <see cref="MaxParticles"/>: a full system emits nothing.
/// Each particle is drawn by a pooled child object; the pool grows to the most particles alive at once.
/// </summary>
public sealed class ParticleSystem : Component
{
    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life;
        public bool Alive;
    }

    private readonly List<Particle> _particles = new();
    private readonly List<SpriteRenderer> _views = new();
    private float _owed;

    /// <summary>Whether it emits at <see cref="Rate"/> while shown.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 30f;

    /// <summary>The most particles alive at once.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Seconds each particle lives, from <see cref="Lifetime"/> minus to plus <see cref="LifetimeSpread"/>.</summary>
    public float Lifetime { get; set; } = 1f;
    public float LifetimeSpread { get; set; }

    /// <summary>World velocity at birth, each axis varied by up to <see cref="VelocitySpread"/> either way.</summary>
    public Vector3 StartVelocity { get; set; }
    public Vector3 VelocitySpread { get; set; }

    /// <summary>Particles are born at the object, each axis offset by up to this either way.</summary>
    public Vector3 StartSpread { get; set; }

    /// <summary>World acceleration.</summary>
    public Vector3 Gravity { get; set; }

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Size { get; set; } = 1f;
    public int SortingOrder { get; set; }

    public ParticleCollisionMode Collision { get; set; } = ParticleCollisionMode.None;

    /// <summary>The layers of the colliders particles can hit.</summary>
    public int CollidesWith { get; set; } = LayerMasks.All;

    /// <summary>A particle that hits something dies; otherwise it flies on through it.</summary>
    public bool DieOnCollision { get; set; } = true;

    /// <summary>Every hit, with the collider hit.</summary>
    public event Action<ParticleSystem, Collider>? Collided;

    /// <summary>Particles alive now.</summary>
    public int AliveCount { get; private set; }

    /// <summary>Hits reported since the system was made.</summary>
    public long CollisionCount { get; private set; }

    /// <summary>Where the live particles are, in world space.</summary>
    public IEnumerable<Vector3> Positions => _particles.Where(p => p.Alive).Select(p => p.Position);

    /// <summary>Emits <paramref name="count"/> particles now, as many as there is room for.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && AliveCount < MaxParticles; i++) Spawn();
    }

    /// <summary>Every particle goes at once.</summary>
    public void Clear()
    {
        for (int i = 0; i < _particles.Count; i++) _particles[i] = default;
        AliveCount = 0;
        _owed = 0f;
        SyncViews();
    }

    protected internal override void OnHidden() => Clear();

    protected internal override void OnUpdate() => Simulate(Time.DeltaTime);

    /// <summary>Advances every particle by <paramref name="dt"/> seconds: emission, motion, hits, ageing.</summary>
    public void Simulate(float dt)
    {
        if (!(dt > 0f)) return;
        if (Emitting && Rate > 0f)
        {
            _owed += Rate * dt;
            int due = (int)_owed;
            _owed -= due;
            // A full system drops what it owes rather than bursting the moment room appears.
            if (AliveCount >= MaxParticles) _owed = 0f;
            Emit(due);
        }
        for (int i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            if (!p.Alive) continue;
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                Kill(i);
                continue;
            }
            p.Velocity += Gravity * dt;
            var from = p.Position;
            var to = from + p.Velocity * dt;
            p.Position = to;
            _particles[i] = p;
            if (Collision != ParticleCollisionMode.None && FirstHit(from, to) is { } hit)
            {
                CollisionCount++;
                if (DieOnCollision) Kill(i);
                Report(hit);
            }
        }
        SyncViews();
    }

    private void Spawn()
    {
        var p = new Particle
        {
            Alive = true,
            Position = Transform.Position + Spread(StartSpread),
            Velocity = StartVelocity + Spread(VelocitySpread),
            Life = Math.Max(0.001f, Lifetime + (LifetimeSpread > 0f ? GameRandom.Range(-LifetimeSpread, LifetimeSpread) : 0f)),
        };
        int slot = _particles.FindIndex(x => !x.Alive);
        if (slot < 0) _particles.Add(p);
        else _particles[slot] = p;
        AliveCount++;
    }

    private static Vector3 Spread(Vector3 s) => new(Jitter(s.X), Jitter(s.Y), Jitter(s.Z));

    private static float Jitter(float half) => half > 0f ? GameRandom.Range(-half, half) : 0f;

    private void Kill(int i)
    {
        if (!_particles[i].Alive) return;
        _particles[i] = default;
        AliveCount--;
    }

    private void Report(Collider hit)
    {
        // A receiver may destroy the object, or this system: read what is needed before calling out.
        var receivers = hit.GameObject.GetComponents<IParticleCollisionReceiver>();
        Collided?.Invoke(this, hit);
        foreach (var r in receivers)
            if (r is Component { IsDestroyed: false }) r.OnParticleCollision(this);
    }

    private Collider? FirstHit(Vector3 from, Vector3 to)
    {
        var step = to - from;
        float length = step.Length();
        if (Collision == ParticleCollisionMode.World)
        {
            if (length <= 0f) return null;
            return Runtime.Physics.CastRay(new Ray(from, step / length), out var hit, length, CollidesWith) ? hit.Collider : null;
        }
        Collider? best = null;
        float nearest = float.PositiveInfinity;
        foreach (var c in Runtime.Physics.Colliders.Live())
        {
            if (c == null || !c.IsActiveAndEnabled || c.IsDestroyed || !LayerMasks.Contains(CollidesWith, c.GameObject.Layer)) continue;
            if (!Runtime.Physics.QueriesHitTriggers && c.IsTrigger) continue;
            var b = c.Bounds;
            if (SegmentEntersRect(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), new Vector2(b.Min.X, b.Min.Y), new Vector2(b.Max.X, b.Max.Y), out float t)
                && t < nearest)
            {
                nearest = t;
                best = c;
            }
        }
        return best;
    }

    /// <summary>Where along a segment (0 at its start, 1 at its end) it first touches a rectangle; a start inside counts at 0.</summary>
    public static bool SegmentEntersRect(Vector2 from, Vector2 to, Vector2 min, Vector2 max, out float t)
    {
        float enter = 0f, leave = 1f;
        var d = to - from;
        t = 0f;
        for (int axis = 0; axis < 2; axis++)
        {
            float o = axis == 0 ? from.X : from.Y, v = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(v) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float a = (lo - o) / v, b = (hi - o) / v;
            if (a > b) (a, b) = (b, a);
            enter = MathF.Max(enter, a);
            leave = MathF.Min(leave, b);
            if (enter > leave) return false;
        }
        t = enter;
        return true;
    }

    // One child object per particle slot draws it; the slots past the live ones hide.
    private void SyncViews()
    {
        if (Sprite == null && _views.Count == 0) return;
        int shown = 0;
        for (int i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            if (!p.Alive) continue;
            var view = View(shown++);
            view.Sprite = Sprite;
            view.Color = Color;
            view.SortingOrder = SortingOrder;
            var t = view.Transform;
            t.Position = p.Position;
            t.LocalScale = new Vector3(Size, Size, 1f);
            if (!view.GameObject.ActiveSelf) view.GameObject.SetActive(true);
        }
        for (int i = shown; i < _views.Count; i++)
            if (_views[i].GameObject.ActiveSelf) _views[i].GameObject.SetActive(false);
    }

    private SpriteRenderer View(int i)
    {
        while (_views.Count <= i)
        {
            var go = new GameObject(Name + " particle " + _views.Count, Transform) { Layer = GameObject.Layer };
            _views.Add(go.AddComponent<SpriteRenderer>());
        }
        return _views[i];
    }
}
