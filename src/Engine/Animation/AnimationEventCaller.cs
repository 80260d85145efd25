/*
 * Turns a method name into a reflective call on a behaviour. TryCall asks Lookup for the methods
 * of the target's runtime type that fit, lets Choose pick one by the event's parameters, and
 * invokes it. Lookup's results are cached per type and name and shared across threads, while the
 * argument array belongs to each thread. An exception thrown by the called method is reported to
 * the engine and goes no further.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Calls a clip event's method on one behaviour. Among overloads, an event that carries a parameter calls the
/// one taking it (float, then int, then string), else the one taking the event, else the one taking nothing;
/// an event without parameters prefers the one taking nothing.
/// </summary>
internal static class AnimationEventCaller
{
    enum Arg { None, Float, Int, String, Event }

    sealed class Target
    {
        public MethodInfo method;
        public Arg arg;
    }

    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Empty results are kept too, so a name the type lacks is not searched for again.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), Target[]> cache = new();
    [ThreadStatic] static object[] oneArg;

    static Target[] Lookup(Type type, string name) => cache.GetOrAdd((type, name), static key =>
    {
        var found = new List<Target>();
        var seen = new List<MethodInfo>();
        // DeclaredOnly with a walk up the base types also finds private methods of base classes,
        // which a single GetMethods call leaves out. The most derived methods come first, and Find
        // relies on that order.
        for (Type t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
            foreach (MethodInfo m in t.GetMethods(Flags))
            {
                // An override and the method it overrides share a base definition, so only the
                // most derived one is listed.
                if (m.Name != key.Item2 || m.IsGenericMethodDefinition || seen.Contains(m.GetBaseDefinition())) continue;
                ParameterInfo[] ps = m.GetParameters();
                Arg? arg = ps.Length == 0 ? Arg.None : ps.Length == 1 ? Kind(ps[0].ParameterType) : null;
                if (arg is null) continue;
                seen.Add(m.GetBaseDefinition());
                found.Add(new Target { method = m, arg = arg.Value });
            }
        return found.ToArray();
    });

    static Arg? Kind(Type t) =>
        t == typeof(float) ? Arg.Float : t == typeof(int) ? Arg.Int : t == typeof(string) ? Arg.String : t == typeof(AnimationEvent) ? Arg.Event : null;

    /// <summary>Calls the event's method on the behaviour; false when its type has no such method.</summary>
    public static bool TryCall(Behaviour target, AnimationEvent e)
    {
        Target[] targets = Lookup(target.GetType(), e.functionName);
        if (targets.Length == 0) return false;
        Target best = Choose(targets, e);
        try
        {
            if (best.arg == Arg.None)
            {
                best.method.Invoke(target, null);
                return true;
            }
            // A thread-static field starts null on each thread, so it is filled here, not by an
            // initializer.
            oneArg ??= new object[1];
            oneArg[0] = best.arg switch
            {
                Arg.Float => e.floatParameter,
                Arg.Int => e.intParameter,
                Arg.String => e.stringParameter,
                _ => e,
            };
            best.method.Invoke(target, oneArg);
            oneArg[0] = null;
        }
        catch (TargetInvocationException ex)
        {
            // The method was found even though it threw, so the result stays true and the caller
            // does not warn of a missing receiver.
            EngineRuntime.Current.Report(ex.InnerException ?? ex, target);
        }
        return true;
    }

    static Target Choose(Target[] targets, AnimationEvent e)
    {
        // A lone method is called whatever the event carries: one taking a float gets 0 from an
        // event without parameters.
        if (targets.Length == 1) return targets[0];
        if (e.CarriesParameter)
        {
            // Zero or empty counts as not set: with float 0 and int 3, the int overload wins over
            // the float one.
            if (e.floatParameter != 0f && Find(targets, Arg.Float) is Target f) return f;
            if (e.intParameter != 0 && Find(targets, Arg.Int) is Target i) return i;
            if (!string.IsNullOrEmpty(e.stringParameter) && Find(targets, Arg.String) is Target s) return s;
            return Find(targets, Arg.Event) ?? Find(targets, Arg.None) ?? targets[0];
        }
        return Find(targets, Arg.None) ?? Find(targets, Arg.Event) ?? targets[0];
    }

    static Target Find(Target[] targets, Arg arg)
    {
        for (int i = 0; i < targets.Length; i++) if (targets[i].arg == arg) return targets[i];
        return null;
    }
}
