using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// The chest shop: four chests bought with diamonds. A chest not yet bought opens the chest dialog; a bought one
/// is opened here card by card on the opening screen, where each tap on the chest shows its next card and the tap
/// after the last closes the screen. While the opening screen is up the shop cannot be left: the hint hand
/// comes back instead.
/// </summary>
public sealed class ShopZaPremiumEkran : ShopScreen
{
    public const string ObjectName = "ShopZaPremiumEkran";
    public const string CloseButton = "xDugmeShopPremium", ChestButton = "ChestAnimDugme", PackagePrefix = "Paket";
    public const int CardSound = 17, OpeningMusic = 83;
    public const string FirstOpenFlag = "OtvoriKovcegPrviPut", AgainTrigger = "PonovoPusti", ShowFlag = "show";

    /// <summary>Each chest's price on two texts (the price and its copy behind it).</summary>
    public List<List<TextRenderer?>> ceneTekstovi = new();

    public PremiumKupovinaDijalog? premiumDijalog;
    public GameObject? kovceg1aktivan, kovceg2aktivan, kovceg3aktivan, kovceg4aktivan;
    public GameObject? kovceg1kupljen, kovceg2kupljen, kovceg3kupljen, kovceg4kupljen;
    public GameObject? rukaHolder;

    /// <summary>The row of chests, placed by the screen's shape.</summary>
    public Transform? panel;

    /// <summary>The opening screen, with a chest per chest kind and the holder of the card shown.</summary>
    public GameObject? DodatniEkran;
    public List<GameObject?> kovcezi = new();
    public List<TextRenderer?> brojKarata = new();
    public Transform? holderKarte;
    public GameObject? cardTemplate;
    public KontrolaDnevnihNagrada? kontrolaNagrada;

    public int kojiKovceg;
    public bool blokirajKlik;
    public int brojacKarti;
    public bool prviPut = true;
    public Animator? anim;

    protected override string OwnTab => ChestsTab;

    public static int[] Prices => new[] { Konstante.paket1, Konstante.paket2, Konstante.paket3, Konstante.paket4 };

    private bool Opening => DodatniEkran is { IsAlive: true, ActiveSelf: true };

    protected override void OnShown()
    {
        base.OnShown();
        brojacKarti = 0;
        blokirajKlik = false;
        prviPut = true;
        DodatniEkran?.SetActive(false);
        var prices = Prices;
        for (int i = 0; i < ceneTekstovi.Count && i < prices.Length; i++)
            foreach (var t in ceneTekstovi[i])
                if (t != null) t.Text = prices[i].ToString(CultureInfo.InvariantCulture);
        PodesiPozicijePaketa();
        UpaliEkranTut(2f);
    }

