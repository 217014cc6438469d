using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The sleep stars over the sleeping pet: each child star bobs gently about where it was placed and twinkles,
/// every one a little out of step with the others.
/// </summary>
public sealed class SleepStars : Component
{
    /// <summary>How far a star bobs, in world units, and how long one bob takes.</summary>
    public float visina = 0.12f, period = 3.2f;

    private readonly List<(Transform Zvezda, Vector3 Mesto)> _zvezde = new();
    private float _t;

    protected override void OnCreated()
    {
        foreach (var dete in Transform.Children) _zvezde.Add((dete, dete.LocalPosition));
    }

    protected override void OnShown()
    {
        _t = 0f;
        Postavi();
    }

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        Postavi();
    }

    private void Postavi()
    {
        for (int i = 0; i < _zvezde.Count; i++)
        {
            var (zvezda, mesto) = _zvezde[i];
            float faza = MathF.Tau * (_t / period + i * 0.37f);
            zvezda.LocalPosition = mesto + new Vector3(0f, visina * MathF.Sin(faza), 0f);
            float velicina = 0.75f + 0.25f * MathF.Sin(faza * 2.3f + i);
            zvezda.LocalScale = new Vector3(velicina, velicina, 1f);
            zvezda.LocalEulerAngles = new Vector3(0f, 0f, 12f * MathF.Sin(faza * 0.7f));
        }
    }
}
