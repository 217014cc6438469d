namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>An end of a jump that scene data may name: it ends the pass too.</summary>
public sealed class ZavrshioSkok : Component
{
    public void Hop() => GameObject.Find(KontrolaWatchOut.ObjectName)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}
