namespace Podium.Game;

/// <summary>Moves a real value from one end to the other over <see cref="maxTime"/> seconds of game time; ends closer than 0.01 do nothing.</summary>
public class TweenFNumber : Behaviour
{
    const float minDifference = 0.01f;

    public float updateTime;
    public float deltaUpdateTime = 0.06f;
    public bool isAnim;
    public float countTime;
    public float maxTime = 1f;
    public float from, to, current;
    Action finished;

    public event Action onFinished
    {
        add => finished += value;
        remove => finished -= value;
    }

    public virtual void Init(float val)
    {
        isAnim = false;
        HandleNumber(val);
    }

    /// <summary>Shows the value at once without touching a run.</summary>
    public virtual void SetValue(float val) => HandleNumber(val);

    public virtual void HandleNumber(float val) => current = val;

    public virtual void Play(int from, int to, float maxTime)
    {
        this.maxTime = maxTime;
        Play((float)from, to);
    }

    /// <summary>Runs from the value shown last.</summary>
    public virtual void Play(float to) => Play(current, to);

    public virtual void Play(float from, float to)
    {
        if (MathF.Abs(from - to) < minDifference) return;
        this.from = from;
        this.to = to;
        countTime = 0f;
        updateTime = 0f;
        isAnim = true;
    }

    public void SetMaxTime(float time) => maxTime = time;

    public void ResetState() => isAnim = false;

    protected override void Update()
    {
        if (!isAnim) return;
        float dt = Time.deltaTime;
        countTime += dt;
        updateTime += dt;
        if (countTime >= maxTime)
        {
            isAnim = false;
            HandleNumber(to);
            finished?.Invoke();
            return;
        }
        if (updateTime < deltaUpdateTime) return;
        updateTime = 0f;
        float r = countTime / maxTime;
        HandleNumber(r <= 0f ? from : r >= 1f ? to : from + (to - from) * r);
    }
}
