using System.Numerics;

namespace PetHouse.Engine.Rendering;

public enum FilterMode { Point, Bilinear, Trilinear }

public enum TextureWrapMode { Repeat, Clamp }

/// <summary>
/// Pixels the host keeps on the GPU. <see cref="Version"/> changes whenever the host's copy is out of date, so the
/// host re-uploads (or re-creates) a texture only when it has to.
/// </summary>
public abstract class Texture
{
    private protected Texture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    public string Name { get; set; } = "";
    public int Width { get; private protected set; }
    public int Height { get; private protected set; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    /// <summary>Bumped on every change the host must pick up (new pixels, a new size).</summary>
    public int Version { get; private protected set; }

    /// <summary>The size of one pixel in texture coordinates (0..1).</summary>
    public Vector2 TexelSize => new(1f / Width, 1f / Height);

    public override string ToString() => $"{GetType().Name} {Name} {Width}x{Height}";
}
