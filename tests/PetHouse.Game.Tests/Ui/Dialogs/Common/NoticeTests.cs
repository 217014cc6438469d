using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Notices;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The update dialog's slide and timing, and the camera notices' OK.</summary>
public class NoticeTests : CommonDialogTest
{
    private float BodyHeight(Component dijalog) => dijalog.GameObject.Transform.Find(DialogBuilder.PutBody)!.LocalPosition.Y;

    [Fact]
    public void The_update_dialog_waits_above_the_screen_for_half_a_second_then_slides_down_into_place()
    {
        var update = Build<SoftwareCheck>();
        Registar.PrikaziDijalog(NoticeDialogs.SlotUpdate);
        StepSeconds(0.45);
        Assert.False(update.dijalogSlideAnim!.GetBool(SoftwareCheck.LoweredFlag));
        Assert.True(BodyHeight(update) > 5f, "the dialog shows before its slide");

        StepSeconds(0.1);
        Assert.True(update.dijalogSlideAnim.GetBool(SoftwareCheck.LoweredFlag));
        StepSeconds(NoticeDialogs.LoweringDuration);
        Assert.Equal(0f, BodyHeight(update), 3);

        Tap(SoftwareCheck.XButton);
        StepSeconds(NoticeDialogs.LiftingDuration);
        Assert.True(BodyHeight(update) > 5f, "the dialog did not slide away");
        Assert.True(Prikazan(update));
    }

    // The buttons work at once: the cross at 0.2 s clears the flag, the slide-in still sets it at 0.5 s, and the
    // dialog goes one second after the tap. (At 0.2 s the dialog still waits above the screen, so the tap is handed
    // to it directly.)
    [Fact]
    public void A_tap_on_the_cross_before_the_slide_still_lets_the_slide_come_and_hides_a_second_later()
    {
        var update = Build<SoftwareCheck>();
        Registar.PrikaziDijalog(NoticeDialogs.SlotUpdate);
        StepSeconds(0.2);
        update.KlikNa2DObjekat(SoftwareCheck.XButton);
        Assert.False(update.dijalogSlideAnim!.GetBool(SoftwareCheck.LoweredFlag));

        StepSeconds(0.3 + Frame);
        Assert.True(update.dijalogSlideAnim.GetBool(SoftwareCheck.LoweredFlag));
        StepSeconds(0.6); // 1.12 s
        Assert.True(Prikazan(update));
        StepSeconds(0.15); // 1.27 s
        Assert.False(Prikazan(update));
        Assert.Equal(1, Ruter.hiding);
    }

    [Theory]
    [InlineData("kamerijaPermisija1")]
    [InlineData("kamerijaPermisija2")]
    public void A_camera_notices_OK_writes_a_line_and_asks_the_host_nothing(string ime)
    {
        using var log = new LogCapture();
        var dijalog = Build(ime);
        Prikazi(dijalog);
        Host.Clear();
        Tap(NoticeDialog.OkButton);
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        Assert.True(log.Contains(ime + ": OK"));
        Assert.Empty(Host.Calls);
    }
}
