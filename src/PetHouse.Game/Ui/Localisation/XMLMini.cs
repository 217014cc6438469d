namespace PetHouse.Game.Ui.Localisation;

/// <summary>The flappy game's texts.</summary>
public sealed class XMLMini : MinigameLocaliser
{
    public XMLMini() : base(MinigameLocaliserTable.XMLMini) { }
}
