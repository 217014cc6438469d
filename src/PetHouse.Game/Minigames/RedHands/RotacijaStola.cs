namespace PetHouse.Game.Minigames.RedHands;

/// <summary>The table's arrow turns to point at the attacker when the roles swap ("Pozadina", forward or back).</summary>
public sealed class RotacijaStola : Component
{
    public const float Length = 0.5f;

    private float _from, _to, _time = Length;

    /// <summary>Forward to 180 degrees when the upper player now attacks; backwards to 0 when the lower does.</summary>
    public void Turn(bool upperAttacks)
    {
        _from = upperAttacks ? 0f : 180f;
        _to = upperAttacks ? 180f : 0f;
        _time = 0f;
    }

    protected override void OnUpdate()
    {
        if (_time >= Length || Transform.ChildCount == 0) return;
        _time += Time.DeltaTime;
        float k = MathF.Min(1f, _time / Length);
        k = k * k * (3f - 2f * k);
        float deg = _from + (_to - _from) * k;
        Transform.GetChild(0).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg * MathF.PI / 180f);
    }
}
