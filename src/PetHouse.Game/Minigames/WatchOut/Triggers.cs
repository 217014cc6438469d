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

/// <summary>The far edge of the path: a figure reaching it ends the pass.</summary>
public sealed class SkriptaOpet : Component, ITrigger2DHandler
{
    public void OnTriggerEnter2D(Collider2D other) =>
        GameObject.Find(KontrolaWatchOut.ObjectName)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}

/// <summary>An end of a jump that scene data may name: it ends the pass too.</summary>
public sealed class ZavrshioSkok : Component
{
    public void Hop() => GameObject.Find(KontrolaWatchOut.ObjectName)?.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
}

/// <summary>The hit effect on the object "PustiEfekat": its first child goes to where the hit was and shows.</summary>
public sealed class PustiEfekat : Component
{
    public const string ObjectName = "PustiEfekat";

    public void PustiEff(Vector3 position)
    {
        if (Transform.ChildCount == 0) return;
        var effect = Transform.GetChild(0);
        effect.Position = position;
        effect.GameObject.SetActive(true);
    }
}
