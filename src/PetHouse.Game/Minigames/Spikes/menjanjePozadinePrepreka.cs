/*
 * Fades the listed obstacle renderers between the two palette entries that the background script
 * selects, starting when that script raises the shared flag and lowering the flag once its own
 * clock t has run out.
 */
using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>The obstacles' half of the colour cycle: walls, spikes and strips fade with the background.</summary>
public sealed class menjanjePozadinePrepreka : Component
{
    public Color[] boja = Array.Empty<Color>();
    public float t;
    public float duration = 1f;
    public SpriteRenderer?[] SvePrepreke = Array.Empty<SpriteRenderer?>();

    protected override void OnUpdate()
    {
        if (!menjanjePozadineKamere.menjanjebojePrepreka) return;
        int from = menjanjePozadineKamere.brojac, to = menjanjePozadineKamere.brojac1;
        if (boja.Length == menjanjePozadineKamere.Colours)
        {
            var colour = Color.Lerp(boja[from], boja[to], t);
            foreach (var r in SvePrepreke)
                if (r != null) r.Color = colour;
        }
        // The colour is set before t moves, so the frame that resets has already drawn with t at 1
        // or just over.
        if (t < 1f) t += Time.DeltaTime / duration;
        else
        {
            t = 0f;
            menjanjePozadineKamere.menjanjebojePrepreka = false;
        }
    }
}
