namespace PetHouse.Game.Minigames.Jump;

/// <summary>The propeller's spin (its blades narrow and widen) or, for the rocket's flame, a flicker.</summary>
public sealed class PropellerSpin : Component
{
    public bool Flicker;
    private Vector3 _scale;
    private float _t;

    protected override void OnCreated() => _scale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        float k = Flicker ? 0.85f + 0.15f * MathF.Sin(_t * 40f) : MathF.Abs(MathF.Cos(_t * 18f)) * 0.7f + 0.3f;
        Transform.LocalScale = Flicker ? new Vector3(_scale.X * (2f - k), _scale.Y * k, 1f) : new Vector3(_scale.X * k, _scale.Y, 1f);
    }
}
