namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The jigsaw puzzle's texts (the second jigsaw scene), applied each time it is shown; only Z changes its language.</summary>
public sealed class xmlParserDrugaScena : LokalizatorMiniIgre
{
    public xmlParserDrugaScena() : base(TabelaMiniIgara.xmlParserDrugaScena) { }

    public string VratiMiTekst(int i) => Primena.Tekst(XmlTekstovi.Puzzle, i, out aset);
    public float VratiMiVelicinu(int i) => Primena.Velicina(XmlTekstovi.Puzzle, i, out aset);
}
