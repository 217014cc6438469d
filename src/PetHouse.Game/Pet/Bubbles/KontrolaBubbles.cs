using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// The pet's speech bubbles, one at a time. The tutorial uses them to say what to do next; the router hides
/// them when the rooms go away or a dialog opens.
/// </summary>
public sealed class KontrolaBubbles : Component
{
    /// <summary>The bubbles by number; empty entries are skipped.</summary>
    public List<GameObject?> bubbles = new();

    public KontrolaAnimacija? animacije;

    /// <summary>
    /// Shows bubble <paramref name="arg"/> alone. Outside the tutorial the pet first stops listening (until its
    /// next need-driven idle) so it does not talk over the bubble; the tutorial leaves its listening alone.
    /// </summary>
    public void UpaliBubble(int arg)
    {
        if (!TutorijalGlavnaScena.tutorijalAktivan && animacije is { IsAlive: true } dog)
        {
            dog.BlokirajSlusanjeZbogZvuka();
            dog.UgasiSlushanje();
        }
        UgasiSveBubbles();
        if (arg >= 0 && arg < bubbles.Count && bubbles[arg] is { IsAlive: true } bubble) bubble.SetActive(true);
    }

    public void UgasiSveBubbles()
    {
        foreach (var b in bubbles)
            if (b is { IsAlive: true }) b.SetActive(false);
    }
}
