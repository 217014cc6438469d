namespace PetHouse.Engine.Rendering.Art;

/// <summary>A packaged SVG picture, drawn at whatever size it takes on screen.</summary>
public sealed class VectorArt
{
    public VectorArt(string path, float width, float height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Path { get; }

    /// <summary>Size in the SVG's own units (its view box).</summary>
    public float Width { get; }
    public float Height { get; }
}
