using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The bed's blanket follows the pet: folded at the foot while the pet is up, drawn up over it once it has lain
/// down, thrown off the moment it wakes. It reads which animation the pet plays.
/// </summary>
public sealed class Blanket : Component
{
    /// <summary>The pet lies down, sleeps, stirs in its sleep.</summary>
    public const int Lying = 46, Sleep = 47, Mesko = 48;

    public KontrolaAnimacija? animacije;

    /// <summary>The blanket over the pet.</summary>
    public SpriteRenderer? over;

    /// <summary>The blanket folded at the foot.</summary>
    public GameObject? slozen;

    /// <summary>How far into lying down the blanket comes up.</summary>
    public float delay = 1.4f;

    public float duration = 0.35f;

    private int _animacija = -1;
    private float _od;
    private float _covered; // 0 folded .. 1 over the pet

    /// <summary>Whether the blanket is over the pet (or going up).</summary>
    public bool Covers { get; private set; }

    protected override void OnShown()
    {
        Prati();
        Apply(Covers ? 1f : 0f);
    }

    protected override void OnLateUpdate()
    {
        Prati();
        float target = Covers ? 1f : 0f;
        if (_covered == target) return;
        float korak = duration > 0f ? Time.DeltaTime / duration : 1f;
        Apply(target > _covered ? MathF.Min(target, _covered + korak) : MathF.Max(target, _covered - korak));
    }

    private void Prati()
    {
        int now = animacije is { IsAlive: true } a ? a.trenutnaAnimacija : -1;
        if (now != _animacija)
        {
            _animacija = now;
            _od = Time.Elapsed;
        }
        Covers = now is Sleep or Mesko || now == Lying && Time.Elapsed - _od >= delay;
    }

    private void Apply(float covered)
    {
        _covered = covered;
        if (over is { IsAlive: true })
        {
            over.Color = over.Color.WithAlpha(covered);
            over.GameObject.SetActive(covered > 0f);
        }
        slozen?.SetActive(covered < 1f);
    }
}
