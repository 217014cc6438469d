using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// Writes the interface texts onto a screen canvas's texts. Unlike <see cref="xmlParser"/> it leaves their size
/// alone, and a record may ask for the font only, keeping the text the screen gave it.
/// </summary>
public sealed class xmlParserUIText : ScreenLocaliser
{
    public Font? StandardFont;
    public Font? thaiFont;
    public TextElementList texts = new();

    public string VratiMiTekst(int i) => LocalisationApply.Tekst(pathToLocalizationFile, i, out aset);
    public string VratiMiTekst2(int i) => VratiMiTekst(i);
    public float VratiVelicinu(int i) => LocalisationApply.SizeWithRecord(pathToLocalizationFile, i, out aset);

    private protected override FontPar Fonts =>
        new(StandardFont ??= FontPar.LoadStandard(), null, thaiFont ??= FontPar.LoadThai(), null);

    private protected override LocaliserWalk Walk() =>
        new(this, texts.Select(r => new Mesto(r?.textTransform, r?.xmlIndex ?? 0) { SamoFont = r?.samoFont ?? false }).ToList(),
            skipsEmpty: false)
        {
            WithScale = false,
        };

    /// <summary>One UI text and the interface entry it shows.</summary>
    public sealed class Texts
    {
        /// <summary>A label for whoever builds the scene.</summary>
        public string description = "";
        public TextRenderer? textTransform;
        public int xmlIndex;
        /// <summary>Takes the font but keeps its own text.</summary>
        public bool samoFont;
    }

    public sealed class TextElementList : List<Texts> { }
}
