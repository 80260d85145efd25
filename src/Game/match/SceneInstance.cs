namespace Podium.Game;

/// <summary>
/// The registration of a scene manager that registers itself at creation: a second one destroys its own
/// object and logs the first one's name. A manager left over from an earlier runtime counts as none.
/// </summary>
public sealed class SceneInstance<T> where T : Behaviour
{
    T instance;
    EngineRuntime runtime;

    public T Value => instance && ReferenceEquals(runtime, EngineRuntime.Current) ? instance : null;

    /// <summary>Registers the candidate; false when another one already holds the place.</summary>
    public bool Register(T candidate)
    {
        T first = Value;
        if (first is not null && !ReferenceEquals(first, candidate))
        {
            Debug.LogWarning(first.gameObject.name + " instance should be singleton!");
            EngineObject.Destroy(candidate.gameObject);
            return false;
        }
        instance = candidate;
        runtime = EngineRuntime.Current;
        return true;
    }

    /// <summary>Clears the place only when the one leaving holds it, so a refused second one changes nothing.</summary>
    public void Unregister(T leaving)
    {
        if (ReferenceEquals(instance, leaving)) instance = null;
    }
}
