using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>A picture that breathes: its opacity and size swell and ebb, and it may turn steadily (a glow, a flash, the sun's rays).</summary>
public sealed class Pulse : Component
{
    public SpriteRenderer? drawing;

    /// <summary>Seconds of one swell.</summary>
    public float period = 0.8f;

    public float smallestOpacity = 0.35f, largestOpacity = 1f;
    public float growth = 0.06f;

    /// <summary>Degrees a second.</summary>
    public float turning;

    private float _t;

    protected override void OnShown()
    {
        _t = 0f;
        Set();
    }

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDeltaTime;
        Set();
    }

    private void Set()
    {
        float k = 0.5f + 0.5f * MathF.Sin(MathF.Tau * _t / MathF.Max(0.01f, period));
        if (drawing is { IsAlive: true }) drawing.Color = drawing.Color.WithAlpha(smallestOpacity + (largestOpacity - smallestOpacity) * k);
        float s = 1f + growth * k;
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (turning != 0f) Transform.LocalEulerAngles = new Vector3(0f, 0f, turning * _t);
    }
}
