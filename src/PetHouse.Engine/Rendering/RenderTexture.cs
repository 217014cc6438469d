namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// A texture that a camera draws into instead of the screen (see <see cref="Camera.TargetTexture"/>). Its pixels
/// live only on the host; <see cref="Texture2D.ReadPixels(Rect, int, int)"/> brings them back while it is
/// <see cref="Active"/>.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depthBits = 0) : base(width, height)
    {
        DepthBits = depthBits;
        WrapMode = TextureWrapMode.Clamp;
    }

    /// <summary>0 for none; 16 or 24 when the drawing into it needs a depth buffer.</summary>
    public int DepthBits { get; }

    /// <summary>The render texture that pixel reads come from; null reads the screen.</summary>
    public static RenderTexture? Active
    {
        get => GameRuntime.Current.Rendering.ActiveRenderTexture;
        set => GameRuntime.Current.Rendering.ActiveRenderTexture = value;
    }

    /// <summary>Changes the size; the host drops what was drawn into it.</summary>
    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }
}
