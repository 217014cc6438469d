/*
 * Converts collider outlines from local space to body space and adds the resulting engine shapes
 * to the caller's list. Both entry points send their points through Place, which drops unusable
 * ones. AddPolygon then adds a single convex shape or the pieces from Split, while AddChain keeps
 * an open line. An outline with too few points or almost no area adds nothing, so a collider may
 * end up without shapes.
 */
using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using PetHouse.Engine.Core;
using Vector2 = System.Numerics.Vector2;

namespace PetHouse.Engine.Physics.Bodies2D;

/// <summary>Turns outlines into engine shapes: counter-clockwise, without repeated points, split when concave.</summary>
internal static class ShapeBuilder
{
    private const float MinArea = 1e-8f;

    public static void AddPolygon(in Affine2 toBody, Vector2[] localPoints, List<Shape> shapes)
    {
        var vertices = Place(toBody, localPoints, closed: true);
        // The signed area is negative for a clockwise outline, hence the absolute value; winding
        // is only put right afterwards.
        if (vertices.Count < 3 || MathF.Abs(vertices.GetSignedArea()) < MinArea) return;
        vertices.ForceCounterClockWise();

        // A convex outline with too many vertices for one engine polygon is split as well.
        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, 1f));
            return;
        }
        foreach (var part in Split(vertices))
            if (part.Count >= 3 && MathF.Abs(part.GetSignedArea()) >= MinArea)
            {
                part.ForceCounterClockWise();
                shapes.Add(new PolygonShape(part, 1f));
            }
    }

    public static void AddChain(in Affine2 toBody, Vector2[] localPoints, List<Shape> shapes)
    {
        var vertices = Place(toBody, localPoints, closed: false);
        if (vertices.Count < 2) return;
        shapes.Add(new ChainShape(vertices, false));
    }

    private static Vertices Place(in Affine2 toBody, Vector2[] localPoints, bool closed)
    {
        var vertices = new Vertices(localPoints.Length);
        float minGap = Settings.LinearSlop;
        foreach (var p in localPoints)
        {
            var q = toBody.Apply(p);
            if (!float.IsFinite(q.X) || !float.IsFinite(q.Y)) continue;
            // The distance is measured from the last point kept, not the last one read, so a run
            // of tiny steps still yields a point once it has moved far enough.
            if (vertices.Count > 0 && Vector2.Distance(vertices[^1].ToNumerics(), q) < minGap) continue;
            vertices.Add(q.ToAether());
        }
        // Drops an end point that repeats the first, since the engine closes the polygon itself.
        if (closed && vertices.Count > 1 && Vector2.Distance(vertices[0].ToNumerics(), vertices[^1].ToNumerics()) < minGap)
            vertices.RemoveAt(vertices.Count - 1);
        return vertices;
    }

    /// <summary>Convex pieces small enough for the engine; ear clipping (triangles) when the first way fails.</summary>
    private static List<Vertices> Split(Vertices outline)
    {
        try
        {
            var parts = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
            // An empty result or a piece with too many vertices also falls through to triangles,
            // without a warning; triangles always fit the vertex limit.
            if (parts.Count > 0 && parts.All(p => p.Count <= Settings.MaxPolygonVertices)) return parts;
        }
        catch (Exception e)
        {
            Log.Warning($"a polygon collider could not be split into convex parts ({e.Message}); trying triangles");
        }
        try
        {
            return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f, false);
        }
        catch (Exception e)
        {
            Log.Error($"a polygon collider has an outline that cannot be used: {e.Message}");
            return [];
        }
    }
}
