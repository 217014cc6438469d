using System.Numerics;

namespace PetHouse.Engine.Physics;

/// <summary>
/// Ray tests against simple shapes, shared by the colliders. A ray is <c>origin + t * direction</c>; a hit at
/// t beyond <c>maxT</c>, behind the origin, or on a solid that the ray starts inside, is no hit.
/// </summary>
internal static class RayMath
{
    private const float Parallel = 1e-12f;

    /// <summary>Where the ray enters the box, and the outward normal of the face it enters through.</summary>
    public static bool EnterBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxT, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = default;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], lo = min[axis], hi = max[axis];
            if (MathF.Abs(d) < Parallel)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d, sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > enter) { enter = t1; enterAxis = axis; enterSign = sign; }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        if (enterAxis < 0 || enter < 0f || enter > maxT) return false;
        t = enter;
        normal = enterAxis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ } * enterSign;
        return true;
    }

    /// <summary>Whether any part of the ray up to <paramref name="maxT"/> passes through the box (starting inside counts).</summary>
    public static bool TouchesBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxT)
    {
        float enter = 0f, exit = maxT;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], lo = min[axis], hi = max[axis];
            if (MathF.Abs(d) < Parallel)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) enter = t1;
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        return true;
    }

    /// <summary>Where a ray with a unit direction enters a sphere.</summary>
    public static bool EnterSphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, float maxT, out float t)
    {
        t = 0f;
        Vector3 oc = origin - center;
        float c = Vector3.Dot(oc, oc) - radius * radius;
        if (c < 0f) return false; // starts inside
        float b = Vector3.Dot(oc, direction);
        if (b > 0f) return false; // outside and heading away
        float disc = b * b - c;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return t >= 0f && t <= maxT;
    }

    /// <summary>Where the ray meets a triangle from either side, with the barycentric weights of b and c at the hit.</summary>
    public static bool Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, float maxT,
        out float t, out float u, out float v)
    {
        t = u = v = 0f;
        Vector3 e1 = b - a, e2 = c - a;
        Vector3 p = Vector3.Cross(direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1f / det;
        Vector3 s = origin - a;
        u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f) return false;
        Vector3 q = Vector3.Cross(s, e1);
        v = Vector3.Dot(direction, q) * inv;
        if (v < 0f || u + v > 1f) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0f && t <= maxT;
    }
}
