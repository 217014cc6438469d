using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>
/// An open line through the points: a wall or a floor with no inside. Assign <see cref="Points"/> again after
/// changing the array in place.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public Vector2[] Points
    {
        get => _points;
        set { _points = value ?? []; ShapeChanged(); }
    }

    internal override void BuildShapes(in Affine2 toBody, List<Shape> shapes)
    {
        var points = new Vector2[_points.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Offset + _points[i];
        ShapeBuilder.AddChain(toBody, points, shapes);
    }
}
