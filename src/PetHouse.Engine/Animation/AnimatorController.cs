using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>A named parameter of a state machine, with the value an animator starts with.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        Name = name;
        Hash = Animator.StringToHash(name);
        Type = type;
        DefaultValue = defaultValue;
    }

    public string Name { get; }
    public int Hash { get; }
    public AnimatorParameterType Type { get; }

    /// <summary>The starting value: the float, the integer, or 1 for a true bool.</summary>
    public float DefaultValue { get; }

    public override string ToString() => $"{Name} ({Type})";
}

/// <summary>
/// A state machine built by code: parameters, states (each playing a clip, or none, at a speed), the default
/// state, and transitions from a state or from any state. It is data shared by every animator that uses it; each
/// animator keeps its own parameter values and current state.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _parameterByHash = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private AnimatorState? _default;

    public AnimatorController(string name = "controller") => Name = name;

    public string Name { get; set; }
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions checked from whatever state is current, before the current state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state an animator starts in (and returns to when its object is shown again); the first state added, unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => _default;
        set
        {
            if (value != null && value.Controller != this) throw new ArgumentException("the state belongs to another controller");
            _default = value;
        }
    }

    /// <summary>Grows whenever parameters are added, so animators know to widen their value lists.</summary>
    internal int Version { get; private set; }

    // ---- parameters ----

    public AnimatorParameter AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorParameter AddInteger(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorParameter AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorParameterType.Float, defaultValue);
    public AnimatorParameter AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    private AnimatorParameter AddParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_parameterIndex.TryGetValue(name, out int existing))
        {
            Log.Warning($"controller {Name}: parameter {name} is already defined");
            return _parameters[existing];
        }
        var parameter = new AnimatorParameter(name, type, defaultValue);
        _parameterIndex[name] = _parameters.Count;
        _parameterByHash.TryAdd(parameter.Hash, _parameters.Count);
        _parameters.Add(parameter);
        Version++;
        return parameter;
    }

    public AnimatorParameter? FindParameter(string name) => _parameterIndex.TryGetValue(name, out int i) ? _parameters[i] : null;

    internal int IndexOf(string name) => _parameterIndex.TryGetValue(name, out int i) ? i : -1;
    internal int IndexOf(int hash) => _parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    // ---- states and transitions ----

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) != null) Log.Warning($"controller {Name}: a second state is named {name}");
        var state = new AnimatorState(this, name, clip, speed);
        _states.Add(state);
        _default ??= state;
        return state;
    }

    /// <summary>A transition that can leave any state (itself included only if it allows so).</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        Check(destination);
        var transition = new AnimatorTransition(this, null, destination);
        _anyState.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in _states) if (s.Name == name) return s;
        return null;
    }

    public AnimatorState? FindState(int hash)
    {
        foreach (var s in _states) if (s.Hash == hash) return s;
        return null;
    }

    internal void Check(AnimatorState? state)
    {
        if (state != null && state.Controller != this) throw new ArgumentException("the state belongs to another controller");
    }

    /// <summary>Logs a problem with this controller once, however many animators run into it.</summary>
    internal void ReportOnce(string key, string message)
    {
        if (_reported.Add(key)) Log.Warning($"controller {Name}: {message}");
    }

    public override string ToString() => Name;
}

/// <summary>A state of a state machine: the clip it plays (or none) and the speed it plays it at.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, float speed)
    {
        Controller = controller;
        Name = name;
        Hash = Animator.StringToHash(name);
        Clip = clip;
        Speed = speed;
    }

    public AnimatorController Controller { get; }
    public string Name { get; }
    public int Hash { get; }
    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>The length that normalised time counts in: the clip's, or one second for a state without a clip.</summary>
    public float Length => Clip is { Length: > 0f } clip ? clip.Length : 1f;

    public bool IsLooping => Clip?.IsLooping ?? false;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        Controller.Check(destination);
        var transition = new AnimatorTransition(Controller, this, destination);
        _transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition out of the state machine, which starts over in the default state.</summary>
    public AnimatorTransition AddExitTransition()
    {
        var transition = new AnimatorTransition(Controller, this, null);
        _transitions.Add(transition);
        return transition;
    }

    public override string ToString() => Name;
}

