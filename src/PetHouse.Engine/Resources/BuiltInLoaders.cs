namespace PetHouse.Engine.Resources;

using PetHouse.Engine.Audio;

/// <summary>The loaders of the engine's own resource types (textures, vector art, sounds, fonts).</summary>
internal static class BuiltInLoaders
{
    public static void RegisterAll(ResourceLibrary library)
    {
        // Each module adds its loader here.
        library.Register<AudioClip>(new[] { ".wav", ".ogg" }, (path, file) => AudioClip.Decode(Path.GetFileName(path), File.ReadAllBytes(file)));
        library.Register(new[] { ".png", ".jpg", ".jpeg" }, (path, file) => Rendering.Texture2D.Decode(File.ReadAllBytes(file), path));
    }
}
