using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A shape that rays can hit, in its object's local space, so the object's position, rotation and scale move,
/// turn and stretch it. It takes part in queries while it is enabled and its object is active: it joins the
/// world's collider list when shown and leaves it when hidden.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 _cachedWorld;
    private Matrix4x4 _cachedInverse;
    private bool _cacheValid;
    private bool _invertible;

    internal int RegistrySlot = -1;

    /// <summary>A trigger is still hit by rays (unless the world says otherwise); the flag is for game code.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds local = LocalBounds;
            Matrix4x4 world = Transform.LocalToWorld;
            Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? local.Min.X : local.Max.X,
                    (i & 2) == 0 ? local.Min.Y : local.Max.Y,
                    (i & 4) == 0 ? local.Min.Z : local.Max.Z);
                Vector3 p = Vector3.Transform(corner, world);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>The box around the shape in the object's own space.</summary>
    internal abstract Bounds LocalBounds { get; }

    protected internal override void OnShown() => Runtime.Physics.Colliders.Add(this);
    protected internal override void OnHidden() => Runtime.Physics.Colliders.Remove(this);

    protected internal override void OnCopied(Component original)
    {
        RegistrySlot = -1;
        _cacheValid = false;
    }

    /// <summary>Tests a world ray: it is carried into local space, where the shape is simple.</summary>
    internal virtual bool Intersect(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!TryGetInverse(out var inverse)) return false;
        Vector3 origin = Vector3.Transform(ray.Origin, inverse);
        // The image of the unit world direction: a local t is then a world distance, as the map is affine.
        Vector3 direction = Vector3.TransformNormal(ray.Direction, inverse);
        if (!IntersectLocal(origin, direction, maxDistance, out float t, out Vector3 localNormal, out Vector2? uv)) return false;

        Vector3 normal = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inverse));
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : -ray.Direction;
        hit = new RaycastHit(this, ray.GetPoint(t), normal, t, uv);
        return true;
    }

    /// <summary>The nearest hit of <c>origin + t * direction</c> in local space, with t in [0, maxDistance].</summary>
    internal virtual bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector2? textureCoordinate)
    {
        distance = 0f;
        normal = default;
        textureCoordinate = null;
        return false;
    }

    /// <summary>
    /// The world-to-local matrix. Inverting costs more than the ray test itself, so it is kept until the
    /// object's world matrix changes (buttons mostly sit still).
    /// </summary>
    internal bool TryGetInverse(out Matrix4x4 inverse)
    {
        Matrix4x4 world = Transform.LocalToWorld;
        if (!_cacheValid || world != _cachedWorld)
        {
            _cachedWorld = world;
            _invertible = Matrix4x4.Invert(world, out _cachedInverse);
            _cacheValid = true;
        }
        inverse = _cachedInverse;
        return _invertible;
    }
}
