using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>
/// The food shop, full-screen panel 21: six category pages of eight foods with their prices and energies. A tap
/// on a food buys one piece for coins; the piece is saved at once with the lower balance, and a copy of it jumps
/// from its shelf into the basket. The shop also owns the table of food energies the kitchen uses at every meal.
/// </summary>
public sealed class FrizideriSvi : Component
{
    public const string XButton = "xDugmeFoodShop", CoinButton = "CoinsHolderDugme";
    public const int ClickSound = 0, PurchaseSound = 5, OdbijanjaSound = 9, MusicSound = 72;

    /// <summary>The tab buttons by category.</summary>
    public static readonly string[] Tabovi = { "DrinksDugme", "FastFoodDugme", "FruitsDugme", "MealsDugme", "SweetsDugme", "VeggiesDugme" };

    /// <summary>The flying templates' folders under "HraneKojePadaju", by category.</summary>
    public static readonly string[] FolderiSablona = { "Drinks", "FastFood", "Fruits", "Meals", "Sweets", "Veggies" };
    public const string RootSablona = "HraneKojePadaju";

    // ---- the price and energy tables ----

    /// <summary>Prices in coins by category and index.</summary>
    public static readonly int[][] TablePrice =
    [
        [3, 3, 5, 5, 8, 8, 15, 15], [3, 3, 5, 5, 8, 8, 15, 15], [3, 3, 5, 5, 8, 8, 15, 15],
        [15, 15, 20, 20, 30, 30, 40, 40], [3, 3, 5, 5, 8, 8, 15, 15], [3, 3, 5, 5, 8, 8, 15, 15],
    ];

    /// <summary>Energies (the rise of fullness when the food is eaten) by category and index.</summary>
    public static readonly int[][] TableEnergy =
    [
        [10, 10, 15, 15, 25, 25, 35, 35], [10, 10, 15, 15, 25, 25, 35, 35], [10, 10, 15, 15, 25, 25, 35, 35],
        [35, 35, 40, 40, 50, 50, 60, 60], [10, 10, 15, 15, 25, 25, 35, 35], [10, 10, 15, 15, 25, 25, 35, 35],
    ];

    public readonly int[] ceneHraneDrinks = TablePrice[0], ceneHraneFastFood = TablePrice[1], pricesFoodFruits = TablePrice[2],
        pricesFoodMeals = TablePrice[3], pricesFoodSweet = TablePrice[4], ceneHraneVeggies = TablePrice[5];

    public readonly int[] energijeDrinks = TableEnergy[0], energijeFastFood = TableEnergy[1], energijeFruits = TableEnergy[2],
        energijeMeals = TableEnergy[3], energijeSweet = TableEnergy[4], energijeVeggies = TableEnergy[5];

    /// <summary>A food's price in coins; 0 outside the table.</summary>
    public static int Cena(int kategorija, int indeks) => Iz(TablePrice, kategorija, indeks);

    /// <summary>A food's energy; 0 outside the table.</summary>
    public static int Energija(int kategorija, int indeks) => Iz(TableEnergy, kategorija, indeks);

    private static int Iz(int[][] table, int kategorija, int indeks) =>
        kategorija >= 0 && kategorija < table.Length && indeks >= 0 && indeks < table[kategorija].Length ? table[kategorija][indeks] : 0;

    // ---- links set in the scene ----

    public Camera? HudCamera;
    public List<GameObject?> TipoviHrane = new(), Marker = new();

    /// <summary>Per category, the eight price holders (their first two children carry the price and its shadow).</summary>
    public List<Transform?> ceneHolderDrinks = new(), ceneHolderFastFood = new(), ceneHolderFruits = new(),
        ceneHolderMeals = new(), ceneHolderSweet = new(), ceneHolderVeggies = new();

    public List<TextRenderer?> energijeDrinkTXT = new(), energijeFastFoodTXT = new(), energijeFruitsTXT = new(),
        energijeMealsTXT = new(), energijeSweetsTXT = new(), energijeVeggiesTXT = new();

    public List<Transform?> hraneZaPozicije = new();
    public Transform? holderZaKupljenuHranu;
    public CoinsKontroler? KontrolerNovcica;
    public KontrolaZvuka? kojiZvuk;
    public IScreenRouter? kontrolaProtoka;
    public GameObject? scrol;

