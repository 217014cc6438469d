namespace PetHouse.Game.Ui.Localisation;

/// <summary>The spikes game's texts.</summary>
public sealed class XMLSpikes : MinigameLocaliser
{
    public XMLSpikes() : base(MinigameLocaliserTable.XMLSpikes) { }
}
