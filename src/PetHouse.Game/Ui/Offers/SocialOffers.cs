using PetHouse.Game.Shell.Router;
using System.Globalization;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Ui.Offers;

/// <summary>
/// A dialog of one-off rewards for a social action. An offer pays at the tap (in coins or diamonds, as the shop
/// that opened the dialog chose), writes its done key and is gone for good; when none is left the dialog hands
/// back to the shop. The frame unfolds in width, then in height, to fit the offers left.
/// </summary>
public abstract class SocialOffers : DialogPattern
{
    public const string NoNetAction = "NemaNetToast", Taken = "sss";

    /// <summary>The offers in display order.</summary>
    public List<Sorter> sorter = new();

    /// <summary>The offer objects, by offer number.</summary>
    public List<GameObject?> sveponude = new();

    /// <summary>The slots, filled from the top.</summary>
    public List<Transform?> holderiZaPonude = new();

    /// <summary>The list's holder, moved so the offers left sit in the middle of the frame; its y at rest is <see cref="listaRest"/>.</summary>
    public Transform? lista;
    public float listaRest;

    /// <summary>Where offers not shown are parked.</summary>
    public Transform? root;

    /// <summary>The list's drag, on only when the offers do not fit.</summary>
    public Slajder_I_Kliker_Gore_Dole_Shop? rectScroll;

    public CoinsKontroler? kontrolaNovcica;
    public ShopZaCoinsEkran? shopCoins;
    public ShopZaDijmanteEkran? shopDijamanti;

    public float sirina, visina, minSirina, maxSirina, minVisina, maxVisina, timerSirina, timerVisina, brzina = 2f;
    public bool animirajSirinu, animirajVisinu;
    public bool pauza;

    /// <summary>The opening animation's last word on the frame: it is told the size these offers need.</summary>
    public srediDijalogPosleAnimacije? posleAnimacije;

    public const float FullWidth = 4.05f;

    /// <summary>The done key's prefix: the offer number follows it.</summary>
    protected abstract string DoneKeyPrefix { get; }

    /// <summary>Each offer button's host action.</summary>
    protected abstract IReadOnlyDictionary<string, string> HostActions { get; }

    /// <summary>The dialog's close button.</summary>
    protected abstract string CloseButton { get; }

    protected SocialOffers() => opcije = DialogOptions.Full with { OpeningSound = false, FrameOnOpening = null, ClickSound = false };

    public string DoneKey(int number) => SaveKeys.Indexed(DoneKeyPrefix, number);

    /// <summary>The offers that can be taken here, now: available and not yet taken.</summary>
    public bool Active(Sorter s) => s.imaAppInstaliranu && !PlayerPrefs.HasKey(DoneKey(s.RedniBroj));

    public void ProveriInstaliraneApp()
    {
        if (!PlayerPrefs.HasKey(SaveKeys.DefaultShare)) PlayerPrefs.SetString(SaveKeys.DefaultShare, Taken);
        foreach (var s in sorter) s.imaAppInstaliranu = PlayerPrefs.HasKey(s.kljucZaApp) && !s.disableThisOffer;
    }

    public int VratiVrednostSvihDostupnihPonuda(bool koini) =>
        sorter.Where(Active).Sum(s => koini ? s.vrednostNovcici : s.vrednostDijmanti);

    public int PrebrojAktivnePonude() => sorter.Count(Active);

    /// <summary>The reward of the offer of that button (the first offer's for a name no offer has), in the current currency.</summary>
    public int NadjiIndkesDugmetaIVratiVrednost(string button)
    {
        if (sorter.Count == 0) return 0;
        var s = sorter.FirstOrDefault(o => o.ime_Elementa == button) ?? sorter[0];
        return Konstante.KoinPonuda ? s.vrednostNovcici : s.vrednostDijmanti;
    }

