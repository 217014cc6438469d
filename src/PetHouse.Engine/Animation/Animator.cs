using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>The current state of an animator, as game code reads it.</summary>
public readonly record struct AnimatorStateInfo(string Name, int Hash, float NormalizedTime, float Length, float Speed, bool IsLooping)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: keeps the parameter values, evaluates the
/// transitions once per frame in the animation phase (at most one transition a frame) and plays the current
/// state's clip onto the object and its children.
/// <para>
/// When its object is hidden the animator goes back to its default state with default parameter values, so an
/// object shown again (a reopened dialog) starts over; values set while it is hidden, or by another component
/// as it is shown, are kept. Disabling only the component freezes it where it is.
/// </para>
/// <para>
/// Time: scaled game time, so a time scale of 0 freezes it entirely; <see cref="UseUnscaledTime"/> makes it run
/// on real time (pause screens). A <see cref="Speed"/> of 0 stops its clips but still lets it change state.
/// </para>
/// </summary>
public sealed class Animator : Component, ILiveItem
{
    private struct Value
    {
        public float Float;
        public int Int; // ints, and 0/1 for bools and triggers
    }

    private AnimatorController? _controller;
    private Value[] _values = [];
    private int _valuesVersion = -1;
    private AnimatorState? _state;
    private float _time;
    private bool _pendingStart;
    private int _entries;
    private bool _reportedNoController;
    private ClipBindings _bindings = new();

    int ILiveItem.LiveSlot { get; set; } = -1;

    /// <summary>The state machine; setting it starts over in its default state with default values.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _valuesVersion = -1;
            Rebind();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Keeps state and values while the object is hidden, instead of starting over when it is shown.</summary>
    public bool KeepStateWhenHidden { get; set; }

    /// <summary>The current state (before the first frame, the default state that will be entered).</summary>
    public AnimatorState? CurrentState => _state ?? _controller?.DefaultState;

    public string CurrentStateName => CurrentState?.Name ?? "";
    public int CurrentStateHash => CurrentState?.Hash ?? 0;

    /// <summary>Play time of the current state in lengths of its clip: 0.5 is half way, 2.25 a quarter into the third loop.</summary>
    public float NormalizedTime => _state == null ? 0f : _time / _state.Length;

    /// <summary>Play time of the current state in clip seconds.</summary>
    public float StateTime => _time;

    /// <summary>Transitions switch at once, so an animator is never between two states.</summary>
    public bool IsInTransition => false;

    public AnimatorStateInfo GetCurrentStateInfo()
    {
        var state = CurrentState;
        if (state == null) return new AnimatorStateInfo("", 0, 0f, 0f, Speed, false);
        return new AnimatorStateInfo(state.Name, state.Hash, NormalizedTime, state.Clip?.Length ?? 0f, state.Speed * Speed, state.IsLooping);
    }

    public bool IsInState(string stateName) => CurrentStateName == stateName;

