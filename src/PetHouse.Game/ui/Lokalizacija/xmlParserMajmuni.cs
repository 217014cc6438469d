/*
 * Binds the monkeys row of the table to the shared localiser.
 */
namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The monkeys game's texts.</summary>
public sealed class xmlParserMajmuni : LokalizatorMiniIgre
{
    public xmlParserMajmuni() : base(TabelaMiniIgara.xmlParserMajmuni) { }
}
