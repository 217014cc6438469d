namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The tic-tac-toe game's texts.</summary>
public sealed class IksOksXML : LokalizatorMiniIgre
{
    public IksOksXML() : base(TabelaMiniIgara.IksOksXML) { }
}
