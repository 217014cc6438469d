namespace PetHouse.Game.Shell.ScreenFit;

/// <summary>
/// Moves its object (in its parent's space) to one of two places: nearer the edge on a screen narrower than 16:9,
/// nearer the centre on 16:9 and wider. Runs when it starts.
/// </summary>
public sealed class zalepiNaCentar : Component
{
    internal const float NarrowX = 6.66f, WideX = 4.62f;

    public float xPoz;

    protected override void OnStart() => SetUp();

    public void SetUp()
    {
        float c = FitPoints.Aspect;
        if (c > 1.77f) c = 1.77778f;
        xPoz = c < 1.76f ? NarrowX : WideX;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(xPoz, p.Y, p.Z);
    }
}
