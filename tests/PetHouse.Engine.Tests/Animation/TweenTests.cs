/*
 * Checks tweens from creation through delay, easing, loops and callbacks to completion or
 * cancellation. A test starts a tween on a game object, steps the engine with Frames and compares
 * the transform with a value worked out by hand. Frames last 1/8 second and a tween advances in
 * its first frame, so a 1 s move is halfway after four frames and done after eight. Several tests
 * also read Runtime.Animation.TweenCount or Tween.IsTweening to see that finished tweens leave the
 * engine.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

public sealed class TweenTests : AnimationFixture
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutExpo, 1f, 1f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutQuad, 2f, 1f)]
    public void Eases_shape_progress(Ease ease, float t, float expected)
    {
        // At 0.5 OutQuad gives 1 - 0.5² = 0.75 and OutExpo gives 1 - 2^-5 = 0.96875. OutExpo needs
        // its end pinned, since the bare formula stops at 1 - 2^-10, about 0.999. The case with t
        // = 2 shows that progress past the end is clamped to 1.
        Assert.Equal(expected, Easing.Apply(ease, t), 4);
    }

    [Fact]
    public void A_move_reaches_its_world_target_on_time_and_calls_back_once()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(1, 0, 0);
        var go = new GameObject("piece", parent.Transform);
        int completed = 0;
        var tween = Tween.Move(go, new Vector3(3, 2, 0), 1f).OnComplete(() => completed++);

        Frames(4);
        // The piece starts at world (1, 0, 0) through its parent, so halfway to (3, 2, 0) is (2,
        // 1, 0). At the end its local position is the target less the parent's offset, (2, 2, 0).
        Assert.Equal(new Vector3(2, 1, 0), go.Transform.Position);
        Assert.Equal(0, completed);
        Frames(4);
        Assert.Equal(new Vector3(2, 2, 0), go.Transform.LocalPosition);
        // Three frames beyond the end give a second callback the chance to show up.
        Frames(3);
        Assert.Equal(1, completed);
        Assert.True(tween.IsDone);
        Assert.False(tween.IsCancelled);
        Assert.Equal(0, Runtime.Animation.TweenCount);
    }

    [Fact]
    public void An_eased_scale_takes_its_start_when_the_delay_is_over()
    {
        var go = new GameObject("blast");
        Tween.Scale(go, new Vector3(21, 21, 21), 1f).SetEase(Ease.OutExpo).SetDelay(0.25f);
        Frames(1);
        go.Transform.LocalScale = new Vector3(5, 5, 5); // still in the delay: this becomes the start
        // The second frame uses up the 0.25 s delay with no progress yet, so the scale is still 5.
        // Four more frames reach t = 0.5, where OutExpo has covered 0.96875 of the 16 units from 5
        // to 21.
        Frames(1);
        Assert.Equal(5f, go.Transform.LocalScale.X, 4);
        Frames(4);
        Assert.Equal(5f + 16f * 0.96875f, go.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(TweenLoop.Restart, 10, 0.25f)]
    [InlineData(TweenLoop.PingPong, 10, 0.75f)]
    [InlineData(TweenLoop.PingPong, 18, 0.25f)]
    public void Looping_tweens_run_again_or_back_and_forth(TweenLoop loop, int frames, float expectedX)
    {
        var go = new GameObject("arrow");
        Tween.MoveLocal(go, new Vector3(1, 0, 0), 1f).SetLoops(loop);
        // Ten frames are 1.25 s: Restart is 0.25 into its second run, while PingPong is on the way
        // back at 0.75. Eighteen frames are 2.25 s, 0.25 into the third leg, which goes forward
        // again.
        Frames(frames);
        Assert.Equal(expectedX, go.Transform.LocalPosition.X, 4);
        Assert.True(Tween.IsTweening(go));
    }

    [Fact]
    public void A_ping_pong_with_a_count_of_legs_ends_where_its_last_leg_ends()
    {
        var go = new GameObject("arrow");
        int completed = 0;
        // The count is in legs and the duration is per leg, so this takes 2 × 0.5 s. Six frames
        // are halfway back at Y 1, and the callback comes after the second leg, not after each
        // one.
        Tween.MoveBy(go, new Vector3(0, 2, 0), 0.5f).SetLoops(TweenLoop.PingPong, 2).OnComplete(() => completed++);
        Frames(6);
        Assert.Equal(1f, go.Transform.LocalPosition.Y, 4);
        Frames(4);
        Assert.Equal(0f, go.Transform.LocalPosition.Y, 4);
        Assert.Equal(1, completed);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void Rotate_turns_the_short_way_round()
    {
        var go = new GameObject("wheel");
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 350);
        Tween.Rotate(go, new Vector3(0, 0, 10), 1f);
        Frames(4);
        // Halfway from 350 to 10 through 360 is 0, while the long way would pass 180. DeltaAngle
        // makes an angle read back as 360 count as 0.
        Assert.Equal(0f, GameMath.DeltaAngle(0f, go.Transform.LocalEulerAngles.Z), 3);
    }

    [Fact]
    public void Cancelling_by_object_stops_only_that_objects_tweens_without_their_callbacks()
    {
        var stopped = new GameObject("stopped");
        var running = new GameObject("running");
        var calls = new List<string>();
        Tween.MoveLocal(stopped, Vector3.One, 1f).OnComplete(() => calls.Add("stopped"));
        // A value tween moves no object itself; the last argument ties it to one so that Cancel
        // can find it.
        Tween.Value(0f, 1f, 1f, _ => { }, stopped).OnComplete(() => calls.Add("stopped value"));
        Tween.MoveLocal(running, Vector3.One, 1f).OnComplete(() => calls.Add("running"));
        Frames(2);

        Tween.Cancel(stopped);
        Frames(8);

        // Cancelling leaves a move where it was, two frames in at 0.25, unlike a shake, which goes
        // back to rest.
        Assert.Equal(0.25f, stopped.Transform.LocalPosition.X, 4);
        Assert.Equal(Vector3.One, running.Transform.LocalPosition);
        Assert.Equal(["running"], calls);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_quietly()
    {
        var go = new GameObject("layer");
        bool completed = false;
        var tween = Tween.Shake(go, new Vector3(0.3f, 0.3f, 0.3f), 1f).OnComplete(() => completed = true);
        Frames(2);
        GameObject.Destroy(go);
        // Ten frames outlast the 1 s shake, so a tween that kept running would have completed by
        // now.
        Frames(10);
        Assert.True(tween.IsDone);
        Assert.False(completed);
        Assert.Equal(0, Runtime.Animation.TweenCount);
    }

    [Fact]
    public void A_tween_asked_for_no_object_does_nothing()
    {
        using var capture = new LogCapture();
        // Even without an object a tween comes back, so chained calls need no null check. The
        // callback throws, so completing would fail the test.
        var tween = Tween.Move(null, Vector3.One, 1f).OnComplete(() => throw new InvalidOperationException());
        Frames(10);
        Assert.True(tween.IsDone);
        Assert.Single(capture.Lines);
    }

    [Fact]
    public void A_shake_stays_within_its_fading_amount_and_ends_where_it_started()
    {
        var go = new GameObject("layer");
        var rest = new Vector3(2, 3, 0);
        go.Transform.LocalPosition = rest;
        Tween.Shake(go, new Vector3(0.3f, 0.3f, 0f), 1f);

        bool moved = false;
        for (int frame = 1; frame <= 8; frame++)
        {
            Frames(1);
            var offset = go.Transform.LocalPosition - rest;
            // The allowed offset shrinks in a straight line with time: 0.15 at frame 4, and just
            // the rounding margin at frame 8.
            float bound = 0.3f * (1f - frame / 8f) + 1e-5f;
            Assert.InRange(MathF.Abs(offset.X), 0f, bound);
            Assert.InRange(MathF.Abs(offset.Y), 0f, bound);
            // An axis with amount 0 must not move at all, hence no tolerance.
            Assert.Equal(0f, offset.Z);
            moved |= offset != Vector3.Zero;
        }
        Assert.True(moved);
        Assert.Equal(rest, go.Transform.LocalPosition);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void A_cancelled_shake_goes_back_to_rest()
    {
        var go = new GameObject("camera");
        var shake = Tween.Shake(go, new Vector3(1, 1, 1), 5f);
        Frames(3);
        Assert.NotEqual(Vector3.Zero, go.Transform.LocalPosition);
        shake.Cancel();
        // No frame runs after Cancel, so the call itself has to put the object back.
        Assert.Equal(Vector3.Zero, go.Transform.LocalPosition);
    }

    [Fact]
    public void A_tween_waits_while_its_object_is_hidden()
    {
        var go = new GameObject("piece");
        var tween = Tween.MoveLocal(go, new Vector3(1, 0, 0), 1f);
        Frames(2);
        go.SetActive(false);
        Frames(4);
        go.SetActive(true);
        Frames(2);
        // Two frames before and two after hiding make 0.5 s; counting the four hidden frames would
        // give 1.
        Assert.Equal(0.5f, tween.Elapsed, 4);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void A_completion_callback_may_start_the_next_tween()
    {
        var go = new GameObject("piece");
        Tween.MoveLocal(go, new Vector3(1, 0, 0), 0.25f)
            .OnComplete(() => Tween.MoveLocal(go, new Vector3(1, 1, 0), 0.25f));
        Frames(2);
        // The next tween starts during frame 2 but does not advance in it, otherwise Y would
        // already be above 0.
        Assert.Equal(new Vector3(1, 0, 0), go.Transform.LocalPosition);
        Frames(2);
        Assert.Equal(new Vector3(1, 1, 0), go.Transform.LocalPosition);
    }
}
