/*
 * Runs one race at a time for the controller. OnInit connects the tap, countdown and finish
 * callbacks, InitGame loads a heat, and InitRound draws the speeds. SetHolding then starts the
 * countdown, StartSignal the clock and the computer runners, and the user's first tap the user.
 * Runners report crossing the line to OnFinished, which closes the race and schedules EndRace for
 * the result page. Runners are stored by lane, but times and scores by seat index, so IndexOfLane
 * and the runner's index must be used to go between them.
 */
namespace Podium.Game;

/// <summary>
/// The race director of the demo sprint: four lanes, the user in lane 1 as seat 0, a 3-2-1 start, the tap buttons
/// driving the user's speed, computer runners at speeds drawn from the level data, live times on the score bar
/// and the race result page at the end.
/// </summary>
public sealed class DemoSprintPlayer : Behaviour
{
    public const int lanes = 4, playerTrack = 1;
    const float aiDeltaTime = 1.6f, resultDelay = 0.8f;

    public float raceDistance = 100f;
    /// <summary>Runner bodies by lane.</summary>
    public DemoRunner[] player = new DemoRunner[lanes];
    public Transform LookAtTrans;
    public Transform playerHead;
    public Action<int> onPlayScore;
    DemoSprint sporting;
    Tournament tournament;
    PlayerTip tip;
    Action<DemoRunner> finished;
    /// <summary>
    /// Times by seat index, not by lane; 0 means that no finishing time has been set.
    /// </summary>
    readonly float[] timeScore = new float[lanes];
    int playerNum, finishedNum;
    float startTime, aiCountTime, minSpeed, maxSpeed, deltaSpeed;
    /// <summary>
    /// Range of computer finishing times in seconds: x is the fastest and y the slowest.
    /// </summary>
    Vector2 aiScore;
    bool isTiming;

    /// <summary>
    /// True from the moment the runners are held at the start until EndRace or NewGame; the finish
    /// handling and the controller's camera move depend on it.
    /// </summary>
    public bool IsReady { get; private set; }
    public bool IsFinished { get; private set; }

    public void OnInit(DemoSprint controller)
    {
        sporting = controller;
        CrazyClick taps = CrazyClick.Instance;
        // The callbacks are assigned, not added, so another OnInit replaces them and no event is
        // handled twice.
        taps.onStarted = PlayerRun;
        taps.onFinished = AdjustPlayerSpeed;
        UICountdown.Instance.onFinished = StartSignal;
        tip = FindObjectOfType<PlayerTip>();
        finished = OnFinished;
        for (int t = 0; t < lanes; t++)
            if (player[t]) player[t].onFinished = finished;
    }

    /// <summary>
    /// The user's lane takes seat 0, the lanes before it move up by one and the later ones keep
    /// their number: lanes 0, 1, 2, 3 hold seats 1, 0, 2, 3.
    /// </summary>
    static int IndexOfLane(int t) => t == playerTrack ? 0 : t < playerTrack ? t + 1 : t;

    DemoRunner Runner(int index)
    {
        // Searches by seat, skipping lanes switched off for a smaller heat; the result is null
        // when nobody holds the seat.
        for (int t = 0; t < lanes; t++)
            if (player[t] && player[t].gameObject.activeSelf && player[t].index == index) return player[t];
        return null;
    }

    public void InitGame(Tournament heat)
    {
        tournament = heat;
        // A null heat gives no players, and a heat larger than the track is cut to four. With two
        // players, lanes 0 and 1 run, holding seats 1 and 0.
        playerNum = Math.Min(heat?.Count ?? 0, lanes);
        EquipSystem equip = EquipSystem.Instance;
        minSpeed = equip ? equip.GetInitSpeed() : 7f;
        maxSpeed = equip ? equip.GetEquip() : 10f;
        deltaSpeed = equip ? equip.GetDeltaSpeed() : 0.5f;
        aiScore = LevelSystem.Instance ? LevelSystem.Instance.GetAiScore() : new Vector2(11f, 13f);
        for (int t = 0; t < lanes; t++)
        {
            if (!player[t]) continue;
            player[t].gameObject.SetActive(t < playerNum);
            player[t].index = IndexOfLane(t);
            player[t].distance = raceDistance;
            if (t < playerNum) Dress(player[t], heat.GetPlayer(player[t].index));
        }
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.InitProgress(0.2f, maxSpeed);
        if (tip && playerHead) tip.OnUpdate(playerHead.position);
    }

