/*
 * Tests what is heard and what the backend is told when sources, mixer groups and the master
 * volume change. Sources play for a number of Step calls, each 1/60 s or 735 samples at 44100 Hz,
 * and results are read in two ways. The backend's recorded requests show which changes were sent
 * and when, while GetOutputData and GetSpectrumData return samples computed from the voices'
 * positions. Expected values are worked out from the clip's formula and the number of steps, so
 * changing a step count changes the numbers checked.
 */
namespace PetHouse.Engine.Tests.Audio;

using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using static AudioTestKit;

public class MixTests : IDisposable
{
    private readonly AudioTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void Master_volume_reaches_the_backend_once_per_change_and_stays_within_0_and_1()
    {
        // The repeated 0 sends nothing, and 3 is clamped to 1 before it is sent, which leaves two
        // requests.
        AudioOut.MasterVolume = 0f;
        AudioOut.MasterVolume = 0f;
        AudioOut.MasterVolume = 3f;

        Assert.Equal(new[] { 0f, 1f }, _kit.Backend.RequestsOf(AudioRequestKind.MasterVolume).Select(r => r.Volume));
        Assert.Equal(1f, _kit.Backend.MasterVolume);
        Assert.Equal(1f, AudioOut.MasterVolume);
    }

    [Fact]
    public void Mute_volume_pitch_and_group_changes_reach_the_backend_at_the_end_of_the_frame()
    {
        var mixer = new AudioMixer("Main");
        var group = mixer.AddGroup("Voice");
        mixer.ExposeVolume("VoiceVolume", group);
        var source = _kit.Source("listener", Silence("s", 5f), s =>
        {
            s.OutputGroup = group;
            s.Volume = 0.8f;
        });
        source.Play();
        _kit.Step();
        // Starting a voice is not a Change request, so the list holds just later edits.
        Assert.Empty(_kit.Backend.RequestsOf(AudioRequestKind.Change)); // nothing changed yet

        source.Mute = true;
        _kit.Step();
        // Three edits in one frame, to mute, pitch and group volume, must merge into one request.
        // The second step below has nothing new to send, so the total stays at two.
        source.Mute = false;
        source.Pitch = 1.4f;
        mixer.SetFloat("VoiceVolume", -6f);
        _kit.Step();
        _kit.Step();

        var changes = _kit.Backend.RequestsOf(AudioRequestKind.Change).ToList();
        Assert.Equal(2, changes.Count);
        Assert.True(changes[0].Muted);
        Assert.False(changes[1].Muted);
        Assert.Equal(1.4f, changes[1].Pitch);
        // The volume sent already includes the group: -6 dB is a gain of 0.501, times the source's
        // 0.8 gives about 0.401.
        Assert.Equal(0.8f * 0.501f, changes[1].Volume, 3);
        Assert.All(changes, c => Assert.Equal("listener", c.SourceName));
    }

