using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// A 2D body. Colliders on its object and below it (down to the next body) make its shape. After each physics
/// step the transform follows the body (x, y and the turn about z; z stays); when game code moves the transform,
/// the body jumps there before the next step. It is in the simulation while it is enabled and its object is
/// active; its values are kept while it is out.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _fixedRotation;
    private bool _canSleep = true;
    private bool _continuous;

    internal BodyHandle? Handle;

    private Body? Body => Handle?.Body;
    private Simulation2D Simulation => Runtime.Physics.Simulation2D;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (Body is { } body)
            {
                body.BodyType = ToAether(value);
                body.Awake = true;
                Handle!.MassDirty = true;
            }
        }
    }

    /// <summary>Kinematic: moved only by its velocity and by code, pushed by nothing.</summary>
    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>The body's mass, spread over its colliders by their areas.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            if (Handle != null) Handle.MassDirty = true;
        }
    }

    /// <summary>How strongly the world's gravity pulls this body: 0 floats, 1 falls normally.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Body is { } body) body.IgnoreGravity = value == 0f;
        }
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Body is { } body ? body.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (Body is { } body)
            {
                body.LinearVelocity = value.ToAether();
                if (value != Vector2.Zero) body.Awake = true;
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is { } body ? body.AngularVelocity * GameMath.Rad2Deg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is { } body)
            {
                body.AngularVelocity = value * GameMath.Deg2Rad;
                if (value != 0f) body.Awake = true;
            }
        }
    }

    /// <summary>Linear damping: how quickly the body slows down by itself.</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); if (Body is { } body) body.LinearDamping = _drag; }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); if (Body is { } body) body.AngularDamping = _angularDrag; }
    }

    /// <summary>A body with fixed rotation never turns.</summary>
    public bool FixedRotation
    {
        get => _fixedRotation;
        set { _fixedRotation = value; if (Body is { } body) body.FixedRotation = value; }
    }

    /// <summary>Whether the body may fall asleep when it comes to rest (it wakes when touched or moved).</summary>
    public bool CanSleep
    {
        get => _canSleep;
        set { _canSleep = value; if (Body is { } body) body.SleepingAllowed = value; }
    }

    /// <summary>Sweeps the body between steps so that a fast one cannot pass through thin walls.</summary>
    public bool ContinuousCollision
    {
        get => _continuous;
        set { _continuous = value; if (Body is { } body) body.IsBullet = value; }
    }

    public bool IsSleeping => Body is { } body && !body.Awake;

    /// <summary>The body's position in the world plane; setting it moves body and transform at once.</summary>
    public Vector2 Position
    {
        get => Body is { } body ? body.Position.ToNumerics() : Transform.Position.XY();
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
            if (Handle != null) Simulation.SyncPose(Handle);
        }
    }

    /// <summary>The turn about z in degrees; setting it turns body and transform at once.</summary>
    public float Rotation
    {
        get => (Body is { } body ? body.Rotation : Plane2D.ZAngle(Transform.Rotation)) * GameMath.Rad2Deg;
        set
        {
            float delta = Plane2D.Wrap(value * GameMath.Deg2Rad - Plane2D.ZAngle(Transform.Rotation));
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, delta) * Transform.Rotation;
            if (Handle != null) Simulation.SyncPose(Handle);
        }
    }

    /// <summary>Pushes the body through its center of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } body || _bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether());
        else body.ApplyForce(force.ToAether());
    }

    /// <summary>Pushes the body along its own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } body) return;
        AddForce(Plane2D.Rotate(force, body.Rotation), mode);
    }

    /// <summary>Pushes the body at a world point, which may also turn it.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } body || _bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else body.ApplyForce(force.ToAether(), position.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { } body || _bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque);
        else body.ApplyTorque(torque);
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step, sweeping through the space between
    /// (so contacts on the way are seen), rather than jumping there.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (Handle != null) Handle.MoveTarget = position;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (Handle != null) Handle.MoveAngle = degrees * GameMath.Deg2Rad;
    }

    public void Sleep() { if (Body is { } body) body.Awake = false; }
    public void WakeUp() { if (Body is { } body) body.Awake = true; }

    protected internal override void OnShown() => Simulation.AddBody(this);
    protected internal override void OnHidden() => Simulation.RemoveBody(this);

    protected internal override void OnCopied(Component original) => Handle = null;

    /// <summary>Gives a new engine body this component's values.</summary>
    internal void Configure(Body body)
    {
        body.BodyType = ToAether(_bodyType);
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.FixedRotation = _fixedRotation;
        body.SleepingAllowed = _canSleep;
        body.IsBullet = _continuous;
        body.IgnoreGravity = _gravityScale == 0f;
        body.LinearVelocity = _velocity.ToAether();
        body.AngularVelocity = _angularVelocity * GameMath.Deg2Rad;
    }

    /// <summary>Keeps the moving state while the body is out of the simulation.</summary>
    internal void Capture(Body body)
    {
        _velocity = body.LinearVelocity.ToNumerics();
        _angularVelocity = body.AngularVelocity * GameMath.Rad2Deg;
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
