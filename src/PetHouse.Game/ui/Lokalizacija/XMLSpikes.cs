namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The spikes game's texts.</summary>
public sealed class XMLSpikes : LokalizatorMiniIgre
{
    public XMLSpikes() : base(TabelaMiniIgara.XMLSpikes) { }
}
