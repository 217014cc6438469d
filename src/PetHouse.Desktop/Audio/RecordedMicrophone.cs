namespace PetHouse.Desktop.Audio;

using System.Diagnostics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

/// <summary>
/// A WAV file played into the game as a microphone (<c>--microphone FILE</c>): each time the game opens it, the
/// recording starts from its beginning and goes on in real time, then the line stays quiet. It lets the talk-back
/// be tried and looked at on a machine with no microphone, with the same sample every time.
/// </summary>
public sealed class RecordedMicrophone
{
    public const string DeviceName = "Recorded sample";

    private readonly float[] _samples;
    private long _cursor;

    private RecordedMicrophone(float[] samples, int rate)
    {
        _samples = samples;
        Rate = rate;
    }

    public int Rate { get; }

    /// <summary>Reads the file as mono; null, with a log line, when it cannot be read.</summary>
    public static RecordedMicrophone? Load(string path)
    {
        try
        {
            var clip = AudioClip.Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
            if (clip == null || clip.Samples == 0)
            {
                Log.Warning($"microphone sample {path} is not a sound the game can read; there is no recorded microphone");
                return null;
            }
            var all = new float[clip.Samples * clip.Channels];
            clip.GetData(all, 0);
            var mono = new float[clip.Samples];
            for (int i = 0; i < mono.Length; i++)
            {
                float sum = 0f;
                for (int c = 0; c < clip.Channels; c++) sum += all[i * clip.Channels + c];
                mono[i] = sum / clip.Channels;
            }
            return new RecordedMicrophone(mono, clip.Frequency);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"microphone sample {path} could not be read ({e.Message}); there is no recorded microphone");
            return null;
        }
    }

    public void Restart() => _cursor = 0;

    /// <summary>The next <paramref name="seconds"/> of the recording, silence once it has all been heard.</summary>
    public float[] Next(double seconds)
    {
        int n = (int)Math.Round(Math.Max(0, seconds) * Rate);
        var chunk = new float[n];
        long left = _samples.Length - _cursor;
        if (left > 0) Array.Copy(_samples, _cursor, chunk, 0, (int)Math.Min(n, left));
        _cursor += n;
        return chunk;
    }
}

/// <summary>
/// Another backend with one more microphone: the recorded sample, fed at the pace of the wall clock. Everything
/// else goes to the backend it wraps.
/// </summary>
public sealed class RecordedMicrophoneBackend(IAudioBackend inner, RecordedMicrophone sample) : IAudioBackend
{
    private readonly Stopwatch _clock = new();
    private MicrophoneFeed? _feed;
    private double _fedUntil;

    public void Attach(AudioSystem system) => inner.Attach(system);
    public void Play(AudioVoice voice) => inner.Play(voice);
    public void Stop(AudioVoice voice) => inner.Stop(voice);
    public void Pause(AudioVoice voice) => inner.Pause(voice);
    public void Resume(AudioVoice voice) => inner.Resume(voice);
    public void Seek(AudioVoice voice) => inner.Seek(voice);
    public void Change(AudioVoice voice) => inner.Change(voice);
    public void SetMasterVolume(float volume) => inner.SetMasterVolume(volume);

    public void Update()
    {
        inner.Update();
        if (_feed == null) return;
        double now = _clock.Elapsed.TotalSeconds;
        var chunk = sample.Next(now - _fedUntil);
        _fedUntil += chunk.Length / (double)sample.Rate;
        if (chunk.Length > 0) _feed.Write(chunk, sample.Rate);
    }

    public IReadOnlyList<string> MicrophoneDevices => [RecordedMicrophone.DeviceName, .. inner.MicrophoneDevices];

    public void GetMicrophoneCaps(string device, out int minFrequency, out int maxFrequency)
    {
        if (device == RecordedMicrophone.DeviceName) minFrequency = maxFrequency = sample.Rate;
        else inner.GetMicrophoneCaps(device, out minFrequency, out maxFrequency);
    }

    public bool StartCapture(string device, int frequency, MicrophoneFeed feed)
    {
        if (device != RecordedMicrophone.DeviceName) return inner.StartCapture(device, frequency, feed);
        _feed = feed;
        sample.Restart();
        _clock.Restart();
        _fedUntil = 0;
        return true;
    }

    public void StopCapture(string device)
    {
        if (device == RecordedMicrophone.DeviceName) _feed = null;
        else inner.StopCapture(device);
    }
}
