namespace Podium.Game;

/// <summary>
/// The penalty ball: it waits frozen at its spot, flies under physics once kicked and may be bent by a swipe in the
/// air. Each shot ends once: a goal when it meets the net ("Hoop"), a miss on the frame or the boards ("Border") or
/// 4 s after the kick, a save when the keeper's body stops it. A goal or a save stays in view 1.2 s, a miss
/// vanishes at once; then the director hears how the shot ended. Its collider stays on throughout (a frozen ball
/// whose contacts do not count harms nothing), since switching it rebuilds its shape in the physics on every kick.
/// </summary>
public sealed class SoccerBall : Behaviour
{
    public const string ballTag = "Ball";
    public const string bordertag = "Border";
    public const string hoopTag = "Hoop";
    const float maxFlyTime = 4f;
    const float shownAfterStop = 1.2f;
    const float cameraStopDelay = 0.6f;
    const float maxSpin = 200f;
    const float kickDepth = 1.2f;
    const float goalRebound = -1.2f;
    const float saveKeep = 0.2f, saveLift = 1.5f;
    const float bendPower = 2500f;
    const float bendSwipe = 0.05f;
    const float maxLift = 1500f;
    const int bendSamples = 4;
    const float bendDuration = 0.05f;
    static readonly Vector3 minScale = Vector3.zero;
    const float minMagnitude = 1e-5f;
    const float minSqrMagnitude = 1e-10f;

    public float flyTorque = 100f;
    /// <summary>The knock-back of a save toward the kicker, in m/s.</summary>
    public float force = 6f;
    public TrailRenderer trail;
    /// <summary>The tracker, the scores, the follow camera and the pointer, wired by the scene builder.</summary>
    public SoccerDrag soccerDrag;
    public ScoringSystem scoring;
    public SoccerCamera soccerCamera;
    public InputProvider inputProvider;

    Rigidbody rb;
    Transform mTrans;
    Vector3 maxScale, sideForce;
    float stopTime, hideTime, cameraStopTime;
    bool isCollistion, isStoped = true, isDragStart, isHiding, hideIsMiss;
    Action<bool> nextRound;

    public bool IsFly { get; private set; }

    /// <summary>The current shot's outcome is decided.</summary>
    public bool IsStopped => isStoped;

    public Vector3 SideForce => sideForce;

    public Vector3 Position => mTrans.position;

