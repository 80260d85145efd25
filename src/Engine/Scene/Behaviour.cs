namespace Podium.Engine;

/// <summary>
/// A component with a life: creation (Awake), enable, Start before its first frame, the per-frame,
/// late and fixed steps, disable and destruction, plus routines and delayed calls by method name.
/// Inactive objects and disabled behaviours get no steps.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledSelf = true;
    internal bool awakened, activeEnabled, started, startQueued;
    internal BehaviourHooks hooks;

    protected Behaviour() { hooks = BehaviourHooks.For(GetType()); }

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            if (owner is not null && !isDestroyed) EngineRuntime.Current.Lifecycle.Refresh(this);
        }
    }

    public bool isActiveAndEnabled => activeEnabled;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs the routine at once up to its first wait, then resumes it from the frame loop.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        if (routine == null) return null;
        if (owner is null || isDestroyed || !owner.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine couldn't be started because the the game object '{name}' is inactive!", this);
            return null;
        }
        return EngineRuntime.Current.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine routine) => EngineRuntime.Current.Coroutines.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => EngineRuntime.Current.Coroutines.Stop(this, routine);
    public void StopAllCoroutines() => EngineRuntime.Current.Coroutines.StopAll(this);

    /// <summary>Calls the named method of this behaviour after the given seconds of game time.</summary>
    public void Invoke(string methodName, float time) => EngineRuntime.Current.Invokes.Add(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        EngineRuntime.Current.Invokes.Add(this, methodName, time, MathF.Max(0f, repeatRate));

    public void CancelInvoke() => EngineRuntime.Current.Invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => EngineRuntime.Current.Invokes.Cancel(this, methodName);
    public bool IsInvoking() => EngineRuntime.Current.Invokes.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => EngineRuntime.Current.Invokes.IsInvoking(this, methodName);
}
