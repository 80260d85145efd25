namespace Podium.Engine.Tests.Support;

/// <summary>
/// The tests that count the bytes a frame allocates run on their own, after the others: the per-thread counter
/// takes in now and then a few kilobytes that no engine code asked for while other tests' threads run beside it.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounting
{
    public const string Name = "Allocation counting";
}
