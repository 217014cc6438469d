/*
 * Feeds the shared offer screen the smash run's coin count, which the controller stores before
 * showing the offer, and passes a finished run back to it.
 */
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.Smash;

/// <summary>The smash game's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranSmash : BonusOfferScreen
{
    public static int brojOsvojenihnovcica { get => SmashState.Current.OfferCoins; set => SmashState.Current.OfferCoins = value; }

    public glavnaKontrola? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PoginuoSigurnoSmash();
}
