/*
 * Animates slika wide and flat over successive frames, then restores unit scale, which each
 * showing also resets.
 */
namespace PetHouse.Game.Minigames.Jump;

/// <summary>The squash of a spring or trampoline when the poodle bounces off it ("Skocio").</summary>
public sealed class SpringBounce : Component
{
    public const float Duration = 0.3f;

    public Transform? slika;

    protected override void OnShown()
    {
        if (slika != null) slika.LocalScale = Vector3.One;
    }

    public void Skocio() => StartRoutine(Squash());

    private IEnumerator Squash()
    {
        for (float t = 0f; t < Duration; t += Time.DeltaTime)
        {
            float k = t / Duration;
            float squash = 1f - 0.35f * MathF.Sin(MathF.PI * k) * (1f - k);
            float stretch = 1f + 0.3f * MathF.Sin(MathF.PI * k * 2f) * (1f - k);
            // Width mirrors squash about 1: k = 0.25 gives roughly (1.19, 0.81), k = 0.75 roughly
            // (1.06, 0.925).
            if (slika != null) slika.LocalScale = new Vector3(2f - squash, k < 0.5f ? squash : stretch, 1f);
            yield return null;
        }
        // The loop exits without drawing k = 1, so the rest scale is set here.
        if (slika != null) slika.LocalScale = Vector3.One;
    }
}
