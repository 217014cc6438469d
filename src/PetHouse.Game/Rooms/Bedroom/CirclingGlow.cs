namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>The circling highlight of a button: its child sparkles run round an oval about the button, evenly spaced.</summary>
public sealed class CirclingGlow : Component
{
    /// <summary>The oval's half-width and half-height, in world units.</summary>
    public Vector2 semiAxes = new(1.7f, 0.62f);

    /// <summary>Rounds a second.</summary>
    public float brzina = 0.35f;

    private float _t;

    protected override void OnShown() => Set();

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDeltaTime;
        Set();
    }

    private void Set()
    {
        int n = Transform.ChildCount;
        for (int i = 0; i < n; i++)
        {
            float ugao = MathF.Tau * (_t * brzina + i / (float)n);
            var spark = Transform.GetChild(i);
            spark.LocalPosition = new Vector3(semiAxes.X * MathF.Cos(ugao), semiAxes.Y * MathF.Sin(ugao), 0f);
            float size = 0.8f + 0.3f * MathF.Sin(ugao * 3f);
            spark.LocalScale = new Vector3(size, size, 1f);
        }
    }
}
