namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The pace of the dropper: the time to the next chicken shrinks with the difficulty counter d times the score c,
/// and a wide chicken leaves a little more room after it.
/// </summary>
public static class ReleaseTiming
{
    public const float Shortest = 0.4f, Longest = 1f;

    /// <summary>The range the next wait is drawn from, before it is clamped.</summary>
    public static (float Low, float High) DrawRange(int d, int c) => (0.7f - 0.0004f * d * c, 1f - 0.000005f * d * c);

    /// <summary>What is added after a chicken of a width (1, 2 or 3 columns).</summary>
    public static float After(int width) => width switch
    {
        3 => 0.2f,
        2 => 0.1f,
        _ => 0.07f,
    };

    /// <summary>
    /// The wait after a release: <paramref name="draw"/> (0 to 1) picks a point of the range, clamped to 0.4 to 1 s;
    /// the previous wait moves to it at the frame's rate (in practice all the way), then the width's room is added.
    /// </summary>
    public static float Next(float previous, int d, int c, int width, float draw, float frameTime)
    {
        var (low, high) = DrawRange(d, c);
        float target = Math.Clamp(low + (high - low) * draw, Shortest, Longest);
        return GameMath.Lerp(previous, target, frameTime * 2000f) + After(width);
    }

    /// <summary>The speed given to chickens after the catch that made the difficulty counter d.</summary>
    public static float SpeedAfterStep(float speed, float speedStep, int d) => speed + speedStep * d * 0.000003f;
}
