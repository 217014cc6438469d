using PetHouse.Engine.Animation;
using PetHouse.Engine.Particles;
namespace PetHouse.Game.Rooms.Bathroom;

/// <summary>A foam blob on the pet: the shower's tenth drop on it washes it off (it shrinks away and goes).</summary>
public sealed class proveraKolizijePena : Component, IParticleCollisionReceiver
{
    public const int DropsToWash = 10;
    public const string ClipShrink = "PenaReverse";
    public const float Linger = 0.1f;

    /// <summary>The drops that have hit it since it was made.</summary>
    public int brojac;

    public void OnParticleCollision(ParticleSystem system)
    {
        brojac++;
        if (brojac != DropsToWash) return;
        if (GetComponent<LegacyAnimation>() is { } a && a.GetClip(ClipShrink) != null) a.PlayFromStart(ClipShrink);
        StartRoutine(UnistiObjekat());
    }

    public IEnumerator UnistiObjekat()
    {
        yield return Wait.Seconds(Linger);
        GameObject.Destroy(GameObject);
    }
}
