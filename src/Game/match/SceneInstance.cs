namespace Podium.Game;

/// <summary>
/// The registration of a scene manager that registers itself at creation: a second one destroys its own
/// object and logs the first one's name. The place is kept in the game session, so a manager of another
/// runtime counts as none.
/// </summary>
public sealed class SceneInstance<T> where T : Behaviour
{
    sealed class Slot
    {
        public T instance;
    }

    static Slot Place => GameSession.Current.Part<Slot>();

    public T Value
    {
        get
        {
            T instance = Place.instance;
            return instance ? instance : null;
        }
    }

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
        Place.instance = candidate;
        return true;
    }

    /// <summary>Clears the place only when the one leaving holds it, so a refused second one changes nothing.</summary>
    public void Unregister(T leaving)
    {
        Slot place = Place;
        if (ReferenceEquals(place.instance, leaving)) place.instance = null;
    }
}
