namespace PetHouse.Engine.Tests;

/// <summary>
/// Tests of what the whole process shares: they run alone, after the others, so that no test running beside them
/// meets their state or changes it under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide";
}
