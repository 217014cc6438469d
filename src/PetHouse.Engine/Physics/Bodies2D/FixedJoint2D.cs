using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Holds the two bodies at a fixed offset and angle from each other.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private float _frequency;
    private float _dampingRatio;

    /// <summary>0 holds rigidly; above 0 the joint gives like a spring of that frequency (Hz).</summary>
    public float Frequency
    {
        get => _frequency;
        set { _frequency = MathF.Max(0f, value); Changed(); }
    }

    public float DampingRatio
    {
        get => _dampingRatio;
        set { _dampingRatio = MathF.Max(0f, value); Changed(); }
    }

    internal override Joint Create(Body bodyA, Body bodyB, AVector2 worldAnchorA, AVector2 worldAnchorB) =>
        new WeldJoint(bodyA, bodyB, worldAnchorA, worldAnchorB, true) { FrequencyHz = _frequency, DampingRatio = _dampingRatio };
}
