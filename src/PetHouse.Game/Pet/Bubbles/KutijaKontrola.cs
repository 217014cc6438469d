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
    public const int Miruje = 0, Pada = 1, FirstShake = 2, LastShake = 4, Klik = 5;

    /// <summary>How long the fall, a shake and the tap play, and how long the box rests between shakes.</summary>
    public const float Duration = 1.33f, Rest = 2f;

    protected override void OnShown() => PoklonPaoNaZemlju();

    public void PoklonPaoNaZemlju()
    {
        Set(Pada);
        Invoke(nameof(VratiSeUIdle), Duration);
    }

    public void VratiSeUIdle()
    {
        Set(Miruje);
        Invoke(nameof(Shake), Rest);
    }

    public void Shake()
    {
        Set(GameRandom.Range(FirstShake, LastShake + 1));
        Invoke(nameof(VratiSeUIdle), Duration);
    }

    /// <summary>A tap: the jump, and every waiting call of the box replaced by one return to rest.</summary>
    public void KliknuoNaKutiju()
    {
        Set(Klik);
        CancelInvoke();
        Invoke(nameof(VratiSeUIdle), Duration);
    }

    private void Set(int broj)
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.HasParameter(Parametar)) animator.SetInteger(Parametar, broj);
    }
}
