/*
 * Drives the chest shop through taps on a LivingRoomScene built anew for each test. OpenShop sets
 * the diamond balance and switches the panel on; Tap and Visible then act on objects by name, and
 * the tests compare the balances, the saved keys and the active objects. Simulated time has to be
 * stepped after each action, since the dialog, the payment and the cards are checked only once the
 * house has run on. Two small checks, of box overlap and of button names, complete the set.
 */
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.LivingRoom;
namespace PetHouse.Game.Tests.Economy.Shops;

/// <summary>The chest shop in the real house, headless, opened as a test opens it (nothing in play does).</summary>
public class ChestShopTests : IDisposable
{
    private readonly LivingRoomScene _house = new();

    public void Dispose() => _house.Dispose();

    /// <summary>
    /// Returns the shop component after opening its panel with the given balance. The runtime is
    /// made current first because the static balance and PlayerPrefs belong to it. The balance is
    /// set in both places so that the live and the saved value agree before the shop opens.
    /// </summary>
    private ShopZaPremiumEkran OpenShop(int diamonds)
    {
        _house.Runtime.MakeCurrent();
        Konstante.brojDijamanata = diamonds;
        PlayerPrefs.SetInt(SaveKeys.Diamonds, diamonds);
        var router = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        // The router's opener of any panel by number, as the house switches its panels.
        router.UpaliFrizider(PanelIndex.ChestShop);
        _house.Host.StepSeconds(0.3);
        return _house.Get(ShopZaPremiumEkran.ObjectName).GetComponent<ShopZaPremiumEkran>()!;
    }

