namespace Podium.Game;

/// <summary>
/// Shows, while a ball is held, where to let it go: a box above the point where the drag began, as high as the
/// straight drags that drop the ball through the hoop and about as wide as they may stray; it lights up while
/// the finger is inside it. Its caption stands over it, or under it where the box is too high on the screen for
/// the caption to show above, and keeps inside the screen's sides.
/// </summary>
public sealed class BasketReleaseGuide : Behaviour
{
    /// <summary>The drags straight up, in screen heights, that drop a ball from its rest point through the hoop.</summary>
    public const float minDrag = 0.49f, maxDrag = 0.57f;
    /// <summary>How far sideways, in screen widths, a drag may stray and still score.</summary>
    public const float maxStray = 0.05f;
    public const string ReleaseText = "Let go here";
    static readonly Color idleColor = new(1f, 1f, 1f, 0.8f), inColor = new(0.35f, 1f, 0.4f, 1f);

    /// <summary>Between the box and its caption.</summary>
    const float captionGap = 2f;

    /// <summary>The box and its caption (a child of the box), the director and its drag, wired by the scene builder.</summary>
    public UISprite zone;
    public UILabel caption;
    public BasketPlayer director;
    public DragSystem drag;
    public InputProvider inputProvider;
    bool shown;

    /// <summary>The finger is inside the box.</summary>
    public bool IsInside { get; private set; }

    protected override void Start()
    {
        if (!inputProvider && InputSystem.Instance) inputProvider = InputSystem.Instance.InputProvider;
        Show(false);
    }

    protected override void LateUpdate()
    {
        bool holding = director && director.IsPicking && drag && drag.IsDragging;
        if (holding != shown) Show(holding);
        if (!holding) return;
        float w = Screen.width, h = Screen.height;
        Vector2 start = drag.StartPos;
        Vector2 centre = start + new Vector2(0f, (minDrag + maxDrag) * 0.5f * h);
        float adjust = UIRoot.GetPixelSizeAdjustment(gameObject);
        zone.transform.localPosition = new Vector3((centre.x - w * 0.5f) * adjust, (centre.y - h * 0.5f) * adjust, 0f);
        zone.SetDimensions(Mathf.RoundToInt(2f * maxStray * w * adjust), Mathf.RoundToInt((maxDrag - minDrag) * h * adjust));
        PlaceCaption(w * 0.5f * adjust, h * 0.5f * adjust);
        Vector2 d = inputProvider ? inputProvider.TouchPos() - start : Vector2.zero;
        bool inside = MathF.Abs(d.x) <= maxStray * w && d.y >= minDrag * h && d.y <= maxDrag * h;
        if (inside == IsInside) return;
        IsInside = inside;
        zone.color = inside ? inColor : idleColor;
    }

    /// <summary>Over the box when it fits below the screen's top edge, else under it; inside the screen's sides.</summary>
    void PlaceCaption(float halfWidth, float halfHeight)
    {
        if (!caption) return;
        Vector3 box = zone.transform.localPosition;
        float above = zone.height * 0.5f + captionGap + caption.height * 0.5f;
        float y = box.y + above + caption.height * 0.5f <= halfHeight ? above : -above;
        float half = MathF.Min(caption.printedSize.x * 0.5f, halfWidth);
        float x = Mathf.Clamp(box.x, half - halfWidth, halfWidth - half) - box.x;
        caption.transform.localPosition = new Vector3(x, y, 0f);
    }

    void Show(bool state)
    {
        shown = state;
        IsInside = false;
        if (!zone) return;
        zone.color = idleColor;
        zone.gameObject.SetActive(state);
    }
}
