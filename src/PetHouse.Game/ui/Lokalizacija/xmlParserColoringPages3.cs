namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The coloring book's item names.</summary>
public sealed class xmlParserColoringPages3 : LokalizatorMiniIgre
{
    public xmlParserColoringPages3() : base(TabelaMiniIgara.xmlParserColoringPages3) { }
}
