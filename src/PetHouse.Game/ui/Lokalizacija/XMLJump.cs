namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The jump game's texts.</summary>
public sealed class XMLJump : LokalizatorMiniIgre
{
    public XMLJump() : base(TabelaMiniIgara.XMLJump) { }
}
