using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>Where a ray met a collider. A default value (no hit) has no collider.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance, Vector2? textureCoordinate)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        TextureCoordinate = textureCoordinate ?? Vector2.Zero;
        HasTextureCoordinate = textureCoordinate.HasValue;
    }

    public Collider? Collider { get; }
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;

    /// <summary>The hit point in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The unit surface normal at the hit, facing back along the ray.</summary>
    public Vector3 Normal { get; }

    /// <summary>How far along the ray the hit is, in world units.</summary>
    public float Distance { get; }

    /// <summary>The (u, v) of the surface at the hit, (0, 0) at the lower left; zero for shapes without one.</summary>
    public Vector2 TextureCoordinate { get; }

    public bool HasTextureCoordinate { get; }

    public override string ToString() =>
        Collider == null ? "no hit" : $"{Collider.Name} at {Point} (distance {Distance})";
}
