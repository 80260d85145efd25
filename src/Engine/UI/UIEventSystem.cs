namespace Podium.Engine;

/// <summary>
/// Turns the frame's pointer state into press, release, click, drag and hover events on widgets, and keeps the
/// runtime's interface registries (roots, cameras, panels, widgets). Both mouse buttons act as the finger.
/// A click is a press and a release on the same control with no more than the camera's click threshold of travel;
/// a control that appears under a press already held (or is hidden and shown again meanwhile) ignores that press.
/// Key presses go to the controls bound to their keys (<see cref="UIKeyBinding"/>); the rest are the frame's free presses.
/// </summary>
public sealed class UIEventSystem
{
    enum Kind { Hover, Press, Click, DragStart, Drag, DragEnd }

    internal readonly List<UIRoot> roots = new(4);
    internal readonly List<UICamera> cameras = new(4);
    internal readonly List<UIPanel> panels = new(32);
    internal readonly List<UIWidget> widgets = new(256);
    internal readonly List<UIKeyBinding> keyBindings = new(16);
    readonly List<UIKeyBinding> keyScratch = new(4);
    readonly List<KeyCode> freeKeyPresses = new(4);
    readonly List<UICamera> camerasByDepth = new(4);

    internal GameObject hovered, pressed;
    internal UICamera eventCamera;
    internal bool dragging;
    internal Vector2 eventPosition;
    Vector2 lastPosition;
    bool held, dragStarted;
    Vector2 pressPosition;
    float travel;

    static readonly Comparison<UICamera> topCameraFirst = (a, b) => b.cachedCamera.depth.CompareTo(a.cachedCamera.depth);

    /// <summary>Counts changes of what is drawn and in which order (members, parents, depths); and of alphas and colours.</summary>
    internal int structureVersion, alphaVersion;
    int panelsVersion = -1;
    UIDrawList drawList;

    internal UIEventSystem() { }

    /// <summary>The interface as the host draws it, brought up to date.</summary>
    public UIDrawList DrawList => (drawList ??= new UIDrawList(this)).Refresh();

    internal void StructureChanged() => structureVersion++;
    internal void AlphaChanged() => alphaVersion++;

    internal void Register(UIRoot r) { if (!roots.Contains(r)) { roots.Add(r); structureVersion++; } }
    internal void Unregister(UIRoot r) { if (roots.Remove(r)) structureVersion++; }
    internal void Register(UICamera c) { if (!cameras.Contains(c)) { cameras.Add(c); structureVersion++; } }
    internal void Unregister(UICamera c) { if (cameras.Remove(c)) structureVersion++; }
    internal void Register(UIPanel p) { if (!panels.Contains(p)) { panels.Add(p); structureVersion++; } }
    internal void Unregister(UIPanel p) { if (panels.Remove(p)) structureVersion++; }
    internal void Register(UIWidget w) { if (!widgets.Contains(w)) { widgets.Add(w); structureVersion++; } }
    internal void Unregister(UIWidget w)
    {
        if (!widgets.Remove(w)) return;
        structureVersion++;
        // A control that goes away under a held press is done with it: shown again, it must not take that press's release.
        if (held && ReferenceEquals(pressed, w.gameObject)) pressed = null;
    }
    internal void Register(UIKeyBinding b) { if (!keyBindings.Contains(b)) keyBindings.Add(b); }
    internal void Unregister(UIKeyBinding b) => keyBindings.Remove(b);

    internal void Process()
    {
        InputState input = EngineRuntime.Current.Input;
        for (int i = 0; i < cameras.Count; i++) cameras[i].FitScreen();
        if (held && pressed is not null && !pressed) pressed = null;
        // Every press and release in the order the host saw them: two taps inside one frame are two clicks.
        for (int i = 0; i < input.pointerEdgeCount; i++)
        {
            PointerEdge e = input.GetPointerEdge(i);
            if (e.button > 1) continue;
            Visit(e.position);
            if (!held && e.fingerHeld) Press(e.position);
            else if (held && !e.fingerHeld) Release(e.position);
        }
        Vector2 pos = input.mousePosition;
        Visit(pos);
        if (held && !(input.GetMouseButton(0) || input.GetMouseButton(1))) Release(pos);
        ProcessKeys(input);
    }

