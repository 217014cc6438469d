namespace PetHouse.Game.Minigames.Jump;

/// <summary>A pool of one platform kind: places a platform with the code the pattern gives it.</summary>
public abstract class PlatformHolder : ScenePool
{
    public abstract PlatformKind Kind { get; }

    /// <summary>Places a free platform at a position; what the code means depends on the kind.</summary>
    public GameObject? NamestiNaPoziciji(Vector3 position, int pomoc)
    {
        var platform = Take(position);
        if (platform != null) AfterPlacing(platform, pomoc);
        return platform;
    }

    protected virtual void AfterPlacing(GameObject platform, int pomoc) { }
}
