namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The texts of the coloring book's newsletter sign-up, applied each time it is shown.</summary>
public sealed class xmlParserSubscribeColoring : LokalizatorMiniIgre
{
    public xmlParserSubscribeColoring() : base(TabelaMiniIgara.xmlParserSubscribeColoring) { }

    /// <summary>The sign-up's name for the apply.</summary>
    public void PromeniJezikSubscribe() => PromeniJezik();

    public string VratiMiTekst(int i) => Primena.Tekst(XmlTekstovi.Subscription, i, out aset);
}
