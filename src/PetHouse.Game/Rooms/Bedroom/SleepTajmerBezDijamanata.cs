using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The sleep timer when the diamonds do not cover an early wake (slot 25): the time to a full sleep meter, the
/// price, and a button to the diamond shop, which brings the player back to the timer when it closes. While the
/// shop cannot open, that return comes at once, so the button never strands a sleeping pet behind no dialog. The
/// cross closes the timer and lets the pet sleep on; the Back key asks whether to quit.
/// </summary>
public sealed class SleepTajmerBezDijamanata : DialogPattern
{
    public const string ShopButton = "ShopDugme";
    public const string XButton = "xDugmeSleepTajmerBezDijamanata";

    /// <summary>Taps count only once the dialog is up; the cross only hides it.</summary>
    public static readonly DialogOptions Opcije = SleepTajmerNormal.Opcije with { ClickGate = true };

    public KontrolaEnergija? energije;

    /// <summary>The router, for the shop and the way back to the timer.</summary>
    public IScreenRouter? ruter;

    /// <summary>The bedroom this timer covers: while it is still on screen after the shop was asked for, the shop did not open.</summary>
    public GameObject? soba;

    public GameObject? dugmeEfektKruzni;
    public GameObject? dugmeEfektBljesak;

    public SleepTajmerBezDijamanata() => opcije = Opcije;

    protected override void OnOpening()
    {
        dugmeEfektBljesak?.SetActive(false);
        dugmeEfektKruzni?.SetActive(true);
        blokirajKlik = false;
    }

    protected override void OnHiding() => StopRoutine(nameof(EfekatBljesak));

    protected override bool OnBackKey() => SleepTimerRules.BackKey(kontrolaProtoka, energije);

    protected override void OnButton(string ime)
    {
        if (ime == ShopButton) InShop();
        else if (ime == XButton) ZatvoriDijalog(CloseOutcome);
        else
        {
            StopRoutine(nameof(EfekatBljesak));
            StartRoutine(EfekatBljesak());
        }
    }

    /// <summary>To the diamond shop, to come back to the timer when it closes.</summary>
    public void InShop()
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PresaoUShopTutorijal();
        kojiZvuk?.ZaustaviJedanZvuk(SpavacaSoba.SnoringSound);
        kojiZvuk?.ZaustaviJedanZvuk(SpavacaSoba.LullabySound);
        Konstante.vratiMeNaDijalogSpavanja = true;
        if (ruter is not IScreenRouter r || r is Component { IsAlive: false })
        {
            Log.Warning($"{Name}: no router to open the diamond shop");
            BackOnTimer();
            return;
        }
        r.UgasiSveDijaloge();
        r.UpaliShopZaDijamante();
        SleepTimerRules.Event("IdeUShopIzSleepTimerDijaloga");
        if (ShopNotOpen()) BackOnTimer();
    }

    /// <summary>
    /// The shop's way back, taken at once when it did not open: the room's sounds again, and the timer with the
    /// paid wake if the balance now covers it, or this dialog again.
    /// </summary>
    public void BackOnTimer()
    {
        Log.Info("the diamond shop did not open: back to the sleep timer");
        Konstante.vratiMeNaDijalogSpavanja = false;
        if (Konstante.spavaAvatar)
        {
            kojiZvuk?.PustiLoop(SpavacaSoba.SnoringSound);
            kojiZvuk?.PustiLoop(SpavacaSoba.LullabySound);
        }
        if (ruter is not IScreenRouter r || r is Component { IsAlive: false }) return;
        if (Konstante.brojDijamanata < Konstante.brojDijamanataZaBudjenje) r.UpaliSleepTajmerDijalogBezDijamanta();
        else r.UpaliSleepTajmerDijalogNormal();
    }

    // A shop shows over the rooms (a panel hides them) or as a dialog; neither happened when the bedroom is
    // still shown with no dialog over it.
    private bool ShopNotOpen() => soba is { ActiveInHierarchy: true } && !Konstante.dialogActive;

    public IEnumerator EfekatBljesak()
    {
        dugmeEfektBljesak?.SetActive(true);
        yield return Wait.Seconds(SleepTajmerNormal.FlashDuration);
        dugmeEfektBljesak?.SetActive(false);
    }
}
