/*
 * Tests that the current runtime belongs to the thread that built it, and that state held by one
 * runtime is not shared with another. A TestRuntime makes its Runtime the value of
 * GameRuntime.Current on the building thread. What other threads see is stored in locals and
 * checked on the test's own thread after Join.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class CurrentRuntimeTests
{
    private sealed class Counter
    {
        public int Value;
    }

    [Fact]
    public void Runtimes_on_two_threads_each_see_their_own_while_both_run()
    {
        // Neither thread reads Current until both runtimes exist; otherwise one could finish
        // before the other began, and a shared Current would go unnoticed.
        using var bothBuilt = new Barrier(2);
        var seen = new (bool OwnAtStart, bool OwnAtEnd, int Count)[2];

        void Run(int i)
        {
            using var t = new TestRuntime();
            bothBuilt.SignalAndWait(); // the other thread has built its runtime too
            bool ownAtStart = GameRuntime.Current == t.Runtime;
            for (int frame = 0; frame < 50; frame++)
            {
                t.Step();
                // Writes through Current, while the final count is read through t.Runtime: 50 in
                // both slots means no increment went to the other runtime.
                GameRuntime.Current.Local<Counter>().Value++;
                Thread.Yield();
            }
            seen[i] = (ownAtStart, GameRuntime.Current == t.Runtime, t.Runtime.Local<Counter>().Value);
        }

        var threads = new[] { new Thread(() => Run(0)), new Thread(() => Run(1)) };
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();

        Assert.All(seen, s => Assert.Equal((true, true, 50), s));
    }

    [Fact]
    public void A_thread_that_made_no_runtime_has_none_and_a_disposed_one_is_gone()
    {
        using var t = new TestRuntime();
        // Starts as true so the check fails unless the thread really wrote its answer.
        bool elsewhere = true;
        var thread = new Thread(() => elsewhere = GameRuntime.HasCurrent);
        thread.Start();
        thread.Join();
        Assert.False(elsewhere);

        t.Runtime.Dispose();
        Assert.False(GameRuntime.HasCurrent);
        Assert.Throws<InvalidOperationException>(() => GameRuntime.Current);
    }

    [Fact]
    public void Local_state_is_one_per_runtime_and_a_new_runtime_starts_clean()
    {
        using var first = new TestRuntime();
        first.Runtime.Local<Counter>().Value = 5;
        Assert.Same(first.Runtime.Local<Counter>(), first.Runtime.Local<Counter>());

        // Built on the same thread while the first is still alive, so the counter has to belong to
        // the runtime and not to the thread.
        using var second = new TestRuntime();
        Assert.Equal(0, second.Runtime.Local<Counter>().Value);
        Assert.Equal(5, first.Runtime.Local<Counter>().Value);
    }

    [Fact]
    public void A_log_capture_hears_the_lines_of_its_own_thread_only()
    {
        Log.WriteToStandardError = false;
        using var log = new LogCapture();
        var other = new Thread(() => Log.Warning("from the game next door"));
        other.Start();
        other.Join();
        Log.Warning("from this game");

        Assert.Equal(new[] { (LogLevel.Warning, "from this game") }, log.Lines);
    }
}
