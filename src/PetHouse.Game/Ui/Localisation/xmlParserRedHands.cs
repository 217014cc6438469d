namespace PetHouse.Game.Ui.Localisation;

/// <summary>The red hands game's texts.</summary>
public sealed class xmlParserRedHands : MinigameLocaliser
{
    public xmlParserRedHands() : base(MinigameLocaliserTable.xmlParserRedHands) { }
}
