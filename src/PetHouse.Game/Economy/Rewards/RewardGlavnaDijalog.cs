using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The games reward notice (slot 11): a note with a close button. Unlike the other dialogs it has no closing:
/// its close button and the Back key hide its own object at once, without asking the router.
/// </summary>
public sealed class RewardGlavnaDijalog : Component
{
    public const string XDugme = "xDugmeRewardIgre";
    public const int OpeningSound = 24, ClickSound = 0;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>Pops the note up when shown, if it has the dialogs' animator.</summary>
    public Animator? animator;

    private Klik? _klik;

    protected override void OnShown()
    {
        DialogPattern.DijalogPrikazan(this);
        if (animator is { IsAlive: true } && animator.HasParameter(DialogPattern.OpenFlag)) animator.SetBool(DialogPattern.OpenFlag, true);
        PustiZvuk(OpeningSound);
    }

    protected override void OnHidden() => DialogPattern.HiddenDialog(this);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
            else GameObject.SetActive(false);
            return;
        }
        _klik ??= new Klik(() => HudCamera);
        if (_klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        PustiZvuk(ClickSound);
        if (ime == XDugme) GameObject.SetActive(false);
    }

    private void PustiZvuk(int zvuk)
    {
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiZvuk(zvuk);
    }
}
