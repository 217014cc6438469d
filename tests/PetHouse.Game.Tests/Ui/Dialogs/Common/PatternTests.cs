/*
 * Takes dialogs through one showing each and compares their behaviour with a row of expected
 * options; the update dialog and a repeated Back key get tests of their own. The table test shows
 * a dialog through its registry slot, waits out the opening, then tries a tap on empty space, the
 * Back key and, if Back left it open, its close button. Playing sounds are state shared by the
 * whole scene, so the tests silence them before an input and then ask what has started since.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Notices;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>How each dialog takes the shared open and close pattern: sounds, the open-dialog flag, the frame, taps and Back.</summary>
public class PatternTests : CommonDialogTest
{
    /// <summary>
    /// Indexes into the sound table, which IsPlaying looks up directly: 0 for the click, 14 for
    /// opening, 15 for closing.
    /// </summary>
    private const int Klik = DialogPattern.ClickSound, Otvaranje = DialogPattern.OpeningSound, Zatvaranje = DialogPattern.ClosingSound;

    // sound 14 | counts for dialogActive | frame width right after showing (the built width when it is not laid out)
    // | sound 0 on a tap on empty space | Back closes | sound 15 | its close button
    [Theory]
    [InlineData("Rate1Dijalog", false, true, 0f, true, true, false, "xDugmeRate1")]
    [InlineData("Rate2Dijalog", false, true, 2.05f, true, true, false, "xDugmeRate2")]
    [InlineData("NoviRateDijalog", false, true, 2.6f, true, true, false, "xDugmeNoviRate")]
    [InlineData("QuitDiajalog", true, true, 0f, true, true, true, "xDugmeQuitDijalog")]
    [InlineData("ToTiredDijalog", true, true, 2.9f, false, true, true, "xDugmeToTired")]
    [InlineData("ThanksDijalog", true, true, 0f, true, true, true, "xDugmeThanksDijalog")]
    [InlineData("NotEnoughCoinsDijalog", false, true, 2.9f, true, true, false, "xDugmeNotEnough")]
    [InlineData("WatchVideoForCoins", false, true, 0f, true, true, false, "xDugmeWatchVideoForCoins")]
    [InlineData("VolumeAndoridDijalog", true, true, 2.9f, true, true, true, "xDugmeVolume")]
    [InlineData("CheckInternetConncetion", true, false, 2.9f, true, false, true, "xDugme")]
    [InlineData("kamerijaPermisija1", true, true, 2.9f, true, false, true, "xDugme")]
    [InlineData("kamerijaPermisija2", true, true, 2.9f, true, false, true, "xDugme")]
    [InlineData("TryTheseDijalog", true, true, 2.9f, true, false, true, "xDugme")]
    [InlineData("BolestanDijalog", true, true, 2.9f, true, false, true, "xDugme")]
    public void Each_dialog_opens_clicks_takes_Back_and_closes_as_its_options_say(string ime, bool openingSound, bool marks, float sirina,
        bool clickOnEmpty, bool backCloses, bool closingSound, string xButton)
    {
        var dijalog = (DialogPattern)Build(ime);
        // The registry shows dialogs by slot number, so the slot is found from the object's
        // position in its list. No frame runs before the next three checks: sound, flag and frame
        // width must be set by the show call itself.
        Registar.PrikaziDijalog(Registar.dijaloziSvi.IndexOf(dijalog.GameObject));
        Assert.Equal(openingSound, IsPlaying(Otvaranje));
        Assert.Equal(marks, Konstante.dialogActive);
        Assert.Equal(sirina, dijalog.Okvir!.sirina, 3);
        StepSeconds(2); // past the opening, and the quit dialog's block

        SilenceAll();
        TapEmpty();
        Assert.Equal(clickOnEmpty, IsPlaying(Klik));
        StepSeconds(0.5);
        Assert.True(Prikazan(dijalog));

        SilenceAll();
        Nazad();
        // Closing sound is expected here only if Back really closes. CheckInternetConncetion has
        // the sound but ignores Back, so it must stay quiet now and be heard at its button below.
        Assert.Equal(backCloses && closingSound, IsPlaying(Zatvaranje));
        StepSeconds(1);
        Assert.Equal(!backCloses, Prikazan(dijalog));

        // Dialogs that ignore Back are closed by their own button, so both kinds reach the final
        // checks hidden.
        if (!backCloses)
        {
            Tap(xButton);
            Assert.Equal(closingSound, IsPlaying(Zatvaranje));
            StepSeconds(1);
            Assert.False(Prikazan(dijalog));
        }
        Assert.False(Konstante.dialogActive);
        // One showing ends in exactly one hide-all, whichever input closed it; a second close
        // would count 2.
        Assert.Equal(1, Ruter.hiding);
    }

    [Fact]
    public void The_update_dialog_makes_no_sound_leaves_dialogActive_alone_and_ignores_the_Back_key()
    {
        var dijalog = Build<SoftwareCheck>();
        Registar.PrikaziDijalog(NoticeDialogs.SlotUpdate);
        // The dialog waits above the screen for half a second before it slides in, and Tap needs
        // the cross on the screen.
        StepSeconds(1.5);
        SilenceAll();

        TapEmpty();
        Nazad();
        StepSeconds(1.5);
        Assert.True(Prikazan(dijalog));
        Assert.False(Konstante.dialogActive);

        Tap(SoftwareCheck.XButton);
        StepSeconds(1.5);
        Assert.False(Prikazan(dijalog));
        Assert.DoesNotContain(Zvuk.sviZvuci, z => z.clip!.IsPlaying);
    }

    [Fact]
    public void Back_pressed_again_while_the_volume_hint_closes_starts_no_second_close()
    {
        var dijalog = Build<VolumeAndoridDijalog>();
        Prikazi(dijalog);
        Runtime.Input.KeyDown(Engine.Input.Key.Escape);
        Step();
        Runtime.Input.KeyUp(Engine.Input.Key.Escape);
        Step();
        // The first Back has already started the closing sound. Stopping it means that a sound
        // heard after the second press could only come from a second close.
        SilenceAll();
        Nazad();
        Assert.False(IsPlaying(Zatvaranje));
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        Assert.Equal(1, Ruter.hiding);
    }
}