    /// <summary>
    /// Gain is 10^(dB / 20), except that -80 and below give exactly 0. The formula alone would give
    /// 0.0001 at -80, which four decimals still tell apart from 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.50119f)]
    [InlineData(6f, 1.99526f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Decibels_convert_to_gain_with_minus_80_as_silence(float decibels, float gain)
    {
        Assert.Equal(gain, AudioMixer.DecibelsToLinear(decibels), 4);
    }

    [Fact]
    public void A_group_gain_multiplies_down_the_chain_and_exposed_parameters_go_back_to_their_start()
    {
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music");
        var quiet = mixer.AddGroup("Quiet", music);
        mixer.ExposeVolume("MusicVolume", music, -6f);
        mixer.ExposeVolume("QuietVolume", quiet, -6f);

        // Two groups at -6 dB multiply: 0.5012 * 0.5012 = 0.2512. With Music at 0 dB just Quiet's
        // own 0.5012 remains.
        Assert.Equal(0.2512f, quiet.Gain, 3);
        Assert.True(mixer.SetFloat("MusicVolume", 0f));
        Assert.Equal(0.5012f, quiet.Gain, 3);
        mixer.Master.VolumeDecibels = -80f;
        Assert.Equal(0f, quiet.Gain);
        mixer.Master.VolumeDecibels = 0f;

        // Clearing returns the parameter to the -6 given to ExposeVolume, not to 0 dB.
        Assert.True(mixer.ClearFloat("MusicVolume"));
        Assert.True(mixer.GetFloat("MusicVolume", out float value));
        Assert.Equal(-6f, value);

        using var log = new LogCapture();
        Assert.False(mixer.SetFloat("Nothing", 0f));
        Assert.False(mixer.GetFloat("Nothing", out _));
        // Setting and reading the same unknown name give one line between them.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Output_data_is_the_latest_samples_of_the_mix_at_each_voice_position_with_volumes()
    {
        var a = _kit.Source("a", Sine("441", 441, 0.8f), s => s.Volume = 0.5f);
        var b = _kit.Source("b", Sine("882", 882, 0.5f), s => s.Loop = true);
        a.Play();
        _kit.Step(10);
        b.Play();
        _kit.Step(5);

        var mix = new float[256];
        AudioOut.GetOutputData(mix, 0);

        // a is 15 frames in, b 5 frames in; at 44100 Hz output the clips are read one sample per sample.
        double pa = 15 * 735.0, pb = 5 * 735.0;
        for (int i = 0; i < mix.Length; i++)
        {
            // The last entry is the sample at the voice's current position and earlier entries lie
            // further back: at i = 0, back is 255, so a is read at 11025 - 255 = 10770.
            int back = mix.Length - 1 - i;
            double expected = 0.5 * 0.8 * Math.Sin(2 * Math.PI * 441 * (pa - back) / 44100)
                              + 0.5 * Math.Sin(2 * Math.PI * 882 * (pb - back) / 44100);
            Assert.Equal(expected, mix[i], 2);
        }
    }

    [Fact]
    public void Pitch_reads_the_clip_faster_and_nothing_before_the_start_is_heard()
    {
        // Each sample's value is its own time in seconds, so an output value gives the clip
        // position it was read from.
        var ramp = Clip("ramp", 44100, 44100, i => i / 44100f);
        var source = _kit.Source("fast", ramp, s => s.Pitch = 2f);
        source.Play();
        _kit.Step(1); // 1470 frames in

        // One step yields 735 output samples, so a buffer of 2048 reaches back past the start of
        // the voice.
        var out1 = new float[2048];
        source.GetOutputData(out1, 0);

        double position = 2 * 735.0;
        Assert.Equal(position / 44100, out1[^1], 3);
        Assert.Equal((position - 2 * 100) / 44100, out1[^101], 3); // two clip samples per output sample
        Assert.Equal(0f, out1[0]); // 2047 output samples back is before the voice began
    }

    [Fact]
    public void A_short_loop_fills_a_long_read_with_its_repeats()
    {
        var ramp = Clip("ramp", 100, 44100, i => i / 100f);
        var source = _kit.Source("loop", ramp, s => s.Loop = true);
        source.Play();
        _kit.Step(10); // 7350 frames: 73 and a half times round

        var samples = new float[1000];
        source.GetOutputData(samples, 0);

        for (int i = 0; i < samples.Length; i++)
        {
            // Runs from 6351 % 100 = 51 at the first entry to 7350 % 100 = 50 at the last. The
            // whole read lies after the start, so no entry is silence.
            int frame = ((7350 - (samples.Length - 1 - i)) % 100 + 100) % 100;
            Assert.Equal(frame / 100f, samples[i], 3);
        }
    }

    [Fact]
    public void A_source_hears_itself_before_its_group_and_master_but_not_when_muted()
    {
        // Listening to the microphone: the group is at -80 dB so the room stays quiet, but the level is measured.
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("Voice");
        mixer.ExposeVolume("VoiceVolume", group, -80f);
        var source = _kit.Source("mic", Sine("voice", 441, 0.5f), s =>
        {
            s.OutputGroup = group;
            s.Volume = 0.8f;
        });
        source.Play();
        _kit.Step(5);

        // The source's own reading is 0.5 * 0.8 = 0.4: clip amplitude times source volume, with
        // the group's gain left out.
        float own = PeakOf(source.GetOutputData);
        float heard = PeakOf(AudioOut.GetOutputData);
        Assert.Equal(0.4f, own, 2);
        Assert.Equal(0f, heard);

        // No Step follows these edits, so the readings must use the volumes in force at the moment
        // of the call, unlike backend requests, which wait for the frame's end.
        mixer.SetFloat("VoiceVolume", 0f);
        AudioOut.MasterVolume = 0f;
        Assert.Equal(0f, PeakOf(AudioOut.GetOutputData));
        AudioOut.MasterVolume = 1f;
        Assert.Equal(0.4f, PeakOf(AudioOut.GetOutputData), 2);

        source.Mute = true;
        Assert.Equal(0f, PeakOf(source.GetOutputData));
        Assert.Equal(0f, PeakOf(AudioOut.GetOutputData));
    }

    [Fact]
    public void Stereo_clips_give_each_channel_its_own_samples_and_mono_sounds_on_both()
    {
        var stereo = AudioClip.Create("lr", 1000, 2, 44100, fill: d =>
        {
            // Channels are interleaved, with even indexes left and odd ones right. Adding the mono
            // 0.125 to both gives 0.375 and -0.375.
            for (int i = 0; i < d.Length; i++) d[i] = i % 2 == 0 ? 0.25f : -0.5f;
        })!;
        var mono = Clip("m", 1000, 44100, _ => 0.125f);
        _kit.Source("s", stereo).Play();
        _kit.Source("m", mono).Play();
        _kit.Step(1);

        var left = new float[64];
        var right = new float[64];
        AudioOut.GetOutputData(left, 0);
        AudioOut.GetOutputData(right, 1);

        Assert.All(left, s => Assert.Equal(0.375f, s, 5));
        Assert.All(right, s => Assert.Equal(-0.375f, s, 5));
    }

    [Theory]
    [InlineData(1024, 100, FftWindow.BlackmanHarris)]
    [InlineData(1024, 100, FftWindow.Rectangular)]
    [InlineData(1024, 37, FftWindow.Hanning)]
    [InlineData(64, 5, FftWindow.Hamming)]
    [InlineData(8192, 1000, FftWindow.Blackman)]
    [InlineData(256, 20, FftWindow.Triangle)]
    public void The_spectrum_peaks_in_the_bin_of_a_sine_at_half_its_amplitude(int bins, int bin, FftWindow window)
    {
        // Bins are 44100 / (2 * bins) Hz apart, so this tone sits exactly on one: bin 100 of 1024
        // is about 2153 Hz, or 100 whole cycles in 2048 samples.
        double hz = bin * 44100.0 / (2 * bins);
        _kit.Source("tone", Sine("tone", hz, 0.6f)).Play();
        // 30 steps give 22050 samples, enough for the 16384 that the largest case, 8192 bins,
        // spans.
        _kit.Step(30);

        var spectrum = new float[bins];
        AudioOut.GetSpectrumData(spectrum, 0, window);

        int peak = Array.IndexOf(spectrum, spectrum.Max());
        Assert.Equal(bin, peak);
        Assert.Equal(0.3f, spectrum[peak], 2);
        // A window spreads the tone over neighbouring bins, so those within 8 of the peak are left
        // out of the leakage check.
        float farAway = spectrum.Where((_, k) => Math.Abs(k - bin) > 8).Max();
        Assert.True(farAway < 0.02f, $"leakage {farAway}");
    }

    /// <summary>
    /// 32 is a power of two but too small, 100 is in range but no power of two, and 16384 is too
    /// large.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(100)]
    [InlineData(16384)]
    public void A_spectrum_size_that_is_not_a_power_of_two_from_64_to_8192_is_a_log_line_and_zeros(int size)
    {
        _kit.Source("tone", Sine("tone", 441, 0.6f)).Play();
        _kit.Step(30);
        // Starting from ones, with a tone playing, proves that the call itself writes the zeros.
        var spectrum = Enumerable.Repeat(1f, size).ToArray();
        using var log = new LogCapture();

        AudioOut.GetSpectrumData(spectrum, 0, FftWindow.BlackmanHarris);

        Assert.All(spectrum, s => Assert.Equal(0f, s));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_streamed_clip_asks_its_callback_for_more_as_it_plays()
    {
        int pieces = 0;
        float next = 0f;
        var clip = AudioClip.Create("generated", 4096, 1, 44100, stream: true, fill: data =>
        {
            pieces++;
            // A whole piece holds one value, 0.01 above the piece before, so a sample read later
            // tells which call produced it.
            for (int i = 0; i < data.Length; i++) data[i] = next;
            next += 0.01f;
        })!;
        var source = _kit.Source("generator", clip, s => s.Loop = true);

        source.Play();
        // Counts the calls made before any step; at least two pieces must be ready by the time
        // Play returns.
        int atStart = pieces;
        _kit.Step(30); // 0.5 s, more than five times round the ring

        Assert.True(atStart >= 2);
        Assert.True(pieces > 20, $"{pieces} pieces");
        var recent = new float[16];
        source.GetOutputData(recent, 0);
        // The newest piece holds next - 0.01, so the lower bound admits samples at most about five
        // pieces old.
        Assert.InRange(recent[^1], next - 0.05f, next); // the latest samples are from the latest pieces
    }

    /// <summary>
    /// Takes the reading method as an argument, so a source and the whole mix are measured alike on
    /// channel 0. For the 441 Hz tones used here, 512 samples cover five full cycles, enough to
    /// meet the true peak.
    /// </summary>
    private static float PeakOf(Action<float[], int> read)
    {
        var samples = new float[512];
        read(samples, 0);
        return samples.Max(Math.Abs);
    }
}
