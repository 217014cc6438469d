using System.Collections;
using System.Text.RegularExpressions;

namespace PetHouse.Engine.Core;

/// <summary>What a routine can wait for: <c>yield return null</c> waits for the next frame; the rest are here.</summary>
public static class Wait
{
    /// <summary>Game time (scaled); never ends while the time scale is 0.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds, scaled: true);

    /// <summary>Real time, unaffected by the time scale.</summary>
    public static WaitSeconds RealSeconds(float seconds) => new(seconds, scaled: false);

    /// <summary>After this frame has been drawn.</summary>
    public static readonly object EndOfFrame = new WaitMarker("end of frame");

    /// <summary>After the next physics step.</summary>
    public static readonly object FixedStep = new WaitMarker("physics step");

    public static WaitCondition Until(Func<bool> condition) => new(condition, until: true);
    public static WaitCondition While(Func<bool> condition) => new(condition, until: false);
}

public sealed class WaitSeconds(float seconds, bool scaled)
{
    public float Duration { get; } = seconds;
    public bool Scaled { get; } = scaled;
}

public sealed class WaitCondition(Func<bool> condition, bool until)
{
    internal bool IsOver => condition() == until;
}

internal sealed class WaitMarker(string name)
{
    public override string ToString() => name;
}

/// <summary>A running routine. Yield one from another routine to wait until it ends.</summary>
public sealed partial class Routine
{
    internal static readonly Routine Finished = new(null, null) { IsDone = true };

    // Made at build time: a regex compiled at run time costs the first frame its emitting and JIT.
    [GeneratedRegex(@"^<(?<name>[^>]+)>d__\d+$")]
    private static partial Regex IteratorName();

    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Current;
    internal float WaitStart;
    internal int WaitFrame;

    internal Routine(Component? owner, string? name)
    {
        Owner = owner;
        Name = name;
    }

    internal Component? Owner { get; }

    /// <summary>The method name the routine was started from, used to stop it by name.</summary>
    public string? Name { get; }

    public bool IsDone { get; internal set; }

    /// <summary>Names a routine after the iterator method that made it ("Cekaj" for <c>Cekaj()</c>).</summary>
    internal static string? NameOf(IEnumerator enumerator)
    {
        var match = IteratorName().Match(enumerator.GetType().Name);
        return match.Success ? match.Groups["name"].Value : null;
    }
}

/// <summary>
/// Steps routines: a new routine runs at once up to its first wait; each frame, after the per-frame updates, every
/// routine whose wait is over runs on to its next wait. End-of-frame and physics-step waits resume at those points.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly GameRuntime _runtime;
    private readonly List<Routine> _running = new();

    public RoutineScheduler(GameRuntime runtime) => _runtime = runtime;

    public int Count => _running.Count;

    public Routine Start(Component owner, IEnumerator enumerator, string? name)
    {
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"routine {name ?? "?"} not started: {owner.Name} is not active");
            return Routine.Finished;
        }
        var routine = new Routine(owner, name);
        routine.Stack.Push(enumerator);
        Advance(routine);
        if (!routine.IsDone) _running.Add(routine);
        return routine;
    }

    public void Stop(Component owner, string name)
    {
        foreach (var r in _running)
            if (r.Owner == owner && r.Name == name) r.IsDone = true;
    }

    public void Stop(Routine routine) => routine.IsDone = true;

    public void StopAll(Component owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.IsDone = true;
    }

    public void StopAllOf(GameObject go)
    {
        foreach (var r in _running)
            if (r.Owner?.GameObject == go) r.IsDone = true;
    }

    /// <summary>Resumes the routines whose wait belongs to <paramref name="phase"/> and is over.</summary>
    public void Resume(Phase phase)
    {
        if (_running.Count == 0) return;
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone || !Ready(r, phase)) continue;
            Advance(r);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    public enum Phase { Update, EndOfFrame, FixedStep }

    private bool Ready(Routine r, Phase phase)
    {
        object? wait = r.Current;
        var time = _runtime.Time;
        switch (wait)
        {
            case WaitMarker m when ReferenceEquals(m, Wait.EndOfFrame): return phase == Phase.EndOfFrame;
            case WaitMarker m when ReferenceEquals(m, Wait.FixedStep): return phase == Phase.FixedStep;
        }
        if (phase != Phase.Update || time.FrameCount <= r.WaitFrame) return false;
        return wait switch
        {
            null => true,
            WaitSeconds s => (s.Scaled ? time.Elapsed : time.UnscaledElapsed) - r.WaitStart >= s.Duration,
            WaitCondition c => SafeCondition(r, c),
            Routine other => other.IsDone,
            BackgroundLoad load => load.IsDone,
            _ => true,
        };
    }

    private bool SafeCondition(Routine r, WaitCondition c)
    {
        try { return c.IsOver; }
        catch (Exception e)
        {
            Log.Error($"wait condition of routine {r.Name} on {r.Owner} failed: {e}");
            _runtime.CountError();
            r.IsDone = true;
            return false;
        }
    }

    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            if (r.Owner != null && (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy)) { r.IsDone = true; return; }
            var top = r.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"routine {r.Name} on {r.Owner} failed: {e}");
                _runtime.CountError();
                r.IsDone = true;
                return;
            }
            if (!more)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0) { r.IsDone = true; return; }
                continue;
            }
            object? yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            r.Current = yielded;
            r.WaitFrame = _runtime.Time.FrameCount;
            r.WaitStart = yielded is WaitSeconds { Scaled: false } ? _runtime.Time.UnscaledElapsed : _runtime.Time.Elapsed;
            return;
        }
    }
}
