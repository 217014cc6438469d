using System.Numerics;

namespace PetHouse.Engine.Core;

/// <summary>Random numbers for game code, from one generator per runtime so that a seed repeats a run.</summary>
public static class GameRandom
{
    private static Random R => GameRuntime.Current.Random;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : R.Next(min, maxExclusive);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)R.NextDouble();

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => (float)R.NextDouble();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Value * MathF.Tau, radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
