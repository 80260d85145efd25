namespace Podium.Game;

/// <summary>
/// The mover of one swimmer body: it swims along its own forward axis at its current speed, and at an end wall
/// either turns (swimming the return length backwards while the mirrored stroke plays) or, near the race distance,
/// finishes. The dive, the splash, the turn and the end of the finish come from events at fixed clip times.
/// </summary>
public class SwimmingPlayerMovement : RaceMovement
{
    public const string readyAnim = SwimmerClips.Idle;
    public const string startAnim = SwimmerClips.Dive;
    public const string turnAnim = SwimmerClips.Turn;
    public const string finishAnim = SwimmerClips.Finish;
    public const string standAnim = SwimmerClips.Stand;
    public static readonly string[] runAnim = SwimmerClips.Strokes;
    public static readonly string[] runReverseAnim = SwimmerClips.ReverseStrokes;
    /// <summary>The z of the two end walls along the pool.</summary>
    public static readonly float[] endLine = { PoolLayout.FarWallZ, PoolLayout.StartWallZ };

    public const float runEventTime = 0.8333f, splashEventTime = 1.5f, resetSpeedEventTime = 1.7f, strokeEventTime = 1.9f;
    public const float turnEventTime = 1.1667f, gameEndEventTime = 4.13333f;
    /// <summary>A wall crossed within this distance of the start of a leg is the start wall behind the block.</summary>
    public const float startClearance = 10f;
    /// <summary>A wall reached within this distance of the race distance is the finish.</summary>
    public const float finishWindow = 20f;
    public const float aiDiveGain = 0.2f;
    public const float splashLife = 3f;
    static readonly Vector3 splashOffset = new(0f, 0.1f, 1f);

    /// <summary>
    /// Set by the race director on each of its swimmers: this swimmer reached the finish wall (its seat); its
    /// finish clip ended. Kept per body so that two games in one process never share a director.
    /// </summary>
    public Action<int> onFinished;
    public Action onGameEnd;

    /// <summary>The stroke of this body: 0 freestyle, 1 backstroke, 2 breaststroke, 3 butterfly.</summary>
    public int runAnimIndex;
    /// <summary>The entry splash, copied where the body enters the water.</summary>
    public GameObject Splash;
    public bool isTurning;
    public const int initDirection = 1;
    public float direction = initDirection;
    public Transform splashTrans;

    public Vector3 OriginPos => originPos;

    protected override string BodyKind => "Swimmer";
    protected override string Goes => "swims";

    protected override void Awake()
    {
        base.Awake();
        splashTrans = transform.Find(SwimmerBody.SplashAnchor);
    }

    protected override void SetClipLayers(Animation clips)
    {
        Utils.SetLayer(clips, readyAnim, 0, WrapMode.ClampForever);
        Utils.SetLayer(clips, startAnim, 1, WrapMode.Default);
        Utils.SetLayer(clips, StrokeAnim, 2, WrapMode.Loop);
        Utils.SetLayer(clips, turnAnim, 3, WrapMode.Default);
        Utils.SetLayer(clips, ReverseAnim, 4, WrapMode.Loop);
        Utils.SetLayer(clips, finishAnim, 5, WrapMode.Default);
    }

    string StrokeAnim => runAnim[Math.Clamp(runAnimIndex, 0, runAnim.Length - 1)];
    string ReverseAnim => runReverseAnim[Math.Clamp(runAnimIndex, 0, runReverseAnim.Length - 1)];

    /// <summary>Attaches the dive, turn and finish events to the shared clips; adding them again is a no-op.</summary>
    public void InitEvent()
    {
        AddEvent(startAnim, nameof(Run), runEventTime);
        AddEvent(startAnim, nameof(PlaySplash), splashEventTime);
        AddEvent(startAnim, nameof(ResetSpeed), resetSpeedEventTime);
        AddEvent(startAnim, nameof(PlayRunAnim), strokeEventTime);
        if (mAnimation && mAnimation.GetClip(turnAnim) is not null) AddEvent(turnAnim, nameof(Turn), turnEventTime);
        AddEvent(finishAnim, nameof(GameEnd), gameEndEventTime);
    }

    void AddEvent(string clipName, string funcName, float time) => Utils.AddEvent(mAnimation, clipName, funcName, time);

    public void SetStartSpeed(float speed) => CurSpeed = speed;

    public override void ResetData()
    {
        base.ResetData();
        isTurning = false;
        direction = initDirection;
    }

    public void PlayReadyAnim() => Fade(readyAnim);
    public void PlayStartAnim() => Fade(startAnim);
    public void PlayTurnAnim() => Fade(turnAnim);
    public void PlayFinishAnim() => Fade(finishAnim);
    public void PlayRunReverseAnim() => Fade(ReverseAnim);

    public void PlayRunAnim()
    {
        Fade(StrokeAnim);
        AudioManager.Instance.PlaySound(AudioManager.Swim);
    }

    /// <summary>The tutorial page shows the stroke on the spot.</summary>
    public void OnTutorial()
    {
        if (!mAnimation || mAnimation.IsPlaying(StrokeAnim)) return;
        mAnimation.Play(StrokeAnim, PlayMode.StopAll);
    }

    /// <summary>The dive has left the block: the body moves from now on.</summary>
    public void Run() => SetRunning(true);

    /// <summary>A computer swimmer comes out of its dive a little faster; the user's swimmer is left alone.</summary>
    public void ResetSpeed()
    {
        if (Index != 0) FineTuningAISpeed(aiDiveGain);
    }

    public override void UpdatePos()
    {
        curPos = mTrans.position;
        deltaDist = CurSpeed * Time.deltaTime;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * (deltaDist * direction);
        if ((nextPos.z > endLine[0] || nextPos.z < endLine[1]) && !isTurning && Distance > startClearance)
        {
            isTurning = true;
            TurnBack();
            return;
        }
        mTrans.position = nextPos;
        curPos = nextPos;
    }

    /// <summary>The wall: the finish near the race distance, else the turn.</summary>
    public virtual void TurnBack()
    {
        SetRunning(false);
        if (IsFinishWall())
        {
            IsEnded = true;
            PlayFinishAnim();
            onFinished?.Invoke(Index);
            return;
        }
        PlayTurnAnim();
    }

    protected bool IsFinishWall() => MathF.Abs(Distance - RaceDistance) < finishWindow;

    /// <summary>Off the wall: the return length is swum backwards along the same axis.</summary>
    public void Turn()
    {
        isTurning = false;
        direction = -direction;
        SetRunning(true);
        PlayRunReverseAnim();
    }

    /// <summary>The end of the finish clip.</summary>
    public void GameEnd()
    {
        SetRunning(false);
        if (IsEnded) onGameEnd?.Invoke();
    }

    /// <summary>The entry splash, thrown further by a faster entry, gone after a few seconds.</summary>
    public void PlaySplash()
    {
        AudioManager.Instance.PlaySound(AudioManager.IntoWater);
        Vector3 at = (splashTrans ? splashTrans.position : mTrans.position) + splashOffset;
        // Destroyed by the engine after its life, so a restart that stops the swimmer's routines never leaves it behind.
        WaterSplash.Throw(Splash, at, CurSpeed * 0.4f, splashLife);
    }
}
