using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Economy.Shops;

/// <summary>
/// The chest dialog (slot 31): what a chest holds and its price. Buying pays the diamonds, grants the chest's
/// cards (a reward entry of the daily-reward table) and the coins drawn when the dialog was set up, marks the
/// chest bought for good, and opens the chest shop's opening screen. Without enough diamonds it hands over to the
/// diamond shop, spending nothing.
/// </summary>
public sealed class PremiumKupovinaDijalog : DialogPattern
{
    public const string ObjectName = "PremiumKupovinaDijalog";
    public const string XButton = "xDugmePremiumDijalog", BuyButton = "KupiDugme";
    public const string BackToShop = "vracaUshop", Bought = "kupovina";
    public const int BuySound = 5, FirstEntry = 30;

    public static readonly int[] brojItemaPaketi = { 4, 12, 26, 50 };
    public static readonly int[] brojDecoraPaketi = { 3, 9, 36, 72 };
    public static readonly int[] brojkeTekstovi = { 272, 273, 274, 275 };

    /// <summary>Each chest's coins, drawn from the lower bound up to, not including, the upper.</summary>
    public static readonly (int From, int Until)[] CoinRanges = { (820, 1060), (2400, 3000), (5800, 7000), (10600, 13000) };

    public CoinsKontroler? kontrolaNovcica;
    public KontrolaDnevnihNagrada? kontrolaNagrada;
    public ShopZaPremiumEkran? shopPremium;
    public List<GameObject?> paketi = new();
    public TextRenderer? novcici, novcici1, brojItema, brojItema1, brojDecora, brojDecora1, cenaTxt, cenaTxt1, naslov;

    public int cenaPaketa, kojiPaket, kojiKovceg, randNovcici;

    public PremiumKupovinaDijalog() => opcije = DialogOptions.Full with { FrameOnOpening = null, OnlyHide = true };

    /// <summary>Prepares the dialog for chest <paramref name="chest"/> at <paramref name="price"/> diamonds.</summary>
    public void PodesiDijalog(int chest, int price)
    {
        if (chest is < 0 or > 3) return;
        if (naslov != null) naslov.Text = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, brojkeTekstovi[chest]);
        PodesiPaket(chest);
        Write(price.ToString(CultureInfo.InvariantCulture), cenaTxt, cenaTxt1);
        cenaPaketa = price;
        kojiPaket = chest;
        Write("x" + brojItemaPaketi[chest].ToString(CultureInfo.InvariantCulture), brojItema, brojItema1);
        var (from, until) = CoinRanges[chest];
        randNovcici = GameRandom.Range(from, until);
        Write(from.ToString(CultureInfo.InvariantCulture) + " - " + until.ToString(CultureInfo.InvariantCulture), novcici, novcici1);
        Write("x" + brojDecoraPaketi[chest].ToString(CultureInfo.InvariantCulture), brojDecora, brojDecora1);
    }

    /// <summary>Shows chest <paramref name="chest"/>'s picture alone.</summary>
    public void PodesiPaket(int chest)
    {
        for (int i = 0; i < paketi.Count; i++) paketi[i]?.SetActive(i == chest);
    }

    protected override void OnButton(string ime)
    {
        if (ime == XButton) ZatvoriDijalog();
        else if (ime == BuyButton) Kupi();
    }

    private void Kupi()
    {
        if (kontrolaNovcica == null || !kontrolaNovcica.ProveriDaLiImaDovoljnoDijamanata(cenaPaketa))
        {
            ZatvoriDijalog(BackToShop);
            return;
        }
        // One purchase per set-up: a second tap while the dialog closes buys nothing more.
        if (blokirajKlik) return;
        kontrolaNovcica.SmanjiBrojDijamanata(cenaPaketa);
        PustiZvuk(BuySound);
        PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.ChestBought, kojiPaket), KontrolaDnevnihNagrada.Da);
        kojiKovceg = FirstEntry + kojiPaket;
        kontrolaNagrada?.DodajNagraduIzShopa(kojiKovceg);
        kontrolaNovcica.PovecajBrojKoina(randNovcici);
        PlayerPrefs.Save();
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage("LogujFlurryDogadjaj",
            "KupioPremiumKovceg" + kojiKovceg.ToString(CultureInfo.InvariantCulture), MessageReceiver.Optional);
        ZatvoriDijalog(Bought);
    }

    protected override void AfterClosing(string outcome)
    {
        if (outcome == BackToShop) kontrolaProtoka.Call(r => r.UpaliShopZaDijamante());
        else if (outcome == Bought)
        {
            shopPremium?.PodesiPozicijePaketa();
            shopPremium?.UpaliDodatniEkranIKovceg(kojiPaket, kojiKovceg);
        }
    }

    protected override void OnHiding()
    {
        // A plain close shows the chests as they are now.
        shopPremium?.PodesiPozicijePaketa();
    }

    private static void Write(string text, params TextRenderer?[] texts)
    {
        foreach (var t in texts)
            if (t != null) t.Text = text;
    }
}
