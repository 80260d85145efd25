/*
 * Moves behaviours through creation, enabling, Start, disabling and destruction. Refresh compares
 * what a behaviour should be doing with its activeEnabled flag and runs the steps between, while
 * RefreshHierarchy carries an object's active state down the tree. Start is queued for
 * RunPendingStarts. Destruction has two phases: Mark makes an object count as null at once, and
 * Finish later runs OnDisable and OnDestroy and removes it, usually from ProcessDestroyed at the
 * end of a frame.
 */
namespace Podium.Engine;

/// <summary>
/// Creation, enabling, Start, disabling and destruction of behaviours, and the lists of behaviours
/// that each frame step visits.
/// </summary>
public sealed class Lifecycle
{
    readonly EngineRuntime runtime;
    /// <summary>
    /// A behaviour is listed only while activeEnabled is set, and only for steps its type
    /// overrides. triggerListeners also serves collisions; appListeners covers focus, pause and
    /// quit.
    /// </summary>
    internal readonly BehaviourList updates = new(), lateUpdates = new(), fixedUpdates = new(), triggerListeners = new(), appListeners = new();
    readonly List<Behaviour> pendingStart = new(64);
    readonly List<EngineObject> pendingDestroy = new(32);
    readonly List<(EngineObject obj, float due)> timedDestroy = new();
    int suspended;

    internal Lifecycle(EngineRuntime runtime) { this.runtime = runtime; }

    /// <summary>While suspended, new objects wait for their creation steps until Resume.</summary>
    internal void Suspend() => suspended++;

    internal void Resume(IEnumerable<GameObject> rootsToActivate)
    {
        suspended--;
        // Suspensions nest, and only the outermost Resume refreshes. With two open, the first call
        // goes from 2 to 1 and ignores its roots, so the last call's roots must cover them.
        if (suspended > 0) return;
        foreach (GameObject go in rootsToActivate) RefreshHierarchy(go);
    }

    internal void OnComponentAdded(Component c)
    {
        if (suspended > 0 || c is not Behaviour b || !c.gameObject.InScene) return;
        Refresh(b);
    }

    /// <summary>Brings one behaviour's creation, enable and disable steps up to date with its object.</summary>
    internal void Refresh(Behaviour b)
    {
        if (suspended > 0 || b.isDestroyed) return;
        GameObject go = b.gameObject;
        if (!go.InScene) return;
        // Awake needs an active object but not an enabled behaviour. The flag is set before the
        // call, so a refresh triggered inside Awake cannot run it again.
        if (!b.awakened && go.activeInHierarchy)
        {
            b.awakened = true;
            runtime.Guard(b.Awake, b);
        }
        // Worked out after Awake, which may itself have disabled, deactivated or destroyed the
        // behaviour.
        bool shouldRun = go.activeInHierarchy && b.enabled && !b.isDestroyed;
        if (shouldRun && !b.activeEnabled)
        {
            // Set before OnEnable runs, so that if OnEnable switches the behaviour off, the nested
            // Refresh sees it as running and takes the disable branch.
            b.activeEnabled = true;
            Register(b);
            Switched(b, true);
            // OnEnable may have switched it off again, hence the last test. startQueued prevents a
            // second entry when a behaviour goes off and on before its first frame.
            if (!b.started && !b.startQueued && b.activeEnabled)
            {
                b.startQueued = true;
                pendingStart.Add(b);
            }
        }
        else if (!shouldRun && b.activeEnabled)
        {
            b.activeEnabled = false;
            Unregister(b);
            Switched(b, false);
        }
    }

    // Called directly rather than through a delegate: pooled objects switch on and off while a scene runs.
    void Switched(Behaviour b, bool enabled)
    {
        try
        {
            if (enabled) b.OnEnable();
            else b.OnDisable();
        }
        catch (Exception e)
        {
            runtime.Report(e, b);
        }
    }

    void Register(Behaviour b)
    {
        BehaviourHooks h = b.hooks;
        if (h.update) updates.Add(b);
        if (h.lateUpdate) lateUpdates.Add(b);
        if (h.fixedUpdate) fixedUpdates.Add(b);
        if (h.triggers || h.collisions) triggerListeners.Add(b);
        if (h.focus || h.pause || h.quit) appListeners.Add(b);
    }

    void Unregister(Behaviour b)
    {
        // The hooks need not be checked, since a list ignores the removal of a behaviour it does
        // not hold.
        updates.Remove(b);
        lateUpdates.Remove(b);
        fixedUpdates.Remove(b);
        triggerListeners.Remove(b);
        appListeners.Remove(b);
    }

