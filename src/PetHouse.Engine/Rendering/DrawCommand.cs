using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering.Text;

public enum DrawKind
{
    /// <summary>A sprite stretched over its quad.</summary>
    Sprite,
    /// <summary>A nine-sliced sprite: see <see cref="SpriteGeometry.Slice"/>.</summary>
    Sliced,
    /// <summary>A sprite repeated over its quad: see <see cref="SpriteGeometry.Tile"/>.</summary>
    Tiled,
    /// <summary>Part of a sprite: see <see cref="SpriteGeometry.FillPolygon"/>.</summary>
    Filled,
    /// <summary>A block of text laid out inside its quad.</summary>
    Text,
    /// <summary>The material's main texture (or just its colour) over the quad.</summary>
    Quad,
    /// <summary>Textured triangles: see <see cref="MeshRenderer"/>; the quad is only the box around them.</summary>
    Mesh,
}

/// <summary>How much of a filled image shows.</summary>
public readonly record struct FillData(FillMethod Method, int Origin, float Amount, bool Clockwise);

/// <summary>What the host needs to lay out and draw a text; one snapshot per change of the text's settings.</summary>
public sealed record TextData(string Text, Font? Font, float FontSize, TextAnchor Anchor, TextAlignment Alignment,
    float WrapWidth, float LineSpacing, TextMetrics Metrics);

/// <summary>
/// One thing to draw: a quad in the renderer's local space (from <see cref="Offset"/> to Offset + Size, world
/// units), placed by <see cref="World"/>. For a flipped sprite the quad is already mirrored about the pivot;
/// <see cref="FlipX"/>/<see cref="FlipY"/> tell the host to mirror the picture inside it.
/// </summary>
public struct DrawCommand
{
    public Renderer Renderer { get; internal set; }
    public DrawKind Kind { get; internal set; }
    public Matrix4x4 World { get; internal set; }
    public Vector2 Offset { get; internal set; }
    public Vector2 Size { get; internal set; }
    public Color Color { get; internal set; }
    public Material? Material { get; internal set; }
    public Sprite? Sprite { get; internal set; }
    public bool FlipX { get; internal set; }
    public bool FlipY { get; internal set; }
    public FillData Fill { get; internal set; }
    public TextData? Text { get; internal set; }
    public Mesh? Mesh { get; internal set; }

    /// <summary>A corner of the quad in world space: 0 bottom left, 1 bottom right, 2 top right, 3 top left.</summary>
    public readonly Vector3 WorldCorner(int corner)
    {
        Vector2 local = Offset + corner switch
        {
            1 => new Vector2(Size.X, 0f),
            2 => Size,
            3 => new Vector2(0f, Size.Y),
            _ => Vector2.Zero,
        };
        return Vector3.Transform(new Vector3(local, 0f), World);
    }

    public override readonly string ToString() => $"{Kind} {Renderer}";
}
