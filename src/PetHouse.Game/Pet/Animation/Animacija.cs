using PetHouse.Engine.Animation;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// One animation of the pet, at its number in <see cref="KontrolaAnimacija.niz_animacija"/>: the clip (only its
/// length is read), the value the state machine gets, and how the controller treats it.
/// </summary>
public sealed class Animacija
{
    /// <summary>A label for whoever reads the list; nothing reads it.</summary>
    public string ime_animacije = "";

    public AnimationClip? clip;

    /// <summary>The value written to the state machine's integer parameter to play it.</summary>
    public int brojka_animacije;

    /// <summary>The clip's speed; the wait back to idle is the clip's length divided by it.</summary>
    public float ubrzanje_animacije = 1f;

    /// <summary>Asking again for the animation that is already playing starts its clip over.</summary>
    public bool istaAnimacijaVisePuta = true;

    /// <summary>What <c>Konstante.zabranaKlika</c> becomes while it plays.</summary>
    public bool blokirajKlik = true;

    /// <summary>When the clip is over the pet goes back to an idle.</summary>
    public bool vraca_se_u_idle = true;

    /// <summary>Kept with the record; nothing reads it.</summary>
    public bool zaustaviSveZvuke;

    public bool ima_zvuk;

    /// <summary>The sound's index in the sound table.</summary>
    public int broj_zvuka;

    /// <summary>Seconds from the start of the animation to its sound.</summary>
    public float kashnjenje_zvuka;

    /// <summary>The back-to-idle wait this record asks for: clip length over speed, or 1 when it stays.</summary>
    public float WaitDuration => vraca_se_u_idle ? Length : 1f;

    /// <summary>The clip's length divided by its speed (0 without a clip).</summary>
    public float Length => clip == null ? 0f : clip.Length / (ubrzanje_animacije > 0f ? ubrzanje_animacije : 1f);

    public override string ToString() => $"{brojka_animacije} {ime_animacije}";
}
