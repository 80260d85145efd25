namespace Podium.Game;

/// <summary>
/// Base of scene-level managers: Instance finds the scene's active manager on first use, or makes one on
/// a new object named "(singleton) " + the type name. Each scene has its own; a destroyed one is looked up again.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    static T _instance;
    static EngineRuntime _runtime;
    static readonly object _lock = new();

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                // A manager of an earlier runtime (a previous test's engine) is never handed out.
                if (_instance && ReferenceEquals(_runtime, EngineRuntime.Current)) return _instance;
                _runtime = EngineRuntime.Current;
                _instance = FindObjectOfType<T>();
                if (FindObjectsOfType<T>().Length > 1)
                {
                    Debug.LogError("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
                    return _instance;
                }
                if (!_instance)
                {
                    var go = new GameObject("(singleton) " + typeof(T).Name);
                    _instance = go.AddComponent<T>();
                    Debug.Log("[Singleton] An instance of " + typeof(T).Name + " is needed in the scene, so '" + go.name + "' was created.");
                }
                return _instance;
            }
        }
    }

    protected override void OnDestroy()
    {
        _instance = null;
        if (gameObject) Destroy(gameObject);
    }
}
