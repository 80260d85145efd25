namespace Podium.Game;

/// <summary>
/// The time trial's director: the user rides alone against a target time drawn from the level, on a clock at
/// twice the real seconds. The rival's clock stops at the target; after a user who beat it, it runs on towards it.
/// </summary>
public sealed class BicycleTimeTrialPlayer : CyclingPlayer<BicycleTimeTrialPlayer>
{
    /// <summary>The ride's target time, two decimals, in the clock's units.</summary>
    public float aiFinalScore;
    /// <summary>The user's finish time on the clock.</summary>
    public float elapsedTime;

    public override void InitRound()
    {
        base.InitRound();
        ResetPlayerSpeed(0, 0, decreaseSpeed);
        User.SetPlayerBaseSpeed(minSpeed);
        Vector2 ai = AiScore();
        aiFinalScore = Utils.Get2Decimal(clockFactor * GameRandom.Range(ai.x, ai.y));
        elapsedTime = 0f;
    }

    protected override void OnRide()
    {
        if (!isTiming) return;
        float t = GetElapsedTime();
        if (!User.IsEnded) onPlayScore?.Invoke(t, MathF.Min(t, aiFinalScore));
        else if (aiFinalScore > elapsedTime && t < aiFinalScore) onPlayScore?.Invoke(elapsedTime, t);
    }

    public override void OnFinished(int index)
    {
        elapsedTime = Utils.Get2Decimal(GetElapsedTime());
        if (taps) taps.Stop();
        onPlayScore?.Invoke(elapsedTime, MathF.Min(elapsedTime, aiFinalScore));
    }

    public override void OnGameEnd() => ScoreRide(elapsedTime, aiFinalScore);
}
