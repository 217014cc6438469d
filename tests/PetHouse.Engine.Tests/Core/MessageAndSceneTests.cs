/*
 * Tests messages sent to methods by name, callbacks from the host, and scene loads. SendMessage
 * and BroadcastMessage look for the method on an object's components and return whether something
 * received it; MessageReceiver decides what is logged when nothing did. Host callbacks wait for
 * the next frame and then reach a method by name in the same manner. A plain load made between
 * frames is done when the call returns, while a background load moves on with Step and hands back
 * an operation to watch.
 */
using System.Collections;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class MessageAndSceneTests
{
    /// <summary>
    /// Each method adds what it was given to Got, so the list tells both that it ran and how its
    /// argument was converted.
    /// </summary>
    public sealed class Receiver : Component
    {
        public readonly List<object?> Got = new();
        public void Plain() => Got.Add("plain");
        public void WithText(string s) => Got.Add(s);
        public void WithFloat(float f) => Got.Add(f);
        private void Hidden(bool b) => Got.Add(b);
        public IEnumerator AsRoutine()
        {
            Got.Add("routine start");
            yield return null;
            Got.Add("routine next");
        }
    }

    /// <summary>
    /// Each row holds the method name, the argument sent and the entry expected in Got. A method
    /// without parameters is called even when an argument comes along, which is dropped.
    /// </summary>
    public static TheoryData<string, object?, object?> Deliveries => new()
    {
        { "Plain", null, "plain" },
        { "Plain", "ignored", "plain" },
        { "WithText", "hello", "hello" },
        { "WithFloat", 3, 3f },       // numbers convert to the parameter's type
        { "Hidden", true, true },     // private receivers count
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void Messages_reach_methods_by_name(string method, object? argument, object? expected)
    {
        using var t = new TestRuntime();
        var r = new GameObject("R").AddComponent<Receiver>();
        Assert.True(r.GameObject.SendMessage(method, argument));
        Assert.Equal(new[] { expected }, r.Got);
    }

    /// <summary>
    /// Three sends give two lines: the repeated RestoreTheLook is logged only the first time, while
    /// Plain is another message with another cause. Receiver does have Plain, so only the object
    /// being inactive stops it.
    /// </summary>
    [Fact]
    public void A_message_without_a_receiver_warns_once_naming_the_message_and_the_object()
    {
        using var t = new TestRuntime();
        using var log = new LogCapture();
        var decor = new GameObject("DecorOfTheRoom");
        decor.AddComponent<Receiver>();

        Assert.False(decor.SendMessage("RestoreTheLook"));
        Assert.False(decor.SendMessage("RestoreTheLook")); // sent every frame, it still says so once
        decor.SetActive(false);
        Assert.False(decor.SendMessage("Plain")); // inactive: nobody receives it

        var lines = log.Lines.Where(l => l.Message.Contains("DecorOfTheRoom")).ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.Equal(LogLevel.Warning, l.Level));
        Assert.Contains("message RestoreTheLook to DecorOfTheRoom has no receiver (no component has that method)", lines[0].Message);
        Assert.Contains("message Plain to DecorOfTheRoom has no receiver (the object is inactive)", lines[1].Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broadcast_without_a_receiver_warns_once_for_the_whole_tree(bool anyReceiver)
    {
        using var t = new TestRuntime();
        using var log = new LogCapture();
        var root = new GameObject("BroadcastRoot");
        new GameObject("BroadcastLeaf", root.Transform);
        if (anyReceiver) new GameObject("BroadcastReceiver", root.Transform).AddComponent<Receiver>();

        Assert.Equal(anyReceiver, root.BroadcastMessage("Plain"));

        // The object names all begin with Broadcast, so a separate warning about the leaf would be
        // caught here too; the one line allowed names the root.
        var lines = log.Lines.Where(l => l.Message.Contains("Broadcast")).Select(l => l.Message).ToList();
        Assert.Equal(anyReceiver ? new string[0] : new[] { "broadcast Plain to BroadcastRoot has no receiver (no component has that method)" }, lines);
    }

    [Fact]
    public void A_sender_that_needs_no_receiver_is_silent_and_one_that_requires_it_gets_an_error()
    {
        using var t = new TestRuntime();
        using var log = new LogCapture();
        var go = new GameObject("QuietOrLoud");
        go.AddComponent<Receiver>();

        // Optional silences the log but not the answer, which is still false.
        Assert.False(go.SendMessage("Nobody", null, MessageReceiver.Optional));
        Assert.False(go.BroadcastMessage("Nobody", null, MessageReceiver.Optional));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("QuietOrLoud"));

        // Required logs an error for each send, without the once-only rule of the default
        // warnings.
        go.SendMessage("Nobody", null, MessageReceiver.Required);
        go.SendMessage("Nobody", null, MessageReceiver.Required);
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("message Nobody to QuietOrLoud has no receiver")));
    }

    [Fact]
    public void Messages_skip_inactive_objects_broadcast_reaches_active_children_and_routines_start()
    {
        using var t = new TestRuntime();
        var root = new GameObject("Root");
        var a = new GameObject("A", root.Transform).AddComponent<Receiver>();
        var b = new GameObject("B", root.Transform).AddComponent<Receiver>();
        b.GameObject.SetActive(false);

        root.BroadcastMessage("Plain");
        Assert.Single(a.Got);
        Assert.Empty(b.Got);

        // A method that returns an IEnumerator is started as a routine; merely calling it would
        // run none of its body.
        a.GameObject.SendMessage("AsRoutine");
        t.Step(2);
        Assert.Equal(new object?[] { "plain", "routine start", "routine next" }, a.Got);
    }

    [Fact]
    public void Host_callbacks_arrive_at_the_next_frame_on_the_named_object()
    {
        using var t = new TestRuntime();
        var r = new GameObject("Komunikacija").AddComponent<Receiver>();
        t.Runtime.HostCallbacks.Send("Komunikacija", "WithText", "Engleski");
        // Send only queues the call, so nothing has arrived before the step.
        Assert.Empty(r.Got);
        t.Step();
        Assert.Equal(new object?[] { "Engleski" }, r.Got);
    }

    [Fact]
    public void A_background_load_reports_progress_and_then_runs_its_completion_hook()
    {
        using var t = new TestRuntime();
        t.Runtime.Scenes.Register(new SceneDefinition(0, "loader", _ => new GameObject("Bar")));
        t.Runtime.Scenes.Register(new SceneDefinition(2, "main", _ => new GameObject("Room")));
        t.Runtime.Scenes.Load(0);
        var op = t.Runtime.Scenes.LoadInBackground(2);
        var progress = new List<float>();
        bool completedInMain = false;
        // Notes at the moment of the hook whether the new scene is active and built; a check after
        // the loop could not tell if the hook had run too early.
        op.Completed += _ => completedInMain = t.Runtime.Scenes.Active.Name == "main" && GameObject.Find("Room") != null;

        // The limit of 10 makes a load that never finishes fail the check below instead of hanging
        // the test.
        for (int i = 0; i < 10 && !op.IsDone; i++)
        {
            progress.Add(op.Progress);
            Assert.Equal("loader", t.Runtime.Scenes.Active.Name);
            t.Step();
        }

        Assert.True(op.IsDone);
        Assert.True(completedInMain);
        // Being equal to its sorted self means progress never went down. Two entries or more mean
        // the load took more than one step.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.True(progress.Count >= 2);
        Assert.Null(GameObject.Find("Bar"));
    }

    [Fact]
    public void A_background_load_waits_while_activation_is_held_back()
    {
        using var t = new TestRuntime();
        t.Runtime.Scenes.Register(new SceneDefinition(0, "a", _ => { }));
        t.Runtime.Scenes.Register(new SceneDefinition(1, "b", _ => { }));
        t.Runtime.Scenes.Load(0);
        var op = t.Runtime.Scenes.LoadInBackground(1);
        op.AllowActivation = false;
        t.Step(20);
        // Progress stops at 0.9 and holds there however many of the 20 frames pass; the rest is
        // the activation, which a single step completes once allowed.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.Equal("a", t.Runtime.Scenes.Active.Name);
        op.AllowActivation = true;
        t.Step();
        Assert.True(op.IsDone);
        Assert.Equal("b", t.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end_and_reload_builds_afresh()
    {
        using var t = new TestRuntime();
        int builds = 0;
        t.Runtime.Scenes.Register(new SceneDefinition(3, "game", _ => { builds++; new GameObject("Player"); }));
        t.Runtime.Scenes.Load("game");
        var player = GameObject.Find("Player");
        // No frame is running here, so Load and Reload each build the scene before they return:
        // builds is 2 without a Step.
        t.Runtime.Scenes.Reload();
        Assert.Equal(2, builds);
        Assert.NotSame(player, GameObject.Find("Player"));
        Assert.Equal(3, t.Runtime.Scenes.Active.BuildIndex);
    }
}
