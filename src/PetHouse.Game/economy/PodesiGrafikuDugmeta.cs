namespace PetHouse.Game.Economy;

/// <summary>Fits a mission button's parts to the screen's shape once, then lets the button enter.</summary>
public sealed class PodesiGrafikuDugmeta : Component
{
    public Transform?[] desnoElementiPoz = Array.Empty<Transform?>();
    public Transform? dugmeDesno;
    public Transform? DesnoNagrada;
    public Transform? pozadinaPoz, pozadinaPoz2;
    public Transform? SredinaGore, SredinaDole;
}
