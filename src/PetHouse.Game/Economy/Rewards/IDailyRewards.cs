namespace PetHouse.Game.Economy.Rewards;

/// <summary>The daily rewards as the router reaches them: asked to refresh on every entry into the living room.</summary>
public interface IDailyRewards
{
    void PodesiDnevneNagrade();
}
