using nkast.Aether.Physics2D.Collision.Shapes;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>A circle around the offset. It stays round: its radius grows with the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    internal override void BuildShapes(in Affine2 toBody, List<Shape> shapes)
    {
        float radius = MathF.Abs(_radius) * toBody.MaxScale;
        if (radius < 1e-5f) return;
        shapes.Add(new CircleShape(radius, 1f) { Position = toBody.Apply(Offset).ToAether() });
    }
}
