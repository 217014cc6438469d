using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The dye shop (slot 29), opened by the salon's brush while no bought dye waits: a pot of each dye with its
/// price. A pot the balance covers is bought (the price spent, the dye handed to the salon to paint) and the
/// shop closes at once; a pot it does not cover closes the shop and says the coins are short.
/// </summary>
public sealed class KupovinaFarbeDijalog : DialogPattern
{
    public const string XButton = "xDugmeFarbeDijalog";
    public const string DyeButton = "DugmeFarba";
    public const int PurchaseSound = 5;

    /// <summary>The price of each dye in coins, by dye index.</summary>
    public static readonly int[] Prices = { 40, 40, 30, 45, 50, 45, 45, 45, 60, 60, 60, 55, 50 };

    public CoinsKontroler? kontrolaNovcica;
    public SalonSoba? salon;
    public GameObject? rukaTut;

    /// <summary>The price of each dye, by dye index (the scene's table).</summary>
    public List<int> cene = new(Prices);

    /// <summary>The price texts: entry i and entry i + the number of prices both show price i.</summary>
    public List<TextRenderer?> ceneTXT = new();

    public static readonly DialogOptions Opcije = DialogOptions.Full with { ClickSound = false };

    public KupovinaFarbeDijalog() => opcije = Opcije;

    protected override void OnOpening()
    {
        if (PlayerPrefs.HasKey(SaveKeys.DyeDialogShown)) rukaTut?.SetActive(false);
        else
        {
            PlayerPrefs.SetString(SaveKeys.DyeDialogShown, "sss");
            rukaTut?.SetActive(false);
            Invoke(nameof(ProveriTutorijal), 1f);
        }
        PodesiCene();
    }

    protected override void OnHiding() => CancelInvoke(nameof(ProveriTutorijal));

    public void ProveriTutorijal() => rukaTut?.SetActive(true);

    /// <summary>Writes every price on its two texts.</summary>
    public void PodesiCene()
    {
        for (int i = 0; i < cene.Count; i++)
        {
            string cena = cene[i].ToString(CultureInfo.InvariantCulture);
            if (i < ceneTXT.Count && ceneTXT[i] is { } a) a.Text = cena;
            if (i + cene.Count < ceneTXT.Count && ceneTXT[i + cene.Count] is { } b) b.Text = cena;
        }
    }

    protected override void OnButton(string ime)
    {
        if (ime == XButton)
        {
            PustiZvuk(ClickSound);
            ZatvoriDijalog(CloseOutcome);
        }
        else if (ime.Contains(DyeButton))
        {
            if (rukaTut is { ActiveSelf: true }) rukaTut.SetActive(false);
            if (DyeOf(ime) is int dye) Buy(dye);
        }
    }

    /// <summary>The dye a pot's name stands for: the number after "DugmeFarba", if it is one the shop sells.</summary>
    public int? DyeOf(string ime)
    {
        int od = ime.IndexOf(DyeButton, StringComparison.Ordinal) + DyeButton.Length;
        if (!int.TryParse(ime.AsSpan(od), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return null;
        if (n < cene.Count && SalonSoba.ValidDye(n)) return n;
        Log.Warning($"the dye shop sells no dye {n}");
        return null;
    }

    /// <summary>Buys dye <paramref name="dye"/> if the balance covers its price (an equal balance is enough).</summary>
    public void Buy(int dye)
    {
        int price = cene[dye];
        bool covered = kontrolaNovcica is { IsAlive: true } coins ? coins.ProveriDaLiImaDovoljnoKoina(price) : Konstante.brojKoina >= price;
        if (covered)
        {
            kontrolaNovcica?.SmanjiBrojKoina(price);
            PustiZvuk(PurchaseSound);
            if (salon is { IsAlive: true }) salon.PodesiKupljenuFarbu(dye);
            else Log.Warning($"dye {dye} bought with no salon to paint it");
            kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());
        }
        else
        {
            PustiZvuk(ClickSound);
            kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());
            // The house has no coin shop to show: the not-enough-coins dialog says why and offers it.
            kontrolaProtoka.Call(r => r.UpaliNotEnoughCoinsDijalog());
        }
    }
}