/// <summary>How a condition compares its parameter. A trigger is tested with <see cref="True"/>.</summary>
public enum ConditionMode { True, False, Greater, Less, EqualTo, NotEqualTo }

public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);

/// <summary>
/// A transition: it is taken when all its conditions hold and, if it has an exit time, when the source state's
/// normalised time reaches that point this frame (for an exit time below 1, once in every loop). The switch is
/// instant; <see cref="Duration"/> is kept with the graph for when blending is wanted. Builder methods chain.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    private int[] _indices = [];
    private int _resolvedVersion = -1;
    private int _resolvedCount = -1;

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState? destination)
    {
        Controller = controller;
        Source = source;
        Destination = destination;
    }

    public AnimatorController Controller { get; }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? Source { get; }

    /// <summary>The state it enters; null for an exit (the default state is entered again).</summary>
    public AnimatorState? Destination { get; }

    public bool IsExit => Destination == null;
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;
    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state at which the transition may be taken.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>The blend time in seconds; switches are instant, so this is informational.</summary>
    public float Duration { get; set; }

    /// <summary>Normalised time at which the destination state starts.</summary>
    public float Offset { get; set; }

    /// <summary>For a transition from any state: whether it may restart the state that is already current.</summary>
    public bool CanTransitionToSelf { get; set; }

    // ---- building ----

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.True);
    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.False);
    public AnimatorTransition WhenTrigger(string parameter) => When(parameter, ConditionMode.True);
    public AnimatorTransition WhenEqual(string parameter, int value) => When(parameter, ConditionMode.EqualTo, value);
    public AnimatorTransition WhenNotEqual(string parameter, int value) => When(parameter, ConditionMode.NotEqualTo, value);
    public AnimatorTransition WhenGreater(string parameter, float value) => When(parameter, ConditionMode.Greater, value);
    public AnimatorTransition WhenLess(string parameter, float value) => When(parameter, ConditionMode.Less, value);

    public AnimatorTransition AtExitTime(float normalisedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalisedTime);
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition WithOffset(float normalisedTime)
    {
        Offset = MathF.Max(0f, normalisedTime);
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }

    // ---- evaluation ----

    /// <summary>Parameter indices of the conditions, looked up again only when the graph changed.</summary>
    internal int[] Indices
    {
        get
        {
            if (_resolvedVersion == Controller.Version && _resolvedCount == _conditions.Count) return _indices;
            _indices = new int[_conditions.Count];
            for (int i = 0; i < _conditions.Count; i++)
            {
                var c = _conditions[i];
                int index = Controller.IndexOf(c.Parameter);
                if (index < 0)
                    Controller.ReportOnce("cond:" + c.Parameter, $"a transition tests the unknown parameter {c.Parameter}; it never passes");
                else if (!Fits(Controller.Parameters[index].Type, c.Mode))
                {
                    Controller.ReportOnce("mode:" + c.Parameter + c.Mode, $"a transition tests {c.Parameter} ({Controller.Parameters[index].Type}) with {c.Mode}; it never passes");
                    index = -1;
                }
                _indices[i] = index;
            }
            _resolvedVersion = Controller.Version;
            _resolvedCount = _conditions.Count;
            return _indices;
        }
    }

    private static bool Fits(AnimatorParameterType type, ConditionMode mode) => type switch
    {
        AnimatorParameterType.Trigger => mode == ConditionMode.True,
        AnimatorParameterType.Bool => mode is ConditionMode.True or ConditionMode.False,
        AnimatorParameterType.Float => mode is ConditionMode.Greater or ConditionMode.Less,
        _ => mode is ConditionMode.Greater or ConditionMode.Less or ConditionMode.EqualTo or ConditionMode.NotEqualTo,
    };

    public override string ToString() =>
        $"{Source?.Name ?? "any"} -> {Destination?.Name ?? "exit"}" +
        (_conditions.Count > 0 ? " when " + string.Join(" and ", _conditions.Select(c => $"{c.Parameter} {c.Mode} {c.Threshold}")) : "") +
        (HasExitTime ? $" at {ExitTime}" : "");
}
