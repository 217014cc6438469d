using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>Watch-out's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranWatchOut : BonusOfferScreen
{
    /// <summary>The run's score (which is its coins), written by the controller at game over.</summary>
    public static int brojOsvojenihnovcica { get => PetHouse.Game.Shell.GameState.Current.WatchOutOfferCoins; set => PetHouse.Game.Shell.GameState.Current.WatchOutOfferCoins = value; }

    public KontrolaWatchOut? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PoginuoSigurno();
}
