namespace PetHouse.Engine.Audio;

/// <summary>
/// What the host does with sound: the desktop plays it, the headless host records it. The engine decides when a
/// voice starts, where it is and when it ends; the backend only makes it heard. Every call comes on the game's
/// thread; a backend that fails must stay quiet rather than throw.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Called once, when the runtime starts.</summary>
    void Attach(AudioSystem system);

    /// <summary>Starts a voice at <see cref="AudioVoice.StartSample"/> with its volume, pitch, mute and loop.</summary>
    void Play(AudioVoice voice);

    void Stop(AudioVoice voice);
    void Pause(AudioVoice voice);
    void Resume(AudioVoice voice);

    /// <summary>The voice jumped to <see cref="AudioVoice.StartSample"/> while sounding.</summary>
    void Seek(AudioVoice voice);

    /// <summary>The voice's volume, pitch, mute or loop changed.</summary>
    void Change(AudioVoice voice);

    /// <summary>The volume everything is heard at, 0 to 1.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Once per frame, after the voices have moved: feed streams, collect microphone samples.</summary>
    void Update();

    IReadOnlyList<string> MicrophoneDevices { get; }

    /// <summary>The device's sample-rate range; 0 and 0 mean any rate.</summary>
    void GetMicrophoneCaps(string device, out int minFrequency, out int maxFrequency);

    /// <summary>Starts capturing; the samples go to <paramref name="feed"/> (from any thread). False when it cannot.</summary>
    bool StartCapture(string device, int frequency, MicrophoneFeed feed);

    void StopCapture(string device);
}

/// <summary>A backend that plays nothing and has no microphone.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Attach(AudioSystem system) { }
    public void Play(AudioVoice voice) { }
    public void Stop(AudioVoice voice) { }
    public void Pause(AudioVoice voice) { }
    public void Resume(AudioVoice voice) { }
    public void Seek(AudioVoice voice) { }
    public void Change(AudioVoice voice) { }
    public void SetMasterVolume(float volume) { }
    public void Update() { }
    public IReadOnlyList<string> MicrophoneDevices => Array.Empty<string>();

    public void GetMicrophoneCaps(string device, out int minFrequency, out int maxFrequency)
    {
        minFrequency = 0;
        maxFrequency = 0;
    }

    public bool StartCapture(string device, int frequency, MicrophoneFeed feed) => false;
    public void StopCapture(string device) { }
}

/// <summary>
/// Where a backend hands captured microphone samples (mono, at the rate it captures at). Writes may come from any
/// thread; the engine moves them into the recording clip at the start of its next audio update.
/// </summary>
public sealed class MicrophoneFeed
{
    private readonly object _gate = new();
    private readonly List<(float[] Samples, int Rate)> _pending = new();
    private bool _closed;

    internal MicrophoneFeed(string device) => Device = device;

    public string Device { get; }

    /// <summary>False once the capture has ended; later writes are dropped.</summary>
    public bool IsOpen { get { lock (_gate) return !_closed; } }

    public void Write(ReadOnlySpan<float> samples, int sampleRate)
    {
        if (samples.Length == 0 || sampleRate <= 0) return;
        var copy = samples.ToArray();
        lock (_gate)
        {
            if (!_closed) _pending.Add((copy, sampleRate));
        }
    }

    internal void Close()
    {
        lock (_gate)
        {
            _closed = true;
            _pending.Clear();
        }
    }

    internal int Drain(List<(float[] Samples, int Rate)> into)
    {
        lock (_gate)
        {
            into.AddRange(_pending);
            int n = _pending.Count;
            _pending.Clear();
            return n;
        }
    }
}
