using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>The gap of one post: whatever flies through scores once, takes the treat, and may score again 1.5 s later.</summary>
public sealed class CollTrigger : Component, ITrigger2DHandler
{
    public const float Rearm = 1.5f;

    public bool moze = true;
    public GameObject? Dete;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!moze) return;
        moze = false;
        GameObject.Find(Kontrola.ObjectName)?.SendMessage(nameof(Kontrola.PovecajBroj));
        Dete?.SetActive(false);
        Invoke(nameof(Opet), Rearm);
    }

    public void Opet() => moze = true;
}
