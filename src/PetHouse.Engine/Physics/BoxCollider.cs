using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>A box in the object's local space. Flat boxes (a depth of 0) work as rectangles facing the camera.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Vector3.Abs(Size));

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector2? textureCoordinate)
    {
        textureCoordinate = null;
        Vector3 half = Vector3.Abs(Size) / 2f;
        return RayMath.EnterBox(origin, direction, Center - half, Center + half, maxDistance, out distance, out normal);
    }
}
