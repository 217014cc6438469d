using PetHouse.Engine.Audio;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// The main scene's sound table. Callers name a sound by its index in <see cref="sviZvuci"/>; each entry says
/// which sounds must fall silent when it starts, so that a purchase or a fanfare never plays over the room's loops.
/// </summary>
public sealed class KontrolaZvuka : Component
{
    public List<Zvuci> sviZvuci = new();

    /// <summary>Plays sound <paramref name="zvuk"/> after its stop rule; a sound already playing starts again.</summary>
    public void PustiZvuk(int zvuk)
    {
        var e = Item(zvuk);
        if (e == null) return;
        // In the salon's tool mode its loops must survive taps and purchases: only the one-sound rule applies.
        if (e.zaustaviOstaleZvuke && !Konstante.aktivanModZaSalon) ZaustaviSveZvuke();
        else if (e.zaustaviJedanZvuk) ZaustaviJedanZvuk(e.kojiZvukZaustaviti);
        if (Alive(e.clip)) e.clip!.Play();
    }

    /// <summary>Plays sound <paramref name="zvuk"/> unless it is already playing; no stop rule.</summary>
    public void PustiLoop(int zvuk)
    {
        var e = Item(zvuk);
        if (e == null || !Alive(e.clip)) return;
        if (!e.clip!.IsPlaying) e.clip.Play();
    }

    public void ZaustaviJedanZvuk(int zvuk)
    {
        var e = Item(zvuk);
        if (e == null) return;
        if (e.clip == null)
        {
            Log.Info("!!!!!!!!!!!!! Nije dodat zvuk:  " + zvuk);
            return;
        }
        if (e.clip.IsAlive) e.clip.Stop();
    }

    public void ZaustaviSveZvuke()
    {
        foreach (var e in sviZvuci)
            if (Alive(e.clip)) e.clip!.Stop();
    }

    /// <summary>Stops the pet's animation sounds, leaving the room's loops and music alone.</summary>
    public void ZaustaviZvukeZaAnimacije()
    {
        foreach (var e in sviZvuci)
            if (e.zvukZaAnimaciju && Alive(e.clip)) e.clip!.Stop();
    }

    /// <summary>Fades sound <paramref name="zvuk"/> out over a fifth of its clip, then stops it at its old volume.</summary>
    public void FadeOutZvuk(int zvuk)
    {
        var e = Item(zvuk);
        if (e == null || !Alive(e.clip)) return;
        float duration = (e.clip!.Clip?.Length ?? 0f) / 5f;
        StartRoutine(Silence(e.clip, duration));
    }

    private static IEnumerator Silence(AudioSource source, float duration)
    {
        float pocetna = source.Volume;
        while (source.IsAlive && source.Volume > 0f && duration > 0f)
        {
            source.Volume -= pocetna * Time.DeltaTime / duration;
            yield return null;
        }
        if (!source.IsAlive) yield break;
        source.Stop();
        // Back at full volume for the next time it plays.
        source.Volume = pocetna;
    }

    private Zvuci? Item(int zvuk)
    {
        if (zvuk >= 0 && zvuk < sviZvuci.Count) return sviZvuci[zvuk];
        Log.Warning($"sound table: no sound {zvuk} (the table has {sviZvuci.Count})");
        return null;
    }

    private static bool Alive(AudioSource? source) => source != null && source.IsAlive;
}
