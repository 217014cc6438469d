namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The rise and sink of a ground piece: with <see cref="bar_goUp"/> set its body eases up into place, cleared it
/// sinks below the screen. The catch test rides on the body, so sunk ground catches nothing.
/// </summary>
public sealed class GroundRise : Component
{
    public const float SinkDepth = 6f, RiseTime = 0.35f;

    public Transform? body;
    private bool _up = true;
    private float _at = 1f;

    public bool bar_goUp
    {
        get => _up;
        set => _up = value;
    }

    /// <summary>How far up the body is: 0 sunk, 1 in place.</summary>
    public float Risen => _at;

    /// <summary>Puts the body where the flag says, at once.</summary>
    public void Snap()
    {
        _at = _up ? 1f : 0f;
        Place();
    }

    protected override void OnUpdate()
    {
        float target = _up ? 1f : 0f;
        if (_at == target) return;
        float step = Time.DeltaTime / RiseTime;
        _at = _at < target ? MathF.Min(target, _at + step) : MathF.Max(target, _at - step);
        Place();
    }

    private void Place()
    {
        if (body == null) return;
        // Out fast, settling softly at the top.
        float t = 1f - (1f - _at) * (1f - _at);
        body.LocalPosition = new Vector3(0f, -SinkDepth * (1f - t), body.LocalPosition.Z);
    }
}
