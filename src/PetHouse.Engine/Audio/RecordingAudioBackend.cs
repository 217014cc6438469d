namespace PetHouse.Engine.Audio;

public enum AudioRequestKind { Play, Stop, Pause, Resume, Seek, Change, MasterVolume, CaptureStart, CaptureStop }

/// <summary>One thing the engine asked the backend to do, with the voice's values at that moment.</summary>
public sealed record AudioRequest(
    AudioRequestKind Kind,
    string ClipName,
    string SourceName,
    float Volume,
    float Pitch,
    bool Loop,
    bool Muted,
    int StartSample,
    int VoiceId,
    int Frame)
{
    public override string ToString() => Kind switch
    {
        AudioRequestKind.MasterVolume => $"frame {Frame}: master volume {Volume}",
        AudioRequestKind.CaptureStart or AudioRequestKind.CaptureStop => $"frame {Frame}: {Kind} {SourceName}",
        _ => $"frame {Frame}: {Kind} {ClipName} on {SourceName} (volume {Volume}, pitch {Pitch}{(Loop ? ", loop" : "")}{(Muted ? ", muted" : "")})",
    };
}

/// <summary>
/// A backend for the headless host and tests: it plays nothing, records every request, and has microphones that
/// a test adds and feeds by hand.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private sealed record FakeDevice(string Name, int MinFrequency, int MaxFrequency);

    private readonly List<AudioRequest> _requests = new();
    private readonly List<FakeDevice> _devices = new();
    private readonly Dictionary<string, (MicrophoneFeed Feed, int Frequency)> _captures = new(StringComparer.Ordinal);
    private AudioSystem? _system;

    public IReadOnlyList<AudioRequest> Requests => _requests;

    /// <summary>The master volume as the backend was last told it.</summary>
    public float MasterVolume { get; private set; } = 1f;

    public IReadOnlyList<string> MicrophoneDevices => _devices.Select(d => d.Name).ToArray();

    /// <summary>Devices that are capturing now.</summary>
    public IReadOnlyCollection<string> Capturing => _captures.Keys;

    public IEnumerable<AudioRequest> RequestsOf(AudioRequestKind kind) => _requests.Where(r => r.Kind == kind);

    public void Clear() => _requests.Clear();

    /// <summary>Adds a capture device with its rate range (0 and 0: any rate).</summary>
    public void AddMicrophone(string name, int minFrequency = 0, int maxFrequency = 0) =>
        _devices.Add(new FakeDevice(name, minFrequency, maxFrequency));

    /// <summary>
    /// Hands samples to a capturing device, as a sound card would, at <paramref name="sampleRate"/> (by default the
    /// rate the capture asked for). False when the device is not capturing.
    /// </summary>
    public bool FeedMicrophone(string device, float[] samples, int? sampleRate = null)
    {
        if (!_captures.TryGetValue(device, out var capture)) return false;
        capture.Feed.Write(samples, sampleRate ?? capture.Frequency);
        return true;
    }

    public void Attach(AudioSystem system) => _system = system;

    public void Play(AudioVoice voice) => Record(AudioRequestKind.Play, voice);
    public void Stop(AudioVoice voice) => Record(AudioRequestKind.Stop, voice);
    public void Pause(AudioVoice voice) => Record(AudioRequestKind.Pause, voice);
    public void Resume(AudioVoice voice) => Record(AudioRequestKind.Resume, voice);
    public void Seek(AudioVoice voice) => Record(AudioRequestKind.Seek, voice);
    public void Change(AudioVoice voice) => Record(AudioRequestKind.Change, voice);

    public void SetMasterVolume(float volume)
    {
        MasterVolume = volume;
        _requests.Add(new AudioRequest(AudioRequestKind.MasterVolume, "", "", volume, 1f, false, false, 0, 0, Frame));
    }

    public void Update() { }

    public void GetMicrophoneCaps(string device, out int minFrequency, out int maxFrequency)
    {
        var found = _devices.FirstOrDefault(d => d.Name == device);
        minFrequency = found?.MinFrequency ?? 0;
        maxFrequency = found?.MaxFrequency ?? 0;
    }

    public bool StartCapture(string device, int frequency, MicrophoneFeed feed)
    {
        if (_devices.All(d => d.Name != device)) return false;
        _captures[device] = (feed, frequency);
        _requests.Add(new AudioRequest(AudioRequestKind.CaptureStart, "", device, 0f, 1f, false, false, 0, 0, Frame));
        return true;
    }

    public void StopCapture(string device)
    {
        if (!_captures.Remove(device)) return;
        _requests.Add(new AudioRequest(AudioRequestKind.CaptureStop, "", device, 0f, 1f, false, false, 0, 0, Frame));
    }

    private int Frame => _system?.FrameCount ?? 0;

    private void Record(AudioRequestKind kind, AudioVoice voice) =>
        _requests.Add(new AudioRequest(kind, voice.Clip.Name, voice.SourceName, voice.Volume, voice.Pitch, voice.Loop,
            voice.Muted, voice.StartSample, voice.Id, Frame));
}
