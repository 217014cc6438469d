using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// Writes the interface texts onto a screen's 3D texts: each record names a text object and the entry it shows,
/// and the object takes that entry's text, its scale and the language's font.
/// </summary>
public sealed class xmlParser : ScreenLocaliser
{
    public Font? StandardFont;
    public Font? thaiFont;
    public Material? StandardFontMat;
    public Material? ThaiMat;
    public TextElementList texts = new();

    public string VratiMiTekst(int i) => LocalisationApply.Tekst(pathToLocalizationFile, i, out aset);
    public string VratiMiTekst2(int i) => VratiMiTekst(i);
    public float VratiVelicinu(int i) => LocalisationApply.SizeWithRecord(pathToLocalizationFile, i, out aset);

    private protected override FontPar Fonts =>
        new(StandardFont ??= FontPar.LoadStandard(), StandardFontMat, thaiFont ??= FontPar.LoadThai(), ThaiMat);

    private protected override LocaliserWalk Walk() =>
        new(this, texts.Select(r => new Mesto(r?.textTransform, r?.xmlIndex ?? 0)).ToList(), skipsEmpty: false)
        {
            ScaleApplied = (k, s) => texts[k].textScale = s,
        };

    /// <summary>One 3D text and the interface entry it shows.</summary>
    public sealed class Texts
    {
        /// <summary>A label for whoever builds the scene.</summary>
        public string description = "";
        public TextRenderer? textTransform;
        public int xmlIndex;
        /// <summary>The scale the last apply gave the text.</summary>
        public float textScale = 1f;
    }

    public sealed class TextElementList : List<Texts> { }
}
