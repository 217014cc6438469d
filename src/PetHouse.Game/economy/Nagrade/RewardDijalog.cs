using PetHouse.Game.Ui.Dijalozi;

namespace PetHouse.Game.Economy.Nagrade;

/// <summary>
/// The reward dialog (slot 6): a coin or diamond icon and "+" with the amount just paid, which the router fills in
/// before it opens the dialog. Its closing waits the whole closing clip and, over the grooming salon, goes back to it.
/// </summary>
public sealed class RewardDijalog : ObrazacDijaloga
{
    public const string XDugme = "xDugmeRewardDijalog";
    public const string ColectDugme = "ColectDugme";

    protected override void NaDugme(string ime) { }
}
