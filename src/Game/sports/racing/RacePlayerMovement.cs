namespace Podium.Game;

/// <summary>
/// The mover of one runner body in a track race: its lane and result identity, its start pose, its clips, and the
/// finishing sequence the clips drive (lean, slow down, jog at 2 m/s, victory or defeat, stop). Runners report
/// their finish through the class-wide callbacks the race director installs.
/// </summary>
public class RacePlayerMovement : RaceMovement
{
    public const string endLineTag = StadiumBuilder.RaceEndTag;
    public const string readyAnim = AthleteClips.Ready;
    public const string startAnim = AthleteClips.Start;
    public const string runAnim = AthleteClips.Run;
    public const string shootAnim = AthleteClips.Shoot;
    public const string successAnim = AthleteClips.Success;
    public const string failAnim = AthleteClips.Fail;

    public const float jogSpeed = 2f;
    public const float runEventTime = 0.733333f;
    public const float stopRunEventTime = 0.8f;
    public const float successStopTime = 2.33333f;
    public const float failStopTime = 2.23333f;

    /// <summary>This runner crossed the line; receives its tournament index. The race director sets it.</summary>
    public Action<int> onFinished;
    /// <summary>This runner's finishing sequence ended. The race director sets it.</summary>
    public Action onGameEnd;
    /// <summary>The director's count of finished runners, read as this runner's place as it crosses the line.</summary>
    public Func<int> rankOfFinisher;

    public bool isTriggered;
    public int Rank { get; private set; }

    protected override string BodyKind => "Runner";
    protected override string Goes => "runs";

    protected override void SetClipLayers(Animation clips)
    {
        Utils.SetLayer(clips, startAnim, 1, WrapMode.Default);
        Utils.SetLayer(clips, runAnim, 2, WrapMode.Loop);
        Utils.SetLayer(clips, failAnim, 4, WrapMode.ClampForever);
        Utils.SetLayer(clips, successAnim, 4, WrapMode.ClampForever);
    }

    public override void ResetData()
    {
        base.ResetData();
        Rank = 0;
        isTriggered = false;
    }

    public void SetRank(int rank) => Rank = rank;

    /// <summary>
    /// The advance of a runner that keeps to its lane round the bends: the step straight ahead, snapped back onto the
    /// lane's centre line and turned to its heading there. The distance adds up the steps, not the snapped path.
    /// </summary>
    protected void RunInLane()
    {
        curPos = mTrans.position;
        deltaDist = CurSpeed * Time.deltaTime;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * deltaDist;
        AthleticsField.GetNextPos(ref nextPos, ref nextRot, Track);
        mTrans.SetPositionAndRotation(nextPos, Quaternion.Euler(0f, nextRot, 0f));
        curPos = nextPos;
    }

    /// <summary>
    /// The finish of a race over laps: the volume is passed more than once, so a touch counts again only after the
    /// body has left it (the latch), and it finishes only past the first metres and within tolerance of the distance.
    /// </summary>
    protected void EnterLapLine(Collider other, float startWindow, float tolerance)
    {
        if (!other || !other.CompareTag(endLineTag)) return;
        if (isTriggered) return;
        isTriggered = true;
        if (IsEnded || Distance <= startWindow || MathF.Abs(RaceDistance - Distance) >= tolerance) return;
        Finish();
    }

    /// <summary>Crosses the line: ended, reported, placed, leaning.</summary>
    protected void Finish()
    {
        SetEnd();
        onFinished?.Invoke(Index);
        if (rankOfFinisher != null) SetRank(rankOfFinisher());
        PlayShootAnim();
    }

    public void PlayReadyAnim() => Fade(readyAnim);
    public void PlayStartAnim() => Fade(startAnim);
    public void PlayRunAnim() => Fade(runAnim);
    public void PlayShootAnim() => Fade(shootAnim);
    public void PlaySuccessAnim() => Fade(successAnim);
    public void PlayFailAnim() => Fade(failAnim);

    /// <summary>The tutorial page shows the user's runner running on the spot.</summary>
    public void OnTutorial()
    {
        if (!mAnimation || mAnimation.IsPlaying(runAnim)) return;
        mAnimation.Play(runAnim, PlayMode.StopAll);
    }

    /// <summary>Attaches the finishing sequence to the shared clips, so it runs on every runner that plays them.</summary>
    public virtual void InitEvent()
    {
        AddEvent(startAnim, nameof(PlayRunAnim), runEventTime);
        AddEvent(shootAnim, nameof(SlowRun), 0f);
        AddEvent(shootAnim, nameof(StopRun), stopRunEventTime);
        AddEvent(successAnim, nameof(Stop), successStopTime);
        AddEvent(failAnim, nameof(Stop), failStopTime);
    }

    public void AddEvent(string clipName, string funcName, float time) => Utils.AddEvent(mAnimation, clipName, funcName, time);

    /// <summary>Slows toward a standstill at the mover's stopping rate.</summary>
    public void SlowRun()
    {
        targetSpeed = 0f;
        isSpeedDown = true;
    }

    public void SlowRun(float curSpeed)
    {
        CurSpeed = curSpeed;
        SlowRun();
    }

    /// <summary>Past the line: jog on, then celebrate or not.</summary>
    public void StopRun()
    {
        Debugger.Log("Player " + Index + " stop run");
        isSpeedDown = false;
        CurSpeed = jogSpeed;
        if (Rank == 1) PlaySuccessAnim();
        else PlayFailAnim();
    }

    /// <summary>The end of the finishing sequence.</summary>
    public void Stop()
    {
        Debugger.Log("player " + Index + " stopped");
        SetRunning(false);
        onGameEnd?.Invoke();
    }
}
