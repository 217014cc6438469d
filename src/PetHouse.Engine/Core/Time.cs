namespace PetHouse.Engine.Core;

/// <summary>
/// Frame time of one runtime. Game time (<see cref="Elapsed"/>, <see cref="DeltaTime"/>) runs at
/// <see cref="TimeScale"/>; unscaled time always runs. The host supplies each frame's real delta, so a test can
/// step frames with an exact delta and get the same result every time.
/// </summary>
public sealed class FrameTime
{
    private float _delta;
    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>The physics step: 0.02 s of game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>A long frame (a stall, a breakpoint) counts as at most this much game time.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Game time of this frame; during a physics step, the step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _delta;

    public float UnscaledDeltaTime { get; private set; }
    public float Elapsed { get; private set; }
    public float UnscaledElapsed { get; private set; }
    public float FixedElapsed { get; internal set; }
    public int FrameCount { get; private set; }
    public double RealtimeSinceStartup { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double realDelta)
    {
        float unscaled = (float)Math.Clamp(realDelta, 0.0, MaximumDeltaTime);
        FrameCount++;
        RealtimeSinceStartup += Math.Max(0.0, realDelta);
        UnscaledDeltaTime = unscaled;
        UnscaledElapsed += unscaled;
        _delta = unscaled * _timeScale;
        Elapsed += _delta;
    }
}

/// <summary>The running game's frame time, for game code.</summary>
public static class Time
{
    private static FrameTime T => GameRuntime.Current.Time;

    public static float DeltaTime => T.DeltaTime;
    public static float UnscaledDeltaTime => T.UnscaledDeltaTime;
    public static float Elapsed => T.Elapsed;
    public static float UnscaledElapsed => T.UnscaledElapsed;
    public static float FixedDeltaTime => T.FixedDeltaTime;
    public static int FrameCount => T.FrameCount;
    public static double RealtimeSinceStartup => T.RealtimeSinceStartup;

    public static float TimeScale
    {
        get => T.TimeScale;
        set => T.TimeScale = value;
    }
}
