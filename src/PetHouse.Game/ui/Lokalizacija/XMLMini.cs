namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The flappy game's texts.</summary>
public sealed class XMLMini : LokalizatorMiniIgre
{
    public XMLMini() : base(TabelaMiniIgara.XMLMini) { }
}
