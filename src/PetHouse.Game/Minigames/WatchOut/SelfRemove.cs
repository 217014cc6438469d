namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>A short-lived copy (the stars of a scoring pass) that takes itself away.</summary>
public sealed class SelfRemove : Component
{
    public float after = 1.2f;

    protected override void OnShown() => GameObject.Destroy(GameObject, after);
}
