namespace Podium.Game;

/// <summary>
/// One ball of the shoot-out: it rises to its rest point before the camera, floats there until the user picks it,
/// follows the finger, flies under physics once thrown and settles when it has scored, when it has lain still
/// 2 s after the throw or its last touch of a "Border" zone, or at the latest 5 s after the throw; 0.8 s later it
/// goes back to the pool.
/// </summary>
public sealed class BasketBall : Behaviour
{
    public const string ballTag = "Ball";
    public const string hoopTag = "Hoop";
    public const string borderTag = "Border";
    const float delayTime = 2f;
    const float maxThrowingTime = 5f;
    const float stopDelay = 0.8f;
    const float riseTime = 0.3f;
    const float overshoot = 0.5f;
    const float rotSpeed = 150f;
    const float spinPerSpeed = 10f;
    static readonly Vector3 rise = new(0f, -2f, 0f);
    static readonly Vector3 amplitude = new(0f, -0.04f, 0f);

    /// <summary>The supply the ball goes back to, wired on the template by the scene builder.</summary>
    public BasketBallManager manager;
    Rigidbody mRigid;
    Transform mTrans;
    Vector3 startPos, endPos, floatCenter, rotAxis;
    float throwingTime, deadTime, riseElapsed;
    bool isFloating, isRising;
    readonly CycleTimer floatTimer = new();

    public bool IsReady { get; private set; }
    public bool IsStarted { get; private set; }
    public bool isEnded;

    public Transform MTrans => mTrans;
    public Rigidbody Body => mRigid;

    public Vector3 Position
    {
        get => mTrans.position;
        set => mTrans.position = value;
    }

    protected override void Awake()
    {
        mRigid = GetComponent<Rigidbody>();
        mTrans = transform;
    }

    /// <summary>Set up at its rest point p: it rises from 2 m below and is ready once it floats there.</summary>
    public void Init(Vector3 p)
    {
        CancelInvoke(nameof(Stop));
        IsStarted = false;
        isEnded = false;
        mRigid.constraints = RigidbodyConstraints.FreezePosition;
        mRigid.velocity = Vector3.zero;
        mRigid.angularVelocity = Vector3.zero;
        endPos = p;
        startPos = p + rise;
        mTrans.SetPositionAndRotation(startPos, Quaternion.identity);
        throwingTime = 0f;
        rotAxis = new Vector3(GameRandom.Range(1f, 360f), GameRandom.Range(1f, 360f), 0f);
        isFloating = false;
        IsReady = false;
        isRising = true;
        riseElapsed = 0f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (isRising) Rise(dt);
        if (isFloating) Float(dt);
        if (!IsStarted || isEnded) return;
        throwingTime += dt;
        if (Time.time - deadTime > delayTime || throwingTime > maxThrowingTime) Processed();
    }

    void Rise(float dt)
    {
        riseElapsed += dt;
        float t = Mathf.Clamp01(riseElapsed / riseTime);
        mTrans.position = Vector3.LerpUnclamped(startPos, endPos, BackOut(t));
        if (t < 1f) return;
        isRising = false;
        floatCenter = mTrans.localPosition;
        floatTimer.Play(0f, 2f * MathF.PI, MathF.PI);
        floatTimer.SetLoop(true);
        isFloating = true;
        IsReady = true;
    }

    /// <summary>An ease that runs past the end by a little and settles back.</summary>
    static float BackOut(float t)
    {
        float u = t - 1f;
        return u * u * ((overshoot + 1f) * u + overshoot) + 1f;
    }

    void Float(float dt)
    {
        floatTimer.OnUpdate();
        mTrans.localPosition = floatCenter + amplitude * MathF.Sin(floatTimer.CurTime);
        mTrans.rotation *= Quaternion.AngleAxis(rotSpeed * dt, rotAxis);
    }

    /// <summary>Picked up: it stops floating and waits at its rest point for the finger.</summary>
    public void Catch()
    {
        isFloating = false;
        mRigid.Sleep();
        mTrans.position = endPos;
        floatTimer.Stop();
    }

    /// <summary>Let go without a throw: it stays where it was let go, still and still ready.</summary>
    public void UnCatch()
    {
        mRigid.velocity = Vector3.zero;
        mRigid.constraints = RigidbodyConstraints.FreezePosition;
    }

    public void Throw(Vector3 v)
    {
        mRigid.WakeUp();
        mRigid.constraints = RigidbodyConstraints.None;
        mRigid.velocity = Vector3.zero;
        mRigid.angularVelocity = Vector3.zero;
        mRigid.AddForce(v, ForceMode.VelocityChange);
        mRigid.AddTorque(Vector3.right * (v.magnitude * spinPerSpeed));
        deadTime = Time.time;
        IsReady = false;
        IsStarted = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(borderTag)) deadTime = Time.time;
    }

    /// <summary>The throw is settled, once; the ball leaves 0.8 s later.</summary>
    public void Processed()
    {
        if (isEnded) return;
        isEnded = true;
        Invoke(nameof(Stop), stopDelay);
    }

    public void Stop()
    {
        if (manager) manager.Despawn(this);
    }
}
