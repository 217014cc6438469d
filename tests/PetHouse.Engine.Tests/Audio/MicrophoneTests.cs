/*
 * Tests recording from a microphone into an AudioClip through the static Microphone calls, with
 * the kit's backend playing the hardware. A test registers a device, starts a recording, pushes
 * samples in with FeedMicrophone and calls Step, because fed samples land in the clip at an audio
 * update and not before. Position, clip data and the backend's request list then show the outcome.
 * xUnit builds the class anew for each test, so every test gets its own kit.
 */
namespace PetHouse.Engine.Tests.Audio;

using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using static AudioTestKit;

public class MicrophoneTests : IDisposable
{
    private readonly AudioTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Each value is i / 10000, so a sample tells its place in the feed: Counting(600, 900) runs
    /// from 0.06 to 0.1499. A lost, shifted or overwritten sample therefore shows up in a
    /// comparison.
    /// </summary>
    private static float[] Counting(int from, int count) => Enumerable.Range(from, count).Select(i => i / 10000f).ToArray();

    [Fact]
    public void Without_a_device_the_list_is_empty_and_start_is_null_with_one_log_line()
    {
        using var log = new LogCapture();

        Assert.Empty(Microphone.Devices);
        Assert.Null(Microphone.Start(null, true, 10, 44100));
        Assert.Null(Microphone.Start("", true, 10, 44100));
        Microphone.GetDeviceCaps(null, out int min, out int max);

        Assert.Equal((0, 0), (min, max));
        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(0, Microphone.GetPosition(null));
        Microphone.End(null);
        // Both failed starts and the calls after them add up to one line, so asking repeatedly
        // without a device does not flood the log.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void The_silent_backend_has_no_microphone_either()
    {
        using var runtime = new GameRuntime();

        // Asks this runtime's own Microphones object instead of the static Microphone.
        Assert.Empty(runtime.Audio.Microphones.Devices);
        Assert.Null(runtime.Audio.Microphones.Start(null, false, 1, 8000));
    }

    [Fact]
    public void A_looping_recording_fills_its_clip_and_wraps_its_position()
    {
        _kit.Backend.AddMicrophone("Built-in", 0, 0);
        Microphone.GetDeviceCaps(null, out int min, out int max);
        Assert.Equal((0, 0), (min, max));

        var clip = Microphone.Start(null, loop: true, lengthSeconds: 1, frequency: 1000);
        Assert.NotNull(clip);
        Assert.Equal((1, 1000, 1000), (clip.Channels, clip.Frequency, clip.Samples));
        Assert.True(Microphone.IsRecording("Built-in"));
        Assert.Equal(new[] { "Built-in" }, _kit.Backend.Capturing);

        _kit.Backend.FeedMicrophone("Built-in", Counting(0, 600));
        Assert.Equal(0, Microphone.GetPosition(null)); // samples land at the next audio update
        _kit.Step();
        Assert.Equal(600, Microphone.GetPosition(null));

        // 600 + 900 = 1500 samples go into a clip of 1000, so the write position wraps once and
        // ends at 500.
        _kit.Backend.FeedMicrophone("Built-in", Counting(600, 900));
        _kit.Step();

        Assert.Equal(500, Microphone.GetPosition("Built-in"));
        var data = new float[1000];
        clip.GetData(data, 0);
        Assert.Equal(Counting(1000, 500), data[..500]); // overwritten on the second lap
        Assert.Equal(Counting(500, 500), data[500..]);
        Assert.True(Microphone.IsRecording(null));
    }

    [Fact]
    public void A_recording_that_does_not_loop_ends_when_its_clip_is_full()
    {
        _kit.Backend.AddMicrophone("USB", 16000, 48000);
        var clip = Microphone.Start("USB", loop: false, lengthSeconds: 1, frequency: 1000)!;

        // 1200 samples for 1000 places: the last 200 must be dropped. Had they wrapped, index 0
        // would hold 0.1 instead of 0.
        _kit.Backend.FeedMicrophone("USB", Counting(0, 1200));
        _kit.Step();

        Assert.False(Microphone.IsRecording("USB"));
        // The position is 0 after the end, not 1000, so 0 alone does not mean that nothing was
        // recorded.
        Assert.Equal(0, Microphone.GetPosition("USB"));
        Assert.Empty(_kit.Backend.Capturing);
        var data = new float[1000];
        clip.GetData(data, 0);
        Assert.Equal(Counting(0, 1000), data);
        Assert.False(_kit.Backend.FeedMicrophone("USB", Counting(0, 10)));
    }

    [Fact]
    public void End_stops_the_capture_and_keeps_what_was_recorded_for_playback()
    {
        _kit.Backend.AddMicrophone("Mic");
        var clip = Microphone.Start(null, true, 10, 1000)!;
        _kit.Backend.FeedMicrophone("Mic", Counting(1, 300));
        _kit.Step();

        Microphone.End(null);
        // These values start at 0.5 while the recorded ones stay at or below 0.03, so any that
        // overwrote the recording after End would stand out.
        _kit.Backend.FeedMicrophone("Mic", Counting(5000, 300));
        _kit.Step();

        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(AudioRequestKind.CaptureStop, _kit.Backend.Requests.Last().Kind);
        var data = new float[300];
        clip.GetData(data, 0);
        Assert.Equal(Counting(1, 300), data);

        // The recording plays back like any clip, faster at a higher pitch.
        var source = _kit.Source("playback", clip, s => s.Pitch = 1.4f);
        source.Play();
        _kit.Step(6);
        // Six steps of 1/60 s make 0.1 s, and pitch 1.4 turns that into 0.14 s of clip time.
        Assert.Equal(0.14f, source.Time, 3);
    }

    [Fact]
    public void Samples_at_another_rate_are_resampled_to_the_clip_rate_without_a_seam()
    {
        _kit.Backend.AddMicrophone("Mic");
        var clip = Microphone.Start(null, false, 1, 1000)!;
        // A straight line at 2000 Hz, delivered in uneven pieces, must stay a straight line at 1000 Hz.
        var line = Enumerable.Range(0, 1000).Select(i => i / 2000f).ToArray();
        // Two input samples make one output sample, so the cut after 333 splits a pair and the
        // next piece is a single sample. The resampler has to carry its place from one feed to the
        // next.
        _kit.Backend.FeedMicrophone("Mic", line[..333], 2000);
        _kit.Backend.FeedMicrophone("Mic", line[333..334], 2000);
        _kit.Backend.FeedMicrophone("Mic", line[334..], 2000);
        _kit.Step();

        int written = Microphone.GetPosition(null);
        // 1000 samples at 2000 Hz come to 500 at 1000 Hz; the range lets up to two be absent at
        // the end.
        Assert.InRange(written, 498, 500);
        var data = new float[written];
        clip.GetData(data, 0);
        for (int i = 0; i < written; i++) Assert.Equal(i / 1000f, data[i], 5);
    }

    [Fact]
    public void Starting_again_ends_the_old_recording_and_gives_a_new_clip()
    {
        _kit.Backend.AddMicrophone("Mic");
        var first = Microphone.Start(null, true, 1, 1000);
        // The device is still recording here, so its stop has to come between the two starts.
        var second = Microphone.Start(null, true, 1, 1000);

        Assert.NotSame(first, second);
        Assert.Equal(
            new[] { AudioRequestKind.CaptureStart, AudioRequestKind.CaptureStop, AudioRequestKind.CaptureStart },
            _kit.Backend.Requests.Select(r => r.Kind));
    }

    [Fact]
    public void An_unknown_device_name_is_a_log_line_and_null()
    {
        _kit.Backend.AddMicrophone("Mic");
        using var log = new LogCapture();

        // A name that matches nothing does not fall back to the device that is present, although
        // null selects it in the other tests.
        Assert.Null(Microphone.Start("Headset", true, 1, 1000));
        Assert.True(log.Contains("Headset"));
        Assert.Empty(_kit.Backend.Capturing);
    }

    [Fact]
    public void A_source_playing_the_live_recording_hears_the_voice_while_the_room_stays_silent()
    {
        _kit.Backend.AddMicrophone("Mic");
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("Voice");
        mixer.ExposeVolume("VoiceVolume", group, -80f);
        var source = _kit.Source("listener", null, s =>
        {
            s.Loop = true;
            s.Volume = 0.8f;
            s.OutputGroup = group;
        });
        source.Clip = Microphone.Start(null, true, 10, 44100);
        int sent = 0;
        void Speak(float amplitude)
        {
            // Counting on from sent keeps the sine in phase across pieces; 735 samples are one
            // frame at 44100 Hz.
            var piece = Enumerable.Range(sent, 735).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * 300 * i / 44100))).ToArray();
            _kit.Backend.FeedMicrophone("Mic", piece);
            sent += 735;
        }

        Speak(0.01f);
        _kit.Step();
        Assert.True(Microphone.GetPosition(null) >= 1);
        // Playing starts with one frame already recorded, so reading stays behind writing: after
        // ten more steps it is near sample 7350 of 8085.
        source.Play();
        for (int i = 0; i < 10; i++)
        {
            // The loud part begins at sample 4410, well before the last 256 samples played. Stale
            // quiet samples would give a loudness near 0.005.
            Speak(i < 5 ? 0.01f : 0.5f);
            _kit.Step();
        }

        var own = new float[256];
        source.GetOutputData(own, 0);
        float loudness = own.Average(Math.Abs);
        // A sine's mean absolute value is 2/π of its peak, here about 0.255. The 256 samples hold
        // some 1.7 cycles, not a whole number, hence the margin.
        Assert.InRange(loudness, 0.8f * 0.5f * 2 / MathF.PI - 0.02f, 0.8f * 0.5f * 2 / MathF.PI + 0.02f);
        var room = new float[256];
        AudioOut.GetOutputData(room, 0);
        Assert.All(room, s => Assert.Equal(0f, s));
    }
}
