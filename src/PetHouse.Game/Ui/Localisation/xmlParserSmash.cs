namespace PetHouse.Game.Ui.Localisation;

/// <summary>The zombies tap game's texts.</summary>
public sealed class xmlParserSmash : MinigameLocaliser
{
    public xmlParserSmash() : base(MinigameLocaliserTable.xmlParserSmash) { }
}
