/*
 * Ties a part to one GameObject and forwards its name, tag, lookups and messages there.
 * GameObject.AttachComponent sets the owner and then calls OnAttached; Lifecycle calls OnDetached
 * when destruction is completed.
 */
namespace Podium.Engine;

/// <summary>A part attached to one scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Still null while the component's constructor runs. The name getter and transform allow for
    /// that, but tag, the lookups and SendMessage need an owner.
    /// </summary>
    internal GameObject owner;

    public GameObject gameObject => owner;
    /// <summary>
    /// The ?. tests the reference, not the overloaded equality, so the transform stays reachable
    /// from a component whose object is already marked destroyed.
    /// </summary>
    public Transform transform => owner?.transform;

    public override string name { get => owner?.name ?? ""; set { if (owner is not null) owner.name = value; } }
    public string tag { get => owner.tag; set => owner.tag = value; }
    public bool CompareTag(string t) => owner.CompareTag(t);

    public T GetComponent<T>() where T : class => owner.GetComponent<T>();
    public Component GetComponent(Type type) => owner.GetComponent(type);
    public T[] GetComponents<T>() where T : class => owner.GetComponents<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentsInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => owner.GetComponentInParent<T>();

    public void SendMessage(string methodName, object value = null, SendMessageOptions options = SendMessageOptions.DontRequireReceiver) =>
        owner.SendMessage(methodName, value, options);

    /// <summary>Called when the component joins its object (before any creation step).</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the component leaves the scene for good.</summary>
    internal virtual void OnDetached() { }
}
