namespace Podium.Game;

/// <summary>
/// The director of a lane race: it owns the four runner bodies by lane (the user in lane 1 as tournament index 0,
/// the other lanes the other indexes in lane order), sets up each heat, gives the start, drives the computer
/// runners, times everybody, decides the race and shows its result. Results go by tournament index, body
/// operations by lane. Each race sets its own values (distance, clock factor, decay, nudges) and adds its steps
/// through the hooks.
/// </summary>
public abstract class LaneRacePlayer<T> : LaneDirector<T, RacePlayerMovement> where T : LaneRacePlayer<T>, new()
{
    const float gaugeTime = 0.2f;
    /// <summary>A runner still on the track when the user finishes behind it ends at least this much after the user.</summary>
    const float behindUser = 0.01f;

    public float aiCountTime;
    public float aiDeltaTime = 1.6f;
    /// <summary>The user's speed decay in m/s per second while above the start speed; 0 keeps the speed.</summary>
    public float decreaseSpeed;
    /// <summary>How much faster the race clock runs than the game's time.</summary>
    public float clockFactor = 1f;
    /// <summary>The size range of a computer runner's speed change.</summary>
    public float aiNudgeMin = 0.1f, aiNudgeMax = 0.6f;
    public readonly Timer timer = new();
    public bool isTiming;
    /// <summary>Hair anchors by lane.</summary>
    public Transform[] Head = new Transform[laneCount];
    /// <summary>The body of each lane, dressed in the player's kit.</summary>
    public AthleteRig[] playerRenderer = new AthleteRig[laneCount];
    public bool isReadyToRun;
    public float minSpeed = 7f;
    /// <summary>The user's head, where the player tip hovers.</summary>
    public Transform playerHead;
    Func<int> rankOfFinisher;

    // Collaborators, wired by the scene builder; a director built without them finds them once at its start.
    public CrazyClick taps;
    public CrazyClickMenu menu;
    public ThrowingLine startLine;
    public PlayerTip tip;

    /// <summary>Runners finished so far: the place of the one that has just crossed the line.</summary>
    public int Rank => finishedNum;

    // A director starts with a race of two until its first heat is set up.
    protected LaneRacePlayer() => playerNum = 2;

    protected override string RacerKind => "runner";

    protected override void Awake()
    {
        for (int t = 0; t < laneCount; t++)
            if (player[t] && !playerRenderer[t]) playerRenderer[t] = player[t].GetComponent<AthleteRig>();
    }

    protected override void Start()
    {
        IsReady = false;
        FindUnwired();
        rankOfFinisher ??= () => finishedNum;
        for (int t = 0; t < laneCount; t++)
        {
            RacePlayerMovement runner = player[t];
            if (!runner) continue;
            runner.onFinished = OnFinished;
            runner.onGameEnd = OnGameEnd;
            runner.rankOfFinisher = rankOfFinisher;
        }
        if (taps)
        {
            if (StartsOnFirstTap) taps.onStarted = PlayerRun;
            taps.onFinished = AdjustPlayerSpeed;
        }
        countdown.onFinished = OnStartSignal;
        if (User)
        {
            if (menu) User.onChangeSpeed = menu.SetSpeed;
            User.InitEvent();
        }
        OnStarted();
    }

    /// <summary>Whether the user's first tap starts its runner; otherwise the race starts it at the gun.</summary>
    protected virtual bool StartsOnFirstTap => true;

    /// <summary>Whether the race is run with the tap buttons; a race without them starts the user at the gun.</summary>
    protected virtual bool UsesTaps => true;

    /// <summary>Whether a marker hovers over the user's head; a race run in a straight lane of its own needs none.</summary>
    public virtual bool HasPlayerTip => true;

    /// <summary>The race's own connections, made once at the start.</summary>
    protected virtual void OnStarted() { }

    void FindUnwired()
    {
        if (!taps && UsesTaps) taps = CrazyClick.Instance;
        if (!menu) menu = CrazyClickMenu.Instance;
        if (!countdown) countdown = UICountdown.Instance;
        if (!cameraManager) cameraManager = CameraManager.Instance;
        if (!startLine) startLine = ThrowingLine.Instance;
        if (!tip && HasPlayerTip) tip = PlayerTip.Instance;
        if (!equip) equip = EquipSystem.Instance;
        if (!levels) levels = LevelSystem.Instance;
    }

    /// <summary>A heat's set-up: its runners shown and dressed, their speed limits from the equipment and the level.</summary>
    public override void InitGame(Tournament heat)
    {
        float start = equip ? equip.GetInitSpeed() : minSpeed, top = equip ? equip.GetEquip() : minSpeed;
        SetUpLanes(heat, AiScore(), start, top);
        minSpeed = start;
        if (menu) menu.InitProgress(gaugeTime, top);
        OnHeatSetUp();
        FollowTip();
    }

