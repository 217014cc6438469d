using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The sleep timer over the bedroom (slot 24): the time to a full sleep meter, the price of waking now and the
/// wake button. A paid wake fast-forwards the clock to zero in 3 s, then fills the meter, which wakes the pet.
/// A tap beside the wake button makes it flash for 5 s. The cross closes the timer and lets the pet sleep on;
/// the Back key asks whether to quit.
/// </summary>
public sealed class SleepTajmerNormal : DialogPattern
{
    public const string WakingButton = "DijamantDugme";
    public const string XButton = "xDugmeSleepTajmer";

    public const float FlashDuration = 5f;
    public const float WakingDuration = 3f;
    public const int WakingSound = 39;

    /// <summary>No open or close sound over the sleeping pet; every tap clicks; the cross only hides the dialog.</summary>
    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        OpeningSound = false,
        ClosingSound = false,
        ClickGate = false,
        OnlyHide = true,
    };

    // ---- links set in the scene ----

    public PetHouse.Game.Pet.Animation.KontrolaAnimacija? animacije;
    public KontrolaEnergija? energije;
    public CoinsKontroler? kontrolaNovcica;
    public SpavacaSoba? spavacaSoba;
    public KontrolaTajmeraSpavanje? kontrolaTajmera;

    /// <summary>The circling highlight on the wake button, while the dialog is up.</summary>
    public GameObject? dugmeEfektKruzni;

    /// <summary>The flash on the wake button, for 5 s after a tap beside it.</summary>
    public GameObject? dugmeEfektBljesak;

    /// <summary>The dialog's content, hidden while the wake plays.</summary>
    public GameObject? ceoEkran;

    /// <summary>The wake's own picture.</summary>
    public GameObject? skipEfekat;

    /// <summary>The cross, put away while the wake plays: the diamonds are paid, so the wake must finish.</summary>
    public GameObject? xButton;

    /// <summary>The real remaining time (the timer's label) and the fast-forward one.</summary>
    public GameObject? pravoVremeDoKraja, laznoVremeDoKraja;
    public TextRenderer? laznoVremeText;

    /// <summary>The fast-forward countdown runs: <see cref="vremePunjenjaSec"/> falls by <see cref="korak"/> a second.</summary>
    public bool upaliTajmer;
    public float vremePunjenjaSec;
    public float korak = 300f;

    public SleepTajmerNormal() => opcije = Opcije;

    protected override void OnOpening()
    {
        ceoEkran?.SetActive(true);
        skipEfekat?.SetActive(false);
        pravoVremeDoKraja?.SetActive(true);
        laznoVremeDoKraja?.SetActive(false);
        dugmeEfektKruzni?.SetActive(true);
        xButton?.SetActive(true);
        upaliTajmer = false;
    }

    protected override void OnHiding()
    {
        StopRoutine(nameof(EfekatBljesak));
        // A flash cut off by the hiding must not be waiting when the dialog comes back.
        dugmeEfektBljesak?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!upaliTajmer) return;
        vremePunjenjaSec -= korak * Time.DeltaTime;
        if (laznoVremeText != null) laznoVremeText.Text = KontrolaTajmeraSpavanje.TimeText(vremePunjenjaSec);
    }

    /// <summary>The Back key asks whether to quit, except in the tutorial (where nothing else happens this frame).</summary>
    protected override bool OnBackKey() => SleepTimerRules.BackKey(kontrolaProtoka, energije);

    protected override void OnButton(string ime)
    {
        if (upaliTajmer) return;
        if (ime == WakingButton) BuyWaking();
        else if (ime == XButton) ZatvoriDijalog(CloseOutcome);
        else RunFlash();
    }

    /// <summary>The paid wake: nothing unless the balance covers the price.</summary>
    public void BuyWaking()
    {
        int price = Konstante.brojDijamanataZaBudjenje;
        if (kontrolaNovcica is not { IsAlive: true } money)
        {
            Log.Warning($"{Name}: no balance keeper, so the wake cannot be paid");
            return;
        }
        if (!money.ProveriDaLiImaDovoljnoDijamanata(price)) return;
        money.SmanjiBrojDijamanata(price);
        StartRoutine(SkipovaoSpavanje());
        spavacaSoba?.UgasiBublove();
        kojiZvuk?.ZaustaviSveZvuke();
        kojiZvuk?.PustiLoop(WakingSound);
        Log.Info(" Kupio budjenje ");
        SleepTimerRules.Event("SkipovaoSpavanje");
    }

    /// <summary>The wake: the clock runs down to zero in 3 s, then the meter fills and the pet wakes.</summary>
    public IEnumerator SkipovaoSpavanje()
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, SpavacaSoba.Ne);
        vremePunjenjaSec = kontrolaTajmera is { IsAlive: true } t ? t.vremePunjenjaSec : 0f;
        korak = vremePunjenjaSec / WakingDuration;
        ceoEkran?.SetActive(false);
        if (laznoVremeText != null)
            laznoVremeText.Text = pravoVremeDoKraja?.GetComponentInChildren<TextRenderer>(true)?.Text ?? KontrolaTajmeraSpavanje.TimeText(vremePunjenjaSec);
        pravoVremeDoKraja?.SetActive(false);
        laznoVremeDoKraja?.SetActive(true);
        skipEfekat?.SetActive(true);
        xButton?.SetActive(false);
        upaliTajmer = true;

        yield return Wait.Seconds(WakingDuration);
        upaliTajmer = false;
        skipEfekat?.SetActive(false);
        pravoVremeDoKraja?.SetActive(true);
        laznoVremeDoKraja?.SetActive(false);
        animacije?.StopirajKoritinuKodPrekidaSpavanja();
        // Filling the meter wakes the pet through the bedroom, which switches the timer off and hides this dialog.
        if (energije is { IsAlive: true }) energije.PopioPotionEnergijaSpavanje();
        else spavacaSoba?.ProbudiAvataraKadPopijePotion();
        ceoEkran?.SetActive(true);
        xButton?.SetActive(true);
        kojiZvuk?.ZaustaviJedanZvuk(WakingSound);
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.KliknuoSkipSleepTutorijal();
        kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());
    }

    private void RunFlash()
    {
        StopRoutine(nameof(EfekatBljesak));
        StartRoutine(EfekatBljesak());
    }

    /// <summary>Shows the flash on the wake button, and hides it 5 s later.</summary>
    public IEnumerator EfekatBljesak()
    {
        dugmeEfektBljesak?.SetActive(true);
        yield return Wait.Seconds(FlashDuration);
        dugmeEfektBljesak?.SetActive(false);
    }
}

/// <summary>What the two sleep timer dialogs do alike.</summary>
public static class SleepTimerRules
{
    /// <summary>
    /// The Back key in a sleep dialog: ignored in the tutorial (taps too, in that frame); an advertisement is sent
    /// away; otherwise the quit dialog asks first, and its "Yes" saves the sleep and quits. Returns whether taps are
    /// still looked at this frame.
    /// </summary>
    public static bool BackKey(IScreenRouter? router, KontrolaEnergija? energije)
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) return false;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
        else if (router.Call(r => r.UpaliQuitDijalog())) { }
        else if (energije is { IsAlive: true }) energije.IzlaziIzIgreSigurno(); // no quit dialog to ask with
        else
        {
            Log.Warning("a sleep dialog has no need meters to save before quitting; quitting without them");
            App.Quit();
        }
        return true;
    }

    /// <summary>An analytics event, through the bridge when there is one.</summary>
    public static void Event(string ime) =>
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), ime);
}
