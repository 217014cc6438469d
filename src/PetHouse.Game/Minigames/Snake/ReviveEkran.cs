using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.Snake;

/// <summary>The snake's bonus offer: double the run's coins for a video, or finish the run.</summary>
public sealed class ReviveEkran : BonusOfferScreen
{
    public KontrolaProtokaKrozEkraneZmija? flow;

    protected override int RunCoins => flow?.RunCoins ?? 0;

    protected override void FinishRun() => flow?.UpaliKrajEkran();
}
