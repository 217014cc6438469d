namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// Sources, the master volume and the microphone of one runtime. It keeps every sounding voice, moves each one on
/// by real time × pitch once per frame (so sound goes on at time scale 0, and through a stall that frame time
/// leaves out), ends voices that reach the end of a
/// clip that does not loop, and tells the backend what changed. What plays can be read back as samples and as a
/// spectrum, computed here from the clips themselves, so every host gives the same numbers.
/// </summary>
public sealed class AudioSystem
{
    // How far ahead of a voice a streamed clip is kept filled.
    private const float StreamLeadSeconds = 0.5f;

    private readonly GameRuntime _runtime;
    private readonly List<AudioVoice> _voices = new();
    private readonly List<AudioVoice> _walk = new();
    private readonly SignalTap _tap;
    private float _masterVolume = 1f;
    private int _nextVoiceId = 1;
    private double _lastRealtime;

    internal AudioSystem(GameRuntime runtime, IAudioBackend backend)
    {
        _runtime = runtime;
        Backend = backend;
        _tap = new SignalTap(this);
        Microphones = new MicrophoneInput(this);
        try
        {
            backend.Attach(this);
        }
        catch (Exception e)
        {
            Log.Error($"audio backend {backend.GetType().Name} failed to start: {e.Message}");
        }
    }

    public IAudioBackend Backend { get; }

    public MicrophoneInput Microphones { get; }

    /// <summary>The rate at which output and spectrum samples are read.</summary>
    public int OutputSampleRate => 44100;

    /// <summary>The frame now running, for backends that record when something happened.</summary>
    public int FrameCount => _runtime.Time.FrameCount;

