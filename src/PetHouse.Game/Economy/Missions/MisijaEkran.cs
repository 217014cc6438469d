using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Missions;

/// <summary>
/// The missions panel (full-screen panel 20): lists the missions in play when shown, clears the list when hidden,
/// collects a reward from a collect button and goes back to the room on close or Back.
/// </summary>
public sealed class MisijaEkran : Component
{
    public const string ObjectName = "MisijaEkran";
    public const string DugmeCollectPritisnuto = "dugmeCollectPritisnuto";
    public const int ClickSound = 0, RewardsSound = 85;

    public Camera? kamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router's object; it is asked by message for the previous room.</summary>
    public IScreenRouter? kontrolaProtoka;

    public KontrolaZadataka? kontrolaZadataka;

    /// <summary>Taps wait while a collection runs.</summary>
    public bool blokirajKlik;

    private Klik? _klik;

    protected override void OnCreated() => _klik = new Klik(() => kamera);

    protected override void OnShown()
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.OtvorioMisijeTutorijal();
        kontrolaZadataka?.PodesiSveMisije();
        blokirajKlik = false;
        kojiZvuk?.PustiZvuk(ClickSound);
    }

    protected override void OnHidden() => kontrolaZadataka?.UnistiSveElemente();

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            Nazad();
            return;
        }
        if (_klik != null && _klik.Proveri(out string ime)) Dugme(ime);
    }

    private void Dugme(string ime)
    {
        if (ime is "CloseDugme" or "xDugmeMisije")
        {
            if (blokirajKlik) return;
            kojiZvuk?.PustiZvuk(ClickSound);
            if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZatvorioMisijeTutorijal();
            UpaliPrethodnuSobu();
        }
        else if (ime.Contains(KontrolaZadataka.CollectButtonName, StringComparison.Ordinal))
        {
            if (blokirajKlik || !MissionCount(ime, out int n)) return;
            // Only a mission that is done pays; a collect button of an unfinished one does nothing.
            if (kontrolaZadataka == null || !kontrolaZadataka.DaLiJeIspunjenaMisija(n) || kontrolaZadataka.DaLiJePokupioNagradu(n)) return;
            kojiZvuk?.PustiZvuk(RewardsSound);
            if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.UzeoDijamanteTutorijal();
            blokirajKlik = true;
            var animator = GameObject.Find(ime)?.GetComponent<Animator>();
            if (animator != null && animator.HasParameter(DugmeCollectPritisnuto)) animator.SetBool(DugmeCollectPritisnuto, true);
            StartRoutine(Pokupi(n));
        }
        else if (ime == "ClickReklama")
        {
            kojiZvuk?.PustiZvuk(ClickSound);
        }
        else if (ime == "nativeAdDefaultImage")
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.RazneFunkcije("MoreGames");
        }
    }

    private IEnumerator Pokupi(int n)
    {
        yield return Wait.Seconds(0.5f);
        kontrolaZadataka?.PokupiNagraduZaMisiju(n);
        blokirajKlik = false;
    }

    private void Nazad()
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) return;
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
        else UpaliPrethodnuSobu();
    }

    private void UpaliPrethodnuSobu() => kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());

    /// <summary>The entry number after "CollectDugme"; a name without one is no mission button.</summary>
    private static bool MissionCount(string ime, out int n)
    {
        n = -1;
        return ime.Length > KontrolaZadataka.CollectButtonName.Length &&
               int.TryParse(ime.AsSpan(KontrolaZadataka.CollectButtonName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out n);
    }
}
