/*
 * Keeps a hinge's limits and motor in degrees and converts them to radians when the simulation
 * asks for an engine joint. The setters store their value and raise the version through Changed,
 * so a joint already built is not altered in place: the next joint sync sees the new version,
 * removes it and calls Create again.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using PetHouse.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Lets the two bodies turn about the anchor, optionally within limits and driven by a motor.</summary>
public sealed class HingeJoint2D : Joint2D
{
    private bool _useLimits;
    private float _lowerAngle, _upperAngle;
    private bool _useMotor;
    private float _motorSpeed, _maxMotorTorque = 10000f;

    public bool UseLimits { get => _useLimits; set { _useLimits = value; Changed(); } }

    /// <summary>Limits in degrees, relative to the angle between the bodies when the joint was made.</summary>
    public float LowerAngle { get => _lowerAngle; set { _lowerAngle = value; Changed(); } }
    public float UpperAngle { get => _upperAngle; set { _upperAngle = value; Changed(); } }

    public bool UseMotor { get => _useMotor; set { _useMotor = value; Changed(); } }

    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get => _motorSpeed; set { _motorSpeed = value; Changed(); } }
    /// <summary>
    /// A negative torque is stored as 0, which leaves the motor enabled but without strength.
    /// </summary>
    public float MaxMotorTorque { get => _maxMotorTorque; set { _maxMotorTorque = MathF.Max(0f, value); Changed(); } }

    internal override Joint Create(Body bodyA, Body bodyB, AVector2 worldAnchorA, AVector2 worldAnchorB)
    {
        var joint = new RevoluteJoint(bodyA, bodyB, worldAnchorA, worldAnchorB, true);
        if (_useLimits)
        {
            joint.LimitEnabled = true;
            // The engine needs the lower limit first, so the two are sorted here: LowerAngle 30
            // with UpperAngle -10 gives -10 to 30 degrees, about -0.17 to 0.52 radians.
            joint.SetLimits(MathF.Min(_lowerAngle, _upperAngle) * GameMath.Deg2Rad, MathF.Max(_lowerAngle, _upperAngle) * GameMath.Deg2Rad);
        }
        if (_useMotor)
        {
            joint.MotorEnabled = true;
            joint.MotorSpeed = _motorSpeed * GameMath.Deg2Rad;
            joint.MaxMotorTorque = _maxMotorTorque;
        }
        return joint;
    }
}
