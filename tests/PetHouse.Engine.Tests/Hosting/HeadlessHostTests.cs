/*
 * Drives a headless game host with tap and script commands and checks what the game objects in a
 * small test scene saw of them. Make builds that scene, with one camera, a clickable PlayDugme and
 * an inactive HiddenDugme, and hands back the TapCounter that records presses, drags and calls
 * sent by name. Most tests feed script lines to a ScriptRunner and alternate its BeforeFrame with
 * the host's Step until BeforeFrame returns false, then compare the exit code with the recorded
 * state. Text and finger paths are observed by a TypingRecorder that MakeRecording adds to the
 * same object.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>Counts presses and releases that the click ray finds on this object, as game screens do.</summary>
    private sealed class TapCounter : Component
    {
        public int Taps;
        /// <summary>
        /// Screen pixels from press to release, set when the press began on this object, even if
        /// the release lies elsewhere.
        /// </summary>
        public Vector2 Dragged;
        /// <summary>
        /// Holds arguments boxed in their parameter types, so a comparison also proves the type: an
        /// int 12 does not equal a float 12.
        /// </summary>
        public readonly List<object?> Received = new();
        private string _pressed = "";

        public void Ping() => Received.Add("ping");
        public void Show(int panel) => Received.Add(panel);
        public void Scale(float by) => Received.Add(by);
        public void Mute(bool on) => Received.Add(on);
        public void Say(string text) => Received.Add(text);
        private Vector2 _start;

        /// <summary>
        /// Casts a ray through the first touch each frame. A tap needs both press and release on
        /// this object, while a drag needs only the press, so dragging PlayDugme 200 pixels away
        /// sets Dragged and leaves Taps alone.
        /// </summary>
        protected internal override void OnUpdate()
        {
            if (Input.Input.TouchCount == 0) return;
            var touch = Input.Input.GetTouch(0);
            var camera = Camera.Main!;
            // The camera stands at z -10 and the boxes at z 0, well within the reach of 30. A miss
            // gives an empty name, which matches no object in the scene.
            string hit = Raycasts.Cast(camera.ScreenPointToRay(new Vector3(touch.Position, 0)), out var h, 30f) ? h.GameObject!.Name : "";
            if (touch.Phase == TouchPhase.Began) { _pressed = hit; _start = touch.Position; }
            if (touch.Phase == TouchPhase.Ended)
            {
                if (hit == Name && _pressed == Name) Taps++;
                if (_pressed == Name) Dragged = touch.Position - _start;
            }
        }
    }

    /// <summary>
    /// Returns a host whose scene is already built and stepped once. The caller owns the host and
    /// must dispose it.
    /// </summary>
    private static HeadlessHost Make(out TapCounter button)
    {
        Log.WriteToStandardError = false;
        // A fixed start time and UTC keep clock results independent of the machine's date and
        // zone.
        var host = new HeadlessHost(new HeadlessOptions { StartTime = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc), TimeZone = TimeZoneInfo.Utc });
        TapCounter? made = null;
        host.Runtime.Scenes.Register(new SceneDefinition(0, "test", _ =>
        {
            var cam = new GameObject("HudCamera") { Tag = Camera.MainCameraTag };
            // Half the view's height: 7.2 units in all, which makes one unit 100 pixels on a view
            // 720 pixels tall.
            cam.AddComponent<Camera>(c => c.OrthographicSize = 3.6f);
            cam.Transform.Position = new Vector3(0, 0, -10);
            var b = new GameObject("PlayDugme");
            b.Transform.Position = new Vector3(3, -1, 0);
            b.AddComponent<BoxCollider>(c => c.Size = new Vector3(1, 1, 0.1f));
            made = b.AddComponent<TapCounter>();
            var hidden = new GameObject("HiddenDugme");
            hidden.AddComponent<BoxCollider>();
            hidden.SetActive(false);
        }));
        host.Runtime.Scenes.Load(0);
        host.Step();
        // The scene's builder assigns made, so the counter exists only after the load and step
        // above.
        button = made!;
        return host;
    }

    [Fact]
    public void A_tap_lands_on_the_named_object_where_it_is_on_the_screen()
    {
        using var host = Make(out var button);
        var at = host.ScreenPositionOf("PlayDugme")!.Value;
        // The object at (3, -1) is 300 pixels right of the centre (640, 360) and 100 below it; y
        // grows upwards.
        Assert.Equal(640 + 3 * 100, at.X, 1);
        Assert.Equal(360 - 100, at.Y, 1);
        Assert.True(host.Tap("PlayDugme"));
        Assert.Equal(1, button.Taps);
        Assert.False(host.Tap("HiddenDugme"));
        Assert.False(host.Tap("Nothing"));
    }

    [Fact]
    public void A_script_taps_drags_moves_the_clock_and_stops_at_a_step_it_cannot_do()
    {
        using var host = Make(out var button);
        var runner = new ScriptRunner(new[]
        {
            "# a comment",
            "tap PlayDugme",
            "frames 3",
            "wait 0.5",
            "clock +2.5",
            "drag PlayDugme 200 0",
            "key escape",
            "tap Nothing",
            "tap PlayDugme",
        }, host);
        DateTime before = host.Runtime.Clock.UtcNow;
        int frames = 0;
        // BeforeFrame queues the script's work for the coming frame, so it has to run before each
        // Step; false means the script ended or failed.
        while (runner.BeforeFrame())
        {
            host.Step();
            frames++;
        }

        Assert.Equal(ScriptRunner.FailedStepExitCode, runner.ExitCode);
        Assert.Contains("Nothing", runner.Failure);
        Assert.Equal(1, button.Taps);                  // the last tap never ran
        Assert.Equal(200, button.Dragged.X, 1);
        // A lower bound that adds up the steps in script order; the 30 is the half-second wait at
        // 60 frames a second.
        Assert.True(frames >= 2 + 3 + 30 + 1 + 10 + 2);
        // The clock line counts in hours, so +2.5 moves the time by two and a half hours.
        Assert.True(host.Runtime.Clock.UtcNow - before >= TimeSpan.FromHours(2.5));
    }

    [Fact]
    public void Tapany_taps_the_names_on_the_screen_and_skips_the_rest()
    {
        using var host = Make(out var button);
        var runner = new ScriptRunner(new[] { "tapany HiddenDugme PlayDugme Nothing PlayDugme", "tapany Nothing" }, host);
        // The cap of 1000 frames keeps a script that never finishes from hanging the test.
        int frames = 0;
        while (runner.BeforeFrame() && frames++ < 1000) host.Step();
        // A tapany line that finds nothing to tap still counts as success, unlike a plain tap.
        Assert.Equal(0, runner.ExitCode);
        Assert.Equal(2, button.Taps);
    }

    /// <summary>
    /// The number pairs are successive moves, not positions: (100, 0), (0, 50) and (-40, 0) add up
    /// to (60, 50).
    /// </summary>
    [Theory]
    [InlineData("trace PlayDugme 100 0 0 50 -40 0 for 0.5", 60, 50)]
    [InlineData("trace PlayDugme 0 -30 for 0.2", 0, -30)]
    public void A_trace_drags_one_finger_along_its_legs(string line, float dx, float dy)
    {
        using var host = Make(out var button);
        var runner = new ScriptRunner(new[] { line }, host);
        int frames = 0;
        while (runner.BeforeFrame() && frames++ < 1000) host.Step();
        Assert.Equal(0, runner.ExitCode);
        Assert.Equal(dx, button.Dragged.X, 1);
        Assert.Equal(dy, button.Dragged.Y, 1);
    }

    [Fact]
    public void Send_calls_a_method_by_name_with_its_argument_read_as_a_number_a_truth_or_text()
    {
        using var host = Make(out var button);
        // Two spaces inside the last text check that the argument is passed on whole and not split
        // into words.
        Play(host, "send PlayDugme Ping", "send PlayDugme Show 12", "send PlayDugme Scale 0.5", "send PlayDugme Mute true",
            "send PlayDugme Say hello  there");
        Assert.Equal(new object?[] { "ping", 12, 0.5f, true, "hello  there" }, button.Received);
    }

    /// <summary>
    /// Covers missing arguments, unknown names, inactive targets and numbers out of range. For
    /// example, 80000000 hours fits in a TimeSpan but is over 9000 years, which from 2026 passes
    /// the last year a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("send PlayDugme")]
    [InlineData("send Nothing Ping")]
    [InlineData("send HiddenDugme Ping")]
    [InlineData("send PlayDugme NoSuchMethod")]
    [InlineData("trace PlayDugme 10 10")]
    [InlineData("trace PlayDugme for 1")]
    [InlineData("trace PlayDugme 10 for 1")]
    [InlineData("trace PlayDugme 10 10 for 0")]
    [InlineData("trace Nothing 10 10 for 1")]
    [InlineData("wait soon")]
    [InlineData("jump PlayDugme")]
    [InlineData("key NoSuchKey")]
    [InlineData("drag PlayDugme 10")]
    [InlineData("drag PlayDugme NaN 0")]
    [InlineData("drag PlayDugme 10 10 for")]
    [InlineData("drag PlayDugme 10 10 for -1")]
    [InlineData("drag PlayDugme 10 10 for Infinity")]
    [InlineData("hold PlayDugme")]
    [InlineData("hold PlayDugme NaN")]
    [InlineData("hold Nothing 1")]
    [InlineData("wait NaN")]
    [InlineData("wait Infinity")]
    [InlineData("wait -1")]
    [InlineData("wait 1e30")]
    [InlineData("clock +NaN")]
    [InlineData("clock NaN")]
    [InlineData("clock +Infinity")]
    [InlineData("clock -Infinity")]
    [InlineData("clock +1e30")]
    [InlineData("clock -1e30")]
    [InlineData("clock +80000000")]
    [InlineData("clock +")]
    [InlineData("type ends in \\")]
    [InlineData("type \\q is no escape")]
    public void A_line_that_cannot_be_read_fails_the_script(string line)
    {
        using var host = Make(out _);
        DateTime before = host.Runtime.Clock.UtcNow;
        var runner = new ScriptRunner(new[] { line }, host);
        int frames = 0;
        while (runner.BeforeFrame() && frames++ < 1000) host.Step();
        Assert.True(runner.IsFinished);
        Assert.Equal(ScriptRunner.FailedStepExitCode, runner.ExitCode);
        // The failing line must leave the clock exactly where it was, with no partial move.
        Assert.Equal(before, host.Runtime.Clock.UtcNow);
    }

    /// <summary>Records what a text field would see: the typed text, and each frame the finger and Back are down.</summary>
    private sealed class TypingRecorder : Component
    {
        public readonly System.Text.StringBuilder Typed = new();
        public int FramesHeld;
        public int BackPresses;
        public int EnterPresses;
        public readonly List<Vector2> Path = new();

        protected internal override void OnUpdate()
        {
            // Appends on every update, so text that stayed for a second frame would show up twice.
            Typed.Append(Input.Input.TypedText);
            if (Input.Input.GetKeyDown(Key.Back)) BackPresses++;
            if (Input.Input.GetKeyDown(Key.Enter)) EnterPresses++;
            if (Input.Input.TouchCount > 0)
            {
                FramesHeld++;
                Path.Add(Input.Input.GetTouch(0).Position);
            }
        }
    }

    private static (HeadlessHost Host, TypingRecorder Recorder) MakeRecording()
    {
        var host = Make(out var button);
        return (host, button.GameObject.AddComponent<TypingRecorder>());
    }

    /// <summary>
    /// Runs the lines to their end and requires success. It can be called again on the same host,
    /// and the recorders keep what they gathered before.
    /// </summary>
    private static void Play(HeadlessHost host, params string[] lines)
    {
        var runner = new ScriptRunner(lines, host);
        while (runner.BeforeFrame()) host.Step();
        Assert.Equal(0, runner.ExitCode);
    }

    /// <summary>
    /// Backspace depends on the mode: it is a Back press without a text field and a typed \b with
    /// one. The doubled backslashes reach the script as single ones, so the script itself turns \n
    /// into a line break and \\ into a backslash.
    /// </summary>
    [Theory]
    [InlineData(false, "key Backspace", "", 1, 0)]
    [InlineData(true, "key Backspace", "\b", 0, 0)]
    [InlineData(true, "key Escape", "", 1, 0)]
    [InlineData(true, "key Back", "", 1, 0)]
    [InlineData(false, "key Enter", "", 0, 1)]
    [InlineData(true, "key Enter", "\n", 0, 1)]
    [InlineData(true, "key a", "a", 0, 0)]
    [InlineData(true, "key 7", "7", 0, 0)]
    [InlineData(true, "type Rex\\n", "Rex\n", 0, 0)]
    [InlineData(true, "type Rexx\\b \\\\o/", "Rexx\b \\o/", 0, 0)]
    [InlineData(false, "type a b", "a b", 0, 0)]
    public void Keys_and_typing_reach_a_text_field_as_a_keyboard_sends_them(bool textField, string line, string typed, int backs, int enters)
    {
        var (host, recorder) = MakeRecording();
        using var _ = host;
        host.Runtime.Input.TextEntryActive = textField;

        Play(host, line);

        Assert.Equal(typed, recorder.Typed.ToString());
        Assert.Equal(backs, recorder.BackPresses);
        Assert.Equal(enters, recorder.EnterPresses);
    }

    [Fact]
    public void A_hold_keeps_the_finger_down_for_its_time_and_a_timed_drag_moves_evenly()
    {
        var (host, recorder) = MakeRecording();
        using var _ = host;
        var at = host.ScreenPositionOf("PlayDugme")!.Value;

        Play(host, "hold PlayDugme 1.5");
        int heldFrames = recorder.FramesHeld;
        // The upper bound leaves a tenth of a second for the frames around the press and release.
        Assert.InRange(heldFrames * host.FrameDelta, 1.5, 1.6);
        Assert.All(recorder.Path, p => Assert.Equal(at, p));

        // The recorder still holds the positions of the hold. FramesHeld is not reset, so the drag
        // is measured by Path.Count.
        recorder.Path.Clear();
        Play(host, "drag PlayDugme 200 0 for 2");
        Assert.InRange(recorder.Path.Count * host.FrameDelta, 2.0, 2.1);
        Assert.Equal(at.X + 200, recorder.Path[^1].X, 1);
        // Even steps: no frame moves much more than the average.
        var steps = recorder.Path.Zip(recorder.Path.Skip(1), (a, b) => b.X - a.X).ToList();
        // The lower bound of 0 forbids moving backwards. With 120 recorded positions there are 119
        // steps averaging about 1.7 pixels, and the limit is about 4.2.
        Assert.All(steps, step => Assert.InRange(step, 0f, 2.5f * 200f / steps.Count));
    }

    /// <summary>
    /// Names are matched whatever their case, and a bare digit means the Alpha key of that number.
    /// </summary>
    [Theory]
    [InlineData("escape", Key.Escape)]
    [InlineData("Back", Key.Back)]
    [InlineData("z", Key.Z)]
    [InlineData("7", Key.Alpha7)]
    public void Keys_are_named_as_a_player_would_name_them(string name, Key key) =>
        Assert.Equal(key, ScriptRunner.ParseKey(name));
}
