namespace PetHouse.Game.Tests;

/// <summary>
/// Tests that change what the whole process shares, not one game: they run alone, after the others, so that no
/// game running beside them sees the change.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide";
}
