/*
 * Turns a size and offset into a four-corner polygon; changing either only bumps the shape
 * version, and BuildShapes reads the current values later.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>A rectangle of <see cref="Size"/> around the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    internal override void BuildShapes(in Affine2 toBody, List<Shape> shapes)
    {
        // Dropping the sign keeps the corners counter-clockwise in local space: size (-2, 1) gives
        // half extents (1, 0.5), just as (2, 1) does.
        Vector2 half = Vector2.Abs(_size) / 2f;
        Vector2 c = Offset;
        var corners = new[]
        {
            c + new Vector2(-half.X, -half.Y), c + new Vector2(half.X, -half.Y),
            c + new Vector2(half.X, half.Y), c + new Vector2(-half.X, half.Y),
        };
        ShapeBuilder.AddPolygon(toBody, corners, shapes);
    }
}
