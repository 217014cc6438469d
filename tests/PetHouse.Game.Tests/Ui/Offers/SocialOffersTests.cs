/*
 * Walks the follow and share offers from the shops, checking what they pay, when they disappear
 * and where closing leads. Each test starts with 50 coins and 4 diamonds; the shop the player came
 * from sets Konstante.KoinPonuda, which decides the currency. OpenFollow does the usual way in,
 * while the share tests open their dialog themselves. Payment is read from the running counters
 * and the taken offers from the saved keys, and the dialog's own list is brought up to date
 * separately from the payment.
 */
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Economy.Shops;
using PetHouse.Game.Ui.Offers;
namespace PetHouse.Game.Tests.Ui.Offers;

/// <summary>The follow and share offers in the real house, opened from the shops as the player would.</summary>
public class SocialOffersTests : IDisposable
{
    private readonly ShopHouse _h = new();

    public SocialOffersTests()
    {
        Konstante.ImaNet = true;
        Konstante.brojKoina = 50;
        PlayerPrefs.SetInt(SaveKeys.Coins, 50);
        Konstante.brojDijamanata = 4;
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 4);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The rows show a step of 1.25 between slots: 2.75, 1.5, 0.25. With 3 offers left of 7, the
    /// column sits 1.95 lower, so slot 0 goes from 2.75 to 0.8 and slot 2 from 0.25 to -1.7. Values
    /// are compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7, 2.75f)]
    [InlineData(1, 7, 7, 1.5f)]
    [InlineData(2, 7, 7, 0.25f)]
    [InlineData(0, 7, 3, 0.8f)]
    [InlineData(2, 7, 3, -1.7f)]
    public void Slots_go_down_from_the_top_and_sit_lower_with_fewer_offers(int k, int n, int a, float y) =>
        Assert.Equal(y, SocialOffers.SlotY(k, n, a), 3);

    /// <summary>
    /// Goes through the real shop button, so the currency is set by the shop as in play. The 1.5
    /// seconds give the dialog time to open before it is looked for.
    /// </summary>
    private FollowPonude OpenFollow(bool fromCoins)
    {
        if (fromCoins) _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        else _h.Open<ShopZaDijmanteEkran>(PanelIndex.DiamondShop);
        _h.Tap(OfferShopScreen.FollowButton);
        _h.House.Host.StepSeconds(1.5);
        Assert.True(_h.Visible(FollowPonude.ObjectName));
        return _h.Of<FollowPonude>();
    }

