/*
 * Queues calls by owner and method name, and makes those that are due when RunDue runs. Cancel
 * only marks entries, and RunDue sweeps the marked ones into the spare stack after its loop, so
 * called methods can add or cancel entries without shifting the indexes in use. Add takes its
 * entries from that stack first.
 */
namespace Podium.Engine;

/// <summary>Delayed calls of a behaviour's method by name, on game time.</summary>
public sealed class InvokeScheduler
{
    sealed class Entry
    {
        public Behaviour owner;
        public string method;
        /// <summary>
        /// due is an absolute game time; a repeat of zero or less means a single call.
        /// </summary>
        public float due, repeat;
        public bool cancelled;
    }

    readonly EngineRuntime runtime;
    readonly List<Entry> entries = new(32);
    readonly Stack<Entry> spare = new();
    bool holes;

    internal InvokeScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    internal void Add(Behaviour owner, string method, float delay, float repeat)
    {
        if (owner.isDestroyed) return;
        if (!MethodCaller.Has(owner, method))
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{method} couldn't be called.", owner);
            return;
        }
        Entry e = spare.Count > 0 ? spare.Pop() : new Entry();
        e.owner = owner;
        e.method = method;
        e.due = runtime.Time.time + MathF.Max(0f, delay);
        e.repeat = repeat;
        e.cancelled = false;
        entries.Add(e);
    }

    internal void Cancel(Behaviour owner, string method)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Entry e = entries[i];
            if (!e.cancelled && ReferenceEquals(e.owner, owner) && (method == null || e.method == method))
            {
                e.cancelled = true;
                holes = true;
            }
        }
    }

    internal bool IsInvoking(Behaviour owner, string method)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Entry e = entries[i];
            if (!e.cancelled && ReferenceEquals(e.owner, owner) && (method == null || e.method == method)) return true;
        }
        return false;
    }

    /// <summary>Calls every delayed method whose time has come.</summary>
    internal void RunDue()
    {
        float now = runtime.Time.time;
        // Entries added by the called methods wait for the next RunDue, even with zero delay.
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            Entry e = entries[i];
            if (e.cancelled) continue;
            if (e.owner.isDestroyed) { e.cancelled = true; holes = true; continue; }
            if (e.due > now) continue;
            // Rescheduling precedes the call, so the method can cancel its own repeat. The next
            // time counts from due, not now: with due 1.0, repeat 0.5 and now 1.2, it becomes 1.5.
            // Each pass makes at most one call per entry.
            if (e.repeat > 0f) e.due += e.repeat;
            else { e.cancelled = true; holes = true; }
            try
            {
                MethodCaller.TryCall(e.owner, e.method, null);
            }
            catch (Exception ex)
            {
                runtime.Report(ex, e.owner);
            }
        }
        if (holes)
        {
            // Going backwards keeps RemoveAt from skipping entries; clearing owner stops the pool
            // from keeping the behaviour alive.
            for (int i = entries.Count - 1; i >= 0; i--)
                if (entries[i].cancelled)
                {
                    entries[i].owner = null;
                    spare.Push(entries[i]);
                    entries.RemoveAt(i);
                }
            holes = false;
        }
    }
}
