using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// Triangles in a renderer's local space with one texture coordinate per vertex (0..1 from the texture's bottom
/// left). Set the arrays again after changing them in place, so the box kept around the mesh is worked out anew.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];
    private Bounds? _bounds;

    public string Name { get; set; } = "Mesh";

    public Vector3[] Vertices
    {
        get => _vertices;
        set { _vertices = value ?? []; _bounds = null; }
    }

    /// <summary>One (u, v) per vertex; a mesh without them samples the texture's bottom-left corner.</summary>
    public Vector2[] Uv
    {
        get => _uv;
        set => _uv = value ?? [];
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles
    {
        get => _triangles;
        set => _triangles = value ?? [];
    }

    public int TriangleCount => _triangles.Length / 3;

    /// <summary>The box around the vertices in local space.</summary>
    public Bounds Bounds => _bounds ??= ComputeBounds();

    /// <summary>
    /// True when the mesh can be drawn: whole triangles whose indices name vertices, and a coordinate per vertex
    /// (or none at all).
    /// </summary>
    public bool IsValid(out string problem)
    {
        problem = "";
        if (_triangles.Length == 0 || _triangles.Length % 3 != 0) problem = $"{_triangles.Length} triangle indices";
        else if (_uv.Length != 0 && _uv.Length != _vertices.Length) problem = $"{_uv.Length} coordinates for {_vertices.Length} vertices";
        else if (_triangles.Any(i => (uint)i >= (uint)_vertices.Length)) problem = "a triangle names a vertex that is not there";
        return problem.Length == 0;
    }

    /// <summary>The coordinate of vertex <paramref name="i"/> (zero when the mesh has none).</summary>
    public Vector2 UvOf(int i) => i < _uv.Length ? _uv[i] : Vector2.Zero;

    /// <summary>
    /// One mesh of several, each moved by its own placement first; triangle indices are renumbered and every
    /// part keeps its coordinates.
    /// </summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts, string name = "Combined")
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var (mesh, placement) in parts)
        {
            int start = vertices.Count;
            for (int i = 0; i < mesh._vertices.Length; i++)
            {
                vertices.Add(Vector3.Transform(mesh._vertices[i], placement));
                uv.Add(mesh.UvOf(i));
            }
            foreach (int t in mesh._triangles) triangles.Add(start + t);
        }
        return new Mesh { Name = name, Vertices = vertices.ToArray(), Uv = uv.ToArray(), Triangles = triangles.ToArray() };
    }

    private Bounds ComputeBounds()
    {
        if (_vertices.Length == 0) return new Bounds(Vector3.Zero, Vector3.Zero);
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Bounds.FromMinMax(min, max);
    }

    public override string ToString() => $"{Name} ({_vertices.Length} vertices, {TriangleCount} triangles)";
}
