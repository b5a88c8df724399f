namespace Wreckridge.Tests;

/// <summary>
/// Tests that run by themselves, after the parallel ones: they count allocations (tests running beside
/// them upset the count), switch the process-wide sound library to silence (as a headless session does),
/// or set environment variables.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunAlone
{
    public const string Name = "run alone";
}
