namespace PetHouse.Game.Ui.Localisation;

/// <summary>The tic-tac-toe game's texts.</summary>
public sealed class IksOksXML : MinigameLocaliser
{
    public IksOksXML() : base(MinigameLocaliserTable.IksOksXML) { }
}
