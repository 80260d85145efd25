namespace Podium.Game;

/// <summary>
/// Base of scene-level managers: Instance finds the scene's active manager on first use, or makes one on
/// a new object named "(singleton) " + the type name. Each scene has its own; a destroyed one is looked up again.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    // Kept in the game session, so a manager of another runtime is never handed out.
    sealed class Slot
    {
        public T instance;
    }

    static Slot Current => GameSession.Current.Part<Slot>();

    public static T Instance
    {
        get
        {
            Slot slot = Current;
            if (slot.instance) return slot.instance;
            slot.instance = FindObjectOfType<T>();
            if (FindObjectsOfType<T>().Length > 1)
            {
                Debug.LogError("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                return slot.instance;
            }
            if (!slot.instance)
            {
                var go = new GameObject("(singleton) " + typeof(T).Name);
                slot.instance = go.AddComponent<T>();
                Debug.LogVerbose("[Singleton] An instance of " + typeof(T).Name + " is needed in the scene, so '" + go.name + "' was created.");
            }
            return slot.instance;
        }
    }

    protected override void OnDestroy()
    {
        Current.instance = null;
        if (gameObject) Destroy(gameObject);
    }
}
