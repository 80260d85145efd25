namespace Podium.Engine;

/// <summary>
/// Drag-to-scroll content of a clipping panel (on the panel's object). Dragging moves the panel and shifts its
/// clip offset the other way, so the clip region stays put on screen while the content slides under it. After a
/// release the content glides on (momentum) and, when restricted, springs back inside the region. Controls in the
/// list forward their drags with <see cref="UIDragScrollView"/>. Motion runs on real time.
/// </summary>
public class UIScrollView : Behaviour, IUIEventHandler
{
    public enum Movement { Horizontal, Vertical, Unrestricted }
    public enum DragEffect { None, Momentum, MomentumAndSpring }

    public delegate void OnDragNotification();

    public Movement movement = Movement.Horizontal;
    public DragEffect dragEffect = DragEffect.MomentumAndSpring;
    public bool restrictWithinPanel = true;
    /// <summary>No dragging at all while the content fits inside the region.</summary>
    public bool disableDragIfFits;
    /// <summary>Where content smaller than the region sits, and where <see cref="ResetPosition"/> puts content.</summary>
    public UIWidget.Pivot contentPivot = UIWidget.Pivot.TopLeft;
    /// <summary>How far a flick carries on: 35 is a normal glide, 0 none.</summary>
    public float momentumAmount = 35f;
    /// <summary>How fast the glide slows down (per second).</summary>
    public float dampenStrength = 9f;
    /// <summary>How fast content springs back inside the region (per second).</summary>
    public float springStrength = 13f;

    public OnDragNotification onDragStarted, onDragFinished, onMomentumMove, onStoppedMoving;

    readonly List<UIWidget> scratch = new(32);
    UIPanel mPanel;
    bool mPressed, mDragStarted, mSpringing, mGliding;
    Vector3 mVelocity, mSpringTarget;
    float mSpringStrength;
    OnDragNotification mSpringFinished;

    public UIPanel panel => mPanel ? mPanel : mPanel = GetComponent<UIPanel>();
    public bool isPressed => mPressed;
    public bool isDragging => mPressed && mDragStarted;
    public bool canMoveHorizontally => movement != Movement.Vertical;
    public bool canMoveVertically => movement != Movement.Horizontal;
    public Vector3 currentMomentum => mVelocity;

    /// <summary>The box around the content's widgets in the panel's local space.</summary>
    public Bounds bounds
    {
        get
        {
            UIPanel p = panel;
            var b = new Bounds(Vector3.zero, Vector3.zero);
            if (!p) return b;
            gameObject.GetComponentsInChildren(false, scratch);
            bool any = false;
            for (int i = 0; i < scratch.Count; i++)
            {
                UIWidget w = scratch[i];
                if (w.gameObject == gameObject || !w.enabled) continue;
                Vector3[] c = w.worldCorners;
                for (int k = 0; k < 4; k++)
                {
                    Vector3 l = p.transform.InverseTransformPoint(c[k]);
                    if (!any) { b = new Bounds(l, Vector3.zero); any = true; }
                    else b.Encapsulate(l);
                }
            }
            scratch.Clear();
            return b;
        }
    }

    /// <summary>Whether the content is larger than the region along x.</summary>
    public bool shouldMoveHorizontally => bounds.size.x > panel.GetViewSize().x + 0.01f;

    public bool shouldMoveVertically => bounds.size.y > panel.GetViewSize().y + 0.01f;

    public void OnPress(bool isPressed) => Press(isPressed);

    public void OnDrag(Vector2 delta) => Drag(delta);

    /// <summary>The pointer went down on (or was released from) the content.</summary>
    public void Press(bool pressed)
    {
        if (pressed)
        {
            mPressed = true;
            mDragStarted = false;
            mSpringing = false;
            mGliding = false;
            mVelocity = Vector3.zero;
            return;
        }
        if (!mPressed) return;
        mPressed = false;
        if (mDragStarted)
        {
            mDragStarted = false;
            onDragFinished?.Invoke();
            mGliding = dragEffect != DragEffect.None && momentumAmount > 0f && mVelocity.sqrMagnitude > 1f;
            if (!mGliding) Settle();
        }
    }

    /// <summary>The pointer moved by delta screen pixels while pressed on the content.</summary>
    public void Drag(Vector2 screenDelta)
    {
        if (!mPressed || !panel) return;
        if (disableDragIfFits && !shouldMoveHorizontally && !shouldMoveVertically) return;
        if (!mDragStarted)
        {
            mDragStarted = true;
            onDragStarted?.Invoke();
        }
        Vector3 delta = ScreenToLocal(screenDelta);
        if (!canMoveHorizontally) delta.x = 0f;
        if (!canMoveVertically) delta.y = 0f;
        if (restrictWithinPanel && dragEffect == DragEffect.MomentumAndSpring)
        {
            Vector3 outside = ConstrainOffset();
            if (outside.x * delta.x < 0f) delta.x *= 0.5f;
            if (outside.y * delta.y < 0f) delta.y *= 0.5f;
        }
        MoveRelative(delta);
        float dt = MathF.Max(Time.unscaledDeltaTime, 1e-3f);
        mVelocity = Vector3.Lerp(mVelocity, delta / dt * (momentumAmount / 35f), 0.5f);
        if (restrictWithinPanel && dragEffect != DragEffect.MomentumAndSpring) RestrictWithinBounds(true);
    }

