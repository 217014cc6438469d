namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The zombies tap game's texts.</summary>
public sealed class xmlParserSmash : LokalizatorMiniIgre
{
    public xmlParserSmash() : base(TabelaMiniIgara.xmlParserSmash) { }
}
