namespace PetHouse.Game.Minigames.WatchOut;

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
