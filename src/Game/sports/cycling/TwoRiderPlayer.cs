namespace Podium.Game;

/// <summary>
/// A ride of the user (slot 0, seat 0) against one computer rider (slot 1, seat 1): the rider steering push, the
/// computer's speed changes, the live clocks, the finishes and the rival's time filled in when the user finishes
/// first. The pursuit adds its catch; the sprint its cheer.
/// </summary>
public abstract class TwoRiderPlayer<T> : CyclingPlayer<T> where T : TwoRiderPlayer<T>, new()
{
    public const int playerNum = 2;
    /// <summary>How far right of straight ahead (tan 30°) a rider still counts as in the way.</summary>
    const float aheadSlope = 0.577367f;

    public bool IsFinished { get; protected set; }
    public float aiCountTime;
    public float aiDeltaTime = 1.6f;
    public float aiNudge = 0.4f;
    public float comfortDist = 2.5f;
    protected float sqrComfortDist;
    public int playerTrack;
    public readonly float[] timeScore = new float[playerNum];
    int finishedNum;
    Func<int, Vector3> force;

    public BicyclePlayerMovement Rival => player.Length > 1 ? player[1] : null;

    protected override void OnStarted()
    {
        force ??= GetForce;
        BicyclePlayerMovement.getForce = force;
        sqrComfortDist = comfortDist * comfortDist;
    }

    public override void InitGame(Tournament heat)
    {
        base.InitGame(heat);
        Vector2 ai = AiScore();
        if (Rival) Rival.SetMinSpeed(raceDistance / ai.y).SetMaxSpeed(raceDistance / ai.x);
    }

    public override void InitRound()
    {
        base.InitRound();
        ResetPlayerSpeed(0, 0, decreaseSpeed);
        User.SetPlayerBaseSpeed(minSpeed);
        Vector2 ai = AiScore();
        ResetPlayerSpeed(1, 1, 0f);
        Rival.SetAIBaseSpeed(raceDistance / GameRandom.Range(ai.x, ai.y));
    }

    protected override void OnHolding()
    {
        IsFinished = false;
        finishedNum = 0;
        aiCountTime = 0f;
    }

    protected override void OnRide()
    {
        if (IsFinished) return;
        if (Caught()) return;
        if (isTiming) OnScoring();
        aiCountTime += Time.deltaTime;
        if (aiCountTime < aiDeltaTime) return;
        aiCountTime = 0f;
        AdjustAISpeed();
    }

    /// <summary>The event's catch rule; true when it ended the ride.</summary>
    protected virtual bool Caught() => false;

    /// <summary>The live clock of every rider still riding.</summary>
    public void OnScoring()
    {
        float t = GetElapsedTime();
        for (int i = 0; i < playerNum; i++)
            if (!player[i].IsEnded) timeScore[i] = t;
        onPlayScore?.Invoke(timeScore[0], timeScore[1]);
    }

    /// <summary>Every 1.6 s the computer rider speeds up or eases off a little; speeding up it gets out of the saddle.</summary>
    public void AdjustAISpeed()
    {
        for (int t = 0; t < playerNum; t++)
        {
            if (t == playerTrack) continue;
            float v = GameRandom.value, d = GameRandom.Range(0f, aiNudge);
            player[t].FineTuningAISpeed(v < 0.5f ? d : -d);
            if (v < 0.5f) player[t].SpeedUp();
        }
    }

    /// <summary>The push outwards of a rider with the other one close by on its inner side or ahead.</summary>
    public Vector3 GetForce(int track)
    {
        if (track < 0 || track >= player.Length) return Vector3.zero;
        Transform self = player[track].MTrans;
        Vector3 push = Vector3.zero;
        for (int i = 0; i < playerNum; i++)
        {
            if (i == track) continue;
            Vector3 other = player[i].MTrans.position;
            if ((other - self.position).sqrMagnitude >= sqrComfortDist) continue;
            Vector3 local = self.InverseTransformPoint(other);
            if (local.z > -1f && local.x < local.z * aheadSlope) push += self.right;
        }
        return push;
    }

    /// <summary>A rider crossed the line in its window; the user's finish fixes the result.</summary>
    public override void OnFinished(int index)
    {
        if (IsFinished) return;
        if (index < 0 || index >= playerNum)
        {
            Debug.LogWarning(GetType().Name + ": rider " + index + " finished outside a ride of " + playerNum);
            return;
        }
        float time = Utils.Get2Decimal(GetElapsedTime());
        timeScore[index] = time;
        finishedNum++;
        IsFinished = finishedNum == playerNum;
        if (index == 0)
        {
            isTiming = false;
            IsFinished = true;
            if (taps) taps.Stop();
            OnUserFinished();
            FillInRival(time);
        }
        if (IsFinished) isTiming = false;
        onPlayScore?.Invoke(timeScore[0], timeScore[1]);
    }

    /// <summary>The event's own step as the user crosses the line.</summary>
    protected virtual void OnUserFinished() { }

    /// <summary>A rival still riding gets a time between the user's and the level's slowest, on the race clock.</summary>
    void FillInRival(float userTime)
    {
        BicyclePlayerMovement rival = Rival;
        if (!rival || rival.IsEnded) return;
        float slowest = AiScore().y * clockFactor;
        timeScore[1] = Utils.Get2Decimal(Mathf.Lerp(userTime, slowest, GameRandom.Range(0.1f, 0.3f)));
        rival.SetEnd();
    }

    /// <summary>Each finisher's roll-out ends here; once the result is fixed the first one scores the ride.</summary>
    public override void OnGameEnd()
    {
        if (IsFinished) EndGame();
    }

    public void EndGame() => ScoreRide(timeScore[0], timeScore[1]);
}
