using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>What each button of each dialog does, and when.</summary>
public class ButtonsTests : CommonDialogTest
{
    public const string Zatvara = "closes", Ocena = "rates", Izlaz = "quits", Video = "asks for a video", Korak2 = "turns to step 2";

    [Theory]
    [InlineData("Rate1Dijalog", "xDugmeRate1", Zatvara)]
    [InlineData("Rate1Dijalog", "SadDugme", Korak2)]
    [InlineData("Rate1Dijalog", "NormalDugme", Korak2)]
    [InlineData("Rate1Dijalog", "HappyDugme", Korak2)]
    [InlineData("Rate2Dijalog", "xDugmeRate2", Zatvara)]
    [InlineData("Rate2Dijalog", "NoDugme", Zatvara)]
    [InlineData("Rate2Dijalog", "YesDugme", Ocena)]
    [InlineData("NoviRateDijalog", "xDugmeNoviRate", Zatvara)]
    [InlineData("NoviRateDijalog", "RateDugme", Ocena)]
    [InlineData("QuitDiajalog", "xDugmeQuitDijalog", Zatvara)]
    [InlineData("QuitDiajalog", "NoDugme", Zatvara)]
    [InlineData("QuitDiajalog", "YesDugme", Izlaz)]
    [InlineData("ToTiredDijalog", "xDugmeToTired", Zatvara)]
    [InlineData("ToTiredDijalog", "PotionDugme", "UpaliSobuSpavacu")]
    [InlineData("ThanksDijalog", "xDugmeThanksDijalog", "UpaliSobuDnevnu")]
    [InlineData("ThanksDijalog", "ThanksDugme", "UpaliSobuDnevnu")]
    [InlineData("NotEnoughCoinsDijalog", "xDugmeNotEnough", Zatvara)]
    [InlineData("NotEnoughCoinsDijalog", "GoDugme", "UpaliShopZaCoins")]
    [InlineData("WatchVideoForCoins", "xDugmeWatchVideoForCoins", Zatvara)]
    [InlineData("WatchVideoForCoins", "WatchDugme", Video)]
    [InlineData("SoftwareCheck", "xDugmeUpdate", Zatvara)]
    [InlineData("SoftwareCheck", "UpdateDugme", Ocena)]
    [InlineData("VolumeAndoridDijalog", "OkDugme", Zatvara)]
    [InlineData("VolumeAndoridDijalog", "xDugmeVolume", Zatvara)]
    [InlineData("CheckInternetConncetion", "xDugme", Zatvara)]
    [InlineData("CheckInternetConncetion", "OKDugme", Zatvara)]
    [InlineData("kamerijaPermisija1", "xDugme", Zatvara)]
    [InlineData("kamerijaPermisija1", "OKDugme", Zatvara)]
    [InlineData("kamerijaPermisija2", "xDugme", Zatvara)]
    [InlineData("kamerijaPermisija2", "OKDugme", Zatvara)]
    public void A_button_does_its_one_thing_and_what_follows_a_close_comes_once_the_dialog_is_hidden(string ime, string dugme, string ishod)
    {
        var most = AddBridge();
        var dijalog = Build(ime);
        Prikazi(dijalog, 2);

        Tapni(dugme);
        // At the tap only the rate request and the video request go out; the dialog is still shown.
        Assert.True(Prikazan(dijalog));
        var ocene = PoziviHosta("RazneFunkcije");
        Assert.Equal(ishod == Ocena ? 1 : 0, ocene.Count);
        if (ishod == Ocena) Assert.Equal(new[] { DialogContent.AkcijaRate, "Engleski" }, ocene[0]);
        Assert.Equal(ishod == Video ? new[] { WatchVideoForCoins.MestoVidea } : Array.Empty<string>(), most.videa);
        Assert.Empty(Operacije.pozivi);

        StepSeconds(1.5);
        Assert.Equal(ishod == Video, Prikazan(dijalog));
        Assert.Equal(ishod == Izlaz, Runtime.QuitRequested);
        string[] ocekivano = ishod switch
        {
            Korak2 => new[] { nameof(RouterOperations.UpaliRate2Dijalog) },
            Zatvara or Ocena or Izlaz or Video => Array.Empty<string>(),
            _ => new[] { ishod },
        };
        Assert.Equal(ocekivano, Operacije.pozivi);
        if (ishod != Korak2) Assert.DoesNotContain(true, Operacije.dijalogPrikazan);
        // The rate request went out once, at the tap, and nothing more reached the host's named actions.
        Assert.Equal(ishod == Ocena ? 1 : 0, PoziviHosta("RazneFunkcije").Count);
    }
}
