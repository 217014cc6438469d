namespace PetHouse.Engine.Resources;

using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Rendering.Text;

/// <summary>The loaders of the engine's own resource types (textures, vector art, sounds, fonts).</summary>
internal static class BuiltInLoaders
{
    public static void RegisterAll(ResourceLibrary library)
    {
        library.Register<AudioClip>(new[] { ".wav", ".ogg" }, (path, file) => AudioClip.Load(Path.GetFileName(path), file));
        library.Register(new[] { ".png", ".jpg", ".jpeg" }, (path, file) => Rendering.Texture2D.Decode(File.ReadAllBytes(file), path));
        library.Register(new[] { ".svg" }, StartPrefetch.LoadArt); // parsed ahead at a start, or now
        library.Register(new[] { ".ttf", ".otf" }, (path, file) => Font.Load(library, path, file));
    }
}
