/*
 * Moves one thrown object along a Bezier curve and reports the attempt once it has come to rest. A
 * thrower sets heading and rotation options, calls Init for speed and distance, then Throwing to
 * start; Update drives the rest. Fly leads to an optional hop, then to Land, which posts the
 * result at once or leaves that to Settle. The posted distance is the one passed to Init, never
 * measured from the curve, so the caller has to keep the two in step.
 */
namespace Podium.Game;

/// <summary>
/// The thrown implement of the throws: flies its curve from the hand, may hop once (discus) or settle its tilt
/// (hammer), leaves a puff of dust, posts both sides' attempt and, half a second later, hands back to the thrower.
/// </summary>
public sealed class HammerBall : Behaviour
{
    const string landingFx = EffectTemplates.HammerSand;
    const float nextRoundDelay = 0.5f;
    const float hopSpeed = 5f;
    const float settleSpeed = 5f;

    public ScoringSystem scoring;
    public LevelSystem levels;
    public CameraManager cameraManager;
    public FXManager fx;

    Transform mTrans;
    Vector3 pos;
    Vector3 rot;
    bool isMoving;
    readonly float maxTime = 1f;
    /// <summary>
    /// Progress from 0 to 1, shared by flight, hop and settle; Fly zeroes it at the end of each
    /// curve so the next stage starts clean.
    /// </summary>
    float countTime;
    float maxSpeed;
    float curSpeed;
    float distance = 1f;
    Action nextRound;
    bool isIntertance;
    bool isEnd;
    bool isRotAtEnd;
    Vector3 rotAtEnd;
    bool isRotating;
    float ydir;
    readonly Bezier2 bezier = new();
    Action postNextRound;

    public bool IsMoving => isMoving;
    public bool IsEnd => isEnd;
    public float Distance => distance;

    protected override void Awake()
    {
        mTrans = transform;
        postNextRound = () => nextRound?.Invoke();
        if (!Performance.IsLowGraphics && Fx) Fx.Init(landingFx);
    }

    FXManager Fx => fx ? fx : FXManager.Instance;
    ScoringSystem Scoring => scoring ? scoring : ScoringSystem.Instance;
    LevelSystem Levels => levels ? levels : LevelSystem.Instance;

    public HammerBall SetRotating(bool isRotating)
    {
        this.isRotating = isRotating;
        return this;
    }

    /// <summary>
    /// Passing true needs SetRotating(true) too: Land then leaves the posting to Settle, which runs
    /// only while rotating. Settle clears the flag, so set it again for each throw.
    /// </summary>
    public HammerBall SetRotAtEnd(bool isRot)
    {
        isRotAtEnd = isRot;
        return this;
    }

    public void SetDirection(float ydir)
    {
        this.ydir = ydir;
        mTrans.eulerAngles = new Vector3(0f, ydir, 0f);
    }

    public void Init(float distance, float maxSpeed, float speedRatio, bool isIntertance)
    {
        this.distance = distance;
        this.maxSpeed = maxSpeed;
        // Curve progress per second, not metres: a maxSpeed of 1 with a ratio of 0.5 lands after 2
        // s, however long the curve is.
        curSpeed = maxSpeed * speedRatio;
        this.isIntertance = isIntertance;
    }

    public void Throwing(Vector3 startPos, Vector3 midPos, Vector3 endPos, Action nextRound)
    {
        bezier.Init(startPos, midPos, endPos);
        isEnd = false;
        countTime = 0f;
        this.nextRound = nextRound;
        isMoving = true;
    }

    /// <summary>The flight and any settle stop where they are; nothing is posted.</summary>
    public void Stop()
    {
        isMoving = false;
        isRotating = false;
    }

    // Hiding the implement (a restart) drops the pending hand-back of its attempt.
    protected override void OnDisable() => StopAllCoroutines();

    protected override void Update()
    {
        if (isMoving) Fly();
        if (isRotating && isEnd && isRotAtEnd) Settle();
    }

    void Fly()
    {
        countTime += Time.deltaTime * curSpeed;
        pos = bezier.GetPoint(countTime);
        if (isRotating) rot = FlightRot(countTime);
        if (countTime > maxTime)
        {
            // A frame can overshoot, say to 1.03, so the end point is taken at exactly 1; the hop
            // and the landing effect both start from it.
            pos = bezier.GetPoint(maxTime);
            if (isRotating) rot = FlightRot(maxTime);
            countTime = 0f;
            if (isIntertance) StartHop();
            else Land();
        }
        mTrans.position = pos;
        if (isRotating) mTrans.eulerAngles = rot;
    }

    Vector3 FlightRot(float t) => new(bezier.GetDirAng(t).x, ydir, 0f);

    void StartHop()
    {
        // Cleared first so that the end of the hop goes to Land instead of hopping again. isMoving
        // stays true, and at hopSpeed 5 the hop takes 0.2 s.
        isIntertance = false;
        // From the landing point itself: the last drawn position is a frame short of it.
        Vector3 p = pos;
        bezier.Init(p, p + new Vector3(0f, 1f, 1f), p + new Vector3(0f, 0f, 2f));
        maxSpeed = curSpeed = hopSpeed;
    }

    void Land()
    {
        isMoving = false;
        isEnd = true;
        if (isRotAtEnd) rotAtEnd = rot;
        else PostResult();
        if (!Performance.IsLowGraphics && Fx) Fx.Spawn(pos, Quaternion.Euler(0f, ydir + 180f, 0f));
    }

    void Settle()
    {
        if (countTime < 1f)
        {
            countTime += Time.deltaTime * settleSpeed;
            mTrans.eulerAngles = Vector3.Lerp(rotAtEnd, Vector3.zero, countTime);
            return;
        }
        // Ends the settle, so Update cannot post the same attempt again on the next frame.
        isRotAtEnd = false;
        mTrans.eulerAngles = new Vector3(0f, ydir, 0f);
        PostResult();
    }

    void PostResult()
    {
        GameManager.SetPausable(false);
        CameraManager camera = cameraManager ? cameraManager : CameraManager.Instance;
        if (camera) camera.Follow(false, 0f, 1f, 1f);
        ScoringSystem s = Scoring;
        s.AddScore(0, distance, false);
        // The computer's range: x is the lower bound, y the upper, and its result is drawn only
        // now, at the landing.
        Vector2 aiScore = Levels.GetAiScore();
        s.AddScore(1, Utils.Get2Decimal(GameRandom.Range(aiScore.x, aiScore.y)), false);
        s.PlayResultScore(null, false);
        // The delegate reads nextRound when the delay ends, so a Throwing call within that half
        // second changes which callback runs.
        if (nextRound != null) StartCoroutine(MyAction.InnerDelay(nextRoundDelay, postNextRound));
    }
}
