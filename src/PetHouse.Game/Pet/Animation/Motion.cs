namespace PetHouse.Game.Pet.Animation;

/// <summary>Shapes of movement over time for the clips: waves, bumps, eases and springs, all pure functions of time.</summary>
public static class Motion
{
    public static float Clamp01(float x) => x < 0f ? 0f : x > 1f ? 1f : x;

    /// <summary>Smoothstep of x in 0..1.</summary>
    public static float Smooth(float x)
    {
        x = Clamp01(x);
        return x * x * (3f - 2f * x);
    }

    /// <summary>0 before <paramref name="start"/>, easing to 1 over <paramref name="duration"/>.</summary>
    public static float Ramp(float t, float start, float duration) =>
        duration <= 0f ? (t >= start ? 1f : 0f) : Smooth((t - start) / duration);

    /// <summary>Rises over <paramref name="rise"/> from <paramref name="start"/>, holds, and falls back over <paramref name="fall"/> until <paramref name="end"/>.</summary>
    public static float Hold(float t, float start, float rise, float end, float fall) =>
        MathF.Min(Ramp(t, start, rise), 1f - Ramp(t, end - fall, fall));

    /// <summary>A smooth hump: 0 outside [start, start + duration], 1 in its middle.</summary>
    public static float Bump(float t, float start, float duration)
    {
        float x = (t - start) / duration;
        if (x <= 0f || x >= 1f) return 0f;
        float s = MathF.Sin(MathF.PI * x);
        return s * s;
    }

    /// <summary>A blink: snaps shut quickly and opens a little slower (0 open, 1 shut).</summary>
    public static float Blink(float t, float at, float duration = 0.18f)
    {
        float x = (t - at) / duration;
        if (x <= 0f || x >= 1f) return 0f;
        return x < 0.35f ? Smooth(x / 0.35f) : 1f - Smooth((x - 0.35f) / 0.65f);
    }

    /// <summary>A sine wave of the given period (seconds), phase in turns.</summary>
    public static float Wave(float t, float period, float phase = 0f) => MathF.Sin(MathF.Tau * (t / period + phase));

    /// <summary>A parabola hop: 0 at the ends, 1 at the top, over [start, start + duration].</summary>
    public static float Hop(float t, float start, float duration)
    {
        float x = (t - start) / duration;
        if (x <= 0f || x >= 1f) return 0f;
        return 4f * x * (1f - x);
    }

    /// <summary>A struck spring settling: starts at 1 when <paramref name="t"/> reaches <paramref name="start"/> and rings down.</summary>
    public static float Spring(float t, float start, float period = 0.3f, float damping = 5f)
    {
        float x = t - start;
        if (x <= 0f) return 0f;
        return MathF.Exp(-damping * x) * MathF.Cos(MathF.Tau * x / period);
    }

    /// <summary>Linear blend of a and b by k.</summary>
    public static float Mix(float a, float b, float k) => a + (b - a) * k;
}
