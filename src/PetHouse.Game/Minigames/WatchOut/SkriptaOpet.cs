using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>The far edge of the path: a figure reaching it ends the pass.</summary>
public sealed class SkriptaOpet : Component, ITrigger2DHandler
{
    public void OnTriggerEnter2D(Collider2D other) =>
        GameObject.Find(KontrolaWatchOut.ObjectName)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}
