/*
 * Connects the shared bonus-offer screen to the spikes run: it reads the coin count that
 * KontrolaRibe stored beforehand and finishes through the controller, which pays once.
 */
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Spikes;

/// <summary>The spikes game's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranSpikes : BonusOfferScreen
{
    public static int brojOsvojenihnovcica { get => GameState.Current.SpikesOfferCoins; set => GameState.Current.SpikesOfferCoins = value; }

    public KontrolaRibe? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PoginuoSigurnoSpikes();
}
