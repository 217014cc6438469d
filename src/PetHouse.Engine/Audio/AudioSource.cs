namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// Plays a clip from an object: its main sound (<see cref="Play()"/>, looping or not) and any number of one-shots
/// over it. Playback runs on real time × <see cref="Pitch"/>, so it goes on while the time scale is 0. Hiding,
/// disabling or destroying the source stops everything it plays; a sound that does not loop stops by itself at the
/// end of its clip.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private AudioVoice? _voice;
    private List<AudioVoice> _shots = new();
    private int _cuedFrame;
    private bool _warnedNoClip;

    /// <summary>The main sound. Changing it stops what the main sound plays.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            if (_voice != null) StopVoice(_voice);
            _voice = null;
            _clip = value;
            _cuedFrame = 0;
            _warnedNoClip = false;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : GameMath.Clamp01(value);
    }

    /// <summary>Speed and pitch as a multiplier, 0 to 3: 1 as recorded, 2 an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : GameMath.Clamp(value, 0f, 3f);
    }

    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it; its own output samples read silence too.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the main sound each time the object is shown.</summary>
    public bool PlayOnShow { get; set; }

    /// <summary>The mixer group the source plays through; none plays straight to the listener.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>The main sound plays (or waits out its delay). Paused is not playing; one-shots do not count.</summary>
    public bool IsPlaying => _voice is { State: AudioVoiceState.Playing or AudioVoiceState.Scheduled };

    public bool IsPaused => _voice is { State: AudioVoiceState.Paused };

    /// <summary>Position of the main sound in sample frames. Set while stopped, it is where the next play starts.</summary>
    public int TimeSamples
    {
        get => _voice is { } v ? Math.Min((int)v.Position, Math.Max(0, v.Clip.Samples - 1)) : _cuedFrame;
        set
        {
            if (_clip == null) return;
            int frame = Math.Clamp(value, 0, _clip.Samples - 1);
            if (_voice != null) Runtime.Audio.Seek(_voice, frame);
            else _cuedFrame = frame;
        }
    }

    /// <summary>Position of the main sound in seconds.</summary>
    public float Time
    {
        get
        {
            if (_voice is { } v) return (float)(v.Position / v.Clip.Frequency);
            return _clip == null ? 0f : _cuedFrame / (float)_clip.Frequency;
        }
        set
        {
            if (_clip == null || float.IsNaN(value)) return;
            TimeSamples = (int)Math.Min(value * (double)_clip.Frequency, int.MaxValue);
        }
    }

    /// <summary>
    /// Plays the main sound: from the start when it already plays, on from where it was when paused, and from
    /// <see cref="TimeSamples"/> when stopped.
    /// </summary>
    public void Play() => Play(0f);

    /// <summary>As <see cref="Play()"/>, after <paramref name="delaySeconds"/> of real time.</summary>
    public void Play(float delaySeconds)
    {
        if (!CanSound(_clip, "play")) return;
        if (_voice is { State: AudioVoiceState.Paused } && delaySeconds <= 0f)
        {
            Resume();
            return;
        }
        int start = _cuedFrame;
        if (_voice != null)
        {
            StopVoice(_voice);
            start = 0;
        }
        _cuedFrame = 0;
        _voice = Runtime.Audio.Start(_clip!, this, oneShot: false, 1f, start, float.IsNaN(delaySeconds) ? 0f : delaySeconds);
        if (_voice.State == AudioVoiceState.Stopped) _voice = null;
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanSound(clip, "play a one-shot")) return;
        _shots.RemoveAll(v => v.State == AudioVoiceState.Stopped);
        float scale = float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale);
        _shots.Add(Runtime.Audio.Start(clip!, this, oneShot: true, scale, 0, 0f));
    }

    /// <summary>Stops the main sound and every one-shot; the position goes back to the start.</summary>
    public void Stop()
    {
        if (_voice != null) StopVoice(_voice);
        _voice = null;
        _cuedFrame = 0;
        foreach (var shot in _shots) StopVoice(shot);
        _shots.Clear();
    }

    /// <summary>Holds the main sound and the one-shots where they are.</summary>
    public void Pause()
    {
        if (!IsAlive) return;
        if (_voice != null) Runtime.Audio.Pause(_voice);
        foreach (var shot in _shots) Runtime.Audio.Pause(shot);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held the sound.</summary>
    public void Resume()
    {
        if (!IsAlive) return;
        if (_voice != null) Runtime.Audio.Resume(_voice);
        foreach (var shot in _shots) Runtime.Audio.Resume(shot);
    }

    /// <summary>The latest output samples of this source alone: its volume and mute applied, not its group's.</summary>
    public void GetOutputData(float[] samples, int channel)
    {
        if (!IsAlive) { Array.Clear(samples); return; }
        Runtime.Audio.SourceOutput(this, samples, channel);
    }

    /// <summary>The spectrum of this source's own output samples (see <see cref="AudioSystem.GetSpectrumData"/>).</summary>
    public void GetSpectrumData(float[] samples, int channel, FftWindow window)
    {
        if (!IsAlive) { Array.Clear(samples); return; }
        Runtime.Audio.SourceSpectrum(this, samples, channel, window);
    }

    // ---- life cycle ----

    protected internal override void OnShown()
    {
        if (PlayOnShow) Play();
    }

    protected internal override void OnHidden() => Stop();

    protected internal override void OnDestroyed() => Stop();

    protected internal override void OnCopied(Component original)
    {
        // A copy starts silent: the voices belong to the original.
        _voice = null;
        _shots = new List<AudioVoice>();
        _cuedFrame = 0;
        _warnedNoClip = false;
    }

    /// <summary>The system ended a voice at the end of its clip.</summary>
    internal void VoiceEnded(AudioVoice voice)
    {
        if (ReferenceEquals(_voice, voice))
        {
            _voice = null;
            _cuedFrame = 0;
        }
        else _shots.Remove(voice);
    }

    private bool CanSound(AudioClip? clip, string what)
    {
        if (!IsAlive) return false;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"audio source on {Name} cannot {what}: it is not active");
            return false;
        }
        if (clip != null) return true;
        if (!_warnedNoClip)
        {
            _warnedNoClip = true;
            Log.Warning($"audio source on {Name} cannot {what}: it has no clip");
        }
        return false;
    }

    private void StopVoice(AudioVoice voice)
    {
        if (voice.State != AudioVoiceState.Stopped) GameObject.Runtime.Audio.Stop(voice);
    }
}
