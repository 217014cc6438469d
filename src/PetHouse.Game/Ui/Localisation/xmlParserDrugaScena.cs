namespace PetHouse.Game.Ui.Localisation;

/// <summary>The jigsaw puzzle's texts (the second jigsaw scene), applied each time it is shown; only Z changes its language.</summary>
public sealed class xmlParserDrugaScena : MinigameLocaliser
{
    public xmlParserDrugaScena() : base(MinigameLocaliserTable.xmlParserDrugaScena) { }

    public string VratiMiTekst(int i) => LocalisationApply.Tekst(XmlTexts.Puzzle, i, out aset);
    public float VratiMiVelicinu(int i) => LocalisationApply.Size(XmlTexts.Puzzle, i, out aset);
}
