namespace Podium.Game;

/// <summary>
/// What the pool's race directors share: the lane swimmers (the user in lane 1 as seat 0), the heat's and the
/// race's set-up, the start, the computer swimmers' drift, the clock (a multiple of game time), the finishes with
/// the decided times of those still in the water at the user's touch, and the race result. An event fills in its
/// input mechanic, its clock multiple and its timings.
/// </summary>
public abstract class SwimRaceDirector<T> : LaneDirector<T, SwimmingPlayerMovement> where T : SwimRaceDirector<T>, new()
{
    public AthleteRig[] playerRenderer = new AthleteRig[laneCount];
    public Transform playerHead;
    public Vector3 headOffset = new(0f, 1.1f, 0f);
    public float decreaseSpeed = 0.5f;
    /// <summary>Degrees a second the camera swings round the user's swimmer at a turn.</summary>
    public float cameraTurnSpeed = 120f;
    /// <summary>Metres before a turning wall at which the camera starts to swing round.</summary>
    public float cameraTurnLead = 4f;
    float cameraYaw;

    public float aiDeltaTime = 1.6f;
    public float aiCountTime;
    public readonly Timer timer = new();
    public float minSpeed;
    public float meanSpeed;
    public bool isReadyToRun, isTiming;
    protected Vector2 aiScore;

    // Collaborators, wired by the scene builder.
    public PlayerTip tip;

    protected override string RacerKind => "swimmer";

    /// <summary>The shown clock as a multiple of game time since the gun.</summary>
    protected abstract float ClockRatio { get; }
    /// <summary>When after the gun the swimmers drop to their own speeds and the user's input starts.</summary>
    protected abstract float InputStartTime { get; }
    /// <summary>The largest change of a computer swimmer's speed at each drift.</summary>
    protected abstract float AiDrift { get; }
    /// <summary>How long the speed gauge takes to follow a change.</summary>
    protected abstract float GaugeTime { get; }
    /// <summary>The latest time given to a swimmer still in the water at the user's finish.</summary>
    protected virtual float LatestDecidedTime => ClockRatio * aiScore.y;

    protected abstract void ShowSpeed(float speed);
    protected abstract void InitGauge(float maxSpeed);
    protected abstract void StartInput();

    protected override void Start()
    {
        IsReady = false;
        for (int t = 0; t < laneCount; t++)
        {
            if (!player[t]) continue;
            player[t].onFinished = OnFinished;
            player[t].onGameEnd = OnGameEnd;
        }
        countdown.onFinished = OnStartSignal;
        if (User) User.InitEvent();
    }

    public override void InitGame(Tournament heat)
    {
        aiScore = AiScore();
        float start = equip ? equip.GetInitSpeed() : 1f, top = equip ? equip.GetEquip() : 2f;
        SetUpLanes(heat, aiScore, start, top);
        minSpeed = start;
        meanSpeed = 2f * raceDistance / (aiScore.x + aiScore.y);
        InitGauge(top);
        FollowTip();
    }

    /// <summary>The computer times of the level (x the faster); a level without a usable range swims them at 1.8 to 2.2 units a second.</summary>
    protected Vector2 AiScore() => LevelTimes(1.8f, 2.2f, "1.8 to 2.2 units a second are swum");

    protected override void DressLane(int track, int seat)
    {
        Player p = tournament?.GetPlayer(seat);
        AthleteRig rig = playerRenderer[track];
        if (p is null || !rig) return;
        rig.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        rig.SetSkin(p.color);
    }

    /// <summary>Before every race: every swimmer back on its block, the user at its minimum speed.</summary>
    public override void InitRound()
    {
        for (int t = 0; t < playerNum; t++)
        {
            SwimmingPlayerMovement swimmer = player[t];
            if (!swimmer) continue;
            int seat = IndexOfTrack(t);
            trackOfIndex[seat] = t;
            ReadyOnBlock(swimmer);
            swimmer.SetIndex(t, seat);
            swimmer.SetRaceDistance(raceDistance);
            swimmer.SetPlayerDecreaseSpeed(t == playerTrack ? decreaseSpeed : 0f);
        }
        if (User) User.SetPlayerBaseSpeed(minSpeed);
        ShowSpeed(minSpeed);
        cameraYaw = 0f;
        TurnCamera();
    }

