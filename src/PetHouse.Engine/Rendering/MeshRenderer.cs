using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// Draws a <see cref="Mesh"/> in the object's plane (its depth is dropped) with the material's main texture
/// and tiling, then, when the material has a <see cref="DecalTextureProperty"/> texture, that texture over it
/// through the same coordinates with its own tiling and offset (outlines, shading). Without a main texture the
/// mesh is drawn in plain colour.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public const string DecalTextureProperty = "_DecalTex";

    private Mesh? _mesh;
    private string? _reported;

    public Mesh? Mesh
    {
        get => _mesh;
        set { _mesh = value; _reported = null; }
    }

    public Color Color { get; set; } = Color.White;

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        offset = size = Vector2.Zero;
        if (_mesh == null || _mesh.Vertices.Length == 0) return false;
        var b = _mesh.Bounds;
        offset = new Vector2(b.Min.X, b.Min.Y);
        size = new Vector2(b.Size.X, b.Size.Y);
        return size.X > 0f && size.Y > 0f;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        if (_mesh == null) return false;
        if (!_mesh.IsValid(out string problem))
        {
            if (_reported != problem) Log.Warning($"{this}: its mesh {_mesh.Name} cannot be drawn: {problem}");
            _reported = problem;
            return false;
        }
        command.Kind = DrawKind.Mesh;
        command.Mesh = _mesh;
        command.Color = Color;
        return true;
    }
}
