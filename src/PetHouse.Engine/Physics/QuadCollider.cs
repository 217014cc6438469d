using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A flat rectangle in the object's local x-y plane, hit from either side. Its hits carry the texture
/// coordinate: (0, 0) at the lower-left corner, (1, 1) at the upper right, like a quad mesh showing a picture.
/// </summary>
public sealed class QuadCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Bounds LocalBounds => new(Center, new Vector3(MathF.Abs(Size.X), MathF.Abs(Size.Y), 0f));

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector2? textureCoordinate)
    {
        distance = 0f;
        normal = default;
        textureCoordinate = null;
        if (MathF.Abs(direction.Z) < 1e-12f) return false;
        float t = (Center.Z - origin.Z) / direction.Z;
        if (t < 0f || t > maxDistance) return false;

        float width = MathF.Abs(Size.X), height = MathF.Abs(Size.Y);
        float x = origin.X + direction.X * t - (Center.X - width / 2f);
        float y = origin.Y + direction.Y * t - (Center.Y - height / 2f);
        if (x < 0f || x > width || y < 0f || y > height) return false;

        distance = t;
        normal = direction.Z > 0f ? -Vector3.UnitZ : Vector3.UnitZ;
        textureCoordinate = new Vector2(width > 0f ? x / width : 0f, height > 0f ? y / height : 0f);
        return true;
    }
}
