/*
 * Keeps the fixtures of each collider in step with its shape, its layer and its place in the
 * hierarchy. SyncCollider chooses the body, either that of the Rigidbody2D found on the object or
 * above it or a static one owned by the collider, and compares the present state with what Build
 * recorded. A difference in body, shape version or placement replaces the fixtures, while a layer
 * change only rewrites their filters. Removals go through Later, so tags are cleared at once and
 * queries skip fixtures still waiting to go.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Collider shapes: which body each belongs to, where it sits on it, and rebuilding when that changes.</summary>
public sealed partial class Simulation2D
{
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
            // The static body follows its transform first, because the placement below is measured
            // against that transform, not against the body.
            SyncPose(target);
        }
        // No live body means the collider leaves the simulation; its fixtures are detached once,
        // and later calls find AttachedHandle null.
        if (target is not { IsAlive: true })
        {
            if (collider.AttachedHandle != null) DetachFixtures(collider);
            return;
        }

        var placement = Placement(collider.Transform, target.Frame!);
        // Placement is compared with a tolerance, since an exact test would rebuild fixtures over
        // rounding noise after a step.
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
        // Subtracting the frame's position and turning by its negative angle leaves offset and
        // axes as the body sees them. With the frame at the origin turned 90 degrees, a collider
        // at world (1, 0) gets the origin (0, -1).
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
            // Pieces added before the failure are dropped, so no half-made shape enters the world.
            // The build is still recorded below, which keeps the same failure from being repeated
            // on every sync.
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
        // Layers are clamped to 0 to 31, so -1 matches none and forces ApplyLayer to set the
        // filters of the new fixtures.
        collider.BuiltLayer = -1;
        if (target.Role == BodyRole.Rigidbody) target.MassDirty = true;
        if (target.Body.BodyType != BodyType.Static) target.Body.Awake = true;
    }

    private void ApplyLayer(Collider2D collider)
    {
        int layer = Math.Clamp(collider.GameObject.Layer, 0, 31);
        // The version covers changes to the collision table, which alter the mask even when the
        // collider's own layer stays the same.
        if (collider.BuiltLayer == layer && collider.BuiltLayerVersion == _layerVersion) return;
        foreach (var f in collider.Fixtures)
        {
            // A layer becomes a single bit: layer 3 gives 1 << 3 = 8.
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
            // The body is captured now and checked again when the action runs, because by then the
            // fixture may have been removed or the whole body taken out of the world.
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
        // Marking the handle dead comes first: colliders and joints that still refer to it fail
        // their IsAlive test at their next sync and let go.
        handle.IsAlive = false;
        var body = handle.Body;
        body.Tag = null;
        foreach (var f in body.FixtureList) f.Tag = null;
        Later(() => { if (body.World == _world) _world.Remove(body); });
    }
}
