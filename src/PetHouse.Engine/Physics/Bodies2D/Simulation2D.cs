using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// The 2D bodies of one runtime, over the Aether engine. Each step: bodies jump to transforms that game code
/// moved, shapes are rebuilt where colliders changed, the engine steps, transforms follow the bodies, joints
/// that were pulled too hard break, and then the contact reports go out. Game code only ever runs in those
/// reports, after the engine is done; what it removes meanwhile leaves the engine once the reports are over.
/// </summary>
public sealed partial class Simulation2D
{
    private const float FarAway = 100_000f;

    /// <summary>Somewhat less than the engine's cap on how far a body travels in one step.</summary>
    private static readonly float MaxSweep = nkast.Aether.Physics2D.Settings.MaxTranslation * 0.9f;

    private readonly GameRuntime _runtime;
    private readonly World _world;
    private readonly BodyHandle _ground;
    private readonly List<Rigidbody2D> _rigidbodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<Joint2D> _joints = new();
    private readonly List<Action> _retired = new();
    private readonly ContactTracker _contacts = new();
    private readonly int[] _collidesWith = new int[32];
    private int _layerVersion;
    private long _nextSerial;
    private bool _dispatching;

    internal Simulation2D(GameRuntime runtime)
    {
        _runtime = runtime;
        _world = new World(new AVector2(0f, -9.81f));
        _ground = new BodyHandle(_world.CreateBody(AVector2.Zero, 0f, BodyType.Static), BodyRole.Ground, null, null);
        Array.Fill(_collidesWith, ~0);
    }

