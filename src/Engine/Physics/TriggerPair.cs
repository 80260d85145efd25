namespace Podium.Engine;

/// <summary>Two colliders that are inside each other, at least one a trigger.</summary>
internal sealed class TriggerPair
{
    public Collider first, second;
    public long key;
    public int seenFrame;
}
