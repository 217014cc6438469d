using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// Collects textured triangles in world space and draws them with one effect per pass: consecutive pieces that
/// share a texture and sampler go out in one draw call. Colours are premultiplied, as every texture here is.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MaxVertices = 8192;
    private const int MaxIndices = MaxVertices * 3;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _indices = new short[MaxIndices];
    private int _vertexCount, _indexCount;
    private Texture2D? _texture;
    private SamplerState _sampler = SamplerState.LinearClamp;
    private BlendState _blend = BlendState.AlphaBlend;
    private System.Numerics.Matrix4x4 _projection = System.Numerics.Matrix4x4.Identity;
    private QuadRecording? _recording, _whole;
    private bool _slicing;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            FogEnabled = false,
            World = XnaMatrix.Identity,
            View = XnaMatrix.Identity,
        };
    }

    /// <summary>Draw calls since the last <see cref="ResetStats"/>.</summary>
    public int DrawCalls { get; private set; }

    public void ResetStats() => DrawCalls = 0;

    /// <summary>
    /// While set, what is given to the batch is kept there instead of drawn (see <see cref="Replay"/>), each piece
    /// with the texture contents it reads as <see cref="Stamp"/> tells them.
    /// </summary>
    public QuadRecording? Recording
    {
        get => _recording;
        set
        {
            Flush();
            _recording = value;
        }
    }

    /// <summary>
    /// While recording, a second recording of the same with every quad that was cut into slices (around what
    /// covers it) kept whole instead: what the commands draw, whatever lies over them.
    /// </summary>
    public QuadRecording? Whole
    {
        get => _whole;
        set
        {
            Flush();
            _whole = value;
        }
    }

    /// <summary>
    /// The quads given until <see cref="EndSlices"/> are slices of this one: recorded as they are, and this one in
    /// <see cref="Whole"/> instead of them.
    /// </summary>
    public void BeginSlices(Texture2D texture, SamplerState sampler,
        System.Numerics.Vector3 p0, System.Numerics.Vector3 p1, System.Numerics.Vector3 p2, System.Numerics.Vector3 p3,
        System.Numerics.Vector2 uv0, System.Numerics.Vector2 uv1, System.Numerics.Vector2 uv2, System.Numerics.Vector2 uv3,
        XnaColor color)
    {
        if (_recording == null || _whole == null) return;
        ReadOnlySpan<VertexPositionColorTexture> vertices = [Vertex(p0, uv0, color), Vertex(p1, uv1, color), Vertex(p2, uv2, color), Vertex(p3, uv3, color)];
        var viewport = _device.Viewport;
        _whole.Add(texture, Stamp(texture), sampler, _blend, _projection, vertices, [0, 1, 2, 0, 2, 3],
            new System.Numerics.Vector2(viewport.Width, viewport.Height));
        _slicing = true;
    }

    public void EndSlices() => _slicing = false;

    /// <summary>Which contents of a texture a recorded piece reads (see <see cref="QuadRecording.Piece.Stamp"/>).</summary>
    public Func<Texture2D, long> Stamp { get; set; } = _ => -1;

    /// <summary>Starts a run of drawing with a world-to-clip matrix (row vectors, depth 0..1).</summary>
    public void Begin(in System.Numerics.Matrix4x4 viewProjection, BlendState blend)
    {
        Flush();
        _effect.Projection = ToXna(viewProjection);
        _projection = viewProjection;
        _blend = blend;
    }

    /// <summary>Blends what follows another way, drawing what is collected first.</summary>
    public void SetBlend(BlendState blend)
    {
        if (ReferenceEquals(blend, _blend)) return;
        Flush();
        _blend = blend;
    }

    public void Quad(Texture2D texture, SamplerState sampler,
        System.Numerics.Vector3 p0, System.Numerics.Vector3 p1, System.Numerics.Vector3 p2, System.Numerics.Vector3 p3,
        System.Numerics.Vector2 uv0, System.Numerics.Vector2 uv1, System.Numerics.Vector2 uv2, System.Numerics.Vector2 uv3,
        XnaColor color)
    {
        Reserve(texture, sampler, 4, 6);
        int v = _vertexCount;
        _vertices[v] = Vertex(p0, uv0, color);
        _vertices[v + 1] = Vertex(p1, uv1, color);
        _vertices[v + 2] = Vertex(p2, uv2, color);
        _vertices[v + 3] = Vertex(p3, uv3, color);
        int i = _indexCount;
        _indices[i] = (short)v;
        _indices[i + 1] = (short)(v + 1);
        _indices[i + 2] = (short)(v + 2);
        _indices[i + 3] = (short)v;
        _indices[i + 4] = (short)(v + 2);
        _indices[i + 5] = (short)(v + 3);
        _vertexCount += 4;
        _indexCount += 6;
        if (_recording != null) Keep(v, i);
    }

    /// <summary>A convex polygon drawn as a fan from its first point.</summary>
    public void Fan(Texture2D texture, SamplerState sampler, ReadOnlySpan<System.Numerics.Vector3> points,
        ReadOnlySpan<System.Numerics.Vector2> uvs, XnaColor color)
    {
        int n = points.Length;
        if (n < 3) return;
        Reserve(texture, sampler, n, (n - 2) * 3);
        int v = _vertexCount;
        for (int k = 0; k < n; k++) _vertices[v + k] = Vertex(points[k], uvs[k], color);
        int i = _indexCount;
        for (int k = 1; k < n - 1; k++)
        {
            _indices[i++] = (short)v;
            _indices[i++] = (short)(v + k);
            _indices[i++] = (short)(v + k + 1);
        }
        int first = _indexCount;
        _vertexCount += n;
        _indexCount = i;
        if (_recording != null) Keep(v, first);
    }

    /// <summary>Triangles of a mesh (three indices into the points each), all in one colour.</summary>
    public void Triangles(Texture2D texture, SamplerState sampler, ReadOnlySpan<System.Numerics.Vector3> points,
        ReadOnlySpan<System.Numerics.Vector2> uvs, ReadOnlySpan<int> indices, XnaColor color)
    {
        int n = points.Length;
        if (n == 0 || indices.Length < 3 || n > MaxVertices || indices.Length > MaxIndices) return;
        Reserve(texture, sampler, n, indices.Length);
        int v = _vertexCount;
        for (int k = 0; k < n; k++) _vertices[v + k] = Vertex(points[k], uvs[k], color);
        int i = _indexCount;
        foreach (int index in indices) _indices[i++] = (short)(v + index);
        int first = _indexCount;
        _vertexCount += n;
        _indexCount = i;
        if (_recording != null) Keep(v, first);
    }

    /// <summary>Draws recorded pieces, from one slot up to (not with) another, as they would have been drawn then.</summary>
    public void Replay(QuadRecording recording, int fromSlot, int toSlot)
    {
        int last = recording.FirstPiece(toSlot);
        for (int k = recording.FirstPiece(fromSlot); k < last; k++)
        {
            var piece = recording.Pieces[k];
            if (piece.Projection != _projection) Begin(piece.Projection, piece.Blend);
            else SetBlend(piece.Blend);
            var vertices = recording.Vertices(piece);
            var indices = recording.Indices(piece);
            if (vertices.Length > MaxVertices || indices.Length > MaxIndices) continue;
            Reserve(piece.Texture, piece.Sampler, vertices.Length, indices.Length);
            int v = _vertexCount;
            vertices.CopyTo(_vertices.AsSpan(v));
            for (int j = 0; j < indices.Length; j++) _indices[_indexCount + j] = (short)(v + indices[j]);
            _vertexCount += vertices.Length;
            _indexCount += indices.Length;
        }
    }

    // Moves what was just added (from these vertex and index positions on) into the recording.
    private void Keep(int firstVertex, int firstIndex)
    {
        var vertices = _vertices.AsSpan(firstVertex, _vertexCount - firstVertex);
        Span<short> indices = _indices.AsSpan(firstIndex, _indexCount - firstIndex);
        for (int j = 0; j < indices.Length; j++) indices[j] -= (short)firstVertex;
        var viewport = _device.Viewport;
        var size = new System.Numerics.Vector2(viewport.Width, viewport.Height);
        long stamp = Stamp(_texture!);
        _recording!.Add(_texture!, stamp, _sampler, _blend, _projection, vertices, indices, size);
        if (!_slicing) _whole?.Add(_texture!, stamp, _sampler, _blend, _projection, vertices, indices, size);
        _vertexCount = firstVertex;
        _indexCount = firstIndex;
    }

    public void Flush()
    {
        if (_indexCount == 0 || _texture == null) return;
        _device.BlendState = _blend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = _sampler;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        DrawCalls++;
        _vertexCount = 0;
        _indexCount = 0;
    }

    private void Reserve(Texture2D texture, SamplerState sampler, int vertices, int indices)
    {
        if (!ReferenceEquals(texture, _texture) || !ReferenceEquals(sampler, _sampler) ||
            _vertexCount + vertices > MaxVertices || _indexCount + indices > MaxIndices)
        {
            Flush();
            _texture = texture;
            _sampler = sampler;
        }
    }

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector3 p, System.Numerics.Vector2 uv, XnaColor color) =>
        new(new XnaVector3(p.X, p.Y, p.Z), color, new XnaVector2(uv.X, uv.Y));

    // Both libraries keep matrices for row vectors in the same element order.
    public static XnaMatrix ToXna(in System.Numerics.Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);

    public void Dispose() => _effect.Dispose();
}
