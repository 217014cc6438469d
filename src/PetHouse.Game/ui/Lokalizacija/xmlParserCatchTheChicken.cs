namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The catch-the-chicken game's texts; its wave display looks its texts up here too.</summary>
public sealed class xmlParserCatchTheChicken : LokalizatorMiniIgre
{
    public xmlParserCatchTheChicken() : base(TabelaMiniIgara.xmlParserCatchTheChicken) { }

    public string VratiTextCatchTheChicken(int i) => Primena.Tekst(XmlTekstovi.MiniIgrice, i, out aset);
}
