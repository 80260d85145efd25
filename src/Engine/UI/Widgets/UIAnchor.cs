namespace Podium.Engine;

/// <summary>
/// Keeps its object at a side or corner of a container widget, or of the screen when none is set, plus an
/// offset relative to the container's size and one in design pixels. Runs at its first frame, and every frame
/// unless <see cref="runOnlyOnce"/>.
/// </summary>
public class UIAnchor : Behaviour
{
    public enum Side { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center }

    public Side side = Side.Center;
    public UIWidget container;
    public Vector2 relativeOffset;
    public Vector2 pixelOffset;
    public bool runOnlyOnce = true;

    protected internal override void Start() => Apply();

    protected internal override void Update()
    {
        if (!runOnlyOnce) Apply();
    }

    /// <summary>Moves the object to its anchor now.</summary>
    public void Apply()
    {
        Vector3 bl, tr;
        if (container)
        {
            Vector3[] c = container.worldCorners;
            bl = c[0];
            tr = c[2];
        }
        else
        {
            UICamera cam = UICamera.FindCameraForLayer(gameObject.layer);
            if (!cam) return;
            bl = cam.ScreenToWorld(Vector2.zero);
            tr = cam.ScreenToWorld(new Vector2(Screen.width, Screen.height));
        }
        Vector2 f = side switch
        {
            Side.BottomLeft => new Vector2(0f, 0f),
            Side.Left => new Vector2(0f, 0.5f),
            Side.TopLeft => new Vector2(0f, 1f),
            Side.Top => new Vector2(0.5f, 1f),
            Side.TopRight => new Vector2(1f, 1f),
            Side.Right => new Vector2(1f, 0.5f),
            Side.BottomRight => new Vector2(1f, 0f),
            Side.Bottom => new Vector2(0.5f, 0f),
            _ => new Vector2(0.5f, 0.5f),
        };
        f += relativeOffset;
        Vector3 world = new(bl.x + (tr.x - bl.x) * f.x, bl.y + (tr.y - bl.y) * f.y, transform.position.z);
        Transform parent = transform.parent;
        float scale = parent is null ? 1f : MathF.Abs(parent.lossyScale.x);
        world.x += pixelOffset.x * scale;
        world.y += pixelOffset.y * scale;
        transform.position = world;
    }
}
