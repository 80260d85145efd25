namespace Podium.Engine;

/// <summary>
/// The top of an interface: it scales itself so that <see cref="manualHeight"/> design pixels fill the screen's
/// height (scale 1 on the 480 x 800 design screen, where one unit is one pixel with (0, 0) at the screen centre).
/// Several roots may exist (menus and an in-match overlay); a root with its own interface camera below it is
/// drawn and touched through that camera only.
/// </summary>
public class UIRoot : Behaviour
{
    public const int DesignWidth = 480, DesignHeight = 800;

    /// <summary>The height of the screen in design pixels.</summary>
    public int manualHeight = DesignHeight;

    public static IReadOnlyList<UIRoot> list => EngineRuntime.Current.UIEvents.roots;

    public int activeHeight => Math.Max(2, manualHeight);

    /// <summary>Design pixels per screen pixel.</summary>
    public float pixelSizeAdjustment => activeHeight / (float)Math.Max(1, Screen.height);

    /// <summary>Design pixels per screen pixel under the root above the object; 1 when there is none.</summary>
    public static float GetPixelSizeAdjustment(GameObject go)
    {
        UIRoot root = go ? go.GetComponentInParent<UIRoot>() : null;
        return root is not null ? root.pixelSizeAdjustment : 1f;
    }

    /// <summary>
    /// A root on the interface layer with a panel of depth 0 and, below it, an interface camera that draws and
    /// takes touches for that layer.
    /// </summary>
    public static UIRoot Create(string name = "UI Root")
    {
        var go = new GameObject(name) { layer = LayerMask.UI };
        UIRoot root = go.AddComponent<UIRoot>();
        go.AddComponent<UIPanel>();
        var camGo = new GameObject("Camera") { layer = LayerMask.UI };
        camGo.transform.SetParent(go.transform, false);
        Camera cam = camGo.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = Screen.height * 0.5f;
        cam.cullingMask = 1 << LayerMask.UI;
        cam.clearFlags = CameraClearFlags.Depth;
        cam.depth = 10f;
        cam.nearClipPlane = -10f;
        cam.farClipPlane = 10f;
        camGo.AddComponent<UICamera>();
        root.UpdateScale();
        return root;
    }

    void UpdateScale()
    {
        float s = Screen.height / (float)activeHeight;
        Vector3 want = new(s, s, s);
        if (transform.localScale != want) transform.localScale = want;
    }

    protected internal override void OnEnable()
    {
        EngineRuntime.Current.UIEvents.Register(this);
        UpdateScale();
    }

    protected internal override void OnDisable() => EngineRuntime.Current.UIEvents.Unregister(this);

    protected internal override void Update() => UpdateScale();
}