    protected override void OnOpening()
    {
        PustiZvuk(OpeningSound);
        // Opened without a shop before it, the offers' availability is checked here.
        ProveriInstaliraneApp();
        minSirina = minVisina = sirina = visina = timerSirina = timerVisina = 0f;
        brzina = 2f;
        maxSirina = FullWidth;
        foreach (var s in sorter)
        {
            string value = (Konstante.KoinPonuda ? s.vrednostNovcici : s.vrednostDijmanti).ToString(CultureInfo.InvariantCulture);
            if (s.vrednostTXT != null) s.vrednostTXT.Text = value;
            if (s.vrednostIzaTXT != null) s.vrednostIzaTXT.Text = value;
            s.icoCoin?.SetActive(Konstante.KoinPonuda);
            s.icoDijamant?.SetActive(!Konstante.KoinPonuda);
        }
        blokirajKlik = false;
        Okvir?.PodesiEkranPosleAnimacije(0f, 0f);
        maxVisina = TargetHeight(PrebrojAktivnePonude(), maxVisina);
        if (posleAnimacije != null) (posleAnimacije.sirina, posleAnimacije.visina) = (maxSirina, FrameHeight(maxVisina));
        animirajSirinu = true;
        animirajVisinu = false;
        Konstante.dialogActive = true;
        pauza = true;
        PodesiPonude();
    }

    protected override void OnHiding()
    {
        animirajSirinu = animirajVisinu = false;
        StopAllRoutines();
    }

    /// <summary>The frame's target half-height for so many offers; with none it stays as it was.</summary>
    public static float TargetHeight(int active, float current) => active switch
    {
        >= 6 => 2.75f,
        5 => 2f,
        4 => 1.37f,
        3 => 0.77f,
        2 => 0.11f,
        1 => 0f,
        _ => current,
    };

    /// <summary>
    /// The frame's half-height for a list half-height: our frame's rim sits inside its rectangle, so it is laid out
    /// a little taller than the list, and never taller than the screen.
    /// </summary>
    public static float FrameHeight(float list) => Math.Min(list + FrameAllowance, MaxFrameHeight);

    public const float FrameAllowance = 1.05f, MaxFrameHeight = 2.85f;

    /// <summary>The slot of the k-th offer, for a active offers of n.</summary>
    public static float SlotY(int k, int n, int a) => 2.75f - 1.25f * k - 0.65f * (n - a - (a < 7 ? 1 : 0));

    /// <summary>Lays the offers left out, top down; with none left the dialog hands back to the shop.</summary>
    public void PodesiPonude()
    {
        int a = PrebrojAktivnePonude();
        int n = sveponude.Count;
        OnLayout(a);
        if (a == 0)
        {
            RefreshShops();
            kontrolaProtoka.Call(r => r.UgasiSveDijaloge());
            if (Konstante.KoinPonuda) kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
            else kontrolaProtoka.Call(r => r.UpaliShopZaDijamante());
            return;
        }
        foreach (var offer in sveponude)
        {
            if (offer == null) continue;
            if (root != null) offer.Transform.SetParent(root, false);
            offer.SetActive(false);
        }
        int next = 0;
        for (int k = 0; k < LayoutCount; k++)
        {
            var slot = holderiZaPonude.ElementAtOrDefault(k);
            if (slot != null) slot.LocalPosition = new Vector3(0f, SlotY(k, n, a), 0f);
            var s = sorter.ElementAtOrDefault(k);
            if (s == null || !Active(s)) continue;
            var offer = sveponude.ElementAtOrDefault(s.RedniBroj);
            var into = holderiZaPonude.ElementAtOrDefault(next++);
            if (offer == null || into == null) continue;
            offer.Transform.SetParent(into, false);
            offer.Transform.LocalPosition = Vector3.Zero;
            offer.Transform.LocalScale = Vector3.One;
            offer.SetActive(true);
        }
        if (rectScroll != null) rectScroll.Enabled = a > 6;
        if (lista != null)
        {
            // A list that fits is centred; a longer one starts at the frame's top and scrolls.
            float centre = a > 6 ? SlotY(0, n, a) - (MaxFrameHeight - 0.6f) : (SlotY(0, n, a) + SlotY(a - 1, n, a)) / 2f;
            lista.LocalPosition = lista.LocalPosition with { Y = listaRest - centre };
        }
    }

    /// <summary>How many records the layout runs over.</summary>
    protected virtual int LayoutCount => sorter.Count;

    protected virtual void OnLayout(int active) { }

