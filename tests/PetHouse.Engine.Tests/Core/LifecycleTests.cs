/*
 * Tests when a component's callbacks run, from created and shown to destroyed and quit. Recorder
 * writes the object's name and the callback to a journal, which is compared with the expected
 * order after some frames. Where Journal is set matters: inside a scene builder created and shown
 * are held back, so setting it after AddComponent is early enough to record them. Outside a
 * builder they run within AddComponent, and only its setup callback comes before them.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_loaded_scene_creates_and_shows_everything_before_any_start()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        t.Load("first", _ =>
        {
            var a = new GameObject("A");
            a.AddComponent<Recorder>().Journal = journal;
            var b = new GameObject("B", a.Transform);
            b.AddComponent<Recorder>().Journal = journal;
        });
        t.Step();

        // Created and shown come as a pair for each object, in the order the objects were made;
        // then come both starts, and only then the updates.
        Assert.Equal(new[] { "A.created", "A.shown", "B.created", "B.shown", "A.start", "B.start", "A.update", "B.update" }, journal);
    }

    [Fact]
    public void Created_runs_only_when_an_inactive_object_is_first_shown()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        GameObject? dialog = null;
        t.Load("s", _ =>
        {
            dialog = new GameObject("Dialog");
            dialog.AddComponent<Recorder>().Journal = journal;
            // Switched off while the scene is still being built, so not even created has run.
            dialog.SetActive(false);
        });
        t.Step();
        Assert.Empty(journal);

        dialog!.SetActive(true);
        Assert.Equal(new[] { "Dialog.created", "Dialog.shown" }, journal); // at once, not at the next frame
        dialog.SetActive(false);
        dialog.SetActive(true);
        t.Step();
        // Created and start come once; hiding and showing again before the first frame adds only a
        // hidden and a shown.
        Assert.Equal(new[] { "Dialog.created", "Dialog.shown", "Dialog.hidden", "Dialog.shown", "Dialog.start", "Dialog.update" }, journal);
    }

    [Fact]
    public void Loading_another_scene_hides_and_destroys_the_old_one_but_keeps_the_kept_objects()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        t.Runtime.Scenes.Register(new SceneDefinition(1, "second", _ => new GameObject("New").AddComponent<Recorder>().Journal = journal));
        t.Load("first", _ =>
        {
            new GameObject("Old").AddComponent<Recorder>().Journal = journal;
            var bridge = new GameObject("Bridge");
            bridge.AddComponent<Recorder>().Journal = journal;
            GameObject.KeepAcrossLoads(bridge);
        });
        t.Step();
        journal.Clear();

        t.Runtime.Scenes.Load(1);
        t.Step();

        // The new object starts before either update, and Bridge updates ahead of New because it
        // is older. Bridge gets no hidden, shown or second start from the change of scene.
        Assert.Equal(new[] { "Old.hidden", "Old.destroyed", "New.created", "New.shown", "New.start", "Bridge.update", "New.update" }, journal);
        Assert.NotNull(GameObject.Find("Bridge"));
        Assert.Null(GameObject.Find("Old"));
        Assert.Equal("second", t.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void A_disabled_component_is_hidden_but_its_object_stays_active()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var go = new GameObject("Pet");
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        t.Step();
        r.Enabled = false;
        t.Step(2);
        r.Enabled = true;
        t.Step();

        // Created and shown are absent because they ran before Journal was set. The two steps
        // while disabled add no update, and enabling again brings shown but no second start.
        Assert.Equal(new[] { "Pet.start", "Pet.update", "Pet.hidden", "Pet.shown", "Pet.update" }, journal);
        Assert.True(go.ActiveInHierarchy);
    }

    [Fact]
    public void Pause_resume_and_quit_reach_active_objects_and_quit_saves_the_store()
    {
        using var t = new TestRuntime(persistent: true);
        var journal = new List<string>();
        new GameObject("On").AddComponent<Recorder>().Journal = journal;
        var off = new GameObject("Off");
        off.AddComponent<Recorder>().Journal = journal;
        off.SetActive(false);
        t.Runtime.Store.SetInt("coins", 7);

        t.Runtime.SetPaused(true);
        t.Runtime.SetPaused(true); // no second call for the same state
        t.Runtime.SetPaused(false);
        t.Runtime.Quit();

        // The filter drops other entries, such as the hidden that comes from switching Off off.
        Assert.Equal(new[] { "On.paused", "On.resumed", "On.quit" },
            journal.Where(e => e.EndsWith("paused") || e.EndsWith("resumed") || e.EndsWith("quit")));
        Assert.True(File.Exists(Path.Combine(t.Folder, "prefs.json")));
    }

    private sealed class Thrower : Component
    {
        public int Updates;
        protected internal override void OnUpdate()
        {
            // Counted before the throw, so Updates shows that the component is still called after
            // its first failure.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var t = new TestRuntime();
        using var log = new LogCapture();
        var journal = new List<string>();
        var bad = new GameObject("Bad").AddComponent<Thrower>();
        new GameObject("Good").AddComponent<Recorder>().Journal = journal;
        t.Step(3);

        Assert.Equal(3, bad.Updates);
        Assert.Equal(3, journal.Count(e => e == "Good.update"));
        // One error for each of the three frames: repeats count too, and the thrower is not
        // switched off.
        Assert.Equal(3, t.Runtime.ErrorCount);
        Assert.True(log.Contains("boom"));
    }

    private sealed class Spawner : Component
    {
        public List<string> Journal = new();
        protected internal override void OnUpdate()
        {
            // Spawns in one frame only, the last of the two that the test steps first, so the
            // journal can be read before the new object starts.
            if (Time.FrameCount != 2) return;
            new GameObject("Spawned").AddComponent<Recorder>(r => r.Journal = Journal);
        }
    }

    [Fact]
    public void A_component_added_during_a_frame_is_created_at_once_and_starts_next_frame()
    {
        using var t = new TestRuntime();
        var spawner = new GameObject("S").AddComponent<Spawner>();
        t.Step(2);
        Assert.Equal(new[] { "Spawned.created", "Spawned.shown" }, spawner.Journal);
        t.Step();
        Assert.Equal(new[] { "Spawned.created", "Spawned.shown", "Spawned.start", "Spawned.update" }, spawner.Journal);
    }
}
