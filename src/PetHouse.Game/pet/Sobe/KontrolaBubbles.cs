namespace PetHouse.Game.Pet;

/// <summary>The pet's speech bubbles, one at a time; the tutorial uses them to say what to do next.</summary>
public sealed class KontrolaBubbles : Component
{
    /// <summary>The bubbles by number.</summary>
    public List<GameObject?> bubbles = new();

    public KontrolaAnimacija? animacije;

    /// <summary>Shows bubble <paramref name="bubble"/> alone; outside the tutorial the pet stops listening first.</summary>
    public void UpaliBubble(int bubble)
    {
        if (!TutorijalGlavnaScena.tutorijalAktivan) animacije?.UgasiSlushanje();
        UgasiSveBubbles();
        if (bubble >= 0 && bubble < bubbles.Count && bubbles[bubble] is { IsAlive: true } b) b.SetActive(true);
    }

    public void UgasiSveBubbles()
    {
        foreach (var b in bubbles)
            if (b is { IsAlive: true }) b.SetActive(false);
    }
}
