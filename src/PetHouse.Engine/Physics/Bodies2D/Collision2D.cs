using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>One point where two solid colliders touch.</summary>
/// <param name="Point">The contact point in the world plane.</param>
/// <param name="Normal">Unit normal pointing from the other collider towards the one receiving the report.</param>
/// <param name="NormalImpulse">The push the step applied along the normal at this point.</param>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float NormalImpulse);

/// <summary>
/// A contact between two solid colliders, as told to one of them: <see cref="Collider"/> is the other one,
/// <see cref="OwnCollider"/> the receiver's own.
/// </summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D own, Rigidbody2D? ownBody, Collider2D other, Rigidbody2D? otherBody,
        ContactPoint2D[] contacts, Vector2 relativeVelocity)
    {
        OwnCollider = own;
        OwnRigidbody = ownBody;
        Collider = other;
        Rigidbody = otherBody;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The other collider's body, or null when it is static.</summary>
    public Rigidbody2D? Rigidbody { get; }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The receiver's collider, and its body.</summary>
    public Collider2D OwnCollider { get; }
    public Rigidbody2D? OwnRigidbody { get; }

    /// <summary>The touching points; empty in an exit report.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts { get; }

    public int ContactCount => Contacts.Count;

    /// <summary>The other body's velocity as seen from the receiver's (other minus own), from before the step.</summary>
    public Vector2 RelativeVelocity { get; }
}

/// <summary>Where a 2D ray met a collider. A default value (no hit) has no collider.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider2D? Collider { get; }
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;
    public Vector2 Point { get; }

    /// <summary>The surface normal at the hit; for a ray that starts inside the collider, the reverse of the ray.</summary>
    public Vector2 Normal { get; }

    public float Distance { get; }

    public override string ToString() => Collider == null ? "no hit" : $"{Collider.Name} at {Point} (distance {Distance})";
}
