namespace Podium.Engine;

/// <summary>
/// A clickable control: colours its target widget for the normal, hover, pressed and disabled states (and may
/// swap sprites), and runs <see cref="onClick"/> on a click. A disabled button is greyed and hears nothing,
/// though it still takes the touch, so what lies behind it is not pressed either.
/// </summary>
public class UIButton : Behaviour, IUIEventHandler
{
    public enum State { Normal, Hover, Pressed, Disabled }

    /// <summary>The button whose click callbacks are running.</summary>
    [ThreadStatic]
    public static UIButton current;

    /// <summary>The object whose widget is coloured; the button's own object when not set.</summary>
    public GameObject tweenTarget;
    public Color hover = Color.FromBytes(225, 200, 150);
    public Color pressed = Color.FromBytes(183, 163, 123);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>Seconds of real time a colour change takes.</summary>
    public float duration = 0.2f;
    public string normalSprite, hoverSprite, pressedSprite, disabledSprite;
    public List<EventDelegate> onClick = new();

    [SerializeField] bool mEnabled = true;
    Color mDefaultColor, mFrom, mTo;
    float mBlend = 1f;
    bool mInit, mHovered, mDown;
    State mState;
    UIWidget mWidget;

    public State state => mState;

    /// <summary>Whether the button reacts; false greys it and blocks its clicks.</summary>
    public bool isEnabled
    {
        get => enabled && mEnabled;
        set
        {
            if (mEnabled == value) return;
            mEnabled = value;
            if (started) SetState(value ? (mHovered ? State.Hover : State.Normal) : State.Disabled, false);
        }
    }

    /// <summary>The target's colour in the normal state, taken from the target before the button's first frame.</summary>
    public Color defaultColor
    {
        get { Init(); return mDefaultColor; }
        set
        {
            Init();
            mDefaultColor = value;
            if (mState == State.Normal) UpdateColor(true);
        }
    }

    public void SetState(State s, bool instant)
    {
        Init();
        mState = s;
        UpdateColor(instant);
        UpdateSprite();
    }

    public void UpdateColor(bool instant)
    {
        Init();
        if (mWidget is null || !mWidget) return;
        Color target = mState switch
        {
            State.Hover => hover,
            State.Pressed => pressed,
            State.Disabled => disabledColor,
            _ => mDefaultColor,
        };
        mFrom = mWidget.color;
        mTo = target;
        mBlend = instant || duration <= 0f ? 1f : 0f;
        if (mBlend >= 1f) ApplyColor(mTo);
    }

    void ApplyColor(Color c) => mWidget.color = new Color(c.r, c.g, c.b, mWidget.color.a);

    void UpdateSprite()
    {
        if (mWidget is not UISprite sprite || string.IsNullOrEmpty(normalSprite)) return;
        string name = mState switch
        {
            State.Hover => hoverSprite,
            State.Pressed => pressedSprite,
            State.Disabled => disabledSprite,
            _ => normalSprite,
        };
        sprite.spriteName = string.IsNullOrEmpty(name) ? normalSprite : name;
    }

    void Init()
    {
        if (mInit) return;
        mInit = true;
        if (!tweenTarget) tweenTarget = gameObject;
        mWidget = tweenTarget.GetComponent<UIWidget>();
        mDefaultColor = mWidget is not null ? mWidget.color : Color.white;
        if (mWidget is UISprite sprite && string.IsNullOrEmpty(normalSprite)) normalSprite = sprite.spriteName;
    }

    protected internal override void Start() => SetState(isEnabled ? State.Normal : State.Disabled, true);

    protected internal override void OnEnable()
    {
        mHovered = false;
        mDown = false;
        if (started) SetState(isEnabled ? State.Normal : State.Disabled, true);
    }

    protected internal override void OnDisable()
    {
        if (!mInit || mWidget is null || !mWidget) return;
        mState = State.Normal;
        mBlend = 1f;
        ApplyColor(mDefaultColor);
        UpdateSprite();
    }

    protected internal override void Update()
    {
        if (mBlend >= 1f || mWidget is null || !mWidget) return;
        mBlend = MathF.Min(1f, mBlend + Time.unscaledDeltaTime / duration);
        ApplyColor(Color.Lerp(mFrom, mTo, mBlend));
    }

    public void OnHover(bool isOver)
    {
        mHovered = isOver;
        if (!isEnabled) return;
        SetState(mDown ? (isOver ? State.Pressed : State.Normal) : isOver ? State.Hover : State.Normal, false);
    }

    public void OnPress(bool isPressed)
    {
        mDown = isPressed;
        if (!isEnabled) return;
        SetState(isPressed ? State.Pressed : mHovered ? State.Hover : State.Normal, false);
    }

    public void OnClick()
    {
        if (!isEnabled) return;
        UIButton previous = current;
        current = this;
        try
        {
            EventDelegate.Execute(onClick);
        }
        finally
        {
            current = previous;
        }
    }
}
