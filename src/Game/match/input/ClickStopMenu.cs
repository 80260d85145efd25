/*
 * Draws the bar for ClickStop, which does the judging and timing. Init sizes and places the region
 * and passes the same centre to ClickStop, so picture and hit test line up; InitRound then shows
 * the bar, OnProgress and OnTiming refresh it, and OnInit and OnTimeOut hide it. The bar's width
 * is read in Awake, so Init depends on that having run.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The bar of the stop-the-marker mechanic: the marker's position, the target region sized in pixels and the
/// seconds left. One per scene.
/// </summary>
public class ClickStopMenu : Behaviour
{
    const int regionOffset = 8;
    static readonly SceneInstance<ClickStopMenu> _instance = new();

    public UIProgressBar pg;
    public UIWidget regionWidget;
    public UILabel leftTimeLabel;
    int fullWidth;
    Vector3 originLocalPos;
    Vector2 centerRange;
    /// <summary>
    /// Starts at a value no countdown reaches, so the first OnTiming call writes the label.
    /// </summary>
    int shownSeconds = int.MinValue;

    public static ClickStopMenu Instance => _instance.Value;

    public int FullWidth => fullWidth;

    protected override void Awake()
    {
        if (pg && pg.foregroundWidget) fullWidth = pg.foregroundWidget.width;
        if (regionWidget) originLocalPos = regionWidget.transform.localPosition;
        _instance.Register(this);
    }

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    /// <summary>Sizes and places the region (pos 0 .. 1 across the allowed centres) and sets the marker's speed.</summary>
    public void Init(int regionWidth, float pos, float speed)
    {
        if (regionWidth >= fullWidth) regionWidth = (int)MathF.Floor(fullWidth * 0.5f);
        ClickStop stop = ClickStop.Instance;
        // SetRange has to precede SetCenter, which divides by the width stored here. With a 400
        // pixel bar and a 200 pixel region the centres span -100 to 100; pos 0.75 gives 50, and
        // the 192 pixel hit region covers 0.385 to 0.865.
        centerRange = stop.SetRange(fullWidth, regionWidth, regionOffset);
        float center = MathF.Round(Mathf.Lerp(centerRange.x, centerRange.y, Mathf.Clamp01(pos)));
        if (regionWidget)
        {
            regionWidget.width = regionWidth;
            regionWidget.transform.localPosition = new Vector3(center, originLocalPos.y, originLocalPos.z);
        }
        stop.SetCenter(center).SetSpeed(speed);
    }

    public virtual void OnInit() => ShowBar(false);

    public virtual void InitRound() => ShowBar(true);

    public void OnTimeOut() => ShowBar(false);

    public void OnProgress(float v)
    {
        if (pg) pg.value = v;
    }

    public void OnTiming(int n)
    {
        if (!leftTimeLabel || n == shownSeconds) return;
        shownSeconds = n;
        leftTimeLabel.text = n.ToString(CultureInfo.InvariantCulture);
    }

    void ShowBar(bool state)
    {
        if (!pg) return;
        pg.gameObject.SetActive(state);
        pg.value = 0f;
    }
}