    /// <summary>A stable hash of a state or parameter name (FNV-1a over the characters), for the hash overloads.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash = (hash ^ (byte)c) * 16777619;
                hash = (hash ^ (byte)(c >> 8)) * 16777619;
            }
            return (int)hash;
        }
    }

    // ---- parameters ----

    public bool HasParameter(string name) => _controller?.IndexOf(name) >= 0;

    public void SetBool(string name, bool value) => SetInt(Lookup(name, AnimatorParameterType.Bool), value ? 1 : 0);
    public void SetBool(int hash, bool value) => SetInt(Lookup(hash, AnimatorParameterType.Bool), value ? 1 : 0);
    public bool GetBool(string name) => GetInt(Lookup(name, AnimatorParameterType.Bool)) != 0;
    public bool GetBool(int hash) => GetInt(Lookup(hash, AnimatorParameterType.Bool)) != 0;

    public void SetInteger(string name, int value) => SetInt(Lookup(name, AnimatorParameterType.Int), value);
    public void SetInteger(int hash, int value) => SetInt(Lookup(hash, AnimatorParameterType.Int), value);
    public int GetInteger(string name) => GetInt(Lookup(name, AnimatorParameterType.Int));
    public int GetInteger(int hash) => GetInt(Lookup(hash, AnimatorParameterType.Int));

    public void SetFloat(string name, float value) => SetFloatAt(Lookup(name, AnimatorParameterType.Float), value);
    public void SetFloat(int hash, float value) => SetFloatAt(Lookup(hash, AnimatorParameterType.Float), value);
    public float GetFloat(string name) { int i = Lookup(name, AnimatorParameterType.Float); return i < 0 ? 0f : _values[i].Float; }
    public float GetFloat(int hash) { int i = Lookup(hash, AnimatorParameterType.Float); return i < 0 ? 0f : _values[i].Float; }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetInt(Lookup(name, AnimatorParameterType.Trigger), 1);
    public void SetTrigger(int hash) => SetInt(Lookup(hash, AnimatorParameterType.Trigger), 1);
    public void ResetTrigger(string name) => SetInt(Lookup(name, AnimatorParameterType.Trigger), 0);
    public void ResetTrigger(int hash) => SetInt(Lookup(hash, AnimatorParameterType.Trigger), 0);
    public bool IsTriggerSet(string name) => GetInt(Lookup(name, AnimatorParameterType.Trigger)) != 0;

    private void SetInt(int index, int value) { if (index >= 0) _values[index].Int = value; }
    private int GetInt(int index) => index < 0 ? 0 : _values[index].Int;
    private void SetFloatAt(int index, float value) { if (index >= 0) _values[index].Float = value; }

    private int Lookup(string name, AnimatorParameterType type)
    {
        var controller = Prepared();
        if (controller == null) return -1;
        return Checked(controller, controller.IndexOf(name), name, 0, type);
    }

    private int Lookup(int hash, AnimatorParameterType type)
    {
        var controller = Prepared();
        if (controller == null) return -1;
        return Checked(controller, controller.IndexOf(hash), null, hash, type);
    }

    private int Checked(AnimatorController controller, int index, string? name, int hash, AnimatorParameterType type)
    {
        if (index < 0)
        {
            name ??= "#" + hash;
            controller.ReportOnce("param:" + name, $"{Name} uses the unknown parameter {name}; ignored");
            return -1;
        }
        var parameter = controller.Parameters[index];
        if (parameter.Type != type)
        {
            controller.ReportOnce("type:" + parameter.Name + type, $"{Name} uses {parameter.Name} ({parameter.Type}) as a {type}; ignored");
            return -1;
        }
        return index;
    }

    /// <summary>The controller with the value list sized to its parameters; null (reported once) without one.</summary>
    private AnimatorController? Prepared()
    {
        var controller = _controller;
        if (controller == null)
        {
            if (!_reportedNoController) Log.Warning($"animator on {Name} has no controller");
            _reportedNoController = true;
            return null;
        }
        if (_valuesVersion != controller.Version)
        {
            // Parameters are only ever appended, so the values already set keep their places.
            var values = new Value[controller.Parameters.Count];
            int keep = _valuesVersion < 0 ? 0 : Math.Min(_values.Length, values.Length);
            Array.Copy(_values, values, keep);
            for (int i = keep; i < values.Length; i++) values[i] = DefaultOf(controller.Parameters[i]);
            _values = values;
            _valuesVersion = controller.Version;
        }
        return controller;
    }

    private static Value DefaultOf(AnimatorParameter p) =>
        p.Type == AnimatorParameterType.Float ? new Value { Float = p.DefaultValue } : new Value { Int = (int)p.DefaultValue };

    // ---- playing ----

    /// <summary>Enters a state at once (from its start, or at a normalised time), whatever the transitions say.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var controller = Prepared();
        if (controller == null) return;
        var state = controller.FindState(stateName);
        if (state == null)
        {
            controller.ReportOnce("state:" + stateName, $"{Name} asked to play the unknown state {stateName}");
            return;
        }
        Enter(state, normalizedTime * state.Length);
    }

    /// <summary>Starts over: default state on the next frame, default parameter values, bindings looked up again.</summary>
    public void Rebind()
    {
        _state = null;
        _time = 0f;
        _pendingStart = false;
        _bindings.Clear();
        if (_controller != null && _valuesVersion >= 0)
            for (int i = 0; i < _values.Length; i++) _values[i] = DefaultOf(_controller.Parameters[i]);
    }

    /// <summary>
    /// Moves the animator on by <paramref name="seconds"/> of clip time at once: transitions, clip and events,
    /// as a frame does. With 0 it only applies parameter changes and the current pose.
    /// </summary>
    public void Step(float seconds)
    {
        var controller = Prepared();
        if (controller == null) return;
        if (_state == null)
        {
            if (controller.DefaultState == null) return;
            Enter(controller.DefaultState, 0f);
        }

        var state = _state!;
        float from = _time;
        bool fresh = _pendingStart;
        if (!fresh) _time += seconds * Speed * state.Speed;
        _pendingStart = false;

        var transition = FindTransition(controller, state, from, fresh);
        if (transition != null)
        {
            // The state being left still shows this frame's pose and sends its events (so a clip that ends as it
            // is left leaves its end pose behind), unless it is left on the very frame it was entered.
            if (!fresh)
            {
                int entries = _entries;
                Sample(state, from, false);
                if (entries != _entries || !GameObject.ActiveInHierarchy) return;
            }
            Consume(controller, transition);
            var next = transition.Destination ?? controller.DefaultState ?? state;
            Enter(next, transition.Offset * next.Length);
            _pendingStart = false;
            state = next;
            from = _time;
            fresh = true;
        }
        Sample(state, from, fresh);
    }

    private void Enter(AnimatorState state, float time)
    {
        _state = state;
        _time = time;
        _pendingStart = true;
        _entries++;
    }

    private void Sample(AnimatorState state, float from, bool fresh)
    {
        var clip = state.Clip;
        if (clip == null) return;
        _bindings.Apply(clip, GameObject, clip.LocalTime(_time, clip.WrapMode));
        if (!GameObject.ActiveInHierarchy) return;
        _bindings.FireEvents(clip, GameObject, from, _time, clip.WrapMode, fresh);
    }

    private AnimatorTransition? FindTransition(AnimatorController controller, AnimatorState state, float from, bool fresh)
    {
        float length = state.Length;
        float fromNorm = from / length, toNorm = _time / length;
        // Indexed loops: these lists are walked by every animator every frame.
        var any = controller.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Destination == state && !t.CanTransitionToSelf) continue;
            if (Passes(controller, t, fromNorm, toNorm, fresh)) return t;
        }
        var own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Passes(controller, own[i], fromNorm, toNorm, fresh)) return own[i];
        return null;
    }

    private bool Passes(AnimatorController controller, AnimatorTransition t, float fromNorm, float toNorm, bool fresh)
    {
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime, fromNorm, toNorm, fresh)) return false;
        var indices = t.Indices;
        var conditions = t.Conditions;
        for (int i = 0; i < indices.Length; i++)
        {
            int index = indices[i];
            if (index < 0) return false;
            var c = conditions[i];
            var v = _values[index];
            bool isFloat = controller.Parameters[index].Type == AnimatorParameterType.Float;
            bool ok = c.Mode switch
            {
                ConditionMode.True => v.Int != 0,
                ConditionMode.False => v.Int == 0,
                ConditionMode.Greater => isFloat ? v.Float > c.Threshold : v.Int > c.Threshold,
                ConditionMode.Less => isFloat ? v.Float < c.Threshold : v.Int < c.Threshold,
                ConditionMode.EqualTo => v.Int == (int)MathF.Round(c.Threshold),
                ConditionMode.NotEqualTo => v.Int != (int)MathF.Round(c.Threshold),
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>
    /// An exit time of 1 or more holds from the moment it is reached; one below 1 comes round once per loop
    /// (at 0.8, 1.8, 2.8...) and counts only on the frame that passes it.
    /// </summary>
    private static bool ExitTimeReached(float exitTime, float fromNorm, float toNorm, bool fresh)
    {
        if (exitTime >= 1f) return Math.Max(fromNorm, toNorm) >= exitTime;
        double lo = Math.Min(fromNorm, toNorm), hi = Math.Max(fromNorm, toNorm);
        double point = Math.Max(0.0, Math.Ceiling(lo - exitTime)) + exitTime;
        if (!fresh && point <= lo) point += 1.0;
        return point <= hi;
    }

    private void Consume(AnimatorController controller, AnimatorTransition t)
    {
        var indices = t.Indices;
        foreach (int index in indices)
            if (index >= 0 && controller.Parameters[index].Type == AnimatorParameterType.Trigger) _values[index].Int = 0;
    }

    // ---- life cycle ----

    internal void FrameStep()
    {
        var time = Runtime.Time;
        float delta = UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (delta <= 0f) return; // time scale 0: frozen
        Step(delta);
    }

    protected internal override void OnShown() => Runtime.Animation.Register(this);

    protected internal override void OnHidden()
    {
        Runtime.Animation.Unregister(this);
        if (!GameObject.ActiveInHierarchy && !KeepStateWhenHidden) Rebind();
    }

    protected internal override void OnCopied(Component original)
    {
        ((ILiveItem)this).LiveSlot = -1;
        _bindings = new ClipBindings();
        _values = (Value[])_values.Clone();
        Rebind();
    }

    public override string ToString() => $"{base.ToString()} ({CurrentStateName})";
}
