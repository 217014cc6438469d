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

    /// <summary>Makes the table's object under <paramref name="parent"/> (or at the top of the scene).</summary>
    public static KontrolaZvuka Build(Transform? parent = null)
    {
        var holder = new GameObject(ImeObjekta, parent);
        return BuildOn(holder);
    }

    /// <summary>Puts the table on <paramref name="holder"/>: its component and one child per index.</summary>
    public static KontrolaZvuka BuildOn(GameObject holder)
    {
        var kontrola = holder.GetComponent<KontrolaZvuka>() ?? holder.AddComponent<KontrolaZvuka>();
        kontrola.sviZvuci.Clear();
        foreach (var s in SoundTable.Stavke)
            kontrola.sviZvuci.Add(BuildItem(holder.Transform, s));
        return kontrola;
    }

    private static Zvuci BuildItem(Transform parent, SoundEntry s)
    {
        var go = new GameObject($"Zvuk{s.Indeks:00} {s.Resource}", parent);
        // A missing file is a log line from the loader; the entry keeps its source and stays silent.
        var clip = Assets.Load<AudioClip>(SoundTable.Folder + s.Resource);
        var source = go.AddComponent<AudioSource>(a =>
        {
            a.Clip = clip;
            a.Volume = s.Volume;
            a.Loop = s.Loop;
        });
        return new Zvuci
        {
            ime_animacije = s.Description,
            clip = source,
            zaustaviOstaleZvuke = s.StopAll,
            zaustaviJedanZvuk = s.StopOne >= 0,
            kojiZvukZaustaviti = Math.Max(0, s.StopOne),
            zvukZaAnimaciju = s.ForAnimation,
        };
    }
}
