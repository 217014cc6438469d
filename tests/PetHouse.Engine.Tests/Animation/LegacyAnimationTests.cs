/*
 * Checks the legacy clip player by stepping a scene and reading back the object's X, the clip
 * states and the playing flags. Tests build their player through PlayerOn, start it by name or by
 * showing the object, and move on with Frames from the fixture. The expected numbers rest on
 * frames of 1/8 second and on Slide clips that move X one unit per second. The first frame after a
 * start shows the starting time without advancing, so n frames after Play reach (n - 1) / 8
 * seconds.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

public sealed class LegacyAnimationTests : AnimationFixture
{
    /// <summary>
    /// The order of the clips matters: the first one given is what automatic play starts, which the
    /// test with "point" and "other" relies on.
    /// </summary>
    private static LegacyAnimation PlayerOn(GameObject go, bool playAutomatically, params AnimationClip[] clips) =>
        go.AddComponent<LegacyAnimation>(p =>
        {
            p.PlayAutomatically = playAutomatically;
            foreach (var clip in clips) p.AddClip(clip);
        });

    [Fact]
    public void Played_backwards_from_its_end_a_clip_runs_to_its_start_and_stops_there()
    {
        var go = new GameObject("menu");
        var player = PlayerOn(go, false, Slide("drop"));

        var state = player["drop"]!;
        state.Speed = -1f;
        // Set before Play, which keeps the time it finds. From 1 at speed -1, frame 1 shows X 1,
        // frame 5 has gone back 0.5 s and frame 9 reaches 0.
        state.NormalizedTime = 1f;
        player.Play("drop");
        Frames(1);
        Assert.Equal(1f, go.Transform.LocalPosition.X, 4);
        Frames(4);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 4);
        Assert.True(player.IsPlaying);
        Frames(4);
        Assert.Equal(0f, go.Transform.LocalPosition.X, 4);
        Assert.False(player.IsPlaying);
    }

    [Theory]
    [InlineData(WrapMode.Once, 1f, false)]
    [InlineData(WrapMode.ClampForever, 1f, true)]
    [InlineData(WrapMode.Loop, 0.25f, true)]
    [InlineData(WrapMode.PingPong, 0.75f, true)]
    public void The_wrap_mode_decides_what_happens_past_the_end(WrapMode mode, float expectedX, bool stillPlaying)
    {
        var go = new GameObject("thing");
        var player = PlayerOn(go, false, Slide("slide"));
        player["slide"]!.WrapMode = mode;
        player.Play("slide");

        // A 1 s clip is now 0.25 s past its end: Loop wraps to 0.25 and PingPong comes back to 1 -
        // 0.25 = 0.75. Once and ClampForever both leave X at 1 and differ in whether the clip
        // still counts as playing.
        Frames(11); // time 1.25
        Assert.Equal(expectedX, go.Transform.LocalPosition.X, 4);
        Assert.Equal(stillPlaying, player.IsPlayingClip("slide"));
        if (!stillPlaying) Assert.Equal(0f, player["slide"]!.Time); // a clip that stops rewinds
    }

    [Fact]
    public void Play_goes_on_with_a_playing_clip_stops_the_others_and_PlayFromStart_rewinds()
    {
        var go = new GameObject("thing");
        var player = PlayerOn(go, false, Slide("a", 4f), Slide("b", 4f));
        player.Play("a");
        Frames(5);

        // Five frames brought "a" to 0.5 s. A rewind here would give 0 after the next frame
        // instead of 0.625.
        player.Play("a");
        Frames(1);
        Assert.Equal(0.625f, player["a"]!.Time, 4);

        player.PlayFromStart("a");
        Frames(1);
        Assert.Equal(0f, go.Transform.LocalPosition.X);

        player.Play("b");
        // No frame has run since Play("b"), so stopping and rewinding "a" has to happen inside
        // that call.
        Assert.False(player.IsPlayingClip("a"));
        Assert.Equal(0f, player["a"]!.Time);
        Assert.True(player.IsPlayingClip("b"));

        player.Stop();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void The_default_clip_plays_each_time_the_object_is_shown_and_hiding_stops_it()
    {
        var go = new GameObject("hand");
        go.SetActive(false);
        var player = PlayerOn(go, true, Slide("point", 2f, WrapMode.Loop), Slide("other"));
        Assert.False(player.IsPlaying);

        go.SetActive(true);
        Assert.True(player.IsPlayingClip("point"));
        Frames(5);
        go.SetActive(false);
        Assert.False(player.IsPlaying);
        Assert.Equal(0, Runtime.Animation.LegacyPlayerCount);

        // The object was hidden 0.5 s into the clip, so X 0 after one frame shows a fresh start
        // and not a resumed one.
        go.SetActive(true);
        Frames(1);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void An_object_without_automatic_play_waits_to_be_told()
    {
        var go = new GameObject("foam");
        var player = PlayerOn(go, false, Slide("shrink"));
        Frames(3);
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void An_unknown_clip_name_is_reported_once_and_does_nothing()
    {
        var player = PlayerOn(new GameObject("thing"), false, Slide("slide"));
        using var capture = new LogCapture();
        // Two Play calls, a Stop and an indexer lookup all miss the same name, yet together they
        // may log just one line.
        Assert.False(player.Play("Bounce"));
        Assert.False(player.Play("Bounce"));
        player.Stop("Bounce");
        Assert.Null(player["Bounce"]);
        Assert.False(player.IsPlaying);
        Assert.Single(capture.Lines, l => l.Message.Contains("Bounce"));
    }
}
