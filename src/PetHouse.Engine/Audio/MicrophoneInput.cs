namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// The microphones of one runtime. Starting a device gives a mono clip that the backend's capture fills from its
/// start on; a looping recording wraps round to the start when it reaches the end, one that does not loop ends
/// there. Captured samples arrive at the backend's rate and are resampled to the clip's.
/// </summary>
public sealed class MicrophoneInput
{
    private sealed class Recording
    {
        public required string Device;
        public required AudioClip Clip;
        public required MicrophoneFeed Feed;
        public bool Loop;
        public int Position;
        public bool IsRecording = true;
        public float[] Scratch = Array.Empty<float>();
        // Resampling state between deliveries: the last input sample and where the next output lies.
        public float Last;
        public double Phase;
        public bool HasLast;
    }

    private readonly AudioSystem _system;
    private readonly Dictionary<string, Recording> _recordings = new(StringComparer.Ordinal);
    private readonly List<(float[] Samples, int Rate)> _drained = new();
    private bool _toldNoDevice;

    internal MicrophoneInput(AudioSystem system) => _system = system;

    /// <summary>The names of the capture devices; empty when there are none.</summary>
    public string[] Devices
    {
        get
        {
            try
            {
                return _system.Backend.MicrophoneDevices.ToArray();
            }
            catch (Exception e)
            {
                Log.Error($"audio backend failed to list microphones: {e.Message}");
                return Array.Empty<string>();
            }
        }
    }

    /// <summary>
    /// Starts recording <paramref name="device"/> (null or empty: the first one) into a new clip of
    /// <paramref name="lengthSeconds"/> at <paramref name="frequency"/> samples per second. Null when there is no
    /// such device or it cannot capture.
    /// </summary>
    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        string? name = Resolve(device, "start");
        if (name == null) return null;
        if (lengthSeconds <= 0 || lengthSeconds > 3600)
        {
            Log.Error($"microphone {name}: cannot record {lengthSeconds} seconds");
            return null;
        }
        if (frequency <= 0)
        {
            Log.Warning($"microphone {name}: no frequency given ({frequency}); recording at 44100 Hz");
            frequency = 44100;
        }
        if (_recordings.ContainsKey(name)) End(name);

        var clip = AudioClip.Create("Microphone", lengthSeconds * frequency, 1, frequency);
        if (clip == null) return null;
        var feed = new MicrophoneFeed(name);
        bool started = false;
        _system.Call(b => started = b.StartCapture(name, frequency, feed), "start the microphone");
        if (!started)
        {
            Log.Warning($"microphone {name} could not start");
            return null;
        }
        _recordings[name] = new Recording { Device = name, Clip = clip, Feed = feed, Loop = loop };
        return clip;
    }

    /// <summary>Stops recording; the clip keeps what was recorded.</summary>
    public void End(string? device)
    {
        string? name = Resolve(device, null);
        if (name == null || !_recordings.Remove(name, out var recording)) return;
        recording.Feed.Close();
        if (recording.IsRecording) _system.Call(b => b.StopCapture(name), "stop the microphone");
    }

    public bool IsRecording(string? device)
    {
        string? name = Resolve(device, null);
        return name != null && _recordings.TryGetValue(name, out var r) && r.IsRecording;
    }

    /// <summary>The frame of the clip that the next captured sample goes to; 0 when not recording.</summary>
    public int GetPosition(string? device)
    {
        string? name = Resolve(device, null);
        return name != null && _recordings.TryGetValue(name, out var r) && r.IsRecording ? r.Position : 0;
    }

    /// <summary>The device's sample-rate range; 0 and 0 mean it takes any rate.</summary>
    public void GetDeviceCaps(string? device, out int minFrequency, out int maxFrequency)
    {
        minFrequency = maxFrequency = 0;
        string? name = Resolve(device, "read the range of");
        if (name == null) return;
        int min = 0, max = 0;
        _system.Call(b => b.GetMicrophoneCaps(name, out min, out max), "read a microphone's range");
        minFrequency = min;
        maxFrequency = max;
    }

    /// <summary>Moves what the backend captured into the clips, at the start of the audio update.</summary>
    internal void Collect()
    {
        if (_recordings.Count == 0) return;
        foreach (var recording in _recordings.Values)
        {
            _drained.Clear();
            recording.Feed.Drain(_drained);
            foreach (var (samples, rate) in _drained)
            {
                if (!recording.IsRecording) break;
                Write(recording, samples, rate);
            }
        }
    }

    private void Write(Recording r, float[] input, int rate)
    {
        var clip = r.Clip;
        ReadOnlySpan<float> samples = input;
        if (rate != clip.Frequency) samples = Resample(r, input, rate, clip.Frequency);
        while (samples.Length > 0 && r.IsRecording)
        {
            int room = clip.Samples - r.Position;
            int n = Math.Min(room, samples.Length);
            clip.SetData(samples[..n], r.Position);
            samples = samples[n..];
            r.Position += n;
            if (r.Position < clip.Samples) continue;
            if (r.Loop) r.Position = 0;
            else
            {
                // A recording that does not loop ends when its clip is full.
                r.IsRecording = false;
                r.Feed.Close();
                string device = r.Device;
                _system.Call(b => b.StopCapture(device), "stop the microphone");
            }
        }
    }

    // Linear resampling, carried across deliveries so the joins do not click. Positions are in input samples
    // of the chunk at hand; -1 is the last sample of the chunk before.
    private static ReadOnlySpan<float> Resample(Recording r, float[] input, int fromRate, int toRate)
    {
        double step = fromRate / (double)toRate;
        int capacity = (int)(input.Length / step) + 2;
        if (r.Scratch.Length < capacity) r.Scratch = new float[capacity];
        double at = r.HasLast ? r.Phase : 0.0;
        int count = 0;
        while (at < input.Length - 1 && count < r.Scratch.Length)
        {
            int i = (int)Math.Floor(at);
            float a = i < 0 ? r.Last : input[i];
            float b = input[i + 1];
            r.Scratch[count++] = (float)(a + (b - a) * (at - i));
            at += step;
        }
        r.Phase = at - input.Length;
        r.Last = input[^1];
        r.HasLast = true;
        return r.Scratch.AsSpan(0, count);
    }

    private string? Resolve(string? device, string? whatFor)
    {
        string[] devices = Devices;
        if (devices.Length == 0)
        {
            if (whatFor != null && !_toldNoDevice)
            {
                _toldNoDevice = true;
                Log.Warning($"no microphone to {whatFor}");
            }
            return null;
        }
        if (string.IsNullOrEmpty(device)) return devices[0];
        if (devices.Contains(device)) return device;
        if (whatFor != null) Log.Warning($"no microphone named {device} to {whatFor}");
        return null;
    }
}
