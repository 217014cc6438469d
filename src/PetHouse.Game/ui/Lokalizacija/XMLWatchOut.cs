namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The watch-out game's texts.</summary>
public sealed class XMLWatchOut : LokalizatorMiniIgre
{
    public XMLWatchOut() : base(TabelaMiniIgara.XMLWatchOut) { }
}
