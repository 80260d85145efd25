namespace Podium.Game;

/// <summary>
/// A rider on the velodrome: kept on the banked oval by its event's frame step, its clips (ready, riding, out of
/// the saddle, sitting up), the finish line with the event's window, and the slow roll after it. Riders report to
/// the director through the callbacks shared by the scene's riders.
/// </summary>
public abstract class BicyclePlayerMovement : RaceMovement
{
    public const string endLineTag = VelodromeLayout.RaceEndTag;
    public const string readyAnim = RiderClips.Idle;
    public const string runAnim = RiderClips.Ride;
    public const string boostAnim = RiderClips.Boost;
    public const string finishAnim = RiderClips.Upright;
    /// <summary>A pass of the line this early in the ride is the start, never a finish.</summary>
    public const float startWindow = 10f;
    public const float runAgainDelay = 1.5f, stopRunDelay = 2f;

    public bool isTriggered;
    /// <summary>How near the race distance a pass of the line must come to finish.</summary>
    protected abstract float FinishWindow { get; }

    public static Action<int> onFinished
    {
        get => RiderCallbacks.Current.onFinished;
        set => RiderCallbacks.Current.onFinished = value;
    }

    public static Action onGameEnd
    {
        get => RiderCallbacks.Current.onGameEnd;
        set => RiderCallbacks.Current.onGameEnd = value;
    }

    public static Func<int, Vector3> getForce
    {
        get => RiderCallbacks.Current.getForce;
        set => RiderCallbacks.Current.getForce = value;
    }

    protected override string BodyKind => "Rider";
    protected override string Goes => "rides";

    protected override void SetClipLayers(Animation clips)
    {
        Utils.SetLayer(clips, runAnim, 1, WrapMode.Loop);
        Utils.SetLayer(clips, boostAnim, 2, WrapMode.Default);
        Utils.SetLayer(clips, finishAnim, 3, WrapMode.Loop);
    }

    /// <summary>Back on the mark's footing; the roll-out calls of a finish are dropped, so none reaches the next ride.</summary>
    public override void ResetData()
    {
        base.ResetData();
        CancelInvoke();
        PlayReadyAnim();
        isTriggered = false;
    }

    public void PlayReadyAnim() => Fade(readyAnim);
    public void PlayRunAnim() => Fade(runAnim);
    public void PlayFinishAnim() => Fade(finishAnim);

    /// <summary>Out of the saddle over the riding clip: only its own layer stops.</summary>
    public void PlayBoostAnim()
    {
        if (mAnimation) mAnimation.CrossFade(boostAnim);
    }

    public void OnTutorial()
    {
        if (mAnimation) mAnimation.Play(runAnim, PlayMode.StopAll);
    }

    public void SpeedUp()
    {
        if (mAnimation && !mAnimation.IsPlaying(boostAnim)) PlayBoostAnim();
    }

    public void SpeedDown()
    {
        if (mAnimation && !mAnimation.IsPlaying(runAnim)) PlayRunAnim();
    }

    /// <summary>Past the line: rolls down to the minimum speed sitting up, rides on, and tells the director 2 s later.</summary>
    public void SlowRun()
    {
        isSpeedDown = true;
        targetSpeed = minSpeed;
        SpeedDown();
        PlayFinishAnim();
        Invoke(nameof(PlayRunAnim), runAgainDelay);
        Invoke(nameof(StopRun), stopRunDelay);
    }

    public void StopRun() => onGameEnd?.Invoke();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.CompareTag(endLineTag)) return;
        if (isTriggered) return;
        isTriggered = true;
        if (IsEnded || Distance <= startWindow || MathF.Abs(RaceDistance - Distance) >= FinishWindow) return;
        SetEnd();
        onFinished?.Invoke(Index);
        SlowRun();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other && ClearsOnLeaving(other)) isTriggered = false;
    }

    /// <summary>Whether leaving this volume opens the line again.</summary>
    protected virtual bool ClearsOnLeaving(Collider other) => true;

    /// <summary>The steered step: ahead by the speed, then the field's pull and the director's push, onto the banking.</summary>
    protected void RideSteered()
    {
        float dt = Time.deltaTime;
        curPos = mTrans.position;
        deltaDist = CurSpeed * dt;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * deltaDist;
        Vector3 push = getForce is null ? Vector3.zero : getForce(Track);
        Vector3 p = nextPos + (BicycleField.GetForce(curPos) + push) * dt;
        Place(BicycleField.GetNextPos(p));
    }

    /// <summary>The lone rider's step: ahead by the speed, then onto lane 0's centre line.</summary>
    protected void RideFirstLane()
    {
        curPos = mTrans.position;
        deltaDist = CurSpeed * Time.deltaTime;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * deltaDist;
        Place(BicycleField.GetNextPos(nextPos, 0));
    }

    void Place(Vector3 position)
    {
        nextRot = BicycleField.GetNextRot(position);
        mTrans.SetPositionAndRotation(position, Quaternion.Euler(0f, nextRot, 0f));
        curPos = position;
    }
}
