namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The jump game's part of the shared pause menu: when the menu goes (Resume or the Back key), the poodle is
/// told to resume, so its velocity, collider and loops come back with time.
/// </summary>
public sealed class PauzaJump : Component
{
    public Pudla? pudla;

    protected override void OnHidden()
    {
        if (pudla is { IsAlive: true, Paused: true })
            pudla.GameObject.SendMessage(nameof(Pudla.Odpauziraj));
    }
}
