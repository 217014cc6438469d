namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The picture gallery's texts (the first jigsaw scene), applied each time it is shown.</summary>
public sealed class xmlParserPrvaScena : LokalizatorMiniIgre
{
    public xmlParserPrvaScena() : base(TabelaMiniIgara.xmlParserPrvaScena) { }

    public string VratiMiTekst(int i) => Primena.Tekst(XmlTekstovi.Puzzle, i, out aset);
    public float VratiMiVelicinu(int i) => Primena.Velicina(XmlTekstovi.Puzzle, i, out aset);
}
