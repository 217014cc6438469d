namespace PetHouse.Engine.Animation;

/// <summary>How a tween's progress is shaped over its duration.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, OutExpo, InOutSine, OutBack }

public static class Easing
{
    /// <summary>The eased progress for a linear progress <paramref name="t"/> in 0..1 (OutBack overshoots 1 on the way).</summary>
    public static float Apply(Ease ease, float t)
    {
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        float u = 1f - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - u * u,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * u * u,
            Ease.OutCubic => 1f - u * u * u,
            Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.OutBack => 1f + 2.70158f * (t - 1f) * (t - 1f) * (t - 1f) + 1.70158f * (t - 1f) * (t - 1f),
            _ => t,
        };
    }
}
