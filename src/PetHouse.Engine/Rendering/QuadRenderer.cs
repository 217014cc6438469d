using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// A flat rectangle showing its material's main texture (with the material's tiling), or only a colour when the
/// material has no texture: textured planes, pictures shown from render textures, plain panels.
/// </summary>
public sealed class QuadRenderer : Renderer
{
    /// <summary>Size in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point placed at the object, as a fraction of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        size = Vector2.Abs(Size);
        offset = -Pivot * size;
        return size.X > 0f && size.Y > 0f;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        command.Kind = DrawKind.Quad;
        command.Color = Color;
        return true;
    }
}
