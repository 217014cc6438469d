namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The coloring book's interface texts. Its lookups, like those of <see cref="xmlParserColoringPages"/>, read the
/// mini-game texts.
/// </summary>
public sealed class xmlParserColoringPages2 : MinigameLocaliser
{
    public xmlParserColoringPages2() : base(MinigameLocaliserTable.xmlParserColoringPages2) { }

    public string VratiMiTekstBojanka(int i) => LocalisationApply.Tekst(XmlTexts.MiniIgrice, i, out aset);
    public float VratiMiVelicinu(int i) => LocalisationApply.Size(XmlTexts.MiniIgrice, i, out aset);
}
