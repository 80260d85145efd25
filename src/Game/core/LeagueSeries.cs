namespace Podium.Game;

/// <summary>The league series under way: the arena, the position of the current event and the four seats' points.</summary>
public sealed class LeagueSeries
{
    public int current, previous, index, maxIndex, curMaxArena;
    public readonly int[] point = new int[4];
}
