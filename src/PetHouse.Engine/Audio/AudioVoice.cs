namespace PetHouse.Engine.Audio;

public enum AudioVoiceState { Scheduled, Playing, Paused, Stopped }

/// <summary>
/// One clip sounding on behalf of a source: a source's main sound or one of its one-shots. The engine owns the
/// voice's position (real time × pitch) and its mix values; the backend turns them into sound and may keep its own
/// handle in <see cref="BackendData"/>.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, AudioSource? source, bool isOneShot, float volumeScale)
    {
        Id = id;
        Clip = clip;
        Source = source;
        SourceName = source?.IsAlive == true ? source.Name : "";
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
    }

    public int Id { get; }
    public AudioClip Clip { get; }
    public AudioSource? Source { get; }

    /// <summary>The name of the source's object when the voice started.</summary>
    public string SourceName { get; }

    public bool IsOneShot { get; }
    public AudioVoiceState State { get; internal set; }

    /// <summary>Source volume × one-shot scale × the output group's gain. Master volume is not in it.</summary>
    public float Volume { get; internal set; }

    public bool Muted { get; internal set; }

    /// <summary>Playback speed as a multiplier: 2 is an octave up and twice as fast.</summary>
    public float Pitch { get; internal set; } = 1f;

    public bool Loop { get; internal set; }

    /// <summary>What the listener should hear of it before master volume: 0 while muted.</summary>
    public float AudibleVolume => Muted ? 0f : Volume;

    /// <summary>The frame that plays now, with its fraction.</summary>
    public double Position { get; internal set; }

    /// <summary>Where the backend is to start (or restart, after a seek) playing.</summary>
    public int StartSample { get; internal set; }

    /// <summary>The backend's own state for this voice.</summary>
    public object? BackendData { get; set; }

    internal float VolumeScale { get; }

    /// <summary>Volume × scale before the group: what the source's own output samples carry.</summary>
    internal float SourceVolume { get; set; }

    /// <summary>Frames played without a jump since the start or the last seek (caps how far back output reads go).</summary>
    internal double Played { get; set; }

    /// <summary>Frames since the start, without wrapping: where a streamed clip must be filled to.</summary>
    internal double Unwrapped { get; set; }

    internal float DelayLeft { get; set; }

    // What the backend was last told, so a change is sent once.
    internal float SentVolume, SentPitch;
    internal bool SentMuted, SentLoop;

    public override string ToString() => $"voice {Id} {Clip.Name} on {SourceName} ({State})";
}
