using PetHouse.Engine.Audio;

namespace PetHouse.Game.Ui.Sound;

/// <summary>One entry of the sound table: the source that plays it and what falls silent when it starts.</summary>
public sealed class Zvuci
{
    /// <summary>A label for whoever builds the scene; nothing reads it.</summary>
    public string ime_animacije = "";

    /// <summary>The source that plays this sound (clip, volume and looping are set on it). May be missing.</summary>
    public AudioSource? clip;

    /// <summary>Starting this sound first stops every sound of the table (not in the salon's tool mode).</summary>
    public bool zaustaviOstaleZvuke;

    /// <summary>Starting this sound first stops the one sound <see cref="kojiZvukZaustaviti"/>.</summary>
    public bool zaustaviJedanZvuk;

    public int kojiZvukZaustaviti;

    /// <summary>The sound belongs to the pet's animations and stops with them.</summary>
    public bool zvukZaAnimaciju;
}
