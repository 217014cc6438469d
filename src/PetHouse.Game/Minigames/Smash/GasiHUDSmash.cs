namespace PetHouse.Game.Minigames.Smash;

/// <summary>Hides a HUD object while its own object is shown, and brings it back when it goes.</summary>
public sealed class GasiHUDSmash : Component
{
    public GameObject? hudPauza;

    protected override void OnShown() => hudPauza?.SetActive(false);

    protected override void OnHidden() => hudPauza?.SetActive(true);
}
