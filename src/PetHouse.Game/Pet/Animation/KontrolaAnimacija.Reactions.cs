using PetHouse.Game.Shell;
namespace PetHouse.Game.Pet.Animation;

// The reactions: each user action on the pet ends in one of these. Each tidies up what the pet was doing (in
// the order it lists), plays its animation, and some queue a second one or report a mission.
public sealed partial class KontrolaAnimacija
{
    /// <summary>The living room's HUD; a fall shows the stars only while it exists.</summary>
    public const string LivingRoomHud = "0.DnevnaSoba2D";

    /// <summary>Seconds after a head tap in which the next one still counts towards a fall.</summary>
    public const float HitWindow = 5f;

    // The tidy-up steps.
    private void StopWaiting() => StopRoutine(nameof(Cekaj));

    // ---- taps ----

    public void KlikNaStomak()
    {
        if (Konstante.zabranaKlika) return;
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopWaiting();
        PustiAnimacijuBre(21);
    }

    /// <summary>An eye tapped: 19 for the right eye, 20 for the left.</summary>
    public void KlikNaOKo(int arg)
    {
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopWaiting();
        PustiAnimacijuBre(arg);
    }

    /// <summary>A head tap that never makes the pet fall; the missions count it even while taps are blocked.</summary>
    public void SamoUdaracUGlavu()
    {
        StopirajKorutineZaAnimacije();
        HideListening();
        ResetujIdleBrojace();
        if (!Konstante.zabranaKlika) PustiAnimacijuBre(22);
        MissionReports.Report(22);
        MissionReports.Report(42);
    }

    /// <summary>A head tap: the third within <see cref="HitWindow"/> seconds of the one before makes the pet fall.</summary>
    public void KlikNaGlavu()
    {
        HideListening();
        ResetujIdleBrojace();
        StopirajKorutineZaAnimacije();
        if (Konstante.zabranaKlika) return;
        StopWaiting();
        brojUdaracaGlava++;
        CancelInvoke(nameof(PustiPadanje));
        Invoke(nameof(PustiPadanje), 0.01f);
        CancelInvoke(nameof(VratiBrojUdarca));
        Invoke(nameof(VratiBrojUdarca), HitWindow);
        MissionReports.Report(22);
        MissionReports.Report(42);
    }

    private void PustiPadanje()
    {
        if (brojUdaracaGlava < 3)
        {
            PustiAnimacijuBre(22);
            return;
        }
        brojUdaracaGlava = 0;
        StopWaiting();
        HideListening();
        if (glava == 1)
        {
            glava = 0;
            PustiAnimacijuBre(24);
        }
        else
        {
            glava = 1;
            PustiAnimacijuBre(23);
            if (GameObject.Find(LivingRoomHud) != null)
            {
                StopRoutine(nameof(pustiZvezdice));
                StartRoutine(pustiZvezdice());
            }
        }
        MissionReports.Report(98);
    }

    private void VratiBrojUdarca() => brojUdaracaGlava = 0;

    private IEnumerator pustiZvezdice()
    {
        yield return Wait.Seconds(2f);
        zvezdice?.SetActive(true);
    }

    /// <summary>A swipe over the pet: the stretch <paramref name="arg"/> (16 to 18), then the content sigh 29.</summary>
    public void Rastezanje(int arg)
    {
        ResetujIdleBrojace();
        float length = Length(arg);
        PustiAnimacijuBre(arg);
        StartRoutine(PlezUksteneOci(length));
        MissionReports.Report(0);
    }

    private IEnumerator PlezUksteneOci(float length)
    {
        yield return Wait.Seconds(length);
        ResetujIdleBrojace();
        StopWaiting();
        PustiAnimacijuBre(29);
    }

    // ---- petting: 25 for 3 s, 26 for 1 s, over and over until the stroke ends ----

    public void PoceoMazenje()
    {
        StopirajKorutineZaAnimacije();
        StopWaiting();
        PustiAnimacijuBre(25);
        Invoke(nameof(PustiMazenjeEx1), 3f);
    }

