namespace Podium.Game;

/// <summary>
/// The pistol shooter, seen over the sights: a press off the buttons raises the pistol and zooms in, the finger
/// steers the view like a joystick, and letting go starts the sight dot sweeping across the sight frame; a tap
/// fires where the dot is. The precision pistol fires one shot at the middle target and the camera follows it;
/// rapid fire pans along the five targets and every tap fires at the target under the dot, the nearest one not yet
/// shot this turn (a second shot at a face scores against the next one, so it misses). The computer fires on its
/// own clock.
/// </summary>
public sealed class ShotPlayer : TargetShooter<ShotPlayer>, IAttemptAthlete
{
    public enum State
    {
        None = -1,
        Holding = 0,
        Drawing = 1,
        Aiming = 2,
        ReadyShooting = 3,
        Shooting = 4,
        End = 5,
    }

    const float timeOutZoomSpeed = 50f, panEndZoomSpeed = 2f, lastShotZoomSpeed = 1f;
    const float followZoomSpeed = 10f;
    const float panEndX = 2.1f, panLimitX = 2f;
    const float rapidBulletSpeed = 5f;
    const int middleTarget = 2;
    /// <summary>Seconds the pistol takes to come up from its rest under the view to the aim.</summary>
    const float raiseTime = 0.15f;

    public State state = State.None;
    public float countDeltaTime;
    public float maxDeltaTime = 1.5f;

    /// <summary>Scene references, wired by the scene builder.</summary>
    public ShotBullet[] bullets = Array.Empty<ShotBullet>();
    public Transform[] target = Array.Empty<Transform>();
    public Transform gun;
    /// <summary>The gun's pose under the camera at a turn's start, and once the touch has raised it to aim.</summary>
    public Vector3 localPos, aimPos;
    public Quaternion localRot = Quaternion.identity, aimRot = Quaternion.identity;
    public ShotMenu menu;
    public ScoringSystem scoring;
    public ShotAISystem ai = new();

    /// <summary>The sweep of the sight dot: one pass across the frame in 1 / radialSpeed seconds (2.5 s), tanSpeed x 2π pixels to either side.</summary>
    public float theta;
    public float maxRadius = 24f;
    public float radialSpeed = 0.4f;
    public float tanSpeed = 11f;
    public float cycleTime = 6.2831855f;
    public bool isMoving;
    public int movingDir = 1;
    /// <summary>Where the camera aims from before its random offset: the middle target, or the first in rapid fire.</summary>
    public Vector3 basePoint;
    public Plane plane;
    public int shotCount;
    public int maxShot = 1;
    public bool isAutoShot;
    public bool isSnapShot;
    /// <summary>Rapid fire's move box of the camera, then the precision pistol's: x minimum, x maximum, y minimum, y maximum.</summary>
    public Vector4 snapShotBox = new(-1.88f, -1.2f, 1f, 2.1f);
    public Vector4 shotBox = new(-0.45f, 0.45f, 1f, 2.1f);

    Vector3 originPos;
    Quaternion originRot;
    Transform originParent;
    UpdateState holdingStep, drawingStep, aimingStep, readyShootingStep, shootingStep;
    Action showResult, nextCount, realReady, lastShotLanded, showResultAfterDelay;
    Action<int> scored;
    int nextBullet;
    /// <summary>The targets shot this turn in rapid fire, one bit each.</summary>
    int shotTargets;
    /// <summary>How far the gun has come up to the aim, 0 to 1, and whether it is coming up or going down.</summary>
    float raised;
    bool raising;

    /// <summary>The user's scores of this turn's landed shots, in order.</summary>
    public readonly List<int> landed = new(8);

    protected override void Awake()
    {
        base.Awake();
        holdingStep = UpdateHolding;
        drawingStep = UpdateDrawing;
        aimingStep = UpdateAiming;
        readyShootingStep = UpdateReadyShooting;
        shootingStep = UpdateShooting;
        zoomArrived = OnZoomArrived;
        showResult = ShowResult;
        nextCount = NextCount;
        realReady = RealReady;
        lastShotLanded = OnLastShotLanded;
        showResultAfterDelay = ShowResultAfterDelay;
        scored = OnScored;
    }

