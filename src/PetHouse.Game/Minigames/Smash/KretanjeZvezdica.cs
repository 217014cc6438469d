namespace PetHouse.Game.Minigames.Smash;

/// <summary>The stars of a coin zombie: they fly toward the coin counter and are gone after 0.8 s.</summary>
public sealed class KretanjeZvezdica : Component
{
    public const float Life = 0.8f;

    public Vector3 target;
    public float speed = 12f;

    protected override void OnShown() => GameObject.Destroy(GameObject, Life);

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        var goal = new Vector3(target.X, target.Y, p.Z);
        var d = goal - p;
        float step = speed * Time.DeltaTime;
        Transform.Position = d.Length() <= step ? goal : p + Vector3.Normalize(d) * step;
    }
}
