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

    public const int ZvukNagrade = 50;
    public const int ZvukSalona = 72;

    // Set when a close over the salon starts: the hide then hands back to the salon.
    private bool _uSalon;

    public RewardDijalog()
    {
        opcije = DialogOptions.Pune with
        {
            ZvukOtvaranja = false,
            OkvirNaOtvaranju = null,
            ZvukZatvaranja = false,
            ZastavicaZatvaranja = false,
            ResetujZatvaranjeNaOtvaranju = false,
        };
    }

    /// <summary>The whole closing clip, not half of it as in the common pattern.</summary>
    public float DuzinaZatvaranja => (clip ?? (clips.Count > 0 ? clips[0] : null))?.Length ?? 0f;

    protected override void PriOtvaranju()
    {
        _uSalon = false;
        PustiZvuk(ZvukNagrade);
    }

    protected override void PriSkrivanju()
    {
        if (!_uSalon) return;
        _uSalon = false;
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiLoop(ZvukSalona);
        kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    protected override bool NaTasterNazad()
    {
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else Zatvori();
        return true;
    }

    protected override void NaDugme(string ime)
    {
        if (ime == XDugme || ime == ColectDugme) Zatvori();
    }

    private void Zatvori()
    {
        if (blokirajKlik) return;
        // Over the salon only the dialogs go (the pet keeps its salon pose) and the salon comes back after.
        _uSalon = Konstante.aktivanModZaSalon;
        opcije = opcije with { Cekanje = DuzinaZatvaranja, SamoSakrij = _uSalon };
        ZatvoriDijalog(IshodZatvori);
    }
}
