namespace Podium.Game;

/// <summary>
/// What the velodrome's directors share: the riders by lane slot (the user in slot 0 as seat 0), their kit and
/// speed limits, the 3-2-1 and the start signal, the user's taps, the race clock, the follow camera that widens with
/// the user's speed, the scoring of a ride and the resets. Each event adds its own ride rules.
/// </summary>
public abstract class CyclingPlayer<T> : RaceDirector<T> where T : CyclingPlayer<T>, new()
{
    const float gaugeTime = 0.2f;
    /// <summary>The follow camera's field of view at the user's lowest and top speeds.</summary>
    public const float slowFov = 55f, fastFov = 68f;

    public bool isReadyToRun;
    public bool isTiming;
    public float decreaseSpeed = 0.5f;
    /// <summary>How much faster the race clock runs than the game's time.</summary>
    public float clockFactor = 2f;
    public float minSpeed;
    public Transform playerHead;
    public Vector3 headOffset = new(0f, 0.8f, 0f);
    public readonly Timer timer = new();
    /// <summary>Riders by lane slot; slot 0 is the user's.</summary>
    public BicyclePlayerMovement[] player = Array.Empty<BicyclePlayerMovement>();
    /// <summary>The rider bodies by tournament seat.</summary>
    public AthleteRig[] playerRenderer = Array.Empty<AthleteRig>();
    /// <summary>The top bar's two-decimal display of the user's and the rival's times.</summary>
    public Action<float, float> onPlayScore;

    // Collaborators, wired by the scene builder.
    public CrazyClick taps;
    public CrazyClickMenu menu;
    public PlayerTip tip;
    public EquipSystem equip;

    Action startSignal, boost;
    Action<int> finished;
    Action gameEnd;
    float baseFov = slowFov;

    public BicyclePlayerMovement User => player.Length > 0 ? player[0] : null;

    protected override void Start()
    {
        IsReady = false;
        finished ??= OnFinished;
        gameEnd ??= OnGameEnd;
        BicyclePlayerMovement.onFinished = finished;
        BicyclePlayerMovement.onGameEnd = gameEnd;
        startSignal ??= OnStartSignal;
        countdown.onFinished = startSignal;
        boost ??= Boost;
        if (taps)
        {
            taps.onStarted = null;
            taps.onFinished = boost;
        }
        if (User && menu) User.onChangeSpeed = menu.SetSpeed;
        if (cameraManager && cameraManager.MainCamera) baseFov = cameraManager.MainCamera.fieldOfView;
        OnStarted();
    }

    /// <summary>The event's own connections, made once before the first frame.</summary>
    protected virtual void OnStarted() { }

    /// <summary>The computer riders' range of times in real seconds (x the faster); a level without a usable range rides them at 8 to 10 m/s.</summary>
    protected Vector2 AiScore() => LevelTimes(8f, 10f, "8 to 10 m/s are ridden");

    /// <summary>A heat: every body in its seat's kit, the user's speed limits from the equipment, the speed gauge.</summary>
    public override void InitGame(Tournament heat)
    {
        for (int seat = 0; seat < playerRenderer.Length; seat++) InitClothes(heat, seat);
        float start = equip ? equip.GetInitSpeed() : 8f, top = equip ? equip.GetEquip() : 12f;
        if (User)
        {
            User.SetMinSpeed(start).SetMaxSpeed(top);
            if (equip) User.SetDeltaSpeed(equip.GetDeltaSpeed());
        }
        minSpeed = start;
        if (menu) menu.InitProgress(gaugeTime, top);
        FollowTip();
    }

    /// <summary>A seat's body in the kit of its country and outfit cut, with its skin; riders wear no hair.</summary>
    public void InitClothes(Tournament heat, int seat)
    {
        Player p = heat?.GetPlayer(seat);
        AthleteRig rig = playerRenderer[seat];
        if (p is null || !rig) return;
        rig.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        rig.SetSkin(p.color);
    }

    /// <summary>Puts a rider back at its origin, ready, with its slot, seat, distance and decay.</summary>
    public void ResetPlayerSpeed(int track, int index, float decay)
    {
        BicyclePlayerMovement rider = player[track];
        rider.ResetData();
        rider.ResetPosition();
        rider.PlayReadyAnim();
        rider.SetIndex(track, index);
        rider.SetRaceDistance(raceDistance);
        rider.SetPlayerDecreaseSpeed(decay);
    }

