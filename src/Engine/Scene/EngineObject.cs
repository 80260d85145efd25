/*
 * Gives scene objects and components their identity and their notion of being destroyed. The
 * equality operators and the bool conversion consult isDestroyed, which Lifecycle sets, while the
 * static methods pass work on to Lifecycle, the scenes and ObjectCloner. The forms "is null", "??"
 * and "?." bypass these operators, so they still see a destroyed object as present.
 */
using System.Threading;

namespace Podium.Engine;

/// <summary>
/// Base of every scene object and component. A destroyed object compares equal to null and
/// converts to false at once, though it leaves the scene only at the end of the frame.
/// </summary>
public abstract class EngineObject
{
    static int nextId;
    /// <summary>
    /// The atomic increment keeps ids distinct even if objects are constructed on several threads;
    /// the first id is 1.
    /// </summary>
    readonly int instanceId = Interlocked.Increment(ref nextId);
    internal bool isDestroyed;

    public abstract string name { get; set; }

    public int GetInstanceID() => instanceId;

    static bool IsGone(EngineObject o) => o is null || o.isDestroyed;

    public static bool operator ==(EngineObject a, EngineObject b)
    {
        bool aGone = IsGone(a), bGone = IsGone(b);
        // Two different destroyed objects compare equal, since both count as null; a destroyed one
        // never equals a live one.
        if (aGone || bGone) return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject a, EngineObject b) => !(a == b);
    public static implicit operator bool(EngineObject o) => !IsGone(o);

    public override bool Equals(object obj) => obj is EngineObject o ? this == o : obj is null && isDestroyed;
    /// <summary>
    /// Unchanged by destruction, so a hash set such as BehaviourList's can still find and remove a
    /// behaviour that is already marked.
    /// </summary>
    public override int GetHashCode() => instanceId;
    public override string ToString() => name;

    public static void Destroy(EngineObject obj, float delay = 0f)
    {
        // A second Destroy of a marked object does nothing. With a delay the object is not marked
        // yet, so it stays usable until the time is up.
        if (IsGone(obj)) return;
        EngineRuntime.Current.Lifecycle.Destroy(obj, delay);
    }

    public static void DestroyImmediate(EngineObject obj)
    {
        if (IsGone(obj)) return;
        EngineRuntime.Current.Lifecycle.DestroyNow(obj);
    }

    public static void DontDestroyOnLoad(EngineObject target)
    {
        if (IsGone(target)) return;
        // A component stands for its whole object, so passing either one keeps the object.
        GameObject go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is not null) EngineRuntime.Current.Scenes.KeepAcrossLoads(go);
    }

    public static T Instantiate<T>(T original) where T : EngineObject => ObjectCloner.Instantiate(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform parent) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, false, null, null);

    public static T Instantiate<T>(T original, Transform parent, bool worldPositionStays) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, worldPositionStays, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        ObjectCloner.Instantiate(original, null, false, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform parent) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, false, position, rotation);

    /// <summary>The first component of the type on an active object of the loaded scenes.</summary>
    public static T FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.Scenes.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineRuntime.Current.Scenes.FindAll<T>(includeInactive).ToArray();
}