    static void Dress(DemoRunner runner, Player p)
    {
        // This takes the first renderer found under the body, so the shirt must remain the first
        // box built there. A missing player keeps the present colour.
        MeshRenderer shirt = runner.body ? runner.body.GetComponentInChildren<MeshRenderer>() : null;
        if (shirt && p is not null) shirt.sharedMaterial = Material.Of(MatchDemoScene.OutfitColor(p.clothes));
    }

    public void InitRound()
    {
        CrazyClick.Instance.ResetData();
        for (int t = 0; t < playerNum; t++)
        {
            DemoRunner runner = player[t];
            if (!runner) continue;
            runner.ResetRunner();
            // A computer runner's speed comes from a drawn finishing time: over 100 m, 11 s gives
            // about 9.09 and 13 s about 7.69. The user starts at the minimum speed and gains by
            // tapping.
            runner.speed = t == playerTrack ? minSpeed : raceDistance / GameRandom.Range(aiScore.x, aiScore.y);
            timeScore[runner.index] = 0f;
        }
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.SetSpeed(minSpeed);
    }

    /// <summary>The camera stands at the start: the runners take their marks and the countdown runs.</summary>
    public void SetHolding()
    {
        isTiming = IsFinished = false;
        finishedNum = 0;
        aiCountTime = 0f;
        for (int i = 0; i < lanes; i++) timeScore[i] = 0f;
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.SetSpeed(minSpeed);
        UICountdown.Instance.Play();
    }

    void StartSignal()
    {
        AudioManager.Instance.PlaySound(AudioManager.Shot);
        sporting.Notify("Go!");
        CrazyClick.Instance.Play();
        isTiming = true;
        // The clock starts for everyone here, so a late first tap costs the user time; only the
        // computer runners start moving now.
        startTime = Time.time;
        for (int t = 0; t < playerNum; t++)
            if (t != playerTrack && player[t]) player[t].Run();
    }

    void PlayerRun()
    {
        DemoRunner user = player[playerTrack];
        if (!user) return;
        user.Run();
        CameraManager camera = CameraManager.Instance;
        camera.SetFollowTarget(LookAtTrans);
        camera.Follow(true, 0f, 1f, 1f);
    }

    void AdjustPlayerSpeed()
    {
        DemoRunner user = player[playerTrack];
        if (!user) return;
        // Each call adds one step up to the top speed: with the fallback values, 7 reaches 10
        // after six steps of 0.5.
        user.speed = MathF.Min(maxSpeed, user.speed + deltaSpeed);
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.SetSpeed(user.speed);
    }

    float Elapsed => Time.time - startTime;

    protected override void Update()
    {
        if (tip && playerHead) tip.OnUpdate(playerHead.position);
        if (!IsReady || !sporting || !sporting.IsPlaying || !isTiming || IsFinished) return;
        for (int t = 0; t < playerNum; t++)
        {
            DemoRunner runner = player[t];
            // A runner that has ended is skipped, so its final time is not overwritten by the
            // running clock.
            if (!runner || runner.IsEnded) continue;
            tournament.SetScore(runner.index, Elapsed);
            onPlayScore?.Invoke(runner.index);
        }
        aiCountTime += Time.deltaTime;
        if (aiCountTime < aiDeltaTime) return;
        aiCountTime = 0f;
        // The slowest time gives the lowest speed, hence y for the lower bound. Every 1.6 s each
        // computer runner gains or loses 0.1 to 0.6 within these bounds, which keeps its finish
        // near the level's range.
        float slow = raceDistance / aiScore.y, fast = raceDistance / aiScore.x;
        for (int t = 0; t < playerNum; t++)
        {
            DemoRunner runner = player[t];
            if (t == playerTrack || !runner || runner.IsEnded) continue;
            float change = GameRandom.Range(0.1f, 0.6f) * (GameRandom.value < 0.5f ? 1f : -1f);
            runner.speed = Mathf.Clamp(runner.speed + change, slow, fast);
        }
    }

