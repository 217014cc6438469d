using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>The small figure's body: a big one walking into it ends the run, with a burst where they met.</summary>
public sealed class TriggerMali : Component, ITrigger2DHandler
{
    public GameObject? Efekat;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Name.Contains("Veliki")) return;
        Efekat?.SetActive(true);
        GameObject.Find(KontrolaWatchOut.ObjectName)?.SendMessage(nameof(KontrolaWatchOut.Poginuo));
        GameObject.Find(PustiEfekat.ObjectName)?.SendMessage(nameof(PustiEfekat.PustiEff), Transform.Position);
        GameObject.SetActive(false);
    }
}
