using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// One named clip of a <see cref="LegacyAnimation"/> and how it is playing: time, speed (negative plays it
/// backwards) and wrap mode.
/// </summary>
public sealed class LegacyClipState
{
    private float _time;

    internal LegacyClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>+1 plays forwards, -1 backwards; any other factor scales the speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Play time in seconds. Setting it jumps there: the events in between are not sent.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            PendingStart = true;
        }
    }

    public float NormalizedTime
    {
        get => Length > 0f ? _time / Length : 0f;
        set => Time = value * Length;
    }

    public float Length => Clip.Length;

    /// <summary>This state's wrap mode; <see cref="Animation.WrapMode.Default"/> takes the clip's.</summary>
    public WrapMode WrapMode { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>The next frame shows the clip at <see cref="Time"/> as it is (and sends the events exactly there) before moving on.</summary>
    internal bool PendingStart { get; set; }

    internal void AdvanceTo(float time) => _time = time;

    internal LegacyClipState CopyFor() => new(Name, Clip) { Speed = Speed, WrapMode = WrapMode, _time = _time };

    public override string ToString() => $"{Name} at {_time:0.###}s{(IsPlaying ? ", playing" : "")}";
}

/// <summary>
/// Plays named clips on its object, one at a time: <see cref="Play(string)"/> starts one and stops the others.
/// A clip played once stops at its end (and rewinds, keeping the end pose on screen); clamp-forever holds its
/// last frame and keeps playing; loop and ping-pong run until stopped. Hiding the object stops every clip; with
/// <see cref="PlayAutomatically"/> the default clip starts whenever the object is shown.
/// </summary>
public sealed class LegacyAnimation : Component, ILiveItem
{
    private List<LegacyClipState> _states = new();
    private ClipBindings _bindings = new();
    private HashSet<string> _reported = new(StringComparer.Ordinal);

    int ILiveItem.LiveSlot { get; set; } = -1;

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>The clip that <see cref="Play()"/> and <see cref="PlayAutomatically"/> start; the first one added unless set.</summary>
    public string? DefaultClip { get; set; }

    public bool UseUnscaledTime { get; set; }

    public IReadOnlyList<LegacyClipState> States => _states;

    /// <summary>Whether any clip is playing.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var s in _states) if (s.IsPlaying) return true;
            return false;
        }
    }

    /// <summary>The state of the named clip; null (logged once) when there is none.</summary>
    public LegacyClipState? this[string name] => Find(name, "look up");

    /// <summary>Adds a clip under <paramref name="name"/> (by default its own name), replacing one of the same name.</summary>
    public LegacyClipState AddClip(AnimationClip clip, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        name ??= clip.Name;
        var state = new LegacyClipState(name, clip);
        int existing = _states.FindIndex(s => s.Name == name);
        if (existing >= 0) _states[existing] = state;
        else _states.Add(state);
        DefaultClip ??= name;
        return state;
    }

    public void RemoveClip(string name) => _states.RemoveAll(s => s.Name == name);

    public AnimationClip? GetClip(string name) => _states.Find(s => s.Name == name)?.Clip;

    public bool IsPlayingClip(string name) => _states.Find(s => s.Name == name)?.IsPlaying ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => DefaultClip != null && Play(DefaultClip);

    /// <summary>
    /// Plays the named clip and stops the others. A clip that is already playing goes on where it is; a stopped one
    /// starts from its current <see cref="LegacyClipState.Time"/> (0 after a stop, or wherever it was set, e.g. the
    /// end for playing backwards). Returns false (logged once) for an unknown name.
    /// </summary>
    public bool Play(string name)
    {
        var state = Find(name, "play");
        if (state == null) return false;
        foreach (var other in _states)
            if (other != state && other.IsPlaying) StopState(other);
        if (!state.IsPlaying)
        {
            state.IsPlaying = true;
            state.PendingStart = true;
        }
        return true;
    }

    /// <summary>Rewinds the named clip to its start and plays it.</summary>
    public bool PlayFromStart(string name)
    {
        var state = Find(name, "play");
        if (state == null) return false;
        state.Time = 0f;
        return Play(name);
    }

    /// <summary>Stops every clip and rewinds it; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var s in _states) StopState(s);
    }

    public void Stop(string name)
    {
        var state = Find(name, "stop");
        if (state != null) StopState(state);
    }

    public void Rewind()
    {
        foreach (var s in _states) s.Time = 0f;
    }

    public void Rewind(string name)
    {
        var state = Find(name, "rewind");
        if (state != null) state.Time = 0f;
    }

    /// <summary>Writes the pose of every playing clip at its current time, without moving time or sending events.</summary>
    public void Sample()
    {
        foreach (var s in _states)
            if (s.IsPlaying) _bindings.Apply(s.Clip, GameObject, s.Clip.LocalTime(s.Time, s.WrapMode));
    }

    private static void StopState(LegacyClipState state)
    {
        state.IsPlaying = false;
        state.Time = 0f;
    }

    private LegacyClipState? Find(string name, string what)
    {
        foreach (var s in _states) if (s.Name == name) return s;
        if (_reported.Add(name)) Log.Warning($"{Name}: cannot {what} the clip {name}, it has no such clip");
        return null;
    }

    // ---- per frame ----

    internal void FrameStep()
    {
        var time = Runtime.Time;
        float delta = UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (delta <= 0f) return; // time scale 0: frozen
        Step(delta);
    }

    /// <summary>Moves every playing clip on by <paramref name="seconds"/> (times its speed), as a frame does.</summary>
    public void Step(float seconds)
    {
        // By index: an event may play or stop clips, or even add and remove them.
        for (int i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (!state.IsPlaying) continue;
            StepState(state, seconds);
            if (!GameObject.ActiveInHierarchy) return;
        }
    }

    private void StepState(LegacyClipState state, float seconds)
    {
        var clip = state.Clip;
        var mode = clip.Effective(state.WrapMode);
        float from = state.Time;
        bool fresh = state.PendingStart;
        state.PendingStart = false;
        float to = fresh ? from : from + seconds * state.Speed;
        float length = clip.Length;

        bool ends = mode == WrapMode.Once && !fresh && (state.Speed >= 0f ? to >= length : to <= 0f);
        if (ends) to = state.Speed >= 0f ? length : 0f;
        state.AdvanceTo(to);

        _bindings.Apply(clip, GameObject, clip.LocalTime(to, mode));
        if (!GameObject.ActiveInHierarchy) return;
        _bindings.FireEvents(clip, GameObject, from, to, mode, fresh);
        // An event may have restarted this clip; only a clip still where this frame left it comes to its end.
        if (ends && state.IsPlaying && !state.PendingStart) StopState(state);
    }

    // ---- life cycle ----

    protected internal override void OnShown()
    {
        Runtime.Animation.Register(this);
        if (PlayAutomatically && DefaultClip != null && !IsPlaying) Play(DefaultClip);
    }

    protected internal override void OnHidden()
    {
        Runtime.Animation.Unregister(this);
        Stop();
    }

    protected internal override void OnCopied(Component original)
    {
        ((ILiveItem)this).LiveSlot = -1;
        _states = ((LegacyAnimation)original)._states.Select(s => s.CopyFor()).ToList();
        foreach (var s in _states) s.IsPlaying = false;
        _bindings = new ClipBindings();
        _reported = new HashSet<string>(StringComparer.Ordinal);
    }
}