    private void PustiMazenjeEx1()
    {
        CancelInvoke(nameof(PustiMazenjeEx1));
        PustiAnimacijuBre(26);
        StartRoutine(MazenjeExtended1());
    }

    private IEnumerator MazenjeExtended1()
    {
        yield return Wait.Seconds(1f);
        PustiAnimacijuBre(25);
        Invoke(nameof(PustiMazenjeEx1), 3f);
    }

    private void StopPetting()
    {
        CancelInvoke(nameof(PustiMazenjeEx1));
        StopRoutine(nameof(MazenjeExtended1));
    }

    public void PrekinuoMazenje()
    {
        StopWaiting();
        StopPetting();
        ResetujIdleBrojace();
        PustiIdle("PrekinuoMazenje");
    }

    public void ZavrshioMazenjePosle8sek()
    {
        StopWaiting();
        StopPetting();
        ResetujIdleBrojace();
        PustiAnimacijuBre(AfterPetting(GameRandom.Range(0, 100)));
        MissionReports.Report(2);
    }

    /// <summary>The reaction to a long stroke for a draw from 0 to 99: even odds of 27 and 28.</summary>
    public static int AfterPetting(int drawn) => drawn >= 50 ? 28 : 27;

    // ---- the living room's buttons and walks ----

    public void IgranjeAnim()
    {
        ResetujIdleBrojace();
        StopWaiting();
        PustiAnimacijuBre(30);
    }

    public void HodanjeAnim()
    {
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopWaiting();
        PustiAnimacijuBre(31);
    }

    public void ZavrsioHodanjeAnim()
    {
        ResetujIdleBrojace();
        StopWaiting();
        PustiIdle("ZavrsioHodanjeAnim");
    }

    /// <summary>The balloon button: the pet puffs up and floats.</summary>
    public void NadujeSe() => Simple(70);

    /// <summary>The greeting after the salon: the pet flies round the room.</summary>
    public void LetenjePoSobi() => Simple(60);

    // ---- the kitchen ----

    /// <summary>Food dragged: 32 when the pet will eat it, 38 when not. A pending after-meal reaction is dropped.</summary>
    public void PratiHranu(int arg)
    {
        StopWaiting();
        StopRoutine(nameof(RekacijeNakonJela));
        PustiAnimacijuBre(arg);
    }

    public void KadNeZeliNestoDaRadi() => Simple(59);

    public void PrekinuoHranu()
    {
        ResetujIdleBrojace();
        StopWaiting();
        PustiIdle("PrekinuoHranu");
    }

    /// <summary>Food dropped on the mouth: the bite 33, the chewing 34, then one of the after-meal reactions 35 to 37.</summary>
    public void JedeKrace()
    {
        StopWaiting();
        float length = Length(33);
        PustiAnimacijuBre(33);
        StartRoutine(Jedenje(length));
    }

    private IEnumerator Jedenje(float length)
    {
        yield return Wait.Seconds(length);
        float chewing = Length(34);
        PustiAnimacijuBre(34);
        ResetujIdleBrojace();
        StartRoutine(RekacijeNakonJela(chewing));
    }

    private IEnumerator RekacijeNakonJela(float length)
    {
        yield return Wait.Seconds(length);
        StopWaiting();
        ResetujIdleBrojace();
        PustiAnimacijuBre(AfterMeal(GameRandom.Range(0, 100)));
    }

    /// <summary>The after-meal reaction for a draw from 0 to 99: 35, 36 or 37, with 33, 33 and 34 chances in 100.</summary>
    public static int AfterMeal(int drawn) => drawn <= 32 ? 35 : drawn <= 65 ? 36 : 37;

    // ---- the bathroom and the bath ----

    public void OdlaziNaPisanje()
    {
        StopWaiting();
        float length = Length(39);
        PustiAnimacijuBre(39);
        StartRoutine(PisanjeLoop(length));
    }

    private IEnumerator PisanjeLoop(float length)
    {
        yield return Wait.Seconds(length);
        StopWaiting();
        PustiAnimacijuBre(40);
    }

    public void VracaSeSaSolje()
    {
        StopWaiting();
        float length = Length(41);
        PustiAnimacijuBre(41);
        StartRoutine(KadZavrsiWC(length));
    }

