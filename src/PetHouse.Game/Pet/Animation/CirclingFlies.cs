namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Flies buzzing round a dirty pet: each child (a fly with its wings as its first child) loops round the head on
/// its own tilted oval, bobbing, facing the way it flies, wings a blur. The loops follow the component's own clock.
/// </summary>
public sealed class CirclingFlies : Component
{
    /// <summary>The middle of the loops, in the parent's local space.</summary>
    public Vector3 centre;

    public float halfWidth = 1.7f, halfHeight = 0.55f;

    private float _t;

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        Set(_t);
    }

    /// <summary>Places the flies as they are <paramref name="t"/> seconds into their loops.</summary>
    public void Set(float t)
    {
        int n = Transform.ChildCount;
        for (int i = 0; i < n; i++)
        {
            var fly = Transform.GetChild(i);
            float speed = 1.6f + 0.35f * i, phase = i * MathF.Tau / n;
            float a = phase + speed * t * (i % 2 == 0 ? 1f : -1f);
            float tilt = 0.35f * (i - 1);
            float x = halfWidth * (0.8f + 0.2f * i) * MathF.Cos(a);
            float y = halfHeight * MathF.Sin(a) + tilt * MathF.Cos(a) + 0.08f * MathF.Sin(7f * t + i);
            fly.LocalPosition = centre + new Vector3(x, y, 0f);
            float heading = -MathF.Sin(a) * (i % 2 == 0 ? 1f : -1f);
            fly.LocalScale = new Vector3(heading >= 0f ? 1f : -1f, 1f, 1f);
            if (fly.ChildCount > 0)
                fly.GetChild(0).LocalScale = new Vector3(1f, 0.45f + 0.55f * MathF.Abs(MathF.Sin(45f * t + i)), 1f);
        }
    }
}
