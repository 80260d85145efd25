namespace Podium.Engine;

/// <summary>
/// A bar showing a value from 0 to 1 on its foreground widget: a filled sprite gets the value as its fill amount,
/// any other widget is drawn in part (its draw region). The value is clamped; a value that is not a number shows 0.
/// <see cref="onChange"/> runs whenever the value changes, whoever changed it.
/// </summary>
public class UIProgressBar : Behaviour
{
    public enum FillDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    /// <summary>The bar whose change callbacks are running.</summary>
    [ThreadStatic]
    public static UIProgressBar current;

    public UIWidget foregroundWidget;
    public UIWidget backgroundWidget;
    /// <summary>Optional object placed at the value's end of the bar.</summary>
    public Transform thumb;
    /// <summary>Above 1, the value snaps to that many evenly spaced steps.</summary>
    public int numberOfSteps;
    public List<EventDelegate> onChange = new();

    [SerializeField] float mValue = 1f;
    [SerializeField] FillDirection mFill = FillDirection.LeftToRight;

    public float value
    {
        get => mValue;
        set => Set(value, true);
    }

    public FillDirection fillDirection
    {
        get => mFill;
        set
        {
            if (mFill == value) return;
            mFill = value;
            ForceUpdate();
        }
    }

    public float alpha
    {
        get => foregroundWidget ? foregroundWidget.alpha : backgroundWidget ? backgroundWidget.alpha : 1f;
        set
        {
            if (foregroundWidget) foregroundWidget.alpha = value;
            if (backgroundWidget) backgroundWidget.alpha = value;
        }
    }

    protected bool isHorizontal => mFill == FillDirection.LeftToRight || mFill == FillDirection.RightToLeft;
    protected bool isInverted => mFill == FillDirection.RightToLeft || mFill == FillDirection.TopToBottom;

    protected void Set(float v, bool notify)
    {
        v = float.IsNaN(v) ? 0f : Mathf.Clamp01(v);
        if (numberOfSteps > 1) v = Mathf.Round(v * (numberOfSteps - 1)) / (numberOfSteps - 1);
        if (mValue == v) return;
        mValue = v;
        ForceUpdate();
        if (!notify || onChange.Count == 0) return;
        UIProgressBar previous = current;
        current = this;
        try
        {
            EventDelegate.Execute(onChange);
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>Shows the value on the foreground and moves the thumb.</summary>
    public virtual void ForceUpdate()
    {
        if (foregroundWidget)
        {
            if (foregroundWidget is UISprite sprite && sprite.type == UISprite.Type.Filled)
            {
                if (sprite.fillDirection == UISprite.FillDirection.Horizontal || sprite.fillDirection == UISprite.FillDirection.Vertical)
                {
                    sprite.fillDirection = isHorizontal ? UISprite.FillDirection.Horizontal : UISprite.FillDirection.Vertical;
                    sprite.invert = isInverted;
                }
                sprite.fillAmount = mValue;
            }
            else
            {
                float v = mValue;
                foregroundWidget.drawRegion = mFill switch
                {
                    FillDirection.LeftToRight => new Vector4(0f, 0f, v, 1f),
                    FillDirection.RightToLeft => new Vector4(1f - v, 0f, 1f, 1f),
                    FillDirection.BottomToTop => new Vector4(0f, 0f, 1f, v),
                    _ => new Vector4(0f, 1f - v, 1f, 1f),
                };
            }
        }
        if (thumb && (foregroundWidget || backgroundWidget)) thumb.position = ThumbPointAt(mValue);
    }

    /// <summary>Where the thumb stands, in world space, at a value: along the foreground, else the background.</summary>
    public Vector3 ThumbPointAt(float v)
    {
        UIWidget track = foregroundWidget ? foregroundWidget : backgroundWidget;
        return track ? track.transform.TransformPoint(PointAt(track, v)) : transform.position;
    }

    /// <summary>The point of the widget's rectangle (its local space) at a value along the fill direction.</summary>
    protected Vector3 PointAt(UIWidget w, float v)
    {
        Rect r = w.localRect;
        float f = isInverted ? 1f - v : v;
        return isHorizontal ? new Vector3(r.x + r.width * f, r.center.y, 0f) : new Vector3(r.center.x, r.y + r.height * f, 0f);
    }

    protected internal override void Start() => ForceUpdate();
}
