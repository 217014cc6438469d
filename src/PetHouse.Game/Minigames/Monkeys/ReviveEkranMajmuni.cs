/*
 * Freezes play while a bonus screen is up and, once the run is to finish, passes control to the
 * switcher's game-over sequence.
 */
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The monkeys game's bonus-offer and missed-bonus screens: a decline ends the game through the switcher.</summary>
public sealed class ReviveEkranMajmuni : BonusOfferScreen
{
    public kontrolaEkrana? ekrani;
    public kontrolaZvukaMajmuni? pustiZvuk;
    public GameObject? shakeEfekat;

    protected override int RunCoins => kontrolaMajmuni.coinsBroj;

    protected override void OnShown()
    {
        base.OnShown();
        shakeEfekat?.SetActive(false);
        pustiZvuk?.ZaustaviZvuk(kontrolaZvukaMajmuni.Alarm);
        kontrolaMajmuni.pauza = true;
    }

    protected override void FinishRun()
    {
        pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
        // The missed-bonus screen is held apart from the switcher's screen list, so it hides
        // itself before KrajIgreMajmuni shows play again.
        GameObject.SetActive(false);
        ekrani?.KrajIgreMajmuni();
    }
}