    // ---- state ----

    public int[] brojHranaDrinks = new int[8], brojHranaFast = new int[8], brojHranaFruits = new int[8],
        brojHranaMeals = new int[8], brojHranaSweet = new int[8], brojHranaVeggies = new int[8];

    public bool aktivnaHranaDrinks, aktivnaHranaFastFood, aktivnaHranaFrutis, aktivnaHranaMeals, aktivnaHranaSweet, aktivnaHranaVeggies;
    public bool aktivanSlajder;
    public string rez2dKamera = "", pom = "";

    private Klik? _klik;
    private Vector2 _press;

    /// <summary>How far (pixels) a finger may wander between press and release for a tap.</summary>
    public const float LongestTouch = 24f;

    public int[][] Nizovi => [brojHranaDrinks, brojHranaFast, brojHranaFruits, brojHranaMeals, brojHranaSweet, brojHranaVeggies];

    /// <summary>The category shown, or −1 before the first choice.</summary>
    public int CurrentCategory
    {
        get
        {
            bool[] f = [aktivnaHranaDrinks, aktivnaHranaFastFood, aktivnaHranaFrutis, aktivnaHranaMeals, aktivnaHranaSweet, aktivnaHranaVeggies];
            return Array.IndexOf(f, true);
        }
    }

    public int VratiEnergijuTrenutneHrane(int kategorija, int indeks) => Energija(kategorija, indeks);

    protected override void OnStart() => PodesiCeneEnergije();

    protected override void OnShown()
    {
        ReadNizove();
        kojiZvuk?.PustiLoop(MusicSound);
    }

    protected override void OnHidden()
    {
        for (int k = 0; k < Foods.Categories; k++) Foods.WriteStock(k, Nizovi[k]);
        kojiZvuk?.ZaustaviJedanZvuk(MusicSound);
    }

    private void ReadNizove()
    {
        brojHranaDrinks = Foods.ReadStock(Foods.Drinks);
        brojHranaFast = Foods.ReadStock(Foods.FastFood);
        brojHranaFruits = Foods.ReadStock(Foods.Fruits);
        brojHranaMeals = Foods.ReadStock(Foods.Meals);
        brojHranaSweet = Foods.ReadStock(Foods.Sweets);
        brojHranaVeggies = Foods.ReadStock(Foods.Veggies);
    }

    public void PodesiCeneEnergije()
    {
        List<Transform?>[] holderi = [ceneHolderDrinks, ceneHolderFastFood, ceneHolderFruits, ceneHolderMeals, ceneHolderSweet, ceneHolderVeggies];
        List<TextRenderer?>[] energije = [energijeDrinkTXT, energijeFastFoodTXT, energijeFruitsTXT, energijeMealsTXT, energijeSweetsTXT, energijeVeggiesTXT];
        for (int k = 0; k < Foods.Categories; k++)
        {
            for (int i = 0; i < holderi[k].Count && i < Foods.PerCategory; i++)
                if (holderi[k][i] is { } h)
                    for (int c = 0; c < 2 && c < h.ChildCount; c++)
                        if (h.GetChild(c).GameObject.GetComponent<TextRenderer>() is { } t) t.Text = Cena(k, i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            for (int i = 0; i < energije[k].Count && i < Foods.PerCategory; i++)
                if (energije[k][i] is { } t) t.Text = EnergyText(Energija(k, i));
        }
        SetujAktivnuHranu(Tabovi[Foods.Drinks]);
    }

    /// <summary>An energy as its label shows it: 25 is "+25%".</summary>
    public static string EnergyText(int energy) => "+" + energy.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    public void AktivanSlajder(bool active) => aktivanSlajder = active;

    // ---- per frame ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
            // A dialog opened from the shop goes first; the next Back leaves the shop.
            else if (Konstante.dialogActive) kontrolaProtoka?.Call(r => r.UgasiSveDijaloge());
            else kontrolaProtoka?.Call(r => r.UpaliSobuKuhinju());
            return;
        }
        // Taps belong to a dialog over the shop while it is open.
        if (Konstante.dialogActive) return;

