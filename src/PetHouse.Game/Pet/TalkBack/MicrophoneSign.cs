using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// The badge that says the microphone is open: drawn only while it captures, so a child (and a parent) can
/// always see when the game hears them. It pops in and breathes gently while it shows.
/// </summary>
public sealed class MicrophoneSign : Component
{
    public MicControlC? mikrofon;
    public SpriteRenderer? slika;

    private float _t;

    protected override void OnShown() => Apply(0f);

    protected override void OnLateUpdate() => Apply(Time.UnscaledDeltaTime);

    private void Apply(float dt)
    {
        bool open = mikrofon is { MikrofonOtvoren: true };
        _t = open ? _t + dt : 0f;
        if (slika != null) slika.Enabled = open;
        float pop = Motion.Smooth(_t / 0.2f);
        float pulse = 1f + 0.08f * MathF.Sin(MathF.Tau * _t / 0.8f);
        Transform.LocalScale = new Vector3(pop * pulse, pop * pulse, 1f);
    }
}