    /// <summary>The race's own step once a heat's runners have their limits.</summary>
    protected virtual void OnHeatSetUp() { }

    /// <summary>The base speed the user's runner gets on its mark.</summary>
    protected virtual float UserBaseSpeed => minSpeed;

    /// <summary>The computer runners' times (x the faster); a level without a usable range runs them at 6 to 8 m/s.</summary>
    Vector2 AiScore() => LevelTimes(6f, 8f, "6 to 8 m/s are run");

    /// <summary>Before every race: everybody back on the marks, the user at the start speed, the computers at drawn speeds.</summary>
    public override void InitRound()
    {
        ResetData();
        if (taps) taps.ResetData();
        Vector2 ai = AiScore();
        for (int t = 0; t < playerNum; t++)
        {
            if (!player[t]) continue;
            if (t == playerTrack)
            {
                ResetPlayerSpeed(t, 0, decreaseSpeed);
                player[t].SetPlayerBaseSpeed(UserBaseSpeed);
            }
            else
            {
                ResetPlayerSpeed(t, IndexOfTrack(t), 0f);
                player[t].SetAIBaseSpeed(raceDistance / GameRandom.Range(ai.x, ai.y));
            }
        }
        if (menu) menu.SetSpeed(minSpeed);
        startLine.SetActive(true);
    }

    public void ResetPlayerSpeed(int track, int index, float decreaseSpeed)
    {
        trackOfIndex[index] = track;
        RacePlayerMovement runner = player[track];
        runner.ResetData();
        runner.ResetPosition();
        runner.PlayReadyAnim();
        runner.SetIndex(track, index);
        runner.SetRaceDistance(raceDistance);
        runner.SetPlayerDecreaseSpeed(decreaseSpeed);
    }

    protected override void DressLane(int track, int seat) => InitClothes(track, seat);

    /// <summary>The lane's body in the kit of the player's country and outfit cut, with the player's skin and hair.</summary>
    public void InitClothes(int track, int index)
    {
        Player p = tournament?.GetPlayer(index);
        AthleteRig rig = playerRenderer[track];
        if (p is null || !rig) return;
        rig.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        rig.SetSkin(p.color);
        if (!Performance.IsLowGraphics) InitHair(p.hair, Head[track]);
    }

    /// <summary>Puts hair model i on the head anchor, in place of the one an earlier heat put there.</summary>
    public void InitHair(int i, Transform head) => MatchOutfits.PutHair(i, head);

    /// <summary>The race's own step when its race closes, before the result.</summary>
    protected virtual void OnRaceClosed() { }

    /// <summary>Shows or hides the race's tapping hand, if it has one.</summary>
    protected virtual void ShowHand(bool state) { }

    protected static bool IsStageOne() => GlobalData.IsStageMode && CareerState.Current.stage == 1;

    /// <summary>The camera has reached the start: the runners are on their marks and the countdown runs.</summary>
    public override void SetHolding()
    {
        if (!MayHold) return;
        isTiming = isReadyToRun = IsFinished = false;
        aiCountTime = 0f;
        finishedNum = 0;
        Array.Clear(timeScore);
        Hold();
        if (menu) menu.SetSpeed(minSpeed);
        countdown.Play();
        OnHolding();
    }

    /// <summary>The race's own step once the runners are on their marks.</summary>
    protected virtual void OnHolding() { }

    protected override void StartRace() => AIRun();

    public void AIRun()
    {
        if (taps) taps.Play();
        ShowHand(true);
        isReadyToRun = isTiming = true;
        timer.StartTimer();
        for (int t = 0; t < playerNum; t++)
        {
            if (t == playerTrack || !player[t]) continue;
            player[t].PlayStartAnim();
            player[t].SetRunning(true);
        }
        OnGun();
    }

    /// <summary>The race's own step at the gun.</summary>
    protected virtual void OnGun() { }

    /// <summary>The user's first tap: the runner leaves the blocks and the camera follows.</summary>
    public void PlayerRun()
    {
        if (!User) return;
        User.PlayStartAnim();
        User.SetRunning(true);
        OnUserStarted();
        cameraManager.SetFollowTarget(LookAtTrans);
        cameraManager.Follow(true, 0f, 1f, 1f);
    }

    public void AdjustPlayerSpeed()
    {
        if (User) User.FineTuningPlayerSpeed();
    }

    /// <summary>Every computer runner still racing changes its speed a little, within its limits.</summary>
    public void AdjustAISpeed()
    {
        for (int t = 0; t < playerNum; t++)
        {
            RacePlayerMovement runner = player[t];
            if (t == playerTrack || !runner || runner.IsEnded) continue;
            float d = GameRandom.Range(aiNudgeMin, aiNudgeMax);
            runner.FineTuningAISpeed(GameRandom.value < 0.5f ? d : -d);
        }
    }

