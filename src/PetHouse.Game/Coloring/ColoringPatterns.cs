using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The 30 patterns ("Art/Coloring/patterns": tiles 64 across, ten to a row, one row a page) as tiles for the
/// pattern fill and as sprites for the palette. Drawn once per game; a missing sheet gives plain paper tiles.
/// </summary>
public static class ColoringPatterns
{
    public const string ArtPath = "Art/Coloring/patterns";
    public const int Count = 30, PerPage = 10, Pages = 3, TileSize = 64;

    /// <summary>The prices of pattern pages 1 and 2.</summary>
    public static readonly int[] patternPrice = { 99, 199 };

    private sealed class Cache
    {
        public Texture2D? Sheet;
        public readonly Dictionary<int, Color32[]> Tiles = new();
    }

    public static Texture2D Sheet()
    {
        var cache = GameRuntime.Current.Local<Cache>();
        if (cache.Sheet != null) return cache.Sheet;
        var art = Assets.Exists<VectorArt>(ArtPath) ? Assets.Load<VectorArt>(ArtPath) : null;
        Texture2D sheet;
        if (art is not { Width: > 0f })
        {
            Log.Error($"the pattern sheet {ArtPath} is missing; patterns fill with plain paper");
            sheet = new Texture2D(TileSize * PerPage, TileSize * Pages);
            sheet.Fill(new Color32(255, 248, 236, 255));
        }
        else
        {
            var raster = art.Rasterize(TileSize * PerPage / art.Width);
            sheet = Texture2D.FromRaster(raster.Width, raster.Height, raster.Pixels);
            if (sheet.Width != TileSize * PerPage || sheet.Height != TileSize * Pages) sheet.Resize(TileSize * PerPage, TileSize * Pages);
        }
        sheet.Name = ArtPath;
        sheet.Apply();
        return cache.Sheet = sheet;
    }

    /// <summary>Where tile i lies in the sheet, in pixels from the bottom left.</summary>
    public static Rect TileRect(int i)
    {
        i = Math.Clamp(i, 0, Count - 1);
        return new Rect(i % PerPage * TileSize, (Pages - 1 - i / PerPage) * TileSize, TileSize, TileSize);
    }

    /// <summary>Tile i's pixels, bottom row first.</summary>
    public static Color32[] Tile(int i)
    {
        var cache = GameRuntime.Current.Local<Cache>();
        if (cache.Tiles.TryGetValue(i, out var known)) return known;
        var sheet = Sheet();
        var r = TileRect(i);
        var tile = new Color32[TileSize * TileSize];
        var pixels = sheet.Pixels;
        for (int y = 0; y < TileSize; y++)
            for (int x = 0; x < TileSize; x++)
                tile[y * TileSize + x] = pixels[((int)r.Y + y) * sheet.Width + (int)r.X + x];
        return cache.Tiles[i] = tile;
    }

    /// <summary>Tile i as a sprite <paramref name="worldSize"/> across, for the palette.</summary>
    public static Sprite Sprite(int i, float worldSize) =>
        PetHouse.Engine.Rendering.Sprite.Create(Sheet(), TileRect(i), null, TileSize / worldSize);
}
