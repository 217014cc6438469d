using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Ui.Kit;

/// <summary>Packaged pictures by path ("Splash/0"): vector art when there is an SVG, else a PNG or JPEG.</summary>
public static class PackagedPictures
{
    public static Sprite? Ucitaj(string path)
    {
        if (Assets.Exists<VectorArt>(path) && Assets.Load<VectorArt>(path) is VectorArt art) return Sprite.Create(art);
        if (Assets.Exists<Texture2D>(path) && Assets.Load<Texture2D>(path) is Texture2D texture) return Sprite.Create(texture);
        Log.Warning($"missing picture {path}");
        return null;
    }

    /// <summary>Shows the picture at <paramref name="path"/> on <paramref name="holder"/>; a missing one leaves it as it was.</summary>
    public static void Set(SpriteRenderer? holder, string path)
    {
        if (holder == null) return;
        var sprite = Ucitaj(path);
        if (sprite != null) holder.Sprite = sprite;
    }

    /// <summary>The logo picture for the saved language: 1 for Portuguese, 2 for Russian, 0 for every other.</summary>
    public static string LogoByLanguage() => PlayerPrefs.GetString(SaveKeys.Language, "Engleski") switch
    {
        "Portugalski" => "Logo/1",
        "Ruski" => "Logo/2",
        _ => "Logo/0",
    };
}
