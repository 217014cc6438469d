using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Economy.Missions;

/// <summary>
/// The missions panel's controller on "KontrolaZadatakaMisija": picks the three missions in play, keeps the HUD
/// badges, builds the column of mission buttons and pays a collected reward. It lives as long as the main scene,
/// so a collection it has begun finishes even when the panel is closed meanwhile.
/// </summary>
public sealed class KontrolaZadataka : Component
{
    public const string ObjectName = "KontrolaZadatakaMisija";
    public const string ButtonName = "MisijaDugme";
    public const string CollectButtonName = "CollectDugme";
    public const string ShowButton = "prikaziMisijeDugme";
    public const int ActiveCount = 3;

    /// <summary>Column step between two buttons, in the column's units.</summary>
    public const float ButtonSpacing = 34f;

    public const int RewardText = 279, CollectText = 234;

    public CoinsKontroler? kontrolaNovcica;
    public xmlParserText? xmlParser;
    public AchCounter? achCounter;

    /// <summary>The column that holds the mission buttons.</summary>
    public Transform? sliderHolder;

    /// <summary>Badges on the room HUDs: shown while a done mission waits to be collected.</summary>
    public GameObject?[] brojNeSakupljenihMisija = Array.Empty<GameObject?>();

    /// <summary>The next table entry to consider for a new button; wraps to 0 past the last.</summary>
    public int NovibrojMisije;

    /// <summary>The y of the first button in the column.</summary>
    public float YPoz = -61f;

    /// <summary>Setup, one second after the main scene starts: find the counter, choose the missions in play, badges.</summary>
    public void PodesiMisije()
    {
        achCounter = GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>();
        if (achCounter == null) Log.Info("no AchCounter: the missions stay empty");
        PodesiAktivneMisije();
        ProveriZavrseneMisije();
    }

    /// <summary>The first three entries in play become active; a done mission keeps its place until collected.</summary>
    public void PodesiAktivneMisije()
    {
        if (achCounter == null) return;
        achCounter.ResetujSveMisije();
        int aktivnih = 0;
        for (int n = 0; n < achCounter.UkupanBrojMisija() && aktivnih < ActiveCount; n++)
        {
            if (!achCounter.IsInGame(n)) continue;
            achCounter.PodesiAktivnuMisiju(n);
            aktivnih++;
        }
    }

    /// <summary>Shows every badge while a done mission waits for its reward, hides them all otherwise.</summary>
    public void ProveriZavrseneMisije()
    {
        if (achCounter == null) return;
        int waits = 0;
        for (int n = 0; n < achCounter.UkupanBrojMisija(); n++)
            if (DaLiJeIspunjenaMisija(n) && !DaLiJePokupioNagradu(n)) waits++;
        foreach (var badge in brojNeSakupljenihMisija)
            if (badge is { IsAlive: true }) badge.SetActive(waits > 0);
    }

    /// <summary>Builds the column when the panel is shown: one button for each of the (at most three) missions in play.</summary>
    public void PodesiSveMisije()
    {
        NovibrojMisije = 0;
        if (achCounter == null) return;
        int u = InGameSince(0);
        for (int i = 0; i < Math.Min(u, ActiveCount); i++) DodajJednoDugme();
        SortirajMisije();
    }

    /// <summary>Adds the button of the next mission in play from <see cref="NovibrojMisije"/> on, unless it is listed already.</summary>
    public void DodajJednoDugme()
    {
        if (achCounter == null) return;
        int total = achCounter.UkupanBrojMisija();
        while (NovibrojMisije < total && !achCounter.IsInGame(NovibrojMisije)) NovibrojMisije++;
        if (InGameSince(NovibrojMisije) > 0 && Dugme(NovibrojMisije) == null) DodajDugme(NovibrojMisije);
        NovibrojMisije++;
        if (NovibrojMisije > total - 1) NovibrojMisije = 0;
    }

