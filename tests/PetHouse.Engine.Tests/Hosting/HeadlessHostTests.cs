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
        public Vector2 Dragged;
        private string _pressed = "";
        private Vector2 _start;

        protected internal override void OnUpdate()
        {
            if (Input.Input.TouchCount == 0) return;
            var touch = Input.Input.GetTouch(0);
            var camera = Camera.Main!;
            string hit = Raycasts.Cast(camera.ScreenPointToRay(new Vector3(touch.Position, 0)), out var h, 30f) ? h.GameObject!.Name : "";
            if (touch.Phase == TouchPhase.Began) { _pressed = hit; _start = touch.Position; }
            if (touch.Phase == TouchPhase.Ended)
            {
                if (hit == Name && _pressed == Name) Taps++;
                if (_pressed == Name) Dragged = touch.Position - _start;
            }
        }
    }

    private static HeadlessHost Make(out TapCounter button)
    {
        Log.WriteToStandardError = false;
        var host = new HeadlessHost(new HeadlessOptions { StartTime = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc), TimeZone = TimeZoneInfo.Utc });
        TapCounter? made = null;
        host.Runtime.Scenes.Register(new SceneDefinition(0, "test", _ =>
        {
            var cam = new GameObject("HudCamera") { Tag = Camera.MainCameraTag };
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
        button = made!;
        return host;
    }

    [Fact]
    public void A_tap_lands_on_the_named_object_where_it_is_on_the_screen()
    {
        using var host = Make(out var button);
        var at = host.ScreenPositionOf("PlayDugme")!.Value;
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
        while (runner.BeforeFrame())
        {
            host.Step();
            frames++;
        }

        Assert.Equal(ScriptRunner.FailedStepExitCode, runner.ExitCode);
        Assert.Contains("Nothing", runner.Failure);
        Assert.Equal(1, button.Taps);                  // the last tap never ran
        Assert.Equal(200, button.Dragged.X, 1);
        Assert.True(frames >= 2 + 3 + 30 + 1 + 10 + 2);
        Assert.True(host.Runtime.Clock.UtcNow - before >= TimeSpan.FromHours(2.5));
    }

    [Theory]
    [InlineData("wait soon")]
    [InlineData("jump PlayDugme")]
    [InlineData("key NoSuchKey")]
    [InlineData("drag PlayDugme 10")]
    public void A_line_that_cannot_be_read_fails_the_script(string line)
    {
        using var host = Make(out _);
        var runner = new ScriptRunner(new[] { line }, host);
        while (runner.BeforeFrame()) host.Step();
        Assert.Equal(ScriptRunner.FailedStepExitCode, runner.ExitCode);
    }

    [Theory]
    [InlineData("escape", Key.Escape)]
    [InlineData("Back", Key.Back)]
    [InlineData("z", Key.Z)]
    [InlineData("7", Key.Alpha7)]
    public void Keys_are_named_as_a_player_would_name_them(string name, Key key) =>
        Assert.Equal(key, ScriptRunner.ParseKey(name));
}