    protected static void ReadyOnBlock(SwimmingPlayerMovement swimmer)
    {
        swimmer.ResetData();
        swimmer.ResetPosition();
        swimmer.PlayReadyAnim();
    }

    /// <summary>The camera has reached the start: the countdown runs.</summary>
    public override void SetHolding()
    {
        if (!MayHold) return;
        isTiming = isReadyToRun = IsFinished = false;
        aiCountTime = 0f;
        finishedNum = 0;
        // A final never inherits a semi-final time.
        for (int i = 0; i < playerNum; i++) timeScore[i] = 0f;
        Hold();
        if (User) User.SetChangeSpeed(false);
        ShowSpeed(minSpeed);
        countdown.Play();
    }

    protected override void StartRace() => Run();

    /// <summary>The gun: the clock starts and every swimmer dives, the camera following the user's.</summary>
    protected virtual void Run()
    {
        isReadyToRun = isTiming = true;
        timer.StartTimer();
        for (int t = 0; t < playerNum; t++)
        {
            SwimmingPlayerMovement swimmer = player[t];
            if (!swimmer) continue;
            Dive(swimmer);
            if (t == playerTrack) FollowUser();
        }
        Invoke(nameof(StartSwimming), InputStartTime);
    }

    protected void Dive(SwimmingPlayerMovement swimmer)
    {
        swimmer.SetStartSpeed(meanSpeed);
        swimmer.PlayStartAnim();
    }

    protected void FollowUser()
    {
        cameraManager.SetFollowTarget(LookAtTrans);
        cameraManager.Follow(true, 0f, 1f, 1f);
    }

    /// <summary>Out of the dive: everybody at their own minimum, and the user's input counts from now on.</summary>
    public void StartSwimming()
    {
        if (!isReadyToRun) return;
        if (User) User.SetChangeSpeed(true);
        for (int t = 0; t < playerNum; t++)
            if (player[t]) player[t].SetTargetSpeed(player[t].MinSpeed);
        StartInput();
    }

    protected override void Update()
    {
        TurnCamera();
        FollowTip();
        if (!IsReady || !sporting || !sporting.IsPlaying || !isReadyToRun || IsFinished) return;
        RaceStep();
        if (isTiming) OnScoring();
        aiCountTime += Time.deltaTime;
        if (aiCountTime < aiDeltaTime) return;
        aiCountTime = 0f;
        for (int t = 0; t < playerNum; t++)
        {
            if (t == playerTrack || !player[t] || !DriftsWhenEnded && player[t].IsEnded) continue;
            float d = GameRandom.Range(0f, AiDrift);
            player[t].FineTuningAISpeed(GameRandom.value < 0.5f ? d : -d);
        }
    }

    /// <summary>Whether a computer swimmer whose time is decided still drifts.</summary>
    protected virtual bool DriftsWhenEnded => true;

    /// <summary>The event's own step of each racing frame, before the times are shown.</summary>
    protected virtual void RaceStep() { }

    /// <summary>
    /// The camera's target turns with the user's swimmer: from the wall on it faces the length about to be swum, so
    /// the follow camera, which keeps its offset in the target's frame, swings round behind the swimmer instead of
    /// staring at the wall and then watching the return length from ahead. The body itself never turns.
    /// </summary>
    void TurnCamera()
    {
        SwimmingPlayerMovement user = User;
        if (!user || !LookAtTrans) return;
        float heading = !user.IsEnded && (user.isTurning || NearsTurningWall(user)) ? -user.direction : user.direction;
        cameraYaw = Mathf.MoveTowards(cameraYaw, heading > 0f ? 0f : 180f, cameraTurnSpeed * Time.deltaTime);
        LookAtTrans.localRotation = Quaternion.Euler(0f, cameraYaw, 0f);
    }