    protected override void Update()
    {
        FollowTip();
        if (!IsReady || !sporting || !sporting.IsPlaying || !isReadyToRun || IsFinished) return;
        if (isTiming) OnScoring();
        aiCountTime += Time.deltaTime;
        if (aiCountTime < aiDeltaTime) return;
        aiCountTime = 0f;
        AdjustAISpeed();
    }

    void FollowTip()
    {
        if (playerHead && tip) tip.OnUpdate(playerHead.position);
    }

    /// <summary>Live times of everybody still running.</summary>
    public void OnScoring()
    {
        float elapsed = GetElapsedTime();
        for (int i = 0; i < playerNum; i++)
        {
            RacePlayerMovement runner = player[trackOfIndex[i]];
            if (!runner || runner.IsEnded) continue;
            tournament.SetScore(i, elapsed);
            onPlayScore?.Invoke(i);
        }
    }

    /// <summary>The race clock: the timer at the race's clock factor.</summary>
    public override float GetElapsedTime() => timer.ElapsedTime * clockFactor;

    /// <summary>The tap buttons and the tapping hand go.</summary>
    protected override void StopInput()
    {
        if (taps) taps.Stop();
        ShowHand(false);
    }

    /// <summary>The runners behind the user get times between the slowest finisher's and the level's slowest on the race clock, never ahead of the user.</summary>
    protected override void DecideOthers(float userTime)
    {
        float slowest = 0f;
        for (int i = 0; i < playerNum; i++) slowest = MathF.Max(slowest, timeScore[i]);
        float c = AiScore().y * clockFactor;
        float low = slowest + (c - slowest) * GameRandom.Range(0.1f, 0.3f);
        for (int index = 1; index < playerNum; index++)
        {
            RacePlayerMovement runner = player[trackOfIndex[index]];
            if (!runner || runner.IsEnded) continue;
            float time = MathF.Max(Utils.Get2Decimal(GameRandom.Range(low, c)), Utils.Get2Decimal(userTime + behindUser));
            timeScore[index] = time;
            tournament.SetScore(index, time);
            onPlayScore?.Invoke(index);
            runner.SetEnd();
            runner.PlayShootAnim();
        }
    }

    /// <summary>The camera stops on the line as the user crosses it and turns to watch the runner slow down beyond it.</summary>
    protected override void OnUserFinished()
    {
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.SetLookAt(LookAtTrans);
        cameraManager.LookAt(true);
    }

    /// <summary>The first finishing sequence to end after the race is decided closes the race.</summary>
    public void OnGameEnd()
    {
        if (!IsFinished || !IsReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        // A user who never tapped leaves the buttons up: they must not show under the result.
        StopInput();
        OnRaceClosed();
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.LookAt(false);
        for (int i = 0; i < playerNum; i++)
        {
            if (timeScore[i] > 0f) continue;
            timeScore[i] = MatchProgress.NoTime;
            tournament.SetScore(i, MatchProgress.NoTime);
        }
        UpdateScoring();
        if (!sporting.IsRestart) PlayMatchResult();
    }

    public void UpdateScoring()
    {
        for (int t = 0; t < playerNum; t++)
        {
            RacePlayerMovement runner = player[t];
            if (!runner) continue;
            runner.StopAnim();
            runner.SetRunning(false);
            if (!runner.IsEnded) onPlayScore?.Invoke(runner.Index);
        }
    }

    /// <summary>
    /// After the result the runners stay where the race left them, so the camera, which stays on the finish, keeps
    /// the user's runner and the line in the picture; the next race's set-up puts them back on their marks.
    /// </summary>
    public override void NextRound()
    {
        if (menu) menu.ResetData();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        for (int t = 0; t < playerNum; t++)
        {
            RacePlayerMovement runner = player[t];
            if (!runner) continue;
            runner.StopAnim();
            runner.ResetData();
            runner.ResetPosition();
            runner.PlayReadyAnim();
        }
        OnResetData();
    }

    /// <summary>The race's own reset after the runners are back on their marks.</summary>
    protected virtual void OnResetData() { }

    /// <summary>A new match in the scene: nothing of the race under way may run on, the camera's glide to the start included.</summary>
    public override void NewGame()
    {
        CancelInvoke();
        StopAllCoroutines();
        IsReady = false;
        isTiming = isReadyToRun = false;
        ResetData();
        countdown.Reset();
        StopInput();
        if (menu) menu.ResetData();
        ReleaseCamera();
    }

    /// <summary>The tutorial page shows the user's runner running on the spot.</summary>
    public override void OnTutorial()
    {
        if (User) User.OnTutorial();
    }
}