    public Rigidbody Body => rb;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody>();
        mTrans = transform;
        maxScale = mTrans.localScale;
    }

    protected override void Start()
    {
        if (!inputProvider) inputProvider = InputSystem.Instance.InputProvider;
    }

    /// <summary>At its spot, frozen, untouchable and in full view.</summary>
    public void SetPos(Vector3 p)
    {
        soccerDrag.Stop();
        isDragStart = false;
        sideForce = Vector3.zero;
        isHiding = false;
        cameraStopTime = 0f;
        rb.velocity = Vector3.zero;
        rb.angularVelocity = Vector3.zero;
        rb.constraints = RigidbodyConstraints.FreezeAll;
        IsFly = false;
        isCollistion = false;
        if (trail)
        {
            trail.emitting = false;
            trail.Clear();
        }
        mTrans.SetPositionAndRotation(p, Quaternion.identity);
        mTrans.localScale = maxScale;
    }

    /// <summary>The kick: f for one physics step, deeper than it is wide or high, and a spin against its side.</summary>
    public void Shot(Vector3 f, Action<bool> next)
    {
        nextRound = next;
        isStoped = false;
        IsFly = true;
        isCollistion = true;
        f.z *= kickDepth;
        Vector3 n = f.normalized;
        rb.maxAngularVelocity = maxSpin;
        rb.constraints = RigidbodyConstraints.None;
        // The force over one physics step, given as its impulse so that a ball asleep at its spot takes it whole.
        rb.AddForce(f * Time.fixedDeltaTime, ForceMode.Impulse);
        rb.AddTorque(new Vector3(n.x, -n.z, n.y) * (n.x > 0f ? -flyTorque : flyTorque));
        stopTime = maxFlyTime;
        if (trail) trail.emitting = true;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (stopTime > 0f)
        {
            stopTime -= dt;
            if (stopTime <= 0f) Stop(true);
        }
        if (cameraStopTime > 0f)
        {
            cameraStopTime -= dt;
            if (cameraStopTime <= 0f && soccerCamera) soccerCamera.Stop();
        }
        if (!isHiding) return;
        hideTime -= dt;
        if (hideTime <= 0f) Hide(hideIsMiss);
    }

    protected override void LateUpdate()
    {
        if (IsFly) Bend();
    }

    /// <summary>The bending force fades out; a swipe in the air adds to it every few samples.</summary>
    void Bend()
    {
        float h = Time.fixedDeltaTime;
        if (sideForce.sqrMagnitude > 0f)
        {
            rb.AddForce(sideForce * h);
            sideForce -= sideForce * h;
            if (sideForce.sqrMagnitude < minSqrMagnitude) sideForce = Vector3.zero;
        }
        if (!inputProvider || !inputProvider.IsPressing())
        {
            isDragStart = false;
            return;
        }
        if (!soccerDrag.IsPlaying && !isDragStart)
        {
            isDragStart = true;
            soccerDrag.Begin(bendDuration);
        }
        if (!soccerDrag.IsPlaying || soccerDrag.Count < bendSamples) return;
        Vector3 v = soccerDrag.GetVector(0);
        v.z = 0f;
        v.y *= v.y >= 0f ? 0.5f : 1.3f;
        float m = v.magnitude;
        if (m > minMagnitude)
        {
            float s = MathF.Min(bendPower * m / bendSwipe, bendPower);
            Quaternion view = Camera.main ? Camera.main.transform.rotation : Quaternion.identity;
            sideForce += view * v / m * s;
            sideForce.x = Mathf.Clamp(sideForce.x, -bendPower, bendPower);
            sideForce.y = MathF.Min(sideForce.y, maxLift);
        }
        soccerDrag.Stop();
        isDragStart = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isCollistion || collision.collider == null) return;
        GameObject other = collision.gameObject;
        if (other.CompareTag(hoopTag)) Goal(other);
        else if (other.CompareTag(bordertag)) Stop(true);
    }

    /// <summary>In the net: one goal, the ball rebounds at a fifth of its speed and the net shakes.</summary>
    public void Goal(GameObject net)
    {
        if (isStoped) return;
        if (scoring) scoring.AddScore(0, 1f, true);
        rb.AddForce(rb.velocity * goalRebound, ForceMode.VelocityChange);
        SoccerNet shaking = net ? net.GetComponentInParent<SoccerNet>() : null;
        if (shaking) shaking.Shake();
        Stop(false);
    }

    /// <summary>The keeper stopped it: knocked back toward the kicker, the camera stops following a little later. A decided shot stays as it was.</summary>
    public void Success()
    {
        if (isStoped) return;
        Stop(false);
        // Knocked back at the save's speed whatever it bounced off him with.
        Vector3 v = rb.velocity;
        rb.velocity = new Vector3(v.x * saveKeep, MathF.Abs(v.y) * saveKeep + saveLift, force);
        cameraStopTime = cameraStopDelay;
    }

    /// <summary>The outcome is decided, once: later calls change nothing.</summary>
    public void Stop(bool isMiss)
    {
        if (isStoped) return;
        isStoped = true;
        soccerDrag.Stop();
        sideForce = Vector3.zero;
        stopTime = 0f;
        IsFly = false;
        isCollistion = false;
        hideIsMiss = isMiss;
        hideTime = isMiss ? 0f : shownAfterStop;
        isHiding = true;
    }

    /// <summary>Gone from view; then the director sets up the next shot.</summary>
    public void Hide(bool isMiss)
    {
        isHiding = false;
        sideForce = Vector3.zero;
        rb.velocity = Vector3.zero;
        rb.angularVelocity = Vector3.zero;
        rb.constraints = RigidbodyConstraints.FreezeAll;
        mTrans.localScale = minScale;
        IsFly = false;
        if (trail) trail.emitting = false;
        nextRound?.Invoke(isMiss);
    }

    /// <summary>A new match: nothing under way, the ball put away.</summary>
    public void ResetData()
    {
        isStoped = true;
        isHiding = false;
        cameraStopTime = 0f;
        soccerDrag.Stop();
        sideForce = Vector3.zero;
        stopTime = 0f;
        IsFly = false;
        isCollistion = false;
        gameObject.SetActive(false);
    }
}
