/*
 * Feeds the base offer screen the coin count held in the current GameState and ends the run
 * through kontrola; with kontrola unset, ending does nothing.
 */
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>The jump game's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranJump : BonusOfferScreen
{
    public static int brojOsvojenihnovcica { get => GameState.Current.JumpOfferCoins; set => GameState.Current.JumpOfferCoins = value; }

    public Pudla? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PotvrdioSmrt();
}
