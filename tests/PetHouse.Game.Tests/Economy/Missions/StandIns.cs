namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>Answers on the object "Komunikacija" the messages the missions send by name, and keeps them.</summary>
public sealed class BridgeStandIn : Component
{
    public readonly List<string> messages = new();

    public void LogujFlurryDogadjaj(string eventName) => messages.Add(eventName);

    public void SkloniChartboost() => messages.Add("SkloniChartboost");
}
