/*
 * Tests routines and delayed calls on a component: how they start, wait, nest, stop, and react to
 * hiding and to the time scale. Make builds a runtime with a Waiter and steps one frame, so the
 * component has started before the test begins. The test then drives frames with Step and reads
 * Log, Ticks and Messages. The step counts rely on a frame of about 1/60 s: a wait of 0.5 s is
 * still running after 29 steps and over after 31.
 */
using System.Collections;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class RoutineTests
{
    public sealed class Waiter : Component
    {
        public readonly List<string> Log = new();
        public int Ticks;
        public bool Flag;

        public IEnumerator Cekaj(float seconds)
        {
            Log.Add("begin");
            yield return Wait.Seconds(seconds);
            Log.Add("after " + seconds);
        }

        /// <summary>
        /// Ticks once when started and once in each frame after that, so it shows whether a routine
        /// is still alive.
        /// </summary>
        public IEnumerator Count()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }

        public IEnumerator RealTime()
        {
            yield return Wait.RealSeconds(0.1f);
            Log.Add("real");
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            yield return Inner();
            Log.Add("outer done");
        }

        private IEnumerator Inner()
        {
            yield return null;
            Log.Add("inner");
        }

        public IEnumerator UntilFlag()
        {
            yield return Wait.Until(() => Flag);
            Log.Add("flag");
        }

        public IEnumerator EndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Log.Add("end of frame " + Time.FrameCount);
        }

        public int Messages;
        public void Ping() => Messages++;
    }

    /// <summary>
    /// The caller owns the runtime and must dispose it; a using declaration cannot take a tuple
    /// apart, hence the extra using line in the tests.
    /// </summary>
    private static (TestRuntime, Waiter) Make()
    {
        var t = new TestRuntime();
        var w = new GameObject("W").AddComponent<Waiter>();
        t.Step();
        return (t, w);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_then_waits_game_time()
    {
        var (t, w) = Make();
        using var _ = t;
        w.StartRoutine("Cekaj", 0.5f);
        Assert.Equal(new[] { "begin" }, w.Log);
        t.Step(29);
        Assert.Single(w.Log);
        t.Step(2);
        Assert.Equal(new[] { "begin", "after 0.5" }, w.Log);
    }

    [Fact]
    public void Stopping_by_name_stops_every_instance_whichever_way_it_was_started()
    {
        var (t, w) = Make();
        using var _ = t;
        w.StartRoutine("Cekaj", 1f);
        w.StartRoutine(w.Cekaj(1f));
        w.StartRoutine(w.Count());
        // Matches by method name, so it also ends the one started from an enumerator. Both had
        // logged begin at the start, and 120 steps would be enough for the 1 s waits to end.
        w.StopRoutine("Cekaj");
        t.Step(120);
        Assert.Equal(new[] { "begin", "begin" }, w.Log);
        Assert.True(w.Ticks > 100); // the other routine goes on
    }

    [Fact]
    public void Hiding_the_object_ends_its_routines_and_delayed_calls_but_disabling_the_component_does_not()
    {
        var (t, w) = Make();
        using var _ = t;
        w.StartRoutine(w.Count());
        w.InvokeRepeating(nameof(Waiter.Ping), 0f, 0.1f);
        t.Step(10);
        w.Enabled = false;
        int ticks = w.Ticks, pings = w.Messages;
        // Ten steps are about 0.17 s, longer than the 0.1 s period, so at least one more Ping
        // falls due while the component is disabled.
        t.Step(10);
        Assert.True(w.Ticks > ticks && w.Messages > pings);

        w.GameObject.SetActive(false);
        ticks = w.Ticks;
        pings = w.Messages;
        // Showing the object again must not revive what hiding ended, so the counters stay as they
        // were for the next 30 steps.
        w.GameObject.SetActive(true);
        t.Step(30);
        Assert.Equal(ticks, w.Ticks);
        Assert.Equal(pings, w.Messages);
        Assert.False(w.IsInvoking());
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_waits_and_delayed_calls_but_not_updates_or_real_time()
    {
        var (t, w) = Make();
        using var _ = t;
        w.StartRoutine("Cekaj", 0.2f);
        w.StartRoutine(w.RealTime());
        w.StartRoutine(w.Count());
        w.Invoke(nameof(Waiter.Ping), 0.1f);
        Time.TimeScale = 0f;
        int before = w.Ticks;
        t.Step(60);

        Assert.Equal(new[] { "begin", "real" }, w.Log);
        Assert.Equal(0, w.Messages);
        // Yielding null waits for a frame and not for time, so all 60 steps tick.
        Assert.Equal(before + 60, w.Ticks);
        Time.TimeScale = 1f;
        t.Step(20);
        Assert.Contains("after 0.2", w.Log);
        Assert.Equal(1, w.Messages);
    }

    [Fact]
    public void Nested_routines_condition_waits_and_end_of_frame()
    {
        var (t, w) = Make();
        using var _ = t;
        w.StartRoutine(w.Outer());
        w.StartRoutine(w.UntilFlag());
        t.Step();
        // Inner's wait takes one frame, and Outer goes on within the same frame in which Inner
        // ends.
        Assert.Equal(new[] { "outer", "inner", "outer done" }, w.Log);
        w.Flag = true;
        t.Step();
        Assert.Contains("flag", w.Log);

        w.Log.Clear();
        w.StartRoutine(w.EndOfFrame());
        Assert.Empty(w.Log);
        t.Step();
        Assert.Equal(new[] { $"end of frame {Time.FrameCount}" }, w.Log);
    }

    [Fact]
    public void Delayed_calls_once_repeating_cancel_and_pending()
    {
        var (t, w) = Make();
        using var _ = t;
        w.Invoke(nameof(Waiter.Ping), 0.25f);
        Assert.True(w.IsInvoking(nameof(Waiter.Ping)));
        // 0.25 s is 15 steps of 1/60 s; the one extra allows for rounding.
        t.Step(16);
        Assert.Equal(1, w.Messages);
        Assert.False(w.IsInvoking(nameof(Waiter.Ping)));

        w.InvokeRepeating(nameof(Waiter.Ping), 0.1f, 0.1f);
        t.Step(60); // about ten periods
        // Messages is already 1 from the call above, so ten repeats would make 11, with one either
        // way for rounding.
        Assert.InRange(w.Messages, 10, 12);
        w.CancelInvoke(nameof(Waiter.Ping));
        int n = w.Messages;
        t.Step(30);
        Assert.Equal(n, w.Messages);
    }

    [Fact]
    public void A_routine_on_an_inactive_object_is_not_started()
    {
        var (t, w) = Make();
        using var _ = t;
        w.GameObject.SetActive(false);
        var r = w.StartRoutine(w.Count());
        // The handle comes back already done, and Ticks at 0 shows the body was not entered even
        // up to its first wait.
        Assert.True(r.IsDone);
        Assert.Equal(0, w.Ticks);
    }
}
