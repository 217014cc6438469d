using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Conversions between the game's 3D transforms and the 2D plane the bodies live in (x, y and the z turn).</summary>
internal static class Plane2D
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The turn about z, in radians, of a rotation: the angle of its image of the x axis.</summary>
    public static float ZAngle(Quaternion rotation)
    {
        Vector3 right = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(right.Y, right.X);
    }

    /// <summary>An angle in radians brought into (-pi, pi].</summary>
    public static float Wrap(float radians)
    {
        radians %= MathF.Tau;
        if (radians > MathF.PI) radians -= MathF.Tau;
        else if (radians <= -MathF.PI) radians += MathF.Tau;
        return radians;
    }

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }
}

/// <summary>
/// A 2D affine map, here from a collider's local space to its body's: where the origin and the two unit axes
/// land. Scale, turns and offsets of child objects all fold into it.
/// </summary>
internal readonly record struct Affine2(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    public Vector2 Apply(Vector2 p) => Origin + AxisX * p.X + AxisY * p.Y;

    public float Determinant => AxisX.X * AxisY.Y - AxisX.Y * AxisY.X;

    /// <summary>The largest stretch of a unit length, which is how much a circle grows.</summary>
    public float MaxScale => MathF.Max(AxisX.Length(), AxisY.Length());

    /// <summary>Equal within float noise: transforms read back after a step differ from what was written in the last bits.</summary>
    public bool NearlyEquals(in Affine2 other) =>
        Near(Origin, other.Origin) && Near(AxisX, other.AxisX) && Near(AxisY, other.AxisY);

    private static bool Near(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= 1e-4f * MathF.Max(1f, MathF.Max(MathF.Abs(a.X), MathF.Abs(b.X))) &&
        MathF.Abs(a.Y - b.Y) <= 1e-4f * MathF.Max(1f, MathF.Max(MathF.Abs(a.Y), MathF.Abs(b.Y)));
}
