namespace Podium.Game;

/// <summary>
/// The hammer thrower: circles drawn round the screen centre build the power while the thrower winds the hammer up
/// and, 2.6 s in, starts to spin; after 4 s the release arrow swings in slow motion. A hit arms the release, which
/// comes when the spin next faces the throwing angle; letting the arrow run out throws a short, weak throw at once.
/// The hammer then flies with its pitch along the curve, lands, settles and posts both sides' throws.
/// </summary>
public sealed class HammerPlayer : Thrower<HammerPlayer>
{
    public const string idleAnim = "zhunbei", startAnim = "kaishi", rotateAnim = "zhuanquan", shootAnim = "chushou";
    /// <summary>Degrees of circling per point of power: a full turn is worth 4.8.</summary>
    public const float Scale = 75f;
    public const float StartRotationTime = 2.6f;
    /// <summary>The spin's yaw, reduced to [0, 360), at which an armed release throws, and how near it must be.</summary>
    public const float ReleaseAngle = 163f, ReleaseWindow = 5f;
    /// <summary>A missed arrow throws 4 to 6 m plus up to 1 m more.</summary>
    public const float FailMin = 4f, FailMax = 6f, FailExtra = 1f;
    const float fade = 0.2f;
    static readonly ThrowFlight flight = new(0.55f, 12f, 0.33f, 0.33f, 0f, false);

    public readonly float maxTime = 4f;
    public readonly float rotateSpeed = 463f;
    bool isRotating;
    float rotation;
    bool isReadyShoot;

    protected override float MaxTime => maxTime;
    protected override float GestureScale => Scale;
    protected override string IdleAnim => idleAnim;
    protected override float IdleFade => fade;

    public bool IsRotating => isRotating;
    public bool IsReadyShoot => isReadyShoot;
    /// <summary>The spin's yaw in degrees: 0 at the start, falling as the thrower turns.</summary>
    public float Rotation => rotation;

    /// <summary>The wind-up over the stance, the spin over both, the release on top, and the spin's start in the wind-up.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (!mAnimation) return;
        ThrowerClips.SetLayer(mAnimation, startAnim, 1);
        ThrowerClips.SetLayer(mAnimation, rotateAnim, 2);
        ThrowerClips.SetLayer(mAnimation, shootAnim, 3);
        AddEvent(startAnim, nameof(StartRotation), StartRotationTime);
    }

    public override void BindControls(HammerMenu panel)
    {
        base.BindControls(panel);
        emitter.onFinished = Success;
        emitter.onTimeOut = Fail;
    }

    protected override void ClearAttempt()
    {
        isRotating = false;
        isReadyShoot = false;
    }

    protected override void OnSwipeStarted() => Fade(startAnim, fade);

    /// <summary>The arrow was hit: the throw waits for the spin to face the throwing angle.</summary>
    public void Success() => isReadyShoot = true;

    /// <summary>The arrow ran out: a weak throw at once, wherever the spin stands.</summary>
    public void Fail() => Shoot(false);

    /// <summary>Animation event 2.6 s into the wind-up: the spin.</summary>
    public void StartRotation()
    {
        if (mAnimation) mAnimation.CrossFade(rotateAnim);
        isRotating = true;
    }

    /// <summary>The swipe while it lasts, and the spin on scaled time, so that the arrow's slow motion slows it too.</summary>
    protected override void Attempt()
    {
        base.Attempt();
        if (!isRotating) return;
        float step = rotateSpeed * Time.deltaTime;
        float before = rotation;
        rotation -= step;
        mTrans.rotation = Quaternion.Euler(0f, rotation, 0f);
        if (isReadyShoot && IsPastRelease(before, step))
        {
            isReadyShoot = false;
            Shoot(true);
        }
    }

    /// <summary>
    /// The spin, turning down from <paramref name="before"/> by <paramref name="step"/> degrees, came within the
    /// window of the throwing angle on the way: a long frame that turns past the window still throws.
    /// </summary>
    public static bool IsPastRelease(float before, float step)
    {
        float toWindow = ClampAng(before - (ReleaseAngle + ReleaseWindow));
        return toWindow <= step || toWindow >= 360f - 2f * ReleaseWindow;
    }

    public static float ClampAng(float rot)
    {
        rot %= 360f;
        return rot < 0f ? rot + 360f : rot;
    }

    /// <summary>The release, once per attempt and only while it is live; the thrower stops turning where it stands.</summary>
    public void Shoot(bool isSuccess)
    {
        if (!IsReady) return;
        IsReady = false;
        float distance = isSuccess
            ? Utils.Get2Decimal(Power * emitter.Ratio)
            : Utils.Get2Decimal(GameRandom.Range(FailMin, FailMax) + GameRandom.Range(0f, FailExtra));
        Fade(shootAnim, fade);
        Release(distance, isSuccess, flight);
    }

    protected override void PrepareBall(HammerBall implement) => implement.SetRotating(true).SetRotAtEnd(true);

    protected override Quaternion SpawnRotation => Quaternion.Euler(0f, playerForward.eulerAngles.y + 180f, 0f);

    public override void ResetData()
    {
        base.ResetData();
        rotation = 0f;
        isRotating = false;
    }
}