    void OnFinished(DemoRunner runner)
    {
        // Once the race is decided, later crossings are ignored and cannot change the places.
        if (!IsReady || IsFinished) return;
        float time = Utils.Get2Decimal(Elapsed);
        int index = runner.index;
        timeScore[index] = time;
        finishedNum++;
        tournament.SetScore(index, time);
        onPlayScore?.Invoke(index);
        DemoRunner user = player[playerTrack];
        bool userStarted = user && user.IsStarted;
        if (index != 0)
        {
            // Computer finishers end the race only when the user never started: in a heat of four,
            // the third one does. If the user has started, the count needed is four, so the race
            // waits for the user.
            IsFinished = finishedNum == playerNum - (userStarted ? 0 : 1);
            if (IsFinished) Invoke(nameof(EndRace), resultDelay);
            return;
        }
        IsFinished = true;
        CrazyClick.Instance.Stop();
        // Only first and second place get a cheer; the place, 1 or 2, picks entry 0 or 1.
        if (finishedNum <= 2) AudioManager.Instance.PlaySound(AudioManager.Cheer[finishedNum - 1]);
        FillTimes();
        Invoke(nameof(EndRace), resultDelay);
    }

    // The runners still on the track get times between the slowest finisher and the level's slowest time.
    void FillTimes()
    {
        float slowest = 0f;
        for (int i = 0; i < playerNum; i++) slowest = MathF.Max(slowest, timeScore[i]);
        // With a slowest finish of 11.5 and a level limit of 13, low falls between 11.65 and
        // 11.95. If the finisher is slower than the limit, the Min below narrows the range to the
        // limit itself.
        float low = slowest + (aiScore.y - slowest) * GameRandom.Range(0.1f, 0.3f);
        for (int i = 1; i < playerNum; i++)
        {
            DemoRunner runner = Runner(i);
            if (!runner || runner.IsEnded) continue;
            timeScore[i] = Utils.Get2Decimal(GameRandom.Range(MathF.Min(low, aiScore.y), aiScore.y));
            tournament.SetScore(i, timeScore[i]);
            onPlayScore?.Invoke(i);
            runner.End();
        }
    }

    void EndRace()
    {
        // Clearing IsReady makes a repeated call do nothing and lets the controller move the
        // camera for another count.
        if (!IsReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        CameraManager.Instance.Follow(false, 0f, 1f, 1f);
        for (int i = 0; i < playerNum; i++)
        {
            // A seat still at 0 never finished, as when the user did not tap, and gets the no-time
            // mark in place of the running clock value.
            if (timeScore[i] > 0f) continue;
            timeScore[i] = MatchProgress.NoTime;
            tournament.SetScore(i, MatchProgress.NoTime);
        }
        for (int t = 0; t < playerNum; t++)
        {
            if (!player[t]) continue;
            player[t].End();
            onPlayScore?.Invoke(player[t].index);
        }
        if (sporting.IsRestart) return;
        InGameWinID id = playerNum == lanes ? InGameWinID.MatchRes4P : InGameWinID.MatchRes2P;
        // Closing the page calls NextRound; if no result page of this type comes back, there is
        // nothing to fill in.
        if (sporting.ShowFlowPage(id, NextRound) is not UIMatchRes result) return;
        result.SetTournament(sporting.Tournament, sporting.TournamentType);
        result.PlayScore();
    }

    void NextRound()
    {
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.ResetData();
        for (int t = 0; t < playerNum; t++)
            if (player[t]) player[t].ResetRunner();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    /// <summary>A new match in the scene: everything of the race under way stops and nothing of it is left to run.</summary>
    public void NewGame()
    {
        IsReady = false;
        isTiming = false;
        // This drops an EndRace still waiting out its delay, which could otherwise end the next
        // race once that one is ready.
        CancelInvoke();
        StopAllCoroutines();
        for (int t = 0; t < lanes; t++)
            if (player[t]) player[t].ResetRunner();
        UICountdown.Instance.Reset();
        CrazyClick.Instance.Stop();
        if (CrazyClickMenu.Instance) CrazyClickMenu.Instance.ResetData();
        CameraManager camera = CameraManager.Instance;
        camera.Follow(false, 0f, 1f, 1f);
        camera.ResetPos();
    }
}
