namespace PetHouse.Game.Rooms;

/// <summary>Makes its object vanish by itself: each time it is shown, <see cref="vreme"/> seconds later it is hidden (or destroyed).</summary>
public sealed class UgasiGameObjekatNaVreme : Component
{
    /// <summary>Seconds of game time after the object is shown.</summary>
    public float vreme = 1f;

    /// <summary>True destroys the object, false only hides it.</summary>
    public bool unistiObjekat;

    // Hiding the object ends the wait with it, so a shown-again object always waits the whole time.
    protected override void OnShown() => StartRoutine(Ugasi());

    private IEnumerator Ugasi()
    {
        yield return Wait.Seconds(vreme);
        if (unistiObjekat) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
    }
}
