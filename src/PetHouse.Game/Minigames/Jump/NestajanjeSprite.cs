using PetHouse.Engine.Rendering;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// On a vanishing platform's picture: the timer of a platform that also vanishes by itself (1 to 4 s after each
/// time it comes into view), and the recycler that frees the platform once it has left the view below.
/// </summary>
public sealed class NestajanjeSprite : Component, IVisibilityHandler
{
    public const float ShortestWait = 1f, LongestWait = 4f;

    public bool UgasiSe;

    public void PotvrdiGashenje() => UgasiSe = true;

    public void OnBecameVisible() => Invoke(nameof(Nestani), GameRandom.Range(ShortestWait, LongestWait));

    public void Nestani()
    {
        if (!UgasiSe) return;
        UgasiSe = false;
        Grandparent?.GetComponent<PlatformaKojaNestaje>()?.UgasiSe();
    }

    public void OnBecameInvisible()
    {
        if (Pudla.Mrtav || Camera.Main is not { } camera || camera.Transform.Position.Y <= Transform.Position.Y) return;
        UgasiSe = false;
        Grandparent?.SetActive(false);
    }

    private GameObject? Grandparent => Transform.Parent?.Parent?.GameObject;
}
