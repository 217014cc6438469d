using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>A vanishing platform: landed on (or told by its picture's timer), it fades out and hides.</summary>
public sealed class PlatformaKojaNestaje : Component
{
    public const float FadeTime = 0.35f;

    public SpriteRenderer? slika;
    public bool Vanishing { get; private set; }

    protected override void OnShown()
    {
        Vanishing = false;
        if (slika != null) slika.Color = Color.White;
        foreach (var c in GetComponentsInChildren<PetHouse.Engine.Physics.Bodies2D.Collider2D>(true)) c.Enabled = true;
    }

    public void UgasiSeSkocio() => UgasiSe();

    /// <summary>The vanish: the platform stops carrying at once and fades; <see cref="Nestajem"/> hides it at the end.</summary>
    public void UgasiSe()
    {
        if (Vanishing) return;
        Vanishing = true;
        foreach (var c in GetComponentsInChildren<PetHouse.Engine.Physics.Bodies2D.Collider2D>(true)) c.Enabled = false;
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        for (float t = 0f; t < FadeTime; t += Time.DeltaTime)
        {
            if (slika != null) slika.Color = new Color(1f, 1f, 1f, 1f - t / FadeTime);
            yield return null;
        }
        Nestajem();
    }

    public void Nestajem() => GameObject.SetActive(false);
}
