using PetHouse.Engine.Resources;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>Looks texts up for the screens that hold a link to it: interface texts, item names, mission names.</summary>
public sealed class xmlParserText : Component
{
    public static string pathToLocalizationFile { get => GameState.Current.ParserFolder; set => GameState.Current.ParserFolder = value; }
    public static string pathToLocalizationFile2 { get => GameState.Current.ParserFolder2; set => GameState.Current.ParserFolder2 = value; }
    public static string pathToLocalizationFile3 { get => GameState.Current.ParserFolder3; set => GameState.Current.ParserFolder3 = value; }

    /// <summary>The resource of the last lookup (kept for inspection only).</summary>
    public TextAsset? aset;

    public string VratiMiTekst(int i) => Tekst(pathToLocalizationFile, i);
    public string VratiMiTekstItems(int i) => Tekst(pathToLocalizationFile2, i);
    public string VratiMiTekstMisije(int i) => Tekst(pathToLocalizationFile3, i);
    public string VratiMiTekstMisijeBezEntera(int i) => Tekst(pathToLocalizationFile3, i).Replace('\n', ' ');

    public float VratiVelicinu(int i)
    {
        float scale = XmlTexts.Size(pathToLocalizationFile, i);
        Log.Info("Tekst je " + XmlTexts.Tekst(pathToLocalizationFile, i));
        return scale;
    }

    /// <summary>Shapes a text for Arabic display whatever the current language (for texts built from pieces).</summary>
    public string PrimeniArabicFixer(string s) => ArabicShaper.Shape(s);

    private string Tekst(string folder, int i)
    {
        aset = Assets.Load<TextAsset>(folder + Languages.Current);
        return XmlTexts.Tekst(folder, i);
    }
}
