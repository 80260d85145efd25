namespace Podium.Engine;

/// <summary>
/// The behaviours one frame step visits. Removal leaves a hole that is closed after the step,
/// so adding or removing while the step runs is safe.
/// </summary>
internal sealed class BehaviourList
{
    readonly List<Behaviour> items = new(256);
    readonly HashSet<Behaviour> members = new();
    bool holes;

    public int Count => items.Count;
    public Behaviour this[int i] => items[i];

    public void Add(Behaviour b)
    {
        if (members.Add(b)) items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!members.Remove(b)) return;
        int i = items.IndexOf(b);
        if (i >= 0) { items[i] = null; holes = true; }
    }

    public void Compact()
    {
        if (!holes) return;
        items.RemoveAll(static b => b is null);
        holes = false;
    }
}
