using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The 25 pictures ("Puzzle/Start/Slike/0" to "24", SVG) as the board's texture and as sprites, and the outline
/// atlas as the pieces' decal texture. A missing picture falls back to picture 0, then to a plain paper colour.
/// </summary>
public static class JigsawPictures
{
    /// <summary>Pixels across a board's texture: enough for a sharp picture on a full-height board.</summary>
    public const int TextureSize = 1024;

    public const string AtlasPath = "Art/Puzzles/jigsaw-outlines";
    public const int AtlasSize = 2048;

    private sealed class Cache
    {
        public readonly Dictionary<string, Texture2D> Pictures = new();
        public Texture2D? Atlas;
    }

    /// <summary>
    /// The saved picture ("NazivSlike") when it names one of the 25, else "0": a damaged value never reaches a
    /// resource path or a solved key.
    /// </summary>
    public static string SavedIndex()
    {
        string saved = PetHouse.Game.Shell.Prefs.PlayerPrefs.GetString(PetHouse.Game.Shell.Prefs.SaveKeys.PuzzlePicture, "0");
        if (int.TryParse(saved, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < PodesavanjaPuzle.ukupanBrojSlika &&
            n.ToString(CultureInfo.InvariantCulture) == saved)
            return saved;
        Log.Warning($"the saved jigsaw picture \"{saved}\" is not one of the {PodesavanjaPuzle.ukupanBrojSlika}; the first is used");
        return "0";
    }

    public static string PathOf(string index) => PodesavanjaPuzle.SlikePath + index;

    public static string PathOf(int index) => PathOf(index.ToString(CultureInfo.InvariantCulture));

    /// <summary>The picture as a texture, drawn once per game.</summary>
    public static Texture2D Texture(string index)
    {
        var cache = GameRuntime.Current.Local<Cache>().Pictures;
        if (cache.TryGetValue(index, out var known)) return known;
        var art = Art(index);
        Texture2D texture;
        if (art == null)
        {
            texture = new Texture2D(64, 64) { Name = "paper" };
            texture.Fill(new Color32(255, 248, 236, 255));
            texture.Apply();
        }
        else texture = Rasterize(art, TextureSize / MathF.Max(art.Width, art.Height));
        texture.WrapMode = TextureWrapMode.Clamp;
        cache[index] = texture;
        return texture;
    }

    /// <summary>The picture as a sprite (null when even the fallback is missing).</summary>
    public static Sprite? Sprite(string index) => Art(index) is { } art ? PetHouse.Engine.Rendering.Sprite.Create(art) : null;

    /// <summary>The outline atlas as a texture with clear space between the shapes (null, logged, when missing).</summary>
    public static Texture2D? Atlas()
    {
        var cache = GameRuntime.Current.Local<Cache>();
        if (cache.Atlas != null) return cache.Atlas;
        var art = Assets.Exists<VectorArt>(AtlasPath) ? Assets.Load<VectorArt>(AtlasPath) : null;
        if (art == null)
        {
            Log.Error($"the outline atlas {AtlasPath} is missing; pieces are drawn without outlines");
            return null;
        }
        cache.Atlas = Rasterize(art, AtlasSize / art.Width);
        cache.Atlas.WrapMode = TextureWrapMode.Clamp;
        return cache.Atlas;
    }

    private static VectorArt? Art(string index)
    {
        string path = PathOf(index);
        if (Assets.Exists<VectorArt>(path) && Assets.Load<VectorArt>(path) is { } art) return art;
        Log.Error($"the jigsaw picture {path} is missing; the first picture is used");
        string first = PathOf(0);
        return Assets.Exists<VectorArt>(first) ? Assets.Load<VectorArt>(first) : null;
    }

    // Art is drawn premultiplied; textures keep straight colours.
    private static Texture2D Rasterize(VectorArt art, float scale)
    {
        var raster = art.Rasterize(scale);
        var bytes = (byte[])raster.Pixels.Clone();
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int a = bytes[i + 3];
            if (a is 0 or 255) continue;
            for (int c = 0; c < 3; c++) bytes[i + c] = (byte)Math.Min(255, (bytes[i + c] * 255 + a / 2) / a);
        }
        var texture = Texture2D.FromRaster(raster.Width, raster.Height, bytes);
        texture.Name = art.Path;
        return texture;
    }
}
