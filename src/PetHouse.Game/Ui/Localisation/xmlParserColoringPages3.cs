namespace PetHouse.Game.Ui.Localisation;

/// <summary>The coloring book's item names.</summary>
public sealed class xmlParserColoringPages3 : MinigameLocaliser
{
    public xmlParserColoringPages3() : base(MinigameLocaliserTable.xmlParserColoringPages3) { }
}