    /// <summary>Creates and fills the button of entry <paramref name="n"/> at the end of the column.</summary>
    public void DodajDugme(int n)
    {
        if (achCounter == null || n < 0 || n >= achCounter.UkupanBrojMisija()) return;
        if (sliderHolder is not { IsAlive: true })
        {
            Log.Warning("the missions panel has no column for its buttons");
            return;
        }
        var dugme = MissionsBuilder.MissionButton(sliderHolder);
        dugme.Name = ButtonName + Broj(n);
        var e = achCounter.VratiElementeMisije3(n);
        var v = dugme.GetComponent<PodesiDugmeZaMisije>();
        if (v == null) return;

        string ime = xmlParser != null ? xmlParser.VratiMiTekstMisijeBezEntera(e.xmlBroj) : XmlTexts.TextWithoutEnter(XmlTexts.Misije, e.xmlBroj);
        string nagrada = xmlParser != null ? xmlParser.VratiMiTekst(RewardText) : XmlTexts.Tekst(XmlTexts.Interfejs, RewardText);
        string collect = xmlParser != null ? xmlParser.VratiMiTekst(CollectText) : XmlTexts.Tekst(XmlTexts.Interfejs, CollectText);
        string dijamanti = "x" + Broj(e.brojDijamanta);
        string odnos = Broj(e.brojZavrsenihMisija) + " / " + Broj(e.brojMisijaKojeTrebaIzvrsiti);

        Set(ime, v.imeMisijeTXT, v.imeMisije2TXT);
        Set(nagrada, v.rewardTXT, v.reward1TXT);
        Set(collect, v.collectTXT, v.collect1TXT);
        Set(dijamanti, v.brojDijamanataTXT, v.countDiamonds2TXT, v.countDiamonds3TXT, v.brojDijamanata4TXT);
        Set(odnos, v.loaderOdnosTXT, v.loaderOdnos2TXT);
        if (v.collectDugme != null) v.collectDugme.Name = CollectButtonName + Broj(n);

        bool ready = DaLiJeIspunjenaMisija(n) && !DaLiJePokupioNagradu(n) && e.brojZavrsenihMisija == e.brojMisijaKojeTrebaIzvrsiti;
        v.grafikaNijeUzetaNagrada?.SetActive(ready);
        v.grafikaUzetaNagrada?.SetActive(!ready);
        if (v.loaderBar != null)
            v.loaderBar.FillAmount = 1f - (float)e.brojZavrsenihMisija / Math.Max(1, e.brojMisijaKojeTrebaIzvrsiti);
    }

    /// <summary>Stacks the buttons down the column from <see cref="YPoz"/>, 34 units apart.</summary>
    public void SortirajMisije()
    {
        int i = 0;
        foreach (var dete in Buttons())
        {
            dete.LocalPosition = new Vector3(0f, YPoz - ButtonSpacing * i, 0f);
            dete.LocalScale = Vector3.One;
            i++;
        }
    }

    /// <summary>Removes every button (the panel is hidden).</summary>
    public void UnistiSveElemente()
    {
        foreach (var dete in Buttons().ToList()) Remove(dete.GameObject);
    }

    /// <summary>
    /// Pays the reward of entry <paramref name="n"/> and brings the next mission in. Only a done mission whose reward
    /// is still waiting pays: a tap that reaches an unfinished one, or a second collection, is refused.
    /// </summary>
    public void PokupiNagraduZaMisiju(int n)
    {
        if (achCounter == null || n < 0 || n >= achCounter.UkupanBrojMisija()) return;
        if (!DaLiJeIspunjenaMisija(n) || DaLiJePokupioNagradu(n))
        {
            Log.Info($"mission entry {n} is not waiting for its reward; nothing collected");
            return;
        }
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.MissionCollected, n), AchCounter.Oznaka);
        var dugme = Dugme(n);
        var animator = dugme?.GetComponent<Animator>();
        if (animator != null && animator.HasParameter(ShowButton)) animator.SetBool(ShowButton, false);

        int dijamanti = achCounter.spisakZadataka[n].brojDijamanata;
        if (kontrolaNovcica is { IsAlive: true }) kontrolaNovcica.PovecajBrojDijamanata(dijamanti);
        else Log.Warning($"no balance keeper: the {dijamanti} diamonds of mission entry {n} are not paid");

        StartRoutine(AfterRewards(dugme));
    }

    public bool DaLiJePokupioNagradu(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionCollected, n));

    public bool DaLiJeIspunjenaMisija(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionDone, n));

    // The button leaves with its animation, and the freed place is filled and taken into play at the same moment.
    private IEnumerator AfterRewards(GameObject? dugme)
    {
        yield return Wait.Seconds(0.3f);
        if (dugme is { IsAlive: true }) Remove(dugme);
        yield return Wait.Seconds(0.001f);
        DodajJednoDugme();
        SortirajMisije();
        PodesiAktivneMisije();
        ProveriZavrseneMisije();
    }

    /// <summary>The buttons still in the column (one on its way out is hidden first, so it no longer counts).</summary>
    private IEnumerable<Transform> Buttons()
    {
        if (sliderHolder is not { IsAlive: true }) yield break;
        foreach (var dete in sliderHolder.Children.ToArray())
            if (dete.GameObject.ActiveSelf) yield return dete;
    }

    private GameObject? Dugme(int n)
    {
        string ime = ButtonName + Broj(n);
        return Buttons().FirstOrDefault(d => d.GameObject.Name == ime)?.GameObject;
    }

    private static void Remove(GameObject dugme)
    {
        dugme.SetActive(false);
        GameObject.Destroy(dugme);
    }

    private int InGameSince(int od)
    {
        if (achCounter == null) return 0;
        int u = 0;
        for (int n = Math.Max(0, od); n < achCounter.UkupanBrojMisija(); n++)
            if (achCounter.IsInGame(n)) u++;
        return u;
    }

    private static void Set(string tekst, params Engine.Rendering.TextRenderer?[] spots)
    {
        foreach (var t in spots)
            if (t != null) t.Text = tekst;
    }

    private static string Broj(int n) => n.ToString(CultureInfo.InvariantCulture);
}
