namespace PetHouse.Desktop.Audio;

using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using XnaMicrophone = Microsoft.Xna.Framework.Audio.Microphone;

/// <summary>
/// Plays the engine's voices through MonoGame (OpenAL Soft). A clip read from a file becomes one
/// <see cref="SoundEffect"/> of 16-bit PCM, shared by every voice that plays it, each voice with its own
/// <see cref="SoundEffectInstance"/>. Clips made at run time or streamed (the microphone's recording), and voices
/// that start part-way into a clip, are fed piece by piece to a <see cref="DynamicSoundEffectInstance"/>, since a
/// sound effect can only start at its beginning. Microphones are polled once per frame.
/// Without an audio device (no sound card, or a virtual display with none) the first failure is logged once and
/// every call after it does nothing.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    // A streamed voice keeps this many pieces of this many frames queued ahead: about 0.14 s at 44.1 kHz.
    private const int StreamChunkFrames = 2048;
    private const int StreamQueued = 3;
    private const int StreamBuffers = StreamQueued + 1;
    // MonoGame takes 8 to 48 kHz.
    private const int MinRate = 8000, MaxRate = 48000;
    private const int SweepEveryFrames = 600;
    private const int MaxReportedFaults = 10;

    private readonly ConditionalWeakTable<AudioClip, CachedSound> _sounds = new();
    private readonly List<CachedSound> _cache = new();
    private readonly List<AudioVoice> _streamed = new();
    private readonly HashSet<AudioVoice> _voices = new();
    private readonly Dictionary<string, Capture> _captures = new(StringComparer.Ordinal);
    private readonly HashSet<AudioClip> _unplayable = new();
    private readonly List<SoundEffectInstance> _held = new();
    private bool _silent;
    private bool _suspended;
    private int _faults;
    private int _frames;

    private sealed class CachedSound(AudioClip clip, SoundEffect effect)
    {
        public readonly WeakReference<AudioClip> Clip = new(clip);
        public readonly SoundEffect Effect = effect;
        public readonly int Version = clip.Version;
        public int Users;
        public bool Stale;
    }

    private sealed class Voice
    {
        public SoundEffectInstance? Instance;
        public CachedSound? Sound;
        public DynamicSoundEffectInstance? Stream;
        public long Cursor;
        public bool Drained;
        public byte[][] Buffers = Array.Empty<byte[]>();
        public int NextBuffer;
        public float[] Floats = Array.Empty<float>();
    }

    private sealed class Capture(XnaMicrophone microphone, MicrophoneFeed feed)
    {
        public readonly XnaMicrophone Microphone = microphone;
        public readonly MicrophoneFeed Feed = feed;
        public byte[] Bytes = Array.Empty<byte>();
        public float[] Floats = Array.Empty<float>();
    }

    public MonoGameAudioBackend()
    {
        if (!DeviceMayExist(out string why))
        {
            _silent = true;
            Log.Warning($"no audio device ({why}); the game runs without sound");
            return;
        }
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = 1f;
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    /// <summary>
    /// Whether the system could have a sound device at all: a sound card, or a sound server to talk to. Without
    /// one, OpenAL is not even started, as it would only fill the console with the sound libraries' complaints.
    /// </summary>
    private static bool DeviceMayExist(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux()) return true;
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (Directory.Exists("/dev/snd") || File.Exists("/dev/dsp") ||
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")) ||
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")) || // OpenAL told where to play
            File.Exists("/etc/openal/alsoft.conf") ||
            (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) ||
                File.Exists(Path.Combine(runtime, "pipewire-0")))))
            return true;
        why = "no sound card and no sound server";
        return false;
    }

    /// <summary>True when there is no audio device and every call does nothing.</summary>
    public bool IsSilent => _silent;

    public void Attach(AudioSystem system) { }

    // ---- voices ----

    public void Play(AudioVoice voice)
    {
        if (_silent) return;
        Guard(() =>
        {
            Release(voice);
            var clip = voice.Clip;
            if (!Playable(clip)) return;
            var state = new Voice();
            voice.BackendData = state;
            _voices.Add(voice);
            if (clip.IsMadeAtRunTime || clip.IsStreamed || voice.StartSample > 0) StartStream(voice, state, voice.StartSample);
            else
            {
                var sound = SoundFor(clip);
                sound.Users++;
                state.Sound = sound;
                state.Instance = sound.Effect.CreateInstance();
                state.Instance.IsLooped = voice.Loop;
                Apply(voice, state.Instance);
                state.Instance.Play();
            }
        }, "play " + voice.Clip.Name);
    }

    public void Stop(AudioVoice voice)
    {
        if (_silent) return;
        Guard(() => Release(voice), "stop " + voice.Clip.Name);
    }

    public void Pause(AudioVoice voice)
    {
        if (_silent || voice.BackendData is not Voice state) return;
        Guard(() => (state.Stream ?? state.Instance)?.Pause(), "pause " + voice.Clip.Name);
    }

    public void Resume(AudioVoice voice)
    {
        if (_silent || voice.BackendData is not Voice state) return;
        Guard(() => (state.Stream ?? state.Instance)?.Resume(), "resume " + voice.Clip.Name);
    }

    public void Seek(AudioVoice voice)
    {
        if (_silent || voice.BackendData is not Voice) return;
        bool paused = voice.State == AudioVoiceState.Paused;
        Guard(() =>
        {
            // Neither kind of instance can jump: start a stream at the new place.
            Release(voice);
            if (!Playable(voice.Clip)) return;
            var state = new Voice();
            voice.BackendData = state;
            _voices.Add(voice);
            StartStream(voice, state, voice.StartSample);
            if (paused) state.Stream?.Pause();
        }, "move " + voice.Clip.Name);
    }

    public void Change(AudioVoice voice)
    {
        if (_silent || voice.BackendData is not Voice state) return;
        Guard(() =>
        {
            if (state.Instance != null)
            {
                if (state.Instance.IsLooped != voice.Loop) state.Instance.IsLooped = voice.Loop;
                Apply(voice, state.Instance);
            }
            if (state.Stream != null) Apply(voice, state.Stream);
        }, "change " + voice.Clip.Name);
    }

    public void SetMasterVolume(float volume)
    {
        MasterVolume = Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f);
        if (_silent) return;
        Guard(() =>
        {
            SoundEffect.MasterVolume = MasterVolume;
            // An instance takes the master volume in when its own volume is set: streamed ones would keep the old one.
            foreach (var voice in _voices) Change(voice);
        }, "set the master volume");
    }

    /// <summary>The master volume last asked for (0 to 1).</summary>
    public float MasterVolume { get; private set; } = 1f;

    /// <summary>
    /// Holds every sounding voice while the app is away (paused), and lets the same ones go on when it is back;
    /// voices that were already paused stay paused.
    /// </summary>
    public void SetSuspended(bool suspended)
    {
        if (_silent || suspended == _suspended) return;
        _suspended = suspended;
        Guard(() =>
        {
            if (suspended)
            {
                _held.Clear();
                foreach (var voice in _voices)
                {
                    if (voice.BackendData is not Voice state) continue;
                    var instance = (SoundEffectInstance?)state.Stream ?? state.Instance;
                    if (instance is not { State: SoundState.Playing }) continue;
                    instance.Pause();
                    _held.Add(instance);
                }
            }
            else
            {
                foreach (var instance in _held)
                    if (!instance.IsDisposed && instance.State == SoundState.Paused) instance.Resume();
                _held.Clear();
            }
        }, suspended ? "hold the sounds" : "let the sounds go on");
    }

    public void Update()
    {
        if (_silent) return;
        Guard(() =>
        {
            // MonoGame counts played stream pieces and fills microphone buffers here. The game loop runs it too,
            // but the backend does not rely on being inside one; running it twice a frame does no harm.
            FrameworkDispatcher.Update();
            foreach (var voice in _streamed)
                if (voice.BackendData is Voice { Stream: not null } state) Feed(voice, state);
            foreach (var capture in _captures.Values) Poll(capture);
            if (++_frames % SweepEveryFrames == 0) Sweep();
        }, "update");
    }

    private static void Apply(AudioVoice voice, SoundEffectInstance instance)
    {
        instance.Volume = Math.Clamp(voice.AudibleVolume, 0f, 1f);
        instance.Pitch = PitchToOctaves(voice.Pitch);
    }

    /// <summary>
    /// The engine's pitch is a speed multiplier (2 = an octave up, twice as fast); MonoGame's is in octaves from
    /// -1 to 1. So the multiplier becomes its base-2 logarithm, clamped to that octave either way: anything
    /// above 2 plays at 2, anything below 0.5 (0 included) at 0.5.
    /// </summary>
    public static float PitchToOctaves(float multiplier) =>
        multiplier <= 0f || float.IsNaN(multiplier) ? -1f : Math.Clamp(MathF.Log2(multiplier), -1f, 1f);

    // ---- file clips: one sound effect each ----

    private CachedSound SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var cached))
        {
            if (cached.Version == clip.Version) return cached;
            cached.Stale = true; // its samples were rewritten: make a new one, drop the old when unused
        }
        var effect = new SoundEffect(ToPcm(clip, 0, clip.Samples, null), clip.Frequency, Layout(clip));
        var sound = new CachedSound(clip, effect);
        _sounds.AddOrUpdate(clip, sound);
        _cache.Add(sound);
        return sound;
    }

    // Sound effects of clips that nothing holds any more, and of rewritten clips, once no voice plays them.
    private void Sweep()
    {
        for (int i = _cache.Count - 1; i >= 0; i--)
        {
            var sound = _cache[i];
            if (sound.Users > 0 || (!sound.Stale && sound.Clip.TryGetTarget(out _))) continue;
            sound.Effect.Dispose();
            _cache.RemoveAt(i);
        }
    }

    // ---- streamed voices ----

    private void StartStream(AudioVoice voice, Voice state, long from)
    {
        var clip = voice.Clip;
        state.Stream = new DynamicSoundEffectInstance(clip.Frequency, Layout(clip));
        state.Cursor = from;
        int channels = Math.Min(clip.Channels, 2);
        state.Buffers = new byte[StreamBuffers][];
        for (int i = 0; i < StreamBuffers; i++) state.Buffers[i] = new byte[StreamChunkFrames * channels * 2];
        state.Floats = new float[StreamChunkFrames * clip.Channels];
        Apply(voice, state.Stream);
        _streamed.Add(voice);
        Feed(voice, state);
        state.Stream.Play();
    }

    private static void Feed(AudioVoice voice, Voice state)
    {
        var clip = voice.Clip;
        var stream = state.Stream!;
        while (!state.Drained && stream.PendingBufferCount < StreamQueued)
        {
            long at = state.Cursor;
            if (at >= clip.Samples)
            {
                if (!voice.Loop) { state.Drained = true; break; }
                at %= clip.Samples;
            }
            int frames = voice.Loop ? StreamChunkFrames : (int)Math.Min(StreamChunkFrames, clip.Samples - at);
            var buffer = state.Buffers[state.NextBuffer];
            state.NextBuffer = (state.NextBuffer + 1) % state.Buffers.Length;
            int bytes = ToPcm(clip, (int)at, frames, buffer, state.Floats);
            stream.SubmitBuffer(buffer, 0, bytes);
            state.Cursor = at + frames;
        }
    }

    // ---- the microphone ----

    public IReadOnlyList<string> MicrophoneDevices
    {
        get
        {
            if (_silent) return Array.Empty<string>();
            try
            {
                return XnaMicrophone.All.Select(m => m.Name).ToArray();
            }
            catch (Exception e)
            {
                Fault(e, "list the microphones");
                return Array.Empty<string>();
            }
        }
    }

    public void GetMicrophoneCaps(string device, out int minFrequency, out int maxFrequency)
    {
        minFrequency = maxFrequency = 0;
        var microphone = Find(device);
        if (microphone == null) return;
        // A MonoGame microphone captures at one fixed rate.
        minFrequency = maxFrequency = microphone.SampleRate;
    }

    public bool StartCapture(string device, int frequency, MicrophoneFeed feed)
    {
        var microphone = Find(device);
        if (microphone == null) return false;
        bool started = false;
        Guard(() =>
        {
            StopCapture(device);
            microphone.BufferDuration = TimeSpan.FromMilliseconds(100);
            var capture = new Capture(microphone, feed)
            {
                Bytes = new byte[microphone.GetSampleSizeInBytes(TimeSpan.FromMilliseconds(500))],
            };
            capture.Floats = new float[capture.Bytes.Length / 2];
            microphone.Start();
            _captures[device] = capture;
            started = true;
        }, "start the microphone " + device);
        return started;
    }

    public void StopCapture(string device)
    {
        if (!_captures.Remove(device, out var capture)) return;
        Guard(() => capture.Microphone.Stop(), "stop the microphone " + device);
    }

    // Captured audio is 16-bit mono; everything the device holds is read each frame.
    private static void Poll(Capture capture)
    {
        if (capture.Microphone.State != MicrophoneState.Started) return;
        while (true)
        {
            int bytes = capture.Microphone.GetData(capture.Bytes, 0, capture.Bytes.Length);
            if (bytes <= 0) return;
            int samples = bytes / 2;
            for (int i = 0; i < samples; i++)
                capture.Floats[i] = (short)(capture.Bytes[2 * i] | (capture.Bytes[2 * i + 1] << 8)) / 32768f;
            capture.Feed.Write(capture.Floats.AsSpan(0, samples), capture.Microphone.SampleRate);
            if (bytes < capture.Bytes.Length) return;
        }
    }

    private XnaMicrophone? Find(string device)
    {
        if (_silent) return null;
        try
        {
            return XnaMicrophone.All.FirstOrDefault(m => m.Name == device);
        }
        catch (Exception e)
        {
            Fault(e, "find the microphone " + device);
            return null;
        }
    }

    // ---- samples ----

    private static AudioChannels Layout(AudioClip clip) => clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo;

    /// <summary>
    /// 16-bit little-endian PCM of <paramref name="frames"/> frames from <paramref name="start"/> (wrapping past the
    /// end); clips of more than two channels keep their first two. Writes into <paramref name="into"/> when given.
    /// </summary>
    private static byte[] ToPcm(AudioClip clip, int start, int frames, byte[]? into)
    {
        var floats = new float[frames * clip.Channels];
        into ??= new byte[frames * Math.Min(clip.Channels, 2) * 2];
        ToPcm(clip, start, frames, into, floats);
        return into;
    }

    private static int ToPcm(AudioClip clip, int start, int frames, byte[] into, float[] floats)
    {
        int channels = clip.Channels, kept = Math.Min(channels, 2);
        var read = floats.AsSpan(0, frames * channels);
        clip.GetData(read, start);
        int o = 0;
        for (int f = 0; f < frames; f++)
            for (int c = 0; c < kept; c++)
            {
                float s = Math.Clamp(read[f * channels + c], -1f, 1f);
                short v = (short)MathF.Round(s * 32767f);
                into[o++] = (byte)v;
                into[o++] = (byte)(v >> 8);
            }
        return o;
    }

    private bool Playable(AudioClip clip)
    {
        if (clip.Frequency is >= MinRate and <= MaxRate) return true;
        if (_unplayable.Add(clip)) Log.Warning($"sound {clip.Name} is at {clip.Frequency} Hz, which the sound device cannot play; it stays silent");
        return false;
    }

    private void Release(AudioVoice voice)
    {
        if (voice.BackendData is not Voice state) return;
        voice.BackendData = null;
        _voices.Remove(voice);
        if (state.Instance != null)
        {
            state.Instance.Stop(true);
            state.Instance.Dispose();
            if (state.Sound != null) state.Sound.Users--;
        }
        if (state.Stream != null)
        {
            _streamed.Remove(voice);
            state.Stream.Stop(true);
            state.Stream.Dispose();
        }
    }

    // ---- failures ----

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Fault(e, what);
        }
    }

    // A missing device or library silences everything for good; anything else costs that one sound.
    private void Fault(Exception e, string what)
    {
        if (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or EntryPointNotFoundException)
        {
            GoSilent(e);
            return;
        }
        if (++_faults <= MaxReportedFaults) Log.Warning($"sound: could not {what}: {e.GetType().Name}: {e.Message}");
    }

    private void GoSilent(Exception e)
    {
        if (_silent) return;
        _silent = true;
        Log.Warning($"no audio device ({e.GetType().Name}: {e.Message}); the game runs without sound");
        DisposeAll();
    }

    public void Dispose()
    {
        if (_silent) return;
        DisposeAll();
    }

    private void DisposeAll()
    {
        foreach (var voice in _voices.ToArray())
            try { Release(voice); } catch (Exception) { voice.BackendData = null; }
        _voices.Clear();
        _streamed.Clear();
        foreach (var capture in _captures.Values)
            try { capture.Microphone.Stop(); } catch (Exception) { /* the device is gone already */ }
        _captures.Clear();
        foreach (var sound in _cache)
            try { sound.Effect.Dispose(); } catch (Exception) { /* as above */ }
        _cache.Clear();
    }
}
