using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>What each button of each dialog does, and when.</summary>
public class ButtonsTests : CommonDialogTest
{
    /// <summary>
    /// Outcomes with special handling in the test; any other outcome in the table is taken
    /// literally as the name of the router operation expected.
    /// </summary>
    public const string Closes = "closes", Rating = "rates", Izlaz = "quits", Video = "asks for a video", Step2 = "turns to step 2";

    [Theory]
    [InlineData("Rate1Dijalog", "xDugmeRate1", Closes)]
    [InlineData("Rate1Dijalog", "SadDugme", Step2)]
    [InlineData("Rate1Dijalog", "NormalDugme", Step2)]
    [InlineData("Rate1Dijalog", "HappyDugme", Step2)]
    [InlineData("Rate2Dijalog", "xDugmeRate2", Closes)]
    [InlineData("Rate2Dijalog", "NoDugme", Closes)]
    [InlineData("Rate2Dijalog", "YesDugme", Rating)]
    [InlineData("NoviRateDijalog", "xDugmeNoviRate", Closes)]
    [InlineData("NoviRateDijalog", "RateDugme", Rating)]
    [InlineData("QuitDiajalog", "xDugmeQuitDijalog", Closes)]
    [InlineData("QuitDiajalog", "NoDugme", Closes)]
    [InlineData("QuitDiajalog", "YesDugme", Izlaz)]
    [InlineData("ToTiredDijalog", "xDugmeToTired", Closes)]
    [InlineData("ToTiredDijalog", "PotionDugme", "UpaliSobuSpavacu")]
    [InlineData("ThanksDijalog", "xDugmeThanksDijalog", "UpaliSobuDnevnu")]
    [InlineData("ThanksDijalog", "ThanksDugme", "UpaliSobuDnevnu")]
    [InlineData("NotEnoughCoinsDijalog", "xDugmeNotEnough", Closes)]
    [InlineData("NotEnoughCoinsDijalog", "GoDugme", "UpaliShopZaCoins")]
    [InlineData("WatchVideoForCoins", "xDugmeWatchVideoForCoins", Closes)]
    [InlineData("WatchVideoForCoins", "WatchDugme", Video)]
    [InlineData("SoftwareCheck", "xDugmeUpdate", Closes)]
    [InlineData("SoftwareCheck", "UpdateDugme", Rating)]
    [InlineData("VolumeAndoridDijalog", "OkDugme", Closes)]
    [InlineData("VolumeAndoridDijalog", "xDugmeVolume", Closes)]
    [InlineData("CheckInternetConncetion", "xDugme", Closes)]
    [InlineData("CheckInternetConncetion", "OKDugme", Closes)]
    [InlineData("TryTheseDijalog", "xDugme", Closes)]
    [InlineData("TryTheseDijalog", "OKDugme", Closes)]
    [InlineData("BolestanDijalog", "xDugme", Closes)]
    [InlineData("BolestanDijalog", "OKDugme", Closes)]
    [InlineData("kamerijaPermisija1", "xDugme", Closes)]
    [InlineData("kamerijaPermisija1", "OKDugme", Closes)]
    [InlineData("kamerijaPermisija2", "xDugme", Closes)]
    [InlineData("kamerijaPermisija2", "OKDugme", Closes)]
    public void A_button_does_its_one_thing_and_what_follows_a_close_comes_once_the_dialog_is_hidden(string ime, string dugme, string outcome)
    {
        // The bridge comes first because AddBridge clears the host's recorded calls after starting
        // it, so the counts below start from zero.
        var most = AddBridge();
        var dijalog = Build(ime);
        Prikazi(dijalog, 2);

        Tap(dugme);
        // At the tap only the rate request and the video request go out; the dialog is still shown.
        Assert.True(Prikazan(dijalog));
        var rating = HostCalls("RazneFunkcije");
        Assert.Equal(outcome == Rating ? 1 : 0, rating.Count);
        // The request carries two text arguments, the rate action and the language name.
        if (outcome == Rating) Assert.Equal(new[] { DialogContent.ActionRate, "Engleski" }, rating[0]);
        Assert.Equal(outcome == Video ? new[] { WatchVideoForCoins.VideoSpot } : Array.Empty<string>(), most.video);
        // Still empty even for buttons that lead to a room or shop: their operation must wait for
        // the close.
        Assert.Empty(Operations.calls);

        StepSeconds(1.5);
        // Only the video request leaves its dialog open; for every other outcome it must be hidden
        // by now.
        Assert.Equal(outcome == Video, Prikazan(dijalog));
        Assert.Equal(outcome == Izlaz, Runtime.QuitRequested);
        string[] expected = outcome switch
        {
            Step2 => new[] { nameof(RouterOperations.UpaliRate2Dijalog) },
            Closes or Rating or Izlaz or Video => Array.Empty<string>(),
            _ => new[] { outcome },
        };
        // Compares the whole list, so a repeated or additional operation fails too. For GoDugme it
        // must be exactly one UpaliShopZaCoins.
        Assert.Equal(expected, Operations.calls);
        // Each recorded call notes whether any registered dialog was active at that moment, so a
        // true here means the operation came before the hide. Step 2 is exempt from this check.
        if (outcome != Step2) Assert.DoesNotContain(true, Operations.dijalogPrikazan);
        // The rate request went out once, at the tap, and nothing more reached the host's named actions.
        Assert.Equal(outcome == Rating ? 1 : 0, HostCalls("RazneFunkcije").Count);
    }
}
