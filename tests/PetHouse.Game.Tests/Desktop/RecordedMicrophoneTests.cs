/*
 * Checks the microphone that plays a sound file in place of a real one. Speech makes the samples,
 * Wav wraps them as a RIFF file and Write puts that in a temporary folder for
 * RecordedMicrophone.Load. The tests then read it in steps with Next, list it beside other devices
 * through RecordedMicrophoneBackend, and load files that hold no sound.
 */
using PetHouse.Desktop.Audio;
using PetHouse.Engine.Audio;

namespace PetHouse.Game.Tests.Desktop;

public class RecordedMicrophoneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pethouse-mic-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>Half a second of quiet, a second of a 300 Hz voice, two seconds of quiet.</summary>
    public static float[] Speech(int rate = 22050)
    {
        // 3.5 seconds: at 22050 Hz that is 77175 samples, with the voice from 11025 up to 33075.
        var s = new float[rate * 7 / 2];
        for (int i = rate / 2; i < rate * 3 / 2; i++) s[i] = 0.5f * MathF.Sin(MathF.Tau * 300f * i / rate);
        return s;
    }

    /// <summary>16-bit mono PCM in a RIFF file.</summary>
    public static byte[] Wav(float[] samples, int rate)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8.ToArray());
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36, plus two bytes a sample.
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8.ToArray());
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        // Bytes a second: one channel of two bytes a sample.
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8.ToArray());
        w.Write(samples.Length * 2);
        // Clamped before scaling, as a sample beyond 1 would not fit a short and would wrap to the
        // other sign.
        foreach (float s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767));
        w.Flush();
        return stream.ToArray();
    }

    private string Write(byte[] bytes)
    {
        string path = Path.Combine(_folder, "sample.wav");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void The_sample_is_heard_from_its_start_each_time_the_microphone_opens_then_silence()
    {
        var sample = RecordedMicrophone.Load(Write(Wav(Speech(), 22050)))!;
        Assert.Equal(22050, sample.Rate);

        var first = sample.Next(1.0);
        Assert.Equal(22050, first.Length);
        Assert.Equal(0f, first[100]);
        // Sample 100 lies in the opening quiet and the voice starts at 11025, so this second holds
        // both. The peak is 0.5, and 0.45 allows for rounding.
        Assert.True(first.Skip(11025).Max() > 0.45f);
        // One second is used up and 2.5 remain, so everything past the next three seconds lies
        // after the recording's end.
        Assert.All(sample.Next(10.0).Skip(3 * 22050), s => Assert.Equal(0f, s));

        sample.Restart();
        // Restart goes back to the first sample, so the same second is heard again.
        Assert.Equal(first, sample.Next(1.0));
    }

    [Fact]
    public void The_wrapped_backend_adds_the_sample_as_the_first_microphone_and_leaves_the_others_alone()
    {
        var inner = new RecordingAudioBackend();
        inner.AddMicrophone("Desk mic", 8000, 48000);
        var backend = new RecordedMicrophoneBackend(inner, RecordedMicrophone.Load(Write(Wav(Speech(), 22050)))!);

        Assert.Equal(new[] { RecordedMicrophone.DeviceName, "Desk mic" }, backend.MicrophoneDevices);
        backend.GetMicrophoneCaps(RecordedMicrophone.DeviceName, out int min, out int max);
        // A recording has one rate, given as both the lowest and the highest.
        Assert.Equal((22050, 22050), (min, max));
        backend.GetMicrophoneCaps("Desk mic", out min, out max);
        Assert.Equal((8000, 48000), (min, max));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4 })]
    [InlineData(new byte[0])]
    public void A_file_that_is_no_sound_gives_no_microphone_and_a_log_line(byte[] bytes)
    {
        using var log = new LogCapture();
        Assert.Null(RecordedMicrophone.Load(Write(bytes)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("microphone sample"));
    }
}
