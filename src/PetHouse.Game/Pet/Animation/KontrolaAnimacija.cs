using PetHouse.Engine.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The one way the rest of the game moves the pet. It plays animations by their number in
/// <see cref="niz_animacija"/>, holds the click block while a clip must not be interrupted, goes back to an idle
/// when a clip is over (chosen from the need flags, each need with its own small cycle), plays each clip's sound
/// a little after it starts, and decides when the pet may listen to the microphone. The reactions the rooms ask
/// for are in the other half of this class.
/// <para>
/// Waits and follow-ups are routines and delayed calls by name, so stopping a name stops every copy of it.
/// </para>
/// </summary>
public sealed partial class KontrolaAnimacija : Component, IPetAttention
{
    public const string AnimationParameter = "BrojAnimacije";

    /// <summary>The pet's animations; the index is the animation's number everywhere in the game.</summary>
    public List<Animacija> niz_animacija = new();

    public Animator? avatarAnimator;
    public KontrolaZvuka? pustiZvuk;
    public string imePromenljiveAnimatora = AnimationParameter;

    /// <summary>The back-to-idle wait of the animation started last.</summary>
    public float duzina_animacije;

    public int brojIdleStandardan, brojIdlePiski, brojIdleGladan, brojIdleUmoran, brojIdlePrljav, brojIdlePrljaviZubi, brojIdleSlusanje;

    /// <summary>The animation started last.</summary>
    public int trenutnaAnimacija;

    /// <summary>While set, listening may not start.</summary>
    public bool blokirajSlusanje;

    /// <summary>The HUD's glowing bathroom button, shown while the pet must pee.</summary>
    public GameObject? svetleceDugmeKupatilo;

    /// <summary>The delay of the pending animation sound.</summary>
    public float kashnjenje;

    /// <summary>While it is shown the talk-back listens; hiding it stops listening.</summary>
    public GameObject? objekatZaSlushanje;

    /// <summary>The rooms' root: sounds play and listening starts only while it is shown. Unlinked counts as shown.</summary>
    public GameObject? trideSve;

    /// <summary>The first plain idle after start does not listen.</summary>
    public bool prviPutNemojDaSlusas = true;

    /// <summary>Head taps in the current window.</summary>
    public int brojUdaracaGlava;

    /// <summary>Which fall comes next: 0 the backward one, 1 the sideways one.</summary>
    public int glava;

    /// <summary>The stars shown over the head a while after a fall in the living room.</summary>
    public GameObject? zvezdice;

    // The second halves of the two-part reactions: any touch, room change or tidy-up cancels them.
    private static readonly string[] RoutineReaction =
    {
        nameof(RekacijeNakonJela), nameof(PlezUksteneOci), nameof(pustiZvezdice), nameof(Jedenje),
        nameof(PisanjeLoop), nameof(KadZavrsiWC), nameof(NastaviDaSpavas), nameof(NamignePoslePranja),
    };

    protected override void OnStart()
    {
        Konstante.zabranaKlika = false;
        zvezdice?.SetActive(false);
    }

    // ---- the player ----

    /// <summary>Plays animation <paramref name="anim"/>: every reaction and every idle goes through here.</summary>
    public void PustiAnimacijuBre(int anim) => StartRoutine(PustiAnimaciju(anim));

    private IEnumerator PustiAnimaciju(int anim)
    {
        var record = Record(anim);
        if (record == null) yield break;
        bool over = anim == trenutnaAnimacija && record.istaAnimacijaVisePuta;
        if (over)
        {
            // The state machine leaves the clip's state on the 0 and enters it again on the real value.
            SetParameter(0);
            yield return Wait.Seconds(0.001f);
        }
        trenutnaAnimacija = anim;
        PustiPravuAnimaciju(anim, record, over);
    }

    private void PustiPravuAnimaciju(int anim, Animacija record, bool over)
    {
        duzina_animacije = record.WaitDuration;
        Konstante.zabranaKlika = record.blokirajKlik;
        Log.Info("pusta animaciju: " + anim + " Zabrana Klika: " + Konstante.zabranaKlika);
        bool alreadyHere = avatarAnimator != null && avatarAnimator.CurrentStateName == PetStates.StateName(record.brojka_animacije);
        SetParameter(record.brojka_animacije);
        // A 0 written over a 0 (or one the state machine never saw) changes nothing: start the state over by hand.
        if (over && alreadyHere) avatarAnimator!.Play(PetStates.StateName(record.brojka_animacije));

        // The wait of the animation before ends here; only one that returns starts its own.
        StopRoutine(nameof(Cekaj));
        if (record.vraca_se_u_idle) StartRoutine(Cekaj(duzina_animacije));
        StopRoutine(nameof(PustiZvukSaKashnjenjem));
        if (record.ima_zvuk)
        {
            kashnjenje = record.kashnjenje_zvuka;
            StartRoutine(PustiZvukSaKashnjenjem(record.broj_zvuka));
        }
    }

