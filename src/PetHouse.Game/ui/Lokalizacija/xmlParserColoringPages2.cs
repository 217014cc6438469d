namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>
/// The coloring book's interface texts. Its lookups, like those of <see cref="xmlParserColoringPages"/>, read the
/// mini-game texts.
/// </summary>
public sealed class xmlParserColoringPages2 : LokalizatorMiniIgre
{
    public xmlParserColoringPages2() : base(TabelaMiniIgara.xmlParserColoringPages2) { }

    public string VratiMiTekstBojanka(int i) => Primena.Tekst(XmlTekstovi.MiniIgrice, i, out aset);
    public float VratiMiVelicinu(int i) => Primena.Velicina(XmlTekstovi.MiniIgrice, i, out aset);
}
