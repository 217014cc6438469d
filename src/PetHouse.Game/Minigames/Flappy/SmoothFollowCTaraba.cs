namespace PetHouse.Game.Minigames.Flappy;

/// <summary>Follows a target along x only, critically damped, staying <see cref="pomeraj"/> behind it.</summary>
public sealed class SmoothFollowCTaraba : Component
{
    public Transform? targetTransform;
    public float smoothTime = 0.3f;
    public float pomeraj = 2f;
    public float velocity;

    protected override void OnUpdate()
    {
        if (targetTransform == null) return;
        var p = Transform.Position;
        float x = SmoothDamp(p.X, targetTransform.Position.X - pomeraj, ref velocity, smoothTime, Time.DeltaTime);
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>The critically damped spring toward a moving goal (the usual closed-form step).</summary>
    public static float SmoothDamp(float current, float target, ref float speed, float smooth, float dt)
    {
        if (dt <= 0f) return current;
        smooth = MathF.Max(0.0001f, smooth);
        float omega = 2f / smooth;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