    protected override void Start()
    {
        if (!inputProvider) inputProvider = InputSystem.Instance.InputProvider;
        if (gun)
        {
            originPos = gun.position;
            originRot = gun.rotation;
            originParent = gun.parent;
        }
        for (int i = 0; i < bullets.Length; i++) bullets[i].onScored = scored;
    }

    /// <summary>A new heat: the shots of a turn and the camera's move box of the event, the gun at its rest, the camera at its start.</summary>
    public void InitGame(Tournament heat)
    {
        maxShot = isSnapShot ? 5 : 1;
        if (!mainCamera) return;
        ResetGun();
        mainCamera.ResetPos();
        mainCamera.SetMaxMoveDeltaPos(isSnapShot ? snapShotBox : shotBox);
    }

    public void InitRound() => onCrossHairShow?.Invoke(false);

    /// <summary>A turn: the clocks full, no shots yet, the dot at the centre; the set's first turn is announced first.</summary>
    public void SetHolding()
    {
        onTiming?.Invoke(maxTime);
        movingDir = 1;
        countTime = countDeltaTime = 0f;
        isTimeOut = isPressed = isMoving = false;
        shotCount = shotTargets = 0;
        isAutoShot = true;
        theta = -cycleTime;
        if (menu) menu.ResetCrossCenter();
        if (sporting && sporting.mainRoundSystem && sporting.mainRoundSystem.ShotCount == 1) sporting.RoundNotify(realReady);
        else RealReady();
    }

    public void RealReady()
    {
        if (mainCamera) mainCamera.SetPos(GetRandomPos(new Vector2(0.2f, 0.4f), new Vector2(0f, 0.2f)), Quaternion.identity);
        if (gun && mainCamera)
        {
            gun.SetParent(mainCamera.MTrans, false);
            gun.localPosition = localPos;
            gun.localRotation = localRot;
        }
        raised = 0f;
        raising = false;
        state = State.Holding;
        updateState = holdingStep;
        GiveControl();
    }

    /// <summary>The base point moved to a random side by x and y drawn from their ranges.</summary>
    public Vector3 GetRandomPos(Vector2 xRange, Vector2 yRange)
    {
        float x = GameRandom.Range(xRange.x, xRange.y) * (GameRandom.value < 0.5f ? 1f : -1f);
        float y = GameRandom.Range(yRange.x, yRange.y) * (GameRandom.value < 0.5f ? 1f : -1f);
        return new Vector3(basePoint.x + x, basePoint.y + y, basePoint.z);
    }

    public void NewGame()
    {
        ClearControl();
        state = State.None;
        onCrossHairShow?.Invoke(false);
        HideBullets();
        ResetGun();
        if (!mainCamera) return;
        mainCamera.CancelMoveTo();
        mainCamera.Follow(false, 0f, 1f, 1f);
        mainCamera.SetFov(defaultFov);
        mainCamera.ResetPos();
    }

    protected override void Update()
    {
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        updateState?.Invoke();
        MoveGun();
        if (state != State.End && !isTimeOut)
        {
            ComputerClock();
            TickClock();
        }
        if (state != State.Aiming) isPressed = false;
    }

    void ComputerClock()
    {
        if (!ai.HasShot || !isAutoShot) return;
        countDeltaTime += Time.deltaTime;
        if (countDeltaTime <= maxDeltaTime) return;
        countDeltaTime = 0f;
        ComputerShot();
        if (!isSnapShot) isAutoShot = false;
    }

    void ComputerShot()
    {
        scoring.AddScore(1, ai.GetScore(), true);
        ai.NextShot();
    }

    /// <summary>The end of a turn fires what the computer still owes: every shot left in rapid fire, the turn's one shot otherwise.</summary>
    public void CalRemainAIScore()
    {
        if (isSnapShot)
        {
            while (ai.HasShot) ComputerShot();
            return;
        }
        if (isAutoShot && ai.HasShot) ComputerShot();
        isAutoShot = false;
    }

