namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>Answers on the object "Komunikacija" the messages the missions send by name, and keeps them.</summary>
public sealed class BridgeStandIn : Component
{
    public readonly List<string> poruke = new();

    public void LogujFlurryDogadjaj(string dogadjaj) => poruke.Add(dogadjaj);

    public void SkloniChartboost() => poruke.Add("SkloniChartboost");
}
