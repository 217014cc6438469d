using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>The flappy game's bonus-offer and missed-bonus screens.</summary>
public sealed class ReviveEkranFlappy : BonusOfferScreen
{
    /// <summary>The run's points, written by the controller 1 s after game over.</summary>
    public static int brojOsvojenihnovcica { get => PetHouse.Game.Shell.GameState.Current.FlappyOfferCoins; set => PetHouse.Game.Shell.GameState.Current.FlappyOfferCoins = value; }

    public Kontrola? kontrola;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void FinishRun() => kontrola?.PoginuoSigurno();
}
