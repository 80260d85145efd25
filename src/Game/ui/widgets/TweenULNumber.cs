namespace Podium.Game;

/// <summary>
/// Counts an unsigned 64-bit number up or down over <see cref="maxTime"/> seconds of game time. Values between
/// the ends are worked in single precision (rounded above 2^24); the exact end value is shown last.
/// </summary>
public class TweenULNumber : Behaviour
{
    public float updateTime;
    public float deltaUpdateTime = 0.2f;
    public bool isAnim;
    public float countTime;
    public float maxTime = 1f;
    public ulong from, to, current;
    Action finished;

    public event Action onFinished
    {
        add => finished += value;
        remove => finished -= value;
    }

    public ulong Current => current;

    public virtual void Init(ulong val)
    {
        isAnim = false;
        HandleNumber(val);
    }

    public virtual void HandleNumber(ulong val) => current = val;

    public virtual void Play(ulong from, ulong to, float maxTime)
    {
        this.maxTime = maxTime;
        Play(from, to);
    }

    public virtual void Play(ulong from, ulong to)
    {
        if (from == to) return;
        this.from = from;
        this.to = to;
        countTime = 0f;
        updateTime = 0f;
        isAnim = true;
    }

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

    ulong Between(float r)
    {
        float difference = unchecked((long)(to - from));
        float value = difference * r + from;
        return value <= 0f ? 0UL : (ulong)value;
    }
}