    [Fact]
    public void An_offer_pays_once_in_coins_and_is_gone_when_the_player_comes_back()
    {
        var follow = OpenFollow(fromCoins: true);
        Assert.True(Konstante.KoinPonuda);
        // The count depends on which offers are available in the house, so the test later expects
        // one fewer and not a fixed number.
        int before = follow.PrebrojAktivnePonude();
        Assert.Equal("100", follow.sorter[0].vrednostTXT!.Text);
        _h.Tap("LikeCompanyDugme");
        Assert.Equal(150, Konstante.brojKoina);
        Assert.True(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.FollowTaken, 0)));
        // A second tap before the list is laid out again pays nothing more.
        _h.Tap("LikeCompanyDugme");
        Assert.Equal(150, Konstante.brojKoina);

        // Pausing and resuming stands for the player leaving for the offer's page and coming back.
        // The list is laid out again on the return, which is when the taken offer goes.
        _h.House.Runtime.SetPaused(true);
        _h.House.Runtime.SetPaused(false);
        _h.House.Host.StepSeconds(0.5);
        Assert.Equal(before - 1, follow.PrebrojAktivnePonude());
        Assert.False(follow.sveponude[0]!.ActiveInHierarchy);
        Assert.Equal(0, _h.House.Runtime.ErrorCount);
    }

    [Fact]
    public void Opened_from_the_diamond_shop_the_offers_show_and_pay_diamonds()
    {
        var follow = OpenFollow(fromCoins: false);
        // The second offer is worth 2 in diamonds: 4 + 2 = 6, with the coins left at 50.
        Assert.Equal("2", follow.sorter[1].vrednostTXT!.Text);
        Assert.True(follow.sorter[1].icoDijamant!.ActiveSelf);
        Assert.False(follow.sorter[1].icoCoin!.ActiveSelf);
        _h.Tap("LikePageDugme");
        Assert.Equal(6, Konstante.brojDijamanata);
        Assert.Equal(50, Konstante.brojKoina);
    }

    [Fact]
    public void Without_internet_an_offer_pays_nothing_and_writes_nothing()
    {
        OpenFollow(fromCoins: true);
        // The connection goes after the dialog is open, so it is the tap itself that has to check
        // for it.
        Konstante.ImaNet = false;
        _h.Tap("FollowYouTubeDugme");
        Assert.Equal(50, Konstante.brojKoina);
        Assert.False(PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.FollowTaken, 5)));
    }

    [Fact]
    public void With_every_offer_taken_the_dialog_closes_at_once_and_asks_for_the_shop()
    {
        var share = _h.Of<SharePonude>();
        // Marks all the share offers as taken before the dialog opens, leaving it nothing to show.
        for (int i = 0; i < share.sorter.Count; i++) PlayerPrefs.SetString(share.DoneKey(i), "sss");
        // With the coin flag off, the diamond shop is the one to return to.
        Konstante.KoinPonuda = false;
        _h.Router.UpaliSharePonude();
        _h.House.Host.StepSeconds(0.5);
        Assert.False(_h.Visible(SharePonude.ObjectName));
        // Just the last two calls are compared, as opening the dialog is recorded too; closing
        // comes before the shop.
        Assert.Equal(new[] { "UgasiSveDijaloge", "UpaliShopZaDijamante" }, _h.Router.Calls.TakeLast(2));
    }

    [Fact]
    public void The_invite_pays_only_for_an_invite_asked_for_and_only_once()
    {
        PlayerPrefs.SetString(SaveKeys.HasInvite, "sss");
        var share = _h.Of<SharePonude>();
        share.UspesanGoogleInvite(); // unasked
        Assert.Equal(50, Konstante.brojKoina);

        _h.Open<ShopZaCoinsEkran>(PanelIndex.CoinShop);
        _h.Tap(OfferShopScreen.ShareButton);
        _h.House.Host.StepSeconds(1.5);
        _h.Tap(SharePonude.InviteButton);
        Assert.Equal(50, Konstante.brojKoina); // the invite pays when the host reports it
        // Reported twice on purpose: the first pays 200, 50 + 200 = 250, and the second must add
        // nothing.
        share.UspesanGoogleInvite();
        share.UspesanGoogleInvite();
        Assert.Equal(250, Konstante.brojKoina);
        Assert.True(PlayerPrefs.HasKey(share.DoneKey(SharePonude.InviteOffer)));
        Assert.False(share.sveponude[SharePonude.InviteOffer]!.ActiveInHierarchy);
    }

    [Fact]
    public void The_newsletter_offer_closes_the_dialog_and_opens_the_form()
    {
        var follow = OpenFollow(fromCoins: true);
        _h.Tap(FollowPonude.SubscribeButton);
        _h.House.Host.StepSeconds(1.5);
        Assert.False(_h.Visible(FollowPonude.ObjectName));
        Assert.Equal("UpaliSubscribeEkran", _h.Router.Calls.Last());
        // The success is reported directly, with no form sent. Two reports pay 200 once, again
        // giving 250.
        follow.UspesnoSubkribovao();
        follow.UspesnoSubkribovao();
        Assert.Equal(250, Konstante.brojKoina);
    }

    [Fact]
    public void The_close_button_closes_and_the_shop_is_told_what_is_left()
    {
        var follow = OpenFollow(fromCoins: true);
        _h.Tap(FollowPonude.XButton);
        _h.House.Host.StepSeconds(1.5);
        Assert.False(_h.Visible(FollowPonude.ObjectName));
        Assert.True(_h.Visible(ShopZaCoinsEkran.ObjectName));
        Assert.False(Konstante.dialogActive);
        // Passes when the dialog is inactive or no longer blocks taps; a dialog still active and
        // blocking would fail.
        Assert.False(follow.blokirajKlik && follow.GameObject.ActiveSelf);
    }
}