    bool TouchBeganOffTheButtons() =>
        inputProvider && inputProvider.IsBegan() && !UICamera.IsOverUI(inputProvider.TouchPos());

    public void UpdateHolding()
    {
        if (isTimeOut)
        {
            EndTurn();
            return;
        }
        if (!TouchBeganOffTheButtons()) return;
        onCrossHairShow?.Invoke(true);
        raising = true;
        state = State.Drawing;
        updateState = drawingStep;
    }

    public void UpdateDrawing()
    {
        if (isTimeOut)
        {
            EndTurn();
            return;
        }
        if (KeepDrawing()) return;
        raising = false;
        state = State.Holding;
        updateState = holdingStep;
        ZoomOut();
    }

    /// <summary>A frame of the gun's way up to the aim, or back down to its rest under the view.</summary>
    void MoveGun()
    {
        float goal = raising ? 1f : 0f;
        if (raised == goal || !gun || !mainCamera || gun.parent != mainCamera.MTrans) return;
        float step = Time.deltaTime / raiseTime;
        raised = raising ? MathF.Min(1f, raised + step) : MathF.Max(0f, raised - step);
        gun.localPosition = Vector3.Lerp(localPos, aimPos, raised);
        gun.localRotation = Quaternion.Slerp(localRot, aimRot, raised);
    }

    void OnZoomArrived()
    {
        // The camera ignores a zoom-out while its zoom-in runs: a pistol lowered meanwhile zooms out now.
        if (state != State.Drawing)
        {
            if (mainCamera && state == State.Holding) mainCamera.ZoomOut(zoomOutSpeed, 0f, null);
            return;
        }
        state = State.Aiming;
        updateState = aimingStep;
    }

    public void UpdateAiming()
    {
        if (isTimeOut)
        {
            EndTurnZoomingOut(timeOutZoomSpeed);
            return;
        }
        bool pressing = inputProvider && inputProvider.IsPressing();
        if (!pressing)
        {
            if (menu) menu.SetActiveCrossCenter(true);
            state = State.ReadyShooting;
            updateState = readyShootingStep;
            return;
        }
        SteerSight();
    }

    public void UpdateReadyShooting()
    {
        if (isTimeOut)
        {
            EndTurnZoomingOut(timeOutZoomSpeed);
            return;
        }
        if (TouchBeganOffTheButtons() || MatchKeys.PressBegan())
        {
            state = State.Shooting;
            updateState = shootingStep;
            return;
        }
        if (!isMoving)
        {
            // The sweep has a clock of its own.
            isMoving = true;
            isTimeOut = false;
            countTime = 0f;
            onTiming?.Invoke(maxTime);
        }
        OnSinMoving();
    }

    /// <summary>One step of the dot: two sine periods from the left of the frame to the right, then back to the left.</summary>
    public void OnSinMoving()
    {
        if (theta < cycleTime) theta += Time.deltaTime * radialSpeed * cycleTime * 2f;
        else theta = -cycleTime;
        if (menu) menu.SetCrossCenterLocalPos(new Vector3(tanSpeed * theta, maxRadius * MathF.Sin(theta), 0f));
    }

    public void UpdateShooting()
    {
        if (shotCount == 0)
        {
            Shoot(menu ? menu.GetCrossCenterLocalPos() : Vector3.zero);
            if (isSnapShot && mainCamera)
            {
                Vector3 p = mainCamera.Position;
                mainCamera.MoveTo(new Vector3(panEndX, p.y, p.z), EquipSystem.Instance.GetInitSpeed(), null);
            }
            return;
        }
        if (shotCount < maxShot && TouchBeganOffTheButtons())
        {
            Shoot(menu ? menu.GetCrossCenterLocalPos() : Vector3.zero);
            return;
        }
        if (isSnapShot && IsReady && shotCount < maxShot && mainCamera && mainCamera.Position.x >= panLimitX)
            EndTurnZoomingOut(panEndZoomSpeed);
    }

