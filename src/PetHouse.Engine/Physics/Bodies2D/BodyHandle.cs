using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;
using Transform = PetHouse.Engine.Core.Transform;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>What an engine body stands for.</summary>
internal enum BodyRole
{
    /// <summary>A <see cref="Rigidbody2D"/>: the transform follows it after each step.</summary>
    Rigidbody,

    /// <summary>The static body of a collider that has no rigid body: it follows the collider's transform.</summary>
    StaticCollider,

    /// <summary>An unseen kinematic body that a joint on an object without a rigid body holds on to; it is driven
    /// by velocity towards its transform, so what hangs from it is pulled along smoothly.</summary>
    Follower,

    /// <summary>The world itself, for joints with no connected body.</summary>
    Ground,
}

/// <summary>One engine body and the transform it is paired with.</summary>
internal sealed class BodyHandle
{
    public BodyHandle(Body body, BodyRole role, Transform? frame, Rigidbody2D? rigidbody)
    {
        Body = body;
        Role = role;
        Frame = frame;
        Rigidbody = rigidbody;
        body.Tag = this;
    }

    public Body Body { get; }
    public BodyRole Role { get; }
    public Transform? Frame { get; }
    public Rigidbody2D? Rigidbody { get; }
    public bool IsAlive { get; set; } = true;

    /// <summary>The transform's world position and z turn (radians) when body and transform last agreed.</summary>
    public Vector3 SyncedPosition;
    public float SyncedAngle;

    /// <summary>The body's own position and angle at that moment.</summary>
    public Vector2 BodyPosition;
    public float BodyAngle;

    public bool MassDirty;
    public Vector2 VelocityBeforeStep;

    // A MovePosition / MoveRotation asked for the next step, and the velocities to put back after it.
    public Vector2? MoveTarget;
    public float? MoveAngle;
    public Vector2 VelocityBeforeMove;
    public float AngularVelocityBeforeMove;

    public GameObject? GameObject => Frame?.GameObject;
}
