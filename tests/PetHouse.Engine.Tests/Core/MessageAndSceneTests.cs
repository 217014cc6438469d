using System.Collections;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class MessageAndSceneTests
{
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

    [Fact]
    public void A_missing_receiver_is_silent_unless_one_is_required()
    {
        using var t = new TestRuntime();
        using var log = new LogCapture();
        var go = new GameObject("R");
        go.AddComponent<Receiver>();
        Assert.False(go.SendMessage("Nobody"));
        Assert.Empty(log.Lines);
        go.SendMessage("Nobody", null, requireReceiver: true);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Nobody"));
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
        op.Completed += _ => completedInMain = t.Runtime.Scenes.Active.Name == "main" && GameObject.Find("Room") != null;

        for (int i = 0; i < 10 && !op.IsDone; i++)
        {
            progress.Add(op.Progress);
            Assert.Equal("loader", t.Runtime.Scenes.Active.Name);
            t.Step();
        }

        Assert.True(op.IsDone);
        Assert.True(completedInMain);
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
        t.Runtime.Scenes.Reload();
        Assert.Equal(2, builds);
        Assert.NotSame(player, GameObject.Find("Player"));
        Assert.Equal(3, t.Runtime.Scenes.Active.BuildIndex);
    }
}
