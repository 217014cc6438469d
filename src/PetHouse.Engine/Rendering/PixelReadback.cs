namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// How the host gives back what it drew: the desktop reads its render targets and the game view; a headless host
/// has nothing drawn and answers with clear pixels (unless it has a software renderer of its own).
/// </summary>
public interface IPixelReadback
{
    /// <summary>
    /// Fills <paramref name="destination"/> (<paramref name="width"/> × <paramref name="height"/>, bottom row first)
    /// with the block at (<paramref name="x"/>, <paramref name="y"/>) of what was last drawn into
    /// <paramref name="source"/>, or into the game view when it is null. Pixel coordinates start at the bottom left.
    /// Answers false when it cannot read; the caller then uses clear pixels.
    /// </summary>
    bool Read(RenderTexture? source, int x, int y, int width, int height, Span<Color32> destination);
}

/// <summary>The headless answer: nothing was drawn, so every pixel is transparent black.</summary>
public sealed class ClearPixelReadback : IPixelReadback
{
    public bool Read(RenderTexture? source, int x, int y, int width, int height, Span<Color32> destination)
    {
        destination.Clear();
        return true;
    }
}