    private Animacija? Record(int anim)
    {
        if (anim >= 0 && anim < niz_animacija.Count) return niz_animacija[anim];
        Log.Warning($"the pet has no animation {anim} (its list has {niz_animacija.Count}); it keeps what it does");
        return null;
    }

    private void SetParameter(int vrednost)
    {
        if (avatarAnimator == null) return;
        avatarAnimator.SetInteger(imePromenljiveAnimatora, vrednost);
    }

    /// <summary>The back-to-idle wait: the click block ends with it, then the room's idle plays.</summary>
    private IEnumerator Cekaj(float length)
    {
        yield return Wait.Seconds(length);
        Konstante.zabranaKlika = false;
        if (Konstante.aktivanModZaSalon || Konstante.aktivanModZaDressUp || Konstante.aktivanModZaKupanje) PustiIdleSalon();
        else PustiIdle("cekaj");
    }

    private IEnumerator PustiZvukSaKashnjenjem(int zvuk)
    {
        yield return Wait.Seconds(kashnjenje);
        kashnjenje = 0f;
        // A sound that falls due while a full-screen panel hides the rooms is dropped.
        if (RoomsVisible) pustiZvuk?.PustiZvuk(zvuk);
    }

    private bool RoomsVisible => trideSve == null || trideSve.ActiveInHierarchy;

    /// <summary>Len(n): the length of animation n's clip over its speed, as the two-part reactions wait it.</summary>
    public float Length(int anim) => anim >= 0 && anim < niz_animacija.Count ? niz_animacija[anim].Length : 0f;

    // ---- idles ----

    /// <summary>
    /// Chooses the next idle from the need flags and plays it; most idles then ask whether the pet may listen.
    /// <paramref name="odakle"/> is who asks: "promenaSobe" also cancels the reactions' follow-ups, and
    /// "izslushanje" and "everyPlayRecord" never listen.
    /// </summary>
    public void PustiIdle(string odakle)
    {
        Log.Info("PustiIdle zove idle iz: " + odakle);
        HideListening();
        if (!Konstante.pishkiMuSe) svetleceDugmeKupatilo?.SetActive(false);
        if (odakle == "promenaSobe") StopirajKorutineZaAnimacije();

        if (Konstante.aktivanModZaPranjeZuba)
        {
            BeforeNeeds();
            if (brojIdlePrljaviZubi == 1) { PustiAnimacijuBre(56); brojIdlePrljaviZubi = 0; }
            else { PustiAnimacijuBre(57); brojIdlePrljaviZubi++; }
        }
        else if (Konstante.pishkiMuSe)
        {
            BeforeNeeds();
            if (brojIdlePiski == 2) { PustiAnimacijuBre(4); brojIdlePiski = 0; }
            else { PustiAnimacijuBre(3); brojIdlePiski++; }
            svetleceDugmeKupatilo?.SetActive(true);
        }
        else if (Konstante.gladanJe)
        {
            BeforeNeeds();
            if (brojIdleGladan == 3) { PustiAnimacijuBre(7); brojIdleGladan = 0; }
            else if (brojIdleGladan == 1) { PustiAnimacijuBre(6); brojIdleGladan++; }
            else { PustiAnimacijuBre(5); brojIdleGladan++; UpaliSlusanje(odakle, true); }
        }
        else if (Konstante.prljaviZubi)
        {
            BeforeNeeds();
            if (brojIdlePrljaviZubi == 1) { PustiAnimacijuBre(8); brojIdlePrljaviZubi = 0; }
            else { PustiAnimacijuBre(0); brojIdlePrljaviZubi++; UpaliSlusanje(odakle, false); }
        }
        else if (Konstante.umoranJe)
        {
            BeforeNeeds();
            if (brojIdleUmoran == 2) { PustiAnimacijuBre(10); brojIdleUmoran = 0; }
            else { PustiAnimacijuBre(9); brojIdleUmoran++; UpaliSlusanje(odakle, false); }
        }
        else if (Konstante.smorenJe)
        {
            BeforeNeeds();
            PustiAnimacijuBre(11);
            UpaliSlusanje(odakle, false);
        }
        else
        {
            HideListening();
            StopRoutine(nameof(Cekaj));
            if (brojIdleStandardan == 3) { PustiAnimacijuBre(2); brojIdleStandardan = 0; }
            else if (brojIdleStandardan == 1) { PustiAnimacijuBre(1); brojIdleStandardan++; }
            else
            {
                PustiAnimacijuBre(0);
                brojIdleStandardan++;
                if (prviPutNemojDaSlusas) prviPutNemojDaSlusas = false;
                else UpaliSlusanje(odakle, true);
            }
        }
        blokirajSlusanje = false;
    }

