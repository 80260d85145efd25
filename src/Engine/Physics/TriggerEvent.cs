namespace Podium.Engine;

/// <summary>A trigger report waiting to be delivered: exits go first, then entries (with the exit of a volume
/// crossed within the frame right after its entry), then stays.</summary>
internal struct TriggerEvent
{
    public TriggerEventKind kind;
    public int phase;
    public Collider first, second;
}
