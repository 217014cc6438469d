using PetHouse.Engine.Physics.Bodies2D;
namespace PetHouse.Game.Minigames.Flappy;

/// <summary>Tilts the flyer's picture with its climb: 3 degrees per unit of vertical speed, at most 45 either way.</summary>
public sealed class KriviSe : Component
{
    public const float DegreesPerSpeed = 3f, Limit = 45f;

    protected override void OnFixedStep()
    {
        if (Transform.Parent?.GameObject.GetComponent<Rigidbody2D>() is not { } body) return;
        float angle = Math.Clamp(DegreesPerSpeed * body.Velocity.Y, -Limit, Limit);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }
}
