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
    public const int Lezanje = 46, Spavanje = 47, Mesko = 48;

    public KontrolaAnimacija? animacije;

    /// <summary>The blanket over the pet.</summary>
    public SpriteRenderer? preko;

    /// <summary>The blanket folded at the foot.</summary>
    public GameObject? slozen;

    /// <summary>How far into lying down the blanket comes up.</summary>
    public float kasnjenje = 1.4f;

    public float trajanje = 0.35f;

    private int _animacija = -1;
    private float _od;
    private float _pokriven; // 0 folded .. 1 over the pet

    /// <summary>Whether the blanket is over the pet (or going up).</summary>
    public bool Pokriva { get; private set; }

    protected override void OnShown()
    {
        Prati();
        Primeni(Pokriva ? 1f : 0f);
    }

    protected override void OnLateUpdate()
    {
        Prati();
        float cilj = Pokriva ? 1f : 0f;
        if (_pokriven == cilj) return;
        float korak = trajanje > 0f ? Time.DeltaTime / trajanje : 1f;
        Primeni(cilj > _pokriven ? MathF.Min(cilj, _pokriven + korak) : MathF.Max(cilj, _pokriven - korak));
    }

    private void Prati()
    {
        int sada = animacije is { IsAlive: true } a ? a.trenutnaAnimacija : -1;
        if (sada != _animacija)
        {
            _animacija = sada;
            _od = Time.Elapsed;
        }
        Pokriva = sada is Spavanje or Mesko || sada == Lezanje && Time.Elapsed - _od >= kasnjenje;
    }

    private void Primeni(float pokriven)
    {
        _pokriven = pokriven;
        if (preko is { IsAlive: true })
        {
            preko.Color = preko.Color.WithAlpha(pokriven);
            preko.GameObject.SetActive(pokriven > 0f);
        }
        slozen?.SetActive(pokriven < 1f);
    }
}
