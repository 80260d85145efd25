namespace Podium.Game;

/// <summary>
/// The timing shared by the count-up tweens: a run moves a number from one end to the other over
/// <see cref="maxTime"/> seconds of game time, showing a value at most every <see cref="deltaUpdateTime"/>
/// seconds and the exact end value last.
/// </summary>
public abstract class CountUpTween<T> : Behaviour
{
    public float updateTime;
    public float deltaUpdateTime = 0.2f;
    public bool isAnim;
    public float countTime;
    public float maxTime = 1f;
    public T from, to, current;
    Action finished;

    /// <summary>Called once when a run reaches its end.</summary>
    public event Action onFinished
    {
        add => finished += value;
        remove => finished -= value;
    }

    /// <summary>Stops a run and shows the value at once.</summary>
    public virtual void Init(T val)
    {
        isAnim = false;
        HandleNumber(val);
    }

    public virtual void HandleNumber(T val) => current = val;

    /// <summary>Starts a run; ends that count as equal change nothing. The first value shows after one update interval.</summary>
    protected void Begin(T start, T end)
    {
        if (SameEnds(start, end)) return;
        from = start;
        to = end;
        countTime = 0f;
        updateTime = 0f;
        isAnim = true;
    }

    protected abstract bool SameEnds(T a, T b);

    /// <summary>The value a fraction r (strictly between 0 and 1) of the way through the run.</summary>
    protected abstract T Between(float r);

    public void SetMaxTime(float time) => maxTime = time;

    /// <summary>Stops a run without showing anything.</summary>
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
        HandleNumber(r <= 0f ? from : r >= 1f ? to : Between(r));
    }
}
