namespace Podium.Game;

/// <summary>Rounds played against a clock: reports the time left every frame and every whole second, and ends the round.</summary>
public sealed class TimingRoundSystem : RoundSystem
{
    public float maxTime;
    float roundTime;
    float deltaCountTime;
    public float maxDelta = 1f;
    public Action<float> onTiming;
    public Action<int> onCounting;
    public Action onRoundEnd;

    public static new TimingRoundSystem Instance => RoundSystem.Instance as TimingRoundSystem;

    public bool IsRoundEnd { get; set; }
    public float RoundTime => roundTime;

    /// <summary>A new stage of timed rounds: the count and the clock start again; the state and the shot count are left as they are.</summary>
    public override void InitGame()
    {
        RoundCount = 0;
        ResetClock();
    }

    public override void NextRound()
    {
        RoundCount++;
        ResetClock();
    }

    void ResetClock()
    {
        roundTime = 0f;
        deltaCountTime = 0f;
        IsRoundEnd = false;
    }

    public void SetMaxTime(float maxTime) => this.maxTime = maxTime;

    /// <summary>Shows the whole round's seconds before it starts.</summary>
    public void Init() => onCounting?.Invoke((int)maxTime);

    /// <summary>The clock step, called by the event's director every frame while its player can act.</summary>
    public void OnUpdate()
    {
        if (IsRoundEnd) return;
        float dt = Time.deltaTime;
        roundTime += dt;
        float left = maxTime - roundTime;
        if (left >= 0f) onTiming?.Invoke(left);
        if (roundTime > maxTime)
        {
            roundTime = maxTime;
            IsRoundEnd = true;
            onRoundEnd?.Invoke();
        }
        deltaCountTime += dt;
        if (deltaCountTime >= maxDelta)
        {
            deltaCountTime = 0f;
            onCounting?.Invoke((int)left);
        }
    }
}
