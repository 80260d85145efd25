namespace Podium.Game;

/// <summary>
/// The archer, seen through the sight: the camera is the archer's eye. A press off the buttons draws the bow and
/// zooms in; while the finger stays down the sight drifts like a joystick, faster the further the finger is from
/// where it came down; lifting it looses the arrow, which the wind drifts. The landing scores the user's arrow, the
/// computer answers with one arrow of its own, and the result shows before the next arrow.
/// </summary>
public sealed class ArcheryPlayer : TargetShooter<ArcheryPlayer>, IAttemptAthlete
{
    public enum State
    {
        None = -1,
        Holding = 0,
        Drawing = 1,
        Aiming = 2,
        Shooting = 3,
    }

    const float cheerDelay = 0.1f;

    public State state = State.None;
    public Vector2 windSpeed;
    public float windSpeedRatio = 0.05f;
    public float targetDist = 30f;
    public float distanceRatio = 0.04f;

    /// <summary>Scene references, wired by the scene builder.</summary>
    public Transform target;
    public Transform targetCenter;
    public ArcheryArrow arrow;
    public ArcheryBow bow;
    public ArcheryMenu menu;
    public ArcheryLevelSystem levelSystem;
    public ScoringSystem scoring;

    UpdateState holdingStep, drawingStep, aimingStep;
    Action nextCount;

    /// <summary>The score of the user's last arrow, -1 before the first.</summary>
    public int LastScore { get; private set; } = -1;

    /// <summary>The drift of the arrow in flight, or of the coming arrow's wind when none is.</summary>
    public Vector2 Drift => windSpeed * (windSpeedRatio * targetDist * distanceRatio);

    protected override void Awake()
    {
        base.Awake();
        holdingStep = UpdateHolding;
        drawingStep = UpdateDrawing;
        aimingStep = UpdateAiming;
        zoomArrived = OnZoomArrived;
        nextCount = NextCount;
    }

    protected override void Start()
    {
        if (!inputProvider) inputProvider = InputSystem.Instance.InputProvider;
        if (arrow)
        {
            arrow.onLanded = OnArrowLanded;
            arrow.onFallen = ShowResult;
        }
    }

    public void InitGame(Tournament heat) { }

    public void InitRound() { }

    /// <summary>The coming arrow's wind and distance: the sight goes, the target stands at the distance.</summary>
    public void SetWind(Vector2 wind, float distance)
    {
        onCrossHairShow?.Invoke(false);
        windSpeed = wind;
        targetDist = distance;
        if (target) target.position = new Vector3(target.position.x, target.position.y, distance);
    }

    /// <summary>The camera is at the shooting spot: a full clock, the wind shown, and the user gets control.</summary>
    public void SetHolding()
    {
        onTiming?.Invoke(maxTime);
        countTime = 0f;
        isTimeOut = false;
        if (menu) menu.ShowWind(windSpeed);
        RealReady();
    }

    public void RealReady()
    {
        if (bow) bow.Init();
        state = State.Holding;
        updateState = holdingStep;
        GiveControl();
    }

    public void NewGame()
    {
        ClearControl();
        state = State.None;
        onCrossHairShow?.Invoke(false);
        if (arrow)
        {
            arrow.Stop();
            arrow.gameObject.SetActive(false);
        }
        if (bow) bow.ResetData();
        if (menu) menu.HideWind();
        if (mainCamera)
        {
            mainCamera.Follow(false, 0f, 1f, 1f);
            mainCamera.SetFov(defaultFov);
            mainCamera.ResetPos();
        }
    }

    protected override void Update()
    {
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        updateState?.Invoke();
        if (IsReady && state != State.Shooting && !isTimeOut) TickClock();
        if (state != State.Aiming) isPressed = false;
    }

    protected override void OnClockRunning()
    {
        if (bow) bow.Amplitude = countTime;
    }

    public void UpdateHolding()
    {
        if (isTimeOut)
        {
            LoseArrow();
            return;
        }
        if (!inputProvider || !inputProvider.IsBegan()) return;
        if (UICamera.IsOverUI(inputProvider.TouchPos())) return;
        onCrossHairShow?.Invoke(true);
        state = State.Drawing;
        updateState = drawingStep;
        if (bow) bow.isDrawing = true;
    }

