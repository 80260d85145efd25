/*
 * Maps an event id to an ordered list of delegates; the generic overloads only fix the argument
 * types before Add, Remove and Snapshot do the shared work. The first delegate in a list sets the
 * type that later ones must match exactly, and a trigger must pass arguments that this type
 * accepts. Triggers run the listeners synchronously on a copy of the list, so a listener may add
 * or remove others while it is being called. A listener added twice is called twice and needs two
 * removals.
 */
namespace Podium.Game;

/// <summary>
/// One bus: per event id a chain of listeners of one callable type, called in registration order.
/// Type mismatches are refused or reported, never thrown; a listener's own exception reaches the caller.
/// </summary>
public sealed class EventManager
{
    readonly Dictionary<int, List<Delegate>> _dicEvents = new();

    public void AddEventListener(EventId eventId, Action listener) => Add(eventId, listener);
    public void AddEventListener<T>(EventId eventId, Action<T> listener) => Add(eventId, listener);
    public void AddEventListener<T, U>(EventId eventId, Action<T, U> listener) => Add(eventId, listener);
    public void AddEventListener<T, U, V>(EventId eventId, Action<T, U, V> listener) => Add(eventId, listener);

    public void RemoveEventListener(EventId eventId, Action listener) => Remove(eventId, listener);
    public void RemoveEventListener<T>(EventId eventId, Action<T> listener) => Remove(eventId, listener);
    public void RemoveEventListener<T, U>(EventId eventId, Action<T, U> listener) => Remove(eventId, listener);
    public void RemoveEventListener<T, U, V>(EventId eventId, Action<T, U, V> listener) => Remove(eventId, listener);

    void Add(EventId eventId, Delegate listener)
    {
        if (listener is null || !CheckAddEventListener(eventId, listener)) return;
        // The check has already created the list for a new id, so this lookup cannot miss.
        _dicEvents[(int)eventId].Add(listener);
    }

    void Remove(EventId eventId, Delegate listener)
    {
        if (listener is null || !CheckRemoveEventListener(eventId, listener)) return;
        List<Delegate> chain = _dicEvents[(int)eventId];
        // Delegates compare by target and method, so a new delegate for the same method also
        // matches. The latest duplicate goes first: after adding A, B, A, removing A leaves A, B.
        int i = chain.LastIndexOf(listener);
        if (i >= 0) chain.RemoveAt(i);
    }

    bool CheckAddEventListener(EventId eventId, Delegate listener)
    {
        if (!_dicEvents.TryGetValue((int)eventId, out List<Delegate> chain)) _dicEvents[(int)eventId] = chain = new List<Delegate>();
        return chain.Count == 0 || SameType(eventId, chain, listener, HandleType.Add);
    }

    bool CheckRemoveEventListener(EventId eventId, Delegate listener)
    {
        if (!_dicEvents.TryGetValue((int)eventId, out List<Delegate> chain)) return false;
        // An emptied list stays in the dictionary: it passes here, LastIndexOf then finds nothing,
        // and the next Add may bring a different type.
        return chain.Count == 0 || SameType(eventId, chain, listener, HandleType.Remove);
    }

    static bool SameType(EventId eventId, List<Delegate> chain, Delegate listener, HandleType handle)
    {
        Type needed = chain[0].GetType();
        // Runtime types are compared, so an Action<object> passed in as an Action<string> is still
        // refused by a list of Action<string>.
        if (listener.GetType() == needed) return true;
        Debug.LogError(string.Format("## Event Id {0}, [{1}] Wrong Listener Type {2}, needed Type {3}.",
            eventId, EventSystemDefine.dicHandleType[(int)handle], listener.GetType(), needed));
        return false;
    }

    /// <summary>
    /// The copy fixes who is called in this pass: a listener added meanwhile waits for the next
    /// trigger, and one removed meanwhile is still called. Without listeners nothing is allocated.
    /// </summary>
    Delegate[] Snapshot(EventId eventId) =>
        _dicEvents.TryGetValue((int)eventId, out List<Delegate> chain) && chain.Count > 0 ? chain.ToArray() : null;

    public void TriggerEvent(EventId eventId)
    {
        Delegate[] chain = Snapshot(eventId);
        if (chain is null) return;
        foreach (Delegate d in chain)
        {
            // A list holds a single type, so a mismatch shows at the first listener and none is
            // called.
            if (d is not Action call)
            {
                Debugger.LogError(string.Format("## Trigger Event {0} Parameters type [void] are not match  target type : {1}.", eventId, d.GetType()));
                return;
            }
            call();
        }
    }

    public void TriggerEvent<T>(EventId eventId, T p0)
    {
        Delegate[] chain = Snapshot(eventId);
        if (chain is null) return;
        foreach (Delegate d in chain)
        {
            // Action is contravariant for reference types, so a string also reaches Action<object>
            // listeners; value types must match exactly, so an int does not reach Action<long>.
            if (d is not Action<T> call)
            {
                Debugger.LogError(string.Format("## Trigger Event {0} Parameters type [ {1} ] are not match  target type : {2}. ",
                    eventId, typeof(T), d.GetType()));
                return;
            }
            call(p0);
        }
    }

    public void TriggerEvent<T, U>(EventId eventId, T p0, U p1)
    {
        Delegate[] chain = Snapshot(eventId);
        if (chain is null) return;
        foreach (Delegate d in chain)
        {
            if (d is not Action<T, U> call)
            {
                Debugger.LogError(string.Format("## Trigger Event {0} Parameters type [ {1}, {2}] are not match  target type : {3}.",
                    eventId, typeof(T), typeof(U), d.GetType()));
                return;
            }
            call(p0, p1);
        }
    }

    public void TriggerEvent<T, U, V>(EventId eventId, T p0, U p1, V p2)
    {
        Delegate[] chain = Snapshot(eventId);
        if (chain is null) return;
        foreach (Delegate d in chain)
        {
            if (d is not Action<T, U, V> call)
            {
                Debugger.LogError(string.Format("## Trigger Event {0} Parameters type [{1}, {2}, {3}] are not match  target type : {4}.",
                    eventId, typeof(T), typeof(U), typeof(V), d.GetType()));
                return;
            }
            call(p0, p1, p2);
        }
    }
}
