using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Keeps the two anchors at <see cref="Distance"/> from each other (or at most that far, like a rope).</summary>
public sealed class DistanceJoint2D : Joint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private bool _maxDistanceOnly;

    public float Distance
    {
        get => _distance;
        set { _distance = MathF.Max(0.005f, value); _autoConfigureDistance = false; Changed(); }
    }

    /// <summary>When set, the distance is the anchors' distance when the joint is made.</summary>
    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set { _autoConfigureDistance = value; Changed(); }
    }

    /// <summary>A rope: the anchors may come closer but not move further apart.</summary>
    public bool MaxDistanceOnly
    {
        get => _maxDistanceOnly;
        set { _maxDistanceOnly = value; Changed(); }
    }

    internal override Joint Create(Body bodyA, Body bodyB, AVector2 worldAnchorA, AVector2 worldAnchorB)
    {
        if (_autoConfigureDistance)
            _distance = MathF.Max(0.005f, (worldAnchorB - worldAnchorA).Length());
        if (_maxDistanceOnly)
            return new RopeJoint(bodyA, bodyB, worldAnchorA, worldAnchorB, true) { MaxLength = _distance };
        return new DistanceJoint(bodyA, bodyB, worldAnchorA, worldAnchorB, true) { Length = _distance };
    }
}
