using PetHouse.Engine.Animation;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Pet.Bubbles;

/// <summary>
/// A gift box prop: it drops to the ground when shown, rests, shakes now and then, and jumps when tapped. It
/// drives the integer "BrojAnimacijeKutija" of the animator on its own object: 0 rest, 1 the fall, 2 to 4 the
/// three shakes, 5 the tap. The cycle runs on delayed calls by name, so two falls (the box shown, and the
/// prop that drops it) run two cycles side by side until a tap leaves one.
/// </summary>
public sealed class KutijaKontrola : Component
{
    public const string Parametar = "BrojAnimacijeKutija";
    public const int Miruje = 0, Pada = 1, PrviTres = 2, PoslednjiTres = 4, Klik = 5;

    /// <summary>How long the fall, a shake and the tap play, and how long the box rests between shakes.</summary>
    public const float Trajanje = 1.33f, Odmor = 2f;

    protected override void OnShown() => PoklonPaoNaZemlju();

    public void PoklonPaoNaZemlju()
    {
        Postavi(Pada);
        Invoke(nameof(VratiSeUIdle), Trajanje);
    }

    public void VratiSeUIdle()
    {
        Postavi(Miruje);
        Invoke(nameof(Shake), Odmor);
    }

    public void Shake()
    {
        Postavi(GameRandom.Range(PrviTres, PoslednjiTres + 1));
        Invoke(nameof(VratiSeUIdle), Trajanje);
    }

    /// <summary>A tap: the jump, and every waiting call of the box replaced by one return to rest.</summary>
    public void KliknuoNaKutiju()
    {
        Postavi(Klik);
        CancelInvoke();
        Invoke(nameof(VratiSeUIdle), Trajanje);
    }

    private void Postavi(int broj)
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.HasParameter(Parametar)) animator.SetInteger(Parametar, broj);
    }
}
