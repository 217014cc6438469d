namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// When the fits run again after their first run. The window can still be settling its size for a moment after a
/// scene appears, so a fit that is asked to repeat runs a few more times over the first second.
/// </summary>
internal static class FitSchedule
{
    /// <summary>The waits between the runs of a set-up that repeats (runs at 0.1, 0.2, 0.4, 0.5, 0.6 and 0.8 s).</summary>
    public static readonly float[] SetUpWaits = [0.1f, 0.1f, 0.2f, 0.1f, 0.1f, 0.2f];

    /// <summary>A routine that runs <paramref name="fit"/> after each wait, in game time.</summary>
    public static IEnumerator Repeat(float[] waits, Action fit)
    {
        foreach (float wait in waits)
        {
            yield return Wait.Seconds(wait);
            fit();
        }
    }
}