    protected void RefreshShops()
    {
        shopCoins?.PodesiPonudeShopa();
        shopDijamanti?.PodesiPonudeShopa();
    }

    protected override void OnFixedStep()
    {
        var frame = Okvir;
        float step = Time.FixedDeltaTime;
        if (animirajSirinu)
        {
            sirina = Lerp(minSirina, maxSirina, timerSirina);
            timerSirina += brzina * step;
            if (timerSirina > 1f)
            {
                sirina = maxSirina;
                timerSirina = 0f;
                animirajSirinu = false;
                animirajVisinu = true;
                minSirina = maxSirina;
                maxSirina = 0f;
            }
        }
        else if (animirajVisinu)
        {
            int n = sveponude.Count;
            int a = Math.Max(PrebrojAktivnePonude(), 1);
            visina = Lerp(minVisina, maxVisina, timerVisina);
            timerVisina += step * brzina * n / a;
            if (timerVisina > 1f)
            {
                visina = maxVisina;
                timerVisina = 0f;
                animirajVisinu = false;
                if (!blokirajKlik) SetFlag(OpenFlag, true);
            }
        }
        else return;
        frame?.PodesiEkranPosleAnimacije(sirina, FrameHeight(visina));
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    protected override bool OnBackKey()
    {
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
        else Close("sss");
        return true;
    }

    protected override void OnButton(string ime)
    {
        PustiZvuk(ClickSound);
        if (ime == CloseButton)
        {
            Close("sss");
            return;
        }
        if (OwnButton(ime)) return;
        if (!HostActions.TryGetValue(ime, out var action)) return;
        if (!Konstante.ImaNet)
        {
            HostAction(NoNetAction);
            return;
        }
        // Paid once: an offer already taken (a second tap before the list is laid out again) pays nothing.
        var offer = sorter.FirstOrDefault(o => o.ime_Elementa == ime);
        if (offer != null && PlayerPrefs.HasKey(DoneKey(offer.RedniBroj))) return;
        HostAction(action);
        if (offer != null) PlayerPrefs.SetString(DoneKey(offer.RedniBroj), Taken);
        Pay(NadjiIndkesDugmetaIVratiVrednost(ime));
    }

    /// <summary>A button of this dialog alone; true when it was handled.</summary>
    protected virtual bool OwnButton(string ime) => false;

    protected void Pay(int amount)
    {
        if (kontrolaNovcica == null || amount <= 0) return;
        if (Konstante.KoinPonuda) kontrolaNovcica.PovecajBrojKoina(amount);
        else kontrolaNovcica.PovecajBrojDijamanata(amount);
    }

    protected static void HostAction(string action) =>
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.RazneFunkcije(action);

    protected static void ToBridge(string message) => GameObject.Find(Komunikacija.ObjectName)?.SendMessage(message);

    /// <summary>Starts the closing; the text tells what follows it ("subscribe" opens the newsletter form).</summary>
    public abstract void Close(string then);

    /// <summary>The closing: the frame shrinks in width, then in height, and the shops are told what is left.</summary>
    protected IEnumerator Closing(string then)
    {
        brzina = 4f;
        if (blokirajKlik) yield break;
        blokirajKlik = true;
        SetFlag(OpenFlag, false);
        SetFlag(CloseFlag, false);
        SetFlag(CloseFlag, true);
        PustiZvuk(ClosingSound);
        float wait = CloseWait;
        if (wait > 0f) yield return Wait.RealSeconds(wait);
        visina = minVisina = Okvir?.visina ?? visina;
        maxVisina = 0f;
        animirajVisinu = false;
        animirajSirinu = true;
        yield return Wait.RealSeconds(0.5f);
        RefreshShops();
        kontrolaProtoka.Call(r => r.UgasiSveDijaloge());
        AfterClose(then);
    }

    protected virtual void AfterClose(string then) { }

    protected override void OnAppPause(bool paused)
    {
        if (paused || !pauza || !GameObject.ActiveInHierarchy) return;
        maxVisina = TargetHeight(PrebrojAktivnePonude(), maxVisina);
        Okvir?.PodesiEkranPosleAnimacije(sirina, FrameHeight(maxVisina));
        PodesiPonude();
    }
}
