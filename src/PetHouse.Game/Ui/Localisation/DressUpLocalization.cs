using PetHouse.Engine.Resources;
using PetHouse.Game.Economy.Rewards;
namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The item-name lookup of the wardrobe, the decor managers and the level-up screens: "Lokalizacija/Items/".
/// A name that is missing shows as nothing, with a log line, so that a screen listing items still opens.
/// </summary>
public sealed class DressUpLocalization : Component
{
    public const string Folder = XmlTexts.Items;

    /// <summary>The resource of the last lookup (kept for inspection only).</summary>
    public TextAsset? aset;

    public string VratiMiTekst(int i)
    {
        aset = LocalisationApply.Resource(Folder);
        return Tekst(i);
    }

    public string VratiMiTekstBezEntera(int i)
    {
        aset = LocalisationApply.Resource(Folder);
        return TextWithoutEnter(i);
    }

    public float VratiVelicinu(int i)
    {
        aset = LocalisationApply.Resource(Folder);
        try
        {
            return LocalisationApply.SizeWithRecord(Folder, i, out aset);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            Log.Error($"item name {i}: {e.Message}");
            return 1f;
        }
    }

    /// <summary>Item name <paramref name="i"/> with its line breaks, for a caller without a lookup of its own.</summary>
    public static string Tekst(int i)
    {
        try
        {
            return XmlTexts.Tekst(Folder, i);
        }
        catch (IndexOutOfRangeException e)
        {
            Log.Error($"item name {i}: {e.Message}");
            return "";
        }
    }

    /// <summary>Item name <paramref name="i"/> on one line.</summary>
    public static string TextWithoutEnter(int i) => Tekst(i).Replace('\n', ' ');
}
