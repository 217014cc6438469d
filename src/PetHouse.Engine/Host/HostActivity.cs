namespace PetHouse.Engine.Host;

using PetHouse.Engine.Core;

/// <summary>
/// The activity that hosts the game (on a phone, the app's own activity; here, the desktop or a test). The game
/// calls its methods by name with text or number arguments; one kind of call answers a bool. The host answers
/// later through <see cref="HostCallbacks"/>.
/// </summary>
public interface IHostActivity
{
    void Call(string method, params object?[] arguments);
    bool CallBool(string method, params object?[] arguments);

    /// <summary>Gives the host the way to answer; called once when the runtime starts.</summary>
    void Attach(HostCallbacks callbacks) { }
}

/// <summary>A host that answers nothing and logs every call: what runs before a real host is wired in.</summary>
public sealed class LoggingHostActivity : IHostActivity
{
    public void Call(string method, params object?[] arguments) =>
        Log.Info($"host call {method}({string.Join(", ", arguments)})");

    public bool CallBool(string method, params object?[] arguments)
    {
        Log.Info($"host call {method}({string.Join(", ", arguments)}) answers false");
        return false;
    }
}

/// <summary>One call the game made to its host.</summary>
public sealed record HostCall(string Method, object?[] Arguments, int Frame)
{
    public string? TextArgument(int i) => i < Arguments.Length ? Arguments[i]?.ToString() : null;
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}

/// <summary>
/// A host for tests: records every call, answers bool calls from a table, and can run a reaction per method
/// (for example, answer a start call with callbacks).
/// </summary>
public sealed class RecordingHostActivity : IHostActivity
{
    private readonly List<HostCall> _calls = new();
    private readonly Dictionary<string, Action<HostCall, HostCallbacks>> _reactions = new();
    private HostCallbacks? _callbacks;

    public IReadOnlyList<HostCall> Calls => _calls;
    public Dictionary<string, bool> BoolAnswers { get; } = new();
    public Func<int> FrameSource { get; set; } = () => 0;

    public void Attach(HostCallbacks callbacks) => _callbacks = callbacks;

    public void On(string method, Action<HostCall, HostCallbacks> reaction) => _reactions[method] = reaction;

    public void Call(string method, params object?[] arguments) => Record(method, arguments);

    public bool CallBool(string method, params object?[] arguments)
    {
        Record(method, arguments);
        return BoolAnswers.TryGetValue(method, out bool answer) && answer;
    }

    private void Record(string method, object?[] arguments)
    {
        var call = new HostCall(method, arguments, FrameSource());
        _calls.Add(call);
        if (_reactions.TryGetValue(method, out var react) && _callbacks != null) react(call, _callbacks);
    }

    public IEnumerable<HostCall> CallsTo(string method) => _calls.Where(c => c.Method == method);

    public void Clear() => _calls.Clear();
}

/// <summary>
/// The host's way back into the game: a callback names an object and a method, and is delivered on the main
/// thread at the start of the next frame as a message to the active object of that name.
/// </summary>
public sealed class HostCallbacks
{
    private readonly object _gate = new();
    private readonly List<(string Target, string Method, string? Argument)> _queue = new();

    /// <summary>May be called from any thread.</summary>
    public void Send(string targetObject, string method, string? argument = null)
    {
        lock (_gate) _queue.Add((targetObject, method, argument));
    }

    public int Pending { get { lock (_gate) return _queue.Count; } }

    internal void Deliver()
    {
        (string Target, string Method, string? Argument)[] batch;
        lock (_gate)
        {
            if (_queue.Count == 0) return;
            batch = _queue.ToArray();
            _queue.Clear();
        }
        foreach (var (target, method, argument) in batch)
        {
            var go = GameObject.Find(target);
            if (go == null)
            {
                Log.Warning($"host callback {method} for {target}: no active object of that name");
                continue;
            }
            go.SendMessage(method, argument);
        }
    }
}