    /// <summary>Moves the content by an offset in the panel's parent space (the region stays where it is).</summary>
    public void MoveRelative(Vector3 relative)
    {
        UIPanel p = panel;
        if (!p || relative.sqrMagnitude == 0f) return;
        p.transform.localPosition += relative;
        Vector2 off = p.clipOffset;
        p.clipOffset = new Vector2(off.x - relative.x, off.y - relative.y);
    }

    /// <summary>Brings the content back inside the region, at once or by a spring; false when it was inside.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        Vector3 offset = ConstrainOffset();
        if (offset.sqrMagnitude < 0.25f) return false;
        mGliding = false;
        if (instant)
        {
            mSpringing = false;
            MoveRelative(offset);
        }
        else SpringTo(panel.transform.localPosition + offset, springStrength, null);
        return true;
    }

    /// <summary>Places the content at its pivot corner of the region, at once.</summary>
    public void ResetPosition()
    {
        UIPanel p = panel;
        if (!p) return;
        mSpringing = false;
        mGliding = false;
        mVelocity = Vector3.zero;
        Bounds b = bounds;
        Vector4 r = p.finalClipRegion;
        Vector2 pivot = UIWidget.GetPivotOffset(contentPivot);
        float x = r.x - r.z * 0.5f + (r.z - b.size.x) * pivot.x - b.min.x;
        float y = r.y - r.w * 0.5f + (r.w - b.size.y) * pivot.y - b.min.y;
        MoveRelative(new Vector3(canMoveHorizontally ? x : 0f, canMoveVertically ? y : 0f, 0f));
    }

    /// <summary>Scrolls to a place of the scrollable range: x 0 shows the left end, 1 the right; y 0 the top, 1 the bottom.</summary>
    public void SetDragAmount(float x, float y)
    {
        UIPanel p = panel;
        if (!p) return;
        mSpringing = false;
        mGliding = false;
        Bounds b = bounds;
        Vector4 r = p.finalClipRegion;
        float vx0 = r.x - r.z * 0.5f, vy1 = r.y + r.w * 0.5f;
        float dx = vx0 - b.min.x - Mathf.Clamp01(x) * MathF.Max(0f, b.size.x - r.z);
        float dy = vy1 - b.max.y + Mathf.Clamp01(y) * MathF.Max(0f, b.size.y - r.w);
        MoveRelative(new Vector3(canMoveHorizontally ? dx : 0f, canMoveVertically ? dy : 0f, 0f));
    }

    /// <summary>Glides the panel to a local position; the callback runs on arrival.</summary>
    internal void SpringTo(Vector3 localPosition, float strength, OnDragNotification finished)
    {
        mSpringTarget = localPosition;
        mSpringStrength = strength;
        mSpringFinished = finished;
        mSpringing = true;
        mGliding = false;
        mVelocity = Vector3.zero;
    }

    Vector3 ConstrainOffset()
    {
        UIPanel p = panel;
        if (!p || p.clipping == UIPanel.Clipping.None) return Vector3.zero;
        Bounds b = bounds;
        Vector3 off = p.CalculateConstrainOffset(b.min, b.max, UIWidget.GetPivotOffset(contentPivot));
        if (!canMoveHorizontally) off.x = 0f;
        if (!canMoveVertically) off.y = 0f;
        return off;
    }

    Vector3 ScreenToLocal(Vector2 screenDelta)
    {
        UICamera cam = UICamera.current;
        Vector3 world = cam ? cam.ScreenToWorld(screenDelta) - cam.ScreenToWorld(Vector2.zero) : (Vector3)screenDelta;
        Transform parent = panel.transform.parent;
        return parent is null ? world : parent.InverseTransformVector(world);
    }

    void Settle()
    {
        if (restrictWithinPanel && dragEffect == DragEffect.MomentumAndSpring && RestrictWithinBounds(false)) return;
        onStoppedMoving?.Invoke();
    }

    protected internal override void Update()
    {
        if (mPressed && !UICamera.pressedObject) Press(false);
        if (mPressed || !panel) return;
        float dt = Time.unscaledDeltaTime;
        if (mSpringing)
        {
            Vector3 left = mSpringTarget - panel.transform.localPosition;
            if (left.sqrMagnitude < 0.25f)
            {
                MoveRelative(left);
                mSpringing = false;
                OnDragNotification done = mSpringFinished;
                mSpringFinished = null;
                done?.Invoke();
                onStoppedMoving?.Invoke();
            }
            else MoveRelative(left * (1f - MathF.Exp(-mSpringStrength * dt)));
            return;
        }
        if (!mGliding) return;
        MoveRelative(mVelocity * dt);
        mVelocity *= MathF.Exp(-dampenStrength * dt);
        onMomentumMove?.Invoke();
        bool outside = restrictWithinPanel && ConstrainOffset().sqrMagnitude > 0.25f;
        if (mVelocity.sqrMagnitude < 1f || (outside && dragEffect == DragEffect.Momentum))
        {
            mGliding = false;
            mVelocity = Vector3.zero;
            if (outside && dragEffect == DragEffect.Momentum) RestrictWithinBounds(true);
            Settle();
        }
        else if (outside) mVelocity *= MathF.Exp(-dampenStrength * 2f * dt);
    }
}