    /// <summary>Presses of the key in this frame that no control took.</summary>
    internal int FreeKeyPresses(KeyCode key)
    {
        int n = 0;
        for (int i = 0; i < freeKeyPresses.Count; i++)
            if (freeKeyPresses[i] == key) n++;
        return n;
    }

    void ProcessKeys(InputState input)
    {
        freeKeyPresses.Clear();
        for (int i = 0; i < input.keyEdgeCount; i++)
        {
            KeyEdge e = input.GetKeyEdge(i);
            if (!e.pressed) ReleaseKey(e.key);
            else if (!PressKey(e.key)) freeKeyPresses.Add(e.key);
        }
    }

    /// <summary>The topmost reachable control bound to the key is pressed and clicked; false when there is none.</summary>
    bool PressKey(KeyCode key)
    {
        UIKeyBinding best = null;
        UIWidget bestHit = null;
        for (int i = 0; i < keyBindings.Count; i++)
        {
            UIKeyBinding b = keyBindings[i];
            if (!b.isActiveAndEnabled || !b.Listens(key)) continue;
            UIWidget hit = Reach(b.gameObject);
            if (hit is null || (bestHit is not null && UIDrawOrder.Compare(hit, bestHit) < 0)) continue;
            best = b;
            bestHit = hit;
        }
        if (best is null) return false;
        best.heldBy = key;
        GameObject go = best.gameObject;
        UICamera cam = bestHit.drawCamera ?? UICamera.FindCameraForLayer(go.layer);
        Send(go, Kind.Press, true, default, cam);
        Send(go, Kind.Click, false, default, cam);
        return true;
    }

    void ReleaseKey(KeyCode key)
    {
        keyScratch.Clear();
        for (int i = 0; i < keyBindings.Count; i++)
            if (keyBindings[i].heldBy == key) keyScratch.Add(keyBindings[i]);
        for (int i = 0; i < keyScratch.Count; i++)
        {
            UIKeyBinding b = keyScratch[i];
            b.heldBy = KeyCode.None;
            if (!b.isDestroyed) Send(b.gameObject, Kind.Press, false, default, null);
        }
        keyScratch.Clear();
    }

    /// <summary>The control a tap on the middle of the object's widget finds, when it is the object or inside it; else none.</summary>
    internal UIWidget Reach(GameObject go)
    {
        UIWidget w = go.GetComponent<UIWidget>();
        if (w is null || !w.isActiveAndEnabled) return null;
        RefreshPanels();
        UICamera cam = w.drawCamera ?? UICamera.FindCameraForLayer(go.layer);
        if (cam is null) return null;
        Rect r = w.localRect;
        Vector3 middle = w.transform.localToWorldMatrix.MultiplyPoint3x4(new Vector3(r.center.x, r.center.y, 0f));
        GameObject hit = Raycast(cam.WorldToScreen(middle), out _);
        if (hit is null || (hit != go && !hit.transform.IsChildOf(go.transform))) return null;
        return hit.GetComponent<UIWidget>();
    }

    void Visit(Vector2 pos)
    {
        eventPosition = pos;
        UpdateHover(pos);
        if (held) Move(pos);
        lastPosition = pos;
    }

    void UpdateHover(Vector2 pos)
    {
        GameObject hit = Raycast(pos, out UICamera cam);
        if (hit == hovered) return;
        GameObject old = hovered;
        hovered = hit;
        if (old) Send(old, Kind.Hover, false, default, cam);
        if (hit) Send(hit, Kind.Hover, true, default, cam);
    }

    void Press(Vector2 pos)
    {
        held = true;
        dragStarted = false;
        dragging = false;
        travel = 0f;
        pressPosition = pos;
        lastPosition = pos;
        pressed = Raycast(pos, out UICamera cam);
        eventCamera = cam;
        if (pressed) Send(pressed, Kind.Press, true, default, cam);
    }

    void Move(Vector2 pos)
    {
        travel = MathF.Max(travel, (pos - pressPosition).magnitude);
        if (!pressed) return;
        Vector2 delta = pos - lastPosition;
        if (!dragStarted && travel > (eventCamera ? eventCamera.dragThreshold : 4f))
        {
            dragStarted = true;
            dragging = true;
            Send(pressed, Kind.DragStart, false, default, eventCamera);
        }
        if (dragStarted && delta.sqrMagnitude > 0f) Send(pressed, Kind.Drag, false, delta, eventCamera);
    }

