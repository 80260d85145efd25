namespace Podium.Game;

/// <summary>
/// The mover of an athlete body that runs, rides or swims: speed limits, current speed, a per-frame advance with
/// the distance covered, speed reports, and moves along a quadratic curve. Its owner decides everything else.
/// </summary>
public class PlayerMovement : Behaviour
{
    const float rad2Deg = 57.29578f;

    protected Transform mTrans;
    public bool IsStarted;
    public bool IsEnded;
    public bool IsRunning;
    public bool IsPlayer;
    public float maxSpeed = 10f;
    public float minSpeed = 3f;
    public float baseSpeed = 3f;
    public float targetSpeed;
    public float CurSpeed;
    public float deltaSpeed = 0.2f;
    public bool isSpeedUp;
    public bool isSpeedDown;
    public float Distance;
    protected float deltaDist;
    protected Vector3 curPos;
    protected Vector3 nextPos;
    protected float nextRot;
    public bool isDecreaseSpeed;
    public float decreaseSpeed;
    /// <summary>The slowing rate of a request to stop (target speed 0), which has no rate of its own.</summary>
    public float stopDeceleration = 5f;
    public Action<float> onChangeSpeed;
    public bool isChangeSpeed = true;
    bool isMoving;
    Bezier2 bezier;
    float countTime;
    public float maxTime = 1f;
    float movingSpeed;
    bool isRotating;
    public float rotateSpeed = 30f;
    Quaternion targetRotation = new(0f, 0f, 0f, 0f);
    public Action onMovingFinished;
    Action onUpdate;
    Action runningStep, movingStep;

    public Transform MTrans => mTrans;
    public float MaxSpeed => maxSpeed;
    public float MinSpeed => minSpeed;
    public float BaseSpeed => baseSpeed;
    public bool IsMoving => isMoving;
    public Vector3 Position => curPos;

    protected override void Awake()
    {
        mTrans = transform;
        curPos = mTrans.position;
        runningStep = OnRunning;
        movingStep = OnMoving;
    }

    protected override void Update()
    {
        if (GameManager.IsPaused) return;
        onUpdate?.Invoke();
    }

    public PlayerMovement SetMinSpeed(float speed)
    {
        minSpeed = speed;
        return this;
    }

    public PlayerMovement SetMaxSpeed(float speed)
    {
        maxSpeed = speed;
        return this;
    }

    public PlayerMovement SetDeltaSpeed(float speed)
    {
        deltaSpeed = speed;
        return this;
    }

    public void SetPlayerDecreaseSpeed(float d)
    {
        decreaseSpeed = d;
        isDecreaseSpeed = d > 0f;
    }

    public void SetChangeSpeed(bool state) => isChangeSpeed = state;

    public void SetDistance(float distance) => Distance = distance;

    public void SetEnd() => IsEnded = true;

    public void Init(Vector3 position)
    {
        mTrans.position = position;
        curPos = position;
    }

    public void Init(Vector3 position, Quaternion rotation)
    {
        mTrans.SetPositionAndRotation(position, rotation);
        curPos = position;
    }

    /// <summary>The heading in degrees from mid toward end.</summary>
    public float GetTargetRotation(Vector3 mid, Vector3 end) => MathF.Atan2(end.x - mid.x, end.z - mid.z) * rad2Deg;

    void Report()
    {
        if (!IsEnded) onChangeSpeed?.Invoke(CurSpeed);
    }

    /// <summary>The user starts from the minimum speed toward a base speed never below it.</summary>
    public void SetPlayerBaseSpeed(float s)
    {
        baseSpeed = MathF.Max(s, minSpeed);
        targetSpeed = baseSpeed;
        CurSpeed = minSpeed;
        Report();
    }

    public virtual void SetAIBaseSpeed(float s)
    {
        baseSpeed = targetSpeed = CurSpeed = s;
        Report();
    }

    /// <summary>One completed input cycle of the user: a step up, never past the maximum.</summary>
    public void FineTuningPlayerSpeed()
    {
        if (CurSpeed > maxSpeed) return;
        CurSpeed = MathF.Min(CurSpeed + deltaSpeed, maxSpeed);
        Report();
    }

