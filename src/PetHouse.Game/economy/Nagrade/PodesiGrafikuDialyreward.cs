namespace PetHouse.Game.Economy.Nagrade;

/// <summary>Stretches the daily-reward panel's top and bottom bands and its middle piece to the screen's width.</summary>
public sealed class PodesiGrafikuDialyreward : Component
{
    public Transform? sredinaGore;
    public Transform? sredinaDole;
    public Transform? poz;
}
