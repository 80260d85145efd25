namespace Podium.Engine.Tests.Support;

/// <summary>
/// Tests that count the bytes a running scene allocates on their thread run alone, after the parallel ones:
/// beside other engines they pick up allocations that are not theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GarbageMeasureCollection
{
    public const string Name = "Garbage measures";
}
