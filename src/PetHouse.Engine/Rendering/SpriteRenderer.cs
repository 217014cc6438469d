using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,
    /// <summary>Nine-sliced to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,
    /// <summary>Repeated over <see cref="SpriteRenderer.Size"/>.</summary>
    Tiled,
}

/// <summary>Draws a sprite at the object's place, tinted, optionally flipped, sliced or tiled.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units for sliced and tiled drawing; zero means the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        offset = size = Vector2.Zero;
        if (Sprite == null) return false;
        size = DrawMode == SpriteDrawMode.Simple || Size == Vector2.Zero ? Sprite.Size : Vector2.Abs(Size);
        offset = -Sprite.Pivot * size;
        if (FlipX) offset.X = -(offset.X + size.X);
        if (FlipY) offset.Y = -(offset.Y + size.Y);
        return size.X > 0f && size.Y > 0f;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        command.Kind = DrawMode switch
        {
            SpriteDrawMode.Sliced => DrawKind.Sliced,
            SpriteDrawMode.Tiled => DrawKind.Tiled,
            _ => DrawKind.Sprite,
        };
        command.Sprite = Sprite;
        command.Color = Color;
        command.FlipX = FlipX;
        command.FlipY = FlipY;
        return true;
    }
}
