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
        var e = Stavka(zvuk);
        if (e == null) return;
        // In the salon's tool mode its loops must survive taps and purchases: only the one-sound rule applies.
        if (e.zaustaviOstaleZvuke && !Konstante.aktivanModZaSalon) ZaustaviSveZvuke();
        else if (e.zaustaviJedanZvuk) ZaustaviJedanZvuk(e.kojiZvukZaustaviti);
        if (Ziv(e.clip)) e.clip!.Play();
    }

    /// <summary>Plays sound <paramref name="zvuk"/> unless it is already playing; no stop rule.</summary>
    public void PustiLoop(int zvuk)
    {
        var e = Stavka(zvuk);
        if (e == null || !Ziv(e.clip)) return;
        if (!e.clip!.IsPlaying) e.clip.Play();
    }

    public void ZaustaviJedanZvuk(int zvuk)
    {
        var e = Stavka(zvuk);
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
            if (Ziv(e.clip)) e.clip!.Stop();
    }

    /// <summary>Stops the pet's animation sounds, leaving the room's loops and music alone.</summary>
    public void ZaustaviZvukeZaAnimacije()
    {
        foreach (var e in sviZvuci)
            if (e.zvukZaAnimaciju && Ziv(e.clip)) e.clip!.Stop();
    }

    /// <summary>Fades sound <paramref name="zvuk"/> out over a fifth of its clip, then stops it at its old volume.</summary>
    public void FadeOutZvuk(int zvuk)
    {
        var e = Stavka(zvuk);
        if (e == null || !Ziv(e.clip)) return;
        float trajanje = (e.clip!.Clip?.Length ?? 0f) / 5f;
        StartRoutine(Utisaj(e.clip, trajanje));
    }

    private static IEnumerator Utisaj(AudioSource izvor, float trajanje)
    {
        float pocetna = izvor.Volume;
        while (izvor.IsAlive && izvor.Volume > 0f && trajanje > 0f)
        {
            izvor.Volume -= pocetna * Time.DeltaTime / trajanje;
            yield return null;
        }
        if (!izvor.IsAlive) yield break;
        izvor.Stop();
        // Back at full volume for the next time it plays.
        izvor.Volume = pocetna;
    }

    private Zvuci? Stavka(int zvuk)
    {
        if (zvuk >= 0 && zvuk < sviZvuci.Count) return sviZvuci[zvuk];
        Log.Warning($"sound table: no sound {zvuk} (the table has {sviZvuci.Count})");
        return null;
    }

    private static bool Ziv(AudioSource? izvor) => izvor != null && izvor.IsAlive;
}
