namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The object the two jigsaw scenes share (it carries their music): the first instance is kept across loads, any
/// later one removes itself at once. The gallery removes it when the player goes back to the house.
/// </summary>
public sealed class donDestroyOnLoad : Component
{
    private sealed class Kept
    {
        public donDestroyOnLoad? Instance;
    }

    public static donDestroyOnLoad? instanca
    {
        get => GameRuntime.Current.Local<Kept>().Instance is { IsAlive: true } kept ? kept : null;
        private set => GameRuntime.Current.Local<Kept>().Instance = value;
    }

    protected override void OnCreated()
    {
        if (instanca != null && instanca != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instanca = this;
        GameObject.KeepAcrossLoads(GameObject);
    }

    /// <summary>Removes the kept object (leaving the jigsaw for the house); the next visit makes a fresh one.</summary>
    public static void Unisti()
    {
        if (instanca is { } kept) GameObject.Destroy(kept.GameObject);
        instanca = null;
    }
}
