/*
 * Checks how an Animator walks the states of its AnimatorController, and what hiding, disabling,
 * Play, Rebind and copying do to its progress. Tests build a graph in code or take one from
 * NumberedClips or DialogGraph, attach it with AnimatorOn, write parameters and then advance the
 * runtime with Frames. Transitions are decided during a frame, so a parameter write shows in the
 * current state after the next tick. A newly entered state shows time 0 in its first frame, so at
 * normal speed n frames in it give a state time of (n - 1) * 0.125 s.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

/// <summary>
/// xUnit builds a new instance for each test case, so the cases share no runtime. The inherited
/// Dispose also fails a case whose runtime counted an error, even when its own asserts passed.
/// </summary>
public sealed class AnimatorTests : AnimationFixture
{
    /// <summary>
    /// Assigns the controller inside the AddComponent callback, so the graph is handed over as part
    /// of adding the component. The graph must have its states by then in these tests, and the
    /// first state added is the one the animator starts in.
    /// </summary>
    private static Animator AnimatorOn(GameObject go, AnimatorController controller) =>
        go.AddComponent<Animator>(a => a.Controller = controller);

    // ---- transitions on each kind of parameter ----

    [Theory]
    [InlineData(AnimatorParameterType.Bool, ConditionMode.True, 0f, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, ConditionMode.True, 0f, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Bool, ConditionMode.False, 0f, 1f, 0f, true)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.EqualTo, 3f, 0f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.EqualTo, 3f, 0f, 2f, false)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.NotEqualTo, 3f, 3f, 4f, true)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.NotEqualTo, 3f, 3f, 3f, false)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.Greater, 2f, 0f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.Greater, 2f, 0f, 2f, false)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.Less, 2f, 5f, 1f, true)]
    [InlineData(AnimatorParameterType.Int, ConditionMode.Less, 2f, 5f, 2f, false)]
    [InlineData(AnimatorParameterType.Float, ConditionMode.Greater, 0.5f, 0f, 0.6f, true)]
    [InlineData(AnimatorParameterType.Float, ConditionMode.Greater, 0.5f, 0f, 0.5f, false)]
    [InlineData(AnimatorParameterType.Float, ConditionMode.Less, 0.5f, 1f, 0.4f, true)]
    [InlineData(AnimatorParameterType.Float, ConditionMode.Less, 0.5f, 1f, 0.5f, false)]
    [InlineData(AnimatorParameterType.Trigger, ConditionMode.True, 0f, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Trigger, ConditionMode.True, 0f, 0f, 0f, false)]
    public void A_transition_is_taken_exactly_when_its_condition_holds(
        AnimatorParameterType type, ConditionMode mode, float threshold, float start, float value, bool taken)
    {
        var controller = new AnimatorController();
        // The switch is an expression used for its side effect, so its result is discarded. The
        // last arm covers Trigger, which has no starting value, so `start` is ignored for those
        // rows.
        _ = type switch
        {
            AnimatorParameterType.Bool => controller.AddBool("p", start != 0f),
            AnimatorParameterType.Int => controller.AddInteger("p", (int)start),
            AnimatorParameterType.Float => controller.AddFloat("p", start),
            _ => controller.AddTrigger("p"),
        };
        var a = controller.AddState("A");
        var b = controller.AddState("B");
        // The transition has no exit time, so the condition alone decides, and it can be taken in
        // the first frame where the condition holds.
        a.AddTransition(b).When("p", mode, threshold);
        var animator = AnimatorOn(new GameObject("thing"), controller);

        // Each row picks a start value that fails its own condition, such as 3 for NotEqualTo 3 or
        // 5 for Less 2. Staying in A here proves that the later move comes from the new value and
        // not from the initial one.
        Frames(2);
        Assert.Equal("A", animator.CurrentStateName);

        switch (type)
        {
            case AnimatorParameterType.Bool: animator.SetBool("p", value != 0f); break;
            case AnimatorParameterType.Int: animator.SetInteger("p", (int)value); break;
            case AnimatorParameterType.Float: animator.SetFloat("p", value); break;
            // A trigger can be set but has no false value to write, so the row with value 0 leaves
            // it alone and expects the animator to stay in A.
            default: if (value != 0f) animator.SetTrigger("p"); break;
        }
        Frames(1);
        // Greater and Less are strict: with a threshold of 2, the Int value 3 passes Greater and 2
        // does not, and 1 passes Less while 2 does not.
        Assert.Equal(taken ? "B" : "A", animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_then_consumed()
    {
        var controller = new AnimatorController();
        controller.AddTrigger("go");
        controller.AddBool("ready");
        var a = controller.AddState("A");
        var b = controller.AddState("B");
        // Both conditions must hold together. A trigger that is set while "ready" is false must
        // not be used up by the failed check.
        a.AddTransition(b).WhenTrigger("go").WhenTrue("ready");
        b.AddTransition(a).WhenTrigger("go");
        var animator = AnimatorOn(new GameObject("thing"), controller);

        animator.SetTrigger("go");
        Frames(3);
        Assert.Equal("A", animator.CurrentStateName);
        // Three frames have looked at the transition and refused it, yet the trigger is still set.
        Assert.True(animator.IsTriggerSet("go"));

        animator.SetBool("ready", true);
        // The first of these frames takes A -> B. The other two give B -> A its chance, so a
        // trigger that had not been consumed would bring the animator back to A and fail the test.
        Frames(3);
        // Used once, by A -> B; B -> A would need a second trigger.
        Assert.Equal("B", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("go"));

        animator.SetTrigger("go");
        // Setting and resetting before a tick leaves nothing for the transition to see, so B stays
        // current.
        animator.ResetTrigger("go");
        Frames(2);
        Assert.Equal("B", animator.CurrentStateName);
    }

    // ---- exit time ----

    [Fact]
    public void An_exit_time_of_one_leaves_when_the_clip_has_played_through()
    {
        // State B has no clip, so nothing overwrites the position that A's clip wrote last, and
        // the end pose can be checked after the switch.
        var controller = new AnimatorController();
        var a = controller.AddState("A", Slide("slide", 1f));
        var b = controller.AddState("B");
        a.AddTransition(b).AtExitTime(1f);
        var animator = AnimatorOn(new GameObject("thing"), controller);

        Frames(8); // the first frame shows time 0, the eighth 0.875
        Assert.Equal("A", animator.CurrentStateName);
        Assert.Equal(0.875f, animator.NormalizedTime, 4);
        // The ninth frame brings the time to 8 * 0.125 = 1, which reaches the exit time in that
        // same frame.
        Frames(1);
        Assert.Equal("B", animator.CurrentStateName);
        Assert.Equal(1f, animator.Transform.LocalPosition.X, 4); // the clip still reached its end pose
    }

    [Fact]
    public void An_exit_time_below_one_comes_round_once_per_loop_and_is_missed_while_the_condition_is_false()
    {
        var controller = new AnimatorController();
        controller.AddBool("go");
        var a = controller.AddState("A", Slide("loop", 1f, WrapMode.Loop));
        var b = controller.AddState("B");
        // On a looping clip an exit time of 0.5 is met at normalised 0.5, 1.5, 2.5 and so on. The
        // condition is looked at when such a point is passed, so turning it on later has to wait
        // for the next one.
        a.AddTransition(b).AtExitTime(0.5f).WhenTrue("go");
        var animator = AnimatorOn(new GameObject("thing"), controller);

        Frames(7); // normalised 0.75: the 0.5 point of this loop has gone by
        animator.SetBool("go", true);
        Frames(5); // up to 1.375
        Assert.Equal("A", animator.CurrentStateName);
        Frames(1); // passes 1.5
        Assert.Equal("B", animator.CurrentStateName);
    }

    // ---- any state ----

    [Fact]
    public void An_any_state_transition_leaves_whatever_state_is_current()
    {
        var controller = new AnimatorController();
        controller.AddBool("walk");
        controller.AddTrigger("hit");
        var idle = controller.AddState("Idle");
        var walk = controller.AddState("Walk");
        var hurt = controller.AddState("Hurt", Slide("hurt"));
        idle.AddTransition(walk).WhenTrue("walk");
        // This transition belongs to no single state: the pet is in Walk when "hit" arrives, and
        // Walk has no transition of its own.
        controller.AddAnyStateTransition(hurt).WhenTrigger("hit");
        hurt.AddTransition(idle).AtExitTime(1f);
        var animator = AnimatorOn(new GameObject("pet"), controller);

        animator.SetBool("walk", true);
        Frames(2);
        Assert.Equal("Walk", animator.CurrentStateName);
        animator.SetTrigger("hit");
        // Turned off so that Idle's own transition to Walk does not hold when Hurt returns there.
        animator.SetBool("walk", false);
        Frames(1);
        Assert.Equal("Hurt", animator.CurrentStateName);
        // Hurt was entered at time 0 in the frame before, so seven more frames reach 0.875, still
        // short of its exit time. The next one reaches 1 and leaves.
        Frames(7);
        Assert.Equal("Hurt", animator.CurrentStateName);
        Frames(1);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(false, 0.375f)]
    [InlineData(true, 0f)]
    public void An_any_state_transition_restarts_its_own_state_only_when_allowed(bool toSelf, float expectedTime)
    {
        var controller = new AnimatorController();
        controller.AddBool("hurt");
        controller.AddState("Idle");
        var hurt = controller.AddState("Hurt", Slide("hurt", 2f));
        // The condition stays true for the whole test, so in every frame the transition asks for
        // the state that is already current.
        controller.AddAnyStateTransition(hurt).WhenTrue("hurt").AllowTransitionToSelf(toSelf);
        var animator = AnimatorOn(new GameObject("pet"), controller);

        animator.SetBool("hurt", true);
        // Hurt is entered in the first frame. Without self transitions the other three frames play
        // on to 3 * 0.125 = 0.375; with them each frame enters Hurt afresh and the time stays 0.
        Frames(4);
        Assert.Equal("Hurt", animator.CurrentStateName);
        Assert.Equal(expectedTime, animator.StateTime, 4);
    }

    // ---- leaving and re-entering ----

    private static AnimatorController NumberedClips(out AnimationClip wave)
    {
        // "number" chooses the state from anywhere: 0 leads to Idle and 5 to Wave. Self
        // transitions are not allowed here, so a steady 5 lets the wave play on. The event at time
        // 0 leaves one "wave" in an EventLog for each start of the clip.
        var controller = new AnimatorController();
        controller.AddInteger("number");
        var idle = controller.AddState("Idle");
        wave = Slide("wave", 1f).AddEvent(0f, "Mark", "wave");
        var waving = controller.AddState("Wave", wave);
        controller.AddAnyStateTransition(idle).WhenEqual("number", 0);
        controller.AddAnyStateTransition(waving).WhenEqual("number", 5);
        _ = idle;
        return controller;
    }

    [Fact]
    public void Writing_zero_for_a_frame_and_back_restarts_the_clip()
    {
        var go = new GameObject("pet");
        var log = go.AddComponent<EventLog>();
        var animator = AnimatorOn(go, NumberedClips(out _));

        animator.SetInteger("number", 5);
        Frames(4);
        Assert.Equal(0.375f, animator.StateTime, 4);

        animator.SetInteger("number", 5); // the same value again changes nothing
        Frames(1);
        Assert.Equal(0.5f, animator.StateTime, 4);

        // The 0 has to last through a tick, because Idle must really become current before the
        // next 5 can enter Wave again.
        animator.SetInteger("number", 0);
        Frames(1);
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetInteger("number", 5);
        Frames(1);
        Assert.Equal("Wave", animator.CurrentStateName);
        Assert.Equal(0f, animator.StateTime);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        // Two entries mean two starts: the first play and the restart. Repeating the value 5 in
        // between added none.
        Assert.Equal(["wave", "wave"], log.Calls);
    }

    [Fact]
    public void Writing_zero_and_back_within_one_frame_is_not_seen()
    {
        var go = new GameObject("pet");
        var animator = AnimatorOn(go, NumberedClips(out _));
        animator.SetInteger("number", 5);
        Frames(4);

        // No tick falls between the two writes, so the animator finds 5 as before. The fifth frame
        // simply continues to 4 * 0.125 = 0.5 instead of restarting at 0.
        animator.SetInteger("number", 0);
        animator.SetInteger("number", 5);
        Frames(1);
        Assert.Equal(0.5f, animator.StateTime, 4);
    }

    private static AnimatorController DialogGraph()
    {
        // Closed is added first and is therefore the default. No transition leads back to it from
        // Open or Closing, so a dialog that has closed can open again only through the reset that
        // hiding brings.
        var controller = new AnimatorController("dialog");
        controller.AddBool("open");
        controller.AddBool("close");
        var closed = controller.AddState("Closed");
        var open = controller.AddState("Open", new AnimationClip("pop").LocalScale("", (0f, Vector3.Zero), (0.5f, Vector3.One)));
        var closing = controller.AddState("Closing", new AnimationClip("shrink").LocalScale("", (0f, Vector3.One), (0.5f, Vector3.Zero)));
        closed.AddTransition(open).WhenTrue("open");
        open.AddTransition(closing).WhenTrue("close");
        return controller;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_shown_again_starts_from_the_default_state_with_what_was_set_as_it_was_shown(bool openerBeforeAnimator)
    {
        var dialog = new GameObject("dialog");
        // Hidden before its components are added, so that the SetActive(true) below is the first
        // showing that both of them see.
        dialog.SetActive(false);
        Animator animator;
        if (openerBeforeAnimator)
        {
            // Added first, the opener may set "open" before the animator has handled being shown.
            // The flag must survive in both orders, or the dialog would stay in Closed.
            dialog.AddComponent<OpensOnShow>();
            animator = AnimatorOn(dialog, DialogGraph());
        }
        else
        {
            animator = AnimatorOn(dialog, DialogGraph());
            dialog.AddComponent<OpensOnShow>();
        }

        dialog.SetActive(true);
        Frames(3);
        Assert.Equal("Open", animator.CurrentStateName);
        // Clears "open" and raises "close" to drive the dialog into Closing. When it is shown
        // again, OpensOnShow sets "open" once more.
        animator.SetBool("open", false);
        animator.SetBool("close", true);
        Frames(2);
        Assert.Equal("Closing", animator.CurrentStateName);

        dialog.SetActive(false);
        Frames(3);
        // A hidden animator is no longer counted by the runtime, and its state is back at the
        // default before the object is shown again.
        Assert.Equal(0, Runtime.Animation.AnimatorCount);
        Assert.Equal("Closed", animator.CurrentStateName);

        dialog.SetActive(true);
        Frames(1);
        // "close" went back to false with the rest, so the dialog opens instead of closing again.
        Assert.Equal("Open", animator.CurrentStateName);
        Assert.Equal(0f, animator.StateTime);
        // The pop clip starts at scale zero, so this shows that the clip's first pose was written
        // in the very first frame after showing.
        Assert.Equal(Vector3.Zero, dialog.Transform.LocalScale);
    }

    [Fact]
    public void A_hidden_animator_does_not_run()
    {
        var go = new GameObject("thing");
        // AddState returns the state and not the controller, so Also is used to keep the
        // controller as the value of the expression.
        var animator = AnimatorOn(go, new AnimatorController().Also(c => c.AddState("Slide", Slide("slide", 4f))));
        Frames(3);
        go.SetActive(false);
        // A position the clip would not produce. Had the animator kept running, the next frame
        // would have written its own x over the 9.
        go.Transform.LocalPosition = new Vector3(9, 0, 0);
        Frames(3);
        Assert.Equal(new Vector3(9, 0, 0), go.Transform.LocalPosition);
        // The state had reached 0.25 before hiding, so 0 shows that hiding reset the time as well
        // as stopping it.
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void Disabling_only_the_animator_freezes_it_where_it_is()
    {
        var go = new GameObject("pet");
        var animator = AnimatorOn(go, new AnimatorController().Also(c => c.AddState("Slide", Slide("slide", 4f))));
        Frames(3);
        animator.Enabled = false;
        // These five frames add nothing: the pose and the time stay at 0.25. Unlike hiding the
        // object, disabling the component keeps the state, and the next enabled frame goes on to
        // 0.375.
        Frames(5);
        Assert.Equal(0.25f, go.Transform.LocalPosition.X, 4);
        animator.Enabled = true;
        Frames(1);
        Assert.Equal("Slide", animator.CurrentStateName);
        Assert.Equal(0.375f, animator.StateTime, 4);
    }

    // ---- speed, play, rebind ----

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(1f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void Animator_and_state_speeds_multiply(float animatorSpeed, float stateSpeed, float expectedTime)
    {
        var controller = new AnimatorController();
        controller.AddState("Slide", Slide("slide", 4f), stateSpeed);
        var animator = AnimatorOn(new GameObject("thing"), controller);
        animator.Speed = animatorSpeed;
        Frames(5); // four frames of play after the first
        // Four advancing frames give 0.5 s, multiplied by both speeds: 0.5 * 2 * 1 = 1. Normalised
        // time divides by the clip's 4 seconds, here 0.25.
        Assert.Equal(expectedTime, animator.StateTime, 4);
        Assert.Equal(expectedTime / 4f, animator.NormalizedTime, 4);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_Rebind_goes_back_to_the_default()
    {
        var controller = new AnimatorController();
        controller.AddBool("flag", true);
        controller.AddState("Idle");
        controller.AddState("Slide", Slide("slide", 2f));
        var animator = AnimatorOn(new GameObject("thing"), controller);
        Frames(1);

        // The second argument is normalised: 0.5 of a 2 second clip is 1 second. The following
        // frame shows that point without moving past it, so x is 1.
        animator.Play("Slide", 0.5f);
        Frames(1);
        Assert.Equal("Slide", animator.CurrentStateName);
        Assert.Equal(1f, animator.Transform.LocalPosition.X, 4);
        Assert.True(animator.GetCurrentStateInfo().IsName("Slide"));

        animator.SetBool("flag", false);
        animator.Rebind();
        // Checked before any tick, because Rebind restores the parameter defaults at once. "flag"
        // was added with true and set to false just above.
        Assert.True(animator.GetBool("flag"));
        Frames(1);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Unknown_parameters_and_states_are_reported_once_and_ignored()
    {
        var controller = new AnimatorController();
        controller.AddInteger("number");
        controller.AddState("Idle");
        var animator = AnimatorOn(new GameObject("button"), controller);
        using var capture = new LogCapture();

        // Repeats the three bad calls so that the checks below can tell one report per problem
        // from one per call. Dispose still requires an ErrorCount of 0 afterwards.
        for (int i = 0; i < 3; i++)
        {
            animator.SetBool("pressed", true);
            animator.SetBool("number", true); // wrong kind
            animator.Play("Nowhere");
        }
        Frames(1);

        Assert.False(animator.GetBool("pressed"));
        Assert.Equal(0, animator.GetInteger("number"));
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Single(capture.Lines, l => l.Message.Contains("unknown parameter pressed"));
        Assert.Single(capture.Lines, l => l.Message.Contains("number (Int) as a Bool"));
        Assert.Single(capture.Lines, l => l.Message.Contains("unknown state Nowhere"));
    }

    [Fact]
    public void A_copied_object_animates_itself_with_values_of_its_own()
    {
        var controller = new AnimatorController();
        controller.AddBool("go");
        var idle = controller.AddState("Idle");
        idle.AddTransition(controller.AddState("Slide", Slide("slide", 4f))).WhenTrue("go");
        var original = new GameObject("card");
        var animator = AnimatorOn(original, controller);
        Frames(2);

        // Copied after the original has run, so parameter values or state shared between the two
        // would show up in the asserts on the original.
        var copy = GameObject.Instantiate(original);
        var copyAnimator = copy.GetComponent<Animator>()!;
        copyAnimator.SetBool("go", true);
        // The copy enters Slide at time 0 in its first frame and then advances four times, to 0.5
        // s and x = 0.5.
        Frames(5);

        Assert.False(animator.GetBool("go"));
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0f, original.Transform.LocalPosition.X);
        Assert.Equal(0.5f, copy.Transform.LocalPosition.X, 4);
    }
}

internal static class BuilderExtensions
{
    /// <summary>
    /// Runs `setup` on the value and returns that value, so an object can be configured inside an
    /// expression. A value type would be passed to `setup` as a copy, and changes made there would
    /// be lost.
    /// </summary>
    public static T Also<T>(this T value, Action<T> setup)
    {
        setup(value);
        return value;
    }
}
