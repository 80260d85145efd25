/*
 * Finds methods on a behaviour by name through reflection and calls them with at most one
 * argument. Has and TryCall both go through Lookup, which fills the shared cache the first time a
 * type and name pair is asked for. TryCall then picks the overload that suits the value and hands
 * exceptions thrown by the called method to the runtime's report.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>Calls a method by name, as messages, delayed calls and clip events do; lookups are cached per type.</summary>
internal static class MethodCaller
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();
    /// <summary>
    /// Each thread has its own slot, which starts as null, so TryCall creates the array on first
    /// use.
    /// </summary>
    [ThreadStatic] static object[] oneArg;

    static MethodInfo[] Lookup(Type type, string name) => cache.GetOrAdd((type, name), key =>
    {
        var found = new List<MethodInfo>();
        // Walking from the most derived type down to just below Behaviour also reaches private
        // methods of base classes. An override is met before the method it overrides, and the base
        // definition test then drops the latter.
        for (Type t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
            foreach (MethodInfo m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !found.Exists(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                    found.Add(m);
        return found.ToArray();
    });

    /// <summary>
    /// True when the name exists with at most one parameter, even if TryCall would later find that
    /// a given value does not fit.
    /// </summary>
    public static bool Has(Behaviour target, string name) => name != null && Lookup(target.GetType(), name).Length > 0;

    /// <summary>Calls the method taking the value (or no argument); false when the type has none.</summary>
    public static bool TryCall(Behaviour target, string name, object value)
    {
        if (name == null) return false;
        MethodInfo[] methods = Lookup(target.GetType(), name);
        if (methods.Length == 0) return false;
        MethodInfo best = null;
        foreach (MethodInfo m in methods)
        {
            ParameterInfo[] ps = m.GetParameters();
            // The first one-parameter method that accepts the value wins, and a parameterless one
            // is only the fallback. No numeric conversion is made: for an int 5 with Hit(float)
            // and Hit(), Hit() is called. A null value fits only reference type parameters.
            if (ps.Length == 1 && (value == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(value))) { best = m; break; }
            if (ps.Length == 0 && best == null) best = m;
        }
        if (best == null) return false;
        try
        {
            if (best.GetParameters().Length == 0) best.Invoke(target, null);
            else
            {
                oneArg ??= new object[1];
                oneArg[0] = value;
                best.Invoke(target, oneArg);
                // Emptying the slot after the call keeps the thread's array from holding the value
                // alive.
                oneArg[0] = null;
            }
        }
        catch (TargetInvocationException e)
        {
            EngineRuntime.Current.Report(e.InnerException ?? e, target);
        }
        // A method that threw still counts as called; the result tells only that a suitable one
        // was found.
        return true;
    }
}
