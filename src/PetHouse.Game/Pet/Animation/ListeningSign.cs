namespace PetHouse.Game.Pet.Animation;

/// <summary>The little "I'm listening" sign by the pet's ear: it pops up, then bobs and breathes while it shows.</summary>
public sealed class ListeningSign : Component
{
    private float _t;
    private Vector3 _rest;
    private bool _haveRest;

    protected override void OnShown()
    {
        if (!_haveRest) { _rest = Transform.LocalPosition; _haveRest = true; }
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
        float pop = Motion.Smooth(_t / 0.25f) * (1f + 0.15f * Motion.Bump(_t, 0.1f, 0.35f));
        float pulse = 1f + 0.06f * MathF.Sin(MathF.Tau * _t / 0.9f);
        Transform.LocalScale = new Vector3(pop * pulse, pop * pulse, 1f);
        Transform.LocalPosition = _rest + new Vector3(0f, 0.05f * MathF.Sin(MathF.Tau * _t / 1.4f), 0f);
    }
}
