/*
 * Builds, replaces and breaks the engine joints behind Joint2D components. SyncJoint finds the two
 * bodies, removes the engine joint when either is missing, and calls BuildJoint when a body, the
 * version or the world differs from the last build. CheckJoints reads the reactions for a step of
 * length dt and marks overloaded joints Broken, after which SyncJoint leaves them alone.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Joints: built once both bodies are in, rebuilt when changed, broken when pulled too hard.</summary>
public sealed partial class Simulation2D
{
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

        // Without a connected body the joint holds to the ground. A connected body that is
        // destroyed or switched off gives null or a dead handle instead, so the joint is taken out
        // rather than pinned to the world.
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
        // Kinematic, so the joint's pull cannot move the follower away from the transform it
        // stands for.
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
            // Stored without the ConnectedAnchor setter, which would turn automatic placement off.
            // The frame's own z is used so that a difference in depth does not shift x and y when
            // the frame is tilted.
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
        // The engine joint is captured in a local because Built is cleared at once, perhaps before
        // the removal runs.
        if (joint.Built is { } built) Later(() => { if (built.World == _world) _world.Remove(built); });
        joint.Built = null;
        joint.BuiltA = joint.BuiltB = null;
    }

    private List<Joint2D> CheckJoints(float dt)
    {
        var broken = new List<Joint2D>();
        // Reactions come from impulses, so they are divided by the step length: an impulse of 0.5
        // over 0.02 s is 25 N. dt must be above zero.
        float inverse = 1f / dt;
        foreach (var joint in _joints)
        {
            var built = joint.Built;
            if (built == null || built.World != _world) continue;
            Vector2 force = built.GetReactionForce(inverse).ToNumerics();
            float torque = built.GetReactionTorque(inverse);
            joint.ReactionForce = force;
            joint.ReactionTorque = torque;
            // A load exactly at the limit still holds, and the default infinite limits let any
            // finite load pass.
            if (force.Length() <= joint.BreakForce && MathF.Abs(torque) <= joint.BreakTorque) continue;
            // Removed directly rather than through Later, so this must not run while the world is
            // stepping. The joint stays in _joints, which is being enumerated, and is handed to
            // the caller in the list.
            _world.Remove(built);
            joint.Built = null;
            joint.BuiltA = joint.BuiltB = null;
            joint.Broken = true;
            broken.Add(joint);
        }
        return broken;
    }
}
