namespace PetHouse.Game.Minigames.Monkeys;

// The game names this component in lower case; the name stays.
#pragma warning disable CS8981
/// <summary>An effect that goes by itself: hidden (or destroyed) a set time after it shows.</summary>
public sealed class unisti : Component
{
    public float vreme = 0.5f;
    public bool UnistiUgasi;

    protected override void OnShown()
    {
        StopRoutine(nameof(Kraj));
        StartRoutine(Kraj());
    }

    private IEnumerator Kraj()
    {
        yield return Wait.Seconds(vreme);
        if (UnistiUgasi) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
    }
}
#pragma warning restore CS8981
