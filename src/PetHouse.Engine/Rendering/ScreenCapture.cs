namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

/// <summary>
/// Pictures of the game view. A request is fulfilled when the frame has been drawn, before end-of-frame routines
/// resume, from the host's <see cref="IPixelReadback"/>.
/// </summary>
public static class ScreenCapture
{
    /// <summary>
    /// Writes the frame as a PNG file. A relative path is taken inside the data folder; missing folders are made.
    /// </summary>
    public static void CaptureToFile(string path) => GameRuntime.Current.Rendering.RequestCapture(path, null);

    /// <summary>Hands the frame to <paramref name="callback"/> as a new texture (the caller owns it).</summary>
    public static void CaptureToTexture(Action<Texture2D> callback) => GameRuntime.Current.Rendering.RequestCapture(null, callback);
}
