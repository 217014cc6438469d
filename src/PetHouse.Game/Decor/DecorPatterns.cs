using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Decor;

/// <summary>
/// The decor's pattern textures: a packaged SVG tile ("MenjanjeSoba/ZajednickiPaterniZid/7") drawn once into a
/// repeating texture. The same number in a folder is the same picture in every room; a missing one gives none.
/// </summary>
public static class DecorPatterns
{
    /// <summary>How many pixels one unit of a tile's drawing becomes: tiles are drawn at 128 units, twice that sharp.</summary>
    public const float Scale = 2f;

    private sealed class Drawn
    {
        public readonly Dictionary<string, Texture2D?> ByPath = new(StringComparer.Ordinal);
        private RasterCache? _rasters;

        // Kept between starts where the host keeps its drawn art: a carpet tile takes the better part of a tenth of
        // a second to draw, on the first frame of every start. The texture holds the pixels once made, so the
        // cache keeps none in memory, only its files.
        public RasterCache? Rasters(GameRuntime runtime) =>
            _rasters ??= runtime.Rendering.RasterCacheFolder is { } folder ? new RasterCache(folder, memoryBudgetBytes: 0) : null;
    }

    /// <summary>The texture of the pattern at <paramref name="path"/>; null, with a log line the first time, when there is none.</summary>
    public static Texture2D? Load(string path)
    {
        var runtime = GameRuntime.Current;
        var drawn = runtime.Local<Drawn>();
        if (drawn.ByPath.TryGetValue(path, out var texture)) return texture;
        texture = Draw(path, drawn, runtime);
        drawn.ByPath[path] = texture;
        return texture;
    }

    private static Texture2D? Draw(string path, Drawn drawn, GameRuntime runtime)
    {
        var art = Assets.Exists<VectorArt>(path) ? Assets.Load<VectorArt>(path) : null;
        if (art == null)
        {
            Log.Warning($"there is no decor pattern {path}; its surface shows its colour only");
            return null;
        }
        var (width, height) = art.RasterSize(Scale);
        if (width == 0 || height == 0) return null;
        // Drawn when a surface first shows it: a room built hidden, or a decor card off screen, draws nothing.
        var texture = Texture2D.Deferred(width, height, () =>
        {
            var image = drawn.Rasters(runtime) is { } rasters ? rasters.Get(art, Scale) : art.Rasterize(Scale);
            if (image.Width == width && image.Height == height) return image.Pixels;
            Log.Warning($"decor pattern {path} drew {image.Width}x{image.Height} pixels, not {width}x{height}; it shows clear");
            return null;
        });
        texture.Name = path;
        texture.WrapMode = TextureWrapMode.Repeat;
        texture.Apply();
        return texture;
    }
}
