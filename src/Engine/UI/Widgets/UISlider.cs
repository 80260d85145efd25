namespace Podium.Engine;

/// <summary>
/// A progress bar the player drags: pressing or dragging on the slider's control (or its thumb, when the thumb
/// has a collider) sets the value from the pointer's place along the bar. Setting the value from code runs the
/// change callbacks too.
/// </summary>
public class UISlider : UIProgressBar, IUIEventHandler
{
    protected internal override void Start()
    {
        base.Start();
        if (thumb && thumb.gameObject.GetComponent<BoxCollider>() is not null && thumb.gameObject != gameObject)
        {
            UIEventListener listener = UIEventListener.Get(thumb.gameObject);
            listener.onPress += OnThumbPress;
            listener.onDrag += OnThumbDrag;
        }
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed) SetFromPointer();
    }

    public void OnDrag(Vector2 delta) => SetFromPointer();

    void OnThumbPress(GameObject go, bool isPressed)
    {
        if (isPressed) SetFromPointer();
    }

    void OnThumbDrag(GameObject go, Vector2 delta) => SetFromPointer();

    void SetFromPointer()
    {
        UICamera cam = UICamera.current;
        UIWidget track = backgroundWidget ? backgroundWidget : foregroundWidget ? foregroundWidget : GetComponent<UIWidget>();
        if (!cam || !track) return;
        Vector3 local = track.transform.InverseTransformPoint(cam.ScreenToWorld(UICamera.lastEventPosition));
        Rect r = track.localRect;
        float f = isHorizontal ? (r.width > 0f ? (local.x - r.x) / r.width : 0f) : (r.height > 0f ? (local.y - r.y) / r.height : 0f);
        Set(isInverted ? 1f - f : f, true);
    }
}