    /// <summary>Fires at the dot: the ray through it meets the targets' plane, and the pellet flies straight on from there.</summary>
    public void Shoot(Vector3 dot)
    {
        shotCount++;
        Action landing = null;
        if (!isSnapShot)
        {
            EndCount();
            CalRemainAIScore();
            landing = showResultAfterDelay;
        }
        else if (shotCount >= maxShot && IsReady)
        {
            EndCount();
            CalRemainAIScore();
            landing = lastShotLanded;
        }
        Camera camera = mainCamera ? mainCamera.MainCamera : Camera.main;
        Vector2 screen = Utils.GetScreenPointFromInterfaceLocalPos(new Vector2(dot.x, dot.y));
        Vector3 world = camera ? Utils.ScreenToWorldPoint(screen, plane, camera) : Vector3.zero;
        int index = isSnapShot ? RapidTarget(world) : Math.Min(middleTarget, target.Length - 1);
        ShotBullet bullet = NextBullet();
        float z = mainCamera ? mainCamera.Position.z : basePoint.z;
        bullet.gameObject.SetActive(true);
        bullet.speed = isSnapShot ? rapidBulletSpeed : 1f;
        bullet.Shooting(new Vector3(world.x, world.y, z), target[index], landing);
        AudioManager.Instance.PlaySound(AudioManager.Shot);
        if (isSnapShot || !mainCamera) return;
        mainCamera.SetFollowTarget(bullet.mTrans);
        mainCamera.Follow(true, 5f, 1f, 1f);
        mainCamera.ZoomOut(followZoomSpeed, 0f, null);
    }

    /// <summary>The target nearest the hit point of those not yet shot this turn, taken by this shot.</summary>
    int RapidTarget(Vector3 hit)
    {
        int best = -1;
        float bestSqr = float.MaxValue;
        for (int i = 0; i < target.Length && i < 31; i++)
        {
            if ((shotTargets & (1 << i)) != 0) continue;
            Vector3 d = target[i].position - hit;
            float sqr = d.x * d.x + d.y * d.y;
            if (sqr >= bestSqr) continue;
            bestSqr = sqr;
            best = i;
        }
        if (best < 0) return Math.Clamp(shotCount - 1, 0, target.Length - 1);
        shotTargets |= 1 << best;
        return best;
    }

    ShotBullet NextBullet()
    {
        ShotBullet b = bullets[nextBullet % bullets.Length];
        nextBullet++;
        return b;
    }

    void OnScored(int score)
    {
        if (mainCamera) mainCamera.Follow(false, 0f, 1f, 1f);
        landed.Add(score);
        if (score == 0) Stamp(1);
        else if (score == TargetRings.maxScore)
        {
            Stamp(0);
            AudioManager.Instance.PlaySound(AudioManager.Cheer[GameRandom.Range(0, 2)]);
        }
        scoring.AddScore(0, score, true);
    }

    void ShowResultAfterDelay() => Invoke(nameof(ShowResult), resultDelay);

    void OnLastShotLanded()
    {
        if (mainCamera) mainCamera.ZoomOut(lastShotZoomSpeed, 0f, showResult);
        else ShowResult();
    }

    public void EndCount()
    {
        TakeControl();
        state = State.End;
        if (!isSnapShot) ResetGun();
    }

    void EndTurn()
    {
        EndCount();
        CalRemainAIScore();
        ShowResult();
    }

    void EndTurnZoomingOut(float speed)
    {
        EndCount();
        CalRemainAIScore();
        if (mainCamera) mainCamera.ZoomOut(speed, 0f, showResult);
        else ShowResult();
    }

    void ResetGun()
    {
        if (!gun) return;
        gun.SetParent(originParent, false);
        gun.SetPositionAndRotation(originPos, originRot);
    }

    public void ShowResult()
    {
        if (mainCamera) mainCamera.StopMoveTo();
        // Rapid fire keeps the pistol in view through the zoom-out after its shots; the result pages have it at rest.
        ResetGun();
        scoring.PlayResultScore(nextCount, true);
    }

    void HideBullets()
    {
        for (int i = 0; i < bullets.Length; i++)
        {
            bullets[i].isMoving = false;
            bullets[i].gameObject.SetActive(false);
        }
    }

    public void NextCount()
    {
        HideBullets();
        landed.Clear();
        if (sporting) sporting.UpdateRound();
    }
}
