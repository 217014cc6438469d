namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The coloring book's mini-game texts; its picture library looks texts and sizes up here too.</summary>
public sealed class xmlParserColoringPages : LokalizatorMiniIgre
{
    public xmlParserColoringPages() : base(TabelaMiniIgara.xmlParserColoringPages) { }

    public string VratiMiTekstBojanka(int i) => Primena.Tekst(XmlTekstovi.MiniIgrice, i, out aset);
    public float VratiMiVelicinu(int i) => Primena.Velicina(XmlTekstovi.MiniIgrice, i, out aset);
}
