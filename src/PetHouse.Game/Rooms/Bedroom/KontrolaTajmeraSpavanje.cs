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
    public const int SecondsByDiamond = 300;

    public const int PriceInTutorial = 12;
    public const int LargestPrice = 10_000_000;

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
    public GameObject? sleepDialogWithoutDiamonds;

    // ---- state ----

    /// <summary>The time last shown.</summary>
    public float hour, min, sec;

    /// <summary>The sleep still to come, in seconds.</summary>
    public float vremePunjenjaSec;

    /// <summary>The countdown runs.</summary>
    public bool ukljuciTajmer;

    /// <summary>Set once started: coming back from the background then sets the timer up again.</summary>
    public bool pauza;

    private bool _setAgain;

    /// <summary>Whether one of the two sleep dialogs is up.</summary>
    public bool DijalogPrikazan => sleepDijalogImasDijamante is { ActiveInHierarchy: true } || sleepDialogWithoutDiamonds is { ActiveInHierarchy: true };

    // ---- the rules, as plain arithmetic ----

    /// <summary>Seconds to a full meter: the points missing times the seconds per point, less the seconds already counted.</summary>
    public static float SecondsUntilFull(float energy, int secondsByPoint, int alreadyCounted) =>
        (KontrolaEnergija.Full - energy) * secondsByPoint - alreadyCounted;

    /// <summary>The wake price for so many seconds still to sleep.</summary>
    public static int Cena(double seconds, bool sleeps, bool tutorijal)
    {
        if (tutorijal) return PriceInTutorial;
        double blocks = Math.Ceiling(seconds / SecondsByDiamond);
        int price = blocks >= LargestPrice ? LargestPrice : blocks <= 0 ? 0 : (int)blocks;
        return sleeps ? Math.Clamp(price, 1, LargestPrice) : price;
    }

    /// <summary>"mm:ss" under an hour, "hh:mm:ss" from an hour on; the seconds are rounded up, and nothing shows below zero.</summary>
    public static string TimeText(float seconds) => TimeText(seconds, out _, out _, out _);

    private static string TimeText(float seconds, out int sati, out int minutes, out int sekundi)
    {
        int s = Math.Max(0, (int)Math.Ceiling((double)seconds));
        sati = s / 3600;
        minutes = s / 60 - sati * 60;
        sekundi = s % 60;
        return s >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", sati, minutes, sekundi)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, sekundi);
    }

    // ---- life cycle ----

    protected override void OnStart()
    {
        pauza = true;
        // The need meters catch up on the time away as they start, after a bedroom that found the pet asleep
        // switched the timer on: the time shown must be theirs.
        if (ukljuciTajmer) _setAgain = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // Back from the background, once the meters have caught up on the time away (they do it in this same call).
        if (!paused && pauza) _setAgain = true;
    }

    protected override void OnUpdate()
    {
        if (_setAgain)
        {
            _setAgain = false;
            PodesiTajmerZaSpavacu();
            return;
        }
        if (!ukljuciTajmer) return;

        float energy = Energija;
        ShowPrice(Cena((KontrolaEnergija.Full - (double)energy) * Konstante.konacnoVremePovecanjaSpavanja,
            Konstante.spavaAvatar, TutorijalGlavnaScena.tutorijalAktivan));
        vremePunjenjaSec -= Time.DeltaTime;
        ShowTime();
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
            if (kontrolProtoka is not IScreenRouter router || router is Component { IsAlive: false }) Log.Warning("the sleep timer has no router to show its dialog");
            else if (Konstante.brojDijamanata < Konstante.brojDijamanataZaBudjenje) router.UpaliSleepTajmerDijalogBezDijamanta();
            else router.UpaliSleepTajmerDijalogNormal();
        }
        else kontrolProtoka?.UgasiSveDijalogeIzKrpelja();
        ukljuciTajmer = arg;
    }

    /// <summary>Sets the remaining time and the price from the sleep meter and shows both.</summary>
    public void PodesiTajmerZaSpavacu()
    {
        int counted = energije is { IsAlive: true } e ? e.brojacSekundiSpavaca : 0;
        vremePunjenjaSec = SecondsUntilFull(Energija, Konstante.konacnoVremePovecanjaSpavanja, counted);
        ShowPrice(Cena(vremePunjenjaSec, Konstante.spavaAvatar, TutorijalGlavnaScena.tutorijalAktivan));
        ShowTime();
    }

    /// <summary>The text of the remaining time as the labels show it now.</summary>
    public string RemainingText => TimeText(vremePunjenjaSec);

    private float Energija => energije is { IsAlive: true } e ? e.energijaSpavacaSoba : KontrolaEnergija.Full;

    private void ShowPrice(int price)
    {
        Konstante.brojDijamanataZaBudjenje = price;
        string tekst = price.ToString(CultureInfo.InvariantCulture);
        if (brojDijamanataText != null) brojDijamanataText.Text = tekst;
        if (brojDijamanataText2 != null) brojDijamanataText2.Text = tekst;
    }

    private void ShowTime()
    {
        string tekst = TimeText(vremePunjenjaSec, out int h, out int m, out int s);
        hour = h;
        min = m;
        sec = s;
        if (tajmer != null) tajmer.Text = tekst;
        if (tajmer2 != null) tajmer2.Text = tekst;
    }
}
