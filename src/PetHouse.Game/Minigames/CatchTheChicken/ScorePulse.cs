namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The catch counter swells a little at every catch and settles back, so a catch is felt at a glance.</summary>
public sealed class ScorePulse : Component
{
    public const float Swell = 1.3f, Duration = 0.22f;

    private Vector3 _rest = Vector3.One;
    private float _left;

    protected override void OnCreated() => _rest = Transform.LocalScale;

    public void Pulse() => _left = Duration;

    protected override void OnUpdate()
    {
        if (_left <= 0f) return;
        _left = MathF.Max(0f, _left - Time.DeltaTime);
        float k = 1f + (Swell - 1f) * (_left / Duration);
        Transform.LocalScale = _rest * k;
    }
}
