namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The dizzy stars over the head after a fall: they circle on a flat oval, the far ones smaller, and the object
/// hides itself <see cref="duration"/> seconds after it is shown.
/// </summary>
public sealed class Zvezdice : Component
{
    public float duration = 3f;
    public float halfWidth = 1.1f, halfHeight = 0.22f;

    private float _t;

    protected override void OnShown()
    {
        _t = 0f;
        Set(0f);
    }

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        if (_t >= duration)
        {
            GameObject.SetActive(false);
            return;
        }
        Set(_t);
    }

    private void Set(float t)
    {
        int n = Transform.ChildCount;
        float grow = Motion.Smooth(t / 0.25f) * (1f - Motion.Smooth((t - duration + 0.3f) / 0.3f));
        for (int i = 0; i < n; i++)
        {
            var star = Transform.GetChild(i);
            float a = MathF.Tau * (i / (float)n + t * 0.7f);
            float near = 0.5f + 0.5f * MathF.Sin(a);
            star.LocalPosition = new Vector3(halfWidth * MathF.Cos(a), halfHeight * MathF.Sin(a), 0f);
            float size = (0.7f + 0.4f * near) * grow;
            star.LocalScale = new Vector3(size, size, 1f);
            star.LocalEulerAngles = new Vector3(0f, 0f, 120f * t + 40f * i);
        }
    }
}