    // What every need's row does before it plays: the plain cycle starts over, no listening, no pending wait.
    private void BeforeNeeds()
    {
        brojIdleStandardan = 0;
        HideListening();
        StopRoutine(nameof(Cekaj));
    }

    /// <summary>The plain idle with no need choice and no listening: the salon, wardrobe and bath keep the pet calm.</summary>
    public void PustiIdleSalon()
    {
        StopRoutine(nameof(Cekaj));
        PustiAnimacijuBre(0);
        ResetujIdleBrojace();
    }

    public void ResetujIdleBrojace()
    {
        brojIdleStandardan = brojIdlePiski = brojIdleGladan = brojIdleUmoran = brojIdlePrljav = brojIdlePrljaviZubi = brojIdleSlusanje = 0;
    }

    /// <summary>The tooth-brushing screen is shown: its next idle is 57.</summary>
    public void PodesiIdlePranjeZuba() => brojIdlePrljaviZubi = 0;

    /// <summary>The tooth-brushing screen's second idle, at once.</summary>
    public void ExtendedPranjeZuba()
    {
        StopRoutine(nameof(Cekaj));
        PustiAnimacijuBre(56);
    }

    // ---- listening ----

    /// <summary>
    /// The listening gate, asked by the idles. The pet listens only when all of these hold, asked in this order:
    /// every call is welcome or this is an even-numbered one, the pet is awake, the rooms are shown, nothing blocks
    /// listening, the reason is not one that never listens, no video blocks it, and last the host says the
    /// microphone may be used.
    /// </summary>
    public void UpaliSlusanje(string odakle, bool svakiPutSlusa)
    {
        brojIdleSlusanje++;
        if ((svakiPutSlusa || brojIdleSlusanje % 2 == 0)
            && !Konstante.spavaAvatar
            && RoomsVisible
            && !blokirajSlusanje
            && odakle != "izslushanje" && odakle != "everyPlayRecord"
            && !Konstante.blokirajSlusanjeZbogVidea
            && Komunikacija.CheckMicPermision())
        {
            Log.Info("UpaliSlusanje: " + odakle);
            objekatZaSlushanje?.SetActive(true);
        }
    }

    /// <summary>The pet stops listening: the reactions' follow-ups end and the listening object goes away.</summary>
    public void UgasiSlushanje()
    {
        StopirajKorutineZaAnimacije();
        HideListening();
    }

    private void HideListening() => objekatZaSlushanje?.SetActive(false);

    /// <summary>
    /// Holds the pet still for what comes next: no listening for 0.2 s, no pending return to idle, no pending
    /// sound; with <paramref name="arg"/> not 0 the animation sounds also stop 0.05 s later. The click block stays.
    /// </summary>
    public void ZaustaviCekanje(int arg)
    {
        blokirajSlusanje = true;
        StopRoutine(nameof(Cekaj));
        StopRoutine(nameof(PustiZvukSaKashnjenjem));
        if (arg != 0) StartRoutine(ZaustaviAnimacijeCekanja());
        StartRoutine(OdblokirajSlusanje());
    }

    /// <summary>The same as <see cref="ZaustaviCekanje(int)"/> with 1 for true and 0 for false.</summary>
    public void ZaustaviCekanje(bool stopSounds) => ZaustaviCekanje(stopSounds ? 1 : 0);

    private IEnumerator ZaustaviAnimacijeCekanja()
    {
        yield return Wait.Seconds(0.05f);
        pustiZvuk?.ZaustaviZvukeZaAnimacije();
        StopRoutine(nameof(Cekaj));
    }

    private IEnumerator OdblokirajSlusanje()
    {
        yield return Wait.Seconds(0.2f);
        blokirajSlusanje = false;
    }

    /// <summary>Cancels the second halves of the two-part reactions still waiting.</summary>
    public void StopirajKorutineZaAnimacije()
    {
        foreach (var ime in RoutineReaction) StopRoutine(ime);
    }

    /// <summary>A speech bubble talks: the idle cycles start over and the pet does not listen until the next idle.</summary>
    public void BlokirajSlusanjeZbogZvuka()
    {
        ResetujIdleBrojace();
        blokirajSlusanje = true;
    }

    public void ZaustaviZvukeZaAnimacije() => pustiZvuk?.ZaustaviZvukeZaAnimacije();
}
