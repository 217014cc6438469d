namespace PetHouse.Game.Ui.Localisation;

/// <summary>The coloring book's mini-game texts; its picture library looks texts and sizes up here too.</summary>
public sealed class xmlParserColoringPages : MinigameLocaliser
{
    public xmlParserColoringPages() : base(MinigameLocaliserTable.xmlParserColoringPages) { }

    public string VratiMiTekstBojanka(int i) => LocalisationApply.Tekst(XmlTexts.MiniIgrice, i, out aset);
    public float VratiMiVelicinu(int i) => LocalisationApply.Size(XmlTexts.MiniIgrice, i, out aset);
}
