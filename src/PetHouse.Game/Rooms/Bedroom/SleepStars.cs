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
        Set();
    }

    protected override void OnUpdate()
    {
        _t += Time.DeltaTime;
        Set();
    }

    private void Set()
    {
        for (int i = 0; i < _zvezde.Count; i++)
        {
            var (star, spot) = _zvezde[i];
            float phase = MathF.Tau * (_t / period + i * 0.37f);
            star.LocalPosition = spot + new Vector3(0f, visina * MathF.Sin(phase), 0f);
            float size = 0.75f + 0.25f * MathF.Sin(phase * 2.3f + i);
            star.LocalScale = new Vector3(size, size, 1f);
            star.LocalEulerAngles = new Vector3(0f, 0f, 12f * MathF.Sin(phase * 0.7f));
        }
    }
}
