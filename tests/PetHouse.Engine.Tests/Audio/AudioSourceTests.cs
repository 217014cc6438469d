/*
 * Checks AudioSource on a runtime that AudioTestKit ticks by hand, with a backend that records
 * requests instead of playing them. A test makes a source, calls it, steps frames of 1/60 s and
 * then looks at two sides: the state that the source reports, and the requests in the order in
 * which the backend got them. The clips are silent and have 1000 samples a second, so a sample
 * index is also a time in milliseconds. The test framework makes a new instance for each case, so
 * each has its own kit, which Dispose ends.
 */
namespace PetHouse.Engine.Tests.Audio;

using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using static AudioTestKit;

public class AudioSourceTests : IDisposable
{
    private readonly AudioTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Theory]
    [InlineData(1f, 1f, 30, 0.5f)]
    [InlineData(2f, 1f, 30, 1.0f)]
    [InlineData(0.5f, 1f, 60, 0.5f)]
    [InlineData(1.4f, 0f, 60, 1.4f)] // time scale 0 (a pause screen) does not hold the sound
    [InlineData(1f, 0.25f, 60, 1.0f)] // nor does slow motion slow it down
    public void Position_follows_real_time_times_pitch(float pitch, float timeScale, int frames, float expectedSeconds)
    {
        var source = _kit.Source("speaker", Silence("long", 10f), s => s.Pitch = pitch);
        Time.TimeScale = timeScale;

        source.Play();
        _kit.Step(frames);

        Assert.True(source.IsPlaying);
        // 30 frames are 0.5 s of real time, so pitch 2 gives 1.0 s; 60 frames at pitch 1.4 give
        // 1.4 s, whatever the time scale.
        Assert.Equal(expectedSeconds, source.Time, 3);
        // Summing frame times in floating point can end just short of a whole sample, so one
        // sample either way is allowed: 1399 to 1401 for 1.4 s.
        Assert.InRange(source.TimeSamples, (int)(expectedSeconds * 1000) - 1, (int)(expectedSeconds * 1000) + 1);
    }

    [Fact]
    public void A_long_stall_moves_the_sound_on_by_all_of_it_not_by_the_capped_frame_time()
    {
        var source = _kit.Source("speaker", Silence("long", 10f));
        source.Play();

        _kit.Runtime.Tick(1.5);

        Assert.Equal(1f / 3f, Time.UnscaledDeltaTime, 4);
        // A source that moved by the frame time would stand at 0.333 here.
        Assert.Equal(1.5f, source.Time, 3);
    }

    [Fact]
    public void A_sound_that_does_not_loop_stops_at_the_end_of_its_clip()
    {
        var source = _kit.Source("click", Silence("half", 0.5f));

        source.Play();
        // 29 frames come to 0.483 s, still inside the clip of 0.5 s, so one more frame is what
        // ends it.
        _kit.Step(29);
        Assert.True(source.IsPlaying);
        _kit.Step(1);

        Assert.False(source.IsPlaying);
        // At its end the position goes back to the start and does not stay at 0.5.
        Assert.Equal(0f, source.Time);
        Assert.Empty(_kit.Audio.Voices);
        Assert.Equal(new[] { AudioRequestKind.Play, AudioRequestKind.Stop }, _kit.Backend.Requests.Select(r => r.Kind));
        Assert.Equal(30, _kit.Backend.Requests[1].Frame); // the 30th frame takes it to 0.5 s
    }

    [Fact]
    public void A_looping_sound_wraps_round_to_the_start()
    {
        var source = _kit.Source("loop", Silence("half", 0.5f), s => s.Loop = true);

        source.Play();
        _kit.Step(39); // 0.65 s into a 0.5 s loop

        Assert.True(source.IsPlaying);
        Assert.Equal(0.15f, source.Time, 3);
        // Going round sends no request: the backend is told to loop by the one Play, and a restart
        // at each round would show up as a second one.
        Assert.Single(_kit.Backend.RequestsOf(AudioRequestKind.Play));
        Assert.Empty(_kit.Backend.RequestsOf(AudioRequestKind.Stop));
    }

    [Fact]
    public void Play_restarts_a_playing_sound_and_resumes_a_paused_one()
    {
        var source = _kit.Source("music", Silence("song", 10f));
        source.Play();
        _kit.Step(30);

        // Play on a playing source starts it over, which the backend sees as a Stop followed by a
        // new Play.
        source.Play();
        Assert.Equal(0f, source.Time);
        _kit.Step(30);

        source.Pause();
        _kit.Step(30);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        // The 30 frames spent paused add nothing to the 0.5 s played since the restart. The 15
        // frames after the resume then bring it to 0.75.
        Assert.Equal(0.5f, source.Time, 3);

        source.Play();
        _kit.Step(15);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.75f, source.Time, 3);
        Assert.Equal(
            new[] { AudioRequestKind.Play, AudioRequestKind.Stop, AudioRequestKind.Play, AudioRequestKind.Pause, AudioRequestKind.Resume },
            _kit.Backend.Requests.Select(r => r.Kind));
    }

    [Fact]
    public void A_delayed_play_counts_as_playing_and_reaches_the_backend_when_the_delay_is_over()
    {
        var source = _kit.Source("later", Silence("s", 2f));
        // With the time scale at 0 the delay must still run out, so it is measured in real time.
        Time.TimeScale = 0f;

        source.Play(0.5f);
        _kit.Step(20);
        Assert.True(source.IsPlaying);
        // 20 frames are 0.333 s, still within the delay: the source already says it is playing,
        // but the backend has not been asked for anything.
        Assert.Empty(_kit.Backend.Requests);
        Assert.Equal(0f, source.Time);

        _kit.Step(20);
        var play = Assert.Single(_kit.Backend.Requests);
        Assert.Equal(AudioRequestKind.Play, play.Kind);
        // The delay of 0.5 s ends on frame 30, and the other 10 of the 40 frames move the position
        // on to 10/60 s.
        Assert.Equal(30, play.Frame);
        Assert.Equal(10 / 60f, source.Time, 3);
    }

    [Fact]
    public void Setting_the_time_moves_a_playing_sound_and_cues_a_stopped_one()
    {
        var source = _kit.Source("jump", Silence("s", 2f));

        source.Time = 1.5f;
        source.Play();
        // Moving a stopped source sends nothing by itself. The position is kept and goes out with
        // the next Play: 1.5 s × 1000 = sample 1500.
        Assert.Equal(1500, _kit.Backend.Requests.Single().StartSample);
        _kit.Step(6);
        Assert.Equal(1.6f, source.Time, 3);

        // On a playing source the same move goes out as a Seek. From sample 200, six frames of 0.1
        // s in all lead to 0.3 s.
        source.TimeSamples = 200;
        _kit.Step(6);
        Assert.Equal(0.3f, source.Time, 3);
        var seek = _kit.Backend.Requests.Last();
        Assert.Equal(AudioRequestKind.Seek, seek.Kind);
        Assert.Equal(200, seek.StartSample);

        source.Stop();
        // Stop goes back to sample 0, not to the place last set.
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void One_shots_sound_over_the_main_sound_without_counting_as_playing()
    {
        var source = _kit.Source("button", Silence("loop", 1f), s =>
        {
            s.Loop = true;
            s.Volume = 0.8f;
        });
        var click = Silence("click", 0.1f);

        // The first shot starts while the main sound is silent, so it would show in IsPlaying if
        // shots counted; the second starts over the running loop.
        source.PlayOneShot(click, 0.5f);
        Assert.False(source.IsPlaying);
        source.Play();
        source.PlayOneShot(click, 0.5f);

        var shots = _kit.Backend.RequestsOf(AudioRequestKind.Play).Where(r => r.ClipName == "click").ToList();
        Assert.Equal(2, shots.Count);
        // The volume given with the shot is multiplied by the source's own: 0.5 × 0.8 = 0.4.
        Assert.All(shots, r => Assert.Equal(0.4f, r.Volume, 5));
        Assert.All(shots, r => Assert.False(r.Loop)); // a one-shot never loops, even on a looping source

        // Six frames are 0.1 s, just the length of the click.
        _kit.Step(6);
        Assert.Single(_kit.Audio.Voices); // both shots ended by themselves; the loop plays on
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Stop_ends_the_one_shots_too()
    {
        var source = _kit.Source("button", Silence("main", 1f));
        source.Play();
        source.PlayOneShot(Silence("shot", 1f));

        source.Stop();

        Assert.Empty(_kit.Audio.Voices);
        // One Stop for the main sound and one for the shot, since they are separate voices.
        Assert.Equal(2, _kit.Backend.RequestsOf(AudioRequestKind.Stop).Count());
    }

    /// <summary>
    /// The second case goes through Transform.Parent, so the test has to put its source under a
    /// parent object. The text only tells which case failed.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Silencers => new()
    {
        { "object hidden", s => s.GameObject.SetActive(false) },
        { "parent hidden", s => s.Transform.Parent!.GameObject.SetActive(false) },
        { "component disabled", s => s.Enabled = false },
        { "object destroyed", s => GameObject.DestroyImmediate(s.GameObject) },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Hiding_or_destroying_the_source_stops_everything_it_plays(string how, Action<AudioSource> silence)
    {
        var parent = new GameObject("room");
        var source = new GameObject("speaker", parent.Transform).AddComponent<AudioSource>(s =>
        {
            s.Clip = Silence("loop", 1f);
            s.Loop = true;
        });
        source.Play();
        source.PlayOneShot(Silence("shot", 1f));

        silence(source);

        Assert.Empty(_kit.Audio.Voices);
        Assert.False(source.IsPlaying, how);
        // Both the loop and the shot must get a Stop at the backend, also when the source itself
        // is destroyed.
        Assert.Equal(2, _kit.Backend.RequestsOf(AudioRequestKind.Stop).Count());
    }

    [Fact]
    public void Play_on_show_starts_each_time_the_object_is_shown()
    {
        var go = new GameObject("music");
        // The object is hidden before the component is added, so the later SetActive(true) is the
        // source's first showing.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>(s =>
        {
            s.Clip = Silence("song", 5f);
            s.PlayOnShow = true;
        });
        Assert.False(source.IsPlaying);

        go.SetActive(true);
        _kit.Step(10);
        go.SetActive(false);
        go.SetActive(true);

        Assert.True(source.IsPlaying);
        // The second showing starts the song from 0 and does not take up the 10 frames played
        // before.
        Assert.Equal(0f, source.Time);
        Assert.Equal(2, _kit.Backend.RequestsOf(AudioRequestKind.Play).Count());
    }

    [Fact]
    public void An_inactive_source_or_one_without_a_clip_logs_and_plays_nothing()
    {
        using var log = new LogCapture();
        var hidden = _kit.Source("hidden", Silence("s", 1f));
        hidden.GameObject.SetActive(false);
        var empty = _kit.Source("empty", null);

        hidden.Play();
        // Three calls without a clip, two to Play and one to PlayOneShot, must leave a single line
        // between them.
        empty.Play();
        empty.Play();
        empty.PlayOneShot(null);

        Assert.Empty(_kit.Backend.Requests);
        Assert.True(log.Contains("hidden"));
        Assert.Single(log.Lines, l => l.Message.Contains("empty")); // said once, not at every tap
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one()
    {
        var source = _kit.Source("swap", Silence("a", 1f));
        source.Play();

        source.Clip = Silence("b", 1f);

        Assert.False(source.IsPlaying);
        // The last request is a Stop under the old clip's name: the change ends that voice and
        // does not start the new clip.
        Assert.Equal("a", _kit.Backend.Requests.Last().ClipName);
        Assert.Equal(AudioRequestKind.Stop, _kit.Backend.Requests.Last().Kind);
    }

    [Fact]
    public void A_copy_of_a_playing_source_starts_silent()
    {
        var source = _kit.Source("original", Silence("s", 1f), s => s.Loop = true);
        source.Play();

        var copy = GameObject.Instantiate(source.GameObject).GetComponent<AudioSource>()!;
        // The copy takes over settings such as Loop but not the voice, so stopping it must reach
        // nothing. A Stop at the backend would mean that the two share a voice.
        copy.Stop();

        Assert.False(copy.IsPlaying);
        Assert.True(source.IsPlaying);
        Assert.True(copy.Loop);
        Assert.Empty(_kit.Backend.RequestsOf(AudioRequestKind.Stop));
    }
}
