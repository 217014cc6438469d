/*
 * Consists of a constructor that gives MinigameLocaliser the row for this game.
 */
namespace PetHouse.Game.Ui.Localisation;

/// <summary>The monkeys game's texts.</summary>
public sealed class xmlParserMajmuni : MinigameLocaliser
{
    public xmlParserMajmuni() : base(MinigameLocaliserTable.xmlParserMajmuni) { }
}
