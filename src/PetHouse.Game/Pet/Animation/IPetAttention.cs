namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// What screens opening over the pet ask of its animation controller: stop listening, stop waiting, go back to
/// its idle. <see cref="KontrolaAnimacija"/> is the one implementation; tests put a stand-in in its place.
/// </summary>
public interface IPetAttention
{
    void UgasiSlushanje();
    void ZaustaviCekanje(bool stopSounds);
    void PustiIdle(string odakle);
}
