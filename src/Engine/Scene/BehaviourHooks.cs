/*
 * Finds by reflection which of Behaviour's virtual steps a type overrides, and caches the result
 * per type. Behaviour's constructor fetches it through For, and Lifecycle reads the flags to
 * decide which lists a behaviour joins. One instance serves all behaviours of a type, so changing
 * a flag would affect them all.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>Which frame steps a behaviour type overrides, so the loop visits only those.</summary>
internal sealed class BehaviourHooks
{
    public bool update, lateUpdate, fixedUpdate, triggers, collisions, focus, pause, quit;

    static readonly ConcurrentDictionary<Type, BehaviourHooks> cache = new();

    public static BehaviourHooks For(Type type) => cache.GetOrAdd(type, Build);

    static BehaviourHooks Build(Type type) => new()
    {
        update = Overrides(type, "Update"),
        lateUpdate = Overrides(type, "LateUpdate"),
        fixedUpdate = Overrides(type, "FixedUpdate"),
        triggers = Overrides(type, "OnTriggerEnter", typeof(Collider)) || Overrides(type, "OnTriggerExit", typeof(Collider)) || Overrides(type, "OnTriggerStay", typeof(Collider)),
        collisions = Overrides(type, "OnCollisionEnter", typeof(Collision)) || Overrides(type, "OnCollisionExit", typeof(Collision)),
        focus = Overrides(type, "OnApplicationFocus", typeof(bool)),
        pause = Overrides(type, "OnApplicationPause", typeof(bool)),
        quit = Overrides(type, "OnApplicationQuit"),
    };

    static bool Overrides(Type type, string method, params Type[] args)
    {
        // The parameter types must match exactly. An override in a subclass has Behaviour as its
        // base definition but the subclass as declaring type, so it counts; a method that merely
        // hides Update with "new" does not.
        MethodInfo m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
