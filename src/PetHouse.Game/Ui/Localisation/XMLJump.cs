namespace PetHouse.Game.Ui.Localisation;

/// <summary>The jump game's texts.</summary>
public sealed class XMLJump : MinigameLocaliser
{
    public XMLJump() : base(MinigameLocaliserTable.XMLJump) { }
}
