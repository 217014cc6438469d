namespace PetHouse.Tools.Synth;

/// <summary>
/// How one resource is made. A one-shot is trimmed, faded at both ends and brought to its peak level; a loop is
/// only levelled, since its ends must meet.
/// </summary>
public sealed record Recipe(string Name, Func<Rng, Buf> Make, bool Loop = false, double PeakDb = -3)
{
    public Buf Build()
    {
        var b = Make(new Rng(Name)).RemoveDc();
        if (Loop) return b.Normalize(PeakDb);
        return b.TrimTail().FadeEnds().Normalize(PeakDb);
    }
}

/// <summary>Every recipe, by resource name.</summary>
public static class Recipes
{
    public static IReadOnlyDictionary<string, Recipe> All { get; } = UiSounds.List
        .Concat(PetSounds.List)
        .Concat(CareSounds.List)
        .Concat(RoomSounds.List)
        .Concat(Tunes.List)
        .Concat(ArcadeRecipes.List)
        .Concat(TapGameRecipes.List)
        .Concat(PuzzleRecipes.List)
        .ToDictionary(r => r.Name, StringComparer.Ordinal);
}
