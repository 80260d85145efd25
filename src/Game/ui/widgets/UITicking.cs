namespace Podium.Game;

/// <summary>A radial countdown sprite that empties in steps of game time and reports the end.</summary>
public class UITicking : Behaviour
{
    public UISprite fg;
    public UISprite.FillDirection fillDirection = UISprite.FillDirection.Radial360;
    public float countTime;
    public float maxTime = 3f;
    public float intervalTime = 1f;
    /// <summary>1 is a full sprite.</summary>
    public float progress = 1f;
    Action finished;

    public bool IsTicking { get; set; }

    public event Action onTickingFinished
    {
        add => finished += value;
        remove => finished -= value;
    }

    protected override void Awake()
    {
        if (!fg) fg = GetComponent<UISprite>();
    }

    protected override void Start()
    {
        IsTicking = false;
        if (fg) fg.fillDirection = fillDirection;
    }

    public void Ticking()
    {
        IsTicking = true;
        countTime = 0f;
        progress = 1f;
        SetFill(1f);
    }

    /// <summary>Stops with an empty sprite and reports the end, even when it was idle.</summary>
    public void Reset()
    {
        IsTicking = false;
        countTime = 0f;
        SetFill(0f);
        progress = 1f;
        finished?.Invoke();
    }

    public void SetMaxTime(float time) => maxTime = time;

    protected override void Update()
    {
        if (!IsTicking) return;
        countTime += Time.deltaTime;
        if (countTime <= intervalTime) return;
        progress -= countTime / maxTime;
        if (progress < 0f)
        {
            progress = 0f;
            IsTicking = false;
            finished?.Invoke();
        }
        SetFill(progress);
        countTime = 0f;
    }

    void SetFill(float amount)
    {
        if (fg) fg.fillAmount = amount;
    }
}
