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
    public static bool Primeni(LocaliserWalk hod, string folder, FontPar fontovi, out TextAsset? aset)
    {
        string jezik = Languages.Trenutni;
        aset = Resurs(folder, jezik);
        if (XmlTexts.BrojUnosa(folder, jezik) == 0 && XmlTexts.BrojUnosa(folder, Languages.Engleski) == 0)
        {
            Log.Warning($"there are no texts in {folder} for {jezik}; the texts stay as they are");
            return false;
        }
        var (font, materijal) = fontovi.Za(jezik);
        return hod.Fontovi(font, materijal) && hod.Tekstovi(folder) && (jezik != Languages.Arapski || hod.Oblikuj());
    }

    /// <summary>A lookup: entry i's text (shaped for Arabic), noting the file it read.</summary>
    public static string Tekst(string folder, int i, out TextAsset? aset)
    {
        aset = Resurs(folder);
        return XmlTexts.Tekst(folder, i);
    }

    /// <summary>A lookup: entry i's scale, noting the file it read.</summary>
    public static float Velicina(string folder, int i, out TextAsset? aset)
    {
        aset = Resurs(folder);
        return XmlTexts.Velicina(folder, i);
    }

    /// <summary>As <see cref="Velicina"/>, and the entry's text goes to the log (to see which text a size is for).</summary>
    public static float VelicinaSaZapisom(string folder, int i, out TextAsset? aset)
    {
        float skala = Velicina(folder, i, out aset);
        Log.Info("Tekst je " + XmlTexts.Unos(folder, i));
        return skala;
    }

    /// <summary>True when a lookup in <paramref name="folder"/> finds a file: the language's own or the English one.</summary>
    public static bool Postoji(string folder, string jezik) =>
        Assets.Exists<TextAsset>(folder + jezik) || Assets.Exists<TextAsset>(folder + Languages.Engleski);

    /// <summary>The file that a lookup in the current language reads (null when the folder has none).</summary>
    public static TextAsset? Resurs(string folder) => Resurs(folder, Languages.Trenutni);

    private static TextAsset? Resurs(string folder, string jezik)
    {
        if (Assets.Exists<TextAsset>(folder + jezik)) return Assets.Load<TextAsset>(folder + jezik);
        return Assets.Exists<TextAsset>(folder + Languages.Engleski) ? Assets.Load<TextAsset>(folder + Languages.Engleski) : null;
    }
}
