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
    public const string ImeDugmeta = "MisijaDugme";
    public const string ImeCollectDugmeta = "CollectDugme";
    public const string PrikaziDugme = "prikaziMisijeDugme";
    public const int BrojAktivnih = 3;

    /// <summary>Column step between two buttons, in the column's units.</summary>
    public const float RazmakDugmica = 34f;

    public const int TekstNagrada = 279, TekstPokupi = 234;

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
        for (int n = 0; n < achCounter.UkupanBrojMisija() && aktivnih < BrojAktivnih; n++)
        {
            if (!achCounter.DaLiJeUIgri(n)) continue;
            achCounter.PodesiAktivnuMisiju(n);
            aktivnih++;
        }
    }

    /// <summary>Shows every badge while a done mission waits for its reward, hides them all otherwise.</summary>
    public void ProveriZavrseneMisije()
    {
        if (achCounter == null) return;
        int ceka = 0;
        for (int n = 0; n < achCounter.UkupanBrojMisija(); n++)
            if (DaLiJeIspunjenaMisija(n) && !DaLiJePokupioNagradu(n)) ceka++;
        foreach (var badge in brojNeSakupljenihMisija)
            if (badge is { IsAlive: true }) badge.SetActive(ceka > 0);
    }

    /// <summary>Builds the column when the panel is shown: one button for each of the (at most three) missions in play.</summary>
    public void PodesiSveMisije()
    {
        NovibrojMisije = 0;
        if (achCounter == null) return;
        int u = UIgriOd(0);
        for (int i = 0; i < Math.Min(u, BrojAktivnih); i++) DodajJednoDugme();
        SortirajMisije();
    }

    /// <summary>Adds the button of the next mission in play from <see cref="NovibrojMisije"/> on, unless it is listed already.</summary>
    public void DodajJednoDugme()
    {
        if (achCounter == null) return;
        int ukupno = achCounter.UkupanBrojMisija();
        while (NovibrojMisije < ukupno && !achCounter.DaLiJeUIgri(NovibrojMisije)) NovibrojMisije++;
        if (UIgriOd(NovibrojMisije) > 0 && Dugme(NovibrojMisije) == null) DodajDugme(NovibrojMisije);
        NovibrojMisije++;
        if (NovibrojMisije > ukupno - 1) NovibrojMisije = 0;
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
        dugme.Name = ImeDugmeta + Broj(n);
        var e = achCounter.VratiElementeMisije3(n);
        var v = dugme.GetComponent<PodesiDugmeZaMisije>();
        if (v == null) return;

        string ime = xmlParser != null ? xmlParser.VratiMiTekstMisijeBezEntera(e.xmlBroj) : XmlTexts.TekstBezEntera(XmlTexts.Misije, e.xmlBroj);
        string nagrada = xmlParser != null ? xmlParser.VratiMiTekst(TekstNagrada) : XmlTexts.Tekst(XmlTexts.Interfejs, TekstNagrada);
        string pokupi = xmlParser != null ? xmlParser.VratiMiTekst(TekstPokupi) : XmlTexts.Tekst(XmlTexts.Interfejs, TekstPokupi);
        string dijamanti = "x" + Broj(e.brojDijamanta);
        string odnos = Broj(e.brojZavrsenihMisija) + " / " + Broj(e.brojMisijaKojeTrebaIzvrsiti);

        Postavi(ime, v.imeMisijeTXT, v.imeMisije2TXT);
        Postavi(nagrada, v.rewardTXT, v.reward1TXT);
        Postavi(pokupi, v.collectTXT, v.collect1TXT);
        Postavi(dijamanti, v.brojDijamanataTXT, v.brojDijamanata2TXT, v.brojDijamanata3TXT, v.brojDijamanata4TXT);
        Postavi(odnos, v.loaderOdnosTXT, v.loaderOdnos2TXT);
        if (v.collectDugme != null) v.collectDugme.Name = ImeCollectDugmeta + Broj(n);

        bool spremna = DaLiJeIspunjenaMisija(n) && !DaLiJePokupioNagradu(n) && e.brojZavrsenihMisija == e.brojMisijaKojeTrebaIzvrsiti;
        v.grafikaNijeUzetaNagrada?.SetActive(spremna);
        v.grafikaUzetaNagrada?.SetActive(!spremna);
        if (v.loaderBar != null)
            v.loaderBar.FillAmount = 1f - (float)e.brojZavrsenihMisija / Math.Max(1, e.brojMisijaKojeTrebaIzvrsiti);
    }

    /// <summary>Stacks the buttons down the column from <see cref="YPoz"/>, 34 units apart.</summary>
    public void SortirajMisije()
    {
        int i = 0;
        foreach (var dete in Dugmici())
        {
            dete.LocalPosition = new Vector3(0f, YPoz - RazmakDugmica * i, 0f);
            dete.LocalScale = Vector3.One;
            i++;
        }
    }

    /// <summary>Removes every button (the panel is hidden).</summary>
    public void UnistiSveElemente()
    {
        foreach (var dete in Dugmici().ToList()) Ukloni(dete.GameObject);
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
        if (animator != null && animator.HasParameter(PrikaziDugme)) animator.SetBool(PrikaziDugme, false);

        int dijamanti = achCounter.spisakZadataka[n].brojDijamanata;
        if (kontrolaNovcica is { IsAlive: true }) kontrolaNovcica.PovecajBrojDijamanata(dijamanti);
        else Log.Warning($"no balance keeper: the {dijamanti} diamonds of mission entry {n} are not paid");

        StartRoutine(PosleNagrade(dugme));
    }

    public bool DaLiJePokupioNagradu(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionCollected, n));

    public bool DaLiJeIspunjenaMisija(int n) => PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.MissionDone, n));

    // The button leaves with its animation, and the freed place is filled and taken into play at the same moment.
    private IEnumerator PosleNagrade(GameObject? dugme)
    {
        yield return Wait.Seconds(0.3f);
        if (dugme is { IsAlive: true }) Ukloni(dugme);
        yield return Wait.Seconds(0.001f);
        DodajJednoDugme();
        SortirajMisije();
        PodesiAktivneMisije();
        ProveriZavrseneMisije();
    }

    /// <summary>The buttons still in the column (one on its way out is hidden first, so it no longer counts).</summary>
    private IEnumerable<Transform> Dugmici()
    {
        if (sliderHolder is not { IsAlive: true }) yield break;
        foreach (var dete in sliderHolder.Children.ToArray())
            if (dete.GameObject.ActiveSelf) yield return dete;
    }

    private GameObject? Dugme(int n)
    {
        string ime = ImeDugmeta + Broj(n);
        return Dugmici().FirstOrDefault(d => d.GameObject.Name == ime)?.GameObject;
    }

    private static void Ukloni(GameObject dugme)
    {
        dugme.SetActive(false);
        GameObject.Destroy(dugme);
    }

    private int UIgriOd(int od)
    {
        if (achCounter == null) return 0;
        int u = 0;
        for (int n = Math.Max(0, od); n < achCounter.UkupanBrojMisija(); n++)
            if (achCounter.DaLiJeUIgri(n)) u++;
        return u;
    }

    private static void Postavi(string tekst, params Engine.Rendering.TextRenderer?[] mesta)
    {
        foreach (var t in mesta)
            if (t != null) t.Text = tekst;
    }

    private static string Broj(int n) => n.ToString(CultureInfo.InvariantCulture);
}
