namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// A sound: float samples in [-1, 1], interleaved by channel. Positions and lengths are counted in sample frames
/// (one sample per channel), so a stereo clip of 44100 frames lasts one second at 44100 Hz.
/// Clips come from packaged files (".wav", ".ogg") or are made at run time (the microphone's recording, generated
/// sounds). A streamed clip is a ring of <see cref="Samples"/> frames that its fill callback keeps filled just ahead
/// of whatever plays it.
/// </summary>
public sealed class AudioClip
{
    // Fill callbacks of streamed clips get this many frames at a time, in one reused array.
    private const int StreamChunkFrames = 1024;

    private readonly object _gate = new();
    private float[]? _data;
    private Func<float[]?>? _decode;
    private readonly Action<float[]>? _fill;
    private float[]? _chunk;
    private long _streamCursor;
    private bool _fillBroken;

    private AudioClip(string name, int samples, int channels, int frequency, bool madeAtRunTime, bool streamed, Action<float[]>? fill)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        IsMadeAtRunTime = madeAtRunTime;
        IsStreamed = streamed;
        _fill = fill;
    }

    public string Name { get; set; }

    /// <summary>Length in sample frames.</summary>
    public int Samples { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples / (float)Frequency;

    /// <summary>Made by <see cref="Create"/> (the microphone, generated sounds) rather than read from a file.</summary>
    public bool IsMadeAtRunTime { get; }

    /// <summary>Filled piece by piece by its callback while it plays.</summary>
    public bool IsStreamed { get; }

    /// <summary>Goes up with every <see cref="SetData"/>, so a host that keeps a copy of the samples knows to renew it.</summary>
    public int Version { get; private set; }

    /// <summary>False until a lazily decoded clip has been decoded.</summary>
    public bool IsLoaded => _data != null;

    /// <summary>
    /// A clip made at run time, silent until filled. Without <paramref name="stream"/> the fill callback, when
    /// given, fills the whole clip at once; with it, the callback is asked for the next piece as playback needs it.
    /// Bad sizes are a log line and null.
    /// </summary>
    public static AudioClip? Create(string name, int lengthSamples, int channels, int frequency, bool stream = false,
        Action<float[]>? fill = null)
    {
        if (lengthSamples <= 0 || channels < 1 || channels > 8 || frequency <= 0 || (long)lengthSamples * channels > int.MaxValue)
        {
            Log.Error($"audio clip {name}: cannot make one of {lengthSamples} samples, {channels} channels at {frequency} Hz");
            return null;
        }
        if (stream && fill == null)
        {
            Log.Warning($"audio clip {name}: streamed without a fill callback; it stays silent");
            stream = false;
        }
        var clip = new AudioClip(name, lengthSamples, channels, frequency, madeAtRunTime: true, stream, fill)
        {
            _data = new float[lengthSamples * channels],
        };
        if (!stream && fill != null) clip.RunFill(clip._data);
        return clip;
    }

    /// <summary>A clip whose samples are already decoded.</summary>
    internal static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency) =>
        new(name, interleaved.Length / channels, channels, frequency, madeAtRunTime: false, streamed: false, fill: null)
        {
            _data = interleaved,
        };

    /// <summary>A clip whose size is known and whose samples are decoded the first time anything needs them.</summary>
    internal static AudioClip Deferred(string name, int samples, int channels, int frequency, Func<float[]?> decode) =>
        new(name, samples, channels, frequency, madeAtRunTime: false, streamed: false, fill: null) { _decode = decode };

    /// <summary>Reads a ".wav" or ".ogg" file's bytes (told apart by their header). A damaged file is a log line and null.</summary>
    public static AudioClip? Decode(string name, byte[] bytes)
    {
        if (OggDecoder.LooksLikeOgg(bytes)) return OggDecoder.Read(name, bytes);
        return WavDecoder.Read(name, bytes);
    }

    /// <summary>
    /// Reads a ".wav" or ".ogg" file, as <see cref="Decode"/> does its bytes; of a WAV file only the header is read
    /// now and the samples the first time the clip is played.
    /// </summary>
    public static AudioClip? Load(string name, string file) => WavDecoder.ReadFile(name, file);

    /// <summary>
    /// Copies samples starting at frame <paramref name="offsetSamples"/> into <paramref name="data"/>
    /// (interleaved); a read past the end wraps around to the start.
    /// </summary>
    public bool GetData(Span<float> data, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples >= Samples)
        {
            Log.Error($"audio clip {Name}: read offset {offsetSamples} is outside its {Samples} samples");
            return false;
        }
        var source = Data;
        int start = offsetSamples * Channels;
        int done = 0;
        while (done < data.Length)
        {
            int n = Math.Min(data.Length - done, source.Length - start);
            source.AsSpan(start, n).CopyTo(data[done..]);
            done += n;
            start = 0;
        }
        return true;
    }

    public bool GetData(float[] data, int offsetSamples) => GetData(data.AsSpan(), offsetSamples);

    /// <summary>Writes interleaved samples starting at frame <paramref name="offsetSamples"/>, wrapping past the end.</summary>
    public bool SetData(ReadOnlySpan<float> data, int offsetSamples)
    {
        if (offsetSamples < 0 || offsetSamples >= Samples)
        {
            Log.Error($"audio clip {Name}: write offset {offsetSamples} is outside its {Samples} samples");
            return false;
        }
        var target = Data;
        int start = offsetSamples * Channels;
        int done = 0;
        while (done < data.Length)
        {
            int n = Math.Min(data.Length - done, target.Length - start);
            data.Slice(done, n).CopyTo(target.AsSpan(start));
            done += n;
            start = 0;
        }
        Version++;
        return true;
    }

    public bool SetData(float[] data, int offsetSamples) => SetData(data.AsSpan(), offsetSamples);

    /// <summary>The interleaved samples, decoded on first use.</summary>
    internal float[] Data
    {
        get
        {
            var data = _data;
            if (data != null) return data;
            lock (_gate)
            {
                if (_data != null) return _data;
                float[]? decoded = null;
                try
                {
                    decoded = _decode?.Invoke();
                }
                catch (Exception e)
                {
                    Log.Error($"audio clip {Name} could not be decoded: {e.Message}");
                }
                var full = new float[Samples * Channels];
                if (decoded != null) Array.Copy(decoded, full, Math.Min(decoded.Length, full.Length));
                _decode = null;
                _data = full;
                return full;
            }
        }
    }

    /// <summary>One channel's sample at a whole frame; channels the clip lacks read its last one.</summary>
    internal float SampleAt(int frame, int channel)
    {
        int c = channel < Channels ? channel : Channels - 1;
        return Data[frame * Channels + c];
    }

    /// <summary>A streamed clip starts filling again from this frame (counted without wrapping).</summary>
    internal void RestartStream(long frame)
    {
        if (!IsStreamed) return;
        _streamCursor = frame;
    }

    /// <summary>Keeps a streamed clip filled up to frame <paramref name="until"/> (counted without wrapping).</summary>
    internal void StreamUpTo(long until)
    {
        if (!IsStreamed || _fill == null) return;
        // Never more than one ring ahead: that would overwrite what is still to play.
        if (until - _streamCursor > Samples) _streamCursor = until - Samples;
        var data = Data;
        int chunkFrames = Math.Min(StreamChunkFrames, Samples);
        _chunk ??= new float[chunkFrames * Channels];
        while (_streamCursor < until)
        {
            Array.Clear(_chunk);
            if (!RunFill(_chunk)) return;
            int at = (int)(_streamCursor % Samples);
            int frames = chunkFrames;
            int first = Math.Min(frames, Samples - at);
            Array.Copy(_chunk, 0, data, at * Channels, first * Channels);
            if (first < frames) Array.Copy(_chunk, first * Channels, data, 0, (frames - first) * Channels);
            _streamCursor += frames;
            Version++;
        }
    }

    // A callback that fails once is not asked again: the clip keeps what it has and plays on.
    private bool RunFill(float[] buffer)
    {
        if (_fillBroken) return false;
        try
        {
            _fill?.Invoke(buffer);
            return true;
        }
        catch (Exception e)
        {
            _fillBroken = true;
            Log.Error($"audio clip {Name}: fill callback failed, so it is not asked again: {e}");
            return false;
        }
    }

    public override string ToString() => Name;
}