    private IEnumerator KadZavrsiWC(float length)
    {
        yield return Wait.Seconds(length);
        StopWaiting();
        ResetujIdleBrojace();
        PustiAnimacijuBre(42);
    }

    public void TrljaSapunom() => Simple(43);
    public void TusiraSe() => Simple(44);
    public void KadSeOkupa() => Simple(45);
    public void PrekinuoTusiranjeIliSapunjanje() => Simple(0);

    /// <summary>Kept for the rooms' sake; it does nothing.</summary>
    public void PromenaSobeSvePuno() { }

    // ---- sleep ----

    public void PripremaSpavanja() => Simple(46);

    /// <summary>Asleep: the sleeping loop with its snore and lullaby (each started only if it is not already playing).</summary>
    public void SpavaLoop()
    {
        Simple(47);
        pustiZvuk?.PustiLoop(47);
        pustiZvuk?.PustiLoop(73);
    }

    /// <summary>The sleeping pet stirs, then sleeps on.</summary>
    public void PrekidSpavanja()
    {
        StopWaiting();
        float length = Length(48);
        PustiAnimacijuBre(48);
        StartRoutine(NastaviDaSpavas(length));
    }

    private IEnumerator NastaviDaSpavas(float length)
    {
        yield return Wait.Seconds(length);
        SpavaLoop();
    }

    public void StopirajKoritinuKodPrekidaSpavanja() => StopRoutine(nameof(NastaviDaSpavas));

    public void NaspavaoSe() => Simple(49);
    public void NijeSeNaspavao() => Simple(50);

    // ---- tooth brushing ----

    public void LevoOkoPranjeZuba() => Simple(51);
    public void DesnoOkoPranjeZuba() => Simple(52);
    public void UstaPranjeZuba() => Simple(53);

    /// <summary>Teeth clean: the proud grin 54, then the wink 55.</summary>
    public void ZavrsioPranje()
    {
        StopWaiting();
        float length = Length(54);
        PustiAnimacijuBre(54);
        StartRoutine(NamignePoslePranja(length));
    }

    private IEnumerator NamignePoslePranja(float length)
    {
        yield return Wait.Seconds(length);
        StopWaiting();
        ResetujIdleBrojace();
        PustiAnimacijuBre(55);
    }

    public void PereZube() => Simple(58);

    // ---- the salon, the wardrobe and the greetings ----

    public void FarbanjeLoop() => Simple(61);
    public void SisanjeLoop() => Simple(62);
    public void SapunSalonLoop() => Simple(63);
    public void IspiranjeSalonLoop() => Simple(64);
    public void SusenjeFenomLoop() => Simple(65);
    public void PosleLevelUpAnim() => Simple(66);
    public void MenjaStajling() => Simple(67);
    public void PromenioOutFit() => Simple(68);
    public void PromenioDekorSobe() => Simple(69);

    /// <summary>
    /// The greeting of a room as it is shown: the first one-shot flag that is set (new outfit, new decor, the
    /// salon's, living room only, then the level-up's) is cleared and its reaction plays; with none, the need-driven
    /// idle for a room change. The flags after the first stay set for the next room.
    /// </summary>
    public void GreetingInRoom(bool dnevnaSoba)
    {
        if (Konstante.promenioOutFit) { Konstante.promenioOutFit = false; PromenioOutFit(); }
        else if (Konstante.promenioDecorSobe) { Konstante.promenioDecorSobe = false; PromenioDekorSobe(); }
        else if (dnevnaSoba && Konstante.kadZavrsisSalon) { Konstante.kadZavrsisSalon = false; LetenjePoSobi(); }
        else if (Konstante.posleLevelUp) { Konstante.posleLevelUp = false; PosleLevelUpAnim(); }
        else PustiIdle("promenaSobe");
    }

    // Most reactions: no pending wait, the idle cycles start over, then the animation.
    private void Simple(int anim)
    {
        StopWaiting();
        ResetujIdleBrojace();
        PustiAnimacijuBre(anim);
    }
}
