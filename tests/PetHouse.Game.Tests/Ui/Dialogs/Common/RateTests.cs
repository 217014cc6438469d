/*
 * Taps through the rate dialogs and checks where each choice ends, in a router operation or in a
 * call to the host. A mood on step 1 plays a turn, and only then does a router operation put step
 * 2 in its place; Operations records such calls by name. The rate buttons reach the host only when
 * AddBridge has run, so the last two tests use the same three dialogs with and without it.
 */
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
    [InlineData(Rate1Dijalog.SadButton)]
    [InlineData(Rate1Dijalog.HappyButton)]
    public void A_mood_turns_step_1_away_for_its_whole_turn_and_then_step_2_takes_its_place(string mood)
    {
        var step1 = Build<Rate1Dijalog>();
        var step2 = Build<Rate2Dijalog>();
        Prikazi(step1);

        Tap(mood);
        var animator = step1.animator!;
        // The turn has its own flag. With the open and close flags both down, the animator can't
        // mistake the turn for an ordinary opening or closing.
        Assert.True(animator.GetBool(Rate1Dijalog.RateFlag2));
        Assert.False(animator.GetBool(DialogPattern.OpenFlag));
        Assert.False(animator.GetBool(DialogPattern.CloseFlag));
        // The swap waits for the turn's length, so the clip must last just as long or step 2 would
        // come early or late.
        Assert.Equal(CommonDialogs.TurnDuration, step1.clips[1].Length);

        // Turning: the body folds away and nothing else happens until the turn's full length has passed.
        StepSeconds(CommonDialogs.TurnDuration - 0.1);
        Assert.Empty(Operations.calls);
        Assert.True(Prikazan(step1));
        // A scale strictly between gone and full shows that the body is in the middle of folding,
        // neither untouched nor already hidden.
        Assert.InRange(step1.GameObject.Transform.Find(DialogBuilder.PutBody)!.LocalScale.X, 0.01f, 0.9f);
        StepSeconds(0.1);

        Assert.Equal(new[] { nameof(RouterOperations.UpaliRate2Dijalog) }, Operations.calls);
        Assert.False(Prikazan(step1));
        Assert.True(Prikazan(step2));
        Assert.True(Konstante.dialogActive);
        // Step 2 must already have its full frame size when it appears.
        Assert.Equal((Rate2Dijalog.Size.X, Rate2Dijalog.Size.Y), (step2.Okvir!.sirina, step2.Okvir.visina));
        Assert.Empty(Host.CallsTo("RazneFunkcije"));
        // The swap goes round the router's hide-all, and dialogActive stays up because a dialog is
        // still open.
        Assert.Equal(0, Ruter.hiding);
    }

    [Fact]
    public void Taps_during_the_turn_start_nothing_more()
    {
        var step1 = Build<Rate1Dijalog>();
        Prikazi(step1);
        // The plain mood starts the turn; the other mood, the cross and Back all arrive while it
        // runs. Four inputs must leave one router call and no hide-all.
        Tap(Rate1Dijalog.PlainButton);
        Tap(Rate1Dijalog.HappyButton);
        Tap(Rate1Dijalog.XButton);
        Nazad();
        StepSeconds(1);
        Assert.Equal(new[] { nameof(RouterOperations.UpaliRate2Dijalog) }, Operations.calls);
        Assert.Equal(0, Ruter.hiding);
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
        // Saved after the dialog is already showing, so the language has to be read at the tap and
        // not when the dialog opens.
        PlayerPrefs.SetString(SaveKeys.Language, "Francuski");

        Tap(dugme);
        // Exactly one call, with the action first and the language second, spelled as it was
        // saved.
        var call = Assert.Single(HostCalls("RazneFunkcije"));
        Assert.Equal(new[] { DialogContent.ActionRate, "Francuski" }, call);
    }

    [Theory]
    [InlineData("Rate2Dijalog", "YesDugme")]
    [InlineData("NoviRateDijalog", "RateDugme")]
    [InlineData("SoftwareCheck", "UpdateDugme")]
    public void Without_a_bridge_the_rate_button_only_closes(string ime, string dugme)
    {
        var dijalog = Build(ime);
        Prikazi(dijalog, 1.5);
        Tap(dugme);
        StepSeconds(1.5);
        Assert.False(Prikazan(dijalog));
        Assert.Empty(Host.CallsTo("RazneFunkcije"));
        // The missing bridge must be handled quietly: the dialog closes as usual and no error is
        // counted.
        Assert.Equal(0, Runtime.ErrorCount);
    }
}
