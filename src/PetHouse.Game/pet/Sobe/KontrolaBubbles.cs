namespace PetHouse.Game.Pet;

/// <summary>The pet's speech bubbles, one at a time.</summary>
public sealed class KontrolaBubbles : Component
{
    /// <summary>The bubbles by number.</summary>
    public List<GameObject?> bubbles = new();

    public KontrolaAnimacija? animacije;

    public void UpaliBubble(int bubble) { }

    public void UgasiSveBubbles() { }
}
