using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Drawing;

/// <summary>
/// What a run of draw commands gave the <see cref="QuadBatch"/> (see <see cref="QuadBatch.Recording"/>), kept
/// instead of drawn: each piece with its texture, sampling, blending and projection, in the order given, grouped in
/// slots, one for each command (or pair of commands drawn as one). Two frames' recordings tell which leading slots
/// drew exactly the same pixels, and a recording can be drawn later as it would have been at once.
/// </summary>
internal sealed class QuadRecording
{
    /// <summary>
    /// One primitive call. <see cref="Stamp"/> says which contents of the texture it read: the same texture and
    /// stamp read the same texels; a negative stamp is a texture whose contents may change unseen.
    /// </summary>
    public readonly record struct Piece(Texture2D Texture, long Stamp, SamplerState Sampler, BlendState Blend,
        Matrix4x4 Projection, Vector2 Viewport, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[1024];
    private short[] _indices = new short[1536];
    private int _vertexCount, _indexCount;
    private readonly List<Piece> _pieces = new();
    private readonly List<(int FirstPiece, int LastCommand)> _slots = new();

    public int SlotCount => _slots.Count;

    public IReadOnlyList<Piece> Pieces => _pieces;

    public void Clear()
    {
        _vertexCount = _indexCount = 0;
        _pieces.Clear();
        _slots.Clear();
    }

    /// <summary>Starts the slot of the command at this index: what is added from now belongs to it.</summary>
    public void BeginSlot(int command) => _slots.Add((_pieces.Count, command));

    /// <summary>The slot now open also holds the commands up to this index (a pair drawn as one).</summary>
    public void ExtendSlot(int lastCommand)
    {
        if (_slots.Count > 0) _slots[^1] = _slots[^1] with { LastCommand = lastCommand };
    }

    /// <summary>The index of the last command the slot holds.</summary>
    public int LastCommand(int slot) => _slots[slot].LastCommand;

    /// <summary>
    /// What the slot's pieces cost to fill, in pixels filled unblended and texel for texel: each pixel counted for
    /// each time it is drawn over, a filtered one for a little more, a blended one for about twice (a software GL's
    /// costs, measured at 2560 x 1440). Worked out when asked, which is seldom, not for every piece of every frame.
    /// </summary>
    public double Pixels(int slot)
    {
        double pixels = 0;
        for (int k = FirstPiece(slot), end = FirstPiece(slot + 1); k < end; k++)
        {
            var piece = _pieces[k];
            pixels += Area(piece.Projection, Vertices(piece), Indices(piece), piece.Viewport) * Weight(piece.Sampler, piece.Blend);
        }
        return pixels;
    }

    public int FirstPiece(int slot) => slot < _slots.Count ? _slots[slot].FirstPiece : _pieces.Count;

    public ReadOnlySpan<VertexPositionColorTexture> Vertices(in Piece piece) => _vertices.AsSpan(piece.FirstVertex, piece.VertexCount);

    public ReadOnlySpan<short> Indices(in Piece piece) => _indices.AsSpan(piece.FirstIndex, piece.IndexCount);

    /// <summary>Keeps a primitive: its vertices, and its indices counting from its first vertex.</summary>
    public void Add(Texture2D texture, long stamp, SamplerState sampler, BlendState blend, in Matrix4x4 projection,
        ReadOnlySpan<VertexPositionColorTexture> vertices, ReadOnlySpan<short> indices, Vector2 viewport)
    {
        if (_slots.Count == 0) BeginSlot(-1);
        Grow(ref _vertices, _vertexCount + vertices.Length);
        Grow(ref _indices, _indexCount + indices.Length);
        vertices.CopyTo(_vertices.AsSpan(_vertexCount));
        indices.CopyTo(_indices.AsSpan(_indexCount));
        _pieces.Add(new Piece(texture, stamp, sampler, blend, projection, viewport, _vertexCount, vertices.Length, _indexCount, indices.Length));
        _vertexCount += vertices.Length;
        _indexCount += indices.Length;
    }

    /// <summary>
    /// Whether the slot drew the same as the same slot of <paramref name="other"/>: the same pieces, each reading the
    /// same texels the same way to the same place, none from a texture that may have changed unseen.
    /// </summary>
    public bool SameSlot(int slot, QuadRecording other)
    {
        if (slot >= _slots.Count || slot >= other._slots.Count) return false;
        int first = FirstPiece(slot), count = FirstPiece(slot + 1) - first;
        int otherFirst = other.FirstPiece(slot);
        if (other.FirstPiece(slot + 1) - otherFirst != count) return false;
        for (int k = 0; k < count; k++)
        {
            var a = _pieces[first + k];
            var b = other._pieces[otherFirst + k];
            if (a.Stamp < 0 || !ReferenceEquals(a.Texture, b.Texture) || a.Stamp != b.Stamp || !ReferenceEquals(a.Sampler, b.Sampler) ||
                !ReferenceEquals(a.Blend, b.Blend) || a.Projection != b.Projection)
                return false;
            if (!MemoryMarshal.AsBytes(Vertices(a)).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices(b))) ||
                !Indices(a).SequenceEqual(other.Indices(b)))
                return false;
        }
        return true;
    }

    private static double Weight(SamplerState sampler, BlendState blend)
    {
        bool filtered = sampler.Filter != TextureFilter.Point, blended = !ReferenceEquals(blend, BlendState.Opaque);
        return (filtered, blended) switch
        {
            (false, false) => 1.0,
            (true, false) => 1.4,
            (false, true) => 2.0,
            (true, true) => 2.4,
        };
    }

    // Screen pixels the triangles cover, in a viewport of this size.
    private static double Area(in Matrix4x4 projection, ReadOnlySpan<VertexPositionColorTexture> vertices, ReadOnlySpan<short> indices, Vector2 viewport)
    {
        double area = 0;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            if (Pixel(vertices[indices[t]], projection, viewport) is not Vector2 a ||
                Pixel(vertices[indices[t + 1]], projection, viewport) is not Vector2 b ||
                Pixel(vertices[indices[t + 2]], projection, viewport) is not Vector2 c)
                continue;
            area += Math.Abs((double)(b.X - a.X) * (c.Y - a.Y) - (double)(c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }

    private static Vector2? Pixel(in VertexPositionColorTexture vertex, in Matrix4x4 projection, Vector2 viewport)
    {
        var p = vertex.Position;
        var clip = Vector4.Transform(new Vector4(p.X, p.Y, p.Z, 1f), projection);
        if (clip.W <= 1e-6f) return null;
        return new Vector2((clip.X / clip.W + 1f) * 0.5f * viewport.X, (clip.Y / clip.W + 1f) * 0.5f * viewport.Y);
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (needed > array.Length) Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
