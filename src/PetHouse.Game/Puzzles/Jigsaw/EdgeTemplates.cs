using PetHouse.Engine.Rendering;
using static PetHouse.Game.Puzzles.Jigsaw.PuzzleData;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The three edge templates (flat, blank, tab), each authored as a piece's top side: the triangle from the piece's
/// centre to the top edge of its body square (-1..1 on both axes, ten times smaller than a piece), with the top
/// edge bent into a round knob for a tab and cut in by the same knob for a blank. The knob is symmetric, so a tab
/// turned to a right side fits the blank turned to its neighbour's left side exactly. The outline atlas draws its
/// shapes from the same numbers.
/// </summary>
public static class EdgeTemplates
{
    /// <summary>Half the width of the knob's neck, where it leaves the edge.</summary>
    public const float Neck = 0.16f;
    /// <summary>How far the knob's circle centre lies beyond the edge, and its radius.</summary>
    public const float KnobCentre = 0.12f, KnobRadius = 0.2f;
    public const int KnobSegments = 24;

    /// <summary>How far a tab reaches past the body square.</summary>
    public const float Reach = KnobCentre + KnobRadius;

    private sealed class Cache
    {
        public readonly Dictionary<Strana, Mesh> Meshes = new();
    }

    /// <summary>The template of one kind of side (shared: callers copy what they change).</summary>
    public static Mesh For(Strana kind)
    {
        var cache = GameRuntime.Current.Local<Cache>().Meshes;
        if (cache.TryGetValue(kind, out var mesh)) return mesh;
        var outline = Outline(kind);
        mesh = new Mesh
        {
            Name = kind.ToString(),
            Vertices = outline.Select(p => new Vector3(p, 0f)).ToArray(),
            Triangles = Triangulate(outline),
        };
        cache[kind] = mesh;
        return mesh;
    }

    /// <summary>The top edge from the left corner (-1, 1) to the right one (1, 1).</summary>
    public static List<Vector2> TopEdge(Strana kind)
    {
        var edge = new List<Vector2> { new(-1f, 1f) };
        if (kind != Strana.ravno)
        {
            float sign = kind == Strana.ispupcenje ? 1f : -1f;
            // The big arc of the knob's circle, from the neck's left end over the far side to its right end.
            float start = MathF.Atan2(-KnobCentre, -Neck), end = MathF.Atan2(-KnobCentre, Neck);
            float sweep = end - start;
            if (sweep > 0f) sweep -= 2f * MathF.PI; // clockwise over the top
            for (int k = 0; k <= KnobSegments; k++)
            {
                float a = start + sweep * k / KnobSegments;
                var p = new Vector2(KnobRadius * MathF.Cos(a), KnobCentre + KnobRadius * MathF.Sin(a));
                edge.Add(new Vector2(p.X, 1f + sign * p.Y));
            }
        }
        edge.Add(new Vector2(1f, 1f));
        return edge;
    }

    /// <summary>The template's polygon: the piece's centre, then the top edge.</summary>
    public static Vector2[] Outline(Strana kind) => new[] { Vector2.Zero }.Concat(TopEdge(kind)).ToArray();

    /// <summary>
    /// A simple polygon cut into triangles by clipping ears; the triangles keep the polygon's winding. Works for
    /// either winding; points on a straight run are kept.
    /// </summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var triangles = new List<int>();
        float winding = MathF.Sign(Area(polygon));
        int guard = 0;
        while (left.Count > 3 && guard++ < 10_000)
        {
            bool clipped = false;
            for (int k = 0; k < left.Count; k++)
            {
                int a = left[(k + left.Count - 1) % left.Count], b = left[k], c = left[(k + 1) % left.Count];
                if (Cross(polygon[a], polygon[b], polygon[c]) * winding <= 1e-7f) continue;
                bool empty = true;
                foreach (int other in left)
                {
                    if (other == a || other == b || other == c) continue;
                    if (Inside(polygon[other], polygon[a], polygon[b], polygon[c])) { empty = false; break; }
                }
                if (!empty) continue;
                triangles.AddRange(new[] { a, b, c });
                left.RemoveAt(k);
                clipped = true;
                break;
            }
            if (!clipped)
            {
                // Only straight runs are left: drop a point that lies on the line of its neighbours.
                int flat = Enumerable.Range(0, left.Count).FirstOrDefault(k => MathF.Abs(Cross(
                    polygon[left[(k + left.Count - 1) % left.Count]], polygon[left[k]], polygon[left[(k + 1) % left.Count]])) <= 1e-7f, -1);
                if (flat < 0) break;
                left.RemoveAt(flat);
            }
        }
        if (left.Count == 3) triangles.AddRange(left);
        return triangles.ToArray();
    }

    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        float sum = 0f;
        for (int i = 0; i < polygon.Count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Count];
            sum += p.X * q.Y - q.X * p.Y;
        }
        return sum / 2f;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
        bool negative = d1 < 0 || d2 < 0 || d3 < 0, positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }
}