    /// <summary>The world's gravity, (0, -9.81) unless set.</summary>
    public Vector2 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToAether();
    }

    /// <summary>Whether queries find triggers (they do, unless switched off).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether a ray that starts inside a collider hits it, at distance 0.</summary>
    public bool QueriesStartInColliders { get; set; } = true;

    public int BodyCount => _rigidbodies.Count;
    public int ColliderCount => _colliders.Count;
    public int JointCount => _joints.Count;

    // ---- layers ----

    /// <summary>Makes colliders on the two layers pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (layerA is < 0 or > 31 || layerB is < 0 or > 31)
        {
            Log.Warning($"layer collision {layerA} / {layerB}: layers go from 0 to 31");
            return;
        }
        if (ignore)
        {
            _collidesWith[layerA] &= ~(1 << layerB);
            _collidesWith[layerB] &= ~(1 << layerA);
        }
        else
        {
            _collidesWith[layerA] |= 1 << layerB;
            _collidesWith[layerB] |= 1 << layerA;
        }
        _layerVersion++;
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        layerA is >= 0 and <= 31 && layerB is >= 0 and <= 31 && (_collidesWith[layerA] & (1 << layerB)) == 0;

    // ---- membership, from the components' OnShown / OnHidden ----

    internal void AddBody(Rigidbody2D rigidbody)
    {
        if (rigidbody.Handle != null) return;
        var t = rigidbody.Transform;
        var body = _world.CreateBody(t.Position.XY().ToAether(), Plane2D.ZAngle(t.Rotation), Rigidbody2D.ToAether(rigidbody.BodyType));
        var handle = new BodyHandle(body, BodyRole.Rigidbody, t, rigidbody) { MassDirty = true };
        rigidbody.Configure(body);
        MarkSynced(handle);
        rigidbody.Handle = handle;
        _rigidbodies.Add(rigidbody);
    }

    internal void RemoveBody(Rigidbody2D rigidbody)
    {
        var handle = rigidbody.Handle;
        if (handle == null) return;
        rigidbody.Capture(handle.Body);
        rigidbody.Handle = null;
        _rigidbodies.Remove(rigidbody);
        foreach (var c in _colliders)
            if (c.AttachedHandle == handle) DetachFixtures(c);
        RetireBody(handle);
    }

    internal void AddCollider(Collider2D collider)
    {
        if (collider.IsRegistered) return;
        if (collider.Serial == 0) collider.Serial = ++_nextSerial;
        collider.IsRegistered = true;
        _colliders.Add(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        if (!collider.IsRegistered) return;
        collider.IsRegistered = false;
        _colliders.Remove(collider);
        DetachFixtures(collider);
        RetireStatic(collider);
    }

    internal void AddJoint(Joint2D joint)
    {
        if (!_joints.Contains(joint)) _joints.Add(joint);
    }

    internal void RemoveJoint(Joint2D joint)
    {
        _joints.Remove(joint);
        RemoveBuilt(joint);
        if (joint.Follower != null)
        {
            RetireBody(joint.Follower);
            joint.Follower = null;
        }
    }

    // ---- the step ----

    internal void Step(float dt)
    {
        if (!(dt > 0f)) return;
        if (_colliders.Count == 0 && _rigidbodies.Count == 0 && _joints.Count == 0 && _contacts.Count == 0) return;
        Sync();
        BeforeStep(dt);
        try
        {
            _world.Step(dt);
        }
        catch (Exception e)
        {
            Log.Error($"the 2D physics step failed: {e}");
        }
        AfterStep();
        var broken = CheckJoints(dt);

        _contacts.BeginGather();
        _contacts.AddContacts(_world);
        AddKinematicTriggerOverlaps();
        Dispatch(_contacts.Finish(), broken);
    }

    /// <summary>Brings the engine up to date with the components: transforms moved by code, changed shapes, joints.</summary>
    internal void Sync()
    {
        if (_colliders.Count == 0 && _rigidbodies.Count == 0 && _joints.Count == 0) return;
        foreach (var rb in _rigidbodies) SyncPose(rb.Handle!);
        foreach (var c in _colliders) SyncCollider(c);
        foreach (var rb in _rigidbodies)
            if (rb.Handle!.MassDirty) ApplyMass(rb.Handle);
        foreach (var j in _joints) SyncJoint(j);
    }

    /// <summary>When game code moved or turned the transform, the body jumps there.</summary>
    internal void SyncPose(BodyHandle handle)
    {
        if (!handle.IsAlive || handle.Frame == null || handle.Role == BodyRole.Follower) return;
        Vector3 position = handle.Frame.Position;
        float angle = Plane2D.ZAngle(handle.Frame.Rotation);
        bool moved = position.X != handle.SyncedPosition.X || position.Y != handle.SyncedPosition.Y;
        bool turned = angle != handle.SyncedAngle;
        if (!moved && !turned)
        {
            handle.SyncedPosition = position;
            return;
        }
        var body = handle.Body;
        // Only a turn by code resets the body's angle; a move alone keeps its whole turns.
        body.SetTransform(position.XY().ToAether(), turned ? angle : body.Rotation);
        if (body.BodyType == BodyType.Dynamic) body.Awake = true;
        else WakeTouching(body); // a sleeping body must notice that its floor moved away
        MarkSynced(handle);
    }

    private static void WakeTouching(Body body)
    {
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            if (edge.Other is { BodyType: BodyType.Dynamic } other) other.Awake = true;
    }

    private static void MarkSynced(BodyHandle handle)
    {
        handle.SyncedPosition = handle.Frame!.Position;
        handle.SyncedAngle = Plane2D.ZAngle(handle.Frame.Rotation);
        handle.BodyPosition = handle.Body.Position.ToNumerics();
        handle.BodyAngle = handle.Body.Rotation;
    }

    private void BeforeStep(float dt)
    {
        Vector2 gravity = Gravity;
        foreach (var rb in _rigidbodies)
        {
            var handle = rb.Handle!;
            var body = handle.Body;
            if (handle.MoveTarget != null || handle.MoveAngle != null)
            {
                handle.VelocityBeforeMove = body.LinearVelocity.ToNumerics();
                handle.AngularVelocityBeforeMove = body.AngularVelocity;
                if (handle.MoveTarget is Vector2 target)
                {
                    Vector2 delta = target - body.Position.ToNumerics();
                    // The engine caps a step's travel; a longer move is a jump.
                    if (delta.Length() > MaxSweep) body.SetTransform(target.ToAether(), body.Rotation);
                    else body.LinearVelocity = (delta / dt).ToAether();
                }
                if (handle.MoveAngle is float angle)
                    body.AngularVelocity = Plane2D.Wrap(angle - body.Rotation) / dt;
                body.Awake = true;
            }
            // The engine pulls every body with the full gravity; other scales get the difference as a force.
            float scale = rb.GravityScale;
            if (body.BodyType == BodyType.Dynamic && body.Awake && scale != 0f && scale != 1f)
                body.ApplyForce((gravity * ((scale - 1f) * body.Mass)).ToAether());
            handle.VelocityBeforeStep = body.LinearVelocity.ToNumerics();
        }
        foreach (var joint in _joints)
            if (joint.Follower is { IsAlive: true } follower) DriveFollower(follower, dt);
    }

    private static void DriveFollower(BodyHandle follower, float dt)
    {
        var body = follower.Body;
        Vector2 target = follower.Frame!.Position.XY();
        float angle = Plane2D.ZAngle(follower.Frame.Rotation);
        if (Vector2.Distance(target, body.Position.ToNumerics()) > MaxSweep) body.SetTransform(target.ToAether(), body.Rotation);
        var velocity = (target - body.Position.ToNumerics()) / dt;
        float spin = Plane2D.Wrap(angle - body.Rotation) / dt;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = spin;
        if (velocity != Vector2.Zero || spin != 0f) body.Awake = true;
        follower.VelocityBeforeStep = velocity;
    }

    private void AfterStep()
    {
        foreach (var rb in _rigidbodies)
        {
            var handle = rb.Handle!;
            var body = handle.Body;
            if (handle.MoveTarget != null || handle.MoveAngle != null)
            {
                body.LinearVelocity = handle.VelocityBeforeMove.ToAether();
                body.AngularVelocity = handle.AngularVelocityBeforeMove;
                handle.MoveTarget = null;
                handle.MoveAngle = null;
            }
            if (body.BodyType != BodyType.Static) FollowBody(handle);
        }
    }

    /// <summary>The transform takes the body's x, y and turn; its z and any tilt stay.</summary>
    private static void FollowBody(BodyHandle handle)
    {
        var body = handle.Body;
        Vector2 position = body.Position.ToNumerics();
        float angle = body.Rotation;
        bool moved = position != handle.BodyPosition;
        bool turned = angle != handle.BodyAngle;
        if (!moved && !turned) return;
        Transform t = handle.Frame!;
        if (moved) t.Position = new Vector3(position, t.Position.Z);
        if (turned)
        {
            float delta = Plane2D.Wrap(angle - Plane2D.ZAngle(t.Rotation));
            if (delta != 0f) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, delta) * t.Rotation;
        }
        MarkSynced(handle);
    }

    /// <summary>Spreads the body's mass over its shapes by area, so heavier pieces turn as they should.</summary>
    private static void ApplyMass(BodyHandle handle)
    {
        handle.MassDirty = false;
        var body = handle.Body;
        if (body.BodyType != BodyType.Dynamic)
        {
            body.ResetMassData();
            return;
        }
        float mass = handle.Rigidbody!.Mass;
        float area = 0f;
        foreach (var f in body.FixtureList) area += f.Shape.MassData.Area;
        if (area > 1e-9f)
        {
            float density = mass / area;
            foreach (var f in body.FixtureList) f.Shape.Density = density;
            body.ResetMassData();
        }
        else
        {
            body.ResetMassData();
            body.Mass = mass;
        }
    }

    // ---- removal after the reports ----

    private void Later(Action removal)
    {
        if (_dispatching) _retired.Add(removal);
        else removal();
    }

    private void FlushRetired()
    {
        if (_retired.Count == 0) return;
        var removals = _retired.ToArray();
        _retired.Clear();
        foreach (var removal in removals) removal();
        foreach (var rb in _rigidbodies) rb.Handle!.MassDirty = true;
    }
}
