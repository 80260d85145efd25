namespace Podium.Game;

/// <summary>
/// Counts a whole number from one value to another over <see cref="maxTime"/> seconds of game time, showing
/// a value at most every <see cref="deltaUpdateTime"/> seconds and the exact end value last.
/// </summary>
public class TweenNumber : Behaviour
{
    public float updateTime;
    public float deltaUpdateTime = 0.2f;
    public bool isAnim;
    public float countTime;
    public float maxTime = 1f;
    public int from, to, current;
    Action finished;

    /// <summary>Called once when a run reaches its end.</summary>
    public event Action onFinished
    {
        add => finished += value;
        remove => finished -= value;
    }

    public int Current => current;

    /// <summary>Stops a run and shows the value at once.</summary>
    public virtual void Init(int val)
    {
        isAnim = false;
        HandleNumber(val);
    }

    public virtual void HandleNumber(int val) => current = val;

    public virtual void Play(int from, int to, float maxTime)
    {
        this.maxTime = maxTime;
        Play(from, to);
    }

    /// <summary>Starts a run; equal ends change nothing. The first value shows after one update interval.</summary>
    public virtual void Play(int from, int to)
    {
        if (from == to) return;
        this.from = from;
        this.to = to;
        countTime = 0f;
        updateTime = 0f;
        isAnim = true;
    }

    public void SetMaxTime(float time) => maxTime = time;

    /// <summary>Stops a run without showing anything.</summary>
    public void ResetState() => isAnim = false;

    protected override void OnDisable() => isAnim = false;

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
        HandleNumber(r <= 0f ? from : r >= 1f ? to : (int)((to - from) * r + from));
    }
}
