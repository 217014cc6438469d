/*
 * Checks what a dialog does from opening to closing, using a trial dialog that records its taps,
 * outcomes and hides. The registry shows a slot, which runs the open steps at once; the opening
 * animation's last event then sizes the frame. A button acts when press and release fall on the
 * same one. Closing sets the animator flags, blocks further taps, waits, and then has the router
 * hide the dialogs, after which an outcome other than a plain close is followed up. Many tests
 * first wait out the opening and then step past the close wait, so that a wrong close would show.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Ui.Dialogs;

public class PatternTests : DialogTest
{
    private const int Klik = DialogPattern.ClickSound, Otvaranje = DialogPattern.OpeningSound, Zatvaranje = DialogPattern.ClosingSound;

    /// <summary>
    /// Shows slot 0, and dialogs take slots in the order they are made, so this suits a test whose
    /// first dialog is the one opened here. The full second lets the opening event lay out the
    /// frame before a test taps its buttons.
    /// </summary>
    private TrialDialog Otvori(DialogOptions? options = null)
    {
        var d = Dijalog("Proba", options);
        Registar.PrikaziDijalog(0);
        StepSeconds(1); // past the opening
        return d;
    }

    private bool Prikazan(TrialDialog d) => d.GameObject.ActiveSelf;

    [Fact]
    public void Opening_plays_the_open_sound_sets_the_flags_and_collapses_the_frame_for_the_animation_to_size()
    {
        // Opened without Otvori, whose wait would hide the state that exists before the animation
        // has run.
        var d = Dijalog("Proba");
        Registar.PrikaziDijalog(0);

        // The open steps ran as the slot was shown, before any frame.
        Assert.True(IsPlaying(Otvaranje));
        Assert.True(Konstante.dialogActive);
        Assert.True(d.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.False(d.animator.GetBool(DialogPattern.CloseFlag));
        // The frame starts collapsed, so the 2.6 x 1.3 checked further down can only come from the
        // animation's event.
        Assert.Equal((0f, 0f), (d.Okvir!.sirina, d.Okvir.visina));
        Assert.Equal(Vector3.Zero, d.Okvir.goreDesno!.LocalPosition);
        Assert.Equal(1, d.opening);

        StepSeconds(1);
        Assert.Equal(DialogAnimations.OpenState, d.animator.CurrentStateName);
        // The opening's last event laid the frame out at the dialog's size.
        Assert.Equal((2.6f, 1.3f), (d.Okvir.sirina, d.Okvir.visina));
        Assert.Equal(new Vector3(2.6f, 1.3f, 0f), d.Okvir.goreDesno.LocalPosition);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_open_and_close_sounds_follow_the_options(bool openingSound, bool closingSound)
    {
        var d = Dijalog("Proba", DialogOptions.Full with { OpeningSound = openingSound, ClosingSound = closingSound });
        Registar.PrikaziDijalog(0);
        Assert.Equal(openingSound, IsPlaying(Otvaranje));
        // Gets past the opening before the close; ZatvoriDijalog is called directly, so no button
        // click is involved.
        StepSeconds(1);

        d.ZatvoriDijalog();
        Assert.Equal(closingSound, IsPlaying(Zatvaranje));
    }

    [Fact]
    public void Pressing_one_button_and_releasing_on_another_runs_nothing_and_lets_the_first_spring_back()
    {
        var d = Otvori();
        var yes = GameObject.Find("YesDugmeProba")!.GetComponent<Animator>()!;

        Press(Mesto("YesDugmeProba"));
        Assert.True(yes.GetBool(Buttons.PressedFlag));
        // The pressed button's name is kept until the release, which is compared with it.
        Assert.Equal("YesDugmeProba", d.rez2dKamera);

        Pusti(Mesto("NoDugmeProba"));
        Assert.Empty(d.taps);
        Assert.False(IsPlaying(Klik));
        // The release clears the pressed flag on the button that was pressed, not on the one under
        // the pointer; otherwise the first button would stay down.
        Assert.False(yes.GetBool(Buttons.PressedFlag));
        Assert.True(Prikazan(d));
    }

    // Empty space is the backdrop: a tap there matches no button and only clicks, if the dialog clicks on every tap.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_empty_space_plays_only_the_click_sound_of_dialogs_that_click_on_every_tap(bool clickSound)
    {
        var d = Otvori(DialogOptions.Full with { ClickSound = clickSound });

        TapEmpty();

        // The backdrop reaches the tap handler like a button does, so the tap is recorded even
        // though nothing acts on it.
        Assert.Equal(new[] { DialogBuilder.PutBackground }, d.taps);
        Assert.Equal(clickSound, IsPlaying(Klik));
        // Longer than the close wait, so a close started by mistake would have finished by now.
        StepSeconds(1);
        Assert.True(Prikazan(d));
        Assert.Equal(0, Ruter.hiding);
    }

    [Fact]
    public void The_close_button_closes_after_half_the_closing_clip_and_the_router_hides_all()
    {
        var d = Otvori();
        float cekanje = DialogAnimations.ClosingDuration / 2f;
        Assert.Equal(cekanje, d.CloseWait);

        Tap("xDugmeProba");
        Assert.True(IsPlaying(Klik));
        Assert.True(IsPlaying(Zatvaranje));
        Assert.True(d.blokirajKlik);
        Assert.False(d.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.True(d.animator.GetBool(DialogPattern.CloseFlag));

        // Looks 0.05 s before the wait ends and 0.05 s after it, which pins the hide to half the
        // clip and not merely to some later moment.
        StepSeconds(cekanje - 0.05);
        Assert.True(Prikazan(d));
        Assert.Equal(0, Ruter.hiding);
        StepSeconds(0.1);
        Assert.False(Prikazan(d));
        Assert.Equal(1, Ruter.hiding);
        Assert.False(Konstante.dialogActive);
        Assert.Equal(1, d.hiding);
        // A plain close is no outcome, so there is nothing to follow up.
        Assert.Empty(d.outcomes);
    }

    [Fact]
    public void A_wait_of_the_dialogs_own_replaces_half_the_clip()
    {
        var d = Otvori(DialogOptions.Full with { Cekanje = 0.8f });
        d.ZatvoriDijalog();
        // Still shown at 0.7 s and hidden by 0.9 s, which brackets the 0.8 s asked for.
        StepSeconds(0.7);
        Assert.True(Prikazan(d));
        StepSeconds(0.2);
        Assert.False(Prikazan(d));
    }

    [Fact]
    public void The_Back_key_pressed_twice_quickly_closes_the_dialog_once()
    {
        var d = Otvori();
        Nazad();
        // Cuts off the first close's sound, so a closing sound heard after the second key could
        // only come from a second close.
        SilenceAll();
        Nazad();
        Assert.False(IsPlaying(Zatvaranje)); // the second close ended at once

        StepSeconds(1);
        Assert.Equal(1, Ruter.hiding);
        Assert.False(Prikazan(d));
    }

    [Fact]
    public void A_close_while_closing_and_a_tap_during_the_close_wait_do_nothing()
    {
        var d = Otvori();
        Tap("NoDugmeProba");
        Tap("YesDugmeProba"); // gated: the close wait blocks taps
        // A direct call does not pass the tap gate, so this one tests the guard inside the close
        // itself. Had it been accepted, "sad" would appear among the outcomes.
        d.ZatvoriDijalog("sad");
        StepSeconds(1);

        Assert.Equal(new[] { "NoDugmeProba" }, d.taps);
        Assert.Equal(1, Ruter.hiding);
        Assert.Empty(d.outcomes);
    }

    [Fact]
    public void The_opening_block_keeps_taps_and_the_Back_key_from_acting_until_its_wait_is_over()
    {
        var d = Dijalog("Proba", DialogOptions.Full with { BlockOnOpening = 1.5f });
        Registar.PrikaziDijalog(0);
        // Far enough for the opening to look finished while the block of 1.5 s still runs: the
        // block is counted apart from the animation.
        StepSeconds(0.6);
        Assert.True(d.blokirajKlik);

        Tap("YesDugmeProba");
        Nazad();
        // About 1.1 s in, still blocked. Had the tap or the key started a close, its wait would be
        // over.
        StepSeconds(0.5);
        Assert.Empty(d.taps);
        Assert.True(Prikazan(d));
        Assert.Equal(0, Ruter.hiding);

        StepSeconds(0.5); // 1.5 s since opening
        Assert.False(d.blokirajKlik);
        Tap("YesDugmeProba");
        StepSeconds(1);
        Assert.False(Prikazan(d));
        Assert.Equal(new[] { "sad" }, d.outcomes);

        // The next showing blocks again.
        Registar.PrikaziDijalog(0);
        Assert.True(d.blokirajKlik);
    }

    [Fact]
    public void Without_the_click_gate_taps_are_handled_while_blocked_but_do_not_close()
    {
        // Two guards are told apart here: the gate that drops taps is off, while the close still
        // refuses because blokirajKlik is set. Both waits add up to 1 s, inside the 1.5 s block.
        var d = Dijalog("Proba", DialogOptions.Full with { BlockOnOpening = 1.5f, ClickGate = false });
        Registar.PrikaziDijalog(0);
        StepSeconds(0.5);

        Tap("YesDugmeProba");
        StepSeconds(0.5);

        Assert.Equal(new[] { "YesDugmeProba" }, d.taps);
        Assert.True(IsPlaying(Klik));
        Assert.True(Prikazan(d));
    }

    [Fact]
    public void An_outcome_other_than_close_runs_its_follow_up_once_every_dialog_is_hidden()
    {
        var d = Otvori();

        Tap("YesDugmeProba");
        StepSeconds(0.2);
        // The outcome is held back during the close wait and appears only after the second 0.2 s.
        Assert.Empty(d.outcomes);
        StepSeconds(0.2);

        Assert.Equal(new[] { "sad" }, d.outcomes);
        Assert.False(d.shownInTracking);
        Assert.Equal(1, Ruter.hiding);
    }

    [Fact]
    public void The_plain_hide_goes_through_the_routers_plain_hide()
    {
        var d = Otvori(DialogOptions.Full with { OnlyHide = true });
        // A value other than 1, because the registry's full hide resets the time scale to 1 and
        // the plain hide must leave it alone.
        Time.TimeScale = 0.5f;
        d.ZatvoriDijalog();
        StepSeconds(1);

        Assert.Equal((0, 1), (Ruter.hiding, Ruter.onlyHiding));
        Assert.False(Prikazan(d));
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Theory]
    [InlineData(true, false, true)]   // the full form: only "openDijalog" cleared, "closeDijalog" set
    [InlineData(false, false, false)] // no close flag
    [InlineData(true, true, true)]    // every flag cleared first, then "closeDijalog" set
    public void Closing_sets_the_animator_flags_as_the_options_say(bool flag, bool resetAll, bool closeOnEnd)
    {
        var d = Otvori(DialogOptions.Full with { ClosingFlag = flag, ResetAllOnClosing = resetAll });
        d.ZatvoriDijalog();
        // The open flag is cleared in all three cases, with or without a close flag.
        Assert.False(d.animator!.GetBool(DialogPattern.OpenFlag));
        // In the third case the order shows: clearing every flag after setting "closeDijalog"
        // would leave it false.
        Assert.Equal(closeOnEnd, d.animator.GetBool(DialogPattern.CloseFlag));
        Assert.Equal(resetAll ? 1 : 0, d.reset);
    }

    [Fact]
    public void A_lower_slot_replacing_a_higher_one_keeps_dialogActive_set()
    {
        // Made first, so it takes slot 0; the other takes slot 1.
        var lower = Dijalog("Nizi", x: "xDugmeNizi");
        var higher = Dijalog("Visi", x: "xDugmeVisi");
        Registar.PrikaziDijalog(1);
        Step();
        Assert.True(Konstante.dialogActive);

        // Slot 0 is shown before slot 1 is hidden: the hidden one must not clear the flag.
        Registar.PrikaziDijalog(0);
        Assert.True(Prikazan(lower) && !Prikazan(higher));
        Assert.True(Konstante.dialogActive);

        Registar.PrikaziDijalog(1);
        Assert.True(Konstante.dialogActive);

        Registar.UgasiDijaloge();
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void The_Back_key_under_an_advertisement_sends_it_away_instead_of_closing()
    {
        // The object's name matters: the bridge is looked up by it.
        var most = new GameObject(Komunikacija.ObjectName).AddComponent<TrialBridge>();
        var d = Otvori();
        Konstante.Chartboost = true;

        Nazad();
        StepSeconds(1);

        Assert.Equal(1, most.remove);
        Assert.True(Prikazan(d));
        Assert.Equal(0, Ruter.hiding);
    }

    /// <summary>
    /// Private and without an interface, so game code can reach SkloniChartboost only by its name;
    /// renaming the method would leave the count at 0.
    /// </summary>
    private sealed class TrialBridge : Component
    {
        public int remove;
        public void SkloniChartboost() => remove++;
    }

    [Fact]
    public void Without_a_router_a_closing_dialog_hides_itself()
    {
        using var log = new LogCapture();
        var d = Otvori();
        // Taken away after the opening, so only the close has to do without a router.
        d.kontrolaProtoka = null;

        d.ZatvoriDijalog();
        StepSeconds(1);

        Assert.False(Prikazan(d));
        Assert.False(Konstante.dialogActive);
        Assert.True(log.Contains("no screen router"));
    }

    [Fact]
    public void A_release_whose_press_came_before_the_dialog_opened_is_no_tap()
    {
        // The same button is tapped in an earlier showing, so the lone release below would count
        // as a tap if the pressed name were carried over.
        var d = Otvori();
        Tap("NoDugmeProba");
        StepSeconds(1);
        d.taps.Clear();

        Registar.PrikaziDijalog(0);
        StepSeconds(1);
        Pusti(Mesto("NoDugmeProba"));

        Assert.Empty(d.taps);
        Assert.True(Prikazan(d));
    }
}
