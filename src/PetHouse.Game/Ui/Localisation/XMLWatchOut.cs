namespace PetHouse.Game.Ui.Localisation;

/// <summary>The watch-out game's texts.</summary>
public sealed class XMLWatchOut : MinigameLocaliser
{
    public XMLWatchOut() : base(MinigameLocaliserTable.XMLWatchOut) { }
}
