using PetHouse.Engine.Audio;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui.Sound;

/// <summary>
/// Builds the main scene's sound table from <see cref="SoundTable"/>: an object "KontrolaZvuka" with one child
/// per index, each carrying the source that plays that sound.
/// </summary>
public static class SceneSounds
{
    public const string ImeObjekta = "KontrolaZvuka";

    /// <summary>Makes the table's object under <paramref name="roditelj"/> (or at the top of the scene).</summary>
    public static KontrolaZvuka Build(Transform? roditelj = null)
    {
        var drzac = new GameObject(ImeObjekta, roditelj);
        return BuildOn(drzac);
    }

    /// <summary>Puts the table on <paramref name="drzac"/>: its component and one child per index.</summary>
    public static KontrolaZvuka BuildOn(GameObject drzac)
    {
        var kontrola = drzac.GetComponent<KontrolaZvuka>() ?? drzac.AddComponent<KontrolaZvuka>();
        kontrola.sviZvuci.Clear();
        foreach (var s in SoundTable.Stavke)
            kontrola.sviZvuci.Add(NapraviStavku(drzac.Transform, s));
        return kontrola;
    }

    private static Zvuci NapraviStavku(Transform roditelj, SoundEntry s)
    {
        var go = new GameObject($"Zvuk{s.Indeks:00} {s.Resurs}", roditelj);
        // A missing file is a log line from the loader; the entry keeps its source and stays silent.
        var clip = Assets.Load<AudioClip>(SoundTable.Folder + s.Resurs);
        var izvor = go.AddComponent<AudioSource>(a =>
        {
            a.Clip = clip;
            a.Volume = s.Jacina;
            a.Loop = s.Loop;
        });
        return new Zvuci
        {
            ime_animacije = s.Opis,
            clip = izvor,
            zaustaviOstaleZvuke = s.ZaustaviSve,
            zaustaviJedanZvuk = s.ZaustaviJedan >= 0,
            kojiZvukZaustaviti = Math.Max(0, s.ZaustaviJedan),
            zvukZaAnimaciju = s.ZaAnimaciju,
        };
    }
}
