namespace Podium.Game;

/// <summary>
/// A race director of four lanes, the user in lane <see cref="playerTrack"/> as seat 0 and the other lanes the
/// other seats in lane order: results go by seat, bodies by lane. It keeps the finishes (each time to two
/// decimals, the user's touch deciding the times of those still racing) and shows the race result.
/// </summary>
public abstract class LaneDirector<T, TBody> : RaceDirector<T> where T : LaneDirector<T, TBody>, new() where TBody : RaceMovement
{
    public const int laneCount = 4;

    /// <summary>The bodies by lane.</summary>
    public TBody[] player = new TBody[laneCount];
    public int playerTrack = 1;
    public int playerNum = laneCount;
    public readonly float[] timeScore = new float[laneCount];
    /// <summary>The lane of each seat.</summary>
    public readonly int[] trackOfIndex = new int[laneCount];
    /// <summary>Shows one seat's live time.</summary>
    public Action<int> onPlayScore;
    public bool IsFinished { get; protected set; }
    protected int finishedNum;
    protected Tournament tournament;
    public EquipSystem equip;

    protected TBody User => player[playerTrack];

    /// <summary>What a racer is called in the log ("runner").</summary>
    protected abstract string RacerKind { get; }

    /// <summary>The race clock.</summary>
    public abstract float GetElapsedTime();

    /// <summary>The user's input ends: the user has finished, or the race is over.</summary>
    protected abstract void StopInput();

    /// <summary>The times of the racers still racing when the user finishes in the given time.</summary>
    protected abstract void DecideOthers(float userTime);

    public abstract void NextRound();

    /// <summary>A lane's body in the kit of the seat that races in it.</summary>
    protected abstract void DressLane(int track, int seat);

    /// <summary>The seat that races in a lane: the user in its lane, the others in lane order.</summary>
    public int IndexOfTrack(int track) => track == playerTrack ? 0 : track < playerTrack ? track + 1 : track;

    /// <summary>
    /// A heat's lanes: those of its seats shown and dressed, the user between the given start and top speeds with
    /// the equipment's speed step, the computers between the speeds of the level's slowest and fastest times.
    /// </summary>
    protected void SetUpLanes(Tournament heat, Vector2 aiTimes, float start, float top)
    {
        tournament = heat;
        playerNum = Math.Clamp(heat?.Count ?? 0, 0, laneCount);
        for (int t = 0; t < laneCount; t++)
            if (player[t]) player[t].gameObject.SetActive(t < playerNum);
        for (int t = 0; t < playerNum; t++)
        {
            TBody body = player[t];
            if (!body) continue;
            if (t == playerTrack) body.SetMinSpeed(start).SetMaxSpeed(top);
            else body.SetMinSpeed(raceDistance / aiTimes.y).SetMaxSpeed(raceDistance / aiTimes.x);
            DressLane(t, IndexOfTrack(t));
        }
        if (User && equip) User.SetDeltaSpeed(equip.GetDeltaSpeed());
    }

    /// <summary>A racer crossed the finish; the user's finish decides the race and the times of those still racing.</summary>
    public void OnFinished(int index)
    {
        if (tournament is null || index < 0 || index >= playerNum)
        {
            Debug.LogWarning(GetType().Name + ": " + RacerKind + " " + index + " finished outside a heat of " + playerNum);
            return;
        }
        float time = Utils.Get2Decimal(GetElapsedTime());
        timeScore[index] = time;
        finishedNum++;
        tournament.SetScore(index, time);
        onPlayScore?.Invoke(index);
        IsFinished = AllHome();
        if (index != 0) return;
        IsFinished = true;
        StopInput();
        if (finishedNum <= AudioManager.Cheer.Length) AudioManager.Instance.PlaySound(AudioManager.Cheer[finishedNum - 1]);
        DecideOthers(time);
        OnUserFinished();
    }

    /// <summary>The race's own step once the user has finished and the others have their times.</summary>
    protected virtual void OnUserFinished() { }

    /// <summary>Every racer is home: all have finished, the user excepted while it has not left the start.</summary>
    bool AllHome() => finishedNum == playerNum - (UserHasStarted ? 0 : 1);

    /// <summary>Whether the user has left the start.</summary>
    protected virtual bool UserHasStarted => User && User.IsStarted;

    /// <summary>
    /// The user has left the start. A race the others decided while the user waited is open again: a racer that
    /// moves has started, and the race waits for its finish and its time.
    /// </summary>
    protected void OnUserStarted()
    {
        if (IsFinished) IsFinished = AllHome();
    }

    /// <summary>The result page of a heat of four or a race of two; the next round when it closes.</summary>
    public void PlayMatchResult()
    {
        InGameWinID id = playerNum == laneCount ? InGameWinID.MatchRes4P : InGameWinID.MatchRes2P;
        if (sporting.ShowFlowPage(id, NextRound) is not UIMatchRes result) return;
        result.SetTournament(sporting.Tournament, sporting.TournamentType);
        result.PlayScore();
    }
}
