using PetHouse.Game.Shell;
namespace PetHouse.Game.Pet.Animation;

// The reactions: each user action on the pet ends in one of these. Each tidies up what the pet was doing (in
// the order it lists), plays its animation, and some queue a second one or report a mission.
public sealed partial class KontrolaAnimacija
{
    /// <summary>The living room's HUD; a fall shows the stars only while it exists.</summary>
    public const string HudDnevneSobe = "0.DnevnaSoba2D";

    /// <summary>Seconds after a head tap in which the next one still counts towards a fall.</summary>
    public const float ProzorUdaraca = 5f;

    // The tidy-up steps.
    private void StopCekanje() => StopRoutine(nameof(Cekaj));

    // ---- taps ----

    public void KlikNaStomak()
    {
        if (Konstante.zabranaKlika) return;
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopCekanje();
        PustiAnimacijuBre(21);
    }

    /// <summary>An eye tapped: 19 for the right eye, 20 for the left.</summary>
    public void KlikNaOKo(int arg)
    {
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopCekanje();
        PustiAnimacijuBre(arg);
    }

    /// <summary>A head tap that never makes the pet fall; the missions count it even while taps are blocked.</summary>
    public void SamoUdaracUGlavu()
    {
        StopirajKorutineZaAnimacije();
        SakrijSlusanje();
        ResetujIdleBrojace();
        if (!Konstante.zabranaKlika) PustiAnimacijuBre(22);
        MissionReports.Prijavi(22);
        MissionReports.Prijavi(42);
    }

    /// <summary>A head tap: the third within <see cref="ProzorUdaraca"/> seconds of the one before makes the pet fall.</summary>
    public void KlikNaGlavu()
    {
        SakrijSlusanje();
        ResetujIdleBrojace();
        StopirajKorutineZaAnimacije();
        if (Konstante.zabranaKlika) return;
        StopCekanje();
        brojUdaracaGlava++;
        CancelInvoke(nameof(PustiPadanje));
        Invoke(nameof(PustiPadanje), 0.01f);
        CancelInvoke(nameof(VratiBrojUdarca));
        Invoke(nameof(VratiBrojUdarca), ProzorUdaraca);
        MissionReports.Prijavi(22);
        MissionReports.Prijavi(42);
    }

    private void PustiPadanje()
    {
        if (brojUdaracaGlava < 3)
        {
            PustiAnimacijuBre(22);
            return;
        }
        brojUdaracaGlava = 0;
        StopCekanje();
        SakrijSlusanje();
        if (glava == 1)
        {
            glava = 0;
            PustiAnimacijuBre(24);
        }
        else
        {
            glava = 1;
            PustiAnimacijuBre(23);
            if (GameObject.Find(HudDnevneSobe) != null)
            {
                StopRoutine(nameof(pustiZvezdice));
                StartRoutine(pustiZvezdice());
            }
        }
        MissionReports.Prijavi(98);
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
        float duzina = Duzina(arg);
        PustiAnimacijuBre(arg);
        StartRoutine(PlezUksteneOci(duzina));
        MissionReports.Prijavi(0);
    }

    private IEnumerator PlezUksteneOci(float duzina)
    {
        yield return Wait.Seconds(duzina);
        ResetujIdleBrojace();
        StopCekanje();
        PustiAnimacijuBre(29);
    }

    // ---- petting: 25 for 3 s, 26 for 1 s, over and over until the stroke ends ----