    /// <summary>Before a ride: the taps armed, the riders on their marks.</summary>
    public override void InitRound()
    {
        if (taps)
        {
            taps.ResetState();
            taps.SetActive(true);
        }
        if (menu) menu.SetSpeed(minSpeed);
    }

    /// <summary>The camera has reached the start: the ride is prepared and the countdown runs.</summary>
    public override void SetHolding()
    {
        if (!MayHold) return;
        isTiming = isReadyToRun = false;
        OnHolding();
        Hold();
        if (menu) menu.SetSpeed(minSpeed);
        countdown.Play();
    }

    /// <summary>The event's own step as the ride is prepared.</summary>
    protected virtual void OnHolding() { }

    protected override void StartRace() => Run();

    /// <summary>The start signal: taps on, the clock running, every rider away, the camera following the user.</summary>
    public void Run()
    {
        if (taps) taps.Play();
        isReadyToRun = isTiming = true;
        timer.StartTimer();
        for (int t = 0; t < player.Length; t++)
        {
            if (!player[t] || !player[t].gameObject.activeSelf) continue;
            player[t].PlayRunAnim();
            player[t].SetRunning(true);
        }
        cameraManager.SetFollowTarget(LookAtTrans);
        cameraManager.Follow(true, 0f, 1f, 1f);
        OnRun();
    }

    /// <summary>The event's own step at the start signal.</summary>
    protected virtual void OnRun() { }

    /// <summary>One completed tap cycle: a speed step of the user, out of the saddle.</summary>
    public void Boost()
    {
        if (!User) return;
        User.FineTuningPlayerSpeed();
        User.SpeedUp();
    }

    /// <summary>The race clock: the timer at the event's clock factor.</summary>
    public float GetElapsedTime() => timer.ElapsedTime * clockFactor;

    protected override void Update()
    {
        FollowTip();
        if (isReadyToRun && IsReady) ShowSpeed();
        if (!IsReady || !sporting || !sporting.IsPlaying || !isReadyToRun) return;
        OnRide();
    }

    /// <summary>The event's frame step while a ride is under way.</summary>
    protected abstract void OnRide();

    void FollowTip()
    {
        if (playerHead && tip) tip.OnUpdate(playerHead.position + headOffset);
    }

    /// <summary>The faster the user rides, the wider the follow camera's view.</summary>
    void ShowSpeed()
    {
        BicyclePlayerMovement user = User;
        if (!user || !cameraManager) return;
        float span = user.MaxSpeed - user.MinSpeed;
        float t = span > 0f ? Mathf.Clamp01((user.CurSpeed - user.MinSpeed) / span) : 0f;
        cameraManager.SetFov(slowFov + (fastFov - slowFov) * t);
    }

    public abstract void OnFinished(int index);

    public abstract void OnGameEnd();

    /// <summary>Scores the ride once: both times to the scoring system, then the result page and the next round.</summary>
    protected void ScoreRide(float userTime, float rivalTime)
    {
        if (!IsReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        if (taps) taps.Stop();
        // The speed gauge goes with the buttons, so nothing of the ride shows under the result.
        if (menu) menu.ResetData();
        cameraManager.Follow(false, 0f, 1f, 1f);
        ScoringSystem scoring = sporting.mainScoringSystem;
        scoring.AddScore(0, userTime, false);
        scoring.AddScore(1, rivalTime, false);
        scoring.PlayResultScore(NextRound, true);
    }

    public void NextRound()
    {
        if (menu) menu.ResetData();
        cameraManager.ResetPos();
        ResetData();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        for (int t = 0; t < player.Length; t++)
        {
            if (!player[t]) continue;
            player[t].ResetData();
            player[t].ResetPosition();
            player[t].PlayReadyAnim();
        }
        if (cameraManager) cameraManager.SetFov(baseFov);
    }

    /// <summary>A new match in the scene: nothing of the ride under way may run on, the camera's glide included.</summary>
    public override void NewGame()
    {
        CancelInvoke();
        IsReady = false;
        isTiming = isReadyToRun = false;
        countdown.Reset();
        if (taps) taps.Stop();
        if (menu) menu.ResetData();
        ReleaseCamera();
        ResetData();
    }

    public override void OnTutorial()
    {
        if (User) User.OnTutorial();
    }
}
