using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The reward dialog (slot 6): a coin or diamond icon and "+" with the amount just paid, which the router fills in
/// and pays before it opens the dialog. It opens with the reward sound, has no close sound, and its closing waits
/// the whole closing clip; opened over the grooming salon, it goes back to the salon and its looping sound.
/// </summary>
public sealed class RewardDijalog : DialogPattern
{
    public const string XDugme = "xDugmeRewardDijalog";
    public const string ColectDugme = "ColectDugme";

    public const int RewardSound = 50;
    public const int SalonSound = 72;

    // Set when a close over the salon starts: the hide then hands back to the salon.
    private bool _inSalon;

    public RewardDijalog()
    {
        opcije = DialogOptions.Full with
        {
            OpeningSound = false,
            FrameOnOpening = null,
            ClosingSound = false,
            ClosingFlag = false,
            ResetClosingOnOpening = false,
        };
    }

    /// <summary>The whole closing clip, not half of it as in the common pattern.</summary>
    public float CloseDuration => (clip ?? (clips.Count > 0 ? clips[0] : null))?.Length ?? 0f;

    protected override void OnOpening()
    {
        _inSalon = false;
        PustiZvuk(RewardSound);
    }

    protected override void OnHiding()
    {
        if (!_inSalon) return;
        _inSalon = false;
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiLoop(SalonSound);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    protected override bool OnBackKey()
    {
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else Zatvori();
        return true;
    }

    protected override void OnButton(string ime)
    {
        if (ime == XDugme || ime == ColectDugme) Zatvori();
    }

    private void Zatvori()
    {
        if (blokirajKlik) return;
        // Over the salon only the dialogs go (the pet keeps its salon pose) and the salon comes back after.
        _inSalon = Konstante.aktivanModZaSalon;
        opcije = opcije with { Cekanje = CloseDuration, OnlyHide = _inSalon };
        ZatvoriDijalog(CloseOutcome);
    }
}
