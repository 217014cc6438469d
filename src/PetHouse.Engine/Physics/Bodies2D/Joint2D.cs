using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using PetHouse.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// Ties the body on this object to <see cref="ConnectedBody"/>, or to a fixed point of the world when there is
/// none. On an object without a body, the joint holds on to the object's transform itself, so a connected body
/// is dragged along when game code moves the object. A joint pulled harder than <see cref="BreakForce"/> (or
/// twisted harder than <see cref="BreakTorque"/>) breaks: the <see cref="IJointBreak2DHandler"/>s of its object
/// hear it and the joint is removed at the end of the frame.
/// </summary>
public abstract class Joint2D : Component
{
    private Rigidbody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor = true;
    private bool _enableCollision;

    internal int Version;
    internal Joint? Built;
    internal BodyHandle? BuiltA, BuiltB;
    internal int BuiltVersion = -1;
    internal BodyHandle? Follower;
    internal bool Broken;

    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; Version++; }
    }

    /// <summary>The joint's point on this object, in its local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set { _anchor = value; Version++; }
    }

    /// <summary>The joint's point on the connected body (its local space), or in the world when there is no connected body.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; _autoConfigureConnectedAnchor = false; Version++; }
    }

    /// <summary>When set, the connected anchor is put where the anchor is when the joint is made, so it starts at rest.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set { _autoConfigureConnectedAnchor = value; Version++; }
    }

    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; if (Built != null) Built.CollideConnected = value; }
    }

    /// <summary>The pull, in newtons, beyond which the joint breaks; infinite by default.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>The force and torque the joint applied in the last step.</summary>
    public Vector2 ReactionForce { get; internal set; }
    public float ReactionTorque { get; internal set; }

    public bool IsBroken => Broken;

    /// <summary>Whether the joint is holding in the simulation now.</summary>
    public bool IsConnected => Built != null;

    /// <summary>Makes the engine joint between two bodies, both anchors given in world coordinates.</summary>
    internal abstract Joint Create(Body bodyA, Body bodyB, AVector2 worldAnchorA, AVector2 worldAnchorB);

    /// <summary>Marks the joint for rebuilding before the next step.</summary>
    protected void Changed() => Version++;

    internal void SetConfiguredAnchor(Vector2 connectedAnchor) => _connectedAnchor = connectedAnchor;

    protected internal override void OnShown() => Runtime.Physics.Simulation2D.AddJoint(this);
    protected internal override void OnHidden() => Runtime.Physics.Simulation2D.RemoveJoint(this);

    protected internal override void OnCopied(Component original)
    {
        Built = null;
        BuiltA = BuiltB = Follower = null;
        BuiltVersion = -1;
        Broken = false;
        ReactionForce = default;
        ReactionTorque = 0f;
    }
}