    public void UpdateDrawing()
    {
        if (isTimeOut)
        {
            Release();
            return;
        }
        if (KeepDrawing()) return;
        state = State.Holding;
        updateState = holdingStep;
        if (bow) bow.isDrawing = false;
        ZoomOut();
    }

    void OnZoomArrived()
    {
        // The camera ignores a zoom-out while its zoom-in runs: a bow let go or loosed meanwhile zooms out now.
        if (state != State.Drawing)
        {
            if (mainCamera && state != State.Aiming) mainCamera.ZoomOut(zoomOutSpeed, 0f, null);
            return;
        }
        state = State.Aiming;
        updateState = aimingStep;
    }

    public void UpdateAiming()
    {
        bool pressing = inputProvider && inputProvider.IsPressing();
        if (!pressing || isTimeOut)
        {
            Release();
            return;
        }
        SteerSight();
    }

    /// <summary>The arrow leaves from the camera toward where the sight points, drifted by the wind.</summary>
    void Release()
    {
        StopInput();
        state = State.Shooting;
        windSpeed = Drift;
        Vector3 start = mainCamera ? mainCamera.Position : Vector3.zero;
        SpawnArrow(start);
        arrow.Shooting(start, windSpeed, targetDist, targetCenter);
        AudioManager.Instance.PlaySound(AudioManager.Archery);
        if (!mainCamera) return;
        mainCamera.SetFollowTarget(arrow.mTrans);
        mainCamera.Follow(true, 5f, 1f, windSpeed.x > 0f ? -1f : 1f);
        mainCamera.ZoomOut(zoomOutSpeed, 0f, null);
    }

    void StopInput()
    {
        TakeControl();
        if (bow) bow.ResetData();
    }

    /// <summary>
    /// The clock ran out before the bow was drawn: the user's arrow is lost, and the computer still shoots its own,
    /// so an archer who lets the clock run neither ties every set for ever nor keeps a lead by not shooting.
    /// </summary>
    void LoseArrow()
    {
        StopInput();
        if (menu) menu.HideWind();
        scoring.AddScore(1, ComputerArrow(), true);
        ShowResult();
    }

    public void SpawnArrow(Vector3 at)
    {
        arrow.gameObject.SetActive(true);
        arrow.mTrans.SetPositionAndRotation(at, Quaternion.identity);
    }

    void OnArrowLanded()
    {
        if (mainCamera) mainCamera.Follow(false, 0f, 1f, 1f);
        Vector2 hit = arrow.LocalHit();
        int score = arrow.GetScore(hit);
        LastScore = score;
        AudioManager audio = AudioManager.Instance;
        if (score == 0) Stamp(1);
        else
        {
            audio.PlaySound(AudioManager.Target);
            if (score == TargetRings.maxScore)
            {
                Stamp(0);
                audio.PlaySound(AudioManager.Cheer[GameRandom.Range(0, 2)], cheerDelay);
            }
        }
        if (menu) menu.HideWind();
        scoring.AddScore(0, score, true);
        scoring.AddScore(1, ComputerArrow(), true);
        if (ArcheryArrow.IsOut(hit)) arrow.EndAnim(arrow.mTrans.position);
        else Invoke(nameof(ShowResult), resultDelay);
    }

    /// <summary>The computer hits with the level's chance, scoring within the level's range.</summary>
    public int ComputerArrow()
    {
        LevelSystem level = levelSystem ? levelSystem : LevelSystem.Instance;
        if (GameRandom.value > level.MaxSpeed) return 0;
        Vector2 range = level.GetAiScore();
        return Mathf.RoundToInt(GameRandom.Range(range.x, range.y));
    }

    public void ShowResult() => scoring.PlayResultScore(nextCount, true);

    public void NextCount()
    {
        if (arrow) arrow.gameObject.SetActive(false);
        if (mainCamera) mainCamera.Follow(false, 0f, 1f, 1f);
        if (sporting) sporting.UpdateRound();
    }
}
