using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.TapTheColor;

/// <summary>Tap-the-colour's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranTapTheColor : BonusOfferScreen
{
    /// <summary>The run's coins, written by the controller when the time runs out.</summary>
    public static int brojOsvojenihnovcica { get => PetHouse.Game.Shell.GameState.Current.TapTheColorOfferCoins; set => PetHouse.Game.Shell.GameState.Current.TapTheColorOfferCoins = value; }

    public TapTheColorKontroler? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PoginuoSigurno();
}
