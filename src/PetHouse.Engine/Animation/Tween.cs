using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>What a tween does after its first run through.</summary>
public enum TweenLoop
{
    Once,
    /// <summary>Jumps back to the start and runs again.</summary>
    Restart,
    /// <summary>Runs back to the start, then forwards again, and so on.</summary>
    PingPong,
}

/// <summary>
/// Small timed moves of an object's transform, or of any float, advanced in the animation phase of each frame.
/// A tween takes its start value when it starts (after its delay), runs on scaled time unless told otherwise,
/// pauses while its object is hidden, and ends quietly, without its completion callback, if its object is
/// destroyed. Options chain on the returned <see cref="TweenHandle"/>:
/// <code>Tween.Scale(go, new Vector3(20, 20, 20), 1f).SetEase(Ease.OutExpo).OnComplete(Done);</code>
/// </summary>
public static class Tween
{
    /// <summary>Moves to a world position.</summary>
    public static TweenHandle Move(GameObject? target, Vector3 to, float duration) =>
        Make(target, duration, "move", t => new MoveDriver(t, to, local: false, relative: false));

    public static TweenHandle MoveLocal(GameObject? target, Vector3 to, float duration) =>
        Make(target, duration, "move", t => new MoveDriver(t, to, local: true, relative: false));

    /// <summary>Moves by an offset from wherever the object is when the tween starts.</summary>
    public static TweenHandle MoveBy(GameObject? target, Vector3 offset, float duration, bool local = true) =>
        Make(target, duration, "move", t => new MoveDriver(t, offset, local, relative: true));

    /// <summary>Scales (local scale) to a value.</summary>
    public static TweenHandle Scale(GameObject? target, Vector3 to, float duration) =>
        Make(target, duration, "scale", t => new ScaleDriver(t, to));

    /// <summary>Turns to euler angles, the short way round on each axis.</summary>
    public static TweenHandle Rotate(GameObject? target, Vector3 toEuler, float duration, bool local = true) =>
        Make(target, duration, "rotate", t => new RotateDriver(t, toEuler, local, relative: false));

    /// <summary>Turns by euler degrees (a whole turn is 360).</summary>
    public static TweenHandle RotateBy(GameObject? target, Vector3 degrees, float duration, bool local = true) =>
        Make(target, duration, "rotate", t => new RotateDriver(t, degrees, local, relative: true));

    /// <summary>
    /// Shakes the local position by random offsets of up to <paramref name="amount"/> on each axis, fading to
    /// nothing over the duration; the object ends (or, cancelled, goes back) where it started.
    /// </summary>
    public static TweenHandle Shake(GameObject? target, Vector3 amount, float duration) =>
        Make(target, duration, "shake", t => new ShakeDriver(t, amount));

    /// <summary>Runs a float from one value to another, handing each value to <paramref name="onUpdate"/>.</summary>
    public static TweenHandle Value(float from, float to, float duration, Action<float> onUpdate, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var runtime = owner?.Runtime ?? GameRuntime.Current;
        var handle = new TweenHandle(runtime.Animation.Tweens, owner, duration, new ValueDriver(from, to, onUpdate));
        runtime.Animation.Tweens.Add(handle);
        return handle;
    }

    /// <summary>Cancels every tween of the object; values stay where they are (shakes go back to rest).</summary>
    public static void Cancel(GameObject? target)
    {
        if (target == null) return;
        target.Runtime.Animation.Tweens.Cancel(target);
    }

    public static bool IsTweening(GameObject? target) => target != null && target.Runtime.Animation.Tweens.Has(target);

    private static TweenHandle Make(GameObject? target, float duration, string what, Func<Transform, TweenDriver> driver)
    {
        if (target == null || target.IsDestroyed)
        {
            Log.Warning($"{what} tween asked for a missing object; nothing moves");
            return TweenHandle.Finished();
        }
        var runner = target.Runtime.Animation.Tweens;
        var handle = new TweenHandle(runner, target, duration, driver(target.Transform));
        runner.Add(handle);
        return handle;
    }
}

