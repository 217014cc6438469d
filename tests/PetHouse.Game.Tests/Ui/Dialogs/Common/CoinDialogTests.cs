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
        // Back must only close: the empty call list afterwards shows that the shop request belongs
        // to the button, not to closing as such.
        Nazad();
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        Assert.Empty(Operations.calls);
    }

    [Fact]
    public void The_shop_button_asks_for_the_coin_shop_once_when_the_close_wait_is_over_however_often_it_is_tapped()
    {
        var dijalog = Build<NotEnoughCoinsDijalog>();
        Prikazi(dijalog);
        Tap(NotEnoughCoinsDijalog.GoButton);
        Tap(NotEnoughCoinsDijalog.GoButton);
        Assert.Empty(Operations.calls);
        // Guards the check above: with a wait of only a few frames, the close could already end
        // during the taps.
        Assert.True(dijalog.CloseWait > 4 * Frame);

        StepSeconds(dijalog.CloseWait);
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliShopZaCoins) }, Operations.calls);
        // One false for the one call: no dialog was showing any more when the shop was requested.
        Assert.Equal(new[] { false }, Operations.dijalogPrikazan);
        // A further second gives a request queued by the second tap time to appear.
        StepSeconds(1);
        Assert.Single(Operations.calls);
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

        // Leaves the check mark on and changes the reward, so the second showing passes only if it
        // resets the one and rereads the other.
        dijalog.dontRemaindMeCheckMark.SetActive(true);
        Konstante.dobitakVideo = 200;
        Tap(WatchVideoForCoins.XButton);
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
        // AddBridge was not called here, so the taps must neither log an error nor close the
        // dialog.
        Tap(WatchVideoForCoins.WatchButton);
        Tap(WatchVideoForCoins.WatchButton);
        StepSeconds(2);
        Assert.True(Prikazan(dijalog));
        Assert.Equal(0, Runtime.ErrorCount);

        Tap(WatchVideoForCoins.XButton);
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
    }
}