    /// <summary>Shows each chest as offered or as bought, and places the row for the screen's shape.</summary>
    public void PodesiPozicijePaketa()
    {
        var offered = new[] { kovceg1aktivan, kovceg2aktivan, kovceg3aktivan, kovceg4aktivan };
        var bought = new[] { kovceg1kupljen, kovceg2kupljen, kovceg3kupljen, kovceg4kupljen };
        for (int i = 0; i < 4; i++)
        {
            bool has = PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ChestBought, i));
            offered[i]?.SetActive(!has);
            bought[i]?.SetActive(has);
        }
    }

    public override void Tap(string name)
    {
        if (name == CloseButton)
        {
            if (Opening) UpaliEkranTut(0.1f);
            else Leave();
            return;
        }
        if (name == ChestButton)
        {
            if (!blokirajKlik) OpenNextCard();
            return;
        }
        int chest = PackageOf(name);
        if (chest >= 0)
        {
            if (PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ChestBought, chest))) return;
            kojiZvuk?.PustiZvuk(ClickSound);
            premiumDijalog?.PodesiDijalog(chest, Prices[chest]);
            kontrolaProtoka.Call(r => r.UpaliKupovinaPremiumDijalog());
            return;
        }
        // The chest shop clicks once more before it hands over to another shop.
        if (name is CoinsTab or DiamondsTab) kojiZvuk?.PustiZvuk(ClickSound);
        base.Tap(name);
    }

    protected override void OnBack()
    {
        if (Opening && !Konstante.Chartboost && !Konstante.upaliShopIzBojanke && !Konstante.shopIzFrizidera
            && !Konstante.vratiMeNaDijalogSpavanja)
        {
            if (!Konstante.dialogActive) UpaliEkranTut(0.1f);
            return;
        }
        base.OnBack();
    }

    /// <summary>"Paket2Dugme" is chest 2; anything else is no chest.</summary>
    public static int PackageOf(string name) =>
        name.Length == "Paket0Dugme".Length && name.StartsWith(PackagePrefix, StringComparison.Ordinal) && name.EndsWith("Dugme", StringComparison.Ordinal)
        && name[PackagePrefix.Length] is >= '0' and <= '3' ? name[PackagePrefix.Length] - '0' : -1;

    // ---- the hint hand ----

    public void UpaliEkranTut(float delay)
    {
        UgasiRukuTut();
        StartRoutine(nameof(UpaliRukaTut), delay);
    }

    public void UgasiRukuTut()
    {
        StopRoutine(nameof(UpaliRukaTut));
        rukaHolder?.SetActive(false);
    }

    public IEnumerator UpaliRukaTut(float delay)
    {
        yield return Wait.Seconds(delay);
        rukaHolder?.SetActive(true);
    }

    // ---- the opening screen ----

    /// <summary>After a purchase: the opening screen with chest <paramref name="chest"/>, whose cards are reward entry <paramref name="entry"/>.</summary>
    public void UpaliDodatniEkranIKovceg(int chest, int entry)
    {
        kojiKovceg = entry;
        DodatniEkran?.SetActive(true);
        for (int i = 0; i < kovcezi.Count; i++) kovcezi[i]?.SetActive(i == ChestPicture(chest));
        anim = kovcezi.ElementAtOrDefault(ChestPicture(chest))?.Transform.ChildCount > 0
            ? kovcezi[ChestPicture(chest)]!.Transform.GetChild(0).GameObject.GetComponent<Animator>()
            : null;
        PodesiBrojKarata();
        StopMusic();
        kojiZvuk?.PustiLoop(OpeningMusic);
    }

    /// <summary>The opening screen has three chest pictures; the two dearest chests share the biggest.</summary>
    public static int ChestPicture(int chest) => Math.Min(chest, 2);

    /// <summary>The cards left after the next one.</summary>
    public void PodesiBrojKarata()
    {
        int left = Math.Max(0, (kontrolaNagrada?.MaxBrojKarata(kojiKovceg) ?? 0) - brojacKarti - 1);
        foreach (var t in brojKarata)
            if (t != null) t.Text = left.ToString(CultureInfo.InvariantCulture);
    }

    private void OpenNextCard()
    {
        UgasiRukuTut();
        blokirajKlik = true;
        int cards = kontrolaNagrada?.MaxBrojKarata(kojiKovceg) ?? 0;
        if (brojacKarti < cards)
        {
            if (prviPut)
            {
                prviPut = false;
                if (anim is { IsAlive: true } && anim.HasParameter(FirstOpenFlag)) anim.SetBool(FirstOpenFlag, true);
            }
            else if (anim is { IsAlive: true } && anim.HasParameter(AgainTrigger)) anim.SetTrigger(AgainTrigger);
            kojiZvuk?.PustiZvuk(CardSound);
            PodesiBrojKarata();
            StopRoutine(nameof(InstancirajPodesiKartu));
            StartRoutine(nameof(InstancirajPodesiKartu));
        }
        else
        {
            Log.Info("Nema vise Karata");
            StartRoutine(nameof(UnistiZadnjiKartu));
        }
    }

    public IEnumerator InstancirajPodesiKartu()
    {
        if (CardShown is { } old)
        {
            Show(old, false);
            yield return Wait.Seconds(0.25f);
            GameObject.DestroyImmediate(old);
            yield return Wait.Seconds(0.1f);
        }
        else yield return Wait.Seconds(0.1f);
        if (cardTemplate != null && holderKarte != null)
        {
            var card = GameObject.Instantiate(cardTemplate, holderKarte);
            card.Name = cardTemplate.Name;
            card.Transform.LocalScale = Vector3.One;
            card.Transform.LocalPosition = Vector3.Zero;
            card.SetActive(true);
            PodesiKartu(card);
        }
        brojacKarti++;
        yield return Wait.Seconds(0.5f);
        blokirajKlik = false;
    }

    public IEnumerator UnistiZadnjiKartu()
    {
        if (CardShown is { } card)
        {
            Show(card, false);
            yield return Wait.Seconds(0.4f);
            GameObject.DestroyImmediate(card);
            DodatniEkran?.SetActive(false);
            kojiZvuk?.ZaustaviJedanZvuk(OpeningMusic);
            kojiZvuk?.PustiLoop(MusicSound);
        }
        brojacKarti = 0;
        blokirajKlik = false;
        prviPut = true;
    }

    /// <summary>Gives a new card the face of card <see cref="brojacKarti"/> of the chest's entry.</summary>
    public void PodesiKartu(GameObject card)
    {
        var face = card.GetComponent<PodesiKartu>();
        if (face == null || kontrolaNagrada == null) return;
        var e = kontrolaNagrada.VratiElementeDnevnihZadataka(kojiKovceg, brojacKarti);
        switch ((TipKarte)e.tipKarte)
        {
            case TipKarte.Novcic: face.PodesiNovcicIliDijamant(true); face.PodesiDobitak(e.dobitak); break;
            case TipKarte.Dijmanat: face.PodesiNovcicIliDijamant(false); face.PodesiDobitak(e.dobitak); break;
            case TipKarte.Item: face.PodesiIkonicuItem(e.ikonicaItema); break;
            case TipKarte.Hrana: face.PodesiIkonicuHrane(e.ikonicaHrana); break;
        }
    }

    private GameObject? CardShown => holderKarte is { IsAlive: true, ChildCount: > 0 } h ? h.GetChild(0).GameObject : null;

    private static void Show(GameObject card, bool on)
    {
        var animator = DialyRewardEkran.CardAnimator(card);
        if (animator != null && animator.HasParameter(ShowFlag)) animator.SetBool(ShowFlag, on);
    }
}