    /// <summary>Every voice that is scheduled, sounding or paused.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>The volume everything is heard at: 0 is silence, 1 full. The sound switch sets it.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            float v = float.IsNaN(value) ? 0f : GameMath.Clamp01(value);
            if (v == _masterVolume) return;
            _masterVolume = v;
            Call(b => b.SetMasterVolume(v), "set the master volume");
        }
    }

    /// <summary>
    /// The latest <paramref name="samples"/>.Length samples of what the listener hears on <paramref name="channel"/>
    /// (0 left, 1 right; a mono clip sounds on both): every sounding voice at its position, with its volume, mute,
    /// output group and the master volume. The last element is the newest sample.
    /// </summary>
    public void GetOutputData(float[] samples, int channel) => _tap.Output(samples, channel, null);

    /// <summary>
    /// The spectrum of what the listener hears: <paramref name="samples"/>.Length bins (a power of two from 64 to
    /// 8192) from 0 Hz up to half the output rate. A sine of amplitude A reads about A/2 in its bin.
    /// </summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window) => _tap.Spectrum(samples, channel, window, null);

    internal void SourceOutput(AudioSource source, float[] samples, int channel) => _tap.Output(samples, channel, source);

    internal void SourceSpectrum(AudioSource source, float[] samples, int channel, FftWindow window) =>
        _tap.Spectrum(samples, channel, window, source);

    // ---- voices, for sources ----

    /// <summary>Starts a voice at <paramref name="startFrame"/>, after <paramref name="delay"/> seconds of real time.</summary>
    internal AudioVoice Start(AudioClip clip, AudioSource? source, bool oneShot, float volumeScale, int startFrame, float delay)
    {
        var voice = new AudioVoice(_nextVoiceId++, clip, source, oneShot, volumeScale)
        {
            Position = startFrame,
            StartSample = startFrame,
            Unwrapped = startFrame,
        };
        Sync(voice);
        _voices.Add(voice);
        if (delay > 0f)
        {
            voice.State = AudioVoiceState.Scheduled;
            voice.DelayLeft = delay;
        }
        else Begin(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.State == AudioVoiceState.Stopped) return;
        bool wasHeard = voice.State != AudioVoiceState.Scheduled;
        voice.State = AudioVoiceState.Stopped;
        _voices.Remove(voice);
        if (wasHeard) Call(b => b.Stop(voice), "stop a voice");
    }

    internal void Pause(AudioVoice voice)
    {
        if (voice.State != AudioVoiceState.Playing) return;
        voice.State = AudioVoiceState.Paused;
        Call(b => b.Pause(voice), "pause a voice");
    }

    internal void Resume(AudioVoice voice)
    {
        if (voice.State != AudioVoiceState.Paused) return;
        voice.State = AudioVoiceState.Playing;
        Sync(voice);
        SendChanges(voice);
        Call(b => b.Resume(voice), "resume a voice");
    }

    internal void Seek(AudioVoice voice, int frame)
    {
        voice.Position = frame;
        voice.StartSample = frame;
        voice.Unwrapped = frame;
        voice.Played = 0;
        voice.Clip.RestartStream(frame);
        if (voice.State is AudioVoiceState.Playing or AudioVoiceState.Paused)
        {
            FillStream(voice);
            Call(b => b.Seek(voice), "move a voice");
        }
    }

    private void Begin(AudioVoice voice)
    {
        voice.State = AudioVoiceState.Playing;
        voice.Clip.RestartStream(voice.StartSample);
        FillStream(voice);
        voice.SentVolume = voice.Volume;
        voice.SentPitch = voice.Pitch;
        voice.SentMuted = voice.Muted;
        voice.SentLoop = voice.Loop;
        Call(b => b.Play(voice), "play a voice");
    }

    /// <summary>Takes the voice's mix values from its source as they are now.</summary>
    internal static void Sync(AudioVoice voice)
    {
        var source = voice.Source;
        if (source == null) return;
        voice.SourceVolume = source.Volume * voice.VolumeScale;
        voice.Volume = voice.SourceVolume * (source.OutputGroup?.Gain ?? 1f);
        voice.Muted = source.Mute;
        voice.Pitch = source.Pitch;
        voice.Loop = !voice.IsOneShot && source.Loop;
    }

    private void SendChanges(AudioVoice voice)
    {
        if (voice.SentVolume == voice.Volume && voice.SentPitch == voice.Pitch && voice.SentMuted == voice.Muted &&
            voice.SentLoop == voice.Loop) return;
        voice.SentVolume = voice.Volume;
        voice.SentPitch = voice.Pitch;
        voice.SentMuted = voice.Muted;
        voice.SentLoop = voice.Loop;
        Call(b => b.Change(voice), "change a voice");
    }

    // ---- the frame ----

    /// <summary>Once per frame, after late updates.</summary>
    internal void Update()
    {
        Microphones.Collect();
        // Real time, not clamped like frame time: a sound card does not wait while the game stalls.
        double now = _runtime.Time.RealtimeSinceStartup;
        float dt = (float)Math.Max(0.0, now - _lastRealtime);
        _lastRealtime = now;
        _walk.Clear();
        _walk.AddRange(_voices);
        foreach (var voice in _walk)
        {
            if (voice.State == AudioVoiceState.Stopped) continue;
            Sync(voice);
            if (voice.State == AudioVoiceState.Scheduled)
            {
                voice.DelayLeft -= dt;
                if (voice.DelayLeft > 0f) continue;
                float late = -voice.DelayLeft;
                Begin(voice);
                Advance(voice, late);
                continue;
            }
            if (voice.State != AudioVoiceState.Playing) continue;
            SendChanges(voice);
            Advance(voice, dt);
        }
        Call(b => b.Update(), "update");
    }

    private void Advance(AudioVoice voice, float seconds)
    {
        if (voice.State != AudioVoiceState.Playing) return;
        var clip = voice.Clip;
        double frames = seconds * (double)voice.Pitch * clip.Frequency;
        double position = voice.Position + frames;
        voice.Played += frames;
        voice.Unwrapped += frames;
        if (position >= clip.Samples)
        {
            if (!voice.Loop)
            {
                voice.Position = clip.Samples;
                Stop(voice);
                voice.Source?.VoiceEnded(voice);
                return;
            }
            position %= clip.Samples;
        }
        voice.Position = position;
        FillStream(voice);
    }

    private static void FillStream(AudioVoice voice)
    {
        var clip = voice.Clip;
        if (!clip.IsStreamed) return;
        long lead = Math.Min((long)(StreamLeadSeconds * clip.Frequency), clip.Samples / 2);
        clip.StreamUpTo((long)voice.Unwrapped + Math.Max(1, lead));
    }

    /// <summary>Calls the backend; a backend that throws costs a log line, never the frame.</summary>
    internal void Call(Action<IAudioBackend> call, string what)
    {
        try
        {
            call(Backend);
        }
        catch (Exception e)
        {
            Log.Error($"audio backend failed to {what}: {e.Message}");
        }
    }
}
