namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>
/// Groups that sources play through, each with a volume fader in decibels. A fader can be exposed under a
/// parameter name, so game code turns it by name (<see cref="SetFloat"/>) without holding the group.
/// Every mixer has a master group; the other groups hang below it or below one another, and a group's gain is
/// its own fader times its parents'.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, (AudioMixerGroup Group, float Default)> _parameters = new(StringComparer.Ordinal);

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master);
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => _groups;

    /// <summary>A new group below <paramref name="parent"/> (the master group when none is given).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent != null && parent.Mixer != this)
        {
            Log.Error($"mixer {Name}: group {parent.Name} belongs to mixer {parent.Mixer.Name}; {name} goes below master");
            parent = null;
        }
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        _groups.Add(group);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.FirstOrDefault(g => g.Name == name);

    /// <summary>Exposes the fader of <paramref name="group"/> as <paramref name="parameter"/>, starting at <paramref name="decibels"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group, float decibels = 0f)
    {
        if (group.Mixer != this)
        {
            Log.Error($"mixer {Name}: cannot expose {parameter} on group {group.Name} of mixer {group.Mixer.Name}");
            return;
        }
        _parameters[parameter] = (group, decibels);
        group.VolumeDecibels = decibels;
    }

    public IEnumerable<string> ExposedParameters => _parameters.Keys;

    /// <summary>Sets an exposed parameter, in decibels. An unknown name is a log line and false.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!_parameters.TryGetValue(parameter, out var entry))
        {
            Log.Warning($"mixer {Name} has no exposed parameter {parameter}");
            return false;
        }
        entry.Group.VolumeDecibels = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value)
    {
        if (_parameters.TryGetValue(parameter, out var entry))
        {
            value = entry.Group.VolumeDecibels;
            return true;
        }
        value = 0f;
        return false;
    }

    /// <summary>Puts an exposed parameter back to the value it was exposed with.</summary>
    public bool ClearFloat(string parameter)
    {
        if (!_parameters.TryGetValue(parameter, out var entry)) return false;
        entry.Group.VolumeDecibels = entry.Default;
        return true;
    }

    /// <summary>-80 dB and below is silence; 0 dB is unchanged.</summary>
    public static float DecibelsToLinear(float decibels) =>
        decibels <= -80f || float.IsNaN(decibels) ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float LinearToDecibels(float linear) => linear <= 1e-4f ? -80f : 20f * MathF.Log10(linear);

    public override string ToString() => Name;
}

/// <summary>One group of a mixer: a fader in decibels, between -80 (silent) and +20.</summary>
public sealed class AudioMixerGroup
{
    private float _decibels;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    public float VolumeDecibels
    {
        get => _decibels;
        set => _decibels = float.IsNaN(value) ? 0f : Math.Clamp(value, -80f, 20f);
    }

    /// <summary>The linear gain of this group and every group above it.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= AudioMixer.DecibelsToLinear(g._decibels);
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
