namespace Podium.Engine;

/// <summary>
/// A callback kept in a list, as buttons, sliders and tweens hold them: a delegate, or a method name on a
/// behaviour (what a built object carries across copies). A one-shot callback leaves its list after it ran.
/// </summary>
[Serializable]
public class EventDelegate
{
    public delegate void Callback();

    public Behaviour target;
    public string methodName;
    public bool oneShot;
    [NonSerialized] Callback callback;

    [ThreadStatic] static Stack<List<EventDelegate>> scratchPerThread;
    static Stack<List<EventDelegate>> scratch => scratchPerThread ??= new Stack<List<EventDelegate>>();

    public EventDelegate() { }
    public EventDelegate(Callback call) { callback = call; }
    public EventDelegate(Behaviour target, string methodName) { this.target = target; this.methodName = methodName; }

    public bool isValid => callback != null || (target && !string.IsNullOrEmpty(methodName));

    /// <summary>Runs the callback; false when there is nothing to run.</summary>
    public bool Execute()
    {
        if (callback != null)
        {
            callback();
            return true;
        }
        if (!target || string.IsNullOrEmpty(methodName)) return false;
        if (!MethodCaller.TryCall(target, methodName, null))
            Debug.LogWarning($"EventDelegate: {target.GetType().Name} has no method {methodName}", target);
        return true;
    }

    public void Clear()
    {
        callback = null;
        target = null;
        methodName = null;
    }

    bool Matches(Callback call) => callback != null && callback == call;

    /// <summary>Runs every callback of the list in order; callbacks may change the list while it runs.</summary>
    public static void Execute(List<EventDelegate> list)
    {
        if (list == null || list.Count == 0) return;
        List<EventDelegate> run = scratch.Count > 0 ? scratch.Pop() : new List<EventDelegate>(8);
        run.AddRange(list);
        try
        {
            for (int i = 0; i < run.Count; i++)
            {
                EventDelegate d = run[i];
                if (d == null) continue;
                d.Execute();
                if (d.oneShot) list.Remove(d);
            }
        }
        finally
        {
            run.Clear();
            scratch.Push(run);
        }
    }

    public static bool IsValid(List<EventDelegate> list)
    {
        if (list == null) return false;
        for (int i = 0; i < list.Count; i++) if (list[i] != null && list[i].isValid) return true;
        return false;
    }

    /// <summary>Makes the callback the list's only entry.</summary>
    public static EventDelegate Set(List<EventDelegate> list, Callback call)
    {
        if (list == null) return null;
        var d = new EventDelegate(call);
        list.Clear();
        list.Add(d);
        return d;
    }

    public static void Set(List<EventDelegate> list, EventDelegate del)
    {
        if (list == null) return;
        list.Clear();
        if (del != null) list.Add(del);
    }

    /// <summary>Adds the callback unless the list holds it already; returns its entry.</summary>
    public static EventDelegate Add(List<EventDelegate> list, Callback call, bool oneShot = false)
    {
        if (list == null || call == null) return null;
        for (int i = 0; i < list.Count; i++)
            if (list[i] != null && list[i].Matches(call))
            {
                list[i].oneShot = oneShot;
                return list[i];
            }
        var d = new EventDelegate(call) { oneShot = oneShot };
        list.Add(d);
        return d;
    }

    public static void Add(List<EventDelegate> list, EventDelegate del, bool oneShot = false)
    {
        if (list == null || del == null || list.Contains(del)) return;
        del.oneShot = oneShot;
        list.Add(del);
    }

    public static bool Remove(List<EventDelegate> list, Callback call)
    {
        if (list == null) return false;
        for (int i = 0; i < list.Count; i++)
            if (list[i] != null && list[i].Matches(call))
            {
                list.RemoveAt(i);
                return true;
            }
        return false;
    }

    public static bool Remove(List<EventDelegate> list, EventDelegate del) => list != null && list.Remove(del);
}