/// <summary>A running (or waiting) tween. The setters chain and may be called until the tween ends.</summary>
public sealed class TweenHandle
{
    private readonly TweenRunner? _runner;
    private Action? _onComplete;

    internal TweenHandle(TweenRunner? runner, GameObject? target, float duration, TweenDriver? driver)
    {
        _runner = runner;
        Target = target;
        Duration = MathF.Max(0f, duration);
        Driver = driver;
    }

    internal static TweenHandle Finished() => new(null, null, 0f, null) { IsDone = true };

    internal TweenDriver? Driver { get; }
    internal float DelayLeft;
    internal bool Started;

    public GameObject? Target { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.Linear;
    public TweenLoop Loop { get; private set; } = TweenLoop.Once;

    /// <summary>For looping tweens, how many runs (ping-pong: how many legs, each way counting one); -1 for no end.</summary>
    public int Loops { get; private set; } = -1;

    public bool UseUnscaledTime { get; private set; }

    /// <summary>Seconds run since the tween started (after the delay).</summary>
    public float Elapsed { get; internal set; }

    /// <summary>Finished, cancelled, or its object is gone.</summary>
    public bool IsDone { get; internal set; }

    public bool IsCancelled { get; internal set; }

    public TweenHandle SetEase(Ease ease) { Ease = ease; return this; }

    public TweenHandle SetDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        if (!Started) DelayLeft = Delay;
        return this;
    }

    public TweenHandle SetLoops(TweenLoop loop, int loops = -1)
    {
        Loop = loop;
        Loops = loops;
        return this;
    }

    public TweenHandle SetUnscaled(bool unscaled = true) { UseUnscaledTime = unscaled; return this; }

    /// <summary>Called once when the tween runs to its end (not when it is cancelled or its object is destroyed).</summary>
    public TweenHandle OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Cancel()
    {
        if (IsDone) return;
        IsDone = IsCancelled = true;
        if (Started && Target is { IsAlive: true }) Driver?.Cancelled();
    }

    internal Action? TakeCompletion()
    {
        var callback = _onComplete;
        _onComplete = null;
        return callback;
    }

    public override string ToString() => $"tween of {Target?.Name ?? "a value"} ({Elapsed:0.###}/{Duration:0.###}s{(IsDone ? ", done" : "")})";
}

/// <summary>Advances the tweens of one runtime.</summary>
internal sealed class TweenRunner
{
    private readonly GameRuntime _runtime;
    private readonly List<TweenHandle> _tweens = new();

    public TweenRunner(GameRuntime runtime) => _runtime = runtime;

    public int Count => _tweens.Count;

    public void Add(TweenHandle handle) => _tweens.Add(handle);

    public void Cancel(GameObject target)
    {
        foreach (var t in _tweens)
            if (t.Target == target) t.Cancel();
    }

    public bool Has(GameObject target)
    {
        foreach (var t in _tweens)
            if (t.Target == target && !t.IsDone) return true;
        return false;
    }

