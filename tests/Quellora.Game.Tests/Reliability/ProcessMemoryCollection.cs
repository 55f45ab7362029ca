namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// Tests that weigh the whole process's managed memory: they run alone, after the classes that run side
/// by side, so no other test's objects come and go in what they measure.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessMemoryCollection
{
    public const string Name = "Process memory";
}
