using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>One one-category fridge of the family: its name, category, own panel and its neighbours' panels.</summary>
public sealed record FridgeKind(string Ime, int Kategorija, int Panel, int LeftPanel, int RightPanel);

/// <summary>
/// A one-category fridge screen: the eight foods of one category on shelves with their price tags, a close
/// button, the coin counter and two arrows to the neighbouring categories' fridges. A tap on a food buys one
/// piece for coins, saved at once with the lower balance, and sends a copy flying into the basket. One class,
/// configured for each of the six categories from <see cref="Porodica"/>.
/// </summary>
public sealed class Frizider : Component
{
    public const string XButton = "xDugme", LeftButton = "StrelicaLevoDugme", DugmeDesno = "StrelicaDesnoDugme", CoinButton = "CoinsHolderDugme";
    public const int ClickSound = 0, OdbijanjaSound = 5, PurchaseSound = 6;

    /// <summary>The first of the fridges' panels: free numbers after the house's own, clear of the food shop (21) and the daily rewards (23).</summary>
    public const int FirstPanel = 27;

    /// <summary>The six fridges in category order; the arrows go round them, vegetables back to drinks.</summary>
    public static readonly FridgeKind[] Porodica =
    [
        new("Frizider1Drinks", Foods.Drinks, FirstPanel, FirstPanel + 5, FirstPanel + 1),
        new("Frizider2FastFood", Foods.FastFood, FirstPanel + 1, FirstPanel, FirstPanel + 2),
        new("Frizider3Fruits", Foods.Fruits, FirstPanel + 2, FirstPanel + 1, FirstPanel + 3),
        new("Frizider4Meals", Foods.Meals, FirstPanel + 3, FirstPanel + 2, FirstPanel + 4),
        new("Frizider5Sweets", Foods.Sweets, FirstPanel + 4, FirstPanel + 3, FirstPanel + 5),
        new("Frizider6Veggies", Foods.Veggies, FirstPanel + 5, FirstPanel + 4, FirstPanel),
    ];

    // ---- links set in the scene ----

    public FridgeKind Kind = Porodica[0];
    public Camera? HudCamera;
    public List<Transform?> hraneZaPozicije = new(), ceneHolder = new();
    public Transform? holderZaKupljenuHranu;
    public CoinsKontroler? KontrolerNovcica;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;

    // ---- state ----

    /// <summary>The fridges' own prices, lower at the top shelf than the food shop's.</summary>
    public readonly int[] ceneHraneFastFood = [4, 4, 6, 6, 10, 10, 12, 12];

    /// <summary>The category's counts, read when shown; each purchase writes them at once.</summary>
    public int[] foodCount = new int[Foods.PerCategory];

    public string rez2dKamera = "", pom = "";
    private Klik? _klik;

    protected override void OnStart()
    {
        for (int i = 0; i < ceneHolder.Count && i < ceneHraneFastFood.Length; i++)
            if (ceneHolder[i] is { } h)
                for (int c = 0; c < 2 && c < h.ChildCount; c++)
                    if (h.GetChild(c).GameObject.GetComponent<TextRenderer>() is { } t)
                        t.Text = ceneHraneFastFood[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnShown() => foodCount = Foods.ReadStock(Kind.Kategorija);

    protected override void OnHidden() => Foods.WriteStock(Kind.Kategorija, foodCount);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
            else if (Konstante.dialogActive) kontrolaProtoka?.Call(r => r.UgasiSveDijaloge());
            else kontrolaProtoka?.Call(r => r.UpaliSobuKuhinju());
            return;
        }
        if (Konstante.dialogActive) return;
        _klik ??= new Klik(() => HudCamera);
        if (_klik.Proveri(out string ime)) KlikNa2DObjekat(ime);
        rez2dKamera = _klik.PressedName;
    }

    public void KlikNa2DObjekat(string ime)
    {
        Log.Info("klik na " + ime);
        switch (ime)
        {
            case XButton: kojiZvuk?.PustiZvuk(ClickSound); kontrolaProtoka?.Call(r => r.UpaliSobuKuhinju()); break;
            case LeftButton: kojiZvuk?.PustiZvuk(ClickSound); kontrolaProtoka?.Call(r => r.UpaliFrizider(Kind.LeftPanel)); break;
            case DugmeDesno: kojiZvuk?.PustiZvuk(ClickSound); kontrolaProtoka?.Call(r => r.UpaliFrizider(Kind.RightPanel)); break;
            case CoinButton: kojiZvuk?.PustiZvuk(ClickSound); kontrolaProtoka?.Call(r => r.UpaliShopZaCoins()); break;
            default:
                if (ime.Contains("Hrana", StringComparison.Ordinal) && ime.Length > 5 && int.TryParse(ime.AsSpan(5), out int i)) KupiHranu(i);
                break;
        }
    }

    public void KupiHranu(int indeks)
    {
        if (indeks < 0 || indeks >= ceneHraneFastFood.Length) return;
        int price = ceneHraneFastFood[indeks];
        bool ima = KontrolerNovcica is { IsAlive: true } n ? n.ProveriDaLiImaDovoljnoKoina(price) : Konstante.brojKoina >= price;
        if (!ima)
        {
            kojiZvuk?.PustiZvuk(OdbijanjaSound);
            Log.Info("prikazi not enought coins");
            kontrolaProtoka?.Call(r => r.UpaliNotEnoughCoinsDijalog());
            return;
        }
        kojiZvuk?.ZaustaviSveZvuke();
        kojiZvuk?.PustiZvuk(PurchaseSound);
        // As in the food shop: the piece is in the store before spending flushes it, so both survive a kill.
        KupioHranu(indeks);
        if (KontrolerNovcica is { IsAlive: true } controller) controller.SmanjiBrojKoina(price);
        else Konstante.brojKoina -= price;
        InstancirajHranu(indeks);
    }

    public void KupioHranu(int indeks)
    {
        foodCount[indeks]++;
        Foods.WriteStock(Kind.Kategorija, foodCount);
    }

    public void InstancirajHranu(int indeks)
    {
        if (holderZaKupljenuHranu is not { IsAlive: true } korpa) return;
        string put = FrizideriSvi.RootSablona + "/" + FrizideriSvi.FolderiSablona[Kind.Kategorija] + "/Hrana" + indeks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var polica = indeks < hraneZaPozicije.Count ? hraneZaPozicije[indeks] : null;
        var kopija = FlyingFoods.Create(put, polica?.Position ?? korpa.Position, korpa);
        if (kopija == null) return;
        kopija.Transform.SetAsFirstSibling();
        korpa.GameObject.SendMessage("DodataHrana");
    }
}
