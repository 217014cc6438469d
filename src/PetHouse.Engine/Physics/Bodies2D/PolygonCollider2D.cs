using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// A closed outline of points around the offset, in either winding; concave outlines are split into convex
/// pieces. Assign <see cref="Points"/> again after changing the array in place.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points =
    [
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    ];

    public Vector2[] Points
    {
        get => _points;
        set { _points = value ?? []; ShapeChanged(); }
    }

    internal override void BuildShapes(in Affine2 toBody, List<Shape> shapes)
    {
        var points = new Vector2[_points.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Offset + _points[i];
        ShapeBuilder.AddPolygon(toBody, points, shapes);
    }
}
