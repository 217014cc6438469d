/*
 * Checks when renderers count as visible and when IVisibilityHandler components on the same object
 * are told. Each test builds a RenderWorld with one or two cameras, puts a sprite in it, steps
 * frames and compares the events a handler has collected. Events follow the combined result over
 * all cameras and come only when that result changes. IsVisibleTo answers for a single camera.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class VisibilityTests
{
    /// <summary>
    /// Keeps the calls in order, so a repeated or missing notice shows up as a different list.
    /// </summary>
    private sealed class Watcher : Component, IVisibilityHandler
    {
        public List<string> Events { get; } = new();
        public void OnBecameVisible() => Events.Add("visible");
        public void OnBecameInvisible() => Events.Add("invisible");
    }

    [Fact]
    public void Handlers_hear_when_a_renderer_enters_and_leaves_the_view_once_per_change()
    {
        using var w = new RenderWorld();
        w.Camera();
        var sprite = w.SpriteAt("Platform", new Vector3(20, 0, 0));
        var watcher = sprite.GameObject.AddComponent<Watcher>();
        // A renderer that starts out of view has not changed state, so there must be no
        // "invisible" event either.
        w.Step(2);
        Assert.Empty(watcher.Events);
        Assert.False(sprite.IsVisible);

        sprite.Transform.Position = Vector3.Zero;
        // Three frames in view must still give one event.
        w.Step(3);
        Assert.Equal(new[] { "visible" }, watcher.Events);
        Assert.True(sprite.IsVisible);

        sprite.Transform.Position = new Vector3(0, -20, 0);
        w.Step();
        Assert.Equal(new[] { "visible", "invisible" }, watcher.Events);
    }

    [Theory]
    [InlineData("disable renderer")]
    [InlineData("hide object")]
    [InlineData("destroy object")]
    public void Going_out_of_sight_by_hiding_counts_as_becoming_invisible(string how)
    {
        using var w = new RenderWorld();
        w.Camera();
        var sprite = w.SpriteAt("Coin", Vector3.Zero);
        var watcher = sprite.GameObject.AddComponent<Watcher>();
        w.Step();

        // No frame is stepped after this switch, so the event must come from the hiding itself.
        // For the destroyed object that means its handler hears before it is gone.
        switch (how)
        {
            case "disable renderer": sprite.Enabled = false; break;
            case "hide object": sprite.GameObject.SetActive(false); break;
            default: GameObject.DestroyImmediate(sprite.GameObject); break;
        }

        Assert.Equal(new[] { "visible", "invisible" }, watcher.Events);
        Assert.False(sprite.IsVisible);
    }

    [Fact]
    public void A_renderer_stays_visible_while_any_camera_sees_it()
    {
        using var w = new RenderWorld();
        var left = w.Camera("Left");
        var right = w.Camera("Right", depth: 1);
        // The cameras stand 10 units apart, so x = 4 is in both views while x = 14 below is only
        // in the right one.
        right.Transform.Position = new Vector3(10, 0, -10);
        var sprite = w.SpriteAt("Ball", new Vector3(4, 0, 0));
        var watcher = sprite.GameObject.AddComponent<Watcher>();
        w.Step();
        Assert.True(sprite.IsVisibleTo(left) && sprite.IsVisibleTo(right));

        sprite.Transform.Position = new Vector3(14, 0, 0);
        w.Step();
        Assert.False(sprite.IsVisibleTo(left));
        Assert.True(sprite.IsVisibleTo(right));
        Assert.Equal(new[] { "visible" }, watcher.Events);

        // The sprite stays where it is; losing the last camera that saw it is enough to make it
        // invisible.
        right.Enabled = false;
        w.Step();
        Assert.Equal(new[] { "visible", "invisible" }, watcher.Events);
        Assert.False(sprite.IsVisibleTo(right));
    }

    [Fact]
    public void A_camera_that_does_not_draw_the_layer_does_not_make_it_visible()
    {
        using var w = new RenderWorld();
        // The mask has only bit 0 set, so layer 9 is left out although the sprite stands in the
        // middle of the view.
        w.Camera(setup: c => c.CullingMask = 1 << 0);
        var sprite = w.SpriteAt("Sticker", Vector3.Zero);
        sprite.GameObject.Layer = 9;
        var watcher = sprite.GameObject.AddComponent<Watcher>();
        w.Step();
        Assert.Empty(watcher.Events);

        sprite.GameObject.Layer = 0;
        w.Step();
        Assert.Equal(new[] { "visible" }, watcher.Events);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        using var w = new RenderWorld();
        using var log = new LogCapture();
        w.Camera();
        var sprite = w.SpriteAt("Bad", Vector3.Zero);
        sprite.GameObject.AddComponent<Thrower>();
        // A second sprite with a working handler shows that the exception from the first does not
        // stop the other notices.
        var other = w.SpriteAt("Good", Vector3.Zero);
        var watcher = other.GameObject.AddComponent<Watcher>();
        w.Step();

        Assert.Equal(new[] { "visible" }, watcher.Events);
        Assert.Equal(1, w.Runtime.ErrorCount);
        Assert.True(log.Contains("OnBecameVisible"));
    }

    private sealed class Thrower : Component, IVisibilityHandler
    {
        public void OnBecameVisible() => throw new InvalidOperationException("boom");
        public void OnBecameInvisible() { }
    }
}
