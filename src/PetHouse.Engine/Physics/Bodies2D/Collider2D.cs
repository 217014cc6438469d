using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// A 2D shape in its object's local space (offset, then the object's scale and turn). It belongs to the nearest
/// <see cref="Rigidbody2D"/> on its object or above it; without one it is static and follows its own transform.
/// It takes part while it is enabled and its object is active. A trigger reports overlaps and pushes nothing.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 _offset;
    private bool _isTrigger;
    private float _friction = 0.4f;
    private float _bounciness;

    internal long Serial;
    internal bool IsRegistered;
    internal BodyHandle? AttachedHandle;
    internal BodyHandle? StaticHandle;
    internal List<Fixture> Fixtures = new();
    internal Affine2 BuiltPlacement;
    internal int BuiltVersion = -1;
    internal int BuiltLayer = -1;
    internal int BuiltLayerVersion = -1;
    internal int ShapeVersion;

    private Simulation2D Simulation => Runtime.Physics.Simulation2D;

    /// <summary>Where the shape sits in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; ShapeChanged(); }
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var f in Fixtures) f.IsSensor = value;
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0f, value);
            foreach (var f in Fixtures) f.Friction = _friction;
        }
    }

    /// <summary>0 stops dead on impact, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = GameMath.Clamp01(value);
            foreach (var f in Fixtures) f.Restitution = _bounciness;
        }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => IsAlive ? GameObject.GetComponentInParent<Rigidbody2D>() : null;

    /// <summary>Whether the world point lies inside the shape (edges contain no points).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!IsRegistered) return false;
        Simulation.Sync();
        var p = point.ToAether();
        foreach (var f in Fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>Whether this collider touched <paramref name="other"/> after the last step.</summary>
    public bool IsTouching(Collider2D other) => Simulation.AreTouching(this, other);

    /// <summary>The world box around the shape, flat, at the object's depth.</summary>
    public Bounds Bounds
    {
        get
        {
            if (IsRegistered) Simulation.Sync();
            float z = Transform.Position.Z;
            if (Fixtures.Count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
            foreach (var f in Fixtures)
            {
                var xf = f.Body.GetTransform();
                for (int child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.Shape.ComputeAABB(out var box, ref xf, child);
                    min = Vector2.Min(min, box.LowerBound.ToNumerics());
                    max = Vector2.Max(max, box.UpperBound.ToNumerics());
                }
            }
            return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
        }
    }

    /// <summary>Marks the shape for rebuilding before the next step or query.</summary>
    protected void ShapeChanged() => ShapeVersion++;

    /// <summary>The engine shapes of this collider, placed in the body's space by <paramref name="toBody"/>.</summary>
    internal abstract void BuildShapes(in Affine2 toBody, List<Shape> shapes);

    protected internal override void OnShown() => Simulation.AddCollider(this);
    protected internal override void OnHidden() => Simulation.RemoveCollider(this);

    protected internal override void OnCopied(Component original)
    {
        Serial = 0;
        IsRegistered = false;
        AttachedHandle = null;
        StaticHandle = null;
        Fixtures = new List<Fixture>();
        BuiltVersion = BuiltLayer = BuiltLayerVersion = -1;
    }
}
