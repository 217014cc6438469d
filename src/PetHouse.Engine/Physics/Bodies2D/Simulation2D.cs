using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// The 2D bodies of one runtime, over the Aether engine. Each step: bodies jump to transforms that game code
/// moved, shapes are rebuilt where colliders changed, the engine steps, transforms follow the bodies, joints
/// that were pulled too hard break, and then the contact reports go out. Game code only ever runs in those
/// reports, after the engine is done; what it removes meanwhile leaves the engine once the reports are over.
/// </summary>
public sealed class Simulation2D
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

    // ---- queries ----

    /// <summary>The collider at a world point; of several, the one nearest the viewer (lowest z), then the first shown.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMasks.All)
    {
        Sync();
        return FindAtPoint(point, layerMask, null);
    }

    /// <summary>Every collider at a world point, nearest the viewer first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask = LayerMasks.All)
    {
        Sync();
        var found = new List<Collider2D>();
        FindAtPoint(point, layerMask, found);
        return SortByDepth(found);
    }

    /// <summary>A collider that overlaps the circle, chosen as <see cref="OverlapPoint"/> chooses.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMasks.All)
    {
        Sync();
        return FindInCircle(center, radius, layerMask, null);
    }

    public Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMasks.All)
    {
        Sync();
        var found = new List<Collider2D>();
        FindInCircle(center, radius, layerMask, found);
        return SortByDepth(found);
    }

    /// <summary>
    /// The nearest collider along a ray. A ray that starts inside a collider hits it at distance 0 (unless
    /// <see cref="QueriesStartInColliders"/> is off); a zero direction only looks at the origin.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All)
    {
        hit = default;
        if (!(distance >= 0f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return false;
        Sync();
        bool hasDirection = direction.LengthSquared() > 1e-12f;
        Vector2 dir = hasDirection ? Vector2.Normalize(direction) : Vector2.Zero;
        if (QueriesStartInColliders || !hasDirection)
        {
            var inside = FindAtPoint(origin, layerMask, null);
            if (inside != null)
            {
                hit = new RaycastHit2D(inside, origin, -dir, 0f);
                return true;
            }
        }
        if (!hasDirection || distance == 0f) return false;

        float length = MathF.Min(distance, FarAway);
        Collider2D? best = null;
        float bestFraction = float.PositiveInfinity;
        AVector2 bestPoint = default, bestNormal = default;
        _world.RayCast((fixture, point, normal, fraction) =>
        {
            if (!Accepts(fixture, layerMask, out var collider)) return -1f;
            if (best == null || fraction < bestFraction || (fraction == bestFraction && NearerViewer(collider, best)))
            {
                best = collider;
                bestFraction = fraction;
                bestPoint = point;
                bestNormal = normal;
            }
            return fraction;
        }, origin.ToAether(), (origin + dir * length).ToAether());

        if (best == null) return false;
        hit = new RaycastHit2D(best, bestPoint.ToNumerics(), bestNormal.ToNumerics(), bestFraction * length);
        return true;
    }

    /// <summary>Every collider along a ray (each once, at its nearest point), nearest first.</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = LayerMasks.All)
    {
        if (!(distance >= 0f) || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return [];
        Sync();
        var hits = new Dictionary<Collider2D, RaycastHit2D>();
        bool hasDirection = direction.LengthSquared() > 1e-12f;
        Vector2 dir = hasDirection ? Vector2.Normalize(direction) : Vector2.Zero;
        if (QueriesStartInColliders || !hasDirection)
        {
            var inside = new List<Collider2D>();
            FindAtPoint(origin, layerMask, inside);
            foreach (var c in inside) hits[c] = new RaycastHit2D(c, origin, -dir, 0f);
        }
        if (hasDirection && distance > 0f)
        {
            float length = MathF.Min(distance, FarAway);
            _world.RayCast((fixture, point, normal, fraction) =>
            {
                if (!Accepts(fixture, layerMask, out var collider)) return -1f;
                float d = fraction * length;
                if (!hits.TryGetValue(collider, out var known) || d < known.Distance)
                    hits[collider] = new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), d);
                return 1f;
            }, origin.ToAether(), (origin + dir * length).ToAether());
        }
        return hits.Values
            .OrderBy(h => h.Distance)
            .ThenBy(h => h.Collider!.Transform.Position.Z)
            .ThenBy(h => h.Collider!.Serial)
            .ToArray();
    }

    internal bool AreTouching(Collider2D a, Collider2D b) => _contacts.AreTouching(a, b);

    private Collider2D? FindAtPoint(Vector2 point, int layerMask, List<Collider2D>? all)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y)) return null;
        var p = point.ToAether();
        var box = new AABB(p - new AVector2(1e-4f), p + new AVector2(1e-4f));
        Collider2D? best = null;
        _world.QueryAABB(fixture =>
        {
            if (!Accepts(fixture, layerMask, out var collider) || !fixture.TestPoint(ref p)) return true;
            if (all != null) { if (!all.Contains(collider)) all.Add(collider); }
            else if (best == null || NearerViewer(collider, best)) best = collider;
            return true;
        }, ref box);
        return best;
    }

    private Collider2D? FindInCircle(Vector2 center, float radius, int layerMask, List<Collider2D>? all)
    {
        if (!(radius > 0f)) return FindAtPoint(center, layerMask, all);
        var circle = new CircleShape(radius, 0f);
        var circleTransform = new AetherTransform(center.ToAether(), 0f);
        var box = new AABB(center.ToAether() - new AVector2(radius), center.ToAether() + new AVector2(radius));
        Collider2D? best = null;
        _world.QueryAABB(fixture =>
        {
            if (!Accepts(fixture, layerMask, out var collider)) return true;
            var bodyTransform = fixture.Body.GetTransform();
            bool overlaps = false;
            for (int child = 0; child < fixture.Shape.ChildCount && !overlaps; child++)
                overlaps = AetherCollision.TestOverlap(circle, 0, fixture.Shape, child, ref circleTransform, ref bodyTransform);
            if (!overlaps) return true;
            if (all != null) { if (!all.Contains(collider)) all.Add(collider); }
            else if (best == null || NearerViewer(collider, best)) best = collider;
            return true;
        }, ref box);
        return best;
    }

    private bool Accepts(Fixture fixture, int layerMask, out Collider2D collider)
    {
        collider = null!;
        if (fixture.Tag is not Collider2D c || !c.IsRegistered) return false;
        if (!LayerMasks.Contains(layerMask, c.GameObject.Layer) || (!QueriesHitTriggers && c.IsTrigger)) return false;
        collider = c;
        return true;
    }

    private static bool NearerViewer(Collider2D candidate, Collider2D best)
    {
        float z = candidate.Transform.Position.Z, bestZ = best.Transform.Position.Z;
        return z < bestZ || (z == bestZ && candidate.Serial < best.Serial);
    }

    private static Collider2D[] SortByDepth(List<Collider2D> found) =>
        found.OrderBy(c => c.Transform.Position.Z).ThenBy(c => c.Serial).ToArray();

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

    // ---- colliders ----

    private void SyncCollider(Collider2D collider)
    {
        var rigidbody = collider.GameObject.GetComponentInParent<Rigidbody2D>();
        BodyHandle? target;
        if (rigidbody != null)
        {
            RetireStatic(collider);
            target = rigidbody.Handle; // a body that is switched off takes its colliders out with it
        }
        else
        {
            target = collider.StaticHandle ??= CreateStatic(collider);
            SyncPose(target);
        }
        if (target is not { IsAlive: true })
        {
            if (collider.AttachedHandle != null) DetachFixtures(collider);
            return;
        }

        var placement = Placement(collider.Transform, target.Frame!);
        if (collider.AttachedHandle != target || collider.BuiltVersion != collider.ShapeVersion ||
            !placement.NearlyEquals(collider.BuiltPlacement))
        {
            DetachFixtures(collider);
            Build(collider, target, placement);
        }
        ApplyLayer(collider);
    }

    private BodyHandle CreateStatic(Collider2D collider)
    {
        var t = collider.Transform;
        var body = _world.CreateBody(t.Position.XY().ToAether(), Plane2D.ZAngle(t.Rotation), BodyType.Static);
        var handle = new BodyHandle(body, BodyRole.StaticCollider, t, null);
        MarkSynced(handle);
        return handle;
    }

    /// <summary>How the collider's local space lies in its body's: the body's frame is its transform's x, y and z turn.</summary>
    private static Affine2 Placement(Transform collider, Transform frame)
    {
        Matrix4x4 m = collider.LocalToWorld;
        Vector2 framePosition = frame.Position.XY();
        float frameAngle = -Plane2D.ZAngle(frame.Rotation);
        return new Affine2(
            Plane2D.Rotate(m.Translation.XY() - framePosition, frameAngle),
            Plane2D.Rotate(new Vector2(m.M11, m.M12), frameAngle),
            Plane2D.Rotate(new Vector2(m.M21, m.M22), frameAngle));
    }

    private void Build(Collider2D collider, BodyHandle target, in Affine2 placement)
    {
        var shapes = new List<Shape>();
        try
        {
            collider.BuildShapes(placement, shapes);
        }
        catch (Exception e)
        {
            Log.Error($"{collider}: its shape could not be made: {e.Message}");
            shapes.Clear();
        }
        foreach (var shape in shapes)
        {
            var fixture = target.Body.CreateFixture(shape);
            fixture.Tag = collider;
            fixture.IsSensor = collider.IsTrigger;
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Bounciness;
            collider.Fixtures.Add(fixture);
        }
        collider.AttachedHandle = target;
        collider.BuiltVersion = collider.ShapeVersion;
        collider.BuiltPlacement = placement;
        collider.BuiltLayer = -1;
        if (target.Role == BodyRole.Rigidbody) target.MassDirty = true;
        if (target.Body.BodyType != BodyType.Static) target.Body.Awake = true;
    }

    private void ApplyLayer(Collider2D collider)
    {
        int layer = Math.Clamp(collider.GameObject.Layer, 0, 31);
        if (collider.BuiltLayer == layer && collider.BuiltLayerVersion == _layerVersion) return;
        foreach (var f in collider.Fixtures)
        {
            f.CollisionCategories = (Category)(1 << layer);
            f.CollidesWith = (Category)_collidesWith[layer];
        }
        collider.BuiltLayer = layer;
        collider.BuiltLayerVersion = _layerVersion;
    }

    private void DetachFixtures(Collider2D collider)
    {
        var handle = collider.AttachedHandle;
        foreach (var fixture in collider.Fixtures)
        {
            fixture.Tag = null;
            var body = fixture.Body;
            Later(() => { if (body != null && fixture.Body == body && body.World == _world) body.Remove(fixture); });
        }
        collider.Fixtures.Clear();
        collider.AttachedHandle = null;
        collider.BuiltVersion = -1;
        if (handle is { Role: BodyRole.Rigidbody }) handle.MassDirty = true;
    }

    private void RetireStatic(Collider2D collider)
    {
        if (collider.StaticHandle == null) return;
        RetireBody(collider.StaticHandle);
        collider.StaticHandle = null;
    }

    private void RetireBody(BodyHandle handle)
    {
        handle.IsAlive = false;
        var body = handle.Body;
        body.Tag = null;
        foreach (var f in body.FixtureList) f.Tag = null;
        Later(() => { if (body.World == _world) _world.Remove(body); });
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

    // ---- joints ----

    private void SyncJoint(Joint2D joint)
    {
        if (joint.Broken) return;
        BodyHandle? a;
        var own = joint.GameObject.GetComponent<Rigidbody2D>();
        if (own != null)
        {
            if (joint.Follower != null) { RetireBody(joint.Follower); joint.Follower = null; }
            a = own.Handle;
        }
        else a = joint.Follower ??= CreateFollower(joint.Transform);

        BodyHandle? b = joint.ConnectedBody is not { } connected ? _ground : connected.IsAlive ? connected.Handle : null;
        if (a is not { IsAlive: true } || b is not { IsAlive: true } || a == b)
        {
            RemoveBuilt(joint);
            return;
        }
        if (joint.Built != null && joint.Built.World == _world && joint.BuiltA == a && joint.BuiltB == b &&
            joint.BuiltVersion == joint.Version) return;
        RemoveBuilt(joint);
        BuildJoint(joint, a, b);
    }

    private BodyHandle CreateFollower(Transform frame)
    {
        var body = _world.CreateBody(frame.Position.XY().ToAether(), Plane2D.ZAngle(frame.Rotation), BodyType.Kinematic);
        var handle = new BodyHandle(body, BodyRole.Follower, frame, null);
        MarkSynced(handle);
        return handle;
    }

    private void BuildJoint(Joint2D joint, BodyHandle a, BodyHandle b)
    {
        Vector2 anchorA = joint.Transform.TransformPoint(new Vector3(joint.Anchor, 0f)).XY();
        Vector2 anchorB;
        if (joint.AutoConfigureConnectedAnchor)
        {
            anchorB = anchorA;
            joint.SetConfiguredAnchor(b.Frame is { } frame
                ? frame.InverseTransformPoint(new Vector3(anchorA, frame.Position.Z)).XY()
                : anchorA);
        }
        else
        {
            anchorB = b.Frame is { } frame ? frame.TransformPoint(new Vector3(joint.ConnectedAnchor, 0f)).XY() : joint.ConnectedAnchor;
        }

        try
        {
            var built = joint.Create(a.Body, b.Body, anchorA.ToAether(), anchorB.ToAether());
            built.CollideConnected = joint.EnableCollision;
            _world.Add(built);
            joint.Built = built;
            joint.BuiltA = a;
            joint.BuiltB = b;
            joint.BuiltVersion = joint.Version;
            a.Body.Awake = true;
            b.Body.Awake = true;
        }
        catch (Exception e)
        {
            Log.Error($"{joint}: the joint could not be made: {e.Message}");
            joint.BuiltVersion = joint.Version;
        }
    }

    private void RemoveBuilt(Joint2D joint)
    {
        if (joint.Built is { } built) Later(() => { if (built.World == _world) _world.Remove(built); });
        joint.Built = null;
        joint.BuiltA = joint.BuiltB = null;
    }

    private List<Joint2D> CheckJoints(float dt)
    {
        var broken = new List<Joint2D>();
        float inverse = 1f / dt;
        foreach (var joint in _joints)
        {
            var built = joint.Built;
            if (built == null || built.World != _world) continue;
            Vector2 force = built.GetReactionForce(inverse).ToNumerics();
            float torque = built.GetReactionTorque(inverse);
            joint.ReactionForce = force;
            joint.ReactionTorque = torque;
            if (force.Length() <= joint.BreakForce && MathF.Abs(torque) <= joint.BreakTorque) continue;
            _world.Remove(built);
            joint.Built = null;
            joint.BuiltA = joint.BuiltB = null;
            joint.Broken = true;
            broken.Add(joint);
        }
        return broken;
    }

    // ---- contacts ----

    /// <summary>
    /// The engine makes contacts only where a dynamic body is involved; triggers on kinematic bodies must also
    /// see static and kinematic colliders, so those overlaps are found here.
    /// </summary>
    private void AddKinematicTriggerOverlaps()
    {
        foreach (var rb in _rigidbodies)
        {
            var body = rb.Handle!.Body;
            if (body.BodyType != BodyType.Kinematic) continue;
            var bodyTransform = body.GetTransform();
            foreach (var fixture in body.FixtureList)
            {
                if (fixture.Tag is not Collider2D own) continue;
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    fixture.Shape.ComputeAABB(out var box, ref bodyTransform, child);
                    int ownChild = child;
                    _world.QueryAABB(other =>
                    {
                        if (other.Body == body || other.Tag is not Collider2D otherCollider) return true;
                        if (other.Body.BodyType == BodyType.Dynamic || !(fixture.IsSensor || other.IsSensor)) return true;
                        if ((fixture.CollidesWith & other.CollisionCategories) == 0 || (other.CollidesWith & fixture.CollisionCategories) == 0) return true;
                        var otherTransform = other.Body.GetTransform();
                        for (int c = 0; c < other.Shape.ChildCount; c++)
                        {
                            if (!AetherCollision.TestOverlap(fixture.Shape, ownChild, other.Shape, c, ref bodyTransform, ref otherTransform)) continue;
                            _contacts.AddOverlap(own, otherCollider);
                            break;
                        }
                        return true;
                    }, ref box);
                }
            }
        }
    }

    private void Dispatch(List<ContactTracker.Report> reports, List<Joint2D> broken)
    {
        if (reports.Count == 0 && broken.Count == 0) return;
        _dispatching = true;
        try
        {
            foreach (var report in reports)
            {
                Deliver(report, toA: true);
                Deliver(report, toA: false);
            }
            foreach (var joint in broken)
            {
                if (joint.IsAlive) CallHandlers<IJointBreak2DHandler>(joint.GameObject, h => h.OnJointBreak2D(joint), "OnJointBreak2D");
                GameObject.Destroy(joint);
            }
        }
        finally
        {
            _dispatching = false;
            FlushRetired();
        }
    }

    private void Deliver(ContactTracker.Report report, bool toA)
    {
        var pair = report.Pair;
        var own = toA ? pair.A : pair.B;
        var other = toA ? pair.B : pair.A;
        // A collider switched off by an earlier report hears no more arrivals, only its departures.
        if (!own.IsAlive || (report.Phase != ContactTracker.Phase.Exit && !own.IsRegistered)) return;
        var ownBody = toA ? pair.BodyA : pair.BodyB;
        var otherBody = toA ? pair.BodyB : pair.BodyA;

        if (pair.IsTrigger)
        {
            Action<ITrigger2DHandler> call = report.Phase switch
            {
                ContactTracker.Phase.Enter => h => h.OnTriggerEnter2D(other),
                ContactTracker.Phase.Stay => h => h.OnTriggerStay2D(other),
                _ => h => h.OnTriggerExit2D(other),
            };
            ToReceivers(own, ownBody, call, "OnTrigger" + report.Phase + "2D");
            return;
        }

        Collision2D? collision = null;
        Collision2D Make()
        {
            if (collision != null) return collision;
            var points = report.Phase == ContactTracker.Phase.Exit ? [] : new ContactPoint2D[pair.Points.Count];
            for (int i = 0; i < points.Length; i++)
            {
                var p = pair.Points[i];
                points[i] = toA ? p with { Normal = -p.Normal } : p; // normals in the pair point from A to B
            }
            var ownVelocity = toA ? pair.VelocityA : pair.VelocityB;
            var otherVelocity = toA ? pair.VelocityB : pair.VelocityA;
            return collision = new Collision2D(own, ownBody, other, otherBody, points, otherVelocity - ownVelocity);
        }
        Action<ICollision2DHandler> callCollision = report.Phase switch
        {
            ContactTracker.Phase.Enter => h => h.OnCollisionEnter2D(Make()),
            ContactTracker.Phase.Stay => h => h.OnCollisionStay2D(Make()),
            _ => h => h.OnCollisionExit2D(Make()),
        };
        ToReceivers(own, ownBody, callCollision, "OnCollision" + report.Phase + "2D");
    }

    /// <summary>The collider's own object hears it, and so does its body's object when that is another one.</summary>
    private void ToReceivers<T>(Collider2D collider, Rigidbody2D? body, Action<T> call, string what) where T : class
    {
        var first = collider.GameObject;
        CallHandlers(first, call, what);
        if (body is { IsAlive: true } && body.GameObject != first) CallHandlers(body.GameObject, call, what);
    }

    private void CallHandlers<T>(GameObject target, Action<T> call, string what) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        bool any = false;
        foreach (var c in target.Components)
            if (c is T) { any = true; break; }
        if (!any) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || c.IsDestroyed || target.IsDestroyed || !target.ActiveInHierarchy) continue;
            _runtime.Lifecycle.Guard(c, () => call(handler), what);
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
