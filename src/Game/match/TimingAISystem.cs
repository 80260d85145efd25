namespace Podium.Game;

/// <summary>The computer's attempts in the timed events, spread evenly over the round.</summary>
public sealed class TimingAISystem : ShuffleSystem
{
    public float nextTime;
    public float intervalTime = 1f;

    /// <summary>The session's one pacer; a fresh session has no pattern yet.</summary>
    public static TimingAISystem Instance => GameSession.Current.Part<TimingAISystem>();

    /// <summary>The length is always derived from the range; the interval spreads the attempts over the round time.</summary>
    public override void InitRound(int maxCount)
    {
        base.InitRound(0);
        TimingRoundSystem rounds = TimingRoundSystem.Instance;
        if (!rounds || this.maxCount <= 0)
        {
            Debug.LogWarning("TimingAISystem: no timed round to pace " + this.maxCount + " attempts; the interval stays " + intervalTime);
            return;
        }
        intervalTime = rounds.maxTime / this.maxCount;
    }

    public void SetIntervalTime(float time) => intervalTime = time;

    public void Play() => nextTime = Time.time + intervalTime;

    /// <summary>True once per due attempt; the next one falls due an interval later.</summary>
    public bool IsShot()
    {
        if (Time.time <= nextTime) return false;
        nextTime = Time.time + intervalTime;
        return true;
    }
}
