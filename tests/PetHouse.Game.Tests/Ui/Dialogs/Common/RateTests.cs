using PetHouse.Engine.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The rate request: step 1's moods turn to step 2, and the rate buttons hand the host the player's language.</summary>
public class RateTests : CommonDialogTest
{
    [Theory]
    [InlineData(Rate1Dijalog.DugmeTuzno)]
    [InlineData(Rate1Dijalog.DugmeSrecno)]
    public void A_mood_turns_step_1_away_for_its_whole_turn_and_then_step_2_takes_its_place(string raspolozenje)
    {
        var korak1 = Build<Rate1Dijalog>();
        var korak2 = Build<Rate2Dijalog>();
        Prikazi(korak1);

        Tapni(raspolozenje);
        var animator = korak1.animator!;
        Assert.True(animator.GetBool(Rate1Dijalog.ZastavicaRate2));
        Assert.False(animator.GetBool(DialogPattern.OpenFlag));
        Assert.False(animator.GetBool(DialogPattern.CloseFlag));
        Assert.Equal(CommonDialogs.TrajanjeOkreta, korak1.clips[1].Length);

        // Turning: the body folds away and nothing else happens until the turn's full length has passed.
        StepSeconds(CommonDialogs.TrajanjeOkreta - 0.1);
        Assert.Empty(Operacije.pozivi);
        Assert.True(Prikazan(korak1));
        Assert.InRange(korak1.GameObject.Transform.Find(DialogBuilder.PutTela)!.LocalScale.X, 0.01f, 0.9f);
        StepSeconds(0.1);

        Assert.Equal(new[] { nameof(RouterOperations.UpaliRate2Dijalog) }, Operacije.pozivi);
        Assert.False(Prikazan(korak1));
        Assert.True(Prikazan(korak2));
        Assert.True(Konstante.dialogActive);
        Assert.Equal((Rate2Dijalog.Velicina.X, Rate2Dijalog.Velicina.Y), (korak2.Okvir!.sirina, korak2.Okvir.visina));
        Assert.Empty(Host.CallsTo("RazneFunkcije"));
        Assert.Equal(0, Ruter.sakrivanja);
    }

    [Fact]
    public void Taps_during_the_turn_start_nothing_more()
    {
        var korak1 = Build<Rate1Dijalog>();
        Prikazi(korak1);
        Tapni(Rate1Dijalog.DugmeObicno);
        Tapni(Rate1Dijalog.DugmeSrecno);
        Tapni(Rate1Dijalog.DugmeX);
        Nazad();
        StepSeconds(1);
        Assert.Equal(new[] { nameof(RouterOperations.UpaliRate2Dijalog) }, Operacije.pozivi);
        Assert.Equal(0, Ruter.sakrivanja);
    }

    [Theory]
    [InlineData("Rate2Dijalog", "YesDugme")]
    [InlineData("NoviRateDijalog", "RateDugme")]
    [InlineData("SoftwareCheck", "UpdateDugme")]
    public void Rating_hands_the_host_the_players_language(string ime, string dugme)
    {
        AddBridge();
        var dijalog = Build(ime);
        Prikazi(dijalog, 1.5);
        PlayerPrefs.SetString(SaveKeys.Language, "Francuski");

        Tapni(dugme);
        var poziv = Assert.Single(PoziviHosta("RazneFunkcije"));
        Assert.Equal(new[] { DialogContent.AkcijaRate, "Francuski" }, poziv);
    }

    [Theory]
    [InlineData("Rate2Dijalog", "YesDugme")]
    [InlineData("NoviRateDijalog", "RateDugme")]
    [InlineData("SoftwareCheck", "UpdateDugme")]
    public void Without_a_bridge_the_rate_button_only_closes(string ime, string dugme)
    {
        var dijalog = Build(ime);
        Prikazi(dijalog, 1.5);
        Tapni(dugme);
        StepSeconds(1.5);
        Assert.False(Prikazan(dijalog));
        Assert.Empty(Host.CallsTo("RazneFunkcije"));
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
