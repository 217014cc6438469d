namespace PetHouse.Game.Minigames.Smash;

/// <summary>An effect copy that removes itself a set time after it appears.</summary>
public sealed class UnistiSe : Component
{
    public float vreme = 0.6f;

    protected override void OnStart() => GameObject.Destroy(GameObject, vreme);
}