    [Fact]
    public void Buying_a_chest_with_exactly_its_price_pays_once_and_its_cards_are_shown_one_by_one()
    {
        var shop = OpenShop(2900);
        Konstante.brojKoina = 100;
        PlayerPrefs.SetInt(SaveKeys.Coins, 100);
        Tap("Paket2Dugme");
        Assert.True(Visible(PremiumKupovinaDijalog.ObjectName));
        var dialog = _house.Get(PremiumKupovinaDijalog.ObjectName).GetComponent<PremiumKupovinaDijalog>()!;
        Assert.InRange(dialog.randNovcici, 5800, 6999);
        // The coins are drawn by the time the dialog shows, so the figure is kept before the
        // purchase and must be the one paid out.
        int drawn = dialog.randNovcici;
        Tap(PremiumKupovinaDijalog.BuyButton);
        _house.Host.StepSeconds(1.5);

        // The price is paid; what comes back is the chest's own cards and the coins drawn, once.
        var rewards = shop.kontrolaNagrada!;
        // Entry 32 is the 30 days plus chest number 2, the same number as in Paket2Dugme and in
        // the saved key.
        var granted = Enumerable.Range(0, rewards.MaxBrojKarata(32)).Select(i => rewards.VratiElementeDnevnihZadataka(32, i)).ToList();
        int cardDiamonds = granted.Where(c => c.tipKarte == 1).Sum(c => c.dobitak);
        int cardCoins = granted.Where(c => c.tipKarte == 0).Sum(c => c.dobitak);
        // All 2900 diamonds go on the price, so the balance left is exactly what the chest's
        // diamond cards gave. A second payment or a second grant would break the equality.
        Assert.Equal(cardDiamonds, Konstante.brojDijamanata);
        Assert.Equal(100 + drawn + cardCoins, Konstante.brojKoina);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ChestBought, 2)));
        Assert.False(Visible(PremiumKupovinaDijalog.ObjectName));
        Assert.True(shop.DodatniEkran!.ActiveSelf);
        // These fields count chests from 1 while the buttons count from 0, so kovceg3 belongs to
        // Paket2Dugme.
        Assert.True(shop.kovceg3kupljen!.ActiveSelf);
        Assert.False(shop.kovceg3aktivan!.ActiveSelf);

        // Each tap on the chest shows the next card; the tap after the last closes the opening screen.
        int cards = rewards.MaxBrojKarata(32);
        Assert.True(cards > 0);
        // The middle of the screen must hit the chest button, which shows that nothing on the
        // opening screen takes the click before it.
        Assert.Equal(ShopZaPremiumEkran.ChestButton, _house.ClickRayAt(new Vector2(640f, 360f)));
        for (int i = 0; i < cards; i++)
        {
            Tap(ShopZaPremiumEkran.ChestButton);
            _house.Host.StepSeconds(0.8);
            Assert.Equal(i + 1, shop.brojacKarti);
            // With three cards the text reads 2, 1 and 0 after the first, second and third tap.
            Assert.Equal(Math.Max(0, cards - i - 1).ToString(), shop.brojKarata[0]!.Text); // the cards left after the next one
        }
        Tap(ShopZaPremiumEkran.ChestButton);
        _house.Host.StepSeconds(1);
        Assert.False(shop.DodatniEkran.ActiveSelf);

        // A bought chest only clicks.
        Tap("Paket2Dugme");
        Assert.False(Visible(PremiumKupovinaDijalog.ObjectName));
        Assert.Equal(0, _house.Runtime.ErrorCount);
    }

    [Fact]
    public void One_diamond_short_the_dialog_closes_and_nothing_is_spent_or_written()
    {
        // One less than the price paid in the test above, so the two tests together pin the limit
        // from both sides.
        OpenShop(2899);
        Tap("Paket2Dugme");
        Tap(PremiumKupovinaDijalog.BuyButton);
        _house.Host.StepSeconds(1.5);
        Assert.Equal(2899, Konstante.brojDijamanata);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ChestBought, 2)));
        Assert.False(Visible(PremiumKupovinaDijalog.ObjectName));
    }

    [Fact]
    public void Leaving_while_a_chest_is_being_opened_brings_the_hint_back_instead()
    {
        // The 600 diamonds have to cover chest 0, since the test needs a purchase that brings up
        // the opening screen.
        var shop = OpenShop(600);
        Tap("Paket0Dugme");
        Tap(PremiumKupovinaDijalog.BuyButton);
        _house.Host.StepSeconds(1.5);
        Assert.True(shop.DodatniEkran!.ActiveSelf);
        _house.Runtime.MakeCurrent();
        // Hands the button name straight to the shop instead of tapping the screen, so the result
        // does not depend on what lies over the close button at that moment.
        shop.Tap(ShopZaPremiumEkran.CloseButton);
        _house.Host.StepSeconds(0.5);
        Assert.True(Visible(ShopZaPremiumEkran.ObjectName));
        Assert.True(shop.rukaHolder!.ActiveSelf);
    }

    [Fact]
    public void The_hint_hand_covers_no_price()
    {
        var shop = OpenShop(600);
        shop.UpaliEkranTut(0f);
        _house.Host.StepSeconds(0.5);
        _house.Runtime.MakeCurrent();
        Assert.True(shop.rukaHolder!.ActiveInHierarchy);
        // Single also demands that the hand has exactly one sprite; a second one would throw
        // rather than go unmeasured.
        var hand = shop.rukaHolder.GetComponentsInChildren<PetHouse.Engine.Rendering.SpriteRenderer>().Single().Bounds;
        var prices = GameObject.Find("Paketi")!.GetComponentsInChildren<PetHouse.Engine.Rendering.Renderer>()
            .Where(r => r.Name is "Etiketa" or "CenaTekst").ToList();
        // Two renderers for each of the four chests. The count matters because Assert.All passes
        // on an empty list, so a renamed object would otherwise hide a covered price.
        Assert.Equal(8, prices.Count);
        Assert.All(prices, p => Assert.False(Overlap(hand, p.Bounds), $"the hand {hand} covers {p.Name} at {p.Bounds}"));
    }

    /// <summary>
    /// Compares X and Y only and ignores depth. The comparisons are strict, so boxes that just
    /// touch do not overlap: 0 to 1 and 1 to 2 give false.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// The whole name has to match and the number has to lie between 0 and 3; anything else gives
    /// -1, even with a valid button name inside it.
    /// </summary>
    [Theory]
    [InlineData("Paket0Dugme", 0)]
    [InlineData("Paket3Dugme", 3)]
    [InlineData("Paket4Dugme", -1)]
    [InlineData("Paket0", -1)]
    [InlineData("xPaket0Dugme", -1)]
    public void Only_the_four_chest_buttons_name_a_chest(string name, int chest) =>
        Assert.Equal(chest, ShopZaPremiumEkran.PackageOf(name));

    /// <summary>
    /// Fails at once when the host finds nothing to tap, then runs half a second so the effect is
    /// there for the next check.
    /// </summary>
    private void Tap(string name)
    {
        Assert.True(_house.Host.Tap(name), name + " is not on the screen");
        _house.Host.StepSeconds(0.5);
    }

    private bool Visible(string name)
    {
        _house.Runtime.MakeCurrent();
        return GameObject.Find(name) != null;
    }
}