    public void Update(FrameTime time)
    {
        if (_tweens.Count == 0) return;
        int count = _tweens.Count; // tweens made by a completion callback start next frame
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsDone) continue;
            try
            {
                Advance(tween, time);
            }
            catch (Exception e)
            {
                tween.IsDone = true;
                Log.Error($"{tween} failed: {e}");
                _runtime.CountError();
            }
        }
        _tweens.RemoveAll(t => t.IsDone);
    }

    private void Advance(TweenHandle tween, FrameTime time)
    {
        var target = tween.Target;
        if (target != null)
        {
            if (!target.IsAlive) { tween.IsDone = true; return; } // its object is gone: ends without a word
            if (!target.ActiveInHierarchy) return;                 // paused while hidden
        }
        float dt = tween.UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (dt <= 0f) return;

        if (tween.DelayLeft > 0f)
        {
            tween.DelayLeft -= dt;
            if (tween.DelayLeft > 0f) return;
            dt = -tween.DelayLeft;
            tween.DelayLeft = 0f;
        }
        var driver = tween.Driver!;
        if (!tween.Started)
        {
            tween.Started = true;
            driver.Start();
        }
        tween.Elapsed += dt;

        float progress;
        bool finished = false;
        float duration = tween.Duration;
        if (duration <= 0f || tween.Loop == TweenLoop.Once)
        {
            progress = duration <= 0f ? 1f : MathF.Min(tween.Elapsed / duration, 1f);
            finished = progress >= 1f;
        }
        else
        {
            long run = (long)Math.Floor(tween.Elapsed / duration);
            if (tween.Loops > 0 && run >= tween.Loops)
            {
                finished = true;
                run = tween.Loops - 1;
                progress = tween.Loop == TweenLoop.PingPong && run % 2 == 1 ? 0f : 1f;
            }
            else
            {
                float within = (tween.Elapsed - run * duration) / duration;
                progress = tween.Loop == TweenLoop.PingPong && run % 2 == 1 ? 1f - within : within;
            }
        }

        driver.Apply(progress, Easing.Apply(tween.Ease, progress));
        if (!finished) return;
        driver.Finished();
        tween.IsDone = true;
        tween.TakeCompletion()?.Invoke();
    }
}

/// <summary>What a tween changes.</summary>
internal abstract class TweenDriver
{
    /// <summary>Takes the start values, when the tween starts.</summary>
    public abstract void Start();

    /// <summary>Writes the value for the linear <paramref name="progress"/> and its <paramref name="eased"/> form.</summary>
    public abstract void Apply(float progress, float eased);

    public virtual void Finished() { }
    public virtual void Cancelled() { }
}

internal sealed class MoveDriver(Transform transform, Vector3 value, bool local, bool relative) : TweenDriver
{
    private Vector3 _from, _to;

    public override void Start()
    {
        _from = local ? transform.LocalPosition : transform.Position;
        _to = relative ? _from + value : value;
    }

    public override void Apply(float progress, float eased)
    {
        var p = _from + (_to - _from) * eased;
        if (local) transform.LocalPosition = p;
        else transform.Position = p;
    }
}

internal sealed class ScaleDriver(Transform transform, Vector3 to) : TweenDriver
{
    private Vector3 _from;
    public override void Start() => _from = transform.LocalScale;
    public override void Apply(float progress, float eased) => transform.LocalScale = _from + (to - _from) * eased;
}

internal sealed class RotateDriver(Transform transform, Vector3 value, bool local, bool relative) : TweenDriver
{
    private Vector3 _from, _delta;

    public override void Start()
    {
        _from = local ? transform.LocalEulerAngles : transform.EulerAngles;
        _delta = relative
            ? value
            : new Vector3(GameMath.DeltaAngle(_from.X, value.X), GameMath.DeltaAngle(_from.Y, value.Y), GameMath.DeltaAngle(_from.Z, value.Z));
    }

    public override void Apply(float progress, float eased)
    {
        var e = _from + _delta * eased;
        if (local) transform.LocalEulerAngles = e;
        else transform.EulerAngles = e;
    }
}

internal sealed class ShakeDriver(Transform transform, Vector3 amount) : TweenDriver
{
    private Vector3 _rest;
    private Random Random => transform.GameObject.Runtime.Random;

    public override void Start() => _rest = transform.LocalPosition;

    public override void Apply(float progress, float eased)
    {
        float strength = 1f - eased;
        var offset = new Vector3(Spread(amount.X), Spread(amount.Y), Spread(amount.Z)) * strength;
        transform.LocalPosition = _rest + offset;
    }

    private float Spread(float size) => size == 0f ? 0f : (float)(Random.NextDouble() * 2.0 - 1.0) * size;

    public override void Finished() => transform.LocalPosition = _rest;
    public override void Cancelled() => transform.LocalPosition = _rest;
}

internal sealed class ValueDriver(float from, float to, Action<float> onUpdate) : TweenDriver
{
    public override void Start() { }
    public override void Apply(float progress, float eased) => onUpdate(from + (to - from) * eased);
}