    public void PoceoMazenje()
    {
        StopirajKorutineZaAnimacije();
        StopCekanje();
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

    private void StopirajMazenje()
    {
        CancelInvoke(nameof(PustiMazenjeEx1));
        StopRoutine(nameof(MazenjeExtended1));
    }

    public void PrekinuoMazenje()
    {
        StopCekanje();
        StopirajMazenje();
        ResetujIdleBrojace();
        PustiIdle("PrekinuoMazenje");
    }

    public void ZavrshioMazenjePosle8sek()
    {
        StopCekanje();
        StopirajMazenje();
        ResetujIdleBrojace();
        PustiAnimacijuBre(PosleMazenja(GameRandom.Range(0, 100)));
        MissionReports.Prijavi(2);
    }

    /// <summary>The reaction to a long stroke for a draw from 0 to 99: even odds of 27 and 28.</summary>
    public static int PosleMazenja(int izvuceno) => izvuceno >= 50 ? 28 : 27;

    // ---- the living room's buttons and walks ----

    public void IgranjeAnim()
    {
        ResetujIdleBrojace();
        StopCekanje();
        PustiAnimacijuBre(30);
    }

    public void HodanjeAnim()
    {
        StopirajKorutineZaAnimacije();
        ResetujIdleBrojace();
        StopCekanje();
        PustiAnimacijuBre(31);
    }

    public void ZavrsioHodanjeAnim()
    {
        ResetujIdleBrojace();
        StopCekanje();
        PustiIdle("ZavrsioHodanjeAnim");
    }

    /// <summary>The balloon button: the pet puffs up and floats.</summary>
    public void NadujeSe() => Jednostavna(70);

    /// <summary>The greeting after the salon: the pet flies round the room.</summary>
    public void LetenjePoSobi() => Jednostavna(60);

    // ---- the kitchen ----

    /// <summary>Food dragged: 32 when the pet will eat it, 38 when not. A pending after-meal reaction is dropped.</summary>
    public void PratiHranu(int arg)
    {
        StopCekanje();
        StopRoutine(nameof(RekacijeNakonJela));
        PustiAnimacijuBre(arg);
    }

    public void KadNeZeliNestoDaRadi() => Jednostavna(59);

    public void PrekinuoHranu()
    {
        ResetujIdleBrojace();
        StopCekanje();
        PustiIdle("PrekinuoHranu");
    }

    /// <summary>Food dropped on the mouth: the bite 33, the chewing 34, then one of the after-meal reactions 35 to 37.</summary>
    public void JedeKrace()
    {
        StopCekanje();
        float duzina = Duzina(33);
        PustiAnimacijuBre(33);
        StartRoutine(Jedenje(duzina));
    }

    private IEnumerator Jedenje(float duzina)
    {
        yield return Wait.Seconds(duzina);
        float zvakanje = Duzina(34);
        PustiAnimacijuBre(34);
        ResetujIdleBrojace();
        StartRoutine(RekacijeNakonJela(zvakanje));
    }

    private IEnumerator RekacijeNakonJela(float duzina)
    {
        yield return Wait.Seconds(duzina);
        StopCekanje();
        ResetujIdleBrojace();
        PustiAnimacijuBre(PosleJela(GameRandom.Range(0, 100)));
    }

    /// <summary>The after-meal reaction for a draw from 0 to 99: 35, 36 or 37, with 33, 33 and 34 chances in 100.</summary>
    public static int PosleJela(int izvuceno) => izvuceno <= 32 ? 35 : izvuceno <= 65 ? 36 : 37;

    // ---- the bathroom and the bath ----

    public void OdlaziNaPisanje()
    {
        StopCekanje();
        float duzina = Duzina(39);
        PustiAnimacijuBre(39);
        StartRoutine(PisanjeLoop(duzina));
    }

    private IEnumerator PisanjeLoop(float duzina)
    {
        yield return Wait.Seconds(duzina);
        StopCekanje();
        PustiAnimacijuBre(40);
    }

    public void VracaSeSaSolje()
    {
        StopCekanje();
        float duzina = Duzina(41);
        PustiAnimacijuBre(41);
        StartRoutine(KadZavrsiWC(duzina));
    }

    private IEnumerator KadZavrsiWC(float duzina)
    {
        yield return Wait.Seconds(duzina);
        StopCekanje();
        ResetujIdleBrojace();
        PustiAnimacijuBre(42);
    }

    public void TrljaSapunom() => Jednostavna(43);
    public void TusiraSe() => Jednostavna(44);
    public void KadSeOkupa() => Jednostavna(45);
    public void PrekinuoTusiranjeIliSapunjanje() => Jednostavna(0);

    /// <summary>Kept for the rooms' sake; it does nothing.</summary>
    public void PromenaSobeSvePuno() { }

    // ---- sleep ----

    public void PripremaSpavanja() => Jednostavna(46);

    /// <summary>Asleep: the sleeping loop with its snore and lullaby (each started only if it is not already playing).</summary>
    public void SpavaLoop()
    {
        Jednostavna(47);
        pustiZvuk?.PustiLoop(47);
        pustiZvuk?.PustiLoop(73);
    }

    /// <summary>The sleeping pet stirs, then sleeps on.</summary>
    public void PrekidSpavanja()
    {
        StopCekanje();
        float duzina = Duzina(48);
        PustiAnimacijuBre(48);
        StartRoutine(NastaviDaSpavas(duzina));
    }

    private IEnumerator NastaviDaSpavas(float duzina)
    {
        yield return Wait.Seconds(duzina);
        SpavaLoop();
    }

    public void StopirajKoritinuKodPrekidaSpavanja() => StopRoutine(nameof(NastaviDaSpavas));

    public void NaspavaoSe() => Jednostavna(49);
    public void NijeSeNaspavao() => Jednostavna(50);

    // ---- tooth brushing ----

    public void LevoOkoPranjeZuba() => Jednostavna(51);
    public void DesnoOkoPranjeZuba() => Jednostavna(52);
    public void UstaPranjeZuba() => Jednostavna(53);

    /// <summary>Teeth clean: the proud grin 54, then the wink 55.</summary>
    public void ZavrsioPranje()
    {
        StopCekanje();
        float duzina = Duzina(54);
        PustiAnimacijuBre(54);
        StartRoutine(NamignePoslePranja(duzina));
    }

    private IEnumerator NamignePoslePranja(float duzina)
    {
        yield return Wait.Seconds(duzina);
        StopCekanje();
        ResetujIdleBrojace();
        PustiAnimacijuBre(55);
    }

    public void PereZube() => Jednostavna(58);

    // ---- the salon, the wardrobe and the greetings ----

    public void FarbanjeLoop() => Jednostavna(61);
    public void SisanjeLoop() => Jednostavna(62);
    public void SapunSalonLoop() => Jednostavna(63);
    public void IspiranjeSalonLoop() => Jednostavna(64);
    public void SusenjeFenomLoop() => Jednostavna(65);
    public void PosleLevelUpAnim() => Jednostavna(66);
    public void MenjaStajling() => Jednostavna(67);
    public void PromenioOutFit() => Jednostavna(68);
    public void PromenioDekorSobe() => Jednostavna(69);

    /// <summary>
    /// The greeting of a room as it is shown: the first one-shot flag that is set (new outfit, new decor, the
    /// salon's, living room only, then the level-up's) is cleared and its reaction plays; with none, the need-driven
    /// idle for a room change. The flags after the first stay set for the next room.
    /// </summary>
    public void PozdravUSobi(bool dnevnaSoba)
    {
        if (Konstante.promenioOutFit) { Konstante.promenioOutFit = false; PromenioOutFit(); }
        else if (Konstante.promenioDecorSobe) { Konstante.promenioDecorSobe = false; PromenioDekorSobe(); }
        else if (dnevnaSoba && Konstante.kadZavrsisSalon) { Konstante.kadZavrsisSalon = false; LetenjePoSobi(); }
        else if (Konstante.posleLevelUp) { Konstante.posleLevelUp = false; PosleLevelUpAnim(); }
        else PustiIdle("promenaSobe");
    }

    // Most reactions: no pending wait, the idle cycles start over, then the animation.
    private void Jednostavna(int anim)
    {
        StopCekanje();
        ResetujIdleBrojace();
        PustiAnimacijuBre(anim);
    }
}
