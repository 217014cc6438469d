/*
 * Opens the microphone notice through the house router and closes it with either of its buttons.
 * The router's dialog slot, the global dialogActive flag and the dialog's own object must all
 * agree that it is gone.
 */
using PetHouse.Game.Pet.TalkBack;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Pet.TalkBack;

public class MicrophoneDialogTests : HouseTest
{
    [Theory]
    [InlineData(MIkrofonEkranGlavnaScena.OkButton)]
    [InlineData(MIkrofonEkranGlavnaScena.XButton)]
    public void The_house_microphone_notice_opens_in_its_slot_and_OK_or_the_cross_closes_it_even_when_tapped_twice(string button)
    {
        Enter();
        Ruter.UpaliMikrofonEkranIOS();
        Step();
        Assert.Equal(new[] { Slotovi.Microphone }, DialogsShown);
        Assert.True(Konstante.dialogActive);
        var dialog = GameObject.FindFirst<MIkrofonEkranGlavnaScena>()!;

        dialog.KlikNa2DObjekat(button);
        Step();
        // Arrives one frame after the first tap and must not disturb the closing.
        dialog.KlikNa2DObjekat(button);
        StepSeconds(1.0);

        Assert.Empty(DialogsShown);
        Assert.False(Konstante.dialogActive);
        Assert.False(dialog.GameObject.ActiveSelf);
    }
}
