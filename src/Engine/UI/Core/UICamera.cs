namespace Podium.Engine;

/// <summary>
/// The interface camera: an orthographic camera on the interface layer with one world unit per screen pixel.
/// It converts screen points (pixels, origin bottom left) to interface space and back, and the event system
/// uses it to find the control under the pointer. A control is a widget whose object has an enabled
/// <see cref="BoxCollider"/> and a layer this camera draws and listens to; the topmost one (panel depth, then
/// widget depth) gets the events. A disabled button still counts as a control but receives no events.
/// </summary>
public class UICamera : Behaviour
{
    /// <summary>Layers whose controls take touches through this camera (and its culling mask).</summary>
    public int eventReceiverMask = LayerMask.Everything;

    /// <summary>Keeps the camera orthographic with half the screen height as its size.</summary>
    public bool fitScreen = true;

    /// <summary>Screen pixels a press must move before it counts as a drag.</summary>
    public float dragThreshold = 4f;

    /// <summary>Screen pixels a press may move and still end in a click.</summary>
    public float clickThreshold = 10f;

    Camera cam;

    static UIEventSystem Events => EngineRuntime.Current.UIEvents;

    public static IReadOnlyList<UICamera> list => Events.cameras;

    /// <summary>The interface camera whose event is being sent, else the one that handled the last press.</summary>
    public static UICamera current => Events.eventCamera;

    public static Camera currentCamera => current ? current.cachedCamera : null;

    /// <summary>The control under the pointer.</summary>
    public static GameObject hoveredObject => Events.hovered;

    /// <summary>The control the pointer went down on, while it is held.</summary>
    public static GameObject pressedObject => Events.pressed;

    public static bool isDragging => Events.dragging;

    /// <summary>Where the pointer is for the event being sent (and was at the last frame's events), in screen pixels.</summary>
    public static Vector2 lastEventPosition => Events.eventPosition;

    public Camera cachedCamera => cam ? cam : cam = GetComponent<Camera>();

    /// <summary>Whether the screen point lies over a control (what a tap on the interface must not pass through).</summary>
    public static bool IsOverUI(Vector2 screenPos) => Events.Raycast(screenPos, out _) is not null;

    /// <summary>The control at the screen point, or none.</summary>
    public static GameObject Raycast(Vector2 screenPos) => Events.Raycast(screenPos, out _);

    /// <summary>Presses of the key in this frame that no control bound to it took (<see cref="UIKeyBinding"/>).</summary>
    public static int FreeKeyPresses(KeyCode key) => Events.FreeKeyPresses(key);

    /// <summary>Whether a tap on the middle of the object's widget would reach the object (nothing stands over it there).</summary>
    public static bool IsReachable(GameObject go) => go && Events.Reach(go) is not null;

    /// <summary>Whether the pointer is held down on the object.</summary>
    public static bool IsPressed(GameObject go) => go && Events.pressed == go;

    /// <summary>The enabled interface camera that draws the layer.</summary>
    public static UICamera FindCameraForLayer(int layer)
    {
        List<UICamera> cams = Events.cameras;
        for (int i = 0; i < cams.Count; i++)
        {
            Camera c = cams[i].cachedCamera;
            if (c && (c.cullingMask & (1 << layer)) != 0) return cams[i];
        }
        return null;
    }

    /// <summary>The point of interface space (z = 0) under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Vector3 w = cachedCamera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0f));
        return new Vector3(w.x, w.y, 0f);
    }

    /// <summary>The screen point of a point of interface space.</summary>
    public Vector2 WorldToScreen(Vector3 world) => cachedCamera.WorldToScreenPoint(world);

    internal void FitScreen()
    {
        if (!fitScreen) return;
        Camera c = cachedCamera;
        if (!c) return;
        c.orthographic = true;
        float size = Screen.height * 0.5f;
        if (c.orthographicSize != size) c.orthographicSize = size;
    }

    protected internal override void Awake()
    {
        if (!GetComponent<Camera>()) gameObject.AddComponent<Camera>();
    }

    protected internal override void OnEnable()
    {
        Events.Register(this);
        FitScreen();
    }

    protected internal override void OnDisable() => Events.Unregister(this);
}
