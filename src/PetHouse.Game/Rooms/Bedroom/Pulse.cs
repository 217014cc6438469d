using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>A picture that breathes: its opacity and size swell and ebb, and it may turn steadily (a glow, a flash, the sun's rays).</summary>
public sealed class Pulse : Component
{
    public SpriteRenderer? crtez;

    /// <summary>Seconds of one swell.</summary>
    public float period = 0.8f;

    public float najmanjaProzirnost = 0.35f, najvecaProzirnost = 1f;
    public float rast = 0.06f;

    /// <summary>Degrees a second.</summary>
    public float okretanje;

    private float _t;

    protected override void OnShown()
    {
        _t = 0f;
        Postavi();
    }

    protected override void OnUpdate()
    {
        _t += Time.UnscaledDeltaTime;
        Postavi();
    }

    private void Postavi()
    {
        float k = 0.5f + 0.5f * MathF.Sin(MathF.Tau * _t / MathF.Max(0.01f, period));
        if (crtez is { IsAlive: true }) crtez.Color = crtez.Color.WithAlpha(najmanjaProzirnost + (najvecaProzirnost - najmanjaProzirnost) * k);
        float s = 1f + rast * k;
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (okretanje != 0f) Transform.LocalEulerAngles = new Vector3(0f, 0f, okretanje * _t);
    }
}