        _klik ??= new Klik(() => HudCamera);
        if (Input.GetMouseButtonDown(0))
        {
            aktivanSlajder = false;
            _press = Input.MousePosition;
        }
        // A press that wanders off is a scroll of the shelves, never a purchase.
        else if (Input.GetMouseButton(0) && Vector2.Distance(Input.MousePosition, _press) > LongestTouch) AktivanSlajder(true);
        bool played = Input.GetMouseButtonUp(0);
        bool tap = _klik.Proveri(out string ime);
        if (Input.GetMouseButtonDown(0)) rez2dKamera = _klik.PressedName;
        if (!played) return;
        if (aktivanSlajder)
        {
            aktivanSlajder = false;
            return;
        }
        if (tap) KlikNa2DObjekat(ime);
    }

    public void KlikNa2DObjekat(string ime)
    {
        Log.Info("klik na " + ime);
        if (ime == XButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            kontrolaProtoka?.Call(r => r.UpaliSobuKuhinju());
        }
        else if (Array.IndexOf(Tabovi, ime) >= 0)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            SetujAktivnuHranu(ime);
        }
        else if (ime.Contains("Hrana", StringComparison.Ordinal))
        {
            if (ime.Length > 5 && int.TryParse(ime.AsSpan(5), out int i)) KupiHranu(i);
        }
        else if (ime == CoinButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            Konstante.shopIzFrizidera = true;
            kontrolaProtoka?.Call(r => r.UpaliShopZaCoins());
        }
    }

    public void SetujAktivnuHranu(string tab)
    {
        int k = Array.IndexOf(Tabovi, tab);
        if (k < 0) return;
        aktivnaHranaDrinks = k == 0;
        aktivnaHranaFastFood = k == 1;
        aktivnaHranaFrutis = k == 2;
        aktivnaHranaMeals = k == 3;
        aktivnaHranaSweet = k == 4;
        aktivnaHranaVeggies = k == 5;
        UpaliTipHrane(k);
    }

    public void UpaliTipHrane(int kategorija)
    {
        foreach (var s in TipoviHrane) s?.SetActive(false);
        foreach (var m in Marker) m?.SetActive(false);
        if (kategorija < TipoviHrane.Count) TipoviHrane[kategorija]?.SetActive(true);
        if (kategorija < Marker.Count) Marker[kategorija]?.SetActive(true);
    }

    public void KupiHranu(int indeks)
    {
        int k = CurrentCategory;
        if (k < 0 || indeks < 0 || indeks >= Foods.PerCategory) return;
        int price = Cena(k, indeks);
        bool ima = KontrolerNovcica is { IsAlive: true } n ? n.ProveriDaLiImaDovoljnoKoina(price) : Konstante.brojKoina >= price;
        if (!ima)
        {
            kojiZvuk?.PustiZvuk(OdbijanjaSound);
            Log.Info("prikazi not enought coins");
            kontrolaProtoka?.Call(r => r.UpaliNotEnoughCoinsDijalog());
            return;
        }
        kojiZvuk?.PustiZvuk(PurchaseSound);
        // The piece goes into the store before the coins are spent: spending flushes the store, so the lower
        // balance and the food reach the disk together and a kill right after the tap loses neither.
        KupioHranu(indeks);
        if (KontrolerNovcica is { IsAlive: true } controller) controller.SmanjiBrojKoina(price);
        else
        {
            Konstante.brojKoina -= price;
            PlayerPrefs.SetInt(SaveKeys.Coins, Konstante.brojKoina);
            PlayerPrefs.Save();
        }
        InstancirajHranu(indeks);
    }

    /// <summary>One more piece of that food in the current category, written to the store at once.</summary>
    public void KupioHranu(int indeks)
    {
        int k = CurrentCategory;
        if (k < 0) return;
        Nizovi[k][indeks]++;
        Foods.WriteStock(k, Nizovi[k]);
    }

    public void InstancirajHranu(int indeks)
    {
        int k = CurrentCategory;
        if (k < 0 || holderZaKupljenuHranu is not { IsAlive: true } korpa) return;
        string put = RootSablona + "/" + FolderiSablona[k] + "/Hrana" + indeks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var polica = indeks < hraneZaPozicije.Count ? hraneZaPozicije[indeks] : null;
        var kopija = FlyingFoods.Create(put, polica?.Position ?? korpa.Position, korpa);
        if (kopija == null) return;
        kopija.Transform.SetAsFirstSibling();
        korpa.GameObject.SendMessage("DodataHrana");
    }
}
