using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>What a clip does when its time runs past either end.</summary>
public enum WrapMode
{
    /// <summary>The clip's own setting; for a clip, the same as <see cref="Once"/>.</summary>
    Default,
    /// <summary>Plays to the end and stops.</summary>
    Once,
    Loop,
    /// <summary>Plays forwards, then backwards, and so on.</summary>
    PingPong,
    /// <summary>Plays to the end and holds the last frame, still playing.</summary>
    ClampForever,
}

/// <summary>A method called by name on the animated object's components when a clip's time passes <see cref="Time"/>.</summary>
public sealed class AnimationEvent(float time, string function, object? argument = null)
{
    public float Time { get; } = time;
    public string Function { get; } = function;
    public object? Argument { get; } = argument;

    public override string ToString() => $"{Function} at {Time:0.###}s";
}

/// <summary>
/// Curves and events over a length of time, played by an <see cref="Animator"/> state or a
/// <see cref="LegacyAnimation"/>. A clip is data: it keeps no playback state and may be shared by any number of
/// objects. Curves are built with the methods below, each returning the clip so that they chain.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> _curves = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;
    // Curves made the first time anything asks for them (see Deferred), once, on whichever thread asks first.
    private volatile Action<AnimationClip>? _makeCurves;
    private Thread? _makingOn;

    public AnimationClip(string name = "clip", float? length = null, WrapMode wrapMode = WrapMode.Default)
    {
        Name = name;
        if (length is float l) Length = l;
        WrapMode = wrapMode;
    }

    /// <summary>
    /// A clip of a known length whose curves are made by <paramref name="makeCurves"/> the first time they are
    /// needed, so a library of clips costs nothing until each is played. A clip made this way is safe to share
    /// between threads; events may be added at once.
    /// </summary>
    public static AnimationClip Deferred(string name, float length, WrapMode wrapMode, Action<AnimationClip> makeCurves) =>
        new(name, length, wrapMode) { _makeCurves = makeCurves };

    /// <summary>False while a deferred clip's curves are still to be made.</summary>
    public bool CurvesMade => _makeCurves == null;

    private void EnsureCurves()
    {
        if (_makeCurves == null || _makingOn == Thread.CurrentThread) return;
        lock (_curves)
        {
            if (_makeCurves is not { } make) return;
            _makingOn = Thread.CurrentThread;
            try
            {
                make(this);
            }
            finally
            {
                _makingOn = null;
                _makeCurves = null;
            }
        }
    }

    public string Name { get; set; }

    /// <summary>The clip's length in seconds: as set, or else the time of its last key or event.</summary>
    public float Length
    {
        get
        {
            if (_length is float set) return set;
            EnsureCurves();
            float end = 0f;
            foreach (var c in _curves) end = MathF.Max(end, c.Duration);
            foreach (var e in _events) end = MathF.Max(end, e.Time);
            return end;
        }
        set => _length = MathF.Max(0f, value);
    }

    public WrapMode WrapMode { get; set; }

    /// <summary>A looping clip starts again at its end (or turns back, for ping-pong) in an animator state.</summary>
    public bool IsLooping
    {
        get => WrapMode is WrapMode.Loop or WrapMode.PingPong;
        set => WrapMode = value ? WrapMode.Loop : WrapMode.Once;
    }

    public IReadOnlyList<ClipCurve> Curves
    {
        get
        {
            EnsureCurves();
            return _curves;
        }
    }

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    // ---- building ----

    public AnimationClip Add(ClipCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        EnsureCurves(); // a curve added later goes after the deferred ones
        _curves.Add(curve);
        return this;
    }

    public AnimationClip LocalPosition(string path, params Key<Vector3>[] keys) =>
        Add(new ClipCurve<Vector3>(CurveBinding.Transform(path, CurveProperty.LocalPosition), new Curve<Vector3>(keys)));

    /// <summary>Local rotation in euler degrees, blended per axis.</summary>
    public AnimationClip LocalEulerAngles(string path, params Key<Vector3>[] keys) =>
        Add(new ClipCurve<Vector3>(CurveBinding.Transform(path, CurveProperty.LocalEulerAngles), new Curve<Vector3>(keys)));

    public AnimationClip LocalScale(string path, params Key<Vector3>[] keys) =>
        Add(new ClipCurve<Vector3>(CurveBinding.Transform(path, CurveProperty.LocalScale), new Curve<Vector3>(keys)));

    /// <summary>Shows and hides the object at <paramref name="path"/>; the flag holds from key to key.</summary>
    public AnimationClip Active(string path, params Key<bool>[] keys) =>
        Add(new ClipCurve<bool>(CurveBinding.ActiveFlag(path), new Curve<bool>(keys)));

    /// <summary>A member of a component named by type name (or null: any component with such a member).</summary>
    public AnimationClip Member<T>(string path, string? componentTypeName, string member, params Key<T>[] keys) =>
        Add(new ClipCurve<T>(CurveBinding.Member(path, componentTypeName, member), new Curve<T>(keys)));

    public AnimationClip Member<T>(string path, Type componentType, string member, params Key<T>[] keys) =>
        Add(new ClipCurve<T>(CurveBinding.Member(path, componentType, member), new Curve<T>(keys)));

    /// <summary>As <see cref="Member{T}(string, string?, string, Key{T}[])"/>, with keys written as (time, value) pairs.</summary>
    public AnimationClip Member<T>(string path, string? componentTypeName, string member, params (float Time, T Value)[] keys) =>
        Member(path, componentTypeName, member, Array.ConvertAll(keys, k => new Key<T>(k.Time, k.Value)));

    public AnimationClip Member<T>(string path, Type componentType, string member, params (float Time, T Value)[] keys) =>
        Member(path, componentType, member, Array.ConvertAll(keys, k => new Key<T>(k.Time, k.Value)));

    /// <summary>The "Color" member of the renderer (or whatever component has one) at <paramref name="path"/>.</summary>
    public AnimationClip Color(string path, params Key<Color>[] keys) => Member(path, (string?)null, "Color", keys);

    /// <summary>Swaps the "Sprite" member of the component at <paramref name="path"/>; each sprite holds until the next key.</summary>
    public AnimationClip Sprite(string path, params Key<object?>[] keys) => Member(path, (string?)null, "Sprite", keys);

    public AnimationClip AddEvent(float time, string function, object? argument = null)
    {
        var e = new AnimationEvent(time, function, argument);
        int at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, e);
        return this;
    }

    /// <summary>
    /// Writes the clip's values at <paramref name="time"/> onto <paramref name="root"/> and its children, once,
    /// without events. Players keep their bindings; this looks them up on every call.
    /// </summary>
    public void SampleOnto(GameObject root, float time)
    {
        var bindings = new ClipBindings();
        bindings.Apply(this, root, LocalTime(time, WrapMode));
    }

    // ---- playback helpers, shared by the players ----

    internal WrapMode Effective(WrapMode mode) => mode == WrapMode.Default ? (WrapMode == WrapMode.Default ? WrapMode.Once : WrapMode) : mode;

    /// <summary>Maps a play time (which may run past the ends) to a time inside the clip.</summary>
    internal float LocalTime(float time, WrapMode mode)
    {
        float length = Length;
        if (length <= 0f) return 0f;
        return Effective(mode) switch
        {
            WrapMode.Loop => GameMath.Repeat(time, length),
            WrapMode.PingPong => GameMath.PingPong(time, length),
            _ => GameMath.Clamp(time, 0f, length),
        };
    }

    /// <summary>
    /// Adds the events whose time the play time passed going from <paramref name="from"/> to <paramref name="to"/>
    /// (either way), in the order they were passed. A looping clip passes each event once per loop, also when one
    /// frame spans several loops. <paramref name="includeStart"/> counts an event exactly at <paramref name="from"/>
    /// (the first frame of a play).
    /// </summary>
    internal void CollectEvents(float from, float to, WrapMode mode, bool includeStart, List<AnimationEvent> into)
    {
        if (_events.Count == 0 || (from == to && !includeStart)) return;
        bool forward = to >= from;
        mode = Effective(mode);
        float length = Length;
        if (mode is not (WrapMode.Loop or WrapMode.PingPong) || length <= 0f)
        {
            if (forward) { foreach (var e in _events) if (Passed(e.Time)) into.Add(e); }
            else for (int i = _events.Count - 1; i >= 0; i--) if (Passed(_events[i].Time)) into.Add(_events[i]);
            return;
        }

        bool pingPong = mode == WrapMode.PingPong;
        float period = pingPong ? 2f * length : length;
        double lo = Math.Min(from, to), hi = Math.Max(from, to);
        long first = (long)Math.Floor(lo / period), last = (long)Math.Floor(hi / period);
        const long MaxLoops = 64; // a frame that spans more loops than this is a stall; its oldest loops are dropped
        if (last - first > MaxLoops)
        {
            if (forward) first = last - MaxLoops;
            else last = first + MaxLoops;
        }
        int n = _events.Count;
        if (forward)
        {
            for (long k = first; k <= last; k++)
            {
                double start = k * (double)period;
                for (int i = 0; i < n; i++) Add(start + _events[i].Time, _events[i]);
                if (pingPong)
                    for (int i = n - 1; i >= 0; i--) AddMirrored(start, _events[i]);
            }
        }
        else
        {
            for (long k = last; k >= first; k--)
            {
                double start = k * (double)period;
                if (pingPong)
                    for (int i = 0; i < n; i++) AddMirrored(start, _events[i]);
                for (int i = n - 1; i >= 0; i--) Add(start + _events[i].Time, _events[i]);
            }
        }

        void AddMirrored(double start, AnimationEvent e)
        {
            // On the way back an event is passed again, except at the turning points, which are passed once.
            if (e.Time > 0f && e.Time < length) Add(start + 2.0 * length - e.Time, e);
        }

        void Add(double at, AnimationEvent e)
        {
            if (Passed(at)) into.Add(e);
        }

        bool Passed(double at) => forward
            ? (includeStart ? at >= from : at > from) && at <= to
            : (includeStart ? at <= from : at < from) && at >= to;
    }

    public override string ToString() => $"{Name} ({Length:0.###}s, {WrapMode})";
}
