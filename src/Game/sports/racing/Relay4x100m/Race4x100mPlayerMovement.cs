namespace Podium.Game;

/// <summary>
/// One relay runner: it runs its leg in its lane, calls the lane's waiting runner 5 m before the exchange mark,
/// hands the baton over once it has caught that runner, and 4 s later waits for its leg two on, or stops after
/// leg 2. Only the anchor finishes, near the whole relay's distance.
/// </summary>
public sealed class Race4x100mPlayerMovement : RacePlayerMovement
{
    public const float legLength = 100f;
    public const float callAhead = 5f;
    public const float calledSpeed = 3f;
    /// <summary>The exchange happens within about 1.095 m.</summary>
    public const float sqrExchangeReach = 1.2f;
    public const float nextLegDelay = 4f;
    public const int lastLeg = 3;
    public const float finishTolerance = 20f;
    public const float startWindow = 10f;
    public const string sendAnim = AthleteClips.Send;
    public const string reachBackAnim = AthleteClips.ReachBack;
    public const float sendFadeTime = 0.2f;
    /// <summary>The waiting runner holds its hand out behind once the runner with the baton is this close.</summary>
    public const float sqrReachBackRange = 9f;
    public const int handOverLayer = 4;

    /// <summary>The hand that carries a baton.</summary>
    public Transform batonParent;
    /// <summary>The baton this body holds or last held.</summary>
    public GameObject baton;
    public Race4x100mPlayer director;
    public bool isChecking;

    public Race4x100mPlayerMovement NextPlayer { get; set; }
    public int RelayIndex { get; set; }

    public void SetNextPlayer(Race4x100mPlayerMovement next) => NextPlayer = next;

    public void SetRelayIndex(int relayIndex) => RelayIndex = relayIndex;

    protected override void Awake()
    {
        base.Awake();
        Utils.SetLayer(mAnimation, sendAnim, handOverLayer, WrapMode.Loop);
        Utils.SetLayer(mAnimation, reachBackAnim, handOverLayer, WrapMode.Loop);
    }

    public override void ResetData()
    {
        base.ResetData();
        isChecking = false;
    }

    public void SetBaton(GameObject held)
    {
        baton = held;
        if (!held || !batonParent) return;
        held.transform.SetParent(batonParent, false);
        held.transform.localPosition = Vector3.zero;
        held.transform.localRotation = Quaternion.identity;
    }

    public override void UpdatePos()
    {
        RunInLane();
        if (IsEnded) return;
        if (!isChecking && RelayIndex < lastLeg && Distance > RelayIndex * legLength + legLength - callAhead && NextPlayer)
        {
            isChecking = true;
            PlaySendAnim();
            NextPlayer.PlayStartAnim();
            NextPlayer.SetTargetSpeed(calledSpeed);
            NextPlayer.SetRunning(true);
        }
        if (isChecking) CheckInsection();
    }

    /// <summary>The exchange, once this body is within reach of the one it called.</summary>
    public void CheckInsection()
    {
        Race4x100mPlayerMovement next = NextPlayer;
        if (!next) return;
        float sqrGap = (next.Position - Position).sqrMagnitude;
        if (sqrGap > sqrExchangeReach)
        {
            if (sqrGap <= sqrReachBackRange) next.PlayReachBackAnim();
            return;
        }
        isChecking = false;
        SetEnd();
        if (director) director.HandOver(this, next);
        next.SetBaton(baton);
        next.Distance = Distance + (next.Position - Position).magnitude;
        next.SetTargetSpeed(next.BaseSpeed);
        next.PlayRunAnim();
        OnTutorial();
        SlowRun(CurSpeed * 0.5f);
        Invoke(nameof(SetNextNextPlayer), nextLegDelay);
    }

    /// <summary>The baton held out ahead to the runner waiting for it.</summary>
    public void PlaySendAnim()
    {
        if (mAnimation) mAnimation.CrossFade(sendAnim, sendFadeTime, PlayMode.StopAll);
    }

    /// <summary>
    /// The hand held out behind for the baton, asked for every frame the runner with it is near: the fade runs at a
    /// fixed rate, so asking again changes nothing, and it takes over again after the start clip hands on to the run.
    /// </summary>
    public void PlayReachBackAnim()
    {
        if (mAnimation) mAnimation.CrossFade(reachBackAnim, sendFadeTime, PlayMode.StopAll);
    }

    /// <summary>4 s after its exchange: waits for the leg two on, or stops where it is after leg 2.</summary>
    public void SetNextNextPlayer()
    {
        SetRunning(false);
        ResetData();
        if (RelayIndex >= lastLeg - 1 || !director)
        {
            StopAnim();
            return;
        }
        if (NextPlayer) NextPlayer.NextPlayer = this;
        director.InitNextPlayer(this, RelayIndex + 2, Track, Index);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.CompareTag(endLineTag) || IsEnded || RelayIndex != lastLeg) return;
        if (Distance <= startWindow || MathF.Abs(RaceDistance - Distance) >= finishTolerance) return;
        Finish();
    }
}
