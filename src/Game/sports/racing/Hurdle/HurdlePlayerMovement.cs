namespace Podium.Game;

/// <summary>
/// A hurdler: it runs down the straight over ten hurdles, jumping on the jump clip's arc. Thresholds before each
/// hurdle line decide a clearance: a computer runner jumps on time at the ready threshold where its pattern clears,
/// late at the mid threshold otherwise; the user's jump clears when pressed from a little further out than the ready
/// threshold until the hurdle is met, and a press while still in the air does nothing. A runner that meets a hurdle
/// without clearing knocks it down, and the user loses 2 m/s.
/// </summary>
public sealed class HurdlePlayerMovement : RacePlayerMovement
{
    public const string jumpAnim = AthleteClips.Jump;
    public const string hurdleTag = "Hurdle";
    public const float finishTolerance = 10f;
    public const float hurdleSpacing = 10f;
    public const float readyAhead = 1.2f, midAhead = 0.5f, endBehind = 0.5f;
    /// <summary>
    /// The user's jump clears from this far before the hurdle line: from the computers' ready threshold to the
    /// contact the window is a twentieth of a second at top speed, too short to time by eye.
    /// </summary>
    public const float userReadyAhead = 2.4f;
    public const float jumpStartTime = 0f, jumpEndTime = 0.66667f;
    const float hitLoss = 2f;

    public bool isSuccess;
    public bool isJumpReady;
    public bool isJumpMid;
    /// <summary>z of the first hurdle line; the others follow every 10 m toward decreasing z.</summary>
    public float firstThres = 57.81f;
    public int hurdleInd;
    public bool isJumping;
    public float jumpTime;
    /// <summary>Arc phase per second: a whole arc lasts 0.7 s.</summary>
    public float jumpSpeed = 1.428571f;
    public float maxHeight = 1.1f;
    /// <summary>Which hurdles each computer runner clears; the director wires it.</summary>
    public HurdleLevelSystem levels;

    sealed class Thresholds
    {
        public readonly float[] ready = new float[HurdleLevelSystem.maxCount];
        public readonly float[] mid = new float[HurdleLevelSystem.maxCount];
        public readonly float[] end = new float[HurdleLevelSystem.maxCount];
    }

    // One table for every lane of the session's hurdlers.
    static Thresholds T => GameSession.Current.Part<Thresholds>();

    public static float[] readyThres => T.ready;
    public static float[] midThres => T.mid;
    public static float[] endThres => T.end;

    protected override void Awake()
    {
        base.Awake();
        if (mAnimation && mAnimation[jumpAnim] is AnimationState jump) jump.layer = 4;
        for (int k = 0; k < HurdleLevelSystem.maxCount; k++)
        {
            float line = firstThres - (int)(hurdleSpacing * k);
            readyThres[k] = line + readyAhead;
            midThres[k] = line + midAhead;
            endThres[k] = line - endBehind;
        }
    }

    public override void InitEvent()
    {
        base.InitEvent();
        AddEvent(jumpAnim, nameof(StartJump), jumpStartTime);
        AddEvent(jumpAnim, nameof(EndJump), jumpEndTime);
    }

    public override void ResetData()
    {
        base.ResetData();
        isJumpMid = isSuccess = isJumpReady = false;
        hurdleInd = 0;
        // A jump cut short by a reset must not lift the runner in the next race.
        isJumping = false;
        jumpTime = 0f;
    }

    public override void UpdatePos()
    {
        curPos = mTrans.position;
        float dt = Time.deltaTime;
        deltaDist = CurSpeed * dt;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * deltaDist;
        if (isJumping)
        {
            jumpTime += jumpSpeed * dt;
            if (jumpTime > 1f)
            {
                isJumping = false;
                jumpTime = 1f;
            }
            nextPos.y = 4f * maxHeight * (jumpTime - jumpTime * jumpTime);
        }
        mTrans.position = nextPos;
        curPos = nextPos;
        TrackHurdles(nextPos.z);
    }

    void TrackHurdles(float z)
    {
        if (hurdleInd >= HurdleLevelSystem.maxCount) return;
        bool computer = Index != 0;
        if (!isJumpReady && z < readyThres[hurdleInd])
        {
            isJumpReady = true;
            if (computer && !isSuccess)
            {
                isSuccess = levels && levels.IsSuccess(Index - 1, hurdleInd);
                if (isSuccess) PlayJumpAnim();
            }
        }
        if (isJumpReady && !isJumpMid && z < midThres[hurdleInd])
        {
            isJumpMid = true;
            if (computer && !isSuccess) PlayJumpAnim();
            isSuccess = false;
        }
        if (isJumpMid && z < endThres[hurdleInd])
        {
            isJumpReady = isJumpMid = false;
            hurdleInd++;
        }
    }

    /// <summary>
    /// The jump button: a jump, which clears the coming hurdle when pressed inside its window. A runner still in
    /// the air cannot take off again, so a press during a jump does nothing: pressing all the time clears only the
    /// hurdles a jump happened to start in front of.
    /// </summary>
    public void PlayerTrigger()
    {
        if (!IsStarted || hurdleInd >= HurdleLevelSystem.maxCount || InTheAir) return;
        PlayJumpAnim();
        isSuccess = isJumpReady || mTrans.position.z < readyThres[hurdleInd] - readyAhead + userReadyAhead;
    }

    /// <summary>Whether the jump clip is under way.</summary>
    public bool InTheAir => mAnimation && mAnimation.IsPlaying(jumpAnim);

    public void PlayJumpAnim()
    {
        if (!mAnimation || InTheAir) return;
        mAnimation.CrossFade(jumpAnim, 0.1f, PlayMode.StopAll);
    }

    public void StartJump()
    {
        isJumping = true;
        jumpTime = 0f;
    }

    /// <summary>The clip's end of the jump: the arc stops and the runner is back on the ground.</summary>
    public void EndJump()
    {
        isJumping = false;
        Vector3 p = mTrans.position;
        p.y = 0f;
        mTrans.position = p;
        curPos = p;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other) return;
        if (other.CompareTag(hurdleTag))
        {
            Hit(other);
            return;
        }
        if (!other.CompareTag(endLineTag) || IsEnded) return;
        if (Distance <= finishTolerance || MathF.Abs(RaceDistance - Distance) >= finishTolerance) return;
        if (Track == 0) Debugger.Log("Track=" + Track + ", Dist=" + Distance);
        Finish();
    }

    void Hit(Collider other)
    {
        if (isSuccess) return;
        HurdleTrigger hurdle = other.GetComponent<HurdleTrigger>();
        if (!hurdle) return;
        if (Index == 0) SetTargetSpeed(MathF.Max(MinSpeed, CurSpeed - hitLoss));
        hurdle.FallDown();
    }
}
