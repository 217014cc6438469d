namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The snake game's texts.</summary>
public sealed class xmlSnake : LokalizatorMiniIgre
{
    public xmlSnake() : base(TabelaMiniIgara.xmlSnake) { }
}
