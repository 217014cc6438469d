namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The motion of the moving platforms: a smooth swing about the place they were put, left-right or up-down.
/// <see cref="Speed"/> is the swing's rate; the reused kinds grow it a little at each placement.
/// </summary>
public sealed class PlatformSway : Component
{
    public Vector2 Reach = new(1f, 0f);
    public float Speed = 0.25f;

    /// <summary>Swings per second at speed 1.</summary>
    public const float Rate = 1f;

    public const float SpeedUpFrom = 0.02f, SpeedUpTo = 0.04f;

    private Vector3 _home;
    private float _phase;
    private bool _placed;

    /// <summary>Where the swing is centred: where the pool put the platform.</summary>
    public Vector3 Home => _home;

    protected override void OnShown()
    {
        _home = Transform.Position;
        _phase = 0f;
        _placed = true;
    }

    protected override void OnUpdate()
    {
        if (!_placed || Pudla.Mrtav) return;
        _phase += Time.DeltaTime * Speed * Rate * MathF.Tau;
        float s = MathF.Sin(_phase);
        Transform.Position = _home + new Vector3(Reach.X * s, Reach.Y * s, 0f);
    }

    /// <summary>A reused platform of the faster kinds: its speed grows away from zero by 0.02 to 0.04.</summary>
    public static void SpeedUp(GameObject platform)
    {
        if (platform.GetComponent<PlatformSway>() is not { } sway) return;
        float r = GameRandom.Range(SpeedUpFrom, SpeedUpTo);
        sway.Speed = sway.Speed > 0f ? sway.Speed + r : sway.Speed - r;
    }
}
