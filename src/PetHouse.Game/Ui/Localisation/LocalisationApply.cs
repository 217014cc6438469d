using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The apply that every localiser runs over its walk: the current language, its texts, then the font, the texts
/// with their scales and, for Arabic, the shaping. A language without a file of its own shows the English texts
/// (the lookup says so in the log); a folder without any texts leaves everything as it was.
/// </summary>
internal static class LocalisationApply
{
    /// <summary>Runs the apply; false when it stopped part-way (the reason is in the log).</summary>
    public static bool Apply(LocaliserWalk walk, string folder, FontPar fonts, out TextAsset? aset)
    {
        string jezik = Languages.Current;
        aset = Resource(folder, jezik);
        if (XmlTexts.InputCount(folder, jezik) == 0 && XmlTexts.InputCount(folder, Languages.Engleski) == 0)
        {
            Log.Warning($"there are no texts in {folder} for {jezik}; the texts stay as they are");
            return false;
        }
        var (font, material) = fonts.Za(jezik);
        return walk.Fonts(font, material) && walk.Tekstovi(folder) && (jezik != Languages.Arapski || walk.Shape());
    }

    /// <summary>A lookup: entry i's text (shaped for Arabic), noting the file it read.</summary>
    public static string Tekst(string folder, int i, out TextAsset? aset)
    {
        aset = Resource(folder);
        return XmlTexts.Tekst(folder, i);
    }

    /// <summary>A lookup: entry i's scale, noting the file it read.</summary>
    public static float Size(string folder, int i, out TextAsset? aset)
    {
        aset = Resource(folder);
        return XmlTexts.Size(folder, i);
    }

    /// <summary>As <see cref="Size"/>, and the entry's text goes to the log (to see which text a size is for).</summary>
    public static float SizeWithRecord(string folder, int i, out TextAsset? aset)
    {
        float scale = Size(folder, i, out aset);
        Log.Info("Tekst je " + XmlTexts.Input(folder, i));
        return scale;
    }

    /// <summary>True when a lookup in <paramref name="folder"/> finds a file: the language's own or the English one.</summary>
    public static bool Exists(string folder, string jezik) =>
        Assets.Exists<TextAsset>(folder + jezik) || Assets.Exists<TextAsset>(folder + Languages.Engleski);

    /// <summary>The file that a lookup in the current language reads (null when the folder has none).</summary>
    public static TextAsset? Resource(string folder) => Resource(folder, Languages.Current);

    private static TextAsset? Resource(string folder, string jezik)
    {
        if (Assets.Exists<TextAsset>(folder + jezik)) return Assets.Load<TextAsset>(folder + jezik);
        return Assets.Exists<TextAsset>(folder + Languages.Engleski) ? Assets.Load<TextAsset>(folder + Languages.Engleski) : null;
    }
}
