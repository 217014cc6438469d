/*
 * Tests the coin and diamond shops inside a ShopHouse, whose recorder stands between the shops and
 * the real router. Most tests set saved keys or static flags, open a panel, tap or press Back, and
 * then read the active objects or the recorded calls. Open goes to the real router directly, so
 * the list of calls holds what the shops and offers ask for and not the opening itself. What a
 * shop shows on opening depends on saved offers and the tutorial flag, so those are set
 * beforehand.
 */
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Tests.Economy.Shops;

/// <summary>The coin and diamond shops in the real house, opened as a test opens them.</summary>
public class CoinShopTests : IDisposable
{
    private readonly ShopHouse _h = new();

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData(16f / 9f, true, 3.3f, 901f)]
    [InlineData(16f / 9f, false, 1.65f, 901f)]
    [InlineData(4f / 3f, false, 0.012f, 1099f)]
    public void The_row_and_the_content_follow_the_window_shape(float aspect, bool bothGone, float offset, float width)
    {
        // The last argument is the number of decimals compared: two for the offset, none for the
        // width, which only has to round to the same whole number.
        Assert.Equal(offset, OfferShopScreen.LeftOffset(aspect, bothGone), 2);
        Assert.Equal(width, OfferShopScreen.ContentWidth(aspect), 0);
    }

    [Fact]
    public void With_every_offer_taken_both_cards_are_hidden_and_the_row_moves_in()
    {
        // Marks the offers done before the shop opens, because opening is what hides the cards and
        // writes the used-up keys checked below.
        foreach (var offers in _h.All<SocialOffers>())
            for (int i = 0; i < offers.sorter.Count; i++) PlayerPrefs.SetString(offers.DoneKey(i), "sss");
        var shop = _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.FollowOffersUsedUp));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.ShareOffersUsedUp));
        Assert.False(shop.lajkovi!.ActiveSelf);
        Assert.False(shop.sherovi!.ActiveSelf);
        var camera = shop.HudCamera!;
        // The world X of the left screen edge. Measuring the row from it keeps the check
        // independent of where the camera stands.
        float left = camera.ScreenToWorldPoint(Vector3.Zero).X;
        Assert.Equal(3.3f, shop.levoShop!.Transform.Position.X - left, 2);
        Assert.Equal(901f, shop.rectScroll!.size.X, 0);
        Assert.Equal("0", shop.lajkoviTekstovi[0]!.Text);
    }

    [Fact]
    public void An_offer_worth_coins_but_no_diamonds_shows_its_coins_yet_its_card_is_hidden()
    {
        var follow = _h.Of<FollowPonude>();
        // Starts at 1, so offer 0 is the one follow offer still open.
        for (int i = 1; i < follow.sorter.Count; i++) PlayerPrefs.SetString(follow.DoneKey(i), "sss");
        follow.sorter[0].vrednostNovcici = 120;
        follow.sorter[0].vrednostDijmanti = 0;
        var shop = _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        Assert.Equal("120", shop.lajkoviTekstovi[0]!.Text);
        // The used-up key goes by diamonds: offer 0 is not done and shows its 120 coins, but with
        // 0 diamonds it does not keep the card.
        Assert.True(PlayerPrefs.HasKey(SaveKeys.FollowOffersUsedUp));
        Assert.False(shop.lajkovi!.ActiveSelf);
        // The share card stays and takes the follow card's place.
        Assert.True(shop.sherovi!.ActiveSelf);
        Assert.Equal(shop.lajkovi.Transform.LocalPosition.X, shop.sherovi.Transform.LocalPosition.X);
        Assert.Equal("200", shop.dobitakVideo[0]!.Text);
    }

    /// <summary>
    /// Each row gives the place the shop was opened from, whether the close button or Back is used,
    /// and the last call expected. The text must match the recorder's format, which adds the panel
    /// number after a space.
    /// </summary>
    public static TheoryData<string, bool, string> Ways =>
        new()
        {
            { "food shop", true, "UpaliFrizider 21" },
            { "food shop", false, "UpaliFrizider 21" },
            { "coloring book", true, "UpaliBojanku" },
            { "coloring book", false, "UpaliBojanku" },
            { "room", true, "UpaliPrethodnuSobu" },
        };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Leaving_goes_back_where_the_shop_was_opened_from(string from, bool closeButton, string call)
    {
        _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        if (from == "food shop") Konstante.shopIzFrizidera = true;
        if (from == "coloring book") Konstante.upaliShopIzBojanke = true;
        if (closeButton) _h.Tap(OfferShopScreen.CloseButton);
        else _h.Back();
        Assert.Equal(call, _h.Router.Calls.Last());
        // Both flags must be down after leaving, or the next visit would return to a place it did
        // not come from.
        Assert.False(Konstante.shopIzFrizidera);
        Assert.False(Konstante.upaliShopIzBojanke);
        // Checked for the food shop because its call switches panels; the recorder only notes the
        // coloring book call, so no panel changes there.
        if (from == "food shop") Assert.False(_h.Visible(ShopZaCoinsEkran.ObjectName));
    }

    /// <summary>
    /// A balance equal to the waking price is enough: 30 against 30 gives the normal dialog, 10
    /// against 30 the one for too few diamonds.
    /// </summary>
    [Theory]
    [InlineData(10, 30, "UpaliSleepTajmerDijalogBezDijamanta")]
    [InlineData(30, 30, "UpaliSleepTajmerDijalogNormal")]
    public void Opened_from_the_sleep_timer_it_reopens_the_dialog_the_balance_allows(int diamonds, int wake, string dialog)
    {
        _h.Open<ShopZaDijmanteEkran>(PanelIndex.DiamondShop);
        Konstante.vratiMeNaDijalogSpavanja = true;
        Konstante.brojDijamanata = diamonds;
        Konstante.brojDijamanataZaBudjenje = wake;
        _h.Tap(OfferShopScreen.CloseButton);
        // The order counts: the room comes back first and the dialog is opened after it.
        Assert.Equal(new[] { "UpaliPrethodnuSobu", dialog }, _h.Router.Calls.TakeLast(2));
        Assert.False(Konstante.vratiMeNaDijalogSpavanja);
    }

    [Fact]
    public void During_the_tutorial_the_diamond_shop_gives_free_diamonds_and_ignores_Back()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Konstante.brojDijamanata = 3;
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 3);
        var shop = _h.Open<ShopZaDijmanteEkran>(PanelIndex.DiamondShop);
        // The slots are, in order, a video that is ready, no video, and the free diamonds of the
        // tutorial.
        Assert.Equal(new[] { false, false, true }, shop.videoDugmici.Select(v => v!.ActiveSelf));
        Assert.Equal("20", shop.dobitakVideo[0]!.Text);
        _h.Back();
        Assert.True(_h.Visible(ShopZaDijmanteEkran.ObjectName));
        _h.Tap(OfferShopScreen.FreeDiamondsButton);
        _h.Tap(OfferShopScreen.FreeDiamondsButton);
        // Two taps at 20 each on top of 3 give 43, so the gift can be taken more than once.
        Assert.Equal(43, Konstante.brojDijamanata);
        TutorijalGlavnaScena.tutorijalAktivan = false;
    }

    [Fact]
    public void The_video_slot_follows_whether_a_video_is_ready_and_the_tabs_switch_shops()
    {
        Konstante.imaVideoReklame = false;
        var shop = _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        Assert.Equal(new[] { false, true, false }, shop.videoDugmici.Select(v => v!.ActiveSelf));
        Konstante.imaVideoReklame = true;
        // The shop stays open here: it has to notice the changed flag by itself within 2.1
        // seconds.
        _h.House.Host.StepSeconds(2.1);
        Assert.Equal(new[] { true, false, false }, shop.videoDugmici.Select(v => v!.ActiveSelf));
        // Cleared first, so that a true value below can only come from the tap.
        Konstante.KoinPonuda = false;
        _h.Tap(OfferShopScreen.WatchButton);
        Assert.True(Konstante.KoinPonuda);

        _h.Tap(ShopScreen.CoinsTab);
        // The tab of the shop already open must make no call at all.
        Assert.DoesNotContain("UpaliShopZaCoins", _h.Router.Calls);
        _h.Tap(ShopScreen.DiamondsTab);
        Assert.Equal("UpaliShopZaDijamante", _h.Router.Calls.Last());
        Assert.True(_h.Visible(ShopZaDijmanteEkran.ObjectName));
        Assert.False(_h.Visible(ShopZaCoinsEkran.ObjectName));
        Assert.Equal(0, _h.House.Runtime.ErrorCount);
    }
}
