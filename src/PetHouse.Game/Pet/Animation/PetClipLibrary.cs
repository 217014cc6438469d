using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// The pet's clips built for one drawing of dog.svg, once: every pet of that art shares them, in every game of
/// the process (clips keep no playing state and name their bones by path), along with the rest layout they were
/// built against.
/// </summary>
public sealed class PetClipLibrary
{
    private static readonly Dictionary<string, PetClipLibrary> Built = new();

    private PetClipLibrary(Rig rig)
    {
        Rest = PetRest.From(rig);
        var clips = new Dictionary<int, AnimationClip>();
        foreach (var description in PetClips.All)
            clips[description.Number] = ClipSampler.Build($"{description.Number} {description.Label}", description.Length, description.Loop, Rest, description.Pose);
        Clips = clips;
    }

    public static PetClipLibrary For(Rig rig)
    {
        lock (Built)
        {
            string key = rig.Art.ContentHash;
            if (!Built.TryGetValue(key, out var library)) Built[key] = library = new PetClipLibrary(rig);
            return library;
        }
    }

    public PetRest Rest { get; }

    /// <summary>Clip by animation number.</summary>
    public IReadOnlyDictionary<int, AnimationClip> Clips { get; }
}