    public void FineTuningAISpeed(float d)
    {
        if (CurSpeed > maxSpeed) return;
        CurSpeed = MathF.Max(MathF.Min(CurSpeed + d, maxSpeed), minSpeed);
        Report();
    }

    /// <summary>Sets the current speed at once; the target speed is left alone.</summary>
    public void SetTargetSpeed(float s)
    {
        CurSpeed = s;
        Report();
    }

    public void SetSpeed(float s) => CurSpeed = s;

    public void SetRunning(bool state)
    {
        if (IsRunning == state) return;
        IsRunning = state;
        if (state)
        {
            IsStarted = true;
            onUpdate = runningStep;
        }
        else onUpdate = null;
    }

    void OnRunning()
    {
        float dt = Time.deltaTime;
        if (isSpeedUp && targetSpeed > CurSpeed)
        {
            CurSpeed += targetSpeed * dt;
            if (CurSpeed >= targetSpeed)
            {
                CurSpeed = targetSpeed;
                isSpeedUp = false;
            }
            if (isChangeSpeed) Report();
        }
        if (isSpeedDown && targetSpeed < CurSpeed)
        {
            CurSpeed -= (targetSpeed > 0f ? targetSpeed : stopDeceleration) * dt;
            if (CurSpeed <= targetSpeed)
            {
                CurSpeed = targetSpeed;
                isSpeedDown = false;
            }
            if (isChangeSpeed) Report();
        }
        if (isDecreaseSpeed && CurSpeed > minSpeed)
        {
            // The decay never takes the runner below its start speed.
            CurSpeed = MathF.Max(CurSpeed - decreaseSpeed * dt, minSpeed);
            // The decay keeps reporting after the finish, for the slowing body's animation.
            if (isChangeSpeed) onChangeSpeed?.Invoke(CurSpeed);
        }
        UpdatePos();
    }

    /// <summary>The running advance: straight along the body's forward axis. Lane and pool movers replace it.</summary>
    public virtual void UpdatePos()
    {
        deltaDist = CurSpeed * Time.deltaTime;
        mTrans.position += mTrans.forward * deltaDist;
        curPos = mTrans.position;
        Distance += deltaDist;
    }

    /// <summary>Prepares a curve move from start over mid to end; nothing moves until Move.</summary>
    public void InitMoving(Vector3 start, Vector3 mid, Vector3 end, float speed)
    {
        bezier ??= new Bezier2();
        bezier.Init(start, mid, end);
        targetRotation = Quaternion.AngleAxis(GetTargetRotation(mid, end), Vector3.up);
        movingSpeed = speed;
        countTime = 0f;
        isMoving = false;
    }

    /// <summary>Starts the prepared curve move in place of running; ignored while one is under way or none is prepared.</summary>
    public void Move(bool isRotating)
    {
        if (isMoving) return;
        if (bezier is null)
        {
            Debug.LogWarning("PlayerMovement.Move: no curve was prepared with InitMoving");
            return;
        }
        IsRunning = false;
        isMoving = true;
        this.isRotating = isRotating;
        onUpdate = movingStep;
    }

    void OnMoving()
    {
        if (countTime < maxTime)
        {
            float dt = Time.deltaTime;
            countTime += dt * movingSpeed;
            mTrans.position = bezier.GetPoint(Mathf.Clamp01(countTime));
            curPos = mTrans.position;
            if (isRotating) mTrans.rotation = Quaternion.Lerp(mTrans.rotation, targetRotation, dt * rotateSpeed);
            return;
        }
        isMoving = false;
        onUpdate = null;
        countTime = 0f;
        movingSpeed = 0f;
        mTrans.position = bezier.GetPoint(1f);
        curPos = mTrans.position;
        onMovingFinished?.Invoke();
    }

    /// <summary>Back to idle: no running, no move, no speed, no distance. Limits and callbacks stay.</summary>
    public virtual void ResetData()
    {
        IsRunning = isMoving = isSpeedDown = isDecreaseSpeed = IsStarted = IsEnded = isRotating = false;
        countTime = CurSpeed = Distance = 0f;
        onUpdate = null;
    }
}
