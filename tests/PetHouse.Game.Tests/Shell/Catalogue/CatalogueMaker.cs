using System.Text.Json.Nodes;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Catalogue;
namespace PetHouse.Game.Tests.Shell.Catalogue;

/// <summary>Catalogues and icons to serve: this game's entries in menu order, with another app's entries among them.</summary>
public static class CatalogueMaker
{
    public const string OtherApp = "SomeOtherApp";

    /// <summary>The title of entry j in language i.</summary>
    public static string Title(int j, int i) => $"Game {j} in {i}";

    /// <summary>
    /// One entry of this game: the first 13 are own mini-games (kind "mini" with a key), the rest outside apps
    /// (no key), as the menu lays them out.
    /// </summary>
    public static JsonObject Entry(int j, Uri icon, int version = 1, int update = 3, string? app = null)
    {
        var entry = new JsonObject
        {
            ["gamename"] = app ?? CatalogueBuilder.GameName,
            ["versionAndroid"] = version,
            ["verAndoridUpdate"] = update,
            ["iconlink"] = icon.ToString(),
            ["type"] = j < 13 ? "mini" : "app",
            ["key"] = j < 13 ? "k" + j : "",
            ["link"] = "https://store.example.org/app" + j,
        };
        for (int i = 0; i < 26; i++) entry["jez" + i] = Title(j, i);
        return entry;
    }

    /// <summary>A whole catalogue of <paramref name="count"/> entries whose icons are at prefix/icon{j}.png, another app's first.</summary>
    public static JsonArray Document(Uri server, string prefix, int count = 20, int version = 1, int update = 3)
    {
        var list = new JsonArray { Entry(0, new Uri(server, "/elsewhere.png"), 9, 9, OtherApp) };
        for (int j = 0; j < count; j++)
        {
            list.Add(Entry(j, new Uri(server, $"{prefix}/icon{j}.png"), version, update));
            if (j == 4) list.Add(Entry(1, new Uri(server, "/elsewhere.png"), 9, 9, OtherApp)); // among ours: takes no position
        }
        return list;
    }

    /// <summary>A real PNG picture of the given size.</summary>
    public static byte[] Png(int width = 256, int height = 256, byte shade = 200)
    {
        var texture = new Texture2D(width, height);
        texture.Fill(new Color32(shade, 120, 40, 255));
        return texture.EncodeToPng();
    }

    public static byte[] Jpeg()
    {
        var texture = new Texture2D(256, 256);
        texture.Fill(new Color32(30, 160, 220, 255));
        return texture.EncodeToJpg();
    }
}