    void Release(Vector2 pos)
    {
        held = false;
        GameObject target = pressed;
        pressed = null;
        dragging = false;
        if (!target) return;
        UICamera cam = eventCamera;
        Send(target, Kind.Press, false, default, cam);
        if (dragStarted) Send(target, Kind.DragEnd, false, default, cam);
        float limit = cam ? cam.clickThreshold : 10f;
        if (travel <= limit && Raycast(pos, out _) == target) Send(target, Kind.Click, false, default, cam);
        dragStarted = false;
    }

    /// <summary>The topmost control under the screen point, through the topmost interface camera that has one.</summary>
    internal GameObject Raycast(Vector2 screen, out UICamera through)
    {
        through = null;
        camerasByDepth.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera c = cameras[i].cachedCamera;
            if (cameras[i].isActiveAndEnabled && c && c.isActiveAndEnabled && c.targetTexture is null) camerasByDepth.Add(cameras[i]);
        }
        if (camerasByDepth.Count > 1) camerasByDepth.Sort(topCameraFirst);
        RefreshPanels();
        for (int i = 0; i < camerasByDepth.Count; i++)
        {
            UICamera uc = camerasByDepth[i];
            Camera c = uc.cachedCamera;
            Vector3 vp = c.ScreenToViewportPoint(new Vector3(screen.x, screen.y, 0f));
            if (vp.x < 0f || vp.x > 1f || vp.y < 0f || vp.y > 1f) continue;
            Vector3 world = uc.ScreenToWorld(screen);
            int mask = c.cullingMask & uc.eventReceiverMask;
            UIWidget best = null;
            for (int w = 0; w < widgets.Count; w++)
            {
                UIWidget widget = widgets[w];
                if ((mask & (1 << widget.gameObject.layer)) == 0 || !Sees(uc, widget)) continue;
                BoxCollider box = widget.GetComponent<BoxCollider>();
                if (box is null || !box.enabled) continue;
                if (best is not null && UIDrawOrder.Compare(widget, best) < 0) continue;
                if (!widget.HitTest(world, box) || (widget.drawPanel is not null && !widget.drawPanel.IsVisible(world))) continue;
                best = widget;
            }
            if (best is not null)
            {
                through = uc;
                return best.gameObject;
            }
        }
        return null;
    }

    /// <summary>Caches each widget's panel (for ordering) and the interface camera of its root, if the root has one.</summary>
    internal void RefreshPanels()
    {
        if (panelsVersion == structureVersion) return;
        panelsVersion = structureVersion;
        for (int i = 0; i < widgets.Count; i++)
        {
            UIWidget w = widgets[i];
            w.drawPanel = UIPanel.Find(w.transform);
            w.drawCamera = CameraOfRoot(w.transform);
        }
    }

    UICamera CameraOfRoot(Transform t)
    {
        for (; t is not null; t = t.parent)
        {
            UIRoot root = t.gameObject.GetComponent<UIRoot>();
            if (root is null) continue;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].transform.IsChildOf(root.transform)) return cameras[i];
            return null;
        }
        return null;
    }

    /// <summary>A widget under a root with its own interface camera is drawn and touched through that camera only.</summary>
    internal static bool Sees(UICamera uc, UIWidget w) => w.drawCamera is null || ReferenceEquals(w.drawCamera, uc);

    /// <summary>A disabled button is a dead control: it takes the touch but hears nothing.</summary>
    static bool Dead(GameObject go)
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is UIButton b && !b.isDestroyed && !b.isEnabled) return true;
        return false;
    }

    void Send(GameObject go, Kind kind, bool flag, Vector2 delta, UICamera cam)
    {
        if (!go || !go.activeInHierarchy || Dead(go)) return;
        if (cam) eventCamera = cam;
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IUIEventHandler h || comps[i] is not Behaviour b || !b.enabled || b.isDestroyed) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Hover: h.OnHover(flag); break;
                    case Kind.Press: h.OnPress(flag); break;
                    case Kind.Click: h.OnClick(); break;
                    case Kind.DragStart: h.OnDragStart(); break;
                    case Kind.Drag: h.OnDrag(delta); break;
                    default: h.OnDragEnd(); break;
                }
            }
            catch (Exception e)
            {
                EngineRuntime.Current.Report(e, b);
            }
            if (!go.activeInHierarchy) break;
        }
    }
}
