using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Economy.Missions;

/// <summary>
/// The mission counter on the object "AchCounter", kept across scene loads so that the mini-games can report too.
/// It owns the mission table, counts progress in the saved values and marks missions done. Reporters pass the
/// mission number; entry number = mission + 1. Only the missions in play (the three the missions controller marks
/// active) take progress.
/// </summary>
public sealed class AchCounter : Component, PetHouse.Game.Pet.Needs.IMissionReporter
{
    public const string ObjectName = "AchCounter";
    public const string Ispunjen = "ispunjen";
    public const string Oznaka = "sss";
    public const string BannerName = "MisijeNotifikacija";
    public const string BannerTrigger = "spustiAnim";

    public List<Zadaci> spisakZadataka = new();

    protected override void OnCreated() => GameObject.KeepAcrossLoads(GameObject);

    /// <summary>A report on mission <paramref name="kojaMisija"/> with an amount and a subtask.</summary>
    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad)
    {
        int n = kojaMisija + 1;
        if (n < 0 || n >= spisakZadataka.Count)
        {
            Log.Info($"no mission {kojaMisija} in the table");
            return;
        }
        var z = spisakZadataka[n];
        if (DaLiJeIspunjenaMisija(n) || !z.aktivnaMisija) return;

        string mark = z.ime_zadatka + Broj(kojiZad);
        if (z.viseRazlicitihZadataka && !PlayerPrefs.HasKey(mark))
            PlayerPrefs.SetString(mark, Oznaka);
        else if (!z.viseIstihZadataka)
        {
            if (!z.samoJedanZadatak) return; // a subtask counted before
            PlayerPrefs.SetInt(z.ime_zadatka, 1);
            Fill(n);
            return;
        }

        int k = kolicina + PlayerPrefs.GetInt(z.ime_zadatka, 0);
        if (k > z.brojMisijaKojeTrebaIzvrsiti) k = z.brojMisijaKojeTrebaIzvrsiti;
        PlayerPrefs.SetInt(z.ime_zadatka, k);
        if (k >= z.brojMisijaKojeTrebaIzvrsiti) Fill(n);
    }

    public bool DaLiJeIspunjenaMisija(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionDone, n));

    public bool DaLiJePokupioNagradu(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionCollected, n));

    /// <summary>
    /// Whether entry <paramref name="n"/> may be in play: not collected, and either done (its reward waits) or
    /// reportable here. A mission whose report never comes would otherwise hold one of the three places for good.
    /// </summary>
    public bool IsInGame(int n)
    {
        if (n < 0 || n >= spisakZadataka.Count || DaLiJePokupioNagradu(n)) return false;
        if (DaLiJeIspunjenaMisija(n)) return true;
        return spisakZadataka[n].availability switch
        {
            MissionAvailability.OnlyWithVideo => Konstante.imaVideoReklame,
            MissionAvailability.OnlyInTutorial => TutorijalGlavnaScena.tutorijalAktivan,
            MissionAvailability.NotInGameYet => false,
            _ => true,
        };
    }

    /// <summary>What the button of entry <paramref name="n"/> shows, with the count read from the store.</summary>
    public ElementiMisije VratiElementeMisije3(int n)
    {
        var z = spisakZadataka[n];
        return new ElementiMisije
        {
            ime_zadatka = z.ime_zadatka,
            xmlBroj = z.xmlBrojZaImeMisije,
            brojMisijaKojeTrebaIzvrsiti = z.brojMisijaKojeTrebaIzvrsiti,
            brojZavrsenihMisija = PlayerPrefs.GetInt(z.ime_zadatka, 0),
            brojDijamanta = z.brojDijamanata,
        };
    }

    public int UkupanBrojMisija() => spisakZadataka.Count;

    public void ResetujSveMisije()
    {
        foreach (var z in spisakZadataka) z.aktivnaMisija = false;
    }

    public void PodesiAktivnuMisiju(int n)
    {
        if (n >= 0 && n < spisakZadataka.Count) spisakZadataka[n].aktivnaMisija = true;
    }

    private static void Fill(int n)
    {
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.MissionDone, n), Ispunjen);
        GameObject.Find(KontrolaZadataka.ObjectName)?.GetComponent<KontrolaZadataka>()?.ProveriZavrseneMisije();
        var banner = GameObject.Find(BannerName)?.GetComponent<Animator>();
        if (banner != null && banner.HasParameter(BannerTrigger)) banner.SetTrigger(BannerTrigger);
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "IspunioMisiju: " + Broj(n));
    }

    private static string Broj(int n) => n.ToString(CultureInfo.InvariantCulture);
}
