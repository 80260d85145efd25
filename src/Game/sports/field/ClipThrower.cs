namespace Podium.Game;

/// <summary>
/// A thrower that lets go at a fixed point of its throwing clip (shot put, discus): the release arrow, started
/// when the wind-up ends, has been hit or has run out by then; a hit throws the power times the arrow's ratio, a
/// miss a short throw drawn from the event's range.
/// </summary>
public abstract class ClipThrower<T> : Thrower<T> where T : ClipThrower<T>, new()
{
    protected bool isSuccess;
    protected bool isShoot;

    /// <summary>The event's settings, fixed for the event.</summary>
    protected abstract ClipThrow Settings { get; }

    protected override float MaxTime => Settings.swipeTime;
    protected override float GestureScale => Settings.scale;
    protected override string IdleAnim => Settings.idleAnim;
    protected override float IdleFade => Settings.idleFade;
    protected override bool ResetsRotation => Settings.resetsRotation;

    public bool IsShoot => isShoot;
    public bool IsSuccess => isSuccess;

    /// <summary>The start clip over the stance, the throwing clip over both, and the steps at their clip times.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (!mAnimation) return;
        ClipThrow settings = Settings;
        ThrowerClips.SetLayer(mAnimation, settings.startAnim, 1);
        ThrowerClips.SetLayer(mAnimation, settings.shootAnim, 3);
        AddEvent(settings.startAnim, nameof(PlayShootAnim), settings.playShootAnimAt);
        AddEvent(settings.shootAnim, nameof(Shoot), settings.shootAt);
    }

    public override void BindControls(HammerMenu panel)
    {
        base.BindControls(panel);
        emitter.onFinished = SetSuccess;
        emitter.onTimeOut = SetFail;
    }

    protected override void ClearAttempt()
    {
        isSuccess = false;
        isShoot = false;
    }

    public void SetSuccess() => isSuccess = true;

    public void SetFail() => isSuccess = false;

    protected override void OnSwipeStarted() => Fade(Settings.startAnim, Settings.startFade, Settings.startMode);

    /// <summary>Animation event of the start clip.</summary>
    public void PlayShootAnim()
    {
        if (mAnimation) mAnimation.CrossFade(Settings.shootAnim);
    }

    /// <summary>Animation event of the throwing clip: the release, once per attempt and only while the attempt is live.</summary>
    public void Shoot()
    {
        if (isShoot || !IsReady) return;
        isShoot = true;
        IsReady = false;
        ClipThrow settings = Settings;
        float distance = isSuccess
            ? Utils.Get2Decimal(Power * emitter.Ratio)
            : Utils.Get2Decimal(GameRandom.Range(settings.failMin, settings.failMax));
        Release(distance, isSuccess, settings.flight);
    }
}
