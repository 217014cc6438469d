/*
 * Keeps one list of scheduled calls that GameRuntime.Tick works through by calling Run once per
 * frame. Add appends an entry with an absolute due time in game time; the cancel methods only mark
 * entries, and Run drops the marked ones after its loop. That split lets a called method add or
 * cancel calls while Run is still walking the list.
 */
namespace PetHouse.Engine.Core;

/// <summary>
/// Methods called by name after a delay of game time, once or repeating. They stop while the time scale is 0 and
/// end when their object is hidden or destroyed.
/// </summary>
internal sealed class DelayedCalls
{
    private sealed class Entry
    {
        public required Component Owner;
        public required string Method;
        public float Due;
        public float Repeat;
        public int AddedFrame;
        public bool Cancelled;
    }

    private readonly GameRuntime _runtime;
    private readonly List<Entry> _entries = new();

    public DelayedCalls(GameRuntime runtime) => _runtime = runtime;

    /// <summary>
    /// Includes cancelled entries until the next Run removes them.
    /// </summary>
    public int Count => _entries.Count;

    public void Add(Component owner, string method, float delay, float repeat)
    {
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"delayed call {method} not scheduled: {owner.Name} is not active");
            return;
        }
        _entries.Add(new Entry
        {
            Owner = owner, Method = method, Due = _runtime.Time.Elapsed + MathF.Max(0f, delay),
            Repeat = repeat, AddedFrame = _runtime.Time.FrameCount,
        });
    }

    public void Cancel(Component owner, string? method)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (method == null || e.Method == method)) e.Cancelled = true;
    }

    public void CancelAllOf(GameObject go)
    {
        foreach (var e in _entries)
            if (e.Owner.GameObject == go) e.Cancelled = true;
    }

    public bool IsPending(Component owner, string? method)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (method == null || e.Method == method)) return true;
        return false;
    }

    public void Run()
    {
        if (_entries.Count == 0) return;
        float now = _runtime.Time.Elapsed;
        int frame = _runtime.Time.FrameCount;
        // Fixed before the loop, so calls added by the called methods wait; the frame test below
        // also holds back those added earlier in this frame, even with zero delay.
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.AddedFrame >= frame || now < e.Due) continue;
            if (e.Owner.IsDestroyed || !e.Owner.GameObject.ActiveInHierarchy) { e.Cancelled = true; continue; }
            // Rescheduled from the due time, not from now, so lateness does not add up: due 1.0,
            // repeat 0.5, run at 1.2 gives 1.5. After a stall the missed calls follow one per
            // frame.
            if (e.Repeat > 0f) e.Due += e.Repeat;
            else e.Cancelled = true;
            _runtime.Lifecycle.Guard(e.Owner, () => MethodCache.CallInvoke(e.Owner, e.Method), $"delayed call {e.Method}");
        }
        _entries.RemoveAll(e => e.Cancelled);
    }
}
