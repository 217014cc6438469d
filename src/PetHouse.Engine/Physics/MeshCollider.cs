using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Physics;

/// <summary>
/// A triangle mesh in local space, hit from either side; with texture coordinates per vertex, its hits carry
/// the coordinate interpolated at the hit point. Set the arrays again after changing them in place, so that the
/// box kept around the mesh is worked out anew.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];
    private Vector2[]? _textureCoordinates;
    private Bounds? _localBounds;

    public Vector3[] Vertices
    {
        get => _vertices;
        set { _vertices = value ?? []; _localBounds = null; }
    }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles
    {
        get => _triangles;
        set { _triangles = value ?? []; _localBounds = null; }
    }

    /// <summary>One (u, v) per vertex, or null for a mesh without them.</summary>
    public Vector2[]? TextureCoordinates
    {
        get => _textureCoordinates;
        set => _textureCoordinates = value;
    }

    public void SetMesh(Vector3[] vertices, int[] triangles, Vector2[]? textureCoordinates = null)
    {
        Vertices = vertices;
        Triangles = triangles;
        TextureCoordinates = textureCoordinates;
    }

    internal override Bounds LocalBounds => _localBounds ??= ComputeBounds();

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

    protected internal override void OnCopied(Component original)
    {
        base.OnCopied(original);
        _localBounds = null;
    }

    internal override bool IntersectLocal(Vector3 origin, Vector3 direction, float maxDistance,
        out float distance, out Vector3 normal, out Vector2? textureCoordinate)
    {
        distance = 0f;
        normal = default;
        textureCoordinate = null;
        Bounds box = LocalBounds;
        if (_triangles.Length < 3 || !RayMath.TouchesBox(origin, direction, box.Min, box.Max, maxDistance)) return false;

        var vertices = _vertices;
        var uvs = _textureCoordinates is { } t && t.Length == vertices.Length ? t : null;
        bool found = false;
        float best = maxDistance;
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int ia = _triangles[i], ib = _triangles[i + 1], ic = _triangles[i + 2];
            if ((uint)ia >= (uint)vertices.Length || (uint)ib >= (uint)vertices.Length || (uint)ic >= (uint)vertices.Length) continue;
            Vector3 a = vertices[ia], b = vertices[ib], c = vertices[ic];
            if (!RayMath.Triangle(origin, direction, a, b, c, best, out float hitT, out float u, out float v)) continue;
            if (found && hitT >= distance) continue;
            found = true;
            distance = best = hitT;
            Vector3 faceNormal = Vector3.Cross(b - a, c - a);
            normal = Vector3.Dot(faceNormal, direction) > 0f ? -faceNormal : faceNormal;
            textureCoordinate = uvs == null ? null : uvs[ia] * (1f - u - v) + uvs[ib] * u + uvs[ic] * v;
        }
        return found;
    }
}
