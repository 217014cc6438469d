namespace PetHouse.Game.Ui.Localisation;

/// <summary>The picture gallery's texts (the first jigsaw scene), applied each time it is shown.</summary>
public sealed class xmlParserPrvaScena : MinigameLocaliser
{
    public xmlParserPrvaScena() : base(MinigameLocaliserTable.xmlParserPrvaScena) { }

    public string VratiMiTekst(int i) => LocalisationApply.Tekst(XmlTexts.Puzzle, i, out aset);
    public float VratiMiVelicinu(int i) => LocalisationApply.Size(XmlTexts.Puzzle, i, out aset);
}