    /// <summary>The swimmer is a few metres from a wall it will turn at: the camera starts round before the wall fills the picture.</summary>
    bool NearsTurningWall(SwimmingPlayerMovement user)
    {
        float z = user.transform.position.z;
        float left = user.direction > 0f ? SwimmingPlayerMovement.endLine[0] - z : z - SwimmingPlayerMovement.endLine[1];
        return left < cameraTurnLead && user.Distance > SwimmingPlayerMovement.startClearance
            && MathF.Abs(user.Distance + left - user.RaceDistance) >= SwimmingPlayerMovement.finishWindow;
    }

    void FollowTip()
    {
        if (playerHead && tip) tip.OnUpdate(playerHead.position + headOffset);
    }

    public override float GetElapsedTime() => ClockRatio * timer.ElapsedTime;

    void OnScoring()
    {
        float clock = GetElapsedTime();
        for (int t = 0; t < playerNum; t++)
        {
            SwimmingPlayerMovement swimmer = player[t];
            if (!swimmer || swimmer.IsEnded) continue;
            int seat = IndexOfTrack(t);
            tournament.SetScore(seat, clock);
            onPlayScore?.Invoke(seat);
        }
    }

    /// <summary>The swimmers still in the water get times between a little behind the slowest finisher and the latest.</summary>
    protected override void DecideOthers(float userTime)
    {
        float latest = LatestDecidedTime;
        float b = 0f;
        for (int i = 0; i < playerNum; i++) b = MathF.Max(b, timeScore[i]);
        float low = Mathf.Lerp(b, latest, GameRandom.Range(0.1f, 0.3f));
        for (int seat = 1; seat < playerNum; seat++)
        {
            SwimmingPlayerMovement swimmer = player[trackOfIndex[seat]];
            if (!swimmer || swimmer.IsEnded) continue;
            float time = Utils.Get2Decimal(GameRandom.Range(MathF.Min(low, latest), MathF.Max(low, latest)));
            timeScore[seat] = time;
            tournament.SetScore(seat, time);
            onPlayScore?.Invoke(seat);
            swimmer.SetEnd();
        }
    }

    /// <summary>Whether the swimmers go back to their blocks when the race closes, before the result page.</summary>
    protected abstract bool ResetsAtEnd { get; }

    /// <summary>The finish clip of a finished swimmer ended: once the race is decided, it closes.</summary>
    public void OnGameEnd()
    {
        if (!IsFinished || !IsReady) return;
        IsReady = false;
        isReadyToRun = isTiming = false;
        GameManager.SetPausable(false);
        cameraManager.Follow(false, 0f, 1f, 1f);
        if (ResetsAtEnd) ResetLanes();
        for (int i = 0; i < playerNum; i++)
        {
            SwimmingPlayerMovement swimmer = player[i];
            if (swimmer)
            {
                swimmer.StopAnim();
                swimmer.SetRunning(false);
            }
            if (timeScore[i] <= 0f) timeScore[i] = MatchProgress.NoTime;
            tournament.SetScore(i, timeScore[i]);
        }
        if (!sporting.IsRestart) PlayMatchResult();
    }

    protected void ResetLanes()
    {
        for (int t = 0; t < playerNum; t++)
            if (player[t]) ReadyOnBlock(player[t]);
    }

    public override void NextRound()
    {
        ResetLanes();
        cameraManager.ResetPos();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    /// <summary>A new match in the scene: nothing of the race under way runs on.</summary>
    public override void NewGame()
    {
        IsReady = false;
        isReadyToRun = isTiming = false;
        CancelInvoke(nameof(StartSwimming));
        StopInput();
        countdown.Reset();
        ReleaseCamera();
        ResetLanes();
    }

    public override void OnTutorial()
    {
        if (User) User.OnTutorial();
    }
}
