using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The quit dialog: its first 1.5 s ignore the player, then yes quits safely.</summary>
public class QuitTests : CommonDialogTest
{
    [Fact]
    public void For_its_first_one_and_a_half_seconds_taps_and_Back_do_nothing_not_even_click()
    {
        var quit = Build<QuitDiajalog>();
        Registar.PrikaziDijalog(CommonDialogs.SlotQuit);
        StepSeconds(1.3);
        SilenceAll();

        Tap(QuitDiajalog.YesButton);
        Nazad();
        Assert.False(IsPlaying(DialogPattern.ClickSound));
        Assert.False(IsPlaying(DialogPattern.ClosingSound));
        StepSeconds(0.15); // now past 1.5 s
        Assert.True(Prikazan(quit));
        Assert.False(Runtime.QuitRequested);

        Tap(QuitDiajalog.YesButton);
        Assert.True(IsPlaying(DialogPattern.ClickSound));
        StepSeconds(1);
        Assert.False(Prikazan(quit));
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void Back_after_the_block_closes_without_quitting()
    {
        var quit = Build<QuitDiajalog>();
        Prikazi(quit, 2);
        Nazad();
        StepSeconds(1);
        Assert.False(Prikazan(quit));
        Assert.False(Runtime.QuitRequested);
    }

    // With the need meters the quit goes through their safe quit; without them it still quits, and says why.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Yes_quits_through_the_need_meters_when_the_scene_has_them(bool withMeters)
    {
        using var log = new LogCapture();
        var energije = withMeters ? new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>() : null;
        var quit = InSlot(CommonDialogs.SlotQuit, CommonDialogs.Quit(Veze, energije));
        Assert.Same(energije, quit.energije);
        Prikazi(quit, 2);

        Assert.False(PlayerPrefs.HasKey(SaveKeys.LeaveTime));
        Tap(QuitDiajalog.YesButton);
        StepSeconds(1);
        Assert.True(Runtime.QuitRequested);
        Assert.Equal(!withMeters, log.Contains("no need meters"));
        // The safe quit kept the leave time and whether the pet was left asleep.
        Assert.Equal(withMeters, PlayerPrefs.HasKey(SaveKeys.LeaveTime));
        Assert.Equal(withMeters ? "ne" : "", PlayerPrefs.GetString(SaveKeys.LeftAsleep, ""));
    }
}
