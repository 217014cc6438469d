using System.Runtime.CompilerServices;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Game.Pet.Animacije;

/// <summary>
/// The pet's clips built for one rig of dog.svg, once: every pet of that art shares them (clips keep no playing
/// state), along with the rest layout they were built against.
/// </summary>
public sealed class PetClipLibrary
{
    private static readonly ConditionalWeakTable<Rig, PetClipLibrary> Built = new();

    private PetClipLibrary(Rig rig)
    {
        Rest = PetRest.From(rig);
        var clips = new Dictionary<int, AnimationClip>();
        foreach (var spec in PetClips.All)
            clips[spec.Number] = ClipSampler.Build($"{spec.Number} {spec.Label}", spec.Length, spec.Loop, Rest, spec.Pose);
        Clips = clips;
    }

    public static PetClipLibrary For(Rig rig) => Built.GetValue(rig, static r => new PetClipLibrary(r));

    public PetRest Rest { get; }

    /// <summary>Clip by animation number.</summary>
    public IReadOnlyDictionary<int, AnimationClip> Clips { get; }
}
