using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The coin dialogs: the way to the coin shop, and the video reward's texts.</summary>
public class CoinDialogTests : CommonDialogTest
{
    [Fact]
    public void Back_closes_not_enough_coins_without_the_coin_shop()
    {
        var dijalog = Build<NotEnoughCoinsDijalog>();
        Prikazi(dijalog);
        Nazad();
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        Assert.Empty(Operacije.pozivi);
    }

    [Fact]
    public void The_shop_button_asks_for_the_coin_shop_once_when_the_close_wait_is_over_however_often_it_is_tapped()
    {
        var dijalog = Build<NotEnoughCoinsDijalog>();
        Prikazi(dijalog);
        Tapni(NotEnoughCoinsDijalog.DugmeGo);
        Tapni(NotEnoughCoinsDijalog.DugmeGo);
        Assert.Empty(Operacije.pozivi);
        Assert.True(dijalog.CekanjeZatvaranja > 4 * Frame);

        StepSeconds(dijalog.CekanjeZatvaranja);
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliShopZaCoins) }, Operacije.pozivi);
        Assert.Equal(new[] { false }, Operacije.dijalogPrikazan);
        StepSeconds(1);
        Assert.Single(Operacije.pozivi);
    }

    [Fact]
    public void The_video_reward_shows_a_plus_and_the_reward_on_both_texts_and_a_fresh_check_box_at_every_showing()
    {
        Konstante.dobitakVideo = 350;
        var dijalog = Build<WatchVideoForCoins>();
        Prikazi(dijalog);
        Assert.Equal("+350", dijalog.dobitakVideoTXT!.Text);
        Assert.Equal("+350", dijalog.dobitakVideoTXTIza!.Text);
        Assert.False(dijalog.dontRemaindMeCheckMark!.ActiveSelf);

        dijalog.dontRemaindMeCheckMark.SetActive(true);
        Konstante.dobitakVideo = 200;
        Tapni(WatchVideoForCoins.DugmeX);
        StepSeconds(1);
        Prikazi(dijalog);
        Assert.False(dijalog.dontRemaindMeCheckMark.ActiveSelf);
        Assert.Equal("+200", dijalog.dobitakVideoTXT.Text);
    }

    [Fact]
    public void Without_a_bridge_the_video_button_asks_nobody_and_the_dialog_stays_until_closed()
    {
        var dijalog = Build<WatchVideoForCoins>();
        Prikazi(dijalog);
        Tapni(WatchVideoForCoins.DugmeWatch);
        Tapni(WatchVideoForCoins.DugmeWatch);
        StepSeconds(2);
        Assert.True(Prikazan(dijalog));
        Assert.Equal(0, Runtime.ErrorCount);

        Tapni(WatchVideoForCoins.DugmeX);
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
    }
}
