/*
 * Checks the layout of the gift dialog and what closing it does in and out of the tutorial. A
 * close hides the dialog and then asks the router for the living room, which Operations records by
 * name. The tutorial is set up in two parts, a static flag that says it runs and a scene object
 * that can be told of the close; the tests combine them to cover both present, neither, and the
 * flag alone.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The thank-you gift: every close leads to the living room; the tutorial keeps the Back key from closing it.</summary>
public class ThanksTests : CommonDialogTest
{
    [Fact]
    public void The_gold_amount_stands_clear_below_the_thanks()
    {
        var thanks = Build<ThanksDijalog>();
        Prikazi(thanks);
        StepSeconds(1);
        // Single fails when the name is missing or used twice, so a renamed text can't slip past
        // the comparison.
        Bounds Of(string name) => thanks.GetComponentsInChildren<TextRenderer>().Single(t => t.Name == name).Bounds;
        var words = Of("Zahvalnica");
        var amount = Of("Bonus");
        // Texts without height would make the comparison below meaningless, so both must have real
        // bounds first.
        Assert.True(words.Size.Y > 0f && amount.Size.Y > 0f);
        // World y grows upwards: the amount is clear of the thanks when its top edge lies under
        // their bottom edge.
        Assert.True(amount.Max.Y < words.Min.Y, $"the amount's top {amount.Max.Y:F2} reaches the thanks' bottom {words.Min.Y:F2}");
    }

    [Fact]
    public void During_the_tutorial_Back_and_a_tap_released_with_it_do_nothing_and_the_button_still_closes_into_the_living_room()
    {
        using var log = new LogCapture();
        TutorijalGlavnaScena.tutorijalAktivan = true;
        new GameObject("Tutorijal").AddComponent<TutorijalGlavnaScena>();
        var thanks = Build<ThanksDijalog>();
        Prikazi(thanks);
        Assert.Equal("+" + ThanksDijalog.Bonus, thanks.GetComponentsInChildren<TextRenderer>().Single(t => t.Name == "Bonus").Text);

        // The spot is looked up once, then key and finger go down in one frame and up in the next.
        // Back and the tap therefore reach the dialog together, which separate Nazad and Tap calls
        // would not do.
        var dugme = Mesto(ThanksDijalog.ThanksButton);
        Runtime.Input.KeyDown(Key.Escape);
        Runtime.Input.FingerDown(0, dugme);
        Step();
        Runtime.Input.KeyUp(Key.Escape);
        Runtime.Input.FingerUp(0, dugme);
        Step();
        StepSeconds(1);
        Assert.True(Prikazan(thanks));
        Assert.Empty(Operations.calls);

        Tap(ThanksDijalog.ThanksButton);
        StepSeconds(1);
        Assert.False(Prikazan(thanks));
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliSobuDnevnu) }, Operations.calls);
        // With the tutorial's object in the scene the close has nothing to complain about; the
        // last test covers the case without it.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Outside_the_tutorial_Back_closes_it_into_the_living_room()
    {
        var thanks = Build<ThanksDijalog>();
        Prikazi(thanks);
        Nazad();
        StepSeconds(1);
        Assert.False(Prikazan(thanks));
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliSobuDnevnu) }, Operations.calls);
    }

    [Fact]
    public void A_tutorial_without_its_object_is_told_nothing_and_the_dialog_says_so()
    {
        using var log = new LogCapture();
        // Only the flag is set and no object is added. The close must still finish, leave its line
        // in the log and lower dialogActive.
        TutorijalGlavnaScena.tutorijalAktivan = true;
        var thanks = Build<ThanksDijalog>();
        Prikazi(thanks);
        Tap(ThanksDijalog.XButton);
        StepSeconds(1);
        Assert.False(Prikazan(thanks));
        Assert.True(log.Contains("the tutorial runs but has no object"));
        Assert.False(Konstante.dialogActive);
    }
}
