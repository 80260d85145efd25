/*
 * Holds an object's components, its place in the tree through its transform, and two active flags:
 * its own and a cached one that also reflects its ancestors. The constructor attaches the
 * transform, lets the scenes adopt the object and then adds components. Changes to the active flag
 * or the components go to Lifecycle, which updates the cached flag and runs the behaviours' steps.
 * Lookups walk the component list and the child transforms, skipping destroyed components.
 */
namespace Podium.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a transform and its components. Objects made while
/// a template builds belong to no scene and get no steps until a copy is instantiated.
/// </summary>
public sealed class GameObject : EngineObject
{
    string objName;
    bool activeSelfFlag = true;
    /// <summary>
    /// Lifecycle writes this: RefreshHierarchy sets it from the scene, the object's own flag and
    /// the parent's cached flag, and destruction clears it.
    /// </summary>
    internal bool activeInHierarchyCached;
    internal Scene scene;
    /// <summary>
    /// In order of attachment, the transform first. A destroyed component stays listed until
    /// Lifecycle finishes it, which is why the lookups test isDestroyed.
    /// </summary>
    internal readonly List<Component> components = new(4);
    readonly Transform trans;

    public string tag = "Untagged";
    public int layer;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name, params Type[] componentTypes)
    {
        objName = name;
        trans = new Transform();
        AttachComponent(trans);
        // Adoption must come before the components are added, because Lifecycle runs creation
        // steps only for objects that are in a scene.
        EngineRuntime.Current.Scenes.Adopt(this);
        foreach (Type t in componentTypes) AddComponent(t);
    }

    public override string name { get => objName; set => objName = value ?? ""; }
    public Transform transform => trans;
    public bool activeSelf => activeSelfFlag;
    /// <summary>
    /// Destruction marks the object before the cached flag is cleared, so the second test makes
    /// this false at once.
    /// </summary>
    public bool activeInHierarchy => activeInHierarchyCached && !isDestroyed;
    public Scene Scene => scene;
    internal bool InScene => scene is not null;

    public bool CompareTag(string t) => tag == t;

    /// <summary>Activates or deactivates the object; its children follow unless they are inactive themselves.</summary>
    public void SetActive(bool value)
    {
        if (activeSelfFlag == value || isDestroyed) return;
        // Stored before the refresh, which reads it. Under an inactive parent the flag changes,
        // but the object stays inactive in the hierarchy and no steps run.
        activeSelfFlag = value;
        EngineRuntime.Current.Lifecycle.RefreshHierarchy(this);
    }

    internal void AttachComponent(Component c)
    {
        // The owner is set before OnAttached so that an override can already reach its object.
        c.owner = this;
        components.Add(c);
        c.OnAttached();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        // On an active object in a scene, Awake and OnEnable run before this method returns,
        // unless creation is suspended. Start waits for RunPendingStarts.
        EngineRuntime.Current.Lifecycle.OnComponentAdded(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // A null type fails the first test and is logged instead of throwing. Transform is refused
        // because the constructor has already attached one.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
        {
            Debug.LogError("AddComponent asking for invalid type " + type?.Name, this);
            return null;
        }
        var c = (Component)Activator.CreateInstance(type);
        AttachComponent(c);
        EngineRuntime.Current.Lifecycle.OnComponentAdded(c);
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        // The first match in attachment order wins, and T may be an interface as well as a
        // component class.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].isDestroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        for (int i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].isDestroyed) return components[i];
        return null;
    }

    /// <summary>
    /// T is only known to be a class, so this compares references; GetComponent has already passed
    /// over destroyed components.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].isDestroyed) results.Add(t);
    }

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Objects outside a scene, such as templates, are not active in the hierarchy, so InScene
        // exempts them; below them only each child's own flag decides.
        if (!includeInactive && !activeInHierarchy && InScene) return null;
        T own = GetComponent<T>();
        if (own != null) return own;
        Transform t = trans;
        for (int i = 0; i < t.childCount; i++)
        {
            GameObject child = t.GetChild(i).gameObject;
            if (!includeInactive && !child.activeSelf) continue;
            T found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        // Cleared once here, because the recursive collector only appends.
        results.Clear();
        CollectInChildren(includeInactive, results);
    }

    void CollectInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        // Tests the object's own flag, not the hierarchy's: an inactive object cuts off its whole
        // branch, yet a search that starts on an active object under an inactive parent still
        // collects.
        if (!includeInactive && !activeSelfFlag) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T c && !components[i].isDestroyed) results.Add(c);
        for (int i = 0; i < trans.childCount; i++) trans.GetChild(i).gameObject.CollectInChildren(includeInactive, results);
    }

    public T GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and pays no heed to active flags on the way up.
        for (Transform t = trans; t is not null; t = t.parent)
        {
            T c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the named method on every behaviour of this object that has it; the engine's own components never receive messages.</summary>
    public void SendMessage(string methodName, object value = null, SendMessageOptions options = SendMessageOptions.DontRequireReceiver)
    {
        if (isDestroyed) return;
        bool received = false;
        // Disabled behaviours receive messages too. The count is read on each pass, so a component
        // that a called method adds is visited as well.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && !b.isDestroyed && !IsEngineComponent(b) && MethodCaller.TryCall(b, methodName, value)) received = true;
        if (!received && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver!", this);
    }

    static bool IsEngineComponent(Behaviour b) => b.GetType().Assembly == typeof(GameObject).Assembly;

    public void BroadcastMessage(string methodName, object value = null, SendMessageOptions options = SendMessageOptions.DontRequireReceiver)
    {
        SendMessage(methodName, value, options);
        // Children are called without requiring a receiver, so RequireReceiver applies to this
        // object alone: if only a child has the method, the error is still logged.
        for (int i = 0; i < trans.childCount; i++) trans.GetChild(i).gameObject.BroadcastMessage(methodName, value, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>The active object of that name in the loaded scenes; a path with "/" walks down from a root.</summary>
    public static GameObject Find(string name) => EngineRuntime.Current.Scenes.FindObject(name);

    public static GameObject FindWithTag(string tag) => EngineRuntime.Current.Scenes.FindWithTag(tag);

    public static GameObject FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineRuntime.Current.Scenes.FindAllWithTag(tag).ToArray();

    /// <summary>An object with a primitive mesh, its renderer and a matching collider.</summary>
    public static GameObject CreatePrimitive(PrimitiveType type) => Primitives.Create(type);
}
