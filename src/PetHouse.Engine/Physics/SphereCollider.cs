using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A sphere around a local center. It stays round under any scale: its radius grows with the largest of the
/// object's scale factors.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new Vector3(MathF.Abs(Radius) * 2f));

    internal override bool Intersect(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        Matrix4x4 world = Transform.LocalToWorld;
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float radius = MathF.Abs(Radius) * scale;
        if (radius <= 0f) return false;
        Vector3 center = Vector3.Transform(Center, world);
        if (!RayMath.EnterSphere(ray.Origin, ray.Direction, center, radius, maxDistance, out float t)) return false;
        Vector3 point = ray.GetPoint(t);
        hit = new RaycastHit(this, point, Vector3.Normalize(point - center), t, null);
        return true;
    }
}
