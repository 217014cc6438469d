/*
 * Checks when TextureResidency, the record of which pictures are held and how many bytes they
 * take, lets a picture go. The tests play frames by hand: BeginFrame sets the time, Add and Use
 * mark a picture as drawn at that time, and Sweep or a later Add gives back the dropped keys. Two
 * limits apply, the time since the last draw and the byte budget, and the current frame's pictures
 * are exempt from the budget.
 */
using PetHouse.Desktop.Drawing;
namespace PetHouse.Game.Tests.Desktop;

public class TextureResidencyTests
{
    private static readonly TimeSpan Keep = TimeSpan.FromSeconds(3);

    [Fact]
    public void A_picture_not_drawn_for_the_keep_time_goes_and_one_drawn_meanwhile_stays()
    {
        var gpu = new TextureResidency<string>(1000, Keep);
        gpu.BeginFrame(0);
        gpu.Add("closed panel", 100);
        gpu.Add("room", 100);

        for (double t = 0.5; t <= 3.5; t += 0.5)
        {
            gpu.BeginFrame(t);
            Assert.True(gpu.Use("room"));
        }
        Assert.Equal(new[] { "closed panel" }, gpu.Sweep());

        Assert.False(gpu.Contains("closed panel"));
        Assert.True(gpu.Contains("room"));
        Assert.Equal(100, gpu.Bytes);
        Assert.False(gpu.Use("closed panel")); // drawn again, it needs a new upload
    }

    [Fact]
    public void A_shorter_keep_after_a_scene_change_lets_the_old_scene_go_and_keeps_what_the_new_one_draws()
    {
        var gpu = new TextureResidency<string>(1000, Keep);
        gpu.BeginFrame(0);
        gpu.Add("old scene", 100);
        gpu.Add("shared HUD", 100);

        gpu.BeginFrame(0.5); // the new scene's first frames
        gpu.Add("new scene", 100);
        gpu.Use("shared HUD");
        gpu.BeginFrame(1.5);
        Assert.Empty(gpu.Sweep()); // the usual keep time would hold the old scene for a while yet

        // At 1.5 the old scene has been idle for 1.5 s and goes. The HUD and the new scene were
        // last drawn at 0.5, and an idle time of exactly the 1 s limit still stays.
        Assert.Equal(new[] { "old scene" }, gpu.Sweep(TimeSpan.FromSeconds(1)));
        Assert.Equal(200, gpu.Bytes);
    }

    [Fact]
    public void A_sweep_before_the_keep_time_lets_nothing_go()
    {
        var gpu = new TextureResidency<string>(1000, Keep);
        gpu.BeginFrame(10);
        gpu.Add("a", 100);
        gpu.BeginFrame(12.9);
        Assert.Empty(gpu.Sweep());
        Assert.Equal(1, gpu.Count);
    }

    [Fact]
    public void Past_the_budget_the_longest_unused_go_first_down_to_three_quarters()
    {
        var gpu = new TextureResidency<int>(1000, Keep);
        for (int i = 0; i < 5; i++)
        {
            gpu.BeginFrame(i * 0.1);
            // The fifth picture brings the total to exactly 1000; a full budget is not yet past
            // it, so nothing is dropped.
            Assert.Empty(gpu.Add(i, 200));
        }
        gpu.BeginFrame(0.6);
        gpu.Use(0); // drawn again: now the most recent

        // Dropping 1 gives 1000 bytes, already within the budget, yet it goes on through 800 to
        // 600, the first total under 750.
        var dropped = gpu.Add(5, 200);

        Assert.Equal(new[] { 1, 2, 3 }, dropped); // 1200 bytes held: the three drawn longest ago bring it to 750 or less
        Assert.Equal(600, gpu.Bytes);
        Assert.True(gpu.Bytes <= gpu.Budget);
        Assert.True(gpu.Contains(0));
    }

    [Fact]
    public void What_the_current_frame_draws_is_kept_even_past_the_budget_and_goes_once_it_is_not_drawn()
    {
        var gpu = new TextureResidency<int>(500, Keep);
        gpu.BeginFrame(0);
        for (int i = 0; i < 4; i++) Assert.Empty(gpu.Add(i, 200)); // one huge frame: all of it is on screen
        Assert.Equal(800, gpu.Bytes);

        gpu.BeginFrame(0.02);
        gpu.Use(3);
        var dropped = gpu.Sweep();

        // Only 0.02 s have passed, so the budget and not the keep time drops these. They share one
        // last draw time, so sorting leaves their order open.
        Assert.Equal(new[] { 0, 1, 2 }, dropped.OrderBy(k => k));
        Assert.Equal(200, gpu.Bytes);
    }

    [Fact]
    public void Many_frames_of_new_pictures_stay_within_the_budget()
    {
        var gpu = new TextureResidency<int>(10_000, Keep);
        var rng = new Random(7);
        for (int frame = 0; frame < 2000; frame++)
        {
            gpu.BeginFrame(frame / 60.0);
            // A frame adds at most 3 * 899 = 2697 bytes, so the pictures it protects cannot fill
            // the budget alone, and Add has to hold the limit between sweeps.
            for (int k = 0; k < 3; k++) gpu.Add(frame * 3 + k, rng.Next(100, 900));
            if (frame % 30 == 0) gpu.Sweep();
            Assert.True(gpu.Bytes <= gpu.Budget, $"frame {frame}: {gpu.Bytes} bytes held");
        }
    }

    [Fact]
    public void Adding_a_picture_again_counts_its_bytes_once()
    {
        var gpu = new TextureResidency<string>(1000, Keep);
        gpu.BeginFrame(0);
        gpu.Add("a", 300);
        gpu.Add("a", 300);
        Assert.Equal(300, gpu.Bytes);
        Assert.True(gpu.Remove("a"));
        Assert.Equal(0, gpu.Bytes);
    }
}
