using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The sleep timer: how long until the sleep meter is full, and what an early wake costs in diamonds (one for
/// every started five minutes still to sleep, at least one while the pet sleeps, twelve in the tutorial). While
/// it runs it counts down on its labels every frame; switching it on picks the dialog: the paid wake, or the one
/// for a short balance. It never wakes the pet itself: the need meters do when the meter is full.
/// </summary>
public sealed class KontrolaTajmeraSpavanje : Component
{
    /// <summary>Seconds of sleep one diamond buys off.</summary>
    public const int SekundiPoDijamantu = 300;

    public const int CenaUTutorijalu = 12;
    public const int NajvecaCena = 10_000_000;

    // ---- links set in the scene ----

    public KontrolaEnergija? energije;
    public IScreenRouter? kontrolProtoka;

    /// <summary>The remaining time, on each of the two dialogs.</summary>
    public TextRenderer? tajmer, tajmer2;

    /// <summary>The wake price, on each of the two dialogs.</summary>
    public TextRenderer? brojDijamanataText, brojDijamanataText2;

    /// <summary>The paid wake's dialog.</summary>
    public GameObject? sleepDijalogImasDijamante;

    /// <summary>The short balance's dialog.</summary>
    public GameObject? sleepDijalogBezDijamanata;

    // ---- state ----

    /// <summary>The time last shown.</summary>
    public float hour, min, sec;

    /// <summary>The sleep still to come, in seconds.</summary>
    public float vremePunjenjaSec;

    /// <summary>The countdown runs.</summary>
    public bool ukljuciTajmer;

    /// <summary>Set once started: coming back from the background then sets the timer up again.</summary>
    public bool pauza;

    private bool _ponovoPodesi;

    /// <summary>Whether one of the two sleep dialogs is up.</summary>
    public bool DijalogPrikazan => sleepDijalogImasDijamante is { ActiveInHierarchy: true } || sleepDijalogBezDijamanata is { ActiveInHierarchy: true };

    // ---- the rules, as plain arithmetic ----

    /// <summary>Seconds to a full meter: the points missing times the seconds per point, less the seconds already counted.</summary>
    public static float SekundeDoPunog(float energija, int sekundiPoPoenu, int vecOdbrojano) =>
        (KontrolaEnergija.Puno - energija) * sekundiPoPoenu - vecOdbrojano;

    /// <summary>The wake price for so many seconds still to sleep.</summary>
    public static int Cena(double sekunde, bool spava, bool tutorijal)
    {
        if (tutorijal) return CenaUTutorijalu;
        double blokovi = Math.Ceiling(sekunde / SekundiPoDijamantu);
        int cena = blokovi >= NajvecaCena ? NajvecaCena : blokovi <= 0 ? 0 : (int)blokovi;
        return spava ? Math.Clamp(cena, 1, NajvecaCena) : cena;
    }

    /// <summary>"mm:ss" under an hour, "hh:mm:ss" from an hour on; the seconds are rounded up, and nothing shows below zero.</summary>
    public static string TekstVremena(float sekunde) => TekstVremena(sekunde, out _, out _, out _);

    private static string TekstVremena(float sekunde, out int sati, out int minuti, out int sekundi)
    {
        int s = Math.Max(0, (int)Math.Ceiling((double)sekunde));
        sati = s / 3600;
        minuti = s / 60 - sati * 60;
        sekundi = s % 60;
        return s >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", sati, minuti, sekundi)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minuti, sekundi);
    }

    // ---- life cycle ----

    protected override void OnStart()
    {
        pauza = true;
        // The need meters catch up on the time away as they start, after a bedroom that found the pet asleep
        // switched the timer on: the time shown must be theirs.
        if (ukljuciTajmer) _ponovoPodesi = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // Back from the background, once the meters have caught up on the time away (they do it in this same call).
        if (!paused && pauza) _ponovoPodesi = true;
    }

    protected override void OnUpdate()
    {
        if (_ponovoPodesi)
        {
            _ponovoPodesi = false;
            PodesiTajmerZaSpavacu();
            return;
        }
        if (!ukljuciTajmer) return;

        float energija = Energija;
        PokaziCenu(Cena((KontrolaEnergija.Puno - (double)energija) * Konstante.konacnoVremePovecanjaSpavanja,
            Konstante.spavaAvatar, TutorijalGlavnaScena.tutorijalAktivan));
        vremePunjenjaSec -= Time.DeltaTime;
        PokaziVreme();
    }

    // ---- operations ----

    /// <summary>
    /// On: sets the timer up and shows the paid wake, or the short balance's dialog when the diamonds do not cover
    /// the price. Off: hides every dialog. The countdown runs while it is on.
    /// </summary>
    public void UkljuciTajmer(bool arg)
    {
        if (arg)
        {
            if (sleepDijalogImasDijamante is { ActiveInHierarchy: true }) energije?.ResetujBrojacZaSpavanje();
            PodesiTajmerZaSpavacu();
            if (kontrolProtoka is not IScreenRouter ruter || ruter is Component { IsAlive: false }) Log.Warning("the sleep timer has no router to show its dialog");
            else if (Konstante.brojDijamanata < Konstante.brojDijamanataZaBudjenje) ruter.UpaliSleepTajmerDijalogBezDijamanta();
            else ruter.UpaliSleepTajmerDijalogNormal();
        }
        else kontrolProtoka?.UgasiSveDijalogeIzKrpelja();
        ukljuciTajmer = arg;
    }

    /// <summary>Sets the remaining time and the price from the sleep meter and shows both.</summary>
    public void PodesiTajmerZaSpavacu()
    {
        int odbrojano = energije is { IsAlive: true } e ? e.brojacSekundiSpavaca : 0;
        vremePunjenjaSec = SekundeDoPunog(Energija, Konstante.konacnoVremePovecanjaSpavanja, odbrojano);
        PokaziCenu(Cena(vremePunjenjaSec, Konstante.spavaAvatar, TutorijalGlavnaScena.tutorijalAktivan));
        PokaziVreme();
    }

    /// <summary>The text of the remaining time as the labels show it now.</summary>
    public string TekstPreostalog => TekstVremena(vremePunjenjaSec);

    private float Energija => energije is { IsAlive: true } e ? e.energijaSpavacaSoba : KontrolaEnergija.Puno;

    private void PokaziCenu(int cena)
    {
        Konstante.brojDijamanataZaBudjenje = cena;
        string tekst = cena.ToString(CultureInfo.InvariantCulture);
        if (brojDijamanataText != null) brojDijamanataText.Text = tekst;
        if (brojDijamanataText2 != null) brojDijamanataText2.Text = tekst;
    }

    private void PokaziVreme()
    {
        string tekst = TekstVremena(vremePunjenjaSec, out int h, out int m, out int s);
        hour = h;
        min = m;
        sec = s;
        if (tajmer != null) tajmer.Text = tekst;
        if (tajmer2 != null) tajmer2.Text = tekst;
    }
}