    /// <summary>Recomputes whether the object and everything below it is active, running the steps that follow.</summary>
    internal void RefreshHierarchy(GameObject go)
    {
        if (suspended > 0) return;
        Transform parent = go.transform.parent;
        // The parent's cached flag is enough to cover all ancestors, because the walk refreshes a
        // parent before its children.
        bool now = go.InScene && !go.isDestroyed && go.activeSelf && (parent is null || parent.gameObject.activeInHierarchyCached);
        bool was = go.activeInHierarchyCached;
        go.activeInHierarchyCached = now;
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            if (was && !now) runtime.Coroutines.StopAll(b);
            Refresh(b);
            // A step may have toggled this object, as when OnEnable calls SetActive(false). The
            // nested call has then handled the rest with the newer state, so this pass stops.
            if (go.activeInHierarchyCached != now) return;
        }
        Transform t = go.transform;
        for (int i = 0; i < t.childCount; i++) RefreshHierarchy(t.GetChild(i).gameObject);
    }

    /// <summary>Calls Start on behaviours that are about to run their first frame step.</summary>
    internal void RunPendingStarts()
    {
        // The count is read on each pass, so behaviours that a Start creates or enables get their
        // own Start in the same run.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            Behaviour b = pendingStart[i];
            // Cleared even when Start is skipped, so a behaviour that is disabled at its turn can
            // be queued again when it is next enabled.
            b.startQueued = false;
            if (b.isDestroyed || b.started) continue;
            if (!b.activeEnabled) continue;
            b.started = true;
            runtime.Guard(b.Start, b);
        }
        pendingStart.Clear();
    }

    internal void Destroy(EngineObject obj, float delay)
    {
        if (delay > 0f)
        {
            timedDestroy.Add((obj, runtime.Time.time + delay));
            return;
        }
        if (obj is Transform)
        {
            Debug.LogError("Destroying the transform component is not allowed.", obj);
            return;
        }
        Mark(obj);
        // Already null to the equality operators, but its OnDisable and OnDestroy wait for
        // ProcessDestroyed.
        pendingDestroy.Add(obj);
    }

    static void Mark(EngineObject obj)
    {
        obj.isDestroyed = true;
        if (obj is GameObject go)
        {
            // Components and descendants are marked too, so references into the subtree count as
            // null from the same moment.
            for (int i = 0; i < go.components.Count; i++) go.components[i].isDestroyed = true;
            for (int i = 0; i < go.transform.childCount; i++) Mark(go.transform.GetChild(i).gameObject);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj is Transform) { Debug.LogError("Destroying the transform component is not allowed.", obj); return; }
        Mark(obj);
        Finish(obj);
    }

    /// <summary>Runs at the end of a frame: the objects marked during it leave the scene.</summary>
    internal void ProcessDestroyed()
    {
        // Runs backwards because RemoveAt shifts later entries. A delay of 2 requested at time 10
        // is due at 12 and handled by the first call at or after that time.
        for (int i = timedDestroy.Count - 1; i >= 0; i--)
        {
            if (timedDestroy[i].due > runtime.Time.time) continue;
            EngineObject o = timedDestroy[i].obj;
            timedDestroy.RemoveAt(i);
            if (!o.isDestroyed) { Mark(o); pendingDestroy.Add(o); }
        }
        // The count is read again each time, so objects that an OnDestroy destroys are finished in
        // this same pass.
        for (int i = 0; i < pendingDestroy.Count; i++) Finish(pendingDestroy[i]);
        pendingDestroy.Clear();
        // Until this point a removed behaviour leaves a null entry, which code walking the lists
        // has to skip.
        updates.Compact();
        lateUpdates.Compact();
        fixedUpdates.Compact();
        triggerListeners.Compact();
        appListeners.Compact();
    }

    void Finish(EngineObject obj)
    {
        if (obj is GameObject go) FinishObject(go, true);
        else if (obj is Component c && c.owner is not null)
        {
            FinishComponent(c);
            c.owner.components.Remove(c);
        }
    }

    void FinishObject(GameObject go, bool detach)
    {
        Transform t = go.transform;
        // Children finish first, so their OnDestroy precedes the parent's. They are not detached
        // one by one, since the subtree leaves as a whole.
        for (int i = t.childCount - 1; i >= 0; i--) FinishObject(t.GetChild(i).gameObject, false);
        for (int i = 0; i < go.components.Count; i++) FinishComponent(go.components[i]);
        go.activeInHierarchyCached = false;
        if (detach)
        {
            if (t.parent is null) runtime.Scenes.Forget(go);
            t.DetachFromParentForDestroy();
        }
    }

    void FinishComponent(Component c)
    {
        if (c is Behaviour b)
        {
            // Clearing activeEnabled and awakened before their hooks keeps OnDisable and OnDestroy
            // from running twice when a component and its object are both queued.
            if (b.activeEnabled)
            {
                b.activeEnabled = false;
                Unregister(b);
                runtime.Guard(b.OnDisable, b);
            }
            runtime.Coroutines.StopAll(b);
            runtime.Invokes.Cancel(b, null);
            // A behaviour whose Awake never ran, such as one on an object that was never active,
            // gets no OnDestroy.
            if (b.awakened)
            {
                b.awakened = false;
                runtime.Guard(b.OnDestroy, b);
            }
        }
        c.isDestroyed = true;
        c.OnDetached();
    }

    /// <summary>Destroys every object of a scene at once, as a scene unload does.</summary>
    internal void DestroyScene(Scene scene)
    {
        // Finishes what was already pending, so the root list copied next no longer includes it.
        ProcessDestroyed();
        GameObject[] roots = scene.roots.ToArray();
        // Every root is marked before any is finished, so an OnDestroy in one tree already sees
        // the others as null.
        foreach (GameObject r in roots) Mark(r);
        foreach (GameObject r in roots) FinishObject(r, false);
        scene.roots.Clear();
        scene.isLoaded = false;
        timedDestroy.RemoveAll(static e => e.obj.isDestroyed);
        // Finishes objects that the hooks above destroyed and closes the holes left in the step
        // lists.
        ProcessDestroyed();
    }
}
